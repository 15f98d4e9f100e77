namespace Plowtown.Game.Level.Hurdles;

/// <summary>What a hurdle sounds like when hit. They run in the order of the game's own hit sounds.</summary>
public enum HurdleTypeSound
{
    CarHit,
    SledgeHit,
    SledgeExplosion,
    SnowmanHit,
    CubeHit,
    WoodHit,
    RoadBlocker,
    Garbage,
    GeneralHit,
    GarbageExplosion,
}
