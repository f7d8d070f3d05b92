using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.World;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Auto;

/// <summary>
/// What the play screen shows of a fight on a loaded map: the bot switches and the auto text, the farm area
/// round the start point, and for auto-PK the main skill's reach under the leader; all gone when it stops.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoFightMarksTests : IDisposable
{
    private readonly SceneWorld _w = new();
    private readonly PlayZone _zone;
    private readonly AutoFightManager _fight;
    private readonly string _savedMainSkill = ZyGlobal.MainSkill;

    public AutoFightMarksTests()
    {
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        _zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // The play screen's own start would enter the game afresh; only its manager runs here.
        _zone.Enabled = false;
        _zone.UIMainButtons = Karsu.Client.Tests.Hud.HudFaces.MainButtons();
        _fight = _zone.GetComponent<AutoFightManager>()!;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Defaults();
        // A skill the role owns at level 1, whose level reaches farther than the skill's own radius.
        PropertyDefine.Parse(System.Xml.Linq.XElement.Parse("""<PropertyDictionary><Property ID="1301" SymbolName="magic_skill_attackradius" /></PropertyDictionary>"""));
        var level = new PropertyDictionary();
        level.Set((ushort)MAGIC_ATTRIB.magic_skill_attackradius, new KMagicAttrib(MAGIC_ATTRIB.magic_skill_attackradius, 350, 0, 0));
        Loader.Skills[100] = new SkillDataEx { ID = 100, AttackRadius = 200, TargetType = "enemy", Properties = { [1] = level } };
        _w.Role.SkillDataList = [new SkillData { SkillID = 100, SkillLevel = 1 }];
        ZyGlobal.MainSkill = "0_100";
        _w.Host.Step();
    }

    public void Dispose()
    {
        _fight.StopAutoFight();
        ZyGlobal.MainSkill = _savedMainSkill;
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        Loader.Skills.Clear();
        PropertyDefine.PropertiesByID.Clear();
        PropertyDefine.PropertiesBySymbolName.Clear();
        _w.Dispose();
    }

    // The leader's view comes from the figure template, which carries the reach square.
    private AttackRangeDeco LeaderRange => _w.Scene.Leader!.ComponentCharacter!.AttackRangeDeco!;

    [Fact]
    public void Auto_train_shows_its_switch_text_and_farm_area_round_the_leader_or_the_kept_start_point()
    {
        var farm = _w.Scene.AutoFarmAreaDeco!;
        Assert.False(farm.GameObject.ActiveSelf);

        _fight.StartAuto(false);

        var buttons = _zone.UIMainButtons!;
        Assert.Equal((true, false, UIMainButtons.AutoOnSprite, UIMainButtons.AutoPKOffSprite),
            (buttons.ActiveAuto, buttons.ActiveAutoPK, buttons.UIToggle_Auto_Sprite, buttons.UIToggle_Auto_PK_Sprite));
        Assert.True(_zone.IsTextAutoAttackVisible);
        Assert.True(farm.GameObject.ActiveSelf);
        Assert.Equal((new Vector2(1000, 800), 500f), (farm.Position, farm.Radius));
        _w.Host.Step(2);
        Assert.Equal(new Vector2(1000, 800), _fight.StartPos);
        // The ring is drawn at the area's size: a square twice as wide as the radius deep.
        Assert.Equal(new Vector2(1000, 500), farm.Square!.Size);

        // Started again keeping the start point, the area stays where the fight began.
        _w.Scene.Leader!.PosX = 1200;
        _fight.StartAuto(true);
        Assert.Equal(new Vector2(1000, 800), farm.Position);
        _fight.StartAuto(false);
        Assert.Equal(new Vector2(1200, 800), farm.Position);

        _fight.StopAutoFight();
        Assert.Equal((false, false, UIMainButtons.AutoOffSprite), (buttons.ActiveAuto, buttons.ActiveAutoPK, buttons.UIToggle_Auto_Sprite));
        Assert.False(_zone.IsTextAutoAttackVisible);
        Assert.False(farm.GameObject.ActiveSelf);

        // Without farming round a point there is no area to show.
        ZyAutoAttackSetting.Config.Farm!.FarmAround = false;
        _fight.StartAuto(false);
        Assert.False(farm.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fight_that_cannot_start_for_an_open_stall_shows_nothing()
    {
        _w.Data.StallDataItem = new StallData { Start = 1 };

        _fight.StartAuto(false);

        Assert.False(_fight.IsAutoFighting);
        Assert.Equal((false, false, false), (_zone.UIMainButtons!.ActiveAuto, _zone.IsTextAutoAttackVisible, _w.Scene.AutoFarmAreaDeco!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData("0_100", 350)]
    [InlineData("0_999", 0)]
    [InlineData("100", 0)]
    public void Auto_PK_shows_the_main_skills_reach_until_it_stops(string mainSkill, int reach)
    {
        ZyAutoAttackSetting.Config.EnableAutoPK = true;
        ZyGlobal.MainSkill = mainSkill;
        var range = LeaderRange;

        _fight.StartAuto(false);

        Assert.Equal((false, true), (_zone.UIMainButtons!.ActiveAuto, _zone.UIMainButtons.ActiveAutoPK));
        Assert.False(_w.Scene.AutoFarmAreaDeco!.GameObject.ActiveSelf);
        Assert.Equal(reach > 0, range.GameObject.ActiveSelf);
        if (reach == 0) return;
        Assert.Equal((350f, false), (range.Radius, range.IsUseTime));
        // Untimed, the always-on task's hiding of stale squares leaves it.
        ZyGlobal.NowTicks += 10_000;
        _w.Host.Step(5);
        Assert.True(range.GameObject.ActiveSelf);

        _fight.StopAutoFight();
        Assert.False(range.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_timed_reach_square_hides_once_5000_ms_have_passed_since_it_was_last_asked_for()
    {
        var view = _w.Scene.Leader!.ComponentCharacter!;
        var range = view.AttackRangeDeco!;
        ZyGlobal.NowTicks = 50_000;
        view.ShowAttackRange(120, false);
        Assert.Equal((true, 120f), (range.GameObject.ActiveSelf, range.Radius));
        // Asked again while shown: the square keeps its reach and counts its time from now.
        ZyGlobal.NowTicks = 53_000;
        view.ShowAttackRange(300, false);
        Assert.Equal(120f, range.Radius);
        ZyGlobal.NowTicks = 57_999;
        view.HideAttackRange();
        Assert.True(range.GameObject.ActiveSelf);
        ZyGlobal.NowTicks = 58_000;
        view.HideAttackRange();
        Assert.False(range.GameObject.ActiveSelf);

        // Untimed, only the forced hide takes it away; the timed forced hide leaves it.
        view.ShowAttackRange(300, true);
        ZyGlobal.NowTicks += 60_000;
        view.HideAttackRange();
        view.ForcusAttackRangeUseTime();
        Assert.True(range.GameObject.ActiveSelf);
        view.ForcusAttackRange();
        Assert.False(range.GameObject.ActiveSelf);
    }
}
