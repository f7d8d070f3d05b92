/*
 * Lists guilds and tracks which one is selected, so that a player without a guild can ask to join
 * it or go on to found one. Setting Data rebuilds the rows and makes the first one active; a row's
 * Select handler then keeps SelectedGuild in step with the toggles. The Press methods check the
 * guild state again before they invoke the owner's callbacks.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The guilds of the server; a player without a guild asks to join the selected one or founds his own.</summary>
public sealed partial class UIGuildEx_GuildList : Behaviour
{
    public const string PickGuildText = "Hãy chọn một bang hội sau đó tiến hành xin gia nhập!";
    public const string HasGuildJoinText = "Bạn đã có bang hội, không thể xin gia nhập thêm!";
    public const string HasGuildCreateText = "Bạn đã có bang hội, không thể tạo bang!";

    private List<MiniGuildInfo>? _data;
    private bool _wired;

    public Action? Close { get; set; }
    public Action<int>? AskToJoin { get; set; }
    public Action? OpenCreateGuild { get; set; }

    public List<MiniGuildInfo>? Data
    {
        get => _data;
        set
        {
            _data = value;
            RefreshData();
        }
    }

    public MiniGuildInfo? SelectedGuild { get; private set; }

    public IEnumerable<UIGuildEx_GuildList_GuildInfo> GuildRows => GuildParts.Rows(UIGuildEx_GuildList_GuildInfo_Template);

    public void RefreshData()
    {
        Wire();
        // Null closes the window, while an empty list is drawn as a window without rows.
        if (_data is null)
        {
            Close?.Invoke();
            return;
        }
        // The old selection may not be in the new list, so it is dropped before the rows are
        // rebuilt.
        SelectedGuild = null;
        GuildParts.ClearRows(UIGuildEx_GuildList_GuildInfo_Template);
        bool first = true;
        foreach (var guild in _data)
        {
            // A null entry is passed over without clearing first, so a list of null, A, B makes A
            // the active row.
            if (guild is null || GuildParts.AddRow(UIGuildEx_GuildList_GuildInfo_Template) is not { } row) continue;
            row.Data = guild;
            // Assigned before Active is set below, so that a selection raised by the activation
            // finds its handler.
            row.Select = () =>
            {
                // GuildRows is read when the handler runs, so it covers rows added after this one.
                GuildParts.SelectOnly(row.UIToggle, GuildRows.Select(r => r.UIToggle));
                SelectedGuild = guild;
            };
            if (first) row.Active = true;
            first = false;
        }
        HudParts.MarkLayout(UIGuildEx_GuildList_GuildInfo_Template);
        // A guild id below 1 counts as having no guild, and both buttons are for such players.
        HudParts.Show(UIButton_AskToJoin, GuildParts.GuildID < 1);
        HudParts.Show(UIButton_CreateGuild, GuildParts.GuildID < 1);
    }

    public void PressAskToJoin()
    {
        // The missing selection is reported before guild membership. Membership is tested again
        // because it may have changed since the buttons were drawn.
        if (SelectedGuild is not { } guild) GuildParts.Notify(PickGuildText);
        else if (GuildParts.GuildID >= 1) GuildParts.Notify(HasGuildJoinText);
        else AskToJoin?.Invoke(guild.GuildId);
    }

    public void PressCreateGuild()
    {
        if (GuildParts.GuildID >= 1) GuildParts.Notify(HasGuildCreateText);
        else OpenCreateGuild?.Invoke();
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_AskToJoin, PressAskToJoin);
        GuildParts.On(UIButton_CreateGuild, PressCreateGuild);
        UIGuildEx_GuildList_GuildInfo_Template?.GameObject.SetActive(false);
    }
}
