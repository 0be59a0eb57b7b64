namespace Mirvanta.Engine;

/// <summary>The keys that the program knows. Typed text arrives apart from these.</summary>
public enum Key
{
    Escape, Enter, Tab, Space, Backspace, Delete, Left, Right, Up, Down, Home, End, Control, Shift,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,

    /// <summary>The right mouse button. It presses no node, so it arrives as a key.</summary>
    RightMouse,
}

/// <summary>The pointer during one press, on the canvas.</summary>
/// <param name="Delta">The way it came since the last event.</param>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressedAt)
{
    /// <summary>The way it came since the press.</summary>
    public Vector2 Travel => Position - PressedAt;
}

/// <summary>What a pointer did to a node.</summary>
internal enum PointerPhase
{
    Down,
    Drag,
    Up,
    Click,
}

/// <summary>This frame's input, for code that polls. Prefer a node's own handlers: they know what covers what.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerHeld => Queue.IsHeld;

    public static bool PointerPressed => Queue.WasPressed;

    public static bool PointerReleased => Queue.WasReleased;

    /// <summary>The back key went down and no node, such as an open dialog, took it.</summary>
    public static bool BackPressed => Queue.BackIsFree;

    private static InputQueue Queue => App.Current.Input;

    public static bool KeyPressed(Key key) => Queue.Pressed.Contains(key);

    public static bool KeyHeld(Key key) => Queue.Held.Contains(key);
}
