using Plowtown.Game.Core;
using Plowtown.Game.Level.Table;

namespace Plowtown.Game.Level.Road;

/// <summary>Draws the pieces that lie between a level's start and its end.</summary>
internal static class PatchDraw
{
    /// <summary>
    /// A piece for each slot, in road order; none when the level lists no plain piece to fill slots with.
    /// </summary>
    public static IEnumerable<Template> For(LevelContainers level, int slots)
    {
        var people = Array.FindAll(level.roadPatches, piece => piece.Tag == Tags.PeoplePatch);
        var others = Array.FindAll(level.roadPatches, piece => piece.Tag != Tags.PeoplePatch);
        if (others.Length == 0 && slots > 0)
        {
            Log.Error($"Level {level.levelNumber} lists no road piece without people.");
            yield break;
        }

        var peopleSlots = PeopleSlots(level, slots);
        Template? previous = null;
        for (var slot = 0; slot < slots; slot++)
        {
            previous = DrawAvoiding(previous, peopleSlots.Contains(slot) && people.Length > 0 ? people : others);
            yield return previous;
        }
    }

    /// <summary>A road that would hold nothing but people gets none.</summary>
    private static HashSet<int> PeopleSlots(LevelContainers level, int slots)
    {
        var wanted = Chance.Rules.Between(level.minRescuePersonCount, level.maxRescuePersonCount);
        HashSet<int> chosen = [];
        while (chosen.Count < wanted && wanted < slots)
        {
            chosen.Add(Chance.Rules.Below(slots));
        }

        return chosen;
    }

    private static Template DrawAvoiding(Template? previous, Template[] pieces)
    {
        var different = Array.FindAll(pieces, piece => piece != previous);
        return Chance.Rules.Pick(different.Length > 0 ? different : pieces);
    }
}
