using Karsu.Client.Config.Records;
using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>A state, buff or cast effect shown on a character or monster view.</summary>
public sealed partial class Effect : Behaviour
{
    /// <summary>How opaque the effect is drawn, 0 to 1.</summary>
    public float Opacity { get; set; } = 1f;

    public StateEffectXML? Data { get; set; }

    /// <summary>The view the effect is shown on.</summary>
    public GameObject? Owner { get; set; }

    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
