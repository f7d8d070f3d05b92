using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>Who waits for an answer, as a request row shows it.</summary>
public sealed record RequesterInfo(int RoleID, string RoleName, int Level, int Rebirth, int FactionID);

/// <summary>One waiting request of a notice frame: the requester's avatar, name, level, rebirth and faction, agree and refuse.</summary>
public sealed class UIRequestList_PlayerInfo : Behaviour
{
    private bool _wired;

    public Image? UI_Avatar { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Faction { get; set; }
    public Button? UIButton_Agree { get; set; }
    public Button? UIButton_Refuse { get; set; }

    /// <summary>The entry of the list shown; none while the row is free.</summary>
    public object? Entry { get; private set; }

    public RequesterInfo? Data { get; private set; }

    public Action? Agree { get; set; }
    public Action? Refuse { get; set; }

    public bool IsFree => Entry is null;

    public void Show(object entry, RequesterInfo info)
    {
        Wire();
        (Entry, Data) = (entry, info);
        HudParts.SetText(UIText_Name, info.RoleName);
        HudParts.SetText(UIText_Level, info.Level.ToString(CultureInfo.InvariantCulture));
        HudParts.SetText(UIText_Rebirth, info.Rebirth.ToString(CultureInfo.InvariantCulture));
        HudFaceParts.ShowFaction(UIText_Faction, info.FactionID);
        GameObject.SetActive(true);
        HudPictures.ShowFactionAvatar(UI_Avatar, info.FactionID);
    }

    /// <summary>Hides the row and forgets its entry and callbacks.</summary>
    public void Clear()
    {
        (Entry, Data, Agree, Refuse) = (null, null, null, null);
        GameObject.SetActive(false);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton_Agree is { } agree) agree.Clicked += () => Agree?.Invoke();
        if (UIButton_Refuse is { } refuse) refuse.Clicked += () => Refuse?.Invoke();
    }
}
