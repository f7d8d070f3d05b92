/*
 * Sets up the parts of the play screen and keeps them in step with the role record and the current
 * target. The set-up methods open slots of Windows and bind callbacks that send requests or open
 * other windows; those that return early for an existing part leave its bindings alone. A new
 * target goes through ShowObjectRoleFace, which hides the faces, notes the target and lets
 * FillFace copy the sprite's values. Later changes arrive at NotifyRoleFace, which refills a face
 * without showing it only if the ID matches TargetFaceRoleID. The leader's own panel is filled at
 * set-up and then updated by its own two refresh methods.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.PlayZones;

/// <summary>The play screen's faces, sticks, top row, window buttons, bot switches and progress bar.</summary>
public sealed partial class PlayZone
{
    /// <summary>
    /// Setting a face here bypasses Open, so the click binding made in InitializeObjectRoleFace is
    /// not applied to it.
    /// </summary>
    public UIOtherRoleFace? UIOtherRoleFace
    {
        get => Windows.UIOtherRoleFace.Current;
        internal set => Windows.UIOtherRoleFace.Set(value);
    }

    public UIMonsterFace? UIMonsterFace
    {
        get => Windows.UIMonsterFace.Current;
        internal set => Windows.UIMonsterFace.Set(value);
    }

    public UIPetFace? UIPetFace
    {
        get => Windows.UIPetFace.Current;
        internal set => Windows.UIPetFace.Set(value);
    }

    public UIPetPart? UIPetPart
    {
        get => Windows.UIPetPart.Current;
        internal set => Windows.UIPetPart.Set(value);
    }

    /// <summary>
    /// This is the window alone; the values of the running action are kept in ProgressBar, which is
    /// set even when there is no window.
    /// </summary>
    public UIProgressBar? UIProgressBar
    {
        get => Windows.UIProgressBar.Current;
        internal set => Windows.UIProgressBar.Set(value);
    }

    public UITopFunctionButtons? UITopFunctionButtons
    {
        get => Windows.UITopFunctionButtons.Current;
        internal set => Windows.UITopFunctionButtons.Set(value);
    }

    /// <summary>The kind of object whose face shows.</summary>
    public GSpriteTypes objectFaceType { get; private set; } = GSpriteTypes.None;

    /// <summary>Windows asked for whose set-up is not built yet, by name, in order.</summary>
    public List<string> PendingWindowCalls { get; } = [];

    private void InitJoyStick() => Windows.UIJoyStick.Open();

    private void InitJoyStickFight() => Windows.UIJoyStickFight.Open();

    // The bar waits hidden for the first timed action.
    private void InitProgressBar() => Windows.UIProgressBar.Open()?.CloseProgress();

    private void InitPlayerPetInfo() => Windows.UIPetPart.Open();

    private void InitTopFunctionButtons()
    {
        if (UITopFunctionButtons is not null) return;
        Windows.UITopFunctionButtons.Open(bind: row =>
        {
            // The token shop, black market and top ranking entries send a request to the server,
            // while the other three call the play zone's own methods.
            row.OpenTokenShop = Zy_TCPHandler.SendOpenTokenShop;
            row.OpenBlackMarket = Zy_TCPHandler.SendOpenBlackMarket;
            row.OpenGiftCode = OpenUIGiftCode;
            row.OpenActivityList = OpenActivityList;
            row.OpenRanking = ShowUIRanking;
            row.OpenTopRanking = Zy_TCPHandler.SendGetTopRankingInfo;
        });
    }

    private void InitPlayerSelfInfo()
    {
        // An existing panel is left as it is, so a repeated call does not reread the role record;
        // NotifyLeaderRoleFace and RefreshLeaderExpAndLevel do that for the values they cover.
        if (UIRolePart is not null) return;
        if (Windows.UIRolePart.Open() is not { } face) return;
        face.UI_PKModeSprites = HudTemplates.PKModeSprites;
        face.RoleFaceSelected = _ => Zy_TCPHandler.SendGetRoleAttributes();
        // The choice is only sent to the server here. The panel's PKMode is written from the role
        // record, below and in NotifyLeaderRoleFace.
        face.PKModeSelected = mode => GameInstance.Game.SpriteUpdatePKMode((int)mode);
        // Without a role record the panel still opens with its callbacks bound, but none of these
        // values are filled in.
        if (Global.Data?.RoleData is { } role)
        {
            face.RoleName = role.RoleName ?? "";
            face.RoleAvartaID = role.RolePic;
            face.Series = role.Series;
            face.FactionID = role.FactionID;
            face.PKMode = role.PKMode;
            (face.HP, face.HPMax, face.MP, face.MPMax) = (role.CurrentHP, role.MaxHP, role.CurrentMP, role.MaxMP);
            (face.Vitality, face.VitalityMax) = (role.CurrentStamina, role.MaxStamina);
            face.Exp = role.Experience;
            face.RoleLevel = role.Level;
            face.RoleRebirth = role.Rebirth;
        }
        face.UI_ListBuff?.RefreshDataList();
    }

    /// <summary>Makes the three target faces, as entering play does.</summary>
    internal void InitTargetFaces()
    {
        InitializeObjectRoleFace();
        InitializeMonsterFace();
        InitializePetFace();
    }

    private void InitializeObjectRoleFace()
    {
        if (UIOtherRoleFace is not null) return;
        // The role ID is read when the portrait is clicked, so one binding serves each target that
        // FillFace later writes into the face.
        Windows.UIOtherRoleFace.Open(bind: face => face.AvartaClicked = () => ShowBrowseOtherRoleInfo(face.RoleID));
    }

    private void InitializeMonsterFace()
    {
        // An existing face is reused and hidden as well, so running the set-up again also takes
        // away a monster face that is showing.
        if ((UIMonsterFace ?? Windows.UIMonsterFace.Open()) is { } face) face.Visible = false;
    }

    private void InitializePetFace()
    {
        // Works as for the monster face: reused if present, opened if not, and hidden either way.
        if ((UIPetFace ?? Windows.UIPetFace.Open()) is { } face) face.Visible = false;
    }

    private void InitUIMainButtons()
    {
        if (UIMainButtons is not null) return;
        Windows.UIMainButtons.Open(bind: buttons =>
        {
            buttons.OnAutoActivated = OnAutoActivated;
            buttons.Hovered = OpenUIAutoFight;
        });
    }

    /// <summary>A bot switch was pressed: the kind of bot is stored, everything automatic stops, and an asked-for start starts it.</summary>
    public static void OnAutoActivated(bool isAutoPK, bool active)
    {
        // The kind is stored before StartAuto runs, and also when the switch is being turned off.
        Auto.ZyAutoAttackSetting.Config.EnableAutoPK = isAutoPK;
        // The stops run for on and off alike, so going from one kind of bot to the other restarts
        // the fight bot instead of starting it on top of a running one.
        AutoFightManager.Instance?.StopAutoFight();
        AutoPathManager.Instance?.StopAutoPath();
        AutoQuest.Instance?.StopAutoQuest();
        if (active) AutoFightManager.Instance?.StartAuto(false);
    }

    /// <summary>Binds the window buttons of the bottom bar.</summary>
    public void InitControlButtons()
    {
        // Needs the bottom bar and its button panel to exist: called earlier, it binds nothing and
        // has to be called again.
        if (UIBottomBar?.UIControlButtons is not { } panel) return;
        panel.OpenRoleAttributes = Zy_TCPHandler.SendGetRoleAttributes;
        panel.OpenBag = ShowUIBag;
        panel.OpenSkillTree = ShowUISkillTree;
        panel.OpenQuestManager = ShowUITaskBox;
        panel.OpenFriendsFrame = () => GameInstance.Game.SpriteGetFriends();
        panel.OpenGuildManager = () =>
        {
            // The record is read at each press, so joining a guild changes what the button asks
            // for without a new binding. A GuildID of 0, or no role record, asks for the list of
            // guilds.
            if (Global.Data?.RoleData is { GuildID: > 0 }) Zy_TCPHandler.SendGetGuildInfo();
            else Zy_TCPHandler.SendGetGuildList();
        };
        panel.OpenSystemSetting = ShowSystemSetting;
        panel.OpenGMCommand = ShowGMCommand;
        panel.OpenLifeSkill = ShowUICrafting;
        panel.OpenBrowsePlayer = ShowUIBrowsePlayer;
        panel.OpenMailBox = () => GameInstance.Game.SpriteGetUserMailList();
    }

    // Only a game master of rank 1 sees the game-master button, whichever panel shows.
    private void BindBottomBarPanels(UIBottomBar bar)
    {
        // Runs when the skill bar panel comes up, so its icons are redrawn along with the check on
        // the game-master button.
        bar.UISkillBarVisible = () =>
        {
            ShowGMButton(bar);
            bar.UISkillBar?.RefreshSkillIcon();
        };
        bar.UIControlButtonVisible = () => ShowGMButton(bar);
        bar.OpenAutoSetting = OpenUIAutoFight;
        bar.ShowNearbyPlayer = ToggleNearbyPlayers;
    }

    private static void ShowGMButton(UIBottomBar bar)
    {
        // A missing role record compares as not equal to 1 and hides the button. This governs the
        // button only: ShowGMCommand makes its own check through IsGameMaster, which accepts any
        // value but 0.
        if (bar.UIControlButtons is { } panel) panel.ShowButtonGMCommand = Global.Data?.RoleData?.GMAuth == 1;
    }

    /// <summary>Hides the three target faces.</summary>
    public void HideAllFace()
    {
        // Counts the calls, whether or not a face was there to hide. TargetFaceRoleID and
        // objectFaceType are left alone, so a later notice for the same target still refills its
        // hidden face.
        FaceHides++;
        if (UIOtherRoleFace is { IsAlive: true } role) role.Visible = false;
        if (UIMonsterFace is { IsAlive: true } monster) monster.Visible = false;
        if (UIPetFace is { IsAlive: true } pet) pet.Visible = false;
    }

    /// <summary>Shows the face for the object's kind alone, filled from the object.</summary>
    public void ShowObjectRoleFace(GSprite sprite)
    {
        // Hiding comes first because each kind has its own face: going from a monster to a pet
        // would otherwise leave both showing.
        HideAllFace();
        objectFaceType = sprite.SpriteType;
        // NotifyRoleFace compares later notices with this ID. It is set even for a kind that has
        // no face, in which case all three stay hidden.
        TargetFaceRoleID = sprite.RoleID;
        FillFace(sprite, show: true);
    }

    /// <summary>
    /// With show false the values are replaced but Visible is not touched. A kind without a living
    /// face matches no case and nothing happens.
    /// </summary>
    private void FillFace(GSprite sprite, bool show)
    {
        switch (sprite.SpriteType)
        {
            case GSpriteTypes.Monster when UIMonsterFace is { IsAlive: true } face:
                (face.RoleID, face.Name, face.Level) = (sprite.RoleID, sprite.RoleName, sprite.MonsterData?.Level ?? 0);
                // Without MonsterData the level becomes 0 and this -1, so no value of the previous
                // target remains. HPMax is then assigned before HP, so the new HP never stands
                // against the old maximum.
                face.Elemental = sprite.MonsterData?.Elemental ?? -1;
                (face.HPMax, face.HP) = (sprite.HPMax, sprite.HP);
                if (show) face.Visible = true;
                break;
            case GSpriteTypes.Pet when UIPetFace is { IsAlive: true } face:
                (face.RoleID, face.Data, face.Name, face.Level) = (sprite.RoleID, sprite.PetData, sprite.RoleName, sprite.PetData?.Level ?? 0);
                (face.HPMax, face.HP) = (sprite.HPMax, sprite.HP);
                if (show) face.Visible = true;
                break;
            // Other players and bots share this face. Without RoleData the level and rebirth
            // become 0, and the faction, portrait and series -1.
            case GSpriteTypes.Other or GSpriteTypes.Bot when UIOtherRoleFace is { IsAlive: true } face:
                if (show) face.Visible = true;
                face.Data = sprite.RoleData;
                (face.RoleID, face.Name) = (sprite.RoleID, sprite.RoleName);
                (face.Level, face.Rebirth) = (sprite.RoleData?.Level ?? 0, sprite.RoleData?.Rebirth ?? 0);
                (face.FactionID, face.RoleAvartaID, face.Series) = (sprite.RoleData?.FactionID ?? -1, sprite.RoleData?.RolePic ?? -1, sprite.RoleData?.Series ?? -1);
                (face.HPMax, face.HP) = (sprite.HPMax, sprite.HP);
                break;
        }
    }

    /// <summary>Redraws the face that shows this object; <paramref name="forceShow"/> shows its face when hidden.</summary>
    public void NotifyRoleFace(int injuredRoleID, int attackerRoleID, bool forceShow)
    {
        _roleFaceNotices.Add(injuredRoleID);
        // Set before the sprite is looked up. If a forced notice for role 57 finds no sprite, 57
        // is still the target, and a later unforced notice fills its face once the sprite exists,
        // without showing it.
        if (forceShow) TargetFaceRoleID = injuredRoleID;
        NotifyRoleFace();
        if (ZyGlobal.FindSpriteByID(injuredRoleID) is not { } sprite) return;
        // A forced notice may change the target, so it takes the full path that hides the other
        // faces; an unforced one for any other role changes no face.
        if (forceShow) ShowObjectRoleFace(sprite);
        else if (sprite.RoleID == TargetFaceRoleID) FillFace(sprite, show: false);
    }

    /// <summary>
    /// Only counts; the redrawing is done by the overload that takes the role IDs.
    /// </summary>
    public void NotifyRoleFace() => RoleFaceRefreshes++;

    public void NotifyLeaderRoleFace()
    {
        LeaderRoleFaceRefreshes++;
        RefreshRoleFace();
        // Copies only the values below; level, rebirth and experience go through
        // RefreshLeaderExpAndLevel.
        if (UIRolePart is { } face && Global.Data?.RoleData is { } role)
        {
            face.PKMode = role.PKMode;
            face.Series = role.Series;
            face.RoleName = role.RoleName ?? "";
        }
    }

    /// <summary>Writes the leader's rebirth, level and experience into the role panel.</summary>
    public void RefreshLeaderExpAndLevel()
    {
        // Counted before the checks, so a call with no panel or no role record is included.
        LeaderExpAndLevelRefreshes++;
        if (UIRolePart is not { } face || Global.Data?.RoleData is not { } role) return;
        (face.RoleRebirth, face.RoleLevel, face.Exp) = (role.Rebirth, role.Level, role.Experience);
    }

    public void ShowProgressBar(string text, float duration, float elapsed)
    {
        // The state is recorded before the window is looked for, so ProgressBar and
        // IsProgressBarVisible are right even without a living bar.
        ProgressBar = (text, duration, elapsed);
        IsProgressBarVisible = true;
        if (UIProgressBar is not { IsAlive: true } bar) return;
        // The reset has to precede the new values, and the start has to follow them. With a
        // duration of 5 and 2 elapsed, the bar begins at 2 of 5 rather than at 0.
        bar.ResetParams();
        (bar.Text, bar.Duration, bar.CurrentLifeTime) = (text, duration, elapsed);
        bar.StartProgress();
    }

    public void HideProgressBar()
    {
        // Clears the recorded state first, so the action counts as over even when there is no bar
        // to close.
        ProgressBar = null;
        IsProgressBarVisible = false;
        if (UIProgressBar is { IsAlive: true } bar) bar.CloseProgress();
    }

    // Windows whose own set-up comes later: the call is recorded so its button is seen to reach it.
}
