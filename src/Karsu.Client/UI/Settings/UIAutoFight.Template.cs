/*
 * Lays out the auto-fight settings window and joins its tab buttons to its panels. BuildTemplate
 * creates the nodes: five toggles in one group, five tab panels of which only the general one is
 * left active, the save button and the two choosers. Later the window's Awake calls WireTabs as
 * its last step, which makes each toggle show or hide its panel and marks the general toggle as
 * on, to match the panel left active.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

public sealed partial class UIAutoFight
{
    public const string TemplateName = "MainGame/UIAutoFight";

    public const float Width = 960, Height = 660;

    private const float TabWidth = 150, TabHeight = 44;

    /// <summary>
    /// Nothing in the class assigns these controls, and its code takes each as possibly null: a
    /// missing one is skipped, not an error.
    /// </summary>
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_SaveSetting { get; set; }
    public UIAutoFight_General? UI_General { get; set; }
    public UIAutoFight_AutoSupportTab? UI_AutoSupportTab { get; set; }
    public UIAutoFight_AutoFarmTab? UI_AutoFarmTab { get; set; }
    public UIAutoFight_AutoPickUpItemTab? UI_AutoPickUpItemTab { get; set; }
    public UIAutoFight_AutoPKTab? UI_AutoPKTab { get; set; }
    public UIAutoFight_SelectSkill? UI_SelectSkillFrame { get; set; }
    public UISelectItem? UI_SelectItem { get; set; }
    public Toggle? UIToggle_TabGeneral { get; set; }
    public Toggle? UIToggle_TabSupport { get; set; }
    public Toggle? UIToggle_TabFarm { get; set; }
    public Toggle? UIToggle_TabPK { get; set; }
    public Toggle? UIToggle_TabPickUp { get; set; }

    /// <summary>The tab buttons along the top, the five tab panels under them, the save button at the foot, the choosers above all.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thiết lập tự động", Width, Height);
        var group = content.GameObject.AddComponent<ToggleGroup>();
        (string Name, string Caption)[] tabs =
        [
            ("UIToggle_TabGeneral", UIAutoFight_General.Title), ("UIToggle_TabSupport", UIAutoFight_AutoSupportTab.Title),
            ("UIToggle_TabFarm", UIAutoFight_AutoFarmTab.Title), ("UIToggle_TabPK", UIAutoFight_AutoPKTab.Title),
            ("UIToggle_TabPickUp", UIAutoFight_AutoPickUpItemTab.Title),
        ];
        // Each button starts 156 after the one before (150 wide plus a gap of 6), so the fifth
        // runs from 624 to 774, inside the 960 frame.
        for (var i = 0; i < tabs.Length; i++)
            content.Toggle(tabs[i].Name, tabs[i].Caption, group, t => t.Anchor(0, 0).Pivot(0, 0).At(i * (TabWidth + 6), 0).Size(TabWidth, TabHeight));
        content.Child("UI_Tabs", area =>
        {
            area.Stretch(0, 0, 0, 56);
            // The one panel left active must belong to the tab that WireTabs marks as on.
            UIAutoFight_General.Build(area);
            UIAutoFight_AutoSupportTab.Build(area).GameObject.SetActive(false);
            UIAutoFight_AutoFarmTab.Build(area).GameObject.SetActive(false);
            UIAutoFight_AutoPKTab.Build(area).GameObject.SetActive(false);
            UIAutoFight_AutoPickUpItemTab.Build(area).GameObject.SetActive(false);
        });
        content.Button("UIButton_SaveSetting", "Lưu thiết lập", 200, 48, b => b.Anchor(1, 1).Pivot(1, 1));
        UIAutoFight_SelectSkill.Build(content);
        content.Child("UI_SelectItem", chooser =>
        {
            chooser.Anchor(0.5f, 0.5f);
            UISelectItem.Build(chooser);
            WidgetBinder.Bind(chooser.GameObject.AddComponent<UISelectItem>(), chooser.GameObject);
        }).Hidden();
    }

    // The tab buttons form a group that keeps one on: each shows its panel while on.
    private void WireTabs()
    {
        (Toggle? Tab, Component? Panel)[] pairs =
        [
            (UIToggle_TabGeneral, UI_General), (UIToggle_TabSupport, UI_AutoSupportTab), (UIToggle_TabFarm, UI_AutoFarmTab),
            (UIToggle_TabPK, UI_AutoPKTab), (UIToggle_TabPickUp, UI_AutoPickUpItemTab),
        ];
        // A switch raises two changes: the old tab's off hides its panel and the new tab's on
        // shows its own.
        foreach (var (tab, panel) in pairs)
            if (tab is not null) tab.ValueChanged += on => panel?.GameObject.SetActive(on);
        // Otherwise pressing the lit tab would turn it off and leave no panel on show.
        if (UIToggle_TabGeneral?.Group is { } group) group.AllowSwitchOff = false;
        // Set silently, so no handler runs: the general panel is visible only because
        // BuildTemplate left it active.
        UIToggle_TabGeneral?.SetIsOnWithoutNotify(true);
    }
}
