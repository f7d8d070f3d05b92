using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>A state, buff or cast effect shown on a character or monster view; it follows its owner.</summary>
public sealed partial class Effect : Behaviour
{
    /// <summary>Frames of the skill clock per second.</summary>
    private const float SkillFramesPerSecond = 18f;

    private GameObject? _owner;
    private TaskHandle? _actionTask;
    private float _opacity = 1f;

    public StateEffectXML? Data { get; set; }

    public EffectType Type { get; set; }

    /// <summary>Runs once when the effect is destroyed; its owner takes it out of its table there.</summary>
    public Action? Destroyed { get; set; }

    /// <summary>The view the effect follows; setting it also finds the owner's character or monster view.</summary>
    public GameObject? Owner
    {
        get => _owner;
        set
        {
            _owner = value;
            ownerPlayer = value?.GetComponent<Character>();
            ownerMonster = value?.GetComponent<Monster>();
        }
    }

    public Character? ownerPlayer { get; private set; }

    public Monster? ownerMonster { get; private set; }

    /// <summary>How opaque the effect is drawn, 0 to 1; it follows the owner's view.</summary>
    public float Opacity
    {
        get => _opacity;
        set
        {
            _opacity = value;
            if (groupColor is not null) groupColor.Alpha = value;
        }
    }

    /// <summary>The effect's frame player.</summary>
    public EffectAnimation2D? animation { get; private set; }

    public GroupColor? groupColor { get; private set; }

    /// <summary>True while the effect's animation runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The effect's picture; hidden while the settings hide its kind.</summary>
    public GameObject? Body { get; private set; }

    /// <summary>The picture's holder, placed at the record's offset from the owner.</summary>
    public GameObject? Model { get; private set; }

    /// <summary>Whether the settings hid the effect at the last check.</summary>
    public bool lastHideRole { get; private set; }

    protected override void Awake()
    {
        Model = new GameObject("Model");
        Model.Transform.SetParent(Transform, worldPositionStays: false);
        Body = new GameObject("Body");
        Body.Transform.SetParent(Model.Transform, worldPositionStays: false);
        animation = GameObject.AddComponent<EffectAnimation2D>();
        animation.Body = Body.AddComponent<SpriteRenderer>();
        groupColor = GameObject.AddComponent<GroupColor>();
        groupColor.TargetObjects = [Body];
    }

    protected override void OnEnable()
    {
        lastHideRole = IsHiddenBySettings;
        StartTask(Background());
    }

    // Every 0.2 s: the owner's opacity, the depth order and the display settings.
    private IEnumerator Background()
    {
        var wait = Wait.Seconds(GroundDepth.SortSeconds);
        while (true)
        {
            Opacity = ownerPlayer is { IsAlive: true } player ? player.CurrentAlpha
                : ownerMonster is { IsAlive: true } monster ? monster.CurrentAlpha : 1f;
            GroundDepth.Sort(Transform);
            ExecuteSetting();
            yield return wait;
        }
    }

    private bool IsHiddenBySettings =>
        Type == EffectType.Buff ? ZySystemSetting.HideSkillBuffEffect
        : Type == EffectType.CastEffect && ZySystemSetting.HideSkillCastEffect;

    /// <summary>Places the picture at the record's offset from the owner.</summary>
    public void RefreshAction()
    {
        if (Data is null || Model is null) return;
        if (animation is not null) animation.Data = Data;
        Model.Transform.LocalPosition = new Vector3(Data.PosX, Data.PosY, 0f);
    }

    /// <summary>A buff or cast effect hides when the settings come to hide its kind and plays again when they stop.</summary>
    public void ExecuteSetting()
    {
        if (Type is not (EffectType.Buff or EffectType.CastEffect)) return;
        bool hidden = IsHiddenBySettings;
        if (hidden == lastHideRole) return;
        lastHideRole = hidden;
        if (hidden) animation?.Pause();
        else animation?.Resume();
        Body?.SetActive(!hidden);
        if (!hidden) Play();
    }

    /// <summary>Seconds the current play lasts.</summary>
    public float Length { get; private set; }

    protected override void LateUpdate()
    {
        if (_owner is { IsAlive: true } owner)
        {
            var p = owner.Transform.Position;
            Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
        }
    }

    /// <summary>Plays the effect unless its kind is hidden by the settings.</summary>
    public void Play()
    {
        if (!GameObject.ActiveInHierarchy || Data is null) return;
        if (Type == EffectType.Buff && ZySystemSetting.HideSkillBuffEffect) return;
        if (Type == EffectType.CastEffect && ZySystemSetting.HideSkillCastEffect) return;
        if (animation is { IsPausing: true } paused)
        {
            ExecuteSetting();
            if (!lastHideRole) paused.Resume();
        }
        StopTask(_actionTask);
        Length = PlayLength(Type, Data.Duration, ZyGlobal.LastUseSkillID);
        IsPlaying = true;
        if (animation is { } player)
        {
            player.Data = Data;
            player.StopAllTasks();
            player.StartTask(player.DoActionAsync(Length, Data.Loop, 0f, false, null));
        }
        _actionTask = StartTask(PlayFor(Length, Data.Loop));
    }

    /// <summary>
    /// How long one play lasts: the record's duration, or for a cast effect of a known skill the leader's own
    /// action time of that skill.
    /// </summary>
    public static float PlayLength(EffectType type, float duration, int lastSkillID)
    {
        if (type != EffectType.CastEffect || !Loader.Skills.TryGetValue(lastSkillID, out var skill)) return duration;
        if (skill.FixedAttackActionCount == -1)
        {
            var leader = Global.Data?.Leader;
            int speed = leader is null ? 0 : skill.IsPhysical ? leader.AttackSpeed : leader.CastSpeed;
            return ZyGlobal.AttackSpeedToFrameDuration(speed) * 60f / 100f;
        }
        float frames = ZyMath.GetMissleGenerateTime(0, 0, skill.WaitTime, skill.GenerateStyle, skill.GenerateStyleData);
        return skill.FixedAttackActionCount * frames / SkillFramesPerSecond;
    }

    // A looping effect plays until its owner removes it; any other one ends itself after its length.
    private IEnumerator PlayFor(float seconds, bool loop)
    {
        if (loop) yield break;
        yield return Wait.Seconds(seconds);
        _actionTask = null;
        Destroy();
    }

    /// <summary>Stops, leaves the owner, runs <see cref="Destroyed"/> and gives the view's object back to the world pool.</summary>
    public void Destroy()
    {
        StopAllTasks();
        if (animation is { IsAlive: true } player)
        {
            player.StopAllTasks();
            player.Resume();
        }
        IsPlaying = false;
        Opacity = 1f;
        Body?.SetActive(true);
        Owner = null;
        _actionTask = null;
        var done = Destroyed;
        Destroyed = null;
        done?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }
}
