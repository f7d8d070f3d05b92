using System.Collections.Concurrent;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net.Login;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.World;

/// <summary>An account service and server list that answer from a table, and remember what they were sent.</summary>
public sealed class HttpDouble : IHttpTransport
{
    public ConcurrentDictionary<string, HttpResult> Replies { get; } = new(StringComparer.Ordinal);

    public ConcurrentQueue<(string Url, Dictionary<string, string> Fields)> Requests { get; } = new();

    public Task<HttpResult> PostAsync(string url, IReadOnlyDictionary<string, string> fields, byte[]? body, TimeSpan timeout)
    {
        Requests.Enqueue((url, new Dictionary<string, string>(fields)));
        return Task.FromResult(Replies.TryGetValue(url, out var reply) ? reply : new HttpResult("HTTP 404", ""));
    }
}

/// <summary>
/// The start-up scene past its own steps (no network: its box is confirmed away), with game data, the two
/// service addresses and an HTTP double, ready for the screens after start-up.
/// </summary>
public sealed class ScreenFlowWorld : IDisposable
{
    public const string LoginUrl = "http://login.test/login";
    public const string ListUrl = "http://login.test/servers";

    public ScreenFlowWorld()
    {
        Startup = new StartupWorld(NetworkReachability.NotReachable);
        Host.Step();
        Startup.Box.PressOK();
        Application.ResetQuit();
        Super.CloseFirstScreen();
        Host.Step();
        Global.Data = new GData();
        MainGame.GameInfo = new GameInfo { LoginAccountSDK = LoginUrl, ServerListURL = ListUrl };
        SimpleHttpTask.Transport = Http;
        // The maps the roads enter: in the table and unpacked, with nothing to draw.
        foreach (var code in new[] { 2, 3 })
        {
            Loader.Maps[code] = new Karsu.Client.Config.Records.Map { ID = code, Name = "Bản đồ " + code, ImageFolder = $"Resources/Map/t{code}/Image" };
            Directory.CreateDirectory(Path.Combine(Global.PersistentDataPath, $"Data/Resources/Map/t{code}"));
        }
        Startup.Log.Clear();
    }

    public StartupWorld Startup { get; }

    public HeadlessHost Host => Startup.Host;

    public HttpDouble Http { get; } = new();

    public List<string> Log => Startup.Log;

    public CanvasManager Canvas => CanvasManager.Instance!;

    /// <summary>The live windows of a type under the dynamic root.</summary>
    public T[] Windows<T>() where T : class => Canvas.DynamicUIRoot!.GameObject.GetComponentsInChildren<T>(includeInactive: true);

    /// <summary>Steps frames until the condition holds, giving pool threads time between frames; at most five seconds.</summary>
    public void Pump(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow.AddSeconds(5);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("Timed out waiting for " + what);
            Host.Step();
            Thread.Sleep(2);
        }
    }

    public void Dispose() => Startup.Dispose();
}
