using Plowtown.Content.Models.Characters;
using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Characters;

/// <summary>
/// Each call puts a <see cref="Figure"/> under an object, and the animator that it returns on that object.
/// </summary>
public static class People
{
    /// <summary>
    /// States "Idle1" to "Idle5" ("Idle3" waits, the others call out), "Running" and "Running1" to "Running4".
    /// </summary>
    public static Animator Townsperson(SceneObject parent, Costume costume)
    {
        var figure = new Figure(parent, costume);
        return parent.Add(new Animator([.. Idles(figure), .. Runs(figure)]));
    }

    /// <summary>States "Idle" and "Run"; the float "Value", from 0 to 1, sets the length of the stride.</summary>
    public static Animator Builder(SceneObject parent)
    {
        var figure = new Figure(parent, Wardrobe.Builder);
        var run = Loop("Run", 0.5f);
        var animator = new Animator(Waiting("Idle", figure), run);
        run.Legs(figure, t => new(Swing(t), 0, 0), lag: 0.5f)
            .Arms(figure, t => new(-Swing(t), 0, 20), lag: 0.5f)
            .Bounce(figure, 0.1f, hops: 2)
            .Turn(figure.Hips, t => new(12 * animator.GetFloat("Value"), 9 * Wave(t), 0));
        return parent.Add(animator);

        float Swing(float t) => float.Lerp(22, 58, Math.Clamp(animator.GetFloat("Value"), 0, 1)) * Wave(t);
    }

    /// <summary>
    /// The builder seated on the object's origin, 1.5 tall from there. He waves and looks about ("Idle"), and holds
    /// the wheel when his animator is off from the start or plays "Drive".
    /// </summary>
    public static Animator Driver(SceneObject parent)
    {
        var figure = new Figure(parent, Wardrobe.Builder);
        figure.Hips.At(Vector3.Zero);
        figure.LeftArm.Turned(-75, 12, 0);
        figure.RightArm.Turned(-75, -12, 0);
        figure.LeftLeg.Turned(-85, 0, 0);
        figure.RightLeg.Turned(-85, 0, 0);
        var raised = Keys((0.1f, 0), (0.2f, 1), (0.55f, 1), (0.65f, 0));
        return parent.Add(new Animator(
            Loop("Idle", 4).LookAround(figure, -25)
                .Turn(figure.LeftArm, t => raised(t) * new Vector3(-75, 0, -40 + 20 * Wave(t, 9))),
            Loop("Drive", 0.5f).Bounce(figure, 0.03f, hops: 2)));
    }

    private static AnimationClip[] Idles(Figure figure) =>
    [
        Loop("Idle1", 0.9f).Arms(figure, t => new(0, 0, 128 + 22 * Wave(t, 2))).Bounce(figure, 0.3f, hops: 2)
            .Legs(figure, t => new(0, 0, 16 * Hop(t, 2))).LookAround(figure, 0, nod: -14),
        Loop("Idle2", 1.1f).Arms(figure, t => new(0, 0, 125 + 25 * Wave(t)), lag: 0.5f)
            .Turn(figure.Hips, t => new(0, 0, 11 * Wave(t))).LookAround(figure, 10, nod: -14),
        Waiting("Idle3", figure),
        Loop("Idle4", 1.2f).Turn(figure.RightArm, t => new(0, 0, 130 + 24 * Wave(t, 3)))
            .Turn(figure.LeftArm, _ => new(0, 0, -32)).Bounce(figure, 0.12f, hops: 3)
            .Turn(figure.Head, _ => new(-14, 0, 10)),
        Loop("Idle5", 1.4f).Arms(figure, t => new(0, 0, 90 + 50 * Wave(t, 3))).Bounce(figure, 0.2f, hops: 3)
            .LookAround(figure, 35, nod: -10),
    ];

    private static AnimationClip[] Runs(Figure figure) =>
    [
        Loop("Running", 0.42f).Stride(figure, swing: 55, lean: 12, bounce: 0.14f).SwingArms(figure, 65),
        Loop("Running1", 0.34f).Stride(figure, swing: 65, lean: 22, bounce: 0.08f).SwingArms(figure, 80),
        Loop("Running2", 0.46f).Stride(figure, swing: 50, lean: 0, bounce: 0.18f)
            .Arms(figure, t => new(0, 0, 130 + 18 * Wave(t)), lag: 0.5f),
        Loop("Running3", 0.42f).Stride(figure, swing: 55, lean: 18, bounce: 0.1f)
            .Arms(figure, t => new(0, 15, 85 + 10 * Wave(t)), lag: 0.5f),
        Loop("Running4", 0.62f).Stride(figure, swing: 60, lean: 4, bounce: 0.4f).SwingArms(figure, 95),
    ];

    private static AnimationClip Waiting(string name, Figure figure) => Loop(name, 3.2f)
        .Breathe(figure).LookAround(figure, 32).Arms(figure, t => new(0, 0, 15 + 4 * Wave(t, 2)));

    private static AnimationClip Loop(string name, float length) => new(name, length) { Loops = true };
}
