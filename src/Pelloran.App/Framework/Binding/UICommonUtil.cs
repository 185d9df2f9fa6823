namespace Pelloran.Framework.Binding;

/// <summary>The way popups come and go. Both tweens run while the game is paused.</summary>
public static class UICommonUtil
{
    private const float InTime = 0.2f;
    private const float OutStartScale = 1.15f;

    /// <summary>Pops an object in from one scale to another.</summary>
    public static void InAnimation(SceneObject target, float startScale, float endScale)
    {
        target.LocalScale = Vectors.Uniform(startScale);
        target.ScaleTo(endScale, InTime).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Snaps an object back to its own size, then runs an action.</summary>
    public static void OutAnimation(SceneObject target, Action? action)
    {
        target.LocalScale = Vectors.Uniform(OutStartScale);
        target.ScaleTo(1, seconds: 0).Eased(Ease.InBack).Unscaled().Then(action);
    }
}
