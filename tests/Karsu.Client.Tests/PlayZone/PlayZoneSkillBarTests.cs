/*
 * Presses the skill bar's buttons as the play zone binds them and checks the notices shown, the
 * requests sent and the target picked. SkillBarWorld supplies the role, the leader, the request
 * reader and a bound bar. A test changes the role or the auto-attack settings, clicks, and then
 * reads the outcome from the world or the static state.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Hud;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Hud;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>What the play zone binds to the skill bar's buttons: the refusals, the jump, the sit and the enemy walk.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PlayZoneSkillBarTests : NetStateTest
{
    private readonly SkillBarWorld _w;
    private readonly UISkillBar _bar;

    /// <summary>
    /// The base class's WaitUntil is passed on to the world. The bar is made with bind set, since
    /// the handlers under test are the ones attached to its buttons.
    /// </summary>
    public PlayZoneSkillBarTests()
    {
        _w = new SkillBarWorld(WaitUntil, 0.1f);
        _bar = _w.MakeBar(bind: true);
    }

    public override void Dispose()
    {
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// One refusal case: how to prepare the role, which button to press and the exact notice
    /// expected. ToString gives just the name, which keeps the case readable in test results.
    /// </summary>
    public sealed record Refusal(string Name, Action<RoleData> Arrange, Func<UISkillBar, Karsu.Engine.UI.Button> Press, string Text)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Each case changes only what its refusal needs. Sixty goods with Using -1 fill the bag, a
    /// single good worn at 3 does not count as a horse, and a jump skill present at level 0 is
    /// refused with the same text as a missing one.
    /// </summary>
    public static TheoryData<Refusal> Refusals => new()
    {
        new("a full bag picks nothing up", r => r.GoodsDataList = Enumerable.Range(1, 60).Select(i => new GoodsData { Id = i, Using = -1 }).ToList(),
            // The button shows while something lies near; here it is shown by hand.
            b => Shown(b.UIButton_ListItem!), "Túi đồ đã đầy, không thể nhặt thêm!"),
        new("no horse worn", r => r.GoodsDataList = [new GoodsData { Id = 1, Using = 3 }], b => b.UIButton_ToggleMount!, "Bạn chưa trang bị ngựa cưỡi!"),
        new("a leader that cannot act does not mount", r => r.CurrentHP = 0, b => b.UIButton_ToggleMount!, "Bạn đang bị khống chế, không thể thay đổi trạng thái cưỡi!"),
        new("no jump skill", _ => { }, b => b.UIButton_Jump!, "Bạn chưa học kỹ năng khinh công!"),
        new("a jump skill not learnt", r => r.SkillDataList!.Add(new SkillData { SkillID = 10, SkillLevel = 0 }), b => b.UIButton_Jump!, "Bạn chưa học kỹ năng khinh công!"),
        new("no sitting on a horse", r => r.IsRiding = true, b => b.UIButton_Sit!, "Đang trong trạng thái cưỡi, không thể thực hiện ngồi!"),
    };

    /// <summary>
    /// Hands the button back after activating it, so a case can stay a single expression.
    /// </summary>
    private static Karsu.Engine.UI.Button Shown(Karsu.Engine.UI.Button button)
    {
        button.GameObject.SetActive(true);
        return button;
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_button_says_why_and_sends_nothing(Refusal refusal)
    {
        // The role is changed after the bar was built and bound, so the handler has to read it at
        // the moment of the click.
        refusal.Arrange(_w.Role);

        refusal.Press(_bar).Click();

        Assert.Equal([refusal.Text], _w.Skills.Notices);
        // A refusal must stop before the network: the notice is the only outcome.
        _w.Skills.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void The_jump_casts_the_light_body_skill_and_the_sit_asks_for_action_eight_once()
    {
        _w.Role.SkillDataList!.Add(new SkillData { SkillID = 10, SkillLevel = 1 });
        _bar.UIButton_Jump!.Click();
        // Requests are read in the order they were sent, so the jump's must be taken before the
        // sit's can be.
        var jump = _w.Skills.NextUseSkill();
        Assert.Equal(10, jump.SkillID);

        _bar.UIButton_Sit!.Click();
        var (cmd, payload) = _w.Skills.Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_C2G_CHANGEACTION, cmd);
        Assert.Equal((int)KE_NPC_DOING.do_sit, DataHelper.BytesToObject<C2G_SpriteChangeAction>(payload, 0, payload.Length)!.ActionID);
        Assert.Empty(_w.Skills.Notices);
    }

    /// <summary>
    /// Each change of the toggle writes the shared flag and adds one notice, so switching on and
    /// off again gives two, in that order.
    /// </summary>
    [Fact]
    public void The_lock_toggle_says_whether_the_stick_only_turns_the_leader()
    {
        _bar.UIToggle_LockJoyStickMove!.IsOn = true;
        Assert.True(Global.Data!.LockJoyStickMove);
        _bar.UIToggle_LockJoyStickMove.IsOn = false;

        Assert.False(Global.Data.LockJoyStickMove);
        Assert.Equal(["Mở chức năng dùng JoyStick chỉ đổi hướng nhân vật.", "Tắt chức năng dùng JoyStick chỉ đổi hướng nhân vật."], _w.Skills.Notices);
    }

    /// <summary>
    /// The monsters stand 50, 100 and 150 away from the leader. With the nearest rule off, each
    /// click moves on to the next one and the fourth wraps round to 20; with it on, the nearest is
    /// chosen again on every click.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 20, 21, 22, 20 })]
    [InlineData(true, new[] { 20, 20, 20, 20 })]
    public void The_find_enemy_button_walks_through_the_enemies_in_reach_or_keeps_the_nearest(bool nearestRule, int[] chosen)
    {
        var config = ZyAutoAttackSetting.Config;
        // Both search ranges are set to 600, well past the farthest monster, so only the rule
        // decides which one is picked.
        config.Farm!.ScanRange = 600;
        (config.PK!.PriorityNearbyTargetChangeTargets, config.PK.ScopeOfFindingOpponents) = (nearestRule, 600);
        var leader = _w.Skills.Leader;
        _w.Skills.AddMonster(20, leader.PosX + 50, leader.PosY);
        _w.Skills.AddMonster(21, leader.PosX + 100, leader.PosY);
        _w.Skills.AddMonster(22, leader.PosX + 150, leader.PosY);

        var picked = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            _bar.UIButton_FindEnemyNear!.Click();
            // The selection is read after every click, so the list records the walk itself and not
            // just where it ended.
            picked.Add(SkillManager.SelectedTarget!.RoleID);
        }

        Assert.Equal(chosen, picked);
    }
}
