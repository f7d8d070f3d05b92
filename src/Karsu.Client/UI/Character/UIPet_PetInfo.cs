/*
 * A list row that writes a pet's name, kind and optional status into its labels and passes a tap
 * on through Select. Template builds the hidden row that lists are made from; Set then gives a row
 * its pet and draws it. Whether a pet is out is read from the shared role data, not from the pet,
 * so a row with ShowStatus runs a task that redraws it every second while it is enabled.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>One pet of a pet list: its name and kind and, in the player's own list, whether it is out; a tap selects it.</summary>
public sealed class UIPet_PetInfo : Behaviour
{
    public const string FightingText = "<color=green>[Tham chiến]</color>";
    public const string RestingText = "<color=red>[Nghỉ ngơi]</color>";
    public const float RowHeight = 56;

    private TaskHandle? _refresh;

    public Label? UIText_Name { get; set; }
    public Label? UIText_ResName { get; set; }
    public Label? UIText_Status { get; set; }
    public Image? UIImage_Selected { get; set; }

    public PetData? Data { get; private set; }

    public Action? Select { get; set; }

    /// <summary>True writes the status and keeps it fresh every second.</summary>
    public bool ShowStatus { get; set; }

    public string Status => UIText_Status?.Text ?? "";

    /// <summary>
    /// The marker's own active state is the only record of the selection, so a row without a marker
    /// reads false and ignores being set.
    /// </summary>
    public bool IsActive
    {
        get => UIImage_Selected is { } mark && mark.GameObject.ActiveSelf;
        set => UIImage_Selected?.GameObject.SetActive(value);
    }

    public void Set(PetData pet)
    {
        Data = pet;
        Refresh();
        // Set ShowStatus before calling this, or no task starts here. The null check keeps a
        // second Set on the same row from starting another loop, and a row that is not active yet
        // gets its task from OnEnable instead.
        if (ShowStatus && _refresh is null && GameObject.ActiveInHierarchy) _refresh = StartTask(RefreshEverySecond());
    }

    public void Refresh()
    {
        if (Data is not { } pet) return;
        if (UIText_Name is not null) UIText_Name.Text = pet.Name ?? "";
        if (UIText_ResName is not null) UIText_ResName.Text = PetTexts.KindName(pet.ResID);
        // With pet 7 out, the row of pet 7 reads as fighting and the others as resting. Without
        // role data the id compared is -1.
        if (UIText_Status is not null)
            UIText_Status.Text = !ShowStatus ? "" : pet.ID == (Global.Data?.RoleData?.CurrentPetID ?? -1) ? FightingText : RestingText;
    }

    protected override void Awake()
    {
        // Select is looked up at each tap, so it may be assigned or replaced after Awake.
        if (GetComponent<Button>() is { } button) button.Clicked += () => Select?.Invoke();
    }

    // Tasks stop with the row; a row shown again keeps refreshing.
    protected override void OnEnable()
    {
        if (ShowStatus && Data is not null) _refresh = StartTask(RefreshEverySecond());
    }

    /// <summary>
    /// Dropping the handle lets a later Set or OnEnable start a new task.
    /// </summary>
    protected override void OnDisable() => _refresh = null;

    private System.Collections.IEnumerator RefreshEverySecond()
    {
        // The loop has no exit of its own and ends only when its task is stopped. It waits first
        // because Set has just drawn the row.
        while (true)
        {
            yield return Wait.Seconds(1f);
            Refresh();
        }
    }

    /// <summary>The hidden row template of a pet list.</summary>
    internal static void Template(UiNode list, float width) =>
        list.RowTemplate<UIPet_PetInfo>("UIPet_PetInfo", row =>
        {
            row.Size(width, RowHeight).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
            row.Panel("UIImage_Selected", UiBlocks.AccentColor, m => m.Anchor(0, 0).Pivot(0, 0).Size(4, RowHeight)).Hidden();
            row.Label("UIText_Name", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(10, 2).Size(width - 20, 26));
            row.Label("UIText_ResName", "", 14, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(10, 28).Size(width / 2, 26));
            // For a width of 300 the status runs from 150 to 290, ending 10 short of the edge as
            // the name does.
            row.Label("UIText_Status", "", 14, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).Pivot(0, 0).At(width / 2, 28).Size(width / 2 - 10, 26));
        });
}
