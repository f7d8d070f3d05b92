using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>What the leader's skill use asks of a character view: the reach square, after-image trails, the jump model.</summary>
public sealed partial class Character
{
    private const string ModelName = "Model";

    private GameObject? _model;
    private Vector3? _originModelPos;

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

    public void ActivateTrailEffect(bool on) => IsTrailEffectOn = on;
}
