using Karsu.Engine.Core;

namespace Karsu.Client.Update;

/// <summary>What the three loading screens share in their look.</summary>
internal static class LoadingScreens
{
    public static readonly Color BackgroundColor = Color.FromRgba(0x10, 0x12, 0x18);

    public const float BarWidth = 640;
}
