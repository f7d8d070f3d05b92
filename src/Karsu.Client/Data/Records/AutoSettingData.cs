// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Holds one nested message for each group of settings, plus one switch of its own. Properties have
/// no initializers, and that matters: false and 0 are not written, so a default of true would
/// survive a sender's false.
/// </summary>
[ProtoContract]
public sealed class AutoSettingData
{
    /// <summary>
    /// A null section is not written, but a section whose values are all defaults is still sent as
    /// an empty message, so the two can be told apart after reading.
    /// </summary>
    [ProtoMember(1)]
    public AutoSettingData.AutoSupport? Support { get; set; }

    [ProtoMember(2)]
    public AutoSettingData.AutoFarm? Farm { get; set; }

    [ProtoMember(3)]
    public AutoSettingData.AutoPK? PK { get; set; }

    [ProtoMember(4)]
    public AutoSettingData.AutoPickAndSellItem? PickAndSell { get; set; }

    [ProtoMember(5)]
    public AutoSettingData.AutoGeneral? General { get; set; }

    /// <summary>
    /// Stands outside the PK section, so it can be read even when PK is null.
    /// </summary>
    [ProtoMember(6)]
    public bool EnableAutoPK { get; set; }

    /// <summary>
    /// Field numbers are scoped to their own message, so number 1 here does not clash with number 1
    /// of the outer class or of the other sections.
    /// </summary>
    [ProtoContract]
    public sealed class AutoGeneral
    {
        [ProtoMember(1)]
        public bool RefuseChallenge { get; set; }

        [ProtoMember(2)]
        public bool RefuseExchange { get; set; }

        [ProtoMember(3)]
        public bool RefuseTeam { get; set; }

        [ProtoMember(4)]
        public bool AutoInviteToTeam { get; set; }

        [ProtoMember(5)]
        public bool AutoAccectJoinTeam { get; set; }

        /// <summary>
        /// AutoPK has a member of the same name with its own number; the two are stored separately,
        /// and setting one does not change the other.
        /// </summary>
        [ProtoMember(6)]
        public bool AutoReflect { get; set; }

        [ProtoMember(7)]
        public bool AutoCreateTeam { get; set; }

        [ProtoMember(8)]
        public bool AutoConnect { get; set; }

        [ProtoMember(9)]
        public bool AutoLeaveTeam { get; set; }
    }

    /// <summary>
    /// Pairs on/off switches with the numbers that go with them. A switch and its number are
    /// independent on the wire, so a switch may arrive on while its number is 0.
    /// </summary>
    [ProtoContract]
    public sealed class AutoSupport
    {
        [ProtoMember(1)]
        public bool AutoHP { get; set; }

        [ProtoMember(2)]
        public int AutoHPPoints { get; set; }

        [ProtoMember(3)]
        public bool AutoMP { get; set; }

        [ProtoMember(4)]
        public int AutoMPPoints { get; set; }

        [ProtoMember(5)]
        public bool EM_AutoHeal { get; set; }

        [ProtoMember(6)]
        public int EM_AutoHealHPPercent { get; set; }

        [ProtoMember(7)]
        public int HPMedicine { get; set; }

        [ProtoMember(8)]
        public int MPMedicine { get; set; }

        /// <summary>
        /// Numbering jumps from 8 to 15. Keep the gap: closing it would make existing data land in
        /// the wrong members.
        /// </summary>
        [ProtoMember(15)]
        public bool AutoX2 { get; set; }

        /// <summary>
        /// From field 16 on, the key takes two bytes instead of one.
        /// </summary>
        [ProtoMember(16)]
        public bool AutoBuyMedicines { get; set; }

        [ProtoMember(17)]
        public int AutoBuyHPQuantity { get; set; }

        [ProtoMember(18)]
        public int AutoBuyMPQuantity { get; set; }

        [ProtoMember(19)]
        public bool AutoBackCity { get; set; }

        [ProtoMember(20)]
        public int AutoBackCityHPPoints { get; set; }

        [ProtoMember(21)]
        public int AutoHPMilisec { get; set; }

        [ProtoMember(22)]
        public int AutoMPMilisec { get; set; }

        [ProtoMember(23)]
        public bool AutoRepairEquips { get; set; }

        [ProtoMember(24)]
        public bool AutoGoBackRepairEquips { get; set; }

        [ProtoMember(25)]
        public bool AutoMedicalBag { get; set; }
    }

    [ProtoContract]
    public sealed class AutoFarm
    {
        [ProtoMember(1)]
        public bool FarmAround { get; set; }

        [ProtoMember(2)]
        public int ScanRange { get; set; }

        [ProtoMember(3)]
        public bool MultipleTarget { get; set; }

        /// <summary>
        /// Null when no skill was sent, since an empty list leaves nothing on the wire. Received
        /// elements are added to a list that already exists, so a prefilled default would end up
        /// mixed with them.
        /// </summary>
        [ProtoMember(4)]
        public List<int>? Skills { get; set; }

        [ProtoMember(5)]
        public bool IgnoreBoss { get; set; }

        [ProtoMember(6)]
        public bool BossPriority { get; set; }

        /// <summary>
        /// Numbers 7 and 8 are not used in this message, so this member follows 6 with 9.
        /// </summary>
        [ProtoMember(9)]
        public bool UseNewbieSkill { get; set; }

        [ProtoMember(10)]
        public bool TamDanhAround { get; set; }

        [ProtoMember(11)]
        public int ScanRange_TamDanh { get; set; }

        /// <summary>
        /// Begins three groups of switch, skill id and milliseconds, numbered 12 to 14, 15 to 17
        /// and 18 to 20. A further group would need numbers from 21 on.
        /// </summary>
        [ProtoMember(12)]
        public bool SkillSupport1 { get; set; }

        [ProtoMember(13)]
        public int SkillIDSupport1 { get; set; }

        [ProtoMember(14)]
        public int MiliSec_SkillSupport1 { get; set; }

        [ProtoMember(15)]
        public bool SkillSupport2 { get; set; }

        [ProtoMember(16)]
        public int SkillIDSupport2 { get; set; }

        [ProtoMember(17)]
        public int MiliSec_SkillSupport2 { get; set; }

        [ProtoMember(18)]
        public bool SkillSupport3 { get; set; }

        [ProtoMember(19)]
        public int SkillIDSupport3 { get; set; }

        [ProtoMember(20)]
        public int MiliSec_SkillSupport3 { get; set; }
    }

    /// <summary>
    /// Has its own Skills list, apart from the one in AutoFarm, so a change to either leaves the
    /// other as it was.
    /// </summary>
    [ProtoContract]
    public sealed class AutoPK
    {
        [ProtoMember(1)]
        public bool AutoReflect { get; set; }

        [ProtoMember(2)]
        public bool LowHPTargetPriority { get; set; }

        [ProtoMember(3)]
        public bool SeriesConquarePriority { get; set; }

        [ProtoMember(4)]
        public List<int>? Skills { get; set; }

        [ProtoMember(5)]
        public int ScopeOfFindingOpponents { get; set; }

        /// <summary>
        /// Also present in AutoGeneral under number 5. Code that reads this setting has to choose
        /// which section it means.
        /// </summary>
        [ProtoMember(6)]
        public bool AutoAccectJoinTeam { get; set; }

        [ProtoMember(7)]
        public bool NotSelectTargetMove { get; set; }

        [ProtoMember(8)]
        public bool NoChaseTarget { get; set; }

        /// <summary>
        /// An array here, though Skills is a list; both are written as repeated ints in order, and
        /// null means that no element was sent.
        /// </summary>
        [ProtoMember(9)]
        public int[]? SeriesPriorityList { get; set; }

        [ProtoMember(10)]
        public bool PriorityNearbyTargetChangeTargets { get; set; }

        [ProtoMember(11)]
        public bool DisplayIconEnemies { get; set; }

        [ProtoMember(12)]
        public bool SupportChangeMainSkill { get; set; }
    }

    /// <summary>
    /// The switches are separate bools, so the contract itself allows any combination of them, and
    /// code using them must settle conflicts.
    /// </summary>
    [ProtoContract]
    public sealed class AutoPickAndSellItem
    {
        [ProtoMember(1)]
        public bool EnableAutoPickUp { get; set; }

        [ProtoMember(2)]
        public int ScanRadius { get; set; }

        [ProtoMember(3)]
        public bool AutoSortBag { get; set; }

        [ProtoMember(4)]
        public bool AutoSellItems { get; set; }

        /// <summary>
        /// A single string whose inner layout is not set by this contract; null when absent.
        /// </summary>
        [ProtoMember(5)]
        public string? AutoMagicAttr { get; set; }

        [ProtoMember(6)]
        public int SelectedPickUpOption { get; set; }

        [ProtoMember(7)]
        public bool AutoPutInChest { get; set; }

        [ProtoMember(8)]
        public bool NotSellJewelry { get; set; }

        [ProtoMember(9)]
        public bool IgnoredItems { get; set; }

        [ProtoMember(10)]
        public bool IgnoredItemsOwnerOther { get; set; }
    }
}
