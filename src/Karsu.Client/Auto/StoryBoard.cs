using Karsu.Client.World;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Auto;

/// <summary>
/// Walks sprites along route texts, one story per sprite. Only its host component and the entry the pet uses are
/// here so far; the walking itself comes with the in-map movement. Members are virtual so tests can record them.
/// </summary>
public class StoryBoard : Behaviour
{
    public static StoryBoard? Instance { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Starts or replaces the sprite's walk along <paramref name="pathString"/>; <paramref name="moveDone"/> runs at its end.</summary>
    public virtual void AddOrUpdate(GSprite obj, string pathString, Action? moveDone, KE_NPC_DOING action, bool skipFirstPath)
    {
    }
}
