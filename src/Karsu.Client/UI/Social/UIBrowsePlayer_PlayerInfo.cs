/*
 * Shows one found player as a list row and passes a press on it to Click, which the search window
 * sets to open the popup.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One player found by the search: name, faction and that the player is online.</summary>
public sealed class UIBrowsePlayer_PlayerInfo : Behaviour
{
    public const string OnlineText = "<color=green>ONLINE</color>";

    private RoleDataMini? _data;
    private bool _wired;

    public Button? UIButton { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Label? UIText_Status { get; set; }

    public Action? Click { get; set; }

    public RoleDataMini? Data
    {
        get => _data;
        set
        {
            // Data may be set before Awake has run; the flag in Wire keeps the second call from
            // adding another handler.
            Wire();
            _data = value;
            HudParts.SetText(UIText_Name, value?.RoleName);
            HudParts.SetText(UIText_FactionName, value is null ? "" : ZyGlobal.GetFactionName(value.FactionID, out _));
            HudParts.SetText(UIText_Status, OnlineText);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // Click is read at press time, so it may be assigned after the wiring, as the search
        // window does.
        if (UIButton is { } row) row.Clicked += () => Click?.Invoke();
    }
}
