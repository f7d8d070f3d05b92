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

    protected override void Awake() => MonsterPreviewManager.Instance?.AddElement(this);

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
