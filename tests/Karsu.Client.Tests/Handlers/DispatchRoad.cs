using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Drawing;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The road of a server frame during play, end to end: the socket side's routing
/// (<see cref="TCPCmdHandler.ProcessServerCmd"/>), the play zone's socket step, the main-thread queue and one frame,
/// in the command world with the leader (role 1) and another player (role 2) in view. Collects the log meanwhile.
/// </summary>
internal sealed class DispatchRoad : IDisposable
{
    public const int OtherRole = 2;

    private readonly HeadlessHost _host = new();
    private readonly TCPClient _client = new(1);
    private readonly List<(ZyLogLevel Level, string Text)> _lines = [];
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private int _checks;

    public DispatchRoad()
    {
        World = new CommandWorld();
        // The play zone starts without a role record, so that it keeps the scene it finds instead of loading a map.
        World.Data.RoleData = null;
        _host.Step();
        World.Data.RoleData = World.Leader.RoleData;
        World.Data.GameScene!.MapLoadingCompleted = true;
        World.Fixture.AddPlayer(OtherRole);
        // Kick-outs quit the application; here they only end nothing.
        Application.QuitHandler = () => { };
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, text) => _lines.Add((level, text));
        EngineLog.Sink = (_, text) =>
        {
            if (Environment.CurrentManagedThreadId == _thread) _lines.Add((ZyLogLevel.Error, text));
        };
        _client.SocketConnect += World.Zone.GameSocketCommand;
    }

    public CommandWorld World { get; }

    /// <summary>The error lines since the last <see cref="Send"/> began.</summary>
    public IEnumerable<string> Errors => _lines.Where(l => l.Level == ZyLogLevel.Error).Select(l => l.Text);

    /// <summary>
    /// Sends one frame of the command and runs one frame. Gives what got past the handler's refusal: an exception
    /// out of the road, or one logged with its trace by a catch-all on the way; none when the command was handled
    /// or refused.
    /// </summary>
    public string? Send(int cmd, byte[] body)
    {
        _lines.Clear();
        try
        {
            TCPCmdHandler.ProcessServerCmd(_client, cmd, body, body.Length);
            MainGame.ProcessMainThreadQueue();
            _host.Step();
        }
        catch (Exception ex)
        {
            return ex.GetType().Name + ": " + ex.Message;
        }
        return _lines.Select(l => l.Text).FirstOrDefault(IsTrace) is { } trace ? string.Join(" / ", trace.Split('\n').Take(4)) : null;
    }

    public string? Send(TCPGameServerCmds cmd, string text) => Send((int)cmd, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// A valid money change of the player and a valid move of the other player, sent after whatever came before:
    /// both must apply. Gives what did not.
    /// </summary>
    public string? StillPlays()
    {
        int n = ++_checks;
        if (CommandFields.Own is not { } own) return "the player's role record is gone";
        (int money, int bound, int guild) = (5000 + n, 600 + n, 70 + n);
        if (Send(TCPGameServerCmds.CMD_SPR_MONEYCHANGE, string.Join(':', own.RoleID, money, bound, guild)) is { } moneyFault) return moneyFault;
        if ((own.Money, own.BoundMoney, own.GuildMoney) != (money, bound, guild))
            return $"money {own.Money}/{own.BoundMoney}/{own.GuildMoney} after a change to {money}/{bound}/{guild}";

        // Rows that take the other player out of view (a leave, a removal) are served; the move needs it back.
        if (Global.Data?.GameScene?.FindSprite(OtherRole) is null) World.Fixture.AddPlayer(OtherRole);
        var move = new SpriteNotifyOtherMoveData { RoleID = OtherRole, FromX = 500, FromY = 500, ToX = 300 + n, ToY = 200 + n };
        if (Send((int)TCPGameServerCmds.CMD_SPR_MOVE, DataHelper.ObjectToBytes(move)) is { } moveFault) return moveFault;
        var other = Global.Data?.GameScene?.FindSprite(OtherRole);
        if (other?.Coordinate != new Point(move.ToX, move.ToY))
            return $"the other player stands at {other?.Coordinate.ToString() ?? "nowhere"} after a move to ({move.ToX}, {move.ToY})";
        return null;
    }

    public static bool IsTrace(string line) => line.Contains("\n   at ", StringComparison.Ordinal);

    public static string Hex(byte[] body) =>
        body.Length <= 48 ? Convert.ToHexString(body) : Convert.ToHexString(body, 0, 48) + "…(" + body.Length.ToString(CultureInfo.InvariantCulture) + " bytes)";

    public void Dispose()
    {
        _client.Destroy();
        MainGame.ClearMainThreadQueue();
        ZyDebug.Sink = null;
        EngineLog.Sink = null;
        Application.QuitHandler = null;
        World.Dispose();
        _host.Dispose();
    }
}
