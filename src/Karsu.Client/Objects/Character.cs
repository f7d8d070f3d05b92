using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// View of a player-like world object (leader, other players, bots): body-part layers played by the
/// character animation player, the overhead header, effects, the blur of half-hidden cells and the click.
/// </summary>
public sealed partial class Character : GuardedBehaviour
{
    /// <summary>How often the view follows the map's blur, the header colours and the depth order, in seconds.</summary>
    public const float BackgroundPeriod = 0.2f;

    private TaskHandle? _backgroundTask;
    private bool _isStarted;
    private float _currentAlpha = 1f;

    /// <summary>Full opacity of the layers; a blur cell halves it.</summary>
    public float MaxAlpha { get; set; } = 1f;

    /// <summary>The opacity the layers are drawn with now.</summary>
    public float CurrentAlpha
    {
        get => _currentAlpha;
        private set
        {
            _currentAlpha = value;
            foreach (var layer in Layers().Append(Mask))
            {
                if (layer?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = renderer.Color with { A = value };
            }
        }
    }

    /// <summary>The colour the layers are tinted with (a control state's); the opacity stays <see cref="CurrentAlpha"/>.</summary>
    public Color TintColor { get; private set; } = Color.White;

    /// <summary>Run once when the view is destroyed.</summary>
    public Action? Destroyed { get; set; }

    // Set with the template.
    public GameObject? Shadow { get; set; }
    public GameObject? Shadow_Horse { get; set; }
    public GameObject? Head { get; set; }
    public GameObject? Hair { get; set; }
    public GameObject? Body { get; set; }
    public GameObject? LeftArm { get; set; }
    public GameObject? RightArm { get; set; }
    public GameObject? LeftWeapon { get; set; }
    public GameObject? RightWeapon { get; set; }
    public GameObject? Coat { get; set; }
    public GameObject? Mask { get; set; }
    public GameObject? HorseHead { get; set; }
    public GameObject? HorseBody { get; set; }
    public GameObject? HorseTail { get; set; }

    /// <summary>The eight direction arrows of the leader, by direction.</summary>
    public List<GameObject> listObjArrow { get; } = [];

    /// <summary>The body animation player.</summary>
    public CharacterAnimation2D? animation { get; private set; }

    public bool IsStarted => _isStarted;

    /// <summary>Tints every layer with the colour, keeping the current opacity.</summary>
    public void MixColor(Color color)
    {
        TintColor = color;
        foreach (var layer in Layers().Append(Mask))
        {
            if (layer?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = color with { A = _currentAlpha };
        }
    }

    // The template has set the layers and handed their renderers to the animation player already.
    protected override void Awake() => animation = GetComponent<CharacterAnimation2D>();

    protected override void Start()
    {
        StartTask(StartUp(withShadows: true));
        _isStarted = true;
    }

    protected override void OnEnable()
    {
        if (_isStarted) StartTask(StartUp(withShadows: false));
    }

    /// <summary>
    /// The leader's arrows show its facing. Set when the facing or the leader changes, rather than every frame:
    /// every figure has this view and only the leader has arrows.
    /// </summary>
    private void ShowDirectionArrows()
    {
        if (!_isLeader || listObjArrow.Count == 0) return;
        for (var i = 0; i < listObjArrow.Count; i++) listObjArrow[i].SetActive(i == (int)Direction);
    }

    /// <summary>The view's blur: half opacity on a cell whose lowest blur bit is set; outside the grid is clear.</summary>
    public void SynsLocation()
    {
        if (Global.CurrentMapData is null) return;
        CurrentAlpha = BlurCells.IsBlurred(Transform.LocalPosition) ? MaxAlpha * 0.5f : MaxAlpha;
    }

    /// <summary>Another player's view is clicked: open its stall or make it the target.</summary>
    public void OnClick()
    {
        if (RefObject is not { } sprite || _isLeader || sprite.SpriteType is GSpriteTypes.Leader or GSpriteTypes.Bot) return;
        var scene = Global.Data?.GameScene;
        var stallName = Global.Data is { } data && data.OtherRoles.TryGetValue(sprite.RoleID, out var role) ? role.StallName : sprite.RoleData?.StallName;
        if (sprite.SpriteType == GSpriteTypes.StallBot || !string.IsNullOrEmpty(stallName))
        {
            scene?.PlayerShopClick(sprite);
            return;
        }
        SkillManager.SelectedTarget = sprite;
        AutoFightManager.Instance?.ChangeAutoFightTarget(sprite);
        scene?.OtherRoleClick(sprite);
    }

    /// <summary>Resets what the view changed and gives its object back to the world pool.</summary>
    public void Destroy()
    {
        RemoveAllEffects();
        DestroyUI();
        ActivateTrailEffect(false);
        MaxAlpha = 1f;
        CurrentAlpha = 1f;
        MixColor(Color.White);
        StopAllTasks();
        _backgroundTask = null;
        _actionTask = null;
        RefObject = null;
        Data = null;
        Direction = Direction.DOWN;
        _currentActionFrameSpeed = 0f;
        _otherParam = 0;
        _isLeader = false;
        _isActiveMask = false;
        SetModelVisible(true);
        _lastHideRole = false;
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
        if (GetComponent<AudioPlayer>() is { } player) player.Sound = null;
        ObjectPoolManager.GiveBack(this);
    }

    private IEnumerator StartUp(bool withShadows)
    {
        yield return null;
        if (RefObject?.RoleData is { } role && Data is null) Data = LookOf(role);
        if (animation is not null) animation.Data = Data;
        DisplayUI();
        UpdateHP();
        if (_backgroundTask is null || _backgroundTask.IsDone) _backgroundTask = StartTask(Background());
        InitEvents();
        if (withShadows) SetShadows();
        ExecuteSetting();
        ResumeCurrentAction();
    }

    private IEnumerator Background()
    {
        var wait = Wait.Seconds(BackgroundPeriod);
        while (true)
        {
            SynsLocation();
            UpdateUIHeaderColor();
            var p = Transform.LocalPosition;
            Transform.LocalPosition = p with { Z = p.Y / 10000f };
            UpdateUI();
            yield return wait;
        }
    }

    private void InitEvents()
    {
        if (Model.GetComponent<BoxCollider>() is not { } collider) return;
        collider.Clicked -= OnColliderClicked;
        collider.Clicked += OnColliderClicked;
    }

    private void OnColliderClicked(BoxCollider _) => OnClick();

    private void SetShadows()
    {
        var riding = Data?.IsRiding ?? false;
        Shadow_Horse?.SetActive(riding);
        Shadow?.SetActive(!riding);
        if (_lastHideRole) return;
        var horse = riding && !_isActiveMask;
        HorseHead?.SetActive(horse);
        HorseBody?.SetActive(horse);
        HorseTail?.SetActive(horse);
    }

    private IEnumerable<GameObject?> Layers()
    {
        yield return Head;
        yield return Hair;
        yield return Body;
        yield return LeftArm;
        yield return RightArm;
        yield return LeftWeapon;
        yield return RightWeapon;
        yield return Coat;
        yield return HorseHead;
        yield return HorseBody;
        yield return HorseTail;
    }

    /// <summary>The look of a full role record: sex, riding and the worn equipment's item ids.</summary>
    private static RoleDataMini LookOf(RoleData role)
    {
        int Worn(KE_EQUIP_POSITION position) => ZyGlobal.GetEquipData(role, (int)position)?.GoodsID ?? -1;
        return new RoleDataMini
        {
            RoleID = role.RoleID,
            RoleSex = role.RoleSex,
            IsRiding = role.IsRiding,
            ArmorID = Worn(KE_EQUIP_POSITION.emEQUIPPOS_BODY),
            HelmID = Worn(KE_EQUIP_POSITION.emEQUIPPOS_HEAD),
            WeaponID = Worn(KE_EQUIP_POSITION.emEQUIPPOS_WEAPON),
            WeaponEnhanceLevel = ZyGlobal.GetEquipData(role, (int)KE_EQUIP_POSITION.emEQUIPPOS_WEAPON)?.Forge_level ?? 0,
            MantleID = Worn(KE_EQUIP_POSITION.emEQUIPPOS_MANTLE),
            HorseID = Worn(KE_EQUIP_POSITION.emEQUIPPOS_HORSE),
        };
    }
}
