/*
 * Edits a guild's auto-accept rule in a small popup. The owner sets Level, FactionID and
 * AutoAccept and then calls Show, which copies them into the widgets. PressSave copies the widgets
 * back into the same properties and raises Save, which carries no arguments, so its handler reads
 * the result from those properties. Closing writes nothing back, and the next Show starts again
 * from the stored values. Build creates the widgets, attaches this component and leaves the frame
 * hidden.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The frame that edits the guild's auto-accept rule: the lowest level, a faction (or all), on or off.</summary>
public sealed class UIGuildEx_AskToJoinList_AutoAcceptRule : Behaviour
{
    public const string AllFactionsText = "Toàn bộ";

    /// <summary>The level box takes digits only, and no more than fit a level.</summary>
    public const int LevelDigits = 9;

    private bool _wired;
    /// <summary>
    /// Set only once a dropdown has been given its options; while the dropdown is missing it stays
    /// false, so a later Show tries again.
    /// </summary>
    private bool _filled;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_Level { get; set; }
    public Dropdown? UIDropdown_FactionList { get; set; }
    public Toggle? UIToggle_AutoAccept { get; set; }
    public Button? UIButton_Save { get; set; }

    public int Level { get; set; }

    /// <summary>The index of the chosen option: 0 for all factions, then the factions in ascending id.</summary>
    public int FactionID { get; set; }

    public bool AutoAccept { get; set; }

    public Action? Save { get; set; }

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
        // The options must exist before the index is set below, or FactionID would have no entry
        // to point to.
        FillOptions();
        if (UIInput_Level is { } level) level.Text = GuildParts.Number(Level);
        UIDropdown_FactionList?.SetValueWithoutNotify(FactionID);
        UIToggle_AutoAccept?.SetIsOnWithoutNotify(AutoAccept);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>A level box that holds no number keeps the level shown when the frame opened.</summary>
    public void PressSave()
    {
        // Both checks return before any property is written, so a refused save leaves the frame
        // open and the stored rule as it was.
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(GuildParts.NoGuildText);
            return;
        }
        if (!GuildParts.IsMasterOrVice)
        {
            GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
            return;
        }
        if (GuildParts.TryLevel(UIInput_Level?.Text, out int level)) Level = level;
        FactionID = UIDropdown_FactionList?.Value ?? FactionID;
        AutoAccept = UIToggle_AutoAccept?.IsOn ?? AutoAccept;
        Save?.Invoke();
        Hide();
    }

    private void FillOptions()
    {
        if (_filled || UIDropdown_FactionList is not { } list) return;
        _filled = true;
        list.ClearOptions();
        // Sorting fixes what each index means: with ids 0, 3 and 1, index 0 is AllFactionsText,
        // index 1 is faction 1 and index 2 is faction 3. Id 0 is dropped from the sorted part.
        list.AddOptions([AllFactionsText, .. Loader.Factions.Keys.Where(static id => id != 0).Order().Select(static id =>
        {
            string name = ZyGlobal.GetFactionName(id, out var color);
            return "<color=#" + GuildParts.Hex(color) + ">" + name + "</color>";
        })]);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, Hide);
        GuildParts.On(UIButton_Save, PressSave);
        if (UIInput_Level is { } level)
        {
            level.ContentType = InputContentType.IntegerNumber;
            // Nine digits reach 999999999 at most, which is below the int limit of 2147483647; a
            // tenth digit could overflow.
            level.CharacterLimit = LevelDigits;
        }
    }

    internal static void Build(UiNode window)
    {
        var node = window.Child("UI_AutoAcceptRule", f =>
        {
            f.Anchor(0.5f, 0.5f).Size(380, 300).With<Image>(i => i.Color = UiBlocks.FrameColor);
            f.Label("UIText_Title", "Tự động phê duyệt", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 8).Size(300, 30));
            f.Button("UIButton_Close", "X", 32, 32, b => b.Anchor(1, 0).At(-4, 4));
            f.Label("Caption_Level", "Cấp độ", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(20, 56).Size(110, 36));
            f.Input("UIInput_Level", "0", 200, 36, i => i.Anchor(0, 0).At(140, 56));
            f.Label("Caption_Faction", "Môn phái", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(20, 104).Size(110, 36));
            f.Dropdown("UIDropdown_FactionList", 200, 36, null, d => d.Anchor(0, 0).At(140, 104));
            f.Toggle("UIToggle_AutoAccept", "Kích hoạt", null, t => t.Anchor(0, 0).At(140, 156));
            f.Button("UIButton_Save", "Lưu", 140, 40, b => b.Anchor(0.5f, 1).At(0, -16));
        });
        var frame = node.GameObject.AddComponent<UIGuildEx_AskToJoinList_AutoAcceptRule>();
        // Bind gets only the component and the node, so the widget names above have to stay equal
        // to the property names.
        WidgetBinder.Bind(frame, node.GameObject);
        node.Hidden();
    }
}
