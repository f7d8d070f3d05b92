/*
 * Shows the role data of another player in the window built by the template. Setting Data writes
 * the texts, figure, avatar and item slots straight away, while Awake wires the close button, the
 * tabs and the slot taps. Taps read the slot's item at that moment, so new role data needs no new
 * wiring.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>Another player's role: name, rebirth, level, faction and series, and the fifteen pieces it wears.</summary>
public sealed partial class UIOtherRoleInfo : Behaviour
{
    private RoleData? _data;

    public UITabPanel? UITabPanel { get; set; }
    public UIRoleAvarta? UIImage_Avarta { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Properties_Name { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Label? UIText_FactionSeries { get; set; }
    public UIItemBox? UIItemBox_Mask { get; set; }
    public UIItemBox? UIItemBox_Hat { get; set; }
    public UIItemBox? UIItemBox_Armor { get; set; }
    public UIItemBox? UIItemBox_Belt { get; set; }
    public UIItemBox? UIItemBox_Wristband { get; set; }
    public UIItemBox? UIItemBox_Shoe { get; set; }
    public UIItemBox? UIItemBox_Horse { get; set; }
    public UIItemBox? UIItemBox_Ornament { get; set; }
    public UIItemBox? UIItemBox_FiveElementSeal { get; set; }
    public UIItemBox? UIItemBox_Amulet { get; set; }
    public UIItemBox? UIItemBox_Pendant { get; set; }
    public UIItemBox? UIItemBox_Ring { get; set; }
    public UIItemBox? UIItemBox_Ring2 { get; set; }
    public UIItemBox? UIItemBox_Coat { get; set; }
    public UIItemBox? UIItemBox_Weapon { get; set; }
    public SpriteFromAssetBundle? UIImage_Character { get; set; }

    public Action? Close { get; set; }

    /// <summary>
    /// Setting a role redraws the whole window from it; setting null stores null but leaves the
    /// last role's content on the widgets.
    /// </summary>
    public RoleData? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is not null) Show(value);
        }
    }

    protected override void Awake()
    {
        // Passes a function that returns Close instead of its present value, so the owner may set
        // the callback after Awake.
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UITabPanel is { } tabs)
        {
            // Inactive tabs are collected as well, so a tab that is hidden at this point still
            // joins the panel.
            foreach (var tab in tabs.GameObject.GetComponentsInChildren<UITab>(includeInactive: true)) tabs.Add(tab);
            // Picks the first tab as the starting one through the call that does not notify; with
            // no tabs found, nothing is selected.
            if (tabs.Tabs.Count > 0) tabs.ShowWithoutNotify(tabs.Tabs[0]);
        }
        // The lambda holds the slot, not its item, so a tap shows whatever the latest Data put
        // there.
        foreach (var slot in Slots().Values)
            if (slot is not null) slot.Click = () => ZyGlobal.ShowItemInfo(slot.Data);
    }

    private void Show(RoleData role)
    {
        RoleSexFigure.Show(UIImage_Character, role.RoleSex);
        string name = role.RoleName ?? "";
        Write(UIText_Name, name);
        Write(UIText_Properties_Name, name);
        Write(UIText_Rebirth, role.Rebirth.ToString(CultureInfo.InvariantCulture));
        Write(UIText_Level, role.Level.ToString(CultureInfo.InvariantCulture));
        // The name call also gives back an out value that is discarded here; the series line below
        // is the one that takes its colour.
        if (UIText_FactionName is { } faction) faction.Text = ZyGlobal.GetFactionName(role.FactionID, out _);
        if (UIText_FactionSeries is { } series)
        {
            series.Text = ZyGlobal.GetFactionElementString(role.FactionID, out var colour);
            series.Color = colour;
        }
        if (UIImage_Avarta is { } avatar)
        {
            avatar.RoleID = role.RoleID;
            avatar.AvartaID = role.RolePic;
        }
        EquipSlots.Fill(Slots(), role.GoodsDataList);
    }

    /// <summary>
    /// Looks the boxes up under this window on each call and keys them by slot number; a box that
    /// was not found is null, so callers must check.
    /// </summary>
    private Dictionary<int, UIItemBox?> Slots() => EquipSlots.Find(GameObject, EquipSlots.OtherRoleWindow);

    /// <summary>
    /// A label missing from the template is passed over, so the rest of the role is still written.
    /// </summary>
    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
