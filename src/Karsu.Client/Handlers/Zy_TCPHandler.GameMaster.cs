namespace Karsu.Client.Handlers;

/// <summary>Game-master and diagnostic replies.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveTestFromServer(string[] fields)
    {
    }

    public static void ReceiveShowDebugObjects(int cmdID, byte[] bytes, int length)
    {
    }
}
