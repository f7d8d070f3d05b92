using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Social;

/// <summary>
/// The guild windows drawn from their templates by the play zone, with a small guild configuration: level-ups to
/// level 10, dedication items 3, 5 and 8 (5 without an item kind), and three factions.
/// </summary>
public abstract class GuildWindowTest : GameReplyTest
{
    protected const int ItemA = 3, ItemB = 5, ItemC = 8;

    private readonly GuildInfoXML _config = Loader.GuildConfig;

    protected GuildWindowTest()
    {
        Loader.GuildConfig = new GuildInfoXML
        {
            LevelUps = Enumerable.Range(1, 10).Select(l => new GuildInfoXML.GuildLevelUp { Level = l, RequireExp = l * 100 }).ToList(),
            Dedication = new GuildInfoXML.GuildDedication
            {
                PointForItems = [new() { ItemID = ItemA, Point = 10 }, new() { ItemID = ItemB, Point = 20 }, new() { ItemID = ItemC, Point = 30 }],
            },
        };
        Loader.Items[ItemA] = new ItemData { ItemID = ItemA, Name = "Lệnh bài" };
        Loader.Items[ItemC] = new ItemData { ItemID = ItemC, Name = "Ngọc" };
        Loader.Factions[1] = new FactionXML { ID = 1, Name = "Thiếu Lâm", Elemental = Elemental.METAL };
        Loader.Factions[2] = new FactionXML { ID = 2, Name = "Nga Mi", Elemental = Elemental.WOOD };
        Loader.Factions[3] = new FactionXML { ID = 3, Name = "Đường Môn", Elemental = Elemental.WATER };
    }

    public override void Dispose()
    {
        Loader.GuildConfig = _config;
        Loader.Items.Remove(ItemA);
        Loader.Items.Remove(ItemC);
        foreach (int id in new[] { 1, 2, 3 }) Loader.Factions.Remove(id);
        base.Dispose();
    }

    protected void Rank(GuildRank rank) => Role.GuildRank = (int)rank;

    protected static bool Shown(Component? part) => part is { IsAlive: true, GameObject.ActiveSelf: true };

    protected UIMessageBox MessageBox => Box<UIMessageBox>();

    /// <summary>The message box of that title; stepping frames also lets the play zone show boxes of its own.</summary>
    protected UIMessageBox? Asked(string title) => Boxes<UIMessageBox>().SingleOrDefault(b => b.Title == title);

    /// <summary>The text of the next request of that command; stepping frames lets the play zone send its own before.</summary>
    protected string TextOf(Karsu.Client.Net.TCPGameServerCmds cmd)
    {
        (Karsu.Client.Net.TCPGameServerCmds Cmd, byte[] Payload) sent;
        do sent = NextRequest();
        while (sent.Cmd != cmd);
        return System.Text.Encoding.UTF8.GetString(sent.Payload);
    }

    /// <summary>The last notification shown.</summary>
    protected string LastNotice => Assert.IsType<string>(Notices.LastOrDefault());
}
