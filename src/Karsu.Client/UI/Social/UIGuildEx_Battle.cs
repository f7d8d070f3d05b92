/*
 * Shows one GuildWarInfo and, while its Status is 0, lets the player fill the team slots. Setting
 * Data runs Refresh, which rebuilds the slot rows from the template. An empty slot's Add goes
 * through OfferMembers to the member frame, and the choice is written both to the slot and to
 * SelectedRoleIDs. PressRegister checks that list and hands it to Register. Slots and list
 * describe the same picks, so a change to one must be made to the other.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The guild's city war: the city fought for, its holder, the fight days, the registered guilds, and while
/// registration is open six slots for the members the guild sends.
/// </summary>
public sealed partial class UIGuildEx_Battle : Behaviour
{
    public const string NotRegistrationTimeText = "Hiện không phải thời gian đăng ký công thành chiến.";
    public const string SixMembersText = "Phải có đủ 6 thành viên mới có thể đăng ký công thành chiến.";
    public const string NoGuildRegisteredText = "Hiện không có bang hội nào đăng ký công thành.";
    public const int TeamSize = 6;

    /// <summary>
    /// Indexed by day minus one: day 1 gives "Thứ 2" and day 7 gives "Chủ nhật".
    /// </summary>
    private static readonly string[] DayNames = ["Thứ 2", "Thứ 3", "Thứ 4", "Thứ 5", "Thứ 6", "Thứ 7", "Chủ nhật"];

    private GuildWarInfo? _data;
    private bool _wired;

    public Action? Close { get; set; }

    public Action<List<int>>? Register { get; set; }

    /// <summary>The role ids picked into the slots, in the order they were picked.</summary>
    public List<int> SelectedRoleIDs { get; } = [];

    public GuildWarInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public IEnumerable<UIGuildEx_Battle_MemberInfo> Slots => GuildParts.Rows(UI_MemberInfoTemplate);

    /// <summary>1 to 7 from Monday to Sunday; any other value has no name.</summary>
    public static string DayName(int day) => day is >= 1 and <= 7 ? DayNames[day - 1] : "";

    public void Refresh()
    {
        Wire();
        if (_data is not { } data)
        {
            // Null data asks the owner to close and leaves the rows and labels as they were.
            Close?.Invoke();
            return;
        }
        // The picks go together with their rows; ids left from the earlier data would still count
        // toward the six. Each Refresh therefore drops picks not yet registered.
        SelectedRoleIDs.Clear();
        GuildParts.ClearRows(UI_MemberInfoTemplate);
        // Status 0 gives empty, editable slots. Any other status shows the registered names
        // read-only, or no slots at all when there is no list of names.
        if (data.Status == 0)
        {
            for (int i = 0; i < TeamSize; i++) AddPickSlot();
            GuildParts.SetInteractable(UIButton_Register, true);
        }
        else if (data.MemberRegister is null)
        {
            GuildParts.SetInteractable(UIButton_Register, false);
        }
        else
        {
            foreach (string name in data.MemberRegister)
            {
                if (GuildParts.AddRow(UI_MemberInfoTemplate) is not { } slot) break;
                slot.Data = name;
                slot.EnableEdit = false;
            }
        }
        // A war without a city shows no city rather than failing.
        var city = data.ListCity?.FirstOrDefault();
        HudParts.SetText(UIText_CityName, city?.CityName);
        HudParts.SetText(UIText_HostName, city?.HostName);
        HudParts.SetText(UIText_TeamFightDay, city is null ? "" : DayName(city.TeamFightDay));
        HudParts.SetText(UIText_BattleDay, city is null ? "" : DayName(city.CityFightDay));
        HudParts.SetText(UIText_TotalGuilds, GuildParts.Number(data.GuildResgister?.Count ?? 0));
        GuildParts.SetInteractable(UIButton_ShowGuildList, data.GuildResgister is not null);
        HudParts.MarkLayout(UI_MemberInfoTemplate);
    }

    private void AddPickSlot()
    {
        if (GuildParts.AddRow(UI_MemberInfoTemplate) is not { } slot) return;
        slot.Data = null;
        slot.EnableEdit = true;
        slot.Add = () => OfferMembers(slot);
        slot.Remove = () =>
        {
            // The id is removed before RoleID is reset to 0, because it is the key to the list
            // entry.
            SelectedRoleIDs.Remove(slot.RoleID);
            slot.RoleID = 0;
            slot.Data = null;
        };
    }

    /// <summary>The members not picked yet; choosing one fills the slot.</summary>
    private void OfferMembers(UIGuildEx_Battle_MemberInfo slot)
    {
        if (UIFrame_MemberList is not { } frame) return;
        // The one frame serves all slots, so its callback is replaced on each opening and fills
        // the slot whose Add was pressed last.
        frame.Select = member =>
        {
            // The offered list was filtered when the frame opened, so the pick is tested again at
            // the moment of choice.
            if (SelectedRoleIDs.Contains(member.RoleID)) return;
            // A slot that already holds a member gives up the old id first, so one slot adds only
            // one id to the list.
            if (slot.Data is not null) SelectedRoleIDs.Remove(slot.RoleID);
            slot.RoleID = member.RoleID;
            // Null means an empty slot, so a member without a name gets "" and still counts as
            // filled.
            slot.Data = member.RoleName ?? "";
            SelectedRoleIDs.Add(member.RoleID);
        };
        frame.Show((_data?.ListMemberCanPick ?? []).Where(m => m is not null && !SelectedRoleIDs.Contains(m.RoleID)).ToList());
    }

    public void PressRegister()
    {
        // Missing data also lands here, since null differs from 0. The handler below gets a copy
        // of the picks, which a later Refresh cannot clear.
        if (_data?.Status != 0) GuildParts.Notify(NotRegistrationTimeText);
        else if (SelectedRoleIDs.Count < TeamSize) GuildParts.Notify(SixMembersText);
        else Register?.Invoke([.. SelectedRoleIDs]);
    }

    public void PressShowGuildList()
    {
        if (_data?.GuildResgister is not { } guilds) GuildParts.Notify(NoGuildRegisteredText);
        else UIFrame_GuildList?.Show(guilds);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_Register, PressRegister);
        GuildParts.On(UIButton_ShowGuildList, PressShowGuildList);
        UI_MemberInfoTemplate?.GameObject.SetActive(false);
    }
}
