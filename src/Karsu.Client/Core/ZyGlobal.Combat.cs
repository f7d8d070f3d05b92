using Karsu.Client.Config;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>How the leader stands towards the other world objects, and the colours and texts of faction sides.</summary>
public static partial class ZyGlobal
{
    /// <summary>Camp of a sprite or role that is never an enemy.</summary>
    private const int CampNeverEnemy = -8888;

    /// <summary>Camp of a non-player sprite that belongs to no camp.</summary>
    private const int CampNone = -1;

    /// <summary>Players below this level neither attack nor are attacked by other players.</summary>
    private const int MinPKLevel = 30;

    private const int MonsterTypeDynamicNPC = 10;

    private const int ChallengeWinnerEffect = 1062;
    private const int ChallengeLoserEffect = 1063;

    private static Color _EnemyPlayerNameColor = Color.White;
    private static Color _DangerousPlayerNameColor = Color.White;

    /// <summary>Role id of the player the leader is challenging; -1 for none. Written by the challenge handlers.</summary>
    public static int ChallengePartnerID { get; set; } = -1;

    /// <summary>Role ids of the players in an active fight with the leader. Written by the active-fight handlers.</summary>
    public static HashSet<int> ActiveFightWith { get; set; } = [];

    public static Color EnemyPlayerNameColor
    {
        get
        {
            if (IsOpaqueWhite(_EnemyPlayerNameColor)) _EnemyPlayerNameColor = Color.FromHex("#FF5200");
            return _EnemyPlayerNameColor;
        }
    }

    public static Color DangerousPlayerNameColor
    {
        get
        {
            if (IsOpaqueWhite(_DangerousPlayerNameColor)) _DangerousPlayerNameColor = Color.FromHex("#e7be00");
            return _DangerousPlayerNameColor;
        }
    }

    public static Color GetNameColorString(int PhePhai) => PhePhai switch
    {
        1 => Color.FromHex("#ffaa5a"),
        2 => Color.FromHex("#52ff94"),
        3 => Color.FromHex("#ff92ff"),
        4 => Color.FromHex("#ff0000"),
        _ => Color.White,
    };

    public static Color GetNameColorGuildString(int PhePhai) => GetNameColorString(PhePhai);

    public static string GetNamePheString(int PhePhai) => PhePhai switch
    {
        1 => "Chính Phái",
        2 => "Trung Lập",
        3 => "Tà Phái",
        4 => "Sát Thủ",
        _ => "Vô",
    };

    /// <summary>Whether the element of the source faction overcomes the element of the destination faction.</summary>
    public static bool g_IsConquer(int FactionSource, int FactionDesc)
    {
        return Loader.g_IsConquer(GetFactionElement(FactionSource), GetFactionElement(FactionDesc));
    }

    /// <summary>The sprite with that role id in the game scene, or none.</summary>
    public static GSprite? FindSpriteByID(int roleID) => Global.Data?.GameScene?.FindSprite(roleID);

    public static bool CanAttack(GSprite sprite) => IsEnemy(sprite);

    public static bool IsDangerous(GSprite target) => IsEnemy(target);

    /// <summary>Whether the leader may fight the sprite under the map's PK rules.</summary>
    public static bool IsEnemy(GSprite target)
    {
        var position = target.PositionInVector2;
        if (InSafeArea(position.X, position.Y)) return false;
        if (target.Camp == CampNeverEnemy) return false;
        if (target.SpriteType is GSpriteTypes.Bot or GSpriteTypes.StallBot or GSpriteTypes.OfflineBot) return false;

        if (target.TraderCarriageData is { } carriage)
        {
            // A carriage is judged by its owner; one whose owner is out of sight may be robbed.
            var owner = FindSpriteByID(carriage.OwnerID);
            if (owner is null) return true;
            if (IsLeader(owner)) return false;
            target = owner;
        }

        var leader = LeaderRoleData;
        if (leader is null) return false;

        if (Global.Data!.OtherRoles.TryGetValue(target.RoleID, out var targetRD))
        {
            if (targetRD.Level < MinPKLevel || leader.Level < MinPKLevel || !MapAllowsPK()) return false;
            return IsEnemyByPKRules(leader, targetRD);
        }

        if (target.Camp != CampNone && target.MonsterData?.MonsterType != MonsterTypeDynamicNPC)
        {
            return leader.Camp != target.Camp;
        }
        return false;
    }

    /// <summary>The same rule on a player's record, for players not (yet) in the scene.</summary>
    public static bool IsEnemy(RoleData targetRD)
    {
        if (InSafeArea(targetRD.PosX, targetRD.PosY)) return false;
        if (targetRD.Camp == CampNeverEnemy) return false;
        var leader = LeaderRoleData;
        if (leader is null) return false;
        if (targetRD.Level < MinPKLevel || leader.Level < MinPKLevel || !MapAllowsPK()) return false;
        return IsEnemyByPKRules(leader, targetRD);
    }

    /// <summary>Whether the leader and the target are on the same faction side; side 0 sides with everyone.</summary>
    public static bool isPhePhai(RoleData targetRD)
    {
        int m = LeaderRoleData?.PhePhai ?? 0;
        int t = targetRD.PhePhai;
        if (m == 0 || t == 0) return true;
        // Two assassins never side with each other.
        return m == t && m != 4;
    }

    /// <summary>The sprite form; a sprite without a role record of another player is not on the leader's side.</summary>
    public static bool isPhePhai(GSprite target)
    {
        var others = Global.Data?.OtherRoles;
        if (others is null || !others.TryGetValue(target.RoleID, out var targetRD)) return false;
        return isPhePhai(targetRD);
    }

    public static bool IsTeammate(GSprite target)
    {
        if (!ResolveOwner(ref target)) return true;
        var mates = Global.Data?.Teammates;
        if (mates is null) return false;
        int roleID = target.RoleID;
        return mates.Exists(m => m.RoleID == roleID);
    }

    public static bool IsGuildMate(GSprite target)
    {
        if (!ResolveOwner(ref target)) return true;
        var others = Global.Data?.OtherRoles;
        if (others is null || !others.TryGetValue(target.RoleID, out var targetRD)) return false;
        int myGuild = LeaderRoleData?.GuildID ?? 0;
        if (targetRD.GuildID >= 1 || myGuild >= 1) return targetRD.GuildID == myGuild;
        return false;
    }

    /// <summary>Copies the server's refresh of one team member into the team list; an unknown member is ignored.</summary>
    public static void UpdateTeammateAttributes(TeamMemberAttributes teamMember)
    {
        var mates = Global.Data?.Teammates;
        var mate = mates?.Find(m => m.RoleID == teamMember.RoleID);
        if (mate is null) return;
        mate.MapCode = teamMember.MapCode;
        mate.PosX = teamMember.PosX;
        mate.PosY = teamMember.PosY;
        mate.HP = teamMember.HP;
        mate.MaxHP = teamMember.MaxHP;
        mate.AvartaID = teamMember.AvartaID;
        mate.FactionID = teamMember.FactionID;
        mate.Rebirth = teamMember.Rebirth;
        mate.Level = teamMember.Level;
    }

    /// <summary>Shows the winner's or loser's effect over the sprite for 5 seconds.</summary>
    public static void PlayChallengeEffect(GSprite sprite, bool isWinner)
    {
        var character = sprite.ComponentCharacter;
        if (character is null) return;
        int effect = isWinner ? ChallengeWinnerEffect : ChallengeLoserEffect;
        character.AddEffect(effect, EffectType.CastEffect);
        ZyTimerManager.SetTimeout(5, () => sprite.ComponentCharacter?.RemoveEffect(effect));
    }

    /// <summary>Shows the effect of the sprite's office rank, removing the effects of every other rank.</summary>
    public static void RefreshOfficeRankEffect(GSprite? sprite)
    {
        if (sprite?.ComponentCharacter is null) return;
        int? rank = sprite.RoleData?.OfficeRank;
        OfficeTitleXML? match = null;
        foreach (var row in Loader.OfficeTitles)
        {
            sprite.RemoveBuff(row.EffectID);
            if (row.ID == rank) match = row;
        }
        if (match is not null) sprite.AddBuff(match.EffectID, -1, "");
    }

    /// <summary>Shows the effect of the sprite's special title, removing the effects of every other title.</summary>
    public static void RefreshSpecialTitleEffect(GSprite? sprite)
    {
        if (sprite?.ComponentCharacter is null) return;
        if (!Loader.SpecialTitles.TryGetValue(sprite.SpecialTitleID, out var title)) return;
        foreach (var row in Loader.SpecialTitles.Values) sprite.RemoveBuff(row.EffectID);
        if (title.EffectID != -1) sprite.AddBuff(title.EffectID, -1, "");
    }

    /// <summary>The leader's own role record, or none before a session exists.</summary>
    private static RoleData? LeaderRoleData => Global.Data?.RoleData;

    private static bool IsLeader(GSprite sprite)
    {
        return ReferenceEquals(sprite, Global.Data?.Leader) || sprite.SpriteType == GSpriteTypes.Leader;
    }

    private static bool MapAllowsPK() => Global.CurrentMapData?.Setting?.AllowPK == true;

    /// <summary>
    /// Pets and carriages stand for their owner. False when the object counts as the leader's own
    /// (owner out of sight, or the leader); otherwise <paramref name="target"/> becomes the owner.
    /// </summary>
    private static bool ResolveOwner(ref GSprite target)
    {
        int? ownerID = target.PetData?.RoleID ?? target.TraderCarriageData?.OwnerID;
        if (ownerID is null) return true;
        var owner = FindSpriteByID(ownerID.Value);
        if (owner is null || IsLeader(owner)) return false;
        target = owner;
        return true;
    }

    /// <summary>The PK part of the enemy rule, once both players are old enough on a PK map.</summary>
    private static bool IsEnemyByPKRules(RoleData leader, RoleData target)
    {
        if (ChallengePartnerID != -1 && ChallengePartnerID == target.RoleID) return true;
        string? pkType = Global.CurrentMapData?.Setting?.PKType;
        if (pkType == "GuildPK")
        {
            if (leader.GuildID < 1 || target.GuildID < 1) return true;
            return leader.GuildID != target.GuildID;
        }
        if (ActiveFightWith.Contains(target.RoleID)) return true;
        if (pkType == "ServerPK") return leader.ZoneID != target.ZoneID;
        bool fightMode = leader.PKMode == (int)PKMode.All || target.PKMode == (int)PKMode.All
            || (leader.PKMode == (int)PKMode.Moral && target.PKMode == (int)PKMode.Moral);
        return !isPhePhai(target) && fightMode;
    }

    private static bool IsOpaqueWhite(Color c)
    {
        float d = (c.R - 1) * (c.R - 1) + (c.G - 1) * (c.G - 1) + (c.B - 1) * (c.B - 1) + (c.A - 1) * (c.A - 1);
        return d < 1e-10f;
    }
}
