using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// Pictures of items lying on the ground: a wide and a small one in the sample items' drop atlas, and the
/// question-mark placeholder shown for an item whose picture does not load.
/// </summary>
public static class DropPictures
{
    /// <summary>The sample items' drop bundle below "Data/" ("UI/" and their drop bundle) and its atlas.</summary>
    public const string Bundle = "UI/Item/Drop.bundle";
    public const string Atlas = "drop";

    /// <summary>A 100 × 40 picture (drawn 25 × 10) and a 20 × 10 one (drawn as it is).</summary>
    public const string Wide = "wide";
    public const string Small = "small";

    public const string PlaceholderBundle = "UI/Icon/ItemUnknown.bundle";
    public const string PlaceholderAtlas = "ItemUnknown";
    public const string PlaceholderSprite = "hoicham";

    public static IReadOnlyList<(string Name, byte[] Bundle)> Bundles() =>
    [
        (Bundle, new BundleWriter()
            .AddSprite(Atlas, PngEncoder.Solid(120, 40, 230, 190, 40),
                new SpriteDefinition(Wide, new Rect(0, 0, 100, 40), new Vector2(50, 20)),
                new SpriteDefinition(Small, new Rect(100, 0, 20, 10), new Vector2(10, 5)),
                new SpriteDefinition("item_" + TownSet.DropGoodsID, new Rect(100, 10, 20, 20), new Vector2(10, 10)))
            .ToArray()),
        (PlaceholderBundle, new BundleWriter()
            .AddSprite(PlaceholderAtlas, PngEncoder.Solid(16, 16, 240, 240, 240),
                new SpriteDefinition(PlaceholderSprite, new Rect(0, 0, 16, 16), new Vector2(8, 8)))
            .ToArray()),
    ];
}
