using Plowtown.Game.Core;

namespace Plowtown.Game.Ui;

/// <summary>
/// Says over every scene that progress is not reaching the disk, and why, from the first failed save until a save
/// succeeds. It takes no taps, so that play goes on under it.
/// </summary>
public sealed class SaveNotice : Component
{
    private static SaveNotice? instance;

    /// <summary>Shown while saves fail.</summary>
    public required SceneObject card;

    public required Label reason;

    private string? shown;

    protected override void OnCreate()
    {
        if (Singletons.ClaimAcrossScenes(this, ref instance))
        {
            Show(SaveHealth.Problem);
        }
    }

    protected override void OnFrame()
    {
        if (SaveHealth.Problem != shown)
        {
            Show(SaveHealth.Problem);
        }
    }

    private void Show(string? problem)
    {
        shown = problem;
        card.SetActive(problem is not null);
        reason.Text = problem is null ? "" : $"{char.ToUpperInvariant(problem[0])}{problem[1..]}.";
    }
}
