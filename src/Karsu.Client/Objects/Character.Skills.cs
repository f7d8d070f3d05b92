using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>What the leader's skill use asks of a character view: the reach square, after-image trails, the jump model.</summary>
public sealed partial class Character
{
    private const string ModelName = "Model";

    private GameObject? _model;
    private Vector3? _originModelPos;
    private readonly Dictionary<GameObject, SpriteTrailRenderer> _trails = new();

    /// <summary>Length of a jump in seconds.</summary>
    public float JumpDuration { get; set; } = 1f;

    /// <summary>Set while the after-image trails are asked for.</summary>
    public bool IsTrailEffectOn { get; private set; }

    /// <summary>The object that carries the drawn figure; a jump lifts it above the figure's ground position.</summary>
    public GameObject Model
    {
        get
        {
            if (_model is { IsAlive: true }) return _model;
            _model = GameObject.Transform.Find(ModelName)?.GameObject;
            if (_model is null)
            {
                _model = new GameObject(ModelName);
                _model.Transform.SetParent(GameObject.Transform, worldPositionStays: false);
            }
            return _model;
        }
    }

    /// <summary>The model's local position when first asked, then remembered.</summary>
    public Vector3 OriginModelPos => _originModelPos ??= Model.Transform.LocalPosition;

    /// <summary>The after-image trails of the layers asked for so far; made on first use, as their pieces come from the world pool.</summary>
    public IReadOnlyDictionary<GameObject, SpriteTrailRenderer> Trails => _trails;

    /// <summary>The trails draw only when asked, at high render quality and while the player has not turned trails off.</summary>
    public void ActivateTrailEffect(bool on)
    {
        IsTrailEffectOn = on;
        bool draw = on && MainGame.Instance?.GetRenderQuality() == RenderQuality.High && !ZySystemSetting.DisableTrailEffect;
        // Every action turns the trails off: a figure that never had one has nothing to do.
        if (!draw && _trails.Count == 0) return;
        foreach (var layer in Layers().Append(Mask))
        {
            if (layer is null) continue;
            if (!_trails.TryGetValue(layer, out var trail))
            {
                if (!draw) continue;
                trail = layer.GetComponent<SpriteTrailRenderer>() ?? layer.AddComponent<SpriteTrailRenderer>();
                _trails[layer] = trail;
            }
            trail.Enable = draw;
        }
    }

    /// <summary>The leader's attack icon; set with the template.</summary>
    public SpriteFromAssetBundle? AttackIcon { get; set; }

    public void ToggleAttackIcon(bool on) => AttackIcon?.GameObject.SetActive(on);

    public void SetPosAttackIcon(Vector3 position)
    {
        if (AttackIcon is not null) AttackIcon.Transform.Position = position;
    }
}
