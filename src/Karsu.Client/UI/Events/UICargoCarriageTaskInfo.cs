using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The cargo carriage task: where to take the carriage, what it costs and earns, and the time left.</summary>
public sealed class UICargoCarriageTaskInfo
{
    public G2C_CargoCarriageTaskData? Data { get; set; }

    /// <summary>Seconds left to deliver the carriage.</summary>
    public int TimeLeft { get; set; }

    public bool Completed { get; set; }
}
