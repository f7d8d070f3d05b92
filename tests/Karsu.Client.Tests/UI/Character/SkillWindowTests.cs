/*
 * Covers the skill tree, the experience skill list, the quick key chooser and the hand skill
 * window, which all draw on the same role and skill tables. The constructor loads one faction, its
 * skills and the learnt list; OpenTree sets the free points, opens the tree and picks a tab, and
 * Box finds a skill's entry there. Points given in the tree stay pending until they are confirmed,
 * dropped or replaced by the server's list, and most tree tests follow one of these ways. Dispose
 * removes the loaded entries from the static tables.
 */
using Karsu.Client.Config;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.Tests.Hud;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>
/// The skill tree and the skill choosers on a role of faction 1: branch 2 teaches A (201), B (202) and C (203, at
/// most level 1), branch 3 teaches 301; 900 is learnt and of no branch; 14000 is the hand attack; 1234 an aura.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SkillWindowTests : GameReplyTest
{
    private const int A = 201, B = 202, C = 203, D = 301, Loose = 900, Hand = 14000, Aura = 1234, OtherFaction = 950;

    public SkillWindowTests()
    {
        Zone.Enabled = false;
        Loader.Factions[1] = new FactionXML
        {
            ID = 1,
            Subs = { [3] = new FactionXML.Sub { ID = 3, Name = "Kiếm", SkillIDs = [D] }, [2] = new FactionXML.Sub { ID = 2, Name = "Đao", SkillIDs = [A, B, C] } },
        };
        // Each pair is a skill and its highest level. Loose and Hand get faction 0, the rest
        // faction 1.
        foreach (var (id, max) in new[] { (A, 5), (B, 5), (C, 1), (D, 3), (Loose, 2), (Hand, 1) })
            Loader.Skills[id] = new SkillDataEx { ID = id, Name = "Kỹ năng " + id, MaxSkillLevel = max, FactionID = id == Loose || id == Hand ? 0 : 1, WeaponLimit = [0] };
        Loader.Skills[Aura] = new SkillDataEx { ID = Aura, Name = "Hào quang", IsArua = true, MaxSkillLevel = 1 };
        // Learnt by the role but of faction 2, so the lists below must leave it out.
        Loader.Skills[OtherFaction] = new SkillDataEx { ID = OtherFaction, Name = "Lạ", FactionID = 2 };
        Role.FactionID = 1;
        // The learnt list starts with C and ends with A, which tells lists in learnt order from
        // lists in branch order.
        Role.SkillDataList = [Learnt(C, 1), Learnt(Loose, 1), Learnt(Aura, 1), Learnt(OtherFaction, 1), Learnt(A, 1)];
    }

    public override void Dispose()
    {
        Loader.Factions.Remove(1);
        foreach (int id in new[] { A, B, C, D, Loose, Hand, Aura, OtherFaction }) Loader.Skills.Remove(id);
        base.Dispose();
    }

    private static SkillData Learnt(int id, int level) => new() { SkillID = id, SkillLevel = level };

    /// <summary>
    /// The points are set before the window is shown, as the tree reads them when it opens. Tab 0
    /// is the common one, others are branch ids.
    /// </summary>
    private UISkillTree OpenTree(int points, int tab = 2)
    {
        Role.SkillPoint = points;
        Zone.ShowUISkillTree();
        var w = Zone.UISkillTree!;
        w.PressTab(tab);
        return w;
    }

    private static SkillTree_SkillItemBox Box(UISkillTree w, int id) => w.Boxes.Single(b => b.SkillID == id);

    [Fact]
    public void The_tabs_are_the_common_one_then_the_branches_and_each_lists_its_skills()
    {
        var w = OpenTree(0, tab: 0);
        Assert.Equal([0, 2, 3], w.TabIDs);
        // The common tab holds learnt skills outside every branch: C and A belong to branch 2 and
        // OtherFaction to another faction, so two remain.
        Assert.Equal([Loose, Aura], w.Boxes.Select(b => b.SkillID));
        Assert.Equal(0, w.SelectedSubID);
        w.PressTab(2);
        // A branch lists what it teaches in its own order, B included although it is not learnt.
        Assert.Equal([A, B, C], w.Boxes.Select(b => b.SkillID));
        Assert.Equal(2, w.SelectedSubID);
    }

    [Fact]
    public void Without_points_no_plus_works_and_a_skill_at_its_most_has_its_plus_off()
    {
        var w = OpenTree(0);
        Assert.All(w.Boxes, b => Assert.False(b.UIButton_AddPoint!.Interactable));
        Zone.CloseUISkillTree();
        w = OpenTree(2);
        // C is learnt at level 1 and its highest level is 1, so its plus stays off even with two
        // points free; A at 1 of 5 can still grow.
        Assert.False(Box(w, C).UIButton_AddPoint!.Interactable);
        Assert.True(Box(w, A).UIButton_AddPoint!.Interactable);
        Assert.Equal(("Chưa học", SkillTree_SkillItemBox.NotLearntColor), (Box(w, B).UIText_Level!.Text, Box(w, B).UIText_Level!.Color));
        Assert.Equal(("1", SkillTree_SkillItemBox.LearntColor), (Box(w, A).UIText_Level!.Text, Box(w, A).UIText_Level!.Color));
    }

    [Fact]
    public void Three_points_on_A_A_and_B_go_out_with_the_branch_and_every_plus_turns_off()
    {
        var w = OpenTree(3);
        Box(w, A).UIButton_AddPoint!.Click();
        Box(w, A).UIButton_AddPoint!.Click();
        Box(w, B).UIButton_AddPoint!.Click();
        // Three points are spent, so even A, at 1 + 2 = 3 of 5, cannot take another.
        Assert.All(w.Boxes, b => Assert.False(b.UIButton_AddPoint!.Interactable));
        Assert.True(Box(w, A).UIButton_SubPoint!.Interactable);
        Assert.Equal("0", w.UIText_SkillPoints!.Text);

        w.UIButton_Accept!.Click();
        var (cmd, payload) = NextRequest();
        var sent = DataHelper.BytesToObject<C2G_DistributeSkillPoint>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_C2G_SKILL_ADDPOINT, 2), (cmd, sent.SelectedRouteID));
        // The request carries the points added and not the levels reached: A is sent as 2, not 3.
        Assert.Equal(new Dictionary<int, int> { [A] = 2, [B] = 1 }, sent.ListDistributedSkills);
    }

    [Fact]
    public void Nothing_pending_sends_nothing_and_the_renewed_list_redraws_the_tree()
    {
        var w = OpenTree(1);
        w.UIButton_Accept!.Click();
        AssertNothingSentBefore();

        // The pair's key is the number of free points and its value the learnt skills, as the
        // labels below show: the points go from 1 to 0.
        var renewed = new KeyValuePair<int, List<SkillData>>(0, [Learnt(A, 2), Learnt(B, 1)]);
        byte[] bytes = DataHelper.ObjectToBytes(renewed);
        // The list is turned to bytes and given to the handler, so the decoding is tested along
        // with the redraw.
        ZyTCPSkillManager.ReceiveRenewSkillList(0, bytes, bytes.Length);
        Assert.Equal(("2", "1", "0"), (Box(w, A).UIText_Level!.Text, Box(w, B).UIText_Level!.Text, w.UIText_SkillPoints!.Text));
        // The redraw must keep the player on the branch that was open.
        Assert.Equal(2, w.SelectedSubID);
    }

    [Fact]
    public void A_tab_change_or_a_close_with_points_pending_asks_and_ok_drops_them()
    {
        var w = OpenTree(2);
        Box(w, A).UIButton_AddPoint!.Click();
        w.PressTab(3);
        var box = Box<UIMessageBox>();
        // The tab has not moved yet: branch 2 stays selected until the question is answered.
        Assert.Equal((UISkillTree.ChangeTabQuestion, 2), (box.Content, w.SelectedSubID));
        box.PressOK();
        Assert.Equal([D], w.Boxes.Select(b => b.SkillID));
        // OK dropped the pending point, so the tree counts as unchanged again.
        Assert.False(w.IsContentChanged);

        Box(w, D).UIButton_AddPoint!.Click();
        w.UIButton_Close!.Click();
        Assert.Same(w, Zone.UISkillTree);
        // The box of the tab change may still be in the list, so this one is picked by its text.
        Assert.Single(Boxes<UIMessageBox>(), b => b.Content == UISkillTree.CloseQuestion).PressOK();
        Assert.Null(Zone.UISkillTree);
    }

    [Fact]
    public void The_experience_skill_mark_moves_and_a_tap_sends_the_choice()
    {
        Zone.OpenUISetExpSkill([new ExpSkillData { SkillID = A, Level = 2, CurrentExp = 5, LevelUpExp = 9 }, new ExpSkillData { SkillID = B, IsCurrentExpSkill = true }]);
        var w = Zone.UISetExpSkill!;
        Assert.Equal([false, true], w.Rows.Select(r => r.IsCurrent));
        Assert.Equal("5/9", w.Rows[0].UIText_Exp!.Text);
        // Marking A must also take the mark from B, since one skill at a time is current.
        w.UpdateCurrentExpSkill(A);
        Assert.Equal([true, false], w.Rows.Select(r => r.IsCurrent));

        // Row 1 is B, which has just lost the mark, so the tap is a real change of choice.
        w.Rows[1].GetComponent<Karsu.Engine.UI.Button>()!.Click();
        Assert.Equal(CMD_SET_EXPSKILL, NextRequest().Cmd);
    }

    [Fact]
    public void The_quick_key_chooser_lists_only_usable_skills_of_its_kind()
    {
        Zone.ShowUIQuickKeyChooser(UISkillQuickKeyChooser.SkillType, _ => { });
        // The order is that of the learnt list. The aura is left to its own kind, and OtherFaction
        // is left out for its faction.
        Assert.Equal([C, Loose, A], Zone.UIQuickKeyChooser!.Items.Select(i => i.SkillID));
        Zone.ShowUIQuickKeyChooser(UISkillQuickKeyChooser.AuraType, _ => { });
        Assert.Equal([Aura], Zone.UIQuickKeyChooser!.Items.Select(i => i.SkillID));
    }

    [Fact]
    public void The_hand_slots_read_the_stored_keys_and_a_choice_goes_onto_the_bar()
    {
        // Four keys are given and the window fills the rest of the ten main slots with -1. The
        // eleventh entry is the aura, the part of "1234_1" before the underscore.
        Role.MainQuickBarKeys = SkillBarWorld.Keys(Hand, -1, -1, A);
        Role.OtherQuickBarKeys = "1234_1";
        var bar = HudBars.New();
        // A choice is also passed to the bottom bar, so the zone needs one before the window
        // opens.
        Zone.UIBottomBar = bar;
        Zone.OpenUISetHandSkill();
        var w = Zone.UISetHandSkill!;
        Assert.Equal([Hand, -1, -1, A, -1, -1, -1, -1, -1, -1, Aura], w.skills);

        w.UIButton_LeftHandSkill5!.Click!();
        var chooser = Zone.UIQuickKeyChooser!;
        // Slot 5 was empty. The choice closes the chooser and is written to the window's list and
        // to the sixth part of the stored key text.
        chooser.Items.Single(i => i.SkillID == Loose).Click!();

        Assert.Null(Zone.UIQuickKeyChooser);
        Assert.Equal(Loose, w.skills[5]);
        Assert.Equal(Loose.ToString(System.Globalization.CultureInfo.InvariantCulture), Role.MainQuickBarKeys!.Split('|')[5]);
        Assert.Equal("Kỹ năng 900", w.UIButton_LeftHandSkill5.SkillName);
    }

    [Fact]
    public void An_item_row_of_the_chooser_reads_the_item_name_in_its_colour()
    {
        Loader.Items[777] = new ItemData { ItemID = 777, Name = "Ngọc", Genre = 1 };
        try
        {
            var row = new Karsu.Engine.Core.GameObject("Row");
            var label = new Karsu.Engine.Core.GameObject("UIText_Name").AddComponent<Karsu.Engine.UI.Label>();
            var item = row.AddComponent<Karsu.Client.UI.Hud.UISelectItem_ButtonItem>();
            item.UIText_Name = label;
            var goods = new GoodsData { GoodsID = 777, GCount = 1 };
            item.Set(goods);
            Assert.Equal((Karsu.Client.Core.ZyGlobal.GetItemName(goods, false, false), Karsu.Client.Core.ZyGlobal.GetItemColor(goods)), (label.Text, label.Color));
            // The line above compares with the same helpers the row may use; this literal pins the
            // name itself.
            Assert.Equal("Ngọc", label.Text);
        }
        finally
        {
            // Dispose does not cover this item, so it is removed even when a check fails.
            Loader.Items.Remove(777);
        }
    }
}
