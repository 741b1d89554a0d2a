/*
 * Plays a whole headless game by random input, 2000 steps for each seed, to catch exceptions and
 * broken state. Each step lists the interactive widgets that can be reached, picks one, types,
 * chooses or clicks according to its kind, then lets a frame pass. An exception thrown in any of
 * these calls fails the run by itself; CheckInvariants adds range checks and a save round trip.
 * The seed goes to both the game and the picker.
 */
namespace Yantian.Tests;

/// <summary>A player who presses whatever can be pressed and types whatever comes to mind, for a long while.</summary>
public class SoakTests
{
    static readonly string[] Typed = ["", "0", "-5", "abc", "100", "1000", "99999999999999999999", "张", "<color=black>", " "];

    [Theory]
    [InlineData(11)]
    [InlineData(29)]
    public void Random_play_never_throws_and_keeps_the_game_sound(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("yantian-soak").FullName;
        try
        {
            var host = GameHost.Start(new GameOptions
            {
                Platform = new HeadlessPlatform(folder) { Config = TestGame.TestConfig },
                Seed = seed,
                Ads = _ => new InstantAdService(),
            });
            var ui = host.Ui;
            var pick = new Random(seed);
            for (int step = 0; step < 2000; step++)
            {
                var reachable = new List<Widget>();
                ui.Walk((w, _, _, _) => { if (w.Interactive) reachable.Add(w); });
                // The quit button is taken out so that the run can go on for all its steps; an
                // empty list after this would mean the player is stuck.
                reachable.RemoveAll(w => !ui.Reachable(w, out _) || w.Name == "开始界面_退出游戏按钮");
                Assert.NotEmpty(reachable);
                var w = reachable[pick.Next(reachable.Count)];
                switch (w)
                {
                    case InputField f:
                        f.Text = "";
                        ui.Type(f, Typed[pick.Next(Typed.Length)]);
                        break;
                    case Dropdown d:
                        ui.Choose(d, pick.Next(d.Options.Count));
                        break;
                    default:
                        ui.Click(w);
                        break;
                }
                // The turn button is pressed far more often than any one other button.
                if (PlayerData.Instance.有玩家 && GameUIManager.Instance.游戏主界面.ActiveInHierarchy && !ui.ModalOpen)
                    for (int i = 0; i < 3; i++) ui.KeyDown(Key.Enter);
                host.Frame(0.7);

                // Due at steps 0, 200, 400 and so on up to 1800, so at most ten times a run, and
                // skipped while there is no player to check.
                if (step % 200 == 0 && PlayerData.Instance.有玩家) CheckInvariants();
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    static void CheckInvariants()
    {
        var p = PlayerData.Instance;
        Assert.InRange(p.获取玩家健康值(), 0, 100);
        Assert.InRange(p.获取玩家心情值(), 0, 100);
        Assert.True(p.获取玩家生命值() >= 0);
        Assert.InRange(TimeData.Instance.日期月, 1, 12);
        Assert.InRange(TimeData.Instance.日期日, 1, 31);
        foreach (var m in JiazuData.Instance.家族成员列表) Assert.True(m.成员健康值 <= 100);
        // Whatever state the game is in, a save reads back exactly.
        var slots = CunDangManager.Instance.文件;
        // Two saves are created, one serialized here and one written to slot 4, so equality also
        // needs that creating a save changes nothing a save holds.
        var before = SlotFiles.Serialize(CunDangManager.Instance.创建存档());
        slots.Write(4, CunDangManager.Instance.创建存档());
        Assert.Equal(before, SlotFiles.Serialize(slots.ReadSlot(4)!));
    }
}
