using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.World;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Queries over the objects of the current scene, their removal and the head texts of skill results.</summary>
public static partial class ZyGlobal
{
    /// <summary>Every registered sprite whose monster view shows the configuration id, in registry order.</summary>
    public static List<GSprite> FindSpritesByResID(int resID)
    {
        var registry = ZyObjectsManager.Instance;
        if (registry is null) return [];
        return registry.FindObjects<GSprite>(s => s.ComponentMonster is { } m && m.StaticID == resID);
    }

    /// <summary>The leader for the leader's own name, else the sprite of the first other role of that name.</summary>
    public static GSprite? FindPlayerByName(string roleName)
    {
        var data = Global.Data;
        if (data is null) return null;
        if (data.RoleData?.RoleName is { Length: > 0 } myName && myName == roleName) return data.Leader;
        foreach (var role in data.OtherRoles.Values)
        {
            if (role.RoleName == roleName) return FindSpriteByID(role.RoleID);
        }
        return null;
    }

    /// <summary>The nearest NPC showing the configuration id; none when there is none or anything fails.</summary>
    public static GSprite? FindNearestNPCByResID(int npcResID)
    {
        try
        {
            return FindNearestNPC(s => s.ComponentMonster!.StaticID == npcResID);
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
            return null;
        }
    }

    /// <summary>The nearest NPC of that name; a failure (no scene or no leader) passes to the caller.</summary>
    public static GSprite? FindNearestNPCByName(string npcName) => FindNearestNPC(s => s.RoleName == npcName);

    /// <summary>Removes one object: a sprite stops first, the registry forgets it when asked, then it is destroyed.</summary>
    public static void RemoveObject(IObject? obj, bool clearFromParent)
    {
        if (obj is null) return;
        if (obj is GSprite sprite) sprite.StopMove(true, true);
        if (clearFromParent) ZyObjectsManager.Instance?.RemoveObject(obj);
        obj.Destroy();
    }

    /// <summary>
    /// Destroys every registered object in list order, then empties the registry. Each object goes on its own:
    /// one that fails is logged and the walk goes on, so the registry is always emptied and every other view is
    /// back in its pool; the first failure is passed on afterwards.
    /// </summary>
    public static void RemoveAllObjects()
    {
        var registry = ZyObjectsManager.Instance;
        if (registry is null) return;
        Exception? first = null;
        foreach (var obj in registry.GetObjects())
        {
            try
            {
                obj.Destroy();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
                first ??= e;
            }
        }
        registry.Clear();
        if (first is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }

    public static void ShowSpriteHeaderText(GSprite sprite, int type, string content) => sprite.AddHeadText(type, content);

    /// <summary>
    /// Head text of one skill result (1 dodge, 2 neutralised, 3 immune, 4 hit, 5 critical hit) over the target,
    /// shown only when the leader's side is involved: the leader, the leader's pet or the leader's carriage.
    /// </summary>
    public static void ShowSkillResultText(GSprite? caster, GSprite target, int type, int damage)
    {
        var data = Global.Data;
        var leader = data?.Leader;
        var me = data?.RoleData;
        int petRoleID = me is null || me.CurrentPetID == -1 ? -1 : me.CurrentPetID + PetObjectBase;
        bool targetIsOwn = (leader is not null && ReferenceEquals(target, leader))
            || (petRoleID != -1 && target.RoleID == petRoleID)
            || (target.SpriteType == GSpriteTypes.TraderCarriage && me is not null
                && target.TraderCarriageData?.OwnerID == me.RoleID);
        bool casterIsLeader = caster is not null && leader is not null && ReferenceEquals(caster, leader);
        bool casterIsPet = caster is not null && petRoleID != -1 && caster.RoleID == petRoleID;

        switch (type)
        {
            case 1:
            case 2:
            case 3:
                if (!targetIsOwn && !casterIsLeader && !casterIsPet) return;
                var (kind, text) = type switch
                {
                    1 => (DamageType.DODGE, "Trượt"),
                    2 => (DamageType.ADJUST, "Hóa giải"),
                    _ => (DamageType.IMMUNE, "Miễn dịch"),
                };
                target.AddHeadText((int)kind, text);
                return;
            case 4:
            case 5:
                DamageType head;
                if (targetIsOwn) head = DamageType.DAMAGE_TAKEN;
                else if (casterIsLeader) head = type == 4 ? DamageType.DAMAGE_DEALT : DamageType.CRIT_DAMAGE_DEALT;
                else if (casterIsPet) head = type == 4 ? DamageType.PET_DAMAGE_DEALT : DamageType.PET_CRIT_DAMAGE_DEALT;
                else return;
                target.AddHeadText((int)head, damage.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
        }
    }

    private static GSprite? FindNearestNPC(Func<GSprite, bool> match)
    {
        var leader = Global.Data?.Leader ?? throw new InvalidOperationException("there is no leader to measure from");
        var registry = ZyObjectsManager.Instance ?? throw new InvalidOperationException("there is no object registry");
        Vector2 from = leader.PositionInVector2;
        var npcs = registry.FindObjects<GSprite>(s => s.ComponentMonster is not null && s.SpriteType == GSpriteTypes.NPC && match(s));
        return npcs.Count == 0 ? null : npcs.MinBy(s => Vector2.Distance(s.PositionInVector2, from));
    }
}
