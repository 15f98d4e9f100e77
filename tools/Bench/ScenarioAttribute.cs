namespace Plowtown.Tools.Bench;

/// <summary>Marks a public static method that plays a situation for a <see cref="FrameMeter"/>.</summary>
public sealed class ScenarioAttribute(string name) : NamedScriptAttribute(name);
