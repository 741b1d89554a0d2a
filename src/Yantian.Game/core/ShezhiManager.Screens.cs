/*
 * Builds the sound window and copies its slider values to the two players. The constructor assigns
 * the players first, then builds the window and calls 控制音量 once, so the starting values 0.6 and
 * 0.8 take effect before a slider moves.
 */
namespace Yantian.Core;

/// <summary>The volume panel: a slider for the music and one for the effects, which set the players' volumes as they move.</summary>
public sealed partial class ShezhiManager
{
    public Window 设置界面 = null!;
    public Slider 音乐音量进度条 = null!;
    public Slider 音效音量进度条 = null!;

    void 建立界面(GameUIManager gui)
    {
        设置界面 = gui.新建窗口("设置界面", "声音设置", 560, 0, 控制设置界面显示);
        var box = 设置界面.Content;
        box.Padding = new Insets(40, 32, 40, 34);
        box.Spacing = 40;
        Slider 音量(string 标签名, string 标签, string 名称, float 初值)
        {
            var row = box.AddRow(名称 + "_行", 40, 0, Justify.Start);
            row.AddText(标签名, 标签, TextStyle.Label, 120, 0);
            return row.Put(new Slider(名称, new RectF(0, 0, 340, 24), 初值));
        }
        音乐音量进度条 = 音量("设置_音乐标签", "音乐", "音乐音量进度条", 0.6f);
        音效音量进度条 = 音量("设置_音效标签", "音效", "音效音量进度条", 0.8f);
        // Attached only once both sliders exist, since 控制音量 reads the two of them whichever one
        // moved.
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
