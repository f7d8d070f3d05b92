using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The small editor of the guild's announcement inside the guild main window.</summary>
public sealed class UiGuildEx_Main_ChangeNotification : Behaviour
{
    public const string EmptyText = "Hãy nhập vào công cáo bang hội!";
    public const string InvalidText = "Công cáo bang hội có chứa ký tự không hợp lệ. Hãy nhập công cáo khác!";

    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_GuildNotification { get; set; }
    public Button? UIButton_Accept { get; set; }

    public Action<string>? ChangeNotification { get; set; }

    public void Show()
    {
        Wire();
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// The ':' passes the character check but cannot travel in the request (the sender would drop the whole
    /// text), so it is refused here with the same message.
    /// </summary>
    public void PressAccept()
    {
        if (!GuildParts.IsMasterOrVice)
        {
            GuildParts.Notify(UIGuildEx_Main.NoticeRankText);
            return;
        }
        string text = (UIInput_GuildNotification?.Text ?? "").Trim();
        if (text.Length == 0) GuildParts.Notify(EmptyText);
        else if (!ZyFormValidation.IsValidString(text, false, true, true, true) || !RequestText.IsFreeText(text)) GuildParts.Notify(InvalidText);
        else
        {
            ChangeNotification?.Invoke(text);
            Hide();
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, Hide);
        GuildParts.On(UIButton_Accept, PressAccept);
    }

    /// <summary>The editor over the middle of its window, hidden until asked for.</summary>
    internal static void Build(UiNode window)
    {
        var node = window.Child("UI_ChangeNotificationFrame", f =>
        {
            f.Anchor(0.5f, 0.5f).Size(460, 220).With<Image>(i => i.Color = UiBlocks.FrameColor);
            f.Label("UIText_Title", "Sửa công cáo", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 8).Size(300, 30));
            f.Button("UIButton_Close", "X", 32, 32, b => b.Anchor(1, 0).At(-4, 4));
            f.Input("UIInput_GuildNotification", "Công cáo", 420, 100, i => i.Anchor(0.5f, 0).At(0, 48));
            f.Button("UIButton_Accept", "Đồng ý", 140, 40, b => b.Anchor(0.5f, 1).At(0, -12));
        });
        var editor = node.GameObject.AddComponent<UiGuildEx_Main_ChangeNotification>();
        WidgetBinder.Bind(editor, node.GameObject);
        node.Hidden();
    }
}
