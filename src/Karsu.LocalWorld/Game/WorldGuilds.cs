using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>One guild of the local world, kept in memory only: a new world has only the scripted guild.</summary>
internal sealed class WorldGuild(int id, string name, int side, int masterId, string masterName)
{
    public const int PageSize = 10;

    public int Id { get; } = id;
    public string Name { get; } = name;
    public string MasterName { get; } = masterName;
    public int MasterId { get; } = masterId;
    public int Side { get; set; } = side;
    public int Level { get; set; } = 1;
    public int Money { get; set; }
    public int Gold { get; set; }
    public string Notification { get; set; } = "";
    public int AutoAccept { get; set; }
    public int RuleLevel { get; set; } = 1;
    public int RuleFaction { get; set; }
    public List<GuildMember> Members { get; } = [];
    public List<RequestJoin> Requests { get; } = [];
    public Dictionary<int, int> Store { get; } = [];
    public Dictionary<int, string> Titles { get; } = [];

    /// <summary>Guild skill id to the level the guild reached.</summary>
    public Dictionary<int, int> SkillLevels { get; } = [];

    public GuildTask Task { get; } = new() { GuildID = id, TaskID = Karsu.SampleData.ConfigSet.GuildTaskID };

    /// <summary>The six members registered for the city war, in their order; empty until registered.</summary>
    public List<int> WarTeam { get; } = [];

    /// <summary>The items on the guild's auction, oldest first.</summary>
    public List<GuildAuctionGoodsData> Auction { get; } = [];

    /// <summary>(item database id, bidder role id) to all that bidder bid on it.</summary>
    public Dictionary<(int Item, int Role), int> Bids { get; } = [];

    public GuildMember? Member(int roleId) => Members.Find(m => m.RoleID == roleId);

    public MiniGuildInfo Mini() => new()
    {
        GuildId = Id, GuildName = Name, MasterName = MasterName, GuilLevel = Level, TotalMember = Members.Count, PhePhai = Side,
        Money = Money, Gold = Gold, GuildMoney = Money, Notification = Notification,
        ItemStore = string.Join('|', Store.Select(e => $"{e.Key}_{e.Value}")),
    };

    /// <summary>The page asked for, put within the pages there are (always one at least).</summary>
    public static (List<T> Rows, int Page, int Pages) PageOf<T>(List<T> all, int page)
    {
        int pages = Math.Max(1, (all.Count + PageSize - 1) / PageSize);
        int index = Math.Clamp(page, 1, pages);
        return (all.Skip((index - 1) * PageSize).Take(PageSize).ToList(), index, pages);
    }
}
