using Karsu.Client.Objects;

namespace Karsu.Client.Factory;

/// <summary>Lists the character previews that windows show.</summary>
public sealed class RolePreviewManager : PreviewManager<CharacterPreview>
{
    public static RolePreviewManager? Instance { get; private set; }

    /// <summary>Makes the manager of this run; the game makes it when it starts.</summary>
    public static RolePreviewManager NewInstance() => Instance = new RolePreviewManager();
}
