/*
 * Checks a scrolling list that builds rows from a hidden template and keeps surplus rows for
 * reuse. MakeList sets up a 300×200 viewport with a stack as its content and 40-high rows;
 * SetCount then shows the wanted number of rows, and a later Step places them. Scroll limits
 * follow from the laid-out content height, so the tests step before they scroll or drag.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Engine.Tests.UI;

public sealed class ScrollListTests : IDisposable
{
    private readonly UiScene _ui = new();
    /// <summary>
    /// Counts runs of the row builder: one for the template and one for each row created, none for
    /// a row taken from the pool.
    /// </summary>
    private int _built;

    public void Dispose() => _ui.Dispose();

    private ScrollList MakeList()
    {
        var view = _ui.Root.Child("UIScroll_Ranking", n => n.Anchor(0, 0).Size(300, 200)).With<RectMask>().With<Image>(i => i.Color = Color.Black);
        var content = view.VerticalStack("Content", spacing: 0, build: c =>
        {
            // Stretches the content across the viewport's top edge. Its height comes from
            // FitHeight, so eight rows make 8 × 40 = 320.
            c.Rect.AnchorMin = Vector2.Zero;
            c.Rect.AnchorMax = new Vector2(1, 0);
            c.Rect.Pivot = Vector2.Zero;
            c.Rect.SizeDelta = Vector2.Zero;
            var s = c.Get<StackLayout>();
            s.StretchCross = true;
            s.FitHeight = true;
        });
        var template = content.RowTemplate<RankRow>("Row", row =>
        {
            _built++;
            UiBlocks.Row(row, "Background", 40);
            row.Rect.SizeDelta = new Vector2(0, 40);
            row.Label("UIText_Name", "", 18);
        });
        var list = view.With<ScrollList>().Get<ScrollList>();
        // Both must be set before SetCount, which copies the template to make rows under the
        // content.
        list.Content = content.Rect;
        list.RowTemplate = template.GameObject;
        return list;
    }

    [Fact]
    public void Rows_come_from_the_template_builder_and_are_reused_after_shrinking()
    {
        var list = MakeList();
        Assert.Equal(1, _built); // the template itself

        list.SetCount(10, (row, i) => row.GetComponent<RankRow>()!.UIText_Name!.Text = "Hạng " + (i + 1));
        // A snapshot is needed because Rows changes with each later SetCount.
        var firstTen = list.Rows.ToList();
        list.SetCount(3);
        list.SetCount(8, (row, i) => row.GetComponent<RankRow>()!.UIText_Name!.Text = "Lần 2 " + i);

        Assert.Equal(11, _built);
        Assert.Equal(10, list.CreatedCount);
        // Shrinking from 10 to 3 pools seven rows, and growing to 8 takes five back, leaving two.
        Assert.Equal(2, list.PooledCount);
        Assert.All(list.Rows, r => Assert.Contains(r, firstTen));
        // A reused row goes through the callback again, so it shows the new text and not its old
        // one.
        Assert.Equal("Lần 2 7", list.Rows[7].GetComponent<RankRow>()!.UIText_Name!.Text);
    }

    [Fact]
    public void No_row_is_leaked_the_template_is_never_a_row_and_all_go_with_the_list()
    {
        var list = MakeList();
        var before = _ui.Host.Scene.ObjectCount;
        list.SetCount(6);
        list.Clear();
        list.SetCount(4);
        var content = list.Content!.Transform;

        // 6 rows made, each a row, a background and a name: 18 objects, all under the content.
        Assert.Equal(before + 18, _ui.Host.Scene.ObjectCount);
        // The template plus six rows. Pooled rows stay under the content but inactive, which
        // leaves four active children.
        Assert.Equal(7, content.ChildCount);
        Assert.False(list.RowTemplate!.ActiveSelf);
        Assert.DoesNotContain(list.RowTemplate, list.Rows);
        Assert.Equal(4, Enumerable.Range(0, content.ChildCount).Count(i => content.GetChild(i).GameObject.ActiveSelf));

        GameObject.Destroy(list.GameObject);
        _ui.Step();
        Assert.Equal(1, _ui.Host.Scene.ObjectCount); // the canvas
    }

    [Fact]
    public void Rows_are_laid_out_a_frame_later_and_scrolling_is_clamped_to_the_content()
    {
        var list = MakeList();
        _ui.Step();
        list.SetCount(8);
        // Before the next frame the new rows still share one position.
        Assert.Equal(list.Rows[0].GetComponent<RectTransform>()!.Rect.Y, list.Rows[7].GetComponent<RectTransform>()!.Rect.Y);

        _ui.Step();
        Assert.Equal(280, list.Rows[7].GetComponent<RectTransform>()!.Rect.Y);
        // Content height minus viewport height: 320 - 200 = 120. The wheel step below asks for
        // more and is held at this value.
        Assert.Equal(120, list.MaxOffset);

        _ui.Canvas.Scroll(new Vector2(150, 100), -10);
        Assert.Equal(120, list.ScrollOffset);
        Assert.Equal(-120 + 280, list.Rows[7].GetComponent<RectTransform>()!.WorldRect.Y);

        // 200 high viewport scrolled by 120: rows 3 to 7 show (row 3 in part), rows 0 to 2 are not drawn.
        var drawnRowTops = _ui.Canvas.BuildDrawList().Commands.OfType<UiQuad>()
            .Where(q => q.Color == UiBlocks.RowColor).Select(q => q.Dest.Y).ToList();
        // Filtering by the row colour leaves one quad per drawn row. Row 3 lies at 3 × 40 - 120 =
        // 0 and row 7 at 160.
        Assert.Equal([0f, 40, 80, 120, 160], drawnRowTops);

        list.SetCount(2);
        _ui.Step(2);
        // Two rows are 80 high and fit the viewport, so the old offset of 120 is pulled back to
        // zero.
        Assert.Equal(0, list.ScrollOffset);
    }

    [Fact]
    public void Normalised_position_zero_is_the_bottom_where_the_newest_line_is()
    {
        var list = MakeList();
        // With nothing to scroll the position reads 1, the top.
        Assert.Equal(1, list.NormalizedPosition);
        list.SetCount(8);
        _ui.Step(2);

        list.NormalizedPosition = 0;
        Assert.Equal(120, list.ScrollOffset);
        Assert.Equal(0, list.NormalizedPosition);
        list.NormalizedPosition = 0.75f;
        // The offset is (1 - 0.75) × 120 = 30. NaN, set next, ends at offset 0 instead of
        // spreading into the layout.
        Assert.Equal(30, list.ScrollOffset);
        list.NormalizedPosition = float.NaN;
        Assert.Equal(0, list.ScrollOffset);
    }

    [Fact]
    public void Dragging_scrolls_and_a_drag_started_on_a_row_button_is_not_a_click()
    {
        var list = MakeList();
        list.SetCount(8);
        _ui.Step(2);
        var clicks = 0;
        var button = list.Rows[0].AddComponent<Button>();
        button.Clicked += () => clicks++;
        _ui.Step();

        // The press lands on the first row, whose button covers y 0 to 40. The pointer then
        // travels from 20 to -30, and the release counts towards the drag too, giving 50.
        _ui.Canvas.PointerDown(new Vector2(100, 20));
        _ui.Canvas.PointerMove(new Vector2(100, 0));
        _ui.Canvas.PointerUp(new Vector2(100, -30));

        Assert.Equal(50, list.ScrollOffset);
        Assert.Equal(0, clicks);
    }

    private sealed class RankRow : Behaviour
    {
        public Label? UIText_Name { get; set; }
    }
}
