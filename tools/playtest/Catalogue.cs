namespace Mudline.Playtest;

/// <summary>Finds the tool's verbs, tours and benchmarks, so that adding one takes no more than its own file.</summary>
internal static class Catalogue
{
    public static IEnumerable<T> Of<T>() => typeof(Catalogue).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && type.GetConstructor([]) is not null)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>The one with just that name, or else all whose names start so.</summary>
    public static List<T> Named<T>(this IEnumerable<T> items, Func<T, string> nameOf, string? name)
    {
        var all = items.ToList();
        var found = all.FindAll(item => nameOf(item) == name);
        if (found.Count == 0) found = all.FindAll(item => nameOf(item).StartsWith(name ?? "", StringComparison.Ordinal));
        return found.Count > 0 ? found : throw new UsageException($"There is no '{name}' among: {string.Join(' ', all.Select(nameOf))}");
    }
}
