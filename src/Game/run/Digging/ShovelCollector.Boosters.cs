using Plowtown.Game.Boosters.Kinds;
using Plowtown.Game.Core;
using Plowtown.Game.Core.Pooling;

namespace Plowtown.Game.Run.Digging;

// Where digging meets the capacity and golden-block boosters.
public sealed partial class ShovelCollector
{
    /// <summary>The least seconds of real time between two offers of more capacity.</summary>
    public float boosterCooldown = 2;

    private float lastBoosterTime;

    /// <summary>More capacity has been offered since the bed last had room.</summary>
    private bool boosterShown;

    private static bool IsDiggingGold => Scene.Find<GoldenBlockBooster>() is { goldenBlockBoosterActive: true };

    /// <summary>Makes a block golden while that booster runs, and then returns the material that it had.</summary>
    private static Material? GildInFlight(BasePool block)
    {
        if (!IsDiggingGold || block.Object.GetInChildren<ModelRenderer>() is not { } renderer)
        {
            return null;
        }

        var ownMaterial = renderer.Material;
        renderer.Material = Hud.goldenMaterial ?? ownMaterial;
        Observer.OnGoldenBlockBoosterForStorage();
        return ownMaterial;
    }

    /// <summary>
    /// A block goes back to the pool with its own look, or it would fly golden after the booster's end.
    /// </summary>
    private static void Ungild(BasePool block, Material? ownMaterial)
    {
        if (ownMaterial is not null)
        {
            block.Object.GetInChildren<ModelRenderer>()?.Material = ownMaterial;
        }
    }

    private void OfferCapacity()
    {
        if (!boosterShown && Clock.RealNow - lastBoosterTime > boosterCooldown
            && Scene.Find<CapacityBooster>() is { } booster)
        {
            Log.Error("Pause Shovel Collector");
            (boosterShown, lastBoosterTime) = (true, Clock.RealNow);
            Hud.boosterUiManager?.ShowSpawnedBoosterButtons(booster.boosterPrefab);
        }
    }
}
