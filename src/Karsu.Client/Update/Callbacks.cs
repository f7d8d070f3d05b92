using Karsu.Client.Core;

namespace Karsu.Client.Update;

/// <summary>A caller's callback that throws is logged; the loader or download that called it still ends properly.</summary>
internal static class Callbacks
{
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }
}
