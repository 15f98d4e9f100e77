using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Core;
using Plowtown.Game.Level.Surface;
using Plowtown.Game.Run.Digging;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>Makes the shovel cut a wider groove and throw up twice the blocks.</summary>
public sealed class MagneticBooster() : Booster(RewardType.MagnetBooster, builtInDuration: 30)
{
    /// <summary>Blocks in a batch, with the magnet and after it.</summary>
    private const int ActiveBlockCount = 4, OriginalBlockCount = 2;

    /// <summary>
    /// How far from the centre line the two side sprays sit while the magnet runs, in their parent's units.
    /// </summary>
    public float shiftX = 0.031f;

    /// <summary>The radius of the shovel's dent, with the magnet and after it.</summary>
    public float activeDeformStrength = 2, originalDeformStrength = 1.2f;

    private Vector3 leftOriginalPos, rightOriginalPos;
    private RoadDeformation[] roadDeformations = [];
    private ShovelCollector[] shovelCollectors = [];

    public bool magneticBoosterActive => IsActive;

    protected override Image FillImage => uiManager.magneticBoosterFillImage;

    protected override string? RemoteDuration => RemoteValues.magnetBoosterTimer;

    private Transform LeftSpray => player.leftSnowParticle.Transform;

    private Transform RightSpray => player.rightSnowParticle.Transform;

    public override IEnumerable<Wait> ShowPanelAndPause() => Offer<MagnetBoosterPanel>("Magnetic");

    public void ActivateMagneticBooster()
    {
        IsActive = true;
        TriggerParticleShift();
        ModifyAllDeformations(activeDeformStrength, ActiveBlockCount);
    }

    public void StoreOriginalParticlePositions() =>
        (leftOriginalPos, rightOriginalPos) = (LeftSpray.LocalPosition, RightSpray.LocalPosition);

    public void TriggerParticleShift()
    {
        // The vehicle may have been swapped for one of another build since the first frame.
        if (LeftSpray.LocalPosition.X != -shiftX)
        {
            StoreOriginalParticlePositions();
        }

        LeftSpray.LocalPosition = leftOriginalPos with { X = -shiftX };
        RightSpray.LocalPosition = rightOriginalPos with { X = shiftX };
    }

    public void ResetParticlePositions() =>
        (LeftSpray.LocalPosition, RightSpray.LocalPosition) = (leftOriginalPos, rightOriginalPos);

    public void CacheAllRoadDeformations()
    {
        var layers = Scene.FindAllTagged(Tags.SnowLayer);
        roadDeformations = [.. layers.Select(layer => layer.Get<RoadDeformation>()).OfType<RoadDeformation>()];
        shovelCollectors =
            [.. roadDeformations.Select(layer => layer.Object.Get<ShovelCollector>()).OfType<ShovelCollector>()];
    }

    public void ModifyAllDeformations(float deformValue, int blockAccount)
    {
        Array.ForEach(roadDeformations, layer => layer.deformationRadius = deformValue);
        Array.ForEach(shovelCollectors, collector => collector.blockCount = blockAccount);
    }

    public void ResetDeformations() => ModifyAllDeformations(originalDeformStrength, OriginalBlockCount);

    protected override void StartEffect()
    {
        player.radiusParticle.SetActive(true);
        ActivateMagneticBooster();
    }

    protected override void EndEffect()
    {
        player.radiusParticle.SetActive(false);
        ResetParticlePositions();
        ResetDeformations();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CacheAllRoadDeformations();
        if (player.Exists())
        {
            StoreOriginalParticlePositions();
        }
    }
}
