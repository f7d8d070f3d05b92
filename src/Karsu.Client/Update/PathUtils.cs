using Karsu.Client.Core;

namespace Karsu.Client.Update;

public static class PathUtils
{
    /// <summary>The path of a file shipped with the application.</summary>
    public static string SteamingAssetsPath(string name) => Global.PackagedDataPath.TrimEnd('/', '\\') + "/" + name;
}
