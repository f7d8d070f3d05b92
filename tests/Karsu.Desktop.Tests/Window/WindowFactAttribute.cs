namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// A fact that needs the real window host. When no GL device can be made the test is reported as
/// skipped, with the reason, instead of failing or passing unseen.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        var reason = WindowHost.Shared.UnavailableReason;
        if (reason is not null) Skip = reason;
    }
}
