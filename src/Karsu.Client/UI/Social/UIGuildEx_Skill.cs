/*
 * Fills the guild skill window by joining the configured skills with the learned levels given
 * through Data. Assigning Data runs Refresh, which rebuilds the rows and hands each one a Select
 * callback; that callback leads to ShowSkill, which fills the right side and records
 * SelectedSkillID. PressLevelUp reads that id, asks for confirmation and raises LevelUp. No level
 * is changed here: a new one appears once Data is assigned again.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>
/// Every guild skill of the configuration with the guild's level of it; the chosen one shows its current and
/// next effects and what the next level costs. The master or vice-master raises it; the server checks the cost.
/// </summary>
public sealed partial class UIGuildEx_Skill : Behaviour
{
    public const string CurrentLevelText = "Cấp hiện tại: {0}";
    public const string NextLevelText = "Cấp kế tiếp: {0}";
    public const string NoLevelText = "Không có";
    public const string MaxLevelText = "Tối đa";
    public const string SymbolNotFoundText = "Symbol not found: ";
    public const string NoSkillChosenText = "Hãy chọn một kỹ năng sau đó mới tiến hành thăng cấp!";
    public const string LevelUpTitle = "Thăng cấp kỹ năng";
    public const string LevelUpText = "Xác nhận thăng cấp kỹ năng này?";

    private List<SkillDef>? _data;
    private bool _wired;

    public Action? Close { get; set; }

    public Action<int>? LevelUp { get; set; }

    /// <summary>The skill shown, -1 while none is.</summary>
    public int SelectedSkillID { get; private set; } = -1;

    public List<SkillDef>? Data
    {
        get => _data;
        // Redraws even when the same list is assigned, so a list changed in place can be shown by
        // assigning it again.
        set
        {
            _data = value;
            Refresh();
        }
    }

    public IEnumerable<UIGuildEx_Skill_ButtonSkill> Rows => GuildParts.Rows(UIGuildEx_Skill_ButtonSkill_Template);

    public IEnumerable<UIItemBox> RequireItemSlots => GuildParts.Rows(UIItemBox_RequireItemTemplate);

    public void Refresh()
    {
        // Data may be assigned before Awake has run, so the wiring is done here as well; Wire
        // works only the first time.
        Wire();
        // Without a guild or without data there is nothing to draw, so the owner is asked to close
        // the window and the old rows stay untouched.
        if (!GuildParts.HasGuild || _data is not { } learned)
        {
            Close?.Invoke();
            return;
        }
        GuildParts.ClearRows(UIGuildEx_Skill_ButtonSkill_Template);
        GuildParts.ClearRows(UIItemBox_RequireItemTemplate);
        UIGuildEx_Skill_ButtonSkill? first = null;
        foreach (var skill in Loader.GuildConfig.Skills)
        {
            if (GuildParts.AddRow(UIGuildEx_Skill_ButtonSkill_Template) is not { } row) break;
            // A skill missing from the learned list counts as level 0, so it is still listed. Null
            // entries never match, because a null id does not equal a skill's id.
            int level = learned.FirstOrDefault(d => d?.SkillID == skill.ID)?.Level ?? 0;
            row.SkillID = skill.ID;
            row.Level = level;
            // The callback keeps the skill and level of this pass, while Rows is read when it runs
            // and so covers rows added after this one.
            row.Select = () =>
            {
                GuildParts.SelectOnly(row.UIToggle, Rows.Select(r => r.UIToggle));
                ShowSkill(skill, level);
            };
            first ??= row;
        }
        HudParts.MarkLayout(UIGuildEx_Skill_ButtonSkill_Template);
        // Done after the loop, when all the rows exist, so that whatever reacts to the change
        // finds the complete list.
        if (first is not null) first.Active = true;
        HudParts.Show(UIButton_LevelUp, GuildParts.IsMasterOrVice && first is not null);
    }

    /// <summary>The skill's effects at <paramref name="level"/> and at the next level, with what the next costs.</summary>
    public void ShowSkill(GuildInfoXML.GuildSkill skill, int level)
    {
        // Cleared before anything else, so that the early return for a skill at its highest level
        // leaves no items of the skill shown before.
        GuildParts.ClearRows(UIItemBox_RequireItemTemplate);
        SelectedSkillID = skill.ID;
        // Levels are found by number, not by position. With levels 1 to 3 configured, level 0 has
        // no current entry and level 1 as next, while level 3 has no next entry and shows
        // MaxLevelText.
        var current = skill.LevelData.FirstOrDefault(l => l.Level == level);
        var next = skill.LevelData.FirstOrDefault(l => l.Level == level + 1);
        HudParts.SetText(UIText_CurrentLevelLabel, current is null ? NoLevelText : Format(CurrentLevelText, level));
        HudParts.SetText(UIText_CurrentLevelProperties, current is null ? "" : PropertyLines(current));
        if (next is null)
        {
            HudParts.SetText(UIText_NextLevelLabel, MaxLevelText);
            HudParts.SetText(UIText_NextLevelProperties, "");
            return;
        }
        HudParts.SetText(UIText_NextLevelLabel, Format(NextLevelText, level + 1));
        HudParts.SetText(UIText_NextLevelProperties, PropertyLines(next));
        // The guild level shown is the number of the next skill level itself: going from 4 to 5
        // shows 5.
        HudParts.SetText(UIText_LevelUpRequireGuildLevel, GuildParts.Number(next.Level));
        HudParts.SetText(UIText_LevelUpRequireMoney, ZyGlobal.GetDisplayMoney(next.RequireMoney));
        foreach (var need in next.RequireItems)
        {
            // The item is looked up before the row is added, so an id missing from the item table
            // leaves no empty slot behind.
            if (!Loader.Items.TryGetValue(need.ItemID, out var item) || GuildParts.AddRow(UIItemBox_RequireItemTemplate) is not { } slot) continue;
            var goods = ZyGlobal.CreateItemPreview(item)!;
            goods.GCount = need.Quantity;
            slot.Data = goods;
            slot.Refresh();
        }
        HudParts.MarkLayout(UIItemBox_RequireItemTemplate);
    }

    /// <summary>One line per property of the level, a symbol the property table lacks named as such.</summary>
    public static string PropertyLines(GuildInfoXML.GuildSkillLevelData level) =>
        string.Join("\n", level.SkillProperties.Select(p =>
            PropertyDefine.PropertiesBySymbolName.TryGetValue(p.Type, out var property)
                ? ZyGlobal.GetAttributeDescription(new KMagicAttrib((MAGIC_ATTRIB)property.ID, p.Value1, p.Value2, p.Value3))
                : SymbolNotFoundText + p.Type));

    /// <summary>
    /// The rights are checked again although Refresh hides the button from other members, since
    /// they may have changed after the last redraw. Only the first failing check is reported.
    /// </summary>
    public void PressLevelUp()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(GuildParts.NoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
        else if (SelectedSkillID < 0) GuildParts.Notify(NoSkillChosenText);
        else
        {
            // Copied before the question is shown, so that confirming raises the skill chosen at
            // that moment even if the selection changes while the box is open.
            int skillID = SelectedSkillID;
            ZyGlobal.ShowMessageBox(LevelUpTitle, LevelUpText, () => LevelUp?.Invoke(skillID), true);
        }
    }

    private static string Format(string text, int value) => string.Format(CultureInfo.InvariantCulture, text, value);

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_LevelUp, PressLevelUp);
        // The templates serve only as patterns for new rows, so they are hidden themselves.
        UIGuildEx_Skill_ButtonSkill_Template?.GameObject.SetActive(false);
        UIItemBox_RequireItemTemplate?.GameObject.SetActive(false);
    }
}
