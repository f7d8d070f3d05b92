using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.LocalWorld.Game;

/// <summary>Control states: the ranged sample skill freezes the monster it hits for a while.</summary>
internal sealed partial class GameCommands
{
    /// <summary>The sample skill whose dart freezes.</summary>
    public const int FreezingSkill = ConfigSet.LeaderBulletSkill;

    public const float FreezeSeconds = 2f;

    /// <summary>45009 as the skill use answers it; then a monster the freezing skill struck and left alive freezes.</summary>
    private async Task UseSkillAndFreezeAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var use = Decode<C2G_UseSkill>(command);
        var target = use is { SkillID: FreezingSkill } ? Monsters.Find(use.TargetID) : null;
        var lifeBefore = target?.HP ?? 0;
        await UseSkillAsync(connection, command, token);
        // Only a blow that landed takes life: a refused cast leaves it as it was.
        if (target is not null && target.HP < lifeBefore && target.HP > 0) await FreezeAsync(connection, target, token);
    }

    /// <summary>45021 <see cref="G2C_SpriteSeriesState"/>: the monster freezes where it stands.</summary>
    private static async Task FreezeAsync(GameConnection connection, WorldMonster monster, CancellationToken token)
    {
        var state = new G2C_SpriteSeriesState
        {
            RoleID = monster.Id, SeriesID = (int)K_STATE.STATE_FREEZE, Type = 1, Time = FreezeSeconds,
            DragPosX = monster.PosX, DragPosY = monster.PosY, StateEffectID = WorldMarkSets.FreezeEffectID,
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_SPRITESERIESSTATE, DataHelper.ObjectToBytes(state), token);
    }
}
