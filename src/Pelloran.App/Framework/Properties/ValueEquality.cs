namespace Pelloran.Framework.Properties;

/// <summary>Decides whether an assignment is a change.</summary>
internal static class ValueEquality<T>
{
    // A vector with a NaN component equals nothing; the vectors' own Equals would call it equal.
    private static readonly EqualityComparer<T> Comparer =
        EqualityComparer<Vector2>.Create((a, b) => a == b) as EqualityComparer<T>
        ?? EqualityComparer<Vector3>.Create((a, b) => a == b) as EqualityComparer<T>
        ?? EqualityComparer<T>.Default;

    public static bool Same(T a, T b) => Comparer.Equals(a, b);
}
