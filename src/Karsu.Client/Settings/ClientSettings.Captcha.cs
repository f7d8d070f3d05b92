namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Largest side, in pixels, of a captcha picture that is shown; a bigger one stays hidden.</summary>
    public int MaxCaptchaSide { get; set; } = 512;
}
