using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;

namespace Karsu.Client.Auto;

/// <summary>What the play screen shows of a running fight: the bot switches, the farm area and, for auto-PK, the skill's reach.</summary>
public partial class AutoFightManager
{
    private static void SetMainButtons(PlayZone zone, bool auto, bool autoPK)
    {
        if (zone.UIMainButtons is not { } buttons) return;
        buttons.ActiveAuto = auto;
        buttons.ActiveAutoPK = autoPK;
    }

    // The marks of a fight that just started; a main skill that does not read ends this without a word.
    private void ShowAutoFightMarks(bool isSkipReset)
    {
        var config = ZyAutoAttackSetting.Config;
        var pkMode = config.EnableAutoPK;
        if (PlayZone.Instance is { } zone) SetMainButtons(zone, auto: !pkMode, autoPK: pkMode);

        var data = Global.Data;
        var scene = data?.GameScene;
        scene?.RemoveFarmAreaDeco();
        if (!pkMode && config.Farm is { FarmAround: true } farm && data?.Leader is { } leader)
        {
            scene?.SetFarmAreaDeco(isSkipReset ? StartPos : leader.PositionInVector2, farm.ScanRange);
        }
        if (!pkMode) return;

        if (MainSkillID() is not { } skillID) return;
        ZyGlobal.BtnUsedSkill = -1;
        ZyGlobal.BtnUsedSkillFlag = -1;
        if (!Config.Loader.Skills.TryGetValue(skillID, out var skill) || !OwnsSkill(skill, out var radius)) return;
        data?.Leader?.ComponentCharacter?.ShowAttackRange(radius, true);
    }

    /// <summary>The skill id of the main-skill text, which must be of two parts joined by '_'; none otherwise.</summary>
    private static int? MainSkillID()
    {
        var parts = (ZyGlobal.MainSkill ?? "").Split('_');
        return parts.Length == 2 && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            ? id
            : null;
    }

    /// <summary>
    /// While the skill bar's switch for a chosen ground position is on, keeps casting the main skill at that
    /// point, with no target.
    /// </summary>
    private IEnumerator AutoFightTargetPostion()
    {
        while (true)
        {
            if (PlayZone.Instance?.UIBottomBar?.UISkillBar?.AutoFightSpecifiedPostion != true)
            {
                yield return Wait.Seconds(0.5f);
                continue;
            }
            if (Global.Data is not { Leader: { } leader } data || !leader.CanDoLogic || data.WaitingForMapChange)
            {
                yield return Wait.Seconds(0.05f);
                continue;
            }
            if (WaitBeforeCasting(ChooseMainSkill(pkMode: false, out var skill)) is { } notReady)
            {
                yield return notReady;
                continue;
            }
            while (!ZyGlobal.FinishedUseSkillAction) yield return null;
            SkillManager.LeaderUseSkill(skill!.ID, findNearestTarget: false, ignoreTarget: true, silentMode: false);
            yield return Wait.Seconds(0.05f);
        }
    }
}
