using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The cargo carriage task: where to take the carriage, what it costs and earns, and the time left.</summary>
public sealed partial class UICargoCarriageTaskInfo : Behaviour
{
    public G2C_CargoCarriageTaskData? Data { get; set; }

    /// <summary>Seconds left to deliver the carriage.</summary>
    public int TimeLeft { get; set; }

    public bool Completed { get; set; }
}
