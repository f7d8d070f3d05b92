/*
 * Keeps a teleport point's view running from its first wake until it goes back to the pool. Awake
 * builds the picture and its components; each enabling then starts the background loop, a set-up
 * delayed by one frame, the stand and the leader check. The loops read Data afresh on each pass,
 * so a replaced record takes effect without a restart. Disabling only hides the minimap marker,
 * while Destroy gives up the header and marker, stops the tasks and resets the state before the
 * object is given back.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>View of a teleport point: its name and minimap mark, and every 2 s it sends a leader standing on it through.</summary>
public sealed partial class Teleport : GuardedBehaviour
{
    public const string NameColorHex = "#60ff38";
    public const float LeaderCheckSeconds = 2f;
    public const string MinimapPool = "Minimap - Reference";
    public const string MinimapBundleDir = "UI/Game/MainUI/Main.bundle";
    public const string MinimapAtlas = "Main";
    public const string MinimapSprite = "TeleportSymbol";

    /// <summary>
    /// Called once by Destroy and then forgotten, so a reused view needs it set again.
    /// </summary>
    public Action? Destroyed { get; set; }

    public UIMonsterHeader? UIHeader { get; private set; }

    public UIMinimapReference? UIMinimapReference { get; private set; }

    /// <summary>The picture's object.</summary>
    public GameObject? Body { get; private set; }

    public MonsterAnimation2D? animation { get; private set; }

    public GroupColor? groupColor { get; private set; }

    protected override void Awake()
    {
        var body = new GameObject("Body");
        body.Transform.SetParent(Transform, worldPositionStays: false);
        animation = GameObject.AddComponent<MonsterAnimation2D>();
        animation.Body = body.AddComponent<SpriteRenderer>();
        groupColor = GameObject.AddComponent<GroupColor>();
        // Only the picture is listed, so the header, another child of this view, is not among the
        // objects the alpha is set for.
        groupColor.TargetObjects = [body];
        Body = body;
    }

    protected override void OnEnable()
    {
        // Comes first: loops left from an earlier enabling would otherwise run beside the new
        // ones, and ResumeCurrentAction may start a task on this view that must not be stopped
        // again.
        StopAllTasks();
        StartTask(Background());
        StartTask(SetUpNextFrame());
        ResumeCurrentAction();
        StartTask(CheckLeader());
    }

    protected override void OnDisable()
    {
        // The marker is kept, not released, so that SetUpNextFrame can show the same one after the
        // next enabling.
        if (UIMinimapReference is { IsAlive: true } marker) marker.GameObject.SetActive(false);
    }

    // Every 0.2 s: half opacity on a blurred cell and the depth order.
    private IEnumerator Background()
    {
        var wait = Wait.Seconds(GroundDepth.SortSeconds);
        while (true)
        {
            if (groupColor is not null) groupColor.Alpha = BlurCells.IsBlurred(Transform.LocalPosition) ? 0.5f : 1f;
            GroundDepth.Sort(Transform);
            yield return wait;
        }
    }

    private IEnumerator SetUpNextFrame()
    {
        // Data and MinimapIconSize are read a frame after enabling, so values set in the same
        // frame still reach the header and marker.
        yield return null;
        DisplayUI();
        if (UIMinimapReference is { IsAlive: true } marker) marker.GameObject.SetActive(true);
    }


    /// <summary>The header shows the point's name in green, without life bar, element or title; the minimap gets its mark.</summary>
    public void DisplayUI()
    {
        // The header is made once and kept until Destroy; a later call only rewrites its texts and
        // switches.
        if (UIHeader is null)
        {
            var header = new GameObject("UIHeader");
            header.Transform.SetParent(Transform, worldPositionStays: false);
            UIHeader = header.AddComponent<UIMonsterHeader>();
        }
        (UIHeader.ShowHPBar, UIHeader.ShowElemental) = (false, false);
        (UIHeader.Name, UIHeader.NameColor, UIHeader.Title) = (Data.Name, NameColorHex, "");
        // A marker already held is used again. Without a pool manager the reference stays null and
        // the method ends with the header alone set; a later call tries again.
        UIMinimapReference ??= ObjectPoolManager.Instance?.Instantiate<UIMinimapReference>(MinimapPool);
        if (UIMinimapReference is not { } marker) return;
        (marker.ShowIcon, marker.ShowName) = (true, true);
        (marker.Name, marker.NameColor) = (Data.Name, NameColorHex);
        (marker.BundleDir, marker.AtlasName, marker.SpriteName) = (MinimapBundleDir, MinimapAtlas, MinimapSprite);
        marker.IconSize = MinimapIconSize;
        marker.ReferenceObject = GameObject;
        marker.UpdatePosition();
    }

    /// <summary>True when the leader stands within the point's radius of it.</summary>
    public bool IsLeaderInside(GSprite leader)
    {
        // Only X and Y count, and the edge is inside: with a radius of 50 and the point at (100,
        // 100), a leader at (130, 140) is exactly 50 away and passes.
        var p = Transform.LocalPosition;
        var c = leader.Coordinate;
        return Vector2.Distance(new Vector2(c.X, c.Y), new Vector2(p.X, p.Y)) <= Data.Radius;
    }

    private IEnumerator CheckLeader()
    {
        while (true)
        {
            // Waiting comes before the check, so a leader already standing here when the view is
            // enabled is not sent at once. While he stays inside, the request is repeated on each
            // round.
            yield return Wait.Seconds(LeaderCheckSeconds);
            if (Global.Data?.GameScene is { Leader: { } leader } scene && IsLeaderInside(leader))
            {
                // The casts cut the target's fractions off toward zero: 12.9 becomes 12.
                scene.ToMapConversionByTeleportCode(Data.ID, Data.ToMapID, (int)Data.ToMapPosition.X, (int)Data.ToMapPosition.Y, (int)leader.Direction);
            }
        }
    }

    /// <summary>Takes the header and minimap mark down, resets the record and gives the view's object back to the world pool.</summary>
    public void Destroy()
    {
        if (UIHeader is { IsAlive: true } header) GameObject.Destroy(header.GameObject);
        UIHeader = null;
        if (UIMinimapReference is { IsAlive: true } marker) marker.Destroy();
        UIMinimapReference = null;
        StopAllTasks();
        // The stand runs as a task of the animation component, so stopping this view's own tasks
        // does not end it.
        if (animation is { IsAlive: true } player) player.StopAllTasks();
        _actionTask = null;
        Data = new TeleportData();
        MinimapIconSize = Vector2.Zero;
        IsPlaying = false;
        // Taken out and cleared before the call, so a callback that sets Destroyed anew keeps its
        // value. Data is already reset by now, so the callback can't read the old record from this
        // view.
        var done = Destroyed;
        Destroyed = null;
        done?.Invoke();
        ObjectPoolManager.GiveBack(this);
    }
}
