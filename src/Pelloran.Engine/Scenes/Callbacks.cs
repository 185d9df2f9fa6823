using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelloran.Engine.Scenes;

/// <summary>The repeated callbacks; each is named after its method on <see cref="Component"/>.</summary>
internal enum Pass
{
    FixedStep,
    Key,
    Frame,
    LateFrame,
    Focus,
}

[InlineArray((int)Pass.Focus + 1)]
internal struct PassSlots
{
    private int slot;
}

/// <summary>Lists, for each pass, the running components that override it, in the order enabled.</summary>
internal sealed class Callbacks
{
    private static readonly ConcurrentDictionary<Type, Pass[]> passesOfType = new();

    // A component that leaves is replaced by null, so that a pass under way keeps its place.
    private readonly List<Component?>[] lists =
    [
        .. Enum.GetValues<Pass>().Select(_ => new List<Component?>()),
    ];
    private readonly Queue<Component> unstarted = new();

    /// <summary>Scratch stack of the components whose object is being switched.</summary>
    public List<Component> Affected { get; } = [];

    public KeyEvent CurrentKey { get; private set; }

    public void Add(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        foreach (var pass in PassesOf(component))
        {
            component.Slots[(int)pass] = lists[(int)pass].Count;
            lists[(int)pass].Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var pass in PassesOf(component))
            lists[(int)pass][component.Slots[(int)pass]] = null;
    }

    public void StartWaiting()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.NotifyStart();
        }
    }

    public void Key(KeyEvent key)
    {
        CurrentKey = key;
        Run(Pass.Key);
    }

    /// <summary>Components enabled during the pass join it the next time round.</summary>
    public void Run(Pass pass)
    {
        StartWaiting();
        var list = lists[(int)pass];
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Receive(pass);
    }

    /// <summary>Closes the gaps; only between passes.</summary>
    public void Compact()
    {
        for (var pass = 0; pass < lists.Length; pass++)
        {
            var list = lists[pass];
            if (list.RemoveAll(static component => component is null) > 0)
                for (var i = 0; i < list.Count; i++)
                    list[i]!.Slots[pass] = i;
        }
    }

    private static Pass[] PassesOf(Component component) =>
        passesOfType.GetOrAdd(
            component.GetType(),
            static type => [.. Enum.GetValues<Pass>().Where(pass => Overrides(type, pass))]
        );

    private static bool Overrides(Type type, Pass pass) =>
        type.GetMember($"On{pass}", BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(member => member.DeclaringType != typeof(Component));
}
