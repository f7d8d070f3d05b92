using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Plays one action of a one-layer figure in a direction on its body sprite: frames spread over the duration,
/// the action's sound at the start of every cycle, repetitions, hooks and a callback at the end.
/// </summary>
public sealed class MonsterAnimation2D : FramePlayer
{
    // Placement of the frames of records drawn at the old scale.
    private const float FrameScale = 0.8f;
    private const float PivotShiftX = -0.22f;
    private const float PivotShiftY = -0.25f;
    private const float DepthBias = 0.000009f;
    private const int RepeatWrap = 100000007;

    private string? _resID;

    /// <summary>The action-set resource drawn; setting it clears the body and stops playing.</summary>
    public string? ResID
    {
        get => _resID;
        set
        {
            _resID = value;
            OnDataChanged();
        }
    }

    public MonsterActionType LastAction { get; private set; } = MonsterActionType.NormalStand;

    public string? LastResID { get; private set; }

    public Direction Dir { get; private set; }

    public int OldFrameID { get; private set; }

    /// <summary>Client milliseconds when the current cycle began.</summary>
    public long StartCurrentTime { get; private set; }

    public void RemoveAllAnimationSprites()
    {
        if (Body is not null) Body.Sprite = null;
    }

    public override void OnDataChanged()
    {
        Stop();
        RemoveAllAnimationSprites();
    }

    public void Reload() => OnDataChanged();

    /// <summary>Releases the set the running action loaded.</summary>
    public void UnloadBody()
    {
        if (LastResID is not null) MonsterAnimationManager.UnloadSprites(LastResID, LastAction, Dir);
    }

    /// <summary>
    /// Loads the action's set and sound, then plays it: <paramref name="duration"/> seconds a cycle,
    /// <paramref name="repeatCount"/> cycles with <paramref name="repeatAfter"/> seconds between them, then
    /// <paramref name="callback"/>. A request made while paused waits one frame.
    /// </summary>
    public IEnumerator DoActionAsync(MonsterActionType action, Direction dir, float duration, int repeatCount, float repeatAfter,
        bool isContinueFromCurrentFrame, Action? callback)
    {
        if (!GameObject.ActiveInHierarchy) yield break;
        if (IsPausing) yield return null;
        if (dir == Direction.NONE) dir = Direction.DOWN;

        if (LastResID is not null) UnloadBody();
        (LastAction, LastResID, Dir) = (action, ResID, dir);

        if (ResourceManager.Instance is { } cache && GameObject.Exists(cache))
        {
            var sprites = cache.StartTask(MonsterAnimationManager.LoadSprites(ResID, action, dir, RemoveAllAnimationSprites));
            var sound = cache.StartTask(MonsterAnimationManager.LoadSounds(ResID, action));
            while (sprites.IsRunning || sound.IsRunning) yield return null;
        }

        Stop();
        PlayTask = StartTask(DoPlay(action, dir, duration, repeatCount, repeatAfter, isContinueFromCurrentFrame, callback));
    }

    private IEnumerator DoPlay(MonsterActionType action, Direction dir, float duration, int repeatCount, float repeatAfter,
        bool isContinueFromCurrentFrame, Action? callback)
    {
        if (MonsterAnimationManager.GetComponent(ResID) is not { } record) yield break;
        // An empty set ends as a missing one does: nothing to show, the caller goes on.
        var frames = MonsterAnimationManager.GetSprites(ResID, action, dir)?.Values.ToList();
        if (frames is not { Count: > 0 })
        {
            callback?.Invoke();
            yield break;
        }

        long now = ZyGlobal.GetCurrentTimeMilis();
        if (StartCurrentTime == 0) StartCurrentTime = now;
        if (!isContinueFromCurrentFrame)
        {
            CurrentFrameID = OldFrameID = -1;
            StartCurrentTime = now;
        }
        IsPausing = false;
        IsPlaying = true;
        OnStart?.Invoke();
        // A duration of 0 or less (the fastest attacks) shows each frame for one engine frame.
        float dTime = duration / frames.Count;
        int done = 1;
        bool soundStarted = false;

        while (true)
        {
            while (IsPausing) yield return null;
            now = ZyGlobal.GetCurrentTimeMilis();
            int frame = dTime > 0 ? (int)((now - StartCurrentTime) / (dTime * 1000)) : OldFrameID + 1;
            CurrentFrameID = frame;
            if (frame == OldFrameID)
            {
                yield return Wait.Seconds(dTime);
                continue;
            }

            if (frame < frames.Count)
            {
                if (frame == 0 && !soundStarted)
                {
                    soundStarted = true;
                    PlaySound(action, duration);
                }
                ShowFrame(frames[frame] as Sprite, record.isOstra, record.PosX, record.PosY);
                OldFrameID = frame;
                OnFrameChanging?.Invoke();
                yield return dTime > 0 ? Wait.Seconds(dTime) : null;
                continue;
            }

            if (done >= repeatCount)
            {
                OnCycleCompleted?.Invoke();
                IsPlaying = false;
                callback?.Invoke();
                yield break;
            }
            done = (done + 1) % RepeatWrap;
            CurrentFrameID = OldFrameID = -1;
            StartCurrentTime = ZyGlobal.GetCurrentTimeMilis();
            soundStarted = false;
            OnCycleCompleted?.Invoke();
            if (repeatAfter > 0) yield return Wait.Seconds(repeatAfter);
            yield return null;
            // The wait is not part of the next cycle.
            StartCurrentTime = ZyGlobal.GetCurrentTimeMilis();
        }
    }

    private void ShowFrame(Sprite? sprite, bool isOstra, float posX, float posY)
    {
        if (Body is null) return;
        if (sprite is null)
        {
            Body.Sprite = null;
            return;
        }
        Body.Sprite = sprite;
        Body.DrawMode = SpriteDrawMode.Sliced;
        var local = Body.Transform.LocalPosition;
        float z = -(AdditionSortingOrder / 10000f + DepthBias);
        if (isOstra)
        {
            Body.Size = sprite.Size;
            Body.Transform.LocalPosition = new Vector3(local.X, local.Y, z);
        }
        else
        {
            Body.Size = sprite.Size * FrameScale;
            Body.Transform.LocalPosition = new Vector3(posX + sprite.Pivot.X * PivotShiftX, posY + sprite.Pivot.Y * PivotShiftY, z);
        }
    }

    private void PlaySound(MonsterActionType action, float duration)
    {
        if (GameObject.GetComponent<AudioPlayer>() is not { } player) return;
        player.Stop();
        if (MonsterAnimationManager.GetSound(ResID, action) is not { } clip) return;
        player.Sound = clip;
        player.IsRepeat = false;
        player.RepeatTimer = duration - clip.Length;
        player.Play();
    }

    protected override void OnDisable()
    {
        UnloadBody();
        LastResID = null;
        _resID = null;
        IsPlaying = IsPausing = false;
        CurrentFrameID = 0;
        AdditionSortingOrder = 0;
        LastAction = MonsterActionType.NormalStand;
        OnStart = OnPause = OnResume = OnFrameChanging = OnCycleCompleted = null;
        RemoveAllAnimationSprites();
        StopAllTasks();
        PlayTask = null;
    }
}
