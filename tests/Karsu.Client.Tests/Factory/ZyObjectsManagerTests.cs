/*
 * Checks the registry that stores logical objects in one map per handled sprite type and renders
 * them over frames within a budget. A test first chooses the handled types, then adds probes that
 * note the frame and id of each render, and steps the host to run the passes. The notes show how
 * renders are spread, skipped or survive a failure, while lookups by id, type or predicate show
 * what the maps hold. Types must be set before objects are added, because an object whose type has
 * no map is logged and dropped.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Factory;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyObjectsManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly ZyObjectsManager _registry;
    private readonly List<(int Frame, int Id)> _renders = [];
    private readonly List<string> _errors;

    public ZyObjectsManagerTests(StaticRootsFixture roots)
    {
        roots.Reset();
        _errors = ErrorLog.Capture();
        _registry = new GameObject("ZyObjectsManager").AddComponent<ZyObjectsManager>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>A plain logical object that notes the frame of each of its render steps.</summary>
    private sealed class Probe : PlainObject
    {
        private readonly ZyObjectsManagerTests _owner;

        public Probe(ZyObjectsManagerTests owner, int id, GSpriteTypes type = GSpriteTypes.Monster)
        {
            _owner = owner;
            BaseID = id;
            SpriteType = type;
        }

        public Action? OnRender { get; init; }

        public override void OnFrameRender()
        {
            // The render is noted before the callback runs, so a probe whose callback throws still
            // appears in the list.
            _owner._renders.Add((Time.FrameCount, BaseID));
            OnRender?.Invoke();
        }
    }

    /// <summary>A logical object that lives on a game object, so destroying that object makes it empty.</summary>
    private sealed class ViewProbe : Behaviour, IObject
    {
        /// <summary>
        /// The object's name comes from the component and writes through the interface are ignored.
        /// </summary>
        string IObject.Name { get => Name; set { } }
        public bool InitStatus => true;
        public Karsu.Engine.Core.GameObject? Role2D { get; set; }
        public Karsu.Drawing.Point Coordinate { get; set; }
        public int PosX { get; set; }
        public int PosY { get; set; }
        public Karsu.Client.Config.Enum.KE_NPC_DOING CurrentAction => default;
        public Karsu.Client.Config.Enum.Direction Direction { get; set; }

        void IObject.Start()
        {
        }

        public int BaseID { get; set; }
        public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.Monster;
        public int Renders { get; private set; }

        public void Destroy() => GameObject.Destroy(GameObject);

        public void OnFrameRender() => Renders++;
    }

    /// <summary>
    /// Replaces the whole set of handled types. Their order matters, since a lookup by id searches
    /// the types in the order given here.
    /// </summary>
    private void HandleOnly(int budget, params GSpriteTypes[] types) =>
        _registry.Renders = types.Select(t => new ObjectRender { Type = t, MaxRenderPerFrame = budget }).ToArray();

    /// <summary>
    /// Returns one count per stepped frame, including 0 for a frame without renders. Counting
    /// starts at the frame after the current one, and earlier notes are cleared first.
    /// </summary>
    private int[] RendersPerFrame(int frames)
    {
        _renders.Clear();
        var first = Time.FrameCount + 1;
        _host.Step(frames);
        return Enumerable.Range(first, frames).Select(f => _renders.Count(r => r.Frame == f)).ToArray();
    }

    /// <summary>
    /// A frame stops after budget + 1 renders, and the end of a pass also ends the frame. With
    /// budget 2 and 7 objects the first pass gives 3, 3, 1; that last render still counts against
    /// the next frame, so the second pass gives 2, 3, 2. With budget 0 each object takes a frame,
    /// and the pass end then costs an empty one.
    /// </summary>
    [Theory]
    [InlineData(2, 7, new[] { 3, 3, 1, 2, 3, 2 })]
    [InlineData(0, 3, new[] { 1, 1, 1, 0, 1, 1, 1, 0 })]
    [InlineData(30, 5, new[] { 5, 5, 5 })]
    public void A_pass_spreads_the_objects_of_a_type_over_frames_by_its_budget(int budget, int count, int[] expected)
    {
        HandleOnly(budget, GSpriteTypes.Monster);
        for (var i = 1; i <= count; i++) _registry.AddObject(new Probe(this, i));

        Assert.Equal(expected, RendersPerFrame(expected.Length));
    }

    [Fact]
    public void A_type_with_frame_render_off_is_never_rendered_and_each_type_has_its_own_budget()
    {
        _registry.Renders =
        [
            new ObjectRender { Type = GSpriteTypes.Monster, MaxRenderPerFrame = 0 },
            new ObjectRender { Type = GSpriteTypes.NPC, MaxRenderPerFrame = 5 },
            new ObjectRender { Type = GSpriteTypes.Pet, MaxRenderPerFrame = 5, EnableFrameRender = false },
        ];
        // Ids are offset by 10 and 20 per type, so an id above 20 in the notes can only be a pet.
        for (var i = 1; i <= 3; i++)
        {
            _registry.AddObject(new Probe(this, i));
            _registry.AddObject(new Probe(this, 10 + i, GSpriteTypes.NPC));
            _registry.AddObject(new Probe(this, 20 + i, GSpriteTypes.Pet));
        }

        // Each frame has one monster, as its budget is 0, plus all three NPCs; pets add nothing.
        Assert.Equal([4, 4], RendersPerFrame(2));
        Assert.DoesNotContain(_renders, r => r.Id > 20);
    }

    [Fact]
    public void Objects_removed_during_a_pass_are_skipped_dead_ones_leave_the_map_and_a_failing_one_is_logged()
    {
        HandleOnly(10, GSpriteTypes.Monster);
        // Declared ahead because the first probe's callback captures it. It is assigned before the
        // host steps, so the callback sees the real object.
        Probe? third = null;
        var dead = new GameObject("dead").AddComponent<ViewProbe>();
        dead.BaseID = 4;
        _registry.AddObject(new Probe(this, 1, GSpriteTypes.Monster) { OnRender = () => _registry.RemoveObject(third!) });
        _registry.AddObject(new Probe(this, 2, GSpriteTypes.Monster) { OnRender = () => throw new InvalidOperationException("broken view") });
        _registry.AddObject(third = new Probe(this, 3));
        _registry.AddObject(dead);
        _registry.AddObject(new Probe(this, 5));
        // Destroyed after it was registered and without telling the registry, so the pass itself
        // has to notice that the object is gone.
        dead.Destroy();

        _host.Step();

        Assert.Equal([1, 2, 5], _renders.Select(r => r.Id));
        Assert.Equal(["broken view"], _errors);
        // The failing object 2 stays registered; 3 was removed by the first probe's callback and 4
        // was dropped as dead.
        Assert.Equal([1, 2, 5], _registry.GetObjects(GSpriteTypes.Monster).Select(o => o.BaseID));
    }

    [Fact]
    public void An_id_under_two_types_is_found_in_the_order_of_the_handled_types()
    {
        // NPC is listed first although the monster is added first, so the result shows that type
        // order decides and not insertion order.
        HandleOnly(30, GSpriteTypes.NPC, GSpriteTypes.Monster);
        var monster = new GSprite { BaseID = 7, SpriteType = GSpriteTypes.Monster };
        var npc = new Probe(this, 7, GSpriteTypes.NPC);
        _registry.AddObject(monster);
        _registry.AddObject(npc);

        Assert.Same(npc, _registry.FindObject(7));
        // The search by id settles on the NPC and then tests its type. A probe is not a GSprite,
        // so the answer is null even though a matching monster exists; removing the NPC uncovers
        // it.
        Assert.Null(_registry.FindObject<GSprite>(7));
        _registry.RemoveObject(npc);
        Assert.Same(monster, _registry.FindObject<GSprite>(7));
        Assert.Null(_registry.FindObject(8));
    }

    [Fact]
    public void Typed_finds_test_each_object_so_a_mixed_map_loses_no_sprite()
    {
        HandleOnly(30, GSpriteTypes.Monster, GSpriteTypes.NPC);
        var sprites = new[]
        {
            new GSprite { BaseID = 2, SpriteType = GSpriteTypes.Monster },
            new GSprite { BaseID = 3, SpriteType = GSpriteTypes.Monster },
            new GSprite { BaseID = 4, SpriteType = GSpriteTypes.NPC },
        };
        // The probe goes into the monster map ahead of the sprites. A typed search must skip it
        // and carry on, not give up on the map at the first object of another type.
        _registry.AddObject(new Probe(this, 1));
        foreach (var sprite in sprites) _registry.AddObject(sprite);

        Assert.Equal(sprites, _registry.FindObjects<GSprite>(_ => true));
        Assert.Equal([sprites[2]], _registry.FindObjects<GSprite>(s => s.SpriteType == GSpriteTypes.NPC));
        Assert.Equal([1, 2, 3, 4], _registry.FindObjects(_ => true).Select(o => o.BaseID));
        Assert.Same(sprites[1], _registry.FindObject<GSprite>(s => s.BaseID == 3));
    }

    [Fact]
    public void The_maps_keep_one_object_an_id_and_only_for_handled_types()
    {
        HandleOnly(30, GSpriteTypes.Monster);
        var first = new Probe(this, 5);
        var second = new Probe(this, 5);
        _registry.AddObject(first);
        // The same id again replaces the first object, so the map ends up holding the second.
        _registry.AddObject(second);
        _registry.AddObject(new Probe(this, 6, GSpriteTypes.Pet));
        // Removing an id that was never added does nothing and logs nothing; the single expected
        // error comes from the pet.
        _registry.RemoveObject(new Probe(this, 99));

        Assert.Equal([second], _registry.GetObjects());
        Assert.Empty(_registry.GetObjects(GSpriteTypes.Pet));
        Assert.Equal(["ZyObjectsManager: no map for sprite type Pet; object 6 is not registered"], _errors);

        // Clearing empties the maps but keeps them for the handled types, so adding works again
        // without setting Renders anew.
        _registry.Clear();
        Assert.Empty(_registry.GetObjects());
        _registry.AddObject(first);
        Assert.Equal([first], _registry.GetObjects(GSpriteTypes.Monster));
    }

    [Fact]
    public void The_scene_registry_handles_every_kind_of_object_with_the_same_budget_and_publishes_itself()
    {
        var types = ZyObjectsManager.DefaultRenders();
        // The expected list is built from the enum, so a new sprite type without a default entry,
        // or one out of enum order, fails here.
        Assert.Equal(System.Enum.GetValues<GSpriteTypes>().Where(t => t != GSpriteTypes.None), types.Select(r => r.Type));
        Assert.All(types, r => Assert.Equal((30, true), (r.MaxRenderPerFrame, r.EnableFrameRender)));
        Assert.Same(_registry, ZyObjectsManager.Instance);

        GameObject.Destroy(_registry.GameObject);
        // Destroying the registry's game object must also withdraw the static instance, with no
        // frame step in between.
        Assert.Null(ZyObjectsManager.Instance);
    }
}
