/*
 * Adds the booster buttons, their offers and the golden glints to the run's screen. AddTo makes
 * one slot for each booster, then shares the slots out: the column stacks them, the booster
 * manager gets their mappings, the reward component their ask buttons, and the run's manager their
 * timers. A new booster must be wired into each of these.
 */
using Plowtown.Content.Screens.Run;
using Plowtown.Content.Templates.Boosters;
using Plowtown.Game.Boosters.Hud;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>Everything that the boosters add to the run's screen.</summary>
public static class BoosterHud
{
    public static void AddTo(RunUi screen)
    {
        var (root, ui) = (screen.Root, screen.Manager);
        var column = screen.Hud.AddElement("Boosters", 0, 0).Anchored(Anchor.BottomRight, -112, 150);
        var bomb = new BoosterSlot(column, BoosterLook.Bomb);
        var capacity = new BoosterSlot(column, BoosterLook.Capacity);
        var magnet = new BoosterSlot(column, BoosterLook.Magnet);
        var golden = new BoosterSlot(column, BoosterLook.GoldenBlocks);
        var shield = new BoosterSlot(column, BoosterLook.Shield);
        // The order counts when several buttons appear in the same frame: the column goes through
        // this list and puts the earlier ones lower.
        BoosterSlot[] slots = [bomb, capacity, magnet, golden, shield];

        column.Add(new BoosterColumn(slots));
        column.Add(new BoosterUIManager { boosterMappings = [.. slots.Select(slot => slot.Mapping)] });
        column.Add(new BoosterRewardButton
        {
            bombBoosterButton = bomb.AskButton,
            capacityBoosterButton = capacity.AskButton,
            magnetBoosterButton = magnet.AskButton,
            goldenBlocksBoosterButton = golden.AskButton,
            shieldBoosterButton = shield.AskButton,
        });

        // These are the slots' own timer images, so what the run's manager fills shows on the
        // buttons themselves.
        ui.blastBoosterFillImage = bomb.Timer;
        ui.capacityBoosterFillImage = capacity.Timer;
        ui.magneticBoosterFillImage = magnet.Timer;
        ui.goldenBlockBoosterFillImage = golden.Timer;
        ui.shieldBoosterFillImage = shield.Timer;
        // Adds to the views that the manager already has, so its list must exist by now.
        ui.views.AddRange(BoosterOfferPanels.AddTo(screen.Panels));

        ui.goldenMaterial = GoldenGlints.Gold;
        root.AddChild("GoldenGlints").Add(new GoldenGlints());
    }
}
