using System.Collections;

namespace Karsu.Client.Objects;

/// <summary>A preview shows a changed look one frame later, once the window has set everything it changes.</summary>
internal static class PreviewReload
{
    public static IEnumerator NextFrame(Action reload)
    {
        yield return null;
        reload();
    }
}
