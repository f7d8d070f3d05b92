using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The role's pet on the local world: drawn in its figure and played by the pet automation, it casts, follows its owner and bites.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_pet_casts_its_roar_alone_follows_its_walking_owner_and_bites_the_monster_it_is_set_on()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var roleId = Global.Data!.RoleData!.RoleID;
        var leader = PlayZone.Instance!.scene!.Leader!;
        List<int?> PetCasts() => world.Game.Received.Where(r => r.CmdId == 71).Select(r => r.ObjectId).ToList();
        Pump(() => AutoPetManager.Instance?.Pet is not null, "the pet taken by the pet automation");
        var pets = AutoPetManager.Instance!;
        var pet = pets.Pet!;
        Assert.Equal(WorldPets.PetObjectIdOf(roleId), pet.RoleID);
        Assert.Same(leader, pets.Owner);
        // It walks in its kind's figure from the pet table, drawn like the monsters.
        Assert.Equal(MonsterSets.Folded, pet.ComponentMonster?.ResID);
        Pump(() => pet.ComponentMonster?.animation?.Body?.Sprite is not null, "the pet drawn");

        // Nothing to bite: the roar, which needs no target, goes out, and the world's cast shown ends the wait.
        Pump(() => PetCasts().Count >= 1 && pets.LastUseSkillID == ConfigSet.PetRoarSkill && !pets.IsWaitingToUseSkill, "the roar shown");
        Assert.Equal([-1], PetCasts());

        // The owner walks 400 down; the pet comes after it and tells the world where it stands.
        var goal = new Vector2(2000, 2400);
        ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point((int)goal.X, (int)goal.Y));
        bool Near(Vector2 at, float within) => world.Game.PetPositionOf(roleId) is { } p && Vector2.Distance(new Vector2(p.X, p.Y), at) <= within;
        Pump(() => !leader.IsMoving && Vector2.Distance(leader.PositionInVector2, goal) <= 20, "the owner's walk");
        Pump(() => !pet.IsMoving && Near(leader.PositionInVector2, AutoPetManager.IdleRadiusNearByOwner + 20), "the pet beside its owner");
        Assert.True(Vector2.Distance(pet.PositionInVector2, leader.PositionInVector2) <= AutoPetManager.IdleRadiusNearByOwner + 20);

        // Set on the nearest monster, it runs up to it and bites; the world takes the blow off the monster's life.
        var monster = (GSprite)ZyObjectsManager.Instance!.FindObject(ScriptedObjects.MonsterIds[1])!;
        var life = world.Game.MonsterHPOf(monster.RoleID);
        pets.Target = monster;
        Pump(() => PetCasts().Contains(monster.RoleID) && pets.LastUseSkillID == ConfigSet.PetBiteSkill, "the bite shown");
        Assert.True(world.Game.MonsterHPOf(monster.RoleID) < life);
        Assert.True(Near(monster.PositionInVector2, ConfigSet.PetSkillReach[ConfigSet.PetBiteSkill] + 10));
        lock (_errors) Assert.Empty(_errors);
        output.WriteLine($"Entry, roar, follow and bite: {_frames} frames, {_clock.Elapsed.TotalSeconds:0.00} s");
    }
}
