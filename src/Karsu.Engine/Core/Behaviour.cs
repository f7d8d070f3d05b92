using System.Collections;

namespace Karsu.Engine.Core;

/// <summary>
/// A component with a lifecycle. Awake runs the first time its object is active in the hierarchy;
/// OnEnable and OnDisable run on every change of (enabled and active in hierarchy); Start runs once,
/// at the beginning of the next frame, so whoever made the object can set it up first; Update and
/// LateUpdate run every frame while enabled; OnDestroy once, if Awake ran.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private bool _awoken;
    private bool _running;
    private bool _destroyed;

    /// <summary>Whether this behaviour wants to run; it runs only while its object is active in the hierarchy too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshActive();
        }
    }

    /// <summary>Enabled and active in the hierarchy: Update runs and tasks may run.</summary>
    public bool IsActiveAndEnabled => _running;

    internal bool HasStarted { get; set; }

    internal bool StartQueued { get; set; }

    internal bool HasAwoken => _awoken;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs the task up to its first yield now, then once per frame after the Updates.</summary>
    public TaskHandle StartTask(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new TaskHandle(this, routine);
        if (!_running)
        {
            // Same rule as stopping on disable: a task never runs on a behaviour that is not running.
            EngineLog.Warning($"Task not started: {this} is disabled, inactive or destroyed.");
            handle.Finish();
            return handle;
        }
        GameObject.Scene.Tasks.Start(handle);
        return handle;
    }

    public void StopTask(TaskHandle? handle)
    {
        if (handle is null || handle.Host != this) return;
        handle.Finish();
    }

    public void StopAllTasks() => GameObjectOrNull?.Scene.Tasks.StopAll(this);

    internal override void RefreshActive()
    {
        if (_destroyed) return;
        var objectActive = GameObject.IsAlive && GameObject.ActiveInHierarchy;
        if (objectActive && !_awoken)
        {
            _awoken = true;
            Invoke(Callback.Awake);
            if (_destroyed) return;
            objectActive = GameObject.IsAlive && GameObject.ActiveInHierarchy;
        }
        var run = objectActive && _enabled;
        if (run == _running) return;
        _running = run;
        if (run)
        {
            Invoke(Callback.OnEnable);
            if (_running && !HasStarted) GameObject.Scene.QueueStart(this);
        }
        else
        {
            StopAllTasks();
            Invoke(Callback.OnDisable);
        }
    }

    /// <summary>First half of destruction: the whole tree is disabled before anything is destroyed.</summary>
    internal void DisableForDestroy()
    {
        if (_destroyed || !_running) return;
        _running = false;
        StopAllTasks();
        Invoke(Callback.OnDisable);
    }

    internal override void DestroyNow()
    {
        if (_destroyed) return;
        // Disabling stopped its tasks, and a behaviour that is not running starts none.
        DisableForDestroy();
        _destroyed = true;
        if (_awoken) Invoke(Callback.OnDestroy);
    }

    internal void RunStart() => Invoke(Callback.Start);

    internal void RunUpdate() => Invoke(Callback.Update);

    internal void RunLateUpdate() => Invoke(Callback.LateUpdate);

    internal void RunApplicationQuit() => Invoke(Callback.OnApplicationQuit);

    private enum Callback
    {
        Awake,
        OnEnable,
        OnDisable,
        Start,
        Update,
        LateUpdate,
        OnDestroy,
        OnApplicationQuit,
    }

    // A switch instead of a delegate: a method group made into an Action allocates on every call, and
    // Update and LateUpdate run for every behaviour that has them, every frame.
    private void Invoke(Callback callback)
    {
        // One faulty behaviour must not stop the frame for every other object.
        try
        {
            switch (callback)
            {
                case Callback.Awake: Awake(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.Start: Start(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.OnDestroy: OnDestroy(); break;
                case Callback.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, $"{callback} of {this}");
        }
    }
}
