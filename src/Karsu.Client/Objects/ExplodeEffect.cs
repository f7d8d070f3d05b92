/*
 * Plays one explosion in a pooled object and hands the object back when it is over. Awake builds
 * the picture under Body and Model; for each use the properties are set first, then RefreshAction
 * passes ResID on to the picture and Play starts Burst. Burst waits out Delay, runs the animation
 * and ends in Destroy, while Update keeps the object on its Target. Destroy clears Position, ResID
 * and Target, so they must be set again before the next Play.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>View of a bullet's explosion, on the ground or following its target, given back to the pool when it ends.</summary>
public sealed class ExplodeEffect : GuardedBehaviour
{
    private bool _created;
    private TaskHandle? _animationTask;

    public long CreateTick { get; set; }
    public int ResID { get; set; }
    public Vector2 Position { get; set; }
    public GameObject? Target { get; set; }
    public float Delay { get; set; }
    public Action? Destroyed { get; set; }

    /// <summary>Counts the uses of the pooled object, so a late destroy knows whether it still plays the same explosion.</summary>
    public int Serial { get; set; }

    public GameObject? Body { get; private set; }
    public GameObject? Model { get; private set; }
    public BulletExplodeEffectAnimation2D? animation { get; private set; }
    public GroupColor? groupColor { get; private set; }

    protected override void Awake()
    {
        Body = new GameObject("Body");
        Body.Transform.SetParent(Transform);
        Model = new GameObject("Model");
        Model.Transform.SetParent(Body.Transform);
        var picture = Model.AddComponent<SpriteRenderer>();
        animation = Model.AddComponent<BulletExplodeEffectAnimation2D>();
        animation.Body = picture;
        groupColor = GameObject.AddComponent<GroupColor>();
        groupColor.TargetObjects = [Model];
        _created = true;
    }

    protected override void OnEnable()
    {
        // The task is handed groupColor, so it starts only after Awake has built it.
        if (_created) StartTask(WorldViewEffects.Background(this, groupColor));
    }

    /// <summary>Places the picture at the explosion's offset.</summary>
    public void RefreshAction()
    {
        if (animation is not null) animation.ResID = ResID;
        var res = Loader.BulletActionSetXML.ResDatas.GetValueOrDefault(ResID);
        if (Model is not null) Model.Transform.LocalPosition = res is null ? Vector3.Zero : new Vector3(res.Anim4PosX, res.Anim4PosY, 0f);
    }

    public void Play()
    {
        if (!GameObject.ActiveInHierarchy) return;
        // An earlier Burst left running would call Destroy in the middle of the new explosion.
        StopTask(_animationTask);
        if (Target is null) Transform.Position = new Vector3(Position, Transform.Position.Z);
        else Follow();
        _animationTask = StartTask(Burst());
    }

    private IEnumerator Burst()
    {
        if (Delay > 0f) yield return Wait.Seconds(Delay);
        var res = Loader.BulletActionSetXML.ResDatas.GetValueOrDefault(ResID);
        // A ResID without a record plays 9 frames at interval 1, so Burst still reaches Destroy.
        int frames = res?.Anim4Frame ?? 9, interval = res?.Anim4Interval ?? 1;
        if (animation is not null) animation.StartTask(animation.DoActionAsync(frames, interval, false, 0f, false, null));
        yield return Wait.Seconds(frames / BulletAnimation2D.FramesPerSecond);
        Destroy();
    }

    protected override void Update()
    {
        if (Target is not null) Follow();
    }

    private void Follow()
    {
        // When the target is gone the explosion stays where it last was and plays to its end.
        if (!GameObject.Exists(Target)) return;
        var at = Target!.Transform.Position;
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
    }

    public void Destroy()
    {
        StopAllTasks();
        animation?.Stop();
        _animationTask = null;
        Position = Vector2.Zero;
        ResID = 0;
        Target = null;
        // Cleared before it is invoked, so a callback that calls Destroy again does not run twice;
        // the object goes to the pool only after it.
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }
}
