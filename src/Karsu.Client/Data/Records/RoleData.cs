// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Holds the full state of one character: identity, position, vitals, currencies, social ties,
/// settings and the lists of goods, skills, tasks and pets. It is a passive container that
/// protobuf-net fills through the setters, so nothing here keeps related members in step, such as
/// current and maximum HP. Scalars missing from the message keep 0 or false, and missing strings,
/// collections and nested records stay null. RoleDataMini is a separate, flatter record with its
/// own numbering, so values must be copied between the two by name.
/// </summary>
[ProtoContract]
public sealed class RoleData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public string? RoleName { get; set; }

    [ProtoMember(3)]
    public int RoleSex { get; set; }

    [ProtoMember(4)]
    public int Series { get; set; }

    [ProtoMember(5)]
    public int FactionID { get; set; }

    [ProtoMember(6)]
    public int PhePhai { get; set; }

    [ProtoMember(7)]
    public int Level { get; set; }

    [ProtoMember(8)]
    public int GuildID { get; set; }

    /// <summary>
    /// An int, so it cannot exceed 2,147,483,647; sum balances in a long. BoundMoney, StoreMoney
    /// and GuildMoney are separate members, and nothing here adds them together.
    /// </summary>
    [ProtoMember(9)]
    public int Money { get; set; }

    [ProtoMember(10)]
    public int FamilyID { get; set; }

    /// <summary>
    /// Long, unlike most numbers here, and paired with the long MaxExperience; narrowing either to
    /// int could overflow. RoleRebirthChanged.Experience is long as well.
    /// </summary>
    [ProtoMember(11)]
    public long Experience { get; set; }

    [ProtoMember(12)]
    public int PKMode { get; set; }

    [ProtoMember(13)]
    public int PKValue { get; set; }

    [ProtoMember(14)]
    public int MapCode { get; set; }

    [ProtoMember(15)]
    public int PosX { get; set; }

    [ProtoMember(16)]
    public int PosY { get; set; }

    [ProtoMember(17)]
    public int RoleDirection { get; set; }

    /// <summary>
    /// Nothing clamps this to MaxHP, and MaxHP can be 0 when absent, so guard the division when
    /// drawing a bar. The MP and stamina pairs behave the same way.
    /// </summary>
    [ProtoMember(18)]
    public int CurrentHP { get; set; }

    [ProtoMember(19)]
    public int MaxHP { get; set; }

    [ProtoMember(20)]
    public int CurrentMP { get; set; }

    [ProtoMember(21)]
    public int MaxMP { get; set; }

    [ProtoMember(22)]
    public int CurrentStamina { get; set; }

    [ProtoMember(23)]
    public int MaxStamina { get; set; }

    [ProtoMember(24)]
    public int PersonalRepute { get; set; }

    [ProtoMember(25)]
    public int Fate { get; set; }

    [ProtoMember(26)]
    public int RolePic { get; set; }

    [ProtoMember(27)]
    public int BagNum { get; set; }

    /// <summary>
    /// protobuf-net writes nothing for an empty list, so a character without tasks arrives with
    /// null here, not an empty list. The other list members follow the same rule.
    /// </summary>
    [ProtoMember(28)]
    public List<TaskData>? TaskDataList { get; set; }

    /// <summary>
    /// Kept apart from PortableGoodsDataList, which has the same element type but its own field
    /// number, 76; a search through all of a character's goods has to visit both.
    /// </summary>
    [ProtoMember(29)]
    public List<GoodsData>? GoodsDataList { get; set; }

    [ProtoMember(30)]
    public List<SkillData>? SkillDataList { get; set; }

    [ProtoMember(31)]
    public List<NPCTaskState>? NPCTaskStateList { get; set; }

    /// <summary>
    /// Sent as one string, with no parsing here, so its layout must be agreed by the code that
    /// reads and writes it. OtherQuickBarKeys and QuickItems are also raw strings.
    /// </summary>
    [ProtoMember(32)]
    public string? MainQuickBarKeys { get; set; }

    [ProtoMember(33)]
    public string? OtherQuickBarKeys { get; set; }

    [ProtoMember(34)]
    public int Token { get; set; }

    [ProtoMember(35)]
    public string? StallName { get; set; }

    [ProtoMember(36)]
    public int TeamID { get; set; }

    /// <summary>
    /// Named TeamLeaderID in RoleDataMini and TeamInfo, so copying by matching names would miss it.
    /// </summary>
    [ProtoMember(37)]
    public int TeamLeaderRoleID { get; set; }

    [ProtoMember(38)]
    public List<BufferData>? BufferDataList { get; set; }

    [ProtoMember(39)]
    public int ZoneID { get; set; }

    [ProtoMember(40)]
    public int GuildRank { get; set; }

    [ProtoMember(41)]
    public int FamilyRank { get; set; }

    [ProtoMember(42)]
    public int BoundToken { get; set; }

    [ProtoMember(43)]
    public int BoundMoney { get; set; }

    [ProtoMember(44)]
    public int StoreMoney { get; set; }

    [ProtoMember(45)]
    public int GMAuth { get; set; }

    [ProtoMember(46)]
    public long MaxExperience { get; set; }

    [ProtoMember(47)]
    public int SubID { get; set; }

    [ProtoMember(48)]
    public int WorldHonor { get; set; }

    [ProtoMember(49)]
    public int Prestige { get; set; }

    [ProtoMember(50)]
    public int AttackSpeed { get; set; }

    [ProtoMember(51)]
    public int SkillPoint { get; set; }

    [ProtoMember(52)]
    public int MoveSpeed { get; set; }

    [ProtoMember(53)]
    public int Camp { get; set; }

    [ProtoMember(54)]
    public string? AutoSettings { get; set; }

    [ProtoMember(55)]
    public string? SystemSettings { get; set; }

    [ProtoMember(56)]
    public bool IsRiding { get; set; }

    [ProtoMember(57)]
    public int CastSpeed { get; set; }

    /// <summary>
    /// Looked up by int key and null when nothing was sent; use a null check and TryGetValue, since
    /// indexing a missing key throws.
    /// </summary>
    [ProtoMember(58)]
    public Dictionary<int, LifeSkillPram>? LifeSkills { get; set; }

    [ProtoMember(59)]
    public string? Title { get; set; }

    [ProtoMember(60)]
    public string? GuildTitle { get; set; }

    [ProtoMember(61)]
    public List<ReputeInfo>? Repute { get; set; }

    [ProtoMember(62)]
    public long TotalValue { get; set; }

    [ProtoMember(63)]
    public List<QuestInfo>? QuestInfo { get; set; }

    [ProtoMember(64)]
    public int OfficeRank { get; set; }

    [ProtoMember(65)]
    public List<int>? SelfTitles { get; set; }

    [ProtoMember(66)]
    public int SelfCurrentTitleID { get; set; }

    [ProtoMember(67)]
    public int m_wStrength { get; set; }

    [ProtoMember(68)]
    public int m_wDexterity { get; set; }

    [ProtoMember(69)]
    public int m_wVitality { get; set; }

    [ProtoMember(70)]
    public int m_wEnergy { get; set; }

    [ProtoMember(71)]
    public string? QuickItems { get; set; }

    /// <summary>
    /// Held separately from Pets, so replacing that list does not update this number, and a lookup
    /// by it must allow for a null list or no match.
    /// </summary>
    [ProtoMember(72)]
    public int CurrentPetID { get; set; }

    [ProtoMember(73)]
    public List<PetData>? Pets { get; set; }

    [ProtoMember(74)]
    public int SpecialTitleID { get; set; }

    [ProtoMember(75)]
    public int GuildMoney { get; set; }

    [ProtoMember(76)]
    public List<GoodsData>? PortableGoodsDataList { get; set; }

    [ProtoMember(77)]
    public int Action { get; set; }

    [ProtoMember(78)]
    public List<HostGuildInfo>? HostGuilds { get; set; }

    [ProtoMember(79)]
    public bool IsHiddenMask { get; set; }

    [ProtoMember(80)]
    public int PortablePages { get; set; }

    [ProtoMember(81)]
    public int Rebirth { get; set; }

    [ProtoMember(82)]
    public string? FamilyGuild { get; set; }

    [ProtoMember(83)]
    public List<FriendData>? FriendDataList { get; set; }

    /// <summary>
    /// A single nested record despite the List in its name; null when the message has none, so test
    /// it before reading members.
    /// </summary>
    [ProtoMember(84)]
    public DaTauTaskData? DaTauTaskList { get; set; }

    [ProtoMember(85)]
    public bool IsWalking { get; set; }
}
