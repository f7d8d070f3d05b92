using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>The control (series) states the server puts on a sprite.</summary>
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
        if (CanMove) return;
        // A sprite that can no longer move stops where it is.
        if (SpriteType == GSpriteTypes.Leader) Auto.ZyLeaderMovingManager.StopMove(true, true);
        StopMove(true, true);
    }

    public void RemoveSeriesState(int seriesID) => _seriesStates.Remove(seriesID);

    /// <summary>One running series state: its time in seconds, the point it drags to and its effect; alive while its life time is below its time.</summary>
    public sealed record SeriesState(float Time, Vector2 DragPoint, int StateEffectID)
    {
        /// <summary>Seconds it has lasted, grown by the frame time.</summary>
        public float LifeTime { get; set; }

        public bool IsAlive => LifeTime < Time;
    }
}
