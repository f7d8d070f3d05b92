using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml.Linq;
using Karsu.Client.Core;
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

    /// <summary>"{web root}{platform folder}/{name}": where every remote update file lives.</summary>
    public static string ServerUrl(string webRoot, string name) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}/{2}", webRoot, Global.GetDeviceForWebURL(), name);

    /// <summary>The record, or false with the fetch error or the parse failure's message.</summary>
    public bool TryRead<T>(Func<XElement, T> build, [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? failure)
    {
        record = default;
        failure = Error;
        if (failure is not null) return false;
        try
        {
            record = Parse(build)!;
            return true;
        }
        catch (FormatException e)
        {
            failure = e.Message;
            return false;
        }
    }

    /// <summary>Builds the record from the root element; a body that is not the record throws <see cref="FormatException"/>.</summary>
    public T Parse<T>(Func<XElement, T> build) => build(UpdateXml.ParseRoot(_request.Data ?? [], _maxBytes));

    public void Dispose() => _request.Dispose();
}
