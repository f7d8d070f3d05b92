using System.Text;

namespace Karsu.Engine.Assets;

/// <summary>A text or raw bytes entry of a bundle. <see cref="Text"/> decodes the bytes as UTF-8 on first use.</summary>
public sealed class TextAsset : Asset
{
    private byte[] _bytes;
    private string? _text;

    public TextAsset(string name, byte[] bytes) : base(name)
    {
        _bytes = bytes;
    }

    public TextAsset(string name, string text) : base(name)
    {
        _text = text;
        _bytes = Encoding.UTF8.GetBytes(text);
    }

    public byte[] Bytes => _bytes;

    public string Text => _text ??= DecodeUtf8(_bytes);

    private static string DecodeUtf8(byte[] bytes)
    {
        // Files written by editors on some machines start with a byte-order mark; XML readers choke on it.
        ReadOnlySpan<byte> span = bytes;
        if (span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) span = span[3..];
        return Encoding.UTF8.GetString(span);
    }

    protected override void OnDestroyed()
    {
        _bytes = [];
        _text = null;
    }
}
