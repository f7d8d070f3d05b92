using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

public sealed partial class ZyObjectsManager
{
    /// <summary>
    /// One type's endless render pass: walks a copy of the ids taken at the start of the pass, so objects
    /// added or removed by render steps do not disturb it, and waits a frame whenever the budget is spent.
    /// The counter carries over from one pass to the next.
    /// </summary>
    private IEnumerator RenderTask(ObjectRender render)
    {
        var map = _objectsList[render.Type];
        // One buffer for the task's whole life: a pass start copies ids without allocating.
        var ids = new List<int>();
        var counter = 0;
        while (true)
        {
            if (map.Count == 0)
            {
                yield return null;
                continue;
            }
            ids.Clear();
            foreach (var id in map.Keys) ids.Add(id);
            for (var i = 0; i < ids.Count; i++)
            {
                if (counter > render.MaxRenderPerFrame)
                {
                    yield return null;
                    counter = 0;
                }
                if (!map.TryGetValue(ids[i], out var obj)) continue;
                if (!GameObject.Exists(obj))
                {
                    map.Remove(ids[i]);
                    continue;
                }
                try
                {
                    obj.OnFrameRender();
                }
                catch (Exception e)
                {
                    ZyDebug.LogError(e.Message);
                }
                counter++;
            }
            yield return null;
        }
    }
}
