namespace Karsu.Client.Handlers;

/// <summary>Server messages, questions, scripted dialogs and event notices.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveShowNotificationTip(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveOpenNPCDialog(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveOpenItemDialog(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveCloseDialog()
    {
    }

    public static void ReceiveMessageBox(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveEventNotification(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveStreakKill(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveEventStateChange(int cmdID, byte[] bytes, int length)
    {
    }
}
