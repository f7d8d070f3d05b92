using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// The scene's input side, read every frame: the movement stick walks the leader, the skill stick aims and casts
/// the main skill, and a tap on the ground walks to it unless a world object took the tap.
/// </summary>
public partial class GScene
{
    public int JoyStickCheckDirectionChangePeriodMilis { get; set; } = 200;

    public int JoyStickChangePosEveryMilis { get; set; } = 1000;

    public int ClickCheckPeriodMilis { get; set; } = 100;

    public Direction16 LastJoyStickDir { get; set; } = Direction16.None;

    public long LastJoyStickTick { get; set; }

    public long LastClickTick { get; set; }

    public Vector2 LastJoyPosition { get; set; }

    /// <summary>The sixteen-way direction of the current stick or route.</summary>
    public Direction16 dir16Joystick { get; set; }

    /// <summary>Written every frame by the skill stick: held long enough to cast.</summary>
    public bool IsHoldJoystickFight { get; set; }

    /// <summary>A clear of the object-tap flag is pending.</summary>
    public bool isMarkClick { get; set; }

    /// <summary>Called by the frame step before waiting objects are built.</summary>
    public void OnFrameEvents()
    {
        UpdateJoyStickDirection();
        UpdateJoyStickFight();
        UpdateSelectedObject();
        if (ZyGlobal.IsClickOnTarget && !isMarkClick)
        {
            isMarkClick = true;
            RunLater(() =>
            {
                isMarkClick = false;
                ZyGlobal.IsClickOnTarget = false;
            }, 0.1f, 0);
        }
    }

    public void UpdateJoyStickDirection()
    {
        if (PlayZone.Instance?.UIJoyStick is not { } stick || !LeaderAlive(out var leader)) return;
        var direction = stick.Direction;
        var pushed = !IsZero(direction);
        if (pushed && !LeaderFree(leader, forMove: true)) return;
        if (!LeaderReady(leader) || !LeaderSettled(leader)) return;
        if (!IsZero(LastJoyPosition) && !pushed)
        {
            ZyLeaderMovingManager.StopMove(true, true);
            ZyLeaderMovingManager.StopChasingTarget();
        }
        LastJoyPosition = direction;
        if (!pushed) return;

        StopAutomation();
        RemoveClickMovePos();
        RemoveSkillMarkTargetPos();
        SkillManager.LastWaitingTarget = null;
        var now = ZyGlobal.GetCurrentTimeMilis();
        if (now - LastJoyStickTick < JoyStickCheckDirectionChangePeriodMilis) return;

        ZyLeaderMovingManager.Done = null;
        ZyLeaderMovingManager.StopChasingTarget();
        var angle = ZyMath.GetAngle360WithXAxis(direction);
        if (Global.Data?.LockJoyStickMove == true)
        {
            var facing = ZyMath.GetDirectionByAngle360(angle);
            if (leader.Direction != facing) leader.Direction = facing;
            LastJoyStickTick = now;
            LastJoyStickDir = Direction16.None;
            return;
        }
        var d16 = ZyMath.GetDirection16ByAngle360(angle);
        dir16Joystick = d16;
        if (d16 == LastJoyStickDir && now - LastJoyStickTick < JoyStickChangePosEveryMilis) return;
        LastJoyStickDir = d16;
        LastJoyStickTick = now;
        ZyLeaderMovingManager.MoveByDirVector(ZyMath.Dir16ToDirVector(d16), 1.5f * ZyGlobal.MoveSpeedToPixel(leader.MoveSpeed), () => { });
    }

    /// <summary>While the skill stick is pushed the main skill's reach is shown round the aimed point; held, the skill is cast there.</summary>
    public void UpdateJoyStickFight()
    {
        if (PlayZone.Instance?.UIJoyStickFight is not { } stick || Leader?.ComponentCharacter is not { } view) return;
        if (!LeaderAlive(out var leader)) return;
        var direction = stick.Direction;
        if (IsZero(direction)) return;
        var ratio = ZyMath.g_Dir2LengthRadio(ZyMath.g_GetDir(direction));
        var parts = ZyGlobal.MainSkill.Split('_');
        if (parts.Length != 2 || !int.TryParse(parts[1], System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var skillID)) return;
        if (!Loader.Skills.TryGetValue(skillID, out var skill)) return;
        if (leader.RoleData?.SkillDataList?.FirstOrDefault(s => s is not null && s.SkillID == skillID) is not { } learned) return;
        if (!skill.Properties.TryGetValue(learned.SkillLevel, out var properties)) return;
        var reach = SkillManager.ReachOf(skill, properties);
        var target = leader.PositionInVector2 + direction.Length() * (reach * ratio * 0.5f) * new Vector2(stick.Horizontal, stick.Vertical);
        view.ShowAttackRange(reach, false);
        if (IsHoldJoystickFight) SkillManager.JoyStickUseSkill(skillID, target);
    }

    /// <summary>A press on the ground (not on a window) walks there a moment later, unless an object takes the tap first.</summary>
    public void UpdateSelectedObject()
    {
        if (!GameInput.GetMouseButtonDown(0) || GameInput.IsPointerOverUi) return;
        var position = GameInput.MousePosition;
        AutoPathManager.Instance?.StopAutoPath();
        AutoQuest.Instance?.StopAutoQuest();
        RunLater(() => HandleClickMove(position), 0.1f, 0);
    }

    /// <summary>The ground-tap walk to the world point under <paramref name="screenPos"/>.</summary>
    public void HandleClickMove(Vector3 screenPos)
    {
        if (!MapLoadingCompleted || !LeaderAlive(out var leader) || !LeaderFree(leader, forMove: true)) return;
        if (!LeaderReady(leader) || !LeaderSettled(leader)) return;
        ZyLeaderMovingManager.StopChasingTarget();
        StopAutomation();
        if (Global.MainCamera is not { } camera) return;
        var world = camera.ScreenToWorldPoint(screenPos);
        if (ZyGlobal.IsClickOnTarget) return;
        PlayZone.Instance?.HideAllFace();
        SkillManager.LastWaitingTarget = null;
        ZyLeaderMovingManager.Done = null;
        var now = ZyGlobal.GetCurrentTimeMilis();
        if (now - LastClickTick >= ClickCheckPeriodMilis)
        {
            var point = new Vector2(world.X, world.Y);
            ZyLeaderMovingManager.LeaderPositiveMoveToPos = point;
            ZyLeaderMovingManager.AutoFindRoad(ToPoint(point), () => { });
            SetClickMovePos(point);
            LastClickTick = now;
        }
        SkillManager.SelectedTarget = null;
        RemoveSelectTarget();
        RemoveSkillMarkTargetPos();
    }

    /// <summary>A task on the play zone: waits the frames, then the delay when positive, then runs the action.</summary>
    public void RunLater(Action? action, float delaySeconds, int frames)
    {
        if (PlayZone.Instance is not { IsAlive: true } zone) return;
        zone.StartTask(Later(action, delaySeconds, frames));
    }

    /// <summary>Puts the click-move marker at the point and plays its mark, half transparent over a blurred (see-through) cell.</summary>
    public void SetClickMovePos(Vector2 pos)
    {
        if (ClickMoveDeco is not { IsAlive: true } deco) return;
        deco.GameObject.Transform.LocalPosition = new Vector3(pos.X, pos.Y, pos.Y / 10000f);
        var map = CurrentMapData;
        var blurred = map is { GridSizeX: > 0, GridSizeY: > 0 }
            && GMapData.TryRead(map.BlurPositions, (int)Math.Floor(pos.X) / map.GridSizeX, (int)Math.Floor(pos.Y) / map.GridSizeY, out var cell)
            && cell == 1;
        deco.Opacity = blurred ? 0.5f : 1f;
        // Each new point shows the mark from its first frame.
        deco.Play();
    }

    public Vector2 GetClickMovePos() =>
        ClickMoveDeco is { IsAlive: true } deco ? new Vector2(deco.GameObject.Transform.LocalPosition.X, deco.GameObject.Transform.LocalPosition.Y) : Vector2.Zero;

    private static void StopAutomation()
    {
        PlayZone.Instance?.HideTextAutoFindPath();
        AutoPathManager.Instance?.StopAutoPath();
        AutoQuest.Instance?.StopAutoQuest();
        AutoFightManager.Instance?.StopAutoBackCity();
    }

    private static IEnumerator Later(Action? action, float delaySeconds, int frames)
    {
        for (var i = 0; i < frames; i++) yield return null;
        if (delaySeconds > 0) yield return Wait.Seconds(delaySeconds);
        action?.Invoke();
    }

    private static bool IsZero(Vector2 v) => v.LengthSquared() < 1e-10f;
}
