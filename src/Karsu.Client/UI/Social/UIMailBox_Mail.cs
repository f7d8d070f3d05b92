using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One mail of the mail box: title, sender, when it was sent and whether it was read.</summary>
public sealed class UIMailBox_Mail : Behaviour
{
    public const string SendTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public static readonly Color NormalColor = UiBlocks.RowColor;
    public static readonly Color ActiveColor = Color.FromRgba(0x4a, 0x5a, 0x7a);

    private MailData? _data;
    private bool _active;
    private bool _wired;

    public Button? UIButton { get; set; }
    public Label? UIText_MailTitle { get; set; }
    public Label? UIText_MailSenderName { get; set; }
    public Label? UIText_SentDateTime { get; set; }
    public GameObject? UIImage_ReadMark { get; set; }
    public GameObject? UIImage_UnreadMark { get; set; }

    public string NormalSprite { get; set; } = "MailNormal";
    public string ActiveSprite { get; set; } = "MailActive";

    public Action? Selected { get; set; }

    public MailData? Data
    {
        get => _data;
        set
        {
            Wire();
            _data = value;
            if (value is null) return;
            // Titles stay rich text, and no label listens for links: a player's link shows as text only.
            HudParts.SetText(UIText_MailTitle, value.Subject);
            HudParts.SetText(UIText_MailSenderName, value.SenderRName);
            HudParts.SetText(UIText_SentDateTime, SentText(value.SendTime, Time.Now));
            UIImage_ReadMark?.SetActive(value.IsRead == 1);
            UIImage_UnreadMark?.SetActive(value.IsRead != 1);
        }
    }

    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            if (UIButton?.GetComponent<Image>() is { } image) image.Color = value ? ActiveColor : NormalColor;
        }
    }

    /// <summary>The time for a mail sent today, else the date and time; the text as it came when it is no date.</summary>
    public static string SentText(string? sendTime, DateTime now)
    {
        if (!DateTime.TryParseExact(sendTime, SendTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var sent))
            return sendTime ?? "";
        string time = sent.ToString("HH:mm", CultureInfo.InvariantCulture);
        return sent.Date == now.Date
            ? string.Format(CultureInfo.InvariantCulture, "<color=#70fffd>{0}</color>", time)
            : string.Format(CultureInfo.InvariantCulture, "<color=#70bcff>{0}</color> - <color=#70fffd>{1}</color>",
                sent.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture), time);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIButton is { } button) button.Clicked += () => Selected?.Invoke();
    }
}
