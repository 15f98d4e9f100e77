namespace Plowtown.Content.Screens.Ads;

/// <summary>The placeholder for a banner or a rectangle, under which the game goes on.</summary>
public static class InlineAd
{
    /// <summary>
    /// Above the ad countdown's 800 and below the full-screen card's 1000.
    /// </summary>
    private const int SortOrder = 900;

    private static readonly Vector2 BannerSize = new(960, 150);
    private static readonly Vector2 RectangleSize = new(750, 625);

    /// <param name="background">Fills the screen's width on both sides of the ad.</param>
    public static SceneObject Build(AdFormat format, AdPosition position, Color background)
    {
        // Any format but the banner gets the rectangle's size and layout.
        var isBanner = format == AdFormat.Banner;
        var size = isBanner ? BannerSize : RectangleSize;
        var root = new SceneObject($"{format}Ad");
        var strip = root.AddCanvas("Canvas", SortOrder).AddImage("Strip", null, Screen.Width, size.Y, background);
        if (position == AdPosition.BottomCentre)
        {
            // Raised by half its height, 75 for a banner, so that its lower edge meets the
            // screen's.
            strip.Anchored(Anchor.Bottom, 0, size.Y / 2);
        }

        var card = strip.Object.AddImage($"{format}", Shapes.Card(0xFFF6E0, 36, 0x1D2557), size.X, size.Y)
            .Object.Blocking();
        card.AddIcon("Icon", Icons.Ad, isBanner ? 110 : 280).At(isBanner ? -380 : 0, isBanner ? 0 : 70);
        card.AddText("Title", "PLACEHOLDER", 76, Lettering.Gold, 600).At(0, isBanner ? 0 : -170);
        card.AddBadge("Mark", "AD", width: 104).Anchored(Anchor.TopRight, -76, -52);
        return root;
    }
}
