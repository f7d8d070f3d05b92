/*
 * Shows one page of join requests, keeps track of the selected player and sends answers, page
 * queries and rule changes out through callbacks. Setting Data redraws the window: rows,
 * selection, paging, the buttons that depend on rank, and the rule text. Answering or turning a
 * page does not change the rows itself; it invokes QueryAskToJoinPlayers, and the window is
 * redrawn when Data is set again. The auto-accept rule is read from '|' fields but saved as a
 * string joined with ':'.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// One page of the players who asked to join the guild, the master's or vice master's answer to the selected one,
/// and the guild's auto-accept rule, shown here and edited in its frame.
/// </summary>
public sealed partial class UIGuildEx_AskToJoinList : Behaviour
{
    public const string PickPlayerText = "Hãy chọn một người chơi, sau đó tiến hành thao tác!";
    /// <summary>
    /// Filled by RuleText: {0} is the level, {1} the faction's colour as hex and {2} its name.
    /// </summary>
    public const string RuleOnText = "<color=orange>Tự động phê duyệt</color> người chơi đạt điều kiện:\n   - Cấp độ: <color=#64f766>{0} trở lên</color>\n   - Môn phái: <color=#{1}>{2}</color>";
    public const string RuleOffText = "<color=orange>Tự động phê duyệt</color> người chơi: <color=#f53838>Không kích hoạt</color>";

    private RequestJoinInfo? _data;
    private bool _wired;

    public Action? Close { get; set; }
    public Action<int>? Accept { get; set; }
    public Action<int>? Reject { get; set; }
    public Action<string>? SaveAutoAcceptRule { get; set; }
    public Action<int>? QueryAskToJoinPlayers { get; set; }

    public RequestJoinInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            RefreshData();
        }
    }

    public RequestJoin? SelectedRequest { get; private set; }

    public IEnumerable<UIGuildEx_AskToJoinList_PlayerInfo> PlayerRows => GuildParts.Rows(UIGuildEx_AskToJoinList_PlayerInfo_Template);

    public void RefreshData()
    {
        Wire();
        // Without a guild or a page there is nothing to show, so the owner is asked to close the
        // window and the old rows are left as they are.
        if (!GuildParts.HasGuild || _data is null)
        {
            Close?.Invoke();
            return;
        }
        GuildParts.ClearRows(UIGuildEx_AskToJoinList_PlayerInfo_Template);
        // Cleared with the rows, so that an answer cannot go to a player from the page before.
        SelectedRequest = null;
        // Counts the rows really made. Null entries are passed over, so they neither take the
        // place of the first row nor bring up the answer buttons.
        int rows = 0;
        foreach (var request in _data.TotalRequestJoin ?? [])
        {
            if (request is null || GuildParts.AddRow(UIGuildEx_AskToJoinList_PlayerInfo_Template) is not { } row) continue;
            row.Data = request;
            // Set after Data and before Active: SelectRequest needs the row's request, and the
            // handler should be in place when the first row is made active.
            row.Select = () => SelectRequest(row);
            if (rows++ == 0) row.Active = true;
        }
        HudParts.MarkLayout(UIGuildEx_AskToJoinList_PlayerInfo_Template);
        HudParts.SetText(UIText_Pagination_CurrentPage, GuildParts.Number(_data.PageIndex) + "/" + GuildParts.Number(_data.TotalPage));
        // On page 1 of 3 only "next" is enabled, on page 3 of 3 only "previous". With 0 of 0 both
        // are off.
        GuildParts.SetInteractable(UIButton_Pagination_PreviousPage, _data.PageIndex > 1);
        GuildParts.SetInteractable(UIButton_Pagination_NextPage, _data.PageIndex < _data.TotalPage);
        bool leads = GuildParts.IsMasterOrVice;
        // The answer buttons need both the rank and at least one row; the settings button needs
        // the rank alone, as the rule can be edited with no requests waiting.
        HudParts.Show(UIButton_Accept, leads && rows > 0);
        HudParts.Show(UIButton_Reject, leads && rows > 0);
        HudParts.Show(UIButton_OpenAutoAcceptSetting, leads);
        RefreshAutoAcceptRules();
    }

    /// <summary>Writes the auto-accept state again from the record.</summary>
    public void RefreshAutoAcceptRules() => HudParts.SetText(UIText_AutoAcceptState, RuleText(_data));

    /// <summary>The state text: the level and faction of a rule that is on, else the "off" text whatever the rule holds.</summary>
    public static string RuleText(RequestJoinInfo? data)
    {
        // Any value but 1 reads as off, and so does a missing record.
        if (data is not { AutoAccept: 1 }) return RuleOffText;
        var (level, faction) = ReadRule(data.AutoAcceptRule);
        string name = ZyGlobal.GetFactionName(faction, out var color);
        return string.Format(CultureInfo.InvariantCulture, RuleOnText, level, GuildParts.Hex(color), name);
    }

    /// <summary>Level and faction, the rule's first two '|' fields; a missing or unreadable field reads 0.</summary>
    public static (int Level, int Faction) ReadRule(string? rule)
    {
        // "60|2" gives level 60 and faction 2, and "60" gives 60 and 0. Null becomes an empty
        // string, which splits into one field, so the faction is 0. Fields after the second are
        // ignored.
        string[] fields = (rule ?? "").Split('|');
        return (Field(0), Field(1));

        int Field(int i) => i < fields.Length && GuildParts.TryInt(fields[i], out int value) ? value : 0;
    }

    private void SelectRequest(UIGuildEx_AskToJoinList_PlayerInfo row)
    {
        if (row.Data is not { } request) return;
        // Passes the toggles of the whole page along with the chosen one, so that a single row
        // stays marked.
        GuildParts.SelectOnly(row.UIToggle, PlayerRows.Select(r => r.UIToggle));
        // Answer reads the player from here, not from the row's toggle.
        SelectedRequest = request;
        HudParts.SetText(UIText_RoleName, request.RoleName);
        HudParts.SetText(UIText_RoleRebirth, GuildParts.Number(request.RoleRebirth));
        HudParts.SetText(UIText_RoleLevel, GuildParts.Number(request.RoleLevel));
        GuildParts.ShowFaction(UIText_RoleFaction, request.RoleFactionID);
    }

    public void PressAccept() => Answer(Accept);

    public void PressReject() => Answer(Reject);

    private void Answer(Action<int>? answer)
    {
        // Guild and rank are tested again at the press, as they may have changed since the buttons
        // were drawn.
        if (!GuildParts.HasGuild) GuildParts.Notify(GuildParts.NoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
        else if (SelectedRequest is not { } request) GuildParts.Notify(PickPlayerText);
        else
        {
            answer?.Invoke(request.RoleID);
            // Asks for the same page again after the answer has gone out, since the answered
            // request may no longer belong on it. Page 1 is used if no page is held.
            QueryAskToJoinPlayers?.Invoke(_data?.PageIndex ?? 1);
        }
    }

    public void PressNextPage() => Page(+1);

    public void PressPreviousPage() => Page(-1);

    private void Page(int step)
    {
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(GuildParts.NoGuildText);
            return;
        }
        // Stops at both ends: stepping forward needs a page after this one, stepping back needs
        // page 2 or higher.
        if (_data is not { } page || (step > 0 ? page.PageIndex >= page.TotalPage : page.PageIndex < 2)) return;
        // Both buttons stay off until RefreshData sets them again. PageIndex does not move before
        // then, so a second press would only ask for the same page.
        GuildParts.SetInteractable(UIButton_Pagination_PreviousPage, false);
        GuildParts.SetInteractable(UIButton_Pagination_NextPage, false);
        QueryAskToJoinPlayers?.Invoke(page.PageIndex + step);
    }

    public void PressOpenAutoAcceptSetting()
    {
        if (_data is not { } data) return;
        if (!GuildParts.HasGuild) GuildParts.Notify(GuildParts.NoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(GuildParts.MasterOrViceOnlyText);
        else if (UI_AutoAcceptRule is { } frame)
        {
            // The frame is filled from the record at each opening, so edits left unsaved last time
            // are dropped.
            var (level, faction) = ReadRule(data.AutoAcceptRule);
            (frame.Level, frame.FactionID, frame.AutoAccept) = (level, faction, data.AutoAccept == 1);
            // The frame is read when Save runs, so the edited values are sent, not those loaded
            // above. Guild 7 with the rule on, level 60 and faction 2 gives "7:1:60:2"; the order
            // is guild, state, level, faction.
            frame.Save = () => SaveAutoAcceptRule?.Invoke(string.Join(':', GuildParts.Number(GuildParts.GuildID), frame.AutoAccept ? "1" : "0",
                GuildParts.Number(frame.Level), GuildParts.Number(frame.FactionID)));
            frame.Show();
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Awake and RefreshData both come here; the flag keeps a second call from adding the
        // handlers twice.
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_Accept, PressAccept);
        GuildParts.On(UIButton_Reject, PressReject);
        GuildParts.On(UIButton_OpenAutoAcceptSetting, PressOpenAutoAcceptSetting);
        GuildParts.On(UIButton_Pagination_PreviousPage, PressPreviousPage);
        GuildParts.On(UIButton_Pagination_NextPage, PressNextPage);
        // The template is only the pattern for the rows, so it is hidden to keep an empty row out
        // of the list.
        UIGuildEx_AskToJoinList_PlayerInfo_Template?.GameObject.SetActive(false);
    }
}
