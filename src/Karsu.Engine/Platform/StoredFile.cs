namespace Karsu.Engine.Platform;

/// <summary>
/// The one way files are written: beside the target first, then renamed over it, so a crash half-way never
/// leaves half a file and a failed write keeps the old one.
/// </summary>
public static class StoredFile
{
    /// <summary>The name a file is written under before it replaces the target.</summary>
    public static string BesidePath(string path) => path + ".tmp";

    /// <summary>Writes beside the file first and then replaces it, so a crash half-way never leaves half a file.</summary>
    public static void ReplaceText(string path, string text)
    {
        var temporary = BesidePath(path);
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The same for bytes; the parent folder is made when missing.</summary>
    public static void ReplaceBytes(string path, byte[] bytes)
    {
        MakeParent(path);
        var temporary = BesidePath(path);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// Moves a finished file written beside the target over it. A streamed download writes its own
    /// beside-file and hands it here once it is known to be whole.
    /// </summary>
    public static void Promote(string writtenPath, string path) => File.Move(writtenPath, path, overwrite: true);

    /// <summary>Deletes a beside-file that will not be promoted; a file already gone is fine.</summary>
    public static void Discard(string writtenPath)
    {
        if (File.Exists(writtenPath)) File.Delete(writtenPath);
    }

    /// <summary>
    /// Writes a file readable by its owner alone (mode 0600 from its creation on Unix) unless one already exists:
    /// written beside first, then moved in without replacing. False when another writer's file won the race.
    /// </summary>
    public static bool CreatePrivate(string path, byte[] bytes)
    {
        MakeParent(path);
        // A name of its own per writer, so two racing writers never share a beside-file.
        var temporary = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = new FileStream(temporary, options)) stream.Write(bytes);
            if (File.Exists(path)) return false;
            File.Move(temporary, path, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        finally
        {
            Discard(temporary);
        }
    }

    public static void MakeParent(string path)
    {
        var parent = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(parent)) Directory.CreateDirectory(parent);
    }
}
