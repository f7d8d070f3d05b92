/*
 * Checks the one message box that Super shares between its message and waiting calls. Super's
 * static methods act on the canvas that ScreenFlowWorld sets up, and Shared reads the box back
 * from there. A box lives on while merely hidden, but pressing one of its buttons destroys it, and
 * the next call then makes another.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class SuperMessageBoxTests : IDisposable
{
    private readonly ScreenFlowWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Read afresh on each use, since the box behind it can change after a button press.
    /// </summary>
    private UIMessageBox? Shared => _world.Canvas.UIMessageBox;

    [Fact]
    public void A_text_alone_shows_the_default_title_and_no_button()
    {
        Super.ShowMessageBox("Xin chờ");

        var box = Assert.IsType<UIMessageBox>(Shared);
        Assert.True(box.GameObject.ActiveInHierarchy);
        Assert.Equal(("Thông báo", "Xin chờ", false, false), (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        Assert.False(box.UIButton_OK!.GameObject.ActiveSelf);
        Assert.Same(_world.Canvas.StaticUIRoot, box.Transform.Parent);
    }

    [Fact]
    public void Title_text_and_two_actions_show_both_buttons_and_each_runs_its_own()
    {
        var ran = new List<string>();
        Super.ShowMessageBox("Hỏi", "Đồng ý không?", () => ran.Add("ok"), () => ran.Add("cancel"));

        var box = Shared!;
        Assert.Equal(("Hỏi", true, true), (box.Title, box.ShowButtonOK, box.ShowButtonCancel));
        box.PressCancel();
        Assert.Equal(["cancel"], ran);
        // Pressing a button destroys the box as well as running its action.
        Assert.False(GameObject.Exists(box));
    }

    [Fact]
    public void A_box_closed_by_its_button_is_made_anew_and_a_hidden_one_is_reused()
    {
        Super.ShowMessageBox("một", () => { });
        var first = Shared!;
        first.PressOK();

        Super.ShowMessageBox("hai", true);
        var second = Shared!;
        // The first box was destroyed by its OK button, so this call had to make a new one.
        Assert.NotSame(first, second);
        Assert.Equal("hai", second.Content);

        Super.HideMessageBox();
        Assert.False(second.GameObject.ActiveSelf);
        Super.ShowNetWaiting("ba");
        Assert.Same(second, Shared);
        Assert.True(second.GameObject.ActiveSelf);
        Assert.Equal(("Thông báo", "ba", false), (second.Title, second.Content, second.ShowButtonOK));
        // Inactive boxes are counted too, so a hidden leftover would make this fail.
        Assert.Single(_world.Canvas.StaticUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>(includeInactive: true));
    }

    [Fact]
    public void Hiding_before_any_show_makes_the_box_and_leaves_it_hidden()
    {
        Assert.False(GameObject.Exists(Shared));

        // Hiding creates the box if there is none, so callers need not show one first.
        Super.HideNetWaiting();

        var box = Assert.IsType<UIMessageBox>(Shared);
        Assert.True(GameObject.Exists(box));
        Assert.False(box.GameObject.ActiveSelf);
    }
}
