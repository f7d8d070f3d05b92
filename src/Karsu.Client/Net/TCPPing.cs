namespace Karsu.Client.Net;

/// <summary>Half the round trip of the move, position and heartbeat requests, in milliseconds.</summary>
public static class TCPPing
{
    private static long _moveCmdStartTicks;
    private static long _posCmdStartTicks;
    private static long _heartCmdStartTicks;
    private static long _avgPingTicks;

    public static long MoveCmdStartTicks => Interlocked.Read(ref _moveCmdStartTicks);

    public static long PosCmdStartTicks => Interlocked.Read(ref _posCmdStartTicks);

    public static long HeartCmdStartTicks => Interlocked.Read(ref _heartCmdStartTicks);

    public static long AvgPingTicks => Interlocked.Read(ref _avgPingTicks);

    /// <summary>Stamps the send of a timed request (107, 112, 23); other ids are ignored.</summary>
    public static void RecordSendCmd(int id)
    {
        ref long start = ref StartOf(id, out bool timed);
        if (timed) Interlocked.Exchange(ref start, TimeManager.GetCorrectLocalTime());
    }

    /// <summary>Measures the reply of a timed request against its send.</summary>
    public static void RecordRecCmd(int id)
    {
        ref long start = ref StartOf(id, out bool timed);
        if (!timed) return;
        // A reply without a send of its own (or a second reply to one send) has nothing to measure.
        long sent = Interlocked.Exchange(ref start, 0);
        if (sent == 0) return;
        long roundTrip = TimeManager.GetCorrectLocalTime() - sent;
        if (roundTrip < 0) return;
        Interlocked.Exchange(ref _avgPingTicks, roundTrip / 2);
    }

    public static long GetPingTicks() => AvgPingTicks;

    /// <summary>Forgets every stamp and figure, as for a fresh process.</summary>
    public static void Reset()
    {
        Interlocked.Exchange(ref _moveCmdStartTicks, 0);
        Interlocked.Exchange(ref _posCmdStartTicks, 0);
        Interlocked.Exchange(ref _heartCmdStartTicks, 0);
        Interlocked.Exchange(ref _avgPingTicks, 0);
    }

    private static long _unused;

    private static ref long StartOf(int id, out bool timed)
    {
        timed = true;
        switch (id)
        {
            case (int)TCPGameServerCmds.CMD_SPR_MOVE: return ref _moveCmdStartTicks;
            case (int)TCPGameServerCmds.CMD_SPR_POSITION: return ref _posCmdStartTicks;
            case (int)TCPGameServerCmds.CMD_SPR_CLIENTHEART: return ref _heartCmdStartTicks;
            default:
                timed = false;
                return ref _unused;
        }
    }
}
