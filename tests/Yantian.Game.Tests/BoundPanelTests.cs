using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>
/// Each panel of the main screen, the title, the character and the slots shows the state under it:
/// changed by a confirmed operation, a choice or a day of a turn while the panel is open, the new
/// figure is on screen without anything asking the panel to redraw.
/// </summary>
public class BoundPanelTests
{
    public static TheoryData<string, string, string, string> Cases => new()
    {
        // the panel opened | how the state changes under it | the widget read | what it reads then
        { "主界面", "礼包码", "游戏主界面_铜钱显示", "铜钱:4088文" },
        { "主界面", "一日", "游戏界面_日期显示", "隆庆1年     1567年2月2日" },
        { "主界面", "日程的一日", "游戏界面_日期显示", "隆庆1年     1567年2月2日" },
        { "主界面", "逢旬之日", "游戏主界面_健康显示", "健康值\r\n99" },
        { "主界面", "父亲逝世之日", "游戏主界面_心情显示", "心情值\r\n90" },
        { "主界面", "日程的一日", "横幅广告_内容", "砚田小识：官方抖音账号:inkpine27，欢迎您搜索并关注，可抢先获得更新及新游预告！" },
        { "角色", "确认改名", "角色界面_玩家名称显示", "李守正" },
        { "角色属性", "确认进账", "角色属性界面_属性显示_铜钱", "4200文" },
        { "角色属性", "确认进账", "角色属性界面_属性显示_白银", "5两" },
        { "存档", "确认存入第三档", "写档_存档3", "已有存档" },
        { "存档", "确认存入第三档", "写档_存档3_姓名", "李守拙" },
        { "读档", "确认存入第三档", "读档_存档3_日期", "隆庆1年 1567年2月1日" },
        { "创建角色", "选择出身", "角色创建_身份介绍显示", "出身介绍\r\n你的父亲原是一名商人，以经商贸易为生，后家道中落，你继承了父亲所剩的产业。" },
    };

    static void Open(TestGame g, string panel)
    {
        void ToTitle()
        {
            g.Host.Press("游戏界面_返回主界面按钮");
            g.Confirm();
        }
        switch (panel)
        {
            case "主界面": break;
            case "角色": g.Host.Press("游戏界面_角色按钮"); break;
            case "角色属性": g.Host.Press("游戏界面_角色按钮"); g.Host.Press("角色界面_属性按钮"); break;
            case "存档": g.Host.Press("游戏界面_存档按钮"); break;
            case "读档": ToTitle(); g.Host.Press("开始界面_继续游戏按钮"); break;
            case "创建角色": ToTitle(); g.Host.Press("开始界面_新游戏按钮"); break;
            default: throw new ArgumentException(panel);
        }
    }

    /// <summary>An operation asked about in the confirmation dialog: its OK is the press that changes the state.</summary>
    static void Confirmed(TestGame g, Action operation)
    {
        TiShiManager.Instance.打开提示("确定吗？", operation);
        g.Confirm();
    }

    static void Change(TestGame g, string how)
    {
        switch (how)
        {
            case "礼包码":
                g.Host.Press("游戏界面_礼包按钮");
                g.Host.Type("游戏礼包_激活码输入框", "yantianji");
                g.Host.Press("游戏礼包_确定按钮");
                break;
            case "一日": g.Host.Press("游戏界面_完成回合按钮"); break;
            // What each day of a turn runs, with no input around it.
            case "日程的一日": TimeManager.Instance.时间流逝逻辑(); break;
            case "逢旬之日": g.SetDate(1567, 2, 9); g.Host.Press("游戏界面_完成回合按钮"); break;
            case "父亲逝世之日":
                Member(1).成员生命值 = 0;
                g.Host.Press("游戏界面_完成回合按钮");
                Assert.True(EventManager.Instance.随机事件界面.Active);   // the day opened the funeral over the screen
                break;
            case "确认改名": Confirmed(g, () => g.Player.玩家.玩家名称 = "守正"); break;
            case "确认进账": Confirmed(g, () => { g.Player.增加玩家铜钱(1000); g.Player.增加玩家白银(5); }); break;
            case "确认存入第三档": Confirmed(g, () => g.Slots.文件.Write(3, g.Slots.创建存档())); break;
            case "选择出身": g.Host.Choose("角色创建_身份选择框", 3); break;
            default: throw new ArgumentException(how);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_open_panel_shows_the_state_changed_under_it(string panel, string how, string widget, string expected)
    {
        using var g = new TestGame(banner: widget.StartsWith("横幅"));
        Open(g, panel);
        Assert.NotEqual(expected, g.Host.Text(widget));
        Change(g, how);
        Assert.Equal(expected, g.Host.Text(widget));
    }
}
