/*
 * Shows one property as a pair of optional labels, with the name held only in its label and the
 * value held in a field as well.
 */
using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One row of the role window's other properties: the property's name and its value.</summary>
public sealed class UIRoleInfo_PropertiesTab_PropertyInfo : Behaviour
{
    private int _value;

    public Label? UIText_PropertyName { get; set; }

    public Label? UIText_PropertyValue { get; set; }

    public string PropertyName
    {
        get => UIText_PropertyName?.Text ?? "";
        set
        {
            if (UIText_PropertyName is not null) UIText_PropertyName.Text = value ?? "";
        }
    }

    public int PropertyValue
    {
        get => _value;
        set
        {
            // Stored apart from the label, so the value reads back even when no label is bound;
            // PropertyName reads "" in that case.
            _value = value;
            if (UIText_PropertyValue is not null) UIText_PropertyValue.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }
}
