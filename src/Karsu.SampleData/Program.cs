using System.Globalization;
using Karsu.Engine.Platform;
using Karsu.SampleData;

// Writes the sample update set to a folder: "StreamingAssets/Version.xml" for the client's shipped data and
// "web/{device}/..." for any static web server that serves it at the web root. The output folder and web root
// may also come first without their option names.
string? output = null, url = null;
var scale = 1;
var positional = new List<string>();
for (var i = 0; i < args.Length; i++)
{
    var option = args[i];
    if (option is "-h" or "--help") return Usage();
    if (option is "--out" or "--url" or "--scale")
    {
        if (++i >= args.Length) return Usage();
        if (option == "--out") output = args[i];
        else if (option == "--url") url = args[i];
        else if (!int.TryParse(args[i], NumberStyles.None, CultureInfo.InvariantCulture, out scale) || scale < 1) return Usage();
        continue;
    }
    positional.Add(option);
}
if (positional.Count > 2) return Usage();
output ??= positional.ElementAtOrDefault(0);
url ??= positional.ElementAtOrDefault(1) ?? "http://127.0.0.1:8080/";
if (output is null) return Usage();

output = Path.GetFullPath(output);
var set = UpdateSetGenerator.Create(url, scale: scale);
StoredFile.ReplaceBytes(Path.Combine(output, "StreamingAssets", UpdateSetGenerator.VersionFile), set.ShippedVersionFile);
var web = Path.Combine(output, "web", UpdateSet.Device);
foreach (var (name, bytes) in set.ServerFiles) StoredFile.ReplaceBytes(Path.Combine(web, name), bytes);
Console.WriteLine($"Wrote {set.ServerFiles.Count + 1} files for {set.WebRoot} to {output}");
return 0;

static int Usage()
{
    Console.Error.WriteLine("usage: Karsu.SampleData --out <folder> [--url <web root, default http://127.0.0.1:8080/>] [--scale <rows, default 1>]");
    Console.Error.WriteLine("       Karsu.SampleData <folder> [web root]");
    return 2;
}
