using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Game.Run.Vehicle;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

/// <summary>Watches what the player owns, and throws in the frame in which any of it goes astray.</summary>
public sealed class Ledger
{
    private readonly Playthrough play;
    private int level, held, heldAndBuilt;

    /// <summary>What the vehicle carried in the last frame, which a finished level has to bring home.</summary>
    private int cargo;

    public Ledger(Playthrough play)
    {
        this.play = play;
        level = play.Record.levelNo;
        Check();
        play.FrameEnded += AfterFrame;
    }

    private GameData Record => play.Record;

    /// <exception cref="InvalidOperationException">Something is negative, or has vanished.</exception>
    public void Check()
    {
        CheckSigns();
        var due = heldAndBuilt + (Record.levelNo > level ? cargo : 0);
        var hasStartedOver = (level, Record.levelNo) == (LevelGenerator.LevelCount, 0);
        Demand(Record.levelNo - level is 0 or 1 || hasStartedOver, $"Level {level + 1} became {Record.levelNo + 1}.");
        (level, held) = (Record.levelNo, TownVisit.BricksHeld);
        heldAndBuilt = held + TownVisit.BricksBuilt;
        Demand(heldAndBuilt >= due, $"Bricks have vanished: {heldAndBuilt} are held or built, out of {due}.");
    }

    /// <summary>Checks that a relaunch changes nothing that the player owns.</summary>
    public void CheckAcross(Action relaunch)
    {
        var before = string.Join(", ", Holdings());
        relaunch();
        var after = string.Join(", ", Holdings());
        Demand(before == after, $"A relaunch has turned {before} into {after}.");
        Check();
    }

    private static void Demand(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(complaint);
        }
    }

    private void AfterFrame()
    {
        // Reading the town's saved state takes too long for every frame.
        Action check = Record.levelNo != level || TownVisit.BricksHeld != held ? Check : CheckSigns;
        check();
        cargo = Scene.Find<CarMovement>()?.bricksCounter ?? 0;
    }

    private void CheckSigns()
    {
        foreach (var (name, amount) in Holdings().Where(holding => holding.Amount < 0))
        {
            throw new InvalidOperationException($"The player has {amount} {name}.");
        }
    }

    private IEnumerable<(string Name, double Amount)> Holdings() =>
    [
        ("coins", Record.totalMoney.ToDouble()),
        ("gems", Record.totalGems.ToDouble()),
        ("bricks", Record.totalBricks.ToDouble()),
        ("tickets", Record.totalSkipAddTickets.ToDouble()),
        .. BoosterDriving.Names.Select(booster => (booster.Value, (double)Record.BoosterCount(booster.Key))),
    ];
}
