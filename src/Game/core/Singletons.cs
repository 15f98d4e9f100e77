using System.Diagnostics.CodeAnalysis;

namespace Plowtown.Game.Core;

/// <summary>The rule of every component with a static instance: the first one wins.</summary>
public static class Singletons
{
    /// <summary>Makes the component the instance, or destroys its object when there is a live one already.</summary>
    public static bool Claim<T>(T component, [NotNull] ref T? instance) where T : Component
    {
        if (instance.Exists() && instance != component)
        {
            component.Object.Destroy();
            return false;
        }

        instance = component;
        return true;
    }

    /// <summary>Like <see cref="Claim"/>, and the winner outlives its scene.</summary>
    public static bool ClaimAcrossScenes<T>(T component, [NotNull] ref T? instance) where T : Component
    {
        var isFirst = Claim(component, ref instance);
        if (isFirst)
        {
            component.Object.KeepAcrossScenes();
        }

        return isFirst;
    }
}
