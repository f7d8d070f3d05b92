using System.Diagnostics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Platform;

/// <summary>
/// Opens a web address in the user's browser. Only absolute http and https addresses are opened:
/// the address may come from a server, and any other scheme (file:, javascript:, custom handlers) could
/// run something on the player's machine.
/// </summary>
public static class UrlOpener
{
    /// <summary>Replaces the browser launch (tests). Gets the checked absolute address.</summary>
    public static Func<string, bool>? Launcher { get; set; }

    /// <summary>True when the address was handed to the browser.</summary>
    public static bool Open(string? url)
    {
        if (!TryNormalise(url, out var address))
        {
            EngineLog.Warning($"Not opened, not an http or https address: '{Shorten(url)}'.");
            return false;
        }
        try
        {
            return (Launcher ?? LaunchBrowser)(address);
        }
        catch (Exception e)
        {
            EngineLog.Warning($"Could not open the browser: {e.Message}");
            return false;
        }
    }

    internal static bool TryNormalise(string? url, out string address)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(url)) return false;
        var trimmed = url.Trim();
        if (trimmed.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(trimmed, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        address = uri.AbsoluteUri;
        return true;
    }

    private static bool LaunchBrowser(string address)
    {
        // No shell in between, and the address is one argument, so it cannot become a command line.
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows()) info = new ProcessStartInfo(address) { UseShellExecute = true };
        else
        {
            info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            info.ArgumentList.Add(address);
        }
        using var process = Process.Start(info);
        return process is not null || OperatingSystem.IsWindows();
    }

    private static string Shorten(string? text) => text is null ? "" : text.Length <= 80 ? text : text[..80] + "…";
}
