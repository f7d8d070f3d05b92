/*
 * Checks how GSprite queues head texts and releases them as flying UIFlyingText copies from the
 * pools. The tests build a sprite around a pooled character or monster, queue texts with
 * AddHeadText, and most then set ZyGlobal.NowTicks by hand and call ProcessHeadText themselves.
 * What appeared is read back through Shown, or through the pool lists. NowTicks is static, so each
 * test's Dispose puts it back to zero before the scene world goes.
 */
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.World;

/// <summary>The flying texts over a sprite's head: one every 100 ms of client time, over the view it had when queued.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class HeadTextTests : IDisposable
{
    private readonly SceneWorld _w = new(sampleMaps: false);

    public void Dispose()
    {
        ZyGlobal.NowTicks = 0;
        _w.Dispose();
    }

    /// <summary>
    /// The IsPlaying filter leaves out copies that sit in the pool without flying, so the result
    /// holds live texts only.
    /// </summary>
    private UIFlyingText[] Shown() =>
        _w.Pools.GameObject.GetComponentsInChildren<UIFlyingText>().Where(t => t.IsPlaying).ToArray();

    [Fact]
    public void Ten_texts_queued_at_once_show_one_per_100_ms_in_order_over_the_character()
    {
        var character = _w.Pools.Instantiate<Character>("Leader")!;
        var sprite = new GSprite { SpriteType = GSpriteTypes.NPC, Role2D = character.GameObject };
        for (int i = 0; i < 10; i++) sprite.AddHeadText(2, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var shownAt = new List<(long At, int Count)>();
        // 20 ms steps put each 100 ms mark on every fifth pass. The first text leaves at offset 0
        // without a wait, the tenth at 900, and the last passes find an empty queue.
        for (long t = 1_000_000; t <= 1_001_000; t += 20)
        {
            ZyGlobal.NowTicks = t;
            int before = sprite.QueueFlyingText.Count;
            sprite.ProcessHeadText();
            if (sprite.QueueFlyingText.Count < before) shownAt.Add((t - 1_000_000, before - sprite.QueueFlyingText.Count));
        }
        Assert.Equal(Enumerable.Range(0, 10).Select(i => (100L * i, 1)), shownAt);

        var texts = Shown();
        // Both sides are sorted because the order of components under the pool root need not be
        // the order of showing.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Order(), texts.Select(t => t.Text).Order());
        Assert.All(texts, t =>
        {
            Assert.Same(character.GameObject, t.ReferenceObject);
            Assert.Equal(GSprite.HeadTextOverCharacter, t.Offset);
            Assert.Equal(1.5f, t.Duration);
        });
    }

    [Fact]
    public void A_text_goes_back_to_its_pool_once_it_has_flown_and_the_next_blow_makes_no_new_copy()
    {
        var monster = _w.Pools.Instantiate<Monster>("Monster")!;
        var sprite = new GSprite { SpriteType = GSpriteTypes.Monster, Role2D = monster.GameObject };
        int InUse() => _w.Pools.listUnavailableSpawns.Values.Count(s => s.Name == "UITextPetDamage");
        // In use plus idle: taking a copy from the pool leaves this sum unchanged, while making a
        // new one raises it by one.
        int Copies() => InUse() + _w.Pools.listSpawns["UITextPetDamage"].Count;
        sprite.AddHeadText(0, "12");
        ZyGlobal.NowTicks = 5000;
        sprite.ProcessHeadText();
        var first = Assert.Single(Shown());
        Assert.Equal(1, InUse());
        var copies = Copies();

        // 1.5 s at 0.02 s a frame, and a few frames more.
        _w.RunTo(Time.FrameCount + 80);
        Assert.Equal(0, InUse());
        Assert.False(first.GameObject.ActiveSelf);

        sprite.AddHeadText(0, "34");
        // 1000 ms after the first text, well past the 100 ms spacing, so this single call may show
        // the second blow.
        ZyGlobal.NowTicks = 6000;
        sprite.ProcessHeadText();
        Assert.Equal(1, InUse());
        Assert.Equal(copies, Copies());
    }

    [Theory]
    [InlineData(5, "Trượt")]
    [InlineData(6, "Hóa giải")]
    [InlineData(7, "Miễn dịch")]
    [InlineData(0, "123")]
    public void Miss_kinds_read_their_own_words_over_a_monster(int kind, string expected)
    {
        var monster = _w.Pools.Instantiate<Monster>("Monster")!;
        var sprite = new GSprite { SpriteType = GSpriteTypes.Monster, Role2D = monster.GameObject };
        // The same "123" goes in for each kind: 0 shows it as given, while 5, 6 and 7 replace it
        // with fixed words.
        sprite.AddHeadText(kind, "123");
        ZyGlobal.NowTicks = 5000;
        sprite.ProcessHeadText();
        var text = Assert.Single(Shown());
        Assert.Equal((expected, GSprite.HeadTextOverMonster), (text.Text, text.Offset));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void A_kind_outside_0_to_7_is_logged_and_dropped(int kind)
    {
        var sprite = new GSprite { SpriteType = GSpriteTypes.Monster, Role2D = _w.Pools.Instantiate<Monster>("Monster")!.GameObject };
        sprite.AddHeadText(kind, "9");
        // ProcessHeadText is not called, so the empty queue shows that AddHeadText itself refused
        // the kind.
        Assert.Empty(sprite.QueueFlyingText);
        Assert.Contains(_w.Errors, e => e.Contains($"unknown kind {kind}"));
    }

    [Fact]
    public void Destroying_the_sprite_empties_its_queue()
    {
        var sprite = new GSprite { SpriteType = GSpriteTypes.Monster, Role2D = _w.Pools.Instantiate<Monster>("Monster")!.GameObject };
        // Kind 3 is within range, so the queue holds a text that Destroy has to clear.
        sprite.AddHeadText(3, "50");
        sprite.Destroy();
        Assert.Empty(sprite.QueueFlyingText);
    }
}
