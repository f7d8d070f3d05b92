using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>
/// The role information window: the leader's values and attributes, the pieces it wears and its titles, a tab
/// each. Showing the properties tab asks the server for the attributes again.
/// </summary>
public sealed partial class UIRoleInfo : Behaviour
{
    private RoleAttributes? _RoleAttributes;

    public UITabPanel? UITabPanel { get; set; }
    public UITab? UITab_Properties { get; set; }
    public UITab? UITab_Equips { get; set; }
    public UITab? UITab_Titles { get; set; }
    public SpriteFromAssetBundle? UISexSprite { get; set; }

    [UiPart("UIRoleInfo_PropertiesTab")] public UIRoleInfo_PropertiesTab? PropertiesTab { get; set; }
    [UiPart("UIRoleInfo_EquipsTab")] public UIRoleInfo_EquipsTab? EquipsTab { get; set; }
    [UiPart("UIRoleInfo_TitlesTab")] public UIRoleInfo_TitlesTab? TitlesTab { get; set; }

    public RectTransform? RectTransform_Frame => GetComponent<RectTransform>();

    public Action? Close { get; set; }

    public Action? ChangeSubSet { get; set; }

    public Action<int>? SetAsCurrentRoleTitle { get; set; }

    /// <summary>Opens the remaining-points window filled with these attributes; the properties tab's button raises it.</summary>
    public Action? OpenRoleRemainPointFrame { get; set; }

    /// <summary>The attributes shown on the properties tab; setting them redraws it.</summary>
    public RoleAttributes? RoleAttributes
    {
        get => _RoleAttributes;
        set
        {
            _RoleAttributes = value;
            RefreshPropertiesTabData();
        }
    }

    /// <summary>The title ids of the title rows, in order.</summary>
    public IReadOnlyList<int> Titles => TitlesTab?.Rows.Select(r => r.Data?.ID ?? -1).ToList() ?? [];

    public int EquipRefreshes { get; private set; }

    public int RoleDataRefreshes { get; private set; }

    public int CurrentTitleRefreshes { get; private set; }

    /// <summary>How many times the frame was moved back into place by a second opening.</summary>
    public int FrameMoves { get; private set; }

    /// <summary>The text of a series in its colour; anything but the five elements is "Vô".</summary>
    public static string GetSeriesText(int series)
    {
        var (format, colour) = series switch
        {
            1 => ("<color={0}>Kim</color>", "#ffe552"),
            2 => ("<color={0}>Mộc</color>", "#77ff33"),
            3 => ("<color={0}>Thủy</color>", "#61d7ff"),
            4 => ("<color={0}>Hỏa</color>", "#ff4242"),
            5 => ("<color={0}>Thổ</color>", "#debba0"),
            _ => ("<color={0}>Vô</color>", "#cccccc"),
        };
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, colour);
    }

    /// <summary>Puts the frame back in its place.</summary>
    public void MoveFrame() => MoveFrame(0, 0);

    public void MoveFrame(float x, float y)
    {
        FrameMoves++;
        if (RectTransform_Frame is { } frame) frame.AnchoredPosition = new Vector2(x, y);
    }

    protected override void Awake()
    {
        LeastWindow.HookClose(UIButton_Close, () => Close);
        if (UITabPanel is { } tabs)
        {
            foreach (var tab in new[] { UITab_Properties, UITab_Equips, UITab_Titles })
                if (tab is not null) tabs.Add(tab);
            // The window opens on the properties tab with the record that opened it; only a later choice asks again.
            if (UITab_Properties is { } first) tabs.ShowWithoutNotify(first);
            tabs.TabSelected = OnTabSelected;
        }
        if (TitlesTab is { } titles) titles.SetAsCurrentTitle = id => SetAsCurrentRoleTitle?.Invoke(id);
        if (EquipsTab is { } equips) equips.ChangeSubSet = () => ChangeSubSet?.Invoke();
        RoleSexFigure.Show(UISexSprite, Global.Data?.RoleData?.RoleSex ?? 0);
    }

    // The equipment is drawn on the frame after opening, once the opener has placed and bound the window.
    protected override void Start() => EquipsTab?.RefreshEquips();

    /// <summary>Shows the attributes on the properties tab, when it is shown and there are attributes.</summary>
    public void RefreshPropertiesTabData()
    {
        if (_RoleAttributes is not { } attributes || PropertiesTab is not { } tab || !tab.GameObject.ActiveInHierarchy) return;
        tab.Show(attributes);
        tab.OpenRoleRemainPointFrame = () => OpenRoleRemainPointFrame?.Invoke();
    }

    public void RefreshRoleEquips()
    {
        EquipRefreshes++;
        EquipsTab?.RefreshEquips();
    }

    /// <summary>Redraws what the role data gives: the properties tab's role values and the equipment tab's name, rebirth and PK value.</summary>
    public void UpdateRoleData()
    {
        RoleDataRefreshes++;
        PropertiesTab?.UpdateRoleData();
        EquipsTab?.UpdateRoleData();
    }

    public void AddRoleTitle(int titleID) => TitlesTab?.AddRoleTitle(titleID);

    public void RemoveRoleTitle(int titleID) => TitlesTab?.RemoveRoleTitle(titleID);

    public void RefreshCurrentTitle()
    {
        CurrentTitleRefreshes++;
        TitlesTab?.RefreshCurrentTitle();
    }

    private void OnTabSelected(UITab tab)
    {
        if (ReferenceEquals(tab, UITab_Properties)) Zy_TCPHandler.SendGetRoleAttributes();
    }

}
