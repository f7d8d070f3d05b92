using Karsu.Client.World;

namespace Karsu.Client.Factory;

/// <summary>
/// Registry of every logical object of the loaded map, by sprite type and object id. It holds references
/// only; objects add themselves when they start and remove themselves when destroyed.
/// </summary>
public sealed partial class ZyObjectsManager
{
    private readonly Dictionary<GSpriteTypes, Dictionary<int, IObject>> _objectsList = new();

    public ZyObjectsManager()
    {
        foreach (var type in Renders) _objectsList[type] = new Dictionary<int, IObject>();
    }

    /// <summary>The registry of the running scene, or none.</summary>
    public static ZyObjectsManager? Instance { get; set; }

    /// <summary>The sprite types handled, in the order every listing walks them.</summary>
    public GSpriteTypes[] Renders { get; } = System.Enum.GetValues<GSpriteTypes>().Where(t => t != GSpriteTypes.None).ToArray();

    /// <summary>Stores the object under its type and id, replacing one stored with the same id.</summary>
    public void AddObject(IObject obj)
    {
        if (_objectsList.TryGetValue(obj.SpriteType, out var map)) map[obj.BaseID] = obj;
    }

    public void RemoveObject(IObject obj)
    {
        if (_objectsList.TryGetValue(obj.SpriteType, out var map)) map.Remove(obj.BaseID);
    }

    /// <summary>Every registered object, type by type, as a new list.</summary>
    public List<IObject> GetObjects()
    {
        var result = new List<IObject>();
        foreach (var type in Renders) result.AddRange(_objectsList[type].Values);
        return result;
    }

    /// <summary>The first registered object of kind <typeparamref name="T"/> that meets the condition, in list order, or null.</summary>
    public T? FindObject<T>(Func<T, bool> condition) where T : class, IObject
    {
        foreach (var type in Renders)
        {
            foreach (var obj in _objectsList[type].Values)
            {
                if (obj is T t && condition(t)) return t;
            }
        }
        return null;
    }

    /// <summary>Every registered object of kind <typeparamref name="T"/> that meets the condition, as a new list.</summary>
    public List<T> FindObjects<T>(Func<T, bool> condition) where T : class, IObject
    {
        var result = new List<T>();
        foreach (var type in Renders)
        {
            foreach (var obj in _objectsList[type].Values)
            {
                if (obj is T t && condition(t)) result.Add(t);
            }
        }
        return result;
    }

    /// <summary>Empties the map of every type; the maps stay.</summary>
    public void Clear()
    {
        foreach (var map in _objectsList.Values) map.Clear();
    }
}
