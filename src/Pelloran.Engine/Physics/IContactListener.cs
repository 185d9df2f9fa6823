namespace Pelloran.Engine.Physics;

/// <summary>
/// A component that hears what the body on its object meets. Both sides are told after the step, so
/// either may be moved or switched off; what went off earlier in that step meets nothing more.
/// </summary>
public interface IContactListener
{
    /// <summary>The body began to touch another object's, and neither shape is a trigger.</summary>
    void OnContact(SceneObject other);

    /// <summary>The body began to touch another object's, and one of the shapes is a trigger.</summary>
    void OnTrigger(SceneObject other);
}
