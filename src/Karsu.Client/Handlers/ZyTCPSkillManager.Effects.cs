using System.Globalization;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Handlers;

/// <summary>Skill effect replies: skills used by others, cooldowns, bullets, explosions and traps.</summary>
public static partial class ZyTCPSkillManager
{
    /// <summary>A caster this far (world units) from where the server says it cast is put there first.</summary>
    private const float CastSnapDistance = 100f;

    /// <summary>A standing bullet that lives this long (s) or longer is a trap.</summary>
    private const float TrapLifeSeconds = 5f;

    private const float SamePointSquared = 1e-10f;

    /// <summary>Another object (or the leader) uses a skill: the caster stops, is put on its cast point when far off, and plays the cast.</summary>
    public static void ReceiveObjectUseSkill(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveObjectUseSkill), () =>
    {
        if (Decode<G2C_UseSkill>(bytes, length) is not { } use || FindObject(use.RoleID) is not { } sprite) return;
        sprite.StopMove(true, true);
        var point = new Vector2(use.PosX, use.PosY);
        if (Vector2.Distance(sprite.PositionInVector2, point) >= CastSnapDistance) sprite.Coordinate = new Karsu.Drawing.Point(use.PosX, use.PosY);
        SkillManager.SpriteUseSkill(sprite, (Direction)use.Direction, use.SkillID, use.IsSpecialAttack);
        if (AutoPetManager.Instance is { } pets && ReferenceEquals(pets.Pet, sprite)) PetCastShown(pets, use.SkillID);
    });

    /// <summary>
    /// The player's pet cast what it asked for: the pet's next skill waits on this one's action, as the leader's
    /// does. A skill that adds no attack-speed cooldown only holds the next one back a moment.
    /// </summary>
    private static void PetCastShown(AutoPetManager pets, int skillID)
    {
        var now = ZyGlobal.GetCurrentTimeMilis();
        if (Config.Loader.Skills.TryGetValue(skillID, out var skill) && skill.IsSkillNoAddAttackSpeedCooldown)
        {
            pets.LastUseSkillNoAffectAtkSpeedTick = now;
        }
        else
        {
            pets.LastUseSkillID = skillID;
            pets.LastUseSkillTick = now;
        }
        pets.IsWaitingToUseSkill = false;
    }

    /// <summary>A skill's cooldown started: the first learned skill of that id takes it, and the skill bar redraws it.</summary>
    public static void ReceiveSkillCooldown(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveSkillCooldown), () =>
    {
        if (Decode<G2C_SkillCooldown>(bytes, length) is not { } cooldown) return;
        if (Global.Data?.RoleData?.SkillDataList?.FirstOrDefault(s => s.SkillID == cooldown.SkillID) is { } skill)
        {
            skill.LastUsedTick = cooldown.StartTick;
            skill.CooldownTick = cooldown.CooldownTick;
        }
        SkillBar()?.UpdateSkillCooldown(cooldown.SkillID);
    });

    /// <summary>Every cooldown ends but those of the skills named; a field that is no number names none.</summary>
    public static void ReceiveResetSkillCooldown(string[] fields) => Guarded(nameof(ReceiveResetSkillCooldown), () =>
    {
        var kept = new HashSet<int>();
        foreach (var field in fields)
        {
            if (int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)) kept.Add(id);
        }
        foreach (var skill in Global.Data?.RoleData?.SkillDataList ?? [])
        {
            if (!kept.Contains(skill.SkillID)) skill.LastUsedTick = 0;
        }
        SkillBar()?.RefreshCooldowns();
    });

    public static void ReceiveCreateBullet(int cmdID, byte[] bytes, int length) =>
        Guarded(nameof(ReceiveCreateBullet), () => CreateBullet(Decode<G2C_CreateBullet>(bytes, length)));

    public static void ReceiveCreateBullets(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveCreateBullets), () =>
    {
        foreach (var bullet in Decode<List<G2C_CreateBullet>>(bytes, length) ?? []) CreateBullet(bullet);
    });

    public static void ReceiveBulletExplode(int cmdID, byte[] bytes, int length) =>
        Guarded(nameof(ReceiveBulletExplode), () => CreateBulletExplode(Decode<G2C_BulletExplode>(bytes, length)));

    public static void ReceiveBulletExplodes(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveBulletExplodes), () =>
    {
        foreach (var explode in Decode<List<G2C_BulletExplode>>(bytes, length) ?? []) CreateBulletExplode(explode);
    });

    public static void ReceiveBulletDestroy(int cmdID, byte[] bytes, int length) =>
        Guarded(nameof(ReceiveBulletDestroy), () => CreateBulletDestroy(Decode<G2C_BulletDestroy>(bytes, length)));

    /// <summary>Makes the bullet the record describes: circling, standing (a trap when long-lived), thrown, straight or chasing.</summary>
    public static void CreateBullet(G2C_CreateBullet? data)
    {
        if (data is null || !EffectsShown()) return;
        var caster = data.CasterID == -1 ? null : FindObject(data.CasterID);
        var from = new Vector2(data.FromX, data.FromY);
        var to = new Vector2(data.ToX, data.ToY);
        if (data.CircleRadius > 0)
        {
            SkillManager.CreateBulletFlyByCircle(caster, data.Delay, data.BulletID, data.ResID, data.LifeTime, data.CircleRadius,
                new Vector2(data.CircleDirVectorX, data.CircleDirVectorY), from, to, data.FollowCaster, data.Velocity, data.LoopAnimation);
        }
        else if (data.TargetID == -1 && Vector2.DistanceSquared(from, to) < SamePointSquared)
        {
            if (data.Velocity <= 0)
                SkillManager.CreateBulletStatic(caster, data.Delay, data.BulletID, data.ResID, from, data.LifeTime, data.LoopAnimation, data.LifeTime >= TrapLifeSeconds);
            else
                SkillManager.CreateBulletThrowing(caster, data.Delay, data.BulletID, data.ResID, from, data.LifeTime, data.Velocity, data.LoopAnimation);
        }
        else if (data.TargetID == -1)
        {
            if (data.Delay < 0)
                SkillManager.CreateBulletLinearFlyThenGoToPos(caster, data.BulletID, data.ResID, from, to, data.Velocity, data.LifeTime, data.LoopAnimation);
            else
                SkillManager.CreateBullet(caster, data.Delay, data.BulletID, data.ResID, from, to, data.Velocity, data.LifeTime, data.Comeback, data.LoopAnimation);
        }
        else if (ZyGlobal.FindSpriteByID(data.TargetID)?.Role2D is { } target)
        {
            SkillManager.CreateBulletChaseTarget(caster, data.Delay, data.BulletID, data.ResID, from, to, target, data.Velocity, data.LifeTime, data.LoopAnimation);
        }
        else
        {
            ZyDebug.LogError("Create Chase Target bullet -> Target not FOUND");
        }
    }

    /// <summary>The explosion starts at once; its bullet goes as a hit at once, or after the explosion's delay.</summary>
    public static void CreateBulletExplode(G2C_BulletExplode? data)
    {
        if (data is null || !EffectsShown()) return;
        var target = data.TargetID == -1 ? null : ZyGlobal.FindSpriteByID(data.TargetID);
        int bulletID = data.BulletID;
        if (data.Delay > 0) ZyTimerManager.SetTimeout(data.Delay, () => SkillManager.DestroyBulletImmediatelyTouchTarget(bulletID));
        else SkillManager.DestroyBulletImmediatelyTouchTarget(bulletID);
        SkillManager.CreateExplosion(data.Delay, data.ResID, new Vector2(data.PosX, data.PosY), target?.Role2D, -1);
    }

    /// <summary>Removes the bullet at once, whatever the render quality.</summary>
    public static void CreateBulletDestroy(G2C_BulletDestroy? data)
    {
        if (data is not null) SkillManager.DestroyBulletImmediately(data.BulletID);
    }

    /// <summary>A trap comes into view: a looping standing bullet, while there is a leader to see it.</summary>
    public static void ReceiveNewTrap(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveNewTrap), () =>
    {
        if (Global.Data?.Leader is null || Decode<TrapRole>(bytes, length) is not { } trap) return;
        var caster = trap.CasterID == -1 ? null : FindObject(trap.CasterID);
        SkillManager.CreateBulletStatic(caster, 0f, trap.ID, trap.ResID, new Vector2(trap.PosX, trap.PosY), trap.LifeTime, true, true);
    });

    /// <summary>A trap that left the view goes at once, while there is a leader to see it.</summary>
    public static void ReceiveDelTrap(int trapID) => Guarded(nameof(ReceiveDelTrap), () =>
    {
        if (Global.Data?.Leader is not null) SkillManager.DestroyBulletImmediately(trapID);
    });

    // The leader for the player's own id, else the scene's sprite of that id.
    private static GSprite? FindObject(int roleID) =>
        Global.Data is { Leader: { } leader, RoleData: { } role } && role.RoleID == roleID ? leader : ZyGlobal.FindSpriteByID(roleID);

    // Bullets and explosions are not drawn at the lowest render quality.
    private static bool EffectsShown() => MainGame.Instance?.GetRenderQuality() != RenderQuality.Low;

    private static UI.Hud.UISkillBar? SkillBar() => PlayZone.Instance?.UIBottomBar?.UISkillBar;

    private static T? Decode<T>(byte[] bytes, int length) where T : class => DataHelper.BytesToObject<T>(bytes, 0, length);
}
