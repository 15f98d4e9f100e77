using System.Reflection;
using MessagePack;
using MessagePack.Formatters;

namespace Plowtown.Engine.Storage;

/// <summary>
/// The formatters for the members of a record: those generated in the record's own assembly, then those of text and
/// nullable numbers. Anything else is refused on writing, never written in some other way.
/// </summary>
internal sealed class RecordResolver : IFormatterResolver
{
    private readonly IFormatterResolver generated;

    private RecordResolver(IFormatterResolver generated) => this.generated = generated;

    /// <exception cref="InvalidOperationException">The assembly does not name its generated resolver.</exception>
    public static RecordResolver Of(Assembly assembly)
    {
        var resolver = assembly.GetCustomAttribute<RecordFormatsAttribute>()?.Resolver
            ?? throw new InvalidOperationException(
                $"{assembly.GetName().Name} names no {nameof(RecordFormatsAttribute)}.");
        return new((IFormatterResolver)resolver.GetField("Instance")!.GetValue(null)!);
    }

    public IMessagePackFormatter<T>? GetFormatter<T>() => generated.GetFormatter<T>() ?? Plain<T>.Formatter;

    private static class Plain<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter = (IMessagePackFormatter<T>?)Find(typeof(T));

        private static object? Find(Type type) => Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type) switch
        {
            TypeCode.String => NullableStringFormatter.Instance,
            TypeCode.Boolean when type == typeof(bool?) => NullableBooleanFormatter.Instance,
            TypeCode.Int32 when type == typeof(int?) => NullableInt32Formatter.Instance,
            TypeCode.Int64 when type == typeof(long?) => NullableInt64Formatter.Instance,
            TypeCode.Single when type == typeof(float?) => NullableSingleFormatter.Instance,
            TypeCode.Double when type == typeof(double?) => NullableDoubleFormatter.Instance,
            _ => null,
        };
    }
}
