using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Social;

/// <summary>The player (role 7) in play with a leader sprite, the play zone and its canvas; windows open through the play zone.</summary>
public abstract class SocialWindowTest : GameReplyTest
{
    protected SocialWindowTest()
    {
        Role.RoleName = "Lãnh Đạo";
        Role.TeamID = -1;
        Role.TeamLeaderRoleID = -1;
        // The play zone's start asks for play; what it sent is not the windows'.
        Step();
        SkipSentSoFar();
        Global.Data!.GameScene = new GScene { Leader = new GSprite { RoleID = OwnRoleID, RoleData = Role } };
    }

    /// <summary>Reads past every request sent so far.</summary>
    protected void SkipSentSoFar()
    {
        Assert.True(Zy_TCPHandler.SendBytes(TCPGameServerCmds.CMD_TESTPACKET, RequestOptions.None, [0x2B, 0x2B]));
        for (int i = 0; i < 50; i++)
        {
            var (cmd, payload) = NextRequest();
            if (cmd == TCPGameServerCmds.CMD_TESTPACKET && payload is [0x2B, 0x2B]) return;
        }
        Assert.Fail("the marker request never came back");
    }

    protected static RoleDataMini Member(int id, int leaderID, int teamID = 5) =>
        new() { RoleID = id, RoleName = "P" + id, TeamID = teamID, TeamLeaderID = leaderID };

    protected static GoodsData Item(int id, int binding = 0, int count = 1) =>
        new() { Id = id, GoodsID = 1001, GCount = count, Binding = binding, Endtime = Global.ConstGoodsEndTime, Using = -1 };
}
