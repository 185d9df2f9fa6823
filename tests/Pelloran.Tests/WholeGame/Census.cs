/*
 * Walks the object graph from a runtime and tallies the instances it reaches. Of keeps a stack of
 * objects still to open and a set of those seen, compared by reference, so cycles end and equal
 * objects count apart. HeldBy decides what one object leads to; an object it does not open is
 * still counted itself.
 */
using System.Reflection;

namespace Pelloran.Tests.WholeGame;

/// <summary>
/// Counts, by type, everything that a run holds on to. Unlike the size of the heap, this is the same
/// whatever other tests do meanwhile.
/// </summary>
internal static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    public static Dictionary<Type, int> Of(Runtime runtime)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new([runtime]);
        while (waiting.TryPop(out var next))
            if (next is not null && seen.Add(next))
                foreach (var held in HeldBy(next))
                    waiting.Push(held);
        return seen.Select(each => each.GetType())
            .Where(type => !type.IsValueType)
            .CountBy(type => type)
            .ToDictionary();
    }

    private static IEnumerable<object?> HeldBy(object holder) =>
        holder switch
        {
            Delegate callbacks => callbacks.GetInvocationList().Select(each => each.Target),
            Array array when !array.GetType().GetElementType()!.IsPrimitive => array.Cast<object>(),
            _ when IsOursOrACollection(holder.GetType()) => FieldsOf(holder.GetType())
                .Select(field => field.GetValue(holder)),
            _ => [],
        };

    /// <summary>
    /// Test-assembly objects are counted but not opened, so the harness does not enter the tally.
    /// Generic structs such as a KeyValuePair are opened because they may carry references.
    /// </summary>
    private static bool IsOursOrACollection(Type type) =>
        type.Assembly != typeof(Census).Assembly
        && (
            type.IsGenericType && type.IsValueType
            || type.Namespace?.Split('.') is ["Pelloran", ..] or ["System", "Collections", ..]
        );

    /// <summary>
    /// Reflection omits a base class's private fields, hence the climb through BaseType;
    /// DeclaredOnly stops inherited fields from coming twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : type.GetFields(OwnFields)
                .Where(field => !field.FieldType.IsPrimitive)
                .Concat(FieldsOf(type.BaseType));
}
