/*
 * Builds one inactive offer panel per booster on the given canvas and returns their views. AddTo
 * pairs each view type with its BoosterLook, and Add lays out the shared PanelFrame, then connects
 * the decline button, backdrop and body to the view. The look supplies the texts, the reward type
 * and the moving picture, which plays over one landscape shared by the panels.
 */
using Plowtown.Game.Boosters.Offers;
using Plowtown.Game.Ui;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>The five panels that offer a booster for an ad.</summary>
public static class BoosterOfferPanels
{
    private const float PictureWidth = 760, PictureHeight = 400;

    /// <summary>
    /// Drawn on first use and then kept. The shapes are written for 760 by 400, so changing the
    /// size constants alone would not move them.
    /// </summary>
    private static Sprite Landscape => field ??= Svg.Draw(PictureWidth, PictureHeight, $"""
        {Svg.Gradient("sky", 0x4FB2FF, 0xD2EEFF)}
        <clipPath id="card"><rect x="3" y="3" width="754" height="394" rx="40"/></clipPath>
        <g clip-path="url(#card)">
          <rect width="760" height="400" fill="url(#sky)"/>
          <path d="M0 270 110 160 200 250 350 130 480 260 600 170 760 280V400H0Z" fill="#FFF" opacity=".45"/>
          <path d="M0 310Q160 270 340 300T760 290V400H0Z" fill="#F5FBFF"/>
          <path d="M0 336H760V400H0Z" fill="#5A66A3"/>
          <path d="M10 372H760" stroke="#FFCF24" stroke-width="8" stroke-dasharray="56 40"/>
        </g>
        <rect x="3" y="3" width="754" height="394" rx="40" fill="none" stroke="{Svg.Ink}" stroke-width="6"/>
        """);

    /// <summary>
    /// The collection expression builds the panels during the call, not when the result is
    /// enumerated.
    /// </summary>
    public static IEnumerable<View> AddTo(SceneObject canvas) =>
    [
        Add<BombBoosterPanel>(canvas, BoosterLook.Bomb),
        Add<CapacityBoosterPanel>(canvas, BoosterLook.Capacity),
        Add<MagnetBoosterPanel>(canvas, BoosterLook.Magnet),
        Add<GoldenBlockBoosterPanel>(canvas, BoosterLook.GoldenBlocks),
        Add<ShieldBoosterPanel>(canvas, BoosterLook.Shield),
    ];

    private static TPanel Add<TPanel>(SceneObject canvas, BoosterLook look) where TPanel : View, new()
    {
        var frame = new PanelFrame(canvas, "BoosterOffer", look.Title, height: 1040);
        var body = frame.Body.At(0, -110);
        // Bobbing takes the current position as its rest, so At must come first.
        frame.AddCrest(look.Icon, 290).At(0, 255).Object.Bobbing(8);

        var picture = body.AddImage("Picture", Landscape, PictureWidth, PictureHeight).At(0, 190).Object;
        // The illustration's parts become children of the truck, so this offset moves the whole
        // scene.
        look.Illustrate(picture.AddIcon("Truck", Icons.Truck, BoosterPictures.TruckSize).At(-130, -62).Object);
        body.AddParagraph("Explanation", look.Explanation, 56, 740, 160).At(0, -110);
        body.AddAdButton("Accept", look.Type, 640, 180, "GET IT").At(0, -325);
        var decline = body.AddButton("Decline", Gloss.Blue, 440, 130, "No thanks").At(0, -635);

        return frame.Root.Add(new TPanel
        {
            backButton = decline.Wrapped(),
            background = frame.Backdrop,
            panel = body.Transform,
        });
    }
}
