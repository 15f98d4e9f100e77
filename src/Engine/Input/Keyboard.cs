namespace Plowtown.Engine.Input;

public enum Key { A, B, N, Q }

public static class Keyboard
{
    /// <summary>True throughout the frame of the press, its physics steps included.</summary>
    public static bool WentDown(Key key) => App.Current.Input.WentDown(key);
}
