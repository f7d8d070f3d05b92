/*
 * Puts the leader, the skill, the map or the role data into one refusing state at a time and
 * checks the result together with the exact notices shown. Some tests go through LeaderUseSkill
 * and also check that no request was sent; others call ValidateUseSkill, IsAbleToUseSkill or the
 * cooldown helpers directly to isolate one rule. Most skills here target "self", so a missing
 * target cannot be the reason for a refusal. The world is built anew for each case and holds
 * static state, so it must be disposed after each one.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Net;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The refusals of a cast, in their order, and the cooldown rules.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillUseCheckTests : NetStateTest
{
    private readonly SkillWorld _w;

    public SkillUseCheckTests() => _w = new SkillWorld(WaitUntil);

    /// <summary>
    /// The world puts back the statics it changed before the base class tears down what it set up
    /// earlier.
    /// </summary>
    public override void Dispose()
    {
        _w.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A worn weapon takes two records: the item entry that gives its category and the role's goods
    /// entry in the weapon position. Without the item entry the category is unknown and the weapon
    /// limit lets the skill pass. The call replaces the role's whole goods list.
    /// </summary>
    private GoodsData Wield(int goodsID, int category)
    {
        Loader.Items[goodsID] = new ItemData { ItemID = goodsID, Category = category };
        var weapon = new GoodsData { GoodsID = goodsID, Using = (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON };
        _w.Role.GoodsDataList = [weapon];
        return weapon;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_leader_is_refused_and_silent_mode_keeps_the_notice_back(bool silent)
    {
        _w.AddSkill(100, targetType: "self");
        _w.Leader.DoDeath();

        Assert.False(SkillManager.LeaderUseSkill(100, false, false, silent));
        Assert.Equal(silent ? [] : ["Các hạ đã tử nạn, không thể sử dụng kỹ năng!"], _w.Notices);
        _w.Requests.AssertNothingSentBefore();
    }

    /// <summary>
    /// The cost is 50 in each row. Cost type 0 draws on life, 1 on mana and 2 on stamina; a pool of
    /// 49 refuses and exactly 50 passes. Type 7 names no pool, so the cast passes even with all
    /// three at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 49, 100, "Nội lực không đủ!")]
    [InlineData(1, 100, 50, 100, null)]
    [InlineData(0, 49, 100, 100, "Sinh lực không đủ!")]
    [InlineData(2, 100, 100, 49, "Thể lực không đủ!")]
    [InlineData(7, 0, 0, 0, null)]
    public void The_cost_of_the_level_is_tested_against_the_pool_its_type_names(int costType, int hp, int mp, int stamina, string? notice)
    {
        var skill = _w.AddSkill(100, targetType: "self", cost: 50, costType: costType);
        (_w.Role.CurrentHP, _w.Role.CurrentMP, _w.Role.CurrentStamina) = (hp, mp, stamina);

        // The last argument turns notices on, the opposite sense of LeaderUseSkill's last
        // argument, which silences them.
        Assert.Equal(notice is null, SkillManager.IsAbleToUseSkill(skill, 1, true));
        Assert.Equal(notice is null ? [] : [notice], _w.Notices);
    }

    /// <summary>
    /// The wait is 5000 ms from the last mount change. After 1200 ms, 3800 remain and are told as 3
    /// seconds; after 4500 ms, 500 remain and are told as 1 rather than 0. At 5000 ms the cast is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData(1200, "Không thể xuống ngựa lúc này, hãy chờ 3 giây rồi thử lại!")]
    [InlineData(4500, "Không thể xuống ngựa lúc này, hãy chờ 1 giây rồi thử lại!")]
    [InlineData(5000, null)]
    public void A_riding_leader_waits_after_a_mount_change_and_is_told_even_when_silent(int msAgo, string? notice)
    {
        var skill = _w.AddSkill(100, targetType: "self");
        // The wait is tested with both conditions set: the skill is limited by the horse and the
        // leader is riding.
        skill.HorseLimit = true;
        _w.Role.IsRiding = true;
        _w.Leader.LastTickToggleHorseState = TimeManager.GetCorrectLocalTime() - msAgo;

        // Notices are switched off here, yet the waiting notice is still expected.
        Assert.Equal(notice is null, SkillManager.IsAbleToUseSkill(skill, 1, false));
        Assert.Equal(notice is null ? [] : [notice], _w.Notices);
    }

    [Fact]
    public void A_weapon_limit_lists_the_weapons_it_asks_for_and_no_limit_passes_bare_handed()
    {
        // The role wears nothing, so a limit of 12 or 13 refuses, and the notice names both
        // weapons in list order.
        var swordOrBlade = _w.AddSkill(100, targetType: "self");
        swordOrBlade.WeaponLimit = [12, 13];
        var noLimit = SkillDataEx.Parse(Config.SkillXml.Element(("WeaponLimit", null), ("ID", "14000")))!;

        Assert.False(SkillManager.ValidateUseSkill(swordOrBlade, true));
        Assert.Equal(["Kỹ năng này yêu cầu vũ khí Kiếm, Đao!"], _w.Notices);
        Assert.True(SkillManager.ValidateUseSkill(noLimit, true));
        Assert.True(ZyGlobal.IsCanUseSkill(noLimit));
    }

    /// <summary>
    /// A worn weapon passes when its category is in the list, so 14 fails against 12. Bare hands
    /// count as category 11 and pass only if the list holds it.
    /// </summary>
    [Theory]
    [InlineData(12, 12, true)]
    [InlineData(14, 12, false)]
    [InlineData(null, 11, true)]
    public void A_worn_weapon_must_be_listed_and_bare_hands_need_category_eleven(int? worn, int listed, bool passes)
    {
        var skill = _w.AddSkill(100, targetType: "self");
        skill.WeaponLimit = [listed];
        if (worn is { } category) Wield(3001, category);

        Assert.Equal(passes, SkillManager.ValidateUseSkill(skill, false));
    }

    [Fact]
    public void A_weapon_whose_kind_is_unknown_passes()
    {
        var skill = _w.AddSkill(100, targetType: "self");
        skill.WeaponLimit = [12];
        // Goods 9999 has no entry in Loader.Items, so its category cannot be read and the limit
        // does not block the skill.
        _w.Role.GoodsDataList = [new GoodsData { GoodsID = 9999, Using = (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON }];

        Assert.True(SkillManager.ValidateUseSkill(skill, false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_city_map_outside_the_grid_rule_no_skill_is_allowed_and_the_player_is_told_even_when_silent(bool silent)
    {
        _w.AddSkill(100, targetType: "self");
        // SkillWorld already allows skills in the map setting, so the refusal comes from the map's
        // "city" type alone. The notice is expected in both silent modes.
        _w.Role.MapCode = 77;
        Loader.Maps = new() { [77] = new Karsu.Client.Config.Records.Map { ID = 77, MapType = "city" } };

        Assert.False(SkillManager.LeaderUseSkill(100, false, false, silent));
        Assert.Equal(["Bản đồ hiện tại không cho phép sử dụng kỹ năng!"], _w.Notices);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_map_that_bans_the_skill_or_all_skills_refuses_it()
    {
        var skill = _w.AddSkill(100, targetType: "self");
        _w.World.Fixture.Setting.BanSkills = [100];

        Assert.False(SkillManager.ValidateUseSkill(skill, false));
        // The ban list is emptied before all skills are switched off, so each refusal has a single
        // cause. The two notices differ: the first speaks of this skill, the second of skills in
        // general, and both appear with notices off.
        _w.World.Fixture.Setting.BanSkills = [];
        _w.World.Fixture.Setting.AllowUseSkill = false;
        Assert.False(SkillManager.ValidateUseSkill(skill, false));

        Assert.Equal(["Bản đồ hiện tại không cho phép sử dụng kỹ năng này!", "Bản đồ hiện tại không cho phép sử dụng kỹ năng!"], _w.Notices);
    }

    [Theory]
    [InlineData("unusable", "Kỹ năng này không thể sử dụng!")]
    [InlineData("faction", "Môn phái không thích hợp!")]
    [InlineData("forbidden", "Bạn hiện không thể sử dụng kỹ năng!")]
    public void Unusable_skills_other_factions_and_a_forbidding_state_are_refused(string why, string notice)
    {
        var skill = _w.AddSkill(100, targetType: "self");
        // One field is changed per row, so the notice shows which check refused.
        if (why == "unusable") skill.Type = 3;
        if (why == "faction") skill.FactionID = 4;
        if (why == "forbidden") _w.Leader.ForbidUsingSkill = true;

        Assert.False(SkillManager.ValidateUseSkill(skill, true));
        Assert.Equal([notice], _w.Notices);
    }

    [Theory]
    [InlineData("unknown", "Kỹ năng không tồn tại!")]
    [InlineData("unlearned", "Dữ liệu kỹ năng không tồn tại!")]
    [InlineData("no level", "Dữ liệu kỹ năng không tồn tại!")]
    [InlineData("cooling", "Kỹ năng đang trong trạng thái phục hồi!")]
    [InlineData("stall", "Trong trạng thái bán hàng không thể sử dụng kỹ năng!")]
    public void Skills_the_role_cannot_cast_now_are_refused_with_their_notice(string why, string notice)
    {
        _w.AddSkill(100, targetType: "self");
        // Taken before the switch because the "unlearned" row empties the list.
        var learned = _w.Role.SkillDataList![0];
        switch (why)
        {
            case "unknown": Loader.Skills.Clear(); break;
            case "unlearned": _w.Role.SkillDataList.Clear(); break;
            // The skill has properties for level 1 only, so a learned level 2 finds no data and
            // gives the same notice as an unlearned skill.
            case "no level": learned.SkillLevel = 2; break;
            // Marks the skill as used just now with a 1000 ms cooldown, by the server clock that
            // the cooldown check reads.
            case "cooling": (learned.LastUsedTick, learned.CooldownTick) = (ZyGlobal.GetServerTime(), 1000); break;
            case "stall": _w.World.Data.StallDataItem = new StallData { Start = 1 }; break;
        }

        Assert.False(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.Equal([notice], _w.Notices);
        _w.Requests.AssertNothingSentBefore();
    }

    [Fact]
    public void A_bot_stall_is_no_refusal_and_a_leader_not_ready_to_move_is_refused_without_a_notice()
    {
        _w.AddSkill(100, targetType: "self");
        _w.World.Data.StallDataItem = new StallData { Start = 1, IsBot = true };
        // A blow still playing: the leader is not ready for a new action.
        _w.Leader.ReplaceCurrentActionWith(5f, Karsu.Client.Config.Enum.KE_NPC_DOING.do_attack, null, null, -1);

        // The cast is not silent, so an empty notice list shows two things: the bot's stall raised
        // no stall notice, and the unfinished blow refuses without a word.
        Assert.False(SkillManager.LeaderUseSkill(100, false, false, false));
        Assert.Empty(_w.Notices);
        _w.Requests.AssertNothingSentBefore();
    }

    /// <summary>
    /// The rows fit 18 frames to a second: 36 frames make 2000 ms, and 37 make 2055.5, cut to 2055.
    /// A level without the cooldown property, or a level the skill has no data for, gives 0.
    /// </summary>
    [Theory]
    [InlineData(36, 2000)]
    [InlineData(37, 2055)]
    [InlineData(null, 0)]
    public void The_cooldown_of_a_level_is_its_frames_in_milliseconds(int? frames, int ms)
    {
        var skill = _w.AddSkill(100, cooldownFrames: frames);

        Assert.Equal(ms, SkillManager.GetSkillCooldown(skill, 1));
        Assert.Equal(0, SkillManager.GetSkillCooldown(skill, 2));
    }

    [Fact]
    public void A_cooldown_runs_until_its_last_millisecond_by_the_server_clock()
    {
        _w.AddSkill(100);
        var learned = _w.Role.SkillDataList![0];
        learned.CooldownTick = 2000;
        // With 1999 of 2000 ms gone the skill is still cooling. Moving the last use back by 1
        // makes it exactly 2000, which already counts as over.
        learned.LastUsedTick = ZyGlobal.GetServerTime() - 1999;
        Assert.True(SkillManager.IsSkillCooldown(100));

        learned.LastUsedTick -= 1;
        Assert.False(SkillManager.IsSkillCooldown(100));
        // Skill 555 was never learned, so there is no record to cool down and the answer is false.
        Assert.False(SkillManager.IsSkillCooldown(555));
    }

    /// <summary>
    /// The flag or type 4 frees even an "enemy" skill from needing a target. "self" does so for
    /// type 1 but not for type 5, and "ally" and "revivable" still need one.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "enemy", true)]
    [InlineData(false, 4, "enemy", true)]
    [InlineData(false, 5, "self", false)]
    [InlineData(false, 1, "self", true)]
    [InlineData(false, 1, "ally", false)]
    [InlineData(false, 1, "revivable", false)]
    public void Skills_need_a_target_by_flag_type_and_target_type(bool noTarget, int type, string targetType, bool noNeed)
    {
        var skill = new SkillDataEx { IsSkillNoTarget = noTarget, Type = type, TargetType = targetType };

        Assert.Equal(noNeed, SkillManager.IsSkillNoNeedTarget(skill));
    }
}
