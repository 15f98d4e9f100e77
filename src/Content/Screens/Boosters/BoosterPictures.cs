/*
 * Animates each booster's effect with child icons whose offsets are measured from the truck. Bomb,
 * Shield and Magnet compute every pose from a looping fraction from 0 to 1, and hide or restore
 * their parts at the ends so that the restart does not show. Capacity and GoldenBlocks share
 * AddLoad, which stacks gently bobbing blocks beside a factor.
 */
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Screens.Boosters;

/// <summary>
/// The moving pictures on the offer panels. Each is drawn around a truck that stands at its parent's centre.
/// </summary>
public static class BoosterPictures
{
    public const float TruckSize = 250;

    private static Sprite Block => Icons.Named("block");

    private static Sprite Rock => Icons.Named("rock");

    public static void Bomb(SceneObject truck)
    {
        var rock = truck.AddIcon("Rock", Rock, 190).At(300, -30).Object;
        var bomb = truck.AddIcon("Bomb", Icons.Bomb, 120).Object;
        var blast = truck.AddIcon("Blast", Icons.Named("blast"), 270).At(300, 0).Object;
        // The bomb appears, drops between 0.35 and 0.6 and vanishes as the blast pops up. The rock
        // stays hidden from 0.6 until 0.93, then grows back to full size, which is how the next
        // round starts.
        truck.Looping(2.2f, t =>
        {
            var hasHit = t > 0.6f;
            bomb.At(305, float.Lerp(160, 70, Ease.InQuad(Ramp(t, 0.35f, 0.6f)))).Scaled(hasHit ? 0 : Ramp(t, 0, 0.08f));
            blast.Scaled(Ease.OutBack(Ramp(t, 0.6f, 0.68f)) * (1 - Ramp(t, 0.85f, 0.92f)));
            rock.Scaled(hasHit ? Ramp(t, 0.93f, 1) : 1);
        });
    }

    public static void Shield(SceneObject truck)
    {
        var rock = truck.AddIcon("Rock", Rock, 170);
        truck.AddImage("Bubble", Icons.Named("bubble"), 390, 340).At(0, 26).Object.Pulsing(0.025f);
        truck.Looping(2.4f, t =>
        {
            // Scaling to zero at both ends hides the jump from x -160 back to 380.
            rock.At(float.Lerp(380, -160, t), -36).Object.Scaled(Ramp(t, 0, 0.08f) * (1 - Ramp(t, 0.92f, 1)));
            // The rock turns faint as it meets the bubble: x is 245 at 0.25 and 164 at 0.4, where
            // the opacity reaches 0.35 and stays.
            rock.Color = Color.White with { A = 1 - 0.65f * Ramp(t, 0.25f, 0.4f) };
        });
    }

    public static void Magnet(SceneObject truck)
    {
        const int blocks = 5;
        for (var i = 0; i < blocks; i++)
        {
            // The cast avoids integer division, which would make every phase 0. Both variables
            // belong to one pass, so each closure keeps its own block.
            var (block, phase) = (truck.AddIcon("Block", Block, 76).Object, i / (float)blocks);
            block.Looping(1.8f, time =>
            {
                // Spreads the blocks evenly along the path: at time 0.5 the block with phase 0.6
                // wraps round to 0.1.
                var t = (time + phase) % 1;
                block.At(float.Lerp(400, -60, t), float.Lerp(-70, 60, t) + 150 * Hop(t)).Turned(0, 0, 200 * t);
                block.Scaled(Ramp(t, 0, 0.1f) * (1 - Ramp(t, 0.9f, 1)));
            });
        }

        truck.AddIcon("Magnet", Icons.Magnet, 130).At(190, -20).Object.Turned(0, 0, -45).Pulsing(0.08f, 0.6f);
    }

    public static void Capacity(SceneObject truck) => AddLoad(truck, Block, "x2", Lettering.Green);

    public static void GoldenBlocks(SceneObject truck)
    {
        AddLoad(truck, Icons.GoldenBlock, "x3", Lettering.Gold);
        truck.AddSparkle(60).At(0, 170);
        truck.AddSparkle(44, phase: 0.5f).At(-130, 120);
    }

    private static void AddLoad(SceneObject truck, Sprite block, string factor, TextStyle style)
    {
        foreach (var (x, y) in new[] { (-86, 44), (-42, 44), (-88, 94), (-40, 96), (-64, 144) })
        {
            // Higher blocks sway further, about 1.5 pixels at y 44 and 4.8 at y 144, so the pile
            // looks loose.
            truck.AddIcon("Block", block, 70).At(x, y).Object.Bobbing(y / 30f, 0.7f);
        }

        truck.AddText("Factor", factor, 170, style, 260).At(290, 40).Object.Pulsing(0.06f);
    }
}
