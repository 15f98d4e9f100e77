/*
 * Builds both offers around the same ad reward, RewardType.PileBlock: a button that starts
 * inactive on the HUD, and a panel with a close button. Only the looks are set up here; the owner
 * shows and hides the parts and connects Close.
 */
using Plowtown.Game.Services;

namespace Plowtown.Content.Screens.Town;

/// <summary>The two ways in which a pile of bricks is offered for an ad: a button while walking, and a panel.</summary>
internal sealed class BrickOffers
{
    /// <summary>
    /// A caption only, used in both offers. The ad buttons are given the reward type and no number,
    /// so changing this text does not change the reward.
    /// </summary>
    private const string Amount = "+100";

    public BrickOffers(SceneObject hud, SceneObject panels)
    {
        Button = hud.AddElement("BrickOffer", 0, 0).Anchored(Anchor.Bottom, 0, 140).Inactive().PoppingUp();
        var offer = Button.AddAdButton("GetBricks", RewardType.PileBlock, 500, 150).Object;
        offer.AddIcon("Bricks", Icons.Brick, 104).At(160, 10);
        offer.AddText("Amount", Amount, 76, Gloss.Green.Text, width: 220).At(-8, 12);
        // Moves the badge behind its siblings in order, so that the icon and amount added after it
        // do not cover it.
        offer.Child("AdBadge")!.SetSiblingIndex(offer.Children.Count);

        var frame = new PanelFrame(panels, "GetExtra", "OUT OF BRICKS", height: 900);
        frame.Body.At(0, -90).PoppingUp();
        frame.AddCrest(Icons.Brick);
        var prize = frame.Body.AddInset("Prize", 760, 290).At(0, 170);
        prize.AddIcon("Brick", Icons.Brick, 160).At(-250, -40);
        prize.AddIcon("Brick", Icons.Brick, 160).At(-110, -40);
        prize.AddIcon("Brick", Icons.Brick, 160).At(-180, 45);
        prize.AddText("Amount", Amount, 130, Lettering.Gold, width: 360).At(180, 0);
        frame.Body.AddParagraph("Text", "Plow the roads for more bricks,\nor get a pile right now!", 44, 760, 130)
            .At(0, -70);
        frame.Body.AddAdButton("Watch", RewardType.PileBlock, 620, 170, "GET BRICKS").At(0, -260);
        (Panel, Close) = (frame.Root, frame.AddCloseButton());
    }

    public SceneObject Button { get; }

    public SceneObject Panel { get; }

    public Button Close { get; }
}
