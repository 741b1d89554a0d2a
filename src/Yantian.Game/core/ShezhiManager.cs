namespace Yantian.Core;

/// <summary>Music and sound-effect volumes. They are chosen on screen and not saved.</summary>
public sealed class ShezhiManager
{
    public static ShezhiManager Instance { get; private set; } = null!;

    public readonly ISoundPlayer 音乐播放器;
    public readonly ISoundPlayer 音效播放器;
    public Panel 设置界面 = null!;
    public Slider 音乐音量进度条 = null!;
    public Slider 音效音量进度条 = null!;

    public ShezhiManager(IPlatform platform, GameUIManager gui, UiRoot ui)
    {
        Instance = this;
        音乐播放器 = platform.Music;
        音效播放器 = platform.Effects;
        建立界面(gui);
        ui.ButtonClicked += 音效播放器.Play;
        控制音量();
    }

    void 建立界面(GameUIManager gui)
    {
        设置界面 = gui.新建窗口("设置界面", "声音设置", 560, 300, 控制设置界面显示);
        var box = GameUIManager.窗口内容(设置界面);
        box.Add(new TextView("设置_音乐标签", new RectF(40, 100, 120, 40), "音乐", 24) { VAlign = VAlign.Middle });
        音乐音量进度条 = box.Add(new Slider("音乐音量进度条", new RectF(160, 108, 340, 24), 0.6f));
        box.Add(new TextView("设置_音效标签", new RectF(40, 180, 120, 40), "音效", 24) { VAlign = VAlign.Middle });
        音效音量进度条 = box.Add(new Slider("音效音量进度条", new RectF(160, 188, 340, 24), 0.8f));
        音乐音量进度条.OnValueChanged.AddListener(_ => 控制音量());
        音效音量进度条.OnValueChanged.AddListener(_ => 控制音量());
    }

    public void 控制设置界面显示() => 设置界面.Toggle();

    public void 控制音量()
    {
        音乐播放器.Volume = 音乐音量进度条.Value;
        音效播放器.Volume = 音效音量进度条.Value;
    }
}
