using Karsu.Client.Net;

namespace Karsu.LocalWorld.Game;

/// <summary>Quest progress: kills and gathered grow points move the role's quests on (139).</summary>
internal sealed partial class GameCommands
{
    private readonly WorldTasks _tasks = new();

    /// <summary>50041 "{GrowPointID}": a gathered grow point counts for the gathering quest.</summary>
    private async Task GrowPointClickAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 1 || !TryInt(command.Fields[0], out _))
        {
            _log($"Connection {connection.Id}: a grow point gathered by no entered role, or without its id; dropped");
            return;
        }
        await AdvanceTaskAsync(connection, WorldTasks.GatherTaskID, token);
    }

    /// <summary>139 "{DbID}:{DoingTaskID}:{DoingTaskVal1}:{DoingTaskVal2}:{DoingTaskFocus}" for a quest that moved on.</summary>
    private async Task AdvanceTaskAsync(GameConnection connection, int taskID, CancellationToken token)
    {
        if (_tasks.Advance(connection.RoleId, taskID) is not { } task) return;
        var text = string.Join(':', Text(task.DbID), Text(task.DoingTaskID), Text(task.DoingTaskVal1), Text(task.DoingTaskVal2), Text(task.DoingTaskFocus));
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_MODTASK, text, token);
    }
}
