namespace Pelloran.Framework.Binding;

// Hooks for views that arrange themselves in code. Here templates wire the buttons and place the
// labels, which leaves these nothing to do.
public static partial class UIUtils
{
    /// <summary>Does nothing: templates wire the buttons.</summary>
    public static void SetButtonOnClick(Button? button, Action action) { }

    /// <summary>Does nothing: templates place the headers.</summary>
    public static void SetHeaderPosition(
        Label? label,
        UIRectTransform.ShowType showType,
        float deltaY
    ) { }

    /// <summary>Does nothing: templates place the labels.</summary>
    public static void SetLabelContentPosition(Label? label, Data? editor, float deltaY) { }

    /// <summary>Does nothing: templates place the labels and their backgrounds.</summary>
    public static void SetLabelContentPositionBg(
        Label? label,
        Data? editor,
        float deltaY,
        float bgHeight
    ) { }
}
