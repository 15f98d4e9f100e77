/*
 * Checks how long particle emitters last, how many particles they keep and which of these follow
 * the emitter. Tests vary the shared Drip style, attach emitters to a stage object and run frames,
 * then read the emitter's state or its recorded drawing.
 */
using Plowtown.Content.Templates.Particles;
using Plowtown.Tests.Engine.Graphics;
using Plowtown.Tools.Driving;

namespace Plowtown.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : IDisposable
{
    private static readonly ParticleStyle Drip =
        new() { Mesh = EffectStyles.Puff.Mesh, Rate = 10, Loops = true, Life = 1 };

    private readonly Playthrough play = Playthrough.Of(_ => { });
    private readonly SceneObject stage = Scene.Add(new SceneObject("Stage"));

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_effect_lasts_until_the_emitters_below_it_are_done()
    {
        var effect = Effects.Emitter(stage, "Flash", Drip with { Rate = 0, Loops = false, Burst = 3, Life = 0.2f });
        Effects.Emitter(effect.Object, "Smoke", Drip with { Loops = false, Duration = 0.5f });
        effect.StopAction = StopAction.Destroy;
        play.RunSeconds(1);
        Assert.False(effect.IsPlaying);

        effect.Play();

        // The child decides this: it emits for 0.5 seconds and its last particle lives 1 more,
        // outlasting the parent's 0.2.
        Assert.Equal(1.5f, effect.Duration);
        Assert.Equal(1.5f, play.RunUntil(() => effect.IsDestroyed), 0.11f);
    }

    [Fact]
    public void A_loop_that_is_played_every_frame_keeps_its_rate_and_dies_away_when_stopped()
    {
        var drip = Effects.Emitter(stage, "Drip", Drip);
        for (var frame = 0; frame < 90; frame++)
        {
            drip.Play();
            play.RunFrames();
        }

        // Ten a second, each living one second, settle at about ten. A Play that restarted the
        // loop would upset that count.
        Assert.InRange(drip.ParticleCount, 9, 11);
        drip.Stop();
        Assert.Equal(1, play.RunUntil(() => !drip.IsPlaying), 0.11f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Only_local_particles_move_with_their_emitter(bool isLocal, float expectedX)
    {
        var drip = Effects.Emitter(stage, "Drip", Drip with { Burst = 1, IsLocal = isLocal });
        drip.Play();
        play.RunFrames();

        // No frame runs after this move, so the particle's place can change only through its
        // emitter.
        stage.At(5, 0);

        Assert.Equal(expectedX, Assert.Single(RecordedDrawing.Of(drip)).Translation.X);
    }
}
