using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The list of the dropped goods near the leader, opened from the skill bar's pick-up button; a row tap sends the
/// leader to pick its good up. The list is rebuilt in the frame the goods round the leader change.
/// </summary>
public sealed partial class UICollectItem : Behaviour
{
    private readonly List<GameObject> _listItem = [];

    /// <summary>The hidden row template; its parent holds the rows.</summary>
    [UiPart("ItemCollect")] public GameObject? ItemCollect { get; set; }

    public Button? UIButton_Close { get; set; }

    public Action? Close { get; set; }

    /// <summary>The goods shown, in row order.</summary>
    public List<GGoodsPack> ListGoodsPacks_Old { get; private set; } = [];

    private readonly List<GGoodsPack> _scan = [];

    public IReadOnlyList<GameObject> listItem => _listItem;

    /// <summary>How many times the rows were built.</summary>
    public int Rebuilds { get; private set; }

    protected override void Awake()
    {
        ItemCollect?.SetActive(false);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
    }

    protected override void OnEnable() => RefreshList();

    protected override void Update() => RefreshList();

    /// <summary>Asks the scene for the goods round the leader and rebuilds the rows when they are not the ones shown.</summary>
    public void RefreshList()
    {
        if (Global.Data is not { Leader: { } leader, GameScene: { } scene }) return;
        scene.GetListCollectItem(leader.PosX, leader.PosY, _scan);
        if (SameAsShown()) return;
        Rebuild(scene, [.. _scan]);
    }

    // Runs every frame: a plain loop over the few packs round the leader, allocating nothing.
    private bool SameAsShown()
    {
        if (_scan.Count != ListGoodsPacks_Old.Count) return false;
        foreach (var pack in _scan)
            if (!ListGoodsPacks_Old.Contains(pack)) return false;
        return true;
    }

    private void Rebuild(GScene scene, List<GGoodsPack> packs)
    {
        foreach (var row in _listItem) GameObject.Destroy(row);
        _listItem.Clear();
        ListGoodsPacks_Old = packs;
        Rebuilds++;
        if (ItemCollect is not { } template) return;
        foreach (var pack in packs)
        {
            if (UiTemplates.Instantiate(template) is not { } row) break;
            row.SetActive(true);
            // The list may be built before it hangs under an active root: its rows are searched hidden too.
            void Collect() => scene.GoToItemCollect(packs, pack, row);
            if (row.GetComponentInChildren<UIItemBox>(includeInactive: true) is { } slot)
            {
                slot.IsItemCollect = true;
                slot.Data = new GoodsData { GoodsID = pack.GoodsID, GCount = 1 };
                // The slot covers most of the row and takes the taps on it: they pick up too.
                if (slot.UIButton is { } inner) inner.Clicked += Collect;
            }
            if (row.GetComponent<Button>() is { } button) button.Clicked += Collect;
            _listItem.Add(row);
        }
        template.Transform.Parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }
}
