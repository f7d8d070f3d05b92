/*
 * Holds the controls for how the bot picks and chases players, and moves their values to and from
 * the PK part of the settings record. The plain switches and the search range live in the controls
 * themselves, which ReadFrom fills and WriteTo reads through the value properties. The series
 * order and the skill slots are kept as lists in the class's other half, so both methods end by
 * handing the same part to ReadSpecial or WriteSpecial. Build lays out the plain cells first and
 * those lists beneath them.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>The PK tab: how the bot picks and chases players. Copied from and back into its part of the settings record.</summary>
public sealed partial class UIAutoFight_AutoPKTab : Behaviour
{
    public const string Title = "Đánh người";

    public Toggle? UIToggle_SeriesConquePriority { get; set; }
    public Toggle? UIToggle_LowHPEnemyPriority { get; set; }
    public Toggle? UIToggle_NotSelectTargetMove { get; set; }
    public Toggle? UIToggle_NoChaseTarget { get; set; }
    public Toggle? UIToggle_PriorityNearbyTargetChangeTargets { get; set; }
    public Toggle? UIToggle_DisplayIconEnemies { get; set; }
    public UIAutoFight_Number? UI_ScopeOfFindingOpponents { get; set; }
    public Toggle? UIToggle_SupportChangeMainSkill { get; set; }

    /// <summary>
    /// Pass-through to the controls with no stored copy; a missing control reads as false, or as 0
    /// for the range, and ignores being set.
    /// </summary>
    public bool SeriesConquePriority { get => IsOn(UIToggle_SeriesConquePriority); set => SetOn(UIToggle_SeriesConquePriority, value); }
    public bool LowHPEnemyPriority { get => IsOn(UIToggle_LowHPEnemyPriority); set => SetOn(UIToggle_LowHPEnemyPriority, value); }
    public bool NotSelectTargetMove { get => IsOn(UIToggle_NotSelectTargetMove); set => SetOn(UIToggle_NotSelectTargetMove, value); }
    public bool NoChaseTarget { get => IsOn(UIToggle_NoChaseTarget); set => SetOn(UIToggle_NoChaseTarget, value); }
    public bool PriorityNearbyTargetChangeTargets { get => IsOn(UIToggle_PriorityNearbyTargetChangeTargets); set => SetOn(UIToggle_PriorityNearbyTargetChangeTargets, value); }
    public bool DisplayIconEnemies { get => IsOn(UIToggle_DisplayIconEnemies); set => SetOn(UIToggle_DisplayIconEnemies, value); }
    public int ScopeOfFindingOpponents { get => UI_ScopeOfFindingOpponents?.Value ?? 0; set => SetNumber(UI_ScopeOfFindingOpponents, value); }
    public bool SupportChangeMainSkill { get => IsOn(UIToggle_SupportChangeMainSkill); set => SetOn(UIToggle_SupportChangeMainSkill, value); }

    /// <summary>Shows the record's part.</summary>
    public void ReadFrom(AutoSettingData.AutoPK part)
    {
        // This setting and the next are named differently in the record (SeriesConquarePriority,
        // LowHPTargetPriority), so a search for one name misses the other side.
        SeriesConquePriority = part.SeriesConquarePriority;
        LowHPEnemyPriority = part.LowHPTargetPriority;
        NotSelectTargetMove = part.NotSelectTargetMove;
        NoChaseTarget = part.NoChaseTarget;
        PriorityNearbyTargetChangeTargets = part.PriorityNearbyTargetChangeTargets;
        DisplayIconEnemies = part.DisplayIconEnemies;
        // Not checked here against the 0 to 1000 that Build gives the control.
        ScopeOfFindingOpponents = part.ScopeOfFindingOpponents;
        SupportChangeMainSkill = part.SupportChangeMainSkill;
        // May also write to the part: a record without a series order receives the default one as
        // it is shown.
        ReadSpecial(part);
    }

    /// <summary>Copies the controls back into the record's part.</summary>
    public void WriteTo(AutoSettingData.AutoPK part)
    {
        // Mirrors ReadFrom line by line; a setting added to one has to be added to the other.
        part.SeriesConquarePriority = SeriesConquePriority;
        part.LowHPTargetPriority = LowHPEnemyPriority;
        part.NotSelectTargetMove = NotSelectTargetMove;
        part.NoChaseTarget = NoChaseTarget;
        part.PriorityNearbyTargetChangeTargets = PriorityNearbyTargetChangeTargets;
        part.DisplayIconEnemies = DisplayIconEnemies;
        part.ScopeOfFindingOpponents = ScopeOfFindingOpponents;
        part.SupportChangeMainSkill = SupportChangeMainSkill;
        // Replaces the part's lists with fresh copies, so later moves in the tab do not reach the
        // saved record.
        WriteSpecial(part);
    }

    /// <summary>
    /// Creates the tab under the given node, with the toggles named as the properties above.
    /// </summary>
    internal static UIAutoFight_AutoPKTab Build(UiNode parent) =>
        AutoFightLayout.Tab<UIAutoFight_AutoPKTab>(parent, "UI_AutoPKTab", grid =>
        {
            grid.Toggle("UIToggle_SeriesConquePriority", "Ưu tiên ngũ hành khắc");
            grid.Toggle("UIToggle_LowHPEnemyPriority", "Ưu tiên địch ít máu");
            grid.Toggle("UIToggle_NotSelectTargetMove", "Không chọn khi di chuyển");
            grid.Toggle("UIToggle_NoChaseTarget", "Không đuổi mục tiêu");
            grid.Toggle("UIToggle_PriorityNearbyTargetChangeTargets", "Ưu tiên đổi địch gần");
            grid.Toggle("UIToggle_DisplayIconEnemies", "Hiện dấu kẻ địch");
            grid.Number("UI_ScopeOfFindingOpponents", "Phạm vi tìm địch", "Nhập phạm vi tìm kiếm mục tiêu.", 0, 1000);
            grid.Toggle("UIToggle_SupportChangeMainSkill", "Hỗ trợ đổi chiêu chính");
            // Has to stay last: it reads the grid's bottom edge to place the two lists, and cells
            // added after it would not be counted.
            BuildSeriesAndSkills(grid);
        });
}
