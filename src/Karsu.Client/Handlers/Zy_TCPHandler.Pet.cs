namespace Karsu.Client.Handlers;

/// <summary>Pet replies.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveGetPetList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveDoPetCommand(string[] fields)
    {
    }

    public static void ReceiveChangePetName(string[] fields)
    {
    }

    public static void ReceivePetStudySkill(string[] fields)
    {
    }

    public static void ReceivePetUseSkillResult(string[] fields)
    {
    }

    public static void ReceiveUpdatePetBaseAttributes(string[] fields)
    {
    }

    public static void ReceiveUpdatePetAttributes(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveReleasePet(string[] fields)
    {
    }

    public static void ReceivePetLevelChanged(string[] fields)
    {
    }

    public static void ReceiveUpdatePetList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetPlayerPetList(int cmdID, byte[] bytes, int length)
    {
    }
}
