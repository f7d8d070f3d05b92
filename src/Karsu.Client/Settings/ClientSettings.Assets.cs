using Karsu.Engine.Assets;

namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Caps on bundle entries and picture sides read from downloaded files; the host hands them to the engine.</summary>
    public AssetLimits Assets { get; set; } = new();
}
