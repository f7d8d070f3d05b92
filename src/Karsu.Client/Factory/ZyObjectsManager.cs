using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Registry of every logical object of the loaded map, by sprite type and object id. It holds references
/// only; objects add themselves when they start and remove themselves when destroyed. Its render tasks
/// call each object's frame step, a per-type budget of objects a frame.
/// </summary>
public sealed partial class ZyObjectsManager : GuardedBehaviour
{
    /// <summary>Budget of every type in the scene's registry.</summary>
    public const int DefaultMaxRenderPerFrame = 30;

    private readonly Dictionary<GSpriteTypes, Dictionary<int, IObject>> _objectsList = new();
    private ObjectRender[] _renders = DefaultRenders();

    /// <summary>The registry of the running scene, or none.</summary>
    public static ZyObjectsManager? Instance { get; set; }

    /// <summary>
    /// The sprite types handled, in the order every listing walks them; set with the scene data before the
    /// component starts. There is one map for each listed type: maps of types still listed keep their objects.
    /// </summary>
    public ObjectRender[] Renders
    {
        get => _renders;
        set
        {
            _renders = value ?? [];
            var kept = _renders.Select(r => r.Type).ToHashSet();
            foreach (var type in _objectsList.Keys.Where(t => !kept.Contains(t)).ToList()) _objectsList.Remove(type);
            foreach (var type in kept) _objectsList.TryAdd(type, new Dictionary<int, IObject>());
        }
    }

    /// <summary>Every sprite type but <see cref="GSpriteTypes.None"/>, in value order, each with the scene's budget.</summary>
    public static ObjectRender[] DefaultRenders() =>
        System.Enum.GetValues<GSpriteTypes>()
            .Where(t => t != GSpriteTypes.None)
            .Select(t => new ObjectRender { Type = t, MaxRenderPerFrame = DefaultMaxRenderPerFrame })
            .ToArray();

    protected override void Awake()
    {
        Instance = this;
        Renders = _renders;
    }

    protected override void Start()
    {
        foreach (var render in _renders)
        {
            if (render.EnableFrameRender) StartTask(RenderTask(render));
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>
    /// Stores the object under its type and id, replacing one stored with the same id. A type the scene
    /// data does not list has no map: that is a fault of the scene data, logged, and nothing is stored.
    /// </summary>
    public void AddObject(IObject obj)
    {
        if (_objectsList.TryGetValue(obj.SpriteType, out var map)) map[obj.BaseID] = obj;
        else ZyDebug.LogError("ZyObjectsManager: no map for sprite type {0}; object {1} is not registered", obj.SpriteType, obj.BaseID);
    }

    /// <summary>Forgets the object's id under its type; an absent id is no error.</summary>
    public void RemoveObject(IObject obj)
    {
        if (_objectsList.TryGetValue(obj.SpriteType, out var map)) map.Remove(obj.BaseID);
    }

    /// <summary>The object of that id, searching the types in <see cref="Renders"/> order; the first hit wins.</summary>
    public IObject? FindObject(int id)
    {
        foreach (var render in _renders)
        {
            if (_objectsList[render.Type].TryGetValue(id, out var obj)) return obj;
        }
        return null;
    }

    /// <summary>As <see cref="FindObject(int)"/>, and the object only when it is a <typeparamref name="T"/>.</summary>
    public T? FindObject<T>(int id) where T : class, IObject => FindObject(id) as T;

    /// <summary>The first registered object of kind <typeparamref name="T"/> that meets the condition, in list order, or null.</summary>
    public T? FindObject<T>(Func<T, bool> condition) where T : class, IObject
    {
        foreach (var render in _renders)
        {
            foreach (var obj in _objectsList[render.Type].Values)
            {
                if (obj is T t && GameObject.Exists(t) && condition(t)) return t;
            }
        }
        return null;
    }

    /// <summary>Every registered object, type by type, as a new list.</summary>
    public List<IObject> GetObjects()
    {
        var result = new List<IObject>();
        foreach (var render in _renders) result.AddRange(_objectsList[render.Type].Values);
        return result;
    }

    /// <summary>The objects of one type as a new list; empty for a type the registry does not handle.</summary>
    public List<IObject> GetObjects(GSpriteTypes type) =>
        _objectsList.TryGetValue(type, out var map) ? [.. map.Values] : [];

    /// <summary>
    /// Every live registered object of kind <typeparamref name="T"/> that meets the condition, type by type.
    /// Each object is tested on its own, so one type holding several kinds loses none of them.
    /// </summary>
    /// <summary>
    /// The objects of kind <typeparamref name="T"/> that meet the condition, in list order, put into
    /// <paramref name="into"/> (emptied first): the form for searches made every frame, which allocates nothing
    /// when the condition is a static lambda reading its state.
    /// </summary>
    public void FindObjects<T, TState>(List<T> into, TState state, Func<T, TState, bool> condition) where T : class, IObject
    {
        into.Clear();
        foreach (var render in _renders)
        {
            foreach (var obj in _objectsList[render.Type].Values)
            {
                if (obj is T t && GameObject.Exists(t) && condition(t, state)) into.Add(t);
            }
        }
    }

    public List<T> FindObjects<T>(Func<T, bool> condition) where T : class, IObject
    {
        var result = new List<T>();
        foreach (var render in _renders)
        {
            foreach (var obj in _objectsList[render.Type].Values)
            {
                if (obj is T t && GameObject.Exists(t) && condition(t)) result.Add(t);
            }
        }
        return result;
    }

    /// <summary>Every live registered object that meets the condition, type by type.</summary>
    public List<IObject> FindObjects(Func<IObject, bool> condition)
    {
        var result = new List<IObject>();
        foreach (var render in _renders)
        {
            foreach (var obj in _objectsList[render.Type].Values)
            {
                if (GameObject.Exists(obj) && condition(obj)) result.Add(obj);
            }
        }
        return result;
    }

    /// <summary>Empties the map of every type; the maps stay and the render tasks go on over empty maps.</summary>
    public void Clear()
    {
        foreach (var map in _objectsList.Values) map.Clear();
    }
}
