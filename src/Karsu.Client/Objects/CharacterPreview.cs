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

    protected override void Awake() => RolePreviewManager.Instance?.AddElement(this);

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
