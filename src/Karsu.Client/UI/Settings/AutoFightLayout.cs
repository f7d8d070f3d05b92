using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>The auto-play tabs' grid: three columns of settings, filled cell by cell, row after row.</summary>
internal sealed class AutoFightLayout(UiNode panel)
{
    public const float CellWidth = 300, CellHeight = 46, Gap = 8;
    private const int Columns = 3;

    private int _cell;

    public UiNode Panel { get; } = panel;

    /// <summary>The top of the row after the last filled one, for what a tab lays out below its grid.</summary>
    public float Bottom => ((_cell + Columns - 1) / Columns) * (CellHeight + Gap);

    public void Toggle(string name, string caption)
    {
        var (x, y) = Next();
        Panel.Toggle(name, caption, build: t => t.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(CellWidth, CellHeight - 6));
    }

    /// <summary>A caption, the value's label and the button that opens the number box, bound as one setting.</summary>
    public void Number(string name, string caption, string prompt, int min, int max, string format = "{0}")
    {
        var (x, y) = Next();
        Panel.Child(name, n =>
        {
            n.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(CellWidth, CellHeight - 6);
            n.Label("UIText_Caption", caption, 17, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(170, CellHeight - 6));
            n.Button("UIButton_Input", "", 120, CellHeight - 8, b =>
            {
                b.Anchor(1, 0.5f).Pivot(1, 0.5f);
                b.Get<Image>().Color = UiBlocks.InputColor;
                b.Label("UIText_Value", "", 17, TextAnchor.MiddleCenter, UiBlocks.TitleColor);
            });
            var number = n.GameObject.AddComponent<UIAutoFight_Number>();
            WidgetBinder.Bind(number, n.GameObject);
            (number.Prompt, number.Min, number.Max, number.Format) = (prompt, min, max, format);
        });
    }

    /// <summary>A caption and an item slot that opens a chooser.</summary>
    public void ItemSlot(string name, string caption)
    {
        var (x, y) = Next();
        Panel.Child(name + "Cell", n =>
        {
            n.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(CellWidth, CellHeight - 6);
            n.Label("UIText_Caption", caption, 17, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(170, CellHeight - 6));
            UIItemBox.Slot(n, name, CellHeight - 6, s => s.Anchor(1, 0.5f).Pivot(1, 0.5f));
        });
    }

    /// <summary>A cell of its own making.</summary>
    public void Cell(string name, Action<UiNode> build)
    {
        var (x, y) = Next();
        Panel.Child(name, n =>
        {
            n.Anchor(0, 0).Pivot(0, 0).At(x, y).Size(CellWidth, CellHeight - 6);
            build(n);
        });
    }

    /// <summary>Leaves the rest of the row empty.</summary>
    public void EndRow() => _cell = (_cell + Columns - 1) / Columns * Columns;

    private (float X, float Y) Next()
    {
        int cell = _cell++;
        return (cell % Columns * (CellWidth + Gap), cell / Columns * (CellHeight + Gap));
    }

    /// <summary>A tab panel filling the window's tab area, its component bound to its parts once they are built.</summary>
    public static T Tab<T>(UiNode parent, string name, Action<AutoFightLayout> build) where T : Component, new()
    {
        T? tab = null;
        parent.Child(name, n =>
        {
            n.Stretch(0, 56, 0, 0);
            build(new AutoFightLayout(n));
            tab = n.GameObject.AddComponent<T>();
            WidgetBinder.Bind(tab, n.GameObject);
        });
        return tab!;
    }
}
