namespace Karsu.Engine.Assets;

/// <summary>A bundle file that is truncated, damaged or not a bundle at all.</summary>
public sealed class BundleFormatException : Exception
{
    public BundleFormatException(string message, Exception? inner = null) : base(message, inner)
    {
    }
}
