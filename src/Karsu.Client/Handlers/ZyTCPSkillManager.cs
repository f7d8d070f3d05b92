namespace Karsu.Client.Handlers;

/// <summary>Skill replies: the renewed skill list and a refused skill use.</summary>
public static partial class ZyTCPSkillManager
{
    public static void ReceiveRenewSkillList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveUseSkillResult(string[] fields)
    {
    }
}
