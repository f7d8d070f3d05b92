using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// The map window. The local tab draws the current map's picture with a mark for every NPC, teleport, grow
/// point, training area, zone, teammate and special monster, and lists the named points beside it; a tap on the
/// picture or a row asks to walk there. The world tab lists the places of the world map, a tap asking to go.
/// The window is kept when closed and filled again for the map shown next.
/// </summary>
public sealed partial class UILocalMap : Behaviour
{
    private readonly List<GameObject> _marks = [];
    private readonly List<GameObject> _rows = [];
    private readonly List<GameObject> _places = [];
    private TaskHandle? _monsterTask;
    private Vector2 _drawnSize;

    public Action? Close { get; set; }

    /// <summary>A place of the world tab was chosen: its map code.</summary>
    public Action<int>? GoToMap { get; set; }

    /// <summary>A point of the local tab was chosen: its world position.</summary>
    public Action<Vector2>? LocalMapClicked { get; set; }

    /// <summary>Raised every few seconds while the local tab shows, for the special monsters to be asked for.</summary>
    public Action? RequestSpecialMonsters { get; set; }

    public bool Visible { get; set; }

    public List<KeyValuePair<string, Point>> ListNPCs { get; set; } = [];

    public List<KeyValuePair<string, Point>> ListGrowPoint { get; set; } = [];

    public List<KeyValuePair<string, Point>> ListTeleport { get; set; } = [];

    public List<KeyValuePair<string, Point>> ListTrainArea { get; set; } = [];

    public List<KeyValuePair<string, Point>> ListZone { get; set; } = [];

    /// <summary>The picture of the map; none draws an empty tab.</summary>
    public Sprite? LocalMapSprite { get; set; }

    /// <summary>The map's size in world pixels.</summary>
    public Vector2 RealMapSize { get; set; }

    /// <summary>Whether the local tab is the one shown.</summary>
    public bool LocalTabShown { get; private set; } = true;

    /// <summary>The size the picture is drawn at.</summary>
    public Vector2 DrawnSize => _drawnSize;

    public int NPCTaskStateRefreshes { get; private set; }

    /// <summary>The marks drawn on the picture, by kind and name.</summary>
    public IReadOnlyList<GameObject> Marks => _marks;

    /// <summary>The rows beside the picture.</summary>
    public IReadOnlyList<GameObject> PointRows => _rows;

    /// <summary>The rows of the world tab.</summary>
    public IReadOnlyList<GameObject> PlaceRows => _places;

    /// <summary>Redraws the NPC task marks from <c>RoleData.NPCTaskStateList</c>.</summary>
    public void RefreshNPCTaskStates()
    {
        NPCTaskStateRefreshes++;
        if (LocalMapSprite is not null) DrawMarks();
    }

    /// <summary>The special monsters of the map the local map tab shows.</summary>
    public List<LocalMapMonsterData> SpecialMonsters { get; private set; } = [];

    public void UpdateSpecialMonsterList(List<LocalMapMonsterData> monsters)
    {
        SpecialMonsters = monsters;
        DrawMarks();
    }

    /// <summary>Where the leader's walk ends, in world pixels.</summary>
    public Vector2 FlagPos { get; private set; }

    public void UpdateLocalMapFlagPos(Vector2 worldPosition)
    {
        FlagPos = worldPosition;
        if (UIImage_Flag is { } flag && LocalMapSprite is not null)
        {
            flag.GameObject.SetActive(true);
            Place(flag.GameObject, ToPicture(worldPosition));
        }
    }

    /// <summary>Draws both tabs again from the data set; the special monsters of another map are dropped.</summary>
    public void Refresh()
    {
        SpecialMonsters = [];
        UIImage_Flag?.GameObject.SetActive(false);
        DrawPicture();
        DrawMarks();
        DrawRows();
        DrawPlaces();
        ShowTab(local: true);
        RestartSpecialMonsterAsks();
    }

    /// <summary>A tap on the drawn picture at that point of it (top left 0, 0).</summary>
    public void LocalMapPicture_Clicked(Vector2 pointOnPicture)
    {
        if (LocalMapSprite is null || _drawnSize.X <= 0 || _drawnSize.Y <= 0) return;
        var onNavigation = pointOnPicture * Global.CurrentMap?.LocalMapSpriteSize / _drawnSize;
        if (onNavigation is not { } point) return;
        LocalMapClicked?.Invoke(ZyGlobal.WorldNavigationMapPositionToWorldPosition(point));
    }

    public void ShowTab(bool local)
    {
        LocalTabShown = local;
        UITransform_LocalTab?.SetActive(local);
        UITransform_WorldTab?.SetActive(!local);
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UIButton_LocalTab is { } local) local.Clicked += () => ShowTab(local: true);
        if (UIButton_WorldTab is { } world) world.Clicked += () => ShowTab(local: false);
        if (UIImage_LocalMap?.GetComponent<LocalMapPicture>() is { } picture) picture.Clicked = LocalMapPicture_Clicked;
    }

    // The asks start with each filling, so a window shown again asks at once and only once.
    private void RestartSpecialMonsterAsks()
    {
        StopSpecialMonsterAsks();
        if (GameObject.ActiveSelf) _monsterTask = StartTask(AskForSpecialMonsters());
    }

    private void StopSpecialMonsterAsks()
    {
        if (_monsterTask is { } task) StopTask(task);
        _monsterTask = null;
    }

    protected override void OnDisable() => StopSpecialMonsterAsks();

    private IEnumerator AskForSpecialMonsters()
    {
        while (true)
        {
            try
            {
                if (LocalTabShown) RequestSpecialMonsters?.Invoke();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(Math.Max(0.5f, ClientSettings.Current.LocalMapMonsterRefreshSeconds));
        }
    }

    // The picture keeps its proportions and is never drawn larger than it is.
    private void DrawPicture()
    {
        if (UIImage_LocalMap is not { } image) return;
        if (LocalMapSprite is not { } sprite || sprite.Size.X <= 0 || sprite.Size.Y <= 0)
        {
            _drawnSize = Vector2.Zero;
            image.Sprite = null;
            image.Color = UiBlocks.InputColor;
            image.GameObject.GetComponent<RectTransform>()!.Size = new Vector2(PictureWidth, PictureHeight);
            return;
        }
        float scale = MathF.Min(1, MathF.Min(PictureWidth / sprite.Size.X, PictureHeight / sprite.Size.Y));
        _drawnSize = sprite.Size * scale;
        image.Sprite = sprite;
        image.Color = Color.White;
        image.GameObject.GetComponent<RectTransform>()!.Size = _drawnSize;
    }

    private void DrawMarks()
    {
        foreach (var mark in _marks) Destroy(mark);
        _marks.Clear();
        if (LocalMapSprite is null || UIImage_MarkTemplate is not { } template) return;
        foreach (var (list, kind) in PointLists())
            foreach (var (name, point) in list) AddMark(template, kind, name, new Vector2(point.X, point.Y));
        foreach (var (name, position) in Teammates()) AddMark(template, MarkKind.Teammate, name, position);
        foreach (var monster in SpecialMonsters)
            AddMark(template, MarkKind.SpecialMonster, monster.Name ?? "", new Vector2(monster.PosX, monster.PosY));
    }

    private void AddMark(Image template, MarkKind kind, string name, Vector2 world)
    {
        if (UiTemplates.Instantiate(template.GameObject) is not { } mark) return;
        mark.Name = "Mark_" + kind + "_" + name;
        mark.SetActive(true);
        if (mark.GetComponent<Image>() is { } image) image.Color = ColorOf(kind);
        Place(mark, ToPicture(world));
        _marks.Add(mark);
    }

    private void DrawRows()
    {
        foreach (var row in _rows) Destroy(row);
        _rows.Clear();
        if (UIButton_PointTemplate is not { } template) return;
        foreach (var (list, kind) in PointLists())
        {
            if (kind is MarkKind.Zone) continue;
            foreach (var (name, point) in list)
            {
                if (string.IsNullOrEmpty(name)) continue;
                var world = new Vector2(point.X, point.Y);
                if (AddRow(template, name, () => LocalMapClicked?.Invoke(world)) is { } row) _rows.Add(row);
            }
        }
        ListLayout.RebuildNextFrame(this, template.Transform.Parent);
    }

    private void DrawPlaces()
    {
        foreach (var row in _places) Destroy(row);
        _places.Clear();
        if (UIButton_PlaceTemplate is not { } template) return;
        foreach (var place in Loader.WorldMap.WorldMap?.Places ?? [])
        {
            if (!Loader.Maps.TryGetValue(place.MapCode, out var map)) continue;
            int code = place.MapCode;
            if (AddRow(template, map.Name, () => GoToMap?.Invoke(code)) is { } row) _places.Add(row);
        }
        ListLayout.RebuildNextFrame(this, template.Transform.Parent);
    }

    private static GameObject? AddRow(Button template, string caption, Action click)
    {
        if (UiTemplates.Instantiate(template.GameObject) is not { } row) return null;
        row.SetActive(true);
        if (row.GetComponentInChildren<Label>(includeInactive: true) is { } label) label.Text = caption;
        if (row.GetComponent<Button>() is { } button) button.Clicked += click;
        return row;
    }

    private IEnumerable<(List<KeyValuePair<string, Point>> List, MarkKind Kind)> PointLists() =>
    [
        (ListNPCs, MarkKind.NPC), (ListTeleport, MarkKind.Teleport), (ListGrowPoint, MarkKind.GrowPoint),
        (ListTrainArea, MarkKind.TrainArea), (ListZone, MarkKind.Zone),
    ];

    // The other members of the leader's team that stand on this map.
    private static IEnumerable<(string Name, Vector2 Position)> Teammates()
    {
        if (Global.Data is not { } data || data.RoleData is not { } own || data.GameScene is not { } scene) yield break;
        foreach (var role in data.OtherRoles.Values)
        {
            if (role.TeamID < 0 || role.TeamID != own.TeamID || role.MapCode != scene.MapCode) continue;
            yield return (role.RoleName ?? "", new Vector2(role.PosX, role.PosY));
        }
    }

    private Vector2 ToPicture(Vector2 world)
    {
        var size = Global.CurrentMap?.LocalMapSpriteSize ?? Vector2.Zero;
        if (size.X <= 0 || size.Y <= 0) return Vector2.Zero;
        return ZyGlobal.WorldPositionToWorldNavigationMapPosition(world) * _drawnSize / size;
    }

    private static void Place(GameObject mark, Vector2 onPicture)
    {
        if (mark.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = onPicture;
    }
}

/// <summary>The drawn map picture: a tap reports where on the picture it fell.</summary>
public sealed class LocalMapPicture : Behaviour, IPointerClickHandler
{
    public Action<Vector2>? Clicked { get; set; }

    public void OnPointerClick(PointerEventData e)
    {
        if (GetComponent<RectTransform>() is { } rect) Clicked?.Invoke(rect.CanvasToLocal(e.Position));
    }
}
