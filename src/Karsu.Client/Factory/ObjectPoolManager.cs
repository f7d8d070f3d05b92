using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// The pools of the world's view objects (characters, monsters, items, effects, bullets, head texts,
/// markers ...), filled ahead over several frames and reused as objects enter and leave the screen.
/// </summary>
public sealed class ObjectPoolManager : PoolManager<GameObject>
{
    // Extra copies of a pool that is not expandable: handed out untracked, destroyed when given back.
    private readonly HashSet<GameObject> _untrackedCopies = new();

    /// <summary>The world pools of the running scene, or none.</summary>
    public static ObjectPoolManager? Instance { get; private set; }

    /// <summary>Gives a view's object back to the world pools, when there are any.</summary>
    public static void GiveBack(Component view) => Instance?.ReturnToPool(view.GameObject);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The first copy in use that meets the condition, or none.</summary>
    public GameObject? FindSpawn(Func<GameObject, bool> condition)
    {
        foreach (var copy in listUnavailableSpawns.Keys)
        {
            if (condition(copy)) return copy;
        }
        return null;
    }

    /// <summary>Every copy in use that meets the condition, as a new list.</summary>
    public List<GameObject> FindSpawns(Func<GameObject, bool> condition) => listUnavailableSpawns.Keys.Where(condition).ToList();

    /// <summary>
    /// Gives back every copy in use through its view's own reset (which returns it to its pool); a plain
    /// sprite renderer (a trail piece) only loses its picture and stays in use.
    /// </summary>
    public void ClearPool()
    {
        foreach (var copy in InUseCopies())
        {
            if (!copy.IsAlive) continue;
            if (copy.GetComponent<Character>() is { } character) character.Destroy();
            else if (copy.GetComponent<Monster>() is { } monster) monster.Destroy();
            else if (copy.GetComponent<Effect>() is { } effect) effect.Destroy();
            else if (copy.GetComponent<Item>() is { } item) item.Destroy();
            else if (copy.GetComponent<Bullet>() is { } bullet) bullet.Destroy();
            else if (copy.GetComponent<ExplodeEffect>() is { } explode) explode.Destroy();
            else if (copy.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = null;
            else if (copy.GetComponent<Teleport>() is { } teleport) teleport.Destroy();
            else if (copy.GetComponent<UIMinimapReference>() is { } marker) marker.Destroy();
            else if (copy.GetComponent<UIFlyingText>() is { } text) text.Destroy();
        }
    }

    protected override GameObject ObjectOf(GameObject copy) => copy;

    protected override GameObject? CopyOf(GameObject made) => made;

    protected override void OnUntrackedCopy(GameObject copy) => _untrackedCopies.Add(copy);

    /// <summary>An untracked extra copy is destroyed; any other copy not in use is left as it is, so a second return is harmless.</summary>
    protected override void OnUnknownReturn(GameObject copy)
    {
        if (_untrackedCopies.Remove(copy)) GameObject.Destroy(copy);
    }
}
