namespace Plowtown.Engine.Particles;

/// <summary>How an emitter's particles are born, move and look. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>Pops up at once, holds, and shrinks away.</summary>
    public static readonly Easing PopAndShrink = Ease.Through((0, 0.3f), (0.12f, 1), (0.6f, 0.9f), (1, 0));

    /// <summary>About one unit across. One that faces the camera lies in the x-y plane and is seen from −z.</summary>
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Default;

    /// <summary>The particles born at once when the emitter is played, and at each repeat of a loop.</summary>
    public int Burst { get; init; }

    /// <summary>The particles born each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>In seconds.</summary>
    public Interval Life { get; init; } = 0.7f;

    /// <summary>The radii of the ellipsoid that particles are born in.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off <see cref="Direction"/>: (0, 30) is a cone, (0, 180) a ball, 90 a ring.</summary>
    public Interval Spread { get; init; } = (0, 180);

    public Interval Speed { get; init; }

    /// <summary>Downward, in units a second squared; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about a random axis. Particles that don't spin stay upright.</summary>
    public Interval Spin { get; init; }

    public Interval Size { get; init; } = 0.3f;

    public Easing SizeOverLife { get; init; } = PopAndShrink;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn to over their life. Its alpha needs a blending material.</summary>
    public Color? EndColor { get; init; }

    public bool FacesCamera { get; init; }

    /// <summary>Particles move with the emitter, where they would otherwise stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The most particles that one playing keeps alive.</summary>
    internal int Capacity => Burst * (Loops ? (int)(Life.Max / Duration) + 1 : 1) + (int)(Rate * Life.Max) + 1;
}
