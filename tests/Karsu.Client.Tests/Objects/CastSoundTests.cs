/*
 * Checks that casting a skill starts the caster's cast sound, with the clips read from a bundle
 * file on disk. The constructor writes a two-clip bundle into a temporary data folder, points the
 * loader at it and caches it through ResourceManager. A test then casts and steps the frame host
 * until the clip name appears in SkillManager.PlayingSounds. The loader directory and the cache
 * are static state, so Dispose unloads the bundles and clears the directory before the world and
 * the base are torn down.
 */
using System.Diagnostics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Factory;
using Karsu.Client.Tests.Net;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Objects;

/// <summary>The cast sounds of the leader's own casts and of other characters', from a sound bundle in the asset cache.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class CastSoundTests : NetStateTest
{
    private const string Bundle = "Resources/Sound/CastSounds.bundle";
    private readonly SkillWorld _w;
    private readonly string _root = Directory.CreateTempSubdirectory("karsu-cast-sound-").FullName;
    private readonly List<string> _errors;

    public CastSoundTests()
    {
        _w = new SkillWorld(WaitUntil);
        _errors = ErrorLog.Capture();
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        Global.PackagedDataPath = _root;
        Global.PersistentDataPath = Path.Combine(_root, "persistent");
        var writer = new BundleWriter()
            .AddAudio("cast_male", AudioClip.Create("cast_male", 8000, 1, 8000))
            .AddAudio("cast_female", AudioClip.Create("cast_female", 8000, 1, 8000));
        // Bundle is a path relative to the packaged data folder, and the cache finds the file
        // under "Data" inside it.
        var path = Path.Combine(_root, "Data", Bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, writer.ToArray());
        Loader.SkillCastSoundBundleDir = Bundle;
        WorldPools.Add();
        var cache = new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        // The play zone starts without game data, so it loads no map over the test's leader.
        var data = Global.Data;
        Global.Data = null;
        _w.Host.Step();
        Global.Data = data;
        cache.LoadAssetBundle(Bundle, false, ResourceCacheType.CachedPermenently);
    }

    public override void Dispose()
    {
        // The fallback to an empty list lets teardown finish when the manager was never created.
        foreach (var entry in ResourceManager.Instance?.Cache_AssetBundles.Values ?? []) entry.Bundle?.Unload(true);
        Loader.SkillCastSoundBundleDir = "";
        _w.Dispose();
        base.Dispose();
        // The folder goes last, after the bundles are unloaded and the world is gone.
        Directory.Delete(_root, recursive: true);
    }

    private SkillDataEx Skill(string male, string female)
    {
        var skill = _w.AddSkill(100);
        (skill.MaleCastSound, skill.FemaleCastSound) = (male, female);
        return skill;
    }

    // The clip is read from the bundle through the cache's queue, one item a frame.
    private void StepUntil(Func<bool> done, string what)
    {
        // The limit is wall-clock time, not a frame count, because the bundle is read while the
        // frames run; a clip that never comes fails after five seconds.
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "no " + what);
            _w.Host.Step();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void Another_womans_cast_plays_the_female_sound_once_however_often_she_casts()
    {
        Skill("cast_male", "cast_female");
        var other = _w.AddEnemyPlayer(30, 600, 500);
        // A RoleSex of 1 selects the female clip.
        other.RoleData!.RoleSex = 1;

        // Both casts happen before a frame is stepped, so the second one arrives while the clip of
        // the first is still to be loaded.
        SkillManager.SpriteUseSkill(other, Direction.LEFT, 100, false);
        SkillManager.SpriteUseSkill(other, Direction.LEFT, 100, false);
        StepUntil(() => SkillManager.PlayingSounds.ContainsKey("cast_female"), "female cast sound");

        // Assert.Single also shows that the male clip was not started beside the female one.
        var player = Assert.Single(SkillManager.PlayingSounds).Value;
        Assert.Equal("cast_female", player.Sound!.Name);
        Assert.Empty(_errors);
    }

    [Fact]
    public void The_leaders_own_cast_plays_the_male_sound_and_a_skill_without_one_plays_nothing()
    {
        Skill("cast_male", "cast_female");
        _w.Leader.UseSkill(100, null, -1, -1);
        StepUntil(() => SkillManager.PlayingSounds.ContainsKey("cast_male"), "male cast sound");

        _w.AddSkill(101);
        _w.Leader.UseSkill(101, null, -1, -1);
        // Nothing can be waited for here, so five frames give a wrongly queued clip time to show
        // up.
        _w.Host.Step(5);

        Assert.Equal(["cast_male"], SkillManager.PlayingSounds.Keys);
        Assert.Empty(_errors);
    }
}
