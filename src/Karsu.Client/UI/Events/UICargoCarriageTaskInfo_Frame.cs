/*
 * Shows the detail of one cargo carriage task and sends the player to either of its NPCs. Setting
 * Data runs Refresh, which binds the widgets if needed, destroys the copies made for the previous
 * task, then fills the labels and copies a template for each money line and item. Those copies
 * share the list _made, and MoneyLines and AwardSlots tell them apart by component. The walk
 * buttons read the data current at the click and go through GoToNpc.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The cargo task's detail: the two NPCs and their maps, the carriage kind, the money asked and given, the items given.</summary>
public sealed class UICargoCarriageTaskInfo_Frame : Behaviour
{
    public const string NpcText = "<color=yellow>{0}</color>\nVị trí: <color=green>{1}</color>";
    public const string UnknownText = "Chưa rõ";
    public const string NoNpcText = "Không tìm thấy NPC tương ứng!";

    /// <summary>Money line formats in their order: silver, bound silver, copper, bound copper.</summary>
    public static readonly IReadOnlyList<string> MoneyTexts =
        ["Bạc: <color=yellow>{0}</color>", "Bạc khóa: <color=yellow>{0}</color>", "Đồng: <color=yellow>{0}</color>", "Đồng khóa: <color=yellow>{0}</color>"];

    /// <summary>
    /// Holds each template copy in the order made, requirement lines, award lines, then items;
    /// Refresh relies on it to find what to destroy.
    /// </summary>
    private readonly List<GameObject> _made = [];
    private G2C_CargoCarriageTaskData? _data;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_Description { get; set; }
    public Label? UIText_SourceNPC { get; set; }
    public Button? UIButton_SourceNPC { get; set; }
    public Label? UIText_DestinationNPC { get; set; }
    public Button? UIButton_DestinationNPC { get; set; }
    public Label? UIText_CarriageType { get; set; }
    public Label? UIText_RequireMoneyTemplate { get; set; }
    public Label? UIText_AwardMoneyTemplate { get; set; }
    public UIItemBox? UI_AwardItemTemplate { get; set; }
    public GameObject? UIMark_Completed { get; set; }

    public G2C_CargoCarriageTaskData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public bool Completed
    {
        // The mark's own active state is the only record, so this reads false while no mark is
        // bound.
        get => UIMark_Completed?.ActiveSelf ?? false;
        set => UIMark_Completed?.SetActive(value);
    }

    /// <summary>The money lines shown, requirements first.</summary>
    public IEnumerable<string> MoneyLines => _made.Select(g => g.GetComponent<Label>()).OfType<Label>().Select(l => l.Text);

    public IEnumerable<UIItemBox> AwardSlots => _made.Select(g => g.GetComponent<UIItemBox>()).OfType<UIItemBox>();

    public static string CarriageTypeName(int type) => type switch
    {
        0 => "Thường",
        1 => "Bạch Kim",
        2 => "Hoàng Kim",
        _ => UnknownText,
    };

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Both Awake and Refresh come here, as data may arrive before Awake has run. The flag
        // keeps the handlers from being attached twice, which would make one click act twice.
        if (_wired) return;
        _wired = true;
        // A hidden sub-frame: its parts are bound here, not by the window's own binding.
        WidgetBinder.Bind(this, GameObject);
        // Has to follow the binding, which is what fills these properties. NewCopy switches each
        // copy on again.
        foreach (var template in new Component?[] { UIText_RequireMoneyTemplate, UIText_AwardMoneyTemplate, UI_AwardItemTemplate })
            template?.GameObject.SetActive(false);
        if (UIButton_Close is { } close) close.Clicked += () => GameObject.SetActive(false);
        if (UIButton_SourceNPC is { } source) source.Clicked += () => GoToNpc(_data?.SourceNPCName);
        if (UIButton_DestinationNPC is { } destination) destination.Clicked += () => GoToNpc(_data?.DestinationNPCName);
    }

    private void Refresh()
    {
        Wire();
        foreach (var made in _made) Destroy(made);
        _made.Clear();
        // Null data hides the frame, but new data does not open it; that is left to the icon.
        if (_data is not { } data)
        {
            GameObject.SetActive(false);
            return;
        }
        SetText(UIText_SourceNPC, NpcLine(data.SourceNPCName, data.SourceMapCode));
        SetText(UIText_DestinationNPC, NpcLine(data.DestinationNPCName, data.DestinationMapCode));
        SetText(UIText_CarriageType, CarriageTypeName(data.Type));
        // The amounts must be passed in the order of MoneyTexts, since their position picks the
        // label.
        AddMoneyLines(UIText_RequireMoneyTemplate, data.RequireMoney, data.RequireBoundMoney, data.RequireToken, data.RequireBoundToken);
        AddMoneyLines(UIText_AwardMoneyTemplate, data.AwardMoney, data.AwardBoundMoney, data.AwardToken, data.AwardBoundToken);
        foreach (var award in data.AwardItems ?? [])
        {
            if (award is null || !Loader.Items.TryGetValue(award.ItemID, out var item)) continue;
            if (NewCopy(UI_AwardItemTemplate) is not { } slot || slot.GetComponent<UIItemBox>() is not { } box) continue;
            var goods = ZyGlobal.CreateItemPreview(item)!;
            // A quantity below 1 is shown as 1.
            goods.GCount = Math.Max(1, award.Quantity);
            goods.Binding = award.Bound ? 1 : 0;
            box.Data = goods;
        }
        // Copies sit under up to three lists, and Distinct marks each list once however many
        // copies it holds.
        foreach (var parent in _made.Select(m => m.Transform.Parent).Distinct())
            parent?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    private static string NpcLine(string? npc, int mapCode)
    {
        // A map missing from the table and one with an empty name both read as unknown.
        string map = Loader.Maps.TryGetValue(mapCode, out var row) && !string.IsNullOrEmpty(row.Name) ? row.Name : UnknownText;
        return string.Format(CultureInfo.InvariantCulture, NpcText, string.IsNullOrEmpty(npc) ? UnknownText : npc, map);
    }

    private void AddMoneyLines(Label? template, params int[] amounts)
    {
        for (int i = 0; i < amounts.Length; i++)
        {
            // Skipped amounts do not shift the index: 0, 500, 0, 20 gives two lines, bound silver
            // 500 and bound copper 20. The amount is tested first so that no copy is made for a
            // line not shown. A positive fifth amount would run past MoneyTexts.
            if (amounts[i] < 1 || NewCopy(template) is not { } line) continue;
            line.GetComponent<Label>()!.Text = string.Format(CultureInfo.InvariantCulture, MoneyTexts[i], ZyGlobal.GetDisplayMoney(amounts[i]));
        }
    }

    private GameObject? NewCopy(Component? template)
    {
        if (template is null || UiTemplates.Instantiate(template.GameObject) is not { } copy) return null;
        copy.SetActive(true);
        // Recorded at once, so even a copy the caller then passes over is destroyed by the next
        // Refresh.
        _made.Add(copy);
        return copy;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    /// <summary>Stops the quest and path bots and walks to the nearest NPC of that name, when there is one in sight.</summary>
    private static void GoToNpc(string? name)
    {
        AutoQuest.Instance?.StopAutoQuest();
        AutoPathManager.Instance?.StopAutoPath();
        // An empty name, no scene or no leader gives null and ends in the same message as an NPC
        // not found. The bots have been stopped by then in every case. A found NPC means
        // Global.Data and its GameScene were present, which the null-forgiving marks below rely
        // on.
        var npc = string.IsNullOrEmpty(name) || Global.Data?.GameScene is not { Leader: not null } ? null : ZyGlobal.FindNearestNPCByName(name);
        if (npc is null)
        {
            ZyGlobal.AddNotification(NoNpcText);
            return;
        }
        Global.Data!.TargetNpcID = npc.RoleID;
        Global.Data.GameScene!.NPCClick(npc);
    }
}
