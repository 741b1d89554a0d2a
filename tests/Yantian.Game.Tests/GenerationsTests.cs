namespace Yantian.Tests;

/// <summary>Generations of a family played through the real schedule: lives end, sons inherit, the dead are revived, saves keep loading.</summary>
public class GenerationsTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(23)]
    public void A_long_seeded_game_with_deaths_and_successions_raises_nothing_and_every_save_loads_back(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("yantian-generations").FullName;
        try
        {
            var host = GameHost.Start(new GameOptions
            {
                Platform = new HeadlessPlatform(folder) { Config = TestGame.TestConfig },
                Seed = seed,
                Ads = _ => new InstantAdService(),
            });
            host.NewGame("李", "守拙", 1);
            var p = PlayerData.Instance;
            var clan = JiazuData.Instance;
            var jm = JiazuManager.Instance;
            var o = OverManager.Instance;
            var slots = CunDangManager.Instance;
            slots.保存手动存档(1);
            p.设置玩家旬进程权限(true);
            PlayerManager.Instance.回合进程选择框.Value = 回合进程码.一旬;
            int deaths = 0, successions = 0, revivals = 0, checkedSaves = 0, lastCheck = TimeData.Instance.日期年;

            while (TimeData.Instance.日期年 < 1567 + 250)
            {
                // A householder who keeps grain in store and a wife, tries for sons, calls the physician and hides the dead to make room.
                p.增加玩家铜钱(5000);
                if (clan.获取家族粮食() < 60 * clan.获取家族粮食日耗()) JieshiManager.Instance.粮铺_买入粮食逻辑(200 * clan.获取家族粮食日耗());
                jm.家族事务_删除已逝成员逻辑();
                if (clan.家族成员列表.Any(m => m.成员生命值 > 0 && m.成员健康值 < 50)) jm.家族事务_医治逻辑();
                if (!clan.家族成员列表.Any(m => m.成员关系序号 == 成员关系码.妻 && m.成员生命值 > 0)) jm.家族事务_娶妻逻辑();
                if (clan.家族成员列表.FirstOrDefault(m => m.成员关系序号 == 成员关系码.妻 && m.成员生命值 > 0) is { } wife && p.获取玩家健康值() >= 40)
                    jm.家族操作_传承逻辑(wife.成员序号);
                EventManager.Instance.关闭随机事件();
                if (GameUIManager.Instance.游戏礼包界面.Active) host.Press("游戏礼包界面_关闭按钮");   // opens by itself once
                host.Press("游戏界面_完成回合按钮");

                if (!p.获取玩家存活状态())
                {
                    deaths++;
                    Assert.True(o.死亡界面.ActiveInHierarchy);
                    host.Press("死亡界面_继承按钮");
                    if (o.继承列表父物体.Children.OfType<NoItem>().FirstOrDefault() is { } heir)
                    {
                        host.Ui.Click(heir);
                        host.Ui.Click(GameUIManager.Instance.系统画布.Children.OfType<TiShiDst>().Single().确定按钮);
                        successions++;
                    }
                    else
                    {
                        host.Press("继承界面_关闭按钮");
                        host.Press("死亡界面_复活按钮");
                        if (GameUIManager.Instance.系统画布.Children.OfType<TiShiDst>().SingleOrDefault() is { } ask)
                        {
                            host.Ui.Click(ask.确定按钮);
                            revivals++;
                        }
                        else break;   // the lifespan is spent and no son is grown: the line ends here
                    }
                    Assert.True(p.获取玩家存活状态());
                    Assert.False(o.死亡界面.Active);
                }

                // Every twenty years the game as it stands is saved into its slot and read back whole.
                if (TimeData.Instance.日期年 - lastCheck >= 20)
                {
                    lastCheck = TimeData.Instance.日期年;
                    var before = SlotFiles.Serialize(slots.创建存档());
                    slots.游戏中自动存档();
                    var back = slots.文件.ReadSlot(1);   // read and checked as a load is
                    Assert.NotNull(back);
                    Assert.Equal(before, SlotFiles.Serialize(back));
                    checkedSaves++;
                }
            }
            Assert.True(deaths >= 2 && successions >= 3, $"{deaths} deaths, {successions} successions, {revivals} revivals by {TimeData.Instance.日期年}: "
                + string.Join("; ", clan.家族成员列表.Select(m => $"{m.成员关系序号}/{m.成员年龄}/{m.成员生命值}")) + $" pregnancies {clan.家族怀孕列表.Count} house {clan.获取房屋等级()} ids {clan.家族成员序号基数}");
            Assert.True(checkedSaves >= 1);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
