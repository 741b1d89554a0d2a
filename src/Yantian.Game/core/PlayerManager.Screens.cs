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
        // Name and state, six value columns, then the purse at the right end.
        var 面板 = gui.游戏界面_玩家面板;
        TextView 栏(string name, float w) => 面板.AddText(name, "", TextStyle.Figure, w, 0);
        游戏主界面_姓名显示 = 栏("游戏主界面_姓名显示", 200);
        游戏主界面_姓名显示.ShrinkToFit = true; // the longest name and the state's under it, in one cell
        游戏主界面_年龄显示 = 栏("游戏主界面_年龄显示", 116);
        游戏主界面_身份显示 = 栏("游戏主界面_身份显示", 116);
        游戏主界面_官职显示 = 栏("游戏主界面_官职显示", 116);
        游戏主界面_爵位显示 = 栏("游戏主界面_爵位显示", 116);
        游戏主界面_健康显示 = 栏("游戏主界面_健康显示", 116);
        游戏主界面_心情显示 = 栏("游戏主界面_心情显示", 116);
        面板.AddSpacer();
        var 钱袋 = 面板.AddColumn("游戏主界面_钱袋", 300, 80, 0);
        var 钱 = TextStyle.Figure with { Align = HAlign.Right };
        游戏主界面_铜钱显示 = 钱袋.AddText("游戏主界面_铜钱显示", "", 钱, 0, 40);
        游戏主界面_白银显示 = 钱袋.AddText("游戏主界面_白银显示", "", 钱, 0, 40);

        回合进程选择框 = gui.添加选项("回合进程标签", "每回合", "回合进程选择框", "一日", "一旬");
        游戏界面_完成回合按钮 = gui.游戏界面_底栏.AddButton("游戏界面_完成回合按钮", "完成回合", 完成回合, 216, 76, Skin.SealButton, 30);

        建立角色界面(gui);
    }
}
