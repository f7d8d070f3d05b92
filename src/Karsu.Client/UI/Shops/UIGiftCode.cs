/*
 * Hands the typed code to Enter when the button is clicked, or shows a notice if nothing was
 * typed.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Shops;

/// <summary>The window in which the player types a gift code.</summary>
public sealed partial class UIGiftCode : Behaviour
{
    public const string EmptyCode = "Hãy nhập GiftCode!";

    public Action? Close { get; set; }

    /// <summary>The typed code.</summary>
    public Action<string>? Enter { get; set; }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Enter is { } enter) enter.Clicked += PressEnter;
    }

    public void PressEnter()
    {
        // A missing input field counts as empty; otherwise the text goes on exactly as typed,
        // spaces included.
        string code = UIInput_GiftCode?.Text ?? "";
        if (string.IsNullOrEmpty(code))
        {
            ZyGlobal.AddNotification(EmptyCode);
            return;
        }
        Enter?.Invoke(code);
    }
}
