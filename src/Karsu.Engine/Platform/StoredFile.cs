namespace Karsu.Engine.Platform;

/// <summary>The one way files are written: beside the target first, then renamed over it.</summary>
public static class StoredFile
{
    /// <summary>Writes beside the file first and then replaces it, so a crash half-way never leaves half a file.</summary>
    public static void ReplaceText(string path, string text)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }
}
