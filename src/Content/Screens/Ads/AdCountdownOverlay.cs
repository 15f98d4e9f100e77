/*
 * Builds the overlay that counts down to an ad and returns the AdsTimer that drives it. The timer
 * holds the time left, and a loop on the background turns it into the digit and the ring, so the
 * picture has no clock of its own to fall out of step.
 */
using Plowtown.Game.Services;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Ads;

/// <summary>The 3-2-1 that announces the base's timed interstitial, and what it will pay.</summary>
public static class AdCountdownOverlay
{
    private const int SortOrder = 800;

    public static AdsTimer AddTo(SceneObject parent)
    {
        // Starts inactive, and nothing here switches it on.
        var overlay = parent.AddCanvas("AdCountdown", SortOrder).Inactive();
        var background = overlay.AddStretched("Background");
        PanelFrame.AddBackdrop(background);
        background.AddSunburst(1400).At(0, 60);
        background.AddText("Title", "AD BREAK", 130).At(0, 480);

        var dial = background.AddImage("Dial", Shapes.Glossy(Gloss.Blue, 460, 0.5f), 460, 460).At(0, 60).Object;
        var face = dial.AddElement("Face", 0, 0).At(0, Shapes.FaceLift(460));
        face.AddImage("Groove", Shapes.Ring(0.07f), 380, 380, Color.Hex(0x1655BD));
        var ring = face.AddImage("Ring", Shapes.Ring(0.07f), 380, 380, Color.Hex(0xFFE94D));
        ring.Fill = ImageFill.Radial;
        var digit = face.AddText("Digit", "3", 240, width: 300);

        background.AddText("Promise", "Take a breather and earn", 58).At(0, -290);
        // The promised sum is read from the network's own constant, so it follows a change there.
        background.AddCounter("Reward", Icons.Coin, out var reward, 330, 110).At(10, -420);
        reward.Text = $"+{MediationNetwork.CoinsForAnInterstitial}";

        var timer = overlay.Add(new AdsTimer { background = background });
        background.Looping(1, _ =>
        {
            // With 2.4 seconds left the digit is 3, elapsed is 0.6 and the ring is 0.4 full. The
            // floor of 1 keeps a 0 from showing: at the end the digit stays 1 and the ring is
            // empty.
            var shown = MathF.Max(MathF.Ceiling(timer.SecondsLeft), 1);
            var elapsed = shown - timer.SecondsLeft;
            digit.Text = $"{shown}";
            digit.Object.Scaled(float.Lerp(0.4f, 1, Ease.OutBack(Ramp(elapsed, 0, 0.3f))));
            ring.FillAmount = 1 - elapsed;
        });
        return timer;
    }
}
