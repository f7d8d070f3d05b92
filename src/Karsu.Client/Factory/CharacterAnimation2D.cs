using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Config.Enum;
using Manager = Karsu.Client.Factory.CharacterAnimationManager;

namespace Karsu.Client.Factory;

/// <summary>
/// Plays one action of a player-like character in one of eight directions: loads the sets of its look,
/// then draws up to eleven layers frame by frame from the clock, repeating and calling back at the end.
/// </summary>
public sealed partial class CharacterAnimation2D : GuardedBehaviour
{
    /// <summary>The repetition counter wraps here, so a count this high loops until stopped.</summary>
    public const int RepeatWrap = 100000007;

    private RoleDataMini? _data;
    private TaskHandle? _playTask;
    private Snapshot? _lastData;
    private AudioPlayer? _audioPlayer;

    public SpriteRenderer? Armor { get; set; }
    public SpriteRenderer? Head { get; set; }
    public SpriteRenderer? Hair { get; set; }
    public SpriteRenderer? LeftHand { get; set; }
    public SpriteRenderer? RightHand { get; set; }
    public SpriteRenderer? LeftWeapon { get; set; }
    public SpriteRenderer? RightWeapon { get; set; }
    public SpriteRenderer? Mantle { get; set; }
    public SpriteRenderer? HorseHead { get; set; }
    public SpriteRenderer? HorseBody { get; set; }
    public SpriteRenderer? HorseTail { get; set; }

    /// <summary>The glows of the weapon layers, held for the view.</summary>
    public Objects.WeaponEnhanceEffect_Particle? LeftWeaponEnhanceEffects { get; set; }

    public Objects.WeaponEnhanceEffect_Particle? RightWeaponEnhanceEffects { get; set; }

    /// <summary>The character whose look is drawn; a new one clears what is shown.</summary>
    public RoleDataMini? Data
    {
        get => _data;
        set
        {
            _data = value;
            RemoveAllAnimationSprites();
        }
    }

    /// <summary>What the last action showed, and so what the next one must release.</summary>
    public Snapshot? LastData => _lastData;

    public PlayerActionType LastAction { get; private set; }

    /// <summary>Lifts the whole character above others.</summary>
    public int AdditionSortingOrder { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsPausing { get; private set; }
    public int CurrentFrameID { get; private set; }
    public int OldFrameID { get; private set; }
    public long StartCurrentTime { get; private set; }

    public int FixedArmorResID { get; set; } = -1;
    public int FixedHeadResID { get; set; } = -1;
    public int FixedWeaponResID { get; set; } = -1;
    public int FixedMantleResID { get; set; } = -1;
    public int FixedHorseResID { get; set; } = -1;

    public void Pause() => IsPausing = true;

    public void Resume() => IsPausing = false;

    /// <summary>Stops playing without calling back; the sprites stay.</summary>
    public void Stop()
    {
        if (_playTask is null) return;
        StopTask(_playTask);
        _playTask = null;
        IsPlaying = false;
    }

    public void Reload() => RemoveAllAnimationSprites();

    public void OnDataChanged() => RemoveAllAnimationSprites();

    public void RemoveAllAnimationSprites()
    {
        Stop();
        foreach (var renderer in Renderers())
        {
            if (renderer is not null) renderer.Sprite = null;
        }
    }

    /// <summary>
    /// Loads what the action needs, then plays it: <paramref name="duration"/> seconds a cycle, <paramref name="repeatCount"/>
    /// cycles with <paramref name="repeatAfter"/> seconds between, then <paramref name="callback"/>.
    /// </summary>
    public IEnumerator DoActionAsync(bool isRiding, PlayerActionType actionType, Direction dir, float duration, int repeatCount,
        float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        if (!GameObject.ActiveInHierarchy || actionType == PlayerActionType.None || dir == Direction.NONE || IsPausing) yield break;
        if (_lastData is not null) UnloadAll();
        var data = _data ?? new RoleDataMini();
        _lastData = new Snapshot(data.RoleSex, data.ArmorID, data.WeaponID, data.WeaponEnhanceLevel, data.HelmID, data.MantleID,
            data.HorseID, dir, isRiding);
        LastAction = actionType;
        var ids = ResIDs(_lastData);
        var sex = (Sex)_lastData.RoleSex;
        var clear = RemoveAllAnimationSprites;
        if (ResourceManager.Instance is { IsAlive: true } cache)
        {
            var loads = new[]
            {
                cache.StartTask(Manager.LoadArmorSprites(actionType, ids.Armor, ids.Weapon, sex, isRiding, dir, clear)),
                cache.StartTask(Manager.LoadHelmSprites(actionType, ids.Helm, ids.Weapon, sex, isRiding, dir, clear)),
                cache.StartTask(Manager.LoadWeaponSprites(actionType, ids.Weapon, sex, isRiding, dir, clear)),
                cache.StartTask(Manager.LoadMantleSprites(actionType, ids.Mantle, ids.Weapon, sex, isRiding, dir, clear)),
                cache.StartTask(Manager.LoadHorseSprites(actionType, ids.Horse, ids.Weapon, sex, isRiding, dir, clear)),
                cache.StartTask(Manager.LoadSounds(actionType, ids.Weapon, sex, isRiding)),
            };
            while (!AllDone(loads)) yield return null;
        }
        Stop();
        _playTask = StartTask(DoPlay(isRiding, actionType, dir, duration, repeatCount, repeatAfter, isContinueFromCurrentFrame, callback));
    }

    public void UnloadArmor()
    {
        if (_lastData is not { } s) return;
        Manager.UnloadArmorSprites(LastAction, ResIDs(s).Armor, ResIDs(s).Weapon, (Sex)s.RoleSex, s.IsRiding, s.CurrentDir);
    }

    public void UnloadHelm()
    {
        if (_lastData is not { } s) return;
        Manager.UnloadHelmSprites(LastAction, ResIDs(s).Helm, ResIDs(s).Weapon, (Sex)s.RoleSex, s.IsRiding, s.CurrentDir);
    }

    public void UnloadWeapon()
    {
        if (_lastData is not { } s) return;
        Manager.UnloadWeaponSprites(LastAction, ResIDs(s).Weapon, (Sex)s.RoleSex, s.IsRiding, s.CurrentDir);
    }

    public void UnloadMantle()
    {
        if (_lastData is not { } s) return;
        Manager.UnloadMantleSprites(LastAction, ResIDs(s).Mantle, ResIDs(s).Weapon, (Sex)s.RoleSex, s.IsRiding, s.CurrentDir);
    }

    public void UnloadHorse()
    {
        if (_lastData is not { IsRiding: true } s) return;
        Manager.UnloadHorseSprites(LastAction, ResIDs(s).Horse, ResIDs(s).Weapon, (Sex)s.RoleSex, s.CurrentDir);
    }

    protected override void OnDisable()
    {
        if (_lastData is not null) UnloadAll();
        _lastData = null;
        foreach (var renderer in Renderers())
        {
            if (renderer is not null) renderer.Sprite = null;
        }
        StopAllTasks();
        _playTask = null;
        _data = null;
        AdditionSortingOrder = 0;
        IsPlaying = false;
        IsPausing = false;
        CurrentFrameID = 0;
    }

    private void UnloadAll()
    {
        UnloadArmor();
        UnloadHelm();
        UnloadWeapon();
        UnloadMantle();
        UnloadHorse();
    }

    private static bool AllDone(TaskHandle[] tasks)
    {
        foreach (var task in tasks)
        {
            if (!task.IsDone) return false;
        }
        return true;
    }

    private ResourceIDs ResIDs(Snapshot s) => new(
        FixedArmorResID != -1 ? FixedArmorResID : ZyGlobal.GetArmorResByID(s.ArmorID, s.RoleSex),
        FixedHeadResID != -1 ? FixedHeadResID : ZyGlobal.GetHelmResByID(s.HelmID, s.RoleSex),
        FixedWeaponResID != -1 ? FixedWeaponResID : ZyGlobal.GetWeaponResByID(s.WeaponID, s.RoleSex, s.WeaponEnhanceLevel),
        FixedMantleResID != -1 ? FixedMantleResID : ZyGlobal.GetMantleResByID(s.MantleID, s.RoleSex),
        FixedHorseResID != -1 ? FixedHorseResID : ZyGlobal.GetHorseResByID(s.HorseID));

    private IEnumerable<SpriteRenderer?> Renderers()
    {
        yield return Armor;
        yield return LeftHand;
        yield return RightHand;
        yield return Head;
        yield return Hair;
        yield return LeftWeapon;
        yield return RightWeapon;
        yield return Mantle;
        yield return HorseHead;
        yield return HorseBody;
        yield return HorseTail;
    }

    private IEnumerator DoPlay(bool isRiding, PlayerActionType actionType, Direction dir, float duration, int repeatCount,
        float repeatAfter, bool isContinueFromCurrentFrame, Action? callback)
    {
        var s = _lastData!;
        var ids = ResIDs(s);
        var sex = (Sex)s.RoleSex;
        var actionName = Manager.GetActionName(actionType, ids.Weapon, s.RoleSex, isRiding);
        var frames = new FrameLists();
        var sort = Loader.CharacterActionSetLayerSort;
        frames.Add(sort, Manager.GetArmorSprites(actionType, ids.Armor, ids.Weapon, sex, isRiding, dir), s.RoleSex, dir, actionName);
        frames.Add(sort, Manager.GetHelmSprites(actionType, ids.Helm, ids.Weapon, sex, isRiding, dir), s.RoleSex, dir, actionName);
        frames.Add(sort, Manager.GetWeaponSprites(actionType, ids.Weapon, sex, isRiding, dir), s.RoleSex, dir, actionName);
        frames.Add(sort, Manager.GetMantleSprites(actionType, ids.Mantle, ids.Weapon, sex, isRiding, dir), s.RoleSex, dir, actionName);
        frames.Add(sort, Manager.GetHorseSprites(actionType, ids.Horse, ids.Weapon, sex, isRiding, dir), s.RoleSex, dir, actionName);

        var now = ZyGlobal.GetCurrentTimeMilis();
        if (StartCurrentTime == 0) StartCurrentTime = now;
        if (!isContinueFromCurrentFrame)
        {
            CurrentFrameID = -1;
            OldFrameID = -1;
            StartCurrentTime = now;
        }
        IsPlaying = true;
        var bodyCount = frames.Count(FrameLists.Body);
        // With no body frames nothing is drawn and a cycle lasts the whole duration; a duration of 0 still
        // shows frame 0 for one frame.
        var cycles = bodyCount > 0 ? bodyCount : 1;
        var dTime = duration / cycles;
        var repeatWait = repeatAfter > 0f ? Wait.Seconds(repeatAfter) : null;
        var frameMillis = dTime * 1000f;
        var nextFrameWait = dTime > 0f ? new WaitForTicks(ZyGlobal.ClientClock) : null;
        var done = 1;
        var soundStarted = false;
        // Named once a play: every cycle of every figure starts its sound.
        string? soundName = null;
        DrawPlan? plan = null;
        while (true)
        {
            if (IsPausing)
            {
                yield return null;
                continue;
            }
            var frame = dTime > 0f ? (int)((ZyGlobal.GetCurrentTimeMilis() - StartCurrentTime) / frameMillis) : (OldFrameID == 0 ? cycles : 0);
            CurrentFrameID = frame;
            // Frames are read from the client clock rather than counted in waits of one frame time, so a frame
            // shows in the first frame its time has come and cycles do not drift by a frame each. Until then
            // the play sleeps on that clock: most frames of a figure change nothing.
            if (frame == OldFrameID)
            {
                yield return UntilNextFrame(nextFrameWait, frame, frameMillis);
                continue;
            }
            OldFrameID = frame;
            if (frame < cycles)
            {
                if (frame == 0 && !soundStarted)
                {
                    soundStarted = true;
                    PlaySound(soundName ??= Manager.GetSoundName(actionType, ids.Weapon, sex, isRiding), duration);
                }
                if (bodyCount > 0) DrawFrame(plan ??= PlanDrawing(frames), frame);
                yield return UntilNextFrame(nextFrameWait, frame, frameMillis);
                continue;
            }
            if (done >= repeatCount)
            {
                IsPlaying = false;
                _playTask = null;
                callback?.Invoke();
                yield break;
            }
            done = (done + 1) % RepeatWrap;
            CurrentFrameID = -1;
            OldFrameID = -1;
            // The next cycle starts where this one was due to end, unless the figure lagged a whole cycle behind.
            var cycleEnd = ZyGlobal.GetCurrentTimeMilis();
            var due = StartCurrentTime + (long)(duration * 1000f);
            StartCurrentTime = cycleEnd - due < (long)(duration * 1000f) ? due : cycleEnd;
            soundStarted = false;
            if (repeatWait is not null)
            {
                StartCurrentTime = ZyGlobal.GetCurrentTimeMilis();
                yield return repeatWait;
            }
            else if (frame > cycles) continue;
            else yield return null;
        }
    }

    /// <summary>
    /// What the play waits for while <paramref name="frame"/> shows: the client time at which the next frame may
    /// begin, at most a millisecond early against the float division that numbers the frames and never late, so
    /// the play wakes in time and a wake just early only looks once more. Without a frame time, or before the
    /// start (frame -1, where the numbering truncates towards zero), it looks again next frame.
    /// </summary>
    private object? UntilNextFrame(WaitForTicks? wait, int frame, float frameMillis)
    {
        if (wait is null || frame < 0) return null;
        wait.Until = StartCurrentTime + (long)Math.Ceiling((frame + 1) * (double)frameMillis) - 1;
        return wait;
    }

    /// <summary>
    /// The renderers of the parts this play has frames for, in drawing order, with their frames made ready to set.
    /// The others are cleared once, on the first frame drawn, rather than on every frame: a figure has eleven
    /// layers and most plays fill three.
    /// </summary>
    private DrawPlan PlanDrawing(FrameLists frames)
    {
        var parts = new List<(SpriteRenderer Renderer, List<ActionSetFrameInfo> Frames)>(4);
        Take(Armor, FrameLists.Body);
        Take(LeftHand, FrameLists.LeftHand);
        Take(RightHand, FrameLists.RightHand);
        Take(Head, FrameLists.Head);
        Take(Hair, FrameLists.Hair);
        Take(LeftWeapon, FrameLists.LeftWeapon);
        Take(RightWeapon, FrameLists.RightWeapon);
        Take(Mantle, FrameLists.Mantle);
        Take(HorseHead, FrameLists.HorseFront);
        Take(HorseBody, FrameLists.HorseMiddle);
        Take(HorseTail, FrameLists.HorseBack);
        var frameCount = parts.Count == 0 ? 0 : parts.Max(p => p.Frames.Count);
        // A part with fewer frames than the others shows nothing in the frames it lacks.
        var draws = new FrameDraw[frameCount * parts.Count];
        for (var p = 0; p < parts.Count; p++)
        {
            var list = parts[p].Frames;
            for (var f = 0; f < list.Count; f++) draws[f * parts.Count + p] = new FrameDraw(list[f].Sprite, list[f].Sprite?.Size ?? default, list[f].Layer);
        }
        return new DrawPlan([.. parts.Select(p => new DrawnPart(p.Renderer, p.Renderer.Transform))], draws, frameCount);

        void Take(SpriteRenderer? renderer, int part)
        {
            if (renderer is null) return;
            if (frames.Get(part) is { Count: > 0 } list) parts.Add((renderer, list));
            else renderer.Sprite = null;
        }
    }

    private void DrawFrame(DrawPlan plan, int frame)
    {
        var parts = plan.Parts;
        var shown = (uint)frame < (uint)plan.FrameCount;
        for (var p = 0; p < parts.Length; p++)
        {
            var renderer = parts[p].Renderer;
            if (!shown || plan.Frames[frame * parts.Length + p].Sprite is not { } sprite)
            {
                renderer.Sprite = null;
                continue;
            }
            ref readonly var draw = ref plan.Frames[frame * parts.Length + p];
            renderer.Sprite = sprite;
            renderer.DrawMode = SpriteDrawMode.Sliced;
            renderer.Size = draw.Size;
            parts[p].Transform.LocalPosition = new Vector3(0f, 0f, -(AdditionSortingOrder / 10000f + draw.Layer / 1000000f));
        }
    }

    private void PlaySound(string name, float duration)
    {
        // Looked up once: every cycle of every figure starts its sound here.
        if ((_audioPlayer is { IsAlive: true } ? _audioPlayer : _audioPlayer = GetComponent<AudioPlayer>()) is not { } player) return;
        player.Stop();
        if (name.Length == 0 || ResourceManager.Instance?.GetAsset<AudioClip>(Loader.CharacterActionSetSoundBundleDir, name) is not { } clip) return;
        player.Sound = clip;
        player.IsRepeat = false;
        player.RepeatTimer = duration - clip.Length;
        player.Play();
    }

    /// <summary>The look an action was started with.</summary>
    public sealed record Snapshot(int RoleSex, int ArmorID, int WeaponID, int WeaponEnhanceLevel, int HelmID, int MantleID, int HorseID,
        Direction CurrentDir, bool IsRiding);

    /// <summary>One frame of a part as its renderer is set: the picture, its size and its place in the drawing order.</summary>
    private readonly record struct FrameDraw(Sprite? Sprite, Vector2 Size, int Layer);

    /// <summary>A part this play draws: its renderer and that renderer's transform.</summary>
    private readonly record struct DrawnPart(SpriteRenderer Renderer, Transform Transform);

    /// <summary>The parts a play draws and their frames, frame by frame, so one frame's pictures lie together.</summary>
    private sealed record DrawPlan(DrawnPart[] Parts, FrameDraw[] Frames, int FrameCount);

    private readonly record struct ResourceIDs(int Armor, int Helm, int Weapon, int Mantle, int Horse);
}
