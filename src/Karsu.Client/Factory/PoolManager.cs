using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Named pools of copies made in advance from templates and reused: the world's view objects
/// (<see cref="ObjectPoolManager"/>) and window elements (<see cref="UIElementPoolManager"/>) work alike and
/// differ in what a copy is and in what giving back an unknown copy does.
/// </summary>
public abstract class PoolManager<TCopy> : GuardedBehaviour where TCopy : class
{
    private readonly Dictionary<string, List<Spawn>> _listSpawns = new(StringComparer.Ordinal);
    // Copies are engine objects, equal only to themselves.
    private readonly Dictionary<TCopy, Spawn> _listUnavailableSpawns = new();

    /// <summary>One pool: what is copied and how many copies are made ahead.</summary>
    public sealed class Model
    {
        /// <summary>The template copied (a name of the engine's template registry).</summary>
        public string Object { get; set; } = "";

        /// <summary>The pool name callers use.</summary>
        public string Name { get; set; } = "";

        /// <summary>Copies made in advance; an expandable pool counts every extra copy here.</summary>
        public int SpawnCount { get; set; } = 50;

        /// <summary>Whether extra copies are counted and tracked as in use.</summary>
        public bool Expandable { get; set; } = true;

        /// <summary>Bound of <see cref="SpawnCount"/> for extra copies; -1 = none.</summary>
        public int MaxSpawn { get; set; } = -1;
    }

    /// <summary>One pooled copy and the pool it belongs to.</summary>
    public sealed class Spawn(string name, TCopy copy)
    {
        public string Name { get; } = name;

        public TCopy Object { get; } = copy;

        /// <summary>The free list of its pool, where it goes back; none for a copy of a pool not yet filled.</summary>
        internal List<Spawn>? FreeList { get; set; }
    }

    /// <summary>One entry per pool, set with the scene data before the manager starts.</summary>
    public Model[] Models { get; set; } = [];

    /// <summary>Copies pre-spawning makes before it waits a frame; -1 = no limit.</summary>
    public int MaxSpawnEachFrame { get; set; } = 10;

    /// <summary>Free copies by pool name; a pool's list exists once pre-spawning has reached its model.</summary>
    public IReadOnlyDictionary<string, List<Spawn>> listSpawns => _listSpawns;

    /// <summary>Copies handed out and not yet given back.</summary>
    public IReadOnlyDictionary<TCopy, Spawn> listUnavailableSpawns => _listUnavailableSpawns;

    protected override void Start() => StartTask(PreSpawn());

    /// <summary>A copy of the pool, still inactive; none (logged) for an unknown or not yet filled pool, none silently at the pool's bound.</summary>
    public Spawn? TakeSpawn(string name)
    {
        if (!_listSpawns.TryGetValue(name, out var free))
        {
            ZyDebug.LogError("No object named '{0}' inside Pool!", name);
            return null;
        }
        if (free.Count > 0)
        {
            var spawn = free[0];
            free.RemoveAt(0);
            if (!GameObject.Exists(ObjectOf(spawn.Object)))
            {
                ZyDebug.LogError("No object named '{0}' inside Pool!", name);
                return null;
            }
            _listUnavailableSpawns[spawn.Object] = spawn;
            return spawn;
        }

        var model = FindModel(name);
        if (model is null)
        {
            ZyDebug.LogError("No model named '{0}' inside Pool!", name);
            return null;
        }
        if (model.MaxSpawn != -1 && model.SpawnCount >= model.MaxSpawn) return null;
        var copy = MakeCopy(model);
        if (copy is null) return null;
        var extra = new Spawn(name, copy);
        if (model.Expandable)
        {
            model.SpawnCount++;
            _listUnavailableSpawns[copy] = extra;
        }
        else
        {
            OnUntrackedCopy(copy);
        }
        return extra;
    }

    /// <summary>The first model of that name. A plain loop: a lambda capturing the name would allocate on every take.</summary>
    private Model? FindModel(string name)
    {
        foreach (var model in Models)
        {
            if (model.Name == name) return model;
        }
        return null;
    }

    /// <summary>A copy of the pool, made active; none as for <see cref="TakeSpawn"/>.</summary>
    public TCopy? Instantiate(string name)
    {
        var spawn = TakeSpawn(name);
        if (spawn is null) return null;
        ObjectOf(spawn.Object).SetActive(true);
        return spawn.Object;
    }

    /// <summary>A copy of the pool, made active, by its part <typeparamref name="T"/> (a view component).</summary>
    public T? Instantiate<T>(string name) where T : class
    {
        var copy = Instantiate(name);
        return copy is null ? null : ObjectOf(copy).GetComponent<T>();
    }

    /// <summary>Gives a copy back: it goes to the end of its pool's free list, at the origin and inactive.</summary>
    public void ReturnToPool(TCopy? copy)
    {
        if (copy is null) return;
        if (!_listUnavailableSpawns.Remove(copy, out var spawn))
        {
            OnUnknownReturn(copy);
            return;
        }
        var gameObject = ObjectOf(copy);
        if (!gameObject.IsAlive) return;
        if (spawn.FreeList is null && _listSpawns.TryGetValue(spawn.Name, out var free)) spawn.FreeList = free;
        spawn.FreeList?.Add(spawn);
        gameObject.Transform.LocalPosition = Vector3.Zero;
        gameObject.SetActive(false);
        OnReturned(gameObject);
    }

    /// <summary>The game object a copy lives on.</summary>
    protected abstract GameObject ObjectOf(TCopy copy);

    /// <summary>The copy of a freshly built template, or none when the template lacks what a copy needs.</summary>
    protected abstract TCopy? CopyOf(GameObject made);

    /// <summary>An extra copy of a pool that is not expandable was handed out without being recorded.</summary>
    protected virtual void OnUntrackedCopy(TCopy copy)
    {
    }

    /// <summary>A copy that is not in use was given back.</summary>
    protected abstract void OnUnknownReturn(TCopy copy);

    /// <summary>A recorded copy is back in its free list.</summary>
    protected virtual void OnReturned(GameObject gameObject)
    {
    }

    /// <summary>Takes a copy out of every free list, so a copy about to be destroyed is never handed out again.</summary>
    protected void ForgetFree(TCopy copy)
    {
        foreach (var free in _listSpawns.Values) free.RemoveAll(s => ReferenceEquals(s.Object, copy));
    }

    /// <summary>Copies currently handed out, as a new list (a pass may give them back while it walks).</summary>
    protected List<TCopy> InUseCopies() => [.. _listUnavailableSpawns.Keys];

    /// <summary>
    /// Fills the pools in model order; the counter runs across models, so one frame never makes more
    /// than <see cref="MaxSpawnEachFrame"/> copies.
    /// </summary>
    private IEnumerator PreSpawn()
    {
        var counter = 0;
        foreach (var model in Models)
        {
            var free = new List<Spawn>();
            _listSpawns[model.Name] = free;
            for (var i = 0; i < model.SpawnCount; i++)
            {
                var copy = MakeCopy(model);
                if (copy is not null) free.Add(new Spawn(model.Name, copy) { FreeList = free });
                counter++;
                if (MaxSpawnEachFrame != -1 && counter >= MaxSpawnEachFrame)
                {
                    yield return null;
                    counter = 0;
                }
            }
        }
    }

    /// <summary>A new inactive copy under this manager's object, keeping the template's own name.</summary>
    private TCopy? MakeCopy(Model model)
    {
        var made = Templates.Instantiate(model.Object);
        if (made is null)
        {
            ZyDebug.LogError("Pool '{0}': the template '{1}' built nothing", model.Name, model.Object);
            return null;
        }
        var copy = CopyOf(made);
        if (copy is null)
        {
            ZyDebug.LogError("Pool '{0}': the template '{1}' is not a pool element", model.Name, model.Object);
            GameObject.Destroy(made);
            return null;
        }
        made.SetActive(false);
        made.Transform.SetParent(Transform, worldPositionStays: false);
        return copy;
    }
}
