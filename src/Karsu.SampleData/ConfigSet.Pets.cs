using System.Xml.Linq;

namespace Karsu.SampleData;

/// <summary>
/// The sample pet every new role of the local world has out, and its two skills: a bite at a target in reach and a
/// roar cast where it stands. The roar cools longer, so a pet with nothing to bite still casts it now and then.
/// </summary>
public static partial class ConfigSet
{
    /// <summary>The sample pet's kind in the pet table.</summary>
    public const int SamplePetKind = 20;

    /// <summary>The second pet kind, in the sample slime's figure.</summary>
    public const int SecondPetKind = 21;
    public const string SecondPetName = "Thạch Linh";

    /// <summary>The pet rules' first skill book, which every new role carries.</summary>
    public const int PetBookGoodsID = 421;

    /// <summary>The skill each book of the pet rules teaches.</summary>
    public static IReadOnlyDictionary<int, int> PetBookSkills { get; } = new Dictionary<int, int> { [421] = 501, [422] = 502 };

    public const int PetBiteSkill = 2001;
    public const int PetRoarSkill = 2002;

    /// <summary>The level-1 reach of each pet skill (0: cast where it stands), as the skill table gives it.</summary>
    public static IReadOnlyDictionary<int, int> PetSkillReach { get; } = new Dictionary<int, int>
    {
        [PetBiteSkill] = 120,
        [PetRoarSkill] = 0,
    };

    /// <summary>The level-1 cooldown of each pet skill in ms (frames of 1/18 s in the table).</summary>
    public static IReadOnlyDictionary<int, int> PetSkillCooldown { get; } = new Dictionary<int, int>
    {
        [PetBiteSkill] = 3000,
        [PetRoarSkill] = 8000,
    };

    private static XElement SamplePet()
    {
        var row = Pet(SamplePetKind);
        row.SetAttributeValue("Name", "Sói Con");
        // The wolf cub walks in the sample wolf's figure: the other pet rows name figures the sample set does not draw.
        row.SetAttributeValue("ResID", MonsterSets.Folded);
        row.SetAttributeValue("Skills", N(PetBiteSkill) + ";" + N(PetRoarSkill));
        return row;
    }

    private static XElement SecondPet()
    {
        var row = Pet(SecondPetKind);
        row.SetAttributeValue("Name", SecondPetName);
        row.SetAttributeValue("TypeDesc", "Phép thuật");
        row.SetAttributeValue("ResID", MonsterSets.Single);
        row.SetAttributeValue("Skills", N(PetBiteSkill));
        return row;
    }

    /// <summary>
    /// The items the pet rules name: the two skill books, the study medicine and the enlightenment gift. They carry
    /// no icon of the item bundle, so the sample bags and chests, made of the kinds with icons, stay as they were.
    /// </summary>
    private static IEnumerable<XElement> PetItems()
    {
        static XElement Item(int id, string name) => E("Item", A("ItemID", id), A("Name", name), A("Genre", 20), A("Price", 10), A("Image", "item_" + N(id)));
        yield return Item(PetBookGoodsID, "Sách Kỹ Năng Cắn Xé");
        yield return Item(422, "Sách Kỹ Năng Gầm Thét");
        yield return Item(402, "Lĩnh Hội Đan");
        yield return Item(413, "Quả Lĩnh Ngộ");
    }

    private static IEnumerable<XElement> PetSkills()
    {
        // The pet's casts show no cast effect: the sample set has no effect pictures, and the pet casts on its own.
        static XElement NoCastEffect(XElement row)
        {
            row.SetAttributeValue("CastEffectID", 0);
            return row;
        }
        yield return NoCastEffect(SkillRow(PetBiteSkill, "Cắn Xé", 0, 0, "enemy", false, PetSkillReach[PetBiteSkill], 0, 0, 9, "pet_skill_" + N(PetBiteSkill)));
        yield return NoCastEffect(SkillRow(PetRoarSkill, "Gầm Thét", 1, 0, "self", true, PetSkillReach[PetRoarSkill], 0, 0, 11, "pet_skill_" + N(PetRoarSkill)));
    }

    private static IEnumerable<XElement> PetSkillProperties() => PetSkillReach.Select(s =>
        SkillPropertiesRow("pet_skill_" + N(s.Key), 0, PetSkillCooldown[s.Key] * 18 / 1000, s.Value == 0 ? null : s.Value));
}
