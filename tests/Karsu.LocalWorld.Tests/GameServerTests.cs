/*
 * Drives the game server over real local connections, from login, role creation and entry through
 * walking and map objects to malformed packets, timeouts, the connection limit and shutdown. Most
 * tests share one path: LoggedIn gets a token from the accounts, sends it in the login command,
 * and later commands go over that same connection. Two kinds of time are in play: the world's
 * timeouts follow the stepped clock that tests advance, while waits for a frame or a close run in
 * real time. Commands without an answer are checked through the world's own records, polled by
 * WaitUntil, or through the log.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Karsu.Client.Data;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

public sealed class GameServerTests : IDisposable
{
    private const int LoginOn = 100, RoleList = 101, CreateRole = 102, InitGame = 104, PlayGame = 106, ClientHeart = 23, Bonus = 50071;

    private readonly SteppedClock _clock = new();
    /// <summary>
    /// Written from the world's threads and read by the test, so each access takes the lock on the
    /// list.
    /// </summary>
    private readonly List<string> _log = [];
    private readonly WorldHost _world;

    public GameServerTests()
    {
        _world = WorldHost.Start(new WorldOptions
        {
            Clock = _clock,
            Log = line =>
            {
                lock (_log) _log.Add(line);
            },
        });
    }

    public void Dispose() => _world.Dispose();

    private static string LoginText(LoginOutcome login) => EnteredRole.LoginText(login);

    /// <summary>A client past the login command of a fresh account.</summary>
    private ScriptedClient LoggedIn(string name, out LoginOutcome login)
    {
        // The password is distinctive on purpose of the log check: a test later searches the log
        // for this very text.
        login = _world.Accounts.Login(name, "mật khẩu");
        Assert.True(login.Ok);
        var client = ScriptedClient.Connect(_world.GamePort);
        client.SendText(LoginOn, LoginText(login));
        // An accepted login is answered with a number of zero or more; a refused one gets -1.
        Assert.True(int.Parse(client.ReadText(LoginOn)) >= 0);
        return client;
    }

    [Fact]
    public void A_scripted_client_logs_in_creates_a_role_enters_and_gets_its_start_of_play_back()
    {
        using var client = LoggedIn("demo", out var login);

        client.SendText(RoleList, login.UserId);
        Assert.Equal("0", client.ReadText(RoleList));

        client.SendText(CreateRole, $"{login.UserId}:Hoa:1:2");
        var created = client.ReadText(CreateRole).Split(':');
        Assert.Equal("1", created[0]);
        // The entry is split by dollars: after the id come sex 1 and faction 2 as sent, then a 1,
        // then the name, as in "id$1$2$1$Hoa".
        var entry = created[1].Split('$');
        Assert.Equal(["1", "2", "1", "Hoa"], entry[1..]);
        var roleId = int.Parse(entry[0]);

        client.SendText(RoleList, login.UserId);
        // The list repeats the creation's entry unchanged behind a "1:", where the account without
        // roles got a plain "0".
        Assert.Equal("1:" + created[1], client.ReadText(RoleList));

        client.SendText(InitGame, $"{login.UserId}:{roleId}");
        var (cmd, body) = client.ReadFrame();
        Assert.Equal(InitGame, cmd);
        var role = DataHelper.BytesToObject<RoleData>(body, 0, body.Length)!;
        Assert.Equal((roleId, "Hoa", WorldHost.SampleSpawn.MapCode, WorldHost.SampleSpawn.PosX), (role.RoleID, role.RoleName, role.MapCode, role.PosX));

        client.SendText(PlayGame, roleId.ToString());
        Assert.Equal(roleId.ToString(), client.ReadText(PlayGame));
        // The download reward follows the start of play; the first claim takes it, a second is only logged.
        (var cmd0, var offer) = client.ReadFrame();
        var bonus = DataHelper.BytesToObject<BonusDownload>(offer, 0, offer.Length)!;
        Assert.Equal((Bonus, true, 2), (cmd0, bonus.CanRevice, bonus.BonusItems!.Count));
        client.SendText(Bonus, "");
        (cmd0, offer) = client.ReadFrame();
        // The reward gone: all fields at their defaults, so an empty record.
        Assert.Equal((Bonus, false), (cmd0, DataHelper.BytesToObject<BonusDownload>(offer, 0, offer.Length)?.CanRevice ?? false));
        client.SendText(Bonus, "");

        // Its answer must be the next frame, which shows that the second claim sent nothing back.
        client.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId, ClientTicks = 77 }));
        (cmd, body) = client.ReadFrame();
        var heart = DataHelper.BytesToObject<SCClientHeart>(body, 0, body.Length)!;
        Assert.Equal((ClientHeart, roleId, 77L), (cmd, heart.RoleID, heart.ClientTicks));
        // DateTime ticks are 100 nanoseconds, 10,000 to the millisecond, so the division gives
        // milliseconds. The exact match works because the clock stands still.
        Assert.Equal(_clock.GetLocalNow().DateTime.Ticks / TimeSpan.TicksPerMillisecond, heart.Ticks);

        var seen = _world.Game.Received.Select(r => (r.CmdId, r.FieldCount)).ToList();
        // Text commands count their parts between colons: the login has 8, and the empty bonus
        // claim still counts as 1. The heartbeat is a binary record and counts 0.
        Assert.Equal([(LoginOn, 8), (RoleList, 1), (CreateRole, 4), (RoleList, 1), (InitGame, 2), (PlayGame, 1), (Bonus, 1), (Bonus, 1), (ClientHeart, 0)], seen);
        // Both secrets went through the world in this test, so a log line that printed a raw login
        // would be caught here.
        lock (_log) Assert.DoesNotContain(_log, l => l.Contains(login.Token, StringComparison.Ordinal) || l.Contains("mật khẩu", StringComparison.Ordinal));
    }

    [Fact]
    public void An_entered_role_confirms_objects_silently_and_gets_a_map_change_to_a_world_map_back_and_a_refusal_for_another()
    {
        const int LoadAlready = 211, MapChange = 123;
        using var client = LoggedIn("đi xa", out var login);
        client.SendText(CreateRole, $"{login.UserId}:Lan:0:1");
        // Takes the id out of a reply such as "1:205$0$1$1$Lan": the part after the colon, up to
        // the first dollar.
        var roleId = int.Parse(client.ReadText(CreateRole).Split(':')[1].Split('$')[0]);

        // Before entry both are dropped.
        client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = roleId, MapCode = 4, TeleportID = -1 }));
        client.SendText(InitGame, $"{login.UserId}:{roleId}");
        // Entry's answer is the first frame, so the map change sent before it was not answered.
        Assert.Equal(InitGame, client.ReadFrame().Cmd);

        // Confirming an object gets no answer either; the next frame read is already the refusal
        // of map 999.
        client.SendRecord(LoadAlready, DataHelper.ObjectToBytes(new LoadAlreadyData { RoleID = 101, PosX = 100, PosY = 50, Direction = 1 }));
        client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = roleId, MapCode = 999, TeleportID = -1 }));
        client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = roleId, MapCode = 4, PosX = 300, PosY = 400, Direction = 3, TeleportID = 1 }));
        // A map the world lacks comes back refused with 4; a world map comes back as the change made.
        var (cmd, body) = client.ReadFrame();
        var refused = DataHelper.BytesToObject<SCMapChange>(body, 0, body.Length)!;
        Assert.Equal((MapChange, roleId, 999, 4), (cmd, refused.RoleID, refused.MapCode, refused.ErrorCode));
        (cmd, body) = client.ReadFrame();
        var change = DataHelper.BytesToObject<SCMapChange>(body, 0, body.Length)!;
        // A change that was made carries ErrorCode -1 and gives back the position, direction and
        // teleport as sent.
        Assert.Equal((MapChange, roleId, 4, 300, 400, 3, 1, -1), (cmd, change.RoleID, change.MapCode, change.PosX, change.PosY, change.Direction, change.TeleportID, change.ErrorCode));
        // One line exactly: the change sent before entry is dropped, while the one to map 999 is
        // logged as refused, in other words.
        lock (_log) Assert.Equal(1, _log.Count(l => l.Contains("map change", StringComparison.Ordinal) && l.Contains("dropped", StringComparison.Ordinal)));
        lock (_log) Assert.Single(_log, l => l.Contains("map change to map 999", StringComparison.Ordinal) && l.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void An_entered_roles_route_moves_it_to_the_goal_and_a_stop_to_where_it_stopped()
    {
        const int Move = 107, StopMove = 413, Heart = 23;
        using var client = LoggedIn("đi bộ", out var login);
        client.SendText(CreateRole, $"{login.UserId}:Bộ:0:1");
        var roleId = int.Parse(client.ReadText(CreateRole).Split(':')[1].Split('$')[0]);
        client.SendText(InitGame, $"{login.UserId}:{roleId}");
        Assert.Equal(InitGame, client.ReadFrame().Cmd);
        Assert.Equal((WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY), _world.Game.PositionOf(roleId));

        // Two routes that must not count: one for a role id that is not this client's, and one
        // whose second point, "x_9", is not a number.
        client.SendRecord(Move, DataHelper.ObjectToBytes(new SpriteMoveData { RoleID = roleId + 1, ToX = 1, ToY = 1, PathString = "0_0|1_1" }));
        client.SendRecord(Move, DataHelper.ObjectToBytes(new SpriteMoveData { RoleID = roleId, ToX = 9, ToY = 9, PathString = "2000_2000|x_9" }));
        client.SendRecord(Move, DataHelper.ObjectToBytes(new SpriteMoveData
        {
            RoleID = roleId, FromX = 2000, FromY = 2000, ToX = 2300, ToY = 2100, PathString = "2000_2000|2200_2000|2300_2100",
        }));
        // Moves get no answer, so the heartbeat acts as a barrier: when its answer arrives, the
        // routes sent before it have been handled.
        client.SendRecord(Heart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = roleId }));
        client.ReadFrame();

        // The role is at the route's end although the clock has not moved: the world takes the
        // goal at once and does not walk the way there.
        Assert.Equal((2300, 2100), _world.Game.PositionOf(roleId));
        Assert.Equal("2000_2000|2200_2000|2300_2100", _world.Game.LastRouteOf(roleId));
        client.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = roleId, PosX = 2210, PosY = 2005 }));
        // No heartbeat follows the stop, so the test polls until the position has changed.
        WaitUntil(() => _world.Game.PositionOf(roleId) == (2210, 2005));
        // The record of received commands also holds the two dropped routes, hence three moves and
        // one stop.
        Assert.Equal([Move, Move, Move, StopMove], _world.Game.Received.Select(r => r.CmdId).Where(c => c is Move or StopMove));
        lock (_log) Assert.Equal(2, _log.Count(l => l.Contains("walk", StringComparison.Ordinal) && l.Contains("dropped", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_first_packet_under_the_default_key_is_taken_as_the_client_may_send_it_before_reading_the_key()
    {
        var login = _world.Accounts.Login("sớm", "x");
        using var client = ScriptedClient.Connect(_world.GamePort);

        // The client has its own key by now but sends under the default one, and the world must
        // still read this first packet.
        client.SendText(LoginOn, LoginText(login), key: DataHelper.DefaultKeyByte);

        Assert.True(int.Parse(client.ReadText(LoginOn)) >= 0);
    }

    [Theory]
    [InlineData("seven fields")]
    [InlineData("another protocol")]
    [InlineData("another client key")]
    [InlineData("wrong token")]
    [InlineData("an earlier token")]
    public void A_login_command_that_does_not_match_the_http_login_is_refused(string how)
    {
        var login = _world.Accounts.Login("lan", "x");
        var text = LoginText(login);
        // Cuts off the last field with its colon, leaving seven of the eight.
        if (how == "seven fields") text = text[..text.LastIndexOf(':')];
        // The extra digit goes in front of the first field, the protocol constant; the number of
        // fields stays eight.
        if (how == "another protocol") text = "1" + text;
        if (how == "another client key") text = text.Replace(new ClientSettings().Login.ClientKey, "Other", StringComparison.Ordinal);
        if (how == "wrong token") text = text.Replace(login.Token, new string('0', 64), StringComparison.Ordinal);
        // A new login of the same account makes the token in the text, built above, out of date.
        if (how == "an earlier token") Assert.True(_world.Accounts.Login("lan", "x").Ok);
        using var client = ScriptedClient.Connect(_world.GamePort);

        client.SendText(LoginOn, text);

        Assert.Equal("-1", client.ReadText(LoginOn));
        // The connection stays open after the refusal, but without a login the role list is
        // refused too.
        client.SendText(RoleList, login.UserId);
        Assert.Equal("-1", client.ReadText(RoleList));
    }

    /// <summary>
    /// The two long names have 17 and 16 characters. Their accented letters take more than one byte
    /// in UTF-8, so a limit counted in bytes would fail the 16-character case. A dollar would break
    /// the role entry, which uses it as its separator.
    /// </summary>
    [Theory]
    [InlineData("", (int)CreateRoleResult.NameNotAllowed)]
    [InlineData("Mười bảy ký tự ab", (int)CreateRoleResult.NameNotAllowed)]
    [InlineData("a$b", (int)CreateRoleResult.NameNotAllowed)]
    [InlineData("Mười sáu ký tự a", (int)CreateRoleResult.Created)]
    [InlineData("Taken", (int)CreateRoleResult.NameTaken)]
    [InlineData("TAKEN", (int)CreateRoleResult.NameTaken)]
    public void Role_names_have_1_to_16_characters_no_dollar_and_are_unique_in_the_world(string name, int expected)
    {
        // The name belongs to another account, so the check has to reach across the whole world,
        // and "TAKEN" shows that case is ignored.
        Assert.Equal(CreateRoleResult.Created, _world.Accounts.CreateRole(_world.Accounts.Login("other", "x").UserId, "Taken", 0, 1).Result);
        using var client = LoggedIn("mine", out var login);

        client.SendText(CreateRole, $"{login.UserId}:{name}:0:1");

        Assert.Equal(expected, int.Parse(client.ReadText(CreateRole).Split(':')[0]));
    }

    [Fact]
    public void A_reconnection_logs_in_with_the_same_token_and_enters_without_the_role_list()
    {
        var login = _world.Accounts.Login("lại", "x");
        // The role is made directly in the accounts, so the connection can go from login straight
        // to entry.
        var (_, role) = _world.Accounts.CreateRole(login.UserId, "Lan", 0, 1);
        // A first connection is opened and dropped; the login made before it must still hold for
        // the next one.
        ScriptedClient.Connect(_world.GamePort).Dispose();
        using var again = ScriptedClient.Connect(_world.GamePort);

        again.SendText(LoginOn, LoginText(login));
        Assert.True(int.Parse(again.ReadText(LoginOn)) >= 0);
        again.SendText(InitGame, $"{login.UserId}:{role!.RoleID}");
        var (cmd, body) = again.ReadFrame();

        Assert.Equal((InitGame, role.RoleID), (cmd, DataHelper.BytesToObject<RoleData>(body, 0, body.Length)!.RoleID));
    }

    [Fact]
    public void Entering_the_map_shows_three_monsters_and_a_passer_by_and_the_first_monster_leaves_once_all_three_are_built()
    {
        const int EnterMap = 124, NewObjects = 30, RemoveObjects = 31, LoadAlready = 211, Position = 112;
        var login = _world.Accounts.Login("map", "x");
        var (_, role) = _world.Accounts.CreateRole(login.UserId, "Tùng", 0, 1);
        using var client = ScriptedClient.Connect(_world.GamePort);
        client.SendText(LoginOn, LoginText(login));
        client.ReadText(LoginOn);
        // Sent before the role has entered, so it must bring no objects: the next frame has to be
        // the entry's answer.
        client.SendText(EnterMap, "");
        client.SendText(InitGame, $"{login.UserId}:{role!.RoleID}");
        Assert.Equal(InitGame, client.ReadFrame().Cmd);

        client.SendText(EnterMap, "");
        var (cmd, body) = client.ReadFrame();
        Assert.Equal(NewObjects, cmd);
        var shown = DataHelper.BytesToObject<AddNewObjects>(body, 0, body.Length)!;
        Assert.Equal(ScriptedObjects.MonsterIds, shown.Monsters!.Select(m => m.RoleID));
        var spawn = WorldHost.SampleSpawn;
        // Every monster stands within 600 across and 300 down of the spawn point, with full life.
        Assert.All(shown.Monsters!, m => Assert.True(Math.Abs(m.PosX - spawn.PosX) <= 600 && Math.Abs(m.PosY - spawn.PosY) <= 300 && m.HP == m.MaxHP && m.HP > 0));
        // Within the city, off its edge wall.
        Assert.All(shown.Monsters!, m => Assert.True(m.PosX is >= MapSet.CellSize and < 2560 - MapSet.CellSize && m.PosY is >= MapSet.CellSize and < 2560 - MapSet.CellSize, $"{m.RoleID} at {m.PosX},{m.PosY}"));
        Assert.Equal(ScriptedObjects.PasserByName, Assert.Single(shown.Players!).RoleName);

        // Two confirmations, one of them twice, and one of an object the world never showed: nobody leaves yet.
        foreach (var id in new[] { ScriptedObjects.MonsterIds[1], ScriptedObjects.MonsterIds[1], 77, ScriptedObjects.MonsterIds[2] })
            client.SendRecord(LoadAlready, DataHelper.ObjectToBytes(new LoadAlreadyData { RoleID = id }));
        // Four confirmations so far, but just two different monsters among them: repeats and the
        // unknown id 77 do not count towards the three.
        Assert.False(client.SeesClose(TimeSpan.FromMilliseconds(200)), "nothing comes back before the last monster is built");
        client.SendRecord(LoadAlready, DataHelper.ObjectToBytes(new LoadAlreadyData { RoleID = ScriptedObjects.MonsterIds[0] }));

        (cmd, body) = client.ReadFrame();
        Assert.Equal(RemoveObjects, cmd);
        Assert.Equal([ScriptedObjects.MonsterIds[0]], DataHelper.BytesToObject<RemoveObjects>(body, 0, body.Length)!.Monsters!);
        // The passer-by stays for one more position report and walks out at the second.
        var position = DataHelper.ObjectToBytes(new SpritePositionData { RoleID = role.RoleID, MapCode = spawn.MapCode, PosX = spawn.PosX, PosY = spawn.PosY });
        client.SendRecord(Position, position);
        Assert.False(client.SeesClose(TimeSpan.FromMilliseconds(200)), "the passer-by is still there after one report");
        client.SendRecord(Position, position);
        // The departure comes under command 127, with the passer-by's role id as its whole text.
        Assert.Equal(ScriptedObjects.PasserByRoleId.ToString(), client.ReadText(127));
        // The record keeps each confirmation as it came, with the repeat and the unknown id, even
        // though these did not count.
        var confirmed = _world.Game.Received.Where(r => r.CmdId == LoadAlready).Select(r => r.ObjectId).ToList();
        Assert.Equal([ScriptedObjects.MonsterIds[1], ScriptedObjects.MonsterIds[1], 77, ScriptedObjects.MonsterIds[2], ScriptedObjects.MonsterIds[0]], confirmed);
    }

    [Fact]
    public void Entering_with_another_accounts_role_gets_minus_one_and_no_start_of_play()
    {
        var other = _world.Accounts.Login("khác", "x");
        var (_, role) = _world.Accounts.CreateRole(other.UserId, "Mai", 0, 1);
        using var client = LoggedIn("mine", out var login);

        client.SendText(InitGame, $"{login.UserId}:{role!.RoleID}");
        var (cmd, body) = client.ReadFrame();
        // Sent although the entry was refused; an echo of the id here would mean that the role had
        // started play after all.
        client.SendText(PlayGame, role.RoleID.ToString());

        Assert.Equal(InitGame, cmd);
        // The refusal comes under the entry's own command as a role record, with -1 in place of
        // the id.
        Assert.Equal(-1, DataHelper.BytesToObject<RoleData>(body, 0, body.Length)!.RoleID);
        Assert.False(client.SeesClose(TimeSpan.FromMilliseconds(300)), "nothing comes back for a role not entered");
    }

    [Fact]
    public void Random_bytes_and_a_too_long_length_close_that_client_while_another_logs_in()
    {
        using var garbage = ScriptedClient.Connect(_world.GamePort);
        using var tooLong = ScriptedClient.Connect(_world.GamePort);
        var random = new byte[1000];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(24).NextBytes(random);
        var header = new byte[11];
        // The length stands in the first four bytes of the 11-byte header; 131073 is 128 × 1024
        // plus one.
        BitConverter.TryWriteBytes(header, 131073);
        // The header is masked byte by byte with the connection's key, so that the world decodes
        // the length meant here and not a random one.
        for (var i = 0; i < header.Length; i++) header[i] ^= tooLong.Key;

        garbage.SendRaw(random);
        tooLong.SendRaw(header);
        using var good = LoggedIn("vẫn vào", out _);

        Assert.True(garbage.SeesClose());
        Assert.True(tooLong.SeesClose());
        Assert.False(good.SeesClose(TimeSpan.FromMilliseconds(200)));
    }

    [Fact]
    public void Half_a_header_then_silence_closes_that_client_after_sixty_seconds_of_the_worlds_clock()
    {
        using var silent = ScriptedClient.Connect(_world.GamePort);
        var packet = silent.Packet(LoginOn, [1, 2, 3], silent.Key);
        // Five bytes are fewer than the 11 of a header, so the world can only keep them and wait
        // for the rest.
        silent.SendRaw(packet[..5]);
        // The world must have read the half header before the clock moves; otherwise the sixty
        // seconds could start late and the close would not come.
        WaitUntil(() => _world.Game.PartialPackets == 1);

        _clock.Advance(TimeSpan.FromSeconds(59));
        Assert.False(silent.SeesClose(TimeSpan.FromMilliseconds(300)));
        // Connects at second 59, so it is one second old on the world's clock when the silent
        // client reaches sixty, and must stay.
        using var good = LoggedIn("vẫn vào", out _);
        _clock.Advance(TimeSpan.FromSeconds(1));

        Assert.True(silent.SeesClose());
        Assert.False(good.SeesClose(TimeSpan.FromMilliseconds(200)));
    }

    [Fact]
    public void Ten_minutes_without_a_packet_close_the_client()
    {
        using var client = LoggedIn("ngủ", out _);

        // The login was the client's last packet, and the whole ten minutes pass in one step.
        _clock.Advance(TimeSpan.FromMinutes(10));

        Assert.True(client.SeesClose());
    }

    [Fact]
    public void The_seventeenth_client_is_closed_at_once()
    {
        // Fills every place. ToList makes the connections now; the query alone would not open any
        // until it was read.
        var clients = Enumerable.Range(0, GameServer.MaxConnections).Select(_ => ScriptedClient.Connect(_world.GamePort)).ToList();
        try
        {
            // The seeds are not read, because this connection is closed at once and waiting for
            // them could fail before the check.
            using var extra = ScriptedClient.Connect(_world.GamePort, readSeeds: false);
            Assert.True(extra.SeesClose());
            Assert.False(clients[0].SeesClose(TimeSpan.FromMilliseconds(100)));
        }
        finally
        {
            clients.ForEach(c => c.Dispose());
        }
    }

    [Fact]
    public void Unknown_commands_are_logged_and_dropped()
    {
        using var client = LoggedIn("hỏi", out _);

        client.SendText(32123, "a:b:c");

        Assert.False(client.SeesClose(TimeSpan.FromMilliseconds(200)));
        // Nothing is answered, so the test polls the record of received commands. "a:b:c" counts
        // as three fields.
        WaitUntil(() => _world.Game.Received.Any(r => r.CmdId == 32123 && r.FieldCount == 3));
        lock (_log) Assert.Contains(_log, l => l.Contains("CMD_TESTPACKET", StringComparison.Ordinal) && l.Contains("dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void Stop_with_three_clients_returns_within_two_seconds_and_both_ports_bind_again()
    {
        // Uses a world of its own, because it is stopped in the middle of the test and its ports
        // are bound again.
        var world = WorldHost.Start();
        var clients = new[] { ScriptedClient.Connect(world.GamePort), ScriptedClient.Connect(world.GamePort), ScriptedClient.Connect(world.GamePort) };
        using var slow = new TcpClient();
        slow.Connect(IPAddress.Loopback, world.HttpPort);
        // The request lacks the empty line that ends its headers, so the HTTP side is left waiting
        // for more. Stop must not wait with it.
        slow.GetStream().Write("GET /androidsub/Version.xml HTTP/1.1\r\n"u8);
        try
        {
            var clock = Stopwatch.StartNew();
            world.Stop();
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"Stop took {clock.Elapsed}");
            Assert.All(clients, c => Assert.True(c.SeesClose(TimeSpan.FromSeconds(1))));

            // Starting on the same two port numbers works only if Stop has released both.
            using var again = WorldHost.Start(new WorldOptions { HttpPort = world.HttpPort, GamePort = world.GamePort });
            Assert.Equal((world.HttpPort, world.GamePort), (again.HttpPort, again.GamePort));
        }
        finally
        {
            Array.ForEach(clients, c => c.Dispose());
        }
    }

    [Fact]
    public void A_port_in_use_names_which_one()
    {
        // The game port is held by this test's own world, so the error must name the game port and
        // not the HTTP one.
        var error = Assert.Throws<WorldPortInUseException>(() => WorldHost.Start(new WorldOptions { GamePort = _world.GamePort }));

        Assert.Equal(WorldPort.Game, error.Which);
    }

    /// <summary>
    /// Polls a condition on the world's state, for commands that send no answer. It measures real
    /// time, since the stepped clock stands still unless a test moves it.
    /// </summary>
    private void WaitUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(30))
            {
                // The last 16 commands with their connections, and the counts below, show in the
                // failure message how far the world got.
                var last = string.Join(", ", _world.Game.Received.TakeLast(16).Select(r => $"{r.CmdId}@{r.Connection}"));
                throw new TimeoutException($"The world did not get there within 30 s; it had {_world.Game.ConnectionCount} connections, "
                    + $"{_world.Game.PartialPackets} partial packets, and received last: {last}");
            }
            // A short pause between checks leaves the processor to the world's threads.
            Thread.Sleep(5);
        }
    }
}
