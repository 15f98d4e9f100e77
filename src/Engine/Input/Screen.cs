namespace Plowtown.Engine.Input;

/// <summary>The screen that the game sees whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
}
