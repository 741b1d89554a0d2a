namespace Yantian.Desktop.Tests;

/// <summary>The realm's map in the real program: drawn in its washes and ink at both window sizes, zoomed by the wheel, and a click on a prefecture opening its page.</summary>
public sealed class MapWindowTests : IDisposable
{
    readonly GameProcess game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_map_shows_the_ming_s_prefectures_on_the_paper_and_a_click_opens_one(int w, int h)
    {
        string map = game.PathOf($"map-{w}.png"), zoom = game.PathOf($"zoom-{w}.png"), page = game.PathOf($"page-{w}.png");
        var run = game.RunScript($"""
            {DesktopGameTests.NewGame}
            click 游戏界面_府县按钮
            click 府县界面_地图按钮
            frames 2
            screenshot {map}
            wheel 690 330 -5
            frames 2
            screenshot {zoom}
            clickpart 地图界面_地图 86
            screenshot {page}
            """, null, "--size", $"{w}x{h}");
        Assert.True(run.ExitCode == 0, run.ToString());
        float k = w / 1280f;
        int X(float v) => (int)(v * k);
        var a = Png.Load(map);
        // The realm's middle (the canvas from 300, 160 to 700, 500) is largely the Ming's wash, with ink
        // borders and names in it; the sea off the coast to the east lies in its own colour.
        (byte, byte, byte) ming = (226, 203, 150), sea = (205, 214, 206);
        // (The names with their paper rims, crowded ones smaller, cover a good part of it: 49 % is wash at 1280×720.)
        Assert.True(a.ShareNear(X(300), X(160), X(400), X(340), ming, 6) > 0.4, $"the Ming's prefectures are not washed: {a.ShareNear(X(300), X(160), X(400), X(340), ming, 6):P1}");
        Assert.True(a.ShareNear(X(300), X(160), X(400), X(340), (52, 34, 22), 40) > 0.01, "no ink of borders or names");
        Assert.True(a.ShareNear(X(700), X(380), X(120), X(200), sea, 6) > 0.3, "no sea east of the coast");
        // Five notches closer round the lower Yangzi: the map drawn again, still the Ming's land and the sea.
        var z = Png.Load(zoom);
        Assert.True(a.DifferingPixels(z, X(70), X(81), X(780), X(540)) > 50000, "the wheel did not zoom the map");
        Assert.True(z.ShareNear(X(100), X(100), X(400), X(400), ming, 6) > 0.5, "the zoomed map lost the Ming's wash");
        var b = Png.Load(page);
        Assert.True(a.DifferingPixels(b, 0, 0, a.Width, a.Height) > 10000, "the prefecture's page did not open over the map");
    }
}
