/*
 * Lists the role's titles as rows cloned from TitleTemplate and shows the text of the selected
 * one. Refresh runs on the first enable and rebuilds the whole list, while AddRoleTitle and
 * RemoveRoleTitle change it for one title. Switching a row's toggle on calls its Select, which
 * leads to ShowDescription, where the text, selectedTitle and the button are set together.
 * Pressing the button only passes the selected id to the SetAsCurrentTitle callback;
 * RefreshCurrentTitle sets the marks again from the role data's SelfCurrentTitleID.
 */
using System.Globalization;
using System.Text;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>The role window's titles: the role's titles, the selected one's description, and the button that makes it the current title.</summary>
public sealed class UIRoleInfo_TitlesTab : Behaviour
{
    public const string NoSelectionText = "Hãy chọn một danh hiệu!";
    public const string PropertiesHeader = "\n<color=green>Thuộc tính:</color>\n";

    // A description names its value as {0}; any further placeholder reads 0.
    private const int PlaceholderCount = 8;

    private readonly List<UIRoleInfo_TitlesTab_Item> _rows = [];
    private bool _refreshed;

    [UiPart("UIRoleInfo_TitlesTab_Item")] public UIRoleInfo_TitlesTab_Item? TitleTemplate { get; set; }

    public Label? UIText_Description { get; set; }

    public Button? UIButton_SetAsCurrentTitle { get; set; }

    public ToggleGroup? UIList_Titles { get; set; }

    public ZyTitleXML? selectedTitle { get; private set; }

    public Action<int>? SetAsCurrentTitle { get; set; }

    /// <summary>The title rows, in order.</summary>
    public IReadOnlyList<UIRoleInfo_TitlesTab_Item> Rows => _rows;

    public string Description => UIText_Description?.Text ?? "";

    protected override void Awake()
    {
        if (UIButton_SetAsCurrentTitle is { } button) button.Clicked += PressSetAsCurrentTitle;
    }

    protected override void OnEnable()
    {
        if (_refreshed) return;
        _refreshed = true;
        Refresh();
    }

    /// <summary>Lists the role's titles again, selecting the first and switching on the current one.</summary>
    public void Refresh()
    {
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
        ClearSelection();
        // Needs a list with at least one title. Otherwise the method ends here with the rows and
        // the selection already cleared.
        if (Global.Data?.RoleData is not { SelfTitles: { Count: > 0 } titles } role) return;
        foreach (int id in titles)
        {
            if (!Loader.RoleTitles.TryGetValue(id, out var title)) continue;
            AddTitle(title);
            // Keeps the first title found in the table as the fallback for when the current title
            // has no row.
            selectedTitle ??= title;
        }
        // The current title's row is switched on, which selects it.
        if (_rows.FirstOrDefault(r => r.Data?.ID == role.SelfCurrentTitleID) is { Data: { } currentTitle } current)
        {
            // Switched without notification, so the row's handler does not run ShowDescription
            // here; the single call below does it for either case.
            current.UIToggle?.SetIsOnWithoutNotify(true);
            selectedTitle = currentTitle;
        }
        // With titles 3, 7 and 9 and current title 7, the loop picks 3, the block above replaces
        // it with 7, and the button is hidden. If the current id has no row, 3 stays selected and
        // the button shows.
        if (selectedTitle is { } selected) ShowDescription(selected);
        RebuildList();
    }

    /// <summary>Adds the title's row unless it has one or the title table lacks it.</summary>
    public void AddRoleTitle(int titleID)
    {
        if (_rows.Any(r => r.Data?.ID == titleID) || !Loader.RoleTitles.TryGetValue(titleID, out var title)) return;
        AddTitle(title);
        RebuildList();
    }

    /// <summary>Takes the title's row away; a title the role lost cannot stay selected.</summary>
    public void RemoveRoleTitle(int titleID)
    {
        // ToList takes a snapshot first, because removing from _rows while the query still
        // enumerates it would throw.
        foreach (var row in _rows.Where(r => r.Data?.ID == titleID).ToList())
        {
            _rows.Remove(row);
            Destroy(row.GameObject);
        }
        // With nothing selected the left side is null and never equals the id. No other title is
        // selected in place of the lost one.
        if (selectedTitle?.ID == titleID) ClearSelection();
        RebuildList();
    }

    public void RefreshCurrentTitle()
    {
        // Falls back to -1 without role data, the same fallback AddTitle and ShowDescription use.
        int current = Global.Data?.RoleData?.SelfCurrentTitleID ?? -1;
        foreach (var row in _rows) row.IsCurrentTitle = row.Data?.ID == current;
    }

    /// <summary>The title's description, then its properties, each formatted with its value.</summary>
    public static string DescriptionOf(ZyTitleXML title)
    {
        var text = new StringBuilder(title.Description);
        // A title without properties shows its description alone, without the header.
        if (title.PropsAttr.Count == 0) return text.ToString();
        text.Append(PropertiesHeader);
        foreach (var prop in title.PropsAttr)
        {
            // The range test guards the cast to ushort, which would otherwise wrap a large or
            // negative id onto another property. An unknown id gets its own line and the loop goes
            // on.
            if (prop.PropID is < 0 or > ushort.MaxValue || !PropertyDefine.PropertiesByID.TryGetValue((ushort)prop.PropID, out var property))
            {
                text.Append("Symbol Not Found :").Append(prop.PropID.ToString(CultureInfo.InvariantCulture)).Append('\n');
                continue;
            }
            text.Append(Formatted(property.Description, ZyGlobal.AttributeToString(prop.PropValue), title.ID)).Append('\n');
        }
        return text.ToString();
    }

    // A description with a stray brace is shown as written: the table is wrong, the window must still open.
    private static string Formatted(string description, string value, int titleID)
    {
        // Format throws when a placeholder's index has no argument, so the spare slots cover {1}
        // to {7}. With the value "50", "+{0} / {1}" reads "+50 / 0"; {8} ends in the catch below.
        var values = new object[PlaceholderCount];
        values[0] = value;
        for (int i = 1; i < values.Length; i++) values[i] = 0;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, description, values);
        }
        catch (FormatException)
        {
            ZyDebug.LogWarning("Title {0}: property text '{1}' does not format; shown as written", titleID, description);
            return description;
        }
    }

    private void AddTitle(ZyTitleXML title)
    {
        if (TitleTemplate is not { } template || UiTemplates.Instantiate(template.GameObject) is not { } copy) return;
        copy.SetActive(true);
        if (copy.GetComponent<UIRoleInfo_TitlesTab_Item>() is not { } row) return;
        row.Data = title;
        row.IsCurrentTitle = title.ID == (Global.Data?.RoleData?.SelfCurrentTitleID ?? -1);
        // The lambda holds this row's title, so selecting the row needs no lookup.
        row.Select = () => ShowDescription(title);
        if (row.UIToggle is { } toggle && UIList_Titles is { } group) toggle.Group = group;
        _rows.Add(row);
    }

    private void ShowDescription(ZyTitleXML title)
    {
        if (UIText_Description is not null) UIText_Description.Text = DescriptionOf(title);
        selectedTitle = title;
        bool current = title.ID == (Global.Data?.RoleData?.SelfCurrentTitleID ?? -1);
        if (UIButton_SetAsCurrentTitle is { } button)
        {
            // The current title cannot be set again, so its button is hidden. For other titles
            // this also enables the button that PressSetAsCurrentTitle disabled.
            button.GameObject.SetActive(!current);
            button.Interactable = !current;
        }
    }

    private void ClearSelection()
    {
        selectedTitle = null;
        if (UIText_Description is not null) UIText_Description.Text = "";
        // With no title selected there is nothing to set; the check in PressSetAsCurrentTitle
        // still covers direct calls.
        UIButton_SetAsCurrentTitle?.GameObject.SetActive(false);
    }

    /// <summary>What the set-as-current button does when pressed.</summary>
    public void PressSetAsCurrentTitle()
    {
        if (selectedTitle is not { } title)
        {
            ZyGlobal.AddNotification(NoSelectionText);
            return;
        }
        // Disabled before the callback, so a second press does not repeat the request;
        // ShowDescription enables it again for a title that is not current.
        if (UIButton_SetAsCurrentTitle is { } button) button.Interactable = false;
        SetAsCurrentTitle?.Invoke(title.ID);
    }

    private void RebuildList() => ListLayout.RebuildNextFrame(this, TitleTemplate?.Transform.Parent);
}
