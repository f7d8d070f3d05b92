using System.Globalization;

namespace Karsu.Desktop;

/// <summary>Log lines to the console and to a file in the persistent data folder.</summary>
internal sealed class HostLog : IDisposable
{
    public const string FileName = "karsu.log";

    // Past this size the log starts over at the next launch, keeping one older copy.
    private const long MaxBytes = 5 * 1024 * 1024;

    private readonly object _gate = new();
    private readonly TextWriter _console;
    private StreamWriter? _file;

    private HostLog(TextWriter console, StreamWriter? file)
    {
        _console = console;
        _file = file;
    }

    public static HostLog Open(string folder, TextWriter console)
    {
        StreamWriter? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            var info = new FileInfo(path);
            if (info.Exists && info.Length > MaxBytes) File.Move(path, Path.Combine(folder, "karsu.old.log"), overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.WriteLine($"Warning: no log file in {folder}: {e.Message}");
        }
        return new HostLog(console, file);
    }

    public void Write(string level, string text)
    {
        var line = $"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} [{level}] {text}";
        lock (_gate)
        {
            _console.WriteLine(line);
            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; the console still has the line.
                _file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }
}
