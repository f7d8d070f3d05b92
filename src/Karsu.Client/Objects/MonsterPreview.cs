using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>A monster or pet rendered into a picture for a window. It is listed by its manager from creation to destruction.</summary>
public sealed partial class MonsterPreview : Behaviour
{
    public string ResID { get; set; } = "";

    public Direction Direction { get; set; } = Direction.DOWN;

    /// <summary>The camera rendering the preview's picture, made when the preview starts.</summary>
    public Camera? ReferenceCamera { get; private set; }

    public Action? OnStart { get; set; }

    /// <summary>The body animation player, when the preview's object carries one.</summary>
    public MonsterAnimation2D? animation { get; private set; }

    private TaskHandle? _actionTask;
    private TaskHandle? _reloadAnimationTask;

    protected override void Awake()
    {
        MonsterPreviewManager.Instance?.AddElement(this);
        animation = GetComponent<MonsterAnimation2D>();
    }

    /// <summary>The figure stands facing <see cref="Direction"/>, one second a cycle, without end.</summary>
    public void ResumeCurrentAction()
    {
        if (animation is null) return;
        animation.ResID = ResID;
        if (_actionTask is not null) animation.StopTask(_actionTask);
        _actionTask = animation.StartTask(animation.DoActionAsync(MonsterActionType.NormalStand, Direction, 1f, int.MaxValue, 0f, false, null));
    }

    /// <summary>Takes the new figure and shows it from the next frame.</summary>
    public void UpdateResID(string resID)
    {
        ResID = resID;
        StopTask(_reloadAnimationTask);
        _reloadAnimationTask = StartTask(PreviewReload.NextFrame(ResumeCurrentAction));
    }

    protected override void Start()
    {
        ReferenceCamera = PreviewCamera.Make(Transform.LocalPosition, GameObject.Name);
        OnStart?.Invoke();
    }

    protected override void OnDestroy()
    {
        MonsterPreviewManager.Instance?.RemoveElement(this);
        PreviewCamera.Release(ReferenceCamera);
        ReferenceCamera = null;
    }
}
