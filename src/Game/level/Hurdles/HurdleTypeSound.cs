namespace Plowtown.Game.Level.Hurdles;

/// <summary>What a hurdle sounds like when hit. The names follow the game's sounds from the first hit sound on.</summary>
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
