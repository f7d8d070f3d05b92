using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Engine.Platform;
using Karsu.LocalWorld;

namespace Karsu.Desktop;

/// <summary>
/// Which server the client plays on: with no <c>ServerUrl</c> the local world starts inside this process;
/// with one, a shipped version file must name that server, or the client would quietly talk to another.
/// Without a shipped version file the client writes the one it ships with its own world, naming that server,
/// so a second client joins another's local world from a fresh home.
/// </summary>
internal static class ServerChoice
{
    // A version file is a few hundred bytes; anything near this is not one.
    private const int MaxVersionFileBytes = 64 * 1024;

    /// <summary>The started world (null when a server is set), or the reason the client cannot start.</summary>
    public static (WorldHost? World, string? Error) Start(DesktopSettings settings, Action<string> log)
    {
        if (settings.ServerUrl.Length > 0) return (null, UseServer(settings.ServerUrl, log));

        var world = settings.World;
        if ((PortProblem(world.HttpPort, WorldSettings.HttpPortSetting) ?? PortProblem(world.GamePort, WorldSettings.GamePortSetting)) is { } bad)
            return (null, bad);
        try
        {
            // The world's own lines (a line per command) follow the client's log switch; its addresses are always told.
            var started = EmbeddedWorld.Start(AppPaths.PersistentDataPath, world.HttpPort, world.GamePort, line =>
            {
                if (ZyDebug.IsWriting) log(line);
            }, settings.Client, keepWorld: true, forgingKits: true);
            log($"Local world: web {started.BaseUrl}, game 127.0.0.1:{started.GamePort}, shipped files in {AppPaths.ShippedDataPath}");
            return (started, null);
        }
        catch (WorldPortInUseException e)
        {
            var setting = e.Which == WorldPort.Http ? WorldSettings.HttpPortSetting : WorldSettings.GamePortSetting;
            return (null, $"The local world cannot start: port {e.Port} is in use. Set {setting} to a free port, or {DesktopSettings.ServerUrlSetting} to a game server.");
        }
        catch (Karsu.LocalWorld.Storage.WorldStoreRefusedException e)
        {
            return (null, $"The local world cannot start: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            return (null, $"The local world cannot write its files in {AppPaths.PersistentDataPath}: {e.Message}");
        }
    }

    /// <summary>Null when the client may start on <paramref name="serverUrl"/>; else what is wrong.</summary>
    internal static string? UseServer(string serverUrl, Action<string> log)
    {
        if (!Uri.TryCreate(serverUrl, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return $"{DesktopSettings.ServerUrlSetting} is {serverUrl}; it must be a server's web root such as http://127.0.0.1:4580/.";
        var shippedFolder = AppPaths.ShippedDataPath;
        if (File.Exists(Path.Combine(shippedFolder, LoadVersion.VersionFileName))) return CheckShippedVersion(serverUrl, shippedFolder);
        try
        {
            var written = EmbeddedWorld.ShipVersionFile(AppPaths.PersistentDataPath, serverUrl);
            log($"No version file is shipped in {shippedFolder}; wrote the local world's for {serverUrl} to {written}. A server of another kind needs its own version file shipped there.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{DesktopSettings.ServerUrlSetting} is {serverUrl} and no version file is shipped in {shippedFolder}; none can be written in {AppPaths.PersistentDataPath} ({e.Message}). Ship that server's version file, or leave {DesktopSettings.ServerUrlSetting} empty to play on the local world.";
        }
    }

    /// <summary>Null when the shipped "Version.xml" names <paramref name="serverUrl"/>; else what is wrong.</summary>
    internal static string? CheckShippedVersion(string serverUrl, string shippedFolder)
    {
        var path = Path.Combine(shippedFolder, LoadVersion.VersionFileName);
        string named;
        try
        {
            named = GameInfo.Parse(UpdateXml.ParseRoot(File.ReadAllBytes(path), MaxVersionFileBytes)).URL ?? "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return $"{DesktopSettings.ServerUrlSetting} is {serverUrl}, but the shipped version file {path} cannot be read ({e.Message}). Ship that server's version file, or leave {DesktopSettings.ServerUrlSetting} empty to play on the local world.";
        }
        if (SameRoot(named, serverUrl)) return null;
        return $"{DesktopSettings.ServerUrlSetting} is {serverUrl}, but the shipped version file names {named}. Ship that server's version file, or set {DesktopSettings.ServerUrlSetting} to the server it names.";
    }

    private static bool SameRoot(string a, string b) =>
        string.Equals(a.TrimEnd('/'), b.TrimEnd('/'), StringComparison.OrdinalIgnoreCase);

    private static string? PortProblem(int port, string setting) =>
        port is < 0 or > 65535 ? $"{setting} is {port}; a port is 0 to 65535 (0: any free port)." : null;
}
