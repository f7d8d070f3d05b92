using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The sticker chooser of the chat windows; a chosen sticker goes into the message as "#{index}".</summary>
public sealed class UIChat_SelectStickerFrame : Behaviour
{
    public Action<int>? SelectSticker { get; set; }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
