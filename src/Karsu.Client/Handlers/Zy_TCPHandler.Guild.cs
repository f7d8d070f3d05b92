namespace Karsu.Client.Handlers;

/// <summary>Guild replies: membership, treasury, salary, skills, quests and war.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveCreateGuild(string[] fields)
    {
    }

    public static void ReceiveGetGuildInfo(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetGuildMembers(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveChangeGuildMemberRank(string[] fields)
    {
    }

    public static void ReceiveKickoutMember(string[] fields)
    {
    }

    public static void ReceiveAskToJoinGuild(string[] fields)
    {
    }

    public static void ReceiveInviteToGuild(string[] fields)
    {
    }

    public static void ReceiveRoleGuildRankChanged(string[] fields)
    {
    }

    public static void ReceiveUpdateGuildData(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetGuildSalary(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSendGuildSalary(string[] fields)
    {
    }

    public static void ReceiveGetAskToJoinList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetGuildSkills(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetGuildQuest(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveGetGuildList(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveSaveAutoAcceptJoinGuildSetting(string[] fields)
    {
    }

    public static void ReceiveChangeGuildNotification(int cmdID, byte[] bytes, int length)
    {
    }

    public static void ReceiveQuitGuild(string[] fields)
    {
    }

    public static void ReceiveGuildWarData(int cmdID, byte[] bytes, int length)
    {
    }
}
