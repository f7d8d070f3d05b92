namespace Karsu.Client.Net;

/// <summary>Protocol state shared by every connection of the process.</summary>
public static class SessionData
{
    private static volatile ushort _cmdOffset;

    /// <summary>Added to outgoing ids 101..32767 and taken off incoming ids from 101; set by the server.</summary>
    public static ushort CmdOffset
    {
        get => _cmdOffset;
        set => _cmdOffset = value;
    }

    /// <summary>The server command that sets a new command offset (CMD_NTF_CMD_BASE_ID).</summary>
    public static short OffsetChgCmdId { get; set; } = 21;

    /// <summary>The server command that seeds the scrambling key.</summary>
    public static short GenerateKeyCmdId { get; set; } = 24;
}
