/*
 * Tests how ZyGlobal finds sprites and players, removes objects from the scene and picks the
 * floating text for a skill result. WorldFixture supplies a world with a leader and a registry;
 * tests add sprites to it and then call ZyGlobal, which reads the same world without being handed
 * it. The leader matters throughout the lookups and texts: distance is measured from it, its name
 * is matched first, and its pet and carriage count as its own side. The world is rebuilt for each
 * test and disposed afterwards.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyGlobalQueryTests : IDisposable
{
    private readonly WorldFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The resource id goes into both NPCData and the view's StaticID, and the one id serves as
    /// RoleID and BaseID. The sprite is registered at once, so creation order matters to tests that
    /// check list order.
    /// </summary>
    private GSprite Npc(int id, int resID, string name, int x, int y, GSpriteTypes type = GSpriteTypes.NPC)
    {
        var sprite = new GSprite
        {
            SpriteType = type, RoleID = id, BaseID = id, PosX = x, PosY = y,
            NPCData = new NPCRole { NPCID = id, ResID = resID, Name = name },
            ComponentMonster = Views.New<Monster>(),
        };
        sprite.ComponentMonster.StaticID = resID;
        _w.Registry.AddObject(sprite);
        return sprite;
    }

    [Fact]
    public void FindNearestNPC_by_resource_id_and_by_name()
    {
        // The leader stands at (500, 500).
        var far = Npc(10, 77, "Thợ Rèn", 900, 500);
        // Offset by (20, 30) from the leader, about 36 units away against 400 for the far one. The
        // monster and the NPC with resource id 78 stand closer still, so they would win if type or
        // id were ignored.
        var near = Npc(11, 77, "Thợ Rèn", 520, 530);
        var monster = Npc(12, 77, "Thợ Rèn", 501, 500, GSpriteTypes.Monster);  // not an NPC
        Npc(13, 78, "Dược Sư", 500, 501);

        Assert.Same(near, ZyGlobal.FindNearestNPCByResID(77));
        Assert.Same(near, ZyGlobal.FindNearestNPCByName("Thợ Rèn"));
        Assert.Null(ZyGlobal.FindNearestNPCByResID(99));
        Assert.Null(ZyGlobal.FindNearestNPCByName("Không Ai"));
        // Registry order: monsters are listed before NPCs.
        Assert.Equal([monster, far, near], ZyGlobal.FindSpritesByResID(77));
    }

    [Fact]
    public void Without_a_leader_the_id_search_gives_none_and_the_name_search_fails()
    {
        Npc(10, 77, "Thợ Rèn", 900, 500);
        // The NPC exists, so only the missing leader matters. The two searches differ here: the id
        // search returns null, while the name search throws, so its callers need a leader in
        // place.
        _w.Data.GameScene!.Leader = null;
        Assert.Null(ZyGlobal.FindNearestNPCByResID(77));
        Assert.Throws<InvalidOperationException>(() => ZyGlobal.FindNearestNPCByName("Thợ Rèn"));
    }

    [Fact]
    public void FindPlayerByName_takes_the_leader_first_then_other_roles()
    {
        var an = _w.AddPlayer(7, new RoleData { RoleName = "An" });
        // A stranger wearing the leader's name must not shadow the leader.
        _w.AddPlayer(8, new RoleData { RoleName = "Lãnh Đạo" });
        Assert.Same(_w.Leader, ZyGlobal.FindPlayerByName("Lãnh Đạo"));
        Assert.Same(an, ZyGlobal.FindPlayerByName("An"));
        Assert.Null(ZyGlobal.FindPlayerByName("Bình"));

        // Role data alone is not enough; the search returns a sprite, and with none built for role
        // 9 the answer is null.
        _w.Data.OtherRoles[9] = new RoleData { RoleID = 9, RoleName = "Xa" };  // known, but its sprite is not built
        Assert.Null(ZyGlobal.FindPlayerByName("Xa"));
    }

    /// <summary>
    /// A minimal scene object that records its own destruction and can be told to fail, standing in
    /// for a broken view.
    /// </summary>
    private sealed class Marker : PlainObject
    {
        public Marker() => SpriteType = GSpriteTypes.GoodsPack;

        public int Destroyed { get; private set; }
        public bool Throw { get; init; }

        public override void Destroy()
        {
            // Counted before the throw, so a failed attempt is still recorded and the test can
            // tell it from an object that was skipped.
            Destroyed++;
            if (Throw) throw new InvalidOperationException("broken view");
        }
    }

    [Fact]
    public void RemoveObject_destroys_and_unregisters_only_when_asked()
    {
        var pack = new Marker { BaseID = 5 };
        _w.Registry.AddObject(pack);
        // Destroying and unregistering are separate steps: without the flag the object has been
        // destroyed but is still listed, and the caller has to unregister it.
        ZyGlobal.RemoveObject(pack, clearFromParent: false);
        Assert.Equal(1, pack.Destroyed);
        Assert.Contains(pack, _w.Registry.GetObjects());

        ZyGlobal.RemoveObject(pack, clearFromParent: true);
        Assert.DoesNotContain(pack, _w.Registry.GetObjects());
        // A null object is accepted and does nothing.
        ZyGlobal.RemoveObject(null, true);
    }

    [Fact]
    public void RemoveAllObjects_destroys_everything_then_clears()
    {
        var a = new Marker { BaseID = 5 };
        var b = new Marker { BaseID = 6 };
        _w.Registry.AddObject(a);
        _w.Registry.AddObject(b);
        ZyGlobal.RemoveAllObjects();
        // Exactly one call each: an object must not be destroyed a second time when the registry
        // is cleared.
        Assert.Equal((1, 1), (a.Destroyed, b.Destroyed));
        Assert.Empty(_w.Registry.GetObjects());
    }

    [Fact]
    public void RemoveAllObjects_destroys_the_rest_past_a_failure_then_passes_it_on()
    {
        var broken = new Marker { BaseID = 5, Throw = true };
        var after = new Marker { BaseID = 6 };
        _w.Registry.AddObject(broken);
        _w.Registry.AddObject(after);
        // Assert.Throws needs the exact type, so the view's own exception must come out unwrapped.
        // It may only surface after the other object is destroyed and the registry emptied, which
        // the next two checks confirm.
        Assert.Throws<InvalidOperationException>(ZyGlobal.RemoveAllObjects);
        Assert.Equal((1, 1), (broken.Destroyed, after.Destroyed));
        Assert.Empty(_w.Registry.GetObjects());
    }

    /// <summary>
    /// Third and Fourth are other players without a tie to the leader; Pet and Carriage are the
    /// leader's own.
    /// </summary>
    public enum Who { Leader, Pet, Third, Fourth, Carriage }

    /// <summary>
    /// Types 4 and 5 show the amount, with a kind that depends on the side: 2 or 3 when the leader
    /// deals it, 0 or 1 for the pet, 4 when one of ours takes it. Types 1 to 3 replace the amount
    /// with a fixed word and use kinds 5 to 7. Kind -1 is this table's mark for nothing queued.
    /// </summary>
    [Theory]
    [InlineData(Who.Leader, Who.Third, 4, 2, "123")]   // dealt by the leader
    [InlineData(Who.Leader, Who.Third, 5, 3, "123")]
    [InlineData(Who.Pet, Who.Third, 4, 0, "123")]      // dealt by the leader's pet
    [InlineData(Who.Pet, Who.Third, 5, 1, "123")]
    [InlineData(Who.Third, Who.Leader, 4, 4, "123")]   // taken by the leader
    [InlineData(Who.Third, Who.Pet, 5, 4, "123")]      // taken by the pet
    [InlineData(Who.Third, Who.Carriage, 4, 4, "123")] // taken by the leader's carriage
    [InlineData(Who.Third, Who.Fourth, 4, -1, "")]     // none of ours: nothing
    [InlineData(Who.Third, Who.Leader, 1, 5, "Trượt")]
    [InlineData(Who.Leader, Who.Third, 2, 6, "Hóa giải")]
    [InlineData(Who.Pet, Who.Third, 3, 7, "Miễn dịch")]
    [InlineData(Who.Third, Who.Fourth, 1, -1, "")]
    [InlineData(Who.Leader, Who.Third, 6, -1, "")]
    public void ShowSkillResultText_by_who_is_involved(Who caster, Who target, int type, int kind, string text)
    {
        // Must match the 4 added into the pet's id below, or the pet would not be recognised as
        // the leader's.
        _w.LeaderRD.CurrentPetID = 4;
        // Builds only the sprites a row needs. The carriage is tied to the leader through OwnerID
        // and is not put in the registry, so it has to be recognised from its own data.
        GSprite Make(Who who) => who switch
        {
            Who.Leader => _w.Leader,
            Who.Pet => _w.AddMonster(2135293952 + 4, -1, type: GSpriteTypes.Pet),
            Who.Carriage => new GSprite
            {
                SpriteType = GSpriteTypes.TraderCarriage, RoleID = 800, ComponentMonster = Views.New<Monster>(),
                TraderCarriageData = new TraderCarriageData { RoleID = 800, OwnerID = 1 },
            },
            Who.Third => _w.AddPlayer(7),
            _ => _w.AddPlayer(8),
        };
        var c = Make(caster);
        var t = Make(target);
        // The text is queued on the target even when the leader is the caster, so the checks read
        // only the target's queue.
        ZyGlobal.ShowSkillResultText(c, t, type, 123);
        if (kind == -1) Assert.Empty(t.QueueFlyingText);
        else Assert.Equal((kind, text), Assert.Single(t.QueueFlyingText));
    }
}
