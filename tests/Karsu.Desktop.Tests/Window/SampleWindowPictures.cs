using Karsu.Engine.Platform;
using Karsu.SampleData;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The sample data's window pictures where a downloaded pack puts them, for windows that load their icons.</summary>
internal static class SampleWindowPictures
{
    /// <summary>Points the app's folders at <paramref name="data"/> and writes every window bundle below its persistent data.</summary>
    public static void WriteTo(string data)
    {
        AppPaths.Configure(data);
        foreach (var (path, bundle) in WindowIcons.Bundles())
        {
            var file = Path.Combine(AppPaths.PersistentDataPath, "Data", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bundle);
        }
    }
}
