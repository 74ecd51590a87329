namespace Blockbound.Tools.Autoplay.Tours;

/// <summary>The tour groups of this program, found by type, so a new group is one new file.</summary>
public static class TourRegistry
{
    private static List<ITourGroup>? _groups;

    public static IReadOnlyList<ITourGroup> Groups => _groups ??= typeof(TourRegistry).Assembly.GetTypes()
        .Where(t => typeof(ITourGroup).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false })
        .Select(t => (ITourGroup)Activator.CreateInstance(t)!)
        .OrderBy(g => g.Order).ThenBy(g => g.GetType().Name, StringComparer.Ordinal)
        .ToList();

    public static Tour? Find(string name)
    {
        foreach (var g in Groups)
            foreach (var t in g.Tours)
                if (t.Name == name) return t;
        return null;
    }

    public static IEnumerable<string> Names => Groups.SelectMany(g => g.Tours).Select(t => t.Name);
}
