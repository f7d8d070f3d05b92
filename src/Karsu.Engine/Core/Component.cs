namespace Karsu.Engine.Core;

/// <summary>A part of a game object. Made only through <see cref="Core.GameObject.AddComponent{T}"/>.</summary>
public abstract class Component
{
    private GameObject? _gameObject;
    private bool _removed;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a game object; use AddComponent.");

    public Transform Transform => GameObject.Transform;

    /// <summary>False once the component or its game object is destroyed.</summary>
    public bool IsAlive => _gameObject is not null && !_removed && _gameObject.IsAlive;

    public string Name => GameObject.Name;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public static void Destroy(GameObject? gameObject) => GameObject.Destroy(gameObject);

    /// <summary>Removes one component; a transform cannot be removed, only its game object destroyed.</summary>
    public static void Destroy(Component? component)
    {
        if (component is null || !component.IsAlive) return;
        if (component is Transform)
        {
            EngineLog.Warning($"A transform cannot be destroyed on its own ('{component.GameObject.Name}'); destroy its game object.");
            return;
        }
        component.GameObject.RemoveComponent(component);
    }

    internal GameObject? GameObjectOrNull => _gameObject;

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    internal void MarkRemoved() => _removed = true;

    internal bool IsRemoved => _removed;

    /// <summary>The game object became active or inactive in the hierarchy, or was just attached.</summary>
    internal virtual void RefreshActive()
    {
    }

    /// <summary>Called once while the component is being destroyed, before it reads as absent.</summary>
    internal virtual void DestroyNow()
    {
    }

    public override string ToString() => _gameObject is null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";
}
