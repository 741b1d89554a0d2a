using Yantian.Platform;
using Yantian.UI;

namespace Yantian.Desktop.Tests;

/// <summary>The renderer's pure arithmetic and the script reader, checked in process (no game is started).</summary>
public sealed class HelperTests
{
    /// <summary>
    /// The scale is the smaller of w / 1280 and h / 720, and the space left over is halved. For
    /// 1024×1024 that is 0.8, giving 1024×576 with (1024 − 576) / 2 = 224 above; for 2000×720 it is
    /// 1, leaving (2000 − 1280) / 2 = 360 at the left.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int> Windows => new()
    {
        // window w, h → canvas drawn at x, y with size w, h
        { 1280, 720, 0, 0, 1280, 720 },
        { 1920, 1080, 0, 0, 1920, 1080 },
        { 1024, 1024, 0, 224, 1024, 576 },   // tall: bars above and below
        { 2000, 720, 360, 0, 1280, 720 },    // wide: bars left and right
        { 640, 360, 0, 0, 640, 360 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_keeps_its_shape_and_sits_centred_in_any_window(int w, int h, int x, int y, int dw, int dh)
    {
        var box = Letterbox.For(w, h);
        var d = box.Destination;
        Assert.Equal((x, y, dw, dh), (d.X, d.Y, d.Width, d.Height));

        // A pointer at the canvas's corners and centre lands there, and maps back to where it was.
        foreach (var (cx, cy) in new[] { (0f, 0f), (1280f, 720f), (640f, 360f) })
        {
            var (wx, wy) = box.ToWindow(cx, cy);
            var (bx, by) = box.ToCanvas(wx, wy);
            Assert.Equal(cx, bx, 3);
            Assert.Equal(cy, by, 3);
        }
        // The round trip alone would pass if both directions shared the same wrong offset; this
        // ties the mapping to the rectangle actually drawn.
        var (leftX, topY) = box.ToCanvas(d.X, d.Y);
        Assert.Equal((0f, 0f), (MathF.Round(leftX, 3), MathF.Round(topY, 3)));
    }

    public static TheoryData<int, int, int, int, string> TiledRects => new()
    {
        // rectangle x, y, w, h (device pixels) → its parts as "dest@source" in a 256 tile kept at (512, 0) of a sheet
        { 0, 0, 100, 50, "0,0,100,50@512,0" },
        { 200, 10, 100, 20, "200,10,56,20@712,10 256,10,44,20@512,10" },       // runs over a column of the grid
        { 250, 250, 10, 10, "250,250,6,6@762,250 256,250,4,6@512,250 250,256,6,4@762,0 256,256,4,4@512,0" },
        { -4, 0, 8, 1, "-4,0,4,1@764,0 0,0,4,1@512,0" },                       // left of the canvas: the pattern carries on
        { 300, 600, 256, 1, "300,600,212,1@556,88 512,600,44,1@512,88" },
    };

    [Theory]
    [MemberData(nameof(TiledRects))]
    public void A_tile_repeats_from_the_canvas_corner_and_never_reads_outside_its_own_square(int x, int y, int w, int h, string expected)
    {
        var parts = Painter.Tiles(new Microsoft.Xna.Framework.Rectangle(x, y, w, h), new Microsoft.Xna.Framework.Rectangle(512, 0, 256, 256)).ToList();
        Assert.Equal(expected, string.Join(" ", parts.Select(p => $"{p.Dest.X},{p.Dest.Y},{p.Dest.Width},{p.Dest.Height}@{p.Source.X},{p.Source.Y}")));
        // The parts cover the rectangle exactly once, each the size of what it shows.
        Assert.Equal(w * h, parts.Sum(p => p.Dest.Width * p.Dest.Height));
        Assert.All(parts, p => Assert.Equal((p.Dest.Width, p.Dest.Height), (p.Source.Width, p.Source.Height)));
        Assert.All(parts, p => Assert.True(p.Source.X >= 512 && p.Source.Right <= 768 && p.Source.Y >= 0 && p.Source.Bottom <= 256));
    }

    [Theory]
    [InlineData(0.0, true)]    // just typed
    [InlineData(0.49, true)]
    [InlineData(0.5, false)]   // then half a second off
    [InlineData(0.99, false)]
    [InlineData(1.0, true)]    // and half a second on
    [InlineData(2.7, false)]
    [InlineData(-1.0, true)]   // an edit stamped after the clock reads (it was just set): lit
    public void The_caret_stays_lit_after_an_edit_then_blinks_every_half_second(double sinceEdit, bool lit)
    {
        // The clock is given as 100 plus the offset, so only the time since the edit matters: 2.7
        // seconds is 0.7 into its cycle and therefore dark.
        var f = new InputField { LastEdit = 100 };
        Assert.Equal(lit, WidgetRenderer.CaretLit(f, 100 + sinceEdit));
    }

    [Fact]
    public void A_script_keeps_typed_text_whole_and_skips_comments_and_blank_lines()
    {
        var commands = ScriptRunner.Parse("""
            # make a character
              type 角色创建_姓氏输入框   欧阳  修 

            expect 游戏界面_日期显示 1567年2月1日
            key ctrl+v
            wait 0.25
            """);
        // Six lines of script yield four commands, in the order written.
        Assert.Equal(["type", "expect", "key", "wait"], commands.Select(c => c.Verb));
        Assert.Equal("欧阳  修", commands[0].Rest);   // inner spaces kept, the ends trimmed
        Assert.Equal(2, commands[0].Line);
        Assert.Equal("1567年2月1日", commands[1].Rest);
        // The pair is the key and whether ctrl is held; the line number is passed along for the
        // error message.
        Assert.Equal((Key.V, true), ScriptRunner.ParseKey(commands[2].Args[0], commands[2].Line));
    }

    [Theory]
    [InlineData("wait soon", "seconds")]
    [InlineData("wait -1", "seconds")]
    [InlineData("frames 2.5", "whole number")]
    [InlineData("clickat 10", "takes 2")]
    [InlineData("choose 下拉框 first", "whole number")]
    [InlineData("key 7", "unknown key")]
    [InlineData("quit now", "takes 0")]
    [InlineData("Click", "takes 1")]
    public void A_malformed_line_is_refused_before_anything_runs(string line, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptRunner.Parse("frames 1\n" + line));
        Assert.Equal(2, e.Line);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void At_most_four_clicks_ring_at_once_and_one_that_has_died_away_frees_its_place()
    {
        // A click rings for 0.06 seconds and its end is exclusive, so the one from 0 is gone at
        // 0.06 while the one from 0.01 lasts until 0.07 and blocks 0.065. Refused clicks take no
        // place, or the one at 0.06 would be refused too.
        var voices = new VoiceLimit(EffectPlayer.MaxAtOnce, 0.06);
        (double At, bool Sounds)[] clicks =
        [
            (0, true), (0.01, true), (0.02, true), (0.03, true),
            (0.04, false), (0.059, false),   // four still ringing
            (0.06, true),                    // the first has just ended
            (0.065, false),                  // the second has not
            (0.5, true),
        ];
        // TryStart changes the limiter as the sequence is read, so the clicks must stay in order
        // of time.
        Assert.Equal(clicks.Select(c => c.Sounds), clicks.Select(c => voices.TryStart(c.At)));
    }

    [Fact]
    public void The_first_audio_failure_is_logged_once_and_silences_what_follows()
    {
        var log = new List<string>();
        var guard = new AudioGuard(log.Add);
        int played = 0;
        guard.Run("playing a click", () => played++);
        guard.Run("starting the music", () => throw new InvalidOperationException("device unplugged"));
        guard.Run("playing a click", () => played++);
        guard.Run("setting the music volume", () => throw new InvalidOperationException("still unplugged"));
        // The third call is skipped because the guard has already failed, so the count stays at 1;
        // the fourth would throw and log again if it ran.
        Assert.Equal(1, played);
        Assert.True(guard.Failed);
        Assert.Contains("starting the music", Assert.Single(log));
        Assert.Contains("device unplugged", log[0]);
    }

    [Fact]
    public void The_shipped_configuration_has_two_valid_gift_codes_and_four_web_links()
    {
        var log = new List<string>();
        // Problems in loading are reported through the callback, so an empty log tells the shipped
        // file from built-in defaults.
        var config = GameConfig.Load(Path.Combine(Path.GetDirectoryName(GameProcess.GameDll)!, DesktopPlatform.ConfigFile), log.Add);
        Assert.Empty(log);   // found and read, not the defaults
        Assert.All([config.GiftCode1, config.GiftCode2], c => Assert.True(GameConfig.IsValidGiftCode(c), c));
        Assert.NotEqual(config.GiftCode1, config.GiftCode2);
        Assert.Equal(4, config.GroupNames.Count(n => n.Length > 0));
        // Links are numbered from 1, not 0.
        Assert.All(Enumerable.Range(1, 4), n => Assert.StartsWith("https://", config.GroupLink(n)));
        Assert.False(config.LoginEnabled);
        Assert.Equal((true, 5.0), (config.Ads.Enabled, config.Ads.CountdownSeconds));
    }

    [Fact]
    public void A_version_reads_without_the_build_commit()
    {
        // Only the part from the plus sign on is dropped; a pre-release suffix such as "-beta"
        // belongs to the version and stays.
        Assert.Equal("0.1.0", DesktopPlatform.CleanVersion("0.1.0+9f3c2e1a"));
        Assert.Equal("1.2.3-beta", DesktopPlatform.CleanVersion("1.2.3-beta"));
    }
}
