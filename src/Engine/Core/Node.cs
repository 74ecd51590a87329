using System.Numerics;

namespace Blockbound.Engine.Core;

/// <summary>
/// An object of the scene: a name, an active flag, a layer, a transform and components.
/// A node made with <see cref="Node(string)"/> joins the current engine's scene; a template node
/// (<see cref="CreateTemplate"/>) lives outside it and its components never run.
/// </summary>
public sealed class Node : IAliveObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal bool InScene;
    internal bool ActiveCache;
    internal bool DestroyPending;
    internal bool Destroyed;

    public GameEngine Engine { get; }
    public string Name { get; set; }
    public int Layer { get; set; }

    /// <summary>Survives scene changes; the game has one scene, so this only marks intent.</summary>
    public bool Persistent { get; set; }

    public Transform Transform { get; private set; }

    public Node(string name) : this(GameEngine.Current, name, inScene: true, transform: null) { }

    public Node(string name, Transform transform) : this(GameEngine.Current, name, inScene: true, transform) { }

    internal Node(GameEngine engine, string name, bool inScene, Transform? transform)
    {
        Engine = engine;
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
        _components.Add(Transform);
        InScene = inScene;
        if (inScene) engine.Scene.AddRoot(this);
        ActiveCache = ComputeActive();
        Transform.MarkWoken();
    }

    /// <summary>A detached node for templates: not in the scene, its components stay asleep.</summary>
    public static Node CreateTemplate(string name, Transform? transform = null) =>
        new(GameEngine.Current, name, inScene: false, transform);

    public bool IsAlive => !Destroyed;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => ActiveCache;

    public bool IsTemplate => !InScene;

    public Node? Parent => Transform.Parent?.Node;

    public IReadOnlyList<Component> Components => _components;

    public void SetActive(bool active)
    {
        if (_activeSelf == active || Destroyed) return;
        _activeSelf = active;
        RefreshActive();
        Transform.OnActiveSelfChanged();
    }

    internal bool ComputeActive()
    {
        if (!_activeSelf || !InScene || Destroyed) return false;
        var p = Transform.Parent;
        return p == null || p.Node.ActiveCache;
    }

    /// <summary>Re-evaluates active-in-hierarchy for this subtree and runs the wake, enable and disable hooks it implies.</summary>
    internal void RefreshActive()
    {
        bool now = ComputeActive();
        if (now == ActiveCache) return;
        ActiveCache = now;
        // Hooks may add or remove components and children, so walk a copy; pooled, so a switch allocates nothing.
        int n = _components.Count;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(n);
        _components.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var c = snapshot[i];
                if (c.Node != this) continue;
                if (now) c.HandleBecameActive();
                else c.HandleBecameInactive();
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, n);
            System.Buffers.ArrayPool<Component>.Shared.Return(snapshot);
        }
        var kids = Transform.Children;
        int m = kids.Count;
        if (m == 0) return;
        var children = System.Buffers.ArrayPool<Transform>.Shared.Rent(m);
        for (int i = 0; i < m; i++) children[i] = kids[i];
        try
        {
            for (int i = 0; i < m; i++) children[i].Node.RefreshActive();
        }
        finally
        {
            Array.Clear(children, 0, m);
            System.Buffers.ArrayPool<Transform>.Shared.Return(children);
        }
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component", nameof(type));
        var c = (Component)Activator.CreateInstance(type)!;
        AddComponentInstance(c);
        return c;
    }

    internal void AddComponentInstance(Component c)
    {
        if (Destroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object \"{Name}\"");
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform");
        c.AttachTo(this);
        _components.Add(c);
        Engine.RegisterComponent(c);
        if (ActiveCache) c.HandleBecameActive();
    }

    internal void AddClonedComponent(Component c)
    {
        c.AttachTo(this);
        _components.Add(c);
        Engine.RegisterComponent(c);
    }

    internal void RemoveComponentInstance(Component c) => _components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].Destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.Destroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of type T on this object or below it (depth first); inactive objects only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveCache && InScene) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).Node.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveCache && InScene) return;
        foreach (var c in _components)
            if (c is T t && !c.Destroyed) list.Add(t);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Node.CollectInChildren(list, includeInactive);
    }

    /// <summary>First component of type T on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>A descendant by slash path of child names, such as "Panel/InfoReward".</summary>
    public Node? Find(string path) => Transform.Find(path)?.Node;

    /// <summary>A scene object by its full path from a root, such as "Root/UICanvas".</summary>
    public static Node? FindInScene(string path) => GameEngine.Current.Scene.FindByPath(path);

    /// <summary>Destroys this object at the end of the frame; calling it again does nothing.</summary>
    public void Destroy() => Engine.DestroyDeferred(this);

    public static void Destroy(Node? node) => node?.Destroy();

    public string Path
    {
        get
        {
            var parent = Parent;
            return parent == null ? Name : parent.Path + "/" + Name;
        }
    }

    public override string ToString() => Path;

    /// <summary>Replaces the transform with another kind (a UI rectangle), keeping place, children and layout.</summary>
    public T ReplaceTransform<T>() where T : Transform, new()
    {
        if (Transform is T already) return already;
        var old = Transform;
        var fresh = new T();
        fresh.AttachTo(this);
        fresh.TakeHierarchyFrom(old);
        _components[_components.IndexOf(old)] = fresh;
        Transform = fresh;
        fresh.MarkWoken();
        old.MarkReplaced();
        return fresh;
    }

    // Convenience for world placement in code.
    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }
}
