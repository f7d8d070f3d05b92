using System.Collections;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>How a command's payload reaches its target.</summary>
public enum NetCommandForm
{
    /// <summary>The text fields.</summary>
    Fields,

    /// <summary>The command id, the record bytes and their length.</summary>
    Record,

    /// <summary>Nothing: the command itself is the event.</summary>
    Signal,

    /// <summary>Field 0 as a 32-bit integer.</summary>
    FirstFieldAsInt,

    /// <summary>A <see cref="StallAction"/> record, routed on by its <see cref="StallAction.Type"/>.</summary>
    StallAction,

    /// <summary>A record decoded on the socket thread; the main thread starts the routine built from it.</summary>
    SocketRoutine,

    /// <summary>A record decoded on the socket thread; the main thread hands it to the scene.</summary>
    SocketScene,
}

/// <summary>The four stall replies that share one command.</summary>
public sealed record StallTargets(
    Action<string[]> Start,
    Action Stop,
    Action<GoodsData?, string[]> AddItem,
    Action<string[]> RemoveItem);

/// <summary>One row of the dispatch table: a command id, the form of its payload and its target.</summary>
public sealed class NetCommandRow
{
    private readonly Action<SocketConnectEventArgs> _dispatch;
    private readonly Func<SocketConnectEventArgs, Func<GScene?>, Action<IEnumerator>, Action?>? _onSocket;

    private NetCommandRow(
        TCPGameServerCmds cmd,
        NetCommandForm form,
        Action<SocketConnectEventArgs> dispatch,
        Func<SocketConnectEventArgs, Func<GScene?>, Action<IEnumerator>, Action?>? onSocket = null)
    {
        Cmd = cmd;
        Form = form;
        _dispatch = dispatch;
        _onSocket = onSocket;
    }

    public TCPGameServerCmds Cmd { get; }

    public int Id => (int)Cmd;

    public NetCommandForm Form { get; }

    public static NetCommandRow Fields(TCPGameServerCmds cmd, Action<string[]> target) =>
        new(cmd, NetCommandForm.Fields, e => target(e.fields ?? throw MissingPayload(cmd)));

    public static NetCommandRow Record(TCPGameServerCmds cmd, Action<int, byte[], int> target) =>
        new(cmd, NetCommandForm.Record, e =>
        {
            byte[] bytes = e.bytesData ?? throw MissingPayload(cmd);
            target(e.CmdID, bytes, bytes.Length);
        });

    public static NetCommandRow Signal(TCPGameServerCmds cmd, Action target) =>
        new(cmd, NetCommandForm.Signal, _ => target());

    public static NetCommandRow FirstFieldAsInt(TCPGameServerCmds cmd, Action<int> target) =>
        new(cmd, NetCommandForm.FirstFieldAsInt, e =>
        {
            string[] fields = e.fields ?? throw MissingPayload(cmd);
            target(CommandFields.Int(fields, 0));
        });

    /// <summary>Types 2 to 5 reach their reply; a buy (8), any other type and an empty record reach nothing.</summary>
    public static NetCommandRow Stall(TCPGameServerCmds cmd, StallTargets targets) =>
        new(cmd, NetCommandForm.StallAction, e =>
        {
            byte[] bytes = e.bytesData ?? throw MissingPayload(cmd);
            var action = DataHelper.BytesToObject<StallAction>(bytes, 0, bytes.Length);
            if (action is null) return;
            string[] fields = action.Fields?.ToArray() ?? [];
            switch (action.Type)
            {
                case 2: targets.Start(fields); break;
                case 3: targets.Stop(); break;
                case 4: targets.AddItem(action.GoodsData, fields); break;
                case 5: targets.RemoveItem(fields); break;
            }
        });

    /// <summary>
    /// The record is decoded on the socket thread (the bytes may be large and the main thread is busy drawing);
    /// the main thread then starts the routine on the play zone, which spreads the work over frames.
    /// </summary>
    public static NetCommandRow SocketRoutine<T>(TCPGameServerCmds cmd, Func<T, IEnumerator> routine) where T : class =>
        new(cmd, NetCommandForm.SocketRoutine, _ => { }, (e, _, start) =>
        {
            T? record = Decode<T>(e);
            return record is null ? null : () => start(routine(record));
        });

    /// <summary>As <see cref="SocketRoutine{T}"/>, but the main thread hands the record to the scene.</summary>
    public static NetCommandRow SocketScene<T>(TCPGameServerCmds cmd, Action<GScene, T> apply) where T : class =>
        new(cmd, NetCommandForm.SocketScene, _ => { }, (e, scene, _) =>
        {
            T? record = Decode<T>(e);
            if (record is null) return null;
            return () =>
            {
                GScene? current = scene();
                if (current is not null) apply(current, record);
            };
        });

    /// <summary>
    /// Main thread: hands the payload to the target in its form. A body that does not read ends in the command's
    /// one refusal line; any other failure goes on to the dispatcher.
    /// </summary>
    public void Dispatch(SocketConnectEventArgs e)
    {
        try
        {
            _dispatch(e);
        }
        catch (CommandRefusedException refused)
        {
            NetCommandLog.Refused(Cmd, refused.Message);
        }
    }

    /// <summary>
    /// Socket thread: decodes what must be decoded there and gives the action that must run on the main thread
    /// ahead of the command's own dispatch; none for most rows, and none when the record does not decode.
    /// </summary>
    public Action? PrepareOnSocket(SocketConnectEventArgs e, Func<GScene?> scene, Action<IEnumerator> startRoutine) =>
        _onSocket?.Invoke(e, scene, startRoutine);

    private static T? Decode<T>(SocketConnectEventArgs e) where T : class
    {
        byte[]? bytes = e.bytesData;
        return bytes is null ? null : DataHelper.BytesToObject<T>(bytes, 0, bytes.Length);
    }

    private static InvalidOperationException MissingPayload(TCPGameServerCmds cmd) =>
        new(cmd + " arrived without the payload its handler reads");
}
