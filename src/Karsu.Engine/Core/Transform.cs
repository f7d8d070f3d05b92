using System.Numerics;

namespace Karsu.Engine.Core;

/// <summary>
/// Position (z is depth), rotation about z in degrees and scale, relative to the parent;
/// world values are worked out through the parents on every read.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    public Vector3 LocalPosition { get; set; }

    public float LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform? Parent => _parent;

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Changes whenever a child joins or leaves, so a walk by index can tell the list moved under it.</summary>
    internal int ChildrenVersion { get; private set; }

    private void AddChild(Transform child)
    {
        _children.Add(child);
        ChildrenVersion++;
    }

    private void RemoveChild(Transform child)
    {
        _children.Remove(child);
        ChildrenVersion++;
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateRotationZ(LocalRotation * (MathF.PI / 180f))
        * Matrix4x4.CreateTranslation(LocalPosition);

    public Matrix4x4 LocalToWorldMatrix => _parent is null ? LocalMatrix : LocalMatrix * _parent.LocalToWorldMatrix;

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World rotation in degrees: the sum of the local rotations up the chain.</summary>
    public float Rotation
    {
        get => LocalRotation + (_parent?.Rotation ?? 0f);
        set => LocalRotation = value - (_parent?.Rotation ?? 0f);
    }

    /// <summary>World scale, exact while no parent mixes rotation with unequal scales.</summary>
    /// <summary>
    /// World z at double precision: the local z values up the chain, scaled by the parents. Draw order and
    /// click picking tell bodies a millionth apart by it, which a float world position cannot.
    /// </summary>
    public double WorldDepth
    {
        get
        {
            double depth = LocalPosition.Z;
            for (var p = _parent; p is not null; p = p._parent) depth = depth * p.LocalScale.Z + p.LocalPosition.Z;
            return depth;
        }
    }

    public Vector3 LossyScale => _parent is null ? LocalScale : LocalScale * _parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the roots), at the end of its children.
    /// By default the local values are kept; with <paramref name="worldPositionStays"/> the world ones.
    /// </summary>
    public void SetParent(Transform? parent, bool worldPositionStays = false)
    {
        if (parent == _parent) return;
        if (!GameObject.IsAlive) return;
        if (parent is not null)
        {
            if (!parent.IsAlive) throw new ArgumentException($"Cannot parent '{Name}' to destroyed '{parent.Name}'.", nameof(parent));
            if (parent.IsChildOf(this)) throw new ArgumentException($"'{parent.Name}' is '{Name}' or below it.", nameof(parent));
            if (parent.GameObject.Scene != GameObject.Scene) throw new ArgumentException("Parent is in another scene.", nameof(parent));
        }

        // Only a parenting that keeps the world placement needs it; the default keeps the local values.
        var (worldPosition, worldRotation, worldScale) = worldPositionStays ? (Position, Rotation, LossyScale) : default;

        if (_parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else _parent.RemoveChild(this);
        _parent = parent;
        if (parent is null) GameObject.Scene.AddRoot(GameObject);
        else parent.AddChild(this);

        if (worldPositionStays)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(
                Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }

        GameObject.RefreshHierarchy();
    }

    /// <summary>True for this transform and every transform below <paramref name="ancestor"/>.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (t == ancestor) return true;
        }
        return false;
    }

    /// <summary>A direct child by name, or a path of names such as "Panel/Button".</summary>
    public Transform? Find(string childName)
    {
        if (string.IsNullOrEmpty(childName)) return null;
        var current = this;
        foreach (var part in childName.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Place among the siblings (among the scene's roots for a root); later siblings draw on top.</summary>
    public int GetSiblingIndex() => Siblings.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings;
        if (!siblings.Remove(this)) return;
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    private List<Transform> Siblings => _parent?._children ?? GameObject.Scene.RootTransforms;

    internal void DetachForDestroy()
    {
        if (_parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else _parent.RemoveChild(this);
        _parent = null;
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
