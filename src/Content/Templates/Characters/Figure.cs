using Plowtown.Content.Models.Characters;

namespace Plowtown.Content.Templates.Characters;

/// <summary>A jointed character about 1.9 tall, standing on its parent's origin and facing +z.</summary>
public sealed class Figure
{
    /// <summary>Beyond this distance from the camera, limbs are too small to be worth drawing.</summary>
    private const float LimbRange = 60;

    public Figure(SceneObject parent, Costume costume)
    {
        var mirror = new Vector3(-1, 1, 1);
        Root = parent.AddChild("Figure");
        Hips = Root.AddChild("Hips").At(0, Costume.HipHeight).With(Trunk(costume.Torso)).Showing(BodyParts.TorsoCore);
        Head = Hips.AddChild("Head").At(Costume.Neck).With(Trunk(costume.Head)).Showing(BodyParts.HeadCore);
        LeftArm = Hips.AddChild("LeftArm").At(Costume.Shoulder * mirror).With(Limb(costume.Arm, castsShadow: false));
        RightArm = Hips.AddChild("RightArm").At(Costume.Shoulder).With(Limb(costume.Arm, castsShadow: false));
        LeftLeg = Hips.AddChild("LeftLeg").At(Costume.Thigh * mirror).With(Limb(costume.Leg, castsShadow: true));
        RightLeg = Hips.AddChild("RightLeg").At(Costume.Thigh).With(Limb(costume.Leg, castsShadow: true));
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

    /// <summary>The plain core inside casts the shadow, so that all outfits share its draw.</summary>
    private static ModelRenderer Trunk(Mesh mesh) => new(mesh) { CastsShadow = false };

    private static ModelRenderer Limb(Mesh mesh, bool castsShadow) =>
        new(mesh) { Range = LimbRange, CastsShadow = castsShadow };
}
