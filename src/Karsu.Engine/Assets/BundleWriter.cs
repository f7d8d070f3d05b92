using System.IO.Compression;
using System.Numerics;
using System.Text;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;

namespace Karsu.Engine.Assets;

/// <summary>One sprite of a sheet: rect from the image's top-left, pivot from the rect's bottom-left, in pixels.</summary>
public readonly record struct SpriteDefinition(string Name, Rect Rect, Vector2 Pivot, Vector4 Border = default);

/// <summary>
/// Writes the bundle format that <see cref="Bundle"/> reads: a zip whose "bundle.index.json" lists the
/// entries in order (name, kind, data file, sprite rects) beside one data file per entry. Used by the sample
/// data tools and by tests.
/// </summary>
public sealed class BundleWriter
{
    private readonly BundleIndexFile _index = new();
    private readonly List<(string File, byte[] Data)> _files = [];
    // The reader matches names without regard to case, so two names that differ only in case are one.
    private readonly HashSet<string> _names = new(StringComparer.OrdinalIgnoreCase);

    public int Count => _index.Entries.Count;

    /// <summary>A PNG with its sprites in stored order; with none the whole image is one sprite pivoted at its centre.</summary>
    public BundleWriter AddSprite(string name, byte[] png, params SpriteDefinition[] sprites)
    {
        ArgumentNullException.ThrowIfNull(png);
        var records = sprites.Length == 0
            ? null
            : sprites.Select(s =>
            {
                EntryNames.ThrowIfUnsafe(s.Name, nameof(sprites));
                return new SpriteRecord
                {
                    Name = s.Name,
                    X = s.Rect.X,
                    Y = s.Rect.Y,
                    W = s.Rect.Width,
                    H = s.Rect.Height,
                    PivotX = s.Pivot.X,
                    PivotY = s.Pivot.Y,
                    Border = s.Border == Vector4.Zero ? null : [s.Border.X, s.Border.Y, s.Border.Z, s.Border.W],
                };
            }).ToList();
        return Add(name, BundleEntryKind.Sprite, png, ".png", records);
    }

    public BundleWriter AddAudio(string name, byte[] wav) => Add(name, BundleEntryKind.Audio, wav, ".wav", null);

    public BundleWriter AddAudio(string name, AudioClip clip) => AddAudio(name, WavFormat.Write(clip));

    public BundleWriter AddText(string name, string text) => Add(name, BundleEntryKind.Text, Encoding.UTF8.GetBytes(text), ".txt", null);

    public BundleWriter AddBytes(string name, byte[] bytes) => Add(name, BundleEntryKind.Bytes, bytes, ".bin", null);

    public byte[] ToArray()
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            Write(zip, BundleIndexFile.EntryName, _index.ToUtf8());
            foreach (var (file, data) in _files) Write(zip, file, data);
        }
        return stream.ToArray();
    }

    public void Save(string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, ToArray());
    }

    private BundleWriter Add(string name, BundleEntryKind kind, byte[] data, string extension, List<SpriteRecord>? sprites)
    {
        EntryNames.ThrowIfUnsafe(name, nameof(name));
        ArgumentNullException.ThrowIfNull(data);
        if (!_names.Add(name)) throw new ArgumentException($"bundle entry '{name}' is added twice", nameof(name));
        // Data files are numbered, so entry names may hold any characters without shaping zip paths.
        var file = $"data/{_index.Entries.Count:D5}{extension}";
        _index.Entries.Add(new BundleEntryRecord { Name = name, Kind = kind, File = file, Sprites = sprites });
        _files.Add((file, data));
        return this;
    }

    // A fixed entry time makes the same bundle the same bytes, so published checksums stay stable.
    private static readonly DateTimeOffset s_entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static void Write(ZipArchive zip, string name, byte[] data)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
        entry.LastWriteTime = s_entryTime;
        using var s = entry.Open();
        s.Write(data);
    }
}
