using System.Globalization;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Storage;

// Runs the local world on 127.0.0.1 until Ctrl+C: "--http-port N" and "--game-port N" pick the ports
// (default 4580 and 4503, the client's defaults; 0 for any free one), "--data DIR" the folder of its world
// file (default: a "LocalWorld" folder in the current one).
var httpPort = 4580;
var gamePort = 4503;
var data = "LocalWorld";
for (var i = 0; i < args.Length; i++)
{
    if (i + 1 < args.Length && args[i] is "--http-port" or "--game-port"
        && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535)
    {
        if (args[i] == "--http-port") httpPort = p;
        else gamePort = p;
        i++;
    }
    else if (i + 1 < args.Length && args[i] == "--data" && args[i + 1].Length > 0)
    {
        data = args[++i];
    }
    else
    {
        Console.Error.WriteLine("usage: Karsu.LocalWorld [--http-port N] [--game-port N] [--data DIR]");
        return 2;
    }
}

WorldHost world;
try
{
    world = WorldHost.Start(new WorldOptions { HttpPort = httpPort, GamePort = gamePort, Log = Console.WriteLine, DataFolder = Path.GetFullPath(data) });
}
catch (WorldPortInUseException e)
{
    Console.Error.WriteLine($"{e.Message}; choose another with --{(e.Which == WorldPort.Http ? "http" : "game")}-port.");
    return 1;
}
catch (WorldStoreRefusedException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
using (world)
{
    Console.WriteLine($"Local world: web {world.BaseUrl} (version file {world.Http.UrlOf("Version.xml")}), game 127.0.0.1:{world.GamePort}");
    using var stop = new CancellationTokenSource();
    Console.CancelKeyPress += (_, e) =>
    {
        e.Cancel = true;
        stop.Cancel();
    };
    // A stop asked by the system also writes the roles still in play before the world goes.
    using var term = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, context =>
    {
        context.Cancel = true;
        stop.Cancel();
    });
    try
    {
        await Task.Delay(Timeout.Infinite, stop.Token);
    }
    catch (OperationCanceledException)
    {
    }
}
return 0;
