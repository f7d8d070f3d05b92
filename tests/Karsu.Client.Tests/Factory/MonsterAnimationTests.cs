/*
 * Checks how monster actions and directions become set names, bundle paths and sounds, and how
 * MonsterAnimation2D plays, sizes and releases the sets it loads. The constructor fills the static
 * record and sound tables and writes two small bundles to the cache, and Dispose empties the
 * tables again. Playback tests build a view with NewPlayer, start it with PlayUntilShown and then
 * move time with StepFor. The client clock and the host's frames have to advance together, so
 * these helpers share _elapsed, the milliseconds since the player's own start time.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Factory;

/// <summary>Set names and paths of the one-layer figures, and the player's frames, cycles, pauses and release.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MonsterAnimationTests : IDisposable
{
    private const string Run = "run1";
    /// <summary>
    /// Seconds per frame; StepFor adds the same amount as 20 ms, so the two have to change
    /// together.
    /// </summary>
    private const float Delta = 0.02f;

    private readonly StaticRootsFixture _roots = new();
    private readonly CacheFixture _cache = new(Delta);
    /// <summary>
    /// Set by PlayUntilShown and carried on by StepFor. Tests look frames up by this value, such as
    /// 360, so it has to stay on multiples of 20.
    /// </summary>
    private long _elapsed;

    public MonsterAnimationTests()
    {
        Loader.MonsterActionSetXML = new MonsterActionSetXML
        {
            Monsters =
            {
                [Run] = new() { ID = Run, BundleDir = "Monsters/run1", PosX = 10, PosY = 20, isAfterFix = true },
                ["single"] = new() { ID = "single", BundleDir = "Monsters/single" },
                ["eight"] = new() { ID = "eight", BundleDir = "Monsters/eight", Use8Dir = true, AutoFlip = true },
                ["eightNoFlip"] = new() { ID = "eightNoFlip", BundleDir = "Monsters/e", Use8Dir = true },
                ["ostra"] = new() { ID = "ostra", BundleDir = "Monsters/ostra", PosX = 10, PosY = 20, isOstra = true },
                ["climb"] = new() { ID = "climb", BundleDir = "../.." },
            },
        };
        // Actions left out here, such as Die, have no sound and are looked up as an empty string.
        MonsterAnimationManager.Sounds["ostra"] = new() { ResID = "ostra", Run = "step", NormalAttack = "hit" };
        // Ten 100x80 frames with the pivot in the middle.
        var frames = Enumerable.Range(0, 10).Select(i => new SpriteDefinition("f" + i, new Rect(i * 100, 0, 100, 80), new Vector2(50, 40))).ToArray();
        var png = PngEncoder.Solid(1000, 80, 200, 10, 10);
        // A run facing RIGHT and one facing DOWN both reach this bundle, because run1 does not use
        // eight directions. The ostra bundle is named NormalWalk because that record shows a run
        // as its walk set.
        _cache.WriteFile("Monsters/run1/NormalRun_0.bundle", new BundleWriter().AddSprite("NormalRun_0", png, frames).ToArray());
        _cache.WriteFile("Monsters/ostra/NormalWalk.bundle", new BundleWriter().AddSprite("NormalWalk", png, frames).ToArray());
        ZyGlobal.NowTicks = 1_000_000;
    }

    public void Dispose()
    {
        // The sounds, the record table and the clock are static, so values left here would reach
        // the next test.
        MonsterAnimationManager.Sounds.Clear();
        Loader.MonsterActionSetXML = new MonsterActionSetXML();
        ZyGlobal.NowTicks = 0;
        _cache.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// With AutoFlip, a right-facing direction takes the number of its left-facing mirror: UP_RIGHT
    /// is 5 for eightNoFlip but 8 - 5 = 3 for eight, and RIGHT and LEFT share 2. Records without
    /// Use8Dir give the same name whatever the direction. The ostra record swaps some sets: Run
    /// becomes NormalWalk and CritAttack becomes Attack1, where single has Attack2. A None action
    /// or an unknown record gives null.
    /// </summary>
    [Theory]
    [InlineData("single", MonsterActionType.Run, Direction.DOWN, "NormalRun")]
    [InlineData("single", MonsterActionType.Run, Direction.UP_RIGHT, "NormalRun")]
    [InlineData("single", MonsterActionType.Run, Direction.DOWN_RIGHT, "NormalRun")]
    [InlineData(Run, MonsterActionType.Run, Direction.RIGHT, "NormalRun_0")]
    [InlineData("eight", MonsterActionType.Run, Direction.UP_RIGHT, "NormalRun_3")]
    [InlineData("eight", MonsterActionType.Run, Direction.RIGHT, "NormalRun_2")]
    [InlineData("eight", MonsterActionType.Run, Direction.DOWN_RIGHT, "NormalRun_1")]
    [InlineData("eight", MonsterActionType.Run, Direction.LEFT, "NormalRun_2")]
    [InlineData("eightNoFlip", MonsterActionType.Run, Direction.UP_RIGHT, "NormalRun_5")]
    [InlineData("ostra", MonsterActionType.FightStand, Direction.DOWN, "NormalStand1")]
    [InlineData("ostra", MonsterActionType.Run, Direction.DOWN, "NormalWalk")]
    [InlineData("ostra", MonsterActionType.CritAttack, Direction.DOWN, "Attack1")]
    [InlineData("ostra", MonsterActionType.RunAttack, Direction.DOWN, "NormalWalk")]
    [InlineData("single", MonsterActionType.CritAttack, Direction.DOWN, "Attack2")]
    [InlineData("single", MonsterActionType.RunAttack, Direction.DOWN, "NormalRun")]
    [InlineData("single", MonsterActionType.None, Direction.DOWN, null)]
    [InlineData("unknown", MonsterActionType.Run, Direction.DOWN, null)]
    public void Set_names_fold_directions_and_follow_the_record(string resID, MonsterActionType action, Direction dir, string? expected) =>
        Assert.Equal(expected, MonsterAnimationManager.GetSetName(resID, action, dir));

    [Fact]
    public void The_path_lies_below_the_bundle_folder_a_run_attack_sounds_as_a_run_and_refused_or_unknown_sets_load_nothing()
    {
        Assert.Equal("Monsters/eight/NormalRun_1.bundle", MonsterAnimationManager.GetBundlePath("eight", MonsterActionType.Run, Direction.DOWN_RIGHT));
        // The run attack takes the Run sound "step", not the NormalAttack sound "hit".
        Assert.Equal("step", MonsterAnimationManager.GetSoundNameByActionType("ostra", MonsterActionType.RunAttack));
        Assert.Equal("", MonsterAnimationManager.GetSoundNameByActionType("ostra", MonsterActionType.Die));
        Assert.Equal("", MonsterAnimationManager.GetSoundNameByActionType("unknown", MonsterActionType.Run));

        // The climb record exists, but its folder points upwards out of the bundle folder; unknown
        // has no record at all. Both must finish their load without sprites.
        foreach (var resID in new[] { "climb", "unknown" })
        {
            bool asked = false;
            var task = _cache.Run(MonsterAnimationManager.LoadSprites(resID, MonsterActionType.Run, Direction.DOWN, () => asked = true));
            _cache.Settle(() => task.IsDone);
            Assert.Null(MonsterAnimationManager.GetSprites(resID, MonsterActionType.Run, Direction.DOWN));
            // The callback still comes for climb, although nothing is loaded, but not for unknown.
            Assert.Equal(resID == "climb", asked);
        }
        Assert.Empty(_cache.Cache.Cache_AssetBundles);
    }

    private static MonsterAnimation2D NewPlayer()
    {
        // The renderer sits on a child object, so the LocalPosition read by the tests is the
        // body's offset within the view.
        var view = new GameObject("Monster");
        var body = new GameObject("Body");
        body.Transform.SetParent(view.Transform);
        var player = view.AddComponent<MonsterAnimation2D>();
        player.Body = body.AddComponent<SpriteRenderer>();
        return player;
    }

    /// <summary>Steps 20 ms frames with the client clock on the game clock, calling <paramref name="each"/> after each.</summary>
    private void StepFor(long ms, Action<long>? each = null)
    {
        for (long end = _elapsed + ms; _elapsed < end;)
        {
            // Time moves before the host steps, so the frame is drawn for the new time and the
            // callback sees the sprite that belongs to the _elapsed it receives.
            _elapsed += 20;
            ZyGlobal.NowTicks += 20;
            _cache.Host.Step();
            each?.Invoke(_elapsed);
        }
    }

    /// <summary>
    /// ResID is set first because the DoActionAsync call names the action and direction but not the
    /// figure.
    /// </summary>
    private void PlayUntilShown(MonsterAnimation2D player, string resID, float duration, int repeatCount, Action? callback = null)
    {
        player.ResID = resID;
        player.StartTask(player.DoActionAsync(MonsterActionType.Run, Direction.RIGHT, duration, repeatCount, 0f, false, callback));
        _cache.Settle(() => player.Body!.Sprite is not null);
        // Loading takes a number of frames the test does not fix, so the count is taken from the
        // player's start time rather than from zero.
        _elapsed = ZyGlobal.NowTicks - player.StartCurrentTime;
    }

    [Fact]
    public void Frames_spread_over_the_duration_each_cycle_completes_and_the_callback_comes_once_at_the_end()
    {
        var player = NewPlayer();
        int cycles = 0, callbacks = 0;
        player.OnCycleCompleted = () => cycles++;
        PlayUntilShown(player, Run, 1f, 2, () => callbacks++);
        // Plain assignment replaces the handler instead of adding a second one, so a cycle still
        // counts once.
        player.OnCycleCompleted = () => cycles++;
        var shown = new Dictionary<long, string?>();
        // Two cycles of 1 s end well before 2500 ms; the remaining time would reveal a third cycle
        // or a second callback.
        StepFor(2500, t => shown[t] = player.Body!.Sprite?.Name);

        // Ten frames over 1000 ms last 100 ms each: 360 falls in f3, 980 in f9, and 1040 is 40 ms
        // into the second cycle, so f0 again.
        Assert.Equal("f3", shown[360]);
        Assert.Equal("f9", shown[980]);
        Assert.Equal("f0", shown[1040]);
        Assert.Equal((2, 1), (cycles, callbacks));
        Assert.False(player.IsPlaying);

        var body = player.Body!;
        // The 100 x 80 frame is drawn at 0.8 of its size, giving 80 x 64.
        Assert.Equal(new Vector2(80, 64), body.Size);
        Assert.Equal(SpriteDrawMode.Sliced, body.DrawMode);
        Assert.Equal(-1f, body.Transform.LocalPosition.X, 4);
        Assert.Equal(10f, body.Transform.LocalPosition.Y, 4);
        Assert.Equal(-0.000009f, body.Transform.LocalPosition.Z, 7);
    }

    [Fact]
    public void A_record_of_the_new_scale_keeps_the_frame_size_and_the_body_position()
    {
        var player = NewPlayer();
        // The ostra record has the same PosX and PosY as run1, so a start at (3, 4) makes it
        // visible if the player were to apply them.
        player.Body!.Transform.LocalPosition = new Vector3(3, 4, 0);
        PlayUntilShown(player, "ostra", 1f, 1);
        Assert.Equal(new Vector2(100, 80), player.Body.Size);
        Assert.Equal((3f, 4f), (player.Body.Transform.LocalPosition.X, player.Body.Transform.LocalPosition.Y));
    }

    [Fact]
    public void A_request_while_paused_plays_a_frame_later_unpaused_and_disabling_releases_the_set_once()
    {
        var player = NewPlayer();
        player.ResID = Run;
        player.Pause();
        // The endless repeat count keeps the player holding its set until the test disables it.
        var task = player.StartTask(player.DoActionAsync(MonsterActionType.Run, Direction.DOWN, 1f, int.MaxValue, 0f, false, null));
        // While paused, the request has not been taken up yet; it goes ahead in a later frame and
        // clears the pause itself.
        Assert.Null(player.LastResID);
        _cache.Settle(() => player.IsPlaying);
        Assert.False(player.IsPausing);
        Assert.Equal(Run, player.LastResID);
        var bundle = _cache.Cache.Cache_AssetBundles["Monsters/run1/NormalRun_0.bundle"];
        Assert.Equal(1, bundle.ReferenceCount);

        player.Enabled = false;
        Assert.Equal(0, bundle.ReferenceCount);
        Assert.Null(player.ResID);
        Assert.Null(player.Body!.Sprite);
        Assert.Equal(MonsterActionType.NormalStand, player.LastAction);
        // Nothing is held at this point, so a second release would take the count to -1.
        player.Enabled = true;
        player.Enabled = false;
        Assert.Equal(0, bundle.ReferenceCount);
    }

    [Fact]
    public void The_sample_figures_have_a_set_for_every_action_and_direction_and_the_right_facing_ways_show_the_left_sets_unmirrored()
    {
        var root = new System.Xml.Linq.XElement("MonsterActionSet", Karsu.SampleData.MonsterSets.ActionSetRows());
        Loader.MonsterActionSetXML = MonsterActionSetXML.Parse(root)!;
        var names = Karsu.SampleData.MonsterSets.Bundles().Select(b => b.Name).ToHashSet();
        // The null fallback "(none)" is not a bundle name, so a missing path fails the check. The
        // names are compared in memory; files are written afterwards, for the playback part.
        foreach (var resID in new[] { Karsu.SampleData.MonsterSets.Folded, Karsu.SampleData.MonsterSets.Single, Karsu.SampleData.MonsterSets.Npc })
            foreach (var action in System.Enum.GetValues<MonsterActionType>().Where(a => a != MonsterActionType.None))
                for (var dir = Direction.DOWN; dir <= Direction.DOWN_RIGHT; dir++)
                    Assert.Contains(MonsterAnimationManager.GetBundlePath(resID, action, dir) ?? "(none)", names);

        foreach (var (name, bundle) in Karsu.SampleData.MonsterSets.Bundles()) _cache.WriteFile(name, bundle);
        string? Shown(Direction dir)
        {
            var player = NewPlayer();
            player.ResID = Karsu.SampleData.MonsterSets.Folded;
            player.StartTask(player.DoActionAsync(MonsterActionType.NormalStand, dir, 1f, 1, 0f, false, null));
            _cache.Settle(() => player.Body!.Sprite is not null);
            // The sprite must not be mirrored, although UP_RIGHT shows the same set as UP_LEFT.
            Assert.False(player.Body!.FlipX);
            return player.Body.Sprite!.Name;
        }
        Assert.Equal("NormalStand1_3_0", Shown(Direction.UP_LEFT));
        Assert.Equal(Shown(Direction.UP_LEFT), Shown(Direction.UP_RIGHT));
    }
}
