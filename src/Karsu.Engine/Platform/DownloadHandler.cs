namespace Karsu.Engine.Platform;

/// <summary>
/// The receiving end of a <see cref="WebRequest"/>. The request calls the hooks on its transfer thread, in
/// order: the announced length (when the server gives one), the chunks, then the end; readers on the main
/// thread see <see cref="Progress"/> and, once the request is done, the result.
/// </summary>
public abstract class DownloadHandler : IDisposable
{
    /// <summary>0 to 1; 0 while no length is known.</summary>
    public abstract float Progress { get; }

    /// <summary>Why the handler stopped taking data, or null.</summary>
    public string? Error { get; protected set; }

    /// <summary>The body in memory, when this handler keeps one.</summary>
    public virtual byte[]? Data => null;

    /// <summary>False stops the transfer; <see cref="Error"/> then says why.</summary>
    protected internal abstract bool ReceiveData(byte[] data, int length);

    /// <summary>The server's announced body length. False refuses the body before it is read.</summary>
    protected internal virtual bool ReceiveContentLength(long length) => true;

    /// <summary>The transfer ended; <paramref name="whole"/> says the body arrived complete with status 200.</summary>
    protected internal virtual void CompleteContent(bool whole)
    {
    }

    public virtual void Dispose() => GC.SuppressFinalize(this);
}

/// <summary>Keeps the body in memory, up to a cap, so a hostile or broken server cannot fill it.</summary>
public sealed class DownloadHandlerBuffer : DownloadHandler
{
    private readonly MemoryStream _body = new();
    private long _expected;
    private long _received;
    private volatile byte[]? _data;

    public DownloadHandlerBuffer(long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        MaxBytes = maxBytes;
    }

    public long MaxBytes { get; }

    public override float Progress
    {
        get
        {
            var expected = Interlocked.Read(ref _expected);
            return expected <= 0 ? 0f : Math.Min(1f, (float)((double)Interlocked.Read(ref _received) / expected));
        }
    }

    /// <summary>The body once the request is done; null while it runs or after a refusal.</summary>
    public override byte[]? Data => _data;

    protected internal override bool ReceiveContentLength(long length)
    {
        if (length > MaxBytes) return Refuse(length);
        Interlocked.Exchange(ref _expected, length);
        return true;
    }

    protected internal override bool ReceiveData(byte[] data, int length)
    {
        if (data is null || length <= 0) return false;
        if (_body.Length + length > MaxBytes) return Refuse(_body.Length + length);
        _body.Write(data, 0, length);
        Interlocked.Add(ref _received, length);
        return true;
    }

    protected internal override void CompleteContent(bool whole)
    {
        if (Error is null) _data = _body.ToArray();
        _body.Dispose();
    }

    private bool Refuse(long size)
    {
        Error = $"The response is larger than {MaxBytes} bytes ({size}).";
        return false;
    }
}
