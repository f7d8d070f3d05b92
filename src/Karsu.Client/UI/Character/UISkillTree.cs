using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The role's faction skills in tabs ("Chung", then one per branch), one box per skill; free points are spent with
/// plus and minus and confirmed together. The window raises <see cref="Accept"/>; the play zone sends.
/// </summary>
public sealed partial class UISkillTree : Behaviour
{
    public const string CommonTabName = "Chung";
    public const string ChangeTabQuestion = "Điểm cộng vào kỹ năng vẫn <color=yellow>chưa được lưu</color>, nếu xác nhận <color=yellow>chuyển Tab</color> bạn sẽ <color=green>mất toàn bộ</color> số điểm <color=orange>đã phân phối</color>. Xác nhận chuyển?";
    public const string CloseQuestion = "Điểm cộng vào kỹ năng vẫn <color=yellow>chưa được lưu</color>, nếu xác nhận <color=yellow>thoát</color> bạn sẽ <color=green>mất toàn bộ</color> số điểm <color=orange>đã phân phối</color>. Xác nhận <color=yellow>thoát</color>?";

    private readonly List<SkillTree_SkillItemBox> _boxes = [];
    private readonly List<(int SubID, GameObject Tab)> _tabs = [];

    public int tempSkillPointsLeft { get; private set; }

    /// <summary>The faction branch shown; none on the common tab.</summary>
    public FactionXML.Sub? selectedSub { get; private set; }

    /// <summary>The tab shown: the branch id, 0 for the common tab.</summary>
    public int selectedTab { get; private set; }

    /// <summary>The branch the points go to: its id, 0 on the common tab.</summary>
    public int SelectedSubID => selectedSub?.ID ?? 0;

    public Action<Dictionary<int, int>>? Accept { get; set; }
    public Action? Close { get; set; }
    public Action? SetHandSkill { get; set; }
    public Action? SetExpSkill { get; set; }

    public IReadOnlyList<SkillTree_SkillItemBox> Boxes => _boxes;

    /// <summary>The tabs' branch ids in order, 0 first for the common tab.</summary>
    public IReadOnlyList<int> TabIDs => _tabs.Select(t => t.SubID).ToList();

    public bool IsContentChanged => _boxes.Any(b => b.Pending > 0);

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += PressClose;
        if (UIButton_Accept is { } accept) accept.Clicked += PressAccept;
        if (UIButton_SetHandSkill is { } hand) hand.Clicked += () => SetHandSkill?.Invoke();
        if (UIButton_SetExpSkill is { } exp) exp.Clicked += () => SetExpSkill?.Invoke();
        RefreshSkillData();
    }

    /// <summary>The role's skills or points changed: the tabs again, the shown tab kept while the faction has it.</summary>
    public void RefreshSkillData()
    {
        foreach (var (_, tab) in _tabs) Destroy(tab);
        _tabs.Clear();
        AddTab(0, CommonTabName);
        var faction = Faction();
        foreach (var sub in (faction?.Subs.Values ?? Enumerable.Empty<FactionXML.Sub>()).OrderBy(s => s.ID)) AddTab(sub.ID, sub.Name);
        ListLayout.RebuildNextFrame(this, UIButton_TabTemplate?.Transform.Parent);
        ShowTab(_tabs.Any(t => t.SubID == selectedTab) ? selectedTab : 0);
    }

    /// <summary>A tab pressed: with points pending the player is asked first, and OK drops them.</summary>
    public void PressTab(int subID)
    {
        if (subID == selectedTab) return;
        if (IsContentChanged) ZyGlobal.ShowMessageBox(ChangeTabQuestion, () => ShowTab(subID), () => { });
        else ShowTab(subID);
    }

    public void PressClose()
    {
        if (IsContentChanged) ZyGlobal.ShowMessageBox(CloseQuestion, () => Close?.Invoke(), () => { });
        else Close?.Invoke();
    }

    /// <summary>Raises the points per skill; nothing pending raises nothing.</summary>
    public void PressAccept()
    {
        var points = new Dictionary<int, int>();
        foreach (var box in _boxes)
            if (box.Pending > 0) points[box.SkillID] = box.Pending;
        if (points.Count > 0) Accept?.Invoke(points);
    }

    /// <summary>
    /// The skills a tab lists: on "Chung" the newbie skill fitting the weapon, then the learnt skills of no branch
    /// (common to all, or of the role's faction outside its branches); a branch's in its order.
    /// </summary>
    public static List<int> TabSkills(int subID)
    {
        var faction = Faction();
        if (subID != 0) return faction is not null && faction.Subs.TryGetValue(subID, out var sub) ? [.. sub.SkillIDs] : [];
        var skills = new List<int>();
        if (ZyGlobal.GetNewbieSkillCorrespondingToCurrentWeapon() is { } newbie) skills.Add(newbie.ID);
        var inBranches = (faction?.Subs.Values ?? Enumerable.Empty<FactionXML.Sub>()).SelectMany(s => s.SkillIDs).ToHashSet();
        foreach (var learnt in Global.Data?.RoleData?.SkillDataList ?? [])
        {
            if (learnt is null || inBranches.Contains(learnt.SkillID) || ZyGlobal.ListNewbieAttackSkill.Contains(learnt.SkillID) || skills.Contains(learnt.SkillID)) continue;
            if (Loader.Skills.TryGetValue(learnt.SkillID, out var skill) && skill.SubID == 0 && (skill.FactionID == 0 || skill.FactionID == faction?.ID))
                skills.Add(learnt.SkillID);
        }
        return skills;
    }

    private static FactionXML? Faction() =>
        Global.Data?.RoleData is { } role && Loader.Factions.TryGetValue(role.FactionID, out var faction) ? faction : null;

    private void AddTab(int subID, string name)
    {
        if (UIButton_TabTemplate is not { } template || UiTemplates.Instantiate(template) is not { } tab) return;
        tab.SetActive(true);
        if (WidgetBinder.FindDescendant(tab.Transform, "Text")?.GetComponent<Label>() is { } label) label.Text = name;
        if (tab.GetComponent<Button>() is { } button) button.Clicked += () => PressTab(subID);
        _tabs.Add((subID, tab));
    }

    private void ShowTab(int subID)
    {
        selectedTab = subID;
        var faction = Faction();
        selectedSub = subID != 0 && faction is not null && faction.Subs.TryGetValue(subID, out var sub) ? sub : null;
        foreach (var (id, tab) in _tabs)
            if (tab.GetComponent<Image>() is { } image) image.Color = id == subID ? UiBlocks.AccentColor : UiBlocks.ButtonColor;
        foreach (var box in _boxes) Destroy(box.GameObject);
        _boxes.Clear();
        tempSkillPointsLeft = Global.Data?.RoleData?.SkillPoint ?? 0;
        var learnt = Global.Data?.RoleData?.SkillDataList ?? [];
        foreach (int skillID in TabSkills(subID))
        {
            if (!Loader.Skills.TryGetValue(skillID, out var skill) || UISkillTree_SkillItemBox is not { } template
                || UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<SkillTree_SkillItemBox>() is not { } box) continue;
            var known = learnt.FirstOrDefault(s => s is not null && s.SkillID == skillID);
            box.Set(skill, known?.SkillLevel ?? 0, known?.BonusLevel ?? 0, known?.CanStudy ?? true);
            box.ShowSkillInfo = () => ZyGlobal.ShowSkillItemInfo(skill, box.TempSkillLevel, box.TempSkillLevel + 1);
            box.PointAdd = () => Spend(box, 1);
            box.PointSub = () => Spend(box, -1);
            _boxes.Add(box);
        }
        UpdateSkillPointsToAllSkillItems();
        ListLayout.RebuildNextFrame(this, UISkillTree_SkillItemBox?.Transform.Parent);
    }

    private void Spend(SkillTree_SkillItemBox box, int by)
    {
        if (by > 0 && (tempSkillPointsLeft <= 0 || box.TempSkillLevel >= box.SkillMaxLevel)) return;
        if (by < 0 && box.TempSkillLevel <= box.SkillLevel) return;
        box.Step(by);
        tempSkillPointsLeft -= by;
        UpdateSkillPointsToAllSkillItems();
    }

    private void UpdateSkillPointsToAllSkillItems()
    {
        if (UIText_SkillPoints is not null) UIText_SkillPoints.Text = tempSkillPointsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var box in _boxes) box.UpdateButtonsVisible(tempSkillPointsLeft);
    }
}
