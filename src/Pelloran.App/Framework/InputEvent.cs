namespace Pelloran.Framework;

/// <summary>What a key means to a view. Only a key's coming up means anything.</summary>
public static class InputEvent
{
    public static bool isBackEvent(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Backspace or Key.Escape };

    public static bool isEnter(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Return or Key.KeypadEnter };

    public static bool isArrow(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Up or Key.Down or Key.Right or Key.Left };

    public static bool isTab(KeyEvent e) => isNextTab(e) || isBackTab(e);

    public static bool isNextTab(KeyEvent e) => e is { IsUp: true, Key: Key.Tab };

    public static bool isBackTab(KeyEvent e) => e is { IsUp: true, Key: Key.Q };
}
