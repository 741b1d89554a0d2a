/*
 * Builds two windows, each with a fixed text saying there is nothing to list, and opens or closes
 * them by toggling; neither reads ChanyeData.
 */
namespace Yantian.Core;

/// <summary>The family-industry screens. No industry can be opened yet, so both show that there is none.</summary>
public sealed class ChanyeManager
{
    public static ChanyeManager Instance { get; private set; } = null!;

    public Window 产业界面 = null!;
    public Window 产业开设界面 = null!;

    public ChanyeManager(GameUIManager gui)
    {
        Instance = this;
        产业界面 = gui.新建窗口("产业界面", "家族产业", 640, 0, 控制产业界面显示);
        var box = 产业界面.Content;
        box.AddText("产业界面_空", "家中尚无产业。", TextStyle.Label with { Align = HAlign.Center }, 0, 120);
        // Only the method is handed over here, and it reads 产业开设界面 when pressed, so that window
        // can be built afterwards.
        box.AddButton("产业界面_开设按钮", "开设产业", 控制产业开设界面显示, ControlSize.Action);

        产业开设界面 = gui.新建窗口("产业开设界面", "开设产业", 560, 0, 控制产业开设界面显示);
        产业开设界面.Content.AddText("产业开设界面_空", "眼下尚无可开设的产业。", TextStyle.Label with { Align = HAlign.Center }, 0, 120);
    }

    public void 控制产业界面显示() => 产业界面.Toggle();
    public void 控制产业开设界面显示() => 产业开设界面.Toggle();
}
