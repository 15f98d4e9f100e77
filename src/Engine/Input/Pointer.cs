namespace Plowtown.Engine.Input;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

/// <summary>This frame's state of the left mouse button or the first finger, which are one and the same.</summary>
public static class Pointer
{
    /// <summary>In <see cref="Screen"/> pixels.</summary>
    public static Vector2 Position => App.Current.Input.Position;

    public static TouchPhase Phase => App.Current.Input.Phase;

    public static bool WentDown => Phase == TouchPhase.Began;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    public static bool WentUp => Phase == TouchPhase.Ended;
}
