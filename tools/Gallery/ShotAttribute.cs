namespace Plowtown.Tools.Gallery;

/// <summary>Marks a public static method that plays to a situation and has its <see cref="Photographer"/> save it.</summary>
public sealed class ShotAttribute(string name) : NamedScriptAttribute(name);
