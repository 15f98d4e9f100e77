namespace Plowtown.Tools;

/// <summary>One thing that <c>./dev</c> does.</summary>
/// <param name="Run">Gives the exit code, or null when the arguments make no sense.</param>
internal sealed record Command(string Name, string Arguments, string Purpose, Func<string[], int?> Run);
