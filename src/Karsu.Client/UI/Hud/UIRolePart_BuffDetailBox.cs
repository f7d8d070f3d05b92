using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The box that tells what a buff does, opened by a press on its icon.</summary>
public sealed class UIRolePart_BuffDetailBox : Behaviour
{
    public Label? UIText_BuffName { get; set; }
    public Label? UIText_BuffDetail { get; set; }
    public Label? UIText_BuffLevel { get; set; }
    public SpriteFromAssetBundle? UIImage_BuffIcon { get; set; }
    public Button? UIButton_Close { get; set; }

    /// <summary>Where the box stands from the icon it explains.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Position
    {
        get => GameObject.GetComponent<RectTransform>()?.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (GameObject.GetComponent<RectTransform>() is { } rect) rect.AnchoredPosition = value + Offset;
        }
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => GameObject.SetActive(false);
    }
}
