namespace Plowtown.Game.Level.Hurdles.Yielding;

/// <summary>A barrier that flies apart in one of two ways.</summary>
public sealed class RoadBlockerExplosion : ShovedHurdle
{
    protected override void GiveWay() => hurdleAnimator.Play(Chance.Looks.Value() < 0.5f ? "exp1" : "exp2");
}
