namespace Pelloran.Framework.Nodes;

/// <summary>Tells whether the values of a declared type can take listeners.</summary>
public static class Generic
{
    /// <summary>Whether values of a type can take listeners.</summary>
    public static bool IsAddCallBackInterface(Type type) =>
        type.IsAssignableTo(typeof(AddCallBackInterface));

    /// <summary>Whether values of a type can take listeners, worked out once for the type.</summary>
    public static bool IsAddCallBackInterface<T>() => Answer<T>.TakesListeners;

    private static class Answer<T>
    {
        public static readonly bool TakesListeners = typeof(T).IsAssignableTo(
            typeof(AddCallBackInterface)
        );
    }
}
