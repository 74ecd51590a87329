using System.Numerics;

namespace Blockbound.Engine.Core;

/// <summary>
/// Place of an object: local position (z kept), rotation and scale relative to its parent, with
/// cached local-to-world matrices refreshed lazily after a change. Also the object's place in the
/// hierarchy: parent, ordered children, lookups by name.
/// </summary>
public class Transform : Component
{
    [NoClone] private Transform? _parent;
    [NoClone] private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localEuler;
    private Vector3 _localScale = Vector3.One;
    [NoClone] private Matrix4x4 _localToWorld = Matrix4x4.Identity;
    [NoClone] private Matrix4x4 _worldToLocal = Matrix4x4.Identity;
    [NoClone] private bool _dirty = true;
    [NoClone] private bool _inverseDirty = true;
    [NoClone] private bool _replaced;

    /// <summary>Raised after this transform's own local values changed (not an ancestor's); UI layout listens to it.</summary>
    protected virtual void OnTransformChanged() { }

    public Transform? Parent => _parent;

    public int ChildCount => _children.Count;

    /// <summary>Room for this many children, made now rather than when the first arrives mid-frame.</summary>
    public void EnsureChildCapacity(int count) => _children.EnsureCapacity(count);

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    internal Transform[] ChildrenSnapshot() => _children.Count == 0 ? Array.Empty<Transform>() : _children.ToArray();

    public Transform Root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    // --- local values ----------------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEuler = MathUtil.ToEulerDegrees(_localRotation);
            MarkDirty();
        }
    }

    /// <summary>Rotation in degrees about x, y and z (applied z, then x, then y); the value set is kept as given.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            _localEuler = value;
            _localRotation = MathUtil.FromEulerDegrees(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    // --- world values ------------------------------------------------------------------------------

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_dirty)
            {
                _localToWorld = _parent == null ? LocalMatrix : LocalMatrix * _parent.LocalToWorld;
                _dirty = false;
            }
            return _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal
    {
        get
        {
            if (_inverseDirty || _dirty)
            {
                Matrix4x4.Invert(LocalToWorld, out _worldToLocal);
                _inverseDirty = false;
            }
            return _worldToLocal;
        }
    }

    public Vector3 Position
    {
        get => _parent == null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = _parent == null ? value : Vector3.Transform(value, _parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The local rotation applies first, then the parent's (as the matrices compose).
        get => _parent == null ? _localRotation : _parent.Rotation * _localRotation;
        set => LocalRotation = _parent == null ? value : Quaternion.Inverse(_parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => _parent == null ? _localEuler : MathUtil.ToEulerDegrees(Rotation);
        set
        {
            if (_parent == null) LocalEulerAngles = value;
            else Rotation = MathUtil.FromEulerDegrees(value);
        }
    }

    /// <summary>Product of the scales up the hierarchy (rotation ignored, as a sprite's size needs).</summary>
    public Vector3 LossyScale => _parent == null ? _localScale : _localScale * _parent.LossyScale;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public void Translate(Vector3 delta) => Position += delta;

    internal void MarkDirty()
    {
        _dirty = true;
        _inverseDirty = true;
        OnTransformChanged();
        for (int i = 0; i < _children.Count; i++) _children[i].MarkSubtreeDirty();
    }

    // Only this transform's own values changed, so only it hears of it. A dirty transform's subtree is
    // dirty already (a matrix is refreshed only after its parent's), which keeps repeated moves of a
    // large UI tree cheap while nobody reads it.
    private void MarkSubtreeDirty()
    {
        if (_dirty) return;
        _dirty = true;
        _inverseDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkSubtreeDirty();
    }

    // --- hierarchy -------------------------------------------------------------------------------

    /// <summary>
    /// Moves this object under <paramref name="parent"/> (null: to the scene root) as its last child.
    /// With <paramref name="keepWorldPosition"/> the world position, rotation and scale stay; without it the local values stay.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == _parent) return;
        if (parent != null && (parent == this || parent.IsChildOf(this)))
            throw new InvalidOperationException($"Cannot parent \"{Node.Path}\" under its own descendant");
        if (parent != null && parent.Node.Engine != Node.Engine)
            throw new InvalidOperationException("Objects of two engines cannot be joined");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        if (keepWorldPosition)
        {
            worldPos = Position;
            worldRot = Rotation;
            worldScale = LossyScale;
        }

        var node = Node;
        if (_parent != null) _parent._children.Remove(this);
        else node.Engine.Scene.RemoveRoot(node);
        _parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            node.InScene = parent.Node.InScene;
            PropagateInScene(node.InScene);
        }
        else if (node.InScene) node.Engine.Scene.AddRoot(node);

        if (keepWorldPosition)
        {
            Rotation = worldRot;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            Position = worldPos;
        }
        MarkDirty();
        OnParentChanged();
        node.RefreshActive();
    }

    /// <summary>Called after the parent changed; UI rectangles re-run their layout.</summary>
    protected virtual void OnParentChanged() { }

    private void PropagateInScene(bool inScene)
    {
        foreach (var c in _children)
        {
            c.Node.InScene = inScene;
            c.PropagateInScene(inScene);
        }
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    public bool IsChildOf(Transform other)
    {
        for (var t = _parent; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public int GetSiblingIndex() => _parent == null ? Node.Engine.Scene.RootIndex(Node) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent == null) return;
        var list = _parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        _parent.OnChildOrderChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Called after the object was switched on or off; layout groups skip inactive children.</summary>
    internal virtual void OnActiveSelfChanged() { }

    /// <summary>Called when the order of children changed; layout groups re-run.</summary>
    protected virtual void OnChildOrderChanged() { }

    /// <summary>A direct child by name, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Node.Name == name && !c.Node.Destroyed) return c;
        return null;
    }

    /// <summary>A descendant by a slash path of names ("Panel/InfoReward"); null when a step is missing.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var t = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            t = t.FindChild(part);
            if (t == null) return null;
        }
        return t;
    }

    internal void RemoveChildForDestroy(Transform child) => _children.Remove(child);

    internal void DetachForDestroy()
    {
        if (_parent != null) _parent._children.Remove(this);
        _parent = null;
    }

    internal void TakeHierarchyFrom(Transform old)
    {
        _parent = old._parent;
        if (_parent != null) _parent._children[_parent._children.IndexOf(old)] = this;
        _children.AddRange(old._children);
        foreach (var c in _children) c._parent = this;
        old._children.Clear();
        CopyLocalValuesFrom(old);
    }

    internal virtual void CopyLocalValuesFrom(Transform source)
    {
        _localPosition = source._localPosition;
        _localRotation = source._localRotation;
        _localEuler = source._localEuler;
        _localScale = source._localScale;
        MarkDirty();
    }

    internal void MarkReplaced() => _replaced = true;

    internal bool IsReplaced => _replaced;

    internal void AddClonedChild(Transform child)
    {
        child._parent = this;
        _children.Add(child);
    }
}
