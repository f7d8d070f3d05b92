using System.Collections;
using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>What the map loading screen gives the map and hears back from it.</summary>
public sealed partial class Map
{
    public int MapCode { get; set; }

    public Vector2 LeaderPosition { get; set; }

    /// <summary>Progress in whole percent, 0 to 100.</summary>
    public Action<int>? ReportProgress { get; set; }

    public Action<string>? UpdateProgressText { get; set; }

    /// <summary>Runs once the map is ready to play on.</summary>
    public Action? Finish { get; set; }

    /// <summary>
    /// Starts loading the map. There are no map pictures to load yet: the map counts as ready one frame later,
    /// closing the loading screen first as a finished load does.
    /// </summary>
    public void Load() => StartTask(ReadyNextFrame());

    private IEnumerator ReadyNextFrame()
    {
        yield return null;
        // After the frame's other tasks, so the loading screen has marked itself as loading before it is closed.
        yield return Wait.EndOfFrame;
        Super.DestroyLoadingMap();
        Finish?.Invoke();
        ReportProgress?.Invoke(100);
    }
}
