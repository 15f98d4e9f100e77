/*
 * Builds the figure that the player steers and returns its controller. The outer object carries
 * the body, collider and pose, while the model, the entrance effect and the guide line hang below
 * it as separate children. That split lets each be animated or switched without touching the
 * physics.
 */
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Base.Walking;
using Plowtown.Game.Core;
using Plowtown.Game.Run.Guidance;
using Plowtown.Game.Ui.Helpers;

namespace Plowtown.Content.Templates.Town;

/// <summary>The builder whom the player walks through the town.</summary>
internal static class Avatar
{
    private const float Size = 1.4f;
    private const float GuideHeight = 0.2f;

    public static FreeMovementController AddTo(SceneObject root, SceneObject homeButton)
    {
        // Like the vehicle he glides at a fixed height, so nothing can lift him off the ground or press him into it.
        var avatar = root.AddChild("Avatar").Tagged(Tags.Player).OnLayer(Layers.Vehicle)
            .With(new Body { Mass = 60, Motion = AllowedMotion.Level, UsesGravity = false })
            .With(new CapsuleCollider { Center = new(0, 1.2f, 0), Radius = 0.5f, Height = 2.4f })
            .With(new SmoothedPose());
        // The model has a child of its own so that the Appear clip scales it alone; the collider
        // on the avatar keeps its size throughout.
        var looks = avatar.AddChild("Looks");
        People.Builder(looks.AddChild("Builder").Scaled(Size));

        // The puff is kept out of Looks, or it would be scaled from nothing together with the
        // model.
        var entrance = avatar.AddChild("Entrance");
        var puff = Effects.Puff(entrance).At(0, 0.6f);
        entrance.Add(
            new Animator(new AnimationClip("Appear", 0.35f).Scale(looks, t => Ease.OutBack(t)).Cue(0, puff.Play)));
        return avatar.Add(new FreeMovementController
        {
            groundLayerMask = Layers.GroundMask,
            homeButton = homeButton,
            sphere = AddGuide(avatar),
        });
    }

    private static SceneObject AddGuide(SceneObject avatar)
    {
        // One material instance serves both the line and the mover, so that the offset which the
        // mover changes is the one the line is drawn with.
        var chevrons = new Material { Color = Color.Hex(0x1F9BFF), Glow = 1 };
        return avatar.AddChild("Guide").At(0, 1).Inactive()
            .With(new Line { Width = 0.9f, ChevronSpacing = 0.9f, Material = chevrons })
            .With(new ArrowOffsetMover { offsetMaterial = [chevrons], lineGuide = true })
            .With(new ArrowPointer { groundLayers = Layers.GroundMask, heightOffset = GuideHeight });
    }
}
