/*
 * Runs the realm's periodic rules on a fresh game and compares stores, stability and log lines
 * before and after. Most tests add a player state beside the Ming state at index 0 of 国家列表, set
 * the player's state and status, set the date and call one rule directly; one runs a whole day
 * through 时间流逝逻辑 instead. The date decides much: silver and copper upkeep, drift and household
 * supply act on the first of a month, while grain leaves the treasury daily.
 */
namespace Yantian.Tests;

/// <summary>The states' army upkeep, the emperor's stability drift and household supply, and the day's ceiling check.</summary>
public class RealmUpkeepTests
{
    static GuojiaData Realm => GuojiaData.Instance;
    static GuojiaManager Rules => GuojiaManager.Instance;

    /// <summary>
    /// Adds a state under the player's number and returns the very object in the list, so a test
    /// can alter it and read the result directly. Morale and support of 70 lie between the drift
    /// limits 60 and 80, so stability stays at 50 unless a test moves them.
    /// </summary>
    static 国家属性 AddState(bool standing, long mobile = 0)
    {
        var s = new 国家属性 { 序号 = 国家码.玩家, 国家状态 = standing, 可调动兵力 = mobile, 铜钱 = 10, 白银 = 1_000_000, 粮食 = 1_000_000, 军心 = 70, 民心 = 70, 稳定 = 50 };
        Realm.国家列表.Add(s);
        return s;
    }

    /// <summary>
    /// A soldier costs 1 两 on the first and 1 斤 a day: 1,000,000 − 3,500,000 = −2,500,000.
    /// </summary>
    [Theory]
    [InlineData(1, -2_500_000L, 10L, -2_500_000L)]    // the first: silver and grain; copper upkeep is 0
    [InlineData(2, 1_000_000L, 10L, -2_500_000L)]    // any other day: grain only; the stores may go below zero
    [InlineData(31, 1_000_000L, 10L, -2_500_000L)]
    public void A_state_of_3_500_000_soldiers_pays_silver_on_the_first_and_grain_every_day(int day, long silver, long copper, long grain)
    {
        using var g = new TestGame();
        var s = AddState(true, 3_500_000);
        g.SetDate(1568, 3, day);
        Rules.国家资源消耗逻辑();
        Assert.Equal((silver, copper, grain), (s.白银, s.铜钱, s.粮食));
    }

    [Fact]
    public void Garrisons_count_with_mobile_troops_and_a_fallen_state_pays_nothing()
    {
        using var g = new TestGame();
        // Its troops are numerous enough to overdraw the stores, so unchanged figures show that a
        // state no longer standing is exempt.
        var fallen = AddState(false, 3_500_000);
        var ming = Realm.国家列表[0];
        // With the garrisons cleared, the Ming state has 1,200 + 300 + 500 = 2,000 soldiers, hence
        // 2,000 两 and 2,000 斤.
        foreach (var c in CityData.Instance.府县列表) c.兵力 = 0;
        CityData.Instance.府县列表[0].兵力 = 1_200;
        CityData.Instance.府县列表[1].兵力 = 300;
        ming.可调动兵力 = 500;
        var (s0, g0, c0) = (ming.白银, ming.粮食, ming.铜钱);
        g.SetDate(1568, 3, 1);
        Rules.国家资源消耗逻辑();
        Assert.Equal((2_000L, 2_000L, 0L), (s0 - ming.白银, g0 - ming.粮食, c0 - ming.铜钱));
        Assert.Equal((1_000_000L, 1_000_000L, 10L), (fallen.白银, fallen.粮食, fallen.铜钱));
    }

    /// <summary>
    /// Five living clan members and the player make six: 6 × 1,000 文 on the first, 6 × 65 斤 daily.
    /// </summary>
    [Theory]
    [InlineData(1, 6_000L, 390L)]
    [InlineData(2, 0L, 390L)]
    public void An_emperor_s_state_also_keeps_his_household_of_six(int day, long copper, long grain)
    {
        using var g = new TestGame();
        var s = AddState(true);
        s.铜钱 = 10_000;
        var clan = JiazuData.Instance;
        clan.家族成员列表.Clear();
        for (int i = 0; i < 5; i++) clan.家族成员列表.Add(new 家族成员属性 { 成员生命值 = 30 });
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.SetDate(1568, 3, day);
        Rules.国家资源消耗逻辑();
        Assert.Equal((copper, grain, 0L), (10_000 - s.铜钱, 1_000_000 - s.粮食, 1_000_000 - s.白银));
    }

    /// <summary>
    /// Limits are strict: below 60 lowers, above 80 raises. In the first row morale takes 2 and
    /// support adds 1, so 50 − 2 + 1 = 49.
    /// </summary>
    [Theory]
    // morale, support, draws (lower by morale, lower by support, raise by morale, raise by support) → stability, lines
    [InlineData(50, 90, 2, 0, 0, 1, 49, "军心")]          // both directions in one run, only the morale line
    [InlineData(90, 50, 0, 1, 2, 0, 51, "民心")]
    [InlineData(40, 40, 2, 2, 0, 0, 46, "军心,民心")]
    [InlineData(81, 81, 0, 0, 2, 2, 54, "")]
    [InlineData(60, 80, 0, 0, 0, 0, 50, "")]              // 60 and 80 themselves move nothing
    [InlineData(59, 100, 1, 0, 0, 2, 51, "军心")]
    public void The_emperor_s_state_drifts_by_morale_and_support_on_the_first(int morale, int support, int lowM, int lowS, int highM, int highS, int stability, string lines)
    {
        using var g = new TestGame();
        var s = AddState(true);
        (s.军心, s.民心) = (morale, support);
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(身份码.皇帝);
        // A zero column means the rule must not ask for that draw, so nothing is scripted for it.
        if (lowM > 0) g.Random.For(GuojiaManager.抽签码.军心低稳定下降, lowM);
        if (lowS > 0) g.Random.For(GuojiaManager.抽签码.民心低稳定下降, lowS);
        if (highM > 0) g.Random.For(GuojiaManager.抽签码.军心高稳定上升, highM);
        if (highS > 0) g.Random.For(GuojiaManager.抽签码.民心高稳定上升, highS);
        g.SetDate(1568, 5, 1);
        string log = g.LogText;

        Rules.国家数值跌涨逻辑();

        Assert.Equal((stability, morale, support), (s.稳定, s.军心, s.民心));
        string expected = log;
        // Falls are announced, morale before support; a rise changes stability without a log line.
        foreach (var l in lines.Split(',', StringSplitOptions.RemoveEmptyEntries))
            expected += "\r\n国家通知：国家" + l + "值低于60，国家稳定值下降。";
        Assert.Equal(expected, g.LogText);
        // The record is narrowed to the four drift rules, so unrelated draws cannot upset the
        // count. The count proves that a figure from 60 to 80 asks for no draw.
        抽签[] drift = [GuojiaManager.抽签码.军心低稳定下降, GuojiaManager.抽签码.民心低稳定下降, GuojiaManager.抽签码.军心高稳定上升, GuojiaManager.抽签码.民心高稳定上升];
        var asked = g.Random.Named.Where(n => drift.Contains(n.Rule)).Select(n => (n.Min, n.Max)).ToList();
        Assert.Equal(new[] { lowM, lowS, highM, highS }.Count(v => v > 0), asked.Count);
        Assert.All(asked, a => Assert.Equal((1, 3), a));
    }

    [Theory]
    [InlineData(2, 身份码.皇帝, true)]     // not the first
    [InlineData(1, 身份码.官员, true)]     // not an emperor
    [InlineData(1, 身份码.皇帝, false)]    // a fallen state
    public void No_drift_off_the_first_without_an_emperor_or_for_a_fallen_state(int day, int status, bool standing)
    {
        using var g = new TestGame();
        var s = AddState(standing);
        (s.军心, s.民心) = (10, 95);
        var ming = Realm.国家列表[0];
        (ming.军心, ming.民心, ming.稳定) = (10, 10, 50);
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(status);
        g.SetDate(1568, 5, day);
        Rules.国家数值跌涨逻辑();
        Assert.Equal((50, 50), (s.稳定, ming.稳定));
    }

    [Fact]
    public void Only_the_emperor_s_own_state_drifts_never_the_Ming()
    {
        using var g = new TestGame();
        var s = AddState(true);
        var ming = Realm.国家列表[0];
        (ming.军心, ming.民心, ming.稳定) = (10, 10, 50);
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.SetDate(1568, 5, 1);
        Rules.国家数值跌涨逻辑();
        Assert.Equal(50, ming.稳定);
        Assert.Equal(50, s.稳定);   // the player's state at 70/70 moves neither way
    }

    [Fact]
    public void Stability_pushed_below_zero_and_commerce_past_300_are_back_within_bounds_by_the_end_of_the_day()
    {
        using var g = new TestGame();
        var s = AddState(true);
        (s.军心, s.民心, s.稳定) = (40, 40, 1);
        g.Player.设置玩家国家序号(国家码.玩家);
        g.Player.设置玩家身份序号(身份码.皇帝);
        g.Random.For(GuojiaManager.抽签码.军心低稳定下降, 2).For(GuojiaManager.抽签码.民心低稳定下降, 2);
        var city = CityData.Instance.府县列表[0];
        city.商业发展 = 301;
        int? seen = null;
        // The observer hears the step's name before the bounds are applied, so it reads 1 − 2 − 2
        // = −3. If the step never ran, seen would stay null.
        TimeManager.Instance.日程观察者 = step => { if (step == "国家资源上限判断") seen = s.稳定; };
        // The day's run moves on to the first of the next month, which is when the drift acts.
        g.SetDate(1568, 4, 30);

        TimeManager.Instance.时间流逝逻辑();
        TimeManager.Instance.日程观察者 = null;

        Assert.Equal(-3, seen);   // the drift wrote −3 with no bound
        Assert.Equal((0, 300), (s.稳定, city.商业发展));
    }

    /// <summary>
    /// Supply goes to the player's own copper and the clan's grain, and on the first only, unlike
    /// the daily grain charge on the treasury.
    /// </summary>
    [Theory]
    [InlineData(身份码.皇帝, 1, 6_000L, 390L, true)]
    [InlineData(身份码.皇帝, 2, 0L, 0L, false)]
    [InlineData(身份码.官员, 1, 0L, 0L, false)]
    [InlineData(身份码.百姓, 1, 0L, 0L, false)]
    public void Six_living_members_receive_6000_copper_and_390_grain_only_while_the_player_is_emperor(int status, int day, long copper, long grain, bool line)
    {
        using var g = new TestGame();
        var clan = JiazuData.Instance;
        clan.家族成员列表.Clear();
        for (int i = 0; i < 5; i++) clan.家族成员列表.Add(new 家族成员属性 { 成员生命值 = 30 });
        clan.家族成员列表.Add(new 家族成员属性 { 成员生命值 = 0 });   // a dead member is not supplied
        g.Player.设置玩家身份序号(status);
        g.SetDate(1568, 7, day);
        long c0 = g.Player.获取玩家铜钱(), g0 = clan.获取家族粮食();
        // Taken beforehand to show that this rule does not itself draw on the treasury.
        var treasury = (Realm.国家列表[0].铜钱, Realm.国家列表[0].粮食);
        string log = g.LogText;

        Rules.皇帝供给逻辑();

        Assert.Equal((copper, grain), (g.Player.获取玩家铜钱() - c0, clan.获取家族粮食() - g0));
        Assert.Equal(treasury, (Realm.国家列表[0].铜钱, Realm.国家列表[0].粮食));
        Assert.Equal(line ? log + "\r\n国家通知：皇室供给已发放，铜钱<color=black>6000</color>文，粮食<color=black>390</color>斤。" : log, g.LogText);
    }
}
