namespace Pelloran.Framework.Wires;

// Each of these acts only on a node of the class that the component binds to, so a slot that
// holds the states of a machine lists one component for each state.
public partial class Followed<T>
{
    /// <summary>Gives the node a view under <paramref name="parent"/>, or under the listener's object.</summary>
    public Followed<T> Show<TView>(
        ITemplate<TView>? template,
        SceneObject? parent = null,
        UIRectTransform? layout = null
    )
        where TView : GameBehavior, IView =>
        Own<TView>((node, host) => UIUtils.Instantiate(node, template, parent ?? host, layout));

    /// <summary>Gives the node a view under a parent that is looked up when the node arrives.</summary>
    public Followed<T> ShowIn<TView>(
        ITemplate<TView>? template,
        Func<T, SceneObject?> parent,
        UIRectTransform? layout = null
    )
        where TView : GameBehavior, IView =>
        Own<TView>((node, _) => UIUtils.Instantiate(node, template, parent(node), layout));

    /// <summary>Gives the node a logic component, which steps at once.</summary>
    public Followed<T> Run<TLogic>()
        where TLogic : GameBehavior, new() =>
        Own<TLogic>((node, host) => UpdateUtils.makeUpdate<TLogic>(node, host));

    /// <summary>Binds a component that is already in the scene to the node.</summary>
    public Followed<T> Bind<TNode>(GameBehavior<TNode> component)
        where TNode : T =>
        Do(
            arrived: node =>
            {
                if (node is TNode fitting)
                    component.setData(fitting);
            },
            left: node =>
            {
                if (component.data == node)
                    component.setData(null);
            }
        );

    private static Type NodeTypeOf(Type behavior) =>
        behavior.IsGenericType && behavior.GetGenericTypeDefinition() == typeof(GameBehavior<>)
            ? behavior.GenericTypeArguments[0]
            : NodeTypeOf(behavior.BaseType!);

    private Followed<T> Own<TBehavior>(Action<T, SceneObject?> make)
        where TBehavior : GameBehavior
    {
        var nodeType = NodeTypeOf(typeof(TBehavior));
        if (!nodeType.IsAssignableTo(typeof(T)) && !nodeType.IsAssignableFrom(typeof(T)))
            throw new ArgumentException(
                $"{typeof(TBehavior)} can never be bound to a {typeof(T)}."
            );
        return Add(
            (link, node) =>
            {
                if (!nodeType.IsInstanceOfType(node))
                    return;
                // Noted first, since the node may leave while its component is still being bound.
                link.OnClose(() => node.removeCallBackAndDestroy(typeof(TBehavior)));
                make(node, (link.Listener as Component)?.Owner);
            }
        );
    }
}
