using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The ids of the pet each role has out, as a test can look for them.</summary>
public static class WorldPets
{
    /// <summary>The pet's id in the role record: the role's own id, so no two roles' pets share one.</summary>
    public static int PetIdOf(int roleId) => roleId;

    /// <summary>The id of the role's second pet, which rests: far above every role id.</summary>
    public static int SecondPetIdOf(int roleId) => 1_000_000 + roleId;

    /// <summary>The pet's id in the world, as the client finds its sprite.</summary>
    public static int PetObjectIdOf(int roleId) => ZyGlobal.PetObjectBase + PetIdOf(roleId);
}

/// <summary>The pet each role has out: its record, where the world shows it, its position reports and its casts.</summary>
internal sealed partial class GameCommands
{
    /// <summary>Where the world puts the pet when the role enters a map: beside it.</summary>
    private const int PetOffsetX = 60;

    // A pet's blow is as strong as the leader's.
    private const int PetDamage = SkillDamage;

    /// <summary>A pet reaches as far every way, unlike the leader's blows on the slanted ground.</summary>
    private static bool InPetReach(Vector2 from, Vector2 to, int reach) => Vector2.Distance(from, to) <= reach + ReachTolerance;

    private static Dictionary<int, int> PetSkills() => ConfigSet.PetSkillReach.Keys.ToDictionary(id => id, _ => 1);

    /// <summary>The sample pet of the role, at level 1 with both its skills at level 1, and a second one resting.</summary>
    private static List<PetData> PetsOf(int roleId) =>
    [
        new PetData
        {
            ID = WorldPets.PetIdOf(roleId), RoleID = roleId, ResID = ConfigSet.SamplePetKind, Name = "Sói Con", Level = 1, Skills = PetSkills(),
            HP = 100, MaxHP = 100, MoveSpeed = 10, Joyful = 100, Life = 1000,
        },
        new PetData
        {
            ID = WorldPets.SecondPetIdOf(roleId), RoleID = roleId, ResID = ConfigSet.SecondPetKind, Name = ConfigSet.SecondPetName, Level = 1,
            Skills = new Dictionary<int, int> { [ConfigSet.PetBiteSkill] = 1 }, HP = 80, MaxHP = 80, MoveSpeed = 10, Joyful = 100, Life = 1000,
        },
    ];

    /// <summary>30 with the role's pet beside where the role stands; sent on every map the role enters.</summary>
    private Task ShowPetAsync(GameConnection connection, CancellationToken token)
    {
        var (x, y) = connection.Position;
        connection.PetPosition = (x + PetOffsetX, y);
        var pet = new PetDataMini
        {
            ID = WorldPets.PetObjectIdOf(connection.RoleId), RoleID = connection.RoleId, ResID = ConfigSet.SamplePetKind, Name = "Sói Con",
            PosX = x + PetOffsetX, PosY = y, HP = 100, MaxHP = 100, MoveSpeed = 10, Skills = PetSkills(), Level = 1,
        };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_NEW_OBJECTS, DataHelper.ObjectToBytes(new AddNewObjects { Pets = [pet] }), token);
    }

    /// <summary>66 "{pet object id}:{x}:{y}": the client moved the role's pet; the world keeps the place and does not answer.</summary>
    private Task PetPositionAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        if (connection.RoleId < 0 || fields.Length != 3 || !TryInt(fields[0], out var petId) || petId != WorldPets.PetObjectIdOf(connection.RoleId)
            || !TryInt(fields[1], out var x) || !TryInt(fields[2], out var y))
        {
            _log($"Connection {connection.Id}: pet position not of the entered role's pet; dropped");
            return Task.CompletedTask;
        }
        connection.PetPosition = (x, y);
        return Task.CompletedTask;
    }

    /// <summary>
    /// 71 <see cref="C2G_UseSkill"/> of the role's pet: the roar, or any cast without target, is shown at once
    /// (45010 for the pet); a bite on a monster in reach is shown and the monster's new life follows (166); a
    /// monster out of reach or unknown, or a skill the pet lacks, is refused by its result code on 71.
    /// </summary>
    private async Task PetUseSkillAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var use = Decode<C2G_UseSkill>(command);
        if (use is null || connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: pet skill of a role not entered; dropped");
            return;
        }
        connection.PetPosition = (use.PosX, use.PosY);
        var caster = WorldPets.PetObjectIdOf(connection.RoleId);
        if (await ShowCastAsync(connection, command, use, caster, ConfigSet.PetSkillReach, InPetReach, token) is { } monster)
            await StrikeAsync(connection, monster, PetDamage, new Vector2(use.PosX, use.PosY), token);
    }
}
