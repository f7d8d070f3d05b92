using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>Skill use: the cast is shown to the caster and a hit monster loses life; the world's own rule of reach.</summary>
internal sealed partial class GameCommands
{
    /// <summary>What one cast takes off a monster's life.</summary>
    private const int SkillDamage = 10;

    /// <summary>The server forgives this much beyond the reach, for a leader that moved a step since it asked.</summary>
    private const int ReachTolerance = 10;

    // World units a second of the ranged skill's bullet.
    private const int BulletVelocity = 600;

    private int _nextBulletID;

    // The client's result codes of a refused cast.
    private const string NoSuchSkill = "4";
    private const string OutOfReach = "2";
    private const string NoTarget = "7";

    private WorldMonsters? _monsters;

    /// <summary>The world's monsters, made round the spawn point on first use.</summary>
    public WorldMonsters Monsters => LazyInitializer.EnsureInitialized(ref _monsters, () => WorldMonsters.Around(_spawn));

    /// <summary>Every new role knows the sample set's three skills at level 1.</summary>
    private static List<SkillData> StartingSkills() =>
        ConfigSet.LeaderSkillReach.Keys.Select(id => new SkillData { SkillID = id, SkillLevel = 1 }).ToList();

    /// <summary>
    /// 45009 <see cref="C2G_UseSkill"/>: a cast without target, or of a skill cast on oneself, is shown at once
    /// (45010) and its cooldown starts (45011); one on a monster in reach is shown and the monster's new life follows (166); a monster out of reach
    /// or unknown is refused by its result code on 45009.
    /// </summary>
    private async Task UseSkillAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var use = Decode<C2G_UseSkill>(command);
        if (use is null || connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: skill use of a role not entered; dropped");
            return;
        }
        if (await ShowCastAsync(connection, command, use, connection.RoleId, ConfigSet.LeaderSkillReach, InLeaderReach, token) is not { } monster) return;
        if (use.SkillID == ConfigSet.LeaderBulletSkill)
            await SendBulletAsync(connection, new Vector2(use.PosX, use.PosY), monster.Id, new Vector2(monster.PosX, monster.PosY), token);
        if (await StrikeAsync(connection, monster, SkillDamage, new Vector2(use.PosX, use.PosY), token)) await AdvanceTaskAsync(connection, WorldTasks.KillTaskID, token);
    }

    /// <summary>The leader's reach is an ellipse on the slanted ground: half as far up and down as sideways.</summary>
    private static bool InLeaderReach(Vector2 from, Vector2 to, int reach) =>
        Vector2.Distance(from, to) <= ZyMath.GetRadioByVector(from, to) * reach * 0.5f + ReachTolerance;

    /// <summary>
    /// What every cast goes through: a skill the caster lacks is refused (result 4 on the command); one without
    /// target, or cast on oneself, is shown at once (45010 for <paramref name="casterId"/>); one on a monster that is
    /// unknown (7) or out of reach (2) is refused, else shown. The monster struck, or none once the cast is over.
    /// </summary>
    private async Task<WorldMonster?> ShowCastAsync(GameConnection connection, Command command, C2G_UseSkill use, int casterId,
        IReadOnlyDictionary<int, int> reaches, Func<Vector2, Vector2, int, bool> inReach, CancellationToken token)
    {
        if (!reaches.TryGetValue(use.SkillID, out var reach))
        {
            await connection.SendTextAsync(command.Id, NoSuchSkill, token);
            return null;
        }
        var cast = new G2C_UseSkill { RoleID = casterId, Direction = use.Direction, SkillID = use.SkillID, PosX = use.PosX, PosY = use.PosY };
        // A dead monster, or one of another map, is no target.
        var monster = use.TargetID == -1 || reach == 0 ? null : MonstersOf(connection).Find(use.TargetID) is { IsDead: false } found ? found : null;
        var refusal = use.TargetID == -1 || reach == 0 ? null
            : monster is null ? NoTarget
            : !inReach(new Vector2(use.PosX, use.PosY), new Vector2(monster.PosX, monster.PosY), reach) ? OutOfReach
            : null;
        if (refusal is not null)
        {
            await connection.SendTextAsync(command.Id, refusal, token);
            return null;
        }
        var shown = DataHelper.ObjectToBytes(cast);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_USESKILL, shown, token);
        // The others on the map see the role cast; its pet is not shown to them, so neither are its casts.
        if (casterId != connection.RoleId) return monster;
        await SendCooldownAsync(connection, use.SkillID, token);
        await ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_G2C_USESKILL, shown);
        return monster;
    }

    /// <summary>45011 <see cref="G2C_SkillCooldown"/>: the leader's skill cools down from now, for as long as the skill table says.</summary>
    private Task SendCooldownAsync(GameConnection connection, int skillID, CancellationToken token)
    {
        if (!ConfigSet.LeaderSkillCooldownFrames.TryGetValue(skillID, out var frames)) return Task.CompletedTask;
        var cooldown = new G2C_SkillCooldown
        {
            SkillID = skillID,
            StartTick = _clock.GetLocalNow().DateTime.Ticks / TimeSpan.TicksPerMillisecond,
            CooldownTick = ConfigSet.CooldownMillis(frames),
        };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_NOTIFYSKILLCOOLDOWN, DataHelper.ObjectToBytes(cooldown), token);
    }

    /// <summary>
    /// 166 and 45014: the blow's damage off the monster's life; the blow that kills it makes it leave and drop its
    /// goods at the <paramref name="striker"/>'s feet. True when this blow killed it.
    /// </summary>
    private async Task<bool> StrikeAsync(GameConnection connection, WorldMonster monster, int damage, Vector2 striker, CancellationToken token)
    {
        var wasAlive = monster.HP > 0;
        var life = new SpriteLifeChangeData { RoleID = monster.Id, HP = monster.Hit(damage, _clock.GetUtcNow()), MaxHP = monster.MaxHP };
        var lifeBytes = DataHelper.ObjectToBytes(life);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA, lifeBytes, token);
        await ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_SPR_UPDATE_ROLEDATA, lifeBytes);
        await SendBlowResultAsync(connection, monster, damage, life.HP, token);
        if (!wasAlive || life.HP != 0) return false;
        await MonsterKilledAsync(connection, monster, striker, token);
        return true;
    }

    /// <summary>45012 and 45013: the ranged skill's bullet chases the monster and bursts on it as it arrives.</summary>
    private async Task SendBulletAsync(GameConnection connection, Vector2 from, int targetID, Vector2 to, CancellationToken token)
    {
        var bulletID = Interlocked.Increment(ref _nextBulletID);
        var flight = MathF.Max(Vector2.Distance(from, to) / BulletVelocity, 0.1f);
        var bullet = new G2C_CreateBullet
        {
            BulletID = bulletID, ResID = ConfigSet.LeaderBulletResID, FromX = (int)from.X, FromY = (int)from.Y, ToX = (int)to.X, ToY = (int)to.Y,
            TargetID = targetID, Velocity = BulletVelocity, LifeTime = flight, CasterID = connection.RoleId,
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_CREATEBULLET, DataHelper.ObjectToBytes(bullet), token);
        var explode = new G2C_BulletExplode
        {
            BulletID = bulletID, ResID = ConfigSet.LeaderBulletResID, PosX = (int)to.X, PosY = (int)to.Y, Delay = flight, TargetID = targetID,
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_BULLETEXPLODE, DataHelper.ObjectToBytes(explode), token);
    }
}
