namespace Plowtown.Content.Models.Hurdles;

/// <summary>
/// One part of a model that comes apart. Its mesh lies round its own origin, so that it tumbles about its middle.
/// </summary>
public sealed record Piece(Mesh Mesh, Xyz At = default, Xyz Turn = default, Xyz? Scale = null)
{
    /// <summary>A piece whose parts are listed where they stand in the whole model.</summary>
    public static Piece Of(Model parts)
    {
        var mesh = parts.ToMesh();
        return new Piece(new Model().Add(mesh, at: -mesh.Bounds.Center).ToMesh(), mesh.Bounds.Center);
    }

    /// <summary>The pieces as one mesh, for a prop that stays whole.</summary>
    public static Mesh Join(IEnumerable<Piece> pieces) => pieces
        .Aggregate(new Model(), (model, piece) => model.Add(piece.Mesh, piece.At, piece.Turn, piece.Scale))
        .ToMesh();

    /// <summary>The piece as it stands once its whole model is scaled, turned about y and moved.</summary>
    public Piece Placed(Xyz at, float yaw = 0, float scale = 1) => new(
        Mesh,
        Rotations.Euler(0, yaw, 0).Apply(At.Vector * scale) + at.Vector,
        Turn.Vector + Vector3.UnitY * yaw,
        (Scale?.Vector ?? Vector3.One) * scale);

    /// <summary>Copies of the piece spread evenly round the model's upright axis.</summary>
    public IEnumerable<Piece> Around(int count) =>
        Enumerable.Range(0, count).Select(i => Placed(0, yaw: 360f * i / count));

    public SceneObject AddTo(SceneObject parent)
    {
        var part = new SceneObject("Piece").At(At.Vector).Showing(Mesh);
        part.Transform.LocalEuler = Turn.Vector;
        part.Transform.LocalScale = Scale?.Vector ?? Vector3.One;
        return parent.AddChild(part);
    }
}
