using Karsu.Client.Auto;
using Karsu.Client.Factory;
using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>What a skill's blink asks of a monster view: the after-image trail of the body.</summary>
public sealed partial class Monster
{
    /// <summary>The body's after-image trail; made on first use, as its pieces come from the world pool.</summary>
    public SpriteTrailRenderer? Trail_Body { get; private set; }

    /// <summary>Set while the after-image trail is asked for.</summary>
    public bool IsTrailEffectOn { get; private set; }

    /// <summary>The trail draws only when asked, at high render quality and while the player has not turned trails off.</summary>
    public void ActivateTrailEffect(bool on)
    {
        IsTrailEffectOn = on;
        bool draw = on && MainGame.Instance?.GetRenderQuality() == RenderQuality.High && !ZySystemSetting.DisableTrailEffect;
        if (Trail_Body is null)
        {
            if (!draw || Body is null) return;
            Trail_Body = Body.GetComponent<SpriteTrailRenderer>() ?? Body.AddComponent<SpriteTrailRenderer>();
        }
        Trail_Body.Enable = draw;
    }
}
