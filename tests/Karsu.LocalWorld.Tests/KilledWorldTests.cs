/*
 * Checks that what the world has confirmed outlives a sudden kill. The world runs as a child
 * process on a temporary folder while MakeRole creates accounts over HTTP and roles over the game
 * port. A background writer keeps creating them until the process is killed, then a second world
 * is started inside the test on the same folder. The confirmed queue links the two halves: a pair
 * enters it only after both answers have arrived, so the restarted world must know every pair in
 * it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Karsu.Client.Data;
using Karsu.Client.Settings;
using Karsu.LocalWorld.Storage;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world as its own program, killed while it writes: started again on its file, it has every change it had confirmed.</summary>
public sealed partial class KilledWorldTests : IDisposable
{
    private const int LoginOn = 100, CreateRole = 102;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-killed-").FullName;
    /// <summary>
    /// Keeps a login caught by the kill from waiting out the much longer default timeout, as the
    /// writer is given only 20 seconds to end.
    /// </summary>
    private readonly HttpClient _http = new() { Timeout = TimeSpan.FromSeconds(10) };

    public void Dispose()
    {
        _http.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Group 1 is the web address with its closing slash, to which MakeRole appends the path; group
    /// 2 is the game port. The pattern spans the whole line, so a change in the program's wording
    /// makes WaitReady fail.
    /// </summary>
    [GeneratedRegex(@"^Local world: web (http://127\.0\.0\.1:\d+/) .*game 127\.0\.0\.1:(\d+)$")]
    private static partial Regex ReadyLine();

    [Fact]
    public async Task A_world_process_killed_while_it_writes_starts_again_with_every_confirmed_account_and_role()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Karsu.LocalWorld.dll");
        // Port 0 lets the system pick free ports, so the real ones are known only from the ready
        // line. Redirecting the output requires UseShellExecute to be false.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { dll, "--http-port", "0", "--game-port", "0", "--data", _folder },
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        var confirmed = new ConcurrentQueue<(string Account, string Role)>();
        try
        {
            var (web, gamePort) = WaitReady(child);
            // Accounts and roles are confirmed only once written: each answered one must survive the kill.
            for (var i = 0; i < 8; i++) confirmed.Enqueue(MakeRole(web, gamePort, i));
            using var stop = new CancellationTokenSource();
            // Numbers start at 100 to keep these names apart from the first eight, 0 to 7. The
            // loop normally ends by an exception once the world is gone, and the token stops it
            // otherwise.
            var writer = Task.Run(() =>
            {
                for (var i = 100; !stop.IsCancellationRequested; i++)
                {
                    try
                    {
                        confirmed.Enqueue(MakeRole(web, gamePort, i));
                    }
                    catch (Exception)
                    {
                        // The world went in the middle of this one: it was never confirmed.
                        return;
                    }
                }
            });
            // Eight pairs are already queued, so reaching 12 proves that the writer has finished
            // at least four and is at work when the kill comes.
            WorldFileTests.WaitFor(() => confirmed.Count >= 12, "roles made while the world runs", TimeSpan.FromSeconds(30));
            child.Kill(entireProcessTree: true);
            Assert.True(child.WaitForExit(10_000), "the killed world did not end");
            stop.Cancel();
            // The writer must have ended before the queue is walked below, so that no pair is
            // added during the check.
            await writer.WaitAsync(TimeSpan.FromSeconds(20));
        }
        finally
        {
            // Covers a failure before the kill: disposing a Process only releases the handle and
            // would leave the program running.
            if (!child.HasExited) child.Kill(entireProcessTree: true);
        }

        using var world = WorldHost.Start(new WorldOptions { DataFolder = _folder, Log = _ => { } });
        Assert.Empty(Directory.GetFiles(_folder, WorldStore.FileName + ".damaged-*"));
        foreach (var (account, role) in confirmed)
        {
            // The wrong password must come first. Login creates an account for a name it does not
            // know, so a lost account would be accepted here and fail the test, whereas the right
            // password alone would quietly create it anew.
            Assert.False(world.Accounts.Login(account, "sai").Ok);
            var login = world.Accounts.Login(account, "mật khẩu");
            Assert.True(login.Ok, $"{account}: {login.Message}");
            Assert.Contains(world.Accounts.Roles(login.UserId), r => r.RoleName == role);
        }
    }

    /// <summary>
    /// Reads the child's output until the ready line and returns the address and port found in it.
    /// If the output ends first, the result is null and the same exception is thrown as when the
    /// limit passes. Errors are read only from an ended process, since reading to the end would
    /// block on a running one.
    /// </summary>
    private static (string Web, int GamePort) WaitReady(Process child)
    {
        var ready = Task.Run(() =>
        {
            while (child.StandardOutput.ReadLine() is { } line)
            {
                if (ReadyLine().Match(line) is { Success: true } m) return (m.Groups[1].Value, int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture));
            }
            return ((string, int)?)null;
        });
        if (!ready.Wait(StartLimit) || ready.Result is not { } found)
            throw new TimeoutException($"The world program did not say it was ready within {StartLimit.TotalSeconds} s; its errors: {(child.HasExited ? child.StandardError.ReadToEnd() : "(still running)")}");
        // The rest of its lines are read away, so the program never blocks on a full pipe.
        _ = Task.Run(() => child.StandardOutput.ReadToEnd());
        _ = Task.Run(() => child.StandardError.ReadToEnd());
        return found;
    }

    /// <summary>A new account through the web login, and a role made for it on the game port; both confirmed by their answers.</summary>
    private (string Account, string Role) MakeRole(string web, int gamePort, int n)
    {
        var account = $"tài khoản {n}";
        var role = $"Vai{n}";
        using var content = new FormUrlEncodedContent([KeyValuePair.Create("username", account), KeyValuePair.Create("password", "mật khẩu")]);
        using var response = _http.PostAsync(web + "account/login", content).GetAwaiter().GetResult();
        // The web answer is Base64 text around a serialized record; its user id and token are what
        // the game port login needs.
        var bytes = Convert.FromBase64String(response.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        var login = DataHelper.BytesToObject<Karsu.Client.Data.Account.LoginRep>(bytes, 0, bytes.Length)!;
        Assert.True(login.status);
        var fixedFields = new ClientSettings().Login;
        using var client = ScriptedClient.Connect(gamePort);
        client.SendText(LoginOn, $"{fixedFields.ProtocolConstant}:{login.user_id}:{account}:1700000000:1:{login.strToken}:{fixedFields.ClientKey}:1.0.10");
        Assert.NotEqual("-1", client.ReadText(LoginOn));
        client.SendText(CreateRole, $"{login.user_id}:{role}:0:1");
        Assert.StartsWith("1:", client.ReadText(CreateRole), StringComparison.Ordinal);
        return (account, role);
    }
}
