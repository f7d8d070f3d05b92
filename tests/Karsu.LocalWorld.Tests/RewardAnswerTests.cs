/*
 * Checks the world's answers to the reward commands: gift code, online steps, lucky circle and
 * stall. The constructor starts a world and enters one role, and each test then plays a short
 * dialogue in which ReadRecord and ReadText require the next frame to have the expected id. The
 * order of the reads is therefore part of what is tested, and AssertNothingMore closes a case in
 * which the world must stay silent.
 */
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The reward windows' commands in the world: the gift code, the online step, the lucky circle, and Lan's stall.</summary>
public sealed class RewardAnswerTests : IDisposable
{
    private const int ClientHeart = 23, AddGoods = 130, GiftCode = 252, OnlineInfo = 541, OnlineClaim = 542, LuckyCircle = 50154, StallData = 176;

    /// <summary>
    /// No test here advances the stepped clock, so the world's time stands still while rewards are
    /// claimed.
    /// </summary>
    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public RewardAnswerTests() => (_client, _role) = EnteredRole.Enter(_world, "phúc lợi", "Lan");

    public void Dispose()
    {
        _client.Dispose();
        _world.Dispose();
    }

    private void AssertNothingMore()
    {
        _client.SendHeartbeat(_role.RoleID);
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }

    [Fact]
    public void The_known_gift_code_gives_its_goods_and_another_gives_nothing()
    {
        // An unknown code gets no error answer, only silence, which the heartbeat confirms.
        _client.SendText(GiftCode, $"{_role.RoleID}:XYZ");
        AssertNothingMore();

        _client.SendText(GiftCode, $"{_role.RoleID}:{RewardSet.GiftCode}");
        Assert.Equal(RewardSet.GiftCodeGoodsID, _client.ReadRecord<AddGoodsData>(AddGoods).GoodsID);
    }

    [Fact]
    public void The_online_steps_are_claimed_in_order_once_their_time_is_reached()
    {
        _client.SendText(OnlineInfo, "");
        var online = _client.ReadRecord<EveryDayOnLineEvent>(OnlineInfo);
        Assert.Equal((0, 2), (online.EveryDayOnLineAwardStep, online.Item!.Count));

        // Step 2 is refused with "1" while the role is still at step 0.
        _client.SendText(OnlineClaim, "2");
        Assert.Equal("1", _client.ReadText(OnlineClaim));

        // A granted claim brings three frames in this order: the goods, the result "0", and the
        // online record now at step 1. Claiming step 1 again gives the refusal "1".
        _client.SendText(OnlineClaim, "1");
        Assert.Equal(TownSet.HPMedicineGoodsID, _client.ReadRecord<AddGoodsData>(AddGoods).GoodsID);
        Assert.Equal("0", _client.ReadText(OnlineClaim));
        Assert.Equal(1, _client.ReadRecord<EveryDayOnLineEvent>(OnlineInfo).EveryDayOnLineAwardStep);

        _client.SendText(OnlineClaim, "1");
        Assert.Equal("1", _client.ReadText(OnlineClaim));
    }

    [Fact]
    public void The_lucky_circle_stops_on_its_cell_and_hands_the_prize_over_once()
    {
        _client.SendText(LuckyCircle, "1:0");
        var turned = _client.ReadRecord<G2C_LuckyCircle>(LuckyCircle);
        // After the turn the two fields read 0 and 1; once the prize is collected they read 1 and
        // 0.
        Assert.Equal((RewardSet.LuckyCircleStop, 0, 1), (turned.LastStopPos, turned.Fields![0], turned.Fields[1]));

        _client.SendText(LuckyCircle, "2");
        var prize = RewardSet.LuckyCircleCells()[RewardSet.LuckyCircleStop];
        // The pattern "is var g" always matches and names the record, so one frame supplies both
        // values; a second ReadRecord call would consume the next frame.
        Assert.Equal((prize.ItemID, prize.Quantity), (_client.ReadRecord<AddGoodsData>(AddGoods) is var g ? (g.GoodsID, g.GoodsNum) : default));
        Assert.Equal([1, 0], _client.ReadRecord<G2C_LuckyCircle>(LuckyCircle).Fields ?? []);

        _client.SendText(LuckyCircle, "2");
        AssertNothingMore();
    }

    [Fact]
    public void Lans_stall_is_told_to_whoever_asks_by_her_or_her_bot_and_no_other()
    {
        // The request names the bot, but the stall that comes back carries Lan's role ID.
        _client.SendText(StallData, StallSet.LanBotID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var stall = _client.ReadRecord<StallData>(StallData);
        Assert.Equal((StallSet.LanRoleID, 2), (stall.RoleID, stall.GoodsList!.Count));

        _client.SendText(StallData, "12345");
        AssertNothingMore();
    }
}
