using System.Numerics;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Input;

/// <summary>
/// On a release of the pointer, finds the nearest live collider under it through the main camera (on a
/// layer that camera sees) and clicks it, unless the UI claims the point. Nearest is the smallest depth;
/// among equals the higher sorting order of its sprite, then the newer collider, as they are drawn.
/// The press must have begun on that same collider: a finger that pushed the joystick, or pressed one
/// monster, and lets go over another object clicks nothing.
/// </summary>
internal sealed class ClickPicker(InputState input)
{
    private readonly List<BoxCollider> _colliders = [];
    private BoxCollider? _pressed;

    public void Add(BoxCollider collider) => _colliders.Add(collider);

    public void Remove(BoxCollider collider)
    {
        _colliders.Remove(collider);
        if (ReferenceEquals(_pressed, collider)) _pressed = null;
    }

    public void Pick()
    {
        if (input.GetButtonDown(0)) _pressed = input.PointerOverUi ? null : Find();
        if (!input.GetButtonUp(0)) return;
        var pressed = _pressed;
        _pressed = null;
        if (pressed is null || input.PointerOverUi) return;
        var released = Find();
        if (ReferenceEquals(released, pressed)) released.Click();
    }

    private BoxCollider? Find()
    {
        var camera = RenderWorld.Of(input.Scene).MainCamera;
        if (camera is null) return null;
        var world3 = camera.ScreenToWorldPoint(new Vector3(input.PointerPosition, 0f));
        var world = new Vector2(world3.X, world3.Y);

        BoxCollider? best = null;
        double bestDepth = 0;
        var bestOrder = 0;
        foreach (var c in _colliders)
        {
            if (!c.IsActiveAndEnabled || !camera.Sees(c.GameObject.Layer) || !c.ContainsWorldPoint(world)) continue;
            var depth = c.Transform.WorldDepth;
            var order = c.GameObject.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            if (best is null || depth < bestDepth || (depth == bestDepth && (order > bestOrder || (order == bestOrder && c.Sequence > best.Sequence))))
            {
                best = c;
                bestDepth = depth;
                bestOrder = order;
            }
        }
        return best;
    }

}
