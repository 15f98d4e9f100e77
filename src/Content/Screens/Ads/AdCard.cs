using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Ads;

/// <summary>The full-screen placeholder for an ad. It closes by itself when its time is up.</summary>
public static class AdCard
{
    /// <summary>
    /// Sets the length of the clip and the number that the countdown starts from, so the two can't
    /// drift apart.
    /// </summary>
    public const float Seconds = 3;

    private const int SortOrder = 1000;
    private const float TrackWidth = 760;

    /// <summary>
    /// Drawn on first use, then kept for later ads.
    /// </summary>
    private static Sprite Backdrop => field ??= Svg.Draw(108, 192, $"""
        {Svg.Gradient("dusk", 0x7B3FE4, 0x27247F)}
        <rect width="108" height="192" fill="url(#dusk)"/>
        """);

    /// <param name="closed">Told whether the ad was watched to its end.</param>
    public static SceneObject Build(AdFormat format, Action? clicked, Action<bool> closed)
    {
        var root = new SceneObject("Ad");
        var card = root.AddCanvas("AdCard", SortOrder).Blocking().With(new Image { Color = Color.Hex(0x27247F) });
        card.AddStretched("Backdrop").Add(new Image(Backdrop));
        card.AddSunburst(1700, Color.Hex(0xD48CFF, 0.6f)).At(0, 240);

        card.AddBadge("Mark", "AD", height: 84, width: 136).Anchored(Anchor.TopLeft, 110, -96);
        card.AddText("Kind", NameOf(format), 48, width: 560).Anchored(Anchor.TopLeft, 480, -92).Align = TextAlign.Left;
        // Closing early counts as not watched, for every format; only rewarded ads warn about it.
        card.AddRoundButton("Close", Gloss.Red, Icons.Close, 124).Anchored(Anchor.TopRight, -100, -100)
            .Clicked += () => closed(false);

        var board = AddBillboard(card, clicked).At(0, 240);

        var track = card.AddBar("Progress", TrackWidth, 56, out var progress).At(0, -560);
        var truck = track.AddIcon("Truck", Icons.Truck, 150);
        var countdown = card.AddText("Countdown", "", 72, Lettering.Gold).At(0, -680);
        var isRewarded = format == AdFormat.Rewarded;
        if (isRewarded)
        {
            card.AddText("Warning", "No reward if you close it early", 42).At(0, -770);
        }

        // Sets the opening state at once; otherwise the countdown would be blank and the board at
        // full size until the clip's first step.
        Pose(0);
        var showing = new AnimationClip("Showing", Seconds).Drive(Pose).Cue(1, () => closed(true));
        // Real time keeps the ad running to its end even if the game's own clock is stopped.
        return root.With(new Animator(showing) { InRealTime = true });

        // Takes t from 0 to 1. The countdown rounds up: t = 0 gives 3, t = 0.5 gives 2, and 0
        // comes only at the very end.
        void Pose(float t)
        {
            // The board pops up during the first tenth of the clip, 0.3 seconds.
            board.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(Ramp(t, 0, 0.1f))));
            progress.FillAmount = t;
            // Goes from −380 to 380, the ends of the track, so the truck keeps level with the tip
            // of the filled bar.
            truck.At((t - 0.5f) * TrackWidth, 70 + 8 * Hop(t, 10));
            countdown.Text = $"{(isRewarded ? "Reward" : "Closes")} in {MathF.Ceiling(Seconds * (1 - t))}";
        }
    }

    /// <summary>
    /// Formats without a name of their own fall under the interstitial's.
    /// </summary>
    private static string NameOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => "Rewarded ad",
        AdFormat.AppOpen => "App-open ad",
        _ => "Interstitial ad",
    };

    private static SceneObject AddBillboard(SceneObject card, Action? clicked)
    {
        // The whole frame is the button, and a pressed scale of 1 keeps it from shrinking under
        // the finger. A null click handler adds nothing.
        var board = card.AddElement("Billboard", 0, 0);
        board.AddImage("Frame", Icons.Named("billboard"), 940, 1040).At(0, -80)
            .Object.Add(new Button { PressedScale = 1 }).Clicked += clicked;
        board.AddIcon("Icon", Icons.Ad, 250).At(0, 170).Object.Pulsing();
        board.AddText("Title", "PLACEHOLDER", 100, Lettering.Gold, 720).At(0, -20);
        board.AddParagraph("Note", "An ad would play here.\nThis one sells nothing.", 48, 700, 140).At(0, -160);
        board.AddSparkle(80).At(430, 440);
        board.AddSparkle(56, phase: 0.5f).At(-470, -330);
        return board;
    }
}
