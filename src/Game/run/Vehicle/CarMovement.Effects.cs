using Plowtown.Game.Level;

namespace Plowtown.Game.Run.Vehicle;

public sealed partial class CarMovement
{
    /// <summary>The five snow effects, which play while the vehicle is in snow.</summary>
    public required ParticleEmitter leftSnowParticle, rightSnowParticle;
    public required ParticleEmitter pushSnowParticle, staticSnowParticle, backParticle;

    /// <summary>Played by a hurdle that the shovel strikes.</summary>
    public required ParticleEmitter shovelHitParticle;

    /// <summary>Switched on by the shield and by the magnet.</summary>
    public required SceneObject shieldParticle, radiusParticle;

    /// <summary>What the left, right and static snow effects are made of in each environment.</summary>
    public Material? desertMaterial, snowMaterial, farmMaterial;

    public EnvironmentType levelType;
    public bool isCarInSnow;

    private ParticleEmitter[] SnowEffects =>
        field ??= [leftSnowParticle, rightSnowParticle, pushSnowParticle, staticSnowParticle, backParticle];

    public void SetParticleMaterials()
    {
        levelType = levelGenerator.GetCurrentLevelEnvironment();
        var material = levelType.Choose(desertMaterial, snowMaterial, farmMaterial);
        ApplyMaterialToParticle(leftSnowParticle, material);
        ApplyMaterialToParticle(rightSnowParticle, material);
        ApplyMaterialToParticle(staticSnowParticle, material);
    }

    /// <summary>Reaches the emitters below the given one too.</summary>
    public static void ApplyMaterialToParticle(ParticleEmitter? ps, Material? mat)
    {
        if (ps.Exists() && mat is not null)
        {
            ps.Object.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Material = mat);
        }
    }

    public void HandleSnowEffects()
    {
        if (!isCarInSnow)
        {
            StopSnowEffects();
            return;
        }

        foreach (var effect in SnowEffects)
        {
            if (!effect.IsPlaying)
            {
                effect.Play();
            }
        }
    }

    private void StopSnowEffects()
    {
        foreach (var effect in SnowEffects)
        {
            effect.Stop();
        }
    }
}
