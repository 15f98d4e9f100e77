/*
 * Prepares a zombie's figure to fall apart as a ragdoll. AddTo puts a kinematic body on the root
 * and on the head and limbs, joins those five to the root's, and hands bodies and colliders to a
 * UnitPhysicsView. While the bodies are kinematic, the clips move the parts.
 */
using Plowtown.Content.Models.Characters;
using Plowtown.Content.Templates.Characters;
using Plowtown.Game.Run.Combat.Zombies;

namespace Plowtown.Content.Templates.Combat;

public static class Ragdoll
{
    private const float LimbMass = 4;
    private const float Friction = 0.7f;

    /// <summary>
    /// Joints a figure's head and limbs to a trunk. The trunk's body is on the root, so that the zombie's position
    /// flies off with it and the turret turns to a nearer one.
    /// </summary>
    public static UnitPhysicsView AddTo(SceneObject root, Figure figure)
    {
        var trunk = root.Add(new Body { Mass = LimbMass, Friction = Friction, IsKinematic = true });
        // The trunk's ball is on the hips, though its body is on the root. Limb adds the other
        // five to this same list.
        List<Collider> colliders = [Ball(figure.Hips, radius: 0.34f, height: 0.28f)];
        // The head is made once, ahead of the view, because it appears in two lists; a second call
        // would give it a second body, joint and collider.
        var head = Limb(figure.Head, radius: 0.38f, height: BodyParts.HeadCentre, swing: 35);
        return root.Add(new UnitPhysicsView
        {
            RigidBodies =
            [
                trunk,
                head,
                Limb(figure.LeftArm, radius: 0.2f, height: -0.32f, swing: 100),
                Limb(figure.RightArm, radius: 0.2f, height: -0.32f, swing: 100),
                Limb(figure.LeftLeg, radius: 0.2f, height: -0.3f, swing: 60),
                Limb(figure.RightLeg, radius: 0.2f, height: -0.3f, swing: 60),
            ],
            RigidBodiesAddForce = [head],
            Colliders = colliders,
        });

        // Heights are measured from the part's pivot: negative for arms and legs, which hang below
        // theirs.
        Body Limb(SceneObject part, float radius, float height, float swing)
        {
            colliders.Add(Ball(part, radius, height));
            part.Add(new Joint { ConnectedTo = trunk, Swing = swing });
            return part.Add(new Body { Mass = LimbMass, Friction = Friction, IsKinematic = true, IsDebris = true });
        }
    }

    /// <summary>
    /// Also moves the part to the debris layer. The ball starts as a trigger, so it pushes nothing
    /// yet.
    /// </summary>
    private static SphereCollider Ball(SceneObject part, float radius, float height)
    {
        part.Layer = Layers.Debris;
        return part.Add(new SphereCollider { Radius = radius, Center = Vector3.UnitY * height, IsTrigger = true });
    }
}
