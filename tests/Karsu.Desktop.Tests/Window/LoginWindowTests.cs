/*
 * Covers the login window at three depths: how it is drawn beneath the waiting box, how it answers
 * real key events against a local world, and how soon a separately started client reaches it. The
 * first two run the startup scene inside the shared host and inspect it through shared.Run and
 * captured frames. The third prepares a data folder, starts the client as a process and watches
 * its console lines. Key events take effect some time after they are sent, so the typing test
 * waits for each visible result before sending input that depends on it.
 */
using System.Diagnostics;
using Karsu.Client.Net.Login;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Http;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

public sealed class LoginWindowTests(ITestOutputHelper output)
{
    private const int Width = StartupOnWindow.Width;
    private const int Height = StartupOnWindow.Height;

    [WindowFact]
    public void The_login_window_stands_under_the_waiting_box_with_the_box_text_drawn_inside_it()
    {
        using var window = new StartupOnWindow(NetworkReachability.ReachableViaLocalAreaNetwork);
        window.Shared.WaitFrames(2);
        window.Shared.Run(() =>
        {
            // The order matters: the first screen goes, the login window comes up, and the waiting
            // box is opened last so that it stands over the login window.
            Super.CloseFirstScreen();
            Super.ShowGameLogin();
            Super.ShowNetWaiting(UILoginGame.LoggingInText);
        });
        window.Shared.WaitFrames(4);
        var frame = window.Capture();
        output.WriteLine(WindowHost.SavePng(frame, "login-waiting"));
        var (box, content, loginTitle) = window.Shared.Run(() =>
        {
            // The box is already open at this point, so the call serves to fetch it.
            var messageBox = Super.CreateMessageBoxIfNotExist()!;
            var login = window.Startup!.Game.MainCanvas!.DynamicUIRoot!.GameObject.GetComponentsInChildren<UILoginGame>().Single();
            var title = login.GameObject.Transform.Find("UILogin_Frame")!.Find("UIImage_TitleBar")!.GameObject;
            return (window.Screen(messageBox), window.Screen(messageBox.UIText_Content!), window.Screen(title.GetComponent<RectTransform>()!));
        });

        // The box stands over the middle of the login window; the login title shows above it.
        Assert.InRange(box.Center.X, Width / 2f - 2, Width / 2f + 2);
        Assert.True(loginTitle.YMax <= box.Y, $"login title {loginTitle} hidden by the box {box}");
        Assert.True(Light(frame, loginTitle) > 40, "no login title ink");
        Assert.True(Light(frame, content) > 150, "no waiting text ink in the box");
        // The text must also be centred: the middle of its light pixels may be at most 12 pixels
        // from the middle of the window.
        var text = Ink.Find(frame, (int)content.X, (int)content.Y, (int)content.Width, (int)content.Height, 170);
        Assert.InRange(text.CenterX, Width / 2f - 12, Width / 2f + 12);
    }

    /// <summary>
    /// The keys as a player presses them, through the window library's own events: a click in "Tài khoản", the name,
    /// Tab, the password (Shift+Tab goes back, Tab on again), Enter; the login reaches the world and leads to the servers.
    /// </summary>
    [WindowFact]
    public void Typing_the_account_Tab_the_password_and_Enter_logs_in()
    {
        // Declared before the window, so it is disposed after it and the local world outlives the
        // client scene that talks to it.
        using var world = WorldHost.Start();
        using var window = new StartupOnWindow(NetworkReachability.ReachableViaLocalAreaNetwork);
        var shared = window.Shared;
        var canvas = window.Startup!.Canvas;
        // Looked up afresh on each call, since the window does not exist at first; null until it
        // does, and a second login window would make it throw.
        UILoginGame? Login() => window.Startup.Game.MainCanvas!.DynamicUIRoot!.GameObject.GetComponentsInChildren<UILoginGame>().SingleOrDefault();
        string Focus() => canvas.Focused?.GameObject.Name ?? "no field";
        shared.WaitFrames(2);
        shared.Run(() =>
        {
            Super.CloseFirstScreen();
            // Points the game at the local world's addresses before the login window is shown.
            MainGame.GameInfo = world.Updates.ServerInfo;
            Super.ShowGameLogin();
        });
        shared.Until(() => Login() is not null, "login window");
        shared.WaitFrames(2);
        shared.Run(() =>
        {
            // The click is given straight to the canvas at the field's centre; the keys after it
            // go through SdlEvents.
            var centre = window.Screen(Login()!.Input_LoginUserName!).Center;
            canvas.PointerDown(new System.Numerics.Vector2(centre.X, centre.Y));
            canvas.PointerUp(new System.Numerics.Vector2(centre.X, centre.Y));
        });

        SdlEvents.Type(shared, "demo");
        SdlEvents.Key(shared, SdlEvents.Tab);
        SdlEvents.Type(shared, "bí mật");
        // Waits for the whole password, which shows that Tab moved the focus and that accented
        // letters arrive intact. On a timeout the message tells which field had the focus.
        shared.Until(() => Login()!.Input_LoginPassword!.Text == "bí mật", "password in its field", () => $"focus {Focus()}, account \"{Login()!.Input_LoginUserName!.Text}\"");
        SdlEvents.Key(shared, SdlEvents.Tab, shift: true);
        shared.Until(() => canvas.Focused == Login()!.Input_LoginUserName, "account field again after Shift+Tab", Focus);
        SdlEvents.Key(shared, SdlEvents.Tab);
        shared.Until(() => canvas.Focused == Login()!.Input_LoginPassword, "password field again after Tab", Focus);
        var typed = window.Capture();
        output.WriteLine(WindowHost.SavePng(typed, "login-typed"));
        Assert.Equal(("demo", "bí mật"), shared.Run(() => (Login()!.Input_LoginUserName!.Text, Login()!.Input_LoginPassword!.Text)));

        SdlEvents.Key(shared, SdlEvents.Return);
        // Only the path is kept from the login address, because the local server counts its
        // requests by path.
        var loginPath = new Uri(world.Updates.ServerInfo.LoginAccountSDK!).AbsolutePath;
        // The window alone is not enough: its server list must have at least one entry, which
        // shows that the login was answered.
        shared.Until(() => Window<UISelectServer>(window) is { Servers.Count: > 0 }, "server list after Enter",
            () => $"{world.Http.RequestCount(loginPath)} login requests, focus {Focus()}, box \"{Box(window)}\"");
        output.WriteLine(WindowHost.SavePng(window.Capture(), "login-entered-servers"));
        // One Enter must send one login request, not a second one through another handler.
        Assert.Equal(1, world.Http.RequestCount(loginPath));
        Assert.Null(shared.Run(() => canvas.Focused));
    }

    /// <summary>
    /// Skips windows that are no longer alive and gives null when none is left, so it can be polled
    /// while windows come and go.
    /// </summary>
    private static T? Window<T>(StartupOnWindow window) where T : Behaviour =>
        window.Startup!.Game.MainCanvas!.DynamicUIRoot!.GameObject.GetComponentsInChildren<T>().FirstOrDefault(w => w.IsAlive);

    /// <summary>
    /// Text of the message box for failure messages, empty when the box is missing, destroyed or
    /// hidden.
    /// </summary>
    private static string Box(StartupOnWindow window) =>
        window.Startup!.Game.MainCanvas!.UIMessageBox is { IsAlive: true, GameObject.ActiveSelf: true } box ? box.Content : "";

    /// <summary>
    /// The client as the player starts it, with its files already current against the loopback update server:
    /// from starting the process to the login window, over a few runs.
    /// </summary>
    [WindowFact]
    public void A_start_with_current_files_reaches_the_login_window_quickly()
    {
        using var server = LocalHttpServer.Start();
        var times = new List<double>();
        for (var run = 0; run < 3; run++)
            times.Add(StartToLogin(server).TotalSeconds);

        // Sorted so that times[1] is the median of the three runs: 1.2, 1.4 and 6.0 seconds are
        // judged by 1.4, and one slow start does not fail the test.
        times.Sort();
        output.WriteLine("Start to login window (s): " + string.Join(", ", times.Select(t => t.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture))));
        // A loose bound: shared machines are noisy; the figure itself is what the output reports.
        Assert.InRange(times[1], 0, 10);
    }

    /// <summary>
    /// Gives each run a new data folder with a unique name, fills it as if an update had just
    /// finished, and times only the client. The folder is deleted afterwards.
    /// </summary>
    private static TimeSpan StartToLogin(LocalHttpServer server)
    {
        var data = Path.Combine(Path.GetTempPath(), "karsu-start-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var updates = server.Updates;
        // The server's own version data and file list are written as the local copies, so the
        // client's comparison finds nothing to fetch.
        File.WriteAllBytes(Path.Combine(data, MainGame.VersionFileName), UpdateXml.ToBytes(updates.ServerInfo.ToXML()));
        File.WriteAllBytes(Path.Combine(data, updates.ServerInfo.FileUpdateURL), UpdateXml.ToBytes(updates.List.ToXML()));
        // Current files: what the list names is in place, the packs unpacked, so the game loading screen finds its tables.
        foreach (var file in updates.List.Files) StoredFile.ReplaceBytes(Path.Combine(data, file.FileName), updates.Download(file.FileName));
        // Only packs marked for the first download are unpacked. The archive is deleted after
        // each, so the same name can be used again and no zip is left in the data folder.
        foreach (var pack in updates.List.ZipFiles.Where(z => z.IsFirstDownload))
        {
            var archive = Path.Combine(data, "pack.zip");
            File.WriteAllBytes(archive, updates.Download(pack.FileName));
            Assert.True(ZyZipFileManager.UnZipFile(archive, data));
            File.Delete(archive);
        }
        // Started after the files are laid out, so the preparation does not count towards the
        // start time.
        var clock = Stopwatch.StartNew();
        try
        {
            // Disposed when the try block ends, which stops the process before the finally block
            // deletes the folder it was using.
            using var client = new KarsuProcess("--Host:PersistentDataPath=" + data, "--Log:EnableDebug=true");
            // With no limit given, WaitFor uses the window tests' common bound and returns null
            // when it runs out.
            var reached = client.WaitFor(l => l.Contains(UILoginGame.ShownLogLine, StringComparison.Ordinal)) is not null;
            var elapsed = clock.Elapsed;
            Assert.True(reached, "the login window never came up:\n" + client.Tail());
            return elapsed;
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Uses 170 in place of Ink's default of 128, so that only clearly light pixels count as text.
    /// </summary>
    private static int Light(FrameImage image, Rect r) =>
        Ink.Find(image, (int)r.X, (int)r.Y, (int)r.Width, (int)r.Height, threshold: 170).Pixels;
}
