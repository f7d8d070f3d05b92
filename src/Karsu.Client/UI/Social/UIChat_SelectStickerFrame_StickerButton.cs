using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>One sticker of the sticker chooser; a tap raises <see cref="Click"/> with its index.</summary>
public sealed class UIChat_SelectStickerFrame_StickerButton : Behaviour
{
    public Button? UIButton => GameObject.GetComponent<Button>();
    public Image? UIImage { get; set; }
    public int Index { get; set; }
    public Action<int>? Click { get; set; }

    /// <summary>The chat atlas's picture the button shows.</summary>
    public string SpriteName
    {
        get => UIImage?.GetComponent<SpriteFromAssetBundle>()?.SpriteName ?? "";
        set
        {
            if (UIImage is null) return;
            var sprite = UIImage.GetComponent<SpriteFromAssetBundle>();
            if (sprite is null) UIChat_SelectStickerFrame.Picture(new UiNode(UIImage.GameObject), value);
            else sprite.SpriteName = value;
        }
    }

    protected override void Awake()
    {
        if (UIButton is { } button) button.Clicked += () => Click?.Invoke(Index);
    }
}
