using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>What the event and quest windows share about their lists: the late rebuild and the row copies.</summary>
internal static class EventWindowLayout
{
    /// <summary>Rebuilds a list's layout one frame later, once its rows know their size; a hidden window waits.</summary>
    public static void RebuildLater(Behaviour host, Transform? target)
    {
        if (target is null || !host.GameObject.ActiveInHierarchy) return;
        host.StartTask(RebuildNextFrame(target));
    }

    /// <summary>A shown copy of a hidden row template, under the template's parent; none when it cannot be made.</summary>
    public static T? NewRow<T>(T? template) where T : Component
    {
        if (template is null || UiTemplates.Instantiate(template.GameObject) is not { } copy) return null;
        copy.SetActive(true);
        return copy.GetComponent<T>();
    }

    /// <summary>Destroys the rows and empties the list.</summary>
    public static void Clear<T>(List<T> rows) where T : Component
    {
        foreach (var row in rows)
            if (row.IsAlive) GameObject.Destroy(row.GameObject);
        rows.Clear();
    }

    private static IEnumerator RebuildNextFrame(Transform target)
    {
        yield return null;
        if (target.IsAlive && target.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
