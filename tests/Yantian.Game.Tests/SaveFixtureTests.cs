using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using MessagePack;
using MessagePack.Resolvers;
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// Slot files written by earlier builds, kept under Fixtures/ as they were written. Each keeps
/// loading, and each decodes to the values it was written with.
///
/// When a change of keys comes (a field added to a record, a record added to the save), add a
/// fixture beside the old ones rather than touching them: run a generator like
/// <see cref="Write_save_keys_1"/> once with the new build to write save_keys_2 from a game that
/// sets the new fields, commit the file, and give it a decode test of its own like
/// <see cref="Save_keys_1_decodes_to_the_game_it_was_written_from"/>. The old files and their
/// tests stay as they are: every file any build wrote must still read the same.
/// </summary>
public class SaveFixtureTests
{
    static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    public static TheoryData<string> Fixtures => new(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Fixtures")).Select(Path.GetFileName).Order()!);

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Every_fixture_loads_from_the_slot_panel_and_plays_on(string name)
    {
        using var g = new TestGame(newGame: false);
        Directory.CreateDirectory(g.Slots.文件.ConfigFolder);
        File.WriteAllBytes(g.Slots.文件.SlotPath(4), Fixture(name));
        g.Host.Press("开始界面_继续游戏按钮");
        Assert.NotEqual(CunDangManager.存档损坏显示, g.Host.Text("读档_存档4_姓名"));
        g.Host.Press("读档_存档4按钮");
        Assert.Equal(["存档读取成功！"], g.Toasts);
        SaveDamageTests.Playable(g);
        for (int i = 0; i < 40; i++) Play.Turn(g);
        SaveDamageTests.Playable(g);
    }

    /// <summary>
    /// Slot 1 of a game of 李守拙 on 1567-2-10: a wife 张慧 with a son on the way, a deposit and a
    /// loan at the bank, a pawnshop offer, a civil post in 南阳府, a gift code redeemed.
    /// </summary>
    [Fact]
    public void Save_keys_1_decodes_to_the_game_it_was_written_from()
    {
        var file = Fixture("save_keys_1");
        Assert.Equal(摘要块.有, SaveFormat.ReadSummary(file.AsSpan(0, SaveFormat.HeadBytes), file.Length, out var 摘要));
        Assert.Equal(("李", "守拙", 1567, 2, 10, "隆庆", 1), (摘要!.玩家姓氏, 摘要.玩家名称, 摘要.日期年, 摘要.日期月, 摘要.日期日, 摘要.纪年年号, 摘要.纪年年份));
        Assert.Equal(new DateTimeOffset(2027, 1, 1, 16, 20, 0, TimeSpan.FromHours(8)), 摘要.写入于);

        var s = SaveFormat.Decode<SaveManager>(file);
        Assert.NotNull(s);
        Assert.Null(存档校验.校验(s));
        Assert.Equal((1567, 2, 10, 1, "隆庆"), (s.日期年, s.日期月, s.日期日, s.纪年年份, s.纪年年号));
        Assert.Equal((4, 20, 1, 2, 2L, 1000, 1, 2, 0), (s.家族成员序号基数, s.推送次数, s.学业点, s.农田买入序号基数, s.粮食价格, s.银钱比例, s.钱庄兑换券, s.钱庄存入序号基数, s.产业待结收益));
        Assert.Equal([1, 6, 1, 140, 15, 1, 3, 1, 1, 1, 0, 1, 1, 0, 1, 9],
            new[] { s.players.Count, s.学业列表.Count, s.国家列表.Count, s.府县列表.Count, s.省份列表.Count, s.家族数据列表.Count, s.家族成员列表.Count,
                s.农田买入列表.Count, s.钱庄存款列表.Count, s.钱庄借款数据.Count, s.产业列表.Count, s.家族怀孕列表.Count,
                s.文官数据.Count, s.武官数据.Count, s.官职派系数据.Count, s.外交列表.Count });

        var p = s.players[0];
        Assert.Equal(("李", "守拙", 19, 身份码.官员, 1, 1, 97, 58, 100, 1), (p.玩家姓氏, p.玩家名称, p.年龄, p.身份序号, p.官职体系序号, p.官职等级序号, p.健康值, p.生命值, p.心情值, p.魅力等级));
        Assert.Equal((16388L, 0L, true, 1, 15, 7, 11, 3), (p.铜钱, p.白银, p.存活状态, p.国家序号, p.声望值, p.功勋值, p.政绩值, p.军功值));
        Assert.Equal((true, false, 4, 1, true, true), (p.激活码1使用状态, p.激活码2使用状态, p.贸易可出行次数, p.贸易通行文书, p.可否免费获取贸易次数, p.可否提取府库));

        Assert.Equal([(1, "经商", 3), (2, "剑术", 0), (4, "骑术", 0), (5, "话术", 0), (6, "文学", 2), (7, "武学", 0)], s.学业列表.Select(x => (x.序号, x.名称, x.等级)));
        Assert.Equal("提高商队收益", s.学业列表[0].介绍);

        var 明 = s.国家列表[0];
        Assert.Equal((1, "大明", 90, 87, 85, 3), (明.序号, 明.国号, 明.军心, 明.民心, 明.稳定, 明.赋税等级));
        Assert.Equal((5_000_000L, 200_000_000L, 2_500_000_000L, true, 15000L), (明.铜钱, 明.白银, 明.粮食, 明.国家状态, 明.可调动兵力));
        Assert.Equal((2, 187000L, "喀尔喀", 2, true), (s.外交列表[1].序号, s.外交列表[1].兵力, s.外交列表[1].名称, s.外交列表[1].关系序号, s.外交列表[1].存在状态));
        Assert.Equal((9, 500000L, "莫卧儿帝国", 1, false), (s.外交列表[8].序号, s.外交列表[8].兵力, s.外交列表[8].名称, s.外交列表[8].关系序号, s.外交列表[8].存在状态));

        var 南阳 = s.府县列表[36];
        Assert.Equal((37, "南阳府", 5, 1, 301336L, 23456L), (南阳.序号, 南阳.名称, 南阳.隶属省份序号, 南阳.占领势力序号, 南阳.人口, 南阳.兵力));
        Assert.Equal((104, 131, 88, 86, 93, 2, 12), (南阳.农业发展, 南阳.商业发展, 南阳.军心值, 南阳.治安值, 南阳.民心值, 南阳.特殊税率, 南阳.关系值));
        Assert.Equal((5, "河南"), (s.省份列表[4].序号, s.省份列表[4].名称));

        var e = s.家族数据列表[0];
        Assert.Equal((2, 4L, 420L, 9L, 1770L, 0, 1), (e.房屋等级, e.家族私田, e.家族铜钱, e.家族白银, e.家族粮食, e.农田状态, e.管家类型));
        Assert.Equal((4L, 130L, 25), (e.侍卫人数, e.待缴赋税, e.待缴赋税期限));
        Assert.Equal([(1, "李", "承", 1), (2, "赵", "静", 2), (3, "张", "慧", 3)], s.家族成员列表.Select(m => (m.成员序号, m.成员姓氏, m.成员名称, m.成员关系序号)));
        var 妻 = s.家族成员列表[2];
        Assert.Equal((20, 65, 99, 4, 12, 7, 1, true), (妻.成员年龄, 妻.成员生命值, 妻.成员健康值, 妻.军事能力, 妻.政治能力, 妻.商业能力, 妻.成婚年数, 妻.成婚状态));
        Assert.Equal((38, 30, 99), (s.家族成员列表[0].成员年龄, s.家族成员列表[0].成员生命值, s.家族成员列表[0].成员健康值));
        Assert.Equal((3, 1, 297), (s.家族怀孕列表[0].怀孕者序号, s.家族怀孕列表[0].怀孕待产类别, s.家族怀孕列表[0].怀孕待产天数));

        var d = s.钱庄存款列表[0];
        Assert.Equal((1, 1500L, 1545L, 362, 存款类型码.铜钱), (d.序号, d.本金, d.到期可获, d.到期天数, d.存款类型));
        Assert.Equal((18750L, 10L, 177), (s.钱庄借款数据[0].未还借款, s.钱庄借款数据[0].已抵押农田, s.钱庄借款数据[0].剩余天数));
        Assert.Equal((1, 3, 3275L), (s.农田买入列表[0].序号, s.农田买入列表[0].农田亩数, s.农田买入列表[0].每亩价格));

        var c = s.文官数据[0];
        Assert.Equal((37, 20015, 100, 1_000_000, 50000, 50000, 1), (c.官职属地, c.人口, c.民心, c.储备铜钱, c.储备白银, c.储备粮食, c.待批政务));
        Assert.Equal((25, 40, 派系码.二号派系), (s.官职派系数据[0].第一派系势力值, s.官职派系数据[0].第二派系势力值, s.官职派系数据[0].我的派系));
    }

    /// <summary>
    /// Every key of every record in the fixture, nested ones included, still holds the same value
    /// when today's build reads the file and writes it again: a key given to another field, or a
    /// field given another key, moves a value and fails here even where the value is a default.
    /// Keys added since are only in the new bytes and are not looked at.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Every_key_in_a_fixture_reads_back_under_the_same_number(string name)
    {
        var file = Fixture(name);
        var payload = file.AsSpan(0, 4).SequenceEqual("YTSV"u8) ? file[^BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8))..] : file;
        var written = MessagePackSerializer.Deserialize<object>(payload, ContractlessStandardResolver.Options, TestContext.Current.CancellationToken);
        var again = MessagePackSerializer.Deserialize<object>(SaveFormat.Payload(SaveFormat.Decode<SaveManager>(file)!), ContractlessStandardResolver.Options, TestContext.Current.CancellationToken);
        Assert.IsType<Dictionary<object, object>>(again);
        Held(written, again, "存档");
    }

    /// <summary>What the file held at <paramref name="at"/> is what today's build writes there.</summary>
    static void Held(object? written, object? again, string at)
    {
        switch (written)
        {
            case Dictionary<object, object> map:
                var now = Assert.IsType<Dictionary<object, object>>(again);
                foreach (var (key, value) in map)
                {
                    Assert.True(now.TryGetValue(key, out var v), $"{at}: key {key} is no longer written");
                    Held(value, v, $"{at}.{key}");
                }
                break;
            // The first release wrote a record as an array, index = key, with nil where it had no field.
            case object[] list when again is Dictionary<object, object> record:
                for (int key = 0; key < list.Length; key++)
                    if (list[key] != null) Held(list[key], record.GetValueOrDefault((object)(byte)key), $"{at}.{key}");
                break;
            case object[] list:
                var items = Assert.IsType<object[]>(again);
                Assert.True(list.Length == items.Length, $"{at}: {items.Length} items, {list.Length} written");
                for (int i = 0; i < list.Length; i++) Held(list[i], items[i], $"{at}[{i}]");
                break;
            // Packed values (the chronicle's moments and months) are binary: what they unpack to must come back whole
            // (a build may pack the same values tighter or looser).
            case byte[] bytes:
                Assert.True(again is byte[] now2 && Unpacked(now2).AsSpan().SequenceEqual(Unpacked(bytes)), $"{at}: other values than were written");
                break;
            default:
                Assert.True(Equals(Plain(written), Plain(again)), $"{at}: {again ?? "nothing"} where {written} was written");
                break;
        }
    }

    static byte[] Unpacked(byte[] packed)
    {
        using var z = new System.IO.Compression.BrotliStream(new MemoryStream(packed), System.IO.Compression.CompressionMode.Decompress);
        using var ms = new MemoryStream();
        z.CopyTo(ms);
        return ms.ToArray();
    }

    /// <summary>Integers as one type: the reader gives the smallest that holds each.</summary>
    static object? Plain(object? v) => v is byte or sbyte or short or ushort or int or uint or long ? Convert.ToInt64(v) : v;

    /// <summary>
    /// Writes Fixtures/save_keys_1 from a game played here. Run only by hand
    /// (<c>dotnet test tests/Yantian.Game.Tests --filter "FullyQualifiedName~Write_save_keys_1" -- xUnit.Explicit=only</c>): the committed file
    /// is what today's build wrote and must never be written again.
    /// </summary>
    [Fact(Explicit = true)]
    public void Write_save_keys_1()
    {
        using var g = new TestGame();
        g.Platform.Clock = new DateTimeOffset(2027, 1, 1, 16, 20, 0, TimeSpan.FromHours(8));
        for (int i = 0; i < 6; i++) Play.Turn(g);
        void Close() { for (int k = 0; k < 4; k++) g.Ui.KeyDown(Key.Escape); }

        // A gift code.
        g.Host.Press("游戏界面_礼包按钮");
        g.Host.Type("游戏礼包_激活码输入框", "yantianji");
        g.Host.Press("游戏礼包_确定按钮");
        Close();

        // A wife and, by the lineage action, a son on the way.
        g.OpenAffairs();
        g.Host.Press("家族事务_娶妻按钮");
        g.Random.Enqueue(23, 8, 20, 65);
        g.Confirm();
        g.OpenMember(3);
        g.Host.Press("家族成员详情_传承按钮");
        g.Random.Enqueue(0, 1, 300);
        g.Confirm();
        Close();

        // An estate that has grown: land, a steward, guards, a tax bill, a better house; trained members.
        Store.增加家族私田(14);
        Store.设置房屋等级(2);
        Store.设置家族管家类型(1);
        Store.增加家族侍卫(4);
        Store.增加家族铜钱(420);
        Store.增加家族白银(9);
        Store.设置待缴赋税(130);
        Store.设置待缴赋税期限(25);
        Store.设置农田托管状态(true);
        (Member(3).军事能力, Member(3).政治能力, Member(3).商业能力, Member(3).成婚年数, Member(3).成婚状态) = (4, 12, 7, 1, true);

        // A copper deposit, and a loan on 10 mu of the land.
        g.OpenDeposits();
        g.Deposit("1500");
        g.Confirm();
        Close();
        g.OpenLoan();
        g.Retype("钱庄_借钱输入框", "10");
        g.Host.Press("钱庄_抵押按钮");
        g.Confirm();
        Close();

        // A civil post in prefecture 37, in the second faction.
        XueyeData.Instance.设置学业等级(6, 2);
        XueyeData.Instance.设置学业等级(1, 3);
        g.Player.设置玩家声望值(15);
        GuanjueManager.Instance.无官职_文官();
        g.Random.Enqueue(37, 20000, 25, 40);
        g.Confirm();
        Close();
        GuanjueManager.Instance.设置我的派系序号(2);
        g.Player.设置玩家功勋值(7);
        g.Player.设置玩家政绩值(11);
        g.Player.设置玩家军功值(3);

        // The realm has moved: prefecture 37 and the state, a neighbour at war.
        var city = CityData.Instance;
        city.设置府县兵力(37, 23456);
        city.设置府县赋税等级(37, 2);
        city.设置府县关系值(37, 12);
        var 南阳 = city.府县列表.Single(c => c.序号 == 37);
        (南阳.人口, 南阳.农业发展, 南阳.商业发展, 南阳.军心值, 南阳.治安值, 南阳.民心值) = (301234, 104, 131, 88, 86, 93);
        var realm = GuojiaData.Instance;
        realm.扣除国家民心(1, 3);
        realm.扣除国家稳定(1, 5);
        realm.设置国家可调动兵力(1, 15000);
        realm.设置国家赋税等级(1, 3);
        realm.设置外交关系序号(2, 2);
        realm.设置外交兵力(2, 187000);
        realm.设置外交存在状态(9, false);

        // The pawnshop's offer of the day.
        JieshiManager.Instance.新增农田买入列表土地(3, 3275);
        for (int i = 0; i < 3; i++) Play.Turn(g);

        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档1按钮");
        File.Copy(g.Slots.文件.SlotPath(1), Path.Combine(SourceFixtures(), "save_keys_1"), overwrite: false);
    }

    static string SourceFixtures([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Fixtures");
}
