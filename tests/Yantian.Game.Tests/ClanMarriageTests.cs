/*
 * Covers how the clan grows and shrinks: taking a wife or concubine, conceiving, giving birth, and
 * marrying children off. The tests press the buttons of the affairs or details screen, answer the
 * question with Confirm, and compare money, fame, health, the member list and the pregnancy list
 * afterwards. Pregnancies are kept in a list of their own, tied to the mother by id, and count
 * down by one each day until the birth. Where draws are scripted, their order matters, since each
 * number goes to the next draw the rules make.
 */
using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

public class ClanMarriageTests
{
    const string Full = "房屋人数上限，请升级房屋！";

    /// <summary>
    /// Player, both parents and a living concubine, beside a dead wife and two dead sons who take
    /// no room; <paramref name="extra"/> living sons more fill the 草房 (5) when 1.
    /// </summary>
    static int Household(int extra)
    {
        // The dead wife also satisfies both wife rules, as a new wife is allowed and a concubine
        // is not refused, so that only the lack of room can stop either action.
        Add(3, life: -100);
        Add(5, life: -100);
        // A son at life 0, dead but not yet announced, takes no room either.
        Add(5, life: 0);
        int concubine = Add(4);
        for (int i = 0; i < extra; i++) Add(5);
        return concubine;
    }

    /// <summary>
    /// A null question stands for a refusal at the button. Without the extra son 4 of the 5 places
    /// are taken and the question opens; with him the house is full.
    /// </summary>
    [Theory]
    [InlineData("娶妻", 1, null)]
    [InlineData("娶妻", 0, "您确定要花费铜钱<color=black>1000</color>文用于娶妻吗？")]
    [InlineData("纳妾", 1, null)]
    [InlineData("纳妾", 0, "您确定要花费铜钱<color=black>1000</color>文用于纳妾吗？")]
    [InlineData("传承", 1, null)]
    [InlineData("传承", 0, "您确定要传承吗？\r\n【有概率使其怀孕，您的健康值将降低2点】")]
    public void The_house_must_have_room_and_the_dead_take_none(string action, int extra, string? question)
    {
        using var g = new TestGame();
        int concubine = Household(extra);
        if (action == "传承")
        {
            // This action belongs to one partner and starts from her details, while the two
            // marriages start from the affairs screen.
            g.OpenMember(concubine);
            g.Host.Press("家族成员详情_传承按钮");
        }
        else
        {
            g.OpenAffairs();
            g.Host.Press("家族事务_" + action + "按钮");
        }
        if (question == null)
        {
            Assert.Equal([Full], g.Toasts);
            Assert.Empty(g.Dialogs);
        }
        else
        {
            Assert.Empty(g.Toasts);
            Assert.Equal(question, Assert.Single(g.Dialogs).消息.Text);
        }
    }

    [Fact]
    public void The_house_filling_while_the_question_is_open_refuses_at_ok()
    {
        using var g = new TestGame();
        // The player, the parents and this son make 4, so the question opens. The second son fills
        // the fifth place while it waits, and OK has to count again before taking the money.
        Add(5);
        g.OpenAffairs();
        g.Host.Press("家族事务_娶妻按钮");
        Add(5);
        g.Confirm();
        Assert.Equal([Full], g.Toasts);
        Assert.Equal(3200, g.Player.获取玩家铜钱());
    }

    /// <summary>
    /// Taking a wife asks for no living wife. Taking a concubine asks only that there has been a
    /// wife, so a dead one on the list is enough.
    /// </summary>
    [Theory]
    [InlineData("none", "娶妻", null)]
    [InlineData("dead", "娶妻", null)]
    [InlineData("living", "娶妻", "您已经有正妻了！")]
    [InlineData("none", "纳妾", "您还没有正妻！")]
    [InlineData("dead", "纳妾", null)]
    [InlineData("living", "纳妾", null)]
    public void One_living_wife_and_concubines_only_after_a_wife(string wife, string action, string? refusal)
    {
        using var g = new TestGame();
        if (wife != "none") Add(3, life: wife == "dead" ? -100 : 30);
        g.OpenAffairs();
        g.Host.Press("家族事务_" + action + "按钮");
        if (refusal == null) Assert.Single(g.Dialogs);
        else
        {
            Assert.Equal([refusal], g.Toasts);
            Assert.Empty(g.Dialogs);
        }
    }

    [Fact]
    public void Taking_a_wife_pays_1000_and_draws_her_from_the_pools_around_the_players_age_and_life()
    {
        using var g = new TestGame();
        g.OpenAffairs();
        g.Host.Press("家族事务_娶妻按钮");
        g.Random.Calls.Clear();
        // Used in this order: surname, given name, age, life. The last two ranges follow the
        // player, age 19 giving 17 to 20 and life 58 giving 53 to 65.
        g.Random.Enqueue(23, 8, 20, 65);
        g.Confirm();
        // Player: age 19, life 58.
        Assert.Equal([(0, 90), (0, 30), (17, 21), (53, 66)], g.Random.Calls);
        var w = Member(3);
        Assert.Equal(("张", "慧", 20, 65, 100, 3), (w.成员姓氏, w.成员名称, w.成员年龄, w.成员生命值, w.成员健康值, w.成员关系序号));
        // She got id 3, the first after the parents, and the counter has moved on to 4 for the
        // next member.
        Assert.Equal((2200L, 4), (g.Player.获取玩家铜钱(), Store.家族成员序号基数));
        Assert.EndsWith("\r\n家族通知：您娶了一名正妻。", g.LogText);
        Assert.Equal(["娶妻完成！"], g.Toasts);
        Assert.False(Jm.家族事务界面.Active);
        Assert.False(Jm.家族界面.Active);
    }

    /// <summary>
    /// The range runs from the player's life less 5 to his life plus 7, and a result below 1 is
    /// raised to 1. Left at 0 or less she would count as dead on arrival, and a second marriage
    /// would be allowed.
    /// </summary>
    [Theory]
    [InlineData(58, 53, 53)]   // the draw as it falls
    [InlineData(3, -2, 1)]     // L − 5 below zero: she still arrives with a year
    [InlineData(3, 1, 1)]
    [InlineData(3, 10, 10)]    // L + 7
    [InlineData(0, -5, 1)]
    [InlineData(5, 0, 1)]
    public void A_new_wife_always_arrives_with_a_year_of_life_or_more(int playerLife, int drawn, int life)
    {
        using var g = new TestGame();
        g.Player.设置玩家生命值(playerLife);
        g.OpenAffairs();
        g.Host.Press("家族事务_娶妻按钮");
        g.Random.Calls.Clear();
        // The first three numbers settle her name and age; the fourth is the life under test,
        // which is why the range is read from Calls[3].
        g.Random.Enqueue(0, 0, 19, drawn);
        g.Confirm();
        Assert.Equal((playerLife - 5, playerLife + 8), g.Random.Calls[3]);
        var w = Member(3);
        Assert.Equal(life, w.成员生命值);
        Assert.True(Store.获取家族成员是否存活(w.成员序号));
        // A living wife: a second marriage is refused.
        g.OpenAffairs();
        g.Host.Press("家族事务_娶妻按钮");
        Assert.Equal("您已经有正妻了！", g.Toasts[^1]);
    }

    [Fact]
    public void Taking_a_concubine_draws_her_age_and_life_and_needs_the_money()
    {
        using var g = new TestGame();
        // Without a wife the button would refuse before money came into it.
        Add(3);
        // Leaves 999, one short of the price. The 1 added later makes exactly 1000, so the
        // purchase ends at 0.
        g.Player.扣除玩家铜钱(3200 - 999);
        g.OpenAffairs();
        g.Host.Press("家族事务_纳妾按钮");
        g.Confirm();
        Assert.Equal(["您的铜钱不足！"], g.Toasts);
        Assert.Equal(3, Store.家族成员列表.Count);

        g.Player.增加玩家铜钱(1);
        g.Host.Press("家族事务_纳妾按钮");
        g.Random.Calls.Clear();
        g.Random.Enqueue(0, 0, 16, 50);
        g.Confirm();
        // Her life is drawn from 50 to 65, while a wife of the same player would get 53 to 65.
        Assert.Equal([(0, 90), (0, 30), (16, 21), (50, 66)], g.Random.Calls);
        var c = Store.家族成员列表[^1];
        Assert.Equal(("赵", "静", 16, 50, 4), (c.成员姓氏, c.成员名称, c.成员年龄, c.成员生命值, c.成员关系序号));
        Assert.Equal(0, g.Player.获取玩家铜钱());
        Assert.EndsWith("\r\n家族通知：您纳了一名妾室。", g.LogText);
        Assert.Equal("纳妾完成！", g.Toasts[^1]);
        Assert.False(Jm.家族界面.Active);
    }

    /// <summary>
    /// Health is checked at OK, before any draw: 20 passes and falls to 18, while 19 is refused and
    /// stays as it was.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void The_lineage_action_needs_health_20_and_costs_2(int health, bool proceeds)
    {
        using var g = new TestGame();
        int wife = Add(3);
        g.Player.设置玩家健康值(health);
        g.OpenMember(wife);
        g.Host.Press("家族成员详情_传承按钮");
        g.Random.Calls.Clear();
        // The 0 means she conceives, the 2 makes the child a daughter, and 300 is the number of
        // days to the birth. The refused case leaves all three unused.
        g.Random.Enqueue(0, 2, 300);
        g.Confirm();
        if (proceeds)
        {
            Assert.Equal(18, g.Player.获取玩家健康值());
            Assert.Equal(["传承完成！您的健康值-2！"], g.Toasts);
            Assert.Equal([(0, 5), (1, 3), (290, 321)], g.Random.Calls);
            var p = Assert.Single(Store.家族怀孕列表);
            Assert.Equal((wife, 2, 300), (p.怀孕者序号, p.怀孕待产类别, p.怀孕待产天数));
        }
        else
        {
            Assert.Equal(19, g.Player.获取玩家健康值());
            Assert.Equal(["您的健康值低于20！"], g.Toasts);
            Assert.Empty(g.Random.Calls);
            Assert.Empty(Store.家族怀孕列表);
        }
    }

    [Fact]
    public void A_missed_lineage_still_costs_health_and_a_pregnant_partner_is_refused_before_any_cost()
    {
        using var g = new TestGame();
        int concubine = Add(4);
        g.OpenMember(concubine);
        g.Host.Press("家族成员详情_传承按钮");
        // Any number but 0 would have to count as a miss for the one in five chance; 4 is the top
        // of the range.
        g.Random.Enqueue(4);
        g.Confirm();
        Assert.Equal((98, 0), (g.Player.获取玩家健康值(), Store.家族怀孕列表.Count));

        // Put straight into the list, so that no health is spent on it and the 98 below shows that
        // the refusal cost nothing.
        Store.新增怀孕(concubine, 1);
        g.Host.Press("家族成员详情_传承按钮");
        g.Confirm();
        Assert.Equal(98, g.Player.获取玩家健康值());
        Assert.Equal("对方已有身孕！", g.Toasts[^1]);
    }

    [Fact]
    public void A_290_day_pregnancy_gives_birth_on_the_290th_day_even_in_a_full_house()
    {
        using var g = new TestGame();
        int wife = Add(3, life: 60);
        Add(5, life: 60);
        // The player, the parents, the wife and the son fill the house, which holds 5.
        Assert.Equal(5, Store.获取家族成员存活人数());
        Store.增加家族粮食(5000);
        g.Random.Enqueue(290);
        Store.新增怀孕(wife, 1);
        Days(289);
        // 290 less 289 leaves one day, and the child is not yet there: the list still holds the
        // parents, the wife and the son, without the player.
        Assert.Equal(1, Assert.Single(Store.家族怀孕列表).怀孕待产天数);
        Assert.Equal(4, Store.家族成员列表.Count);

        Day();
        Assert.Empty(Store.家族怀孕列表);
        var baby = Store.家族成员列表[^1];
        // The birth draws are not scripted and give the lowest values: the first name in the boys'
        // pool and 80 years of life. The surname is the family's own.
        Assert.Equal(("李", "承", 0, 100, 80, 5), (baby.成员姓氏, baby.成员名称, baby.成员年龄, baby.成员健康值, baby.成员生命值, baby.成员关系序号));
        Assert.Contains("家族通知：您的儿子出生啦！\r\n【您可前往“家族界面”查看！】", g.LogText);
        // Six living in a house for five: the room rule stops marriages and conception, but not a
        // birth.
        Assert.Equal(6, Store.获取家族成员存活人数());
    }

    [Fact]
    public void A_daughter_is_born_with_a_name_from_the_girls_pool()
    {
        using var g = new TestGame();
        int wife = Add(3);
        // With one day left, a single pass of the birth rule is enough and no whole day has to be
        // played.
        Store.家族怀孕列表.Add(new 家族怀孕属性 { 怀孕者序号 = wife, 怀孕待产类别 = 2, 怀孕待产天数 = 1 });
        g.Random.Calls.Clear();
        g.Random.Enqueue(14, 95);
        JiazuManager.Instance.怀孕生产逻辑();
        // Only the given name and the life are drawn, as the child takes the surname 李.
        Assert.Equal([(0, 30), (80, 96)], g.Random.Calls);
        var baby = Store.家族成员列表[^1];
        Assert.Equal(("李瑶", 95, 6), (baby.成员姓氏 + baby.成员名称, baby.成员生命值, baby.成员关系序号));
        Assert.EndsWith("\r\n家族通知：您的女儿出生啦！\r\n【您可前往“家族界面”查看！】", g.LogText);
    }

    [Theory]
    [InlineData("expel")]
    [InlineData("death")]
    public void A_mothers_pregnancy_ends_silently_when_she_is_gone(string how)
    {
        using var g = new TestGame();
        // The wife is pregnant too, to show that only the entry of the lost mother is dropped.
        int concubine = Add(4), wife = Add(3);
        Store.新增怀孕(concubine, 1);
        Store.新增怀孕(wife, 2);
        if (how == "expel")
        {
            g.OpenMember(concubine);
            g.Host.Press("家族成员详情_驱逐按钮");
            g.Confirm();
            g.Host.Press("家族界面_关闭按钮");
        }
        else Member(concubine).成员生命值 = -100;
        // Taken after the expulsion, so that the comparison below covers only the day on which the
        // pregnancy ends.
        string log = g.LogText;
        g.SetDate(1567, 3, 2);
        Day();
        var left = Assert.Single(Store.家族怀孕列表);
        // The wife's own count went on as usual, from 290 to 289.
        Assert.Equal((wife, 289), (left.怀孕者序号, left.怀孕待产天数));
        Assert.Equal(log, g.LogText);
    }

    [Theory]
    [InlineData(5, 16, 10000L, "操办完成！")]
    [InlineData(5, 16, 9999L, "您的铜钱不足！")]
    [InlineData(5, 15, 10000L, "年龄不足16岁！")]
    public void Marrying_a_son_costs_10000_and_brings_100_fame(int relation, int age, long copper, string toast)
    {
        using var g = new TestGame();
        int son = Add(relation, age: age, name: "安");
        // Sets the purse to exactly the wanted sum. For 10000 the amount deducted is 3200 - 10000
        // = -6800, which raises it.
        g.Player.扣除玩家铜钱(g.Player.获取玩家铜钱() - copper);
        g.OpenMember(son);
        g.Host.Press("家族成员详情_婚配按钮");
        // Age is checked at the button, so no question opens; too little money is found only at
        // OK.
        if (age <= 15)
        {
            Assert.Equal([toast], g.Toasts);
            Assert.Empty(g.Dialogs);
            return;
        }
        Assert.StartsWith("您确定要为儿子娶妻吗？您将支出铜钱<color=black>10000</color>文", g.Confirm());
        Assert.Equal([toast], g.Toasts);
        bool done = copper >= 10000;
        Assert.Equal((copper - (done ? 10000 : 0), done ? 100 : 0, done), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值(), Member(son).成婚状态));
        Assert.True(Jm.家族成员详情界面.Active);
        Assert.Contains("成婚状态：" + (done ? "已婚" : "未婚"), g.Host.Text("家族成员详情_信息显示"));

        if (!done) return;
        // Pressed again for the son now married: refused at the button, with no second question.
        g.Host.Press("家族成员详情_婚配按钮");
        Assert.Equal("其已成婚！", g.Toasts[^1]);
        Assert.Empty(g.Dialogs);
    }

    [Fact]
    public void A_daughter_married_off_leaves_the_clan_for_good()
    {
        using var g = new TestGame();
        int daughter = Add(6, age: 16, name: "婉");
        g.OpenMember(daughter);
        g.Host.Press("家族成员详情_婚配按钮");
        g.Random.Calls.Clear();
        // Inside the promised 10000 to 15000, and an odd enough sum to be recognised in the purse:
        // 3200 + 12345 = 15545.
        g.Random.Enqueue(12345);
        Assert.Equal("您确定要将女儿嫁出吗？您将收到铜钱<color=black>10000-15000</color>文，同时声望值增长<color=black>50</color>点！", g.Confirm());
        Assert.Equal([(10000, 15001)], g.Random.Calls);
        Assert.Equal((3200L + 12345, 50), (g.Player.获取玩家铜钱(), g.Player.获取玩家声望值()));
        Assert.Equal(["操办完成！"], g.Toasts);
        Assert.Null(Store.查找家族成员(daughter));
        Assert.False(Jm.家族成员详情界面.Active);
        Assert.Equal([1, 2], Rows.Select(r => r.序号));
        // Her place is free again, leaving the player and both parents.
        Assert.Equal("房屋容纳人数：3人/5人", g.Host.Text("家族界面_容纳人数显示"));
        // Her id is not handed back to the counter, so a later member cannot be given it and be
        // taken for her.
        Assert.NotEqual(daughter, Store.获取家族成员序号基数());
    }
}
