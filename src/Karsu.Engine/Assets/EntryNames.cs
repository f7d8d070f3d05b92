namespace Karsu.Engine.Assets;

/// <summary>
/// Names inside a bundle are logical keys, but tools unpack them to disk and callers build paths from them,
/// so a name that is rooted or climbs out with ".." is never accepted.
/// </summary>
public static class EntryNames
{
    public static bool IsSafe(string? name, out string reason)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            reason = "the name is empty";
            return false;
        }
        if (name.IndexOf('\0') >= 0)
        {
            reason = "the name holds a NUL character";
            return false;
        }
        if (name[0] == '/' || name[0] == '\\' || (name.Length >= 2 && name[1] == ':') || Path.IsPathRooted(name))
        {
            reason = "the name is rooted";
            return false;
        }
        foreach (var segment in name.Split('/', '\\'))
        {
            if (segment == "..")
            {
                reason = "the name climbs out with \"..\"";
                return false;
            }
        }
        reason = "";
        return true;
    }

    public static void ThrowIfUnsafe(string? name, string paramName)
    {
        if (!IsSafe(name, out var reason)) throw new ArgumentException($"bundle entry name '{name}' is refused: {reason}", paramName);
    }
}
