using Plowtown.Content.Models.Characters;

namespace Plowtown.Content.Templates.Characters;

/// <summary>A jointed character about 1.9 tall, standing on its parent's origin and facing +z.</summary>
public sealed class Figure
{
    public Figure(SceneObject parent, Costume costume)
    {
        var mirror = new Vector3(-1, 1, 1);
        Root = parent.AddChild("Figure");
        Hips = Root.AddChild("Hips").At(0, Costume.HipHeight).Showing(costume.Torso);
        Head = Hips.AddChild("Head").At(Costume.Neck).Showing(costume.Head);
        LeftArm = Hips.AddChild("LeftArm").At(Costume.Shoulder * mirror).Showing(costume.Arm);
        RightArm = Hips.AddChild("RightArm").At(Costume.Shoulder).Showing(costume.Arm);
        LeftLeg = Hips.AddChild("LeftLeg").At(Costume.Thigh * mirror).Showing(costume.Leg);
        RightLeg = Hips.AddChild("RightLeg").At(Costume.Thigh).Showing(costume.Leg);
    }

    /// <summary>At the feet. No clip moves it, so it can be placed and scaled freely.</summary>
    public SceneObject Root { get; }

    /// <summary>Carries the torso and every other part.</summary>
    public SceneObject Hips { get; }

    public SceneObject Head { get; }

    public SceneObject LeftArm { get; }

    public SceneObject RightArm { get; }

    public SceneObject LeftLeg { get; }

    public SceneObject RightLeg { get; }
}
