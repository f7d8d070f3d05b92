using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One row of an event scoreboard: the record it shows and one label per column, in column order.</summary>
public sealed class UIEventBoard_Row : Behaviour
{
    public const string ColumnPrefix = "UIText_Column";

    private readonly List<Label> _labels = [];
    private string[] _columns = [];

    /// <summary>The record the row shows.</summary>
    public object? Data { get; set; }

    public IReadOnlyList<string> Columns
    {
        get => _columns;
        set
        {
            _columns = value?.ToArray() ?? [];
            FindLabels();
            for (int i = 0; i < _labels.Count; i++) _labels[i].Text = i < _columns.Length ? _columns[i] : "";
        }
    }

    private void FindLabels()
    {
        if (_labels.Count > 0) return;
        for (int i = 1; Transform.Find(ColumnPrefix + i)?.GameObject.GetComponent<Label>() is { } label; i++) _labels.Add(label);
    }
}

/// <summary>One match of an elimination round: the two players' names.</summary>
public sealed class UIEventBoard_Pair : Behaviour
{
    public Label? UIText_Role1 { get; set; }
    public Label? UIText_Role2 { get; set; }

    public string Role1 => UIText_Role1?.Text ?? "";

    public string Role2 => UIText_Role2?.Text ?? "";

    public void Set(string? role1, string? role2)
    {
        if (UIText_Role1 is not null) UIText_Role1.Text = role1 ?? "";
        if (UIText_Role2 is not null) UIText_Role2.Text = role2 ?? "";
    }
}
