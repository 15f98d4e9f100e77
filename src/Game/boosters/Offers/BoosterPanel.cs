using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Core;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Boosters.Offers;

/// <summary>The offer of a booster. A reward button on the panel accepts it, and the back button declines.</summary>
public abstract class BoosterPanel<TBooster> : View where TBooster : Booster
{
    public void PlaySound() => Feedback.Click();

    protected override void OnCreate() => backButton?.AddListener(Decline);

    private static void Decline()
    {
        Scene.Find<TBooster>()?.Decline();
        UiManager.Instance.GoBack();
        PauseManager.ForceResume();
        Feedback.Close(Feedback.Soft);
    }
}

public sealed class BombBoosterPanel : BoosterPanel<BombBooster>;

public sealed class CapacityBoosterPanel : BoosterPanel<CapacityBooster>;

public sealed class GoldenBlockBoosterPanel : BoosterPanel<GoldenBlockBooster>;

public sealed class MagnetBoosterPanel : BoosterPanel<MagneticBooster>;

public sealed class ShieldBoosterPanel : BoosterPanel<ShieldBooster>;
