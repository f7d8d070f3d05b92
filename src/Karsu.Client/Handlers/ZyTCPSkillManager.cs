using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Handlers;

/// <summary>Skill requests and replies: using a skill, the renewed skill list and a refused skill use.</summary>
public static partial class ZyTCPSkillManager
{
    /// <summary>The blink skill: its request holds further casts back by the blink time instead of the send time.</summary>
    private const int BlinkSkillID = 10043;

    /// <summary>A skill whose request sets no send time.</summary>
    private const int UntimedSkillID = 10157;

    private const int BlinkMillis = 500;

    /// <summary>
    /// Asks the server to use the skill on the selected target (none with <paramref name="ignoreTarget"/>) toward
    /// the scene's skill mark, then starts the leader's own cast at once.
    /// </summary>
    public static void SendUseSkill(int skillID, bool ignoreTarget)
    {
        try
        {
            if (ReadyLeader() is not { } leader) return;
            StampSendTime(skillID);
            var target = ignoreTarget ? null : SkillManager.SelectedTarget;
            var mark = Global.Data?.GameScene?.LastSkillMarkTargetPosition ?? new Vector2(-1, -1);
            Send(leader, skillID, target?.RoleID ?? -1, mark);
            leader.UseSkill(skillID, target, mark.X, mark.Y);
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    /// <summary>Asks the server to use the skill at a ground point, with no target, then starts the leader's own cast.</summary>
    public static void SendUseSkillByJoyStick(int skillID, Vector2 targetPos)
    {
        try
        {
            if (ReadyLeader() is not { } leader) return;
            StampSendTime(skillID);
            Send(leader, skillID, -1, targetPos);
            leader.UseSkill(skillID, null, targetPos.X, targetPos.Y);
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    public static void ReceiveRenewSkillList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveUseSkillResult(string[] fields)
    {
    }

    // While in play, with a leader that is neither jumping nor run-attacking and can act.
    private static GSprite? ReadyLeader()
    {
        if (Global.Data is not { PlayGame: true, Leader: { } leader }) return null;
        if (leader.CurrentAction is KE_NPC_DOING.do_jump or KE_NPC_DOING.do_runattack || !leader.CanDoLogic) return null;
        return leader;
    }

    private static void StampSendTime(int skillID)
    {
        long now = ZyGlobal.GetCurrentTimeMilis();
        if (skillID == BlinkSkillID)
        {
            ZyGlobal.TimeSendUseBlinkSkill = now;
            ZyGlobal.TimeBlink = BlinkMillis;
        }
        else if (skillID != UntimedSkillID)
        {
            ZyGlobal.TimeSendUseSkill = now;
        }
    }

    private static void Send(GSprite leader, int skillID, int targetID, Vector2 targetPos) =>
        Zy_TCPHandler.SendRecord(TCPGameServerCmds.CMD_C2G_USESKILL, RequestOptions.None, new C2G_UseSkill
        {
            SkillID = skillID,
            Direction = (int)leader.Direction,
            TargetID = targetID,
            PosX = leader.PosX,
            PosY = leader.PosY,
            TargetPosX = WireCoordinate(targetPos.X),
            TargetPosY = WireCoordinate(targetPos.Y),
        });

    // A coordinate that is not set (infinite) or beyond an int goes out as the smallest int.
    private static int WireCoordinate(float value) =>
        float.IsFinite(value) && value >= int.MinValue && value < int.MaxValue ? (int)value : int.MinValue;
}
