using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The monster view's boss look, minimap sprite, life bar, clicks by kind and the hide setting.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MonsterViewTests : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly HeadlessHost _host = new(0.02f);
    private readonly ClickScene _scene = new();

    public MonsterViewTests()
    {
        var pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
        pools.Models = ScenePools.WorldModels();
        pools.MaxSpawnEachFrame = -1;
        _host.Step();
        Global.Data = new GData { GameScene = _scene };
    }

    public void Dispose()
    {
        ZySystemSetting.HideNPC = false;
        SkillManager.SelectedTarget = null;
        _host.Dispose();
        _roots.Dispose();
    }

    private sealed class ClickScene : GScene
    {
        public List<GSprite> NPCClicks { get; } = [];

        public override void NPCClick(GSprite npc) => NPCClicks.Add(npc);
    }

    private GSprite Sprite(GSpriteTypes type, MonsterData? monster = null)
    {
        var view = ObjectPoolManager.Instance!.Instantiate<Monster>(type.ToString())!;
        var sprite = new GSprite { RoleID = 9, SpriteType = type, MonsterData = monster, Role2D = view.GameObject };
        _host.Step(2);
        return sprite;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, false)]
    [InlineData(6, false)]
    [InlineData(8, false)]
    [InlineData(9, false)]
    [InlineData(10, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(7, true)]
    public void Only_the_strong_kinds_look_like_bosses(int monsterType, bool boss)
    {
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = monsterType, HP = 2, MaxHP = 3 });
        Assert.Equal(boss, sprite.ComponentMonster!.UIHeader!.IsBoss);
        Assert.False(Monster.IsBossLook(new GSprite { MonsterData = new MonsterData { MonsterType = 3 }, PetData = new PetDataMini() }));
        Assert.False(Monster.IsBossLook(new GSprite { MonsterData = new MonsterData { MonsterType = 3 }, TraderCarriageData = new TraderCarriageData() }));
    }

    [Theory]
    [InlineData(GSpriteTypes.NPC, 0, "NPC Minimap")]
    [InlineData(GSpriteTypes.Monster, 10, "NPC Minimap")]
    [InlineData(GSpriteTypes.Monster, 1, "Monster Icon")]
    [InlineData(GSpriteTypes.GrowPoint, 0, "GrowPoint Icon")]
    [InlineData(GSpriteTypes.TraderCarriage, 0, "GrowPoint Icon")]
    [InlineData(GSpriteTypes.Pet, 0, "")]
    public void The_minimap_marker_shows_the_kind_and_the_life_bar_is_truncated(GSpriteTypes type, int monsterType, string spriteName)
    {
        var sprite = Sprite(type, new MonsterData { MonsterType = monsterType, HP = 2, MaxHP = 3 });
        var view = sprite.ComponentMonster!;
        Assert.Equal(spriteName, view.UIMinimapReference!.SpriteName);
        Assert.Equal((Monster.MinimapBundleDir, Monster.MinimapAtlas), (view.UIMinimapReference.BundleDir, view.UIMinimapReference.AtlasName));
        Assert.Equal(66, view.UIHeader!.HPPercent);
    }

    [Fact]
    public void A_dynamic_NPC_ignores_clicks_an_NPC_click_reaches_the_scene_and_a_monster_becomes_the_target()
    {
        Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 10 }).ComponentMonster!.OnClick();
        Assert.Null(SkillManager.SelectedTarget);
        Assert.Empty(_scene.NPCClicks);

        var npc = Sprite(GSpriteTypes.NPC);
        npc.ComponentMonster!.OnClick();
        Assert.Same(npc, Assert.Single(_scene.NPCClicks));

        var monster = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        monster.ComponentMonster!.OnClick();
        Assert.Same(monster, SkillManager.SelectedTarget);
    }

    [Fact]
    public void Hidden_by_the_settings_the_body_hides_the_header_stays_and_nothing_plays_until_shown_again()
    {
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1, RoleName = "Sói" });
        var view = sprite.ComponentMonster!;
        ZySystemSetting.HideNPC = true;
        view.ExecuteSetting();
        _host.Step(2);
        Assert.False(view.Body!.ActiveSelf);
        Assert.True(view.UIHeader!.GameObject.ActiveSelf);
        Assert.Equal("Sói", view.UIHeader.Name);
        Assert.True(view.animation!.IsPausing);

        view.Stand();
        view.ResumeActions();
        _host.Step(2);
        Assert.Null(view.animation.LastResID);
        Assert.True(view.animation.IsPausing);
        Assert.Equal(MonsterActionType.NormalStand, view.PlayingAction);

        ZySystemSetting.HideNPC = false;
        view.ExecuteSetting();
        Assert.True(view.Body.ActiveSelf);
        Assert.False(view.animation.IsPausing);
    }

    [Fact]
    public void A_resumed_action_with_no_replay_of_its_own_plays_nothing_until_the_next_action()
    {
        // A jump, like a walk, has no monster action to replay.
        var sprite = Sprite(GSpriteTypes.Monster, new MonsterData { MonsterType = 1 });
        sprite.DoFly(1f);
        sprite.ProcessAction();
        Assert.Equal(KE_NPC_DOING.do_jump, sprite.CurrentAction);
        var view = sprite.ComponentMonster!;
        view.ResumeCurrentAction();
        Assert.Equal(MonsterActionType.None, view.PlayingAction);
    }
}
