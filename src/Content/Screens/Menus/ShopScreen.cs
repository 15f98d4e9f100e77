/*
 * Builds the shop's page once, from the top down, under a canvas. AddTo keeps a running y,
 * measured from the page's top edge and so negative: AddHeading takes it and returns the bottom of
 * the heading, and each card hangs from the top edge that it is given. AddPack and AddFreeGems
 * both start from AddCard and add a picture and a button. The three pack buttons go to a
 * CoinsExchange on the page, and the ShopPanel that holds the frame, the close button and the
 * scroll view goes back to the caller.
 */
using Plowtown.Game.Menus.Shop;
using Plowtown.Game.Services;

namespace Plowtown.Content.Screens.Menus;

/// <summary>The Shop tab's page: coins for gems, and gems for an ad.</summary>
internal static class ShopScreen
{
    private const float PageWidth = 820;
    private const float CardWidth = 780, CardHeight = 250;
    private const float HeadingHeight = 110;
    /// <summary>
    /// From the top of one card to the top of the next: 250 for the card and 20 for the gap, so
    /// 270.
    /// </summary>
    private const float CardPitch = CardHeight + 20;

    /// <summary>
    /// Entry i is sold at CoinsExchange.Rates[i], so the two lists must keep the same order, and
    /// Rates must be at least as long. AddTo hands over packs[0] to packs[2] by number, so a change
    /// in the count here needs a change there too.
    /// </summary>
    private static readonly (string Name, string Picture)[] Packs =
        [("Stack", "coin-stack"), ("Sack", "coin-sack"), ("Chest", "coin-chest")];

    /// <summary>
    /// Drawn at first use and then kept. Seven stripes of 110 run from x = 5 to x = 775, which
    /// leaves room inside the width of 780 for half of the 6-wide outline at both ends.
    /// </summary>
    private static Sprite Awning => field ??= Svg.Draw(CardWidth, 130, $"""
        <g stroke="{Svg.Ink}" stroke-width="6" stroke-linejoin="round">
          {Svg.Repeat(7, Stripe)}
        </g>
        <rect x="8" y="7" width="764" height="20" fill="{Svg.Ink}" opacity=".15"/>
        """);

    public static ShopPanel AddTo(SceneObject canvas)
    {
        var frame = new PanelFrame(canvas, "Shop", "SHOP", height: 1330);
        var window = frame.Body.At(0, -24).AddElement("Window", PageWidth, 1230).At(0, 16);
        // Pivoted at its top, so that offsets count down from there. It is taller than the 1230 of
        // its window, which is why it scrolls.
        var page = window.AddElement("Page", PageWidth, 1690).Pivoted(0.5f, 1).Anchored(Anchor.Top);

        // The stall is 290 high around -215, so it spans -70 to -360, just where the first heading
        // starts.
        AddStall(page.AddElement("Stall", CardWidth, 290).Anchored(Anchor.Top, 0, -215));
        var y = AddHeading(page, "Coins", -360);
        // The heading ends at -470, so the cards start at -470, -740 and -1010. The next heading
        // then starts at -470 - 3 * 270 = -1280 and the gem card at -1390, which ends at -1640 on
        // a page of 1690.
        Button[] packs = [.. Packs.Select((_, i) => AddPack(page, i, y - i * CardPitch))];
        y = AddHeading(page, "Free gems", y - Packs.Length * CardPitch);
        AddFreeGems(page, y);
        page.Add(new CoinsExchange
        {
            exchangeButton1 = packs[0],
            exchangeButton2 = packs[1],
            exchangeButton3 = packs[2],
        });

        // The page scrolls under the ribbon.
        window.SetSiblingIndex(2);
        return frame.Root.Add(new ShopPanel
        {
            background = frame.Backdrop,
            panel = frame.Body.Transform,
            backButton = frame.AddCloseButton().Wrapped(),
            scrollbar = window.Add(new ScrollView(page.Rect)),
        });
    }

    /// <summary>
    /// Even stripes are red and odd ones white, so both ends are red. Stripe 1 starts at x = 115.
    /// The sides drop 66 and close with a half ellipse 52 deep, which ends at y = 122 of 130.
    /// </summary>
    private static FormattableString Stripe(int index) =>
        $"""<path d="M{5 + 110 * index} 4h110v66a55 52 0 0 1-110 0Z" fill="#{(index % 2 == 0 ? "F5424A" : "FFF")}"/>""";

    private static void AddStall(SceneObject stall)
    {
        stall.AddImage("Wall", Shapes.Card(0x9FE2FF, 40, Shapes.InkHex), CardWidth - 50, 250).At(0, -20);
        stall.AddImage("Awning", Awning, CardWidth, 130).Anchored(Anchor.Top, 0, -65);
        stall.AddIcon("Gem", Icons.Gem, 120).At(-230, -62).Object.Bobbing(5);
        stall.AddIcon("Coin", Icons.Coin, 120).At(230, -62).Object.Bobbing(-5);
        stall.AddParagraph("Text", "Swap gems for coins!", 48, 320, 130, Lettering.White).At(0, -62);
    }

    /// <summary>Takes the top of the heading and returns its bottom, both down from the top of the page.</summary>
    private static float AddHeading(SceneObject page, string text, float top)
    {
        // The rule is placed by its centre, half of the heading's height below the top: a top of
        // -360 puts it at -415.
        var rule = page.AddImage(text, Shapes.Card(0xE8C58C, 4), CardWidth, 8)
            .Anchored(Anchor.Top, 0, top - HeadingHeight / 2);
        rule.Object.AddPill("Pill", 340).AddText("Text", text, 46).At(0, 2);
        return top - HeadingHeight;
    }

    private static Button AddPack(SceneObject page, int index, float top)
    {
        // The gems are the price, shown on the button, and the coins are what the card offers.
        var (gems, coins) = CoinsExchange.Rates[index];
        var card = AddCard(page, Packs[index].Name, Gloss.Blue, top, coins, "coins");
        card.AddIcon("Picture", Icons.Named(Packs[index].Picture), 200).Anchored(Anchor.Left, 134, 12);
        return card.AddButton($"Buy{coins}", Gloss.Green, 260, 130, $"{gems}", Icons.Gem)
            .Anchored(Anchor.Right, -160, 6);
    }

    private static void AddFreeGems(SceneObject page, float top)
    {
        // The amount comes from the constant on RewardButton, so the card has no number of its own
        // to keep in step.
        var card = AddCard(page, "GemOffer", Gloss.Purple, top, RewardButton.FreeGems, "gems");
        // An element of no size serves as the origin for the three gems and the sparkle, so the
        // heap moves as one.
        var heap = card.AddElement("Picture", 0, 0).Anchored(Anchor.Left, 134, 12);
        heap.AddIcon("Left", Icons.Gem, 104).At(-52, -30).Object.Turned(0, 0, 22);
        heap.AddIcon("Right", Icons.Gem, 104).At(52, -30).Object.Turned(0, 0, -22);
        heap.AddIcon("Middle", Icons.Gem, 150);
        heap.AddSparkle(50).At(64, 64);
        card.AddAdButton("FreeGems", RewardType.FreeGems, 260, 130, "FREE").Anchored(Anchor.Right, -160, 6);
    }

    private static SceneObject AddCard(
        SceneObject page, string name, Gloss gloss, float top, int amount, string currency)
    {
        var card = page.AddImage(name, Shapes.Glossy(gloss, CardHeight, 0.18f), CardWidth, CardHeight).Object;
        card.AddImage("Glow", Shapes.Glow, 250, 220).Anchored(Anchor.Left, 134, 12);
        card.AddText("Amount", $"{amount}", 92, Lettering.Gold, 220).At(-30, 36);
        card.AddText("Currency", currency, 44).At(-30, -40);
        // The caller gives the top edge but the card is placed by its centre, so a top of -470
        // becomes -595.
        return card.Anchored(Anchor.Top, 0, top - CardHeight / 2);
    }
}
