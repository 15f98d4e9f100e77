namespace Plowtown.Tools.Gallery;

/// <summary>Marks a public static method that plays to a situation for a <see cref="Photographer"/>.</summary>
public sealed class ShotAttribute(string name) : NamedScriptAttribute(name);
