using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>Pet requests and replies: the player's pets in the role data, the pet out in the world and the pet windows.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The pet commands of the pet window: out to fight, back to rest.</summary>
    public const int PetCommandCall = 1, PetCommandCallBack = 0;

    /// <summary>What a feed gives the pet.</summary>
    public const int FeedJoyType = 1, FeedLifeType = 2;

    /// <summary>The pet casts where it stands: no target point is sent.</summary>
    private const int NoTargetPos = -1;

    /// <summary>The pet id is not sent: the server knows the player's pet.</summary>
    public static void SendPetUseSkill(int petID, int skillID, int targetID, int direction, int posX, int posY) =>
        SendRecord(TCPGameServerCmds.CMD_PET_USE_SKILL, RequestOptions.None, new C2G_UseSkill
        {
            SkillID = skillID,
            Direction = direction,
            TargetID = targetID,
            PosX = posX,
            PosY = posY,
            TargetPosX = NoTargetPos,
            TargetPosY = NoTargetPos,
        });

    public static void SendSyncPetPos(int petID, int posX, int posY) =>
        SendText(TCPGameServerCmds.CMD_PET_CHANGEPOS, RequestOptions.Ascii, petID, posX, posY);

    public static void SendDoPetCommand(int petID, int command) =>
        SendText(TCPGameServerCmds.CMD_DO_PET_COMMAND, RequestOptions.Ascii, petID, command);

    /// <summary>Sends nothing: the server sends the pet list by itself.</summary>
    public static void SendGetPetList()
    {
    }

    /// <summary>A name holding ':' is not sent.</summary>
    public static void SendChangePetName(int petID, string newName) =>
        SendText(TCPGameServerCmds.CMD_PET_CHANGENAME, RequestOptions.None, petID, RequestText.Typed(newName));

    public static void SendPetStudySkill(int petID, int scrollDbID, int medicineDbID) =>
        SendText(TCPGameServerCmds.CMD_PET_STUDYSKILL, RequestOptions.None, petID, scrollDbID, medicineDbID);

    public static void SendAssignPetAttributes(int petID, int str, int dex, int sta, int ene) =>
        SendText(TCPGameServerCmds.CMD_PET_ASSIGN_ATTRIBUTES, RequestOptions.None, petID, str, dex, sta, ene);

    public static void SendResetPetAttributes(int petID) =>
        SendText(TCPGameServerCmds.CMD_PET_RESET_ATTRIBUTES, RequestOptions.None, petID);

    public static void SendFeedPet(int petID, int type) =>
        SendText(TCPGameServerCmds.CMD_PET_FEED, RequestOptions.None, petID, type);

    public static void SendGiftPetItems(int petID, IEnumerable<int> itemIDs) =>
        SendText(TCPGameServerCmds.CMD_PET_GIFT_ITEMS, RequestOptions.None, petID,
            string.Join("|", itemIDs.Select(id => id.ToString(CultureInfo.InvariantCulture))));

    public static void SendReleasePet(int petID) =>
        SendText(TCPGameServerCmds.CMD_PET_RELEASE, RequestOptions.None, petID);

    public static void SendGetPlayerPetList(int roleID) =>
        SendText(TCPGameServerCmds.CMD_PET_GET_PLAYER_LIST, RequestOptions.None, roleID);

    public static void ReceiveGetPetList(int cmdID, byte[] bytes, int length)
    {
        var pets = StorePets(bytes, length);
        if (PlayZone.Instance is not { } zone) return;
        OpenOrRefresh(zone.UIPet, pets, zone.ShowUIPet, static (window, list) => window.Data = list);
    }

    /// <summary>The list changed on the server: an open pet window redraws, a closed one stays closed.</summary>
    public static void ReceiveUpdatePetList(int cmdID, byte[] bytes, int length)
    {
        var pets = StorePets(bytes, length);
        if (PlayZone.Instance?.UIPet is { } window) window.Data = pets;
    }

    public static void ReceiveDoPetCommand(string[] fields)
    {
    }

    public static void ReceiveChangePetName(string[] fields)
    {
        int petID = Int(fields, 0);
        string newName = Text(fields, 1);
        if (FindPet(petID) is { } pet) pet.Name = newName;
        PlayZone.Instance?.UIPet?.UpdateNewName(petID, newName);
    }

    public static void ReceivePetStudySkill(string[] fields)
    {
        int petID = Int(fields, 0);
        // Every field is read before anything changes: a skill list that does not read leaves the pet as it was.
        Dictionary<int, int> skills = ParsePetSkills(Text(fields, 1));
        int enlightenment = Int(fields, 2);
        if (FindPet(petID) is { } pet)
        {
            pet.Skills = skills;
            pet.Enlightenment = enlightenment;
        }
        if (PlayZone.Instance?.UIPetStudySkill is { Data: { } shown } window && shown.ID == petID)
        {
            // The window keeps a map of its own: the role data's map may be replaced under it.
            shown.Skills = new Dictionary<int, int>(skills);
            shown.Enlightenment = enlightenment;
            window.RefreshData();
        }
    }

    public static void ReceivePetUseSkillResult(string[] fields)
    {
        if (AutoPetManager.Instance is { } automation) automation.IsWaitingToUseSkill = false;
    }

    public static void ReceiveUpdatePetBaseAttributes(string[] fields)
    {
        int petID = Int(fields, 0);
        int joyful = Int(fields, 1);
        int life = Int(fields, 2);
        int level = Int(fields, 3);
        int exp = Int(fields, 4);
        int enlightenment = Int(fields, 5);
        if (FindPet(petID) is { } pet)
            (pet.Enlightenment, pet.Joyful, pet.Life, pet.Level, pet.Exp) = (enlightenment, joyful, life, level, exp);
        PlayZone.Instance?.UIPet?.UpdateBaseAttributes(petID, joyful, life, level, exp, enlightenment);
    }

    public static void ReceiveUpdatePetAttributes(int cmdID, byte[] bytes, int length)
    {
        var record = DataHelper.BytesToObject<PetData>(bytes, 0, length);
        if (record is null) return;
        if (FindPet(record.ID) is { } pet)
            (pet.Str, pet.Dex, pet.Sta, pet.Int) = (record.Str, record.Dex, record.Sta, record.Int);
        PlayZone.Instance?.UIPet?.UpdateAttributes(record);
    }

    public static void ReceiveReleasePet(string[] fields)
    {
        int petID = Int(fields, 0);
        Own?.Pets?.RemoveAll(p => p is not null && p.ID == petID);
    }

    /// <summary>The player's pet levels up with its effect; the pet's world record follows on its own.</summary>
    public static void ReceivePetLevelChanged(string[] fields)
    {
        int petID = Int(fields, 0);
        int level = Int(fields, 1);
        if (FindPet(petID) is { } pet)
        {
            pet.Level = level;
            ZyGlobal.PlayPetLevelUpEffect();
        }
        if (Global.Data?.SystemPets.TryGetValue(petID, out var inWorld) == true) inWorld.Level = level;
    }

    public static void ReceiveGetPlayerPetList(int cmdID, byte[] bytes, int length)
    {
        var data = DataHelper.BytesToObject<OtherRolePetData>(bytes, 0, length);
        if (data is null)
        {
            ZyGlobal.AddNotification("Truy vấn thông tin tinh linh của người chơi thất bại. Hãy thử lại sau!");
            return;
        }
        if (PlayZone.Instance is not { } zone) return;
        OpenOrRefresh(zone.UIOtherRolePet, data, zone.ShowUIOtherRolePet, static (window, record) => window.Data = record);
    }

    /// <summary>
    /// A pet's skills as the server writes them: entries joined by '|', each a skill id and a level joined by
    /// '_'; an empty text means no skills. An entry that is no pair of numbers refuses the command.
    /// </summary>
    public static Dictionary<int, int> ParsePetSkills(string? text)
    {
        var skills = new Dictionary<int, int>();
        if (string.IsNullOrEmpty(text)) return skills;
        foreach (string entry in text.Split('|'))
        {
            string[] pair = entry.Split('_');
            if (pair.Length != 2) throw Refuse($"pet skill entry \"{Quote(entry)}\" is not an id and a level");
            skills[Int(pair, 0)] = Int(pair, 1);
        }
        return skills;
    }

    // The reply's list becomes the role data's; no record is an empty list, never none.
    private static List<PetData> StorePets(byte[] bytes, int length)
    {
        var pets = DataHelper.BytesToObject<List<PetData>>(bytes, 0, length) ?? [];
        if (Own is { } role) role.Pets = pets;
        return pets;
    }

    private static PetData? FindPet(int petID) => Own?.Pets?.FirstOrDefault(p => p is not null && p.ID == petID);
}
