using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>An on/off switch; the <see cref="Checkmark"/> object shows while on. In a group only one is on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private GameObject? _checkmark;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public GameObject? Checkmark
    {
        get => _checkmark;
        set { _checkmark = value; _checkmark?.SetActive(_isOn); }
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (ReferenceEquals(_group, value))
                return;
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void IPointerClickHandler.OnPointerClick(PointerEventData e)
    {
        if (IsInteractable)
            Flip();
    }

    /// <summary>Acts as a tap: flips, except that the on toggle of a group that needs one on stays on.</summary>
    public void Flip()
    {
        if (_isOn && _group is { AllowSwitchOff: false })
            return;
        IsOn = !_isOn;
    }

    protected override void OnDestroy() => Group = null;

    internal void Set(bool value, bool notify)
    {
        if (_isOn == value)
            return;
        _isOn = value;
        _checkmark?.SetActive(value);
        if (value)
            _group?.TurnOthersOff(this, notify);
        if (notify)
            ValueChanged?.Invoke(value);
    }
}
