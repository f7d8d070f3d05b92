/*
 * Pins down when behaviours receive their callbacks, from Awake to OnDestroy, and in what order
 * across parents, children and siblings. Probe components write "object.Callback" entries to a
 * journal; a test acts, then calls Probe.Take, which returns the entries and clears them, so an
 * assertion covers only what happened since the previous Take. Calls to Take with an unused result
 * throw away set-up noise. Changes to activity, parents and lifetime are asserted straight after
 * the call, while Start and the updates need a _host.Step.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);

    /// <summary>
    /// The journal belongs to the thread, and a test runner reuses threads, so entries left by an
    /// earlier test would otherwise show up in this one.
    /// </summary>
    public LifecycleTests() => Probe.ResetJournal();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Callbacks_run_in_lifecycle_order_from_creation_to_destroy()
    {
        var go = new GameObject("a");
        go.AddComponent<Probe>();
        // Awake and OnEnable run inside AddComponent, before a frame has been stepped. Start waits
        // for the first frame and is absent from the second.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, Probe.Take());

        _host.Step();
        Assert.Equal(new[] { "a.Start", "a.Update", "a.LateUpdate" }, Probe.Take());

        _host.Step();
        Assert.Equal(new[] { "a.Update", "a.LateUpdate" }, Probe.Take());

        GameObject.Destroy(go);
        // Destroy delivers its callbacks before it returns, with no frame needed.
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy" }, Probe.Take());

        _host.Step(2);
        Assert.Empty(Probe.Take());
    }

    [Fact]
    public void Start_sees_what_the_opener_set_after_creation()
    {
        var go = new GameObject("w");
        var seen = "";
        var probe = go.AddComponent<StartReader>();
        // AddComponent has already returned here, so Awake is too early to see this value. Start
        // runs in the next step and does see it.
        probe.Data = "set by opener";
        probe.Seen = s => seen = s;
        _host.Step();
        Assert.Equal("set by opener", seen);
    }

    [Fact]
    public void Child_deactivated_through_its_parent_gets_OnDisable_and_no_updates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        parent.AddComponent<Probe>();
        child.AddComponent<Probe>();
        _host.Step();
        Probe.Take();

        parent.SetActive(false);
        // The parent's switch reaches the child's behaviour, parent first, but leaves the child's
        // own flag on. That is why ActiveSelf and ActiveInHierarchy differ below.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable" }, Probe.Take());
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);

        _host.Step(2);
        Assert.Empty(Probe.Take());

        // Switching the child itself while its parent is off changes nothing visible.
        child.SetActive(false);
        child.SetActive(true);
        Assert.Empty(Probe.Take());

        // The child's own flag was set back to true above, so it returns together with its parent.
        // Neither gets a second Awake or Start.
        parent.SetActive(true);
        Assert.Equal(new[] { "p.OnEnable", "c.OnEnable" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "p.Update", "c.Update", "p.LateUpdate", "c.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Reparenting_under_an_inactive_object_disables_and_back_enables()
    {
        var hidden = new GameObject("h");
        hidden.SetActive(false);
        var go = new GameObject("g");
        go.AddComponent<Probe>();
        Probe.Take();

        go.Transform.SetParent(hidden.Transform);
        // Moving under an inactive parent disables at once, inside SetParent. Moving back to the
        // root enables again without another Awake.
        Assert.Equal(new[] { "g.OnDisable" }, Probe.Take());
        go.Transform.SetParent(null);
        Assert.Equal(new[] { "g.OnEnable" }, Probe.Take());
    }

    [Fact]
    public void Inactive_object_wakes_only_when_first_activated_and_starts_the_frame_after()
    {
        var go = new GameObject("i");
        go.SetActive(false);
        // Adding a behaviour to an inactive object runs no callback, not even Awake. Awake is owed
        // until SetActive(true) below, and Start until the step after that.
        go.AddComponent<Probe>();
        _host.Step();
        Assert.Empty(Probe.Take());

        go.SetActive(true);
        Assert.Equal(new[] { "i.Awake", "i.OnEnable" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "i.Start", "i.Update", "i.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Disabled_behaviour_is_awake_but_starts_only_once_enabled()
    {
        var go = new GameObject("d");
        var probe = go.AddComponent<Probe>();
        probe.Enabled = false;
        // AddComponent had already enabled the probe, so switching it off adds an OnDisable. Start
        // has not run yet and stays owed.
        Assert.Equal(new[] { "d.Awake", "d.OnEnable", "d.OnDisable" }, Probe.Take());
        _host.Step();
        Assert.Empty(Probe.Take());

        probe.Enabled = true;
        _host.Step();
        // Off and on again after Start has run: the second frame goes straight to Update, because
        // Start is given once.
        probe.Enabled = false;
        probe.Enabled = true;
        _host.Step();
        Assert.Equal(new[] { "d.OnEnable", "d.Start", "d.Update", "d.LateUpdate", "d.OnDisable", "d.OnEnable", "d.Update", "d.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Destroying_a_parent_disables_the_whole_tree_before_destroying_it_and_all_read_as_absent()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        var parentProbe = parent.AddComponent<Probe>();
        var childProbe = child.AddComponent<Probe>();
        Probe.Take();

        GameObject.Destroy(parent);

        // Two passes over the tree, parent before child in both. The disable pass is complete
        // before the first OnDestroy, so p.OnDestroy comes after c.OnDisable.
        Assert.Equal(new[] { "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy" }, Probe.Take());
        Assert.False(GameObject.Exists(parent));
        Assert.False(GameObject.Exists(child));
        Assert.False(GameObject.Exists(parentProbe));
        Assert.False(GameObject.Exists(childProbe.Transform));
        // References to destroyed objects can still be called; the lookup answers null instead of
        // throwing.
        Assert.Null(child.GetComponent<Probe>());
        Assert.Null(GameObject.Find("c"));
        Assert.Equal(0, _host.Scene.ObjectCount);
        Assert.Empty(_host.Scene.RootObjects);

        GameObject.Destroy(parent); // a second destroy is harmless
        Assert.Empty(Probe.Take());
    }

    [Fact]
    public void Object_destroyed_during_the_frame_gets_no_later_callbacks_that_frame()
    {
        // The killer updates first, so the victim is still due this frame when it goes.
        var killer = new GameObject("k");
        var probe = killer.AddComponent<Probe>();
        var victim = new GameObject("v");
        victim.AddComponent<Probe>();
        // This frame gets both objects past Start, so the next one tests only the destruction.
        _host.Step();
        Probe.Take();

        probe.OnUpdate = () => GameObject.Destroy(victim);
        _host.Step();
        Assert.DoesNotContain("v.Update", Probe.Take());
    }

    [Fact]
    public void Object_made_during_an_update_starts_and_updates_from_the_next_frame()
    {
        var spawner = new GameObject("s").AddComponent<Probe>();
        _host.Step();
        spawner.OnUpdate = () =>
        {
            // The hook clears itself first; otherwise a further object would be created in the
            // following frame too.
            spawner.OnUpdate = null;
            new GameObject("n").AddComponent<Probe>();
        };
        Probe.Take();

        _host.Step();
        // The new object wakes in the middle of s.Update but gets no LateUpdate in this frame. In
        // the next one its Start comes before s.Update, although s is the older object.
        Assert.Equal(new[] { "s.Update", "n.Awake", "n.OnEnable", "s.LateUpdate" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "n.Start", "s.Update", "n.Update", "s.LateUpdate", "n.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Removing_one_component_leaves_the_object_alive()
    {
        var go = new GameObject("o");
        var probe = go.AddComponent<Probe>();
        Probe.Take();

        Component.Destroy(probe);
        Component.Destroy(go.Transform); // refused: only the object can go

        Assert.Equal(new[] { "o.OnDisable", "o.OnDestroy" }, Probe.Take());
        // The component is dead while its object and Transform live on, so a caller holding a
        // component must check that component and not its object.
        Assert.False(probe.IsAlive);
        Assert.True(go.IsAlive);
        Assert.True(go.Transform.IsAlive);
        Assert.Null(go.GetComponent<Probe>());
    }

    [Fact]
    public void Exists_treats_null_and_destroyed_as_absent()
    {
        var go = new GameObject();
        Assert.False(GameObject.Exists(null));
        Assert.True(GameObject.Exists(go));
        // An object of a foreign type counts as present when it is not null; only engine objects
        // can also be absent by being destroyed.
        Assert.True(GameObject.Exists("not an engine object"));
        GameObject.Destroy(go);
        Assert.False(GameObject.Exists(go));
    }

    [Fact]
    public void Quit_reaches_running_behaviours_only()
    {
        new GameObject("on").AddComponent<Probe>();
        var off = new GameObject("off");
        off.AddComponent<Probe>();
        // Switched off before the Take, so its OnDisable is discarded and the quit callback is all
        // that could appear below.
        off.SetActive(false);
        Probe.Take();

        _host.Quit();
        Assert.Equal(new[] { "on.OnApplicationQuit" }, Probe.Take());
    }

    /// <summary>
    /// Derives from Behaviour directly, so it writes nothing to the journal and reports what Start
    /// saw through the delegate.
    /// </summary>
    private sealed class StartReader : Behaviour
    {
        public string Data { get; set; } = "";
        public Action<string>? Seen { get; set; }

        protected override void Start() => Seen?.Invoke(Data);
    }

    /// <summary>On being enabled, runs what the test gives it (removing a sibling, moving a child away).</summary>
    private sealed class EnableHook : Probe
    {
        public Action? WhenEnabled { get; set; }

        protected override void OnEnable()
        {
            // The base call notes OnEnable first, so the entries caused by the hook follow it in
            // the journal.
            base.OnEnable();
            WhenEnabled?.Invoke();
        }
    }

    [Fact]
    public void Components_and_children_changed_by_an_enable_callback_are_all_refreshed_once()
    {
        var root = new GameObject("r");
        var hook = root.AddComponent<EnableHook>();
        var removed = root.AddComponent<Probe>();
        root.AddComponent<Probe>();
        var kept = new GameObject("k");
        var moved = new GameObject("m");
        var other = new GameObject("o");
        kept.AddComponent<Probe>();
        moved.AddComponent<Probe>();
        kept.Transform.SetParent(root.Transform);
        moved.Transform.SetParent(root.Transform);
        root.SetActive(false);
        Probe.Take();
        // Set only after the tree is built and switched off, so the enable during AddComponent
        // does not trigger it.
        hook.WhenEnabled = () =>
        {
            Component.Destroy(removed);
            moved.Transform.SetParent(other.Transform);
        };

        // The hook is enabled first and changes the lists being walked. Destroying the sibling
        // gives r.OnDestroy, and moving m under the active o enables it on the spot. The walk then
        // goes on with the remaining probe on r and with k, and m is not enabled a second time.
        root.SetActive(true);

        // The removed sibling had not been enabled yet: it is destroyed without a disable and never enabled.
        Assert.Equal(new[] { "r.OnEnable", "r.OnDestroy", "m.OnEnable", "r.OnEnable", "k.OnEnable" }, Probe.Take());
        Assert.Null(root.GetComponents<Probe>().FirstOrDefault(p => ReferenceEquals(p, removed)));
        // The hook is a Probe itself, so it and the last added probe make two.
        Assert.Equal(2, root.GetComponents<Probe>().Length);
        Assert.Equal(new[] { kept.Transform }, root.Transform.Children);
    }
}
