namespace Pelloran.Framework.Binding;

// Hooks for views that arrange themselves in code. Here templates wire the buttons and place the
// labels, which leaves these nothing to do.
public static partial class UIUtils
{
    public static void SetButtonOnClick(Button? button, Action action) { }

    public static void SetHeaderPosition(
        Label? label,
        UIRectTransform.ShowType showType,
        float deltaY
    ) { }

    public static void SetLabelContentPosition(Label? label, Data? editor, float deltaY) { }

    public static void SetLabelContentPositionBg(
        Label? label,
        Data? editor,
        float deltaY,
        float bgHeight
    ) { }
}
