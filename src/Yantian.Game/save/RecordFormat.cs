using System.Buffers;
using System.Reflection;
using System.Reflection.Emit;
using MessagePack;

namespace Yantian.Save;

/// <summary>
/// How one kind of value a save record holds is written to MessagePack and read back. The kinds
/// are those records hold: whole numbers, flags, text, bytes, an optional number, lists and arrays
/// of any of these, and records. Written as MessagePack's own formatters write them (the shortest
/// encoding of a number, nil for a missing list, text or record), read as they read them.
/// <para>
/// These sit straight on MessagePack's reader and writer and never go through its serializer: its
/// options draw a random hash key from the system's crypto library at start, and loading that
/// library costs a running game some 5 MB for a feature the records never use (they hold no maps).
/// </para>
/// </summary>
public abstract class ValueFormat<TValue>
{
    public abstract void Write(ref MessagePackWriter writer, TValue value);
    public abstract TValue Read(ref MessagePackReader reader);

    public static readonly ValueFormat<TValue> Instance = (ValueFormat<TValue>)ValueFormats.For(typeof(TValue));
}

static class ValueFormats
{
    public static object For(Type t)
    {
        if (t == typeof(int)) return new IntFormat();
        if (t == typeof(long)) return new LongFormat();
        if (t == typeof(bool)) return new BoolFormat();
        if (t == typeof(string)) return new TextFormat();
        if (t == typeof(byte[])) return new BytesFormat();
        if (Nullable.GetUnderlyingType(t) is { } inner) return Make(typeof(NullableFormat<>), inner);
        if (t.IsArray && t.GetArrayRank() == 1) return Make(typeof(ArrayFormat<>), t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return Make(typeof(ListFormat<>), t.GetGenericArguments()[0]);
        if (IsRecord(t)) return Make(typeof(RecordFormat<>), t);
        throw new NotSupportedException($"A save record cannot hold a {t}.");
    }

    static object Make(Type format, Type of) => Activator.CreateInstance(format.MakeGenericType(of))!;

    /// <summary>A class marked as a record whose every key is a number.</summary>
    static bool IsRecord(Type t)
    {
        if (!t.IsClass || t.GetCustomAttribute<MessagePackObjectAttribute>() is not { KeyAsPropertyName: false }) return false;
        var keys = t.GetMembers(BindingFlags.Public | BindingFlags.Instance).Select(m => m.GetCustomAttribute<KeyAttribute>()).Where(k => k != null).ToList();
        return keys.Count > 0 && keys.All(k => k!.IntKey != null);
    }

    sealed class IntFormat : ValueFormat<int>
    {
        public override void Write(ref MessagePackWriter writer, int value) => writer.Write(value);
        public override int Read(ref MessagePackReader reader) => reader.ReadInt32();
    }

    sealed class LongFormat : ValueFormat<long>
    {
        public override void Write(ref MessagePackWriter writer, long value) => writer.Write(value);
        public override long Read(ref MessagePackReader reader) => reader.ReadInt64();
    }

    sealed class BoolFormat : ValueFormat<bool>
    {
        public override void Write(ref MessagePackWriter writer, bool value) => writer.Write(value);
        public override bool Read(ref MessagePackReader reader) => reader.ReadBoolean();
    }

    sealed class TextFormat : ValueFormat<string?>
    {
        public override void Write(ref MessagePackWriter writer, string? value) => writer.Write(value);
        public override string? Read(ref MessagePackReader reader) => reader.ReadString();
    }

    sealed class BytesFormat : ValueFormat<byte[]?>
    {
        public override void Write(ref MessagePackWriter writer, byte[]? value)
        {
            if (value == null) writer.WriteNil();
            else writer.Write(value);
        }

        public override byte[]? Read(ref MessagePackReader reader) => reader.ReadBytes() is { } bytes ? bytes.ToArray() : null;
    }

    sealed class NullableFormat<T> : ValueFormat<T?> where T : struct
    {
        public override void Write(ref MessagePackWriter writer, T? value)
        {
            if (value is { } v) ValueFormat<T>.Instance.Write(ref writer, v);
            else writer.WriteNil();
        }

        public override T? Read(ref MessagePackReader reader) => reader.TryReadNil() ? null : ValueFormat<T>.Instance.Read(ref reader);
    }

    sealed class ListFormat<T> : ValueFormat<List<T>?>
    {
        public override void Write(ref MessagePackWriter writer, List<T>? value)
        {
            if (value == null) { writer.WriteNil(); return; }
            var element = ValueFormat<T>.Instance;
            writer.WriteArrayHeader(value.Count);
            foreach (var item in value) element.Write(ref writer, item);
        }

        public override List<T>? Read(ref MessagePackReader reader)
        {
            if (reader.TryReadNil()) return null;
            var element = ValueFormat<T>.Instance;
            int n = reader.ReadArrayHeader();
            var list = new List<T>(n);
            for (int i = 0; i < n; i++) list.Add(element.Read(ref reader));
            return list;
        }
    }

    sealed class ArrayFormat<T> : ValueFormat<T[]?>
    {
        public override void Write(ref MessagePackWriter writer, T[]? value)
        {
            if (value == null) { writer.WriteNil(); return; }
            var element = ValueFormat<T>.Instance;
            writer.WriteArrayHeader(value.Length);
            foreach (var item in value) element.Write(ref writer, item);
        }

        public override T[]? Read(ref MessagePackReader reader)
        {
            if (reader.TryReadNil()) return null;
            var element = ValueFormat<T>.Instance;
            var array = new T[reader.ReadArrayHeader()];
            for (int i = 0; i < array.Length; i++) array[i] = element.Read(ref reader);
            return array;
        }
    }
}

/// <summary>
/// Writes a record as a map of its numbered fields; reads a map or an array (the layout of the
/// first release, index = key), where a key that is absent, nil or unknown leaves the field as a
/// new record has it.
/// </summary>
sealed class RecordFormat<T> : ValueFormat<T?> where T : class
{
    abstract class Member
    {
        public int Key;
        public abstract void Write(ref MessagePackWriter writer, T record);
        public abstract void Read(ref MessagePackReader reader, T record);
    }

    sealed class Member<TField>(Func<T, TField> get, Action<T, TField> set) : Member
    {
        public override void Write(ref MessagePackWriter writer, T record) => ValueFormat<TField>.Instance.Write(ref writer, get(record));
        public override void Read(ref MessagePackReader reader, T record) => set(record, ValueFormat<TField>.Instance.Read(ref reader));
    }

    /// <summary>A field's or property's getter and setter, as two small methods made for it.</summary>
    static Member Make<TField>(MemberInfo m, int key)
    {
        var get = new DynamicMethod("get_" + m.Name, typeof(TField), [typeof(T)], typeof(T).Module, skipVisibility: true);
        var il = get.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        if (m is FieldInfo f) il.Emit(OpCodes.Ldfld, f);
        else il.Emit(OpCodes.Callvirt, ((PropertyInfo)m).GetGetMethod(true)!);
        il.Emit(OpCodes.Ret);
        var set = new DynamicMethod("set_" + m.Name, null, [typeof(T), typeof(TField)], typeof(T).Module, skipVisibility: true);
        il = set.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldarg_1);
        if (m is FieldInfo g) il.Emit(OpCodes.Stfld, g);
        else il.Emit(OpCodes.Callvirt, ((PropertyInfo)m).GetSetMethod(true)!);
        il.Emit(OpCodes.Ret);
        return new Member<TField>(get.CreateDelegate<Func<T, TField>>(), set.CreateDelegate<Action<T, TField>>()) { Key = key };
    }

    static readonly MethodInfo MakeMethod = typeof(RecordFormat<T>).GetMethod(nameof(Make), BindingFlags.NonPublic | BindingFlags.Static)!;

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

    public override void Write(ref MessagePackWriter writer, T? value)
    {
        if (value == null) { writer.WriteNil(); return; }
        writer.WriteMapHeader(Members.Length);
        foreach (var m in Members)
        {
            writer.Write(m.Key);
            m.Write(ref writer, value);
        }
    }

    /// <summary>How deep records nest is bounded by the payload's walk before any record is read.</summary>
    public override T? Read(ref MessagePackReader reader)
    {
        if (reader.TryReadNil()) return null;
        var record = Activator.CreateInstance<T>();
        if (reader.NextMessagePackType == MessagePackType.Array)
        {
            int n = reader.ReadArrayHeader();
            for (int key = 0; key < n; key++) ReadValue(ref reader, record, key);
        }
        else
        {
            int n = reader.ReadMapHeader();
            for (int i = 0; i < n; i++)
            {
                if (reader.NextMessagePackType != MessagePackType.Integer) { reader.Skip(); reader.Skip(); continue; }
                long key = reader.ReadInt64();
                if (key is < int.MinValue or > int.MaxValue) { reader.Skip(); continue; }
                ReadValue(ref reader, record, (int)key);
            }
        }
        return record;
    }

    static void ReadValue(ref MessagePackReader reader, T record, int key)
    {
        if (!ByKey.TryGetValue(key, out var m)) reader.Skip();
        else if (!reader.TryReadNil()) m.Read(ref reader, record);
    }
}
