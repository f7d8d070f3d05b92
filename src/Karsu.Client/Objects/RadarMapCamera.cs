using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>
/// Keeps the radar map's camera over the leader's place on the minimap ("RadarMap", view layer 10, which
/// the map view builds). While the map has no minimap picture the camera stays where it is.
/// </summary>
public sealed class RadarMapCamera : Behaviour
{
    /// <summary>In front of the minimap, which lies at depth 0.</summary>
    public const float CameraZ = -10f;

    private bool _started;

    protected override void Start()
    {
        _started = true;
        StartTask(Follow());
    }

    protected override void OnEnable()
    {
        if (_started) StartTask(Follow());
    }

    private IEnumerator Follow()
    {
        while (true)
        {
            if (Global.Data?.Leader is { } leader && Global.CurrentMap?.LocalMapSprite is not null)
            {
                var onMinimap = ZyGlobal.WorldPositionToWorldNavigationMapPosition(leader.PositionInVector2);
                Transform.LocalPosition = new Vector3(onMinimap, CameraZ);
            }
            yield return null;
        }
    }
}
