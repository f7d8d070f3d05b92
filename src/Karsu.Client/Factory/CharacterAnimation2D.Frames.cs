using System.Globalization;
using Karsu.Client.Config.Records;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>One frame of one body part: its picture and its place in the drawing order.</summary>
public sealed class ActionSetFrameInfo
{
    public Sprite? Sprite { get; init; }

    public int Layer { get; init; }
}

public sealed partial class CharacterAnimation2D
{
    /// <summary>The frames of one play, per body part, keyed by the part index of the layer table.</summary>
    private sealed class FrameLists
    {
        public const int Head = 0, Hair = 1, Body = 5, LeftHand = 6, RightHand = 7, LeftWeapon = 8, RightWeapon = 9;
        public const int HorseFront = 12, HorseMiddle = 13, HorseBack = 14, Mantle = 16;

        private static readonly (string Prefix, int Part)[] s_prefixes =
        [
            ("Head_", Head), ("Hair_", Hair), ("Body_", Body), ("Lefthand_", LeftHand), ("Righthand_", RightHand),
            ("LeftWeapon_", LeftWeapon), ("RightWeapon_", RightWeapon), ("HorseFront_", HorseFront), ("HorseMiddle_", HorseMiddle),
            ("HorseBack_", HorseBack), ("Mantle_", Mantle),
        ];

        private readonly List<ActionSetFrameInfo>?[] _parts = new List<ActionSetFrameInfo>?[Mantle + 1];

        public List<ActionSetFrameInfo>? Get(int part) => _parts[part];

        public int Count(int part) => _parts[part]?.Count ?? 0;

        /// <summary>Sorts a set's sprites into their parts, in the order the set lists them; a name without a frame number is skipped.</summary>
        public void Add(CharacterActionSetLayerSort sort, Dictionary<string, Asset?>? sprites, int sex, Direction dir, string actionName)
        {
            if (sprites is null) return;
            foreach (var (name, asset) in sprites)
            {
                foreach (var (prefix, part) in s_prefixes)
                {
                    if (!name.StartsWith(prefix, StringComparison.Ordinal)) continue;
                    if (!int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var frame)) break;
                    (_parts[part] ??= []).Add(new ActionSetFrameInfo
                    {
                        Sprite = asset as Sprite, Layer = sort.GetLayer(sex, frame, (int)dir, actionName, part),
                    });
                    break;
                }
            }
        }
    }
}
