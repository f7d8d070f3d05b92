using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>A monster's death, drop and return, and picking its goods up, for a role at the spawn point (2000, 2000).</summary>
public sealed class DropAnswerTests : IDisposable
{
    private const int ClientHeart = 23, UseSkill = 45009, CastShown = 45010, LifeChanged = 166, BlowResult = 45014, ModTask = 139,
        NewObjects = 30, RemoveObjects = 31, NewPack = 147, PackGone = 148, GetThing = 150, AddGoods = 130, ModGoods = 131;

    // The world's times and room: a pack lies 60 s, a monster is back 5 s after its death, a bag holds 60 items.
    private static readonly TimeSpan KeepTime = TimeSpan.FromSeconds(60), RespawnDelay = TimeSpan.FromSeconds(5);
    private const int BagCapacity = 60;

    private readonly SteppedClock _clock = new();
    private readonly WorldHost _world;
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public DropAnswerTests()
    {
        _world = WorldHost.Start(new WorldOptions { Clock = _clock, Log = _ => { } });
        (_client, _role) = EnteredRole.Enter(_world, "săn quái", "Lâm");
    }

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    private T Read<T>(int expectedCmd) => _client.ReadRecord<T>(expectedCmd);

    private void Blow(int targetID) => _client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
    {
        SkillID = ConfigSet.LeaderMeleeSkill, Direction = 6, TargetID = targetID, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
    }));

    /// <summary>Ten blows on monster 1001 (120 to the side); the pack its death dropped.</summary>
    private NewGoodsPackData Kill()
    {
        for (var blow = 1; blow <= 10; blow++)
        {
            Blow(1001);
            Read<G2C_UseSkill>(CastShown);
            Read<SpriteLifeChangeData>(LifeChanged);
            Assert.Equal(100 - 10 * blow, Read<SkillResult>(BlowResult).TargetCurrentHP);
        }
        Assert.Equal([1001], Read<RemoveObjects>(RemoveObjects).Monsters);
        var pack = Read<NewGoodsPackData>(NewPack);
        // The kill quest counts the first three kills (139) after that; a heartbeat's answer closes the blow's answers.
        Heartbeat();
        Assert.All(_client.ReadUntil(ClientHeart).Before, id => Assert.Equal(ModTask, id));
        return pack;
    }

    private void Heartbeat() => _client.SendHeartbeat(_role.RoleID);

    [Fact]
    public void A_killed_monster_leaves_drops_its_goods_at_the_killers_feet_for_the_killer_and_refuses_more_blows()
    {
        var pack = Kill();

        // 20 from the caster towards the monster: inside the 50 the client scans for goods straight below or above.
        Assert.Equal((2020, 2000, TownSet.DropGoodsID, 1, Text(_role.RoleID)), (pack.PosX, pack.PosY, pack.GoodsID, pack.GoodCount, pack.OwnerRoleIDs));
        Assert.Equal(0, pack.LifeTime);
        Blow(1001);
        Assert.Equal("7", _client.ReadText(UseSkill));
    }

    [Fact]
    public void A_picked_up_pack_leaves_the_ground_and_comes_into_the_bag_once()
    {
        var pack = Kill();

        _client.SendText(GetThing, Text(pack.AutoID));
        Assert.Equal(Text(pack.AutoID), _client.ReadText(PackGone));
        var added = Read<AddGoodsData>(AddGoods);
        Assert.Equal((_role.RoleID, TownSet.DropGoodsID, 1, 0, 1, -1), (added.RoleID, added.GoodsID, added.GoodsNum, added.Site, added.NewHint, added.Using));
        Assert.DoesNotContain(added.ID, _role.GoodsDataList!.Select(g => g.Id));

        // Twice: the pack is gone, which the client is told again; nothing more comes into the bag.
        _client.SendText(GetThing, Text(pack.AutoID));
        Assert.Equal(Text(pack.AutoID), _client.ReadText(PackGone));
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void A_pack_of_someone_else_out_of_reach_or_lying_60_s_is_not_picked_up()
    {
        var pack = Kill();
        var (other, otherRole) = EnteredRole.Enter(_world, "người khác", "Tùng");
        using (other)
        {
            other.SendText(GetThing, Text(pack.AutoID));
            other.SendRecord(ClientHeart, DataHelper.ObjectToBytes(new SCClientHeart { RoleID = otherRole.RoleID, ClientTicks = 1 }));
            Assert.Equal(ClientHeart, other.ReadFrame().Cmd);
        }

        // The killer 300 away from the pack.
        _client.SendRecord(413, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = _role.RoleID, PosX = 2320, PosY = 2000 }));
        _client.SendText(GetThing, Text(pack.AutoID));
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);

        _client.SendRecord(413, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = _role.RoleID, PosX = 2000, PosY = 2000 }));
        _clock.Advance(KeepTime);
        // Meanwhile the monster stood again.
        Heartbeat();
        Assert.Equal(NewObjects, _client.ReadFrame().Cmd);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
        _client.SendText(GetThing, Text(pack.AutoID));
        Assert.Equal(Text(pack.AutoID), _client.ReadText(PackGone));
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void A_full_bag_refuses_the_pack_with_the_bag_full_change_and_leaves_it_lying()
    {
        // The bag holds the town portal and the discount coupon; 58 picked packs fill it.
        for (var i = 0; i < BagCapacity - 1; i++)
        {
            if (i > 0)
            {
                _clock.Advance(RespawnDelay);
                Heartbeat();
                Assert.Equal(NewObjects, _client.ReadFrame().Cmd);
                Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
            }
            var pack = Kill();
            _client.SendText(GetThing, Text(pack.AutoID));
            if (i < BagCapacity - 2)
            {
                _client.ReadText(PackGone);
                Read<AddGoodsData>(AddGoods);
                continue;
            }
            // Twice: the refused pack still lies there.
            for (var again = 0; again < 2; again++)
            {
                if (again == 1) _client.SendText(GetThing, Text(pack.AutoID));
                var (cmd, body) = _client.ReadFrame();
                Assert.Equal(ModGoods, cmd);
                var change = new SCModGoods();
                change.fromBytes(body, 0, body.Length);
                Assert.Equal(-3, change.State);
            }
        }
    }

    [Fact]
    public void A_killed_monster_stands_again_at_full_life_after_the_respawn_delay_and_not_sooner()
    {
        Kill();

        _clock.Advance(RespawnDelay - TimeSpan.FromMilliseconds(1));
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);

        _clock.Advance(TimeSpan.FromMilliseconds(1));
        Heartbeat();
        var back = Assert.Single(Read<AddNewObjects>(NewObjects).Monsters!);
        Assert.Equal((1001, 100, 100, 2120, 2000), (back.RoleID, back.HP, back.MaxHP, back.PosX, back.PosY));
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
        // Shown once; and it takes blows again.
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
        Blow(1001);
        Read<G2C_UseSkill>(CastShown);
        Assert.Equal(90, Read<SpriteLifeChangeData>(LifeChanged).HP);
    }

    [Fact]
    public void A_clock_set_back_brings_a_dead_monster_back_at_once()
    {
        Kill();
        _clock.Advance(TimeSpan.FromHours(-1));
        Heartbeat();
        Assert.Equal(NewObjects, _client.ReadFrame().Cmd);
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
