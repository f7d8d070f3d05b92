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

    /// <summary>45021 <see cref="G2C_SpriteSeriesState"/>: a monster the freezing skill hit and left alive freezes where it stands.</summary>
    private async Task FreezeAsync(GameConnection connection, int skillID, WorldMonster monster, CancellationToken token)
    {
        if (skillID != FreezingSkill || monster.HP <= 0) return;
        var state = new G2C_SpriteSeriesState
        {
            RoleID = monster.Id, SeriesID = (int)K_STATE.STATE_FREEZE, Type = 1, Time = FreezeSeconds,
            DragPosX = monster.PosX, DragPosY = monster.PosY, StateEffectID = WorldMarkSets.FreezeEffectID,
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_SPRITESERIESSTATE, DataHelper.ObjectToBytes(state), token);
    }
}
