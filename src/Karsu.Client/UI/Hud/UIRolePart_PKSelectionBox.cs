/*
 * Turns a click on one of three buttons into a PKModeSelected call and then hides the box.
 * UIRolePart sets that callback and opens or closes the box through Visible.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>The role panel's PK box: peace, moral or all; a choice closes it.</summary>
public sealed class UIRolePart_PKSelectionBox : Behaviour
{
    public Button? UIButton_Peace { get; set; }
    public Button? UIButton_Moral { get; set; }
    public Button? UIButton_All { get; set; }

    public Action<PKMode>? PKModeSelected { get; set; }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    protected override void Awake()
    {
        Choose(UIButton_Peace, PKMode.Peace);
        Choose(UIButton_Moral, PKMode.Moral);
        Choose(UIButton_All, PKMode.All);
    }

    /// <summary>
    /// Adds a handler on each call, so it must run once per button. The callback is read at click
    /// time, and a missing button leaves its mode without a way to choose it.
    /// </summary>
    private void Choose(Button? button, PKMode mode)
    {
        if (button is null) return;
        button.Clicked += () =>
        {
            PKModeSelected?.Invoke(mode);
            Visible = false;
        };
    }
}
