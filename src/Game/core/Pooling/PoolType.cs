/*
 * Names the kinds by which ObjectPool looks up its variants.
 */
namespace Plowtown.Game.Core.Pooling;

public enum PoolType { DesertMineCube, Zombies, StartPatch, Bullet, Smoke, Brick, BrickText }
