using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.SampleData;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the stall commands of the roles around, as a server sends them.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void A_stall_opened_on_the_leader_seats_it_in_the_sample_figure_and_a_stall_of_no_role_around_changes_nothing()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var (role, leader) = (Global.Data!.RoleData!, PlayZone.Instance!.scene!.Leader!);
        void Push(TCPGameServerCmds cmd, string body)
        {
            Assert.True(world.Game.Push(role.RoleID, (int)cmd, Encoding.UTF8.GetBytes(body)));
            // Pushed commands go out before the world's answer to the next position report: two reports later it has been played.
            int reports = world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_POSITION);
            Pump(() => world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_POSITION) >= reports + 2, $"two position reports after {cmd}");
        }

        // A body naming no role around, with more fields than the command has: nothing to seat, nothing to say.
        Push(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, "0:1001:77:1001");
        Assert.Null(role.StallName);
        Assert.NotEqual(KE_NPC_DOING.do_sit, leader.CurrentAction);

        // The leader's own stall: named, seated, and the sample figure has the sitting pictures.
        Push(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, $"{role.RoleID}:Tiệm Hoa");
        Assert.Equal("Tiệm Hoa", role.StallName);
        Assert.Equal("Tiệm Hoa", leader.ComponentCharacter!.ShopName);
        Assert.Equal(KE_NPC_DOING.do_sit, leader.CurrentAction);
        var sitting = CharacterAnimationManager.SetName(CharacterSets.ArmorRes, nameof(PlayerActionType.SitDown), leader.Direction);
        Pump(() => leader.ComponentCharacter.animation is { Armor.Sprite: { } body, Head.Sprite: not null, RightWeapon.Sprite: not null } && body.Texture.Name == sitting,
            "the sitting figure drawn");

        Push(TCPGameServerCmds.CMD_SPR_ROLE_STOP_STALL, $"{role.RoleID}");
        Assert.Equal("", leader.ComponentCharacter.ShopName);
        Assert.NotEqual(KE_NPC_DOING.do_sit, leader.CurrentAction);
        lock (_errors) Assert.Empty(_errors);
    }
}
