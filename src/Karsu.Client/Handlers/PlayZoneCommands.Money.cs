/*
 * Applies the server's money, token, experience, PK and death messages to the role's record and
 * the scene, then refreshes the displays. Every handler checks the number of fields before parsing
 * them. Money and experience arrive as new totals, so a gain is the difference from the stored
 * value and must be worked out before that value is overwritten. Most changes count only for the
 * player's own id, while PK and death messages also act on other characters. FloatGain serves both
 * money and tokens.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: money, experience, PK and death.</summary>
public static partial class PlayZoneCommands
{
    // Kinds of the bottom texts that float a gain over the player.
    private const int ExperienceText = 0;
    /// <summary>
    /// Token gains use these two kinds as well: 2 for the free currency, 3 for the bound one.
    /// </summary>
    private const int MoneyText = 2;
    private const int BoundMoneyText = 3;

    /// <summary>
    /// Fields: role, money, bound money and guild money, each a total. Guild money is stored
    /// without a floating text.
    /// </summary>
    public static void ReceiveMoneyChange(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 4, fields.Length, TCPGameServerCmds.CMD_SPR_MONEYCHANGE)) return;
        int roleID = Int(fields, 0);
        int money = Int(fields, 1);
        int boundMoney = Int(fields, 2);
        int guildMoney = Int(fields, 3);
        if (!IsOwn(roleID)) return;
        var role = Own!;
        // Compared before the assignments below: 500 stored and 800 received floats 300, while a
        // fall floats nothing. Widening to long keeps the difference of two int values from
        // wrapping.
        if (money > role.Money) FloatGain(MoneyText, "Bạc +{0}", (long)money - role.Money);
        if (boundMoney > role.BoundMoney) FloatGain(BoundMoneyText, "Bạc khóa +{0}", (long)boundMoney - role.BoundMoney);
        role.Money = money;
        role.BoundMoney = boundMoney;
        role.GuildMoney = guildMoney;
        UIMoneyManager.Instance?.UpdateValue();
    }

    /// <summary>
    /// Works as ReceiveMoneyChange does, but also writes each gain to the mini chat.
    /// </summary>
    public static void ReceiveTokenChange(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 3, fields.Length, TCPGameServerCmds.CMD_SPR_TokenCHANGE)) return;
        int roleID = Int(fields, 0);
        int token = Int(fields, 1);
        int boundToken = Int(fields, 2);
        if (!IsOwn(roleID)) return;
        var role = Own!;
        if (token > role.Token)
        {
            // The formatted gain is reused, so the floating text and the chat line show the same
            // figure.
            string gain = FloatGain(MoneyText, "Đồng +{0}", (long)token - role.Token);
            ZyGlobal.AddNotificationChatBoxMini("Nhận được <color=yellow>" + gain + " Đồng</color>");
        }
        if (boundToken > role.BoundToken)
        {
            string gain = FloatGain(BoundMoneyText, "Đồng khóa +{0}", (long)boundToken - role.BoundToken);
            ZyGlobal.AddNotificationChatBoxMini("Nhận được <color=yellow>" + gain + " Đồng khóa</color>");
        }
        role.Token = token;
        role.BoundToken = boundToken;
        UIMoneyManager.Instance?.UpdateValue();
    }

    /// <summary>
    /// The player's level and experience. Only the player's own id is applied: another role's change must not
    /// float its experience or a level-up line over the player.
    /// </summary>
    public static void ReceiveExpChange(string[] fields)
    {
        // Extra fields are tolerated here, whereas the other handlers demand an exact count.
        if (!PlayZone.AssertNetworkException(fields.Length > 3, fields.Length, TCPGameServerCmds.CMD_SPR_EXPCHANGE)) return;
        int roleID = Int(fields, 0);
        int level = Int(fields, 1);
        long experience = Long(fields, 2);
        long maxExperience = Long(fields, 3);
        if (!IsOwn(roleID)) return;
        var role = Own!;
        // The old level and experience are saved before the record is overwritten, because both
        // comparisons below need them.
        int oldLevel = role.Level;
        long oldExperience = role.Experience;
        role.Level = level;
        role.Experience = experience;
        role.MaxExperience = maxExperience;

        var zone = PlayZone.Instance;
        zone?.RefreshLeaderExpAndLevel();
        zone?.NotifyRoleFace();
        // Both are server values; a gain past the 64-bit range cannot be told and floats nothing.
        long gain = unchecked(experience - oldExperience);
        // The second test catches a wrapped difference: from -1 to the largest long, the
        // subtraction turns negative and no text appears.
        if (experience > oldExperience && gain >= 1)
            ZyGlobal.ShowTextForExpMoneyOrGatherMakePoint(ExperienceText, "Kinh nghiệm +" + gain.ToString(CultureInfo.InvariantCulture));
        // Judged apart from the experience: going from 900 to 50 on reaching a new level floats no
        // gain, yet the level is still announced.
        if (level != oldLevel)
        {
            ZyGlobal.AddNotificationChatBoxMini("Thăng cấp thành công lên <color=yellow>" + level.ToString(CultureInfo.InvariantCulture) + "</color>");
            if (Global.Data?.Leader is { } leader) ZyGlobal.PlayRoleLevelUpEffect(leader);
        }
    }

    /// <summary>
    /// The scene is told about any role's new mode; only the player's own also updates the role
    /// panel and the colour of the health bar.
    /// </summary>
    public static void ReceivePKModeChange(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 3, fields.Length, TCPGameServerCmds.CMD_SPR_CHGPKMODE)) return;
        int roleID = Int(fields, 0);
        int pkMode = Int(fields, 1);
        int value = Int(fields, 2);
        Global.Data?.GameScene?.ServerChangePKMode(roleID, pkMode, value);
        if (!IsOwn(roleID)) return;
        if (PlayZone.Instance?.UIRolePart is { } rolePart) rolePart.PKMode = pkMode;
        ZyGlobal.FindSpriteByID(roleID)?.ComponentCharacter?.UpdateHPBarColor(pkMode);
    }

    /// <summary>
    /// The scene takes any role's new value, and the role window is refreshed only for the player's
    /// own.
    /// </summary>
    public static void ReceivePKValueChange(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 2, fields.Length, TCPGameServerCmds.CMD_SPR_CHGPKVAL)) return;
        int roleID = Int(fields, 0);
        int pkValue = Int(fields, 1);
        Global.Data?.GameScene?.ServerChangePKValue(roleID, pkValue);
        if (IsOwn(roleID)) PlayZone.Instance?.UIRoleInfo?.UpdateRoleData();
    }

    /// <summary>
    /// Tries the id as the player, then as another role, then as a monster; an id that matches none
    /// of them does nothing.
    /// </summary>
    public static void ReceiveDead(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 1, fields.Length, TCPGameServerCmds.CMD_SPR_DEAD)) return;
        int id = Int(fields, 0);
        var data = Global.Data;
        if (data is null) return;
        if (IsOwn(id))
        {
            data.Leader?.ComponentCharacter?.UpdateHP();
            // Fighting, questing and path finding are each stopped, as any of them could go on
            // steering the dead character; the path text goes with them.
            AutoFightManager.Instance?.StopAutoFight();
            AutoQuest.Instance?.StopAutoQuest();
            AutoPathManager.Instance?.StopAutoPath();
            PlayZone.Instance?.HideTextAutoFindPath();
        }
        else if (data.OtherRoles.ContainsKey(id))
        {
            // Another role only has its health display refreshed here; DoDeath is called for
            // monsters alone.
            ZyGlobal.FindSpriteByID(id)?.ComponentCharacter?.UpdateHP();
        }
        else if (data.SystemMonsters.ContainsKey(id) && ZyGlobal.FindSpriteByID(id) is { } monster)
        {
            monster.ComponentMonster?.UpdateHP();
            monster.DoDeath();
        }
    }

    /// <summary>
    /// A second field of -1 means the points were not added; any other value counts as success.
    /// </summary>
    public static void ReceiveRecommendPropAddPoint(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 2, fields.Length, TCPGameServerCmds.CMD_SPR_EXECUTERECOMMENDPROPADDPOINT)) return;
        _ = Int(fields, 0);
        if (Int(fields, 1) == -1)
        {
            ZyGlobal.AddNotification("Cộng điểm tiềm năng thất bại!");
            return;
        }
        ZyGlobal.AddNotification("Cộng điểm tiềm năng thành công!");
        var zone = PlayZone.Instance;
        // Closed and shown again, so an open window is rebuilt after the points have changed.
        zone?.CloseUIRoleRemainPoint();
        zone?.ShowUIRoleRemainPoint();
    }

    /// <summary>
    /// Fields: the role hit and its attacker. Auto fight is pointed at the attacker only when the
    /// player is the one hit.
    /// </summary>
    public static void ReceiveTakeDamage(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 2, fields.Length, TCPGameServerCmds.CMD_TAKEDAMAGE)) return;
        int roleID = Int(fields, 0);
        int attackerID = Int(fields, 1);
        if (IsOwn(roleID)) AutoFightManager.Instance?.ForceTaget(attackerID);
    }

    /// <summary>Floats the gain, formatted as money, in the text; gives the formatted gain.</summary>
    private static string FloatGain(int kind, string format, long gain)
    {
        // Formatted once and returned, so a caller can repeat the same text elsewhere, as
        // ReceiveTokenChange does.
        string shown = ZyGlobal.GetDisplayMoney(gain);
        ZyGlobal.ShowTextForExpMoneyOrGatherMakePoint(kind, string.Format(CultureInfo.InvariantCulture, format, shown));
        return shown;
    }
}
