using System.Collections;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>The batched object lists of the current map; their routines spread the work over frames.</summary>
public static partial class Zy_TCPHandler
{
    public static IEnumerator ReceiveNewObjects(AddNewObjects objects)
    {
        yield break;
    }

    public static IEnumerator ReceiveRemoveObjects(RemoveObjects objects)
    {
        yield break;
    }
}
