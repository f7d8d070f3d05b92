/*
 * Holds the switches for refusing requests, handling teams, striking back and reconnecting. Build
 * creates a toggle for each, ReadFrom sets them from a settings part and WriteTo copies their
 * states back. The toggles hold the values, so a change by the player stays on the tab until
 * WriteTo is called. Unlike the tabs with lists or item slots, this one needs no extra read, write
 * or wiring step.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>The general tab: refusals, team and reconnect switches. Copied from and back into its part of the settings record.</summary>
public sealed partial class UIAutoFight_General : Behaviour
{
    public const string Title = "Chung";

    /// <summary>
    /// Named like the nodes in Build; a toggle renamed on one side only would no longer correspond
    /// to its property.
    /// </summary>
    public Toggle? UIToggle_RefuseChallenge { get; set; }
    public Toggle? UIToggle_RefuseExchange { get; set; }
    public Toggle? UIToggle_RefuseTeam { get; set; }
    public Toggle? UIToggle_AutoInviteToTeam { get; set; }
    public Toggle? UIToggle_AutoAcceptInviteToTeam { get; set; }
    public Toggle? UIToggle_AutoReflectAttack { get; set; }
    public Toggle? UIToggle_AutoCreateTeam { get; set; }
    public Toggle? UIToggle_AutoConnect { get; set; }
    public Toggle? UIToggle_AutoLeaveTeam { get; set; }

    /// <summary>
    /// A view of the toggle with no field behind it, so setting it changes the screen and reading
    /// it gives what the player last chose.
    /// </summary>
    public bool RefuseChallenge { get => IsOn(UIToggle_RefuseChallenge); set => SetOn(UIToggle_RefuseChallenge, value); }
    public bool RefuseExchange { get => IsOn(UIToggle_RefuseExchange); set => SetOn(UIToggle_RefuseExchange, value); }
    public bool RefuseTeam { get => IsOn(UIToggle_RefuseTeam); set => SetOn(UIToggle_RefuseTeam, value); }
    public bool AutoInviteToTeam { get => IsOn(UIToggle_AutoInviteToTeam); set => SetOn(UIToggle_AutoInviteToTeam, value); }
    public bool AutoAcceptInviteToTeam { get => IsOn(UIToggle_AutoAcceptInviteToTeam); set => SetOn(UIToggle_AutoAcceptInviteToTeam, value); }
    public bool AutoReflectAttack { get => IsOn(UIToggle_AutoReflectAttack); set => SetOn(UIToggle_AutoReflectAttack, value); }
    public bool AutoCreateTeam { get => IsOn(UIToggle_AutoCreateTeam); set => SetOn(UIToggle_AutoCreateTeam, value); }
    public bool AutoConnect { get => IsOn(UIToggle_AutoConnect); set => SetOn(UIToggle_AutoConnect, value); }
    public bool AutoLeaveTeam { get => IsOn(UIToggle_AutoLeaveTeam); set => SetOn(UIToggle_AutoLeaveTeam, value); }

    /// <summary>Shows the record's part.</summary>
    public void ReadFrom(AutoSettingData.AutoGeneral part)
    {
        // Overwrites the state of all the toggles, so changes not yet written back are lost when a
        // record is shown.
        RefuseChallenge = part.RefuseChallenge;
        RefuseExchange = part.RefuseExchange;
        RefuseTeam = part.RefuseTeam;
        AutoInviteToTeam = part.AutoInviteToTeam;
        // The record spells this field AutoAccectJoinTeam; the name has to be used as it stands,
        // here and in WriteTo.
        AutoAcceptInviteToTeam = part.AutoAccectJoinTeam;
        // AutoReflect in the record is AutoReflectAttack on the tab.
        AutoReflectAttack = part.AutoReflect;
        AutoCreateTeam = part.AutoCreateTeam;
        AutoConnect = part.AutoConnect;
        AutoLeaveTeam = part.AutoLeaveTeam;
    }

    /// <summary>Copies the controls back into the record's part.</summary>
    public void WriteTo(AutoSettingData.AutoGeneral part)
    {
        // Has one line for each line of ReadFrom. Leaving one out would keep the record's former
        // value whatever the player chose.
        part.RefuseChallenge = RefuseChallenge;
        part.RefuseExchange = RefuseExchange;
        part.RefuseTeam = RefuseTeam;
        part.AutoInviteToTeam = AutoInviteToTeam;
        // Accepting invitations is stored apart from AutoInviteToTeam above, which covers sending
        // them; the similar names are easy to swap.
        part.AutoAccectJoinTeam = AutoAcceptInviteToTeam;
        part.AutoReflect = AutoReflectAttack;
        part.AutoCreateTeam = AutoCreateTeam;
        part.AutoConnect = AutoConnect;
        part.AutoLeaveTeam = AutoLeaveTeam;
    }

    /// <summary>
    /// The cells follow the order of these calls. A new switch needs a toggle here, the control and
    /// value properties, and a line in both copy methods.
    /// </summary>
    internal static UIAutoFight_General Build(UiNode parent) =>
        AutoFightLayout.Tab<UIAutoFight_General>(parent, "UI_General", grid =>
        {
            // The first argument must equal the property name, while the caption is free text and
            // can change without touching the rest.
            grid.Toggle("UIToggle_RefuseChallenge", "Từ chối thách đấu");
            grid.Toggle("UIToggle_RefuseExchange", "Từ chối giao dịch");
            grid.Toggle("UIToggle_RefuseTeam", "Từ chối tổ đội");
            grid.Toggle("UIToggle_AutoInviteToTeam", "Tự mời vào đội");
            grid.Toggle("UIToggle_AutoAcceptInviteToTeam", "Tự đồng ý vào đội");
            grid.Toggle("UIToggle_AutoReflectAttack", "Tự đánh trả");
            grid.Toggle("UIToggle_AutoCreateTeam", "Tự tạo đội");
            grid.Toggle("UIToggle_AutoConnect", "Tự kết nối lại");
            grid.Toggle("UIToggle_AutoLeaveTeam", "Tự rời đội");
        });
}
