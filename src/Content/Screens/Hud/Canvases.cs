namespace Plowtown.Content.Screens.Hud;

/// <summary>The sort orders of the screen canvases, from the back to the front.</summary>
public static class Canvases
{
    public const int Hud = 0;
    public const int Menus = 10;
    public const int CornerButtons = 15;
    public const int Panels = 20;
    public const int Prompts = 25;
    public const int Counters = 30;
    public const int Flights = 40;
    public const int Guides = 50;
    public const int Notices = 60;
}
