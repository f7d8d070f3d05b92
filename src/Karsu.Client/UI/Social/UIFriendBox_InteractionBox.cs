using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The small box beside a friend entry: write a mail, chat in private, or remove the entry.</summary>
public sealed class UIFriendBox_InteractionBox : Behaviour
{
    private bool _wired;

    public Button? UIButton_NewMail { get; set; }
    public Button? UIButton_PrivateChat { get; set; }
    public Button? UIButton_Remove { get; set; }

    public Action? CreateNewMail { get; set; }
    public Action? PrivateChat { get; set; }
    public Action? Remove { get; set; }

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // A part of its window's template: its own parts are bound here.
        WidgetBinder.Bind(this, GameObject);
        if (UIButton_NewMail is { } mail) mail.Clicked += () => CreateNewMail?.Invoke();
        if (UIButton_PrivateChat is { } chat) chat.Clicked += () => PrivateChat?.Invoke();
        if (UIButton_Remove is { } remove) remove.Clicked += () => Remove?.Invoke();
    }
}
