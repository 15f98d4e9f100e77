/*
 * Overwrites the record of a playthrough with randomly drawn progress, then saves a town to go
 * with it. If the first draw is 0, Write returns before it touches either. The draws all come from
 * the chance passed in, so adding or reordering one changes what a given seed produces.
 */
using Plowtown.Content.Models.Town.Buildings;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Road;
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Monkeying;

/// <summary>Turns a new player into one who has come some way; one in five stays new.</summary>
internal static class RandomSave
{
    private const int LastLevel = LevelGenerator.LevelCount;

    public static void Write(Playthrough play, Chance chance)
    {
        if (chance.Below(5) == 0)
        {
            return;
        }

        var record = play.Record;
        record.levelNo = chance.Pick([chance.Below(12), chance.Below(40), chance.Below(LastLevel), LastLevel - 1]);
        record.totalMoney = NoneFewOrMany(50_000);
        record.totalGems = NoneFewOrMany(2000);
        record.totalBricks = NoneFewOrMany(1500);
        record.totalSkipAddTickets = new Money(chance.Below(3));
        foreach (var booster in BoosterDriving.Names.Keys)
        {
            // Adds the difference, so the count ends at the number drawn: with 2 held and 0 drawn,
            // it adds -2.
            record.AddBoosters(booster, chance.Below(3) - record.BoosterCount(booster));
            if (chance.Below(3) > 0)
            {
                record.MarkBoosterGuideSeen(booster);
            }
        }

        TownVisit.SaveTown(
            standing: chance.Between(0, TownBuildings.All.Count),
            progress: chance.Pick([0, chance.Value(), 0.97f, 1]));

        // For 2000 gems the choices are 0, below 100 and below 2000.
        Money NoneFewOrMany(int most) => new(chance.Pick([0, chance.Below(most / 20), chance.Below(most)]));
    }
}
