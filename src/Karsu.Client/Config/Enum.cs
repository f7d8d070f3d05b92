/*
 * Holds only constants, grouped as nested enums in a static partial class, with no state and no
 * order of calls. TryParseName on the same class turns a configuration text into one of these
 * members by its exact declared name, so renaming a member changes which text is accepted, just as
 * renumbering changes what a stored number means. When that parse fails it returns false and hands
 * back the member numbered 0, which in some enums is a real choice and in others a "none" or no
 * member. Because the class is itself called Enum, code inside it has to write System.Enum to
 * reach the library type. A cast from int is not checked against the declared members, so a number
 * from outside needs its own range test.
 */
namespace Karsu.Client.Config;

/// <summary>
/// The game's shared enumerations. Their numbers travel in configuration files and server
/// messages, so every value is fixed.
/// </summary>
public static partial class Enum
{
    /// <summary>
    /// Count is one past the last device because the values run from 0 without a gap, so it can
    /// size an array indexed by device. It is still a member, and the text "Count" parses to 3.
    /// </summary>
    public enum DeviceType
    {
        Editor = 0,
        Android = 1,
        IOS = 2,
        Count = 3,
    }

    /// <summary>
    /// From NPC to Monster, and from GrowPoint through OfflineBot, neighbours are 65536 apart: NPC
    /// is 0x7F000000 and Monster 0x7F010000. An offset added to one of these stays clear of the
    /// next only while it is below 65536. Max is 0x7F500000, still inside the range of int.
    /// </summary>
    public enum ObjectBaseID
    {
        Role = 0,
        NPC = 2130706432,
        Monster = 2130771968,
        GrowPoint = 2134900736,
        DynamicArea = 2134966272,
        GoodsPack = 2135031808,
        DecoBot = 2135097344,
        StallBot = 2135162880,
        Teleport = 2135228416,
        Pet = 2135293952,
        OfflineBot = 2135359488,
        Max = 2135949312,
    }

    /// <summary>
    /// Slots run from 0 to 16, so emEQUIPPOS_NUM is their count. Rings take two slots, 7 and 8.
    /// These are places on the body, not item types: a belt is slot 2 here but detail type 6 in
    /// KE_ITEM_EQUIP_DETAILTYPE.
    /// </summary>
    public enum KE_EQUIP_POSITION
    {
        emEQUIPPOS_HEAD = 0,
        emEQUIPPOS_BODY = 1,
        emEQUIPPOS_BELT = 2,
        emEQUIPPOS_WEAPON = 3,
        emEQUIPPOS_FOOT = 4,
        emEQUIPPOS_CUFF = 5,
        emEQUIPPOS_AMULET = 6,
        emEQUIPPOS_RING = 7,
        emEQUIPPOS_RING_2 = 8,
        emEQUIPPOS_PENDANT = 9,
        emEQUIPPOS_HORSE = 10,
        emEQUIPPOS_MASK = 11,
        emEQUIPPOS_MANTLE = 12,
        emEQUIPPOS_BOOK = 13,
        emEQUIPPOS_ORNAMENT = 14,
        emEQUIPPOS_SIGNET = 15,
        emEQUIPPOS_CHOP = 16,
        emEQUIPPOS_NUM = 17,
    }

    /// <summary>
    /// Repeats the member names of KE_EQUIP_POSITION with 200 added, so the type argument decides
    /// what a name means: "emEQUIPPOS_BELT" parses to 2 there and 202 here. The offset applies to
    /// emEQUIPPOS_NUM as well, so 217 is an end marker and not a count; subtract 200 to get 17.
    /// </summary>
    public enum KE_EQUIP_PET_POSTION
    {
        emEQUIPPOS_HEAD = 200,
        emEQUIPPOS_BODY = 201,
        emEQUIPPOS_BELT = 202,
        emEQUIPPOS_WEAPON = 203,
        emEQUIPPOS_FOOT = 204,
        emEQUIPPOS_CUFF = 205,
        emEQUIPPOS_AMULET = 206,
        emEQUIPPOS_RING = 207,
        emEQUIPPOS_RING_2 = 208,
        emEQUIPPOS_PENDANT = 209,
        emEQUIPPOS_HORSE = 210,
        emEQUIPPOS_MASK = 211,
        emEQUIPPOS_MANTLE = 212,
        emEQUIPPOS_BOOK = 213,
        emEQUIPPOS_ORNAMENT = 214,
        emEQUIPPOS_SIGNET = 215,
        emEQUIPPOS_CHOP = 216,
        emEQUIPPOS_NUM = 217,
    }

    /// <summary>
    /// Numbers 0 to 7 follow the first eight slots of KE_EQUIP_POSITION, for example Boot and
    /// emEQUIPPOS_FOOT are both 4. There is one ring slot and no count member.
    /// </summary>
    public enum PetEquipSlot
    {
        Helm = 0,
        Armor = 1,
        Belt = 2,
        Weapon = 3,
        Boot = 4,
        Cuff = 5,
        Necklace = 6,
        Ring = 7,
    }

    /// <summary>
    /// Zero means success here, unlike UseSkillResult, so an unset variable of this type reads as
    /// YK_Success.
    /// </summary>
    public enum YueKaError
    {
        YK_Success = 0,
        YK_CannotAward_HasNotYueKa = 1,
        YK_CannotAward_DayHasPassed = 2,
        YK_CannotAward_AlreadyAward = 3,
        YK_CannotAward_TimeNotReach = 4,
        YK_CannotAward_BagNotEnough = 5,
        YK_CannotAward_ParamInvalid = 6,
        YK_CannotAward_ConfigError = 7,
        YK_CannotAward_DBError = 8,
    }

    /// <summary>
    /// Not contiguous: 2 and 8 to 10 have no member. From ThieuLam to ConLon the number is the
    /// Faction number plus 10, so NgaMy is 5 there and 15 here. The offset stops there:
    /// Faction.HoaSon is 11, but 21 here is MinGiao.
    /// </summary>
    public enum RankMode
    {
        CapDo = 0,
        TaiPhu = 1,
        Karsu = 3,
        LienDau = 4,
        UyDanh = 5,
        ThieuLam = 11,
        ThienVuong = 12,
        DuongMon = 13,
        NguDoc = 14,
        NgaMy = 15,
        ThuyYen = 16,
        CaiBang = 17,
        ThienNhan = 18,
        VoDang = 19,
        ConLon = 20,
        MinGiao = 21,
        DoanThi = 22,
    }

    public enum FunctionButtonType
    {
        OpenTokenShop = 0,
        OpenSeashellCircle = 1,
        OpenWelfareFirstRecharge = 2,
        OpenWelfare = 3,
        OpenActivityList = 4,
        OpenSystemSetting = 5,
        OpenFriendBox = 6,
        OpenGuildBox = 7,
        OpenTaskBox = 8,
        OpenBrowsePlayer = 9,
        OpenMailBox = 10,
        OpenBag = 11,
        OpenRoleInfo = 12,
        OpenSkill = 13,
        OpenLifeSkill = 14,
        OpenLuckyCircle = 15,
        OpenTopRanking = 16,
        OpenBlackMarket = 17,
        OpenGiftCode = 18,
    }

    public enum FunctionButtonAction
    {
        Show = 0,
        Hide = 1,
        Enable = 2,
        Disable = 3,
        Hint = 4,
    }

    /// <summary>
    /// The numbers are identifiers, not seniority: Master is 1 while Elite is 5 and Member 0.
    /// Compare for equality; a greater-than test does not rank members.
    /// </summary>
    public enum GuildRank
    {
        Member = 0,
        Master = 1,
        ViceMaster = 2,
        Ambassador = 3,
        ViceAmbassador = 4,
        Elite = 5,
        Count = 6,
    }

    public enum FamilyRank
    {
        Member = 0,
        Master = 1,
        ViceMaster = 2,
        Count = 3,
    }

    public enum PKMode
    {
        Peace = 0,
        Team = 1,
        Guild = 2,
        All = 3,
        Moral = 4,
        Custom = 5,
        Server = 6,
        Count = 7,
    }

    public enum MoneyType
    {
        BacKhoa = 0,
        Bac = 1,
        Dong = 2,
        DongKhoa = 3,
        GuildMoney = 4,
        StoreMoney = 5,
        Fuyuan = 6,
        Repute = 7,
        Accum = 8,
        Honor = 9,
        Respect = 10,
        TongFu = 11,
        Goods = 12,
    }

    /// <summary>
    /// The tens separate two families: MELEE is 10 with its kinds at 11 to 16, RANGE is 20 with its
    /// kinds at 21 to 25. Integer division recovers the family, as 23 / 10 * 10 gives 20. NUM is an
    /// upper bound of 30, not the number of categories.
    /// </summary>
    public enum KE_EQUIP_WEAPON_CATEGORY
    {
        emKEQUIP_WEAPON_CATEGORY_ALL = 0,
        /// <summary>
        /// Shares 0 with the member above. Both names parse and compare equal, so which of the two
        /// was written cannot be told from the value, and the name printed for 0 should not be
        /// relied on.
        /// </summary>
        emKEQUIP_WEAPON_CATEGORY_UNLIMITED = 0,
        emKEQUIP_WEAPON_CATEGORY_MELEE = 10,
        emKEQUIP_WEAPON_CATEGORY_HAND = 11,
        emKEQUIP_WEAPON_CATEGORY_SWORD = 12,
        emKEQUIP_WEAPON_CATEGORY_KNIFE = 13,
        emKEQUIP_WEAPON_CATEGORY_STICK = 14,
        emKEQUIP_WEAPON_CATEGORY_SPEAR = 15,
        emKEQUIP_WEAPON_CATEGORY_HAMMER = 16,
        emKEQUIP_WEAPON_CATEGORY_RANGE = 20,
        emKEQUIP_WEAPON_CATEGORY_DART = 21,
        emKEQUIP_WEAPON_CATEGORY_FLYBAR = 22,
        emKEQUIP_WEAPON_CATEGORY_ARROW = 23,
        emKEQUIP_WEAPON_CATEGORY_DOUBLESWORDS = 24,
        emKEQUIP_WEAPON_CATEGORY_RANGER_KNIFE = 25,
        emKEQUIP_WEAPON_CATEGORY_NUM = 30,
    }

    /// <summary>
    /// The number is one less than the digit in the name, so Pram_1 is index 0. Max is the length
    /// needed for an array holding all four entries.
    /// </summary>
    public enum ItemPramenter
    {
        Pram_1 = 0,
        Pram_2 = 1,
        Pram_3 = 2,
        Creator = 3,
        Max = 4,
    }

    public enum KE_ITEM_REQUIREMENT
    {
        emEQUIP_REQ_NONE = 0,
        emEQUIP_REQ_STR = 32,
        emEQUIP_REQ_DEX = 33,
        emEQUIP_REQ_VIT = 34,
        emEQUIP_REQ_ENG = 35,
        emEQUIP_REQ_LEVEL = 36,
        emEQUIP_REQ_SERIES = 37,
        emEQUIP_REQ_SEX = 38,
        emEQUIP_REQ_FACTION = 39,
    }

    /// <summary>
    /// Numbers 9 to 17 match KE_EQUIP_POSITION, but 0 to 8 do not: equip_helm is 7 while the head
    /// slot is 0. A cast between the two therefore works for a pendant and goes wrong for a helm.
    /// One ring type serves two slots, so the mapping is not one to one.
    /// </summary>
    public enum KE_ITEM_EQUIP_DETAILTYPE
    {
        equip_meleeweapon = 0,
        equip_rangeweapon = 1,
        equip_armor = 2,
        equip_ring = 3,
        equip_amulet = 4,
        equip_boots = 5,
        equip_belt = 6,
        equip_helm = 7,
        equip_cuff = 8,
        equip_pendant = 9,
        equip_horse = 10,
        equip_mask = 11,
        equip_mantle = 12,
        equip_book = 13,
        equip_ornament = 14,
        equip_signet = 15,
        equip_chop = 16,
        equip_detailnum = 17,
    }

    /// <summary>
    /// Starts at 1 and jumps from 12 to 20, so the default value 0 names no tab and the numbers
    /// cannot serve as a dense index.
    /// </summary>
    public enum BLACK_MARKET_TAB
    {
        VuKhi = 1,
        YPhuc = 2,
        DinhMao = 3,
        YeuDai = 4,
        HaiTu = 5,
        HangLien = 6,
        HoUyen = 7,
        Nhan = 8,
        NgocBoi = 9,
        Ngua = 10,
        MatNa = 11,
        PhiPhong = 12,
        Others = 20,
    }

    public enum ITEM_KIND
    {
        purple_item = 2,
        platina_item = 3,
    }

    /// <summary>
    /// There are gaps at 5 and from 8 to 18. Casting such a number raises no error and yields a
    /// value without a name.
    /// </summary>
    public enum KE_ITEM_GENRE
    {
        item_equip_general = 0,
        item_medicine = 1,
        item_equip_purple = 2,
        item_equip_gold = 3,
        item_equip_green = 4,
        item_script = 6,
        item_pet_equip = 7,
        item_skill = 19,
        item_quest = 20,
        item_extbag = 21,
        item_stuff = 22,
        item_plan = 23,
    }

    /// <summary>
    /// Spelling is part of the parsed text: a name lookup accepts "SKILL_MGS_RANDONORDER" letter
    /// for letter, so correcting a member's spelling would refuse that text.
    /// </summary>
    public enum MISSLES_GENERATE_STYLE
    {
        SKILL_MGS_NULL = 0,
        SKILL_MGS_SAMETIME = 1,
        SKILL_MGS_ORDER = 2,
        SKILL_MGS_RANDONORDER = 3,
        SKILL_MGS_RANDONSAME = 4,
        SKILL_MGS_CENTEREXTENDLINE = 5,
    }

    /// <summary>
    /// The default value of the type is System (0), not the member called Default (-1), and a
    /// failed name parse gives System too. All is a plain number, not a mask of the other channels.
    /// </summary>
    public enum ChatChannel
    {
        Default = -1,
        System = 0,
        System_Broad_Chat = 1,
        Guild = 2,
        Allies = 3,
        Team = 4,
        Near = 5,
        Faction = 6,
        Private = 7,
        Global = 8,
        Special = 9,
        KuaFuLine = 10,
        BlackMarket = 11,
        All = 12,
    }

    /// <summary>
    /// STATE_INVALID is -1, so exclude it before indexing. Zero is STATE_FREEZE, which is what an
    /// unset or unparsed value reads as. STATE_ALLNUM counts the six states 0 to 5.
    /// </summary>
    public enum K_STATE
    {
        STATE_INVALID = -1,
        STATE_FREEZE = 0,
        STATE_POISON = 1,
        STATE_CONFUSE = 2,
        STATE_STUN = 3,
        STATE_HURT = 4,
        STATE_HIDE = 5,
        STATE_ALLNUM = 6,
    }

    public enum KE_NPC_DOING
    {
        do_none = 0,
        do_stand = 1,
        do_walk = 2,
        do_run = 3,
        do_jump = 4,
        do_skill = 5,
        do_magic = 6,
        do_attack = 7,
        do_sit = 8,
        do_hurt = 9,
        do_death = 10,
        do_idle = 11,
        do_specialskill = 12,
        do_special1 = 13,
        do_special2 = 14,
        do_special3 = 15,
        do_special4 = 16,
        do_runattack = 17,
        do_manyattack = 18,
        do_jumpattack = 19,
        do_revive = 20,
        do_stall = 21,
        do_movepos = 22,
        do_knockback = 23,
        do_drag = 24,
        do_rushattack = 25,
        do_runattackmany = 26,
        do_num = 27,
    }

    public enum SkillResult
    {
        None = 0,
        Miss = 1,
        Adjust = 2,
        Immune = 3,
        Normal = 4,
        Crit = 5,
    }

    /// <summary>
    /// Success is the last number, 17, and 0 is None, so test for Success by name; a test against
    /// zero does not detect it.
    /// </summary>
    public enum UseSkillResult
    {
        None = 0,
        Caster_Is_Null = 1,
        Target_Not_In_Range = 2,
        Not_Enough_Mana = 3,
        No_Corresponding_Skill_Found = 4,
        Passive_Skill_Can_Not_Be_Used = 5,
        Skill_Is_Cooldown = 6,
        No_Target_Found = 7,
        Bullet_Data_Not_Found = 8,
        Can_Not_Attack_Peace_Target = 9,
        Caster_Is_Dead = 10,
        Can_Not_Fly_This_Time = 11,
        Can_Not_Use_Skill_While_Being_Locked = 12,
        Can_Not_Use_Skill_While_Riding = 13,
        Unsuitable_Weapon = 14,
        Unsuitable_Faction = 15,
        Unsuitable_Route = 16,
        Success = 17,
    }

    /// <summary>
    /// Numbered independently of KE_EQUIP_WEAPON_CATEGORY: a sword is 4 here and 12 there, so going
    /// between them takes a mapping, not a cast.
    /// </summary>
    public enum WeaponType
    {
        HAND = 0,
        DART = 1,
        MACE = 2,
        BLADE = 3,
        SWORD = 4,
        SPEAR = 5,
        STAFF = 6,
    }

    public enum DamageType
    {
        PET_DAMAGE_DEALT = 0,
        PET_CRIT_DAMAGE_DEALT = 1,
        DAMAGE_DEALT = 2,
        CRIT_DAMAGE_DEALT = 3,
        DAMAGE_TAKEN = 4,
        DODGE = 5,
        ADJUST = 6,
        IMMUNE = 7,
    }

    public enum BottomTextDecorationType
    {
        Money = 0,
        BoundMoney = 1,
        Coupon = 2,
        Coupon_Bound = 3,
        Exp = 4,
        Gather = 5,
        Make = 6,
    }

    /// <summary>
    /// COUNT includes NONE, so it is 6 for five elements, and an array of that size keeps slot 0
    /// for NONE. "METAL" parses to 1; "Metal" fails and also leaves NONE, so only the returned bool
    /// tells a failure from a written "NONE".
    /// </summary>
    public enum Elemental
    {
        NONE = 0,
        METAL = 1,
        WOOD = 2,
        WATER = 3,
        FIRE = 4,
        EARTH = 5,
        COUNT = 6,
    }

    /// <summary>
    /// Eight headings, clockwise from DOWN as seen on screen. The opposite is (d + 4) % 8:
    /// DOWN_LEFT, 1, gives 5, UP_RIGHT. Rule out NONE first, since -1 would give 3, UP_LEFT.
    /// </summary>
    public enum Direction
    {
        NONE = -1,
        DOWN = 0,
        DOWN_LEFT = 1,
        LEFT = 2,
        UP_LEFT = 3,
        UP = 4,
        UP_RIGHT = 5,
        RIGHT = 6,
        DOWN_RIGHT = 7,
        Count = 8,
    }

    /// <summary>
    /// Same start and turn as Direction at twice the resolution: doubling a Direction gives the
    /// same heading, so LEFT goes from 2 to 4. Odd numbers are the headings in between. NONE must
    /// not be doubled, as -2 is no member.
    /// </summary>
    public enum Direction16
    {
        None = -1,
        Down = 0,
        Down_Down_Left = 1,
        Down_Left = 2,
        Down_Up_Left = 3,
        Left = 4,
        Up_Down_Left = 5,
        Up_Left = 6,
        Up_Up_Left = 7,
        Up = 8,
        Up_Up_Right = 9,
        Up_Right = 10,
        Up_Down_Right = 11,
        Right = 12,
        Down_Up_Right = 13,
        Down_Right = 14,
        Down_Down_Right = 15,
        Count = 16,
    }

    /// <summary>
    /// Doubles Direction16 again, so Left goes from 4 to 8. The suffix _L marks the odd step just
    /// after the heading it is named for: Left_L, 9, lies between Left, 8, and Up_Down_Left, 10.
    /// </summary>
    public enum Direction32
    {
        None = -1,
        Down = 0,
        Down_L = 1,
        Down_Down_Left = 2,
        Down_Down_Left_L = 3,
        Down_Left = 4,
        Down_Left_L = 5,
        Down_Up_Left = 6,
        Down_Up_Left_L = 7,
        Left = 8,
        Left_L = 9,
        Up_Down_Left = 10,
        Up_Down_Left_L = 11,
        Up_Left = 12,
        Up_Left_L = 13,
        Up_Up_Left = 14,
        Up_Up_Left_L = 15,
        Up = 16,
        Up_L = 17,
        Up_Up_Right = 18,
        Up_Up_Right_L = 19,
        Up_Right = 20,
        Up_Right_L = 21,
        Up_Down_Right = 22,
        Up_Down_Right_L = 23,
        Right = 24,
        Right_L = 25,
        Down_Up_Right = 26,
        Down_Up_Right_L = 27,
        Down_Right = 28,
        Down_Right_L = 29,
        Down_Down_Right = 30,
        Down_Down_Right_L = 31,
        Count = 32,
    }

    /// <summary>
    /// The suffix equals the value, and the names carry no compass meaning. Count is a power of
    /// two, so adding a step and masking with 63 wraps around: 63 + 1 becomes 0.
    /// </summary>
    public enum Direction64
    {
        None = -1,
        Dir0 = 0,
        Dir1 = 1,
        Dir2 = 2,
        Dir3 = 3,
        Dir4 = 4,
        Dir5 = 5,
        Dir6 = 6,
        Dir7 = 7,
        Dir8 = 8,
        Dir9 = 9,
        Dir10 = 10,
        Dir11 = 11,
        Dir12 = 12,
        Dir13 = 13,
        Dir14 = 14,
        Dir15 = 15,
        Dir16 = 16,
        Dir17 = 17,
        Dir18 = 18,
        Dir19 = 19,
        Dir20 = 20,
        Dir21 = 21,
        Dir22 = 22,
        Dir23 = 23,
        Dir24 = 24,
        Dir25 = 25,
        Dir26 = 26,
        Dir27 = 27,
        Dir28 = 28,
        Dir29 = 29,
        Dir30 = 30,
        Dir31 = 31,
        Dir32 = 32,
        Dir33 = 33,
        Dir34 = 34,
        Dir35 = 35,
        Dir36 = 36,
        Dir37 = 37,
        Dir38 = 38,
        Dir39 = 39,
        Dir40 = 40,
        Dir41 = 41,
        Dir42 = 42,
        Dir43 = 43,
        Dir44 = 44,
        Dir45 = 45,
        Dir46 = 46,
        Dir47 = 47,
        Dir48 = 48,
        Dir49 = 49,
        Dir50 = 50,
        Dir51 = 51,
        Dir52 = 52,
        Dir53 = 53,
        Dir54 = 54,
        Dir55 = 55,
        Dir56 = 56,
        Dir57 = 57,
        Dir58 = 58,
        Dir59 = 59,
        Dir60 = 60,
        Dir61 = 61,
        Dir62 = 62,
        Dir63 = 63,
        Count = 64,
    }

    public enum MonsterActionType
    {
        None = 0,
        FightStand = 1,
        NormalStand = 2,
        Wound = 3,
        Run = 4,
        NormalAttack = 5,
        CritAttack = 6,
        Die = 7,
        RunAttack = 8,
    }

    /// <summary>
    /// Agrees with MonsterActionType only for None and FightStand among the shared names: Die is 9
    /// here and 7 there, so an action number means nothing without knowing which enum it belongs
    /// to.
    /// </summary>
    public enum PlayerActionType
    {
        None = 0,
        FightStand = 1,
        NormalStand1 = 2,
        NormalStand2 = 3,
        FightWalk = 4,
        NormalWalk = 5,
        FightRun = 6,
        NormalRun = 7,
        Wound = 8,
        Die = 9,
        Attack1 = 10,
        Attack2 = 11,
        Magic = 12,
        SitDown = 13,
        JunpFly = 14,
    }

    public enum EffectType
    {
        None = 0,
        Buff = 1,
        CastEffect = 2,
    }

    /// <summary>
    /// Zero is MALE, so an unset value or a failed parse reads as MALE and not as NONE, which is
    /// -1.
    /// </summary>
    public enum Sex
    {
        NONE = -1,
        MALE = 0,
        FEMALE = 1,
    }

    public enum MapType
    {
        City = 0,
        Village = 1,
        Faction = 2,
        Fight = 3,
    }

    /// <summary>
    /// Overlaps K_STATE in meaning but not in numbering: Stun is 3 in both, yet Freeze is 7 here
    /// and 0 there.
    /// </summary>
    public enum ElementState
    {
        None = 0,
        Injury = 1,
        Weak = 2,
        Stun = 3,
        Slow = 4,
        Burn = 5,
        Knockback = 6,
        Freeze = 7,
        Panic = 8,
        Blind = 9,
    }

    public enum SkillType
    {
        Passive = 0,
        Buff = 1,
        Attack = 2,
    }

    /// <summary>
    /// These are single choices, not flags. Combining them with a bitwise or gives another member:
    /// Enemy | Teammate is 3, PeacePlayer.
    /// </summary>
    public enum BuffTargetType
    {
        Self = 0,
        Enemy = 1,
        Teammate = 2,
        PeacePlayer = 3,
        EnemyMonster = 4,
        EnemyPlayer = 5,
    }

    public enum BuffEffectType
    {
        AddProperties = 0,
    }

    /// <summary>
    /// Starts at 1, so 0, the value left by a failed parse, is no faction. Adding 10 gives the
    /// matching RankMode for 1 to 10 only.
    /// </summary>
    public enum Faction
    {
        ThieuLam = 1,
        ThienVuong = 2,
        DuongMon = 3,
        NguDoc = 4,
        NgaMy = 5,
        ThuyYen = 6,
        CaiBang = 7,
        ThienNhan = 8,
        VoDang = 9,
        ConLon = 10,
        HoaSon = 11,
    }

    /// <summary>
    /// Vo is 0, so a failed name parse and a written "Vo" give the same value; the returned bool
    /// tells them apart.
    /// </summary>
    public enum PhePhai
    {
        Vo = 0,
        ChinhPhai = 1,
        TrungLap = 2,
        TaPhai = 3,
        SatThu = 4,
    }
}
