namespace Pelloran.Framework.Layout;

// Hooks for views that arrange their header in code. Here templates place titles and corner
// buttons, which leaves these nothing to do.
public sealed partial class UIRectTransform
{
    /// <summary>Does nothing: templates place the titles.</summary>
    public static void SetTitleTransform(Label? title) { }

    /// <summary>Does nothing: templates place the corner buttons.</summary>
    public static void SetButtonTopLeftTransform(Data? data, float x = 0) { }

    /// <summary>Does nothing: templates place the corner buttons.</summary>
    public static void SetButtonTopLeftTransform(Button? button, float x = 0) { }

    /// <summary>Does nothing: templates place the corner buttons.</summary>
    public static void SetButtonTopLeftTransform(SceneObject? rectTransform, float x = 0) { }

    /// <summary>Does nothing: templates place the corner buttons.</summary>
    public static void SetButtonTopRightTransform(Button? button) { }

    /// <summary>Does nothing: templates place and size the corner buttons.</summary>
    public static void SetButtonTopRightTransformWidthHeight(
        Button? button,
        float width,
        float height
    ) { }
}
