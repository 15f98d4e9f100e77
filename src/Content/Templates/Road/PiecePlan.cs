using Plowtown.Content.Models.Themes;

namespace Plowtown.Content.Templates.Road;

public enum PieceKind { Start, People, Simple, Center, End, Zombies }

/// <summary>What a road piece's name says about it.</summary>
/// <param name="Feature">
/// The rest of the name: the built-in hurdle of a start, centre or end piece ("Gate", or empty for none), or the
/// letter of a people or simple piece.
/// </param>
/// <param name="Layout">Chooses the piece's scenery.</param>
public sealed record PiecePlan(Theme Theme, PieceKind Kind, string Feature, int Layout)
{
    public static PiecePlan Read(string name, Theme theme, int layout)
    {
        var role = name[theme.Environment.ToString().Length..];
        var kind = Enum.GetValues<PieceKind>().First(kind => role.StartsWith($"{kind}", StringComparison.Ordinal));
        return new PiecePlan(theme, kind, role[kind.ToString().Length..].Replace("With", "").TrimStart('_'), layout);
    }
}
