/*
 * Records the calls a node makes to its listeners as short texts that tests can compare. With
 * Follows set, updates are not written down but move the listener between nodes, so that only
 * joins and leaves are heard; OnNotice runs after either.
 */
namespace Pelloran.Tests.Framework;

/// <summary>A listener that writes down what it is told; one line a call.</summary>
public sealed class Ear : ValueChangeCallBack
{
    public List<string> Heard { get; } = [];

    /// <summary>Whether it moves to the nodes that the notices bring.</summary>
    public bool Follows { get; init; }

    public Action? OnNotice { get; set; }

    public static Ear On(Data node, bool follows = false)
    {
        var ear = new Ear { Follows = follows };
        node.addCallBack(ear);
        // Drops what registering itself wrote, so the record starts with the test's first change.
        ear.Heard.Clear();
        return ear;
    }

    public void onAddCallBack(Data data) => Heard.Add($"join {data.uid}");

    public void onRemoveCallBack(Data data, bool isHide) => Heard.Add($"leave {data.uid}");

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (Follows)
            ValueChangeUtils.replaceCallBack(this, syncs);
        else
            Heard.Add(string.Join("; ", syncs.Select(Describe)));
        OnNotice?.Invoke();
    }

    /// <summary>
    /// A set reads like "Set 0 1&gt;2", old values before new; other changes give their type, index
    /// and values.
    /// </summary>
    private static string Describe<T>(Sync<T> sync) =>
        sync is SyncSet<T> set
            ? $"Set {set.index} {List(set.olds)}>{List(set.news)}"
            : $"{sync.getType()} {sync.index} {List(((SyncRange<T>)sync).values)}";

    private static string List<T>(List<T> values) =>
        string.Join(',', values.Select(value => value is Data node ? $"#{node.uid}" : $"{value}"));
}
