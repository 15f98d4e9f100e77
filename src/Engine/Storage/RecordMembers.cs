/*
 * Turns objects into MessagePack and back by reflection, led by the declared type of each value.
 * Write and Read test for the same kinds in the same order, so a kind added to one needs its
 * counterpart in the other, and both call themselves for dictionary values and record members. For
 * a record, ReadRecord first gathers the values by key, then has Create make the object, and last
 * sets the members that were given. The member lists come from a cache that all calls share.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using MessagePack;

namespace Plowtown.Engine.Storage;

/// <summary>
/// Writes and reads a record member by member, as maps keyed by name: first the public properties that can be both
/// read and set, then the public fields, in the order in which they are declared. Numbers, text, enumerations (as
/// their numbers), their nullable forms, dictionaries with text keys and further records may be members; other
/// collections may not. A key that the type does not have is passed over, and a member that the bytes lack keeps
/// the value that the record starts with.
/// </summary>
internal static class RecordMembers
{
    /// <summary>Deeper bytes are not a record of ours, and might otherwise exhaust the stack.</summary>
    private const int DeepestNesting = 32;

    private const string KeptWithAssembly =
        "The types of a record's members belong to the game's assemblies, which the published build keeps whole.";

    /// <summary>
    /// Reflection over a type is slow, so its list is kept. Threads that meet a new type together
    /// may each build one, which does no harm, as the lists are equal.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Member[]> MembersOf = new();

    /// <summary>A value typed as <see cref="object"/> that is none of those that can be read back.</summary>
    private static readonly object Unreadable = new();

    /// <summary>
    /// The declared type picks the form, not the value's own type, because only the declared type
    /// is known on reading. Members that a subclass adds are therefore not written.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWithAssembly)]
    public static void Write(
        ref MessagePackWriter writer, [DynamicallyAccessedMembers(RecordFormat.Kept)] Type type, object? value)
    {
        // A boxed nullable is already the bare value, so an int? is written just as an int is.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (value is null)
        {
            writer.WriteNil();
        }
        else if (type == typeof(object))
        {
            WriteLoose(ref writer, value);
        }
        else if (type.IsEnum)
        {
            // Names of enumeration members can change without harm to stored records, but their
            // numbers cannot.
            writer.Write(Convert.ToInt64(value));
        }
        else if (type == typeof(string) || type.IsPrimitive)
        {
            WritePlain(ref writer, value);
        }
        else if (value is IDictionary dictionary)
        {
            var valueType = DictionaryValueType(type);
            // The header states how many pairs follow, so exactly that many must be written.
            writer.WriteMapHeader(dictionary.Count);
            foreach (DictionaryEntry entry in dictionary)
            {
                writer.Write((string)entry.Key);
                Write(ref writer, valueType, entry.Value);
            }
        }
        else
        {
            var members = Members(type);
            writer.WriteMapHeader(members.Length);
            foreach (var member in members)
            {
                writer.Write(member.Name);
                Write(ref writer, member.Type, member.Get(value));
            }
        }
    }

    /// <exception cref="MessagePackSerializationException">The bytes are not such a value.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWithAssembly)]
    public static object? Read(
        ref MessagePackReader reader, [DynamicallyAccessedMembers(RecordFormat.Kept)] Type type, int depth)
    {
        // Each dictionary or record adds one level for what it holds: depth 32 still passes, 33
        // does not.
        if (depth > DeepestNesting)
        {
            throw new MessagePackSerializationException("The record is nested too deeply.");
        }

        // Nil reads as null whatever the type; ReadRecord decides whether the member can take it.
        if (reader.TryReadNil())
        {
            return null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(object))
        {
            return ReadLoose(ref reader);
        }

        if (type.IsEnum)
        {
            // The number is not checked against the declared names, so an unknown one comes back
            // as a value without a name.
            return Enum.ToObject(type, reader.ReadInt64());
        }

        if (type == typeof(string) || type.IsPrimitive)
        {
            return ReadPlain(ref reader, type);
        }

        if (typeof(IDictionary).IsAssignableFrom(type))
        {
            var valueType = DictionaryValueType(type);
            // The member must be declared as a concrete dictionary type that can be made without
            // arguments, not as an interface.
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            for (var count = reader.ReadMapHeader(); count > 0; count--)
            {
                var key = reader.ReadString() ?? throw new MessagePackSerializationException("A key is missing.");
                // The pattern matches null as well, so only the marker for unreadable values is
                // left out. When a key comes twice, the later entry wins.
                if (Read(ref reader, valueType, depth + 1) is var entry && entry != Unreadable)
                {
                    dictionary[key] = entry;
                }
            }

            return dictionary;
        }

        return ReadRecord(ref reader, type, depth);
    }

    /// <summary>
    /// Matches keys to members by exact name, in whatever order they come, so members can be
    /// reordered freely. The value of a renamed member is passed over under its old name.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWithAssembly)]
    private static object ReadRecord(
        ref MessagePackReader reader, [DynamicallyAccessedMembers(RecordFormat.Kept)] Type type, int depth)
    {
        var members = Members(type);
        var values = new object?[members.Length];
        var isGiven = new bool[members.Length];
        for (var count = reader.ReadMapHeader(); count > 0; count--)
        {
            var key = reader.ReadString();
            var at = Array.FindIndex(members, member => member.Name == key);
            if (at < 0)
            {
                // The value has to be stepped over too, or it would be taken for the next key.
                reader.Skip();
                continue;
            }

            var value = Read(ref reader, members[at].Type, depth + 1);
            // Nil for an int member does not count as given, so the member keeps its starting
            // value; nil for a string or an int? does count and sets null.
            isGiven[at] = value != Unreadable && (value is not null || CanBeNull(members[at].Type));
            values[at] = value;
        }

        // The record is held as an object, so the setters below change this one boxed copy even
        // when the type is a struct.
        var record = Create(type, members, values, isGiven);
        for (var i = 0; i < members.Length; i++)
        {
            // Members that the constructor already received are set once more. A read-only field
            // has no setter and can get its value from the constructor alone.
            if (isGiven[i] && members[i].Set is { } set)
            {
                set(record, values[i]);
            }
        }

        return record;
    }

    /// <summary>
    /// Made as a new record would be, so that what the bytes lack starts as in a new one: with the constructor that
    /// takes no arguments, or else with the one whose parameters are all members, given null (the default) for those
    /// that the bytes lack.
    /// </summary>
    private static object Create(
        [DynamicallyAccessedMembers(RecordFormat.Kept)] Type type, Member[] members, object?[] values, bool[] isGiven)
    {
        var constructors = type.GetConstructors();
        // Preferred because the type's own initial values then stand for whatever the bytes lack.
        if (Array.Find(constructors, constructor => constructor.GetParameters().Length == 0) is { } plain)
        {
            return plain.Invoke(null);
        }

        // Longest first, so that as many values as possible go in through the constructor.
        foreach (var constructor in constructors.OrderByDescending(constructor => constructor.GetParameters().Length))
        {
            var parameters = constructor.GetParameters();
            // For each parameter, the index of its member, or -1. Case is ignored so that a
            // parameter "count" finds the member "Count": with members Name and Count, the
            // parameters (count, name) give [1, 0].
            var at = Array.ConvertAll(parameters, parameter => Array.FindIndex(members,
                member => string.Equals(member.Name, parameter.Name, StringComparison.OrdinalIgnoreCase)));
            if (at.All(index => index >= 0))
            {
                // Invoke turns null into the default of a value type, so an int that the bytes
                // lack arrives as 0.
                return constructor.Invoke(Array.ConvertAll(at, index => values[index]));
            }
        }

        throw new MessagePackSerializationException($"{type.Name} has no constructor that its members can call.");
    }

    /// <summary>
    /// True for string and int?, false for int.
    /// </summary>
    private static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    private static Member[] Members([DynamicallyAccessedMembers(RecordFormat.Kept)] Type type) =>
        MembersOf.TryGetValue(type, out var members) ? members : MembersOf[type] = FindMembers(type);

    /// <exception cref="NotSupportedException">The type is a collection, whose items are not members.</exception>
    private static Member[] FindMembers([DynamicallyAccessedMembers(RecordFormat.Kept)] Type type)
    {
        // Text and dictionaries are dealt with before this is reached, so it stops arrays, lists
        // and the like. The exception differs from the one for bad bytes because the fault lies in
        // the record's declaration.
        if (typeof(IEnumerable).IsAssignableFrom(type))
        {
            throw new NotSupportedException($"A record cannot hold a {type.Name}, which is a collection.");
        }

        // Indexers and properties without a public setter are left out, so computed values are not
        // stored. Read-only fields stay in, with no setter, since a constructor may take them.
        return
        [
            .. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.GetIndexParameters().Length == 0 && property.GetMethod?.IsPublic == true
                    && property.SetMethod?.IsPublic == true)
                .Select(property => new Member(property.Name, property.PropertyType, property.GetValue,
                    property.SetValue)),
            .. type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => new Member(field.Name, field.FieldType, field.GetValue,
                    field.IsInitOnly ? null : field.SetValue)),
        ];
    }

    /// <summary>
    /// Needs exactly two type arguments, the first of them string: Dictionary&lt;string, int&gt;
    /// gives int, while Dictionary&lt;int, string&gt; throws.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2063", Justification = KeptWithAssembly)]
    [return: DynamicallyAccessedMembers(RecordFormat.Kept)]
    private static Type DictionaryValueType(Type type) =>
        type.IsGenericType && type.GetGenericArguments() is [var key, var value] && key == typeof(string)
            ? value
            : throw new NotSupportedException($"A record's dictionaries have text keys; {type.Name} does not.");

    /// <summary>Written at full size, which is how it is told apart on reading.</summary>
    private static void WriteLoose(ref MessagePackWriter writer, object value)
    {
        // The plain Write packs a small number into as few bytes as it can, which would make an
        // int 5 and a long 5 look alike. Fixed sizes give each its own code.
        switch (value)
        {
            case int number:
                writer.WriteInt32(number);
                break;
            case long number:
                writer.WriteInt64(number);
                break;
            case float or double or bool or string:
                WritePlain(ref writer, value);
                break;
            default:
                throw new NotSupportedException($"A loose value cannot be a {value.GetType().Name}.");
        }
    }

    private static object ReadLoose(ref MessagePackReader reader)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Integer:
                // The codes whose numbers may not fit an int are read as long, the rest as int. So
                // a long 5, written with the Int64 code, comes back as a long.
                return reader.NextCode is MessagePackCode.Int64 or MessagePackCode.UInt64 or MessagePackCode.UInt32
                    ? (object)reader.ReadInt64()
                    : reader.ReadInt32();
            case MessagePackType.Float:
                return reader.NextCode == MessagePackCode.Float32 ? (object)reader.ReadSingle() : reader.ReadDouble();
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            case MessagePackType.String:
                return reader.ReadString()!;
            default:
                // Skipping moves past the whole value, nested ones included. The marker is
                // returned instead of null, because null stands for a stored nil.
                reader.Skip();
                return Unreadable;
        }
    }

    /// <summary>
    /// Numbers take their shortest form here, since the declared type says on reading what they
    /// were. A member widened from int to long can thus still read its old values.
    /// </summary>
    private static void WritePlain(ref MessagePackWriter writer, object value)
    {
        switch (value)
        {
            case bool flag: writer.Write(flag); break;
            case int number: writer.Write(number); break;
            case long number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case double number: writer.Write(number); break;
            case string text: writer.Write(text); break;
            case byte number: writer.Write(number); break;
            case short number: writer.Write(number); break;
            case uint number: writer.Write(number); break;
            default: throw new NotSupportedException($"A record cannot hold a {value.GetType().Name}.");
        }
    }

    /// <summary>
    /// Must cover the same types as WritePlain, or a record could be written that cannot be read
    /// back.
    /// </summary>
    private static object ReadPlain(ref MessagePackReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => reader.ReadBoolean(),
        TypeCode.Int32 => reader.ReadInt32(),
        TypeCode.Int64 => reader.ReadInt64(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.Double => reader.ReadDouble(),
        TypeCode.String => reader.ReadString()!,
        TypeCode.Byte => reader.ReadByte(),
        TypeCode.Int16 => reader.ReadInt16(),
        TypeCode.UInt32 => reader.ReadUInt32(),
        _ => throw new NotSupportedException($"A record cannot hold a {type.Name}."),
    };

    /// <summary>
    /// One property or field, reached through delegates that take the record as their first
    /// argument; Set is null for a read-only field.
    /// </summary>
    private sealed record Member(
        string Name,
        Type Type,
        Func<object?, object?> Get,
        Action<object?, object?>? Set);
}
