/*
 * Opens dialogs and notices through ZyGlobal's static calls and checks the component each one
 * leaves on a hand-built canvas. The constructor provides that canvas with its two roots and two
 * widgets, while WindowTemplates supplies something to open for each window path. Tests then fetch
 * the opened window with OnTop or Plain, read its fields and invoke its callbacks directly,
 * without simulating clicks. ZyGlobal receives no canvas argument, so everything it finds is
 * shared state that Dispose has to take down after each test.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalDialogTests : IDisposable
{
    /// <summary>
    /// Pairs a window's resource path with the component its template carries. A path that differs
    /// from the one ZyGlobal asks for leaves the call without a template, so the matching lookup
    /// finds no window.
    /// </summary>
    private static readonly (string Path, Func<GameObject, Component> Add)[] Windows =
    [
        ("MainGame/UIMessageBox", g => g.AddComponent<UIMessageBox>()),
        ("MainGame/InputBox/UIInputNumber", g => g.AddComponent<UIInputNumber>()),
        ("MainGame/InputBox/UIInputString", g => g.AddComponent<UIInputString>()),
        ("MainGame/InputBox/UIInputMoney", g => g.AddComponent<UIInputMoney>()),
        ("MainGame/UIInputItems", g => g.AddComponent<UIInputItems>()),
        ("MainGame/UIListItemBox", g => g.AddComponent<UIListItemBox>()),
    ];

    /// <summary>
    /// Field initialisers run in this order and before the constructor body, so the roots,
    /// templates and host exist by the time the first GameObject is created.
    /// </summary>
    private readonly StaticRootsFixture _roots = new();
    private readonly WindowTemplates _templates = new(Windows);
    private readonly HeadlessHost _host = new();
    private readonly CanvasManager _canvas;

    /// <summary>
    /// xUnit builds a new instance for each test case, so both UI roots start empty and the
    /// single-window lookups below are not upset by windows from another test.
    /// </summary>
    public ZyGlobalDialogTests()
    {
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        _canvas.UISystemNotification = new GameObject("Notice").AddComponent<UISystemNotification>();
        _canvas.UILoadingProgress = new GameObject("Loading").AddComponent<UILoadingProgress>();
    }

    /// <summary>
    /// The two manager instances are static and set by individual tests, so they are cleared here
    /// whether or not the test used them. The static roots were set up first and go last.
    /// </summary>
    public void Dispose()
    {
        _templates.Dispose();
        UIHintItemManager.Instance = null;
        UIBottomTextManager.Instance = null;
        _host.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// Assert.Single checks that exactly one such window is open and also returns it. A test that
    /// opens two windows of one type must therefore destroy the first or index the list itself.
    /// </summary>
    private T OnTop<T>() where T : class => Assert.Single(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<T>());

    /// <summary>
    /// Looks under the other root, so choosing between OnTop and Plain also asserts where ZyGlobal
    /// placed the window.
    /// </summary>
    private T Plain<T>() where T : class => Assert.Single(_canvas.DynamicUIRoot!.GameObject.GetComponentsInChildren<T>());

    [Fact]
    public void A_message_box_with_content_only_has_the_default_title_and_no_buttons()
    {
        // A lone string is taken as the content, and the title falls back to a default. Hidden
        // buttons go together with null callbacks.
        ZyGlobal.ShowMessageBox("Đã lưu");
        var box = OnTop<UIMessageBox>();
        Assert.Equal(("Thông báo", "Đã lưu", false, false), (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        Assert.Null(box.OK);
        Assert.Null(box.Cancel);
    }

    [Fact]
    public void A_flag_shows_a_button_that_only_closes()
    {
        // The flag alone gives OK a callback that can be invoked although the caller supplied
        // none.
        ZyGlobal.ShowMessageBox("Đã lưu", true);
        var box = OnTop<UIMessageBox>();
        Assert.True(box.ShowButtonOK);
        Assert.False(box.ShowButtonCancel);
        box.OK!();

        int confirmed = 0;
        ZyGlobal.ShowMessageBox("Xác nhận", "Bán?", () => confirmed++, true);
        // The first box is still listed under the root after its OK ran, so the second is read at
        // index 1; OnTop would fail on two matches.
        var second = _canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>()[1];
        Assert.Equal(("Xác nhận", true, true), (second.Title, second.ShowButtonOK, second.ShowButtonCancel));
        second.OK!();
        second.Cancel!();
        // Both buttons were invoked, yet the count is 1: Cancel, shown by the flag, does not run
        // the confirm callback.
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Input_number_gets_its_limits_and_initial_value_only_when_given()
    {
        // With no cancel callback given, Cancel stays null, while the limits 1 to 99 and the start
        // value 5 are passed through.
        ZyGlobal.ShowInputNumber("Số lượng", 1, 99, 5, _ => { });
        var box = OnTop<UIInputNumber>();
        Assert.Equal((1, 99, 5, "Số lượng", (Action?)null), (box.MinValue, box.MaxValue, box.InitValue, box.Text, box.Cancel));
        Assert.NotNull(box.OK);

        // The first box must go before the next call, or OnTop would find two. The overload
        // without limits then falls back to 0 to int.MaxValue, starting at 0.
        GameObject.Destroy(box.GameObject);
        bool cancelled = false;
        ZyGlobal.ShowInputNumber("Số lượng", _ => { }, () => cancelled = true);
        box = OnTop<UIInputNumber>();
        Assert.Equal((0, int.MaxValue, 0), (box.MinValue, box.MaxValue, box.InitValue));
        box.Cancel!();
        Assert.True(cancelled);
    }

    [Fact]
    public void Input_string_fills_the_default_text()
    {
        string? entered = null;
        // Only the callback is given, so the description comes from a default and the text starts
        // empty. Invoking OK with a string shows that the entered text reaches the caller.
        ZyGlobal.ShowInputString(s => entered = s);
        var box = OnTop<UIInputString>();
        Assert.Equal(("Nhập vào chuỗi bên dưới", ""), (box.Description, box.Text));
        Assert.Null(box.Cancel);
        box.OK!("tên mới");
        Assert.Equal("tên mới", entered);
    }

    [Fact]
    public void Input_items_is_a_plain_window_whose_close_destroys_it()
    {
        // The predicate is handed through to the window, so GCount 1 satisfies the caller's own
        // test. Close is filled in although no close callback was passed, and invoking it destroys
        // the window.
        ZyGlobal.ShowInputItems("Ghép", "Đặt vật phẩm", "Cần 3", g => g.GCount > 0, _ => { });
        var window = Plain<UIInputItems>();
        Assert.Equal(("Ghép", "Đặt vật phẩm", "Cần 3"), (window.Title, window.Description, window.OtherDetail));
        Assert.True(window.Predicate!(new GoodsData { GCount = 1 }));
        window.Close!();
        Assert.False(GameObject.Exists(window));
    }

    [Fact]
    public void Item_list_box_defaults_and_returns_the_window()
    {
        var goods = new List<GoodsData> { new() { GoodsID = 10 } };
        // The returned window must be the very object under the root. A List compares by
        // reference, so the tuple check also proves that Items is the caller's list and not a
        // copy.
        var window = ZyGlobal.ShowItemListBox(goods);
        Assert.Same(Plain<UIListItemBox>(), window);
        Assert.Equal(("Danh sách vật phẩm", goods), (window!.Description, window.Items));
        Assert.Null(window.ItemClick);
        Assert.Null(window.Close);
    }

    [Fact]
    public void Without_a_canvas_or_a_template_nothing_opens()
    {
        // The calls without an assertion pass by not throwing. Where a window would be returned,
        // the caller gets null and must allow for it.
        GameObject.Destroy(_canvas.GameObject);
        ZyGlobal.ShowMessageBox("Đã lưu");
        Assert.Null(ZyGlobal.ShowItemListBox([]));
        ZyGlobal.ShowInputAuctionMoney((_, _, _, _, _) => { });
    }

    [Fact]
    public void Notices_go_to_the_canvas_widgets()
    {
        ZyGlobal.AddSystemMessage("Bảo trì lúc 10 giờ");
        Assert.Equal(["Bảo trì lúc 10 giờ"], _canvas.UISystemNotification!.Messages);

        // The loading frame is one widget that is switched on and off, not a window created per
        // call, so hiding it leaves the object in place but inactive.
        ZyGlobal.ShowLoadingFrame("Đang tải...");
        Assert.Equal("Đang tải...", _canvas.UILoadingProgress!.Hint);
        Assert.True(_canvas.UILoadingProgress.GameObject.ActiveSelf);
        ZyGlobal.HideLoadingFrame();
        Assert.False(_canvas.UILoadingProgress.GameObject.ActiveSelf);

        var hints = UIHintItemManager.Instance = new UIHintItemManager();
        var goods = new GoodsData { GoodsID = 10 };
        // A count of 0 and a null item are both dropped, leaving only the third call's item with
        // its count of 2.
        ZyGlobal.HintNewGoodsText(goods, 0);
        ZyGlobal.HintNewGoodsText(null, 3);
        ZyGlobal.HintNewGoodsText(goods, 2);
        Assert.Equal([(goods, 2)], hints.Hints);
    }

    /// <summary>
    /// The colour parts are ints here and cast to bytes in the check. Text, the 0.8 duration and
    /// the zero offset must stay the same for each listed type; only the colour varies.
    /// </summary>
    [Theory]
    [InlineData(0, 0xDB, 0xDB, 0xDB)]
    [InlineData(3, 0xff, 0xff, 0x4d)]
    [InlineData(4, 0x00, 0xFF, 0x00)]
    [InlineData(6, 0xff, 0x4d, 0xe4)]
    [InlineData(7, 0xff, 0xff, 0xff)]
    public void Bottom_texts_by_type(int type, int r, int g, int b)
    {
        var texts = UIBottomTextManager.Instance = new UIBottomTextManager();
        ZyGlobal.ShowTextForExpMoneyOrGatherMakePoint(type, "+100");
        var text = Assert.Single(texts.Texts);
        Assert.Equal(("+100", 0.8f, System.Numerics.Vector2.Zero), (text.Text, text.Duration, text.Offset));
        Assert.Equal(Color.FromRgba((byte)r, (byte)g, (byte)b), text.Color);
    }
}
