/*
 * Drives the loop through the headless host and compares the callbacks that ran with an exact
 * expected list. The small behaviours at the end write "tag.Callback" into the journal of Probe,
 * and their OnUpdate and OnLateUpdate hooks let a test change the scene in the middle of a frame.
 * The journal is shared, so it is reset before each test, and Take empties it between steps.
 */
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

/// <summary>
/// The frame loop visits only behaviours whose type has an Update or LateUpdate; these cases check that the
/// ones it visits keep their order and their enable, destroy and add rules whatever sits between them.
/// </summary>
public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new(0.1f);

    public FrameLoopTests() => Probe.ResetJournal();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Only_overridden_callbacks_run_and_in_the_order_the_components_were_added()
    {
        var go = new GameObject("o");
        // Quiet and Hider sit between the others to show that components without callbacks do not
        // disturb the order.
        go.AddComponent<Quiet>();
        go.AddComponent<UpdateOnly>().Tag = "u1";
        go.AddComponent<LateOnly>().Tag = "l1";
        go.AddComponent<Hider>();
        go.AddComponent<Inherits>().Tag = "i1";
        go.AddComponent<Quiet>();
        go.AddComponent<UpdateOnly>().Tag = "u2";
        go.AddComponent<Both>().Tag = "b1";

        _host.Step();

        // All updates come before the first late update, and each pass follows the order of
        // adding.
        Assert.Equal(new[] { "u1.Update", "i1.Update", "u2.Update", "b1.Update", "l1.LateUpdate", "b1.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void A_component_disabled_mid_frame_misses_the_rest_of_it_and_returns_once_enabled()
    {
        var go = new GameObject("o");
        var first = go.AddComponent<UpdateOnly>();
        first.Tag = "a";
        go.AddComponent<Quiet>();
        var second = go.AddComponent<Both>();
        second.Tag = "b";
        var late = go.AddComponent<LateOnly>();
        late.Tag = "c";
        _host.Step();
        // Drops the entries of the first frame, so the next list holds one frame alone.
        Probe.Take();

        // The first component runs before the other two, so disabling them here takes away calls
        // they were still due in this frame.
        first.OnUpdate = () => { second.Enabled = false; late.Enabled = false; };
        _host.Step();
        Assert.Equal(new[] { "a.Update" }, Probe.Take());

        // Enabled again before their turn, both run in this same frame; unlike newly added
        // components, they do not wait for the next one.
        first.OnUpdate = () => { second.Enabled = true; late.Enabled = true; };
        _host.Step();
        Assert.Equal(new[] { "a.Update", "b.Update", "b.LateUpdate", "c.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Components_destroyed_mid_frame_are_skipped_and_the_rest_keep_their_order_afterwards()
    {
        var killer = new GameObject("k").AddComponent<Both>();
        killer.Tag = "k";
        var doomed = new GameObject("d");
        doomed.AddComponent<Quiet>();
        doomed.AddComponent<Both>().Tag = "d";
        var quiet = new GameObject("q").AddComponent<Quiet>();
        var survivor = new GameObject("s").AddComponent<Both>();
        survivor.Tag = "s";
        var lateKill = new GameObject("l").AddComponent<LateOnly>();
        lateKill.Tag = "l";
        _host.Step();
        Probe.Take();

        killer.OnUpdate = () =>
        {
            // Clears its own hook so that the destruction happens once.
            killer.OnUpdate = null;
            GameObject.Destroy(doomed);
            // Quiet has no callback to lose; removing it checks that the loop's order survives the
            // loss of a component it does not visit.
            Component.Destroy(quiet);
        };
        // Runs in the late pass ahead of the target's turn, so "l.LateUpdate" must be missing from
        // this frame already.
        killer.OnLateUpdate = () => Component.Destroy(lateKill);
        _host.Step();
        Assert.Equal(new[] { "k.Update", "s.Update", "k.LateUpdate", "s.LateUpdate" }, Probe.Take());

        killer.OnLateUpdate = null;
        // Added between frames, so it joins the very next step, after the older components.
        new GameObject("n").AddComponent<Both>().Tag = "n";
        _host.Step();
        Assert.Equal(new[] { "k.Update", "s.Update", "n.Update", "k.LateUpdate", "s.LateUpdate", "n.LateUpdate" }, Probe.Take());
    }

    [Fact]
    public void Components_added_mid_frame_wait_for_their_start_next_frame_whichever_callbacks_they_have()
    {
        var host = new GameObject("h").AddComponent<Both>();
        host.Tag = "h";
        _host.Step();
        // The hook is only set here and fires in the next step, so the Take below discards nothing
        // but the first frame.
        host.OnUpdate = () =>
        {
            host.OnUpdate = null;
            var go = new GameObject("n");
            go.AddComponent<LateOnly>().Tag = "nl";
            go.AddComponent<Quiet>();
            go.AddComponent<UpdateOnly>().Tag = "nu";
        };
        Probe.Take();

        _host.Step();
        // The new components come after "h" in order and could still be reached in this frame, but
        // neither pass may call them before the next one.
        Assert.Equal(new[] { "h.Update", "h.LateUpdate" }, Probe.Take());
        _host.Step();
        Assert.Equal(new[] { "h.Update", "nu.Update", "h.LateUpdate", "nl.LateUpdate" }, Probe.Take());
    }

    /// <summary>Writes "tag.Callback" for the callbacks its type overrides.</summary>
    private abstract class Tagged : Behaviour
    {
        public string Tag { get; set; } = "";

        public Action? OnUpdate { get; set; }

        public Action? OnLateUpdate { get; set; }

        protected void Note(string what) => Probe.Journal.Add($"{Tag}.{what}");
    }

    /// <summary>
    /// Overrides neither callback, so a frame should pass it by.
    /// </summary>
    private sealed class Quiet : Tagged;

    /// <summary>
    /// Left unsealed because Inherits derives from it to check that an inherited override counts.
    /// </summary>
    private class UpdateOnly : Tagged
    {
        protected override void Update()
        {
            // Noted before the hook runs, so this entry comes ahead of whatever the hook causes.
            Note(nameof(Update));
            OnUpdate?.Invoke();
        }
    }

    /// <summary>Gets its Update from the class it derives from.</summary>
    private sealed class Inherits : UpdateOnly;

    /// <summary>
    /// Runs no hook: setting OnUpdate or OnLateUpdate on this type has no effect.
    /// </summary>
    private sealed class LateOnly : Tagged
    {
        protected override void LateUpdate() => Note(nameof(LateUpdate));
    }

    private sealed class Both : Tagged
    {
        protected override void Update()
        {
            Note(nameof(Update));
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate()
        {
            Note(nameof(LateUpdate));
            OnLateUpdate?.Invoke();
        }
    }

    /// <summary>A method that only shares the name is not a frame callback.</summary>
    private sealed class Hider : Tagged
    {
        /// <summary>
        /// Declared with new, so it hides the base method and does not override it. If the loop
        /// called it by name, ".Hidden" would enter the journal and the exact comparison would
        /// fail.
        /// </summary>
        private new void Update() => Note("Hidden");
    }
}
