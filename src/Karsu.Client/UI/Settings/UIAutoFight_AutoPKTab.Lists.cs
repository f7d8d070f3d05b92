/*
 * Keeps the two ordered lists of the PK tab: the series to hit first and the skills by slot. The
 * arrays in the fields are the truth and the rows and slots only display them, so each change
 * edits the field and then redraws through RebuildSeries or ShowSkills. ReadSpecial copies the
 * lists in from the record and WriteSpecial copies them out, which keeps edits away from the
 * record until the player saves. Wire collects the slot buttons and must run before skills can be
 * shown or chosen.
 */
using Karsu.Client.Config;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Settings;

public sealed partial class UIAutoFight_AutoPKTab
{
    public const int PKSkillSlots = 8;

    /// <summary>
    /// Copied wherever it is used, never handed out: MoveUp swaps entries in place and would
    /// otherwise change the default for later use.
    /// </summary>
    private static readonly int[] DefaultSeries = [1, 2, 3, 4, 5];

    private readonly List<UIAutoFight_AutoPKTab_HitBySeries> _seriesRows = [];
    private readonly List<UIAutoFight_SkillButton> _skillSlots = [];
    private int[] _series = [.. DefaultSeries];
    private List<int> _skills = [];
    /// <summary>
    /// Remembers that the record came with a skill list, even an empty one, so that saving does not
    /// turn an empty list into null.
    /// </summary>
    private bool _skillsStored;

    /// <summary>
    /// The hidden row that RebuildSeries makes the others from. It bears its type's name, so
    /// SeriesNameOf called on that name still reaches the type's static method.
    /// </summary>
    public UIAutoFight_AutoPKTab_HitBySeries? UIAutoFight_AutoPKTab_HitBySeries { get; set; }
    public GameObject? UIList_PKSkills { get; set; }

    /// <summary>Opens the window's skill chooser; the window sets it.</summary>
    public Action<Action<SkillDataEx>>? SelectSkill { get; set; }

    /// <summary>The series in the order auto-PK prefers to hit them.</summary>
    public IReadOnlyList<int> SeriesPriorityList
    {
        get => _series;
        set
        {
            // Null or empty falls back to 1 to 5.
            _series = value is { Count: > 0 } ? [.. value] : [.. DefaultSeries];
            RebuildSeries();
        }
    }

    public IReadOnlyList<UIAutoFight_AutoPKTab_HitBySeries> SeriesRows => _seriesRows;

    /// <summary>The PK skills by slot (slot n is entry n − 1); -1 leaves a slot empty.</summary>
    public IReadOnlyList<int> Skills => _skills;

    public IReadOnlyList<UIAutoFight_SkillButton> SkillSlots => _skillSlots;

    /// <summary>Swaps a row's series with the one above it; the first row stays.</summary>
    public void MoveUp(int index)
    {
        // With 1, 2, 3, 4, 5, index 2 gives 1, 3, 2, 4, 5.
        if (index <= 0 || index >= _series.Length) return;
        (_series[index - 1], _series[index]) = (_series[index], _series[index - 1]);
        RebuildSeries();
    }

    /// <summary>Puts a skill in slot n (1-based), growing the list with empty entries as needed.</summary>
    public void SetSkill(int slot, int skillID)
    {
        // On an empty list, slot 3 gives -1, -1, skillID; a slot outside 1 to 8 changes nothing.
        if (slot is < 1 or > PKSkillSlots) return;
        while (_skills.Count < slot) _skills.Add(-1);
        _skills[slot - 1] = skillID;
        ShowSkills();
    }

    /// <summary>Wires the tab's controls; the window does it when it opens, shown tab or not.</summary>
    internal void Wire()
    {
        HudParts.Show(UIAutoFight_AutoPKTab_HitBySeries, false);
        // Appends to the list, so it counts on being called once per tab.
        if (UIList_PKSkills is not null) _skillSlots.AddRange(UIList_PKSkills.GetComponentsInChildren<UIAutoFight_SkillButton>().OrderBy(s => s.Slot));
        foreach (var slot in _skillSlots)
        {
            // The last slot has no next one to point to.
            slot.ShowArrow = slot.Slot < PKSkillSlots;
            int n = slot.Slot;
            slot.Click = () => SelectSkill?.Invoke(skill => SetSkill(n, skill.ID));
        }
        RebuildSeries();
        ShowSkills();
    }

    /// <summary>
    /// Rows are made anew instead of being swapped, so each row's index and Up action match its new
    /// place.
    /// </summary>
    private void RebuildSeries()
    {
        foreach (var row in _seriesRows) Destroy(row.GameObject);
        _seriesRows.Clear();
        for (var i = 0; i < _series.Length; i++)
        {
            // With no row to be had, the display stops short but _series stays whole and is still
            // saved.
            if (HudParts.NewRow(UIAutoFight_AutoPKTab_HitBySeries) is not { } row) break;
            // A copy per row: the loop variable is shared by all the closures, and after a full
            // loop it would be 5, which MoveUp ignores.
            int index = i;
            (row.Index, row.Series, row.SeriesName) = (i, _series[i], UIAutoFight_AutoPKTab_HitBySeries.SeriesNameOf(_series[i]));
            row.Up = () => MoveUp(index);
            _seriesRows.Add(row);
        }
        HudParts.MarkLayout(UIAutoFight_AutoPKTab_HitBySeries);
    }

    private void ShowSkills()
    {
        foreach (var slot in _skillSlots)
        {
            // Slots past the end of the list count as empty: with two skills stored, slot 3 gets
            // -1.
            int id = slot.Slot - 1 < _skills.Count ? _skills[slot.Slot - 1] : -1;
            slot.Data = id == -1 ? null : UIAutoFight_SkillButton.Lookup(id);
        }
    }

    private void ReadSpecial(AutoSettingData.AutoPK part)
    {
        // A missing list is filled in on the record itself, before any save.
        part.SeriesPriorityList ??= [.. DefaultSeries];
        SeriesPriorityList = part.SeriesPriorityList;
        _skillsStored = part.Skills is not null;
        _skills = [.. part.Skills ?? []];
        ShowSkills();
    }

    private void WriteSpecial(AutoSettingData.AutoPK part)
    {
        part.SeriesPriorityList = [.. _series];
        // A record that had no list keeps none until a slot is filled.
        part.Skills = _skillsStored || _skills.Count > 0 ? [.. _skills] : null;
    }

    private static void BuildSeriesAndSkills(AutoFightLayout grid)
    {
        // Placed below whatever the grid already holds, so the grid's cells must be added first.
        float top = grid.Bottom + 6;
        var panel = grid.Panel;
        panel.Label("UIText_SeriesCaption", "Ưu tiên đánh ngũ hành", 18, build: t => t.Anchor(0, 0).Pivot(0, 0).At(0, top).Size(300, 32));
        panel.VerticalStack("UIList_Series", 4, default, list =>
        {
            // Five rows of 36 with gaps of 4 need 196 of these 200.
            list.Anchor(0, 0).Pivot(0, 0).At(0, top + 36).Size(300, 5 * 40);
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UIAutoFight_AutoPKTab_HitBySeries>("UIAutoFight_AutoPKTab_HitBySeries", row =>
            {
                row.Size(300, 36).With<Image>(i => i.Color = UiBlocks.RowColor);
                // The 60 kept free on the right holds the 44 wide button and its inset of 4.
                row.Label("UIText_Name", "", 18, build: t => t.Stretch(12, 0, 60, 0));
                row.Button("UIButton_Up", "▲", 44, 30, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-4, 0));
            });
        });
        panel.Label("UIText_PKSkillsCaption", "Chiêu thức đánh người", 18, build: t => t.Anchor(0, 0).Pivot(0, 0).At(330, top).Size(400, 32));
        panel.HorizontalStack("UIList_PKSkills", 4, default, row =>
        {
            row.Anchor(0, 0).Pivot(0, 0).At(330, top + 36).Size(PKSkillSlots * (UIAutoFight_SkillButton.Size + 24), UIAutoFight_SkillButton.Size);
            for (var slot = 1; slot <= PKSkillSlots; slot++) UIAutoFight_SkillButton.Build(row, "UIAutoFight_SkillButton" + slot, slot, arrow: true);
        });
    }
}
