using System.Numerics;

namespace Karsu.Client.Auto;

/// <summary>
/// Fights by itself by the player's bot settings. Only what the command handlers use is here so far.
/// Members are virtual so tests can record them.
/// </summary>
public class AutoFightManager
{
    public static AutoFightManager? Instance { get; set; }

    public bool IsAutoFighting { get; protected set; }

    /// <summary>Set while the bot walks back to town to sell and repair; the route walker leaves the fight alone then.</summary>
    public bool DoingBackToCity { get; protected set; }

    /// <summary>1: the fight was on when the connection dropped; 2: it resumes now that play started again.</summary>
    public int DisconnectAutoFightState { get; set; }

    /// <summary>Where the fight began: the centre of the farm area and the place to return to.</summary>
    public Vector2 StartPos { get; protected set; }

    /// <summary>The object the fight turned on; -1 for none.</summary>
    public int ForcedTargetID { get; protected set; } = -1;

    /// <summary>Starts fighting in the mode of the bot settings; <paramref name="isSkipReset"/> keeps the last start position.</summary>
    public virtual void StartAuto(bool isSkipReset) => IsAutoFighting = true;

    public virtual void StopAutoFight() => IsAutoFighting = false;

    /// <summary>Drops the current target so the fight picks another, passing over the ignored ones.</summary>
    public virtual void ChangeAutoFightTarget(IReadOnlyCollection<int>? ignoredTargets) => ForcedTargetID = -1;

    /// <summary>Turns the fight on the object that attacked the player.</summary>
    public virtual void ForceTaget(int targetID) => ForcedTargetID = targetID;

    /// <summary>Counts up while the target cannot be reached; a value this high makes the next round choose again.</summary>
    public int BugPostion { get; set; }

    /// <summary>Ends the trip back to the city to restock.</summary>
    public virtual void StopAutoBackCity() { }
}
