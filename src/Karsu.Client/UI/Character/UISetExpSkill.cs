/*
 * Shows one row for each skill in Data and marks the one that earns experience. Setting Data
 * rebuilds the rows and takes the mark from the entries; UpdateCurrentExpSkill moves it later
 * without a rebuild. A click only reports the skill's id through SetAsCurrentExpSkill and leaves
 * the mark where it is.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The experience-skill window: the skills that earn experience by use, the one earning it marked.</summary>
public sealed partial class UISetExpSkill : Behaviour
{
    private readonly List<UISetExpSkill_Button> _rows = [];
    private List<ExpSkillData> _data = [];

    public Action? Close { get; set; }

    public Action<int>? SetAsCurrentExpSkill { get; set; }

    /// <summary>The skills listed; setting the list rebuilds it.</summary>
    public List<ExpSkillData> Data
    {
        get => _data;
        set
        {
            // Keeps the caller's list, not a copy: entries added to it later show only when Data
            // is set again.
            _data = value ?? [];
            Rebuild();
        }
    }

    /// <summary>The chosen experience skill; -1 before the server names one.</summary>
    public int CurrentExpSkillID { get; private set; } = -1;

    public IReadOnlyList<UISetExpSkill_Button> Rows => _rows;

    /// <summary>Moves the mark to that skill.</summary>
    public void UpdateCurrentExpSkill(int skillID)
    {
        // An id without a row is still remembered, and every mark goes off.
        CurrentExpSkillID = skillID;
        foreach (var row in _rows) row.IsCurrent = row.SkillID == skillID;
    }

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    private void Rebuild()
    {
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
        // Reset first, so the old choice does not survive a list in which no entry is flagged.
        CurrentExpSkillID = -1;
        foreach (var entry in _data)
        {
            if (entry is null || UISetExpSkill_Button is not { } template || UiTemplates.Instantiate(template.GameObject) is not { } copy) continue;
            copy.SetActive(true);
            if (copy.GetComponent<UISetExpSkill_Button>() is not { } row) continue;
            // A skill missing from the table leaves null here; its row is still added, with an
            // empty name.
            Loader.Skills.TryGetValue(entry.SkillID, out var skill);
            row.Set(entry.SkillID, skill, string.Format(CultureInfo.InvariantCulture, "Cấp {0}", entry.Level),
                string.Format(CultureInfo.InvariantCulture, "{0}/{1}", entry.CurrentExp, entry.LevelUpExp));
            int id = entry.SkillID;
            row.Click = () => SetAsCurrentExpSkill?.Invoke(id);
            // If several entries are flagged, the last one added wins.
            if (entry.IsCurrentExpSkill) CurrentExpSkillID = id;
            _rows.Add(row);
        }
        // Runs after the loop because the flagged entry may come after rows that are already
        // built.
        UpdateCurrentExpSkill(CurrentExpSkillID);
        ListLayout.RebuildNextFrame(this, UISetExpSkill_Button?.Transform.Parent);
    }
}
