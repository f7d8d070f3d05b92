/*
 * Connects the window buttons of the bottom bar to callbacks set by the panel's owner, and lets a
 * function code change how a button looks or acts. Awake hooks up the buttons present at that
 * moment, so they must be assigned before it runs, while the callbacks may be set later.
 * ChangeButtonState picks a button by its code and leaves the change to
 * FunctionButtonStates.Apply. The game-master button stands apart, with its own show switch and no
 * code.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>The bottom bar's panel of window buttons: role, bag, skills, quests, friends, guild, settings, players, mail.</summary>
public sealed class UIControlButtons : Behaviour
{
    public UIHintButton? UIButton_RoleAttributes { get; set; }
    public UIHintButton? UIButton_Bag { get; set; }
    public UIHintButton? UIButton_SkillTree { get; set; }
    public UIHintButton? UIButton_QuestManager { get; set; }
    public UIHintButton? UIButton_FriendsFrame { get; set; }
    public UIHintButton? UIButton_GuildManager { get; set; }
    public UIHintButton? UIButton_Setting { get; set; }
    public UIHintButton? UIButton_BrowsePlayer { get; set; }
    public UIHintButton? UIButton_OpenMailBox { get; set; }
    public Button? UIButton_GMCommand { get; set; }

    public Action? OpenRoleAttributes { get; set; }
    public Action? OpenBag { get; set; }
    public Action? OpenSkillTree { get; set; }
    public Action? OpenQuestManager { get; set; }
    public Action? OpenFriendsFrame { get; set; }
    public Action? OpenGuildManager { get; set; }
    public Action? OpenSystemSetting { get; set; }
    public Action? OpenGMCommand { get; set; }
    public Action? OpenLifeSkill { get; set; }
    public Action? OpenBrowsePlayer { get; set; }
    public Action? OpenMailBox { get; set; }
    public Action? OpenPet { get; set; }

    /// <summary>Whether the game-master button shows.</summary>
    public bool ShowButtonGMCommand
    {
        // Without the button this reads false and a set value is dropped rather than remembered.
        get => UIButton_GMCommand?.GameObject.ActiveSelf ?? false;
        set => UIButton_GMCommand?.GameObject.SetActive(value);
    }

    protected override void Awake()
    {
        Forward(UIButton_RoleAttributes, () => OpenRoleAttributes);
        Forward(UIButton_Bag, () => OpenBag);
        Forward(UIButton_SkillTree, () => OpenSkillTree);
        Forward(UIButton_QuestManager, () => OpenQuestManager);
        Forward(UIButton_FriendsFrame, () => OpenFriendsFrame);
        Forward(UIButton_GuildManager, () => OpenGuildManager);
        Forward(UIButton_Setting, () => OpenSystemSetting);
        Forward(UIButton_BrowsePlayer, () => OpenBrowsePlayer);
        Forward(UIButton_OpenMailBox, () => OpenMailBox);
        // This one is a plain Button, not a UIHintButton, so it cannot go through Forward; its
        // handler is added to Clicked and also reads the callback at the press.
        if (UIButton_GMCommand is { } gm) gm.Clicked += () => OpenGMCommand?.Invoke();
    }

    /// <summary>Shows, hides, greys out or marks the button of the code; codes of other panels change nothing.</summary>
    public void ChangeButtonState(FunctionButtonType type, FunctionButtonAction action)
    {
        // Code names differ from button names in places: OpenTaskBox means the quest button and
        // OpenRoleInfo the role attributes one. Null comes from a code not listed or from a button
        // that is not assigned, and both end without a change. A new button needs its own arm
        // here, or its codes are ignored.
        var button = type switch
        {
            FunctionButtonType.OpenSystemSetting => UIButton_Setting,
            FunctionButtonType.OpenFriendBox => UIButton_FriendsFrame,
            FunctionButtonType.OpenGuildBox => UIButton_GuildManager,
            FunctionButtonType.OpenTaskBox => UIButton_QuestManager,
            FunctionButtonType.OpenBrowsePlayer => UIButton_BrowsePlayer,
            FunctionButtonType.OpenMailBox => UIButton_OpenMailBox,
            FunctionButtonType.OpenBag => UIButton_Bag,
            FunctionButtonType.OpenRoleInfo => UIButton_RoleAttributes,
            FunctionButtonType.OpenSkill => UIButton_SkillTree,
            _ => null,
        };
        if (button is not null) FunctionButtonStates.Apply(button, action);
    }

    // The callback is read at the press, so one bound after the panel woke is the one raised.
    private static void Forward(UIHintButton? button, Func<Action?> callback)
    {
        // Click is assigned, not added to, so this replaces a handler set earlier and one assigned
        // later would replace this. A callback still null at the press does nothing.
        if (button is not null) button.Click = () => callback()?.Invoke();
    }
}
