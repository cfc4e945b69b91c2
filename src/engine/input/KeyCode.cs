namespace Engine;

/// <summary>The keys that the program tells apart. A key that types a character has that character's code.</summary>
public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Tab = 9,
    Return = 13,

    /// <summary>Also the back key.</summary>
    Escape = 27,
    Space = 32,
    A = 97, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Delete = 127,
    UpArrow = 273,
    DownArrow,
    RightArrow,
    LeftArrow,
    Home = 278,
    End,
    F1 = 282, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
