using Karsu.Client.Objects;

namespace Karsu.Client.Core;

public static partial class Global
{
    /// <summary>The component that draws the current map picture; set by the map loading screen.</summary>
    public static Map? CurrentMap { get; set; }
}
