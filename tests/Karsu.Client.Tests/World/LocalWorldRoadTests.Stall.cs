using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;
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
        int Reports() => world.Game.Received.Count(r => r.CmdId == (int)TCPGameServerCmds.CMD_SPR_POSITION);
        void Push(TCPGameServerCmds cmd, string body) =>
            Assert.True(world.Game.Push(role.RoleID, (int)cmd, Encoding.UTF8.GetBytes(body)));
        string Leader() => $"the leader {leader.CurrentAction}, stall \"{role.StallName}\", shop name \"{leader.ComponentCharacter?.ShopName}\"";

        // A body naming no role around, with more fields than the command has: nothing to seat, nothing to say.
        // Nothing shows that it was played: pushed commands go out before the world's answer to the next position
        // report, so two reports later it has at least been sent.
        Push(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, "0:1001:77:1001");
        int reports = Reports();
        Pump(() => Reports() >= reports + 2, "two position reports after the stall of no role around");
        Assert.Null(role.StallName);
        Assert.NotEqual(KE_NPC_DOING.do_sit, leader.CurrentAction);

        // The leader's own stall: named, seated, and the sample figure has the sitting pictures.
        Push(TCPGameServerCmds.CMD_SPR_ROLE_START_STALL, $"{role.RoleID}:Tiệm Hoa");
        Pump(() => role.StallName is not null && leader.CurrentAction == KE_NPC_DOING.do_sit, "the leader seated in its stall");
        Assert.Equal("Tiệm Hoa", role.StallName);
        Assert.Equal("Tiệm Hoa", leader.ComponentCharacter!.ShopName);
        var sitting = CharacterAnimationManager.SetName(CharacterSets.ArmorRes, nameof(PlayerActionType.SitDown), leader.Direction);
        Pump(() => leader.ComponentCharacter.animation is { Armor.Sprite: { } body, Head.Sprite: not null, RightWeapon.Sprite: not null } && body.Texture.Name == sitting,
            "the sitting figure drawn");
        // It keeps sitting while the stall is open, long past the second of sitting down.
        var seated = Time.GameTime;
        Pump(() => Time.GameTime - seated >= 3f || leader.CurrentAction != KE_NPC_DOING.do_sit, "three seconds in the stall");
        Assert.True(leader.CurrentAction == KE_NPC_DOING.do_sit, Leader());
        Assert.Equal("Tiệm Hoa", leader.ComponentCharacter.ShopName);

        Push(TCPGameServerCmds.CMD_SPR_ROLE_STOP_STALL, $"{role.RoleID}");
        Pump(() => role.StallName == "" && leader.CurrentAction != KE_NPC_DOING.do_sit, "the leader up from its closed stall");
        Assert.Equal("", leader.ComponentCharacter.ShopName);
        lock (_errors) Assert.Empty(_errors);
    }
}
