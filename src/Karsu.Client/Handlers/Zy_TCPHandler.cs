using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;

namespace Karsu.Client.Handlers;

/// <summary>When a request may be sent and how its text is encoded.</summary>
[Flags]
public enum RequestOptions
{
    None = 0,

    /// <summary>Sent only while the session is playing; dropped otherwise.</summary>
    InPlay = 1,

    /// <summary>The text goes out as ASCII, each character above 127 as '?'; UTF-8 otherwise.</summary>
    Ascii = 2,
}

/// <summary>
/// The request senders and reply handlers of every game feature, one file per feature. Every request leaves
/// through the one send path below: no sender records that it asked, waits for a reply or repeats itself.
/// </summary>
public static partial class Zy_TCPHandler
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Sends the fields joined by ':'. Nothing is sent when a <see cref="TypedText"/> field holds ':' or a
    /// <see cref="SecretText"/> field holds ':' or a character above 127.
    /// </summary>
    internal static bool SendText(TCPGameServerCmds cmd, RequestOptions options, params object?[] fields)
    {
        foreach (object? field in fields)
        {
            bool refused = field switch
            {
                TypedText typed => !RequestText.IsFreeText(typed.Text),
                SecretText secret => !RequestText.IsFreeText(secret.Text) || !RequestText.TryToSecretAscii(secret.Text, out _),
                _ => false,
            };
            if (refused) return false;
        }
        string text = RequestText.Join(fields);
        byte[] payload = (options & RequestOptions.Ascii) != 0
            ? Encoding.ASCII.GetBytes(RequestText.ToAscii(text))
            : Utf8.GetBytes(text);
        return Send(cmd, options, payload);
    }

    /// <summary>Sends the record's protocol-buffers form.</summary>
    internal static bool SendRecord<T>(TCPGameServerCmds cmd, RequestOptions options, T record) =>
        Send(cmd, options, DataHelper.ObjectToBytes(record));

    /// <summary>Sends bytes made elsewhere (an enciphered payload), or none for an empty request.</summary>
    internal static bool SendBytes(TCPGameServerCmds cmd, RequestOptions options, byte[] payload) =>
        Send(cmd, options, payload);

    /// <summary>
    /// A reply that carries data for a window: the window opens with the data when it is closed, and an open
    /// window is given the data and redraws.
    /// </summary>
    internal static void OpenOrRefresh<TWindow, TData>(TWindow? window, TData data, Action<TData> open, Action<TWindow, TData> refresh)
        where TWindow : class
    {
        if (window is null) open(data);
        else refresh(window, data);
    }

    /// <summary>
    /// Lists of players who asked or invited keep one entry per role: a newer request of the same player replaces
    /// the older one and moves to the end.
    /// </summary>
    internal static void KeepOnePerRole<T>(List<T> list, T entry, Func<T, int> roleID)
    {
        int id = roleID(entry);
        list.RemoveAll(e => roleID(e) == id);
        list.Add(entry);
    }

    private static bool Send(TCPGameServerCmds cmd, RequestOptions options, byte[] payload)
    {
        if ((options & RequestOptions.InPlay) != 0 && Global.Data is not { PlayGame: true })
            return false;
        TCPClient client = GameInstance.Game.tcpClient;
        return client.SendData(TCPOutPacket.MakeTCPOutPacket(client.tcpOutPacketPool, payload, 0, payload.Length, (int)cmd));
    }
}
