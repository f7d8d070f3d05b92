using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The HUD's movement stick: the kit's stick read as a direction with its horizontal and vertical parts (y up);
/// it lights up while pressed.
/// </summary>
public sealed partial class UIJoyStick : HudStick
{
    public const float DefaultMinAlpha = 0.3f, DefaultMaxAlpha = 1.0f;

    public float _MinAlpha { get; set; } = DefaultMinAlpha;

    public float _MaxAlpha { get; set; } = DefaultMaxAlpha;

    public bool mouseDown { get; private set; }

    protected override void Start()
    {
        mouseDown = false;
        SetAlpha(_MinAlpha);
    }

    protected override void OnPress()
    {
        mouseDown = true;
        SetAlpha(_MaxAlpha);
    }

    protected override void OnRelease()
    {
        if (!mouseDown) return;
        mouseDown = false;
        SetAlpha(_MinAlpha);
    }
}
