using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters.Hud;

/// <summary>Makes each HUD button that is out of stock open its booster's offer.</summary>
public sealed class BoosterRewardButton : Component
{
    /// <summary>Seconds from the first frame, by when the pickups have been placed.</summary>
    private const float SetupDelay = 1;

    public required MyCustomButton bombBoosterButton;
    public required MyCustomButton capacityBoosterButton;
    public required MyCustomButton magnetBoosterButton;
    public required MyCustomButton shieldBoosterButton;
    public required MyCustomButton goldenBlocksBoosterButton;

    public void SetupListeners()
    {
        Wire<BombBooster>(bombBoosterButton);
        Wire<CapacityBooster>(capacityBoosterButton);
        Wire<MagneticBooster>(magnetBoosterButton);
        Wire<ShieldBooster>(shieldBoosterButton);
        Wire<GoldenBlockBooster>(goldenBlocksBoosterButton);
    }

    protected override void OnFirstFrame() => After(SetupDelay, SetupListeners);

    private static void Wire<TBooster>(MyCustomButton button) where TBooster : Booster
    {
        if (Scene.Find<TBooster>() is { } booster)
        {
            button.AddListener(booster.PanelPauseForButton);
        }
    }
}
