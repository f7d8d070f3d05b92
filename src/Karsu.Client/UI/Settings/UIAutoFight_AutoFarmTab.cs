/*
 * Holds the controls for the bot's monster fighting and moves their values to and from the farm
 * part of the settings record. ReadFrom pushes the record into the controls through the value
 * properties, and WriteTo pulls them back the same way, so between the two calls the controls
 * themselves hold the player's edits. The three support skill ids are the exception: they live in
 * fields of the class's other half, which ReadSpecial and WriteSpecial copy. Build creates the
 * controls in the order they are laid out.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>The farm tab: how the bot finds and fights monsters, and its three support skills. Copied from and back into its part of the settings record.</summary>
public sealed partial class UIAutoFight_AutoFarmTab : Behaviour
{
    public const string Title = "Đánh quái";

    /// <summary>
    /// A new setting needs a control here, a value property, a line in both ReadFrom and WriteTo,
    /// and a cell in Build; with one copy line left out, the setting would not show or would not be
    /// saved.
    /// </summary>
    public Toggle? UIToggle_FarmAround { get; set; }
    public UIAutoFight_Number? UI_ScanRange { get; set; }
    public Toggle? UIToggle_MultipleTarget { get; set; }
    public Toggle? UIToggle_TamDanhAround { get; set; }
    /// <summary>
    /// By the captions, this is the attack reach, while UI_ScanRange is how far the bot looks for
    /// monsters.
    /// </summary>
    public UIAutoFight_Number? UI_ScanRange_TamDanh { get; set; }
    public Toggle? UIToggle_IgnoreBoss { get; set; }
    public Toggle? UIToggle_BossPriority { get; set; }
    public Toggle? UIToggle_UseNewbieSkill { get; set; }
    public Toggle? UIToggle_SkillSupport1 { get; set; }
    public UIAutoFight_Number? UI_MiliSec_SkillSupport1 { get; set; }
    public Toggle? UIToggle_SkillSupport2 { get; set; }
    public UIAutoFight_Number? UI_MiliSec_SkillSupport2 { get; set; }
    public Toggle? UIToggle_SkillSupport3 { get; set; }
    public UIAutoFight_Number? UI_MiliSec_SkillSupport3 { get; set; }

    /// <summary>
    /// These properties keep no copy of their own: each reads and writes its control directly. With
    /// the control missing, a toggle reads as false and a number as 0, and setting it does nothing.
    /// </summary>
    public bool FarmAround { get => IsOn(UIToggle_FarmAround); set => SetOn(UIToggle_FarmAround, value); }
    public int ScanRange { get => UI_ScanRange?.Value ?? 0; set => SetNumber(UI_ScanRange, value); }
    public bool MultipleTarget { get => IsOn(UIToggle_MultipleTarget); set => SetOn(UIToggle_MultipleTarget, value); }
    public bool TamDanhAround { get => IsOn(UIToggle_TamDanhAround); set => SetOn(UIToggle_TamDanhAround, value); }
    public int ScanRange_TamDanh { get => UI_ScanRange_TamDanh?.Value ?? 0; set => SetNumber(UI_ScanRange_TamDanh, value); }
    /// <summary>
    /// Independent of BossPriority: the two toggles share no group, so both can be on and are then
    /// both saved.
    /// </summary>
    public bool IgnoreBoss { get => IsOn(UIToggle_IgnoreBoss); set => SetOn(UIToggle_IgnoreBoss, value); }
    public bool BossPriority { get => IsOn(UIToggle_BossPriority); set => SetOn(UIToggle_BossPriority, value); }
    public bool UseNewbieSkill { get => IsOn(UIToggle_UseNewbieSkill); set => SetOn(UIToggle_UseNewbieSkill, value); }
    public bool SkillSupport1 { get => IsOn(UIToggle_SkillSupport1); set => SetOn(UIToggle_SkillSupport1, value); }
    public int MiliSec_SkillSupport1 { get => UI_MiliSec_SkillSupport1?.Value ?? 0; set => SetNumber(UI_MiliSec_SkillSupport1, value); }
    public bool SkillSupport2 { get => IsOn(UIToggle_SkillSupport2); set => SetOn(UIToggle_SkillSupport2, value); }
    public int MiliSec_SkillSupport2 { get => UI_MiliSec_SkillSupport2?.Value ?? 0; set => SetNumber(UI_MiliSec_SkillSupport2, value); }
    public bool SkillSupport3 { get => IsOn(UIToggle_SkillSupport3); set => SetOn(UIToggle_SkillSupport3, value); }
    public int MiliSec_SkillSupport3 { get => UI_MiliSec_SkillSupport3?.Value ?? 0; set => SetNumber(UI_MiliSec_SkillSupport3, value); }

    /// <summary>Shows the record's part.</summary>
    public void ReadFrom(AutoSettingData.AutoFarm part)
    {
        // Toggles are set without raising their change event, so showing a record does not look
        // like a player's edit.
        FarmAround = part.FarmAround;
        ScanRange = part.ScanRange;
        MultipleTarget = part.MultipleTarget;
        TamDanhAround = part.TamDanhAround;
        ScanRange_TamDanh = part.ScanRange_TamDanh;
        IgnoreBoss = part.IgnoreBoss;
        BossPriority = part.BossPriority;
        UseNewbieSkill = part.UseNewbieSkill;
        SkillSupport1 = part.SkillSupport1;
        MiliSec_SkillSupport1 = part.MiliSec_SkillSupport1;
        SkillSupport2 = part.SkillSupport2;
        MiliSec_SkillSupport2 = part.MiliSec_SkillSupport2;
        SkillSupport3 = part.SkillSupport3;
        MiliSec_SkillSupport3 = part.MiliSec_SkillSupport3;
        // Goes through the id properties, which also redraw the three skill slots.
        ReadSpecial(part);
    }

    /// <summary>Copies the controls back into the record's part.</summary>
    public void WriteTo(AutoSettingData.AutoFarm part)
    {
        // The record's part changes only here, so edits made in the tab are lost if the window
        // closes without a save.
        part.FarmAround = FarmAround;
        part.ScanRange = ScanRange;
        part.MultipleTarget = MultipleTarget;
        part.TamDanhAround = TamDanhAround;
        part.ScanRange_TamDanh = ScanRange_TamDanh;
        part.IgnoreBoss = IgnoreBoss;
        part.BossPriority = BossPriority;
        part.UseNewbieSkill = UseNewbieSkill;
        part.SkillSupport1 = SkillSupport1;
        part.MiliSec_SkillSupport1 = MiliSec_SkillSupport1;
        part.SkillSupport2 = SkillSupport2;
        part.MiliSec_SkillSupport2 = MiliSec_SkillSupport2;
        part.SkillSupport3 = SkillSupport3;
        part.MiliSec_SkillSupport3 = MiliSec_SkillSupport3;
        // Takes the ids from the fields and not from the slot buttons, so an id whose slot shows
        // empty is still written back.
        WriteSpecial(part);
    }

    /// <summary>
    /// Returns the tab's component, whose GameObject the window's template then switches off, as
    /// another tab is shown first.
    /// </summary>
    internal static UIAutoFight_AutoFarmTab Build(UiNode parent) =>
        AutoFightLayout.Tab<UIAutoFight_AutoFarmTab>(parent, "UI_AutoFarmTab", grid =>
        {
            grid.Toggle("UIToggle_FarmAround", "Đánh quanh điểm đứng");
            grid.Number("UI_ScanRange", "Phạm vi tìm quái", "Nhập phạm vi tìm mục tiêu.", 0, 1000);
            grid.Toggle("UIToggle_MultipleTarget", "Đánh nhiều mục tiêu");
            grid.Toggle("UIToggle_TamDanhAround", "Giới hạn tầm đánh");
            grid.Number("UI_ScanRange_TamDanh", "Tầm đánh", "Nhập phạm vi tầm đánh.", 0, 1000);
            grid.Toggle("UIToggle_IgnoreBoss", "Bỏ qua thủ lĩnh");
            grid.Toggle("UIToggle_BossPriority", "Ưu tiên thủ lĩnh");
            grid.Toggle("UIToggle_UseNewbieSkill", "Dùng chiêu tân thủ");
            // Ends the row early so that the support skills start on a fresh one; each of them
            // takes three cells in turn: toggle, skill slot, wait.
            grid.EndRow();
            grid.Toggle("UIToggle_SkillSupport1", "Chiêu hỗ trợ 1");
            UIAutoFight_SkillButton.Cell(grid, "UI_SkillSupport1", 1);
            // The wait is in milliseconds, so the upper bound of 1000000 is 1000 seconds, or 16
            // minutes 40 seconds.
            grid.Number("UI_MiliSec_SkillSupport1", "Chờ (ms)", "Nhập thời gian chờ buff chiêu thức hỗ trợ", 0, 1000000);
            grid.Toggle("UIToggle_SkillSupport2", "Chiêu hỗ trợ 2");
            UIAutoFight_SkillButton.Cell(grid, "UI_SkillSupport2", 2);
            grid.Number("UI_MiliSec_SkillSupport2", "Chờ (ms)", "Nhập thời gian chờ buff chiêu thức hỗ trợ", 0, 1000000);
            grid.Toggle("UIToggle_SkillSupport3", "Chiêu hỗ trợ 3");
            UIAutoFight_SkillButton.Cell(grid, "UI_SkillSupport3", 3);
            grid.Number("UI_MiliSec_SkillSupport3", "Chờ (ms)", "Nhập thời gian chờ buff chiêu thức hỗ trợ", 0, 1000000);
        });
}
