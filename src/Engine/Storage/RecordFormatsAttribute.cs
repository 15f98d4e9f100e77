using System.Diagnostics.CodeAnalysis;

namespace Plowtown.Engine.Storage;

/// <summary>
/// Names the resolver that the MessagePack generator wrote for an assembly's records:
/// <c>[assembly: RecordFormats(typeof(MessagePack.GeneratedMessagePackResolver))]</c>. Its formatters are found through
/// the resolver's <c>Instance</c>, which the build keeps because this says so.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class RecordFormatsAttribute(
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] Type resolver) : Attribute
{
    [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
    public Type Resolver { get; } = resolver;
}
