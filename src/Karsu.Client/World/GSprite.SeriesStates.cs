using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>The control (series) states the server puts on a sprite, and a gait change during a walk.</summary>
public sealed partial class GSprite
{
    /// <summary>The six series states run from 0 to this.</summary>
    public const int MaxSeriesStateID = 5;

    private readonly Dictionary<int, SeriesState> _seriesStates = [];

    public IReadOnlyDictionary<int, SeriesState> SeriesStates => _seriesStates;

    /// <summary>Starts series state <paramref name="seriesID"/> for <paramref name="time"/> seconds; a running one is replaced.</summary>
    public void AddSeriesState(int seriesID, float time, Vector2 dragPoint, int stateEffectID)
    {
        if (seriesID is < 0 or > MaxSeriesStateID) return;
        _seriesStates[seriesID] = new SeriesState(time, dragPoint, stateEffectID);
    }

    public void RemoveSeriesState(int seriesID) => _seriesStates.Remove(seriesID);

    /// <summary>Goes on with the running walk in the given gait (walk or run), so a new speed or gait shows.</summary>
    public void RefreshMove(KE_NPC_DOING action)
    {
        if (!IsMoving || action is not (KE_NPC_DOING.do_walk or KE_NPC_DOING.do_run)) return;
        CurrentAction = action;
    }

    /// <summary>One running series state: its time in seconds, the point it drags to and its effect.</summary>
    public readonly record struct SeriesState(float Time, Vector2 DragPoint, int StateEffectID);
}
