using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.SampleData;

/// <summary>
/// The play screen's own pictures, "Data/Resources/UI/Game/MainUI/Main.bundle" with the atlas "Main": the skill
/// bar's main and sub circles, the mount button's up and down arrows and the walk button's two gaits, the PK modes
/// and the bot switches' on and off, the mini chat's buttons, the radar's frame and map icon, the quick slots' two
/// arrows and the NPC shortcut's talk icon, each drawn as a shape of its own so a window picture tells them apart,
/// and the money icons as gold squares.
/// </summary>
public static class MainUIBundle
{
    public const string BundleDir = WindowIcons.MainBundleDir;
    public const string AtlasName = WindowIcons.MainAtlas;

    public static readonly (byte R, byte G, byte B) MoneyColor = (230, 190, 40);

    /// <summary>The frame of a bag position and the lock over a closed one (before the list that uses them).</summary>
    public static readonly (byte R, byte G, byte B) SlotColor = (150, 130, 90), LockColor = (200, 60, 200);

    private const int Cell = 64;

    /// <summary>Each sprite's name, colour and shape (inside the cell, from -1 to 1 both ways).</summary>
    public static readonly IReadOnlyList<(string Name, (byte R, byte G, byte B) Colour, Func<float, float, bool> Inside)> Sprites =
    [
        ("Circle_MainSkill", (230, 190, 80), (x, y) => Ring(x, y, 0.78f)),
        ("Circle_SubSkill", (150, 160, 180), (x, y) => Ring(x, y, 0.84f)),
        ("rise-up", (120, 210, 120), (x, y) => y > -0.7f && y < 0.6f && Math.Abs(x) < (y + 0.7f) * 0.6f),
        ("rise-down", (210, 140, 90), (x, y) => y < 0.7f && y > -0.6f && Math.Abs(x) < (0.7f - y) * 0.6f),
        ("run", (240, 120, 120), (x, y) => x * x + y * y < 0.7f),
        ("walk", (120, 170, 240), (x, y) => Math.Abs(x) < 0.55f && Math.Abs(y) < 0.75f),
        ("PK_Peace", (90, 200, 120), (x, y) => x * x + y * y < 0.8f),
        ("PK_Team", (90, 150, 230), (x, y) => x * x + y * y < 0.8f),
        ("PK_Guild", (200, 120, 230), (x, y) => x * x + y * y < 0.8f),
        ("PK_All", (230, 60, 60), (x, y) => x * x + y * y < 0.8f),
        ("PK_Moral", (240, 170, 40), (x, y) => Math.Abs(x) + Math.Abs(y) < 0.9f),
        ("Auto_Train_on", (80, 220, 110), (x, y) => Math.Abs(x) < 0.8f && Math.Abs(y) < 0.8f),
        ("Auto_Train_off", (110, 110, 120), (x, y) => Math.Abs(x) < 0.8f && Math.Abs(y) < 0.8f),
        ("Auto_PK_on", (230, 80, 60), (x, y) => Math.Abs(x) < 0.8f && Math.Abs(y) < 0.8f),
        ("Auto_PK_off", (120, 100, 100), (x, y) => Math.Abs(x) < 0.8f && Math.Abs(y) < 0.8f),
        (UIChatBoxMini.OpenSprite, (220, 220, 230), (x, y) => Math.Abs(x) < 0.75f && Math.Abs(y) < 0.75f && (int)((y + 0.75f) / 0.3f) % 2 == 0),
        (UIChatBoxMini.VoiceSprite, (250, 120, 200), (x, y) => x * x + (y + 0.2f) * (y + 0.2f) < 0.3f || (Math.Abs(x) < 0.12f && y > 0.3f && y < 0.8f)),
        (UIChatBoxMini.LocationSprite, (240, 80, 80), (x, y) => x * x + (y + 0.3f) * (y + 0.3f) < 0.36f || (y > -0.1f && y < 0.85f && Math.Abs(x) < (0.85f - y) * 0.55f)),
        (UIChatBoxMini.StickerSprite, (250, 210, 60), (x, y) => Ring(x, y, 0.6f) || (x * x + y * y < 0.36f && y < 0.1f && Math.Abs(y + 0.3f) > 0.12f)),
        (UIChatBoxMini.ChannelSprite, (100, 200, 230), (x, y) => (Math.Abs(x) < 0.85f && y > -0.7f && y < 0.35f) || (y >= 0.35f && y < 0.8f && x > -0.6f && x < -0.6f + (0.8f - y))),
        (UIChatBoxMini.SendSprite, (90, 220, 150), (x, y) => x > -0.7f && x < 0.8f && Math.Abs(y) < (0.8f - x) * 0.5f),
        (UIRadarMap.FrameSprite, (190, 160, 90), (x, y) => Math.Max(Math.Abs(x), Math.Abs(y)) is >= 0.9f and <= 1f),
        (UIRadarMap.MapButtonSprite, (120, 230, 200), (x, y) => Math.Abs(x) < 0.8f && Math.Abs(y) < 0.6f && (Math.Abs(x) > 0.65f || Math.Abs(y) > 0.45f || Math.Abs(x - y) < 0.12f)),
        (BottomBar_QuickItemsBox.ExpandSprite, (230, 200, 120), (x, y) => x > -0.5f && x < 0.5f && Math.Abs(y) < (0.5f - x) * 0.8f),
        (BottomBar_QuickItemsBox.CollapseSprite, (160, 200, 240), (x, y) => x > -0.5f && x < 0.5f && Math.Abs(y) < (x + 0.5f) * 0.8f),
        (UIShortcutNPCTalk.TalkSprite, (240, 230, 150), (x, y) => (x * x * 0.6f + y * y < 0.45f && y < 0.5f) || (y >= 0.4f && y < 0.85f && x > -0.4f && x < -0.4f + (0.85f - y))),
        (BagSlot.SlotSprite, SlotColor, (x, y) => Math.Max(Math.Abs(x), Math.Abs(y)) >= 0.9f),
        (BagSlot.LockSprite, LockColor, (x, y) => (Math.Abs(x) < 0.7f && y > -0.1f && y < 0.8f) || (Ring(x, y + 0.25f, 0.3f) && y < -0.1f && x * x + (y + 0.25f) * (y + 0.25f) < 0.2f)),
        (UIPortableBag.OwnedChestSprite, (180, 120, 50), (x, y) => Math.Abs(x) < 0.95f && Math.Abs(y) < 0.9f),
        (UIPortableBag.ClosedChestSprite, (90, 90, 100), (x, y) => Math.Abs(x) < 0.95f && Math.Abs(y) < 0.9f),
    ];

    /// <summary>Every picture of the atlas: the shapes above, then one gold square per money icon.</summary>
    public static IReadOnlyList<(string Name, (byte R, byte G, byte B) Colour, Func<float, float, bool> Inside)> AllSprites() =>
        [.. Sprites, .. ZyGlobal.MoneySpriteName.Values.Distinct(StringComparer.Ordinal)
            .Select(n => (n, MoneyColor, (Func<float, float, bool>)((_, _) => true)))];

    public static byte[] Bytes()
    {
        var all = AllSprites();
        var width = all.Count * Cell;
        var pixels = new byte[width * Cell * 4];
        for (var i = 0; i < all.Count; i++)
        {
            var (_, (r, g, b), inside) = all[i];
            for (var y = 0; y < Cell; y++)
                for (var x = 0; x < Cell; x++)
                {
                    if (!inside((x + 0.5f) / Cell * 2 - 1, (y + 0.5f) / Cell * 2 - 1)) continue;
                    var p = ((y * width) + (i * Cell) + x) * 4;
                    (pixels[p], pixels[p + 1], pixels[p + 2], pixels[p + 3]) = (r, g, b, 255);
                }
        }
        var sprites = all.Select((s, i) => new SpriteDefinition(s.Name, new Rect(i * Cell, 0, Cell, Cell), new System.Numerics.Vector2(Cell / 2f, Cell / 2f))).ToArray();
        return new BundleWriter().AddSprite(AtlasName, PngEncoder.Encode(width, Cell, pixels), sprites).ToArray();
    }

    private static bool Ring(float x, float y, float inner)
    {
        var d = x * x + y * y;
        return d <= 1f && d >= inner * inner;
    }
}
