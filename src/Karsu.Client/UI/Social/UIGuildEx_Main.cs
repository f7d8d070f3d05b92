/*
 * Shows the player's own guild and opens the way to the other guild windows. Setting Data runs
 * RefreshData, which closes the window if the record or the guild is missing, and otherwise fills
 * the labels, the experience bar and the store rows and picks the buttons by rank.
 * UpdateNotification and UpdateGuildInfo rewrite small portions from the record already held, so
 * the record must be changed before they are called. Button presses end in the owner's callbacks,
 * some after a rank check or a dialog.
 */
using static Karsu.Client.Config.Enum;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The guild's home window: the own guild's record, the guild's item store and the player's dedication, and the
/// door to every other guild window. Buttons show by the player's rank; the server checks again.
/// </summary>
public sealed partial class UIGuildEx_Main : Behaviour
{
    public const string BrokenInfoText = "Thông tin bang hội bị lỗi. Hãy thử lại sau!";
    public const string NotInGuildText = "Bạn chưa gia nhập bang hội nào, không thể thực hiện thao tác!";
    public const string LevelUpNoGuildText = "Bạn chưa gia nhập bang hội nào, không thể thực hiện thăng cấp!";
    public const string LevelUpRankText = "Chỉ có bang chủ hoặc phó bang chủ mới có quyền thăng cấp bang hội!";
    public const string NoticeNoGuildText = "Bạn chưa gia nhập bang hội nào, không thể thực hiện sửa công cáo!";
    public const string NoticeRankText = "Chỉ có bang chủ hoặc phó bang chủ mới có quyền sửa công cáo bang hội!";
    public const string MasterCannotLeaveText = "Thân là bang chủ, không được phép rời bỏ bang hội của mình!";
    public const string WithdrawText = "Nhập số tiền muốn rút từ quỹ bang";
    public const string LeaveTitle = "Rời bang";
    public const string LeaveText = "Xác nhận rời khỏi bang hội này?";

    /// <summary>Levels above this one add no more places.</summary>
    public const int MemberLevelCap = 8;

    /// <summary>The last level whose requirement the experience bar reads.</summary>
    public const int TopLevel = 10;

    private GuildInfo? _data;
    /// <summary>
    /// Lets Wire run from both Awake and RefreshData while its handlers are added once.
    /// </summary>
    private bool _wired;

    public Action? Close { get; set; }
    public Action? LevelUp { get; set; }
    public Action<string>? ChangeNotification { get; set; }
    public Action? OpenGuildMemberList { get; set; }
    public Action? OpenGuildDedication { get; set; }
    public Action? OpenGuildQuest { get; set; }
    public Action? OpenGuildSkills { get; set; }
    public Action? OpenGuildBattle { get; set; }
    public Action? OpenGuildShop { get; set; }
    public Action? OpenGuildAuctionShop { get; set; }
    public Action? OpenChangePhe { get; set; }
    /// <summary>
    /// Takes the money type first and the amount second, in the order the money dialog gives them.
    /// </summary>
    public Action<int, int>? OpenWithdrawMoney { get; set; }
    public Action? OpenGuildSalary { get; set; }
    public Action? QuitGuild { get; set; }

    /// <summary>The own guild's record; setting it redraws the whole window.</summary>
    public GuildInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            RefreshData();
        }
    }

    /// <summary>The store rows shown, in configuration order.</summary>
    public IEnumerable<UIGuildEx_Main_ItemInfo> ItemRows => GuildParts.Rows(UIGuildEx_Main_ItemInfo_Template);

    /// <summary>
    /// Starts at 20 places and adds 5 per level up to the cap: level 3 gives 35, and level 8 or
    /// above gives 60. A negative level counts as 0 and gives 20.
    /// </summary>
    public static int GetMaxMember(int level) => 20 + 5 * Math.Clamp(level, 0, MemberLevelCap);

    public void RefreshData()
    {
        // The record can arrive before Awake, so the wiring is made sure of here.
        Wire();
        // Covers a null record as well as one without guild data; the player is told before the
        // window closes.
        if (_data?.Data is not { } guild)
        {
            GuildParts.Notify(BrokenInfoText);
            Close?.Invoke();
            return;
        }
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(NotInGuildText);
            Close?.Invoke();
            return;
        }
        // The bar measures progress to the next level, so level 4 reads the requirement of level
        // 5. From level 9 upwards the lookup stays at level 10.
        int required = Loader.GuildConfig.GetLevelRequireExp(Math.Min(guild.GuilLevel + 1, TopLevel));
        HudParts.SetText(UIText_GuildName, guild.GuildName);
        HudParts.SetText(UIText_MasterName, guild.MasterName);
        HudParts.SetText(UIText_GuildLevel, GuildParts.Number(guild.GuilLevel));
        HudParts.SetText(UIText_GuildExp, GuildParts.Number(guild.GuildExp) + "/" + GuildParts.Number(required));
        // Set from the same two numbers as the text above, so bar and text agree; 50 of 200 is
        // written as 50/200 and fills a quarter.
        UISlider_GuildExp?.SetValueWithoutNotify(ExpShare(guild.GuildExp, required));
        // The limit is computed from the guild's level, not read from the record.
        HudParts.SetText(UIText_MemberCount, GuildParts.Number(guild.TotalMember) + "/" + GuildParts.Number(GetMaxMember(guild.GuilLevel)));
        HudParts.SetText(UIText_CopySceneCount, GuildParts.Number(guild.Total_Copy_Scenes_This_Week));
        HudParts.SetText(UIText_GuildGold, ZyGlobal.GetDisplayMoney(guild.Gold));
        HudParts.SetText(UIText_Notification, guild.Notification);
        // This label shows GuildMoney, while UpdateGuildInfo writes Money to another label; they
        // are separate fields of the record.
        HudParts.SetText(UIText_TotalMoney, ZyGlobal.GetDisplayMoney(guild.GuildMoney));
        // Shared with the later partial update, so side and money are written the same way in both
        // cases.
        UpdateGuildInfo();
        RefreshItemStore(guild.ItemStore);
        HudParts.SetText(UIText_SelfTotalDedication, GuildParts.Number(_data.TotalDedications));
        HudParts.SetText(UIText_SelfWeekDedication, GuildParts.Number(_data.WeekDedications));
        // Two tiers of rights: master or vice get level-up, side change and announcement, while
        // withdrawal and salary need the master.
        bool leads = GuildParts.IsMasterOrVice, master = GuildParts.Rank == GuildRank.Master;
        HudParts.Show(UIButton_LevelUp, leads);
        HudParts.Show(UIButton_OpenChangePhe, leads);
        HudParts.Show(UIButton_ChangeNotification, leads);
        HudParts.Show(UIButton_WithdrawMoney, master);
        HudParts.Show(UIButton_OpenGuildSalary, master);
    }

    /// <summary>Writes the announcement again, after its change reply put the new text into the record.</summary>
    public void UpdateNotification()
    {
        // With no record or no guild this does nothing; unlike RefreshData, it neither notifies
        // nor closes.
        if (_data?.Data is { } guild && GuildParts.HasGuild) HudParts.SetText(UIText_Notification, guild.Notification);
    }

    /// <summary>Writes the faction side and the guild's money again, after the guild-changed message.</summary>
    public void UpdateGuildInfo()
    {
        if (_data?.Data is not { } guild) return;
        // Both text and colour are set on the label directly, so the label itself is tested for
        // null first.
        if (UIText_GuildPhePhai is { } side)
        {
            side.Text = ZyGlobal.GetNamePheString(guild.PhePhai);
            side.Color = ZyGlobal.GetNameColorGuildString(guild.PhePhai);
        }
        HudParts.SetText(UIText_GuildMoney, ZyGlobal.GetDisplayMoney(guild.Money));
    }

    /// <summary>The share of the experience bar: 0 to 1, 0 when the level asks for none.</summary>
    public static float ExpShare(int exp, int required) => required <= 0 ? 0f : Math.Clamp((float)exp / required, 0f, 1f);

    /// <summary>
    /// Replaces the store rows from the record's store text, which GuildParts.StoreRows splits into
    /// kinds and counts.
    /// </summary>
    private void RefreshItemStore(string? itemStore)
    {
        GuildParts.ClearRows(UIGuildEx_Main_ItemInfo_Template);
        foreach (var (itemID, count) in GuildParts.StoreRows(itemStore))
        {
            // A failed AddRow ends the filling; the layout is still marked below for the rows that
            // were made and for those removed.
            if (GuildParts.AddRow(UIGuildEx_Main_ItemInfo_Template) is not { } row) break;
            row.ItemID = itemID;
            row.Quantity = count;
        }
        HudParts.MarkLayout(UIGuildEx_Main_ItemInfo_Template);
    }

    /// <summary>
    /// Checks guild, then rank, so a player without a guild gets the message about the guild rather
    /// than the one about rank. The callback follows without a confirmation.
    /// </summary>
    public void PressLevelUp()
    {
        if (GuildParts.GuildID < 1) GuildParts.Notify(LevelUpNoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(LevelUpRankText);
        else LevelUp?.Invoke();
    }

    public void PressChangeNotification()
    {
        if (GuildParts.GuildID < 1) GuildParts.Notify(NoticeNoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(NoticeRankText);
        else if (UI_ChangeNotificationFrame is { } editor)
        {
            // Handed over on each press, before the editor shows, so the editor works with the
            // callback assigned at that time.
            editor.ChangeNotification = ChangeNotification;
            editor.Show();
        }
    }

    /// <summary>
    /// The dialog's type and amount go on unchanged; the callback is read when the dialog answers.
    /// </summary>
    public void PressWithdrawMoney() =>
        ZyGlobal.ShowInputMoney(WithdrawText, (type, amount) => OpenWithdrawMoney?.Invoke(type, amount));

    /// <summary>
    /// A master is turned away with a message; other members must confirm before QuitGuild is
    /// invoked.
    /// </summary>
    public void PressQuitGuild()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(NotInGuildText);
        else if (GuildParts.Rank == GuildRank.Master) GuildParts.Notify(MasterCannotLeaveText);
        else ZyGlobal.ShowMessageBox(LeaveTitle, LeaveText, () => QuitGuild?.Invoke(), true);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // The lambdas read their callback at the click, so callbacks may be assigned or replaced
        // after wiring. A null one makes the button do nothing.
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_LevelUp, PressLevelUp);
        GuildParts.On(UIButton_ChangeNotification, PressChangeNotification);
        GuildParts.On(UIButton_OpenGuildSkills, () => OpenGuildSkills?.Invoke());
        GuildParts.On(UIButton_OpenGuildBattle, () => OpenGuildBattle?.Invoke());
        GuildParts.On(UIButton_OpenGuildAuctionShop, () => OpenGuildAuctionShop?.Invoke());
        GuildParts.On(UIButton_OpenGuildMemberList, () => OpenGuildMemberList?.Invoke());
        GuildParts.On(UIButton_OpenGuildDedication, () => OpenGuildDedication?.Invoke());
        GuildParts.On(UIButton_OpenGuildQuest, () => OpenGuildQuest?.Invoke());
        GuildParts.On(UIButton_OpenGuildShop, () => OpenGuildShop?.Invoke());
        GuildParts.On(UIButton_OpenChangePhe, () => OpenChangePhe?.Invoke());
        GuildParts.On(UIButton_WithdrawMoney, PressWithdrawMoney);
        GuildParts.On(UIButton_OpenGuildSalary, () => OpenGuildSalary?.Invoke());
        GuildParts.On(UIButton_QuitGuild, PressQuitGuild);
        // Store rows are made from this template, so it is hidden to keep an empty line out of the
        // list.
        UIGuildEx_Main_ItemInfo_Template?.GameObject.SetActive(false);
    }
}
