namespace KVX.Workbench;

/// <summary>Finds verbs and tours, so that a new one is a new file and nothing else.</summary>
static class Discovery
{
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
