namespace Pelloran.Framework;

/// <summary>What a key means to a view. Only a key's coming up means anything.</summary>
public static class InputEvent
{
    /// <summary>Backspace or Escape came up.</summary>
    public static bool isBackEvent(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Backspace or Key.Escape };

    /// <summary>Return or the keypad's Enter came up.</summary>
    public static bool isEnter(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Return or Key.KeypadEnter };

    /// <summary>An arrow key came up.</summary>
    public static bool isArrow(KeyEvent e) =>
        e is { IsUp: true, Key: Key.Up or Key.Down or Key.Right or Key.Left };

    /// <summary>Either way of moving between fields came up.</summary>
    public static bool isTab(KeyEvent e) => isNextTab(e) || isBackTab(e);

    /// <summary>Tab came up: on to the next field.</summary>
    public static bool isNextTab(KeyEvent e) => e is { IsUp: true, Key: Key.Tab };

    /// <summary>Q came up: back to the previous field.</summary>
    public static bool isBackTab(KeyEvent e) => e is { IsUp: true, Key: Key.Q };
}
