using static Plowtown.Engine.Animation.Curves;

namespace Plowtown.Content.Templates.Hurdles;

internal static class Scattering
{
    /// <summary>Throws pieces apart in spinning arcs, at the end of which they shrink away.</summary>
    /// <param name="flight">The drift to the side, the height and the distance that an average piece flies.</param>
    /// <param name="from">The fraction of the clip at which they take off.</param>
    public static AnimationClip Scatter(
        this AnimationClip clip, IEnumerable<SceneObject> pieces, Vector3 flight, float from = 0)
    {
        var chance = Chance.Looks;
        foreach (var piece in pieces)
        {
            var place = piece.Transform.LocalPosition;
            var sideways = flight.X + place.X * 2.5f + chance.Range(-1.5f, 1.5f);
            var landing = new Vector3(sideways, -place.Y * 0.8f, flight.Z * chance.Range(0.7f, 1.2f));
            var height = flight.Y * chance.Range(0.7f, 1.3f);
            var spin = chance.InsideUnitSphere().Direction() * 480;
            clip.Move(piece, t => landing * Ease.OutQuad(Flown(t)) + Vector3.UnitY * height * Hop(Flown(t)))
                .Turn(piece, t => spin * Flown(t))
                .Scale(piece, t => 1 - Ramp(t, 0.85f, 1));
        }

        return clip.Cue(1, () => pieces.ToList().ForEach(piece => piece.SetActive(false)));

        float Flown(float t) => Ramp(t, from, 1);
    }
}
