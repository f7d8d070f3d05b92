namespace Karsu.Client.UI.Forging;

/// <summary>One star kind's animation: its sprite names in playing order.</summary>
public sealed class EquipStarSprite
{
    public EquipStarType Type { get; set; }

    public string[] SpriteNames { get; set; } = [];
}
