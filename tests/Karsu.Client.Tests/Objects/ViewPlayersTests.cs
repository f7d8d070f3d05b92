/*
 * Runs teleports, effects, dropped items, monster previews and weapon glows in a test scene and
 * checks what they show after a number of frames. xUnit builds the class anew for each test, so
 * the constructor writes the picture bundles and fills the static Loader tables, and Dispose
 * resets them. A test places a view, moves time on with _w.Host.Step and then reads the renderer
 * or player. Loaded pictures depend on file reads that take real time, so tests waiting for one go
 * through Settle. Tests about blur call BlurredMap first, because it sets the global map.
 */
using System.Xml.Linq;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The pictures of teleports, effects and previews on their players, and how the ground views follow blur and settings.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ViewPlayersTests : IDisposable
{
    private readonly SceneWorld _w = new(sampleMaps: false);

    public ViewPlayersTests()
    {
        // The bundles are written before the ResourceManager component is added, so they are on
        // disk by its first frame, which the Step at the end runs.
        foreach (var (name, bundle) in WorldMarkSets.Bundles()) _w.WriteData(name, bundle);
        new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        Loader.MonsterActionSetXML = MonsterActionSetXML.Parse(new XElement("MonsterActionSet", WorldMarkSets.TeleportActionSetRow()))!;
        foreach (var row in WorldMarkSets.StateEffectRows())
        {
            var effect = StateEffectXML.Parse(row)!;
            Loader.ListEffects[effect.ID] = effect;
        }
        _w.Host.Step();
    }

    public void Dispose()
    {
        // These roots are static and outlive the test, so what is left in them would reach the
        // next one. The scene itself goes last.
        Loader.ListEffects.Clear();
        Loader.MonsterActionSetXML = new();
        Global.CurrentMapData = null;
        ZySystemSetting.HideWeaponEnhanceEffect = false;
        _w.Dispose();
    }

    /// <summary>A 4 × 4 map of 100-unit cells whose cell (1, 1) is blurred.</summary>
    private static void BlurredMap()
    {
        // A position falls in the cell given by dividing it by the grid size: (150, 150) gives 150
        // / 100 = 1 on both axes, the blurred cell, while (250, 180) gives (2, 1), which is not
        // blurred.
        var blur = new byte[4, 4];
        blur[1, 1] = 1;
        Global.CurrentMapData = new GMapData
        {
            MapWidth = 400, MapHeight = 400, GridSizeX = 100, GridSizeY = 100, GridSizeXNum = 4, GridSizeYNum = 4,
            OriginGridSizeXNum = 4, OriginGridSizeYNum = 4, Obstructions = new byte[4, 4], BlurPositions = blur,
        };
    }

    /// <summary>Steps until the condition holds, giving the cache's file reads real time (at most 5 s).</summary>
    private void Settle(Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "the picture did not come up in time");
            _w.Host.Step();
            // The condition is asked again after the step so that no time is slept once it holds.
            // The sleep gives the file reads real time that stepping frames alone would not.
            if (!done()) Thread.Sleep(1);
        }
    }

    private static SpriteRenderer Renderer(GameObject? body) => body!.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void A_teleport_stands_in_its_picture_facing_down_and_goes_half_clear_on_a_blurred_cell()
    {
        BlurredMap();
        var view = _w.Pools.Instantiate<Teleport>("Teleport")!;
        view.Transform.LocalPosition = new System.Numerics.Vector3(150, 150, 0);
        view.Data = new TeleportData { ResID = WorldMarkSets.TeleportResID, Name = "Ra ngoại thành" };
        view.ResumeCurrentAction();

        Settle(() => Renderer(view.Body).Sprite is not null);
        Assert.Equal((MonsterActionType.NormalStand, Direction.DOWN), (view.animation!.LastAction, view.animation.Dir));
        Assert.Equal(new System.Numerics.Vector2(WorldMarkSets.TeleportWidth, WorldMarkSets.TeleportHeight), Renderer(view.Body).Sprite!.Size);
        // The sprite may arrive before the blur has been applied, so a dozen more frames pass
        // before the alpha is read.
        _w.Host.Step(12);
        Assert.Equal(0.5f, Renderer(view.Body).Color.A);

        view.Destroy();
        Assert.Equal("", view.Data.ResID);
    }

    [Fact]
    public void An_effect_plays_its_set_on_its_body_and_is_as_clear_as_its_owner()
    {
        BlurredMap();
        var owner = CharacterWorldView();
        owner.Transform.LocalPosition = new System.Numerics.Vector3(150, 150, 0);
        owner.SynsLocation();
        var effect = SkillManager.CreateEffect(WorldMarkSets.FreezeEffectID, owner.GameObject)!;
        effect.Type = EffectType.Buff;
        effect.RefreshAction();
        effect.Play();

        Settle(() => Renderer(effect.Body).Sprite is not null);
        Assert.Equal("freeze_0", Renderer(effect.Body).Sprite!.Name);
        _w.Host.Step(12);
        // The test gives the effect no position of its own: the 0.5 follows from the owner
        // standing at (150, 150), and reaches both the effect's Opacity and its body's colour.
        Assert.Equal((0.5f, 0.5f), (effect.Opacity, Renderer(effect.Body).Color.A));
        Assert.Equal(new System.Numerics.Vector3(0, 20, 0), effect.Model!.Transform.LocalPosition);

        // A looping effect is still there long after one cycle.
        _w.Host.Step(100);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void A_dropped_item_goes_half_clear_on_a_blurred_cell_and_plays_at_the_skill_volume()
    {
        BlurredMap();
        ZySystemSetting.SkillVolume = 40;
        var item = _w.Pools.Instantiate<Item>("Item")!;
        item.Transform.LocalPosition = new System.Numerics.Vector3(120, 180, 0);
        _w.Host.Step(12);
        // Position (120, 180) lies in cell (1, 1), hence alpha 0.5. The setting counts in percent,
        // so 40 becomes a volume of 0.4.
        Assert.Equal((0.5f, 0.4f), (item.groupColor!.Alpha, item.audioPlayer!.Volume));
        // Moving to x = 250 leaves the blurred cell for (2, 1). Position and volume change
        // together, so one wait shows that a living item follows both.
        item.Transform.LocalPosition = new System.Numerics.Vector3(250, 180, 0);
        ZySystemSetting.SkillVolume = 100;
        _w.Host.Step(12);
        Assert.Equal((1f, 1f), (item.groupColor.Alpha, item.audioPlayer.Volume));
    }

    [Fact]
    public void A_preview_takes_a_new_figure_one_frame_later_and_stands_in_it()
    {
        var holder = new GameObject("MonsterPreview");
        var player = holder.AddComponent<MonsterAnimation2D>();
        // The body is assigned before the first Step, so the player already has a renderer when
        // its components start running.
        player.Body = new GameObject("Body").AddComponent<SpriteRenderer>();
        player.Body.Transform.SetParent(holder.Transform);
        var preview = holder.AddComponent<MonsterPreview>();
        _w.Host.Step();

        preview.UpdateResID(WorldMarkSets.TeleportResID);
        // UpdateResID only notes the new figure. The player still has none until the next frame,
        // so code that reads player.ResID straight after the call sees the old value.
        Assert.Null(player.ResID);
        _w.Host.Step();
        Assert.Equal(WorldMarkSets.TeleportResID, player.ResID);
        Settle(() => player.Body.Sprite is not null);
        Assert.Equal(MonsterActionType.NormalStand, player.LastAction);
    }

    [Fact]
    public void The_weapon_glow_lights_in_its_second_colour_once_the_weapon_shows_and_the_setting_puts_it_out()
    {
        var weapon = new GameObject("RightWeapon").AddComponent<SpriteRenderer>();
        var glow = weapon.GameObject.AddComponent<WeaponEnhanceEffect_Particle>();
        // The range has a first and a second colour. The test waits for the second, red, with its
        // alpha replaced by GlowAlpha, which is why it compares with red at A = 0.6.
        var red = new Color(1f, 0f, 0f);
        (glow.Weapon, glow.GlowColorRange, glow.GlowAlpha) = (weapon, (Color.White, red), 0.6f);

        glow.Play();
        Assert.True(weapon.Glow);
        // Glow is on from Play, but while the weapon has no sprite even 30 frames do not bring the
        // second colour.
        _w.Host.Step(30);
        Assert.NotEqual(red with { A = 0.6f }, weapon.GlowColor);
        weapon.Sprite = Sprite.Create(new Texture("blade", 4, 4), "blade");
        // The wait counts from the sprite's arrival: after 9 frames the colour is not yet reached,
        // after 9 + 3 = 12 it is. A change to the delay has to stay within that window.
        _w.Host.Step(9);
        Assert.NotEqual(red with { A = 0.6f }, weapon.GlowColor);
        _w.Host.Step(3);
        Assert.Equal(red with { A = 0.6f }, weapon.GlowColor);

        ZySystemSetting.HideWeaponEnhanceEffect = true;
        // The setting is applied by ExecuteSetting. Switching it back lights the glow again
        // without a second Play.
        glow.ExecuteSetting();
        Assert.False(weapon.Glow);
        ZySystemSetting.HideWeaponEnhanceEffect = false;
        glow.ExecuteSetting();
        Assert.True(weapon.Glow);

        glow.ChangeColor(Color.Black, Color.White, 0.4f);
        Assert.Equal(Color.Black, weapon.GlowColor);
        // From black to white the red channel runs from 0 to 1 and so reads as progress: 0 at the
        // call, 0.5 after 11 frames, and the end colour by frame 21.
        _w.Host.Step(11);
        Assert.Equal(0.5f, weapon.GlowColor.R, 3);
        _w.Host.Step(10);
        Assert.Equal(Color.White, weapon.GlowColor);
    }

    private static Character CharacterWorldView() => Object2DFactory.MakeOtherRole()!;
}
