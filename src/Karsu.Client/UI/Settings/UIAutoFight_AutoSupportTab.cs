/*
 * Holds the potion, team-heal, return-to-town and repair settings. Build lays out the controls in
 * reading order, ReadFrom fills them from a settings part and WriteTo copies them back. The value
 * properties pass straight through to the controls, so edits reach the record only when WriteTo
 * runs. The two medicine choices are not toggles or numbers; their ids live in fields in the other
 * half of the class, which ReadSpecial and WriteSpecial copy, and Wire attaches the clicks that
 * change them.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>The support tab: potions, team healing, going back to town and repairs. Copied from and back into its part of the settings record.</summary>
public sealed partial class UIAutoFight_AutoSupportTab : Behaviour
{
    public const string Title = "Hỗ trợ";

    /// <summary>
    /// Control names repeat the node names used in Build, so a rename has to be made in both
    /// places.
    /// </summary>
    public Toggle? UIToggle_AutoHP { get; set; }
    public UIAutoFight_Number? UI_AutoHPPoints { get; set; }
    /// <summary>
    /// The wait between uses in milliseconds, as the caption in Build says; the value is copied to
    /// the record without conversion.
    /// </summary>
    public UIAutoFight_Number? UI_AutoHPMilisec { get; set; }
    public Toggle? UIToggle_AutoMP { get; set; }
    public UIAutoFight_Number? UI_AutoMPPoints { get; set; }
    public UIAutoFight_Number? UI_AutoMPMilisec { get; set; }
    public Toggle? UIToggle_AutoX2 { get; set; }
    public Toggle? UIToggle_AutoMedicalBag { get; set; }
    public Toggle? UIToggle_AutoBuyMedicines { get; set; }
    public UIAutoFight_Number? UI_AutoBuyHPQuantity { get; set; }
    public UIAutoFight_Number? UI_AutoBuyMPQuantity { get; set; }
    public Toggle? UIToggle_EM_AutoHeal { get; set; }
    /// <summary>
    /// Built with an empty prompt, because Wire gives it TeamHealPrompt as its source, which puts
    /// the healing skill's name into the text.
    /// </summary>
    public UIAutoFight_Number? UI_EM_AutoHealHPPercent { get; set; }
    public Toggle? UIToggle_AutoBackCity { get; set; }
    public UIAutoFight_Number? UI_AutoBackCityHPPoints { get; set; }
    public Toggle? UIToggle_AutoRepairEquips { get; set; }
    public Toggle? UIToggle_AutoGoBackRepairEquips { get; set; }

    /// <summary>
    /// Nothing is cached here: the getter asks the toggle for its present state and the setter
    /// changes the toggle.
    /// </summary>
    public bool AutoHP { get => IsOn(UIToggle_AutoHP); set => SetOn(UIToggle_AutoHP, value); }
    /// <summary>
    /// The number properties fall back to 0 when their control is missing, so WriteTo would save 0
    /// for them.
    /// </summary>
    public int AutoHPPoints { get => UI_AutoHPPoints?.Value ?? 0; set => SetNumber(UI_AutoHPPoints, value); }
    public int AutoHPMilisec { get => UI_AutoHPMilisec?.Value ?? 0; set => SetNumber(UI_AutoHPMilisec, value); }
    public bool AutoMP { get => IsOn(UIToggle_AutoMP); set => SetOn(UIToggle_AutoMP, value); }
    public int AutoMPPoints { get => UI_AutoMPPoints?.Value ?? 0; set => SetNumber(UI_AutoMPPoints, value); }
    public int AutoMPMilisec { get => UI_AutoMPMilisec?.Value ?? 0; set => SetNumber(UI_AutoMPMilisec, value); }
    public bool AutoX2 { get => IsOn(UIToggle_AutoX2); set => SetOn(UIToggle_AutoX2, value); }
    public bool AutoMedicalBag { get => IsOn(UIToggle_AutoMedicalBag); set => SetOn(UIToggle_AutoMedicalBag, value); }
    public bool AutoBuyMedicines { get => IsOn(UIToggle_AutoBuyMedicines); set => SetOn(UIToggle_AutoBuyMedicines, value); }
    /// <summary>
    /// The 0 for a missing control lies outside the range of 1 to 100 that Build gives this number
    /// and the MP one.
    /// </summary>
    public int AutoBuyHPQuantity { get => UI_AutoBuyHPQuantity?.Value ?? 0; set => SetNumber(UI_AutoBuyHPQuantity, value); }
    public int AutoBuyMPQuantity { get => UI_AutoBuyMPQuantity?.Value ?? 0; set => SetNumber(UI_AutoBuyMPQuantity, value); }
    public bool EM_AutoHeal { get => IsOn(UIToggle_EM_AutoHeal); set => SetOn(UIToggle_EM_AutoHeal, value); }
    public int EM_AutoHealHPPercent { get => UI_EM_AutoHealHPPercent?.Value ?? 0; set => SetNumber(UI_EM_AutoHealHPPercent, value); }
    public bool AutoBackCity { get => IsOn(UIToggle_AutoBackCity); set => SetOn(UIToggle_AutoBackCity, value); }
    public int AutoBackCityHPPoints { get => UI_AutoBackCityHPPoints?.Value ?? 0; set => SetNumber(UI_AutoBackCityHPPoints, value); }
    public bool AutoRepairEquips { get => IsOn(UIToggle_AutoRepairEquips); set => SetOn(UIToggle_AutoRepairEquips, value); }
    public bool AutoGoBackRepairEquips { get => IsOn(UIToggle_AutoGoBackRepairEquips); set => SetOn(UIToggle_AutoGoBackRepairEquips, value); }

    /// <summary>Shows the record's part.</summary>
    public void ReadFrom(AutoSettingData.AutoSupport part)
    {
        // Goes through the property setters, so each assignment changes the control on screen. The
        // record itself is only read.
        AutoHP = part.AutoHP;
        AutoHPPoints = part.AutoHPPoints;
        AutoHPMilisec = part.AutoHPMilisec;
        AutoMP = part.AutoMP;
        AutoMPPoints = part.AutoMPPoints;
        AutoMPMilisec = part.AutoMPMilisec;
        AutoX2 = part.AutoX2;
        AutoMedicalBag = part.AutoMedicalBag;
        AutoBuyMedicines = part.AutoBuyMedicines;
        AutoBuyHPQuantity = part.AutoBuyHPQuantity;
        AutoBuyMPQuantity = part.AutoBuyMPQuantity;
        EM_AutoHeal = part.EM_AutoHeal;
        EM_AutoHealHPPercent = part.EM_AutoHealHPPercent;
        AutoBackCity = part.AutoBackCity;
        AutoBackCityHPPoints = part.AutoBackCityHPPoints;
        AutoRepairEquips = part.AutoRepairEquips;
        AutoGoBackRepairEquips = part.AutoGoBackRepairEquips;
        // Shows the two medicine ids, which also redraws their item slots.
        ReadSpecial(part);
    }

    /// <summary>Copies the controls back into the record's part.</summary>
    public void WriteTo(AutoSettingData.AutoSupport part)
    {
        // The reverse of ReadFrom. A setting added to one needs its counterpart in the other, or a
        // read followed by a write would not bring it back.
        part.AutoHP = AutoHP;
        part.AutoHPPoints = AutoHPPoints;
        part.AutoHPMilisec = AutoHPMilisec;
        part.AutoMP = AutoMP;
        part.AutoMPPoints = AutoMPPoints;
        part.AutoMPMilisec = AutoMPMilisec;
        part.AutoX2 = AutoX2;
        part.AutoMedicalBag = AutoMedicalBag;
        part.AutoBuyMedicines = AutoBuyMedicines;
        part.AutoBuyHPQuantity = AutoBuyHPQuantity;
        part.AutoBuyMPQuantity = AutoBuyMPQuantity;
        part.EM_AutoHeal = EM_AutoHeal;
        // Stored as the number typed; the percent sign belongs to the display format in Build.
        part.EM_AutoHealHPPercent = EM_AutoHealHPPercent;
        part.AutoBackCity = AutoBackCity;
        part.AutoBackCityHPPoints = AutoBackCityHPPoints;
        part.AutoRepairEquips = AutoRepairEquips;
        part.AutoGoBackRepairEquips = AutoGoBackRepairEquips;
        // Writes the ids from the fields and not from the slots, so an id with no item to show,
        // such as -1, survives a read and write unchanged.
        WriteSpecial(part);
    }

    /// <summary>
    /// The order of the calls is the order of the cells: each potion kind has its switch,
    /// threshold, wait and slot together. The node names must match the control properties above.
    /// </summary>
    internal static UIAutoFight_AutoSupportTab Build(UiNode parent) =>
        AutoFightLayout.Tab<UIAutoFight_AutoSupportTab>(parent, "UI_AutoSupportTab", grid =>
        {
            grid.Toggle("UIToggle_AutoHP", "Tự dùng bình máu");
            // The threshold is in points, not percent, hence the wide range up to 10,000,000.
            grid.Number("UI_AutoHPPoints", "Sinh lực dưới", "Nhập điểm sinh lực tự dùng thuốc.", 0, 10000000);
            grid.Number("UI_AutoHPMilisec", "Chờ dùng máu (ms)", "Nhập thời gian chờ dùng máu.", 0, 10000000);
            // Does nothing on a click until Wire has run; the click then offers the medicines of
            // this kind found in the bag.
            grid.ItemSlot("UIItemBox_HPMedicine", "Bình máu");
            grid.Toggle("UIToggle_AutoMP", "Tự dùng bình nội lực");
            grid.Number("UI_AutoMPPoints", "Nội lực dưới", "Nhập điểm nội lực tự dùng thuốc.", 0, 10000000);
            grid.Number("UI_AutoMPMilisec", "Chờ dùng mana (ms)", "Nhập thời gian chờ dùng mana.", 0, 10000000);
            grid.ItemSlot("UIItemBox_MPMedicine", "Bình nội lực");
            grid.Toggle("UIToggle_AutoX2", "Tự dùng nhân đôi");
            grid.Toggle("UIToggle_AutoMedicalBag", "Tự dùng túi thuốc");
            grid.Toggle("UIToggle_AutoBuyMedicines", "Tự mua thuốc");
            // Starts at 1, since buying none is expressed by turning off the switch above.
            grid.Number("UI_AutoBuyHPQuantity", "Số bình máu mua", "Nhập số lượng thuốc tự mua mỗi lần", 1, 100);
            grid.Number("UI_AutoBuyMPQuantity", "Số bình nội lực mua", "Nhập số lượng thuốc tự mua mỗi lần", 1, 100);
            grid.Toggle("UIToggle_EM_AutoHeal", "Tự hồi máu đồng đội");
            // The range is 0 to 100 and the format adds the sign, so 50 shows as 50%. The empty
            // prompt is replaced through PromptSource.
            grid.Number("UI_EM_AutoHealHPPercent", "Sinh lực đồng đội dưới", "", 0, 100, "{0}%");
            grid.Toggle("UIToggle_AutoBackCity", "Tự về thành");
            // Again in points, unlike the team-heal threshold, which is a percentage.
            grid.Number("UI_AutoBackCityHPPoints", "Sinh lực về thành", "Nhập điểm sinh lực dưới ngưỡng tự phù về thành", 0, 10000000);
            grid.Toggle("UIToggle_AutoRepairEquips", "Tự sửa trang bị");
            grid.Toggle("UIToggle_AutoGoBackRepairEquips", "Về thành sửa trang bị");
        });
}
