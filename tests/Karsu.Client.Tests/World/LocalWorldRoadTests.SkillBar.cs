using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The skill bar in play on the local world: keys kept there, the aura switch and a cast with its cooldown.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int SaveQuickKeys = 45002, SaveAura = 45003;

    [Fact]
    public void The_skill_bar_saves_its_keys_to_the_world_shows_them_at_the_next_login_switches_the_aura_and_casts_with_a_cooldown()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        var bar = PlayZone.Instance!.UIBottomBar!.UISkillBar!;
        // A new role keeps no keys: the hand attack stands on the main button.
        Assert.Equal(ConfigSet.HandAttackSkill, bar.UI_SkillButton_Main!.SkillID);
        // Its icon and the bar's circles come from the sample pictures, on the play screen's root.
        Assert.Same(CanvasManager.Instance!.MainUIRoot, PlayZone.Instance.UIBottomBar.Transform.Parent);
        Assert.Equal("skill_14000", bar.UI_SkillButton_Main.UIImage_Icon!.Sprite?.Name);
        Assert.Equal(UISkillBar.MainLookSprite, bar.UI_SkillButton_Main.UIImage_Background!.Sprite?.Name);
        Assert.Equal(UISkillBar.SubLookSprite, bar.UI_SkillButton_SubSkill1!.UIImage_Background!.Sprite?.Name);

        int saves = Count(SaveQuickKeys);
        bar.AddSkill(ConfigSet.LeaderBuffSkill, 1);
        long added = ZyGlobal.GetCurrentTimeMilis();
        Pump(() => Count(SaveQuickKeys) > saves, "the quick keys saved");
        Assert.InRange(ZyGlobal.GetCurrentTimeMilis() - added, 9_900, 11_500);

        // Out and in again: the world's role data brings the keys back onto the bar.
        EnterAgain();
        bar = PlayZone.Instance!.UIBottomBar!.UISkillBar!;
        var slot = bar.UI_SkillButton_SubSkill1!;
        Assert.Equal((ConfigSet.LeaderBuffSkill, ConfigSet.LeaderBuffSkill), (bar.skills[1], slot.SkillID));
        Assert.Equal(ConfigSet.HandAttackSkill, bar.UI_SkillButton_Main!.SkillID);

        // The aura put on its slot, then a tap on it: its switch goes to the world at once.
        bar.AddAruaSkill(ConfigSet.AuraSkill);
        Pump(() => Count(SaveAura) >= 1, "the aura saved after it was put on");
        int auraSaves = Count(SaveAura);
        Tap(bar.UI_SkillButton_AruaSkill!.UIButton_Skill!);
        Pump(() => Count(SaveAura) > auraSaves, "the aura's switch");
        Assert.Equal(ConfigSet.AuraSkill + "_1", Global.Data!.RoleData!.OtherQuickBarKeys);

        // A tap on the filled slot casts; the world's cooldown answer shows on the slot.
        int uses = Count(45009);
        Tap(slot.UIButton_Skill!);
        Pump(() => Count(45009) > uses, "the cast of the slot's skill");
        Pump(() => slot.CooldownTick > 0, "the cooldown on the slot");
        Assert.Equal(ConfigSet.CooldownMillis(ConfigSet.LeaderSkillCooldownFrames[ConfigSet.LeaderBuffSkill]) / 1000f, slot.CooldownTick, 0.01f);
        Pump(() => slot.UIText_Cooldown!.GameObject.ActiveSelf, "the seconds left on the slot");
        Assert.InRange(slot.UIImage_CooldownMask!.FillAmount, 0.5f, 1f);
        lock (_errors) Assert.Empty(_errors);
    }

    /// <summary>A press and release on the middle of a widget of the window canvas.</summary>
    private void Tap(Component part)
    {
        var canvas = Canvas.Of(part)!;
        var rect = canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        canvas.PointerDown(centre);
        Step();
        canvas.PointerUp(centre);
        Step();
    }
}
