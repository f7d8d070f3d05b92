using Karsu.Client.Config;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>
/// One login's game data: the scene, the objects seen nearby, invitations and requests, mail, exchange,
/// rock-paper-scissors and stall state, and the completed quests. A fresh one is made at game start and
/// whenever the player returns to role selection or login. Main thread only.
/// </summary>
public sealed partial class GData
{
    public GScene? GameScene { get; set; }

    /// <summary>Set while the map loading screen runs; automation and the map change step wait for it.</summary>
    public bool WaitingForMapChange { get; set; }

    public string CurrentDownloadingMapName { get; set; } = string.Empty;

    /// <summary>Download progress of <see cref="CurrentDownloadingMapName"/> in whole percent.</summary>
    public int CurrentDownloadingMapProgress { get; set; }

    public TotalServers? ServerData { get; set; }

    /// <summary>Quest class to the ids of its current task and every task before it.</summary>
    public Dictionary<int, HashSet<int>> CompletedTasks { get; } = [];

    /// <summary>The leader's own pet id as last announced; -1 for none.</summary>
    public int LastPetID { get; set; } = -1;

    public List<RoleDataMini> GuildInvitationPlayers { get; } = [];

    public List<RoleDataMini> GuildRequestJoinPlayers { get; } = [];

    public List<RoleDataMini> InvitedToTeamPlayers { get; } = [];

    public List<RoleDataMini> PlayersAskingToJoinTeam { get; } = [];

    public List<RoleDataMini> Teammates { get; } = [];

    public Dictionary<int, RoleData> OtherRoles { get; } = [];

    public Dictionary<int, RoleData> Bots { get; } = [];

    public Dictionary<int, StallBotData> StallBots { get; } = [];

    public Dictionary<int, OfflineBotData> OfflineBots { get; } = [];

    public Dictionary<string, RoleData> OtherRolesByName { get; } = [];

    public Dictionary<int, MonsterData> SystemMonsters { get; } = [];

    public Dictionary<int, PetDataMini> SystemPets { get; } = [];

    public Dictionary<int, TraderCarriageData> TraderCarriages { get; } = [];

    /// <summary>The NPC that the quest auto-path walks to; -1 for none.</summary>
    public int TargetNpcID { get; set; } = -1;

    public bool ShowReserveEquip { get; set; }

    public List<MailData>? MailDataList { get; set; }

    public List<RoleDataMini> AskToBeFriendList { get; set; } = [];

    public List<InviteRockPaperScissors> InvitedRockPaperScissorsList { get; } = [];

    public List<InviteExchange> InvitedExchangeList { get; } = [];

    /// <summary>The running exchange session; -1 for none.</summary>
    public int ExchangeID { get; set; } = -1;

    public ExchangeData? ExchangeDataItem { get; set; }

    /// <summary>The running rock-paper-scissors session; -1 for none.</summary>
    public int RockPaperScissorsID { get; set; } = -1;

    public RockPaperScissorsData? RockPaperScissorsDataItem { get; set; }

    public StallData? StallDataItem { get; set; }

    /// <summary>When set, joystick movement of the leader is ignored.</summary>
    public bool LockJoyStickMove { get; set; }

    public bool ShowUIMiniEventBroadboard { get; set; }

    /// <summary>The scene's leader sprite, or null without a scene.</summary>
    public GSprite? Leader => GameScene?.Leader;

    /// <summary>
    /// Empties the login's state when the screen flow clears the game data. The pending team requests, trader
    /// carriages, the two invitation lists, the rock-paper-scissors fields, the pet id and the map-change flag stay.
    /// </summary>
    public void Clear()
    {
        GameScene?.Destroy();
        GameScene = null;
        CurrentDownloadingMapName = string.Empty;
        ServerData = null;
        CurrentDownloadingMapProgress = 0;
        CompletedTasks.Clear();
        GuildInvitationPlayers.Clear();
        GuildRequestJoinPlayers.Clear();
        InvitedToTeamPlayers.Clear();
        Teammates.Clear();
        OtherRoles.Clear();
        Bots.Clear();
        StallBots.Clear();
        OfflineBots.Clear();
        OtherRolesByName.Clear();
        SystemMonsters.Clear();
        SystemPets.Clear();
        TargetNpcID = -1;
        ShowReserveEquip = false;
        MailDataList?.Clear();
        AskToBeFriendList?.Clear();
        ExchangeID = -1;
        ExchangeDataItem = null;
        StallDataItem = null;
        LockJoyStickMove = false;
        ShowUIMiniEventBroadboard = false;
    }

    /// <summary>
    /// Fills <see cref="CompletedTasks"/> from quest progress entries: each entry's class gets a set, and its
    /// current task and every task before it along the PrevTask chain go into the set of their own class.
    /// </summary>
    public void BuildCompletedTasks(IEnumerable<QuestInfo?>? quests)
    {
        CompletedTasks.Clear();
        if (quests is null) return;
        foreach (var quest in quests)
        {
            if (quest is null) continue;
            SetOf(quest.TaskClass);
            var id = quest.CurTaskIndex;
            while (Loader.Tasks.TryGetValue(id, out var task) && task is not null)
            {
                // A chain already walked from here (or one that comes back on itself) adds nothing more.
                if (!SetOf(task.TaskClass).Add(id)) break;
                id = task.PrevTask;
            }
        }
    }

    /// <summary>Records a task the server reports as completed in the set of its class.</summary>
    public void AddCompletedTask(int taskClass, int taskID) => SetOf(taskClass).Add(taskID);

    private HashSet<int> SetOf(int taskClass)
    {
        if (!CompletedTasks.TryGetValue(taskClass, out var set))
        {
            set = [];
            CompletedTasks[taskClass] = set;
        }
        return set;
    }
}
