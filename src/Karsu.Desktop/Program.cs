/*
 * Starts the desktop client and returns the process exit code: 0 after the game loop ends, 2 when
 * there is no usable font or the server choice fails. Settings go into the shared statics first,
 * then the log opens, then font and server are checked, so a failed start ends before a window is
 * made.
 */
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;

namespace Karsu.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var settings = DesktopSettings.Load(AppContext.BaseDirectory, args);
        ClientSettings.Current = settings.Client;
        AssetLimits.Current = settings.Client.Assets;
        ZyDebug.EnableDebug = settings.EnableDebug;
        // Has to precede opening the log, which is placed in this folder, as are the local world's
        // files.
        if (!string.IsNullOrWhiteSpace(settings.Host.PersistentDataPath)) AppPaths.Configure(settings.Host.PersistentDataPath);

        using var log = HostLog.Open(AppPaths.PersistentDataPath, Console.Out);
        ZyDebug.Sink = (level, text) => log.Write(level.ToString(), text);
        // Engine info lines pass only while ZyDebug is writing; other levels are logged
        // regardless.
        EngineLog.Sink = (level, text) =>
        {
            if (level != EngineLogLevel.Info || ZyDebug.IsWriting) log.Write(level.ToString(), text);
        };
        // These were collected before a log existed, so they are written now.
        foreach (var problem in settings.Problems) log.Write("Warning", problem);

        var fontPath = FontLocator.Find(settings.Host.FontPath);
        if (fontPath is null)
        {
            var message = FontLocator.NotFoundMessage(settings.Host.FontPath);
            log.Write("Error", message, Console.Error);
            return 2;
        }

        byte[] font;
        try
        {
            font = File.ReadAllBytes(fontPath);
            // Thrown to reach the catch below, so a file that is no font ends like an unreadable
            // one.
            if (!FontLocator.LooksLikeFont(font)) throw new InvalidDataException("not a TrueType or OpenType file");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            var message = $"The font '{fontPath}' cannot be read ({e.Message}); set {HostOptions.FontPathSetting} to another font.";
            log.Write("Error", message, Console.Error);
            return 2;
        }

        var (world, serverProblem) = ServerChoice.Start(settings, line => log.Write("Info", line));
        if (serverProblem is not null)
        {
            log.Write("Error", serverProblem, Console.Error);
            return 2;
        }
        // Disposed when the window closes, so the world's ports are free again once the client quits.
        using var localWorld = world;

        // Disposal runs in reverse order: game, local world, then log, so the log is still open
        // while the other two shut down.
        using var game = new GameHost(settings.Host, font);
        Application.QuitHandler = () => game.Post(game.Exit);
        game.Started += host =>
        {
            EngineServices.Start(host);
            DesktopStartup.Run(host);
        };
        game.Run();
        return 0;
    }
}
