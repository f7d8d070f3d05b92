/*
 * Hands role state replies directly to the Zy_TCPHandler receivers and checks the records, figures
 * and windows they change. Text replies go in as arrays of fields, record replies as serialized
 * bytes with their command number and length. CommandWorld supplies the scene in which role 1 is
 * the player, and its fixture adds other players and monsters under their own IDs. Several tests
 * send the same kind of reply for the player and for another role, because the receivers treat the
 * two differently. Windows that a reply should update must be opened or assigned on the zone
 * before the reply is delivered.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Role state replies for the player and for the roles in view: level, rebirth, titles, names, repute, riding.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RoleStateCommandsTests : IDisposable
{
    /// <summary>
    /// Key under which a figure's Effects holds the effect that a level change adds.
    /// </summary>
    private const int LevelUpEffect = 1086;

    private readonly CommandWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_level_change_applies_to_another_role_only()
    {
        var other = _world.Fixture.AddPlayer(2);

        // Role 1 is the player, so this reply is passed over: the level stays at 50 instead of
        // becoming 80, and no effect is added.
        Zy_TCPHandler.ReceiveRoleLevelChanged(["1", "80"]);
        Zy_TCPHandler.ReceiveRoleLevelChanged(["2", "81"]);

        Assert.Equal((50, 81), (_world.Role.Level, other.RoleData!.Level));
        Assert.False(_world.Leader.ComponentCharacter!.Effects.ContainsKey(LevelUpEffect));
        Assert.True(other.ComponentCharacter!.Effects.ContainsKey(LevelUpEffect));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_title_unknown_to_the_title_table_changes_nothing(int action)
    {
        // The role already owns title 4, so a removal that skipped the table lookup would empty
        // this list and fail the -1 row.
        _world.Role.SelfTitles = [4];
        _world.Zone.ShowUIRoleInfo();
        var window = _world.Zone.UIRoleInfo!;
        // The window lists only the titles the table knows.
        window.AddRoleTitle(4);
        // Shows that the window was empty before the reply, so the last assertion cannot be blamed
        // on this setup.
        Assert.Empty(window.Titles);

        Zy_TCPHandler.ReceiveModRoleTitle([action.ToString(System.Globalization.CultureInfo.InvariantCulture), "4"]);

        Assert.Equal([4], _world.Role.SelfTitles);
        Assert.Empty(window.Titles);
    }

    [Fact]
    public void A_known_title_is_given_once_and_taken_away()
    {
        // The table entry is what lets the receiver and the window accept title 4.
        Loader.RoleTitles[4] = new ZyTitleXML { ID = 4 };
        // The window is opened before the replies, so each change has to reach a window that is
        // already showing.
        _world.Zone.ShowUIRoleInfo();
        var window = _world.Zone.UIRoleInfo!;

        // The same title is given twice: the second reply must add no duplicate to the record or
        // to the window, so both still hold a single 4.
        Zy_TCPHandler.ReceiveModRoleTitle(["1", "4"]);
        Zy_TCPHandler.ReceiveModRoleTitle(["1", "4"]);
        Assert.Equal([4], _world.Role.SelfTitles);
        Assert.Equal([4], window.Titles);

        Zy_TCPHandler.ReceiveModRoleTitle(["-1", "4"]);
        Assert.Empty(_world.Role.SelfTitles!);
        Assert.Empty(window.Titles);
    }

    /// <summary>
    /// A drop from 100 to 90 is stored but floats no text; a rise from 100 to 105 floats the
    /// difference, +5, not the new total.
    /// </summary>
    [Theory]
    [InlineData(100, 90, new string[0])]
    [InlineData(100, 105, new[] { "Danh vọng +5" })]
    public void Repute_floats_only_its_gain(int before, int after, string[] floated)
    {
        _world.Role.PersonalRepute = before;

        Zy_TCPHandler.ReceiveUpdateReputeAndFate([after.ToString(System.Globalization.CultureInfo.InvariantCulture), "3"]);

        Assert.Equal((after, 3), (_world.Role.PersonalRepute, _world.Role.Fate));
        Assert.Equal(floated, _world.Floated);
    }

    [Fact]
    public void A_rebirth_sets_the_star_of_the_figure_for_the_player_and_another_role()
    {
        var other = _world.Fixture.AddPlayer(2);
        // Each field has a different value, and the two replies differ as well, so a swapped field
        // or a mixed-up role shows in the assertions.
        byte[] own = Bytes(new RoleRebirthChanged { RoleID = 1, Rebirth = 2, Level = 10, Experience = 5 });
        byte[] theirs = Bytes(new RoleRebirthChanged { RoleID = 2, Rebirth = 3, Level = 11, Experience = 6 });

        Zy_TCPHandler.ReceiveRebirthChanged(10021, own, own.Length);
        Zy_TCPHandler.ReceiveRebirthChanged(10021, theirs, theirs.Length);

        // The figure's star takes the rebirth number: 2 for the player here, 3 for the other role
        // below.
        Assert.Equal((2, 10, 5L, 2), (_world.Role.Rebirth, _world.Role.Level, _world.Role.Experience, _world.Leader.ComponentCharacter!.StarResID));
        Assert.Equal((3, 11, 3), (other.RoleData!.Rebirth, other.RoleData.Level, other.ComponentCharacter!.StarResID));
        // Two replies arrived but the count is 1, since a change to another role leaves the
        // player's experience and level display alone.
        Assert.Equal(1, _world.Zone.LeaderExpAndLevelRefreshes);
    }

    [Fact]
    public void A_new_name_reaches_the_record_the_header_and_the_role_frame()
    {
        var other = _world.Fixture.AddPlayer(2);
        var monster = _world.Fixture.AddMonster(40, camp: 2);
        // Registers the monster's record under the ID that the name reply will carry, alongside
        // its figure in the scene.
        _world.Data.SystemMonsters[40] = monster.MonsterData!;
        // Gives the zone a role frame, so the player's new name has a third place to reach besides
        // the record and the header.
        _world.Zone.UIRolePart = Karsu.Client.Tests.Hud.HudFaces.RolePart();

        // One ID for each kind of role: the player, another player and a monster. All three go
        // through the same receiver.
        foreach (var (id, name) in new[] { (1, "Hoa"), (2, "Lan"), (40, "Sói") })
        {
            byte[] bytes = Bytes(new G2C_RoleNameChanged { RoleID = id, RoleName = name });
            Zy_TCPHandler.ReceiveNameChanged(50068, bytes, bytes.Length);
        }

        Assert.Equal(("Hoa", "Hoa", "Hoa"), (_world.Role.RoleName, _world.Leader.ComponentCharacter!.HeaderName, _world.Zone.UIRolePart.RoleName));
        Assert.Equal(("Lan", "Lan"), (other.RoleData!.RoleName, other.ComponentCharacter!.HeaderName));
        Assert.Equal(("Sói", "Sói"), (monster.MonsterData!.RoleName, monster.ComponentMonster!.HeaderName));
    }

    [Fact]
    public void A_current_title_change_redraws_the_title_and_halo_of_that_figure()
    {
        var other = _world.Fixture.AddPlayer(2);
        // Starts from a different title, so the 8 below can come only from the reply.
        other.RoleData!.SelfCurrentTitleID = 6;

        // The fields are role ID, current title and special title.
        Zy_TCPHandler.ReceivePlayerRoleTitleChanged(["2", "8", "3"]);

        var header = other.ComponentCharacter!;
        Assert.Equal((8, 3), (other.RoleData.SelfCurrentTitleID, other.RoleData.SpecialTitleID));
        // The halo follows the current title, 8, and not the special title, 3.
        Assert.Equal((8, 3, 8), (header.CurrentRoleTitle, header.SpecialTitleID, header.HaloTitleID));
    }

    [Fact]
    public void Another_roles_riding_state_reaches_its_figure_and_an_unknown_role_changes_nothing()
    {
        var other = _world.Fixture.AddPlayer(2);
        other.ComponentCharacter!.Data = new RoleDataMini { RoleID = 2 };
        // The player's own riding reply restarts the toggle wait. This value is kept to show that
        // replies about other roles do not touch it.
        long before = _world.Leader.LastTickToggleHorseState;

        Zy_TCPHandler.ReceiveHorseStateChanged(["2", "1"]);
        // No role 9 is in view; the reply has to pass without an exception and without falling
        // back to the player.
        Zy_TCPHandler.ReceiveHorseStateChanged(["9", "1"]);

        Assert.True(other.RoleData!.IsRiding);
        Assert.True(other.ComponentCharacter.RidingMark);
        Assert.False(_world.Role.IsRiding);
        Assert.Equal(before, _world.Leader.LastTickToggleHorseState);
    }

    [Fact]
    public void Role_attributes_arrive_as_a_pair_and_open_the_role_window_when_asked()
    {
        GameInstance.Game.CurrentSession.PlayGame = true;
        // The pair's value, true, asks for the role window to be opened. The four attributes
        // differ from each other, so a crossed assignment would be noticed.
        byte[] bytes = Bytes(new KeyValuePair<RoleAttributes, bool>(new RoleAttributes { Str = 1, Dex = 2, Sta = 3, Int = 4 }, true));

        Zy_TCPHandler.ReceiveRoleAttributes(50001, bytes, bytes.Length);

        // Sta lands in vitality and Int in energy; the record's names differ from those of the
        // reply.
        Assert.Equal((1, 2, 3, 4), (_world.Role.m_wStrength, _world.Role.m_wDexterity, _world.Role.m_wVitality, _world.Role.m_wEnergy));
        // The test never opens this window itself, so finding it filled shows that the reply did.
        Assert.Equal(4, _world.Zone.UIRoleInfo!.RoleAttributes!.Int);
    }

    [Fact]
    public void The_revive_frame_stops_the_automation_and_shows_the_message()
    {
        // The automation has to be running first, or the check that it stopped would prove
        // nothing.
        _world.AutoQuest.StartAutoQuest();
        byte[] bytes = Bytes(new G2C_ShowReviveFrame { Message = "Trọng thương", AllowReviveAtPos = true });

        Zy_TCPHandler.ReceiveShowReviveFrame(50010, bytes, bytes.Length);

        Assert.False(_world.AutoQuest.IsRunning);
        Assert.Equal(("Trọng thương", true), (_world.Zone.UIReviveFrame!.Message, _world.Zone.UIReviveFrame.AllowReviveAtPos));
    }

    /// <summary>
    /// The first field picks the window. Kind 4 matches none of them, so the reply opens nothing.
    /// </summary>
    [Theory]
    [InlineData("0", "set")]
    [InlineData("1", "main")]
    [InlineData("2", "change")]
    [InlineData("3", "input")]
    [InlineData("4", "")]
    public void A_second_password_command_opens_its_window(string kind, string opened)
    {
        Zy_TCPHandler.ReceiveDoSecondPasswordCmd([kind, "120"]);

        var zone = _world.Zone;
        // Collects each of the four windows that is open, so a reply opening a second one beside
        // the expected one fails too.
        var open = new List<string>();
        if (zone.UISecondPassword_Set is not null) open.Add("set");
        if (zone.UISecondPassword_Main is not null) open.Add("main");
        if (zone.UISecondPassword_Change is not null) open.Add("change");
        if (zone.UISecondPassword_Input is not null) open.Add("input");
        Assert.Equal(opened == "" ? [] : [opened], open);
        // The second field, 120, is the countdown shown by the main and input windows; the other
        // two are not checked for it.
        if (zone.UISecondPassword_Main is { } main) Assert.Equal(120, main.AutoRemoveSecLeft);
        if (zone.UISecondPassword_Input is { } input) Assert.Equal(120, input.AutoRemoveSecLeft);
    }

    [Fact]
    public void Avatar_faction_side_and_repute_camp_reach_the_known_records_only()
    {
        var other = _world.Fixture.AddPlayer(2);
        // Two camps with different DBIDs: the reply for 5 must replace the level and experience of
        // that row and leave row 6 as it is.
        _world.Role.Repute = [new ReputeInfo { DBID = 5, Level = 1, Exp = 10 }, new ReputeInfo { DBID = 6, Level = 1 }];
        byte[] side = Bytes(new G2C_PhePhaiChanged { RoleID = 2, PhePhai = 3 });
        byte[] camp = Bytes(new ReputeInfo { DBID = 5, Level = 4, Exp = 70 });

        Zy_TCPHandler.ReceiveRoleAvartaChanged(["1", "12"]);
        // Role 9 is not known here, so its picture must not enter the avatar table, which ends up
        // holding role 1 alone.
        Zy_TCPHandler.ReceiveRoleAvartaChanged(["9", "13"]);
        Zy_TCPHandler.ReceivePhePhaiChanged(50176, side, side.Length);
        Zy_TCPHandler.ReceiveReputeChanged(50069, camp, camp.Length);

        Assert.Equal(12, _world.Role.RolePic);
        Assert.Equal(new Dictionary<int, int> { [1] = 12 }, _world.Avatars.Avatars);
        Assert.Equal(3, other.RoleData!.PhePhai);
        // The name colour is derived from the new side, so the expected value is computed from 3
        // with the client's own function.
        Assert.Equal(Karsu.Client.Core.ZyGlobal.GetNameColorString(3), other.ComponentCharacter!.NameColor);
        // Row 5 went from (1, 10) to (4, 70); row 6 keeps level 1 and its default experience of 0.
        Assert.Equal([(4, 70), (1, 0)], _world.Role.Repute.Select(r => (r.Level, r.Exp)));
    }
}
