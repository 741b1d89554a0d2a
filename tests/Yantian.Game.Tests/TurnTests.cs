namespace Yantian.Tests;

public class TurnTests
{
    static List<string> RecordDay(TestGame g)
    {
        var steps = new List<string>();
        TimeManager.Instance.日程观察者 = steps.Add;
        TimeManager.Instance.时间流逝逻辑();
        TimeManager.Instance.日程观察者 = null;
        return steps;
    }

    [Fact]
    public void New_year_runs_the_yearly_then_monthly_then_daily_steps_in_order()
    {
        using var g = new TestGame();
        g.SetDate(1567, 12, 31);
        Assert.Equal(
        [
            "新tips",
            "纪年年份增长", "玩家生命值降低", "玩家年龄增长", "家族成员年龄增长", "成婚年数增长", "恢复免费贸易次数", "恢复提取府库",
            "月初日志", "日志滚动到底", "每月恢复学业点", "家族铜钱月支", "地方数值增长", "玩家心情降低", "玩家健康降低", "家族成员健康降低",
            "国家年号变更",
            "家族农田秋收", "家族资产粮食消耗", "农田托管判断", "府县人口浮动", "家族成员存活", "怀孕生产", "国家资源上限判断",
        ], RecordDay(g));
    }

    [Theory]
    [InlineData(3, 31, new[] { "新tips", "月初日志", "日志滚动到底", "每月恢复学业点", "家族铜钱月支", "地方数值增长", "玩家心情降低", "玩家健康降低", "家族成员健康降低", "国家年号变更", "家族农田秋收", "家族资产粮食消耗", "农田托管判断", "府县人口浮动", "家族成员存活", "怀孕生产", "国家资源上限判断" })]
    [InlineData(4, 9, new[] { "新tips", "玩家健康降低", "家族成员健康降低", "国家年号变更", "家族农田秋收", "家族资产粮食消耗", "农田托管判断", "府县人口浮动", "家族成员存活", "怀孕生产", "国家资源上限判断" })]
    [InlineData(4, 19, new[] { "新tips", "玩家健康降低", "家族成员健康降低", "国家年号变更", "家族农田秋收", "家族资产粮食消耗", "农田托管判断", "府县人口浮动", "家族成员存活", "怀孕生产", "国家资源上限判断" })]
    [InlineData(4, 1, new[] { "新tips", "国家年号变更", "家族农田秋收", "家族资产粮食消耗", "农田托管判断", "府县人口浮动", "家族成员存活", "怀孕生产", "国家资源上限判断" })]
    public void Other_days_run_only_their_steps(int month, int dayBefore, string[] expected)
    {
        using var g = new TestGame();
        g.SetDate(1568, month, dayBefore);
        Assert.Equal(expected, RecordDay(g));
    }

    [Fact]
    public void New_year_ages_the_player_and_takes_a_year_of_life()
    {
        using var g = new TestGame(new ScriptedRandom(20, 60));
        g.Player.设置玩家可否提取府库(false);
        g.Player.设置玩家可否免费获取贸易次数状态(false);
        g.SetDate(1567, 12, 31);
        TimeManager.Instance.时间流逝逻辑();
        Assert.Equal((21, 59), (g.Player.获取玩家年龄(), g.Player.获取玩家生命值()));
        Assert.True(g.Player.获取玩家可否提取府库());
        Assert.True(g.Player.获取玩家可否免费获取贸易次数状态());
    }

    [Fact]
    public void Mood_falls_once_a_month_and_health_three_times()
    {
        using var g = new TestGame();
        JiazuData.Instance.家族成员列表.Clear(); // the player's own draws only
        CityData.Instance.府县列表.Clear();
        g.SetDate(1568, 2, 28);
        g.Random.Calls.Clear();
        for (int i = 0; i < 31; i++) TimeManager.Instance.时间流逝逻辑(); // all of March
        // Lower bounds are drawn once the script runs out: each fall is 1.
        Assert.Equal((99, 97), (g.Player.获取玩家心情值(), g.Player.获取玩家健康值()));
        Assert.Equal(31 + 1 + 3, g.Random.Calls.Count);
        Assert.Equal(4, g.Random.Calls.Count(c => c == (1, 3)));
    }

    [Fact]
    public void A_one_day_turn_moves_the_date_and_ends_with_the_automatic_save()
    {
        using var g = new TestGame();
        g.Slots.设置档号(1);
        g.Host.Choose("自动存档选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-2", g.Date);
        Assert.Equal(2, g.Slots.文件.ReadSlot(1)!.日期日);
    }

    [Fact]
    public void Ten_day_turns_need_the_privilege_which_an_advertisement_grants()
    {
        using var g = new TestGame();
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-1", g.Date);
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal(PlayerManager.旬进程权限提示, dlg.消息.PlainText);

        g.Ui.Click(dlg.确定按钮);
        Assert.Empty(g.Dialogs);
        Assert.True(g.Player.获取玩家旬进程权限());
        Assert.Equal(["您成功获取此权限！"], g.Toasts);

        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-11", g.Date);
        g.Host.Press("游戏礼包界面_关闭按钮"); // the gift-code panel opened by itself on the way
        g.SetDate(1567, 2, 21);
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-3-3", g.Date);
    }

    [Fact]
    public void An_abandoned_advertisement_grants_nothing()
    {
        using var g = new TestGame(adsComplete: false);
        g.Host.Choose("回合进程选择框", 1);
        g.Host.Press("游戏界面_完成回合按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.False(g.Player.获取玩家旬进程权限());
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal("1567-2-1", g.Date);
    }

    [Fact]
    public void A_death_on_the_fourth_day_stops_the_turn_there()
    {
        using var g = new TestGame();
        g.Player.设置玩家旬进程权限(true);
        g.Host.Choose("回合进程选择框", 1);
        g.Slots.设置档号(1);
        g.Host.Choose("自动存档选择框", 1);
        int days = 0;
        TimeManager.Instance.日程观察者 = step =>
        {
            if (step != "国家年号变更") return;
            if (++days == 4) g.Player.设置玩家存活状态(false);
        };
        g.Host.Press("游戏界面_完成回合按钮");
        Assert.Equal(("1567-2-5", 4), (g.Date, days));
        Assert.False(g.Slots.存档文件是否存在(1));
    }

    [Fact]
    public void Enter_presses_the_turn_button_only_when_no_dialog_is_open()
    {
        using var g = new TestGame();
        var clicks = (SilentPlayer)g.Platform.Effects;
        int before = clicks.Plays;
        g.Ui.KeyDown(Key.Enter);
        g.Ui.KeyDown(Key.Space);
        Assert.Equal("1567-2-3", g.Date);
        Assert.Equal(before + 2, clicks.Plays); // a key press sounds like a click
        TiShiManager.Instance.打开提示("测试", () => { });
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal("1567-2-3", g.Date);
        g.Ui.KeyDown(Key.Escape);
        Assert.Empty(g.Dialogs);
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal("1567-2-4", g.Date);
    }
}
