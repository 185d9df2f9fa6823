namespace Pelloran.Engine.Physics;

/// <summary>
/// A component that hears what the body on its object meets. Both sides are told after the step, so
/// either may be moved or switched off; what went off earlier in that step meets nothing more.
/// </summary>
public interface IContactListener
{
    void OnContact(SceneObject other);

    void OnTrigger(SceneObject other);
}
