namespace Pelloran.Overlay;

/// <summary>What all popups do alike.</summary>
public static class PopupExtensions
{
    private const float SmallScale = 1 / 1.15f;
    private const float OutTime = 0.2f;

    /// <summary>On the back key, closes the popup through its view and answers true.</summary>
    public static bool CloseOnBack(this Data popup, KeyEvent e)
    {
        if (!InputEvent.isBackEvent(e))
            return false;
        // The view of the popup beneath listens to this node too.
        var view = popup
            .callBacks.OfType<IPopupView>()
            .FirstOrDefault(each => each.getData() == popup);
        view?.onClickBtnClose();
        return view is not null;
    }

    public static void PopIn(this SceneObject content) =>
        UICommonUtil.InAnimation(content, SmallScale, 1);

    /// <summary>Shrinks the content, also while the game is paused, and then closes the popup.</summary>
    public static void PopOut(this SceneObject content, Action close) =>
        content.ScaleTo(SmallScale, OutTime).Eased(Ease.InBack).Unscaled().Then(close);
}
