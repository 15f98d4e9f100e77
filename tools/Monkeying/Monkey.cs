using Plowtown.Game.Core;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

/// <summary>
/// Plays at random, with just enough sense to get deep into the game. The same seed gives the same game.
/// </summary>
public sealed partial class Monkey
{
    private const int MovesReported = 16;

    private readonly Playthrough play;
    private readonly Chance chance;
    private readonly Ledger ledger;
    private readonly List<string> diary;

    /// <summary>This monkey steers for the rocks, where others steer round them.</summary>
    private readonly bool isReckless;

    private Monkey(Playthrough play, Chance chance, List<string> diary)
    {
        (this.play, this.chance, this.diary) = (play, chance, diary);
        isReckless = OneIn(3);
        ledger = new Ledger(play);
    }

    private static bool IsDriving => Clock.Scale > 0 && !App.Current.IsSuspended
        && Scene.Find<CarMovement>() is { Enabled: true, IsRunOver: false };

    private static bool IsInTown => Scene.ActiveIndex == GameScenes.Base;

    /// <summary>Plays for so many seconds from a save that the seed decides, and then finds the way home.</summary>
    /// <exception cref="MonkeyException">The game threw, lost something or led into a dead end.</exception>
    public static void Play(int seed, float seconds, Coverage coverage)
    {
        var (chance, diary) = (new Chance(seed), new List<string>());
        try
        {
            using var play = new Playthrough(seed);
            RandomSave.Write(play, chance);
            var (monkey, frames) = (new Monkey(play, chance, diary), 0);
            play.FrameEnded += () => frames++;
            coverage.Watch(play);
            monkey.Relaunch();
            while (frames * Playthrough.FrameLength < seconds)
            {
                monkey.MakeAMove();
            }

            monkey.GoHome();
        }
        catch (Exception failure)
        {
            throw new MonkeyException(seed, diary.TakeLast(MovesReported), failure);
        }
    }

    private void MakeAMove()
    {
        (float Weight, Action Make)[] moves =
        [
            (IsDriving ? 100 : 0, Drive),
            (IsInTown ? 12 : 0, WalkToTheSite),
            (40, TapAButton),
            (IsInTown ? 25 : 6, HoldAButton),
            (10, TapAnywhere),
            (12, Drag),
            (14, Idle),
            (IsDriving ? 1.5f : 3, Interrupt),
            (IsDriving ? 0.4f : 2.5f, GoHome),
        ];
        var draw = chance.Range(0, moves.Sum(move => move.Weight));
        moves.FirstOrDefault(move => (draw -= move.Weight) < 0, moves[^1]).Make();
        ledger.Check();
    }

    private void GoHome()
    {
        diary.Add("go home");
        WayHome.Follow(play);
    }

    private bool OneIn(int times) => chance.Below(times) == 0;
}
