namespace Yantian.Core;

/// <summary>Music and sound-effect volumes. They are chosen on screen and not saved.</summary>
public sealed partial class ShezhiManager
{
    public static ShezhiManager Instance { get; private set; } = null!;

    public readonly ISoundPlayer 音乐播放器;
    public readonly ISoundPlayer 音效播放器;

    public ShezhiManager(IPlatform platform, GameUIManager gui, UiRoot ui)
    {
        Instance = this;
        音乐播放器 = platform.Music;
        音效播放器 = platform.Effects;
        建立界面(gui);
        ui.ButtonClicked += 音效播放器.Play;
        // The sliders' listeners run only on later changes, so the starting 0.6 and 0.8 are
        // applied here; the sliders must exist by now.
        控制音量();
    }
}
