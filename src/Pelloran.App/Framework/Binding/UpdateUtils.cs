using Pelloran.Serial;

namespace Pelloran.Framework.Binding;

/// <summary>
/// The logic factories. Each gives the component of that type which the node has, or else a new
/// one that is bound and has stepped once; null for no node.
/// </summary>
public static class UpdateUtils
{
    /// <summary>A new component lives on an object of its own under <paramref name="parent"/>.</summary>
    public static T? makeUpdate<T>(Data? data, SceneObject? parent)
        where T : GameBehavior, new() =>
        FindOrBind(data, () => AddToCopy<T>(EmptyObject.emptyObject, parent));

    /// <summary>A new component lives on a copy of the resource "EmptyTree", if the build has it.</summary>
    public static T? makeTreeUpdate<T>(Data? data, SceneObject? parent)
        where T : GameBehavior, new() =>
        FindOrBind(
            data,
            () => AddToCopy<T>(EmptyObject.emptyTree ?? EmptyObject.emptyObject, parent)
        );

    /// <summary>A new component is added to <paramref name="parent"/> itself.</summary>
    public static T? makeComponentUpdate<T>(Data? data, SceneObject parent)
        where T : GameBehavior, new() => FindOrBind(data, parent.Add<T>);

    /// <summary>A new component is made from a template.</summary>
    public static T? Instantiate<T>(Data data, ITemplate<T>? template, SceneObject? parent)
        where T : GameBehavior =>
        template is null || parent.IfAlive() is null
            ? null
            : FindOrBind(data, () => Sorvik.normalSpawn(template, parent));

    private static T? FindOrBind<T>(Data? data, Func<T> make)
        where T : GameBehavior
    {
        if (data is null)
            return null;
        if (data.findCallBack<T>().IfAlive() is { } existing)
            return existing;
        var made = make();
        made.Bind(data);
        return made;
    }

    private static T AddToCopy<T>(ITemplate<SceneObject> template, SceneObject? parent)
        where T : GameBehavior, new()
    {
        var host = template.Instantiate(parent);
        host.Name = NodeTypes.NameOf(typeof(T));
        return host.Add<T>();
    }
}
