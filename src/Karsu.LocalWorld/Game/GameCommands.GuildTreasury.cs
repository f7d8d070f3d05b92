/*
 * Answers the commands on salaries, guild skills, the guild quest, the city war and the guild
 * shop, with the guild records read and changed under _guildLock. AddGuildTreasuryAnswers
 * registers them when called from AddGuildAnswers. Reading goes through OwnGuild or the sender's
 * entry in _guildOfRole; changing a guild also tests the sender's rank. A change to skills, quest
 * or war team is answered with the same record, under the same command id, that the matching read
 * sends. Those records are serialised while the lock is held.
 */
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The guild's salaries, skills, quest and city war. Salaries come out of the guild's money (silver) and gold
/// (Đồng); the master alone pays, the master or vice master raises skills and changes the quest.
/// </summary>
internal sealed partial class GameCommands
{
    public const int SalaryPaid = 1, SalaryRefused = -1;
    /// <summary>
    /// Least pay per member, in silver and in Đồng; an amount of 0 leaves that kind out.
    /// </summary>
    private const int MinSalaryMoney = 100_000, MinSalaryToken = 500;

    private readonly List<int> _guildShopOpenings = [];

    private void AddGuildTreasuryAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_GUILD_SALARY] = SalaryListAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_SEND_SALARY] = PaySalaryAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_SKILL_LIST] = GuildSkillsAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_SKILL_LEVELUP] = GuildSkillLevelUpAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_QUEST_LIST] = GuildQuestAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_QUEST_CMD] = ChangeGuildQuestAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_WARINFO] = GuildWarAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_WAR_REGISTER] = RegisterGuildWarAsync;
        _answers[(int)TCPGameServerCmds.CMD_GUILD_OPENSHOP] = GuildShopAsync;
    }

    /// <summary>The roles that asked for the guild shop, in order; the shop has nothing to show, so nothing answers.</summary>
    public IReadOnlyList<int> GuildShopOpenings
    {
        get
        {
            // Gives a copy, so a reader can walk it while new requests are added.
            lock (_guildLock) return [.. _guildShopOpenings];
        }
    }

    private Task SalaryListAsync(GameConnection connection, Command command, CancellationToken token)
    {
        List<GuildMember> members;
        lock (_guildLock)
        {
            if (OwnGuild(connection, command, 1) is not { } guild) return Dropped(connection, command);
            // Copies the list, so a later join or kick does not disturb the serialising below,
            // which runs outside the lock.
            members = [.. guild.Members];
        }
        return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(members), token);
    }

    /// <summary>51129 "{id},{name};…:{silver}:{Đồng}": every chosen member must be of the guild, the guild must hold the totals.</summary>
    private Task PaySalaryAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        bool paid = false;
        lock (_guildLock)
        {
            var guild = _guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId));
            // A failed test of any kind leaves paid false and is answered by -1, not dropped. Both
            // pays may not be 0 together, and a pay under its minimum fails: 100,000 silver with 0
            // Đồng passes, 50,000 silver does not.
            if (guild?.Member(connection.RoleId)?.Rank == MasterRank && f.Length == 3 && TryInt(f[1], out int money) && TryInt(f[2], out int gold)
                && ChosenMembers(guild, f[0]) is { Count: > 0 } chosen && (money == 0 || money >= MinSalaryMoney) && (gold == 0 || gold >= MinSalaryToken)
                && money >= 0 && gold >= 0 && money + gold > 0)
            {
                // The pays are per member: three members at 100,000 silver and 500 Đồng cost
                // 300,000 and 1,500. Both totals are compared before either is taken, so the guild
                // pays both or neither, and the casts below fit because the totals are no larger
                // than the int balances.
                long silver = (long)chosen.Count * money, copper = (long)chosen.Count * gold;
                if (silver <= guild.Money && copper <= guild.Gold)
                {
                    guild.Money -= (int)silver;
                    guild.Gold -= (int)copper;
                    paid = true;
                }
            }
        }
        return connection.SendTextAsync(command.Id, Text(paid ? SalaryPaid : SalaryRefused), token);
    }

    // None when an entry is not "{id},{name}" of a member, or a member comes twice.
    private static List<int>? ChosenMembers(WorldGuild guild, string text)
    {
        var ids = new List<int>();
        // One bad entry refuses the whole list. A closing semicolon does so too, since Split then
        // yields an empty last entry. The name must be present but is not compared with the
        // member's.
        foreach (string entry in text.Split(';'))
        {
            var p = entry.Split(',');
            if (p.Length != 2 || !TryInt(p[0], out int id) || guild.Member(id) is null || ids.Contains(id)) return null;
            ids.Add(id);
        }
        return ids;
    }

    private Task GuildSkillsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            if (OwnGuild(connection, command, 1) is not { } guild) return Dropped(connection, command);
            // The reply is serialised before this call returns, so the lock covers the reading of
            // the skills; the returned task is not awaited under it.
            return SendGuildSkillsAsync(connection, guild, token);
        }
    }

    /// <summary>60008 "{skillID}": one level more, up to the skill's highest, then the skills again.</summary>
    private Task GuildSkillLevelUpAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            // A skill without an entry counts as level 0, and an unknown id is refused by the
            // lookup of its highest level. With a highest of 10, level 9 becomes 10 and the next
            // command is dropped.
            if (command.Fields.Length != 1 || !TryInt(command.Fields[0], out int skillId) || !ConfigSet.GuildSkillTopLevels.TryGetValue(skillId, out int top)
                || LedGuild(connection, Text(_guildOfRole.GetValueOrDefault(connection.RoleId))) is not { } guild || guild.SkillLevels.GetValueOrDefault(skillId) >= top)
                return Dropped(connection, command);
            guild.SkillLevels[skillId] = guild.SkillLevels.GetValueOrDefault(skillId) + 1;
            return SendGuildSkillsAsync(connection, guild, token);
        }
    }

    // Called under the lock: the record is made before the lock is left.
    private static Task SendGuildSkillsAsync(GameConnection connection, WorldGuild guild, CancellationToken token)
    {
        var skills = guild.SkillLevels.Select(e => new SkillDef { SkillID = e.Key, Level = e.Value }).ToList();
        return connection.SendAsync((int)TCPGameServerCmds.CMD_GUILD_SKILL_LIST, DataHelper.ObjectToBytes(skills), token);
    }

    private Task GuildQuestAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            if (OwnGuild(connection, command, 1) is not { } guild) return Dropped(connection, command);
            return connection.SendAsync(command.Id, DataHelper.ObjectToBytes(guild.Task), token);
        }
    }

    /// <summary>60009 "0" takes the other guild quest, "1" abandons it; either counts as one taken today.</summary>
    private Task ChangeGuildQuestAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            if (command.Fields.Length != 1 || !TryInt(command.Fields[0], out int kind) || kind is not (0 or 1)
                || LedGuild(connection, Text(_guildOfRole.GetValueOrDefault(connection.RoleId))) is not { } guild)
                return Dropped(connection, command);
            var task = guild.Task;
            // Two quests take turns: GuildTaskID is followed by NextGuildTaskID, and that one, or
            // the 0 left by abandoning, is followed by GuildTaskID. Progress restarts at 0 in each
            // case.
            task.TaskID = kind == 1 ? 0 : task.TaskID == ConfigSet.GuildTaskID ? ConfigSet.NextGuildTaskID : ConfigSet.GuildTaskID;
            task.TaskValue = 0;
            task.TaskCountInDay++;
            return connection.SendAsync((int)TCPGameServerCmds.CMD_GUILD_QUEST_LIST, DataHelper.ObjectToBytes(task), token);
        }
    }

    /// <summary>Registration stays open until the guild registered its six; then the registered names show.</summary>
    private Task GuildWarAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock)
        {
            if (_guilds.Find(g => g.Id == _guildOfRole.GetValueOrDefault(connection.RoleId)) is not { } guild) return Dropped(connection, command);
            return SendGuildWarAsync(connection, guild, token);
        }
    }

    // Called under the lock.
    private Task SendGuildWarAsync(GameConnection connection, WorldGuild guild, CancellationToken token)
    {
        // The names come from all guilds, but Status and MemberRegister from the asking guild
        // alone: it sees 0 until its own team stands, even when others have registered. Empty
        // lists of registered names go out as null.
        var registered = _guilds.Where(g => g.WarTeam.Count > 0).Select(g => g.Name).ToList();
        var info = new GuildWarInfo
        {
            Status = guild.WarTeam.Count == 0 ? 0 : 1,
            ListCity = [GuildWarCity.Make()],
            CityFightID = GuildWarCity.CityID,
            GuildResgister = registered.Count == 0 ? null : registered,
            MemberRegister = guild.WarTeam.Count == 0 ? null : guild.WarTeam.Select(id => guild.Member(id)?.RoleName ?? "").ToList(),
            ListMemberCanPick = guild.Members.Select(m => new MemberRegister { RoleID = m.RoleID, RoleName = m.RoleName, Level = m.Level, Faction = m.FactionID }).ToList(),
        };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_GUILD_WARINFO, DataHelper.ObjectToBytes(info), token);
    }

    /// <summary>60014 "{guildID}:{six role ids}": six distinct members of the master's or vice master's guild.</summary>
    private Task RegisterGuildWarAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var f = command.Fields;
        lock (_guildLock)
        {
            // Seven fields are the guild id and six members. A team already registered stays: a
            // second command is dropped.
            if (f.Length != 7 || LedGuild(connection, f[0]) is not { } guild || guild.WarTeam.Count > 0) return Dropped(connection, command);
            // Gathered apart first, so a bad sixth id leaves WarTeam empty. A half-filled team
            // would count as registered and block the next try.
            var team = new List<int>();
            foreach (string field in f.Skip(1))
            {
                if (!TryInt(field, out int id) || guild.Member(id) is null || team.Contains(id)) return Dropped(connection, command);
                team.Add(id);
            }
            guild.WarTeam.AddRange(team);
            return SendGuildWarAsync(connection, guild, token);
        }
    }

    private Task GuildShopAsync(GameConnection connection, Command command, CancellationToken token)
    {
        lock (_guildLock) _guildShopOpenings.Add(connection.RoleId);
        return Task.CompletedTask;
    }
}
