namespace Plowtown.Tools.Bench;

/// <summary>Marks a public static method that plays to a situation and has its <see cref="FrameMeter"/> time it.</summary>
public sealed class ScenarioAttribute(string name) : NamedScriptAttribute(name);
