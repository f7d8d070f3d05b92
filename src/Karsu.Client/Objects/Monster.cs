using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>
/// View of a monster-like world object (monsters, NPCs, pets, carriages, grow points, dynamic areas): one body
/// layer played by <see cref="MonsterAnimation2D"/>, an overhead header, a minimap marker, effects and a click.
/// </summary>
public sealed partial class Monster : GuardedBehaviour
{
    public const string MinimapBundleDir = "UI/Game/MainUI/Main.bundle";
    public const string MinimapAtlas = "Main";
    public const string MinimapPool = "Minimap - Reference";
    private const float BackgroundInterval = 0.2f;

    private TaskHandle? _background;
    private int _staticID;
    private bool isStarted;

    /// <summary>
    /// The configuration id of the thing (monster or NPC template); the template's resource becomes the figure
    /// the body plays, and an action asked for before the figure was known plays again with it.
    /// </summary>
    public int StaticID
    {
        get => _staticID;
        set
        {
            _staticID = value;
            if (Loader.ListMonsters.TryGetValue(value, out var record)) ShowFigure(record.ResID);
        }
    }

    /// <summary>The body plays this action set from now on; an action asked for before the figure was known plays again with it.</summary>
    public void ShowFigure(string? resID)
    {
        if (string.IsNullOrEmpty(resID) || resID == ResID) return;
        ResID = resID;
        UpdateData();
        if (PlayingAction != MonsterActionType.None) ReplayCurrentAction();
    }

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

    /// <summary>The tint of the body (set with the template); a blur cell halves its opacity.</summary>
    public GroupColor? groupColor { get; private set; }

    /// <summary>Set once the enabled view has shown its header, a frame after it was enabled.</summary>
    public bool IsStarted => isStarted;

    protected override void Awake()
    {
        animation ??= GameObject.GetComponentInChildren<MonsterAnimation2D>();
        audioPlayer = GameObject.GetComponent<AudioPlayer>();
        groupColor = GameObject.GetComponent<GroupColor>();
    }

    // Every enabling repeats the set-up: a pooled view comes back for another figure.
    protected override void OnEnable()
    {
        if (GameObject.ActiveInHierarchy) _background = StartTask(Background());
        StartTask(DisplayNextFrame());
        InitEvents();
    }

    protected override void OnDisable() => isStarted = false;

    private System.Collections.IEnumerator DisplayNextFrame()
    {
        yield return null;
        DisplayUI();
        UpdateHP();
        isStarted = true;
    }

    private System.Collections.IEnumerator Background()
    {
        var wait = Wait.Seconds(BackgroundInterval);
        while (true)
        {
            SynsLocation();
            // Depth sorting: lower on the screen is nearer.
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y, p.Y / 10000f);
            UpdateUIHeaderColor();
            yield return wait;
        }
    }

    /// <summary>Half opacity on a cell of the map's blur grid, full opacity elsewhere.</summary>
    public void SynsLocation()
    {
        if (groupColor is null || Global.CurrentMapData is null) return;
        groupColor.Alpha = BlurCells.IsBlurred(Transform.LocalPosition) ? MaxAlpha * 0.5f : MaxAlpha;
    }

    public float CurrentAlpha => groupColor?.Alpha ?? MaxAlpha;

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
        if (groupColor is not null) groupColor.Alpha = MaxAlpha;
        ActivateTrailEffect(false);
        isStarted = false;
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
