using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// The actions the sprite asks the monster view to play, all on the one animation player in the sprite's
/// direction, and the display settings that hide the body while the name stays.
/// </summary>
public sealed partial class Monster
{
    // Endless actions repeat until the next one replaces them.
    private const int Endless = int.MaxValue;

    private TaskHandle? actionTask;
    private float currentActionFrameSpeed;
    private int otherParam;
    private int lastVolume = -1;
    private bool lastHideRole;

    /// <summary>The action shown now and its duration argument (seconds of one cycle).</summary>
    public MonsterActionType PlayingAction { get; private set; }

    public float PlayingDuration => currentActionFrameSpeed;

    /// <summary>Whether the settings hide the body now.</summary>
    public bool IsHiddenBySetting => lastHideRole;

    public void Stand() => Play(MonsterActionType.NormalStand, 1f, Endless, null);

    public void FightStand() => Play(MonsterActionType.FightStand, 1f, Endless, null);

    /// <summary>Also the walk: the frame time comes from the move speed.</summary>
    public void Run() =>
        Play(MonsterActionType.Run, ZyGlobal.MoveSpeedToFrameDuration(RefObject?.MoveSpeed ?? 0, (int)Direction), Endless, null);

    public void RunAttack(float duration) => Play(MonsterActionType.RunAttack, duration, Endless, null);

    public void Attack(float duration) => Play(MonsterActionType.NormalAttack, duration, 1, StandAfter);

    public void SpecialAttack(float duration) => Play(MonsterActionType.CritAttack, duration, 1, StandAfter);

    public void AttackMultipleTimes(float duration, int count) => Play(MonsterActionType.NormalAttack, duration, count, StandAfter);

    public void SpecialAttackMultipleTimes(float duration, int count) => Play(MonsterActionType.CritAttack, duration, count, StandAfter);

    public void Hurt(float duration) => Play(MonsterActionType.Wound, duration, 1, null);

    public void Die() => Play(MonsterActionType.Die, 0.5f, 1, null);

    private void StandAfter() => RefObject?.DoStand(-1, null);

    private void Play(MonsterActionType action, float duration, int count, Action? done)
    {
        ActivateTrailEffect(false);
        (PlayingAction, currentActionFrameSpeed, otherParam) = (action, duration, count);
        if (ZySystemSetting.HideNPC || animation is null || !GameObject.ActiveInHierarchy) return;
        if (actionTask is not null) animation.StopTask(actionTask);
        var dir = RefObject?.Direction ?? Direction;
        actionTask = animation.StartTask(animation.DoActionAsync(action, dir, duration, count, 0f, false, done));
    }

    /// <summary>
    /// Applies the display settings: the skill volume, the hide switch (the body pauses and hides, the header
    /// stays; shown again, the current action replays) and the header's life bar and name.
    /// </summary>
    public void ExecuteSetting()
    {
        if (audioPlayer is not null && ZySystemSetting.SkillVolume != lastVolume)
        {
            lastVolume = ZySystemSetting.SkillVolume;
            audioPlayer.Volume = lastVolume / 100f;
        }
        bool hide = ZySystemSetting.HideNPC;
        if (hide != lastHideRole)
        {
            lastHideRole = hide;
            if (hide)
            {
                animation?.Pause();
                Body?.SetActive(false);
                StartTask(ShowHeaderNextFrame());
            }
            else
            {
                IsAnimationPaused = false;
                animation?.Resume();
                Body?.SetActive(true);
                ReplayCurrentAction();
            }
        }
        if (UIHeader is { } header)
        {
            header.SystemSettingShowHPBar = !ZySystemSetting.HideOtherHPBar;
            header.SystemSettingShowName = !ZySystemSetting.HideOtherName;
        }
    }

    // The names stay visible while the body is hidden.
    private System.Collections.IEnumerator ShowHeaderNextFrame()
    {
        yield return null;
        UIHeader?.GameObject.SetActive(true);
    }

    /// <summary>Applies the settings, then, unless hidden, replays the sprite's current action and resumes.</summary>
    public void ResumeCurrentAction()
    {
        ExecuteSetting();
        if (ZySystemSetting.HideNPC) return;
        ReplayCurrentAction();
        if (animation is { IsPausing: true }) animation.Resume();
    }

    private void ReplayCurrentAction()
    {
        switch (RefObject?.CurrentAction)
        {
            case KE_NPC_DOING.do_none or KE_NPC_DOING.do_stand: Stand(); break;
            case KE_NPC_DOING.do_run: Run(); break;
            case KE_NPC_DOING.do_attack: Attack(currentActionFrameSpeed); break;
            case KE_NPC_DOING.do_hurt: Hurt(currentActionFrameSpeed); break;
            case KE_NPC_DOING.do_death: Die(); break;
            case KE_NPC_DOING.do_runattack: RunAttack(currentActionFrameSpeed); break;
            case KE_NPC_DOING.do_manyattack: AttackMultipleTimes(currentActionFrameSpeed, otherParam); break;
            case KE_NPC_DOING.do_rushattack: SpecialAttack(currentActionFrameSpeed); break;
            case KE_NPC_DOING.do_runattackmany: SpecialAttackMultipleTimes(currentActionFrameSpeed, otherParam); break;
        }
    }
}
