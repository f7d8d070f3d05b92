/*
 * Receives each packet through HandleAsync, reads it as a binary record or as colon-separated
 * text, and passes it to the handler registered for its id. The constructor fills that
 * id-to-handler table, and the handlers themselves are spread over the parts of this partial
 * class. One instance serves many connections: handlers get the connection as an argument, while
 * teams, bags and portal origins are held here and keyed by role id. Handlers check entry, field
 * count and numbers for themselves, since nothing is validated before the handler is called.
 */
using System.Globalization;
using System.Text;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Storage;

namespace Karsu.LocalWorld.Game;

/// <summary>Where the world puts new characters: a map code and a world position.</summary>
public sealed record SpawnPoint(int MapCode, int PosX, int PosY);

/// <summary>
/// The world's answers to the commands of one client, by id; what it has no answer for is logged and dropped.
/// Each command is recorded (id and field count, never its fields) before it is answered.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters instead of throwing, so a
    /// garbled text command still splits into fields and its numbers then fail in TryInt.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly AccountBook _accounts;
    private readonly LoginSettings _login;
    private readonly SpawnPoint _spawn;
    private readonly TimeProvider _clock;
    private readonly Action<string> _log;
    /// <summary>
    /// Keyed by the numeric command id. Handlers share one signature, so a new command needs only a
    /// method of that shape and an entry here.
    /// </summary>
    private readonly Dictionary<int, Func<GameConnection, Command, CancellationToken, Task>> _answers;

    /// <summary>
    /// The store is optional: with null no saver is built here and the goods ids are not moved on.
    /// Init properties such as FullBags are set only after this constructor has run, so nothing in
    /// it may depend on them.
    /// </summary>
    public GameCommands(AccountBook accounts, LoginSettings login, SpawnPoint spawn, TimeProvider clock, Action<string> log, WorldStore? store = null)
    {
        _accounts = accounts;
        _login = login;
        _spawn = spawn;
        _clock = clock;
        _log = log;
        _players = new WorldPlayers(log);
        _store = store;
        if (store is not null)
        {
            // Done before any command can be handled. Bag commands name an item by its id alone,
            // so a new item must not get an id that a stored one already has.
            _bags.IdsAfter(store.LastGoodsId());
            // Snapshot is passed as a method, not called here, so the saver can read a role's
            // state later, once construction is over.
            _saver = new RoleSaver(store, Snapshot, log);
        }
        // These are indexer entries, so listing an id twice would not throw: the later handler
        // would silently replace the earlier one.
        _answers = new()
        {
            [(int)TCPGameServerCmds.CMD_LOGIN_ON] = LoginOnAsync,
            [(int)TCPGameServerCmds.CMD_ROLE_LIST] = RoleListAsync,
            [(int)TCPGameServerCmds.CMD_CREATE_ROLE] = CreateRoleAsync,
            [(int)TCPGameServerCmds.CMD_INIT_GAME] = InitGameAsync,
            [(int)TCPGameServerCmds.CMD_PLAY_GAME] = PlayGameAsync,
            [(int)TCPGameServerCmds.CMD_SPR_PUSH_VERSION] = PushVersionAsync,
            [(int)TCPGameServerCmds.CMD_SPR_CLIENTHEART] = ClientHeartAsync,
            [(int)TCPGameServerCmds.CMD_SPR_ENTERMAP] = EnterMapAsync,
            [(int)TCPGameServerCmds.CMD_SPR_LOADALREADY] = LoadAlreadyAsync,
            [(int)TCPGameServerCmds.CMD_SPR_MAPCHANGE] = MapChangeAsync,
            [(int)TCPGameServerCmds.CMD_SPR_MOVE] = MoveAsync,
            [(int)TCPGameServerCmds.CMD_SPR_STOPMOVE] = StopMoveAsync,
            [(int)TCPGameServerCmds.CMD_C2G_AUTOPATH_CHANGEMAP] = AutoPathChangeMapAsync,
            [(int)TCPGameServerCmds.CMD_C2G_GROWPOINT_CLICK] = GrowPointClickAsync,
            [(int)TCPGameServerCmds.CMD_C2G_USESKILL] = UseSkillAndFreezeAsync,
            [(int)TCPGameServerCmds.CMD_GET_BONUS_DOWNLOAD] = ClaimBonusAsync,
            [(int)TCPGameServerCmds.CMD_SPR_CHECK] = CheckAsync,
            [(int)TCPGameServerCmds.CMD_SPR_CHGPKMODE] = ChangePKModeAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SAVESYSTEMSETTINGS] = SaveSystemSettingsAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SAVEAUTOSETTINGS] = SaveAutoSettingsAsync,
            [(int)TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD] = SecondPasswordAsync,
            [(int)TCPGameServerCmds.CMD_SPR_OFFLINE_LIVE] = OfflineLiveAsync,
            [(int)TCPGameServerCmds.CMD_SPR_OUT_MAP] = OutMapAsync,
            [(int)TCPGameServerCmds.CMD_SPR_GETTHING] = GetThingAsync,
            [(int)TCPGameServerCmds.CMD_SPR_USEGOODS] = UseGoodsAsync,
            [(int)TCPGameServerCmds.CMD_SPR_NPC_SALEOUT] = SellAsync,
            [(int)TCPGameServerCmds.CMD_SPR_AUTO_REPAIR_EQUIPS] = RepairAsync,
            [(int)TCPGameServerCmds.CMD_SPR_MOD_GOODS] = ModGoodsAsync,
            [(int)TCPGameServerCmds.CMD_SPR_NPC_BUY] = BuyAsync,
            [(int)TCPGameServerCmds.CMD_SPR_GO_BACK_OLD_LOCATION] = GoBackAsync,
            [(int)TCPGameServerCmds.CMD_SPR_RESETBAG] = SortBagAsync,
            [(int)TCPGameServerCmds.CMD_PET_CHANGEPOS] = PetPositionAsync,
            [(int)TCPGameServerCmds.CMD_PET_USE_SKILL] = PetUseSkillAsync,
            [(int)TCPGameServerCmds.CMD_PET_CHANGENAME] = ChangePetNameAsync,
            [(int)TCPGameServerCmds.CMD_PET_STUDYSKILL] = PetStudySkillAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SKILL_ADDPOINT] = SkillAddPointAsync,
            [(int)TCPGameServerCmds.CMD_CREATETEAM] = CreateTeamAsync,
            [(int)TCPGameServerCmds.CMD_INVITETOTEAM] = InviteToTeamAsync,
            [(int)TCPGameServerCmds.CMD_LEAVETEAM] = LeaveTeamAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SET_SKILL_TO_QUICKKEY] = SaveQuickKeysAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SET_AND_ACTIVATE_AURA] = SaveAuraKeyAsync,
            [(int)TCPGameServerCmds.CMD_C2G_SET_QUICK_ITEMS] = SaveQuickItemsAsync,
            [(int)TCPGameServerCmds.CMD_GUILD_RESPONSEINVITE] = GuildAnswerAsync,
            [(int)TCPGameServerCmds.CMD_CLICKON_NPC] = NpcClickAsync,
            [(int)TCPGameServerCmds.CMD_C2G_NPCDIALOG] = NpcSelectionAsync,
            [(int)TCPGameServerCmds.CMD_C2G_ITEMDIALOG] = ItemSelectionAsync,
            [(int)TCPGameServerCmds.CMD_SPR_CHAT] = ChatAsync,
            [(int)TCPGameServerCmds.CMD_OPEN_TOKENSHOP] = OpenTokenShopAsync,
            [(int)TCPGameServerCmds.CMD_OPEN_BLACKMARKET] = OpenBlackMarketAsync,
            [(int)TCPGameServerCmds.CMD_CHANGE_TAB_BLACKMARKET] = BlackMarketPageAsync,
            [(int)TCPGameServerCmds.CMD_SPR_BLACKMARKET_BUY] = BlackMarketBuyAsync,
            [(int)TCPGameServerCmds.CMD_ROLE_ATRIBUTES] = RoleAttributesAsync,
            [(int)TCPGameServerCmds.CMD_SPR_EXECUTERECOMMENDPROPADDPOINT] = AddPointsAsync,
            [(int)TCPGameServerCmds.CMD_UPDATE_CURRENT_ROLETITLE] = CurrentTitleAsync,
            [(int)TCPGameServerCmds.CMD_CHANGE_AVARTA] = ChangeAvatarAsync,
            [(int)TCPGameServerCmds.CMD_SPR_UPDATE_CHANGE_HIDDEN_MASK] = HiddenMaskAsync,
            [(int)TCPGameServerCmds.CMD_C2G_CHANGE_SUBSET] = ChangeSubSetAsync,
            [(int)TCPGameServerCmds.CMD_GETTEAMINFO] = TeamInfoAsync,
            [(int)TCPGameServerCmds.CMD_KICKOUTTEAMMATE] = KickOutAsync,
            [(int)TCPGameServerCmds.CMD_APPROVETEAMLEADER] = ApproveLeaderAsync,
            [(int)TCPGameServerCmds.CMD_QUERY_PLAYERRANKING] = RankingAsync,
            [(int)TCPGameServerCmds.CMD_SPR_EXCHANGE] = ExchangeAsync,
            [(int)TCPGameServerCmds.CMD_SPR_GETFRIENDS] = FriendsAsync,
            [(int)TCPGameServerCmds.CMD_SPR_ADDFRIEND] = AddFriendAsync,
            [(int)TCPGameServerCmds.CMD_SPR_REMOVEFRIEND] = RemoveFriendAsync,
            [(int)TCPGameServerCmds.CMD_SPR_REJECTFRIEND] = RejectFriendAsync,
            [(int)TCPGameServerCmds.CMD_SPR_GETUSERMAILLIST] = MailListAsync,
            [(int)TCPGameServerCmds.CMD_SPR_GETUSERMAILDATA] = ReadMailAsync,
            [(int)TCPGameServerCmds.CMD_SPR_FETCHMAILGOODS] = FetchMailAsync,
            [(int)TCPGameServerCmds.CMD_SPR_DELETEUSERMAIL] = DeleteMailAsync,
            [(int)TCPGameServerCmds.CMD_SPR_SENDMAIL] = SendMailAsync,
            [(int)TCPGameServerCmds.CMD_SPR_DELETEUSERALLMAIL] = DeleteAllMailAsync,
            [(int)TCPGameServerCmds.CMD_C2G_CLIENTREVIVE] = ClientReviveAsync,
            [(int)TCPGameServerCmds.CMD_SPR_ABANDONTASK] = AbandonTaskAsync,
            [(int)TCPGameServerCmds.CMD_SONGJINBATTLE_RANKING] = SongJinRankingAsync,
            [(int)TCPGameServerCmds.CMD_SPR_ROCKPAPERSCISSORS] = RockPaperScissorsAsync,
            [(int)TCPGameServerCmds.CMD_UPDATE_LOCALMAP_MONSTER] = SpecialMonstersAsync,
            [(int)TCPGameServerCmds.CMD_SPR_STALLDATA] = StallDataAsync,
            [(int)TCPGameServerCmds.CMD_SPR_RESETPORTABLEBAG] = SortChestAsync,
        };
        // These three calls must stay below the assignment above, because _answers is null until
        // then.
        AddGuildAnswers();
        AddForgingAnswers();
        AddRewardAnswers();
    }

    /// <summary>Names of the roles entered with the game-master right; their game-master commands need no answer.</summary>
    public IReadOnlySet<string> GameMasterRoles { get; init; } = new HashSet<string>();

    /// <summary>Whether a new role's bag starts full of sample goods.</summary>
    public bool FullBags
    {
        // The value lives in the bags object, which must therefore exist before an object
        // initializer sets this property.
        get => _bags.FullBags;
        init => _bags.FullBags = value;
    }

    /// <summary>Whether a new role's bag holds the sample forging kit.</summary>
    public bool ForgingKits
    {
        get => _bags.ForgingKits;
        init => _bags.ForgingKits = value;
    }

    /// <summary>Set by the server: each command received goes here first.</summary>
    public Action<ReceivedCommand>? Received { get; set; }

    /// <summary>While set the world still reads and records every command but answers none, as a hung server does.</summary>
    public bool Silent { get; set; }

    /// <summary>A command's payload read the way the table says the client sends it.</summary>
    private sealed record Command(int Id, byte[] Payload, string[] Fields);

    // Records the client sends whose form is given with the client's senders, not in the table.
    private static readonly HashSet<int> s_givenRecords =
        [(int)TCPGameServerCmds.CMD_SPR_CLIENTHEART, (int)TCPGameServerCmds.CMD_SPR_POSITION, (int)TCPGameServerCmds.CMD_C2G_USESKILL,
         (int)TCPGameServerCmds.CMD_C2G_AUTOPATH_CHANGEMAP, (int)TCPGameServerCmds.CMD_C2G_CLIENTREVIVE];

    /// <summary>
    /// The order matters: classify, report, stop if silent, send what was queued, run the world's
    /// side effects, then answer. An exception from any step leaves the later ones undone.
    /// </summary>
    public async Task HandleAsync(GameConnection connection, ClientPacket packet, CancellationToken token)
    {
        // Either source is enough to make a command a record, so an id in s_givenRecords is never
        // split as text, whatever the table says.
        var isRecord = s_givenRecords.Contains(packet.CmdId) || WireForms.ToServerKind(packet.CmdId) == WireKind.Record;
        // A record gets no fields, so its handler must decode the payload. Text always gives at
        // least one: "12:3:1" gives three, and an empty payload gives one empty field, which is
        // why a command without arguments passes a check for a field count of 1.
        var fields = isRecord ? [] : Utf8.GetString(packet.Payload).Split(':');
        // Runs for unanswered commands and in silent mode too. With no listener set, the
        // arguments, ObjectIdOf among them, are not evaluated at all.
        Received?.Invoke(new ReceivedCommand(connection.Id, packet.CmdId, fields.Length, ObjectIdOf(packet.CmdId, packet.Payload)));
        // Used only for the log lines; the lookup below goes by the number.
        var name = Enum.IsDefined(typeof(TCPGameServerCmds), packet.CmdId)
            ? ((TCPGameServerCmds)packet.CmdId).ToString()
            : packet.CmdId.ToString(CultureInfo.InvariantCulture);
        // A record carries no text fields: its size says that it came with content.
        var form = isRecord ? $"record, {packet.Payload.Length} bytes" : $"{fields.Length} fields";
        // Leaves before the pushed queue is drained, so this call keeps queued packets on the
        // connection. Otherwise they go out ahead of the answer to the current command.
        if (Silent) return;
        while (connection.TryTakePushed(out var pushed)) await connection.SendAsync(pushed.Cmd, pushed.Body, token);
        // This and the next call stand before the lookup, so commands without an answer, such as
        // the regular position report, drive them as well.
        await ShowRespawnsAsync(connection, packet.CmdId, token);
        await PasserByWalksOutAsync(connection, packet.CmdId, token);
        if (!_answers.TryGetValue(packet.CmdId, out var answer))
        {
            // Once per command and connection: the position report alone comes every 800 ms.
            if (connection.FirstUnanswered(packet.CmdId)) _log($"Connection {connection.Id}: {name} ({form}) has no answer here; dropped");
            // Skips MarkChanged too: a command without a handler marks nothing as changed.
            return;
        }
        // Logged before the handler runs, so the command is on record even if its handler throws.
        _log($"Connection {connection.Id}: {name} ({form})");
        await answer(connection, new Command(packet.CmdId, packet.Payload, fields), token);
        // Reached whenever the handler returns normally, even if it dropped the request, because
        // handlers report no outcome.
        MarkChanged(connection, packet.CmdId);
    }

    /// <summary>
    /// Accepts digits with an optional sign and nothing else: "-1" parses, while "", " 5", "1,000"
    /// and "2147483648" (past the int range) give false. Negative numbers get through, so callers
    /// check ranges themselves, as BuyAsync does with 1 to MaxPurchase.
    /// </summary>
    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// The counterpart of TryInt for outgoing text. The invariant culture keeps the machine's
    /// regional settings, such as a different minus sign, out of the protocol.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
