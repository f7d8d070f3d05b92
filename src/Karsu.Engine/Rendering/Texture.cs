using Karsu.Engine.Assets;
using StbImageSharp;

namespace Karsu.Engine.Rendering;

/// <summary>
/// A picture of <see cref="Width"/> × <see cref="Height"/> pixels. A texture read from PNG keeps the encoded
/// bytes and decodes its pixels only when someone asks (the drawing host, a test), so a headless run of
/// thousands of map parts costs the size of their files, not of their pixels.
/// </summary>
public class Texture : Asset
{
    private static int s_nextId;
    private byte[]? _png;
    private byte[]? _pixels;

    public Texture(string name, int width, int height) : base(name)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}×{height} is not positive");
        Width = width;
        Height = height;
        Id = Interlocked.Increment(ref s_nextId);
    }

    private Texture(string name, int width, int height, byte[] png) : this(name, width, height)
    {
        _png = png;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Unique per texture; the drawing host batches and caches by it.</summary>
    public int Id { get; }

    /// <summary>Grows whenever the pixels change, so the host knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>The PNG this texture came from, or null for a texture made in code.</summary>
    public byte[]? EncodedPng => _png;

    /// <summary>The host's device copy (a GPU texture); disposed with the texture.</summary>
    public IDisposable? DeviceTexture { get; set; }

    /// <summary>Reads the size from the PNG header; throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Texture FromPng(string name, byte[] png)
    {
        ArgumentNullException.ThrowIfNull(png);
        ImageInfo? info;
        try
        {
            using var stream = new MemoryStream(png, writable: false);
            info = ImageInfo.FromStream(stream);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"'{name}' is not a readable PNG: {e.Message}", e);
        }
        if (info is null || info.Value.Width <= 0 || info.Value.Height <= 0)
            throw new InvalidDataException($"'{name}' is not a readable PNG");
        // Decoding a bigger one would cost width × height × 4 bytes at once (2 GiB at 16384 a side).
        var maxSide = AssetLimits.Current.MaxTextureSide;
        if (info.Value.Width > maxSide || info.Value.Height > maxSide)
            throw new InvalidDataException($"'{name}' is too large ({info.Value.Width}×{info.Value.Height}; at most {maxSide} a side)");
        return new Texture(name, info.Value.Width, info.Value.Height, png);
    }

    /// <summary>Pixels as RGBA bytes, rows from the top of the picture. Decodes a PNG on first use.</summary>
    public byte[] GetPixels32()
    {
        if (!IsAlive) throw new ObjectDisposedException(ToString());
        if (_pixels is not null) return _pixels;
        if (_png is null) return _pixels = new byte[Width * Height * 4];
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(_png, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"'{Name}' could not be decoded: {e.Message}", e);
        }
        if (image.Width != Width || image.Height != Height)
            throw new InvalidDataException($"'{Name}' decodes to {image.Width}×{image.Height}, its header says {Width}×{Height}");
        return _pixels = image.Data;
    }

    public void SetPixels32(byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != Width * Height * 4)
            throw new ArgumentException($"expected {Width * Height * 4} bytes for {Width}×{Height}, got {rgba.Length}", nameof(rgba));
        _pixels = rgba;
        _png = null;
        Version++;
    }

    protected override void OnDestroyed()
    {
        _png = null;
        _pixels = null;
        DeviceTexture?.Dispose();
        DeviceTexture = null;
    }
}
