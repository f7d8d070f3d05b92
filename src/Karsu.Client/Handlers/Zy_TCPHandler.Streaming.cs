using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>
/// The batched object lists of the current map. Their routines hand one object per frame to the game data and
/// the scene, so a burst of hundreds never costs more than one object's bookkeeping in a frame; the scene
/// builds what waits at its own pace. Entries that come to nothing (null, or no role data) cost no frame.
/// </summary>
public static partial class Zy_TCPHandler
{
    /// <summary>A pet's world id is its own pet id plus this base.</summary>
    public const int PetObjectBase = ZyGlobal.PetObjectBase;

    /// <summary>The routine that brings the record's objects into view; nothing runs until it is started.</summary>
    public static IEnumerator ReceiveNewObjects(AddNewObjects? objects) => new Routine(NewObjectSteps(objects));

    /// <summary>The routine that takes the record's objects out of view; nothing runs until it is started.</summary>
    public static IEnumerator ReceiveRemoveObjects(RemoveObjects? objects) => new Routine(RemoveObjectSteps(objects));

    private static IEnumerable<object?> NewObjectSteps(AddNewObjects? objects)
    {
        if (objects is null) yield break;

        if (objects.Players is { } players)
        {
            foreach (var player in players)
            {
                if (ZyGlobal.RoleDataMiniToRoleData(player) is not { } role) continue;
                var (data, scene) = (GameData(), Scene());
                data.OtherRoles[role.RoleID] = role;
                data.OtherRolesByName[role.RoleName ?? ""] = role;
                scene.ToLoadOtherRole(role, role.PosX, role.PosY, role.RoleDirection);
                yield return null;
            }
            Scene().SortingWaitToBeAddedRole();
        }

        foreach (var pet in Present(objects.Pets))
        {
            var scene = Scene();
            GameData().SystemPets[pet.ID] = pet;
            scene.ServerNewPet(pet);
            AnnouncePet(pet);
            yield return null;
        }

        foreach (var monster in Present(objects.Monsters))
        {
            var scene = Scene();
            GameData().SystemMonsters[monster.RoleID] = monster;
            // A dead monster is known to the game data but never shown.
            if (monster.HP >= 1) scene.ToLoadMonster(monster, monster.PosX, monster.PosY, monster.Direction);
            yield return null;
        }

        foreach (var pack in Present(objects.GoodsPacks))
        {
            Scene().ServerNewGoodsPack(pack);
            yield return null;
        }

        foreach (var point in Present(objects.GrowPoints))
        {
            Scene().ServerNewGrowPoint(point);
            yield return null;
        }

        foreach (var area in Present(objects.DynamicAreas))
        {
            Scene().ServerNewDynamicArea(area);
            yield return null;
        }

        foreach (var bot in Present(objects.StallBots))
        {
            var scene = Scene();
            GameData().StallBots[bot.RoleID] = bot;
            scene.ToLoadStallBot(bot);
            yield return null;
        }

        foreach (var bot in Present(objects.OfflineBots))
        {
            var scene = Scene();
            GameData().OfflineBots[bot.RoleID] = bot;
            scene.ToLoadOfflineBot(bot);
            yield return null;
        }

        foreach (var deco in Present(objects.DecoBots))
        {
            if (ZyGlobal.DecoBotDataToRoleData(deco) is not { } bot) continue;
            var scene = Scene();
            GameData().Bots[bot.RoleID] = bot;
            scene.ToLoadBot(bot);
            yield return null;
        }

        foreach (var npc in Present(objects.NPCs))
        {
            Scene().ServerNewNPC(npc);
            yield return null;
        }

        foreach (var trap in Present(objects.Traps))
        {
            var data = GameData();
            // A caster out of view makes a trap without a caster.
            var caster = CommandFields.IsOwn(trap.CasterID) ? data.Leader : ZyGlobal.FindSpriteByID(trap.CasterID);
            SkillManager.CreateBulletStatic(caster, 0, trap.ID, trap.ResID, new Vector2(trap.PosX, trap.PosY), trap.LifeTime, true, true);
            yield return null;
        }

        foreach (var carriage in Present(objects.Carriages))
        {
            var scene = Scene();
            GameData().TraderCarriages[carriage.RoleID] = carriage;
            scene.ServerNewTraderCarriage(carriage);
            yield return null;
        }
    }

    /// <summary>
    /// One call and one pause per id. Offline bots leave through the scene like stall bots, so none stays in
    /// view until the map changes.
    /// </summary>
    private static IEnumerable<object?> RemoveObjectSteps(RemoveObjects? objects)
    {
        if (objects is null) yield break;
        var steps = new (List<int>? Ids, Action<int> Remove)[]
        {
            (objects.Players, id => Scene().ServerRoleLeave(id)),
            (objects.Pets, id => Scene().ServerRoleLeave(id)),
            (objects.Monsters, id => Scene().ServerRoleLeave(id)),
            (objects.GoodsPacks, id => Scene().ServerDelGoodsPack(id)),
            (objects.GrowPoints, id => Scene().ServerDelGrowPoint(id)),
            (objects.DynamicAreas, id => Scene().ServerDelDynamicArea(id)),
            (objects.StallBots, id => Scene().DelStallBot(id)),
            (objects.OfflineBots, id => Scene().DelOfflineBot(id)),
            (objects.DecoBots, id => Scene().DelBot(id)),
            (objects.NPCs, id => Scene().ServerDelNPC(id)),
            (objects.Traps, ZyTCPSkillManager.ReceiveDelTrap),
            (objects.Carriages, id =>
            {
                var scene = Scene();
                GameData().TraderCarriages.Remove(id);
                scene.ServerDelTraderCarriage(id);
            }),
        };
        foreach (var (ids, remove) in steps)
        {
            if (ids is null) continue;
            foreach (var id in ids)
            {
                remove(id);
                yield return null;
            }
        }
    }

    /// <summary>The player's own pet becomes the current one; the open pet window shows the current pet's life.</summary>
    internal static void AnnouncePet(PetDataMini pet)
    {
        var data = GameData();
        var own = data.RoleData;
        if (own is null) return;
        if (pet.RoleID == own.RoleID)
        {
            own.CurrentPetID = pet.ID - PetObjectBase;
            data.LastPetID = own.CurrentPetID;
        }
        if (own.CurrentPetID != -1 && pet.ID == own.CurrentPetID + PetObjectBase)
            PlayZone.Instance?.UIPet?.UpdateHP(own.CurrentPetID, pet.HP, pet.MaxHP);
    }

    private static IEnumerable<T> Present<T>(List<T>? list) where T : class
    {
        if (list is null) yield break;
        foreach (var entry in list)
        {
            if (entry is not null) yield return entry;
        }
    }

    private static GData GameData() => Global.Data ?? throw new InvalidOperationException("there is no game data for the announced objects");

    private static GScene Scene() => GameData().GameScene ?? throw new InvalidOperationException("there is no scene for the announced objects");

    /// <summary>
    /// A streaming routine: resumes its steps once per frame and cannot be reset. Disposing it (the driver does
    /// when the routine ends, fails or is abandoned) releases the list it was walking.
    /// </summary>
    private sealed class Routine(IEnumerable<object?> steps) : IEnumerator, IDisposable
    {
        private IEnumerator<object?>? _steps = steps.GetEnumerator();

        public object? Current => _steps?.Current;

        public bool MoveNext()
        {
            if (_steps is null) return false;
            try
            {
                if (_steps.MoveNext()) return true;
            }
            catch
            {
                Dispose();
                throw;
            }
            Dispose();
            return false;
        }

        public void Reset() => throw new NotSupportedException("an object streaming routine cannot be reset");

        public void Dispose()
        {
            _steps?.Dispose();
            _steps = null;
        }
    }
}
