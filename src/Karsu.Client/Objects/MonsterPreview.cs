using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>A monster or pet rendered into a picture for a window. It is listed by its manager from creation to destruction.</summary>
public sealed partial class MonsterPreview : Behaviour
{
    protected override void Awake() => MonsterPreviewManager.Instance?.AddElement(this);

    protected override void OnDestroy() => MonsterPreviewManager.Instance?.RemoveElement(this);
}
