using System.Text;
using Karsu.Client.Core;

namespace Karsu.Client.Net;

/// <summary>
/// Turns each complete server command into a <see cref="NetSocketTypes.SOCKT_CMD"/> event of its client:
/// user-information and text commands as ':'-separated fields, record commands as a copy of the body.
/// Runs on the receiving pool thread under the frame reader's lock.
/// </summary>
public static partial class TCPCmdHandler
{
    private const int CMD_USER_INFO = 1;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Routes one command; unknown ones are logged and dropped. Always true: reading goes on.</summary>
    public static bool ProcessServerCmd(TCPClient client, int id, byte[] bytes, int size)
    {
        if (id == (int)TCPGameServerCmds.CMD_SPR_POSITION || id == (int)TCPGameServerCmds.CMD_SPR_CLIENTHEART)
            TCPPing.RecordRecCmd(id);

        bool handled;
        if (id == CMD_USER_INFO || id == (int)TCPGameServerCmds.CMD_LOGIN_ON2)
            handled = ProcessUserInfoCmd(client, id, bytes, size);
        else if (TextCmds.Contains(id))
            handled = ProcessGameCmd(client, id, bytes, size);
        else if (StreamCmds.Contains(id))
            handled = ProcessGameStreamCmd(client, id, bytes, size);
        else
            handled = false;

        if (!handled) ZyDebug.LogError("Client received packet ID = " + TCPClient.CommandName(id));
        return true;
    }

    /// <summary>False when the body holds fewer than two fields.</summary>
    public static bool ProcessUserInfoCmd(TCPClient client, int id, byte[] bytes, int size)
    {
        string[] fields = SplitFields(bytes, size);
        if (fields.Length < 2) return false;
        Raise(client, id, fields, null);
        return true;
    }

    public static bool ProcessGameCmd(TCPClient client, int id, byte[] bytes, int size)
    {
        Raise(client, id, SplitFields(bytes, size), null);
        return true;
    }

    public static bool ProcessGameStreamCmd(TCPClient client, int id, byte[] bytes, int size)
    {
        // A fresh copy: the reader's buffer is reused for the next frame.
        if (client.HasSocketConnectListeners) Raise(client, id, null, bytes.AsSpan(0, Math.Clamp(size, 0, bytes.Length)).ToArray());
        return true;
    }

    internal static string[] SplitFields(byte[] bytes, int size) => Utf8.GetString(bytes, 0, Math.Clamp(size, 0, bytes.Length)).Split(':');

    private static void Raise(TCPClient client, int id, string[]? fields, byte[]? bytesData)
    {
        if (!client.HasSocketConnectListeners) return;
        client.RaiseSocketConnect(new SocketConnectEventArgs
        {
            RemoteEndPoint = client.EndPointText,
            Error = "Success",
            NetSocketType = (int)NetSocketTypes.SOCKT_CMD,
            CmdID = id,
            fields = fields,
            bytesData = bytesData,
        });
    }
}
