namespace Plowtown.Engine.Timing;

/// <summary>What a routine yields: it resumes on the first later frame at or after this much time.</summary>
public readonly record struct Wait(float Seconds, bool IsRealTime)
{
    public static Wait NextFrame => default;
}
