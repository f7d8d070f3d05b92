/*
 * Copies a command table so that each row keeps its command and form but its target only notes the
 * call. Tests dispatch through Table as they would through the source and then read Calls. Each
 * target ends in Add, which stores the payload together with the thread and ping count of that
 * moment.
 */
using System.Collections;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>One call that reached a recording target, with the thread and the wait-ping count it saw.</summary>
public sealed record TargetCall(TCPGameServerCmds Cmd, string Target, object? Payload, int Length, int ThreadId, int PingCount);

/// <summary>The game's table with every target replaced by one that records its call, form and payload kept.</summary>
public sealed class RecordingTable
{
    public RecordingTable(NetCommandTable source)
    {
        Table = new NetCommandTable(source.Rows.Select(Recording));
    }

    public NetCommandTable Table { get; }

    public List<TargetCall> Calls { get; } = [];

    private void Add(TCPGameServerCmds cmd, string target, object? payload, int length = 0)
    {
        // Thread and ping count are taken on the calling thread, at the time of the call. The lock
        // covers only the append, so whoever reads Calls while a dispatch may still run needs the
        // same lock.
        var call = new TargetCall(cmd, target, payload, length, Environment.CurrentManagedThreadId, BasePlayZone.InWaitPingCount);
        lock (Calls) Calls.Add(call);
    }

    private IEnumerator Routine(TCPGameServerCmds cmd, object record)
    {
        // As an iterator this body runs at the first MoveNext, not when the routine is created. A
        // recorded "routine" therefore proves that someone stepped it, and the thread noted is the
        // one that did.
        Add(cmd, "routine", record);
        yield break;
    }

    private NetCommandRow Recording(NetCommandRow row)
    {
        TCPGameServerCmds cmd = row.Cmd;
        // Routine and scene rows need their record type at compile time, so they are matched by
        // command too. A new command of those forms needs its own case here, or it falls through
        // to the exception. Goods are reduced to their Id, null when there are none.
        return row.Form switch
        {
            NetCommandForm.Fields => NetCommandRow.Fields(cmd, f => Add(cmd, "fields", f)),
            NetCommandForm.Record => NetCommandRow.Record(cmd, (id, bytes, length) =>
            {
                Assert.Equal((int)cmd, id);
                Add(cmd, "record", bytes, length);
            }),
            NetCommandForm.Signal => NetCommandRow.Signal(cmd, () => Add(cmd, "signal", null)),
            NetCommandForm.FirstFieldAsInt => NetCommandRow.FirstFieldAsInt(cmd, v => Add(cmd, "int", v)),
            NetCommandForm.StallAction => NetCommandRow.Stall(cmd, new StallTargets(
                f => Add(cmd, "stall start", f),
                () => Add(cmd, "stall stop", null),
                (goods, f) => Add(cmd, "stall add", (goods?.Id, f)),
                f => Add(cmd, "stall remove", f))),
            NetCommandForm.SocketRoutine when cmd == TCPGameServerCmds.CMD_NEW_OBJECTS =>
                NetCommandRow.SocketRoutine<AddNewObjects>(cmd, r => Routine(cmd, r)),
            NetCommandForm.SocketRoutine when cmd == TCPGameServerCmds.CMD_REMOVE_OBJECTS =>
                NetCommandRow.SocketRoutine<RemoveObjects>(cmd, r => Routine(cmd, r)),
            NetCommandForm.SocketScene when cmd == TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA =>
                NetCommandRow.SocketScene<SpriteLifeChangeData>(cmd, (_, r) => Add(cmd, "scene", r)),
            _ => throw new InvalidOperationException($"no recording target for {cmd} ({row.Form})"),
        };
    }
}
