/*
 * Alternates the colour of the object's own material between newColor and originalColor in a
 * routine. OnCreate prepares the material, and StartBlinking does nothing without one.
 * StartBlinking and StopBlinking set and clear isBlinking and blinkRoutine together, so at most
 * one routine runs.
 */
using Plowtown.Game.Level.Road;

namespace Plowtown.Game.Level.Visuals;

/// <summary>Makes a stored block blink while the vehicle's bed is full.</summary>
public sealed class BlinkingColorChanger : Component
{
    public Color originalColor = Color.White;
    public Color newColor = Color.Red;

    /// <summary>Seconds in the blink colour.</summary>
    public float blinkDuration = 0.5f;

    /// <summary>Seconds in the block's own colour.</summary>
    public float blinkInterval = 0.5f;

    public bool isBlinking;

    private Material? objectMaterial;
    private Routine? blinkRoutine;

    public void StartBlinking()
    {
        if (!isBlinking && objectMaterial is not null)
        {
            SetEnvironmentBlinkColor();
            // Set before the routine starts, because its loop ends as soon as it finds this false.
            isBlinking = true;
            blinkRoutine = StartRoutine(Blink(objectMaterial));
        }
    }

    public void StopBlinking()
    {
        if (isBlinking)
        {
            isBlinking = false;
            blinkRoutine?.Stop();
            blinkRoutine = null;
            // The routine may be stopped while the blink colour shows, so the block's own colour
            // is put back here.
            objectMaterial?.Color = originalColor;
        }
    }

    /// <summary>Red would hardly show on the desert's orange blocks.</summary>
    public void SetEnvironmentBlinkColor()
    {
        // Without a level generator in the scene, newColor stays as it is.
        if (Scene.Find<LevelGenerator>() is { } level)
        {
            newColor = level.GetCurrentLevelEnvironment() == EnvironmentType.Desert ? Color.Cyan : Color.Red;
        }
    }

    protected override void OnCreate()
    {
        if (Object.Get<ModelRenderer>() is { } renderer)
        {
            // The renderer gets a copy of its material, so that blinking does not recolour other
            // objects that share it.
            objectMaterial = renderer.Material = renderer.Material with { };
            originalColor = objectMaterial.Color;
        }
    }

    protected override void OnFirstFrame() => SetEnvironmentBlinkColor();

    private IEnumerable<Wait> Blink(Material material)
    {
        while (isBlinking)
        {
            material.Color = newColor;
            yield return Seconds(blinkDuration);
            material.Color = originalColor;
            yield return Seconds(blinkInterval);
        }
    }
}
