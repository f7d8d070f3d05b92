/*
 * Checks the object pools: how they fill ahead, lend out copies, grow, take copies back and clear,
 * first with small test templates and then with the pool lists the client uses. Pools fill while
 * the host steps, so a test builds its pools, steps once and only then takes copies. Free copies
 * wait in listSpawns under their pool's name, and tracked copies in use are the keys of
 * listUnavailableSpawns. The window pool works alongside CanvasManager, which hands removed
 * elements back to it.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class ObjectPoolTests : IDisposable
{
    private const string Plain = "Tests/Pool/Plain";
    private const string WithCharacter = "Tests/Pool/Character";
    private const string WithTrail = "Tests/Pool/Trail";
    private const string Element = "Tests/Pool/Element";

    private readonly HeadlessHost _host = new();
    private readonly List<string> _errors;

    public ObjectPoolTests(StaticRootsFixture roots)
    {
        roots.Reset();
        // Pool failures are logged rather than thrown, so the tests read this list to tell a
        // silent null from a reported one.
        _errors = ErrorLog.Capture();
        Templates.Register(Plain, () => new GameObject("PlainTemplate"));
        Templates.Register(WithCharacter, () =>
        {
            var gameObject = new GameObject("Leader");
            gameObject.AddComponent<Character>();
            return gameObject;
        });
        Templates.Register(WithTrail, () =>
        {
            var gameObject = new GameObject("Trail");
            gameObject.AddComponent<SpriteRenderer>();
            return gameObject;
        });
        Templates.Register(Element, () =>
        {
            var gameObject = new GameObject("UIBottomText");
            gameObject.AddComponent<RectTransform>();
            return gameObject;
        });
    }

    public void Dispose() => _host.Dispose();

    private static ObjectPoolManager.Model Model(string name, int count, string template = Plain, bool expandable = true, int max = -1) =>
        new() { Name = name, Object = template, SpawnCount = count, Expandable = expandable, MaxSpawn = max };

    private ObjectPoolManager World(int maxSpawnEachFrame, params ObjectPoolManager.Model[] models)
    {
        // The models and the limit are set after the component is added but before the first step,
        // which is when filling starts.
        var pools = new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>();
        pools.Models = models;
        pools.MaxSpawnEachFrame = maxSpawnEachFrame;
        return pools;
    }

    /// <summary>
    /// The models ask for 7 + 8 = 15 copies, and the limit counts across both. With 10, the first
    /// frame makes 7 of A and 3 of B and the second the other 5; with 4, the totals are 4 and then
    /// 8; -1 sets no limit, so one frame makes all 15.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 15 })]
    [InlineData(-1, new[] { 15, 15 })]
    [InlineData(4, new[] { 4, 8 })]
    public void Pre_spawning_makes_a_bounded_number_of_copies_a_frame_across_models(int maxEachFrame, int[] copiesAfterFrame)
    {
        var pools = World(maxEachFrame, Model("A", 7), Model("B", 8));

        _host.Step();
        Assert.Equal(copiesAfterFrame[0], pools.Transform.Children.Count);
        _host.Step();
        Assert.Equal(copiesAfterFrame[1], pools.Transform.Children.Count);
        // Waiting copies are inactive children of the pool and keep the template's name, not the
        // pool's.
        Assert.All(pools.Transform.Children, c => Assert.Equal(("PlainTemplate", false), (c.GameObject.Name, c.GameObject.ActiveSelf)));
    }

    [Fact]
    public void Copies_given_back_are_taken_again_first_in_first_out_inactive_at_the_origin()
    {
        var pools = World(10, Model("A", 2));
        _host.Step();
        // Instantiate activates the copy, while TakeSpawn hands over the pool's entry with its
        // object still inactive.
        var a = pools.Instantiate("A")!;
        var b = pools.TakeSpawn("A")!.Object;
        Assert.True(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        // Moved away from the origin so that the reset on return can be seen.
        a.Transform.LocalPosition = new System.Numerics.Vector3(5, 6, 7);

        pools.ReturnToPool(a);
        pools.ReturnToPool(b);
        pools.ReturnToPool(a);  // a second return is harmless

        Assert.Equal((false, System.Numerics.Vector3.Zero), (a.ActiveSelf, a.Transform.LocalPosition));
        // Three returns leave two entries; a duplicate would let one object be lent out twice.
        Assert.Equal(2, pools.listSpawns["A"].Count);
        Assert.Same(a, pools.Instantiate("A"));
        Assert.Same(b, pools.Instantiate("A"));
        Assert.Empty(pools.listSpawns["A"]);
    }

    [Fact]
    public void An_empty_expandable_pool_grows_until_its_bound_and_then_gives_none_silently()
    {
        var model = Model("A", 1, max: 3);
        var pools = World(10, model);
        _host.Step();

        var taken = Enumerable.Range(0, 3).Select(_ => pools.Instantiate("A")).ToList();
        Assert.All(taken, Assert.NotNull);
        // SpawnCount is raised in the model itself, from 1 to 3, as the pool makes copies, and
        // growth stops when it reaches MaxSpawn.
        Assert.Equal(3, model.SpawnCount);
        Assert.Null(pools.Instantiate("A"));
        Assert.Empty(_errors);

        // The bound limits copies made, not loans: a returned copy can be taken again at once.
        pools.ReturnToPool(taken[2]);
        Assert.Same(taken[2], pools.Instantiate("A"));
    }

    [Fact]
    public void Extra_copies_of_a_pool_that_is_not_expandable_are_untracked_and_destroyed_when_given_back()
    {
        // With no copies made ahead, even the first take is an extra one.
        var model = Model("A", 0, expandable: false);
        var pools = World(10, model);
        _host.Step();

        var first = pools.Instantiate("A")!;
        var second = pools.Instantiate("A")!;
        Assert.NotSame(first, second);
        // Extras neither raise the count nor enter the in-use list, so on return the pool destroys
        // them instead of keeping them.
        Assert.Equal(0, model.SpawnCount);
        Assert.Empty(pools.listUnavailableSpawns);

        pools.ReturnToPool(first);
        Assert.False(first.IsAlive);
        Assert.Empty(pools.listSpawns["A"]);
    }

    [Fact]
    public void Unknown_and_not_yet_filled_pools_give_none_and_say_so()
    {
        // One copy a frame: the first step fills A and leaves B empty until the second.
        var pools = World(1, Model("A", 1), Model("B", 1));
        _host.Step();

        // A known pool that is still empty gives the same message as an unknown name.
        Assert.Null(pools.TakeSpawn("B"));
        Assert.Null(pools.Instantiate<Character>("Nope"));
        Assert.Equal(["No object named 'B' inside Pool!", "No object named 'Nope' inside Pool!"], _errors);
        _host.Step();
        Assert.NotNull(pools.TakeSpawn("B"));
    }

    [Fact]
    public void Finding_and_clearing_walk_the_copies_in_use()
    {
        var pools = World(-1, Model("Leader", 2, WithCharacter), Model("SpriteRenderer", 1, WithTrail), Model("A", 1));
        _host.Step();
        var leader = pools.Instantiate<Character>("Leader")!;
        // FindSpawn looks at the live object, so the new name is found even though the pool is
        // still called Leader.
        leader.GameObject.Name = "Role_7";
        var trail = pools.Instantiate<SpriteRenderer>("SpriteRenderer")!;
        trail.Sprite = Sprite.Create(Texture.FromPng("t", PngEncoder.Solid(2, 2, 1, 2, 3)));
        var plain = pools.Instantiate("A")!;

        Assert.Same(leader.GameObject, pools.FindSpawn(o => o.Name == "Role_7"));
        Assert.Null(pools.FindSpawn(o => o.Name == "Role_8"));
        Assert.Equal(3, pools.FindSpawns(_ => true).Count);

        pools.ClearPool();

        // Clearing treats copies by kind: the character goes back to its pool, making two free
        // again, while the sprite renderer only loses its sprite and, like the plain object, stays
        // in use.
        Assert.Equal(2, pools.listSpawns["Leader"].Count);
        Assert.False(leader.GameObject.ActiveSelf);
        Assert.Null(trail.Sprite);
        // Sorting by name puts PlainTemplate before Trail, so the check does not rest on
        // dictionary order.
        Assert.Equal([plain, trail.GameObject], pools.listUnavailableSpawns.Keys.OrderBy(o => o.Name));
    }

    [Fact]
    public void A_window_element_comes_back_under_the_pool_and_is_destroyed_when_it_comes_back_again()
    {
        var pools = new GameObject("UIElementPoolManager").AddComponent<UIElementPoolManager>();
        pools.Models = [new UIElementPoolManager.Model { Name = "UIBottomText", Object = Element, SpawnCount = 1 }];
        var canvas = new GameObject("Canvas").AddComponent<CanvasManager>();
        _host.Step();

        var element = pools.Instantiate("UIBottomText")!;
        // Adding the element moves it from the pool to the canvas, and removing it must move it
        // back.
        canvas.AddUI(element);
        Assert.Same(canvas.Transform, element.Transform.Parent);

        canvas.RemoveUI(element);
        Assert.Same(pools.Transform, element.Transform.Parent);
        Assert.False(element.GameObject.ActiveSelf);
        Assert.Single(pools.listSpawns["UIBottomText"]);

        // The element is already free here. Unlike ObjectPoolManager, which ignores a second
        // return, this pool destroys the element and drops it from the free list.
        pools.ReturnToPool(element);
        Assert.False(element.IsAlive);
        Assert.Empty(pools.listSpawns["UIBottomText"]);

        // An element that came from no pool is destroyed on removal.
        var stranger = new GameObject("window").AddComponent<RectTransform>();
        canvas.RemoveUI(stranger);
        Assert.False(stranger.IsAlive);
    }
}

[Collection(StaticRootsCollection.Name)]
public sealed class ScenePoolsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public ScenePoolsTests(StaticRootsFixture roots) => roots.Reset();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// One row for each of the 25 world pools, with the view type and the number of copies ready
    /// after a single step. A new pool needs a row here and a change to the expected 25.
    /// </summary>
    [Theory]
    [InlineData("Leader", typeof(Character), 10)]
    [InlineData("OtherRole", typeof(Character), 10)]
    [InlineData("Bot", typeof(Character), 10)]
    [InlineData("OfflineBot", typeof(Character), 10)]
    [InlineData("StallBot", typeof(Character), 10)]
    [InlineData("Monster", typeof(Monster), 10)]
    [InlineData("NPC", typeof(Monster), 10)]
    [InlineData("DynamicArea", typeof(Monster), 10)]
    [InlineData("GrowPoint", typeof(Monster), 10)]
    [InlineData("Pet", typeof(Monster), 10)]
    [InlineData("TraderCarriage", typeof(Monster), 10)]
    [InlineData("Item", typeof(Item), 10)]
    [InlineData("Teleport", typeof(Teleport), 10)]
    [InlineData("Effect", typeof(Effect), 10)]
    [InlineData("Bullet", typeof(Bullet), 10)]
    [InlineData("ExplodeEffect", typeof(ExplodeEffect), 10)]
    [InlineData("StandaloneAudioPlayer", typeof(AudioPlayer), 10)]
    [InlineData("SpriteRenderer", typeof(SpriteRenderer), 30)]
    [InlineData("Minimap - Reference", typeof(UIMinimapReference), 10)]
    [InlineData("UITextLeaderDamageTaken", typeof(UIFlyingText), 30)]
    [InlineData("UITextLeaderDamageCrit", typeof(UIFlyingText), 30)]
    [InlineData("UITextPetDamageCrit", typeof(UIFlyingText), 30)]
    [InlineData("UITextLeaderDamage", typeof(UIFlyingText), 30)]
    [InlineData("UITextPetDamage", typeof(UIFlyingText), 30)]
    [InlineData("UITextMiss", typeof(UIFlyingText), 30)]
    public void Every_world_pool_fills_ahead_and_hands_out_its_view_whose_destroy_gives_it_back(string name, Type view, int count)
    {
        var pools = WorldPools.Add();
        _host.Step();

        Assert.Equal(25, pools.Models.Length);
        Assert.Equal(count, pools.listSpawns[name].Count);
        var model = pools.Models.Single(m => m.Name == name);
        Assert.Equal((true, -1), (model.Expandable, model.MaxSpawn));
        var copy = pools.Instantiate(name)!;
        // The exact type is compared, so a subclass does not match, and Single fails if the view
        // is missing or present twice.
        var part = copy.GetComponents<Component>().Single(c => c.GetType() == view);
        // Destroy is looked up by reflection because the views are known here only as Component. A
        // view without a public parameterless Destroy skips the return check.
        if (part.GetType().GetMethod("Destroy", Type.EmptyTypes) is { } destroy)
        {
            destroy.Invoke(part, null);
            // One copy was taken, so a full count shows that Destroy returned it rather than
            // ending it.
            Assert.Equal(count, pools.listSpawns[name].Count);
            Assert.False(copy.ActiveSelf);
        }
    }

    [Fact]
    public void The_window_pools_hold_the_bottom_texts()
    {
        var pools = new GameObject("UIElementPoolManager").AddComponent<UIElementPoolManager>();
        pools.Models = ScenePools.WindowModels();
        _host.Step();

        Assert.NotNull(pools.Instantiate("UIBottomText"));
        // Ten were made ahead and one has just been taken.
        Assert.Equal(9, pools.listSpawns["UIBottomText"].Count);
    }
}
