namespace Pelloran.Framework.Binding;

/// <summary>The templates of the objects that logic components are made on.</summary>
public static class EmptyObject
{
    /// <summary>The name under which a build may register its own empty tree.</summary>
    public const string TreeResourceName = "EmptyTree";

    /// <summary>An object with nothing on it, named "Empty".</summary>
    public static readonly ITemplate<SceneObject> emptyObject = new Template<SceneObject>(
        "Empty",
        root => root
    );

    /// <summary>The resource "EmptyTree"; null when the build has none.</summary>
    public static ITemplate<SceneObject>? emptyTree =>
        Runtime.Current.Resources.Load<ITemplate<SceneObject>>(TreeResourceName);
}
