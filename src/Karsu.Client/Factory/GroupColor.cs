using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

/// <summary>Tints a set of objects at once: the views' colour and transparency.</summary>
public sealed class GroupColor : Behaviour
{
    private float _alpha = 1f;
    private Color _color = Color.White;

    public List<GameObject> TargetObjects { get; set; } = [];

    /// <summary>Replaces the alpha of every target, keeping its own colour.</summary>
    public float Alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            foreach (var target in TargetObjects) Recolour(target, c => c with { A = value });
        }
    }

    /// <summary>Gives every target this colour, with <see cref="Alpha"/> as its alpha.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var target in TargetObjects) Recolour(target, _ => value with { A = _alpha });
        }
    }

    private static void Recolour(GameObject? target, Func<Color, Color> change)
    {
        if (!GameObject.Exists(target)) return;
        if (target!.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = change(renderer.Color);
        else if (target.GetComponent<Image>() is { } image) image.Color = change(image.Color);
        else if (target.GetComponent<Label>() is { } label) label.Color = change(label.Color);
    }
}
