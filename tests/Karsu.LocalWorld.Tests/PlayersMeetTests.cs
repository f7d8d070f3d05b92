/*
 * Puts several scripted clients on one world and checks what each is told about the others, and
 * how a second or refused login affects an open connection. A test enters roles with EnteredRole,
 * places them on the map with OnMap, then acts as one client and reads as another. Settled is the
 * synchronising step: it sends a heartbeat and collects what arrives before the answer, which also
 * shows that the world has handled that client's earlier commands. Skipping it lets frames from
 * one step leak into the next.
 */
using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>Two players on one world: each sees the other come, walk, cast and go; one account plays on one connection.</summary>
public sealed class PlayersMeetTests : IDisposable
{
    /// <summary>
    /// Command ids as they appear once ScriptedClient has taken the offset off. Move, StopMove and
    /// MapChange are both sent by the acting client and read back from the world.
    /// </summary>
    private const int ClientHeart = 23, NewObjects = 30, Move = 107, Leave = 127, MapChange = 123, EnterMap = 124, StopMove = 413,
        UseSkill = 45009, CastShown = 45010, LoginOn = 100;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Log = _ => { } });

    public void Dispose() => _world.Dispose();

    /// <summary>Enters the map and reads what it shows, up to the heartbeat's answer.</summary>
    private static List<(int Cmd, byte[] Body)> OnMap(ScriptedClient client, int roleId)
    {
        client.SendText(EnterMap, "");
        return Settled(client, roleId);
    }

    /// <summary>Everything the world sent before the answer to a heartbeat sent now.</summary>
    private static List<(int Cmd, byte[] Body)> Settled(ScriptedClient client, int roleId)
    {
        // The world answers the heartbeat after what it already had to say to this client, so its
        // answer marks the end of the batch; the answer itself is left out of the list.
        client.SendHeartbeat(roleId);
        var frames = new List<(int, byte[])>();
        while (client.ReadFrame() is var (cmd, body) && cmd != ClientHeart) frames.Add((cmd, body));
        return frames;
    }

    /// <summary>
    /// A NewObjects frame need not carry players, so a null list counts as empty. The sequence is
    /// lazy and decodes the bodies when it is enumerated.
    /// </summary>
    private static IEnumerable<RoleDataMini> PlayersIn(IEnumerable<(int Cmd, byte[] Body)> frames) =>
        frames.Where(f => f.Cmd == NewObjects).SelectMany(f => DataHelper.BytesToObject<AddNewObjects>(f.Body, 0, f.Body.Length)!.Players ?? []);

    [Fact]
    public void Each_player_sees_the_other_enter_walk_cast_change_map_and_disconnect()
    {
        // Enter logs the role in but does not put it on the map; that happens when OnMap sends
        // EnterMap.
        var (a, roleA) = EnteredRole.Enter(_world, "an", "An");
        var (b, roleB) = EnteredRole.Enter(_world, "bình", "Bình");
        using (a)
        using (b)
        {
            // A is on the map first: it sees no one, then B's entry; B sees A on entering.
            Assert.DoesNotContain(PlayersIn(OnMap(a, roleA.RoleID)), p => p.RoleID == roleB.RoleID);
            var seenByB = Assert.Single(PlayersIn(OnMap(b, roleB.RoleID)), p => p.RoleID == roleA.RoleID);
            Assert.Equal(("An", 2000, 2000), (seenByB.RoleName, seenByB.PosX, seenByB.PosY));
            // OnMap for B has returned, so the world has handled B's entry before A's heartbeat
            // goes out. Single without a filter also requires that A is shown nobody else.
            var seenByA = Assert.Single(PlayersIn(Settled(a, roleA.RoleID)));
            Assert.Equal(("Bình", roleB.RoleID), (seenByA.RoleName, seenByA.RoleID));

            // B walks and stops: A is told the route's goal, then the place it stopped.
            b.SendRecord(Move, DataHelper.ObjectToBytes(new SpriteMoveData
            {
                RoleID = roleB.RoleID, FromX = 2000, FromY = 2000, ToX = 2200, ToY = 2100, PathString = "2000_2000|2200_2100",
            }));
            b.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = roleB.RoleID, PosX = 2150, PosY = 2080, Direction = 2 }));
            // Waits until the world has handled both the walk and the stop before A starts
            // reading.
            Settled(b, roleB.RoleID);
            var walkBody = a.ReadUntil(Move).Body;
            var walk = DataHelper.BytesToObject<SpriteNotifyOtherMoveData>(walkBody, 0, walkBody.Length)!;
            Assert.Equal((roleB.RoleID, 2000, 2000, 2200, 2100, "2000_2000|2200_2100"), (walk.RoleID, walk.FromX, walk.FromY, walk.ToX, walk.ToY, walk.PathString));
            // Reading on from the walk also checks the order: a stop sent before the walk would
            // already have been passed over by the previous ReadUntil.
            var stopBody = a.ReadUntil(StopMove).Body;
            var stop = DataHelper.BytesToObject<SpriteStopMove>(stopBody, 0, stopBody.Length)!;
            Assert.Equal((roleB.RoleID, 2150, 2080, 2), (stop.RoleID, stop.PosX, stop.PosY, stop.Direction));

            // A casts without a target: B sees the cast as A's.
            a.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
            {
                SkillID = Karsu.SampleData.ConfigSet.LeaderMeleeSkill, Direction = 4, TargetID = -1, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
            }));
            var castBody = b.ReadUntil(CastShown).Body;
            Assert.Equal(roleA.RoleID, DataHelper.BytesToObject<G2C_UseSkill>(castBody, 0, castBody.Length)!.RoleID);

            // B goes to the field: A sees it leave; A's later walk no longer reaches B.
            b.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = roleB.RoleID, MapCode = Karsu.SampleData.MapSet.Field.ID, PosX = 300, PosY = 300, TeleportID = -1 }));
            // The body of a Leave frame is just the role's ID as decimal text, not an encoded
            // record.
            Assert.Equal(roleB.RoleID.ToString(System.Globalization.CultureInfo.InvariantCulture), System.Text.Encoding.UTF8.GetString(a.ReadUntil(Leave).Body));
            Assert.DoesNotContain(PlayersIn(OnMap(b, roleB.RoleID)), p => p.RoleID == roleA.RoleID);
            a.SendRecord(Move, DataHelper.ObjectToBytes(new SpriteMoveData
            {
                RoleID = roleA.RoleID, FromX = 2000, FromY = 2000, ToX = 2100, ToY = 2000, PathString = "2000_2000|2100_2000",
            }));
            // A's walk must be handled before B is asked; otherwise B's lack of a Move frame could
            // only mean that the walk had not been processed yet.
            Settled(a, roleA.RoleID);
            Assert.DoesNotContain(Settled(b, roleB.RoleID), f => f.Cmd == Move);

            // Back in the city, then B's connection ends: A sees it leave.
            b.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = roleB.RoleID, MapCode = Karsu.SampleData.MapSet.City.ID, PosX = 2000, PosY = 2000, TeleportID = -1 }));
            // Waits for the world's answer to the map change before asking to enter the city.
            b.ReadUntil(MapChange);
            OnMap(b, roleB.RoleID);
            Assert.Equal(roleB.RoleID, Assert.Single(PlayersIn(Settled(a, roleA.RoleID))).RoleID);
            // Closes B early to trigger the leave; the using block disposes it again at its end,
            // which does no harm.
            b.Dispose();
            Assert.Equal(roleB.RoleID.ToString(System.Globalization.CultureInfo.InvariantCulture), System.Text.Encoding.UTF8.GetString(a.ReadUntil(Leave).Body));
        }
    }

    [Fact]
    public void A_second_login_of_an_account_ends_the_first_connection_before_it_enters_and_the_role_is_seen_once()
    {
        var (watcher, watcherRole) = EnteredRole.Enter(_world, "xem", "Xem");
        var (first, role) = EnteredRole.Enter(_world, "đôi", "Đôi");
        using (watcher)
        using (first)
        {
            OnMap(watcher, watcherRole.RoleID);
            OnMap(first, role.RoleID);
            // Drains the first connection's entry from the watcher, so that the frames read later
            // hold only the takeover: one leave and one return.
            Settled(watcher, watcherRole.RoleID);
            // Moves the role off its starting place, so the position check after the second login
            // shows that the last stop was kept. The Settled call after it makes sure the stop is
            // handled before that login.
            first.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = role.RoleID, PosX = 2100, PosY = 2050, Direction = 5 }));
            Settled(first, role.RoleID);

            var (second, again) = EnteredRole.Reenter(_world, "đôi", role.RoleID);
            using (second)
            {
                // SeesClose discards anything still arriving and returns true at end of stream or
                // on a read error, or false when the wait runs out.
                Assert.True(first.SeesClose(), "the first connection stayed open after the second login");
                // The second enters where the first left the role; the watcher saw it go, then come back once.
                Assert.Equal((2100, 2050), (again.PosX, again.PosY));
                OnMap(second, again.RoleID);
                var frames = Settled(watcher, watcherRole.RoleID);
                Assert.Contains(frames, f => f.Cmd == Leave);
                // Exactly one player entry is allowed: none would mean the return was not
                // announced, two that the role was shown twice.
                Assert.Equal(role.RoleID, Assert.Single(PlayersIn(frames)).RoleID);
                // The world may drop the closed connection from its count a little later, so the
                // test polls; the two that remain are the watcher and the second login.
                WorldFileTests.WaitFor(() => _world.Game.ConnectionCount == 2, "the first connection gone");
            }
        }
    }

    [Fact]
    public void A_login_refused_ends_no_one()
    {
        var (first, role) = EnteredRole.Enter(_world, "giữ", "Giữ");
        using (first)
        using (var stranger = ScriptedClient.Connect(_world.GamePort))
        {
            var userId = _world.Accounts.Login("giữ", "x").UserId;
            var fixedFields = new Karsu.Client.Settings.ClientSettings().Login;
            // The account, user ID and fixed fields match what the world and the client settings
            // hold, leaving the token as the field made wrong on purpose.
            stranger.SendText(LoginOn, $"{fixedFields.ProtocolConstant}:{userId}:giữ:1700000000:1:not-the-token:{fixedFields.ClientKey}:1.0.10");
            Assert.Equal("-1", stranger.ReadText(LoginOn));
            // Shows two things: the heartbeat is still answered, so the first connection is open,
            // and nothing was sent to it because of the refused login.
            Assert.Empty(Settled(first, role.RoleID));
        }
    }
}
