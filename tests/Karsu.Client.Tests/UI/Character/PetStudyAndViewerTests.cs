/*
 * Checks the pet study window, the read-only pet viewers and the pet chooser against the tables
 * that PetWindowTest loads. Windows are opened through Zone or ZyGlobal, and their own handlers
 * stay in place, so a study click ends in a real request that AssertNextText reads. Refusals are
 * read from Notices, and AssertNothingSentBefore shows that a click or a close sent nothing. Pets
 * and goods are built by the base class helpers, and what a viewer shows follows from those
 * records and the Loader rows.
 */
using Karsu.Client.UI.Character;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>The study window's book, medicine, need and rate; the read-only pet viewers and the pet chooser.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PetStudyAndViewerTests : PetWindowTest
{
    private UIPet_StudySkill OpenStudy(PetData pet)
    {
        Zone.ShowUIPetStudySkill(pet);
        Step();
        return Zone.UIPetStudySkill!;
    }

    [Fact]
    public void Study_without_a_book_says_so_and_sends_nothing_and_a_plain_item_is_refused()
    {
        var w = OpenStudy(Pet(4));
        // Two refusals in a row: studying with an empty book slot gives NoBookText, and offering
        // an item that is not a listed scroll gives WrongItemText and leaves Book null.
        w.UIButton_Study!.Click();
        w.ChooseBook(Owned(60, Plain));

        Assert.Equal([UIPet_StudySkill.NoBookText, UIPet_StudySkill.WrongItemText], Notices);
        Assert.Null(w.Book);
        AssertNothingSentBefore();
    }

    /// <summary>
    /// The level already learnt picks the row to show, counted from one: level 1 reads the first
    /// entry (90, 10) and level 2 the second (70, 20). An unlearnt skill needs nothing and reads
    /// "100" without a percent sign, and level 4 lies past the three entries, so both texts are
    /// blank.
    /// </summary>
    [Theory]
    [InlineData(2, "20", "70%")]
    [InlineData(1, "10", "90%")]
    [InlineData(0, "0", "100")]
    [InlineData(4, "", "")]
    public void A_book_shows_what_the_next_level_of_its_skill_needs(int learnt, string require, string rate)
    {
        var pet = Pet(4);
        // Zero leaves the skill out of the dictionary altogether, which is how an unlearnt skill
        // looks, instead of storing a level of 0.
        if (learnt > 0) pet.Skills![BookSkill] = learnt;
        var w = OpenStudy(pet);
        w.ChooseBook(Owned(31, Book));
        Assert.Equal((require, rate), (w.UIText_RequireEnlightenment!.Text, w.UIText_SuccessRate!.Text));
        Assert.Equal((BookSkill, true), (w.UI_SkillInfo!.SkillID, w.UI_SkillInfo.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_book_without_medicine_studies_with_minus_one_and_close_asks_for_nothing()
    {
        var w = OpenStudy(Pet(4));
        w.ChooseBook(Owned(31, Book));
        w.UIButton_Study!.Click();
        // The request is pet ID, book Id and medicine Id joined by colons, with -1 standing for no
        // medicine. The book stays chosen after the first click, so adding medicine 32 alone turns
        // the second request into "4:31:32".
        AssertNextText(CMD_PET_STUDYSKILL, "4:31:-1");

        w.ChooseMedicine(Owned(32, Medicine));
        w.UIButton_Study.Click();
        AssertNextText(CMD_PET_STUDYSKILL, "4:31:32");

        w.UIButton_Close!.Click();
        Assert.Null(Zone.UIPetStudySkill);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_empty_book_slot_opens_the_chooser_on_the_bag_books_only()
    {
        var w = OpenStudy(Pet(4));
        // The goods enter the bag after the window has opened, so the chooser has to find them
        // when the slot is clicked. Of the two, only 31 is a skill scroll, and Assert.Single fails
        // if the plain item is listed too.
        Owned(31, Book);
        Owned(33, Plain);
        w.UIItem_Scroll!.Click!();
        var chooser = w.UISelectItem!;
        Assert.True(chooser.GameObject.ActiveSelf);
        Assert.Equal((UIPet_StudySkill.ChooseBookText, 31), (chooser.Title, Assert.Single(chooser.Items).Id));
        Assert.Equal("Sách kỹ năng", chooser.Rows[0].UIText_Name!.Text);
    }

    [Fact]
    public void A_skill_the_table_lacks_shows_no_icon_in_the_study_window()
    {
        var pet = Pet(4);
        // Skill 12345 has no row in Loader.Skills and is added first, so the rows are expected as
        // one without an icon followed by one with it. The unknown skill still keeps its row.
        pet.Skills![12345] = 1;
        pet.Skills[BookSkill] = 1;
        var w = OpenStudy(pet);
        Assert.Equal([false, true], w.SkillRows.Select(r => r.IsIconShown));
    }

    [Fact]
    public void A_missing_kind_reads_not_updated_in_every_pet_window()
    {
        var pet = Pet(4, kind: MissingKind);
        // The chooser takes its pets from Role, while the other windows are handed theirs, so both
        // sources must hold the pet of the missing kind.
        Role.Pets = [pet];
        Zone.ShowUIPet([pet]);
        Zone.ShowUIPetInfo(pet);
        Zone.ShowUIOtherRolePet(new OtherRolePetData { RoleName = "Lan", Pets = [pet] });
        var study = OpenStudy(pet);
        ZyGlobalShowSelectPet();
        var chooser = Zone.Windows.UISelectPet.Current!;
        // The chooser opens with nothing selected and its sheet reads "no pet" until a choice is
        // made, so without this call its kind text would not be the one compared below.
        chooser.Choose(pet);

        Assert.All(new[] { Zone.UIPet!.UI_PetSheet!, Zone.UIPetInfo!.UI_PetSheet!, Zone.UIOtherRolePet!.UI_PetSheet!, study.UI_PetSheet!, chooser.UI_PetSheet! },
            sheet => Assert.Equal(PetTexts.UnknownKindText, sheet.UIText_PetResName!.Text));
        Assert.Equal(UIPet_StudySkill.UnknownTypeText, study.UI_PetSheet!.UIText_PetType!.Text);
    }

    /// <summary>
    /// Opens the chooser through the global entry point instead of Zone.OpenUISelectPet, and drops
    /// the chosen id because the caller looks at the sheet alone.
    /// </summary>
    private static void ZyGlobalShowSelectPet() => Karsu.Client.Core.ZyGlobal.ShowSelectPet(_ => { });

    [Fact]
    public void Another_players_pets_name_the_owner_select_the_first_and_show_pieces_without_buttons()
    {
        var first = Pet(1, "Sói Con");
        // Equips maps a slot position to an item's Id, and the record for that Id comes from
        // PetEquips in the same message: position 206 holds 80, which is found there. The player's
        // own bag is empty in this test, so it cannot have supplied the piece.
        first.Equips = new Dictionary<int, int> { [206] = 80 };
        Zone.ShowUIOtherRolePet(new OtherRolePetData
        {
            RoleName = "Lan", Pets = [first, Pet(2, "Mèo con")],
            PetEquips = [new GoodsData { Id = 80, GoodsID = PetArmour, GCount = 1, Using = 206 }],
        });
        var w = Zone.UIOtherRolePet!;

        Assert.Equal(("Tinh linh của Lan", 1, "Sói Con"), (w.UIText_Title!.Text, w.selectedPet?.ID, w.UI_PetSheet!.UIText_PetName!.Text));
        Assert.Equal(2, w.PetRows.Count);
        Assert.Equal(80, w.EquipSlots[206]!.Data?.Id);
    }

    [Fact]
    public void The_pet_chooser_asks_for_a_pet_then_closes_and_raises_its_id()
    {
        Role.Pets = [Pet(1, "Sói Con"), Pet(2, "Mèo con")];
        // Starts at -1, which is no pet's ID here, so a callback that never ran cannot pass for a
        // choice.
        int chosen = -1;
        Zone.OpenUISelectPet(id => chosen = id);
        var w = Zone.Windows.UISelectPet.Current!;
        Assert.Equal(PetTexts.NoPetText, w.UI_PetSheet!.UIText_PetResName!.Text);
        // Confirming without a selection must give a notice and keep the window open, since the
        // same window is used for the valid choice that follows.
        w.UIButton_SelectPet!.Click();
        Assert.Equal([PetTexts.NoSelectionText], Notices);

        w.PetRows[1].GetComponent<Karsu.Engine.UI.Button>()!.Click();
        w.UIButton_SelectPet.Click();
        Assert.Equal(2, chosen);
        Assert.Null(Zone.Windows.UISelectPet.Current);
    }

    [Fact]
    public void The_pet_information_window_shows_one_record()
    {
        var pet = Pet(3, "Sói Con");
        (pet.Str, pet.PDef, pet.Joyful) = (12, 34, 50);
        pet.Skills![BookSkill] = 2;
        Zone.ShowUIPetInfo(pet);
        var w = Zone.UIPetInfo!;
        // The joy text sets the pet's value against MaxJoy from the loaded configuration, so 50
        // reads "50/100".
        Assert.Equal(("Sói Con", "12", "34", "50/100"), (w.UI_PetSheet!.UIText_PetName!.Text, w.UI_PetSheet.UIText_Str!.Text, w.UI_PetSheet.UIText_PDef!.Text, w.UI_PetSheet.UIText_Joy!.Text));
        Assert.Equal((BookSkill, 2), (w.SkillRows.Single().SkillID, w.SkillRows.Single().SkillLevel));
    }
}
