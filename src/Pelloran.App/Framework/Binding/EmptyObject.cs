namespace Pelloran.Framework.Binding;

/// <summary>The templates of the objects that logic components are made on.</summary>
public static class EmptyObject
{
    public const string TreeResourceName = "EmptyTree";

    public static readonly ITemplate<SceneObject> emptyObject = new Template<SceneObject>(
        "Empty",
        root => root
    );

    /// <summary>The resource "EmptyTree"; null when the build has none.</summary>
    public static ITemplate<SceneObject>? emptyTree =>
        Runtime.Current.Resources.Load<ITemplate<SceneObject>>(TreeResourceName);
}
