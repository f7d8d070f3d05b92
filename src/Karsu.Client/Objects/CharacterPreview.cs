using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>A character rendered into a picture for a window. It is listed by its manager from creation to destruction.</summary>
public sealed partial class CharacterPreview : Behaviour
{
    protected override void Awake() => RolePreviewManager.Instance?.AddElement(this);

    protected override void OnDestroy() => RolePreviewManager.Instance?.RemoveElement(this);
}
