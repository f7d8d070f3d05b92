/*
 * Checks how a character's look, action and direction turn into bundle paths, names and sounds,
 * and how CharacterAnimation2D plays the resulting sets. Each test gets a fresh CharacterWorld,
 * which supplies the host, the asset cache and the views, and disposes it afterwards. Playback
 * tests usually call Preload first, so an action finds its sets in the cache and the first step
 * already shows a picture. Actions then run as tasks while the test steps the host and reads the
 * sprites, depths and callback counts.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class CharacterAnimationTests : IDisposable
{
    private readonly CharacterWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Theory]
    [InlineData("Armor", PlayerActionType.FightStand, 20, 2, 0, Direction.RIGHT, "Resources/PlayerRes/Man/Armor/20/822C31B51DB8C2285E4E41D9AD403F4C7FB93C4C.bundle")]
    [InlineData("Weapon", PlayerActionType.Die, 5, 5, 0, Direction.DOWN, "Resources/PlayerRes/Man/Weapon/2/AC3D6536F498C4A3D2108F01FA8CB1F7AA1111E3.bundle")]
    [InlineData("Weapon", PlayerActionType.FightStand, 21, 21, 0, Direction.RIGHT, "Resources/PlayerRes/Man/Weapon/2/77BF896183105D059851B0CE66BF9243DCEA2577.bundle")]
    public void Set_paths_come_from_the_look_the_action_name_and_the_direction_number(string layer, PlayerActionType action, int res, int weapon,
        int sex, Direction dir, string expected) =>
        Assert.Equal(expected, CharacterAnimationManager.GetBundlePath(layer, action, res, weapon, (Sex)sex, false, dir));

    [Fact]
    public void Names_follow_the_weapon_table_sex_and_riding()
    {
        // An empty name means the table has no such action: weapon 21 has a stand on foot but none
        // when riding, and weapon 7 has none at all.
        Assert.Equal("BowStand", CharacterAnimationManager.GetActionName(PlayerActionType.FightStand, 21, 0, false));
        Assert.Equal("", CharacterAnimationManager.GetActionName(PlayerActionType.FightStand, 21, 0, true));
        Assert.Equal("", CharacterAnimationManager.GetActionName(PlayerActionType.FightStand, 7, 0, false));
        // A woman and a character of no sex both take the women's folder.
        Assert.Contains("/Woman/Armor/20/", CharacterAnimationManager.GetBundlePath("Armor", PlayerActionType.Die, 20, 2, Sex.FEMALE, false, Direction.UP));
        Assert.Contains("/Woman/", CharacterAnimationManager.GetBundlePath("Helm", PlayerActionType.Die, 20, 2, Sex.NONE, false, Direction.UP));
        // Null stands for no set, here because of weapon 7, a resource of -1 and a horse without a
        // rider. The last line shows that a ridden horse has a path with no sex folder in it.
        Assert.Null(CharacterAnimationManager.GetBundlePath("Armor", PlayerActionType.Die, 20, 7, Sex.MALE, false, Direction.UP));
        Assert.Null(CharacterAnimationManager.GetBundlePath("Mantle", PlayerActionType.Die, -1, 2, Sex.MALE, false, Direction.UP));
        Assert.Null(CharacterAnimationManager.GetBundlePath("Horse", PlayerActionType.Die, 3, 2, Sex.MALE, false, Direction.UP));
        Assert.StartsWith("Resources/PlayerRes/Ride/3/", CharacterAnimationManager.GetBundlePath("Horse", PlayerActionType.Die, 3, 2, Sex.MALE, true, Direction.UP));
    }

    [Fact]
    public void Only_sex_0_and_1_find_their_action_sounds()
    {
        CharacterAnimationManager.MaleSounds["Die"] = new() { ActionName = "Die", SoundName = "male_die" };
        CharacterAnimationManager.FemaleSounds["Die"] = new() { ActionName = "Die", SoundName = "female_die" };
        try
        {
            Assert.Equal("male_die", CharacterAnimationManager.GetSoundName(PlayerActionType.Die, 2, Sex.MALE, false));
            Assert.Equal("female_die", CharacterAnimationManager.GetSoundName(PlayerActionType.Die, 2, Sex.FEMALE, false));
            // Sex.NONE finds no sound although it shares the women's folder for its sprites, so
            // the two lookups must not be merged into one rule.
            Assert.Equal("", CharacterAnimationManager.GetSoundName(PlayerActionType.Die, 2, Sex.NONE, false));
        }
        finally
        {
            // These dictionaries are static, so entries left behind would leak into later tests,
            // also when an assertion above has failed.
            CharacterAnimationManager.MaleSounds.Clear();
            CharacterAnimationManager.FemaleSounds.Clear();
        }
    }

    [Fact]
    public void Two_loads_and_one_unload_leave_one_holder_of_the_set()
    {
        var args = (PlayerActionType.NormalRun, 20, 2, Sex.MALE, false, Direction.LEFT);
        var path = CharacterAnimationManager.GetBundlePath("Armor", args.Item1, args.Item2, args.Item3, args.Item4, args.Item5, args.Item6)!;
        var first = _w.Cache.Run(CharacterAnimationManager.LoadArmorSprites(args.Item1, 20, 2, Sex.MALE, false, Direction.LEFT, null));
        _w.Cache.Settle(() => first.IsDone);
        var cleared = 0;
        var second = _w.Cache.Run(CharacterAnimationManager.LoadArmorSprites(args.Item1, 20, 2, Sex.MALE, false, Direction.LEFT, () => cleared++));
        _w.Cache.Settle(() => second.IsDone);
        CharacterAnimationManager.UnloadArmorSprites(args.Item1, 20, 2, Sex.MALE, false, Direction.LEFT);

        // Each load takes its own hold, even when the set is already cached: two loads less one
        // unload leave 1.
        Assert.Equal(1, _w.Cache.Cache.Cache_AssetBundles[path].ReferenceCount);
        // The second load's callback must not run, because a set already in the cache leaves
        // nothing to wait for and the figure need not be cleared.
        Assert.Equal(0, cleared);
        Assert.Equal(10, CharacterAnimationManager.GetArmorSprites(args.Item1, 20, 2, Sex.MALE, false, Direction.LEFT)!.Count);
    }

    [Fact]
    public void A_set_load_cut_short_by_a_map_change_ends_without_an_error_and_holds_nothing()
    {
        var args = (PlayerActionType.NormalRun, 20, 2, Sex.MALE, false, Direction.LEFT);
        var path = CharacterAnimationManager.GetBundlePath("Armor", args.Item1, args.Item2, args.Item3, args.Item4, args.Item5, args.Item6)!;
        var load = _w.Cache.Run(CharacterAnimationManager.LoadArmorSprites(args.Item1, 20, 2, Sex.MALE, false, Direction.LEFT, null));

        // The map loading screen drops the queue while the bundle still waits in it.
        _w.Cache.Cache.OnSceneChanged();
        _w.Cache.Settle(() => load.IsDone);

        // The waiting task has to notice that its bundle left the queue and finish; otherwise
        // Settle would run into its time limit. Being dropped is a normal end, so nothing is
        // logged and no cache entry appears.
        Assert.Empty(_w.Cache.Errors);
        Assert.False(_w.Cache.Cache.Cache_AssetBundles.ContainsKey(path));
    }

    [Fact]
    public void Ten_body_frames_over_a_second_show_a_tenth_apart_and_call_back_once()
    {
        var view = CharacterWorld.NewView();
        var player = view.animation!;
        // With the set in the cache, no file reading on the worker thread can shift the start.
        _w.Preload(player, PlayerActionType.NormalRun, Direction.DOWN);
        var calls = 0;
        var shown = new List<(string Name, double At)>();
        var start = _w.Host.Clock.GameTime;
        player.StartTask(player.DoActionAsync(false, PlayerActionType.NormalRun, Direction.DOWN, 1f, 1, 0f, false, () => calls++));
        for (var i = 0; i < 70; i++)
        {
            _w.Host.Step();
            var name = player.Armor!.Sprite?.Name ?? "";
            // Only changes are recorded, and a missing sprite counts as an empty name. The
            // comparison below therefore also proves that no blank came before the first picture
            // and that the last one stays after the end.
            if (shown.Count == 0 || shown[^1].Name != name) shown.Add((name, _w.Host.Clock.GameTime - start));
        }

        Assert.Equal(Enumerable.Range(0, 10).Select(f => "Body_" + f), shown.Select(s => s.Name));
        // A change is seen only on a stepped frame, so each gap may miss a tenth of a second by
        // about 0.02 s either way.
        for (var f = 1; f < 10; f++) Assert.InRange(shown[f].At - shown[f - 1].At, 0.079, 0.121);
        Assert.Equal(1, calls);
        Assert.False(player.IsPlaying);
        // The cached set started in its first frame without clearing the figure.
        Assert.InRange(shown[0].At, 0, 0.021);
    }

    [Fact]
    public void A_frame_shows_on_the_first_frame_the_client_clock_reaches_it_even_when_game_time_lags()
    {
        var view = CharacterWorld.NewView();
        var player = view.animation!;
        _w.Preload(player, PlayerActionType.NormalRun, Direction.DOWN);
        // The wall clock runs ahead of game time after a long frame, whose delta the host cuts short.
        var lead = new GameObject("Lead").AddComponent<ClockLead>();
        player.StartTask(player.DoActionAsync(false, PlayerActionType.NormalRun, Direction.DOWN, 1f, 1, 0f, false, null));
        // The lead jumps and then holds while the host keeps stepping. The first jump makes at
        // least 250 ms elapse at once, so the player must skip Body_1 and go straight to the frame
        // that is due.
        foreach (var ms in new long[] { 0, 0, 250, 250, 430, 430, 430, 610 })
        {
            lead.Millis = ms;
            _w.Host.Step();
            // Whole division gives the frame: ten frames over 1000 ms last 100 ms each, so 250 to
            // 299 ms elapsed means frame 2.
            var due = (ZyGlobal.NowTicks - player.StartCurrentTime) / 100;
            Assert.Equal("Body_" + due, player.Armor!.Sprite?.Name);
        }
    }

    /// <summary>Puts the client clock ahead of game time; runs after the world's ticker has set it.</summary>
    private sealed class ClockLead : Behaviour
    {
        public long Millis { get; set; }

        /// <summary>
        /// Adds to the value the ticker has just set, so the lead applies to this frame and does
        /// not pile up over several.
        /// </summary>
        protected override void Update() => ZyGlobal.NowTicks += Millis;
    }

    [Fact]
    public void A_stopped_or_replaced_action_never_calls_back_and_a_huge_count_loops()
    {
        var view = CharacterWorld.NewView();
        var player = view.animation!;
        _w.Preload(player, PlayerActionType.Attack1, Direction.DOWN);
        _w.Preload(player, PlayerActionType.NormalRun, Direction.DOWN);
        var calls = 0;
        player.StartTask(player.DoActionAsync(false, PlayerActionType.Attack1, Direction.DOWN, 0.3f, 1, 0f, false, () => calls++));
        _w.Host.Step(5);
        // The first action is ended by Stop and the second by starting another on the same player;
        // both are cut off before their 0.3 s are over, and neither may call back.
        player.Stop();
        player.StartTask(player.DoActionAsync(false, PlayerActionType.Attack1, Direction.DOWN, 0.3f, 1, 0f, false, () => calls++));
        _w.Host.Step(5);
        player.StartTask(player.DoActionAsync(false, PlayerActionType.NormalRun, Direction.DOWN, 0.2f, CharacterAnimation2D.RepeatWrap, 0f, false,
            () => calls++));
        // Long enough for the 0.2 s run to pass its end several times; with RepeatWrap it keeps
        // playing and its callback stays silent too.
        _w.Host.Step(100);

        Assert.Equal(0, calls);
        Assert.True(player.IsPlaying);
        Assert.NotNull(player.Armor!.Sprite);
    }

    [Fact]
    public void The_weapon_draws_in_front_facing_down_and_behind_facing_up()
    {
        var view = CharacterWorld.NewView();
        var player = view.animation!;
        float WeaponDepthOverBody(Direction dir)
        {
            _w.Preload(player, PlayerActionType.FightStand, dir);
            player.StartTask(player.DoActionAsync(false, PlayerActionType.FightStand, dir, 1f, 1, 0f, false, null));
            _w.Host.Step();
            // Depth of the weapon minus depth of the body; a negative result puts the weapon
            // nearer to the viewer.
            return player.RightWeapon!.Transform.LocalPosition.Z - player.Armor!.Transform.LocalPosition.Z;
        }
        Assert.True(WeaponDepthOverBody(Direction.DOWN) < 0f, "facing down, the weapon is nearer than the body");
        Assert.True(WeaponDepthOverBody(Direction.UP) > 0f, "facing up, the weapon is farther than the body");
        Assert.Null(player.LeftWeapon!.Sprite);
    }

    [Fact]
    public void Layer_orders_take_the_frame_then_the_direction_then_the_default_action()
    {
        var sort = CharacterWorld.LayerSort();
        sort.MaleActions["Attack1"] = new CharacterActionSetLayerSort.ActionInfo
        {
            Name = "Attack1", Dirs = { [0] = [5, 9] }, Layers = { [2] = [9, 5] },
        };
        // The result is the layer's position in the order that applies. Layer 9 is second in the
        // order of direction 0, hence 1, but first in the order given for frame 2, which wins and
        // yields 0.
        Assert.Equal(1, sort.GetLayer(0, 0, 0, "Attack1", 9));
        Assert.Equal(0, sort.GetLayer(0, 2, 0, "Attack1", 9));
        // "Magic" has no entry of its own, so the default action's order decides. A layer missing
        // from that order, or a direction without one, gives -1.
        Assert.Equal(10, sort.GetLayer(0, 0, 0, "Magic", 9));
        Assert.Equal(-1, sort.GetLayer(0, 0, 0, "Magic", 3));
        Assert.Equal(-1, sort.GetLayer(0, 0, 9, "Magic", 5));
    }

    [Fact]
    public void Without_body_frames_the_cycle_lasts_the_duration_and_a_zero_duration_shows_one_frame()
    {
        var view = CharacterWorld.NewView();
        var player = view.animation!;
        player.FixedArmorResID = 99; // no such set
        var calls = 0;
        player.StartTask(player.DoActionAsync(false, PlayerActionType.Magic, Direction.DOWN, 0.5f, 1, 0f, false, () => calls++));
        // The missing set has to be looked for first, so the steps that measure the cycle are
        // counted only once the player is playing or has already called back.
        _w.Cache.Settle(() => player.IsPlaying || calls > 0);
        _w.Host.Step(10);
        // Ten steps must fall short of the half second and the 25 after them must exceed it. The
        // time comes from the duration alone, as there are no body frames to count.
        Assert.Equal(0, calls);
        _w.Host.Step(25);
        Assert.Equal(1, calls);
        Assert.Null(player.Armor!.Sprite);

        // Takes the override away, so the body set can be found again.
        player.FixedArmorResID = -1;
        _w.Preload(player, PlayerActionType.Magic, Direction.DOWN);
        player.StartTask(player.DoActionAsync(false, PlayerActionType.Magic, Direction.DOWN, 0f, 2, 0f, false, () => calls++));
        _w.Host.Step(8);
        // The count was 1 before, so two rounds of zero length add a single callback. They also
        // end within a few steps instead of looping for ever or dividing by zero.
        Assert.Equal(2, calls);
        Assert.Equal("Body_0", player.Armor!.Sprite?.Name);
    }
}
