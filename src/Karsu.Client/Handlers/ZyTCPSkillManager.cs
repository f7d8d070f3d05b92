using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Data;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Handlers;

/// <summary>Skill requests and replies: skill points, quick keys, the aura, using a skill, the renewed skill list and a refused skill use.</summary>
public static partial class ZyTCPSkillManager
{
    /// <summary>The blink skill: its request holds further casts back by the blink time instead of the send time.</summary>
    private const int BlinkSkillID = 10043;

    /// <summary>A skill whose request sets no send time.</summary>
    private const int UntimedSkillID = 10157;

    private const int BlinkMillis = 500;

    /// <summary>What the server says when it refuses a skill use, by its code; other codes say nothing.</summary>
    private static readonly Dictionary<int, string> UseSkillRefusals = new()
    {
        [1] = "Không có đỗi tượng xuất chiêu!",
        [2] = "Mục tiêu không nằm trong phạm vi!",
        [3] = "Nội lực không đủ!",
        [4] = "Không có kỹ năng tương ứng!",
        [5] = "Kỹ năng bị động không thể sử dụng!",
        [6] = "Kỹ năng chưa sẵn sàng!",
        [7] = "Không có mục tiêu!",
        [8] = "Không tìm thấy thông tin đạn!",
        [9] = "Không thể tấn công mục tiêu trong trạng thái hòa bình!",
        [12] = "Không thể sử dụng kỹ năng khi đang trong trạng thái bị khống chế!",
        [13] = "Không thể sử dụng kỹ năng này trong trạng thái cưỡi!",
        [14] = "Vũ khí không thích hợp!",
        [15] = "Môn phái không thích hợp!",
        [16] = "Hệ phái không thích hợp!",
    };

    /// <summary>Refusals after which the auto-fight looks for another target: out of reach, none, and peace mode.</summary>
    private static readonly HashSet<int> RetargetCodes = [2, 7, 9];

    /// <summary>Spends skill points (skill id to points) on the chosen route; only in play.</summary>
    public static void SendDistributeSkillPoints(Dictionary<int, int> points, int routeID) =>
        Guarded(nameof(SendDistributeSkillPoints), () => Zy_TCPHandler.SendRecord(TCPGameServerCmds.CMD_C2G_SKILL_ADDPOINT, RequestOptions.InPlay,
            new C2G_DistributeSkillPoint { ListDistributedSkills = points, SelectedRouteID = routeID }));

    /// <summary>Saves the skills of the quick keys, in key order.</summary>
    public static void SendSaveQuickKey(IEnumerable<int> skillIDs) =>
        Guarded(nameof(SendSaveQuickKey), () => Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_C2G_SET_SKILL_TO_QUICKKEY, RequestOptions.None,
            string.Join("|", skillIDs)));

    /// <summary>Sets the aura key to the skill and switches it on or off.</summary>
    public static void SendSaveAndActivateAruaKey(int skillID, int status) =>
        Guarded(nameof(SendSaveAndActivateAruaKey), () => Zy_TCPHandler.SendText(TCPGameServerCmds.CMD_C2G_SET_AND_ACTIVATE_AURA, RequestOptions.None,
            $"{skillID}_{status}"));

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
            if (AutoFightManager.Instance is { IsAutoFighting: true } && ZyGlobal.BtnUsedSkill != -1 && ZyGlobal.BtnUsedSkill == skillID)
                ZyGlobal.BtnUsedSkillFlag = skillID;
            var target = ignoreTarget ? null : SkillManager.SelectedTarget;
            var mark = Global.Data?.GameScene?.LastSkillMarkTargetPosition ?? GScene.NoSkillMark;
            // No mark standing: the server reads the smallest int as "no point", and the leader turns to its target.
            Send(leader, skillID, target?.RoleID ?? -1, mark == GScene.NoSkillMark ? new Vector2(float.PositiveInfinity) : mark);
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

    /// <summary>The whole skill list and the free points, after learning or spending.</summary>
    public static void ReceiveRenewSkillList(int cmdID, byte[] bytes, int length) => Guarded(nameof(ReceiveRenewSkillList), () =>
    {
        var (points, skills) = DataHelper.BytesToObject<KeyValuePair<int, List<SkillData>>>(bytes, 0, length);
        if (skills is null || Global.Data?.RoleData is not { } role) return;
        role.SkillDataList = skills;
        role.SkillPoint = points;
        if (PlayZone.Instance?.UIBottomBar?.UISkillBar is { } bar)
        {
            bar.RefreshCooldowns();
            bar.RefreshSkillIcon();
        }
        PlayZone.Instance?.UISkillTree?.RefreshSkillData();
    });

    /// <summary>The server refused a skill use: say why, end the wait, and let the auto-fight pick anew when the target was the trouble.</summary>
    public static void ReceiveUseSkillResult(string[] fields) => Guarded(nameof(ReceiveUseSkillResult), () =>
    {
        int code = CommandFields.Int(fields, 0);
        if (UseSkillRefusals.TryGetValue(code, out var text)) ZyGlobal.AddNotification(text);
        SkillManager.IsWaitingToUseSkill = false;
        if (RetargetCodes.Contains(code)) AutoFightManager.Instance?.ChangeAutoFightTarget(ignoredTargets: null);
    });

    // Skill commands never throw to the dispatch: an error is logged and the command dropped.
    private static void Guarded(string operation, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (e is not CommandRefusedException)
        {
            ZyDebug.LogWarning("{0}: {1}", operation, e.Message);
        }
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
