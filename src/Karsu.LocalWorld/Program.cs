using System.Globalization;
using Karsu.LocalWorld;

// Runs the local world on 127.0.0.1 until Ctrl+C: "--http-port N" and "--game-port N" pick the ports
// (default 4580 and 4503, the client's defaults; 0 for any free one).
var httpPort = 4580;
var gamePort = 4503;
for (var i = 0; i < args.Length; i++)
{
    if (i + 1 < args.Length && args[i] is "--http-port" or "--game-port"
        && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535)
    {
        if (args[i] == "--http-port") httpPort = p;
        else gamePort = p;
        i++;
    }
    else
    {
        Console.Error.WriteLine("usage: Karsu.LocalWorld [--http-port N] [--game-port N]");
        return 2;
    }
}

WorldHost world;
try
{
    world = WorldHost.Start(new WorldOptions { HttpPort = httpPort, GamePort = gamePort, Log = Console.WriteLine });
}
catch (WorldPortInUseException e)
{
    Console.Error.WriteLine($"{e.Message}; choose another with --{(e.Which == WorldPort.Http ? "http" : "game")}-port.");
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
    try
    {
        await Task.Delay(Timeout.Infinite, stop.Token);
    }
    catch (OperationCanceledException)
    {
    }
}
return 0;
