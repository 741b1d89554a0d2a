using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The chronicle across generations: succession, the tree, the save's size, older saves, and the chart's axis.</summary>
public class ChronicleGenerationsTests
{
    static JishiData C => JishiData.Instance;

    /// <summary>The head dies of ill health in 1590 at 44 and his son 承 (22, married 3 years) inherits through the heir list.</summary>
    static int Succeed(TestGame g)
    {
        Add(成员关系码.妻, age: 40, life: 20, name: "慧");
        Add(成员关系码.女, age: 12, life: 50, name: "婉");
        int 嗣 = Add(成员关系码.子, age: 22, life: 40, name: "承");
        (Member(嗣).成婚状态, Member(嗣).成婚年数) = (true, 3);
        g.SetDate(1589, 12, 31);
        g.Player.设置玩家年龄(43);
        Day();   // 1590-1-1: a record of the first head, now 44
        g.Player.设置玩家健康值(0);
        Day();
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(OverManager.Instance.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == 嗣));
        g.Confirm();
        Assert.True(g.Player.获取玩家存活状态());
        return 嗣;
    }

    [Fact]
    public void Succession_makes_the_dead_head_an_earlier_one_and_the_chronicle_goes_on_under_the_next_generation_through_a_save()
    {
        using var g = new TestGame();
        Succeed(g);
        Assert.Equal(2, C.代数);
        var 先 = Assert.Single(C.先祖列表);
        Assert.Equal((1, "李守拙", 1546, 1590, 44), (先.代, 先.姓名, 先.生年, 先.卒年, 先.享年));
        Assert.Null(C.待录先祖);
        Assert.Equal([1], C.年录列表.Select(r => r.代));
        Assert.True(C.年录列表[0].卒年);
        var 承嗣 = Assert.Single(C.要事列表, m => m.类别 == 要事类别码.继承);
        Assert.Equal((2, "家族通知：刘承继承李守拙的家业，为第2代家主。"), (承嗣.代, RichText.Plain(承嗣.文本)));

        g.SetDate(1590, 12, 31);
        Day();
        Assert.Equal([(1590, 1), (1591, 2)], C.年录列表.Select(r => (r.年, r.代)));

        // Saved and loaded into another game, the chronicle is whole.
        g.Slots.保存手动存档(2);
        int 年录 = C.年录列表.Count, 要事 = C.要事列表.Count;
        var 档 = g.Slots.文件.SlotPath(2);
        using var h = new TestGame();
        File.Copy(档, h.Slots.文件.SlotPath(2), overwrite: true);
        Assert.Empty(C.年录列表);   // a new game begins its own
        h.Slots.读取存档(2);
        Assert.Equal((2, 年录, 要事, "李守拙"), (C.代数, C.年录列表.Count, C.要事列表.Count, C.先祖列表.Single().姓名));
    }

    [Fact]
    public void A_head_who_died_before_the_chronicle_was_kept_is_named_from_the_father_s_record_at_the_succession()
    {
        using var g = new TestGame();
        g.Player.设置玩家年龄(50);
        int 嗣 = Add(成员关系码.子, age: 20, life: 40, name: "承");
        g.Player.设置玩家健康值(0);
        Day();
        C.初始化数据();   // as a save from the death screen of an older build loads
        EventManager.Instance.关闭随机事件();
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(OverManager.Instance.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == 嗣));
        g.Confirm();
        var 先 = Assert.Single(C.先祖列表);
        Assert.Equal((1, "李守拙", 1517, 1567, 50), (先.代, 先.姓名, 先.生年, 先.卒年, 先.享年));
    }

    [Fact]
    public void The_tree_of_two_generations_shows_the_earlier_head_as_the_father_the_heir_his_wife_and_sons_and_greys_the_dead()
    {
        using var g = new TestGame();
        g.Random.For(OverManager.抽签码.继承长子寿命, 80);
        Succeed(g);
        Day();
        var 层 = JishiManager.家谱();
        Assert.Equal(["父母", "本代", "子女"], 层.Select(l => l.标题));
        // the father was the first head: his years from the chronicle, no longer alive; the mother is the first head's wife
        Assert.Equal([("父亲（第1代）", "李守拙", "1546—1590 享年44", false), ("母亲", "刘慧", "1549年生", true)],
            层[0].成员.Select(m => (m.称谓, m.姓名, m.年份, m.在世)));
        Assert.Equal(("第2代家主", "刘承", "1567年生", true, (int?)0), (层[1].成员[0].称谓, 层[1].成员[0].姓名, 层[1].成员[0].年份, 层[1].成员[0].在世, 层[1].成员[0].成员序号));
        Assert.Equal(["第2代家主", "夫人"], 层[1].成员.Select(m => m.称谓));
        Assert.Equal([("儿子", "1587年生")], 层[2].成员.Select(m => (m.称谓, m.年份)));

        // A third head: the first moves up among the earlier heads.
        var 孙 = Store.家族成员列表.Single(m => m.成员关系序号 == 成员关系码.子);
        孙.成员年龄 = 20;
        g.Player.设置玩家健康值(0);
        Day();
        g.Host.Press("死亡界面_继承按钮");
        g.Ui.Click(OverManager.Instance.继承列表父物体.Children.OfType<NoItem>().Single(r => r.序号 == 孙.成员序号));
        g.Confirm();
        层 = JishiManager.家谱();
        Assert.Equal(["第1代", "父母", "本代"], 层.Select(l => l.标题));
        Assert.Equal([("第1代家主", "李守拙", (int?)null)], 层[0].成员.Select(m => (m.称谓, m.姓名, m.成员序号)));
        Assert.Equal("父亲（第2代）", 层[1].成员[0].称谓);
        Assert.Equal("刘承", 层[1].成员[0].姓名);

        // On the screen: a card a person, the dead greyed, the earlier head not to be clicked, a living one's details on a click.
        EventManager.Instance.关闭随机事件();   // the funeral
        g.Host.Press("游戏界面_纪事按钮");
        g.Host.Press("纪事界面_家谱按钮");
        var 远祖 = g.Host.Get<Button>("纪事界面_家谱_0_0");
        Assert.False(远祖.Interactable);
        Assert.StartsWith("<color=grey>", 远祖.Label);
        g.Host.Press("纪事界面_家谱_2_0");
        Assert.Contains("年龄20", RichText.Plain(g.Host.Text("纪事界面_成员详情")).Replace("  ", ""));
    }

    [Fact]
    public void Three_hundred_years_of_an_emperor_s_chronicle_with_its_kept_months_stay_well_under_200_KB()
    {
        using var g = new TestGame();
        g.Player.设置玩家身份序号(身份码.皇帝);
        var 日报 = new[] { "官职通知：启禀大人，您有新的事务待批阅。", "家族通知：家族粮食已不足食用，管家自动为您采购粮食，可食用15日！", "国家通知：国家军心值低于60，国家稳定值下降。" };
        for (int 年 = 1568; 年 < 1568 + 300; 年++)
        {
            g.SetDate(年, 1, 1);
            g.Player.增加玩家铜钱(987_654_321);
            GuojiaData.Instance.增加国家铜钱(g.Player.获取玩家国家序号(), 123_456_789_012);
            JishiManager.Instance.年终纪事逻辑();
            // a marriage, two births, a death and a promotion a year, in the log's own words
            g.Gui.新增日志("家族通知：您纳了一名妾室。");
            g.Gui.新增日志("家族通知：您的儿子出生啦！\r\n【您可前往“家族界面”查看！】");
            g.Gui.新增日志("家族通知：您的女儿出生啦！\r\n【您可前往“家族界面”查看！】");
            g.Gui.新增日志("家族通知：您的<color=black>妾室刘某" + 年 + "</color>于<color=black>" + 年 + "</color>年<color=black>5</color>月<color=black>3</color>日逝世，终年<color=black>40</color>岁。");
            g.Gui.新增日志("官职通知：您的官职品级晋升至<color=black>从七品</color>。");
            // a month of daily notices, each day its numbers
            var 行 = Enumerable.Range(1, 30).SelectMany(日 => 日报.Append("国家通知：皇室供给已发放，铜钱<color=black>" + (年 * 31 + 日) + "</color>文，粮食<color=black>" + 日 * 7 + "</color>斤。"));
            JishiManager.Instance.日志换页(年 + "年1月", 行.ToList());
        }
        Assert.Equal((300, 1500, 12), (C.年录列表.Count, C.要事列表.Count, C.往月列表.Count));

        var 记录 = new SaveManager();
        存档部分.之<JishiData>().写入(记录);
        int 纪事 = SlotFiles.Serialize(记录).Length;
        g.Slots.保存手动存档(1);
        long 整档 = new FileInfo(g.Slots.文件.SlotPath(1)).Length;
        Assert.True(纪事 < 100 * 1024, $"the chronicle's part is {纪事} bytes");
        Assert.True(整档 < 200 * 1024, $"the slot file is {整档} bytes");
        // and it loads back whole
        g.Slots.读取存档(1);
        Assert.Equal((300, 1500), (C.年录列表.Count, C.要事列表.Count));
        Assert.Equal(120, C.往月页(12)!.Value.行.Count);
    }

    [Fact]
    public void An_older_save_without_the_chronicle_loads_as_before_and_begins_it_at_the_next_new_year()
    {
        using var g = new TestGame();
        var 旧档 = Path.Combine(AppContext.BaseDirectory, "Fixtures", "save_keys_2");
        File.Copy(旧档, g.Slots.文件.SlotPath(3), overwrite: true);
        g.Slots.读取存档(3);
        Assert.Contains("存档读取成功！", g.Toasts);
        Assert.Equal((1, 0, 0, 0), (C.代数, C.年录列表.Count, C.要事列表.Count, C.先祖列表.Count));
        var t = g.Time;
        g.SetDate(t.日期年, 12, 31);
        Day();
        Assert.Equal(t.日期年, Assert.Single(C.年录列表).年);
    }

    [Theory]
    // values | bottom, top, step
    [InlineData(new long[] { }, 0d, 4d, 1d)]
    [InlineData(new long[] { 3200 }, 0d, 4000d, 1000d)]              // one value: from zero to it
    [InlineData(new long[] { -7 }, -8d, 0d, 2d)]                     // one value below zero: from it up to zero
    [InlineData(new long[] { 100, 101 }, 100d, 104d, 1d)]            // a narrow band near its values, whole steps
    [InlineData(new long[] { 1000, 3000 }, 0d, 4000d, 1000d)]        // far from zero: from zero
    [InlineData(new long[] { -500, 1200, 300 }, -500d, 1500d, 500d)]
    [InlineData(new long[] { -250_000, 1_566_000 }, -1_000_000d, 3_000_000d, 1_000_000d)]   // four steps of 50万 from -50万 fall short
    [InlineData(new long[] { 0, 9_900_000 }, 0d, 10_000_000d, 2_500_000d)]   // steps of 250万, not 500万 up to 2000万
    [InlineData(new long[] { 0, 9 }, 0d, 20d, 5d)]                    // no steps of 2.5 below 25: the figures are whole
    [InlineData(new long[] { 0, long.MaxValue }, 0d, 1e19, 2.5e18)]
    [InlineData(new long[] { long.MinValue, long.MaxValue }, -1e19, 1e19, 5e18)]
    public void The_value_axis_holds_every_value_in_four_round_steps(long[] 值, double 下, double 上, double 步)
    {
        var k = 纪事刻度.之(值);
        Assert.Equal((下, 上, 步), (k.下, k.上, k.步));
        Assert.All(值, v => Assert.InRange(k.比例(v), 0, 1));
        Assert.Equal(纪事刻度.格数 + 1, k.刻线().Count());
    }

    [Theory]
    [InlineData(0d, "0")]
    [InlineData(1500d, "1500")]
    [InlineData(-500d, "-500")]
    [InlineData(25_000d, "2.5万")]
    [InlineData(-500_000d, "-50万")]
    [InlineData(1_566_000_000d, "15.66亿")]
    [InlineData(1.2e13, "12兆")]
    [InlineData(5e18, "500京")]
    public void The_axis_writes_large_figures_in_wan_and_yi(double v, string 写法) => Assert.Equal(写法, 纪事刻度.写法(v));

    [Fact]
    public void The_chart_draws_the_chosen_figure_by_year_and_the_pointer_on_a_year_or_a_moment_reads_it()
    {
        using var g = new TestGame();
        for (int 年 = 1568; 年 <= 1572; 年++)
        {
            g.Player.增加玩家铜钱(年 == 1570 ? -9000 : 1000);
            g.SetDate(年 - 1, 12, 31);
            Day();
        }
        g.SetDate(1572, 4, 9);
        g.Gui.新增日志("家族通知：您娶了一名正妻。");
        EventManager.Instance.关闭随机事件();
        g.Host.Press("游戏界面_纪事按钮");
        g.Ui.Layout();
        var 图 = g.Host.Get<Shape>("纪事界面_图表");
        var 列 = 图.Parts.OfType<ShapePolygon>().ToList();
        Assert.Equal(6, 列.Count);   // five New Years and today
        var 线 = Assert.Single(图.Parts.OfType<ShapeLine>(), l => l.Points.Count == 6);
        // 1570's copper lies lowest, below the zero line
        Assert.Equal(线.Points.Max(p => p.Y), 线.Points[2].Y);
        Assert.Contains(g.Host.Text("纪事界面_值标0"), new[] { "-5000", "-4000", "-10000", "-6000" });

        g.Ui.PointerMove(图.WorldRect.X + 列[2].Points[0].X + 2, 图.WorldRect.Y + 20);
        Assert.Contains("隆庆4年（1570年元旦）", RichText.Plain(g.Host.Text("纪事界面_读数")));
        Assert.Contains("铜钱：", RichText.Plain(g.Host.Text("纪事界面_读数")));
        // the year read is ringed in vermilion, and the ring under the pointer reads the same year
        var 环 = Assert.Single(图.Parts.OfType<ShapeMark>(), m => m.Size == 9);
        Assert.Equal(线.Points[2], 环.At);
        g.Ui.PointerMove(图.WorldRect.X + 环.At.X, 图.WorldRect.Y + 环.At.Y);
        Assert.Contains("隆庆4年（1570年元旦）", RichText.Plain(g.Host.Text("纪事界面_读数")));
        var 轴 = g.Host.Get<Shape>("纪事界面_要事轴");
        var 婚 = Assert.Single(轴.Parts.OfType<ShapeMark>());
        g.Ui.PointerMove(轴.WorldRect.X + 婚.At.X, 轴.WorldRect.Y + 婚.At.Y);
        Assert.Equal("1572年4月9日【婚姻】家族通知：您娶了一名正妻。", RichText.Plain(g.Host.Text("纪事界面_读数")));

        // Another figure's tab draws that figure; the state's are empty for a subject.
        g.Host.Press("纪事界面_指标_国库铜钱");
        Assert.Empty(图.Parts.OfType<ShapePolygon>());
        Assert.Contains("只在你称帝之后记录", g.Host.Text("纪事界面_读数"));
    }
}
