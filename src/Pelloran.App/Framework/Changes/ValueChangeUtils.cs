namespace Pelloran.Framework.Changes;

/// <summary>Keeps a listener registered on exactly the nodes that a property holds.</summary>
public static class ValueChangeUtils
{
    /// <summary>Moves a listener from the values that the notices removed to those they added.</summary>
    public static void replaceCallBack<T>(ValueChangeCallBack callBack, List<Sync<T>> syncs)
    {
        if (Generic.IsAddCallBackInterface<T>())
            Walk(syncs, callBack, RemoveCallBack, AddCallBack);
    }

    /// <summary>Registers a listener on a value whose declared type takes listeners.</summary>
    public static void AddCallBack<T>(ValueChangeCallBack callBack, T value) =>
        Target(value)?.addCallBack(callBack);

    /// <summary>Unregisters a listener from a value whose declared type takes listeners.</summary>
    public static void RemoveCallBack<T>(ValueChangeCallBack callBack, T value) =>
        Target(value)?.removeCallBack(callBack);

    /// <summary>Appends the values that the notices added and removed to two lists.</summary>
    public static void getAddAndRemoveValues<T>(
        List<Sync<T>> syncs,
        List<T> addValues,
        List<T> removeValues
    ) =>
        Walk(
            syncs,
            (addValues, removeValues),
            static (lists, value) => lists.removeValues.Add(value),
            static (lists, value) => lists.addValues.Add(value)
        );

    /// <summary>Visits every value that left or entered, in order; a replacement pair by pair.</summary>
    internal static void Walk<T, TState>(
        List<Sync<T>> syncs,
        TState state,
        Action<TState, T> left,
        Action<TState, T> entered
    )
    {
        foreach (var sync in syncs)
        {
            if (sync is SyncRange<T> range)
            {
                var visit = range is SyncAdd<T> ? entered : left;
                foreach (var value in range.values)
                    visit(state, value);
            }
            else if (sync is SyncSet<T> set && set.olds.Count == set.news.Count)
            {
                for (var index = 0; index < set.olds.Count; index++)
                {
                    left(state, set.olds[index]);
                    entered(state, set.news[index]);
                }
            }
        }
    }

    private static AddCallBackInterface? Target<T>(T value) =>
        Generic.IsAddCallBackInterface<T>() ? value as AddCallBackInterface : null;
}
