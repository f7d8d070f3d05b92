using Karsu.Client.Core;
using Karsu.Client.Net;

namespace Karsu.Client.Handlers;

/// <summary>Role state, title and second-password requests and replies.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The server ignores mount toggles that come faster than this.</summary>
    public const long ToggleHorseIntervalMs = 5000;

    /// <summary>Asks the server to mount or dismount, at most once per interval.</summary>
    public static void SendChangeToggleHorseState()
    {
        var leader = Global.Data?.Leader;
        if (leader is null)
            return;
        if (TimeManager.GetCorrectLocalTime() - leader.LastTickToggleHorseState < ToggleHorseIntervalMs)
            return;
        SendText(TCPGameServerCmds.CMD_TOGGLE_HORSE_STATE, RequestOptions.None, "");
    }

    public static void ReceiveRoleLevelChanged(string[] fields)
    {
    }

    public static void ReceiveRebirthChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRoleAttributes(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveShowReviveFrame(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveHorseStateChanged(string[] fields)
    {
    }

    public static void ReceiveRoleAvartaChanged(string[] fields)
    {
    }

    public static void ReceiveUpdateReputeAndFate(string[] fields)
    {
    }

    public static void ReceiveUpdateLifeSkillLevel(string[] fields)
    {
    }

    public static void ReceiveBeginCraft(string[] fields)
    {
    }

    public static void ReceiveFinishCraft(string[] fields)
    {
    }

    public static void ReceiveTitleChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNameChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveReputeChanged(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReciveRoleValueChanged(string[] fields)
    {
    }

    public static void ReceivePlayerRoleTitleChanged(string[] fields)
    {
    }

    public static void ReceiveModRoleTitle(string[] fields)
    {
    }

    public static void ReceivePrestigeAndHonorChanged(string[] fields)
    {
    }

    public static void ReceiveDoSecondPasswordCmd(string[] fields)
    {
    }

    public static void ReceivePhePhaiChanged(int cmdID, byte[] bytes, int length)
    {
    }
}
