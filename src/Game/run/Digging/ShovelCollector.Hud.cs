/*
 * Keeps the HUD in step with the bed. Each landed block refreshes the fill bar, a batch about to
 * launch brings back the normal capacity display, and shovel contact with a full bed switches to
 * the full display.
 */
using Plowtown.Game.Core.Managers;
using Plowtown.Game.Level.Visuals;
using Plowtown.Game.Ui;

namespace Plowtown.Game.Run.Digging;

// How the HUD shows the state of the bed.
public sealed partial class ShovelCollector
{
    public const string FullIconState = "TruckIcon";

    private static UiManager Hud => UiManager.Instance;

    public void SetVehicleBarCapacity()
    {
        // The cast keeps the fraction: 30 blocks of 40 give 0.75, which puts the icon at X 150 on
        // a bar 200 wide.
        var fill = storage.GetCount() / (float)storage.storage.storageCapacity;
        var (bar, icon) = (Hud.vehicleFillBarImage, Hud.vehicleCapacityTruckIcon);
        bar.FillAmount = fill;
        icon.AnchoredPosition = icon.AnchoredPosition with { X = fill * bar.Object.Rect.Size.X };
    }

    public static void ShowRoomOnBed()
    {
        Hud.fullBase.SetActive(false);
        Hud.capacityFull.SetActive(false);
        Hud.vehicleCapacity.SetActive(true);
    }

    private void ShowFullBed()
    {
        Hud.vehicleCapacityTruckIcon.Object.Get<Animator>()?.Play(FullIconState);
        OfferCapacity();
        // Shovel contact calls this repeatedly, so the active capacityFull object marks the switch
        // as done until ShowRoomOnBed clears it.
        if (Hud.capacityFull.IsActiveSelf || carMovement.IsRunOver)
        {
            return;
        }

        Hud.fullBase.SetActive(GameManager.Instance.gameData.levelNo != 0);
        Hud.vehicleCapacity.SetActive(false);
        Hud.capacityFull.SetActive(true);
        foreach (var block in storage.storage.MyStorage)
        {
            block.Object.Get<BlinkingColorChanger>()?.StartBlinking();
        }
    }
}
