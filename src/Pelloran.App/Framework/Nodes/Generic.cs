namespace Pelloran.Framework.Nodes;

/// <summary>Tells whether the values of a declared type can take listeners.</summary>
public static class Generic
{
    public static bool IsAddCallBackInterface(Type type) =>
        type.IsAssignableTo(typeof(AddCallBackInterface));

    public static bool IsAddCallBackInterface<T>() => Answer<T>.TakesListeners;

    private static class Answer<T>
    {
        public static readonly bool TakesListeners = typeof(T).IsAssignableTo(
            typeof(AddCallBackInterface)
        );
    }
}
