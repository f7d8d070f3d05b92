/*
 * Checks when layout groups place their children and where they put them. MarkForRebuild only
 * queues work that a later Step carries out, while LayoutRebuilder.ForceRebuild does it within the
 * call. The first tests therefore change a row, mark the stack and compare positions before and
 * after a frame; the later ones force a rebuild and check sizes, fitting and opt-outs. Expected
 * values are in canvas units, relative to the parent.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Rows start at padding 10 and advance by height plus spacing 5, so 30-high rows land at 10,
    /// 45 and 80. They get there only after a Step or a forced rebuild.
    /// </summary>
    private (StackLayout Stack, RectTransform[] Items) Stack(int count, float itemHeight = 30)
    {
        var list = _ui.Root.VerticalStack("List", spacing: 5, padding: Padding.All(10), build: n => n.Anchor(0, 0).Size(200, 400));
        var items = Enumerable.Range(0, count)
            .Select(i => list.Panel("Row" + i, Color.White, r => r.Anchor(0, 0).Size(100, itemHeight)).Rect)
            .ToArray();
        return (list.Get<StackLayout>(), items);
    }

    [Fact]
    public void Marked_stack_is_rebuilt_in_the_next_frame_not_at_once()
    {
        var (stack, items) = Stack(3);
        // Runs the first layout, so the checks below start from settled positions.
        _ui.Step();
        // A row's own size change is not something the stack watches for: its owner marks it.
        items[0].SizeDelta = new Vector2(100, 60);

        stack.MarkForRebuild();
        // The third row still has its old place. Only the next frame counts the taller first row:
        // 10 + 60 + 5 + 30 + 5 = 110.
        Assert.Equal(new Vector2(10, 80), items[2].Rect.Position);

        _ui.Step();
        Assert.Equal(new Vector2(10, 110), items[2].Rect.Position);
        Assert.False(stack.IsRebuildPending);
    }

    [Fact]
    public void Marking_during_a_frame_waits_for_the_following_frame()
    {
        var (stack, items) = Stack(2);
        var marker = _ui.Root.Child("Marker").With<MarkOnUpdate>().Get<MarkOnUpdate>();
        marker.Target = stack;
        _ui.Step(); // marker starts
        items[0].SizeDelta = new Vector2(100, 60);
        _ui.Step(); // marker marks in its Update

        // The mark came from an Update inside this frame, so the rebuild is still pending and the
        // second row has not moved from 45.
        Assert.True(stack.IsRebuildPending);
        Assert.Equal(new Vector2(10, 45), items[1].Rect.Position);
        // Without a target the marker stops marking, so the next step runs just the rebuild
        // already pending and moves the row to 10 + 60 + 5 = 75.
        marker.Target = null;
        _ui.Step();
        Assert.Equal(new Vector2(10, 75), items[1].Rect.Position);
    }

    [Fact]
    public void A_hidden_stack_rebuilds_only_once_shown_again()
    {
        var (stack, items) = Stack(2);
        _ui.Step();
        stack.GameObject.SetActive(false);
        items[0].SizeDelta = new Vector2(100, 60);
        stack.MarkForRebuild();
        // Five frames pass without a layout because the stack is inactive. Once it is shown, one
        // frame is enough, with no second mark from the test.
        _ui.Step(5);
        Assert.Equal(new Vector2(10, 45), items[1].Rect.Position);

        stack.GameObject.SetActive(true);
        _ui.Step();
        Assert.Equal(new Vector2(10, 75), items[1].Rect.Position);
    }

    [Fact]
    public void Rows_shown_hidden_added_or_moved_after_the_first_layout_take_their_places_by_the_end_of_the_frame()
    {
        var (stack, items) = Stack(3);
        // Wraps the existing stack object in a node again, so that a template can be added beside
        // the rows.
        var list = new UiNode(stack.GameObject);
        // A hidden row template among the rows, as windows build their lists: copies join the stack.
        var template = list.RowTemplate("Template", r => r.Anchor(0, 0).Size(100, 30)).GameObject;
        _ui.Step();
        Assert.Equal(new[] { 10f, 45f, 80f }, items.Select(i => i.Rect.Y));

        items[0].GameObject.SetActive(false);
        var copy = UiTemplates.Instantiate(template)!;
        // A copy starts hidden like its template and takes no slot until it is activated.
        copy.SetActive(true);
        _ui.Step();
        // No mark is made here: hiding the first row, adding a copy and activating it are enough
        // to trigger the layout. The hidden row frees its slot and the copy fills the last one.
        Assert.Equal(new[] { 10f, 45f, 80f }, new[] { items[1], items[2], copy.GetComponent<RectTransform>()! }.Select(i => i.Rect.Y));

        items[2].Transform.SetAsFirstSibling();
        _ui.Step();
        // Sibling order decides the place, so the moved row now comes first. The first row is
        // still hidden and takes no room.
        Assert.Equal(new[] { 10f, 45f }, new[] { items[2], items[1] }.Select(i => i.Rect.Y));
        Assert.False(template.ActiveSelf);
    }

    [Fact]
    public void Force_rebuild_places_now_and_skips_hidden_rows()
    {
        var (stack, items) = Stack(3);
        items[1].GameObject.SetActive(false);

        LayoutRebuilder.ForceRebuild(stack.RectTransform);

        Assert.Equal(new Vector2(10, 10), items[0].Rect.Position);
        // The hidden middle row costs neither height nor spacing: 10 + 30 + 5 = 45.
        Assert.Equal(new Vector2(10, 45), items[2].Rect.Position);
    }

    [Fact]
    public void Fitted_stack_grows_with_wrapped_labels_it_stretches()
    {
        var list = _ui.Root.VerticalStack("Lines", spacing: 0, build: n => n.Anchor(0, 0).Size(100, 10));
        var stack = list.Get<StackLayout>();
        stack.StretchCross = true;
        stack.ControlChildSize = true;
        stack.FitHeight = true;
        // Fixed measurer, size 10: 5 units a letter, 12.5 a line; "aaaa bbbb cccc" in 100 wraps to 2 lines.
        list.Label("L1", "aaaa bbbb cccc dddd eeee", 10, TextAnchor.UpperLeft);
        list.Label("L2", "one", 10, TextAnchor.UpperLeft);

        LayoutRebuilder.ForceRebuild(stack.RectTransform);

        // The starting height of 10 is replaced by the content. L1 fits "aaaa bbbb cccc dddd" (19
        // × 5 = 95) on its first line and wraps the rest, giving 25; L2 adds 12.5.
        Assert.Equal(new Rect(0, 0, 100, 37.5f), stack.RectTransform.Rect);
        Assert.Equal(new Rect(0, 25, 100, 12.5f), list.GameObject.Transform.Find("L2")!.GameObject.GetComponent<RectTransform>()!.Rect);
    }

    [Fact]
    public void Grid_places_cells_and_fits_its_height_to_the_rows()
    {
        var grid = _ui.Root.Child("Grid", n => n.Anchor(0, 0).Size(200, 10))
            .With<GridLayout>(g =>
            {
                g.CellSize = new Vector2(60, 60);
                g.Spacing = new Vector2(10, 10);
                g.FitHeight = true;
            });
        var cells = Enumerable.Range(0, 5).Select(i => grid.Panel("Cell" + i, Color.White).Rect).ToArray();

        LayoutRebuilder.ForceRebuild(grid.Rect);

        // (200 + 10) / 70 = 3 per row; 5 cells make 2 rows.
        Assert.Equal(new Rect(140, 0, 60, 60), cells[2].Rect);
        Assert.Equal(new Rect(0, 70, 60, 60), cells[3].Rect);
        // Two rows of 60 with one gap of 10 between them; the starting height of 10 is
        // overwritten.
        Assert.Equal(130, grid.Rect.Rect.Height);
    }

    [Fact]
    public void Layout_element_overrides_the_preferred_size_and_can_opt_out()
    {
        var list = _ui.Root.VerticalStack("List", spacing: 0, build: n => n.Anchor(0, 0).Size(100, 10));
        var stack = list.Get<StackLayout>();
        stack.ControlChildSize = true;
        // The explicit 50 wins over the height the one-letter text would ask for, and pushes B
        // down to 50.
        var a = list.Label("A", "x", 10).With<LayoutElement>(e => e.PreferredHeight = 50).Rect;
        // Sits between A and B in sibling order, yet keeps its own rectangle and adds nothing to
        // B's position.
        var skipped = list.Panel("Badge", Color.White, b => b.Anchor(0, 0).At(70, 0).Size(20, 20)).With<LayoutElement>(e => e.IgnoreLayout = true).Rect;
        var b = list.Label("B", "y", 10).Rect;

        LayoutRebuilder.ForceRebuild(stack.RectTransform);

        Assert.Equal(50, a.Rect.Height);
        Assert.Equal(50, b.Rect.Y);
        Assert.Equal(new Rect(70, 0, 20, 20), skipped.Rect);
    }

    [Fact]
    public void Content_fitter_gives_a_label_the_height_its_wrapped_text_needs()
    {
        // The starting height of 5 is too small on purpose: the fitter must replace it while the
        // width stays 50, since the width decides the wrapping.
        var label = _ui.Root.Label("UIText_Description", "aaaa bbbb cccc dddd", 10, TextAnchor.UpperLeft,
            build: n => n.Anchor(0, 0).Size(50, 5)).With<ContentFitter>();

        LayoutRebuilder.ForceRebuild(label.Rect);

        // 50 wide fits two words a line ("aaaa " is 25): two lines of 12.5.
        Assert.Equal(new Vector2(50, 25), label.Rect.Rect.Size);
        Assert.Equal(25, label.Get<Label>().PreferredHeight);
    }

    /// <summary>
    /// Marks its target from inside the frame, on each Update while one is set; a null target makes
    /// it idle.
    /// </summary>
    private sealed class MarkOnUpdate : Behaviour
    {
        public LayoutGroup? Target { get; set; }

        protected override void Update() => Target?.MarkForRebuild();
    }
}
