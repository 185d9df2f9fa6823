using System.Collections.Concurrent;
using System.Reflection;

namespace Pelloran.Serial;

/// <summary>
/// The registry of node classes and the names that records give them. A name in a record is only
/// ever looked up here, so bytes cannot make the runtime load or build anything else.
/// </summary>
public static class NodeTypes
{
    private const string OwnLibrary = "Pelloran";
    private const string BaseLibrary = "System";

    private static readonly ConcurrentDictionary<Type, string> Names = new();
    private static readonly Lazy<ILookup<string, Type>> Registry = new(() =>
        Discover().ToLookup(NameOf)
    );

    /// <summary>The names that several classes claim; none of those can be read back.</summary>
    public static IEnumerable<string> Ambiguous =>
        Registry.Value.Where(claims => claims.Skip(1).Any()).Select(claims => claims.Key);

    /// <summary>The stored name of a class, such as "AppDataS.AppData+State+Connect".</summary>
    public static string NameOf(Type type) => Names.GetOrAdd(type, Spell);

    /// <summary>A new node of the class with a stored name; null when there is no such class.</summary>
    public static Data? Create(string name) =>
        Registry.Value[name].ToArray() is [var type] ? (Data?)Activator.CreateInstance(type) : null;

    private static string Spell(Type type)
    {
        if (type.IsConstructedGenericType)
        {
            var arguments = type.GenericTypeArguments.Select(argument =>
                $"[{NameOf(argument)}, {(IsOurs(argument.Assembly) ? OwnLibrary : BaseLibrary)}]"
            );
            return $"{NameOf(type.GetGenericTypeDefinition())}[{string.Join(',', arguments)}]";
        }
        if (type.DeclaringType is { } outer)
            return $"{NameOf(outer)}+{type.Name}";
        var module = IsOurs(type.Assembly) ? ModuleOf(type) : type.Namespace;
        return string.IsNullOrEmpty(module) ? type.Name : $"{module}.{type.Name}";
    }

    // Folder namespaces are left out, so that moving a class changes no stored byte.
    private static string ModuleOf(Type type) =>
        type.GetCustomAttribute<StoredInAttribute>()?.Module
        ?? string.Join('.', (type.Namespace ?? "").Split('.').Where(part => part.EndsWith('S')));

    private static IEnumerable<Type> Discover()
    {
        // A generic class counts with the type arguments that some node's property gives it.
        HashSet<Type> found = [];
        var pending = new Stack<Type>(
            AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(IsOurs)
                .SelectMany(assembly => assembly.GetTypes())
        );
        while (pending.TryPop(out var type))
        {
            if (
                !type.IsSubclassOf(typeof(Data))
                || type.ContainsGenericParameters
                || !found.Add(type)
            )
                continue;
            foreach (var valueType in NodeLayout.Of(type).ValueTypes)
                pending.Push(valueType);
        }
        return found.Where(type => !type.IsAbstract && type.GetConstructor([]) is not null);
    }

    private static bool IsOurs(Assembly assembly) =>
        assembly.FullName?.StartsWith(OwnLibrary, StringComparison.Ordinal) ?? false;
}
