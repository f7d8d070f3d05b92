/*
 * Reads the generated character bundles back and checks that the painted figure really changes
 * between directions and frames. Masks reduces each frame to a grid of covered pixels, with body
 * and head merged, and Differing counts the cells in which two grids disagree. The tests compare
 * those counts with small thresholds, so a few stray pixels don't pass for movement.
 */
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Rendering;
using static Karsu.Client.Config.Enum;

namespace Karsu.SampleData.Tests;

/// <summary>The sample character's painted frames, read back from the generated bundles.</summary>
public sealed class CharacterArtTests
{
    /// <summary>The body and head of every frame of an action in a direction, as masks of covered pixels.</summary>
    private static bool[][] Masks(PlayerActionType action, Direction dir)
    {
        // Keyed by bundle name, which must equal the path the client's own naming code builds
        // below; a mismatch fails the lookup.
        var bundles = CharacterSets.Bundles().ToDictionary(b => b.Name, b => b.Bundle);
        var frames = CharacterSets.Actions.Single(a => a.Action == action).Frames;
        var masks = Enumerable.Range(0, frames).Select(_ => new bool[CharacterSets.FrameWidth * CharacterSets.FrameHeight]).ToArray();
        foreach (var (part, res, prefix) in new[] { (CharacterAnimationManager.Armor, CharacterSets.ArmorRes, "Body_"), (CharacterAnimationManager.Helm, CharacterSets.HelmRes, "Head_") })
        {
            var path = CharacterAnimationManager.GetPathPlayerRes(res, CharacterSets.Sex, part, CharacterAnimationManager.SetName(res, action.ToString(), dir));
            var bundle = Bundle.LoadFromMemory(bundles[path], path)!;
            // The asset name is the file name without its ending: "a/b/walk.bundle" gives "walk".
            var sprites = bundle.LoadAssetWithSubAssets<Sprite>(path[(path.LastIndexOf('/') + 1)..^".bundle".Length]);
            for (var f = 0; f < frames; f++)
            {
                var sprite = sprites.Single(s => s.Name == prefix + f);
                Assert.Equal((CharacterSets.FrameWidth, CharacterSets.FrameHeight), ((int)sprite.Rect.Width, (int)sprite.Rect.Height));
                Assert.Equal(new System.Numerics.Vector2(CharacterSets.FrameWidth / 2f, 0f), sprite.Pivot);
                var pixels = sprite.Texture.GetPixels32();
                // Pixels take four bytes, the fourth being alpha, and above 128 counts as covered.
                // The or-assignment lets the head add to the body's mask without erasing it.
                for (var y = 0; y < CharacterSets.FrameHeight; y++)
                    for (var x = 0; x < CharacterSets.FrameWidth; x++)
                        masks[f][y * CharacterSets.FrameWidth + x] |= pixels[(y * sprite.Texture.Width + (int)sprite.Rect.X + x) * 4 + 3] > 128;
            }
            bundle.Unload(true);
        }
        return masks;
    }

    private static int Differing(bool[] a, bool[] b) => a.Zip(b).Count(p => p.First != p.Second);

    [Fact]
    public void The_eight_directions_of_a_walk_differ_in_silhouette_and_each_walk_frame_differs_from_the_next()
    {
        var walks = Enumerable.Range(0, 8).Select(d => Masks(PlayerActionType.NormalWalk, (Direction)d)).ToArray();
        for (var a = 0; a < 8; a++)
        {
            Assert.True(walks[a][0].Count(c => c) > 500, $"direction {a}: the figure covers only {walks[a][0].Count(c => c)} pixels");
            // Starting at a + 1 compares each pair once, 28 pairs for eight directions.
            for (var b = a + 1; b < 8; b++)
                Assert.True(Differing(walks[a][0], walks[b][0]) > 20, $"directions {a} and {b} share a silhouette ({Differing(walks[a][0], walks[b][0])} pixels apart)");
            for (var f = 0; f < walks[a].Length; f++)
            {
                // Wraps round, so the last frame is also compared with the first, as in a looping
                // walk.
                var next = walks[a][(f + 1) % walks[a].Length];
                Assert.True(Differing(walks[a][f], next) > 4, $"direction {a}: walk frames {f} and the next look alike");
            }
        }
    }

    [Theory]
    [InlineData(PlayerActionType.NormalStand1)]
    [InlineData(PlayerActionType.Attack1)]
    [InlineData(PlayerActionType.Magic)]
    [InlineData(PlayerActionType.Die)]
    [InlineData(PlayerActionType.NormalRun)]
    public void Every_action_moves_from_its_first_frame_to_its_last(PlayerActionType action)
    {
        var masks = Masks(action, Direction.DOWN_RIGHT);
        // The middle frame is a second chance for actions that end near the pose they began with;
        // with 8 frames it is frame 4.
        Assert.True(Differing(masks[0], masks[^1]) > 4 || Differing(masks[0], masks[masks.Length / 2]) > 4, $"{action} stands still");
    }
}
