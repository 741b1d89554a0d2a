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

    static PlayerData P => PlayerData.Instance;

    /// <summary>A figure of the player panel: its name over its value.</summary>
    static string 栏文(string 名, string 值, string 单位 = "") => "<size=25>" + 名 + "</size>\r\n<color=black>" + 值 + "</color>" + 单位;
    static string 钱文(string 名, long 数, string 单位) => "<size=22>" + 名 + "</size>:<color=black>" + 数 + "</color><size=22>" + 单位 + "</size>";

    void 建立界面(GameUIManager gui)
    {
        // Name and state, six value columns, then the purse at the right end; each reads the player
        // record whenever the state changes while the main screen is shown.
        var 面板 = gui.游戏界面_玩家面板;
        TextView 栏(string name, float w, Func<string> 文) => 面板.AddText(name, "", TextStyle.Figure, w, 0).Bind(文);
        游戏主界面_姓名显示 = 栏("游戏主界面_姓名显示", 200,
            () => RichText.Escape(P.获取玩家姓名()) + "\r\n(" + 国号(P.获取玩家国家序号()) + ")")
            .WithTooltip(() => 悬浮说明.姓名(国号(P.获取玩家国家序号())));
        游戏主界面_姓名显示.ShrinkToFit = true; // the longest name and the state's under it, in one cell
        游戏主界面_年龄显示 = 栏("游戏主界面_年龄显示", 116, () => 栏文("年龄", P.获取玩家年龄().ToString(), "岁"))
            .WithTooltip(() => 悬浮说明.年龄(P.获取玩家年龄(), P.获取玩家生命值()));
        游戏主界面_身份显示 = 栏("游戏主界面_身份显示", 116, () => 栏文("身份", PlayerData.返回身份名称(P.获取玩家身份序号())))
            .WithTooltip(() => P.获取玩家身份序号() == 身份码.皇帝 ? 悬浮说明.皇帝身份(国号(P.获取玩家国家序号()))
                : 悬浮说明.身份(PlayerData.返回身份名称(P.获取玩家身份序号())));
        游戏主界面_官职显示 = 栏("游戏主界面_官职显示", 116, () => 栏文("官阶", 官爵名称.官职品级(P.获取玩家官职序号())))
            .WithTooltip(() => 悬浮说明.官职品级(官爵名称.官职品级(P.获取玩家官职序号()), 官爵名称.官职体系(P.获取玩家官职体系序号())));
        游戏主界面_爵位显示 = 栏("游戏主界面_爵位显示", 116, () => 栏文("爵位", 官爵名称.爵位等级(P.获取玩家爵位体系序号(), P.获取玩家爵位序号())))
            .WithTooltip(() => 悬浮说明.爵位(官爵名称.爵位等级(P.获取玩家爵位体系序号(), P.获取玩家爵位序号()), 官爵名称.爵位性质(P.获取玩家爵位性质序号())));
        游戏主界面_健康显示 = 栏("游戏主界面_健康显示", 116, () => 栏文("健康值", P.获取玩家健康值().ToString()))
            .WithTooltip(() => 悬浮说明.健康值(P.获取玩家健康值(), TimeData.Instance.日期月, TimeData.Instance.日期日));
        游戏主界面_心情显示 = 栏("游戏主界面_心情显示", 116, () => 栏文("心情值", P.获取玩家心情值().ToString()))
            .WithTooltip(() => 悬浮说明.心情值(P.获取玩家心情值(), TimeData.Instance.日期月));
        面板.AddSpacer();
        var 钱袋 = 面板.AddColumn("游戏主界面_钱袋", 300, 80, 0);
        var 钱 = TextStyle.Figure with { Align = HAlign.Right };
        游戏主界面_铜钱显示 = 钱袋.AddText("游戏主界面_铜钱显示", "", 钱, 0, 40).Bind(() => 钱文("铜钱", P.获取玩家铜钱(), "文"))
            .WithTooltip(() => 悬浮说明.铜钱(P.获取玩家铜钱()));
        游戏主界面_白银显示 = 钱袋.AddText("游戏主界面_白银显示", "", 钱, 0, 40).Bind(() => 钱文("白银", P.获取玩家白银(), "两"))
            .WithTooltip(() => 悬浮说明.白银(P.获取玩家白银()));

        回合进程选择框 = gui.添加选项("回合进程标签", "每回合", "回合进程选择框", "一日", "一旬");
        游戏界面_完成回合按钮 = gui.游戏界面_底栏.AddButton("游戏界面_完成回合按钮", "完成回合", 完成回合, 216, 76, Skin.SealButton, 30);

        建立角色界面(gui);
    }

    /// <summary>The turn button: the turn length chosen beside it.</summary>
    public void 完成回合() => 完成回合(回合进程选择框.Value);

    /// <summary>The gift panel's button: the code typed; a code that gave its gift is cleared from the field, a refused one stays to be corrected.</summary>
    public void 游戏礼包_确定激活()
    {
        var 输入框 = GameUIManager.Instance.游戏礼包_激活码输入框;
        if (兑换礼包码逻辑(输入框.Text)) 输入框.Text = "";
    }

    /// <summary>The player panel reads the player record again now (it does so by itself whenever the state changes).</summary>
    public void 刷新UI显示() => GameUIManager.Instance.游戏界面_玩家面板.RefreshBindings();
}
