/*
 * Hands already split text fields to PlayZoneCommands and checks what reaches the role, the
 * floating texts, the mini chat and the automations. The player is role 1, and the first field of
 * these commands names the role concerned. The server sends new totals, so the handlers work out a
 * gain by subtracting the value still held on the role, and the tests seed that old value first.
 * Log lines are caught through the static ZyDebug.Sink.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Money, token and experience changes float their gains; PK, death and attack commands reach their targets.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MoneyCommandsTests : IDisposable
{
    /// <summary>
    /// Key under which the level-up effect is looked up on the leader's figure.
    /// </summary>
    private const int LevelUpEffect = 1086;

    private readonly CommandWorld _world = new();
    private readonly List<string> _log = [];

    public MoneyCommandsTests()
    {
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_token_gain_floats_and_enters_the_mini_chat()
    {
        _world.Role.Token = 0;

        PlayZoneCommands.ReceiveTokenChange(["1", "12345", "0"]);

        var text = Assert.Single(_world.BottomTexts.Texts);
        // Amounts are split at ten thousand, which is one Vạn: 12345 is 1 Vạn and 2345.
        Assert.Equal(("Đồng +1 Vạn 2345", Color.FromHex("#ffff4d")), (text.Text, text.Color));
        var line = Assert.Single(_world.ChatBoxMini.Messages);
        Assert.Equal((-1, "<color=red>Nhận được <color=yellow>1 Vạn 2345 Đồng</color></color>"), (line.Channel, line.Content));
        Assert.Equal(12345, _world.Money.Token);
    }

    [Fact]
    public void A_bound_token_gain_floats_in_the_bound_kind()
    {
        _world.Role.BoundToken = 5;

        // The third field is the new bound total, so the gain is 25 - 5 = 20; the plain token
        // stays at 0 and floats nothing.
        PlayZoneCommands.ReceiveTokenChange(["1", "0", "25"]);

        Assert.Equal(("Đồng khóa +20", Color.FromHex("#ffff4d")), (_world.BottomTexts.Texts[0].Text, _world.BottomTexts.Texts[0].Color));
        Assert.Equal("<color=red>Nhận được <color=yellow>20 Đồng khóa</color></color>", Assert.Single(_world.ChatBoxMini.Messages).Content);
    }

    /// <summary>
    /// From 1000, a total of 500 is a loss and stays silent, while 1500 floats +500. In the last
    /// row money is unchanged and bound money rises from 0 to 30. The role takes the new totals in
    /// all three rows, losses included.
    /// </summary>
    [Theory]
    [InlineData("500", "0", new string[0])]
    [InlineData("1500", "0", new[] { "Bạc +500" })]
    [InlineData("1000", "30", new[] { "Bạc khóa +30" })]
    public void Money_gains_float_and_losses_do_not(string money, string bound, string[] floated)
    {
        _world.Role.Money = 1000;

        PlayZoneCommands.ReceiveMoneyChange(["1", money, bound, "9"]);

        Assert.Equal(floated, _world.Floated);
        Assert.Equal((int.Parse(money), int.Parse(bound), 9), (_world.Role.Money, _world.Role.BoundMoney, _world.Role.GuildMoney));
        Assert.Equal(_world.Role.Money, _world.Money.Money);
    }

    [Fact]
    public void Another_roles_money_changes_nothing()
    {
        _world.Role.Money = 1000;

        PlayZoneCommands.ReceiveMoneyChange(["2", "5000", "0", "0"]);
        PlayZoneCommands.ReceiveTokenChange(["2", "5000", "0"]);

        Assert.Equal((1000, 0), (_world.Role.Money, _world.Role.Token));
        Assert.Empty(_world.Floated);
    }

    [Fact]
    public void An_experience_change_with_three_fields_is_refused_with_its_log_line()
    {
        // The command needs four fields. With three it is refused before the level is read, so the
        // role stays at 50, and the log line gives the count and the command name.
        PlayZoneCommands.ReceiveExpChange(["1", "51", "900"]);

        Assert.Contains("AssertException: 3, Socket: CMD_SPR_EXPCHANGE", _log);
        Assert.Equal(50, _world.Role.Level);
    }

    [Fact]
    public void Another_roles_experience_floats_nothing_over_the_player()
    {
        PlayZoneCommands.ReceiveExpChange(["2", "60", "900", "1000"]);

        Assert.Empty(_world.Floated);
        Assert.Empty(_world.ChatBoxMini.Messages);
        Assert.Equal((50, 0L), (_world.Role.Level, _world.Role.Experience));
    }

    [Theory]
    [InlineData("50", "Kinh nghiệm +900", false)]
    [InlineData("51", "Kinh nghiệm +900", true)]
    public void Own_experience_floats_the_gain_and_a_level_up_adds_its_line(string level, string floated, bool levelUp)
    {
        _world.Role.Experience = 100;

        // The gain is 1000 - 100 = 900 in both rows, with no adjustment for a crossed level. The
        // maximum of 5000000000 does not fit an int, so it has to be parsed as a long.
        PlayZoneCommands.ReceiveExpChange(["1", level, "1000", "5000000000"]);

        Assert.Equal([floated], _world.Floated);
        Assert.Equal(5000000000L, _world.Role.MaxExperience);
        Assert.Equal(levelUp ? ["<color=red>Thăng cấp thành công lên <color=yellow>51</color></color>"] : [],
            _world.ChatBoxMini.Messages.Select(m => m.Content));
        Assert.Equal(levelUp, _world.Leader.ComponentCharacter!.Effects.ContainsKey(LevelUpEffect));
        Assert.Equal(1, _world.Zone.LeaderExpAndLevelRefreshes);
    }

    [Fact]
    public void The_players_death_stops_every_automation_and_a_monsters_death_plays()
    {
        // A path and the auto quest are set going first, so that finding them stopped after the
        // death proves something.
        _world.AutoPath.FindPathWithoutTeleportItem(1, [2]);
        var monster = _world.Fixture.AddMonster(40, camp: 2);
        // The monster has to be registered under its id, since the command carries just 40; HP 0
        // of 100 then gives the life bar 0 percent.
        _world.Data.SystemMonsters[40] = monster.MonsterData!;
        monster.MonsterData!.MaxHP = 100;
        monster.MonsterData.HP = 0;
        _world.AutoQuest.StartAutoQuest();

        PlayZoneCommands.ReceiveDead(["1"]);
        PlayZoneCommands.ReceiveDead(["40"]);

        Assert.False(_world.AutoQuest.IsRunning);
        Assert.Null(_world.AutoPath.CurrentPaths);
        Assert.False(_world.Zone.IsTextAutoFindPathVisible);
        Assert.True(monster.IsDeath);
        Assert.Equal(0, monster.ComponentMonster!.HPPercent);
    }

    [Fact]
    public void An_attack_on_the_player_turns_the_fight_on_the_attacker()
    {
        PlayZoneCommands.ReceiveTakeDamage(["2", "77"]);
        // The first field is the role that was hit and the second its attacker, so 88 becomes the
        // forced target.
        PlayZoneCommands.ReceiveTakeDamage(["1", "88"]);

        Assert.Equal(88, _world.AutoFight.ForcedTargetID);
    }

    [Fact]
    public void A_pk_mode_of_the_player_shows_in_the_role_frame_and_the_life_bar()
    {
        // The role frame is not part of the world by default and must exist before the command for
        // the mode to reach it.
        _world.Zone.UIRolePart = Views.New<UI.Hud.UIRolePart>();

        PlayZoneCommands.ReceivePKModeChange(["1", "3", "0"]);

        Assert.Equal((3, 3), (_world.Role.PKMode, _world.Zone.UIRolePart.PKMode));
        Assert.Equal("#ff10ff", _world.Leader.ComponentCharacter!.HPBarColor);
    }

    [Theory]
    [InlineData("-1", "Cộng điểm tiềm năng thất bại!", false)]
    [InlineData("0", "Cộng điểm tiềm năng thành công!", true)]
    public void Spending_potential_points_reopens_the_window_only_on_success(string result, string text, bool reopened)
    {
        _world.Zone.ShowUIRoleRemainPoint();
        var before = _world.Zone.UIRoleRemainPoint;

        PlayZoneCommands.ReceiveRecommendPropAddPoint(["1", result]);

        Assert.Equal([text], _world.Tip.Pending);
        // Success closes the window and opens a new one, so the reference differs; a failure keeps
        // the same object. A window is open in both cases.
        Assert.Equal(reopened, !ReferenceEquals(before, _world.Zone.UIRoleRemainPoint));
        Assert.NotNull(_world.Zone.UIRoleRemainPoint);
    }
}
