namespace Pelloran.Engine.Input;

/// <summary>A key. Those that print have their lower-case character's code.</summary>
public enum Key
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,
    Escape = 27,
    Space = ' ',
    Digit0 = '0',
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    A = 'a',
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Delete = 127,
    KeypadEnter = 271,
    Up = 273,
    Down = 274,
    Right = 275,
    Left = 276,
    Home = 278,
    End = 279,
}

/// <summary>A key going down (again and again while it is held) or coming up.</summary>
public readonly record struct KeyEvent(Key Key, bool IsDown)
{
    /// <summary>Whether the key came up.</summary>
    public bool IsUp => !IsDown;
}

/// <summary>A widget that can hold the keyboard's focus.</summary>
public interface IKeyboardFocus
{
    /// <summary>A press outside this object, or its going off, takes the focus away.</summary>
    SceneObject Owner { get; }

    /// <summary>Characters were typed.</summary>
    void OnText(string text);

    /// <summary>True takes the key, so that nothing else hears of it going down or coming up.</summary>
    bool TakeKey(Key key);

    /// <summary>The focus went elsewhere.</summary>
    void OnFocusLost();
}
