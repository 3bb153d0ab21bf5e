namespace Velgrith.Engine;

/// <summary>The keys that the game and its developer tools listen to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,
    Control,
    ScrollLock,
    BackQuote,
    F1,
    F2,
    F3,
    F4,
    F12,
    A,
    D,
    E,
    Q,
    S,
    W,
}

/// <summary>Something that takes typing while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardTarget
{
    void Type(string typed);

    /// <summary>Repeats while the key is held.</summary>
    void Press(Key key);

    void LoseFocus();
}
