using System.Globalization;
using Karsu.LocalWorld.Http;

// Serves the sample update set on 127.0.0.1 until Ctrl+C. "--port N" picks the port (default: any free one).
var port = 0;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--port" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535)
    {
        port = p;
        i++;
    }
    else
    {
        Console.Error.WriteLine("usage: Karsu.LocalWorld [--port N]");
        return 2;
    }
}

await using var http = LocalHttpServer.Start(port);
Console.WriteLine($"Update server at {http.BaseUrl} (version file: {http.UrlOf("Version.xml")})");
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
return 0;
