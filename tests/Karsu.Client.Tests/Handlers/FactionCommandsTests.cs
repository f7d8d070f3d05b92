/*
 * Runs the route-change and leave-faction handlers of ZyFactionSocketManager against a
 * CommandWorld and checks which parts of the client react. The constructor gives the own role a
 * faction, keys and an aura and attaches a real bottom bar. The tests build a record with Change,
 * serialise it in Apply, then read back the role, the skill bar and the zone's counters. Role ID 1
 * is the player's own role here, and 2 is a second player added by the test that needs one.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Hud;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Faction route and faction-side changes of the player's own role and of other roles.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class FactionCommandsTests : IDisposable
{
    private const string TwentyEmptyKeys = "-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1";

    /// <summary>
    /// xUnit builds a new instance of the class per test, so the world and the role changes made
    /// below never carry over.
    /// </summary>
    private readonly CommandWorld _world = new();
    private readonly UIBottomBar _bottomBar;

    public FactionCommandsTests()
    {
        _world.Role.FactionID = 2;
        _world.Role.SubID = 1;
        _world.Role.PhePhai = 0;
        _world.Role.MainQuickBarKeys = "101|102|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1";
        // Skill ID, underscore, active flag: "105_1" reads back as aura 105 switched on, "-1_0" as
        // no aura and off.
        _world.Role.OtherQuickBarKeys = "105_1";
        _bottomBar = Hud.HudBars.New();
        _world.Zone.UIBottomBar = _bottomBar;
        // Comes after the keys are set and the bar is attached, so the tests start from a bar that
        // already shows aura 105.
        Bar.RefreshAruaIcon();
    }

    private UISkillBar Bar => _bottomBar.UISkillBar!;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_route_change_of_the_own_role_empties_the_skill_bar_and_the_aura_even_in_the_same_faction()
    {
        // The faction stays 2 while route goes from 1 to 3 and side from 0 to 1, so clearing the
        // keys cannot depend on a new faction.
        Apply(ZyFactionSocketManager.ReceiveFactionRouteChanged, Change(1, faction: 2, route: 3, phePhai: 1));

        RoleData role = _world.Role;
        Assert.Equal((2, 3, 1), (role.FactionID, role.SubID, role.PhePhai));
        Assert.Equal(TwentyEmptyKeys, role.MainQuickBarKeys);
        Assert.Equal(20, role.MainQuickBarKeys!.Split('|').Length);
        Assert.Equal("-1_0", role.OtherQuickBarKeys);
        // The bar reads the emptied keys again.
        Assert.Equal((-1, -1, -1, false), (Bar.skills[0], Bar.skills[1], Bar.AruaSkillID, Bar.ActivateArua));
        Assert.Equal(1, _world.Zone.LeaderFactionRefreshes);
        Assert.Equal(ZyGlobal.GetNameColorString(1), _world.Leader.ComponentCharacter!.NameColor);
    }

    [Fact]
    public void Leaving_the_faction_side_changes_only_the_side_and_the_name_colour()
    {
        // Faction 5 and route 6 are decoys: the role must keep 2 and 1 and take over just the
        // side.
        Apply(ZyFactionSocketManager.ReceiveLeaveFaction, Change(1, faction: 5, route: 6, phePhai: 2));

        RoleData role = _world.Role;
        Assert.Equal((2, 1, 2), (role.FactionID, role.SubID, role.PhePhai));
        Assert.Equal("105_1", role.OtherQuickBarKeys);
        Assert.StartsWith("101|102|", role.MainQuickBarKeys, StringComparison.Ordinal);
        Assert.Equal((101, 102, 105, true), (Bar.skills[0], Bar.skills[1], Bar.AruaSkillID, Bar.ActivateArua));
        Assert.Equal(0, _world.Zone.LeaderFactionRefreshes);
        Assert.Equal(ZyGlobal.GetNameColorString(2), _world.Leader.ComponentCharacter!.NameColor);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_for_another_role_only_refreshes_its_face_frame(bool route)
    {
        // The starting values 4, 1, 0 differ from the record's 5, 6, 2 in every field, so a stray
        // write would show.
        var other = _world.Fixture.AddPlayer(2, new RoleData { FactionID = 4, SubID = 1, PhePhai = 0 });
        var before = other.ComponentCharacter!.NameColor;
        // Keys the bar would read if it were redrawn.
        _world.Role.MainQuickBarKeys = string.Join("|", Enumerable.Repeat("-1", 20));

        Apply(route ? ZyFactionSocketManager.ReceiveFactionRouteChanged : ZyFactionSocketManager.ReceiveLeaveFaction,
            Change(2, faction: 5, route: 6, phePhai: 2));

        Assert.Equal([2], _world.Zone.RoleFaceNotices);
        Assert.Equal((4, 1, 0), (other.RoleData!.FactionID, other.RoleData.SubID, other.RoleData.PhePhai));
        Assert.Equal((2, 1, 0), (_world.Role.FactionID, _world.Role.SubID, _world.Role.PhePhai));
        Assert.Equal(before, other.ComponentCharacter.NameColor);
        // The role's keys are now all -1, so a slot still holding 101 proves the bar was not
        // redrawn.
        Assert.Equal(101, Bar.skills[0]);
    }

    [Fact]
    public void No_record_changes_nothing()
    {
        ZyFactionSocketManager.ReceiveFactionRouteChanged(0, [], 0);
        ZyFactionSocketManager.ReceiveLeaveFaction(0, [], 0);

        Assert.Equal(2, _world.Role.FactionID);
        Assert.Empty(_world.Zone.RoleFaceNotices);
    }

    private static RoleFactionChanged Change(int roleID, int faction, int route, int phePhai) =>
        new() { RoleID = roleID, FactionID = faction, RouteID = route, PhePhai = phePhai };

    private static void Apply(Action<int, byte[], int> handler, RoleFactionChanged change)
    {
        byte[] bytes = Bytes(change);
        handler(0, bytes, bytes.Length);
    }
}
