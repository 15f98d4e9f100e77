using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Kills;

/// <summary>One way in which a player changes what the files hold, played by pointer.</summary>
/// <param name="Prepare">Plays in process to where the path starts; the files it leaves are the before-state.</param>
/// <param name="FirstWritten">
/// Which file a step that changes both writes first: the record for a grant, the preferences for a purchase, so
/// that a kill between the two writes leaves the player ahead.
/// </param>
/// <param name="Conserves">
/// The bricks held and built add up to what they did, or to one more: pouring is one long series of small steps.
/// </param>
/// <param name="DaysOld">How many days ago the player started the daily track; its first day is due after one.</param>
/// <param name="HasAds">Ads show as placeholder cards; otherwise none loads.</param>
public sealed record KillPath(
    string Name,
    Action<Preparation> Prepare,
    Move[] Moves,
    Side FirstWritten = Side.Record,
    bool Conserves = false,
    int DaysOld = 0,
    bool HasAds = false);

public enum Side { Record, Preferences }

/// <summary>The game in process, and its calendar, which starts <see cref="KillPath.DaysOld"/> days back.</summary>
public sealed record Preparation(Playthrough Play, Rehearsal.ShiftedClock Clock);

/// <summary>A tap, or a press that stays down, on a widget where the rehearsal found it.</summary>
/// <param name="Widget">As <see cref="Playthrough"/> names widgets.</param>
/// <param name="Step">What the tap gives or takes, in words; null for a tap that only leads somewhere.</param>
/// <param name="DoneLine">A log line that comes when the step is done, later than its tap, such as an ad's end.</param>
/// <param name="Scene">The scene whose first frame the tap leads to.</param>
/// <param name="Loose">Stakes whose new value no rehearsal can foretell; any change of them counts.</param>
/// <param name="Prize">Reads the stake that the step pays, and how much, from its done line.</param>
/// <param name="IsEarly">
/// Tapped over and over from the start, since the widget comes at a moment that the rehearsal cannot time.
/// </param>
public sealed record Move(
    string Widget,
    string? Step = null,
    string? DoneLine = null,
    string? Scene = null,
    string[]? Loose = null,
    Func<string, (string Stake, long Amount)>? Prize = null,
    bool Holds = false,
    bool IsEarly = false)
{
    /// <summary>The name that the game logs with a tap on the widget.</summary>
    public string TapMark => $"({Widget.Split('/')[^1]})";
}
