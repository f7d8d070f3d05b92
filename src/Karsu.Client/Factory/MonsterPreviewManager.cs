using Karsu.Client.Objects;

namespace Karsu.Client.Factory;

/// <summary>Lists the monster and pet previews that windows show.</summary>
public sealed class MonsterPreviewManager : PreviewManager<MonsterPreview>
{
    public static MonsterPreviewManager? Instance { get; private set; }

    /// <summary>Makes the manager of this run; the game makes it when it starts.</summary>
    public static MonsterPreviewManager NewInstance() => Instance = new MonsterPreviewManager();
}
