/*
 * Builds the table of play-screen windows that PlayZone opens and closes through. The constructor
 * calls Row or Hud once per window; each call creates a typed slot, appends an untyped row to a
 * shared list and returns the slot for the matching property. Typed access goes through the
 * properties, while CloseGroup walks the list and runs the closing action of the rows whose flags
 * match. The order of the constructor's statements is therefore the order of closing, and a new
 * window needs both a property and a statement there.
 */
using System.Reflection;
using Karsu.Client.Net.Login;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Settings;
using Karsu.Client.UI.Shops;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.PlayZones;

/// <summary>The moments at which a group of windows closes together.</summary>
[Flags]
public enum CloseTogether
{
    /// <summary>
    /// Shares no bit with any group, so CloseGroup skips rows that carry it. The other values are
    /// separate powers of two, which lets one row belong to several groups, for example StartOfPlay
    /// | EnterGame = 3.
    /// </summary>
    None = 0,

    /// <summary>The server's start-of-play command, on every map change (<see cref="PlayZone.OnChangeSceneUI"/>).</summary>
    StartOfPlay = 1,

    /// <summary>Play begins on the map (<see cref="PlayZone.OnEnterGame"/>).</summary>
    EnterGame = 2,

    /// <summary>Every reload (<see cref="PlayZone.ClearGameData"/>).</summary>
    ClearGameData = 4,

    /// <summary>Every reload by reason (<see cref="PlayZone.ReLoadGameEx"/>).</summary>
    ReLoadGameEx = 8,
}

/// <summary>One window of the play screen: its slot, and when and how it closes with others.</summary>
/// <param name="Together">The play zone's operation that closes (or hides) it with its group.</param>
public sealed record WindowRow(WindowSlot Slot, CloseTogether Sets, Action Together);

/// <summary>
/// Every window of the play screen as data, one row each: the slot that holds it (template "MainGame/" + group
/// folder + class name, layer, what opening it again does, the closing operation its <c>Close</c> is bound to)
/// and the groups it closes with. Rows closing together run in the order given here.
/// </summary>
public sealed class WindowCatalog
{
    /// <summary>
    /// Row joins this, a group folder and the class name without adding separators, so each folder
    /// constant ends with its own slash. Windows directly under the root pass an empty group.
    /// </summary>
    public const string Root = "MainGame/";
    public const string MainUI = "MainUI/";
    public const string Guild = "Guild/";
    public const string Pet = "Pet/";
    public const string RoleInfo = "RoleInfo/";
    public const string PlayerShop = "PlayerShop/";
    public const string SecondPassword = "SecondPassword/";
    public const string SpecialEvents = "SpecialEvents/";
    public const string Welfare = "Welfare/";

    /// <summary>
    /// Short names for the reopening rules used by many rows, to keep the table readable. Refill
    /// and Toggle are written out where they occur.
    /// </summary>
    private const WhenOpen Nothing = WhenOpen.Nothing;
    private const WhenOpen Remake = WhenOpen.Remake;
    private const WhenOpen Rebind = WhenOpen.Rebind;
    private const WhenOpen HudShow = WhenOpen.HudShow;

    /// <summary>
    /// Filled only by Row while the constructor runs. Its order is the order of the statements
    /// there, which CloseGroup relies on.
    /// </summary>
    private readonly List<WindowRow> _rows = [];

    /// <summary>
    /// Runs inside PlayZone's own constructor, so z.Windows is still null here. The method groups
    /// and lambdas taken from z may be stored but must not be invoked until the constructor has
    /// returned, because PlayZone's window members read z.Windows.
    /// </summary>
    public WindowCatalog(PlayZone z)
    {
        // The start-of-play group, in the order it closes.
        UINPCDialog = Row<UINPCDialog>("", Rebind, z.CloseNPCDialog, CloseTogether.StartOfPlay);
        // The template name is derived from folder and class: "MainGame/" + "RoleInfo/" +
        // "UIRoleInfo" gives "MainGame/RoleInfo/UIRoleInfo". Renaming the class therefore also
        // changes the name its template is registered under.
        UIRoleInfo = Row<UIRoleInfo>(RoleInfo, Rebind, z.CloseUIRoleInfo, CloseTogether.StartOfPlay);
        UIRoleRemainPoint = Row<UIRoleRemainPoint>(RoleInfo, Nothing, z.CloseUIRoleRemainPoint, CloseTogether.StartOfPlay);
        // The close operation has a name unrelated to the window. Rows are tied to their
        // operations only by these arguments, so check the pairing here before renaming or reusing
        // one.
        UILocalMap = Row<UILocalMap>("", WhenOpen.Refill, z.CloseWorldNavigationWindow, CloseTogether.StartOfPlay);
        UIPlayerShop_Buy = Row<UIPlayerShop_Buy>(PlayerShop, Nothing, z.CloseUIPlayerShop_Buy, CloseTogether.StartOfPlay);
        UIPlayerShop_Sell = Row<UIPlayerShop_Sell>(PlayerShop, Nothing, z.CloseUIPlayerShop_Sell, CloseTogether.StartOfPlay);
        // The full type name is needed because, inside this class, the simple name UINearbyPlayer
        // in an expression means the slot property, which has no TemplateName. The same holds for
        // the other rows written with global::, whose property and class share a name.
        UINearbyPlayer = Row<UINearbyPlayer>(MainUI, HudShow, z.HideUINearbyPlayers, CloseTogether.StartOfPlay,
            template: global::Karsu.Client.UI.Hud.UINearbyPlayer.TemplateName, register: global::Karsu.Client.UI.Hud.UINearbyPlayer.RegisterTemplate);
        // Has no close operation, and its group action hides the buttons instead of closing the
        // slot, so the window outlives a map change. The lambda reads the current window each time
        // it runs and does nothing when there is none.
        UISpecialEventButtons = Row<UISpecialEventButtons>(SpecialEvents, HudShow, null, CloseTogether.StartOfPlay,
            WindowLayer.Main, together: () => z.UISpecialEventButtons?.HideAllButtons());
        // Like the event buttons, this is hidden with its group rather than closed. Without the
        // together argument, Row would fall back to slot.Close and the group would close it.
        UIStreakKillNotification = Row<UIStreakKillNotification>(MainUI, HudShow, null, CloseTogether.StartOfPlay, WindowLayer.Main,
            together: () => z.UIStreakKillNotification?.Hide(), register: global::Karsu.Client.UI.Hud.UIStreakKillNotification.RegisterTemplate);

        // The two operations differ on purpose of use: the slot gets CancelUIChallenge, while the
        // group runs CloseUIChallenge. Leaving out together would make entering a map run the
        // cancel operation instead. This is the only row in the EnterGame group.
        UIChallenge = Row<UIChallenge>("", Nothing, z.CancelUIChallenge, CloseTogether.EnterGame, together: z.CloseUIChallenge);
        // The only row closed by ClearGameData. It is not in the start-of-play group, so a map
        // change reaches it only if that other operation runs too.
        UIReviveFrame = Row<UIReviveFrame>("", Rebind, z.CloseReviveFrame, CloseTogether.ClearGameData);
        // The only row closed by ReLoadGameEx. The later rows belong to no group, so CloseGroup
        // leaves them alone.
        UICargoCarriageTaskInfo = Row<UICargoCarriageTaskInfo>(SpecialEvents, Nothing, z.CloseUICargoCarriageTaskInfo, CloseTogether.ReLoadGameEx,
            register: global::Karsu.Client.UI.Events.UICargoCarriageTaskInfo.RegisterTemplate);

        // The HUD: made once, shown and hidden, gone with the play screen.
        UIRadarMap = Hud<UIRadarMap>(register: global::Karsu.Client.UI.Hud.UIRadarMap.RegisterTemplate);
        // RegisterAll is one step shared by this row, several below and the progress bar, unlike
        // the RegisterTemplate methods that belong to a single window class. A change to it
        // touches all of these rows.
        UIRolePart = Hud<UIRolePart>(register: HudTemplates.RegisterAll);
        UIBottomBar = Hud<UIBottomBar>(register: global::Karsu.Client.UI.Hud.UIBottomBar.RegisterTemplate);
        UIChatBoxMini = Hud<UIChatBoxMini>(register: global::Karsu.Client.UI.Hud.UIChatBoxMini.RegisterTemplate);
        UIMainButtons = Hud<UIMainButtons>(register: HudTemplates.RegisterAll);
        UIOtherRoleFace = Hud<UIOtherRoleFace>(register: HudTemplates.RegisterAll);
        UIMonsterFace = Hud<UIMonsterFace>(register: HudTemplates.RegisterAll);
        UIPetFace = Hud<UIPetFace>(register: HudTemplates.RegisterAll);
        UIPetPart = Hud<UIPetPart>(register: HudTemplates.RegisterAll);
        UIJoyStick = Hud<UIJoyStick>(register: HudTemplates.RegisterAll);
        UIJoyStickFight = Hud<UIJoyStickFight>(register: HudTemplates.RegisterAll);
        UITopFunctionButtons = Hud<UITopFunctionButtons>(register: HudTemplates.RegisterAll);
        UIShortcutNPCTalk = Hud<UIShortcutNPCTalk>(register: global::Karsu.Client.UI.Hud.UIShortcutNPCTalk.RegisterTemplate);
        // The progress bar stands among the windows, above the HUD.
        UIProgressBar = Row<UIProgressBar>(MainUI, HudShow, null, register: HudTemplates.RegisterAll);
        // The slot is called UICollectItemInfo but the class is UICollectItem, so the simple class
        // name can be used in expressions here without meeting a property. The template argument
        // replaces the derived name entirely.
        UICollectItemInfo = Row<UICollectItem>("", Nothing, z.CloseUICollectItemInfo,
            template: UICollectItem.TemplateName, register: UICollectItem.RegisterTemplate);
        UINotify = Hud<UINotify>(register: global::Karsu.Client.UI.Hud.UINotify.RegisterTemplate);
        UIEventBroadboardMini = Hud<UIEventBroadboardMini>(register: global::Karsu.Client.UI.Hud.UIEventBroadboardMini.RegisterTemplate);
        UIMiniTaskAndTeamFrame = Hud<UIMiniTaskAndTeamFrame>(register: global::Karsu.Client.UI.Hud.UIMiniTaskAndTeamFrame.RegisterTemplate);
        // Uses the same folder, reopening rule and layer as Hud would, but is written with Row
        // because Hud passes no close operation and this window has one.
        UIBrowseOtherRoleInfo = Row<UIBrowseOtherRoleInfo>(MainUI, HudShow, z.HideBrowseOtherRoleInfo, layer: WindowLayer.Main,
            register: global::Karsu.Client.UI.Hud.UIBrowseOtherRoleInfo.RegisterTemplate);
        UISpecialChatBox = Hud<UISpecialChatBox>(register: global::Karsu.Client.UI.Hud.UISpecialChatBox.RegisterTemplate);
        UINearPlayers = Hud<UINearPlayers>(register: global::Karsu.Client.UI.Hud.UINearPlayers.RegisterTemplate);
        // The two bot labels share their class; each has its own template beneath the play screen.
        UITextAutoFindPath = Row<UIDecorationText>(MainUI, HudShow, null, layer: WindowLayer.UnderLayer,
            template: UIDecorationText.AutoFindPathTemplateName, register: UIDecorationText.RegisterTemplates);
        // Both labels need an explicit template: the derived name would be
        // "MainGame/MainUI/UIDecorationText" for each, so the two slots could not be told apart by
        // name. They share the registering step as well.
        UITextAutoAttack = Row<UIDecorationText>(MainUI, HudShow, null, layer: WindowLayer.UnderLayer,
            template: UIDecorationText.AutoAttackTemplateName, register: UIDecorationText.RegisterTemplates);

        UIDisconnected = Row<UIDisconnected>("", Rebind, z.CloseUIDisconnected, register: LoginTemplates.Register);
        UIGameResDownload = Row<UIGameResDownload>("", Remake, z.CloseGameResDownload, register: global::Karsu.Client.Update.UIGameResDownload.RegisterTemplate);
        // The only row that uses Toggle as its reopening rule.
        UIGMCommand = Row<UIGMCommand>("", WhenOpen.Toggle, z.CloseGMCommand);
        // ShowUIChat sets the private partner on the window that Open returns, not in a callback,
        // so the partner is updated whatever this row's reopening rule does with the callbacks.
        UIChat = Row<UIChat>("", Nothing, z.CloseUIChat);
        UINewMailBox = Row<UINewMailBox>("", Rebind, z.CloseUINewMailBox);

        // With a register step given, Row never looks for a BuildTemplate method on the class.
        // Rows without one depend on that method being present.
        UIPortableBag = Row<UIPortableBag>("", Nothing, z.CloseUIPortableBag, register: global::Karsu.Client.UI.Character.UIPortableBag.RegisterTemplate);
        // Bound to a hide operation instead of a close one, as are the welfare window and the team
        // frame.
        UIBag = Row<UIBag>("", Nothing, z.HideUIBag, register: global::Karsu.Client.UI.Character.UIBag.RegisterTemplate);
        UIPet = Row<UIPet>(Pet, Nothing, z.CloseUIPet);
        UIPetStudySkill = Row<UIPet_StudySkill>(Pet, Nothing, z.CloseUIPetStudySkillAndAskPets);
        UIOtherRolePet = Row<UIOtherRolePet>(Pet, Nothing, z.CloseUIOtherRolePet);
        UIPetInfo = Row<UIPetInfo>(Pet, Nothing, z.CloseUIPetInfo);
        UISkillTree = Row<UISkillTree>("", Rebind, z.CloseUISkillTree);
        UISetHandSkill = Row<UISetHandSkill>("", Nothing, z.CloseUISetHandSkill);
        // Property and class names differ here. The template name follows the class, giving
        // "MainGame/UISkillQuickKeyChooser", so renaming the property leaves the template alone.
        UIQuickKeyChooser = Row<UISkillQuickKeyChooser>("", Nothing, z.CloseUIQuickKeyChooser);
        // The binding callback carries the caller's onSelect, so the reopening rule matters: it
        // determines how a chooser that is already open is treated when a second caller asks for a
        // choice.
        UISelectPet = Row<UISelectPet>(Pet, Rebind, z.CloseUISelectPet);
        UISetExpSkill = Row<UISetExpSkill>("", Rebind, z.CloseUISetExpSkill);
        UITaskBox = Row<UITaskBox>("", Nothing, z.CloseUITaskBox);
        UISecondPassword_Main = Row<UISecondPassword_Main>(SecondPassword, Rebind, z.CloseUISecondPassword_Main);
        UISecondPassword_Set = Row<UISecondPassword_Set>(SecondPassword, Nothing, z.CloseUISecondPassword_Set);
        UISecondPassword_Change = Row<UISecondPassword_Change>(SecondPassword, Nothing, z.CloseUISecondPassword_Change);
        UISecondPassword_Input = Row<UISecondPassword_Input>(SecondPassword, Rebind, z.CloseUISecondPassword_Input);
        UIAutoFight = Row<UIAutoFight>("", Nothing, z.CloseUIAutoFight);
        UISystemSetting = Row<UISystemSetting>("", Nothing, z.CloseSystemSetting);

        UIEnhance = Row<UIEnhance>("", Nothing, z.CloseUIEnhance);
        UIEquipLevelUp = Row<UIEquipLevelUp>("", Nothing, z.CloseUIEquipLevelUp);
        UICrystalStoneSynthesis = Row<UICrystalStoneSynthesis>("", Nothing, z.CloseUICrystalStoneSynthesis);
        UISplitEquipCrystalStones = Row<UISplitEquipCrystalStones>("", Nothing, z.CloseUISplitEquipCrystalStones);
        UISplitCrystalStone = Row<UISplitCrystalStone>("", Nothing, z.CloseUISplitCrystalStone);
        UIEquipRefineToFS = Row<UIEquipRefineToFS>("", Nothing, z.CloseUIEquipRefineToFS);
        UICrafting = Row<UICrafting>("", Nothing, z.CloseUICrafting);
        UIGiftCode = Row<UIGiftCode>("", Nothing, z.CloseUIGiftCode);
        // HideUIWelfare calls Hide on the slot rather than Close, and ShowWelfareRecord relies on
        // telling a kept but hidden window from a shown one.
        UIWelfare = Row<UIWelfare>(Welfare, WhenOpen.Refill, z.HideUIWelfare);
        UILuckyCircle = Row<UILuckyCircle>("", Remake, z.CloseUILuckyCircle);
        UITurnPlate = Row<UITurnPlate>("", Remake, z.CloseUITurnPlate);
        UISeashellCircle = Row<UISeashellCircle>("", Nothing, z.CloseSeashellCircle);
        UIPlayerPray = Row<UIPlayerPray>("", Nothing, z.CloseUIPlayerPray);
        UIYouLong = Row<UIYouLong>("", Nothing, z.CloseUIYouLong);
        UICraftPurpleEquip = Row<UICraftPurpleEquip>("", Nothing, z.CloseUICraftPurpleEquip);
        UISignetEnhance = Row<UISignetEnhance>("", Nothing, z.CloseUISignetEnhance);
        UIReforgeGoldFactionEquip = Row<UIReforgeGoldFactionEquip>("", Nothing, z.CloseUIReforgeGoldFactionEquip);
        UIUpgradePlatinaEquip = Row<UIUpgradePlatinaEquip>("", Nothing, z.CloseUIUpgradePlatinaEquip);
        UIInputEquipAndMaterials = Row<UIInputEquipAndMaterials>("", Nothing, z.CloseUIInputEquipAndMaterials);

        UIShop = Row<UIShop>("", Rebind, z.CloseUIShop);
        UITokenShop = Row<UITokenShop>("", Rebind, z.CloseTokenShop);
        UIBlackMarket = Row<UIBlackMarket>("", Nothing, z.CloseBlackMarket);
        UIBlackMarketItemFrame = Row<UIBlackMarketItemFrame>("", Rebind, z.CloseBlackMarketItem);

        // The guild classes carry their own prefix, so the names differ from the properties: this
        // one becomes "MainGame/Guild/UIGuildEx_Main".
        UIGuild = Row<UIGuildEx_Main>(Guild, Nothing, z.CloseUIGuild);
        UIGuildDedication = Row<UIGuildEx_Dedicate>(Guild, Nothing, z.CloseUIGuildDedication);
        UIGuildMemberList = Row<UIGuildEx_MemberList>(Guild, Nothing, z.CloseUIGuildMemberList);
        UIGuildSalary = Row<UIGuildEx_Salary>(Guild, Nothing, z.CloseUIGuildSalary);
        UIGuildSkill = Row<UIGuildEx_Skill>(Guild, Nothing, z.CloseUIGuildSkills);
        UIGuildQuest = Row<UIGuildEx_Quest>(Guild, Nothing, z.CloseUIGuildQuest);
        UIGuildAskToJoinList = Row<UIGuildEx_AskToJoinList>(Guild, Nothing, z.CloseUIGuildAskToJoinList);
        UIGuildList = Row<UIGuildEx_GuildList>(Guild, Nothing, z.CloseUIGuildList);
        UIGuildBattle = Row<UIGuildEx_Battle>(Guild, Nothing, z.CloseUIGuildBattle);
        UICreateGuild = Row<UIGuildEx_CreateNew>(Guild, Nothing, z.CloseUICreateGuild);
        UIChangePhe = Row<UIGuildEx_ChangePhe>(Guild, Nothing, z.CloseUIChangePhe);
        UIGuildExShop_Auction = Row<UIGuildExShop_Auction>(Guild, Nothing, z.CloseUIGuildExShop_Auction);
        UIGuildExShop_Auction_Buy = Row<UIGuildExShop_Auction_Buy>(Guild, Nothing, z.CloseUIGuildExShop_Auction_Buy);

        UITopRanking = Row<UITopRanking>("", Nothing, z.CloseUITopRanking);
        UIRanking = Row<UIRanking>("", Nothing, z.CloseUIRanking);
        UIBrowsePlayer = Row<UIBrowsePlayer>("", Nothing, z.CloseUIBrowsePlayer);
        UITeamFrame = Row<UITeamFrame>("", Nothing, z.HideTeamFrame);
        // No close operation is given, so the row's group action falls back to the slot's own
        // Close. Being in no group, the row is not reached by CloseGroup.
        UIExchange = Row<UIExchange>("", Nothing, null);
        UIFriendBox = Row<UIFriendBox>("", Nothing, z.CloseUIFriendBox);
        UIMailBox = Row<UIMailBox>("", Nothing, z.CloseUIMailBox);
        UIAdvertiseItem = Row<UIAdvertiseItem>("", Nothing, z.CloseUIAdvertiseItem);
        UIPlayerInfo = Row<UIPlayerInfo>("", Rebind, z.CloseUIPlayerInfo);
        UIOtherRoleInfo = Row<UIOtherRoleInfo>("", Nothing, z.CloseUIOtherRoleInfo);
        UISelectAvarta = Row<UISelectAvarta>("", Nothing, z.CloseUISelectAvarta);

        UICaptcha = Row<UICaptcha>("", Remake, z.CloseUICaptcha);
        UISongJinRankingBoard = Row<UISongJinRankingBoard>(SpecialEvents, Nothing, z.CloseUISongJinRankingBoard);
        UIFactionBattleRanking = Row<UIFactionBattle_Ranking>(SpecialEvents, Rebind, z.CloseUIFactionBattleRanking);
        UIFactionBattleRoundInfo = Row<UIFactionBattle_Round>(SpecialEvents, Rebind, z.CloseUIFactionBattleRoundInfo);
        UIChaosBattleRanking = Row<UIChaosBattle_Ranking>(SpecialEvents, Rebind, z.CloseUIChaosBattleRanking);
        UIChaosBattleRoundInfo = Row<UIChaosBattle_Round>(SpecialEvents, Rebind, z.CloseUIChaosBattleRoundInfo);
        UITeamBattleRankingBoard = Row<UITeamBattle_RankingBoard>(SpecialEvents, Rebind, z.CloseUITeamBattleRankingBoard);
        UIFortressAttackScoreboard = Row<UIFortressAttackScoreboard>(SpecialEvents, Nothing, z.CloseUIFortressAttackScoreboard);
        UIFHLCScoreboard = Row<UIFHLCScoreboard>(SpecialEvents, Nothing, z.CloseUIFHLCScoreboard);
        UIColonyDisputeAchievement = Row<UIColonyDispute_Achievement>(SpecialEvents, Rebind, z.CloseUIColonyDisputeAchievement);
        // As with the challenge window, the slot is bound to a cancel operation, but there is no
        // separate group action because the row belongs to no group.
        UIRockPaperScissors = Row<UIRockPaperScissors>("", Nothing, z.CancelUIRockPaperScissors);
        UIActivityList = Row<UIActivityList>("", Nothing, z.CloseActivityList);
    }

    /// <summary>
    /// Exposes the list itself through a read-only interface, not a copy, in the order the
    /// constructor added the rows.
    /// </summary>
    public IReadOnlyList<WindowRow> Rows => _rows;

    /// <summary>
    /// The slot properties have no setter and are assigned once, in the constructor. One declared
    /// without a matching Row or Hud statement would stay null. Their order here has no effect;
    /// only the constructor's order counts.
    /// </summary>
    public WindowSlot<UINPCDialog> UINPCDialog { get; }
    public WindowSlot<UIRoleInfo> UIRoleInfo { get; }
    public WindowSlot<UIRoleRemainPoint> UIRoleRemainPoint { get; }
    public WindowSlot<UILocalMap> UILocalMap { get; }
    public WindowSlot<UIPlayerShop_Buy> UIPlayerShop_Buy { get; }
    public WindowSlot<UIPlayerShop_Sell> UIPlayerShop_Sell { get; }
    public WindowSlot<UINearbyPlayer> UINearbyPlayer { get; }
    public WindowSlot<UIBrowseOtherRoleInfo> UIBrowseOtherRoleInfo { get; }
    public WindowSlot<UISpecialEventButtons> UISpecialEventButtons { get; }
    public WindowSlot<UIStreakKillNotification> UIStreakKillNotification { get; }
    public WindowSlot<UIChallenge> UIChallenge { get; }
    public WindowSlot<UICargoCarriageTaskInfo> UICargoCarriageTaskInfo { get; }
    public WindowSlot<UINotify> UINotify { get; }
    public WindowSlot<UIEventBroadboardMini> UIEventBroadboardMini { get; }
    public WindowSlot<UIMiniTaskAndTeamFrame> UIMiniTaskAndTeamFrame { get; }
    public WindowSlot<UISpecialChatBox> UISpecialChatBox { get; }
    public WindowSlot<UINearPlayers> UINearPlayers { get; }
    /// <summary>
    /// Two slots of the same window type, so the type alone does not identify a slot; the property
    /// or the template name does.
    /// </summary>
    public WindowSlot<UIDecorationText> UITextAutoFindPath { get; }
    public WindowSlot<UIDecorationText> UITextAutoAttack { get; }
    public WindowSlot<UIReviveFrame> UIReviveFrame { get; }
    public WindowSlot<UIRadarMap> UIRadarMap { get; }
    public WindowSlot<UIRolePart> UIRolePart { get; }
    public WindowSlot<UIBottomBar> UIBottomBar { get; }
    public WindowSlot<UIChatBoxMini> UIChatBoxMini { get; }
    public WindowSlot<UIMainButtons> UIMainButtons { get; }
    public WindowSlot<UIOtherRoleFace> UIOtherRoleFace { get; }
    public WindowSlot<UIMonsterFace> UIMonsterFace { get; }
    public WindowSlot<UIPetFace> UIPetFace { get; }
    public WindowSlot<UIPetPart> UIPetPart { get; }
    public WindowSlot<UIJoyStick> UIJoyStick { get; }
    public WindowSlot<UIJoyStickFight> UIJoyStickFight { get; }
    public WindowSlot<UITopFunctionButtons> UITopFunctionButtons { get; }
    public WindowSlot<UIShortcutNPCTalk> UIShortcutNPCTalk { get; }
    public WindowSlot<UIProgressBar> UIProgressBar { get; }
    public WindowSlot<UICollectItem> UICollectItemInfo { get; }
    public WindowSlot<UIDisconnected> UIDisconnected { get; }
    public WindowSlot<UIGameResDownload> UIGameResDownload { get; }
    public WindowSlot<UIGMCommand> UIGMCommand { get; }
    public WindowSlot<UIChat> UIChat { get; }
    public WindowSlot<UINewMailBox> UINewMailBox { get; }
    public WindowSlot<UIPortableBag> UIPortableBag { get; }
    public WindowSlot<UIBag> UIBag { get; }
    public WindowSlot<UIPet> UIPet { get; }
    public WindowSlot<UIPet_StudySkill> UIPetStudySkill { get; }
    public WindowSlot<UIOtherRolePet> UIOtherRolePet { get; }
    public WindowSlot<UIPetInfo> UIPetInfo { get; }
    public WindowSlot<UISkillTree> UISkillTree { get; }
    public WindowSlot<UISetHandSkill> UISetHandSkill { get; }
    public WindowSlot<UISkillQuickKeyChooser> UIQuickKeyChooser { get; }
    public WindowSlot<UISelectPet> UISelectPet { get; }
    public WindowSlot<UISetExpSkill> UISetExpSkill { get; }
    public WindowSlot<UITaskBox> UITaskBox { get; }
    public WindowSlot<UISecondPassword_Main> UISecondPassword_Main { get; }
    public WindowSlot<UISecondPassword_Set> UISecondPassword_Set { get; }
    public WindowSlot<UISecondPassword_Change> UISecondPassword_Change { get; }
    public WindowSlot<UISecondPassword_Input> UISecondPassword_Input { get; }
    public WindowSlot<UIAutoFight> UIAutoFight { get; }
    public WindowSlot<UISystemSetting> UISystemSetting { get; }
    public WindowSlot<UIEnhance> UIEnhance { get; }
    public WindowSlot<UIEquipLevelUp> UIEquipLevelUp { get; }
    public WindowSlot<UICrystalStoneSynthesis> UICrystalStoneSynthesis { get; }
    public WindowSlot<UISplitEquipCrystalStones> UISplitEquipCrystalStones { get; }
    public WindowSlot<UISplitCrystalStone> UISplitCrystalStone { get; }
    public WindowSlot<UIEquipRefineToFS> UIEquipRefineToFS { get; }
    public WindowSlot<UICrafting> UICrafting { get; }
    public WindowSlot<UIGiftCode> UIGiftCode { get; }
    public WindowSlot<UIWelfare> UIWelfare { get; }
    public WindowSlot<UILuckyCircle> UILuckyCircle { get; }
    public WindowSlot<UITurnPlate> UITurnPlate { get; }
    public WindowSlot<UISeashellCircle> UISeashellCircle { get; }
    public WindowSlot<UIPlayerPray> UIPlayerPray { get; }
    public WindowSlot<UIYouLong> UIYouLong { get; }
    public WindowSlot<UICraftPurpleEquip> UICraftPurpleEquip { get; }
    public WindowSlot<UISignetEnhance> UISignetEnhance { get; }
    public WindowSlot<UIReforgeGoldFactionEquip> UIReforgeGoldFactionEquip { get; }
    public WindowSlot<UIUpgradePlatinaEquip> UIUpgradePlatinaEquip { get; }
    public WindowSlot<UIInputEquipAndMaterials> UIInputEquipAndMaterials { get; }
    public WindowSlot<UIShop> UIShop { get; }
    public WindowSlot<UITokenShop> UITokenShop { get; }
    public WindowSlot<UIBlackMarket> UIBlackMarket { get; }
    public WindowSlot<UIBlackMarketItemFrame> UIBlackMarketItemFrame { get; }
    public WindowSlot<UIGuildEx_Main> UIGuild { get; }
    public WindowSlot<UIGuildEx_Dedicate> UIGuildDedication { get; }
    public WindowSlot<UIGuildEx_MemberList> UIGuildMemberList { get; }
    public WindowSlot<UIGuildEx_Salary> UIGuildSalary { get; }
    public WindowSlot<UIGuildEx_Skill> UIGuildSkill { get; }
    public WindowSlot<UIGuildEx_Quest> UIGuildQuest { get; }
    public WindowSlot<UIGuildEx_AskToJoinList> UIGuildAskToJoinList { get; }
    public WindowSlot<UIGuildEx_GuildList> UIGuildList { get; }
    public WindowSlot<UIGuildEx_Battle> UIGuildBattle { get; }
    public WindowSlot<UIGuildEx_CreateNew> UICreateGuild { get; }
    public WindowSlot<UIGuildEx_ChangePhe> UIChangePhe { get; }
    public WindowSlot<UIGuildExShop_Auction> UIGuildExShop_Auction { get; }
    public WindowSlot<UIGuildExShop_Auction_Buy> UIGuildExShop_Auction_Buy { get; }
    public WindowSlot<UITopRanking> UITopRanking { get; }
    public WindowSlot<UIRanking> UIRanking { get; }
    public WindowSlot<UIBrowsePlayer> UIBrowsePlayer { get; }
    public WindowSlot<UITeamFrame> UITeamFrame { get; }
    public WindowSlot<UIExchange> UIExchange { get; }
    public WindowSlot<UIFriendBox> UIFriendBox { get; }
    public WindowSlot<UIMailBox> UIMailBox { get; }
    public WindowSlot<UIAdvertiseItem> UIAdvertiseItem { get; }
    public WindowSlot<UIPlayerInfo> UIPlayerInfo { get; }
    public WindowSlot<UIOtherRoleInfo> UIOtherRoleInfo { get; }
    public WindowSlot<UISelectAvarta> UISelectAvarta { get; }
    public WindowSlot<UICaptcha> UICaptcha { get; }
    public WindowSlot<UISongJinRankingBoard> UISongJinRankingBoard { get; }
    public WindowSlot<UIFactionBattle_Ranking> UIFactionBattleRanking { get; }
    public WindowSlot<UIFactionBattle_Round> UIFactionBattleRoundInfo { get; }
    public WindowSlot<UIChaosBattle_Ranking> UIChaosBattleRanking { get; }
    public WindowSlot<UIChaosBattle_Round> UIChaosBattleRoundInfo { get; }
    public WindowSlot<UITeamBattle_RankingBoard> UITeamBattleRankingBoard { get; }
    public WindowSlot<UIFortressAttackScoreboard> UIFortressAttackScoreboard { get; }
    public WindowSlot<UIFHLCScoreboard> UIFHLCScoreboard { get; }
    public WindowSlot<UIColonyDispute_Achievement> UIColonyDisputeAchievement { get; }
    public WindowSlot<UIRockPaperScissors> UIRockPaperScissors { get; }
    public WindowSlot<UIActivityList> UIActivityList { get; }

    /// <summary>Runs the closing operation of every row of that group, in catalog order.</summary>
    public void CloseGroup(CloseTogether group)
    {
        // Any shared bit is enough: a group of StartOfPlay | EnterGame (3) matches rows set to 1
        // or 2, while a row set to 4 gives 0 and is skipped. The action runs whether or not the
        // window is open, so it has to cope with a closed one. An exception ends the loop and
        // leaves the later rows untouched, and an action must not add rows, since changing the
        // list during the loop makes it throw.
        foreach (var row in _rows)
            if ((row.Sets & group) != 0) row.Together();
    }

    /// <summary>
    /// Gives HUD parts their common folder, reopening rule and Main layer. They get neither a close
    /// operation nor a group, so CloseGroup never touches them.
    /// </summary>
    private WindowSlot<T> Hud<T>(Action? register = null) where T : Behaviour, new() =>
        Row<T>(MainUI, HudShow, null, layer: WindowLayer.Main, register: register);

    // A row without a register step of its own registers the window's static BuildTemplate under the row's name.
    private WindowSlot<T> Row<T>(string group, WhenOpen whenOpen, Action? close, CloseTogether sets = PlayZones.CloseTogether.None,
        WindowLayer layer = WindowLayer.Dynamic, Action? together = null, string? template = null, Action? register = null)
        where T : Behaviour, new()
    {
        // A given template is the full name; root and group are then ignored. UINearbyPlayer, for
        // instance, passes MainUI, but its name comes from TemplateName alone.
        string name = template ?? Root + group + typeof(T).Name;
        // The right side of ?? runs only when no register step was given. In that case the builder
        // is looked up at once, so a class without one makes the catalog's construction fail, and
        // with it PlayZone's, rather than the first opening of that window.
        var slot = new WindowSlot<T>(name, layer, whenOpen, close, register ?? LeastWindow.Register<T>(name, BuildTemplateOf<T>()));
        // The group action is the first one available: UIChallenge uses its together argument,
        // UINPCDialog its close operation, and UIExchange, having neither, slot.Close.
        _rows.Add(new WindowRow(slot, sets, together ?? close ?? slot.Close));
        return slot;
    }

    /// <summary>
    /// Finds the builder by reflection, since the constraints on T promise no such method and the
    /// compiler cannot check it. It must be static, named BuildTemplate, declared on the class
    /// itself and take one UiNode; it may be private. It must also return nothing, or creating the
    /// delegate throws. Renaming a builder is noticed only when the catalog is constructed.
    /// </summary>
    private static Action<UiNode> BuildTemplateOf<T>() =>
        typeof(T).GetMethod("BuildTemplate", BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public, [typeof(UiNode)]) is { } build
            ? build.CreateDelegate<Action<UiNode>>()
            : throw new InvalidOperationException(typeof(T).Name + " has no template builder");
}
