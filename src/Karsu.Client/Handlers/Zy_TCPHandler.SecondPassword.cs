using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>
/// The second password: every request is ASCII text whose first field is the action. A password holding ':' or
/// a character above 127 is not sent, and no password reaches the log.
/// </summary>
public static partial class Zy_TCPHandler
{
    private const TCPGameServerCmds SecondPasswordCmd = TCPGameServerCmds.CMD_DO_SECONDPASSWORD_CMD;

    public static void SendOpenSecondPasswordManager() => SendSecondPassword(0, 0);

    public static void SendOpenChangeSecondPassword() => SendSecondPassword(0, 2);

    public static void SendInputSecondPassword(string password) => SendSecondPassword(1, RequestText.Secret(password));

    public static void SendChangeSecondPassword(string oldPassword, string newPassword, string reinputNewPassword) =>
        SendSecondPassword(2, RequestText.Secret(oldPassword), RequestText.Secret(newPassword), RequestText.Secret(reinputNewPassword));

    public static void SendRequestRemoveSecondPassword() => SendSecondPassword(3);

    public static void SendCancelRequestRemoveSecondPassword() => SendSecondPassword(4);

    public static void SendSetSecondPassword(string password, string reinputPassword) =>
        SendSecondPassword(5, RequestText.Secret(password), RequestText.Secret(reinputPassword));

    /// <summary>Field 0 names the window to open; the main and input windows take the seconds left of a removal.</summary>
    public static void ReceiveDoSecondPasswordCmd(string[] fields)
    {
        int window = Int(fields, 0);
        var zone = PlayZone.Instance;
        switch (window)
        {
            case 0:
                zone?.OpenUISecondPassword_Set();
                break;
            case 1:
                zone?.OpenUISecondPassword_Main(Int(fields, 1));
                break;
            case 2:
                zone?.OpenUISecondPassword_Change();
                break;
            case 3:
                zone?.OpenUISecondPassword_Input(Int(fields, 1));
                break;
        }
    }

    private static void SendSecondPassword(int action, params object[] rest) =>
        SendText(SecondPasswordCmd, RequestOptions.Ascii, [action, .. rest]);
}
