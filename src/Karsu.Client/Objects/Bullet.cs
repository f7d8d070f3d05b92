using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;
using Dir8 = Karsu.Client.Config.Enum.Direction;

namespace Karsu.Client.Objects;

public enum BulletState
{
    None = -1,
    Flying = 0,
    FadingOut = 1,
}

/// <summary>
/// View of a skill projectile, trap or ground mark the server announced: it flies one of six ways, animates, fades
/// and gives itself back to the pool. Every field returns to its default when it is destroyed.
/// </summary>
public sealed partial class Bullet : GuardedBehaviour
{
    private bool _ready;
    private bool _created;
    private TaskHandle? _animationTask;
    private TaskHandle? _flightTask;
    private TaskHandle? _background;

    public BulletState State { get; set; } = BulletState.None;
    public int ResID { get; set; }
    public long CreateTick { get; set; }
    public Vector2 FromPos { get; set; }
    public Vector2 ToPos { get; set; }
    public GameObject? ChaseTarget { get; set; }
    public bool CircleFollowCaster { get; set; }
    public float CircleMoveRadius { get; set; }
    public Vector2 CircleDirVector { get; set; }
    public float Velocity { get; set; }
    public float MaxLifeTime { get; set; } = 20f;
    public float AnimationLifeTime { get; set; } = 0.5f;
    public Dir8 Direction8 { get; set; } = Dir8.NONE;
    public Direction16 Direction { get; set; } = Direction16.None;
    public Direction32 Direction32 { get; set; } = Direction32.None;
    public bool RepeatAnimation { get; set; }
    public float Delay { get; set; }
    public bool IsThrowing { get; set; }
    public Action? Destroyed { get; set; }
    public GSprite? Caster { get; set; }
    public bool IsTrap { get; set; }
    public bool Comeback { get; set; }
    public bool FlyToStartPosFirst { get; set; }

    public GameObject? Body { get; private set; }
    public GameObject? Model { get; private set; }
    public BulletAnimation2D? animation { get; private set; }
    public SpriteTrailRenderer? Trail_Body { get; private set; }
    public GroupColor? groupColor { get; private set; }

    private SpriteRenderer? _picture;

    protected override void Awake()
    {
        Body = new GameObject("Body");
        Body.Transform.SetParent(Transform);
        Model = new GameObject("Model");
        Model.Transform.SetParent(Body.Transform);
        _picture = Model.AddComponent<SpriteRenderer>();
        animation = Model.AddComponent<BulletAnimation2D>();
        animation.Body = _picture;
        groupColor = GameObject.AddComponent<GroupColor>();
        groupColor.TargetObjects = [Model];
        _created = true;
    }

    protected override void OnEnable()
    {
        if (_created) StartBackground();
    }

    private void StartBackground() => _background = StartTask(WorldViewEffects.Background(this, groupColor));

    /// <summary>
    /// Called as a flight that steps every frame starts: the background step moves from its own task into the
    /// flight's loop, so a flying bullet resumes one task a frame. Written in place: a flight that took the step
    /// as a returned value would clear a copy of it at every resume.
    /// </summary>
    private void TakeOverBackground(out BackgroundStep background)
    {
        StopTask(_background);
        _background = null;
        background = new BackgroundStep(this, groupColor);
    }

    private static BulletResData? Res(int resID) => Loader.BulletActionSetXML.ResDatas.GetValueOrDefault(resID);

    /// <summary>Gives the animation the resource and places the picture at its flight offset.</summary>
    public void RefreshAction()
    {
        if (animation is not null) animation.ResID = ResID;
        var res = Res(ResID);
        if (Model is not null) Model.Transform.LocalPosition = res is null ? Vector3.Zero : new Vector3(res.Anim2PosX, res.Anim2PosY, 0f);
    }

    /// <summary>Starts the flight after the bullet's delay; a change of place (<paramref name="isChangePos"/>) of a plain bullet ends it.</summary>
    public void Fly(bool isChangePos)
    {
        State = BulletState.Flying;
        if (!GameObject.ActiveInHierarchy) return;
        _ready = false;
        if (Delay > 0f) StartTask(ReadyAfter(Delay));
        else _ready = true;
        if (_ready) ChooseFlight(isChangePos);
        else StartTask(WhenReady(isChangePos));
    }

    private IEnumerator ReadyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _ready = true;
    }

    private IEnumerator WhenReady(bool isChangePos)
    {
        while (!_ready) yield return null;
        ChooseFlight(isChangePos);
    }

    private void ChooseFlight(bool isChangePos)
    {
        StopTask(_animationTask);
        StopTask(_flightTask);
        IEnumerator flight;
        if (CircleMoveRadius > 0f) flight = CircleFlight();
        else if (ChaseTarget is not null) flight = ChaseFlight();
        else if (isChangePos)
        {
            Destroy();
            return;
        }
        else if (Vector2.DistanceSquared(FromPos, ToPos) >= 1e-10f && Velocity > 0f) flight = LinearFlight();
        else if (Velocity > 0f) flight = ThrowFlight();
        else flight = StaticFlight();
        // The flight stopped may have run the background step: the task runs it again unless the new flight takes it over.
        if (_background is not { IsRunning: true }) StartBackground();
        _flightTask = StartTask(flight);
    }

    /// <summary>Sets the facing of a flight along a ground vector by its 64-way direction; true when it changed.</summary>
    private bool FaceVector(Vector2 v)
    {
        var dir64 = ZyMath.g_GetDir(v);
        return Face(ZyMath.DirToImageDir(dir64, 8), ZyMath.DirToImageDir(dir64, 16), ZyMath.DirToImageDir(dir64, 32), ZyMath.GetAngle360WithXAxis(v));
    }

    /// <summary>Sets the facing from a flight angle; true when it changed.</summary>
    private bool FaceAngle(float angle) =>
        Face((int)ZyMath.GetDirectionByAngle360(angle), (int)ZyMath.GetDirection16ByAngle360(angle), (int)ZyMath.GetDirection32ByAngle360(angle), angle);

    private bool Face(int dir8, int dir16, int dir32, float angle)
    {
        var before = (Direction8, Direction, Direction32);
        var res = Res(ResID);
        Direction8 = res is { Use8Dir: true } ? (Dir8)dir8 : Dir8.NONE;
        Direction = res is { Use8Dir: false, Use16Dir: true } ? (Direction16)dir16 : Direction16.None;
        Direction32 = res is { Use8Dir: false, Use16Dir: false, Use32Dir: true } ? (Direction32)dir32 : Direction32.None;
        if (res is { Use8Dir: false, Use16Dir: false, Use32Dir: false, AutoRotate: true } && Model is not null)
            Model.Transform.LocalRotation = ZyMath.GetDir16Angle(angle);
        return before != (Direction8, Direction, Direction32);
    }

    private void PlayAnimation(float lifeTime)
    {
        if (animation is null) return;
        StopTask(_animationTask);
        var res = Res(ResID);
        float scale = res?.Scale ?? 1f;
        int frames = res?.Anim2Frame ?? 9, interval = res?.Anim2Interval ?? 1;
        if (res is { UseTrailEffect: true } && Model is not null)
        {
            // Made on first use: a trail takes its pieces from the pool, which is still filling while bullets are made.
            if (Trail_Body is null)
            {
                Trail_Body = Model.AddComponent<SpriteTrailRenderer>();
                Trail_Body.Enable = false;
            }
            Trail_Body.Period = res.TrailPeriod / BulletAnimation2D.FramesPerSecond;
            Trail_Body.Duration = res.TrailDuration / BulletAnimation2D.FramesPerSecond;
            // Trails cost a piece a frame: only at high quality, and never when the player turned them off.
            Trail_Body.Enable = MainGame.Instance?.GetRenderQuality() == RenderQuality.High && !ZySystemSetting.DisableTrailEffect;
        }
        _animationTask = animation.StartTask(animation.DoFlyAsync(Direction8, Direction, Direction32, frames, interval, lifeTime,
            scale, RepeatAnimation, 0f, false, null));
    }

    private void StopAnimation()
    {
        StopTask(_animationTask);
        animation?.Stop();
        _animationTask = null;
    }

    private void PlayFadeOut()
    {
        if (animation is null)
        {
            Destroy();
            return;
        }
        State = BulletState.FadingOut;
        StopTask(_animationTask);
        var res = Res(ResID);
        if (Model is not null) Model.Transform.LocalPosition = res is null ? Vector3.Zero : new Vector3(res.Anim3PosX, res.Anim3PosY, 0f);
        _animationTask = animation.StartTask(animation.DoFadeOutAsync(Direction8, Direction, Direction32, res?.Anim3Frame ?? 9,
            res?.Anim3Interval ?? 1, false, 0f, false, () =>
            {
                StopAnimation();
                Destroy();
            }));
    }

    private Vector2 Position
    {
        get => new(Transform.Position.X, Transform.Position.Y);
        set => SetGroundPosition(Transform, value);
    }

    /// <summary>
    /// Moves a bullet on the ground and keeps its depth. Parents turn about z and scale each axis on its own, so z
    /// never mixes with x and y: keeping the local z keeps the world z without working it out through the parents.
    /// </summary>
    private static void SetGroundPosition(Transform transform, Vector2 value)
    {
        var local = transform.Parent is { } parent ? parent.InverseTransformPoint(new Vector3(value, 0f)) : new Vector3(value, 0f);
        transform.LocalPosition = new Vector3(local.X, local.Y, transform.LocalPosition.Z);
    }

    /// <summary>
    /// A straight move from one point to another over a duration of frame time, for a flight to step in its own
    /// loop; written in place like the background step.
    /// </summary>
    private void MoveBetween(out LinearMove move, Vector2 from, Vector2 to, float duration) =>
        move = new LinearMove(Transform, GameObject.Scene.Clock, from, to, duration);

    /// <summary>
    /// The state of a straight move, kept in the flight's own loop with the transform and clock it steps: each
    /// flying bullet resumes one task a frame, which reads little beyond itself.
    /// </summary>
    private struct LinearMove(Transform transform, IClock clock, Vector2 from, Vector2 to, float duration)
    {
        private float _t;

        /// <summary>One frame of the move; true once it has arrived.</summary>
        public bool Step()
        {
            _t += clock.DeltaTime;
            if (_t >= duration)
            {
                SetGroundPosition(transform, to);
                return true;
            }
            SetGroundPosition(transform, from + (to - from) * Math.Clamp(_t / duration, 0f, 1f));
            return false;
        }
    }

    /// <summary>Stops every task, resets the fields, calls back once and goes back to the pool.</summary>
    public void Destroy()
    {
        StopAllTasks();
        animation?.Stop();
        if (Trail_Body is not null) Trail_Body.Enable = false;
        _animationTask = _flightTask = null;
        if (Model is not null) Model.Transform.LocalRotation = 0f;
        if (Body is not null) Body.Transform.LocalRotation = 0f;
        State = BulletState.None;
        ResID = 0;
        FromPos = ToPos = Vector2.Zero;
        ChaseTarget = null;
        CircleFollowCaster = false;
        CircleMoveRadius = 0f;
        CircleDirVector = Vector2.Zero;
        Velocity = 0f;
        MaxLifeTime = 20f;
        AnimationLifeTime = 0.5f;
        Direction8 = Dir8.NONE;
        Direction = Direction16.None;
        Direction32 = Direction32.None;
        RepeatAnimation = false;
        Delay = 0f;
        IsThrowing = false;
        Caster = null;
        IsTrap = false;
        Comeback = false;
        FlyToStartPosFirst = false;
        _ready = false;
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }
}
