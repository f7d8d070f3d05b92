namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: objects of the current map that appear, move, change and go.</summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveClientHeart(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewPet(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelPet(string[] fields)
    {
    }

    public static void ReceivePetChangePos(string[] fields)
    {
    }

    public static void ReceiveNewTraderCarriage(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelTraderCarriage(string[] fields)
    {
    }

    public static void ReceiveSpriteMove(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveOtherRole(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRealive(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRelife(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDynamicObjectLabels(string[] fields)
    {
    }

    public static void ReceiveSystemMonster(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveRoleLeave(string[] fields)
    {
    }

    public static void ReceiveChangeCode(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewGoodsPack(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelGoodsPack(string[] fields)
    {
    }

    public static void ReceiveChangePos(string[] fields)
    {
    }

    public static void ReceiveLoadAlready(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewNPC(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelNPC(string[] fields)
    {
    }

    public static void ReceiveStopMove(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSkillResult(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSkillResults(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewGrowPoint(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelGrowPoint(string[] fields)
    {
    }

    public static void ReceiveNewDynamicArea(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelDynamicArea(string[] fields)
    {
    }

    public static void ReceiveNewBot(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelBot(string[] fields)
    {
    }

    public static void ReceiveOtherRoleEquip(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveNewStallBot(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelStallBot(string[] fields)
    {
    }

    public static void ReceiveNewOfflineBot(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDelOfflineBot(string[] fields)
    {
    }
}
