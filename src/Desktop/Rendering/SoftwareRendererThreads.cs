using System.Globalization;
using System.Runtime.InteropServices;

namespace Plowtown.Desktop.Rendering;

/// <summary>
/// Keeps the software renderer from starting a thread on every core. It splits each frame into tiles for its
/// threads, and past a handful of them the frame comes no sooner while each thread costs time of its own.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    /// <summary>The variable that the software renderer reads when it starts.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>More threads than this make no frame faster, at this window's size.</summary>
    public const int Most = 6;

    /// <summary>How many threads to ask for: one core is left to the game itself.</summary>
    public static int For(int cores) => Math.Clamp(cores - 1, 1, Most);

    /// <summary>Sets the number before the first window opens, unless the user has set it.</summary>
    public static void Limit()
    {
        if (OperatingSystem.IsWindows() || Environment.GetEnvironmentVariable(Variable) is not null)
        {
            return;
        }

        // The renderer reads the process's own environment, which Environment.SetEnvironmentVariable leaves alone.
        _ = SetNative(Variable, For(Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
