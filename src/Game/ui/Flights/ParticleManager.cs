/*
 * Holds the scene's reward flights in named slots, so that other code can reach them through
 * ParticleManager.Instance and start one with SetActive(true), as RewardButton does for free gems.
 * It has no logic of its own.
 */
using Plowtown.Game.Core;

namespace Plowtown.Game.Ui.Flights;

/// <summary>A scene's reward flights. Switching one on flies its icons to their counter.</summary>
public sealed class ParticleManager : AbstractSingleton<ParticleManager>
{
    public required SceneObject moveAbleCoinsShop;
    public required SceneObject moveAbleGemsShop;
    public required SceneObject moveAbleGoldenBlockShop;
    public required SceneObject moveAbleShieldShop;
    public required SceneObject moveAbleBlastShop;
    public required SceneObject moveAbleMagneticShop;
    public required SceneObject moveAbleCapacityShop;
    public required SceneObject moveAbleCoinsDailyReward;
    public required SceneObject moveAbleGemsDailyReward;
}
