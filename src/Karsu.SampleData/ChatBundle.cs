using Karsu.Client.UI.Social;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The chat's own pictures, "Data/Resources/UI/Game/MainUI/Chat.bundle" with the atlas "Chat": the eight stickers
/// of the sticker chooser, faces of their own colour and mouth so a window picture tells them apart.
/// </summary>
public static class ChatBundle
{
    public const string BundleDir = UIChat_SelectStickerFrame.BundleDir;
    public const string AtlasName = UIChat_SelectStickerFrame.AtlasName;

    private const int Cell = 64;

    /// <summary>The stickers' face colours, by index.</summary>
    public static readonly IReadOnlyList<(byte R, byte G, byte B)> StickerColours =
    [
        (250, 210, 60), (250, 140, 60), (240, 90, 110), (200, 110, 230),
        (90, 150, 240), (70, 200, 200), (110, 210, 90), (200, 200, 200),
    ];

    public static byte[] Bytes()
    {
        var count = UIChat_SelectStickerFrame.StickerCount;
        var width = count * Cell;
        var pixels = new byte[width * Cell * 4];
        for (var i = 0; i < count; i++)
        {
            var (r, g, b) = StickerColours[i];
            for (var y = 0; y < Cell; y++)
                for (var x = 0; x < Cell; x++)
                {
                    var (fx, fy) = ((x + 0.5f) / Cell * 2 - 1, (y + 0.5f) / Cell * 2 - 1);
                    if (fx * fx + fy * fy > 0.9f) continue;
                    var p = ((y * width) + (i * Cell) + x) * 4;
                    var feature = Eye(fx, fy) || Mouth(fx, fy, i);
                    (pixels[p], pixels[p + 1], pixels[p + 2], pixels[p + 3]) = feature ? ((byte)30, (byte)30, (byte)40, (byte)255) : (r, g, b, (byte)255);
                }
        }
        var sprites = Enumerable.Range(0, count)
            .Select(i => new SpriteDefinition(UIChat_SelectStickerFrame.StickerName(i), new Rect(i * Cell, 0, Cell, Cell), new System.Numerics.Vector2(Cell / 2f, Cell / 2f)))
            .ToArray();
        return new BundleWriter().AddSprite(AtlasName, PngEncoder.Encode(width, Cell, pixels), sprites).ToArray();
    }

    private static bool Eye(float x, float y) => (Math.Abs(x) - 0.35f) * (Math.Abs(x) - 0.35f) + (y + 0.3f) * (y + 0.3f) < 0.015f;

    // Each sticker's mouth bends by its index: from a wide smile to a frown.
    private static bool Mouth(float x, float y, int index)
    {
        if (Math.Abs(x) > 0.45f) return false;
        var bend = 0.5f - index * 0.13f;
        var curve = 0.35f + bend * (0.2f - x * x);
        return Math.Abs(y - curve) < 0.06f;
    }
}
