namespace Karsu.Client.World;

public sealed partial class GSprite
{
    /// <summary>Life by the record the sprite carries; a sprite without a record of life counts as alive.</summary>
    internal bool HasLifeLeft => (RoleData?.CurrentHP ?? MonsterData?.HP ?? PetData?.HP ?? TraderCarriageData?.HP ?? 1) > 0;

    /// <summary>Whether the sprite may act by itself: not dead and with life left. Control states join with the buffs' states.</summary>
    public bool CanDoLogic => !IsDeath && HasLifeLeft;
}
