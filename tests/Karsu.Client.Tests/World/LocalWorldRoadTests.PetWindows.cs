/*
 * Runs a newly made male role through two exchanges with the local world. The world first pushes a
 * pet list that opens the pet window, where a rename is sent and read back; then the skill tree
 * opens from the control buttons and one skill point is spent. Each change is followed out and
 * back: first the command count on the world's side, then the redrawn window. The pet window is
 * closed before the skill tree is opened.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the pet window on the role's two pets with a rename, and the skill tree spending a point.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int ChangePetName = 69, SkillAddPoint = 45001;

    [Fact]
    public void The_worlds_pet_list_opens_the_pet_window_a_rename_comes_back_and_the_skill_tree_spends_a_point()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        StartNewRole(world, female: false);
        Pump(() => PlayZone.Instance?.scene is { MapLoadingCompleted: true, Leader: not null } && Global.Data is { WaitingForMapChange: false }, "the scene of the sample city");
        var zone = PlayZone.Instance!;
        int roleId = Global.Data!.RoleData!.RoleID;
        // Counts the received commands afresh on each call, so a wait on it sees commands that
        // arrive later.
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);

        Assert.True(world.Game.PushPetList(roleId));
        Pump(() => zone.UIPet is { PetRows.Count: 2 }, "the pet window on the role's two pets");
        var pets = zone.UIPet!;
        Assert.Equal(["Sói Con", ConfigSet.SecondPetName], pets.PetRows.Select(r => r.UIText_Name!.Text));
        Assert.Equal(WorldPets.PetIdOf(roleId), pets.SelectedPetID);
        pets.UIInput_PetName!.Text = "Sói Con Nhỏ";
        Tap(pets.UIButton_ChangeName!);
        Pump(() => Count(ChangePetName) == 1, "the new name sent");
        Pump(() => pets.PetRows[0].UIText_Name!.Text == "Sói Con Nhỏ", "the row renamed by the world's answer");
        // The rename has to reach the role's own record too, and Single also fails if two pets
        // carry the same id.
        Assert.Equal("Sói Con Nhỏ", Global.Data.RoleData.Pets!.Single(p => p.ID == WorldPets.PetIdOf(roleId)).Name);
        Tap(pets.UIButton_Close!);
        Pump(() => zone.UIPet is null, "the pet window closed");

        // The control button's skill tree: a point on the first common skill goes to the world, whose list redraws the tree.
        var bar = zone.UIBottomBar!;
        // Tap presses the middle of a widget's place on screen, so the buttons are shown and a
        // frame is run first.
        bar.ShowUIControlButtons(true);
        Step();
        Tap(bar.UIControlButtons!.UIButton_SkillTree!.UIButton!);
        Pump(() => zone.UISkillTree is { Boxes.Count: > 0 }, "the skill tree with the common skills");
        var tree = zone.UISkillTree!;
        Assert.Equal(WorldSkills.StartingSkillPoints.ToString(System.Globalization.CultureInfo.InvariantCulture), tree.UIText_SkillPoints!.Text);
        var first = tree.Boxes[0];
        // Id and level are kept as plain values before the tap, because the redraw is checked by
        // looking the skill up again in the tree's boxes.
        int skillId = first.SkillID, level = first.SkillLevel;
        Tap(first.UIButton_AddPoint!);
        Tap(tree.UIButton_Accept!);
        Pump(() => Count(SkillAddPoint) == 1, "the point sent");
        Pump(() => tree.Boxes.FirstOrDefault(b => b.SkillID == skillId) is { } box && box.SkillLevel == level + 1, "the skill a level up in the redrawn tree");
        Assert.Equal((WorldSkills.StartingSkillPoints - 1).ToString(System.Globalization.CultureInfo.InvariantCulture), tree.UIText_SkillPoints.Text);
        // With the world's list shown, the tree holds no unsent change.
        Assert.False(tree.IsContentChanged);
    }
}
