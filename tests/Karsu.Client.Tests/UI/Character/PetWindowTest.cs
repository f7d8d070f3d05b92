/*
 * Fills the Loader tables and the Role fields that the pet window tests read, and takes the table
 * rows out again afterwards. The constructor runs before each test and Dispose after it, so a test
 * may change these tables, for example clear the experience list, without disturbing the next one.
 * Pet and Owned build the records the tests pass around.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Tests.Handlers;
using Server.Data;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>
/// The pet tables every pet window test reads: kind 10 "Sói" (kind 99 is missing), experience per level 100, 250,
/// 600, skill level-up (90, 10), (70, 20), (50, 40), book 421 teaching skill 500, medicine 402, gift 413, and a piece
/// of pet equipment 300 beside a plain item 301.
/// </summary>
public abstract class PetWindowTest : GameReplyTest
{
    /// <summary>
    /// MissingKind must never be given a row in ListPets, because tests use it for the texts shown
    /// when a kind is unknown.
    /// </summary>
    protected const int Kind = 10, MissingKind = 99, Book = 421, Medicine = 402, Gift = 413, PetArmour = 300, Plain = 301, BookSkill = 500;

    protected PetWindowTest()
    {
        Loader.ListPets[Kind] = new PetDataXML { ID = Kind, Name = "Sói", TypeDesc = "Cận chiến", ResID = "" };
        Loader.PetConfig = new PetConfigXML
        {
            MaxJoy = 100, MaxLife = 200, LevelUpExps = [100, 250, 600], SkillStudyMedicineItemID = Medicine,
            SkillScrolls = { [Book] = new PetConfigXML.SkillScroll { ItemID = Book, SkillID = BookSkill } },
            SkillLevelUps = [new() { Rate = 90, RequireEnlightenment = 10 }, new() { Rate = 70, RequireEnlightenment = 20 }, new() { Rate = 50, RequireEnlightenment = 40 }],
            FeedEnlightenmentItems = { [Gift] = new PetConfigXML.FeedItem { ItemID = Gift, Point = 5 } },
        };
        Loader.Items[Book] = new ItemData { ItemID = Book, Name = "Sách kỹ năng", Genre = 1 };
        Loader.Items[Medicine] = new ItemData { ItemID = Medicine, Name = "Lĩnh hội đan", Genre = 1 };
        Loader.Items[Gift] = new ItemData { ItemID = Gift, Name = "Kẹo", Genre = 1 };
        Loader.Items[PetArmour] = new ItemData { ItemID = PetArmour, Name = "Giáp thú", Genre = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_pet_equip };
        Loader.Items[Plain] = new ItemData { ItemID = Plain, Name = "Đá", Genre = 1 };
        Loader.Skills[BookSkill] = new SkillDataEx { ID = BookSkill, Name = "Cắn" };
        // The play zone's own frame wants a map; these windows do not.
        Zone.Enabled = false;
        // The list has to exist before Owned adds to it, and a current pet of -1 matches none of
        // the test pets, so all of them count as resting until a test sets another ID.
        Role.GoodsDataList = [];
        Role.CurrentPetID = -1;
    }

    /// <summary>
    /// Undoes the constructor's table entries before the base class cleans up. A row added to
    /// Loader.Items or Loader.Skills above needs its removal here, or later tests would still find
    /// it.
    /// </summary>
    public override void Dispose()
    {
        Loader.ListPets.Clear();
        Loader.PetConfig = new PetConfigXML();
        foreach (int id in new[] { Book, Medicine, Gift, PetArmour, Plain }) Loader.Items.Remove(id);
        Loader.Skills.Remove(BookSkill);
        base.Dispose();
    }

    /// <summary>
    /// Gives each pet its own empty dictionaries, so a test can add skills or equipment directly
    /// without a null check or sharing them with another pet.
    /// </summary>
    protected static PetData Pet(int id, string name = "Mèo con", int kind = Kind) =>
        new() { ID = id, Name = name, ResID = kind, Level = 1, Skills = new Dictionary<int, int>(), Equips = new Dictionary<int, int>() };

    /// <summary>
    /// Puts one piece into the player's goods and returns it. dbID identifies this single item and
    /// is what Equips and the requests refer to, while goodsID selects its row in Loader.Items.
    /// </summary>
    protected GoodsData Owned(int dbID, int goodsID)
    {
        var item = new GoodsData { Id = dbID, GoodsID = goodsID, GCount = 1, Using = -1, Site = 0 };
        Role.GoodsDataList!.Add(item);
        return item;
    }
}
