namespace Blockbound.Engine.Core;

/// <summary>The engine's one scene: its root objects in creation order.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = new();

    public IReadOnlyList<Node> Roots => _roots;

    internal void AddRoot(Node node)
    {
        if (!_roots.Contains(node)) _roots.Add(node);
    }

    internal void RemoveRoot(Node node) => _roots.Remove(node);

    internal int RootIndex(Node node) => _roots.IndexOf(node);

    /// <summary>An object by its path from a root ("Root/UICanvas"); the first root of that name wins.</summary>
    public Node? FindByPath(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Destroyed || root.Name != rootName) continue;
            if (slash < 0) return root;
            var found = root.Find(path[(slash + 1)..]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of type T in the scene, in hierarchy order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var root in _roots.ToArray())
            if (!root.Destroyed) list.AddRange(root.GetComponentsInChildren<T>(includeInactive));
        return list;
    }
}
