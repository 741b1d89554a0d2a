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

    /// <summary>Names come from a table or from what the player typed, and neither is ever empty.</summary>
    public static string? 有名(string 名称, string 值) => 值.Length > 0 ? null : $"{名称} is empty";

    /// <summary>Every item's identifier differs from the others'.</summary>
    public static string? 不重复<T>(string 名称, List<T> 列表, Func<T, int> 序号) =>
        列表.Select(序号).Distinct().Count() == 列表.Count ? null : $"{名称}: an identifier appears twice";

    /// <summary>The first problem the items show, if any.</summary>
    public static string? 逐项<T>(List<T> 列表, Func<T, string?> 校验) => 列表.Select(校验).FirstOrDefault(e => e != null);

    static string? 无缺失(object 记录, string 位置)
    {
        foreach (var (名称, 种类, 取值) in 成员(记录.GetType()))
        {
            var v = 取值(记录);
            if (v == null) return $"{位置}.{名称} is missing";
            if (种类 == 成员种类.记录 && 无缺失(v, $"{位置}.{名称}") is { } e) return e;
            if (种类 is 成员种类.列表 or 成员种类.记录列表)
            {
                var list = (IList)v;
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] == null) return $"{位置}.{名称}[{i}] is missing";
                    if (种类 == 成员种类.记录列表 && 无缺失(list[i]!, $"{位置}.{名称}[{i}]") is { } e2) return e2;
                }
            }
        }
        return null;
    }

    enum 成员种类 { 引用, 列表, 记录, 记录列表 }

    static bool 是记录(Type t) => t.GetCustomAttribute<MessagePackObjectAttribute>() != null;

    static 成员种类 种类(Type t) =>
        是记录(t) ? 成员种类.记录
        : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? (是记录(t.GetGenericArguments()[0]) ? 成员种类.记录列表 : 成员种类.列表)
        : 成员种类.引用;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, (string, 成员种类, Func<object, object?>)[]> 成员表 = new();

    /// <summary>The saved members of a record type that can be missing (value types cannot).</summary>
    static (string 名称, 成员种类 种类, Func<object, object?> 取值)[] 成员(Type t) => 成员表.GetOrAdd(t, t =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.GetCustomAttribute<KeyAttribute>() != null && !f.FieldType.IsValueType)
            .Select(f => (f.Name, 种类(f.FieldType), (Func<object, object?>)f.GetValue))
            .Concat(t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(p => p.GetCustomAttribute<KeyAttribute>() != null && !p.PropertyType.IsValueType)
                .Select(p => (p.Name, 种类(p.PropertyType), (Func<object, object?>)p.GetValue)))
            .ToArray());
}
