using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A HUD button that can be hidden, greyed out or marked with a hint that something waits behind it.</summary>
public sealed class UIHintButton : Behaviour
{
    public Button? UIButton { get; set; }

    /// <summary>The marker drawn over the button while <see cref="Hint"/> is on.</summary>
    [UiPart("HintDecoration")]
    public GameObject? HintDecoration { get; set; }

    public Action? Click { get; set; }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public bool Enable
    {
        get => UIButton?.Interactable ?? false;
        set
        {
            if (UIButton is { } button) button.Interactable = value;
        }
    }

    public bool Hint
    {
        get => HintDecoration?.ActiveSelf ?? false;
        set => HintDecoration?.SetActive(value);
    }

    protected override void Awake()
    {
        if (UIButton is { } button) button.Clicked += () => Click?.Invoke();
    }

    /// <summary>Builds a hint button of the given size under <paramref name="parent"/>, its marker in the top-right corner.</summary>
    public static UiNode Build(UiNode parent, string name, string caption, float w, float h, Action<UiNode>? place = null) =>
        parent.Child(name, n =>
        {
            n.Size(w, h);
            n.Button("UIButton", caption, w, h, b => b.Stretch());
            n.Panel("HintDecoration", HintColor, d =>
            {
                d.Anchor(1, 0).Size(14, 14).At(-2, 2);
                d.Get<Image>().RaycastTarget = false;
                d.Hidden();
            });
            place?.Invoke(n);
            WidgetBinder.Bind(n.GameObject.AddComponent<UIHintButton>(), n.GameObject);
        });

    public static readonly Color HintColor = Color.FromRgba(0xff, 0x40, 0x30);
}
