using System.Collections;
using System.Reflection;
using MessagePack;

namespace Yantian.Save;

/// <summary>
/// Whether a loaded record can be played: first that nothing in it is missing (no nil list, list
/// element or string anywhere), then each store's check of its own part. A check returns null
/// when all holds, else what is wrong, for the debug log.
/// </summary>
public static class 存档校验
{
    public static string? 校验(SaveManager 存档) => 无缺失(存档, "存档") ?? CunDangManager.校验各部分(存档);

    /// <summary>The value when it lies in [lo, hi]; else what is wrong.</summary>
    public static string? 范围(string 名称, long 值, long lo, long hi) => 值 >= lo && 值 <= hi ? null : $"{名称} = {值}";

    /// <summary>Every item's identifier differs from the others'.</summary>
    public static string? 不重复<T>(string 名称, List<T> 列表, Func<T, int> 序号) =>
        列表.Select(序号).Distinct().Count() == 列表.Count ? null : $"{名称}: an identifier appears twice";

    /// <summary>The first problem the items show, if any.</summary>
    public static string? 逐项<T>(List<T> 列表, Func<T, string?> 校验) => 列表.Select(校验).FirstOrDefault(e => e != null);

    static string? 无缺失(object 记录, string 位置)
    {
        foreach (var (名称, 类型, 取值) in 成员(记录.GetType()))
        {
            var v = 取值(记录);
            if (v == null) return 类型.IsValueType ? null : $"{位置}.{名称} is missing";
            if (v is IList list)
            {
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] == null) return $"{位置}.{名称}[{i}] is missing";
                    if (是记录(list[i]!.GetType()) && 无缺失(list[i]!, $"{位置}.{名称}[{i}]") is { } e) return e;
                }
            }
            else if (是记录(v.GetType()) && 无缺失(v, $"{位置}.{名称}") is { } e) return e;
        }
        return null;
    }

    static bool 是记录(Type t) => t.GetCustomAttribute<MessagePackObjectAttribute>() != null;

    static readonly Dictionary<Type, (string, Type, Func<object, object?>)[]> 成员表 = new();

    static (string 名称, Type 类型, Func<object, object?> 取值)[] 成员(Type t)
    {
        lock (成员表)
        {
            if (成员表.TryGetValue(t, out var m)) return m;
            m = t.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.GetCustomAttribute<KeyAttribute>() != null)
                .Select(f => (f.Name, f.FieldType, (Func<object, object?>)f.GetValue))
                .Concat(t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .Where(p => p.GetCustomAttribute<KeyAttribute>() != null)
                    .Select(p => (p.Name, p.PropertyType, (Func<object, object?>)p.GetValue)))
                .ToArray();
            成员表[t] = m;
            return m;
        }
    }
}
