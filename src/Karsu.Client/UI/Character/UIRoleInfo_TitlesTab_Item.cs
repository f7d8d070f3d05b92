using Karsu.Client.Config.Records;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One title of the role window's list: its name, the mark of the current title, and a toggle that selects it.</summary>
public sealed class UIRoleInfo_TitlesTab_Item : Behaviour
{
    private ZyTitleXML? _data;

    public Toggle? UIToggle { get; set; }

    public Label? UIText_Name { get; set; }

    public GameObject? UITransform_SetAsCurrentTitle { get; set; }

    public Action? Select { get; set; }

    public ZyTitleXML? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (UIText_Name is not null) UIText_Name.Text = value?.Text ?? "";
        }
    }

    public bool IsCurrentTitle
    {
        get => UITransform_SetAsCurrentTitle is { ActiveSelf: true };
        set => UITransform_SetAsCurrentTitle?.SetActive(value);
    }

    protected override void Awake()
    {
        if (UIToggle is { } toggle)
            toggle.ValueChanged += on =>
            {
                if (on) Select?.Invoke();
            };
    }
}
