/*
 * Each call here gets a window from the canvas, fills in its texts and callbacks, and returns at
 * once; the player's answer arrives later through the callbacks passed in. The short overloads
 * only supply defaults and lead to one full form per kind of box, which goes through OpenWindow
 * for loading and placing. Hints, bottom texts, the loading frame and pet selection skip that path
 * and go straight to their own manager, canvas or play screen. Nothing is queued: when the canvas,
 * manager or template is absent, the request is dropped and the callbacks given with it are not
 * kept.
 */
using System.Numerics;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using Karsu.Client.PlayZones;

namespace Karsu.Client.Core;

/// <summary>Shortcuts that open the shared input boxes, message boxes and item lists, and the canvas notices.</summary>
public static partial class ZyGlobal
{
    private const string DefaultMessageBoxTitle = "Thông báo";
    private const string DefaultInputStringText = "Nhập vào chuỗi bên dưới";
    private const string DefaultItemListDescription = "Danh sách vật phẩm";
    private const float BottomTextDuration = 0.8f;

    /// <summary>Given to a button that only has to close its box.</summary>
    private static readonly Action CloseOnly = static () => { };

    /// <summary>
    /// Indexed by the type passed to ShowTextForExpMoneyOrGatherMakePoint, so the order is part of
    /// the rule: type 4 takes the fifth entry, #00FF00. A new type needs its colour added at its
    /// own index.
    /// </summary>
    private static readonly string[] BottomTextColors =
        ["#DBDBDB", "#DBDBDB", "#ffff4d", "#ffff4d", "#00FF00", "#ff4de4", "#ff4de4"];

    public static void AddSystemMessage(string msg) => CanvasManager.Instance?.UISystemNotification?.AddMessage(msg);

    /// <summary>A "new item" hint for goods that arrived; nothing for no goods or no count.</summary>
    public static void HintNewGoodsText(GoodsData? goods, int count)
    {
        if (goods is null || count <= 0) return;
        UIHintItemManager.Instance?.AddHint(goods, count);
    }

    /// <summary>A bottom text for experience (types 0, 1), money (2, 3), gathering (4) or making (5, 6).</summary>
    public static void ShowTextForExpMoneyOrGatherMakePoint(int type, string content)
    {
        var text = new UIBottomTextManager.TextInfo { Text = content, Offset = Vector2.Zero, Duration = BottomTextDuration };
        // Types outside 0 to 6, such as -1 or 7, skip this line, so the text is still shown but
        // keeps the colour a new TextInfo starts with.
        if (type >= 0 && type < BottomTextColors.Length) text.Color = Color.FromHex(BottomTextColors[type]);
        UIBottomTextManager.Instance?.AddText(text);
    }

    /// <summary>
    /// The canvas has one loading frame shared by all callers, so a second call replaces the hint
    /// of the first. No count of calls is kept here: a single HideLoadingFrame asks the frame to
    /// hide however often it was shown.
    /// </summary>
    public static void ShowLoadingFrame(string hint)
    {
        var frame = CanvasManager.Instance?.UILoadingProgress;
        if (frame is null) return;
        // Set before Show so that the frame does not appear with the hint of an earlier call.
        frame.Hint = hint;
        frame.Show();
    }

    public static void HideLoadingFrame() => CanvasManager.Instance?.UILoadingProgress?.Hide();

    public static void ShowInputAuction(string text, Action<int, long, int> onOK)
    {
        var box = OpenWindow<UIInputAuction>("MainGame/InputBox/UIInputAuction", onTop: true);
        if (box is null) return;
        box.Text = text;
        box.OK = onOK;
    }

    public static void ShowInputAuctionMoney(Action<int, int, int, int, int> onOK)
    {
        var box = OpenWindow<UIInputAuctionMoney>("MainGame/InputBox/UIInputAuctionMoney", onTop: true);
        if (box is null) return;
        box.OK = onOK;
    }

    public static void ShowInputMoney(string text, Action<int, int> onOK)
    {
        var box = OpenWindow<UIInputMoney>("MainGame/InputBox/UIInputMoney", onTop: true);
        if (box is null) return;
        box.Text = text;
        box.OK = onOK;
    }

    /// <summary>
    /// The overloads differ only in what they leave null for OpenInputNumber. For example, a call
    /// with 1, 99 and 5 passes the limits (1, 99) and the initial value 5, while this one passes
    /// neither and no cancel callback.
    /// </summary>
    public static void ShowInputNumber(string text, Action<int> onOK) => OpenInputNumber(text, null, null, onOK, null);

    public static void ShowInputNumber(string text, Action<int> onOK, Action onCancel) =>
        OpenInputNumber(text, null, null, onOK, onCancel);

    public static void ShowInputNumber(string text, int minValue, int maxValue, Action<int> onOK) =>
        OpenInputNumber(text, (minValue, maxValue), null, onOK, null);

    public static void ShowInputNumber(string text, int minValue, int maxValue, Action<int> onOK, Action onCancel) =>
        OpenInputNumber(text, (minValue, maxValue), null, onOK, onCancel);

    public static void ShowInputNumber(string text, int minValue, int maxValue, int initValue, Action<int> onOK) =>
        OpenInputNumber(text, (minValue, maxValue), initValue, onOK, null);

    public static void ShowInputNumber(string text, int minValue, int maxValue, int initValue, Action<int> onOK, Action onCancel) =>
        OpenInputNumber(text, (minValue, maxValue), initValue, onOK, onCancel);

    public static void ShowInputString(Action<string> onOK) => ShowInputString(DefaultInputStringText, "", onOK, null);

    public static void ShowInputString(string text, Action<string> onOK) => ShowInputString(text, "", onOK, null);

    public static void ShowInputString(string text, string initValue, Action<string> onOK) =>
        ShowInputString(text, initValue, onOK, null);

    /// <summary>
    /// Here text is the prompt and goes to Description, while initValue fills the box's Text. The
    /// number and money boxes differ: their text argument goes to Text.
    /// </summary>
    public static void ShowInputString(string text, string initValue, Action<string> onOK, Action? onCancel)
    {
        var box = OpenWindow<UIInputString>("MainGame/InputBox/UIInputString", onTop: true);
        if (box is null) return;
        box.Description = text;
        box.Text = initValue;
        box.OK = onOK;
        // Assigned even when null, so a call without a cancel callback clears the box's Cancel;
        // OpenInputNumber leaves it untouched in that case.
        box.Cancel = onCancel;
    }

    public static void ShowInputItems(string title, string description, string hint, Func<GoodsData, bool> predicate,
        Action<List<GoodsData>> onAccept)
    {
        var window = OpenWindow<UIInputItems>("MainGame/UIInputItems", onTop: false);
        if (window is null) return;
        window.Title = title;
        window.Description = description;
        window.OtherDetail = hint;
        window.Predicate = predicate;
        window.OK = onAccept;
        // The closing action is supplied here rather than by the caller, and it destroys the whole
        // window object, not just the component.
        window.Close = () => GameObject.Destroy(window.GameObject);
    }

    public static void ShowSelectPet(Action<int> onSelect) => PlayZone.Instance?.OpenUISelectPet(onSelect);

    /// <summary>
    /// With both callbacks null, neither the OK nor the Cancel button is shown.
    /// </summary>
    public static void ShowMessageBox(string content) => ShowMessageBox(DefaultMessageBoxTitle, content, null, null);

    /// <summary>
    /// True becomes the do-nothing CloseOnly rather than null, because the full form decides from
    /// the callback alone whether the button is visible.
    /// </summary>
    public static void ShowMessageBox(string content, bool showButtonOK) =>
        ShowMessageBox(DefaultMessageBoxTitle, content, showButtonOK ? CloseOnly : null, null);

    public static void ShowMessageBox(string content, Action? onOK) => ShowMessageBox(DefaultMessageBoxTitle, content, onOK, null);

    public static void ShowMessageBox(string content, Action? onOK, bool showButtonCancel) =>
        ShowMessageBox(DefaultMessageBoxTitle, content, onOK, showButtonCancel ? CloseOnly : null);

    public static void ShowMessageBox(string content, Action? onOK, Action? onCancel) =>
        ShowMessageBox(DefaultMessageBoxTitle, content, onOK, onCancel);

    /// <summary>
    /// With two strings the first is the title; with one string it is the content and the default
    /// title is used. A bare null as second argument would fit both this overload and the Action
    /// one, so it does not compile.
    /// </summary>
    public static void ShowMessageBox(string title, string content) => ShowMessageBox(title, content, null, null);

    public static void ShowMessageBox(string title, string content, bool showButtonOK) =>
        ShowMessageBox(title, content, showButtonOK ? CloseOnly : null, null);

    public static void ShowMessageBox(string title, string content, Action? onOK) => ShowMessageBox(title, content, onOK, null);

    public static void ShowMessageBox(string title, string content, Action? onOK, bool showButtonCancel) =>
        ShowMessageBox(title, content, onOK, showButtonCancel ? CloseOnly : null);

    /// <summary>A button shows exactly when it has a callback.</summary>
    public static void ShowMessageBox(string title, string content, Action? onOK, Action? onCancel)
    {
        var box = OpenWindow<UIMessageBox>("MainGame/UIMessageBox", onTop: true);
        if (box is null) return;
        box.Title = title;
        box.Content = content;
        box.ShowButtonOK = onOK is not null;
        box.ShowButtonCancel = onCancel is not null;
        box.OK = onOK;
        box.Cancel = onCancel;
    }

    public static UIListItemBox? ShowItemListBox(List<GoodsData> goods) =>
        ShowItemListBox(DefaultItemListDescription, goods, null, null);

    public static UIListItemBox? ShowItemListBox(string description, List<GoodsData> goods) =>
        ShowItemListBox(description, goods, null, null);

    public static UIListItemBox? ShowItemListBox(List<GoodsData> goods, Action<GoodsData>? itemClick) =>
        ShowItemListBox(DefaultItemListDescription, goods, itemClick, null);

    public static UIListItemBox? ShowItemListBox(string description, List<GoodsData> goods, Action<GoodsData>? itemClick) =>
        ShowItemListBox(description, goods, itemClick, null);

    public static UIListItemBox? ShowItemListBox(List<GoodsData> goods, Action<GoodsData>? itemClick, Action? close) =>
        ShowItemListBox(DefaultItemListDescription, goods, itemClick, close);

    /// <summary>
    /// Returns the window so the caller can go on working with it, or null when it could not be
    /// opened; callers must check. The goods list is handed over as it is, with no copy made here.
    /// </summary>
    public static UIListItemBox? ShowItemListBox(string description, List<GoodsData> goods, Action<GoodsData>? itemClick, Action? close)
    {
        var window = OpenWindow<UIListItemBox>("MainGame/UIListItemBox", onTop: false);
        if (window is null) return null;
        window.Description = description;
        window.Items = goods;
        window.ItemClick = itemClick;
        window.Close = close;
        return window;
    }

    private static void OpenInputNumber(string text, (int Min, int Max)? limits, int? initValue, Action<int> onOK, Action? onCancel)
    {
        var box = OpenWindow<UIInputNumber>("MainGame/InputBox/UIInputNumber", onTop: true);
        if (box is null) return;
        // Null, not 0, means that no initial value was asked for, so an initial value of 0 is
        // still passed on. It is not compared with the limits here.
        if (initValue is { } init) box.InitValue = init;
        // Minimum and maximum travel as one pair, so either both are set or the box keeps the
        // limits it was loaded with.
        if (limits is { } l)
        {
            box.MinValue = l.Min;
            box.MaxValue = l.Max;
        }
        box.Text = text;
        box.OK = onOK;
        if (onCancel is not null) box.Cancel = onCancel;
    }

    /// <summary>Loads a window of the canvas and places it; none (logged) outside the play screen.</summary>
    private static T? OpenWindow<T>(string path, bool onTop) where T : Component
    {
        var canvas = CanvasManager.Instance;
        if (canvas is null)
        {
            // Written only while ZyDebug is writing; otherwise the sole sign of a missing canvas
            // is that no window opens.
            ZyDebug.LogError("{0} asked for while there is no window canvas", path);
            return null;
        }
        var window = canvas.LoadUITemplate<T>(path);
        // A template that fails to load gives null without a log line from here, which is why each
        // caller checks the result before setting properties.
        if (window is null) return null;
        // The window joins the canvas before the caller has filled it in, so its texts and
        // callbacks are set on a window already placed.
        canvas.AddUI(window, onTop);
        return window;
    }
}
