namespace Pelloran.Kit;

/// <summary>A view whose buttons also answer to keys.</summary>
public interface IShortKeyView
{
    Data? getData();

    /// <summary>True when the key clicked one of its buttons.</summary>
    bool useShortKey(KeyEvent e);
}

/// <summary>The shortcut keys of the developer tools. While a text is being typed, only Escape acts.</summary>
public static class ShortKeys
{
    private static bool IsTyping => Runtime.Current.Input.Focus is InputField;

    /// <summary>Whether a key dismisses a dialog, which it does even with the shortcuts off.</summary>
    public static bool IsBack(KeyEvent e) =>
        InputEvent.isBackEvent(e) && (e.Key == Key.Escape || !IsTyping);

    /// <summary>Offers a key to the view of a node, if the shortcuts are on.</summary>
    public static bool OfferToView(this Data node, KeyEvent e) =>
        Settings.instance.useShortKey.v
        && !IsTyping
        // The views above and below this one may listen to the node too.
        && node.callBacks.OfType<IShortKeyView>().FirstOrDefault(view => view.getData() == node)
            is { } own
        && own.useShortKey(e);

    /// <summary>Clicks the button when its key comes up, and says whether it did.</summary>
    public static bool ClickOn(this Button button, Key key, KeyEvent e)
    {
        if (!e.IsUp || e.Key != key)
            return false;
        if (!button.Interactable || !button.IsRunning)
        {
            Log.Debug("cannot click");
            return false;
        }
        button.Click();
        return true;
    }
}
