/*
 * Builds a small scene for photographing models and returns it as a running playthrough. Show puts
 * each model on a turned stand, then Arrange sets the stands out in rows, and Frame places the
 * camera from where they ended up, so these steps must keep their order. Light and floor come
 * last, and one frame is run before the caller gets the scene.
 */
using Plowtown.Tools.Driving;

namespace Plowtown.Tools.Gallery;

/// <summary>Stands models in rows on a lit ground, with a camera that frames them all.</summary>
public sealed record Studio
{
    private const float FieldOfView = 40;
    private const float Spacing = 1.15f;
    private const float ScreenFill = 0.94f;

    /// <summary>How far the models are turned, in degrees: 0 shows their backs, 180 their fronts.</summary>
    public float Turn { get; init; } = 150;

    /// <summary>How steeply the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 35;

    /// <summary>Models in a row; by default as many as fill the picture best.</summary>
    public int? Columns { get; init; }

    public Color Ground { get; init; } = Color.Hex(0xDCEBFA);

    /// <summary>
    /// A function, so that each scene gets an Atmosphere of its own.
    /// </summary>
    public Func<Atmosphere> Light { get; init; } = () => new Atmosphere
    {
        SkyAmbient = new Color(0.62f, 0.74f, 0.97f),
        GroundAmbient = new Color(0.58f, 0.60f, 0.76f),
        Sun = new Color(0.48f, 0.33f, 0.05f),
        Fog = Color.Hex(0xC4E6FF),
        MaxFog = 0,
    };

    public Playthrough Show(params Mesh[] meshes) =>
        Show(() => meshes.Select(mesh => new SceneObject("Model").Showing(mesh)));

    /// <summary>Launches a scene with the given object trees, the first at the back left, and runs one frame.</summary>
    public Playthrough Show(Func<IEnumerable<SceneObject>> build)
    {
        var play = Playthrough.Of(root =>
        {
            // The list is needed because both Arrange and Frame go through the stands: a lazy
            // query would build the models and add the stands again each time.
            var stands = build().Select(model => Stand(root, model)).ToList();
            Arrange(stands);
            Frame(root.AddChild("Camera").Add(new Camera { FieldOfView = FieldOfView, Far = 600 }), stands);
            root.Add(Light());
            root.Add(new ModelRenderer(Floor(), new Material { Gloss = 0 }) { CastsShadow = false });
        });
        play.RunFrames();
        return play;
    }

    /// <summary>
    /// Gives the world position of each vertex of the visible models, not just box corners. The
    /// tree's own position is added so that a tree without visible meshes still yields a point.
    /// </summary>
    private static Vector3[] Corners(SceneObject tree) =>
    [
        .. from model in tree.GetAllInChildren<ModelRenderer>()
           where IsShown(model.Object)
           from position in model.Mesh.Positions
           select model.Transform.PointToWorld(position),
        tree.Transform.Position,
    ];

    /// <summary>
    /// Walks up to the root, since a part is hidden as soon as one of its ancestors is inactive.
    /// </summary>
    private static bool IsShown(SceneObject? part) => part is null || part.IsActiveSelf && IsShown(part.Parent);

    /// <summary>
    /// Turning and moving a parent leaves the model's own transform as its builder set it.
    /// </summary>
    private SceneObject Stand(SceneObject root, SceneObject model)
    {
        var stand = root.AddChild("Stand").Turned(0, Turn, 0);
        stand.AddChild(model);
        return stand;
    }

    private void Arrange(List<SceneObject> stands)
    {
        // For 20 stands this gives the root of 9, so 3 columns. The lower bound of 1 matters for
        // an empty list, as Chunk rejects a size of 0.
        var columns = Columns ?? Math.Max(1, (int)MathF.Round(MathF.Sqrt(stands.Count * 0.45f)));
        var z = 0f;
        foreach (var row in stands.Select(stand => (stand, box: Bounds.Around(Corners(stand)))).Chunk(columns))
        {
            // Starts half the row's width to the left, which centres it: widths of 2 and 4 take x
            // from -3.45 to 3.45.
            var x = -row.Sum(model => model.box.Size.X) * Spacing / 2;
            var depth = row.Max(model => model.box.Size.Z) * Spacing;
            // Later rows come nearer the camera, and the gap behind a row grows with its height so
            // that it hides less of the one before. A depth of 2 and a height of 3 move z by 2.3 +
            // 2.1 = 4.4.
            z -= depth + row.Max(model => model.box.Size.Y) * 0.7f;
            foreach (var (stand, box) in row)
            {
                // The box was measured before the stand moved, so subtracting its centre and
                // lowest point puts the model in its slot with its lowest vertex at height 0.
                stand.At(x + box.Extents.X * Spacing - box.Center.X, -box.Min.Y, z + depth / 2 - box.Center.Z);
                x += box.Size.X * Spacing;
            }
        }
    }

    private void Frame(Camera camera, List<SceneObject> stands)
    {
        Vector3[] points = [.. stands.SelectMany(Corners)];
        var center = Bounds.Around(points).Center;
        var rotation = Rotations.Euler(Pitch, 0, 0);
        var halfView = camera.ViewSize(depth: 1) / 2 * ScreenFill;
        // A point fits when its sideways offset is at most the half view times its depth, so each
        // point asks for offset / half view - Z, and the largest demand wins. An offset of 3, a
        // half view of 0.5 and a Z of -1 need a distance of 7.
        var distance = points
            .Select(point => Quaternion.Inverse(rotation).Apply(point - center))
            .Max(seen => MathF.Max(MathF.Abs(seen.X) / halfView.X, MathF.Abs(seen.Y) / halfView.Y) - seen.Z);
        // A distance near zero means that there is hardly anything to frame, such as a single
        // point, so a fixed one is used.
        distance = distance < 0.1f ? 20 : MathF.Max(distance, 2);
        camera.Transform.SetPose(center - rotation.Apply(Vector3.UnitZ) * distance, rotation);
    }

    /// <summary>A grid, since light is worked out at the vertices.</summary>
    private Mesh Floor()
    {
        const int Lines = 61;
        const float Cell = 8;
        var points = Enumerable.Range(0, Lines * Lines).ToArray();
        // The 61 by 61 points span -240 to 240, slightly below height 0 so that the floor does not
        // coincide with the models' undersides. Points in the last column and row start no cell;
        // point 0 starts the triangles 0, 61, 1 and 1, 61, 62.
        return new Mesh(
            [.. points.Select(i => new Vector3(i % Lines - Lines / 2, -0.002f, i / Lines - Lines / 2) * Cell)],
            [.. points.Select(_ => Vector3.UnitY)],
            [.. points.Select(_ => Ground)],
            [
                .. points.Where(i => i % Lines < Lines - 1 && i / Lines < Lines - 1)
                    .SelectMany(i => new[] { i, i + Lines, i + 1, i + 1, i + Lines, i + Lines + 1 }),
            ]);
    }
}
