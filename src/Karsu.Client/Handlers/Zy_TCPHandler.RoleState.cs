/*
 * Keeps the client's role records in step with the server and then refreshes what is drawn from
 * them. A typical reply is read in full, the role is looked up through RoleInView or Own, its
 * record is written, and only then are the sprite and open windows updated. Name and title replies
 * fall back to the monster table when the id is no known role. Mounting shares one tick between
 * its request and its reply: the sender reads it and the reply handler writes it. Replies for
 * unknown roles are mostly dropped without creating a record.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>
/// Role state requests and replies: rebirth, level, attributes, avatar, repute, name, title, riding and faction
/// side of the player and of the roles in view, and revive and crafting.
/// </summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The server ignores mount toggles that come faster than this.</summary>
    public const long ToggleHorseIntervalMs = 5000;

    // The kind of bottom text that repute gains float in.
    private const int GatherText = 4;

    /// <summary>
    /// Any other value in the reply counts as dismounted.
    /// </summary>
    private const int RidingState = 1;

    /// <summary>Asks the server to mount or dismount, at most once per interval.</summary>
    public static void SendChangeToggleHorseState()
    {
        // The leader object holds the tick of the last toggle, so without it there is nothing to
        // measure against and no request is sent.
        var leader = Global.Data?.Leader;
        if (leader is null)
            return;
        // The tick is written by ReceiveHorseStateChanged, not here, so the interval counts from
        // the last reply about the player's own mount. With a reply at 100000, a call at 103000 is
        // dropped and one at 105000 is sent.
        if (TimeManager.GetCorrectLocalTime() - leader.LastTickToggleHorseState < ToggleHorseIntervalMs)
            return;
        SendText(TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, RequestOptions.Ascii, "");
    }

    public static void ClientRevive(int reviveMethodID) =>
        SendRecord(TCPGameServerCmds.CMD_C2G_CLIENTREVIVE, RequestOptions.None, new C2G_ClientRevive { SelectedID = reviveMethodID });

    /// <summary>Asks for the role's attributes with the first quick-bar key (-1 when there is none).</summary>
    public static void SendGetRoleAttributes()
    {
        // Split returns at least one element even for empty text, so index 0 is valid. Keys
        // "12|5|7" give 12, while a bar that starts with '|' gives an empty first entry and so -1.
        string first = (Own?.MainQuickBarKeys ?? "").Split('|')[0];
        int key = int.TryParse(first, NumberStyles.Integer, CultureInfo.InvariantCulture, out int parsed) ? parsed : -1;
        SendText(TCPGameServerCmds.CMD_ROLE_ATRIBUTES, RequestOptions.InPlay, GameInstance.Game.CurrentSession.RoleID, key);
    }

    public static void SendRoleAvartaChanged(int avartaID) =>
        SendText(TCPGameServerCmds.CMD_CHANGE_AVARTA, RequestOptions.Ascii, avartaID);

    public static void SendCraftItem(int recipeID) =>
        SendText(TCPGameServerCmds.CMD_BEGIN_CRAFT, RequestOptions.Ascii, recipeID);

    public static void SendChangeSubEquip() =>
        SendText(TCPGameServerCmds.CMD_C2G_CHANGE_SUBSET, RequestOptions.Ascii, "");

    public static void SendChangeHiddenMark(int state) =>
        SendText(TCPGameServerCmds.CMD_SPR_UPDATE_CHANGE_HIDDEN_MASK, RequestOptions.Ascii, state);

    public static void SendChangeMyselfRoleTitle(int titleID) =>
        SendText(TCPGameServerCmds.CMD_UPDATE_CURRENT_ROLETITLE, RequestOptions.Ascii, titleID);

    /// <summary>Another role's level; the player's own level comes with its experience.</summary>
    public static void ReceiveRoleLevelChanged(string[] fields)
    {
        int roleID = Int(fields, 0);
        int level = Int(fields, 1);
        // The player's own id is turned away before the lookup, and a role that is not in view has
        // no record to update.
        if (IsOwn(roleID) || Global.Data?.OtherRoles.GetValueOrDefault(roleID) is not { } other) return;
        other.Level = level;
        // The effect needs a sprite; the stored level above is kept even when none is found.
        if (ZyGlobal.FindSpriteByID(roleID) is { } sprite) ZyGlobal.PlayRoleLevelUpEffect(sprite);
    }

    public static void ReceiveRebirthChanged(int cmdID, byte[] bytes, int length)
    {
        var change = DataHelper.BytesToObject<RoleRebirthChanged>(bytes, 0, length);
        if (change is null || RoleInView(change.RoleID) is not { } role) return;
        role.Rebirth = change.Rebirth;
        role.Level = change.Level;
        role.Experience = change.Experience;
        // The rebirth count itself is used as the star resource id of the drawn character.
        if (ZyGlobal.FindSpriteByID(change.RoleID)?.ComponentCharacter is { } character) character.StarResID = change.Rebirth;
        // The refresh is passed no values, so it comes after the record has been written.
        if (IsOwn(change.RoleID)) PlayZone.Instance?.RefreshLeaderExpAndLevel();
    }

    public static void ReceiveRoleAttributes(int cmdID, byte[] bytes, int length)
    {
        if (Global.Data is not { PlayGame: true }) return;
        // A default pair has a null key, so the null test below also covers a reply that yields no
        // record. The pair's value tells whether the window should open.
        var (attributes, open) = DataHelper.BytesToObject<KeyValuePair<RoleAttributes, bool>>(bytes, 0, length);
        if (attributes is null) return;
        var zone = PlayZone.Instance;
        // A window that is already open is not opened again. With the flag false and no window,
        // only the stored values below change.
        if (open && zone is { UIRoleInfo: null }) zone.ShowUIRoleInfo();
        // The property is read again because the call above may just have created the window.
        if (zone?.UIRoleInfo is { } window) window.RoleAttributes = attributes;
        // The window gets the whole record, while the role keeps just the four base attributes;
        // Int is stored as energy.
        if (Own is not { } role) return;
        role.m_wStrength = attributes.Str;
        role.m_wDexterity = attributes.Dex;
        role.m_wVitality = attributes.Sta;
        role.m_wEnergy = attributes.Int;
    }

    public static void ReceiveShowReviveFrame(int cmdID, byte[] bytes, int length)
    {
        var frame = DataHelper.BytesToObject<G2C_ShowReviveFrame>(bytes, 0, length);
        if (frame is null) return;
        // Fighting, questing and path walking are stopped before the revive frame appears, so that
        // they do not go on driving the character behind it. A manager that does not exist is
        // skipped.
        AutoFightManager.Instance?.StopAutoFight();
        AutoQuest.Instance?.StopAutoQuest();
        AutoPathManager.Instance?.StopAutoPath();
        var zone = PlayZone.Instance;
        zone?.HideTextAutoFindPath();
        zone?.ShowReviveFrame(frame.Message ?? "", frame.AllowReviveAtPos);
    }

    public static void ReceiveHorseStateChanged(string[] fields) => NetCommandLog.Guarded(() =>
    {
        int roleID = Int(fields, 0);
        bool riding = Int(fields, 1) == RidingState;
        if (IsOwn(roleID))
        {
            // The null-forgiving mark relies on IsOwn being true only while Own exists; keep that
            // in mind when changing either.
            Own!.IsRiding = riding;
            // The toggle interval runs on the clock the sender reads.
            if (Global.Data?.Leader is { } leader) leader.LastTickToggleHorseState = TimeManager.GetCorrectLocalTime();
        }
        else if (Global.Data?.OtherRoles.GetValueOrDefault(roleID) is { } other)
        {
            other.IsRiding = riding;
        }
        else
        {
            // No record was changed for this id, so a sprite that happens to carry it is left
            // alone too.
            return;
        }
        if (ZyGlobal.FindSpriteByID(roleID)?.ComponentCharacter is not { } character) return;
        // The drawn character's data must hold the new state before its action is resumed below.
        if (character.Data is { } shown) shown.IsRiding = riding;
        character.ResumeCurrentAction();
    });

    public static void ReceiveRoleAvartaChanged(string[] fields) => NetCommandLog.Guarded(() =>
    {
        int roleID = Int(fields, 0);
        int avartaID = Int(fields, 1);
        if (RoleInView(roleID) is not { } role) return;
        role.RolePic = avartaID;
        UIRoleAvartaManager.Instance?.UpdateAvarta(roleID, avartaID);
    });

    public static void ReceiveUpdateReputeAndFate(string[] fields) => NetCommandLog.Guarded(() =>
    {
        int repute = Int(fields, 0);
        int fate = Int(fields, 1);
        if (Own is not { } role) return;
        // Must be taken before the stored value is overwritten. The subtraction is done in long
        // because two far-apart ints can differ by more than an int holds.
        long gain = (long)repute - role.PersonalRepute;
        role.PersonalRepute = repute;
        role.Fate = fate;
        // Going from 100 to 150 floats "+50"; a loss or an unchanged value is stored without any
        // text.
        if (gain > 0)
            ZyGlobal.ShowTextForExpMoneyOrGatherMakePoint(GatherText, "Danh vọng +" + gain.ToString(CultureInfo.InvariantCulture));
        PlayZone.Instance?.UIRoleInfo?.UpdateRoleData();
    });

    public static void ReceiveUpdateLifeSkillLevel(string[] fields)
    {
    }

    public static void ReceiveBeginCraft(string[] fields) => NetCommandLog.Guarded(() => PlayZone.Instance?.UICrafting?.StartProgress());

    public static void ReceiveFinishCraft(string[] fields)
    {
    }

    public static void ReceiveTitleChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var change = DataHelper.BytesToObject<G2C_RoleTitleChanged>(bytes, 0, length);
        if (change is null) return;
        var sprite = ZyGlobal.FindSpriteByID(change.RoleID);
        // Roles are tried before monsters. A role takes both titles, a monster only Title, and
        // each branch redraws through its own sprite component.
        if (RoleInView(change.RoleID) is { } role)
        {
            role.Title = change.Title;
            role.GuildTitle = change.GuildTitle;
            sprite?.ComponentCharacter?.UpdateGuildTitle();
            sprite?.ComponentCharacter?.UpdateTitle();
        }
        else if (Global.Data?.SystemMonsters.GetValueOrDefault(change.RoleID) is { } monster)
        {
            monster.Title = change.Title;
            sprite?.ComponentMonster?.UpdateTitle();
        }
    });

    public static void ReceiveNameChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var change = DataHelper.BytesToObject<G2C_RoleNameChanged>(bytes, 0, length);
        if (change is null) return;
        var sprite = ZyGlobal.FindSpriteByID(change.RoleID);
        if (RoleInView(change.RoleID) is { } role)
        {
            role.RoleName = change.RoleName;
            sprite?.ComponentCharacter?.UpdateName();
            // The name panel belongs to the player alone. It gets an empty text for a missing
            // name, while the record stores the name as received.
            if (IsOwn(change.RoleID) && PlayZone.Instance?.UIRolePart is { } rolePart) rolePart.RoleName = change.RoleName ?? "";
        }
        else if (Global.Data?.SystemMonsters.GetValueOrDefault(change.RoleID) is { } monster)
        {
            monster.RoleName = change.RoleName;
            sprite?.ComponentMonster?.UpdateName();
        }
    });

    /// <summary>One repute camp's level and the experience kept beside it.</summary>
    public static void ReceiveReputeChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var change = DataHelper.BytesToObject<ReputeInfo>(bytes, 0, length);
        // Camps are matched by DBID, and one the player does not have is ignored instead of being
        // added.
        if (change is null || Own?.Repute?.FirstOrDefault(r => r is not null && r.DBID == change.DBID) is not { } repute) return;
        repute.Level = change.Level;
        repute.Exp = change.Exp;
    });

    public static void ReciveRoleValueChanged(string[] fields)
    {
    }

    public static void ReceivePlayerRoleTitleChanged(string[] fields)
    {
        int roleID = Int(fields, 0);
        int titleID = Int(fields, 1);
        int specialTitleID = Int(fields, 2);
        // Works on the record attached to the sprite, not on RoleInView, so a role without a
        // sprite keeps its old titles.
        if (ZyGlobal.FindSpriteByID(roleID) is not { ComponentCharacter: { } character, RoleData: { } role }) return;
        // Saved before the overwrite because UpdateHalo is given the previous title id.
        int oldTitleID = role.SelfCurrentTitleID;
        role.SelfCurrentTitleID = titleID;
        role.SpecialTitleID = specialTitleID;
        character.UpdateMyselfRoleTitle();
        character.UpdateSpecialTitle();
        character.UpdateHalo(oldTitleID);
        PlayZone.Instance?.UIRoleInfo?.RefreshCurrentTitle();
    }

    /// <summary>Action -1 takes a title from the player, 1 gives one; titles the table lacks are ignored.</summary>
    public static void ReceiveModRoleTitle(string[] fields)
    {
        int action = Int(fields, 0);
        int titleID = Int(fields, 1);
        if (!Loader.RoleTitles.ContainsKey(titleID) || Own is not { } role) return;
        var window = PlayZone.Instance?.UIRoleInfo;
        if (action == -1)
        {
            role.SelfTitles?.Remove(titleID);
            window?.RemoveRoleTitle(titleID);
        }
        else if (action == 1)
        {
            // A missing list is created and stored on the role in the same step; the Contains test
            // then keeps a repeated grant from adding the id twice.
            var titles = role.SelfTitles ??= [];
            if (!titles.Contains(titleID)) titles.Add(titleID);
            window?.AddRoleTitle(titleID);
        }
    }

    public static void ReceivePrestigeAndHonorChanged(string[] fields)
    {
        int prestige = Int(fields, 0);
        int worldHonor = Int(fields, 1);
        // The last two fields are read but not used. Reading them before any write means that a
        // read which throws leaves prestige and honor as they were.
        _ = Int(fields, 2);
        _ = Int(fields, 3);
        if (Own is not { } role) return;
        role.Prestige = prestige;
        role.WorldHonor = worldHonor;
    }

    public static void ReceivePhePhaiChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var change = DataHelper.BytesToObject<G2C_PhePhaiChanged>(bytes, 0, length);
        if (change is null || RoleInView(change.RoleID) is not { } role) return;
        role.PhePhai = change.PhePhai;
        var character = ZyGlobal.FindSpriteByID(change.RoleID)?.ComponentCharacter;
        // For the player the colour is worked out without an argument; for others the new side is
        // passed in.
        if (IsOwn(change.RoleID)) character?.UpdateNameColor();
        else character?.UpdateNameColor(change.PhePhai);
    });

    /// <summary>The player's own record for the player, else the record of a role in view; none when unknown.</summary>
    private static RoleData? RoleInView(int roleID) =>
        IsOwn(roleID) ? Own : Global.Data?.OtherRoles.GetValueOrDefault(roleID);
}
