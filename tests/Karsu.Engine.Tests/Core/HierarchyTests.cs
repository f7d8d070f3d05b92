/*
 * Checks the object tree: how local and world positions relate, what re-parenting keeps, how
 * lookups treat inactive objects, and how sibling order and layers behave. The tests build small
 * trees of GameObjects through the public API and read the result back at once, without stepping a
 * frame. xUnit creates a new instance of the class for each test case, so a HeadlessHost is built
 * before the objects and disposed after them.
 */
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Tests.Core;

public sealed class HierarchyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void World_position_follows_parent_translation_rotation_and_scale()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(10, 20, 1);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalPosition = new Vector3(3, 0, 2);

        // (3,0) scaled by 2 is (6,0), turned 90° anticlockwise is (0,6), moved by (10,20) is (10,26); depths add.
        AssertNear(new Vector3(10, 26, 3), child.Transform.Position);

        // Setting the world position works backwards through the parent. The target equals the
        // parent's own position, so the remaining offset is zero whatever the rotation and scale.
        child.Transform.Position = new Vector3(10, 20, 1);
        AssertNear(Vector3.Zero, child.Transform.LocalPosition);
    }

    [Fact]
    public void SetParent_keeps_local_values_unless_asked_to_keep_world_ones()
    {
        var parent = new GameObject("p");
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        var kept = new GameObject("local");
        kept.Transform.LocalPosition = new Vector3(5, 5, 0);
        var stays = new GameObject("world");
        stays.Transform.LocalPosition = new Vector3(5, 5, 0);

        kept.Transform.SetParent(parent.Transform);
        // With worldPositionStays the local value is recomputed: 5 - 100 = -95 on x. The default
        // above keeps local 5, so that object moves to 100 + 5 = 105.
        stays.Transform.SetParent(parent.Transform, worldPositionStays: true);

        AssertNear(new Vector3(105, 5, 0), kept.Transform.Position);
        AssertNear(new Vector3(5, 5, 0), stays.Transform.Position);
        AssertNear(new Vector3(-95, 5, 0), stays.Transform.LocalPosition);
    }

    [Fact]
    public void SetParent_refuses_cycles_and_dead_parents()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        b.Transform.SetParent(a.Transform);

        // b already hangs under a, so this would close a loop. The next line tries the shortest
        // loop, an object under itself.
        Assert.Throws<ArgumentException>(() => a.Transform.SetParent(b.Transform));
        Assert.Throws<ArgumentException>(() => a.Transform.SetParent(a.Transform));
        var dead = new GameObject("dead");
        GameObject.Destroy(dead);
        Assert.Throws<ArgumentException>(() => a.Transform.SetParent(dead.Transform));
        // A refused call must leave the tree as it was: b still under a, and a still a root.
        Assert.Same(a.Transform, b.Transform.Parent);
        Assert.Null(a.Transform.Parent);
    }

    [Fact]
    public void Find_by_name_and_path_sees_only_active_objects()
    {
        var root = new GameObject("UIRoot");
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(root.Transform);
        var button = new GameObject("UIButton_Close");
        button.Transform.SetParent(panel.Transform);

        Assert.Same(button, GameObject.Find("UIButton_Close"));
        // A path without a leading slash may begin below the root. With the slash it must begin at
        // a root object, which Panel is not.
        Assert.Same(button, GameObject.Find("Panel/UIButton_Close"));
        Assert.Same(button, GameObject.Find("/UIRoot/Panel/UIButton_Close"));
        Assert.Null(GameObject.Find("/Panel/UIButton_Close"));
        Assert.Null(GameObject.Find("Other/UIButton_Close"));
        Assert.Same(button.Transform, root.Transform.Find("Panel/UIButton_Close"));
        Assert.Null(root.Transform.Find("UIButton_Close")); // not a direct child

        panel.SetActive(false);
        // The button's own switch is still on. It is hidden from this search because its parent is
        // off.
        Assert.Null(GameObject.Find("UIButton_Close"));
        Assert.Same(button.Transform, root.Transform.Find("Panel/UIButton_Close")); // transforms find inactive children
    }

    [Fact]
    public void Components_in_children_skip_inactive_unless_asked()
    {
        var root = new GameObject("r");
        var child = new GameObject("c");
        child.Transform.SetParent(root.Transform);
        var probe = child.AddComponent<Probe>();
        child.SetActive(false);

        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(probe, root.GetComponentInChildren<Probe>(includeInactive: true));
        // The query matches by base type, so the Probe counts as a Behaviour while the two
        // Transforms do not.
        Assert.Single(root.GetComponentsInChildren<Behaviour>(includeInactive: true));
        Assert.Same(root.Transform, root.GetComponent<Transform>());
    }

    [Fact]
    public void Sibling_index_orders_children()
    {
        var root = new GameObject("r");
        var names = new[] { "a", "b", "c" };
        foreach (var n in names) new GameObject(n).Transform.SetParent(root.Transform);

        // The order goes from a, b, c to b, c, a. Child 0 is then b, and moving it to index 1
        // gives c, b, a.
        root.Transform.GetChild(0).SetAsLastSibling();
        root.Transform.GetChild(0).SetSiblingIndex(1);

        Assert.Equal(new[] { "c", "b", "a" }, root.Transform.Children.Select(t => t.Name));
        Assert.Equal(2, root.Transform.Find("a")!.GetSiblingIndex());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Layer_outside_0_to_31_is_refused(int layer)
    {
        var go = new GameObject();
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Layer = layer);
    }

    /// <summary>
    /// The limit applies to the distance between the two points, which leaves room for rounding in
    /// the rotation.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
