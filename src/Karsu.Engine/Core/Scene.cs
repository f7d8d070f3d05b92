namespace Karsu.Engine.Core;

/// <summary>
/// The world of live objects and the frame that drives them. Not thread-safe: a scene belongs to the
/// thread that steps it, and each thread has its own <see cref="Current"/>, so tests on parallel threads
/// never share objects.
/// </summary>
public sealed class Scene
{
    [ThreadStatic]
    private static Scene? _current;

    private readonly List<Transform> _roots = new();
    private readonly List<Behaviour> _behaviours = new();
    // The behaviours whose type overrides Update or LateUpdate, in the order they were added.
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _lateUpdaters = new();
    private readonly List<Behaviour> _pendingStarts = new();
    private readonly StageList _beforeDrawStages = new();
    private readonly StageList _drawStages = new();
    private int _objectCount;
    private int _stageSequence;
    private bool _behavioursDirty;

    public Scene(IClock? clock = null)
    {
        Clock = clock ?? new GameClock();
        Tasks = new TaskScheduler(this);
    }

    /// <summary>The scene new objects go into on this thread; made on first use.</summary>
    public static Scene Current
    {
        get => _current ??= new Scene();
        set => _current = value ?? throw new ArgumentNullException(nameof(value));
    }

    internal static Scene? CurrentOrNull => _current;

    public IClock Clock { get; }

    /// <summary>Game time at full precision, for task waits over long sessions.</summary>
    public double GameTimeExact { get; private set; }

    public int ObjectCount => _objectCount;

    /// <summary>The root objects in sibling order.</summary>
    public IReadOnlyList<GameObject> RootObjects => _roots.Select(t => t.GameObject).ToArray();

    internal List<Transform> RootTransforms => _roots;

    internal TaskScheduler Tasks { get; }

    /// <summary>
    /// Registers a stage that runs each frame after the LateUpdates and before drawing (cameras build their
    /// views here). Lower <paramref name="order"/> runs first; equal orders run as registered.
    /// Dispose the result to remove the stage.
    /// </summary>
    public IDisposable AddBeforeDrawStage(Action stage, int order = 0) => AddStage(_beforeDrawStages, stage, order);

    /// <summary>Registers a drawing stage (renderers, the host's output), run after the before-draw stages.</summary>
    public IDisposable AddDrawStage(Action stage, int order = 0) => AddStage(_drawStages, stage, order);

    /// <summary>
    /// One frame: the clock advances, then pending Starts, Updates, resumed tasks, LateUpdates,
    /// before-draw stages, draw stages and end-of-frame tasks.
    /// </summary>
    public void Step(float delta)
    {
        var previous = _current;
        _current = this;
        try
        {
            Clock.BeginFrame(delta);
            GameTimeExact += Clock.DeltaTime;
            RunPendingStarts();
            // Behaviours made during the pass are appended and wait for the next frame; the lists only
            // shrink in CompactBehaviours, so walking the first n entries needs no copy.
            for (int i = 0, n = _updaters.Count; i < n; i++)
            {
                var behaviour = _updaters[i];
                if (behaviour.IsActiveAndEnabled && behaviour.HasStarted) behaviour.RunUpdate();
            }
            Tasks.ResumeFrameTasks();
            for (int i = 0, n = _lateUpdaters.Count; i < n; i++)
            {
                var behaviour = _lateUpdaters[i];
                if (behaviour.IsActiveAndEnabled && behaviour.HasStarted) behaviour.RunLateUpdate();
            }
            RunStages(_beforeDrawStages);
            RunStages(_drawStages);
            Tasks.ResumeEndOfFrameTasks();
            CompactBehaviours();
        }
        finally
        {
            _current = previous;
        }
    }

    /// <summary>Tells every running behaviour that the application is closing.</summary>
    public void ApplicationQuit()
    {
        foreach (var behaviour in _behaviours.ToArray())
        {
            if (behaviour.IsActiveAndEnabled) behaviour.RunApplicationQuit();
        }
    }

    /// <summary>Destroys every object of the scene.</summary>
    public void Clear()
    {
        foreach (var root in _roots.ToArray()) GameObject.Destroy(root.GameObject);
    }

    internal void AddObject(GameObject gameObject)
    {
        _roots.Add(gameObject.Transform);
        _objectCount++;
    }

    internal void RemoveObject(GameObject gameObject) => _objectCount--;

    internal void AddRoot(GameObject gameObject) => _roots.Add(gameObject.Transform);

    internal void RemoveRoot(GameObject gameObject) => _roots.Remove(gameObject.Transform);

    internal void AddBehaviour(Behaviour behaviour)
    {
        _behaviours.Add(behaviour);
        var (update, lateUpdate) = FrameCallbacks.Of(behaviour.GetType());
        if (update) _updaters.Add(behaviour);
        if (lateUpdate) _lateUpdaters.Add(behaviour);
    }

    internal void RemoveBehaviour(Behaviour behaviour) => _behavioursDirty = true;

    internal void QueueStart(Behaviour behaviour)
    {
        if (behaviour.StartQueued) return;
        behaviour.StartQueued = true;
        _pendingStarts.Add(behaviour);
    }

    private void RunPendingStarts()
    {
        // Starts queued by these Starts run next frame, before that frame's Updates.
        var pending = _pendingStarts.ToArray();
        _pendingStarts.Clear();
        foreach (var behaviour in pending)
        {
            behaviour.StartQueued = false;
            if (behaviour.HasStarted || !behaviour.IsActiveAndEnabled) continue;
            behaviour.HasStarted = true;
            behaviour.RunStart();
        }
    }

    private void CompactBehaviours()
    {
        if (!_behavioursDirty) return;
        _behavioursDirty = false;
        _behaviours.RemoveAll(IsGone);
        _updaters.RemoveAll(IsGone);
        _lateUpdaters.RemoveAll(IsGone);
    }

    private static bool IsGone(Behaviour behaviour) => !behaviour.IsAlive;

    private IDisposable AddStage(StageList stages, Action action, int order)
    {
        ArgumentNullException.ThrowIfNull(action);
        var stage = new Stage(action, order, _stageSequence++, stages);
        stages.Insert(stage);
        return stage;
    }

    private static void RunStages(StageList stages)
    {
        // A stage added while the stages run first runs next frame; one removed is skipped at once.
        foreach (var stage in stages.Snapshot)
        {
            if (stage.Removed) continue;
            try
            {
                stage.Action();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, "Frame stage");
            }
        }
    }

    /// <summary>The stages in running order, with a copy to run from that is only made again after a change.</summary>
    private sealed class StageList
    {
        private readonly List<Stage> _stages = new();
        private Stage[]? _snapshot;

        public Stage[] Snapshot => _snapshot ??= _stages.ToArray();

        public void Insert(Stage stage)
        {
            var at = _stages.FindIndex(s => s.Order > stage.Order);
            _stages.Insert(at < 0 ? _stages.Count : at, stage);
            _snapshot = null;
        }

        public void Remove(Stage stage)
        {
            if (_stages.Remove(stage)) _snapshot = null;
        }
    }

    private sealed class Stage(Action action, int order, int sequence, StageList owner) : IDisposable
    {
        public Action Action { get; } = action;
        public int Order { get; } = order;
        public int Sequence { get; } = sequence;
        public bool Removed { get; private set; }

        public void Dispose()
        {
            Removed = true;
            owner.Remove(this);
        }
    }
}
