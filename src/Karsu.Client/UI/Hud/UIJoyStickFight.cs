using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The HUD's skill stick: aims the main skill while pushed and, once held long enough, casts it; every frame it
/// tells the scene whether it is held.
/// </summary>
public sealed partial class UIJoyStickFight : HudStick
{
    /// <summary>Seconds the stick must be held before the aimed skill is cast, when the template gives none.</summary>
    public const float HoldTime = 0.25f;


    public float _MinAlpha { get; set; }

    public float _MaxAlpha { get; set; } = 1f;

    public float _HoldTime { get; set; } = HoldTime;

    public bool mouseDown { get; private set; }

    /// <summary>Seconds pressed since the last hold signal.</summary>
    public float holdTime { get; private set; }

    protected override void Start()
    {
        mouseDown = false;
        SetAlpha(_MinAlpha);
    }

    protected override void Update()
    {
        var scene = Global.Data?.GameScene;
        if (!mouseDown)
        {
            holdTime = 0;
            if (scene is not null) scene.IsHoldJoystickFight = false;
            return;
        }
        holdTime += Time.DeltaTime;
        // A tiny margin, so that frames adding up to the hold time in floats count as reaching it.
        if (holdTime + 1e-4f < _HoldTime) return;
        holdTime = 0;
        if (scene is not null) scene.IsHoldJoystickFight = true;
    }

    protected override void OnPress()
    {
        mouseDown = true;
        SetAlpha(_MaxAlpha);
    }

    // The attack icon that followed the aim goes back under the leader and out of sight with the range square.
    protected override void OnRelease()
    {
        if (!mouseDown) return;
        mouseDown = false;
        SetAlpha(_MinAlpha);
        if (Global.Data?.Leader is { ComponentCharacter: { } view } leader)
        {
            view.SetPosAttackIcon(leader.Role2D?.Transform.Position ?? Vector3.Zero);
            view.ToggleAttackIcon(false);
            view.ForcusAttackRangeUseTime();
        }
    }
}
