using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>
/// The shared part of pressable widgets: interactable flag, press and hover state, and sprite swap on
/// the target image (normal, hovered, pressed, disabled).
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool _interactable = true;
    private Image? _target;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value && IsPressed)
            {
                // A press cut short still ends, so zoom and hold state are undone.
                IsPressed = false;
                OnRelease(null);
            }
            UpdateLook();
        }
    }

    /// <summary>The image whose sprite is swapped; by default the image on this object.</summary>
    public Image? TargetImage { get => _target ??= GameObject.GetComponent<Image>(); set { _target = value; UpdateLook(); } }

    public Sprite? NormalSprite { get; set; }
    public Sprite? HoverSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public event Action? PointerEntered;
    public event Action? PointerExited;

    /// <summary>Interactable here and not switched off by a <see cref="CanvasGroup"/> above.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!_interactable || !IsActiveAndEnabled)
                return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return true;
        }
    }

    protected virtual void OnPress(PointerEventData e)
    {
    }

    /// <param name="e">null when the press ends because the widget was hidden or disabled.</param>
    protected virtual void OnRelease(PointerEventData? e)
    {
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        UpdateLook();
        OnPress(e);
    }

    void IPointerUpHandler.OnPointerUp(PointerEventData e)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        UpdateLook();
        OnRelease(e);
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData e)
    {
        IsHovered = true;
        UpdateLook();
        PointerEntered?.Invoke();
    }

    void IPointerExitHandler.OnPointerExit(PointerEventData e)
    {
        IsHovered = false;
        UpdateLook();
        PointerExited?.Invoke();
    }

    protected override void OnDisable()
    {
        if (IsPressed)
        {
            IsPressed = false;
            OnRelease(null);
        }
        IsHovered = false;
        UpdateLook();
    }

    protected void UpdateLook()
    {
        if (!IsAlive || TargetImage is not { } img || NormalSprite is null)
            return;
        img.Sprite = !_interactable ? DisabledSprite ?? NormalSprite
            : IsPressed ? PressedSprite ?? NormalSprite
            : IsHovered ? HoverSprite ?? NormalSprite
            : NormalSprite;
    }
}
