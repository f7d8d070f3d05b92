using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>The live previews of one kind; each preview joins when created and leaves when destroyed.</summary>
public abstract class PreviewManager<T> : ChainOfResponsibility<T> where T : Component
{
    /// <summary>Destroys the object of every listed preview and empties the list (the scene is being cleared).</summary>
    public void RemoveAllInstances()
    {
        foreach (var preview in elements.ToArray()) GameObject.Destroy(preview.GameObject);
        elements.Clear();
    }
}
