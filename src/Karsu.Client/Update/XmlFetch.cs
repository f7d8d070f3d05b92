using System.Xml.Linq;
using Karsu.Client.Settings;
using Karsu.Engine.Platform;

namespace Karsu.Client.Update;

/// <summary>
/// One fetch of a version file or update list into memory, bounded in time and size by the settings.
/// A task yields <see cref="Operation"/>, then reads <see cref="Error"/> or parses the body.
/// </summary>
internal sealed class XmlFetch : IDisposable
{
    private readonly WebRequest _request;
    private readonly int _maxBytes;

    private XmlFetch(string url)
    {
        var update = ClientSettings.Current.Update;
        _maxBytes = Math.Max(1, update.MaxXmlBytes);
        _request = new WebRequest(url, new DownloadHandlerBuffer(_maxBytes))
        {
            Timeout = TimeSpan.FromSeconds(Math.Max(1, update.FetchTimeoutSeconds)),
        };
        Operation = _request.SendWebRequest();
    }

    public WebRequestOperation Operation { get; }

    /// <summary>Why the fetch failed (no answer, a status other than 2xx, too large), or null.</summary>
    public string? Error => _request.Error ?? (_request.Data is null ? "The fetch returned no data." : null);

    public static XmlFetch Start(string url) => new(url);

    /// <summary>Builds the record from the root element; a body that is not the record throws <see cref="FormatException"/>.</summary>
    public T Parse<T>(Func<XElement, T> build) => build(UpdateXml.ParseRoot(_request.Data ?? [], _maxBytes));

    public void Dispose() => _request.Dispose();
}
