/*
 * Enlarges the bed threefold and gilds its load. StartEffect leads to ActivateGoldenBlockBooster,
 * which swaps the material of the loaded blocks and records the old ones in originalMaterials;
 * EndEffect puts them back from there. While the component is enabled, an Observer event repeats
 * the gilding, which reaches blocks loaded since the last pass.
 */
using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Core;
using Plowtown.Game.Services;

namespace Plowtown.Game.Boosters.Kinds;

/// <summary>
/// Triples what the vehicle can carry and turns its load to gold. What is dug meanwhile stays golden.
/// </summary>
public sealed class GoldenBlockBooster() : StorageBooster(RewardType.GoldenBlocks)
{
    public const int CapacityFactor = 3;

    private readonly Dictionary<ModelRenderer, Material> originalMaterials = [];

    public bool goldenBlockBoosterActive => IsActive;

    protected override Image FillImage => uiManager.goldenBlockBoosterFillImage;

    protected override string? RemoteDuration => RemoteValues.goldenBlockBoosterTimer;

    public override IEnumerable<Wait> ShowPanelAndPause() => Offer<GoldenBlockBoosterPanel>("Golden Block");

    public void ActivateGoldenBlockBooster()
    {
        StartWithMoreRoom(CapacityFactor);
        ApplyGoldenMaterialToBlocks();
    }

    public void ApplyGoldenMaterialToBlocks()
    {
        foreach (var block in Bed.MyStorage)
        {
            if (block.OrNull()?.Object.Get<ModelRenderer>() is { } renderer && uiManager.goldenMaterial is { } golden)
            {
                // TryAdd keeps the first material seen. On a repeated pass the renderer already
                // wears gold, and overwriting the entry would make gold the material that is
                // restored.
                originalMaterials.TryAdd(renderer, renderer.Material);
                renderer.Material = golden;
            }
        }
    }

    public void RevertBlockMaterials()
    {
        foreach (var (renderer, material) in originalMaterials)
        {
            renderer.Material = material;
        }

        // Emptied so that the next activation records the materials the blocks wear then.
        originalMaterials.Clear();
    }

    protected override void StartEffect() => ActivateGoldenBlockBooster();

    protected override void EndEffect() => RevertBlockMaterials();

    protected override void OnEnable()
    {
        base.OnEnable();
        Observer.goldenBlockBoosterForStorage += ApplyGoldenMaterialToBlocks;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Observer.goldenBlockBoosterForStorage -= ApplyGoldenMaterialToBlocks;
    }
}
