/*
 * Shows one friend entry and reports presses on it. Setting Data fills the labels and avatar,
 * while a press raises Click with the mouse position. Wire attaches the button handler once, from
 * whichever comes first, Awake or the Data setter.
 */
using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One entry of the friends box: name, avatar, faction, rebirth, level and whether the player is online.</summary>
public sealed class UIFriendBox_PlayerInfo : Behaviour
{
    public const string OnlineText = "<color=green>[ONL]</color>";
    public const string OfflineText = "<color=red>[OFF]</color>";

    private FriendData? _data;
    private bool _wired;

    public Button? UIButton { get; set; }
    public Label? UIText_PlayerName { get; set; }
    public SpriteFromAssetBundle? UIImage_PlayerAvarta { get; set; }
    public Label? UIText_PlayerFactionName { get; set; }
    public Label? UIText_PlayerRebirth { get; set; }
    public Label? UIText_PlayerLevel { get; set; }
    public Label? UIText_PlayerOnlineStatus { get; set; }

    /// <summary>Raised with the pointer position when the row is pressed.</summary>
    public Action<Vector2>? Click { get; set; }

    public FriendData? Data
    {
        get => _data;
        set
        {
            // Called here as well because an owner may set Data before Awake has run.
            Wire();
            _data = value;
            // Null clears the stored entry but leaves the old texts and avatar on screen.
            if (value is null) return;
            HudParts.SetText(UIText_PlayerName, value.OtherRoleName);
            HudFaceParts.ShowAvatar(UIImage_PlayerAvarta, value.PicCode);
            HudFaceParts.ShowFaction(UIText_PlayerFactionName, value.FactionID);
            HudParts.SetText(UIText_PlayerRebirth, value.OtherRebirth.ToString(System.Globalization.CultureInfo.InvariantCulture));
            HudParts.SetText(UIText_PlayerLevel, value.OtherLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Only state 1 is shown as online; other values fall to the offline text.
            HudParts.SetText(UIText_PlayerOnlineStatus, value.OnlineState == 1 ? OnlineText : OfflineText);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Without this flag the second call would attach another handler, and one press would
        // raise Click twice.
        if (_wired) return;
        _wired = true;
        // Both Click and the mouse position are read at the moment of the press, so the owner may
        // assign Click later.
        if (UIButton is { } row) row.Clicked += () => Click?.Invoke(new Vector2(GameInput.MousePosition.X, GameInput.MousePosition.Y));
    }
}
