namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: quests and the quest marks of NPCs.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveNewTask(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveModTask(string[] fields)
    {
    }

    public static void ReceiveNpcTaskState(string[] fields)
    {
    }

    public static void ReceiveNpcStateList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDaTauTask(int cmdID, byte[] bytes, int length)
    {
    }
}
