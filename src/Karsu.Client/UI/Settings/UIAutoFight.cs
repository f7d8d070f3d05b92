using Karsu.Client.Config;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// The bots' settings: five tabs copied from the settings record when the window opens and back into it when the
/// player saves. The window only reads and writes the record; the play zone stores it and restarts the bot.
/// </summary>
public sealed partial class UIAutoFight : Behaviour
{
    public Action? Close { get; set; }
    public Action? SaveSetting { get; set; }

    public UIAutoFight_General? General => UI_General;
    public UIAutoFight_AutoSupportTab? AutoSupport => UI_AutoSupportTab;
    public UIAutoFight_AutoFarmTab? AutoFarm => UI_AutoFarmTab;
    public UIAutoFight_AutoPickUpItemTab? AutoPickUpItem => UI_AutoPickUpItemTab;
    public UIAutoFight_AutoPKTab? AutoPK => UI_AutoPKTab;

    /// <summary>Shows every setting of the record; a part it lacks shows as new.</summary>
    public void ReadConfig(AutoSettingData config)
    {
        General?.ReadFrom(config.General ??= new AutoSettingData.AutoGeneral());
        AutoSupport?.ReadFrom(config.Support ??= new AutoSettingData.AutoSupport());
        AutoFarm?.ReadFrom(config.Farm ??= new AutoSettingData.AutoFarm());
        AutoPK?.ReadFrom(config.PK ??= new AutoSettingData.AutoPK());
        AutoPickUpItem?.ReadFrom(config.PickAndSell ??= new AutoSettingData.AutoPickAndSellItem());
    }

    /// <summary>Copies every control back into the record.</summary>
    public void WriteConfig(AutoSettingData config)
    {
        General?.WriteTo(config.General ??= new AutoSettingData.AutoGeneral());
        AutoSupport?.WriteTo(config.Support ??= new AutoSettingData.AutoSupport());
        AutoFarm?.WriteTo(config.Farm ??= new AutoSettingData.AutoFarm());
        AutoPK?.WriteTo(config.PK ??= new AutoSettingData.AutoPK());
        AutoPickUpItem?.WriteTo(config.PickAndSell ??= new AutoSettingData.AutoPickAndSellItem());
    }

    /// <summary>Shows the skill chooser; a choice calls <paramref name="skillSelected"/>, the close button hides it.</summary>
    public void ShowSelectSkill(Action<SkillDataEx> skillSelected)
    {
        if (UI_SelectSkillFrame is not { } chooser) return;
        chooser.SkillSelected = skillSelected;
        chooser.Close = () => chooser.GameObject.SetActive(false);
        chooser.Show();
    }

    /// <summary>Shows the item chooser on a list of medicines.</summary>
    public void ShowSelectItem(List<GoodsData> items, Action<GoodsData> itemSelected)
    {
        if (UI_SelectItem is not { } chooser) return;
        chooser.Title = "Chọn thuốc.";
        chooser.ItemSelected = itemSelected;
        chooser.Close = () => chooser.GameObject.SetActive(false);
        chooser.GameObject.SetActive(true);
        chooser.Items = items;
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_SaveSetting is { } save) save.Clicked += () => SaveSetting?.Invoke();
        if (AutoSupport is { } support)
        {
            support.SelectItem = ShowSelectItem;
            support.Wire();
        }
        if (AutoFarm is { } farm)
        {
            farm.SelectSkill = ShowSelectSkill;
            farm.Wire();
        }
        if (AutoPK is { } pk)
        {
            pk.SelectSkill = ShowSelectSkill;
            pk.Wire();
        }
        AutoPickUpItem?.Wire();
        WireTabs();
    }
}
