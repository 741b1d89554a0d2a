namespace Yantian.Core;

/// <summary>The character panel (name and equipment) and the attribute panel (status, office, nobility, honours, money).</summary>
public sealed partial class PlayerManager
{
    public Window 角色界面 = null!;
    public Window 角色属性界面 = null!;
    public TextView 角色界面_玩家名称显示 = null!;
    public FieldList 角色属性界面_属性显示 = null!;
    public FieldList 角色界面_头部装备显示 = null!;
    public FieldList 角色界面_上身装备显示 = null!;
    public FieldList 角色界面_下身装备显示 = null!;
    public FieldList 角色界面_武器装备显示 = null!;
    public FieldList 角色界面_坐骑装备显示 = null!;

    void 建立角色界面(GameUIManager gui)
    {
        // Both panels read the player record as they open and whenever the state changes while they are shown.
        角色界面 = gui.新建窗口("角色界面", "角 色", 600, 0, 控制角色界面显示);
        var box = 角色界面.Content;
        box.Spacing = 10;
        角色界面_玩家名称显示 = box.AddText("角色界面_玩家名称显示", "", TextStyle.Heading.Sized(32), 0, 50).Bind(() => RichText.Escape(P.获取玩家姓名()));
        角色界面_玩家名称显示.ShrinkToFit = true;
        // One slot a line, the slots' names in one column and what is worn in the next.
        var 纸 = box.AddSheet("角色界面_装备栏", 460, 0, new Insets(30, 22, 30, 22), 10);
        纸.Fit = true;
        FieldList 装备(string name, string 部位, int 类别, Func<int> 序号) =>
            纸.Put(new FieldList(name, 400, 184, 44, 32, 26)).Bind(() => new[] { new FieldLine(部位, PlayerData.返回装备名称显示(类别, 序号()), Colon: "：") });
        角色界面_头部装备显示 = 装备("角色界面_头部装备显示", "头部装备", 1, () => P.获取玩家头部装备序号());
        角色界面_上身装备显示 = 装备("角色界面_上身装备显示", "上身装备", 2, () => P.获取玩家上身装备序号());
        角色界面_下身装备显示 = 装备("角色界面_下身装备显示", "下身装备", 3, () => P.获取玩家下身装备序号());
        角色界面_武器装备显示 = 装备("角色界面_武器装备显示", "武器装备", 4, () => P.获取玩家武器装备序号());
        角色界面_坐骑装备显示 = 装备("角色界面_坐骑装备显示", "坐骑装备", 5, () => P.获取玩家坐骑装备序号());
        box.AddButton("角色界面_属性按钮", "角色属性", 控制角色属性界面显示, ControlSize.Action, Skin.SealButton);

        // Made after the character panel, so that it opens above it.
        角色属性界面 = gui.新建窗口("角色属性界面", "角色属性", 560, 0, 控制角色属性界面显示);
        var 属性纸 = 角色属性界面.Content.AddSheet("角色属性界面_纸", 460, 0, new Insets(20, 22, 20, 22));
        属性纸.Fit = true;
        角色属性界面_属性显示 = 属性纸.Put(new FieldList("角色属性界面_属性显示", 420, 196, 34, 28)).Bind(属性行);
        角色属性界面_属性显示.RowTooltip = 属性说明;
        角色界面_玩家名称显示.WithTooltip(() => 悬浮说明.年龄(P.获取玩家年龄(), P.获取玩家生命值()));
    }

    /// <summary>What each line of the attribute panel says when the pointer rests on it.</summary>
    Func<string>? 属性说明(string 标签)
    {
        var p = P;
        return 标签 switch
        {
            "身份" => () => 悬浮说明.身份(PlayerData.返回身份名称(p.获取玩家身份序号())),
            "官职体系" => () => 悬浮说明.官职体系(官爵名称.官职体系(p.获取玩家官职体系序号())),
            "官职品级" => () => 悬浮说明.官职品级(官爵名称.官职品级(p.获取玩家官职序号()), 官爵名称.官职体系(p.获取玩家官职体系序号())),
            "爵位性质" => () => 悬浮说明.爵位性质(官爵名称.爵位性质(p.获取玩家爵位性质序号())),
            "爵位体系" => () => 悬浮说明.爵位体系(官爵名称.爵位体系(p.获取玩家爵位体系序号())),
            "爵位等级" => () => 悬浮说明.爵位(官爵名称.爵位等级(p.获取玩家爵位体系序号(), p.获取玩家爵位序号()), 官爵名称.爵位性质(p.获取玩家爵位性质序号())),
            "政绩值" => () => 悬浮说明.政绩值(p.获取玩家政绩值()),
            "军功值" => () => 悬浮说明.军功值(p.获取玩家军功值()),
            "功勋值" => () => 悬浮说明.功勋值(p.获取玩家功勋值()),
            "声望值" => () => 悬浮说明.声望值(p.获取玩家声望值()),
            "传国玉玺" => () => 悬浮说明.传国玉玺,
            "成就点" => () => 悬浮说明.成就点(p.获取玩家成就点()),
            "铜钱" => () => 悬浮说明.铜钱(p.获取玩家铜钱()),
            "白银" => () => 悬浮说明.白银(p.获取玩家白银()),
            _ => null,
        };
    }

    /// <summary>The attribute panel's lines: status, office, nobility, honours, then the purse.</summary>
    IEnumerable<FieldLine> 属性行()
    {
        var p = P;
        return
        [
            new("身份", PlayerData.返回身份名称(p.获取玩家身份序号())),
            new("官职体系", 官爵名称.官职体系(p.获取玩家官职体系序号())),
            new("官职品级", 官爵名称.官职品级(p.获取玩家官职序号())),
            new("爵位性质", 官爵名称.爵位性质(p.获取玩家爵位性质序号())),
            new("爵位体系", 官爵名称.爵位体系(p.获取玩家爵位体系序号())),
            new("爵位等级", 官爵名称.爵位等级(p.获取玩家爵位体系序号(), p.获取玩家爵位序号())),
            new("政绩值", p.获取玩家政绩值().ToString()),
            new("军功值", p.获取玩家军功值().ToString()),
            new("功勋值", p.获取玩家功勋值().ToString()),
            new("声望值", p.获取玩家声望值().ToString()),
            new("传国玉玺", PlayerData.返回传国玉玺拥有状态名称(p.获取玩家传国玉玺状态())),
            new("成就点", p.获取玩家成就点().ToString()),
            new("铜钱", p.获取玩家铜钱().ToString(), "文"),
            new("白银", p.获取玩家白银().ToString(), "两"),
        ];
    }

    public void 控制角色界面显示() => 角色界面.Toggle();
    public void 控制角色属性界面显示() => 角色属性界面.Toggle();

    /// <summary>Both panels read the player record again now (they do so by themselves as they open and whenever the state changes).</summary>
    public void 刷新角色界面UI显示()
    {
        角色界面.RefreshBindings();
        角色属性界面.RefreshBindings();
    }
}
