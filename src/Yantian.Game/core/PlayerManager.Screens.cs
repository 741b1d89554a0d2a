namespace Yantian.Core;

public sealed partial class PlayerManager
{
    public TextView 游戏主界面_姓名显示 = null!;
    public TextView 游戏主界面_年龄显示 = null!;
    public TextView 游戏主界面_身份显示 = null!;
    public TextView 游戏主界面_健康显示 = null!;
    public TextView 游戏主界面_心情显示 = null!;
    public TextView 游戏主界面_官职显示 = null!;
    public TextView 游戏主界面_爵位显示 = null!;
    public TextView 游戏主界面_铜钱显示 = null!;
    public TextView 游戏主界面_白银显示 = null!;
    /// <summary>Option 0 one day per turn, option 1 ten days.</summary>
    public Dropdown 回合进程选择框 = null!;
    public Button 游戏界面_完成回合按钮 = null!;

    void 建立界面(GameUIManager gui)
    {
        var 面板 = gui.游戏界面_玩家面板;
        TextView 栏(string name, float x, float w, float size = 28) =>
            面板.Add(new TextView(name, new RectF(x, 14, w, 84), "", size) { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.Ink });

        // Name and state, six value columns, then the purse on the right.
        游戏主界面_姓名显示 = 栏("游戏主界面_姓名显示", 10, 196, 28);
        游戏主界面_年龄显示 = 栏("游戏主界面_年龄显示", 214, 116);
        游戏主界面_身份显示 = 栏("游戏主界面_身份显示", 334, 116);
        游戏主界面_官职显示 = 栏("游戏主界面_官职显示", 454, 116);
        游戏主界面_爵位显示 = 栏("游戏主界面_爵位显示", 574, 116);
        游戏主界面_健康显示 = 栏("游戏主界面_健康显示", 694, 116);
        游戏主界面_心情显示 = 栏("游戏主界面_心情显示", 814, 116);
        游戏主界面_铜钱显示 = 面板.Add(new TextView("游戏主界面_铜钱显示", new RectF(940, 16, 300, 40), "", 28) { Align = HAlign.Right, VAlign = VAlign.Middle });
        游戏主界面_白银显示 = 面板.Add(new TextView("游戏主界面_白银显示", new RectF(940, 56, 300, 40), "", 28) { Align = HAlign.Right, VAlign = VAlign.Middle });

        var 主界面 = gui.游戏主界面;
        主界面.Add(new TextView("回合进程标签", new RectF(800, 630, 110, 38), "每回合", 20) { VAlign = VAlign.Middle, Align = HAlign.Right });
        回合进程选择框 = 主界面.Add(new Dropdown("回合进程选择框", new RectF(916, 630, 124, 38), "一日", "一旬") { FontSize = 20 });
        游戏界面_完成回合按钮 = 主界面.Add(new Button("游戏界面_完成回合按钮", new RectF(1052, 630, 216, 76), "完成回合", Skin.SealButton) { FontSize = 30 });
        游戏界面_完成回合按钮.OnClick.AddListener(完成回合);

        建立角色界面(gui);
    }
}
