namespace Plowtown.Content.Templates;

/// <summary>The physics layers, set on each collider's own object (0 unless set), and which of them touch.</summary>
public static class Layers
{
    public const int Ground = 1;

    /// <summary>The vehicle and its shovel, which glide above the ground.</summary>
    public const int Vehicle = 2;

    /// <summary>Burst parts and ragdoll limbs, which land on the ground and are in nobody's way.</summary>
    public const int Debris = 3;

    /// <summary>Hurdles that give way: the vehicle shoves them, and nothing else is in their way.</summary>
    public const int Fragile = 4;

    /// <summary>Obstacles from the sky, which no rock or bank may catch before they reach the vehicle.</summary>
    public const int Falling = 5;

    public const int GroundMask = 1 << Ground;

    public static bool Meet(int a, int b) => (Math.Min(a, b), Math.Max(a, b)) switch
    {
        (Ground, Debris) or (Vehicle, Fragile) or (Ground or Vehicle, Falling) => true,
        (_, Debris or Fragile or Falling) or (Ground, Vehicle) or (Vehicle, Vehicle) => false,
        _ => true,
    };
}
