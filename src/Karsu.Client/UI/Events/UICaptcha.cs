using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The captcha question: an image and the answers to choose from.</summary>
public sealed class UICaptcha
{
    public G2C_Captcha? Data { get; set; }
}
