namespace Pelloran.Framework.Nodes;

/// <summary>
/// The module under which records name this class and the classes nested in it. Without it the
/// module is the class's state-machine namespaces ("LoginS.StateS"), or none.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StoredInAttribute(string module) : Attribute
{
    /// <summary>The module's name, as records spell it.</summary>
    public string Module { get; } = module;
}
