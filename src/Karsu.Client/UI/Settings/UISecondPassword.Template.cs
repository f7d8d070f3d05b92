/*
 * Lays out the four safety key windows, which manage, set, change and enter the key, and connects
 * their widgets. BuildTemplate creates nodes whose names match the widget properties, and Awake
 * then hooks the buttons to the window's callbacks or to OnSubmit. The manage and enter windows
 * also hand their request button, cancel button and countdown label to _countdown before showing
 * it. The three windows with key inputs empty them in OnDestroy. SecondPasswordLayout keeps the
 * shared frame, spacing and masking in one place.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

public sealed partial class UISecondPassword_Main
{
    public const float Width = 560, Height = 330;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Change { get; set; }
    public Button? UIButton_RequestRemove { get; set; }
    public Button? UIButton_CancelRemove { get; set; }
    public Label? UIText_RemoveCountDown { get; set; }

    /// <summary>The manager: what the key does, the countdown line, then change, request and cancel.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = SecondPasswordLayout.Frame(root, "Quản lý khóa an toàn", Width, Height);
        content.Label("UIText_Description", "Khóa an toàn bảo vệ vật phẩm và tài sản của nhân vật.", 18, TextAnchor.MiddleCenter,
            build: t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(Width - 40, 60));
        // The description ends at 8 + 60 = 68, so the line at 84 leaves 16 between them.
        SecondPasswordLayout.CountdownLine(content, 84);
        // The three buttons are 150 wide with centres 170 apart, which leaves 20 between
        // neighbours and spans 490 of the 560 width.
        content.Button("UIButton_Change", "Đổi khóa", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(-170, -12));
        content.Button("UIButton_RequestRemove", "Xin xóa khóa", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -12));
        content.Button("UIButton_CancelRemove", "Hủy xóa khóa", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(170, -12)).Hidden();
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        // The lambda reads the callback when tapped, so it may be assigned or replaced after
        // Awake; a tap with none set does nothing.
        if (UIButton_Change is { } change) change.Clicked += () => Change?.Invoke();
        if (UIButton_RequestRemove is { } request) request.Clicked += () => RequestRemove?.Invoke();
        if (UIButton_CancelRemove is { } cancel) cancel.Clicked += () => CancelRemove?.Invoke();
        (_countdown.RequestButton, _countdown.CancelButton, _countdown.Label) = (UIButton_RequestRemove, UIButton_CancelRemove, UIText_RemoveCountDown);
        // Called after the assignment above, so that the countdown already holds its buttons and
        // label when it is first shown.
        _countdown.Show();
    }
}

public sealed partial class UISecondPassword_Set
{
    public const float Width = 520, Height = 330;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_Password { get; set; }
    public InputField? UIInput_ReinputPassword { get; set; }
    public Button? UIButton_Submit { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = SecondPasswordLayout.Frame(root, "Thiết lập khóa an toàn", Width, Height);
        // The last argument is the zero-based row, which fixes how far down the input sits.
        SecondPasswordLayout.KeyInput(content, "UIInput_Password", "Khóa an toàn (8 chữ số)", 0);
        SecondPasswordLayout.KeyInput(content, "UIInput_ReinputPassword", "Nhập lại khóa an toàn", 1);
        SecondPasswordLayout.SubmitButton(content);
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_Submit is { } submit) submit.Clicked += OnSubmit;
    }

    /// <summary>
    /// Covers closing by destruction, whether or not a key was submitted.
    /// </summary>
    protected override void OnDestroy() => EmptyInputs();

    private void EmptyInputs() => SecondPasswordLayout.Empty(UIInput_Password, UIInput_ReinputPassword);
}

public sealed partial class UISecondPassword_Change
{
    /// <summary>
    /// Taller than the set window by 60, as a third key input sits one row further down.
    /// </summary>
    public const float Width = 520, Height = 390;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_OldPassword { get; set; }
    public InputField? UIInput_NewPassword { get; set; }
    public InputField? UIInput_ReinputNewPassword { get; set; }
    public Button? UIButton_Submit { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = SecondPasswordLayout.Frame(root, "Đổi khóa an toàn", Width, Height);
        SecondPasswordLayout.KeyInput(content, "UIInput_OldPassword", "Khóa an toàn hiện tại", 0);
        SecondPasswordLayout.KeyInput(content, "UIInput_NewPassword", "Khóa an toàn mới", 1);
        SecondPasswordLayout.KeyInput(content, "UIInput_ReinputNewPassword", "Nhập lại khóa an toàn mới", 2);
        SecondPasswordLayout.SubmitButton(content);
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_Submit is { } submit) submit.Clicked += OnSubmit;
    }

    protected override void OnDestroy() => EmptyInputs();

    /// <summary>
    /// Lists the window's key inputs by hand; one added to the template must be added here too, or
    /// its text is left in place.
    /// </summary>
    private void EmptyInputs() => SecondPasswordLayout.Empty(UIInput_OldPassword, UIInput_NewPassword, UIInput_ReinputNewPassword);
}

public sealed partial class UISecondPassword_Input
{
    public const float Width = 560, Height = 360;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_Password { get; set; }
    public Button? UIButton_Submit { get; set; }
    public Button? UIButton_RequestRemove { get; set; }
    public Button? UIButton_CancelRemove { get; set; }
    public Label? UIText_RemoveCountDown { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = SecondPasswordLayout.Frame(root, "Nhập khóa an toàn", Width, Height);
        SecondPasswordLayout.KeyInput(content, "UIInput_Password", "Khóa an toàn (8 chữ số)", 0);
        // The single input ends at 12 + 46 = 58, so the countdown at 80 sits 22 below it.
        SecondPasswordLayout.CountdownLine(content, 80);
        // Placed here rather than through SubmitButton, which centres its button, because this one
        // shares the bottom row with the button at 90.
        content.Button("UIButton_Submit", "Xác nhận", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(-90, -12));
        content.Button("UIButton_RequestRemove", "Xin xóa khóa", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(90, -12));
        // Occupies the same spot as the request button, so showing both at once would make them
        // overlap. It starts hidden, leaving the request button visible.
        content.Button("UIButton_CancelRemove", "Hủy xóa khóa", 150, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(90, -12)).Hidden();
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_RequestRemove is { } request) request.Clicked += () => RequestRemove?.Invoke();
        if (UIButton_CancelRemove is { } cancel) cancel.Clicked += () => CancelRemove?.Invoke();
        if (UIButton_Submit is { } submit) submit.Clicked += OnSubmit;
        (_countdown.RequestButton, _countdown.CancelButton, _countdown.Label) = (UIButton_RequestRemove, UIButton_CancelRemove, UIText_RemoveCountDown);
        // As in the manager, the widgets must be handed over before this call.
        _countdown.Show();
    }

    protected override void OnDestroy() => EmptyInputs();

    private void EmptyInputs() => SecondPasswordLayout.Empty(UIInput_Password);
}

/// <summary>What the four key windows share: the frame, masked key inputs one under another, the submit button.</summary>
internal static class SecondPasswordLayout
{
    /// <summary>
    /// Distance between the tops of neighbouring inputs; with inputs 46 high it leaves 18 between
    /// them.
    /// </summary>
    private const float RowHeight = 64;

    public static UiNode Frame(UiNode root, string title, float width, float height) => UiBlocks.StandardFrame(root, title, width, height);

    public static void KeyInput(UiNode content, string name, string placeholder, int row) =>
        content.Input(name, placeholder, 360, 46, i =>
        {
            // Rows 0, 1 and 2 start at 12, 76 and 140 from the top of the content.
            i.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 12 + row * RowHeight);
            var field = i.Get<InputField>();
            // Set here for each key input, so a window that builds its inputs through this method
            // cannot forget the masking.
            field.Masked = true;
        });

    /// <summary>
    /// The node name must stay equal to the UIText_RemoveCountDown property of the two windows that
    /// use it. The text starts empty.
    /// </summary>
    public static void CountdownLine(UiNode content, float y) =>
        content.Label("UIText_RemoveCountDown", "", 18, TextAnchor.MiddleCenter,
            build: t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, y).Size(480, 40));

    /// <summary>
    /// Anchored to the bottom edge, where a negative y moves the button up, 12 clear of the edge.
    /// </summary>
    public static void SubmitButton(UiNode content) =>
        content.Button("UIButton_Submit", "Xác nhận", 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -12));

    /// <summary>A key never outlives its window: the inputs are emptied when it hands the key on or closes.</summary>
    public static void Empty(params InputField?[] inputs)
    {
        // Unbound inputs are null and some may already be destroyed when OnDestroy runs, so both
        // are skipped. Setting the text without notification keeps the emptying from reaching
        // change listeners as if the player had typed.
        foreach (var input in inputs)
            if (input is { IsAlive: true }) input.SetTextWithoutNotify("");
    }
}
