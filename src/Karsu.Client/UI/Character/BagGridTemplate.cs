using System.Numerics;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// How a bag or chest grid is laid out in a window template: the positions six a row in a grid stack inside a
/// scrolling viewport of five rows, and the bag's count label beneath when it has one.
/// </summary>
public static class BagGridTemplate
{
    public const int Columns = 6;
    public const int VisibleRows = 5;
    public const float Spacing = 6;

    public const float CountHeight = 30;

    public static float Width => Columns * UIItemBox.SlotSize + (Columns - 1) * Spacing;

    public static float ViewportHeight => VisibleRows * UIItemBox.SlotSize + (VisibleRows - 1) * Spacing;

    /// <summary>The height of a grid with a count label (<paramref name="countLabel"/>) or without.</summary>
    public static float Height(bool countLabel) => ViewportHeight + (countLabel ? CountHeight + 4 : 0);

    /// <summary>
    /// A bag grid named <paramref name="name"/> under <paramref name="parent"/>, placed by <paramref name="place"/>
    /// (top-left by default). Its object carries the <see cref="UIBag_Grid"/> that a window binds by that name.
    /// </summary>
    public static UiNode BagGrid(UiNode parent, string name = nameof(UIBag_Grid), bool countLabel = true, Action<UiNode>? place = null) =>
        Grid<UIBag_Grid, UIBag_Item>(parent, name, nameof(UIBag_Grid.UIBag_Item), countLabel, place);

    /// <summary>A chest grid, as <see cref="BagGrid"/> without a count label.</summary>
    public static UiNode ChestGrid(UiNode parent, string name = nameof(UIPortableBag_Grid), Action<UiNode>? place = null) =>
        Grid<UIPortableBag_Grid, UIPortableBag_Item>(parent, name, nameof(UIPortableBag_Grid.UIPortableBag_Item), false, place);

    private static UiNode Grid<TGrid, TSlot>(UiNode parent, string name, string templateName, bool countLabel, Action<UiNode>? place)
        where TGrid : Component, new() where TSlot : Component, new() =>
        parent.Child(name, grid =>
        {
            // Built hidden, so the grid wakes with its parts bound.
            grid.GameObject.SetActive(false);
            grid.Anchor(0, 0).Size(Width, Height(countLabel));
            place?.Invoke(grid);
            grid.Child("Viewport", view =>
            {
                view.Anchor(0, 0).Size(Width, ViewportHeight);
                view.With<Image>(i => i.Color = UiBlocks.InputColor);
                view.With<RectMask>();
                var content = view.Child("SlotList", list =>
                {
                    list.Anchor(0, 0).Size(Width, ViewportHeight);
                    list.With<GridLayout>(g =>
                    {
                        g.CellSize = new Vector2(UIItemBox.SlotSize, UIItemBox.SlotSize);
                        g.Spacing = new Vector2(Spacing, Spacing);
                        g.Columns = Columns;
                        g.FitHeight = true;
                    });
                    list.RowTemplate<TSlot>(templateName, BagSlot.BuildParts);
                });
                view.With<ScrollList>(s => (s.Viewport, s.Content) = (view.Rect, content.Rect));
            });
            if (countLabel)
                grid.Label(nameof(UIBag_Grid.UIText_BagCount), "", 18, TextAnchor.MiddleRight, UiBlocks.TitleColor,
                    l => l.Anchor(0, 1).Pivot(0, 1).Size(Width, CountHeight));
            WidgetBinder.Bind(grid.GameObject.AddComponent<TGrid>(), grid.GameObject);
            grid.GameObject.SetActive(true);
        });
}
