using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Guild treasury, salaries, skills, quests, faction side, shop, war and auction.</summary>
public static partial class Zy_TCPHandler
{
    public const string GuildQuestFailedText = "Có lỗi khi truy vấn thông tin nhiệm vụ bang hội, hãy thử lại!";

    /// <summary>The first field of a dedication that gives items.</summary>
    public const int DedicateItemsKind = 1;

    public static void SendGetGuildSalary()
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_SALARY, RequestOptions.Ascii, own.RoleID, own.GuildID);
    }

    /// <summary><paramref name="roleIDs"/> is the salary window's own text of the chosen members.</summary>
    public static void SendSalaryForMembers(string roleIDs, int money, int token) =>
        SendText(CMD_GUILD_SEND_SALARY, RequestOptions.None, roleIDs, money, token);

    public static void SendGuildLevelUp() => SendBytes(CMD_GUILD_LEVELUP, RequestOptions.None, []);

    public static void SendGetGuildSkills()
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_SKILL_LIST, RequestOptions.Ascii, own.RoleID, own.GuildID);
    }

    public static void SendGuildSkillLevelUp(int skillID) => SendText(CMD_GUILD_SKILL_LEVELUP, RequestOptions.Ascii, skillID);

    public static void SendGetGuildQuest()
    {
        if (OwnRole() is { } own) SendText(CMD_GUILD_QUEST_LIST, RequestOptions.Ascii, own.RoleID, own.GuildID);
    }

    public static void SendChangeGuildTask() => SendText(CMD_GUILD_QUEST_CMD, RequestOptions.Ascii, 0);

    public static void SendAbandonGuildTask() => SendText(CMD_GUILD_QUEST_CMD, RequestOptions.Ascii, 1);

    /// <summary><paramref name="type"/> is 0 or 2, one per money button of the dedication window.</summary>
    public static void SendDedicateMoneyToGuild(int amount, int type) => SendText(CMD_GUILD_DONATE, RequestOptions.Ascii, type, amount);

    /// <summary>Items as "key_value" pairs joined by '|', in the map's order; no items send "1:".</summary>
    public static void SendDedicateItemsToGuild(Dictionary<int, int> items)
    {
        string list = string.Join('|', items.Select(static e => RequestText.Join(e.Key) + "_" + RequestText.Join(e.Value)));
        SendText(CMD_GUILD_DONATE, RequestOptions.Ascii, DedicateItemsKind, list);
    }

    public static void SendWithdrawMoney(int moneyType, int money) =>
        SendText(CMD_SPR_GUILD_WITHDRAW, RequestOptions.Ascii, moneyType, money);

    public static void SendUpdatePhePhaiGuild(int phePhai) => SendText(CMD_GUILD_CHANGE_PHE, RequestOptions.Ascii, phePhai);

    public static void SendOpenGuildShop() => SendBytes(CMD_GUILD_OPENSHOP, RequestOptions.None, []);

    public static void SendOpenGuildWar() => SendBytes(CMD_GUILD_WARINFO, RequestOptions.None, []);

    /// <summary>The guild id, then one field per registered role; no roles send the guild id and a single ':'.</summary>
    public static void SendRegisterGuildWar(List<int> roleIDs)
    {
        if (OwnRole() is not { } own) return;
        object?[] fields = roleIDs.Count == 0 ? [own.GuildID, ""] : [own.GuildID, .. roleIDs.Cast<object?>()];
        SendText(CMD_GUILD_WAR_REGISTER, RequestOptions.Ascii, fields);
    }

    public static void SendAddItemToGuildAuction(int itemDbID, int initPrice, int minAuctionPrice, int hours) =>
        SendText(CMD_GUILD_ADD_ITEM_AUCTION, RequestOptions.Ascii, itemDbID, initPrice, minAuctionPrice, hours);

    public static void SendGetItemsGuildAuction() => SendBytes(CMD_GUILD_GET_ITEMS_AUCTION, RequestOptions.None, []);

    public static void SendGetItemsGuildAuctionShop() => SendBytes(CMD_GUILD_GET_ITEMS_AUCTION_SHOP, RequestOptions.None, []);

    public static void SendRemoveItemFromGuildAuction(int itemDbID) =>
        SendText(CMD_GUILD_REMOVE_ITEM_AUCTION, RequestOptions.Ascii, itemDbID);

    public static void SendBidGuildAuctionItem(int itemDbID, int money) =>
        SendText(CMD_GUILD_ADD_BID_ITEM_AUCTION, RequestOptions.Ascii, itemDbID, money);

    public static void SendRefundGuildAuctionItem(int itemDbID) =>
        SendText(CMD_GUILD_REMOVE_BID_ITEM_AUCTION, RequestOptions.Ascii, itemDbID);

    /// <summary>An open salary window takes the new list; otherwise it opens in place of the guild main window.</summary>
    public static void ReceiveGetGuildSalary(int cmdID, byte[] bytes, int length)
    {
        var members = DataHelper.BytesToObject<List<GuildMember>>(bytes, 0, length);
        if (members is null)
        {
            ZyGlobal.AddNotification(GuildMembersFailedText);
            return;
        }
        if (PlayZone.Instance is not { } zone) return;
        if (zone.UIGuildSalary is { } salary)
        {
            salary.TotalData = members;
            return;
        }
        zone.CloseUIGuild();
        zone.OpenUIGuildSalary(members);
    }

    public static void ReceiveSendGuildSalary(string[] fields)
    {
        if (ReplyFields.Int(fields, 0) > 0) PlayZone.Instance?.UIGuildSalary?.ClearData();
    }

    public static void ReceiveGetGuildSkills(int cmdID, byte[] bytes, int length)
    {
        var skills = DataHelper.BytesToObject<List<SkillDef>>(bytes, 0, length) ?? [];
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildSkill, skills, zone.OpenUIGuildSkills, static (w, d) => w.Data = d);
    }

    public static void ReceiveGetGuildQuest(int cmdID, byte[] bytes, int length)
    {
        var quest = DataHelper.BytesToObject<GuildTask>(bytes, 0, length);
        if (quest is null)
        {
            ZyGlobal.AddNotification(GuildQuestFailedText);
            return;
        }
        if (PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildQuest, quest, zone.OpenUIGuildQuest, static (w, d) => w.Data = d);
    }

    /// <summary>
    /// The guild's side changed or money left the treasury. Only an open main window follows; a closed one reads
    /// the current values from the next guild information reply.
    /// </summary>
    public static void ReceiveUpdateGuildData(int cmdID, byte[] bytes, int length)
    {
        var changed = DataHelper.BytesToObject<G2C_GuildChanged>(bytes, 0, length);
        if (changed is null || PlayZone.Instance?.UIGuild is not { } main) return;
        if (main.Data?.Data is { } guild)
        {
            guild.PhePhai = changed.PhePhai;
            guild.Money -= changed.Money;
        }
        main.UpdateGuildInfo();
    }

    public static void ReceiveGuildWarData(int cmdID, byte[] bytes, int length)
    {
        var war = DataHelper.BytesToObject<GuildWarInfo>(bytes, 0, length);
        if (war is not null && PlayZone.Instance is { } zone)
            OpenOrRefresh(zone.UIGuildBattle, war, zone.OpenUIGuildBattle, static (w, d) => w.Data = d);
    }
}
