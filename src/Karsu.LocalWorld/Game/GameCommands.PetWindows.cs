using System.Collections.Concurrent;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>What a new role of the world starts with for the skill tree, as a test can look for it.</summary>
public static class WorldSkills
{
    /// <summary>The free skill points of a new role.</summary>
    public const int StartingSkillPoints = 3;
}

/// <summary>What the pet and skill windows ask: a pet's new name, a study from a book, and skill points spent.</summary>
internal sealed partial class GameCommands
{
    /// <summary>Each role's free skill points and learnt skills, once it has any.</summary>
    private readonly ConcurrentDictionary<int, (int Points, List<SkillData> Skills)> _skillPoints = new();

    /// <summary>67 with the role's pets, as the server sends when the player opens the pet window.</summary>
    public (int Cmd, byte[] Body) PetListPush(int roleId) =>
        ((int)TCPGameServerCmds.CMD_GET_PET_LIST, DataHelper.ObjectToBytes(PetsOfRole(roleId)));

    /// <summary>69 "{pet id}:{name}": a name the client checked is taken and told back; another pet's or a bad one is dropped.</summary>
    private async Task ChangePetNameAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        if (connection.RoleId < 0 || fields.Length != 2 || !TryInt(fields[0], out int petId) || PetOf(connection.RoleId, petId) is not { } pet
            || !ZyFormValidation.IsValidString(fields[1], false, true, true, false))
        {
            _log($"Connection {connection.Id}: pet name not for a pet of the role; dropped");
            return;
        }
        pet.Name = fields[1];
        await connection.SendTextAsync(command.Id, $"{Text(petId)}:{fields[1]}", token);
    }

    /// <summary>70 "{pet id}:{book id}:{medicine id}": a book in the bag teaches its skill one level more, told as "{pet id}:{id_level|…}:{enlightenment}".</summary>
    private async Task PetStudySkillAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        if (connection.RoleId < 0 || fields.Length != 3 || !TryInt(fields[0], out int petId) || !TryInt(fields[1], out int bookId)
            || PetOf(connection.RoleId, petId) is not { } pet || _bags.Of(connection.RoleId).Copy(WorldBag.BagSite).FirstOrDefault(g => g.Id == bookId) is not { } book
            || !ConfigSet.PetBookSkills.TryGetValue(book.GoodsID, out int skillId))
        {
            _log($"Connection {connection.Id}: pet study without the role's pet or book; dropped");
            return;
        }
        pet.Skills ??= [];
        pet.Skills[skillId] = pet.Skills.GetValueOrDefault(skillId) + 1;
        string skills = string.Join("|", pet.Skills.Select(s => $"{Text(s.Key)}_{Text(s.Value)}"));
        await connection.SendTextAsync(command.Id, $"{Text(petId)}:{skills}:{Text(pet.Enlightenment)}", token);
    }

    /// <summary>45001 <see cref="C2G_DistributeSkillPoint"/>: points within the free ones raise the learnt skills; 45000 tells the list and points either way.</summary>
    private async Task SkillAddPointAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0) return;
        var spend = Decode<C2G_DistributeSkillPoint>(command);
        var (points, skills) = SkillsOf(connection.RoleId);
        var asked = spend?.ListDistributedSkills ?? [];
        long total = asked.Values.Sum(v => (long)v);
        if (asked.Count > 0 && asked.Values.All(v => v > 0) && total <= points)
        {
            foreach (var (id, add) in asked)
            {
                if (skills.FirstOrDefault(s => s.SkillID == id) is { } learnt) learnt.SkillLevel += add;
                else skills.Add(new SkillData { SkillID = id, SkillLevel = add });
            }
            points -= (int)total;
            _skillPoints[connection.RoleId] = (points, skills);
        }
        else _log($"Connection {connection.Id}: skill points refused");
        var renewed = new KeyValuePair<int, List<SkillData>>(points, skills.Select(s => new SkillData { SkillID = s.SkillID, SkillLevel = s.SkillLevel }).ToList());
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_RENEW_SKILLLIST, DataHelper.ObjectToBytes(renewed), token);
    }

    /// <summary>The role's free points and learnt skills; a new role's are the starting ones.</summary>
    private (int Points, List<SkillData> Skills) SkillsOf(int roleId) =>
        _skillPoints.GetOrAdd(roleId, _ => (WorldSkills.StartingSkillPoints, StartingSkills()));

    private PetData? PetOf(int roleId, int petId)
    {
        var pets = _pets.GetOrAdd(roleId, PetsOf);
        return pets.FirstOrDefault(p => p.ID == petId);
    }
}
