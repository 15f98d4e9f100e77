/*
 * Holds the random moves that MakeAMove chooses between, and the helpers they share. Moves write
 * to the diary before they act, so that a failure's report includes what led up to it. Their
 * choices are drawn from the one seeded chance, so adding, dropping or reordering a draw changes
 * how a seed plays from there on. HoldAButton can run Interrupt, and through it a relaunch, while
 * the pointer is still down.
 */
using Plowtown.Desktop.Services.Configuration;
using Plowtown.Game.Level.Hurdles.Solid;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

public sealed partial class Monkey
{
    /// <summary>Often the only buttons in view: taken at every chance, they would cut everything short.</summary>
    private static readonly string[] Exits = ["GoHome", "LeaveTown"];

    /// <summary>Taken before other buttons every other time, as they lead on.</summary>
    private static readonly string[] Favourites = ["Play", "Place", "Hold", "FreeSpin"];

    /// <summary>
    /// Placeholder stands twice, which gives it two of the four places that a pick can fall on.
    /// </summary>
    private static readonly AdMode[] AdModes = [AdMode.Placeholder, AdMode.Placeholder, AdMode.Failing, AdMode.None];

    private readonly RoutePlanner planner = new();

    private void TapAButton()
    {
        if (PickButton() is { } button)
        {
            diary.Add($"tap {button.Name}");
            var point = button.Rect.ScreenPoint;
            // The point was read once, so repeated taps land there even if the first one moved or
            // closed the button.
            do
            {
                play.Tap(point);
            }
            while (OneIn(5));
        }

        play.RunFrames(chance.Between(1, 12));
    }

    private void HoldAButton()
    {
        var button = PickButton();
        diary.Add($"hold {button?.Name}");
        play.Press(button?.Rect.ScreenPoint ?? AnyPoint());
        play.RunSeconds(chance.Range(0.1f, IsInTown ? 5 : 1));
        if (OneIn(6))
        {
            Interrupt();
        }

        play.Release();
    }

    private void TapAnywhere()
    {
        diary.Add("tap anywhere");
        play.Tap(AnyPoint());
    }

    private void Drag()
    {
        diary.Add("drag");
        play.Drag(AnyPoint(), AnyPoint(), chance.Between(1, 40));
    }

    private void Idle()
    {
        diary.Add("idle");
        play.RunSeconds(chance.Range(0.1f, play.IsAdShowing || OneIn(8) ? 6 : 1));
    }

    private void Drive()
    {
        diary.Add("drive");
        // The nearest rock ahead, for a reckless monkey only. The cast to a nullable makes "no
        // rock" null instead of 0, which would be a real place to steer to; null hands the
        // steering to the planner.
        var rockX = Scene.FindAll<SolidHurdle>().Select(hurdle => hurdle.Transform.Position)
            .Where(place => isReckless && place.Z > play.Vehicle.Transform.Position.Z)
            .OrderBy(place => place.Z).Select(place => (float?)place.X).FirstOrDefault();
        for (var frames = chance.Between(10, 90); frames > 0 && IsDriving; frames--)
        {
            play.SteerTo(rockX ?? planner.NextX(play.Vehicle));
        }

        play.Release();
    }

    private void WalkToTheSite()
    {
        diary.Add("walk");
        var town = TownVisit.Town;
        var site = (town.CurrentBuilding ?? town.buildings[^1]).oneTimeTrigger.Transform.Position;
        var (goal, frames) = (site + 4 * chance.InsideUnitSphere(), chance.Between(20, 150));
        // The count drops at each test and ends the walk at 0 if the site is not reached. Exists
        // comes before controlPanel, as the town may be gone by then.
        play.WalkToward(() => goal, until: () => --frames == 0 || !town.Exists() || !town.controlPanel.IsActive);
    }

    /// <summary>What may come at any moment, also while the pointer is down.</summary>
    private void Interrupt()
    {
        if (OneIn(5))
        {
            Relaunch();
        }
        else if (OneIn(2))
        {
            var key = chance.Pick(Enum.GetValues<Key>());
            diary.Add($"key {key}");
            play.PressKey(key);
        }
        else
        {
            diary.Add("lose focus");
            play.App.SetBackground(true);
            LetTimePass();
            play.App.SetBackground(false);
            play.RunFrames();
        }
    }

    private void Relaunch()
    {
        play.Settings = play.Settings with { Ads = new AdSettings { Mode = chance.Pick(AdModes) } };
        diary.Add($"relaunch with ads {play.Settings.Ads.Mode}");
        // Time passes while the game is closed, and the ledger compares the holdings before and
        // after.
        ledger.CheckAcross(() => play.Relaunch(whileClosed: LetTimePass));
    }

    private void LetTimePass() => play.Calendar.Advance(
        OneIn(2) ? TimeSpan.FromHours(chance.Range(0, 60)) : TimeSpan.FromSeconds(chance.Range(0, 20)));

    /// <summary>
    /// Null when nothing can be tapped. Exits are left out except in one draw of ten, or of a
    /// hundred while driving.
    /// </summary>
    private SceneObject? PickButton()
    {
        var mayLeave = OneIn(IsDriving ? 100 : 10);
        var buttons = Playthrough.TappableButtons().FindAll(button => mayLeave || !Exits.Contains(button.Name));
        var favourite = OneIn(2) ? buttons.Find(button => Favourites.Contains(button.Name)) : null;
        return favourite ?? (buttons.Count > 0 ? chance.Pick(buttons) : null);
    }

    private Vector2 AnyPoint() => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));
}
