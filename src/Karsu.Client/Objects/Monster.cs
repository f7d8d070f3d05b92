using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// View of a monster-like world object (monsters, NPCs, pets, carriages, grow points, dynamic areas): one body
/// layer played by <see cref="MonsterAnimation2D"/>, an overhead header, a minimap marker, effects and a click.
/// </summary>
public sealed partial class Monster : GuardedBehaviour, IClickHandler
{
    public const string MinimapBundleDir = "UI/Game/MainUI/Main.bundle";
    public const string MinimapAtlas = "Main";
    public const string MinimapPool = "Minimap - Reference";
    private const float BackgroundInterval = 0.2f;

    private readonly Dictionary<int, EffectType> _effects = new();
    private TaskHandle? _background;

    /// <summary>The configuration id of the figure (monster or NPC resource id).</summary>
    public int StaticID { get; set; }

    /// <summary>The monster action-set name the body plays.</summary>
    public string? ResID { get; set; }

    public bool ShowMinimapName { get; set; }

    public bool ShowMinimapIcon { get; set; }

    public string MinimapNameColor { get; set; } = "#ffffff";

    public Vector2 MinimapIconSize { get; set; }

    /// <summary>Run once when the view is destroyed.</summary>
    public Action? Destroyed { get; set; }

    public float MaxAlpha { get; set; } = 1f;

    /// <summary>The body layer (set with the template).</summary>
    public GameObject? Body { get; set; }

    public GameObject? Shadow { get; set; }

    public MonsterAnimation2D? animation { get; set; }

    public AudioPlayer? audioPlayer { get; private set; }

    public UIMonsterHeader? UIHeader { get; set; }

    public UIMinimapReference? UIMinimapReference { get; private set; }

    /// <summary>Effects shown now, by effect id.</summary>
    public IReadOnlyDictionary<int, EffectType> Effects => _effects;

    public void AddEffect(int effectID, EffectType type) => _effects[effectID] = type;

    public void RemoveEffect(int effectID) => _effects.Remove(effectID);

    public void RemoveAllEffects() => _effects.Clear();

    protected override void Awake()
    {
        animation ??= GameObject.GetComponentInChildren<MonsterAnimation2D>();
        audioPlayer = GameObject.GetComponent<AudioPlayer>();
    }

    protected override void OnEnable()
    {
        if (GameObject.ActiveInHierarchy) _background = StartTask(Background());
        StartTask(DisplayNextFrame());
    }

    private System.Collections.IEnumerator DisplayNextFrame()
    {
        yield return null;
        DisplayUI();
        UpdateHP();
    }

    private System.Collections.IEnumerator Background()
    {
        while (true)
        {
            // Depth sorting: lower on the screen is nearer.
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y, p.Y / 10000f);
            yield return Wait.Seconds(BackgroundInterval);
        }
    }

    /// <summary>The body moves to its record's offset and the header to its height.</summary>
    public void UpdateData()
    {
        if (animation is not null) animation.ResID = ResID;
        if (MonsterAnimationManager.GetComponent(ResID) is not { } record) return;
        if (Body is not null) Body.Transform.LocalPosition = new Vector3(record.PosX, record.PosY, 0f);
        if (UIHeader is not null) UIHeader.OffsetY = record.Height;
    }

    /// <summary>Clears what the view changed and gives its object back to the world pool.</summary>
    public void Destroy()
    {
        RemoveAllEffects();
        MixColor(Color.White);
        DestroyUI();
        StopAllTasks();
        _background = null;
        actionTask = null;
        if (Body is not null)
        {
            Body.Transform.LocalPosition = Vector3.Zero;
            Body.SetActive(true);
        }
        RefObject = null;
        ResID = null;
        waitingAddTaskState = Core.ZyGlobal.NPCTaskStates.None;
        currentActionFrameSpeed = 0f;
        lastHideRole = false;
        var destroyed = Destroyed;
        Destroyed = null;
        destroyed?.Invoke();
        if (audioPlayer is not null) audioPlayer.Sound = null;
        ObjectPoolManager.GiveBack(this);
    }
}
