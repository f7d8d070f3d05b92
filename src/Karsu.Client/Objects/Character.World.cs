using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// The actions the sprite's queue plays on the character: each stops the one before and hands the body
/// animation its action, direction and timing; the display settings can hide the figure meanwhile.
/// </summary>
public sealed partial class Character
{
    private Direction _direction = Direction.NONE;
    private TaskHandle? _actionTask;
    private TaskHandle? _reloadAnimationTask;
    private float _currentActionFrameSpeed;
    private int _otherParam;
    private bool _lastHideRole;
    private int _lastVolume = -1;
    private bool _glowHidden;
    private readonly List<WeaponEnhanceEffect_Particle> _glowsPausedBySetting = [];
    private bool _isLeader;
    private PlayerActionType _playingAction;
    private int _playingRepeat;
    private Action? _playingCallback;

    /// <summary>The facing; a new facing turns a playing action at once, on the same frame.</summary>
    public Direction Direction
    {
        get => _direction;
        set
        {
            if (_direction == value) return;
            _direction = value;
            ShowDirectionArrows();
            if (_playingAction != PlayerActionType.None && value != Direction.NONE) PlayBody(_playingAction, _currentActionFrameSpeed, _playingRepeat, _playingCallback, true);
        }
    }

    /// <summary>Set while the body animation is paused.</summary>
    public bool IsAnimationPaused { get; private set; }

    /// <summary>The display settings hide this figure now.</summary>
    public bool IsHiddenBySetting => _lastHideRole;

    /// <summary>The body action playing now.</summary>
    public PlayerActionType PlayingAction => _playingAction;

    /// <summary>The minimap marker follows the figure.</summary>
    public void OnPositionChanged() => UIMinimapReference?.UpdatePosition();

    public void Stand() => Play(PlayerActionType.NormalStand1, 1f, CharacterAnimation2D.RepeatWrap);

    public void FightStand() => Play(PlayerActionType.FightStand, 1f, CharacterAnimation2D.RepeatWrap);

    public void Walk() => Play(PlayerActionType.NormalWalk, ZyGlobal.MoveSpeedToFrameDuration((RefObject?.MoveSpeed ?? 0) / 2, (int)Direction), CharacterAnimation2D.RepeatWrap);

    public void Run() => Play(PlayerActionType.NormalRun, ZyGlobal.MoveSpeedToFrameDuration(RefObject?.MoveSpeed ?? 0, (int)Direction), CharacterAnimation2D.RepeatWrap);

    public void RunAttack(float duration) => Play(PlayerActionType.FightRun, duration, CharacterAnimation2D.RepeatWrap, keepTrails: true);

    public void Jump(float duration)
    {
        if (Data is { IsRiding: true }) { ActivateTrailEffect(false); return; }
        Play(PlayerActionType.JunpFly, duration, 1);
        // The jump leaves after-images once it is under way.
        if (_playingAction == PlayerActionType.JunpFly) ActivateTrailEffect(true);
    }

    public void Sit(float duration)
    {
        if (Data is { IsRiding: true }) { ActivateTrailEffect(false); return; }
        Play(PlayerActionType.SitDown, duration, 1);
    }

    public void Attack(float duration) => Play(PlayerActionType.Attack1, duration, 1);

    public void SpecialAttack(float duration) => Play(PlayerActionType.Attack2, duration, 1);

    public void PlayMagicAction(float duration) => Play(PlayerActionType.Magic, duration, 1);

    public void Hurt(float duration) => Play(PlayerActionType.Wound, duration, 1);

    public void Die() => Play(PlayerActionType.Die, 0.5f, 1);

    /// <summary>Hits <paramref name="count"/> times, then the sprite stands for half a second.</summary>
    public void AttackMultipleTimes(float duration, int count) =>
        Play(PlayerActionType.Attack1, duration, count, () => RefObject?.DoStand(true));

    public void SpecialAttackMultipleTimes(float duration, int count) =>
        Play(PlayerActionType.Attack2, duration, count, () => RefObject?.DoStand(true));

    /// <summary>Plays the sprite's current action again, after the settings have had their say.</summary>
    public void ResumeCurrentAction()
    {
        RidingMark = Data?.IsRiding ?? false;
        ExecuteSetting();
        if (IsHiddenBySettings()) return;
        SetShadows();
        if (RefObject is not { } sprite) return;
        var d = _currentActionFrameSpeed;
        switch (sprite.CurrentAction)
        {
            case KE_NPC_DOING.do_stand: Stand(); break;
            case KE_NPC_DOING.do_walk: Walk(); break;
            case KE_NPC_DOING.do_run: Run(); break;
            case KE_NPC_DOING.do_jump: Jump(d); break;
            case KE_NPC_DOING.do_magic: PlayMagicAction(d); break;
            case KE_NPC_DOING.do_attack: Attack(d); break;
            case KE_NPC_DOING.do_sit: Sit(d); break;
            case KE_NPC_DOING.do_hurt: Hurt(d); break;
            case KE_NPC_DOING.do_death: Die(); break;
            case KE_NPC_DOING.do_runattack: RunAttack(d); break;
            case KE_NPC_DOING.do_manyattack: AttackMultipleTimes(d, _otherParam); break;
            case KE_NPC_DOING.do_rushattack: SpecialAttack(d); break;
            case KE_NPC_DOING.do_runattackmany: SpecialAttackMultipleTimes(d, _otherParam); break;
        }
        // The player not in use is left neither paused nor playing.
        if (_isActiveMask)
        {
            if (animation is { IsPausing: true })
            {
                animation.Resume();
                animation.Stop();
            }
            if (maskAnimation is { IsPausing: true }) maskAnimation.Resume();
            return;
        }
        if (maskAnimation is { IsPausing: true })
        {
            maskAnimation.Resume();
            maskAnimation.Stop();
        }
        if (animation is { IsPausing: true }) animation.Resume();
    }

    public void PauseAllActions()
    {
        IsAnimationPaused = true;
        animation?.Pause();
        maskAnimation?.Pause();
    }

    public void ResumeActions()
    {
        if (IsHiddenBySettings()) return;
        IsAnimationPaused = false;
        animation?.Resume();
    }

    /// <summary>Applies the display settings that changed since the last call.</summary>
    public void ExecuteSetting()
    {
        if (ZySystemSetting.SkillVolume != _lastVolume && GetComponent<AudioPlayer>() is { } player)
        {
            _lastVolume = ZySystemSetting.SkillVolume;
            player.Volume = _lastVolume / 100f;
        }
        if (UIHeader is { } header && RefObject?.SpriteType != GSpriteTypes.Leader)
        {
            header.SystemSettingShowHPBar = !ZySystemSetting.HideOtherHPBar;
            header.SystemSettingShowName = !ZySystemSetting.HideOtherName;
        }
        ApplyWeaponGlowSetting();
        var hide = IsHiddenBySettings();
        if (hide == _lastHideRole) return;
        _lastHideRole = hide;
        if (hide)
        {
            PauseAllActions();
            SetModelVisible(false);
            return;
        }
        ResumeActions();
        SetModelVisible(true);
        ResumeCurrentAction();
    }

    // The setting pauses the weapon glows that are lit and lights them again when lifted; a weapon that had no glow
    // gets none from lifting it.
    private void ApplyWeaponGlowSetting()
    {
        var hide = ZySystemSetting.HideWeaponEnhanceEffect;
        if (hide == _glowHidden) return;
        _glowHidden = hide;
        if (!hide)
        {
            foreach (var glow in _glowsPausedBySetting) glow.Play();
            _glowsPausedBySetting.Clear();
            return;
        }
        foreach (var glow in new[] { animation?.LeftWeaponEnhanceEffects, animation?.RightWeaponEnhanceEffects })
        {
            if (glow is not { IsPlaying: true }) continue;
            glow.Pause();
            _glowsPausedBySetting.Add(glow);
        }
    }

    /// <summary>Shows or hides the layers; while the mask is worn only the mask layer shows.</summary>
    public void SetModelVisible(bool visible)
    {
        foreach (var layer in Layers()) layer?.SetActive(visible && !_isActiveMask);
        Mask?.SetActive(visible && _isActiveMask);
        // The horse shows only under a rider.
        var riding = visible && !_isActiveMask && (Data?.IsRiding ?? false);
        foreach (var horse in new[] { HorseHead, HorseBody, HorseTail }) horse?.SetActive(riding);
    }

    /// <summary>The look changed: the body is drawn afresh, after one frame, in the action it plays.</summary>
    public void ReloadAnimation()
    {
        EquipReloads++;
        if (_reloadAnimationTask is not null) StopTask(_reloadAnimationTask);
        if (!GameObject.ActiveInHierarchy) return;
        _reloadAnimationTask = StartTask(ReloadNextFrame());
    }

    public void ChangeArmor(int id) => ChangeLook(d => d.ArmorID = id);

    public void ChangeHelm(int id) => ChangeLook(d => d.HelmID = id);

    public void ChangeWeapon(int id) => ChangeLook(d => d.WeaponID = id);

    public void ChangeMantle(int id) => ChangeLook(d => d.MantleID = id);

    public void ChangeHorse(int id) => ChangeLook(d => d.HorseID = id);

    public void UpdateRoleData()
    {
        if (animation is not null) animation.Data = Data;
    }

    /// <summary>Puts the model back where it first stood (a blink or a fly may have moved it).</summary>
    public void ReturnModelToOrigin()
    {
        Model.Transform.LocalPosition = OriginModelPos;
    }

    private bool IsHiddenBySettings() => RefObject?.SpriteType switch
    {
        GSpriteTypes.Leader => ZySystemSetting.HideRole,
        GSpriteTypes.Other => ZySystemSetting.HideOtherRole,
        _ => false,
    };

    private void ChangeLook(Action<Server.Data.RoleDataMini> change)
    {
        if (Data is null) return;
        change(Data);
        ReloadAnimation();
    }

    private System.Collections.IEnumerator ReloadNextFrame()
    {
        yield return null;
        _reloadAnimationTask = null;
        if (_isActiveMask) maskAnimation?.Reload();
        else animation?.Reload();
        ResumeCurrentAction();
    }

    private void Play(PlayerActionType action, float duration, int repeat, Action? done = null, bool keepTrails = false)
    {
        // A skill's dash or jump turns the trails on and off itself while it moves the sprite.
        if (!keepTrails && RefObject?.MoveTask is null) ActivateTrailEffect(false);
        if (!GameObject.ActiveInHierarchy || RefObject is { IsDeath: true } && action != PlayerActionType.Die || IsHiddenBySettings()) return;
        _otherParam = repeat;
        PlayBody(action, duration, repeat, done, false);
    }

    private void PlayBody(PlayerActionType action, float duration, int repeat, Action? done, bool continueFrame)
    {
        if (_actionTask is not null) StopTask(_actionTask);
        _actionTask = null;
        (_playingAction, _currentActionFrameSpeed, _playingRepeat, _playingCallback) = (action, duration, repeat, done);
        if (_direction == Direction.NONE || !GameObject.ActiveInHierarchy) return;
        if (_isActiveMask)
        {
            if (maskAnimation is null) return;
            maskAnimation.Stop();
            _actionTask = StartTask(maskAnimation.DoActionAsync(MaskAction(action), _direction, duration, repeat, 0f, continueFrame, done));
            return;
        }
        if (animation is null) return;
        animation.Stop();
        _actionTask = StartTask(animation.DoActionAsync(Data?.IsRiding ?? false, action, _direction, duration, repeat, 0f, continueFrame, done));
    }
}
