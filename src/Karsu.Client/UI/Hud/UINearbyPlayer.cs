using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The list of the players closest to the character: ten slots, filled at a scan every second while the list is
/// shown; a listed player keeps its slot while it stays near.
/// </summary>
public sealed partial class UINearbyPlayer : Behaviour
{
    public const int SlotCount = 10;
    public const float ScanSeconds = 1f;

    /// <summary>Players farther than this (map units) from the character leave the list and are not taken into it.</summary>
    public const float MaxDistance = 1500f;

    private readonly List<UINearbyPlayer_PlayerInfo> _slots = [];
    private TaskHandle? _scan;

    public Button? UIButton_Close { get; set; }
    public UINearbyPlayer_PlayerInfo? UIPlayerInfo_Template { get; set; }

    public Action<RoleData>? PlayerSelected { get; set; }
    public Action<RoleData>? InviteToTeam { get; set; }
    public Action<RoleData>? AskToJoinTeam { get; set; }
    public Action? Close { get; set; }

    public bool Visible { get; private set; }

    /// <summary>The ten slots in their order, free ones included.</summary>
    public IReadOnlyList<UINearbyPlayer_PlayerInfo> Slots => _slots;

    /// <summary>The role id in each slot, -1 for a free one.</summary>
    public IEnumerable<int> SlotRoleIDs => _slots.Select(static s => s.RoleData?.RoleID ?? -1);

    public void Show()
    {
        MakeSlots();
        Visible = true;
        GameObject.SetActive(true);
        if (_scan is null) _scan = StartTask(Scan());
    }

    public void Hide()
    {
        Visible = false;
        if (_scan is { } scan) StopTask(scan);
        _scan = null;
        GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        MakeSlots();
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
    }

    // A hidden list drops its running scan with it; showing it again starts a new one.
    protected override void OnDisable() => _scan = null;

    private void MakeSlots()
    {
        if (_slots.Count > 0 || UIPlayerInfo_Template is not { } template) return;
        template.GameObject.SetActive(false);
        for (int i = 0; i < SlotCount; i++)
        {
            if (HudParts.NewRow(template) is not { } slot) return;
            slot.GameObject.SetActive(false);
            _slots.Add(slot);
        }
        HudParts.MarkLayout(template);
    }

    private IEnumerator Scan()
    {
        while (true)
        {
            ScanOnce();
            yield return Wait.Seconds(ScanSeconds);
        }
    }

    /// <summary>One look round: players gone or too far leave their slots, the nearest ten keep or take one.</summary>
    public void ScanOnce()
    {
        MakeSlots();
        if (Global.Data is not { } data || data.Leader is not { } leader) return;
        var centre = leader.PositionInVector2;
        foreach (var slot in _slots)
        {
            if (slot.RoleData is not { } shown) continue;
            if (!data.OtherRoles.TryGetValue(shown.RoleID, out var role) || Distance(centre, role) > MaxDistance) Free(slot);
        }
        var nearest = data.OtherRoles.Values
            .Where(r => ZyGlobal.FindSpriteByID(r.RoleID) is not null && Distance(centre, r) <= MaxDistance)
            .OrderBy(r => Distance(centre, r))
            .Take(SlotCount);
        foreach (var role in nearest)
        {
            if (_slots.Find(s => s.RoleData?.RoleID == role.RoleID) is { } listed)
            {
                listed.RefreshHP();
                continue;
            }
            if (_slots.Find(static s => s.RoleData is null) is { } free) Put(free, role);
        }
    }

    private void Put(UINearbyPlayer_PlayerInfo slot, RoleData role)
    {
        slot.GameObject.SetActive(true);
        slot.RoleData = role;
        if (ZyGlobal.FindSpriteByID(role.RoleID) is { } sprite && (ZyGlobal.IsDangerous(sprite) || ZyGlobal.IsEnemy(sprite)))
            slot.NameColor = ZyGlobal.EnemyPlayerNameColor;
        slot.Click = () => PlayerSelected?.Invoke(role);
        slot.InviteToTeam = () => InviteToTeam?.Invoke(role);
        slot.AskToJoinTeam = () => AskToJoinTeam?.Invoke(role);
    }

    private static void Free(UINearbyPlayer_PlayerInfo slot)
    {
        slot.RoleData = null;
        (slot.Click, slot.InviteToTeam, slot.AskToJoinTeam) = (null, null, null);
        slot.GameObject.SetActive(false);
    }

    private static float Distance(Vector2 centre, RoleData role) => Vector2.Distance(centre, new Vector2(role.PosX, role.PosY));
}
