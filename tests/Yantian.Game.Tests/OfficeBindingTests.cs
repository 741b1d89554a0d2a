/*
 * Checks that officialdom's windows follow the state, that post records keep their saved form, and
 * that random draws carry the name of their rule. Most of the work sits in two tables, Cases for
 * windows and Draws for draws, each walked by one test that starts a new TestGame per entry. A
 * window case sets up the state, opens windows by pressing buttons, reads a widget, makes the
 * change and reads the same widget again.
 */
using 签 = Yantian.Office.GuanjueManager.抽签码;

namespace Yantian.Tests;

/// <summary>Officialdom's windows show what a confirmed operation or a turn changed, with no refresh called by anyone.</summary>
public class OfficeBindingTests
{
    static GuanjueManager Om => GuanjueManager.Instance;

    /// <summary>
    /// Presses in the order given. The order matters, since a button often sits in a window that
    /// the press before it opened.
    /// </summary>
    static void Press(TestGame g, params string[] names)
    {
        foreach (var n in names) g.Host.Press(n);
    }

    /// <summary>
    /// Leads to the post window of either system: the military cases use it too, and the post held
    /// decides which panel appears. It must stay above Cases, because static fields are initialised
    /// in textual order and the table would otherwise be built with null here.
    /// </summary>
    static readonly string[] 文官界面 = ["游戏界面_官爵按钮", "官爵界面_官职按钮"];

    /// <summary>
    /// Builds a new array, so the shared path it extends is left unchanged.
    /// </summary>
    static string[] Then(string[] first, params string[] more) => [.. first, .. more];

    // what the case is, the game before it, the windows opened, the widget read, what it shows, how the state changes, what it shows then
    static readonly (string Case, Action<TestGame> Setup, string[] Open, string Widget, string Before, Action<TestGame> Change, string After)[] Cases =
    [
        ("the overview after taking a post",
            g => { XueyeData.Instance.设置学业等级(6, 2); g.Player.设置玩家声望值(15); },
            ["游戏界面_官爵按钮"], "官爵界面_概况显示", "官职：无·无\r\n爵位：无（无）",
            g => { Press(g, "官爵界面_官职按钮", "无官职_文官按钮"); g.Confirm(); Press(g, "文官官职界面_关闭按钮"); },
            "官职：文官·从九品\r\n爵位：无（无）"),
        ("the entry conditions when the window opens again",
            _ => { }, 文官界面, "无官职界面_条件显示_声望值", "0点（需15点）",
            g => { Press(g, "无官职界面_关闭按钮"); g.Player.设置玩家声望值(15); Press(g, "官爵界面_官职按钮"); },
            "15点（需15点）"),
        ("the pending affairs after one is handled",
            g => g.Post(1, 3, 37, 20000, 25, 40), 文官界面, "官职界面_文官信息显示_待批政务", "1件",
            g => { g.Random.For(签.批阅得点, 6).For(签.任务事件, 4); Press(g, "文官官职界面_处理事务按钮"); },
            "0件"),
        ("the military merit after an affair",
            g => g.Post(2, 5, 37, 25, 40), 文官界面, "官职界面_武官信息显示_军功值", "0",
            g => { g.Random.For(签.批阅得点, 7).For(签.任务事件, 4); Press(g, "武官官职界面_处理事务按钮"); },
            "7"),
        ("the silver reserve after an approved duty event",
            g => g.Post(1, 3, 37, 20000, 25, 40), 文官界面, "官职界面_文官信息显示_储备白银", "50000两",
            g =>
            {
                // 5 points, then 0 to raise an event, then 1 to pick the city wall. Button 2
                // approves its 5000 taels, so the reserve falls from 50000 to 45000.
                g.Random.For(签.批阅得点, 5).For(签.任务事件, 0).For(签.任务事件种类, 1);
                Press(g, "文官官职界面_处理事务按钮", "随机事件_按钮2");
            },
            "45000两"),
        ("the population after a turn, when the window opens again",
            g => g.Post(1, 3, 37, 20000, 25, 40), 文官界面, "官职界面_文官信息显示_管辖人口", "20000人",
            g =>
            {
                // The office windows are closed to reach the turn button and opened again
                // afterwards, so this case covers the content at reopening, not a live update.
                Press(g, "文官官职界面_关闭按钮", "官爵界面_关闭按钮");
                // Fixes the day's growth at 8, from a range of 5 to 8, which makes 20000 into
                // 20008.
                g.Random.For(签.人口增长, 8);
                Press(g, "游戏界面_完成回合按钮");
                Press(g, 文官界面);
            },
            "20008人"),
        ("the points the promotion window counts",
            g => { g.Post(1, 1, 37, 20000, 25, 40); g.Player.设置玩家政绩值(95); },
            Then(文官界面, "文官官职界面_晋升按钮"), "官职晋升界面_现有显示", "现有政绩值：95",
            g =>
            {
                // 95 + 5 reaches 100. The 4 keeps a duty event from opening over the buttons
                // pressed next.
                g.Random.For(签.批阅得点, 5).For(签.任务事件, 4);
                Press(g, "官职晋升界面_关闭按钮", "文官官职界面_处理事务按钮", "文官官职界面_晋升按钮");
            },
            "现有政绩值：100"),
        ("the faction after joining one",
            g => g.Post(1, 12, 37, 20000, 30, 40), Then(文官界面, "文官官职界面_朝廷派系按钮"), "朝廷派系_信息显示_我的派系", "无",
            g => { g.Random.For(签.加入派系, 2); Press(g, "朝廷派系_加入派系按钮"); },
            "二号派系"),
        ("the influence bought with silver",
            g => { g.Post(1, 12, 37, 20000, 30, 40); Om.设置我的派系序号(1); g.Player.增加玩家白银(100); },
            Then(文官界面, "文官官职界面_朝廷派系按钮"), "朝廷派系_信息显示_一号派系影响力", "30",
            g => { g.Host.Type("官职朝廷派系_数值输入框", "100"); Press(g, "朝廷派系_扩大影响按钮"); g.Confirm(); },
            "530"),
        ("the purse after a donation",
            g => g.Post(1, 3, 37, 20000, 25, 40), Then(文官界面, "文官官职界面_捐献按钮"), "官职捐献_现有显示",
            "现有铜钱3200文　白银0两　家族储粮1800斤",
            g => { g.Host.Type("官职捐献_数值输入框", "2000"); Press(g, "官职捐献_铜钱按钮"); g.Confirm(); },
            "现有铜钱1200文　白银0两　家族储粮1800斤"),
        ("the year's attempt on the treasury",
            g => g.Post(1, 12, 37, 20000, 25, 40), Then(文官界面, "文官官职界面_府库提取按钮"), "官职府库提取_状态显示", "今年尚可尝试一次",
            g =>
            {
                // The first draw must be at least the second for the attempt to succeed. 12
                // against 3 does, so the post and its window survive to show the used attempt.
                g.Random.For(签.府库提取, 12).For(签.府库揭发, 3);
                g.Host.Type("官职府库提取_数值输入框", "100");
                Press(g, "官职府库提取_提取按钮");
                g.Confirm();
            },
            "今年已尝试过，来年正月再议"),
        ("the salary route",
            _ => { }, ["游戏界面_官爵按钮", "官爵界面_特殊选项按钮"], "官职特殊选项_信息显示_俸禄发放途径", "个人",
            g => Press(g, "官职特殊选项_家族按钮"),
            "家族"),
        ("automatic handling granted by the advertisement",
            _ => { }, ["游戏界面_官爵按钮", "官爵界面_特殊选项按钮"], "官职特殊选项_信息显示_自动处理事务", "未开启",
            g => { Press(g, "官职特殊选项_自动处理事务按钮"); g.Confirm(); },
            "已开启"),
        ("a rank made hereditary, when the window opens again",
            g => g.Player.设置玩家功勋值(300), ["游戏界面_官爵按钮", "官爵界面_爵位按钮"], "爵位分界面_信息显示_爵位性质", "无",
            g =>
            {
                Press(g, "爵位分界面_晋升按钮", "爵位晋升_晋升按钮");
                g.Confirm();
                // Button 2 of the event that follows the promotion makes the rank hereditary. The
                // path is then walked again from the game screen to read it.
                Press(g, "随机事件_按钮2", "游戏界面_官爵按钮", "官爵界面_爵位按钮");
            },
            "世袭"),
    ];

    [Fact]
    public void Every_window_shows_the_state_a_press_or_a_turn_changed_without_a_refresh()
    {
        // Mismatches are collected instead of asserted one by one, so a single run names each case
        // that is wrong with both texts it showed.
        var wrong = new List<string>();
        foreach (var c in Cases)
        {
            // A new game for each case, disposed at the end of the pass, keeps one case's post,
            // silver or open windows out of the next.
            using var g = new TestGame();
            c.Setup(g);
            Press(g, c.Open);
            // Read before the change as well, so a widget that showed the final text from the
            // start cannot pass.
            string before = g.Host.Text(c.Widget);
            c.Change(g);
            string after = g.Host.Text(c.Widget);
            if (before != c.Before || after != c.After) wrong.Add(c.Case + ": " + before + " → " + after);
        }
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_post_record_saves_exactly_as_before_whichever_system_it_belongs_to()
    {
        // A map of the seven numbered fields and nothing else: what the post rules read through adds no member to the save.
        var civil = new 文官属性 { 官职属地 = 37, 人口 = 20000, 民心 = 100, 储备铜钱 = 1000000, 储备白银 = 50000, 储备粮食 = 50000, 待批政务 = 1 };
        // Holds the same values in matching places as the civil record, with 兵力 for 人口, 军心 for 民心
        // and 待批军务 for 待批政务. One expected array can then serve both, and a field added or
        // renumbered in either class fails here.
        var military = new 武官属性 { 官职属地 = 37, 兵力 = 20000, 军心 = 100, 储备铜钱 = 1000000, 储备白银 = 50000, 储备粮食 = 50000, 待批军务 = 1 };
        byte[] expected =
        [
            0x87, 0x00, 0x25, 0x01, 0xcd, 0x4e, 0x20, 0x02, 0x64, 0x03, 0xce, 0x00, 0x0f, 0x42, 0x40,
            0x04, 0xcd, 0xc3, 0x50, 0x05, 0xcd, 0xc3, 0x50, 0x06, 0x01,
        ];
        Assert.Equal(expected, SaveFormat.Payload(civil));
        Assert.Equal(expected, SaveFormat.Payload(military));
    }

    // each operation, the post system and grade it runs at, and the draws it makes in order: the rule that asks and its bounds
    public static readonly TheoryData<string, int, int, string[]> Draws = new()
    {
        { "new civil post", 1, 3, ["官职属地 1 141", "属地人口 18000 60001", "派系初始势力 20 51", "派系初始势力 20 51"] },
        { "new military post", 2, 3, ["官职属地 1 141", "派系初始势力 20 51", "派系初始势力 20 51"] },
        { "a civil day", 1, 3, ["人口增长 5 9"] },
        { "the 1st's affairs", 1, 3, ["新增事务 2 5"] },
        { "an affair by hand raising an event", 1, 3, ["批阅得点 5 8", "任务事件 0 31", "任务事件种类 1 3"] },
        { "New Year merit", 1, 3, ["每年功勋 9 15"] },
        { "joining a faction", 1, 12, ["加入派系 1 3"] },
        { "the factions' drift", 1, 12, ["派系影响力增长 1 6", "派系影响力增长 1 6"] },
        { "the faction's reward", 1, 12, ["派系奖励官职点 35 71", "派系奖励功勋 8 16"] },   // a tie: the larger
        { "the treasury", 1, 12, ["府库提取 0 13", "府库揭发 0 100"] },
        { "the bandits", 2, 3, ["剿匪胜负 0 6"] },
    };

    /// <summary>
    /// Compares names, bounds and order of the draws, so a rule that draws once more, or in another
    /// order, fails even if its result is the same.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws))]
    public void Every_draw_of_officialdom_is_named_by_its_rule(string operation, int system, int grade, string[] draws)
    {
        using var g = new TestGame();
        g.Post(system, grade);
        // Joining is refused to a player who already has a faction, and would then draw nothing.
        if (operation != "joining a faction") Om.设置我的派系序号(1);
        // One date suits the whole table: it is both the 1st of a month and New Year's Day.
        g.SetDate(1571, 1, 1);
        // The arms only choose a delegate and run nothing yet. The last arm is the bandits, so a
        // new row needs its own arm or it will be compared with their draw.
        Action act = operation switch
        {
            "new civil post" => Om.初始化文官属性,
            "new military post" => Om.初始化武官属性,
            "a civil day" => Om.官职兵力人口计算逻辑,
            "the 1st's affairs" => Om.每月增加官职事务逻辑,
            "an affair by hand raising an event" => () => { g.Random.For(签.任务事件, 0); Om.官职界面_处理事务(); },
            "New Year merit" => Om.每年功勋值增长逻辑,
            "joining a faction" => Om.朝廷派系_加入派系,
            "the factions' drift" => Om.朝廷派系影响力增长逻辑,
            "the faction's reward" => Om.每年朝廷派系逻辑,
            "the treasury" => () => Om.官职府库提取_提取逻辑("100"),
            _ => () => { EventManager.Instance.触发事件8(); g.Host.Press("随机事件_按钮2"); },
        };
        // Taking up the post has already made draws of its own. Counting them here lets the
        // comparison skip everything before act.
        int from = g.Random.Named.Count;
        act();
        Assert.Equal(draws, g.Random.Named.Skip(from).Select(d => d.Rule.名称 + " " + d.Min + " " + d.Max));
    }
}
