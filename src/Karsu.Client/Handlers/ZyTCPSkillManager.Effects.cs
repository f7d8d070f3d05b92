namespace Karsu.Client.Handlers;

/// <summary>Skill effect replies: skills used by others, cooldowns, bullets, buffs, movement and control states, traps and experience skills.</summary>
public static partial class ZyTCPSkillManager
{
    public static void ReceiveObjectUseSkill(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSkillCooldown(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCreateBullet(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveBulletExplode(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSpriteBuff(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveTeleportToPosition(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCreateBullets(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveBulletExplodes(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveTargetMoveSpeedChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveFlyToPosition(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSpriteSeriesState(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveObjectInvisibleStateChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveResetSkillCooldown(string[] fields)
    {
    }

    public static void ReceiveTargetAttackSpeedChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveObjectForbidUsingSkillChanged(string[] fields)
    {
    }

    public static void ReceiveSpriteChangeAction(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewTrap(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveExpSkillList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSetExpSkillList(string[] fields)
    {
    }

    public static void ReceiveBulletDestroy(int cmdID, byte[] bytes, int length)
    {
    }

    /// <summary>A trap that left the view goes at once, while there is a leader to see it.</summary>
    public static void ReceiveDelTrap(int trapID)
    {
        if (Core.Global.Data?.Leader is not null) Objects.SkillManager.DestroyBulletImmediately(trapID);
    }
}
