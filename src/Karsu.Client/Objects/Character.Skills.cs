using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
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

    /// <summary>The reach last drawn around the figure; 0 before any.</summary>
    public int AttackRangeRadius { get; private set; }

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

    /// <summary>The leader's reach square; set with the template.</summary>
    public AttackRangeDeco? AttackRangeDeco { get; set; }

    /// <summary>The leader's attack icon; set with the template.</summary>
    public SpriteFromAssetBundle? AttackIcon { get; set; }

    /// <summary>
    /// Draws the skill's reach around the figure; <paramref name="isNotTime"/> keeps it until hidden. A square
    /// already shown only counts from now on.
    /// </summary>
    public void ShowAttackRange(int radius, bool isNotTime)
    {
        AttackRangeRadius = radius;
        if (AttackRangeDeco is not { } square) return;
        square.LastTime = ZyGlobal.GetCurrentTimeMilis();
        if (square.GameObject.ActiveSelf) return;
        square.Radius = radius;
        if (isNotTime) square.ShowNotTime();
        else square.Show();
    }

    /// <summary>A timed square goes 5 s after it was last asked for; an untimed one stays.</summary>
    public void HideAttackRange()
    {
        if (AttackRangeDeco is { IsUseTime: true, IsTimeout: true } square && square.GameObject.ActiveSelf) square.Hide();
    }

    /// <summary>Hides the square now if it is a timed one.</summary>
    public void ForcusAttackRangeUseTime()
    {
        if (AttackRangeDeco is { IsUseTime: true } square) square.Hide();
    }

    public void ForcusAttackRange() => AttackRangeDeco?.Hide();

    public void ToggleAttackIcon(bool on) => AttackIcon?.GameObject.SetActive(on);

    public void SetPosAttackIcon(Vector3 position)
    {
        if (AttackIcon is not null) AttackIcon.Transform.Position = position;
    }
}
