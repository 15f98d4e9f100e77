namespace Plowtown.Engine.Particles;

/// <summary>What becomes of an emitter's object once its last particle is gone.</summary>
public enum StopAction { None, Hide, Destroy }

/// <summary>Throws small meshes about. Playing, stopping and clearing take in the emitters below it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable
{
    /// <summary>How many playings of a one-shot effect may be in the air together.</summary>
    private const int Overlaps = 2;

    private Particle[] particles = [];
    private int count;
    private float time;
    private float owed;
    private bool isEmitting;
    private bool isBurstDue;
    private bool awaitsEnd;

    public Material Material { get; set; } = style.Material;

    public bool PlaysOnEnable { get; set; }

    public StopAction StopAction { get; set; }

    /// <summary>Lets the particles move while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The seconds from playing a one-shot effect until its last particle is gone.</summary>
    public float Duration =>
        Object.GetAllInChildren<ParticleEmitter>().Max(emitter => emitter.OwnDuration);

    /// <summary>This emitter or one below it is emitting or still has particles.</summary>
    public bool IsPlaying => AnyBelow(Object, static emitter => emitter.isEmitting || emitter.count > 0);

    /// <summary>The particles of this emitter alone.</summary>
    public int ParticleCount => count;

    private float OwnDuration => (style.Rate > 0 ? style.Duration : 0) + style.Life.Max;

    /// <summary>Starts the effect. A loop that is emitting just goes on, so this may be called every frame.</summary>
    public void Play()
    {
        awaitsEnd = StopAction != StopAction.None;
        EachBelow(Object, static emitter => emitter.Begin());
    }

    /// <summary>Stops emitting; the particles in the air live out their time.</summary>
    public void Stop() => EachBelow(Object, static emitter => emitter.isEmitting = false);

    public void Clear() => EachBelow(Object, static emitter => emitter.count = 0);

    public override void Draw(IDrawList list)
    {
        var facing = style.FacesCamera ? list.Camera.Transform.Rotation : Quaternion.Identity;
        if (style is { FacesCamera: true, IsLocal: true })
        {
            facing = Quaternion.Inverse(Transform.Rotation) * facing;
        }

        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var placement = particle.Placement(style, facing);
            var toWorld = style.IsLocal ? placement * Transform.ToWorld : placement;
            list.Add(style.Mesh, toWorld, Material, particle.Tint(style), castsShadow: false);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => (isEmitting, awaitsEnd, count) = (false, false, 0);

    protected override void OnAnimate()
    {
        var delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        if (count > 0)
        {
            AdvanceParticles(delta);
        }

        if (isEmitting)
        {
            Emit(delta);
        }

        if (awaitsEnd && !IsPlaying)
        {
            Finish();
        }
    }

    private static void EachBelow(SceneObject root, Action<ParticleEmitter> action)
    {
        if (root.Get<ParticleEmitter>() is { } emitter)
        {
            action(emitter);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            EachBelow(root.Children[i], action);
        }
    }

    private static bool AnyBelow(SceneObject root, Func<ParticleEmitter, bool> test)
    {
        var found = root.Get<ParticleEmitter>() is { } emitter && test(emitter);
        for (var i = 0; !found && i < root.Children.Count; i++)
        {
            found = root.Children[i].IsActiveSelf && AnyBelow(root.Children[i], test);
        }

        return found;
    }

    private void Begin()
    {
        if (particles.Length == 0)
        {
            particles = new Particle[style.Capacity * (style.Loops ? 1 : Overlaps)];
        }

        if (!isEmitting || !style.Loops)
        {
            (isEmitting, isBurstDue, time, owed) = (true, true, 0, 0);
        }
    }

    private void AdvanceParticles(float delta)
    {
        var keptSpeed = MathF.Exp(-style.Drag * delta);
        for (var i = count - 1; i >= 0; i--)
        {
            particles[i].Advance(delta, keptSpeed);
            if (!particles[i].IsAlive)
            {
                particles[i] = particles[--count];
            }
        }
    }

    private void Emit(float delta)
    {
        owed += style.Rate * delta + (isBurstDue ? style.Burst : 0);
        var birthplace = style.IsLocal ? Matrix4x4.Identity : Transform.ToWorld;
        for (; owed >= 1; owed--)
        {
            if (count < particles.Length)
            {
                particles[count++] = new Particle(style, birthplace);
            }
        }

        time += delta;
        isBurstDue = time >= style.Duration;
        isEmitting = style.Loops || style.Rate > 0 && time < style.Duration;
        time %= style.Duration;
    }

    private void Finish()
    {
        if (StopAction == StopAction.Destroy)
        {
            Object.Destroy();
        }
        else
        {
            Object.SetActive(false);
        }
    }
}
