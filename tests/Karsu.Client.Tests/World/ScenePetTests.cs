/*
 * Checks that the scene gives the leader's own pet to AutoPetManager and takes it back when that
 * pet is removed or the scene is cleared. Pets are announced with ServerNewPet and wait until
 * frames are run. The automation then holds the pet and its owner, and its requests are read from
 * the peer.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>The scene hands the player's own pet to the pet automation and takes it back.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ScenePetTests : RequestPeerTest
{
    private const int PetBase = GSprite.PetRoleIDBase;

    private readonly SceneWorld _w = new();
    private readonly AutoPetManager _pets;

    public ScenePetTests()
    {
        Global.Data = _w.Data;
        _w.Data.RoleData = _w.Role;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        _pets = new GameObject("AutoPet").AddComponent<AutoPetManager>();
    }

    public override void Dispose()
    {
        base.Dispose();
        _w.Dispose();
    }

    [Fact]
    public void The_leaders_pet_goes_to_the_automation_another_players_does_not_and_its_removal_takes_it_back()
    {
        // ID becomes the sprite's role id, while RoleID names the owner. Only the second pet
        // belongs to the leader.
        _w.Scene.ServerNewPet(new PetDataMini { ID = PetBase + 9, RoleID = 5000, HP = 10, PosX = 900, PosY = 800 });
        _w.Scene.ServerNewPet(new PetDataMini { ID = PetBase + 3, RoleID = _w.Role.RoleID, HP = 10, PosX = 1000, PosY = 850 });
        _w.RunTo(10);

        Assert.Equal(PetBase + 3, _pets.Pet?.RoleID);
        Assert.Same(_w.Scene.Leader, _pets.Owner);

        // Removing the other player's pet must not touch the one the automation holds.
        _w.Scene.ServerDelPet(PetBase + 9);
        Assert.NotNull(_pets.Pet);
        _w.Scene.ServerDelPet(PetBase + 3);
        Assert.Null(_pets.Pet);
        Assert.Null(_pets.Owner);
    }

    [Fact]
    public void Clearing_the_scene_clears_the_automation_and_starts_its_tasks_again()
    {
        _w.Scene.ServerNewPet(new PetDataMini { ID = PetBase + 3, RoleID = _w.Role.RoleID, HP = 10, PosX = 1000, PosY = 850 });
        _w.RunTo(10);
        // Set by hand so that the clear has a pending state to reset.
        _pets.IsWaitingToUseSkill = true;

        _w.Scene.ClearScene();

        Assert.Null(_pets.Pet);
        Assert.False(_pets.IsWaitingToUseSkill);
        // A pet is assigned directly after the clear. The position request that follows, as
        // id:x:y, can only come from automation tasks that are running again.
        _pets.Pet = new GSprite { SpriteType = GSpriteTypes.Pet, RoleID = PetBase + 3, PosX = 400, PosY = 300, PetData = new PetDataMini { ID = PetBase + 3 } };
        _w.Host.Step(30);
        var (cmd, payload) = NextRequest();
        Assert.Equal(Karsu.Client.Net.TCPGameServerCmds.CMD_PET_CHANGEPOS, cmd);
        Assert.Equal($"{PetBase + 3}:400:300", System.Text.Encoding.ASCII.GetString(payload));
    }
}
