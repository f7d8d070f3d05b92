using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Dir8 = Karsu.Client.Config.Enum.Direction;

namespace Karsu.Client.Tests.World;

public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_ranged_skill_on_a_monster_flies_a_bullet_in_the_sample_sets_that_bursts_on_it_and_all_of_it_is_gone_within_5_s()
    {
        // Bullets and explosions are not shown at the lowest render quality (20 frames a second or fewer).
        StartRun(httpPort: 0, gamePort: 0, frameTime: 1f / 30f);
        var world = _world!;
        EnterWithMonsters(world);
        Assert.NotNull(BulletAnimationManager.Instance);
        Assert.NotNull(EffectAnimationManager.Instance);
        Assert.NotEqual(RenderQuality.Low, MainGame.Instance!.GetRenderQuality());
        // The monster just above the spawn point stands in the bullet's reach: a ranged cast does not chase.
        var monster = Assert.IsType<GSprite>(ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[1]), exactMatch: false);
        var target = monster.Role2D!;
        SkillManager.SelectedTarget = monster;

        // The first cast loads the sets from the data folder while its bullet already flies.
        var (resID, _, _, took) = Cast(world, target);
        Assert.Equal(ConfigSet.LeaderBulletResID, resID);
        Assert.InRange(took, 0, 5000);

        // The second, after the cool-down, finds them cached: the flight draws the facing up the screen, the burst frame by frame.
        var (_, flyPictures, burstPictures, tookAgain) = Cast(world, target);
        Assert.InRange(tookAgain, 0, 5000);
        var perFacing = SkillEffectSets.FlyFramesPerFacing(SkillEffectSets.Facings[ConfigSet.LeaderBulletResID]);
        var up = Enumerable.Range((int)Dir8.UP * perFacing, perFacing).Select(i => "fly_" + i).ToList();
        Assert.NotEmpty(flyPictures);
        Assert.All(flyPictures, p => Assert.Contains(p, up));
        Assert.True(burstPictures.Count >= 3, string.Join(", ", burstPictures));
        Assert.All(burstPictures, p => Assert.StartsWith("boom_", p));
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"Entry and two ranged casts: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }

    /// <summary>
    /// Casts the ranged skill on the selected monster as soon as it is ready, then steps until the world's bullet
    /// (45012) and burst (45013) have both come and gone; the bullet's resource, the pictures each drew and the milliseconds they lived.
    /// </summary>
    private (int ResID, HashSet<string> Fly, HashSet<string> Burst, long Took) Cast(WorldHost world, Karsu.Engine.Core.GameObject target)
    {
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);
        var uses = Count(45009);
        Pump(() => SkillManager.LeaderUseSkill(ConfigSet.LeaderBulletSkill, findNearestTarget: false, ignoreTarget: false, silentMode: true),
            "the ranged skill ready");
        Pump(() => Count(45009) > uses, "the ranged skill's use");

        Bullet? bullet = null;
        ExplodeEffect? burst = null;
        var fly = new HashSet<string>();
        var boom = new HashSet<string>();
        void Watch()
        {
            bullet ??= SkillManager.Bullets.Values.FirstOrDefault();
            if (SkillManager.ExplodeEffects.TryGetValue(target, out var onTarget) && onTarget.TryGetValue(ConfigSet.LeaderBulletResID, out var b)) burst ??= b;
            if (bullet is { State: BulletState.Flying, animation.Body.Sprite.Name: var f }) fly.Add(f);
            if (burst is { ResID: ConfigSet.LeaderBulletResID, animation.Body.Sprite.Name: var e }) boom.Add(e);
        }
        Pump(() =>
        {
            Watch();
            return bullet is not null && burst is not null;
        }, "the bullet and its burst");
        var shownAt = ZyGlobal.GetCurrentTimeMilis();
        // A bullet given back to the pool forgets its resource and target.
        var resID = bullet!.ResID;
        Assert.Same(target, bullet.ChaseTarget);
        Pump(() =>
        {
            Watch();
            return SkillManager.Bullets.Count == 0 && SkillManager.ExplodeEffects.Values.All(e => e.Count == 0)
                && !bullet.IsActiveAndEnabled && !burst!.IsActiveAndEnabled;
        }, "the bullet and its burst gone");
        return (resID, fly, boom, ZyGlobal.GetCurrentTimeMilis() - shownAt);
    }
}
