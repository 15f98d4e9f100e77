using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Run.Combat.Weapons;

public sealed class BulletView : BasePool
{
    /// <summary>The seconds that a spent bullet stays in view.</summary>
    private const float HideDelay = 0.1f;

    public required Trail Trail;
    public required BulletController bulletController;

    /// <summary>The bullet has hit.</summary>
    public bool isShoot;

    private Routine? hiding;

    /// <summary>
    /// A bullet is back in the pool before it hides, so the next shot may take it while it is still shown.
    /// </summary>
    public override void Show()
    {
        hiding?.Stop();
        isShoot = false;
        Trail.Clear();
        base.Show();
    }

    public override void AutoHide() => hiding = StartRoutine(HideSoon());

    public void ShowTrail() => Trail.Enabled = true;

    public void HideTrail() => Trail.Enabled = false;

    private IEnumerable<Wait> HideSoon()
    {
        yield return Seconds(HideDelay);
        isShoot = false;
        Hide();
    }
}
