using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Plowtown.Tools;

/// <summary>Marks a static method that a command finds by itself, so that no list of them has to be kept.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class NamedScriptAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The marked methods whose names start with one of the prefixes; all when there is none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The tools' assembly is kept whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The tools' assembly is kept whole.")]
    internal static List<(string Name, Action<TTool> Run)> Find<TMark, TTool>(string[] prefixes)
        where TMark : NamedScriptAttribute =>
    [
        .. from type in typeof(TMark).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
           from mark in method.GetCustomAttributes<TMark>()
           where prefixes.Length == 0 || prefixes.Any(mark.Name.StartsWith)
           orderby mark.Name
           select (mark.Name, method.CreateDelegate<Action<TTool>>()),
    ];
}
