/*
 * Calls the pet reply handlers of Zy_TCPHandler directly, with text fields or a serialised record,
 * and checks each place where a pet's state lives. That state is spread over the role's pet list,
 * the SystemPets entry and sprite of a pet out in the world, and the data held by an open pet
 * window. A handler has to bring these into line itself, because the window may hold its own
 * PetData objects. Each test gets a fresh CommandWorld, disposed afterwards.
 */
using Karsu.Client.Auto;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.UI.Character;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>The player's pets in the role data, the pet out in the world and the pet windows follow the pet replies.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PetCommandsTests : IDisposable
{
    /// <summary>
    /// Added to a pet's ID to form its sprite's ID, so pet 3 stands in the scene as 0x7F460003.
    /// </summary>
    private const int PetObjectBase = 0x7F460000;
    /// <summary>
    /// Key under which the effect is looked up in the sprite's monster component.
    /// </summary>
    private const int LevelUpEffect = 1086;

    private readonly CommandWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_pet_list_without_record_is_an_empty_list_and_opens_the_window()
    {
        // Zero bytes count as an empty list, not as a failure: Pets must not be null, and the
        // window is handed that very list.
        Zy_TCPHandler.ReceiveGetPetList(67, [], 0);

        Assert.NotNull(_world.Role.Pets);
        Assert.Empty(_world.Role.Pets);
        Assert.Same(_world.Role.Pets, _world.Zone.UIPet!.Data);
    }

    [Fact]
    public void A_pet_list_refreshes_an_open_window()
    {
        // The window is already open and empty, so the reply must fill this instance instead of
        // creating a second one.
        _world.Zone.ShowUIPet([]);
        var window = _world.Zone.UIPet!;
        byte[] bytes = Bytes(new List<PetData> { new() { ID = 3, Name = "Mèo" } });

        Zy_TCPHandler.ReceiveGetPetList(67, bytes, bytes.Length);

        Assert.Same(window, _world.Zone.UIPet);
        Assert.Equal("Mèo", Assert.Single(window.Data).Name);
    }

    [Fact]
    public void The_list_update_never_opens_the_pet_window()
    {
        byte[] bytes = Bytes(new List<PetData> { new() { ID = 3 } });

        Zy_TCPHandler.ReceiveUpdatePetList(80, bytes, bytes.Length);
        // The second, empty update has to clear the pet stored by the first; keeping the old list
        // would leave a stale pet 3.
        Zy_TCPHandler.ReceiveUpdatePetList(80, [], 0);

        Assert.Null(_world.Zone.UIPet);
        Assert.NotNull(_world.Role.Pets);
        Assert.Empty(_world.Role.Pets);
    }

    /// <summary>
    /// Puts a pet into the world as the handlers expect it: CurrentPetID and SystemPets use the
    /// plain ID, the sprite the offset one. It does not touch the role's pet list, which the caller
    /// sets.
    /// </summary>
    private GSprite PetOut(int petID)
    {
        _world.Role.CurrentPetID = petID;
        _world.Data.SystemPets[petID] = new PetDataMini { ID = petID, Level = 1 };
        var sprite = new GSprite
        {
            SpriteType = GSpriteTypes.Pet, RoleID = petID + PetObjectBase, BaseID = petID + PetObjectBase,
            ComponentMonster = new Monster(),
        };
        _world.Fixture.Registry.AddObject(sprite);
        return sprite;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_change_plays_the_effect_only_for_a_pet_of_the_player(bool inList)
    {
        var sprite = PetOut(3);
        _world.Role.Pets = inList ? [new PetData { ID = 3, Level = 1 }] : [];

        Zy_TCPHandler.ReceivePetLevelChanged(["3", "7"]);

        // The world entry takes the new level in both cases; only the effect depends on the role's
        // list.
        Assert.Equal(7, _world.Data.SystemPets[3].Level);
        Assert.Equal(inList, sprite.ComponentMonster!.Effects.ContainsKey(LevelUpEffect));
        if (inList) Assert.Equal(7, _world.Role.Pets[0].Level);
    }

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("5_2|9_1", new[] { 5, 2, 9, 1 })]
    public void A_studied_skill_list_becomes_the_pets_and_the_open_windows_own_copy(string text, int[] pairs)
    {
        // The old skill 1 must be gone afterwards: the reply replaces the skills and does not
        // merge them.
        var pet = new PetData { ID = 3, Skills = new() { [1] = 1 } };
        _world.Role.Pets = [pet];
        var shown = new PetData { ID = 3 };
        _world.Zone.ShowUIPetStudySkill(shown);

        // Pairs are split by "|" and each pair by "_": "5_2|9_1" gives skill 5 the value 2 and
        // skill 9 the value 1. An empty text gives an empty dictionary, not an error.
        Zy_TCPHandler.ReceivePetStudySkill(["3", text, "12"]);

        var expected = pairs.Chunk(2).ToDictionary(p => p[0], p => p[1]);
        Assert.Equal(expected, pet.Skills);
        Assert.Equal(expected, shown.Skills);
        // Stored pet and window need separate dictionaries, or a later change to one would show up
        // in the other.
        Assert.NotSame(pet.Skills, shown.Skills);
        Assert.Equal((12, 12, 1), (pet.Enlightenment, shown.Enlightenment, _world.Zone.UIPetStudySkill!.Refreshes));
    }

    [Fact]
    public void Attribute_replies_reach_the_stored_pet_and_the_open_window()
    {
        var pet = new PetData { ID = 3, Name = "A", HP = 40 };
        _world.Role.Pets = [pet];
        _world.Zone.ShowUIPet([new PetData { ID = 3 }]);
        var window = _world.Zone.UIPet!;
        byte[] record = Bytes(new PetData { ID = 3, Str = 1, Dex = 2, Sta = 3, Int = 4, HP = 99 });

        Zy_TCPHandler.ReceiveChangePetName(["3", "Mèo"]);
        // After the pet ID the fields are joyful, life, level, exp and enlightenment, in that
        // order.
        Zy_TCPHandler.ReceiveUpdatePetBaseAttributes(["3", "80", "90", "5", "600", "7"]);
        Zy_TCPHandler.ReceiveUpdatePetAttributes(73, record, record.Length);

        Assert.Equal(("Mèo", 80, 90, 5, 600, 7), (pet.Name, pet.Joyful, pet.Life, pet.Level, pet.Exp, pet.Enlightenment));
        // The record carries HP 99, but the stored pet keeps its 40: this reply updates the four
        // attributes and leaves HP alone.
        Assert.Equal((1, 2, 3, 4, 40), (pet.Str, pet.Dex, pet.Sta, pet.Int, pet.HP));
        var shown = window.Data[0];
        Assert.Equal(("Mèo", 5, 4), (shown.Name, shown.Level, shown.Int));
    }

    [Fact]
    public void A_released_pet_leaves_the_list_and_a_skill_reply_frees_the_pet_automation()
    {
        // ID 3 appears twice, so the release has to remove every match and not just the first.
        _world.Role.Pets = [new PetData { ID = 3 }, new PetData { ID = 4 }, new PetData { ID = 3 }];
        var automation = Views.New<AutoPetManager>();
        automation.IsWaitingToUseSkill = true;

        Zy_TCPHandler.ReceiveReleasePet(["3"]);
        // Even a result of "0" clears the waiting flag; otherwise the automation would go on
        // waiting for an answer that has already come.
        Zy_TCPHandler.ReceivePetUseSkillResult(["0"]);

        Assert.Equal([4], _world.Role.Pets.Select(p => p.ID));
        Assert.Same(automation, AutoPetManager.Instance);
        Assert.False(automation.IsWaitingToUseSkill);
        Karsu.Engine.Core.GameObject.Destroy(automation.GameObject);
    }

    [Fact]
    public void Another_players_pets_open_their_window_and_no_record_is_told()
    {
        // No record means one tip and no window; the valid record that follows must then open the
        // window.
        Zy_TCPHandler.ReceiveGetPlayerPetList(82, [], 0);
        Assert.Equal(["Truy vấn thông tin tinh linh của người chơi thất bại. Hãy thử lại sau!"], _world.Tip.Pending);
        Assert.Null(_world.Zone.UIOtherRolePet);

        byte[] bytes = Bytes(new OtherRolePetData { RoleName = "Hoa", Pets = [new PetData { ID = 9 }] });
        Zy_TCPHandler.ReceiveGetPlayerPetList(82, bytes, bytes.Length);

        Assert.Equal("Hoa", _world.Zone.UIOtherRolePet!.Data!.RoleName);
    }
}
