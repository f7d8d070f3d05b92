namespace Karsu.Engine.Core;

/// <summary>
/// An object of the scene: a name, a layer, an active flag, a transform and components.
/// Made live in <see cref="Scene.Current"/>; all calls belong on that scene's thread.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;
    private int _refreshDepth;
    private bool _removalPending;

    public GameObject(string name = "GameObject")
    {
        Name = name ?? "GameObject";
        Scene = Scene.Current;
        IsAlive = true;
        ActiveInHierarchy = true;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Scene.AddObject(this);
    }

    public string Name { get; set; }

    public Scene Scene { get; }

    public Transform Transform { get; }

    /// <summary>False from the moment the object is destroyed.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>0 to 31; cameras and pickers filter on it.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "A layer is 0 to 31.");
            _layer = value;
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and every parent up to the root.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || !IsAlive) return;
        _activeSelf = value;
        RefreshHierarchy();
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (!IsAlive) throw new InvalidOperationException($"Cannot add {typeof(T).Name} to destroyed '{Name}'.");
        if (typeof(T) == typeof(Transform)) throw new InvalidOperationException($"'{Name}' already has its transform.");
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour behaviour) Scene.AddBehaviour(behaviour);
        component.RefreshActive();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive) return match;
        }
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found.ToArray();
    }

    /// <summary>Adds the live components of kind <typeparamref name="T"/> to <paramref name="into"/>; for passes that run every frame.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && component.IsAlive) into.Add(match);
        }
    }

    /// <summary>This object first, then its children depth first; inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>Destroys the object and its children now: they read as absent as soon as this returns.</summary>
    public static void Destroy(GameObject? gameObject)
    {
        if (gameObject is null || !gameObject.IsAlive) return;
        gameObject.DestroyTree();
    }

    /// <summary>The engine's test for a live object: null and destroyed objects or components are absent.</summary>
    public static bool Exists(object? o) => o switch
    {
        null => false,
        GameObject gameObject => gameObject.IsAlive,
        Component component => component.IsAlive,
        _ => true,
    };

    /// <summary>
    /// The first object active in the hierarchy with this name, searched from the roots in order.
    /// "a/b" names a "b" whose parent is "a"; a leading '/' ties the first name to a root.
    /// </summary>
    public static GameObject? Find(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var rooted = name.StartsWith('/');
        var parts = name.Trim('/').Split('/');
        foreach (var root in Scene.Current.RootObjects)
        {
            var found = FindIn(root, parts, rooted);
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => Name;

    internal void RemoveComponent(Component component)
    {
        component.DestroyNow();
        component.MarkRemoved();
        if (_refreshDepth > 0) _removalPending = true;
        else _components.Remove(component);
        if (component is Behaviour behaviour) Scene.RemoveBehaviour(behaviour);
    }

    internal void RefreshHierarchy()
    {
        if (!IsAlive) return;
        var parent = Transform.Parent;
        var active = _activeSelf && (parent is null || parent.GameObject.ActiveInHierarchy);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        // Walked by index, without a copy, because pooled objects are switched on and off all the time:
        // components added meanwhile are appended (AddComponent refreshes them itself), and removed ones stay
        // in place, reading as absent, until the outermost walk ends.
        _refreshDepth++;
        try
        {
            for (int i = 0, n = _components.Count; i < n; i++) _components[i].RefreshActive();
        }
        finally
        {
            if (--_refreshDepth == 0 && _removalPending)
            {
                _removalPending = false;
                _components.RemoveAll(c => c.IsRemoved);
            }
        }
        // A child's refresh does nothing when it is already right, so when a callback moves children about
        // the walk simply starts again over the list as it now is (moved children were refreshed by the move).
        var transform = Transform;
        var version = transform.ChildrenVersion;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            transform.GetChild(i).GameObject.RefreshHierarchy();
            if (transform.ChildrenVersion != version)
            {
                version = transform.ChildrenVersion;
                i = -1;
            }
        }
    }

    private void DestroyTree()
    {
        // Everything below is disabled first, then destroyed, so OnDestroy never sees a half-enabled tree.
        var tree = new List<GameObject>();
        CollectTree(tree);
        foreach (var gameObject in tree)
        {
            foreach (var component in gameObject._components.ToArray())
            {
                if (component is Behaviour behaviour) behaviour.DisableForDestroy();
            }
        }
        foreach (var gameObject in tree)
        {
            foreach (var component in gameObject._components.ToArray()) component.DestroyNow();
        }
        Transform.DetachForDestroy();
        for (var i = tree.Count - 1; i >= 0; i--) tree[i].MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsAlive = false;
        ActiveInHierarchy = false;
        foreach (var component in _components)
        {
            if (component is Behaviour behaviour) Scene.RemoveBehaviour(behaviour);
        }
        Scene.RemoveObject(this);
    }

    private void CollectTree(List<GameObject> into)
    {
        into.Add(this);
        foreach (var child in Transform.Children) child.GameObject.CollectTree(into);
    }

    private void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(into);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(into, includeInactive);
    }

    private static GameObject? FindIn(GameObject node, string[] parts, bool rooted)
    {
        if (!node.ActiveInHierarchy) return null;
        if (node.Name == parts[^1] && MatchesPath(node, parts, rooted)) return node;
        foreach (var child in node.Transform.Children)
        {
            var found = FindIn(child.GameObject, parts, rooted);
            if (found is not null) return found;
        }
        return null;
    }

    private static bool MatchesPath(GameObject node, string[] parts, bool rooted)
    {
        var current = node.Transform;
        for (var i = parts.Length - 2; i >= 0; i--)
        {
            current = current.Parent;
            if (current is null || current.GameObject.Name != parts[i]) return false;
        }
        return !rooted || current.Parent is null;
    }
}
