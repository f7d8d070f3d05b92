using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The deferred layout of a window's lists: rebuilt one frame after their rows change, once the rows know their size.</summary>
public static class ListLayout
{
    /// <summary>Rebuilds <paramref name="list"/> next frame on a task of <paramref name="host"/>; a hidden window waits to be shown.</summary>
    public static void RebuildNextFrame(Behaviour host, Transform? list)
    {
        if (list is null || !host.IsAlive || !host.GameObject.ActiveInHierarchy) return;
        host.StartTask(Rebuild(list));
    }

    private static IEnumerator Rebuild(Transform list)
    {
        yield return null;
        if (list.IsAlive && list.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
