using System.Buffers.Binary;
using System.Reflection;
using System.Security.Cryptography;
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Yantian.Save;

/// <summary>
/// The bytes of a slot file. A file is a header (magic "YTSV", format version, payload length,
/// SHA-256 of the payload) followed by the payload: the save record in MessagePack. Every record
/// type ([MessagePackObject] with numbered [Key]s) is written as a map from key to value, so no
/// key is ever written as a gap, and read from a map or from the array layout of the first
/// release (index = key). A key that is missing, nil or unknown keeps the field's own default,
/// so a save written by any build reads in every later build that adds keys of any type.
/// Files of the first release have no header; they are read without a checksum.
/// </summary>
public static class SaveFormat
{
    public const int FormatVersion = 1;
    /// <summary>No real save comes near this; a larger file is damaged (or is not a save at all).</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    static readonly byte[] Magic = "YTSV"u8.ToArray();
    const int HeaderBytes = 4 + 4 + 4 + 32;

    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(RecordResolver.Instance, StandardResolver.Instance))
        .WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>Just the payload: the record, as this build writes it.</summary>
    public static byte[] Payload<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    /// <summary>A whole file: header, then payload.</summary>
    public static byte[] Encode(SaveManager record)
    {
        var payload = Payload(record);
        var file = new byte[HeaderBytes + payload.Length];
        Magic.CopyTo(file, 0);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), payload.Length);
        SHA256.HashData(payload, file.AsSpan(12, 32));
        payload.CopyTo(file, HeaderBytes);
        return file;
    }

    /// <summary>The record in a file's bytes, or null when the header, checksum or payload does not hold.</summary>
    public static T? Decode<T>(ReadOnlyMemory<byte> file) where T : class
    {
        var payload = file;
        if (file.Length >= 4 && file.Span[..4].SequenceEqual(Magic))
        {
            if (file.Length < HeaderBytes) return null;
            var h = file.Span;
            int version = BinaryPrimitives.ReadInt32LittleEndian(h[4..]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(h[8..]);
            // A later format version may change the payload; this build does not guess at it.
            if (version < 1 || version > FormatVersion || length != file.Length - HeaderBytes) return null;
            payload = file[HeaderBytes..];
            Span<byte> sum = stackalloc byte[32];
            SHA256.HashData(payload.Span, sum);
            if (!sum.SequenceEqual(h.Slice(12, 32))) return null;
        }
        if (payload.Length == 0) return null;
        try
        {
            if (!WellFormed(payload)) return null;
            var record = MessagePackSerializer.Deserialize<T>(payload, Options, out int read);
            return read == payload.Length ? record : null;
        }
        catch (Exception e) when (e is MessagePackSerializationException or InvalidOperationException or OverflowException
                                      or EndOfStreamException or ArgumentException or FormatException or InsufficientExecutionStackException)
        {
            return null;
        }
    }

    /// <summary>
    /// Walks the payload without recursion: exactly one value, nested no deeper than any record
    /// nests, so a hostile file can neither exhaust the stack nor leave bytes after the record.
    /// </summary>
    static bool WellFormed(ReadOnlyMemory<byte> payload)
    {
        const int MaxDepth = 16;
        var reader = new MessagePackReader(payload);
        Span<long> left = stackalloc long[MaxDepth + 1];
        int depth = 0;
        left[0] = 1;
        while (true)
        {
            while (depth >= 0 && left[depth] == 0) depth--;
            if (depth < 0) return reader.End;
            left[depth]--;
            if (reader.End) return false;
            long items;
            switch (reader.NextMessagePackType)
            {
                case MessagePackType.Array: items = reader.ReadArrayHeader(); break;
                case MessagePackType.Map: items = 2L * reader.ReadMapHeader(); break;
                default: reader.Skip(); continue;
            }
            if (items == 0) continue;
            if (++depth > MaxDepth) return false;
            left[depth] = items;
        }
    }
}

/// <summary>Gives every [MessagePackObject] type with numbered keys the tolerant record formatter.</summary>
public sealed class RecordResolver : IFormatterResolver
{
    public static readonly RecordResolver Instance = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            typeof(T).IsClass && typeof(T).GetCustomAttribute<MessagePackObjectAttribute>() is { KeyAsPropertyName: false } && NumberedKeys(typeof(T))
                ? (IMessagePackFormatter<T>)Activator.CreateInstance(typeof(RecordFormatter<>).MakeGenericType(typeof(T)))!
                : null;
    }

    /// <summary>Every key of the type is a number (a record with named keys keeps MessagePack's own formatter).</summary>
    static bool NumberedKeys(Type t)
    {
        var keys = t.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(m => m.GetCustomAttribute<KeyAttribute>()).Where(k => k != null).ToList();
        return keys.Count > 0 && keys.All(k => k!.IntKey != null);
    }
}

/// <summary>
/// Writes a record as a map of its numbered fields; reads a map or an array, where a key that is
/// absent, nil or unknown leaves the field as a new record has it.
/// </summary>
public sealed class RecordFormatter<T> : IMessagePackFormatter<T?> where T : class
{
    abstract class Member
    {
        public int Key;
        public abstract void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options);
        public abstract void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options);
    }

    sealed class Member<TField>(Func<T, TField> get, Action<T, TField> set) : Member
    {
        public override void Write(ref MessagePackWriter writer, T record, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<TField>().Serialize(ref writer, get(record), options);
        public override void Read(ref MessagePackReader reader, T record, MessagePackSerializerOptions options) =>
            set(record, options.Resolver.GetFormatterWithVerify<TField>().Deserialize(ref reader, options));
    }

    static Member Make<TField>(MemberInfo m, int key)
    {
        var r = System.Linq.Expressions.Expression.Parameter(typeof(T));
        var v = System.Linq.Expressions.Expression.Parameter(typeof(TField));
        var member = System.Linq.Expressions.Expression.MakeMemberAccess(r, m);
        var get = System.Linq.Expressions.Expression.Lambda<Func<T, TField>>(member, r).Compile();
        var set = System.Linq.Expressions.Expression.Lambda<Action<T, TField>>(System.Linq.Expressions.Expression.Assign(member, v), r, v).Compile();
        return new Member<TField>(get, set) { Key = key };
    }

    static readonly MethodInfo MakeMethod = typeof(RecordFormatter<T>).GetMethod(nameof(Make), BindingFlags.NonPublic | BindingFlags.Static)!;

    static readonly Member[] Members = typeof(T)
        .GetMembers(BindingFlags.Public | BindingFlags.Instance)
        .Where(m => m is FieldInfo or PropertyInfo && m.GetCustomAttribute<IgnoreMemberAttribute>() == null)
        .Select(m => (m, key: m.GetCustomAttribute<KeyAttribute>()?.IntKey))
        .Where(x => x.key is not null)
        .Select(x => (Member)MakeMethod.MakeGenericMethod(x.m is FieldInfo f ? f.FieldType : ((PropertyInfo)x.m).PropertyType)
            .Invoke(null, [x.m, x.key!.Value])!)
        .OrderBy(m => m.Key)
        .ToArray();

    static readonly Dictionary<int, Member> ByKey = Members.ToDictionary(m => m.Key);

    public void Serialize(ref MessagePackWriter writer, T? value, MessagePackSerializerOptions options)
    {
        if (value == null) { writer.WriteNil(); return; }
        writer.WriteMapHeader(Members.Length);
        foreach (var m in Members)
        {
            writer.Write(m.Key);
            m.Write(ref writer, value, options);
        }
    }

    public T? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil()) return null;
        options.Security.DepthStep(ref reader);
        try
        {
            var record = Activator.CreateInstance<T>();
            if (reader.NextMessagePackType == MessagePackType.Array)
            {
                int n = reader.ReadArrayHeader();
                for (int key = 0; key < n; key++) ReadValue(ref reader, record, key, options);
            }
            else
            {
                int n = reader.ReadMapHeader();
                for (int i = 0; i < n; i++)
                {
                    if (reader.NextMessagePackType != MessagePackType.Integer) { reader.Skip(); reader.Skip(); continue; }
                    long key = reader.ReadInt64();
                    if (key is < int.MinValue or > int.MaxValue) { reader.Skip(); continue; }
                    ReadValue(ref reader, record, (int)key, options);
                }
            }
            return record;
        }
        finally
        {
            reader.Depth--;
        }
    }

    static void ReadValue(ref MessagePackReader reader, T record, int key, MessagePackSerializerOptions options)
    {
        if (!ByKey.TryGetValue(key, out var m)) reader.Skip();
        else if (!reader.TryReadNil()) m.Read(ref reader, record, options);
    }
}
