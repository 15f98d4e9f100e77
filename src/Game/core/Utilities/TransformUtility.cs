/*
 * Adds methods to Transform that mostly read a whole vector, replace one axis and write it back,
 * since Vector3 is a value type and a change to the copy that a property returns would not reach
 * the transform. The methods hold no state, so each call depends only on the transform and its
 * arguments. ColorString stands apart: it reverses the bytes of the packed colour before writing
 * eight hex digits, so a packed 0x11223344 becomes #44332211.
 */
using System.Buffers.Binary;

namespace Plowtown.Game.Core.Utilities;

/// <summary>Shorthands for setting one axis of a transform. The "Only" forms put the other two axes to 0.</summary>
public static class TransformUtility
{
    extension(Transform target)
    {
        // Switches the whole object that carries the transform, not the transform alone.
        public void SetActive(bool toggle) => target.Object.SetActive(toggle);

        // Goes to the world's origin wherever the parent is; ResetLocalPos goes to the parent's
        // origin instead.
        public void ResetGlobalPos() => target.Position = Vector3.Zero;

        public void ResetLocalPos() => target.LocalPosition = Vector3.Zero;

        public void ResetLocalRot() => target.LocalRotation = Quaternion.Identity;

        public void ResetScale() => target.LocalScale = Vector3.One;

        public void SetScale(float x, float y, float z) => target.LocalScale = new Vector3(x, y, z);

        // Keeps its own height: from (1, 5, 2), with a target at (7, 9, 3), it ends at (7, 5, 3).
        public void SetGlobalPosXZ(Transform targetPos) =>
            target.Position = targetPos.Position with { Y = target.Position.Y };

        public void SetGlobalPosX(float x) => target.Position = target.Position with { X = x };

        public void SetGlobalPosY(float y) => target.Position = target.Position with { Y = y };

        public void SetGlobalPosZ(float z) => target.Position = target.Position with { Z = z };

        public void SetLocalPosX(float x) => target.LocalPosition = target.LocalPosition with { X = x };

        public void SetLocalPosY(float y) => target.LocalPosition = target.LocalPosition with { Y = y };

        public void SetLocalPosZ(float z) => target.LocalPosition = target.LocalPosition with { Z = z };

        // From (1, 2, 3) with x = 4 this gives (4, 0, 0), where SetLocalPosX gives (4, 2, 3).
        public void SetOnlyLocalPosX(float x) => target.LocalPosition = Vector3.UnitX * x;

        public void SetOnlyLocalPosY(float y) => target.LocalPosition = Vector3.UnitY * y;

        public void SetOnlyLocalPosZ(float z) => target.LocalPosition = Vector3.UnitZ * z;

        // The two kept angles are whatever Euler reads back at the moment of the call.
        public void SetGlobalEulerX(float x) => target.Euler = target.Euler with { X = x };

        public void SetGlobalEulerY(float y) => target.Euler = target.Euler with { Y = y };

        public void SetGlobalEulerZ(float z) => target.Euler = target.Euler with { Z = z };

        public void SetOnlyGlobalEulerX(float x) => target.Euler = Vector3.UnitX * x;

        public void SetOnlyGlobalEulerY(float y) => target.Euler = Vector3.UnitY * y;

        public void SetOnlyGlobalEulerZ(float z) => target.Euler = Vector3.UnitZ * z;

        public void SetLocalEulerX(float x) => target.LocalEuler = target.LocalEuler with { X = x };

        // Returns the vector just assigned, as that is the value of an assignment; LocalEuler is
        // not read again.
        public Vector3 SetLocalEulerY(float y) => target.LocalEuler = target.LocalEuler with { Y = y };

        public void SetLocalEulerZ(float z) => target.LocalEuler = target.LocalEuler with { Z = z };

        public void SetOnlyLocalEulerX(float x) => target.LocalEuler = Vector3.UnitX * x;

        public void SetOnlyLocalEulerY(float y) => target.LocalEuler = Vector3.UnitY * y;

        public void SetOnlyLocalEulerZ(float z) => target.LocalEuler = Vector3.UnitZ * z;

        public void SetLocalScaleX(float x) => target.LocalScale = target.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => target.LocalScale = target.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => target.LocalScale = target.LocalScale with { Z = z };
    }

    /// <summary>The text in rich-text colour markup.</summary>
    public static string ColorString(string text, Color color) =>
        $"<color=#{BinaryPrimitives.ReverseEndianness(color.Pack()):X8}>{text}</color>";
}
