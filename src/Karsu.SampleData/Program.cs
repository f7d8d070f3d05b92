using Karsu.Engine.Platform;
using Karsu.SampleData;

// Writes the sample update set to a folder: "StreamingAssets/Version.xml" for the client's shipped data and
// "web/{device}/..." for any static web server that serves it at the web root.
if (args.Length is < 1 or > 2 || args[0] is "-h" or "--help")
{
    Console.Error.WriteLine("usage: Karsu.SampleData <output folder> [web root, default http://127.0.0.1:8080/]");
    return 2;
}

var output = Path.GetFullPath(args[0]);
var set = UpdateSetGenerator.Create(args.Length > 1 ? args[1] : "http://127.0.0.1:8080/");
StoredFile.ReplaceBytes(Path.Combine(output, "StreamingAssets", UpdateSetGenerator.VersionFile), set.ShippedVersionFile);
var web = Path.Combine(output, "web", UpdateSet.Device);
foreach (var (name, bytes) in set.ServerFiles) StoredFile.ReplaceBytes(Path.Combine(web, name), bytes);
Console.WriteLine($"Wrote {set.ServerFiles.Count + 1} files for {set.WebRoot} to {output}");
return 0;
