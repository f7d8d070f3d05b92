using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The circle of the auto-fight area.</summary>
public sealed partial class AutoFarmAreaDeco : Behaviour
{
    private bool _started;

    // The ring is drawn where the area stands when it is shown, so it follows a new centre or radius.
    protected override void Start()
    {
        _started = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_started) Refresh();
    }

    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
