using System.Collections;
using System.Reflection;
using MessagePack;

namespace Yantian.Tests;

/// <summary>Every saved member, found by reflection, survives a save through the slot and a load into a fresh game.</summary>
public class SaveRoundTripTests
{
    /// <summary>
    /// Values for members the rules constrain or link to each other; every other number takes a
    /// value of its own between 10 and 59, every flag flips, every text grows.
    /// </summary>
    static readonly Dictionary<string, object> Chosen = new()
    {
        ["SaveManager.家族成员序号基数"] = 9,
        ["SaveManager.日期年"] = 1601,
        ["SaveManager.日期月"] = 7,
        ["SaveManager.日期日"] = 31,
        ["SaveManager.推送次数"] = 6,
        ["SaveManager.纪年年份"] = 29,
        ["SaveManager.产业待结收益"] = 0,
        ["玩家属性.身份序号"] = 2,
        ["玩家属性.官职体系序号"] = 1,
        ["玩家属性.官职等级序号"] = 5,
        ["玩家属性.爵位体系序号"] = 1,
        ["玩家属性.爵位等级序号"] = 2,
        ["玩家属性.健康值"] = 77,
        ["玩家属性.心情值"] = 66,
        ["玩家属性.国家序号"] = 3,
        ["国家属性.序号"] = 3,
        ["省份属性.序号"] = 4,
        ["府县属性.隶属省份序号"] = 4,
        ["府县属性.占领势力序号"] = 3,
        ["府县属性.特殊税率"] = 2,
        ["家族成员属性.成员序号"] = 5,
        ["家族成员属性.成员关系序号"] = 3,
        ["家族怀孕属性.怀孕者序号"] = 5,
        ["家族怀孕属性.怀孕待产类别"] = 2,
        ["家族数据属性.房屋等级"] = 2,
        ["家族数据属性.农田状态"] = 1,
        ["家族数据属性.管家类型"] = 2,
        ["外交属性.关系序号"] = 2,
        ["学业属性.等级"] = 3,
        ["SaveManager.银钱比例"] = 955,
        ["SaveManager.钱庄存入序号基数"] = 8,
        ["SaveManager.农田买入序号基数"] = 7,
        ["SaveManager.粮食价格"] = 3,
        ["钱庄存款属性.序号"] = 6,
        ["钱庄存款属性.本金"] = 1500,
        ["钱庄存款属性.到期可获"] = 1545,
        ["钱庄存款属性.到期天数"] = 200,
        ["钱庄存款属性.存款类型"] = 2,
        ["钱庄借款属性.剩余天数"] = 90,
        ["农田买入属性.序号"] = 4,
        ["农田买入属性.农田亩数"] = 3,
        ["农田买入属性.每亩价格"] = 2500,
        ["官职派系属性.我的派系"] = 2,
        // the whole list or none: 22 achievements numbered 1–22, every other one reached, texts no new game writes
        ["SaveManager.成就列表"] = Enumerable.Range(1, 22).Select(i => new 成就属性 { 序号 = i, 名称 = "成" + i, 条件 = "条" + i, 奖励 = "奖" + i, 状态 = i % 2 == 0 }).ToList(),
        ["SaveManager.行动点"] = 7,
        // a caravan on the road: numbered below the counter, 30 people, ransom days within 31
        ["SaveManager.贸易商队序号基数"] = 4,
        ["贸易属性.序号"] = 3,
        ["贸易属性.成员"] = 18,
        ["贸易属性.护卫"] = 12,
        ["贸易属性.目的地"] = 2,
        ["贸易属性.状态"] = 1,
        ["贸易属性.被劫剩余期限"] = 20,
        ["玩家属性.行动狩猎次数"] = 2,
        ["玩家属性.行动比文次数"] = 1,
        ["玩家属性.行动比武次数"] = 1,
        ["玩家属性.行动论剑次数"] = 1,
        ["玩家属性.行动赛马次数"] = 1,
        ["玩家属性.行动说书次数"] = 2,
        ["玩家属性.行动健体次数"] = 1,
        ["玩家属性.行动修身次数"] = 1,
        // the chronicle of a second head: one earlier head, records and moments of generations 1–2, packed moments and months that unpack
        ["SaveManager.纪事代数"] = 2,
        ["纪事先祖属性.代"] = 1,
        ["纪事年录属性.代"] = 2,
        ["纪事年录属性.年"] = 1600,
        ["纪事年录属性.年内日"] = 95,
        ["纪事年录属性.数值"] = Enumerable.Range(1, 12).Select(i => (long)i * 1000 - 3000).ToList(),
        ["SaveManager.纪事要事"] = JishiData.压缩(new List<纪事要事属性> { new() { 年 = 1590, 月 = 3, 日 = 9, 类别 = 要事类别码.婚姻, 代 = 1, 文本 = "家族通知：您娶了一名正妻。" } }),
        ["纪事往月属性.压缩行"] = JishiData.压缩(new[] { "家族通知：测", "家族通知：测" }),
    };

    /// <summary>Fields the slot manager writes as empty and ignores on loading.</summary>
    static readonly string[] NotKept = ["SaveManager.产业列表", "SaveManager.产业待结收益"];

    /// <summary>
    /// The pattern "FieldInfo or PropertyInfo" binds tighter than &amp;&amp;, so the key is
    /// required of fields and properties alike.
    /// </summary>
    static IEnumerable<MemberInfo> Saved(Type t) =>
        t.GetMembers(BindingFlags.Public | BindingFlags.Instance).Where(m => m is FieldInfo or PropertyInfo && m.GetCustomAttribute<KeyAttribute>() != null);

    /// <summary>
    /// MemberInfo offers no shared way to get the type, read or write, so this and the next two
    /// helpers branch on the kind. The cast holds because Saved yields only fields and properties.
    /// </summary>
    static Type TypeOf(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;
    static object? Get(MemberInfo m, object o) => m is FieldInfo f ? f.GetValue(o) : ((PropertyInfo)m).GetValue(o);
    static void Set(MemberInfo m, object o, object? v) { if (m is FieldInfo f) f.SetValue(o, v); else ((PropertyInfo)m).SetValue(o, v); }
    static bool IsRecord(Type t) => t.GetCustomAttribute<MessagePackObjectAttribute>() != null;

    /// <summary>Gives every saved member of the record (and of each record in it) a value no new record has.</summary>
    static void SetEverything(object record, ref int next)
    {
        var fresh = Activator.CreateInstance(record.GetType())!;
        foreach (var m in Saved(record.GetType()))
        {
            string name = record.GetType().Name + "." + m.Name;
            if (NotKept.Contains(name)) continue;
            var t = TypeOf(m);
            object? v = Get(m, record);
            if (Chosen.TryGetValue(name, out var chosen)) v = Convert.ChangeType(chosen, Nullable.GetUnderlyingType(t) ?? t);
            else if (t == typeof(int)) v = 10 + next++ % 50;
            else if (t == typeof(long)) v = 10_000_000_000L + next++;
            else if (t == typeof(bool)) v = !(bool)Get(m, fresh)!;
            else if (t == typeof(string)) v = Get(m, fresh) + "测" + next++;
            else if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && IsRecord(t.GetGenericArguments()[0]))
            {
                // One item per list, so identifiers stay distinct and links stay whole.
                var list = (IList)Activator.CreateInstance(t)!;
                var item = Activator.CreateInstance(t.GetGenericArguments()[0])!;
                SetEverything(item, ref next);
                list.Add(item);
                v = list;
            }
            else throw new InvalidOperationException($"{name}: no test value for a {t.Name}; add one here");
            Assert.False(Equals(v, Get(m, fresh)) && v is not IList, $"{name} keeps its default");
            Set(m, record, v);
        }
    }

    /// <summary>Compares two records member by member, naming the first member that differs.</summary>
    static void SameMembers(object expected, object actual, string path)
    {
        foreach (var m in Saved(expected.GetType()))
        {
            string at = path + "." + m.Name;
            if (NotKept.Contains(expected.GetType().Name + "." + m.Name)) continue;
            object? e = Get(m, expected), a = Get(m, actual);
            // If only one side is a list, for example when the other is null, the comparison falls
            // to Equals below and fails there.
            if (e is IList el && a is IList al)
            {
                // The counts are compared first because the loop uses the expected count to index
                // the actual list.
                Assert.True(el.Count == al.Count, $"{at}: {al.Count} items, expected {el.Count}");
                for (int i = 0; i < el.Count; i++) SameMembers(el[i]!, al[i]!, $"{at}[{i}]");
            }
            else Assert.True(Equals(e, a), $"{at}: {a}, expected {e}");
        }
    }

    [Fact]
    public void Every_saved_member_survives_a_save_and_a_load_into_a_fresh_game()
    {
        var expected = new SaveManager();
        int next = 0;
        SetEverything(expected, ref next);
        var slotFile = new List<byte[]>();
        using (var g = new TestGame())
        {
            // Encoding and decoding gives the game a deep copy. If it held expected itself,
            // anything the game changed would change expected too, and the comparison would prove
            // nothing.
            g.Slots.设置游戏数据(SaveFormat.Decode<SaveManager>(SaveFormat.Payload(expected))!);
            g.Host.Press("游戏界面_存档按钮");
            g.Host.Press("写档_存档3按钮");
            slotFile.Add(File.ReadAllBytes(g.Slots.文件.SlotPath(3)));
        }

        // The second game starts at the menu with no game begun and receives only the file's
        // bytes, so matching values must have come through the slot.
        using var fresh = new TestGame(newGame: false);
        Directory.CreateDirectory(fresh.Slots.文件.ConfigFolder);
        File.WriteAllBytes(fresh.Slots.文件.SlotPath(3), slotFile[0]);
        fresh.Host.Press("开始界面_继续游戏按钮");
        fresh.Host.Press("读档_存档3按钮");
        Assert.Equal(["存档读取成功！"], fresh.Toasts);
        Assert.True(fresh.Gui.游戏主界面.Active);
        Assert.Equal(GameUIManager.主界面日志默认内容, fresh.LogText);
        Assert.Equal(3, fresh.Slots.操作档号);
        // The record is built anew from the live game state, so a value that was read from the
        // file but never handed to the game shows up as a difference.
        SameMembers(expected, fresh.Slots.创建存档(), "存档");
        // SameMembers skips this list, so its being empty is checked separately.
        Assert.Empty(fresh.Slots.创建存档().产业列表);
    }
}
