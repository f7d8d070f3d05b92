using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>A character rendered into a picture for a window. It is listed by its manager from creation to destruction.</summary>
public sealed partial class CharacterPreview : Behaviour
{
    public RoleDataMini? Data { get; set; }

    public Direction Direction { get; set; } = Direction.DOWN;

    /// <summary>The camera rendering the preview's picture, made when the preview starts.</summary>
    public Camera? ReferenceCamera { get; private set; }

    public Action? OnStart { get; set; }

    /// <summary>The body animation player, when the preview's object carries one.</summary>
    public CharacterAnimation2D? animation { get; private set; }

    private TaskHandle? _actionTask;
    private TaskHandle? _reloadAnimationTask;

    protected override void Awake()
    {
        RolePreviewManager.Instance?.AddElement(this);
        animation = GetComponent<CharacterAnimation2D>();
    }

    /// <summary>The figure stands on foot facing <see cref="Direction"/>, half a second a cycle, without end.</summary>
    public void ResumeCurrentAction()
    {
        if (animation is null) return;
        animation.Data = Data;
        if (_actionTask is not null) animation.StopTask(_actionTask);
        _actionTask = animation.StartTask(animation.DoActionAsync(false, PlayerActionType.NormalStand1, Direction, 0.5f, int.MaxValue, 0f, false, null));
    }

    /// <summary>Takes the new look and shows it from the next frame.</summary>
    public void UpdateRoleData(RoleDataMini? data)
    {
        Data = data;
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
        RolePreviewManager.Instance?.RemoveElement(this);
        PreviewCamera.Release(ReferenceCamera);
        ReferenceCamera = null;
    }
}
