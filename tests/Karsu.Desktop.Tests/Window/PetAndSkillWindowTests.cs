/*
 * Runs one desktop test against an embedded sample world, going from the pet window to the skill
 * tree. World and UI state are read and changed through shared.Run, while run.Until waits for a
 * condition before the next step relies on it. Each picture comes from run.Shot, and Count then
 * tallies the matching pixels inside a control's screen rectangle. The steps depend on their
 * order: the current pet is set before the pet list is pushed, and the pet window is closed before
 * the skill tree is opened.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The pet window on the sample "Sói Con" and the skill tree from the control button, drawn by the real host in the sample city.</summary>
public sealed class PetAndSkillWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void The_pet_window_shows_the_wolf_cub_moving_in_its_preview_with_its_green_status_and_the_skill_tree_names_the_sample_skills()
    {
        using var run = new EmbeddedWorldOnWindow(output);
        var shared = run.Shared;
        run.EnterCity();
        int roleId = shared.Run(() => Global.Data!.RoleData!.RoleID);
        // Set before the list is pushed, because the first row is later expected to carry the
        // fighting status.
        shared.Run(() => Global.Data!.RoleData!.CurrentPetID = WorldPets.PetIdOf(roleId));
        Assert.True(shared.Run(() => run.World.Game.PushPetList(roleId)));
        run.Until(() => PlayZone.Instance?.UIPet is { PetRows.Count: 2, Preview.ReferenceCamera: not null }, "the pet window with its preview");
        var pets = shared.Run(() => PlayZone.Instance!.UIPet!);
        // A window with a camera may still have no body sprite or preview image, so both are
        // awaited before any pixels are counted.
        run.Until(() => pets.Preview?.animation?.Body?.Sprite is not null && pets.UIImage_Preview!.Sprite is not null, "the wolf cub drawn in the preview");
        shared.WaitFrames(4);

        var (frame, (window, preview, status)) = run.Shot("pet-window", () => (run.Screen(pets), run.Screen(pets.UIImage_Preview!), run.Screen(pets.PetRows[0].UIText_Status!)));
        Assert.Equal((UIPet.WindowWidth, UIPet.WindowHeight), (MathF.Round(window.Width), MathF.Round(window.Height)));
        Assert.Equal(("Sói Con", UIPet_PetInfo.FightingText), shared.Run(() => (pets.PetRows[0].UIText_Name!.Text, pets.PetRows[0].Status)));
        // The preview camera clears to black; the figure is what is not.
        int figure = Count(frame, preview, (r, g, b) => r + g + b > 90);
        Assert.True(figure > 100, $"the wolf cub's pixels in the preview: {figure}");
        // Green must exceed 90 while red and blue stay below 70, so white or grey text does not
        // count as status colour.
        int green = Count(frame, status, (r, g, b) => g > 90 && r < 70 && b < 70);
        Assert.True(green > 10, $"the green status pixels: {green}");

        // The skill tree from the control button lists the sample skills by name on the common tab.
        shared.Run(() => pets.UIButton_Close!.Click());
        shared.Run(() =>
        {
            PlayZone.Instance!.UIBottomBar!.ShowUIControlButtons(true);
            PlayZone.Instance.UIBottomBar.UIControlButtons!.UIButton_SkillTree!.UIButton!.Click();
        });
        run.Until(() => PlayZone.Instance?.UISkillTree is { Boxes.Count: > 0 }, "the skill tree");
        shared.WaitFrames(4);
        run.Shot("skill-tree");
        var names = shared.Run(() => PlayZone.Instance!.UISkillTree!.Boxes.Select(b => b.UIText_Name!.Text).ToList());
        Assert.Equal(["Thiết Quyền", "Phi Tiêu", "Hộ Thể"], names);
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// Counts the matching pixels of an area given in frame coordinates. Edges are cut to whole
    /// numbers: Y 10.6 with height 5 covers rows 10 to 14.
    /// </summary>
    private static int Count(Karsu.Engine.MonoGame.FrameImage frame, Rect area, Func<int, int, int, bool> counts)
    {
        int n = 0;
        for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y++)
            for (int x = (int)area.X; x < (int)(area.X + area.Width); x++)
            {
                // Parts of the area beyond the frame are skipped, so an area wholly outside gives
                // 0.
                if (x < 0 || y < 0 || x >= frame.Width || y >= frame.Height) continue;
                var (r, g, b, _) = frame[x, y];
                if (counts(r, g, b)) n++;
            }
        return n;
    }
}
