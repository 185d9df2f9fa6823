namespace Pelloran.Framework.Layout;

// Hooks for views that arrange their header in code. Here templates place titles and corner
// buttons, which leaves these nothing to do.
public sealed partial class UIRectTransform
{
    public static void SetTitleTransform(Label? title) { }

    public static void SetButtonTopLeftTransform(Data? data, float x = 0) { }

    public static void SetButtonTopLeftTransform(Button? button, float x = 0) { }

    public static void SetButtonTopLeftTransform(SceneObject? rectTransform, float x = 0) { }

    public static void SetButtonTopRightTransform(Button? button) { }

    public static void SetButtonTopRightTransformWidthHeight(
        Button? button,
        float width,
        float height
    ) { }
}
