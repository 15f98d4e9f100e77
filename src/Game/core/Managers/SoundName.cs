namespace Plowtown.Game.Core.Managers;

/// <summary>Every effect and music track. Hurdles address 11 to 20 by number, so the order is fixed.</summary>
public enum SoundName
{
    /// <summary>The music of the run.</summary>
    Bg,
    UIBtnClick,
    SnowDropObstacle,
    FarmDropObstacle,
    DesertDropObstacle,
    SnowDropObstacleCollision,
    FarmDropObstacleCollision,
    DesertDropObstacleCollision,
    CoinCollect,
    WorldCompletion,
    CarCrash,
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
    PanelOpen,
    PanelClose,
    SpinNeedle,
    DecorationSound,
    BlockBonus,
    GemsCollect,
    CoinCollect1,
    BrickDrop,

    /// <summary>The music of the base.</summary>
    Bg2,
}
