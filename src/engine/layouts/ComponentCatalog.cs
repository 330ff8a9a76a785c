using System.Collections.Concurrent;
using System.Reflection;

namespace Zuvor.Engine;

/// <summary>The only types that a layout can make: the public components of the engine and of the given assemblies.</summary>
public sealed class ComponentCatalog(params IEnumerable<Assembly> assemblies)
{
    private readonly ConcurrentDictionary<Type, ComponentType> described = new();

    private readonly ILookup<string, Type> types = assemblies.Prepend(typeof(Component).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)
        .ToLookup(type => type.Name);

    internal ComponentType? Find(string name, string place) => types[name].ToList() switch
    {
        [] => null,
        [var type] => described.GetOrAdd(type, static type => new ComponentType(type)),
        _ => throw new AssetException(place, $"several components are called {name}"),
    };
}
