namespace Yantian.Core;

/// <summary>The family-industry screens. No industry can be opened yet, so both show that there is none.</summary>
public sealed class ChanyeManager
{
    public static ChanyeManager Instance { get; private set; } = null!;

    public Panel 产业界面 = null!;
    public Panel 产业开设界面 = null!;

    public ChanyeManager(GameUIManager gui)
    {
        Instance = this;
        产业界面 = gui.新建窗口("产业界面", "家族产业", 640, 400, 控制产业界面显示);
        var box = GameUIManager.窗口内容(产业界面);
        box.Add(new TextView("产业界面_空", new RectF(40, 120, 560, 80), "家中尚无产业。", 24) { Align = HAlign.Center, VAlign = VAlign.Middle });
        box.Add(new Button("产业界面_开设按钮", new RectF(220, 300, 200, 54), "开设产业")).OnClick.AddListener(控制产业开设界面显示);

        产业开设界面 = gui.新建窗口("产业开设界面", "开设产业", 560, 300, 控制产业开设界面显示);
        GameUIManager.窗口内容(产业开设界面).Add(new TextView("产业开设界面_空", new RectF(40, 110, 480, 80), "眼下尚无可开设的产业。", 24) { Align = HAlign.Center, VAlign = VAlign.Middle });
    }

    public void 控制产业界面显示() => 产业界面.Toggle();
    public void 控制产业开设界面显示() => 产业开设界面.Toggle();
}
