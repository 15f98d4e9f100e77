using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

/// <summary>Gets back to the home screen from wherever the game is, with the pointer alone.</summary>
public static class WayHome
{
    private const int MostTries = 100;
    private const float SecondsPerTry = 0.3f;

    /// <summary>The buttons that lead out of something, the most direct first. None of them needs an ad.</summary>
    private static readonly string[] WaysOut =
    [
        "Close", "Decline", "TapToExit", "Retry", "Next", "Build", "GoHome", "LeaveTown", "Use", "UseUnlimited",
        "HomeTab",
    ];

    /// <exception cref="InvalidOperationException">The game is in a dead end.</exception>
    public static void Follow(Playthrough play)
    {
        play.Release();
        for (var tries = 0; !(play.CanTap("Play") && Clock.Scale > 0); tries++)
        {
            var buttons = Playthrough.TappableButtons();
            if (tries == MostTries)
            {
                throw new InvalidOperationException($"Dead end in {Scene.ActiveName}, at time scale {Clock.Scale}, "
                    + $"with the buttons [{string.Join(", ", buttons.Select(button => button.Name))}].");
            }

            if (WaysOut.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is { } way)
            {
                play.Tap(way.Rect.ScreenPoint);
            }

            play.RunSeconds(SecondsPerTry);
        }
    }
}
