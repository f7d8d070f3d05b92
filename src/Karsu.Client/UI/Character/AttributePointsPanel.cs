/*
 * Keeps pending point changes as the difference between the number each label shows and the stored
 * value behind it; only the free-point count has a pending field of its own. Labels and buttons
 * must be assigned before Awake, which attaches the handlers, and the remaining points set after
 * it. Each Plus or Minus step moves one point between the free count and a label, then AfterStep
 * works out again which buttons may be pressed. Accepting reads the labels once more and passes
 * the differences to Confirmed, while Reset writes the stored values back over them. Static
 * builders lay out the matching rows.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// Spends remaining potential points on strength, agility, vitality and energy with plus and minus buttons (held
/// to repeat). The pending values live in the labels; the stored ones are the server's. What a confirmation and a
/// close do is the owner's: the role's points window sends them, the pet window's panel hands them on.
/// </summary>
public abstract class AttributePointsPanel : Behaviour
{
    public const string ResetQuestion = "Sau khi làm mới dữ liệu, các giá trị đã được phân phối sẽ mất, bạn phải tiến hành nhập lại. Xác nhận làm mới dữ liệu lại từ đầu?";
    public const string AcceptQuestion = "Xác nhận cộng điểm vào các thuộc tính này?";
    public const string CloseQuestion = "Điểm tiềm năng cộng vào vẫn chưa được lưu lại, nếu đóng khung lúc này, các giá trị đã được phân phối sẽ mất, và bạn phải bắt đầu lại từ lần kế tiếp mở khung. Xác nhận đóng khung?";
    public const string BadDataText = "Có sai sót trong thao tác dữ liệu, hãy thử mở lại khung!";

    /// <summary>
    /// The stored count of free points. Steps leave it alone, so Reset can return to it.
    /// </summary>
    private int _RemainPoint;
    private int _Str;
    private int _Dex;
    private int _Sta;
    private int _Int;
    /// <summary>
    /// Free points less the pending ones: with 5 stored and 2 spent it is 3. Plus and Minus change
    /// it together with its label.
    /// </summary>
    private int tmpRemainPoint;

    public Label? UIText_Str { get; set; }
    public Label? UIText_Dex { get; set; }
    public Label? UIText_Sta { get; set; }
    public Label? UIText_Int { get; set; }
    public Label? UIText_RemainPoint { get; set; }
    public Button? UIButton_Cancel { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Button? UIButton_AddStr { get; set; }
    public Button? UIButton_SubStr { get; set; }
    public Button? UIButton_AddDex { get; set; }
    public Button? UIButton_SubDex { get; set; }
    public Button? UIButton_AddSta { get; set; }
    public Button? UIButton_SubSta { get; set; }
    public Button? UIButton_AddInt { get; set; }
    public Button? UIButton_SubInt { get; set; }
    public Button? UIButton_Close { get; set; }

    /// <summary>Told the four increments (strength, agility, vitality, energy) once the player confirms them.</summary>
    public Action<int, int, int, int>? Accept { get; set; }

    /// <summary>
    /// Setting it also rewrites the label, so a pending change to this attribute is dropped. The
    /// value is stored even when there is no label.
    /// </summary>
    public int Str
    {
        get => _Str;
        set => _Str = Write(UIText_Str, value);
    }

    public int Dex
    {
        get => _Dex;
        set => _Dex = Write(UIText_Dex, value);
    }

    public int Sta
    {
        get => _Sta;
        set => _Sta = Write(UIText_Sta, value);
    }

    public int Int
    {
        get => _Int;
        set => _Int = Write(UIText_Int, value);
    }

    public int RemainPoint
    {
        get => _RemainPoint;
        set
        {
            _RemainPoint = Write(UIText_RemainPoint, value);
            // A new stored count restarts the pending count too; otherwise the next step would go
            // on from the old one.
            tmpRemainPoint = value;
            if (value >= 1) SetPlusButtons(true);
        }
    }

    /// <summary>The points still free after the pending changes.</summary>
    public int FreePoints => tmpRemainPoint;

    /// <summary>
    /// Compares label and stored value on each read, so stepping up and back down again counts as
    /// unchanged.
    /// </summary>
    public bool IsStrChanged => Changed(UIText_Str, _Str);
    public bool IsDexChanged => Changed(UIText_Dex, _Dex);
    public bool IsStaChanged => Changed(UIText_Sta, _Sta);
    public bool IsIntChanged => Changed(UIText_Int, _Int);
    public bool IsPointChanged => IsStrChanged || IsDexChanged || IsStaChanged || IsIntChanged;

    /// <summary>
    /// Buttons still null here get no handler, and assigning them later does not attach one.
    /// </summary>
    protected override void Awake()
    {
        Hook(UIButton_Close, OnClose);
        Hook(UIButton_Cancel, OnReset);
        Hook(UIButton_Accept, OnAccept);
        // The lambda reads the stored value at each step, not once at hook-up, so values set after
        // Awake are the ones compared.
        Repeat(UIButton_AddStr, () => Plus(UIButton_AddStr, UIText_Str, UIButton_SubStr, _Str));
        Repeat(UIButton_SubStr, () => Minus(UIButton_SubStr, UIText_Str, _Str));
        Repeat(UIButton_AddDex, () => Plus(UIButton_AddDex, UIText_Dex, UIButton_SubDex, _Dex));
        Repeat(UIButton_SubDex, () => Minus(UIButton_SubDex, UIText_Dex, _Dex));
        Repeat(UIButton_AddSta, () => Plus(UIButton_AddSta, UIText_Sta, UIButton_SubSta, _Sta));
        Repeat(UIButton_SubSta, () => Minus(UIButton_SubSta, UIText_Sta, _Sta));
        Repeat(UIButton_AddInt, () => Plus(UIButton_AddInt, UIText_Int, UIButton_SubInt, _Int));
        Repeat(UIButton_SubInt, () => Minus(UIButton_SubInt, UIText_Int, _Int));
        // Plus stays off until RemainPoint is set to 1 or more. A count set before Awake would
        // have its plus buttons switched off again here.
        SetPlusButtons(false);
        foreach (var minus in MinusButtons) SetClickable(minus, false);
        SetClickable(UIButton_Accept, false);
        SetClickable(UIButton_Cancel, false);
    }

    private IEnumerable<Button?> PlusButtons => [UIButton_AddStr, UIButton_AddDex, UIButton_AddSta, UIButton_AddInt];

    private IEnumerable<Button?> MinusButtons => [UIButton_SubStr, UIButton_SubDex, UIButton_SubSta, UIButton_SubInt];

    /// <summary>
    /// With 10 stored and 2 free, two steps show 12 and 0 free, and the second switches the plus
    /// buttons off.
    /// </summary>
    private void Plus(Button? plus, Label? label, Button? minus, int stored)
    {
        // Checked at every step, so a button still held after the last point was spent does
        // nothing more.
        if (plus is not { Interactable: true } || label is null) return;
        tmpRemainPoint--;
        Write(UIText_RemainPoint, tmpRemainPoint);
        label.Text = Text(Read(label) + 1);
        // The four attributes draw on one pool, so an empty pool stops all four plus buttons, not
        // just the one pressed.
        if (tmpRemainPoint <= 0) SetPlusButtons(false);
        AfterStep(minus, label, stored);
    }

    /// <summary>
    /// Has no lower bound of its own: AfterStep switches the minus button off once the label is
    /// back at the stored value, and the check below then ends the steps.
    /// </summary>
    private void Minus(Button? minus, Label? label, int stored)
    {
        if (minus is not { Interactable: true } || label is null) return;
        tmpRemainPoint++;
        Write(UIText_RemainPoint, tmpRemainPoint);
        label.Text = Text(Read(label) - 1);
        if (tmpRemainPoint >= 1) SetPlusButtons(true);
        AfterStep(minus, label, stored);
    }

    /// <summary>
    /// Must run after the label was written, since every button state here is derived from label
    /// texts.
    /// </summary>
    private void AfterStep(Button? minus, Label label, int stored)
    {
        SetClickable(minus, Changed(label, stored));
        bool changed = IsPointChanged;
        SetClickable(UIButton_Accept, changed);
        SetClickable(UIButton_Cancel, changed);
    }

    private void OnReset() => ZyGlobal.ShowMessageBox(ResetQuestion, Reset, () => { });

    /// <summary>Every label back to the stored values, the free points to the server's.</summary>
    protected void Reset()
    {
        // Assigning the field to its own property looks idle, but the setter rewrites the label.
        Str = _Str;
        Dex = _Dex;
        Sta = _Sta;
        Int = _Int;
        Write(UIText_RemainPoint, _RemainPoint);
        tmpRemainPoint = _RemainPoint;
        // Switches both ways: points given back turn the plus buttons on, and a stored count of 0
        // turns them off.
        SetPlusButtons(tmpRemainPoint > 0);
        foreach (var minus in MinusButtons) SetClickable(minus, false);
        // Read only after the labels are rewritten; earlier it would still report the dropped
        // changes.
        bool changed = IsPointChanged;
        SetClickable(UIButton_Accept, changed);
        SetClickable(UIButton_Cancel, changed);
    }

    private void OnAccept() => ZyGlobal.ShowMessageBox(AcceptQuestion, SendPoints, () => { });

    /// <summary>
    /// One missing, unreadable or lowered value refuses all four increments, and Confirmed is not
    /// called. The stored values are not touched here.
    /// </summary>
    private void SendPoints()
    {
        int? str = Increment(UIText_Str, _Str), dex = Increment(UIText_Dex, _Dex), sta = Increment(UIText_Sta, _Sta), energy = Increment(UIText_Int, _Int);
        if (str is not { } s || dex is not { } d || sta is not { } v || energy is not { } e || s < 0 || d < 0 || v < 0 || e < 0)
        {
            ZyGlobal.AddNotification(BadDataText);
            return;
        }
        Confirmed(s, d, v, e);
    }

    /// <summary>The player confirmed these increments (strength, agility, vitality, energy), none below 0.</summary>
    protected abstract void Confirmed(int str, int dex, int sta, int energy);

    /// <summary>Leaves the panel, the pending points dropped.</summary>
    protected abstract void CloseNow();

    private void OnClose()
    {
        if (IsPointChanged) ZyGlobal.ShowMessageBox(CloseQuestion, CloseNow, () => { });
        else CloseNow();
    }

    private void SetPlusButtons(bool clickable)
    {
        foreach (var plus in PlusButtons) SetClickable(plus, clickable);
    }

    private static void SetClickable(Button? button, bool clickable)
    {
        if (button is not null) button.Interactable = clickable;
    }

    private static void Hook(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }

    private static void Repeat(Button? button, Action step)
    {
        if (button is not null) HoldToRepeat.Install(button, step);
    }

    /// <summary>
    /// A label showing 13 over a stored 10 gives 3. Unreadable text gives null instead of Read's
    /// int.MinValue, which would make the subtraction meaningless.
    /// </summary>
    private static int? Increment(Label? label, int stored) =>
        label is not null && int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) ? shown - stored : null;

    /// <summary>
    /// A missing label counts as unchanged, so it never enables a button or the closing question.
    /// </summary>
    private static bool Changed(Label? label, int stored) => label is not null && Read(label) != stored;

    // A label that does not read as a number counts as changed, so the player can still reset it.
    private static int Read(Label label) =>
        int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown) ? shown : int.MinValue;

    /// <summary>
    /// Returns the value so a setter can show and store it in one expression.
    /// </summary>
    private static int Write(Label? label, int value)
    {
        if (label is not null) label.Text = Text(value);
        return value;
    }

    /// <summary>
    /// Uses the invariant culture, as the parsing does, so written numbers read back the same under
    /// any system language.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Distance from one row's top to the next; attribute rows are 6 less, 42, which leaves a gap
    /// between them.
    /// </summary>
    public const float RowHeight = 48;

    /// <summary>Four rows of caption, minus, value and plus, then the free points, in a content area that wide.</summary>
    internal static void BuildRows(UiNode content, float width)
    {
        AttributeRow(content, width, 0, "Sức mạnh", "Str");
        AttributeRow(content, width, 1, "Thân pháp", "Dex");
        AttributeRow(content, width, 2, "Sinh khí", "Sta");
        AttributeRow(content, width, 3, "Nội công", "Int");
        content.Child("UI_RemainPoint", row =>
        {
            // Starts at 4 * 48 + 8 = 200, just below the four attribute rows.
            row.Anchor(0, 0).Pivot(0, 0).At(0, 4 * RowHeight + 8).Size(width, RowHeight);
            row.Label("UIText_RemainPointCaption", "Điểm còn lại", 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).Size(160, RowHeight));
            row.Label("UIText_RemainPoint", "0", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(220, 0).Size(120, RowHeight));
        });
    }

    /// <summary>
    /// The name ends each node's name, so "Str" gives UIText_Str, UIButton_SubStr and
    /// UIButton_AddStr, the same as the panel's properties. Index 2 puts the row at 96.
    /// </summary>
    private static void AttributeRow(UiNode content, float width, int index, string caption, string name) =>
        content.Child("UI_" + name, row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(0, index * RowHeight).Size(width, RowHeight - 6);
            row.With<Image>(i => i.Color = UiBlocks.RowColor);
            row.Label("UIText_" + name + "Caption", caption, 18, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(150, RowHeight - 6));
            row.Button("UIButton_Sub" + name, "-", 40, 36, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(170, 0));
            row.Label("UIText_" + name, "0", 20, TextAnchor.MiddleCenter, build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(220, 0).Size(120, RowHeight - 6));
            row.Button("UIButton_Add" + name, "+", 40, 36, b => b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(350, 0));
        });
}
