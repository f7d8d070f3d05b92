/*
 * Checks how the star icon steps through the sprite names of its kind, using a host whose every
 * frame lasts 0.05 seconds. The Icon helper builds the icon next to the sprite loader it drives; a
 * test then calls PlayAnimation, steps the host and reads the loader's SpriteName after each
 * frame.
 */
using Karsu.Client.Factory;
using Karsu.Client.UI.Forging;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Forging;

/// <summary>The star icon's loop over its kind's sprite names.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class EquipStarIconTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.05f);

    public EquipStarIconTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    private static (UIEquipStarIcon Icon, SpriteFromAssetBundle Loader) Icon(float duration, params EquipStarSprite[] sprites)
    {
        var go = new GameObject("Star");
        // The object stays inactive until the fields are filled, so they are in place when it is
        // activated.
        go.SetActive(false);
        var loader = go.AddComponent<SpriteFromAssetBundle>();
        var icon = go.AddComponent<UIEquipStarIcon>();
        (icon._Sprites, icon._AnimationDuration, icon._SpriteBundleDir, icon._SpriteAtlasName) = (sprites, duration, "Icon/Star.bundle", "Star");
        go.SetActive(true);
        icon.Type = EquipStarType.Gold;
        return (icon, loader);
    }

    [Fact]
    public void Four_names_over_a_second_change_every_quarter_second_and_start_again()
    {
        // The silver entry comes first, so the names must be picked by kind and not by position.
        var (icon, loader) = Icon(1f, new EquipStarSprite { Type = EquipStarType.Silver, SpriteNames = ["x"] },
            new EquipStarSprite { Type = EquipStarType.Gold, SpriteNames = ["a", "b", "c", "d"] });
        Assert.Equal(("Icon/Star.bundle", "Star"), (loader.BundleDir, loader.AtlasName));
        icon.PlayAnimation();

        var seen = new List<string>();
        for (int frame = 0; frame < 22; frame++)
        {
            _host.Step();
            seen.Add(loader.SpriteName);
        }

        // Frames of 0.05 s: each name holds five frames; the first shows as the routine starts.
        Assert.Equal(["a", "a", "a", "a", "b", "b", "b", "b", "b", "c"], seen.Take(10));
        Assert.Equal("d", seen[18]);
        Assert.Equal("a", seen[19]);
    }

    [Fact]
    public void A_duration_of_zero_shows_one_name_a_frame()
    {
        var (icon, loader) = Icon(0f, new EquipStarSprite { Type = EquipStarType.Gold, SpriteNames = ["a", "b", "c"] });
        icon.PlayAnimation();

        var seen = new List<string>();
        for (int frame = 0; frame < 4; frame++)
        {
            _host.Step();
            seen.Add(loader.SpriteName);
        }

        // "a" is shown by PlayAnimation itself, before the first step, so the record begins with
        // "b" and wraps after "c".
        Assert.Equal(["b", "c", "a", "b"], seen);
    }

    [Fact]
    public void No_names_load_nothing_and_no_entry_of_the_kind_starts_nothing()
    {
        var (empty, emptyLoader) = Icon(1f, new EquipStarSprite { Type = EquipStarType.Gold });
        empty.PlayAnimation();
        _host.Step(10);
        // An entry for the kind is enough to count as playing, even without names; below, with no
        // gold entry, playing does not begin.
        Assert.Equal(("", true), (emptyLoader.SpriteName, empty.IsPlaying));

        var (other, otherLoader) = Icon(1f, new EquipStarSprite { Type = EquipStarType.Bronze, SpriteNames = ["a"] });
        other.PlayAnimation();
        _host.Step(10);
        Assert.Equal(("", false), (otherLoader.SpriteName, other.IsPlaying));
    }
}
