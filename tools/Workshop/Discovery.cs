namespace Workshop;

/// <summary>Finds the workshop's verbs and pictures, so that adding one is adding a file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
