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
        角色界面 = gui.新建窗口("角色界面", "角 色", 600, 560, 控制角色界面显示);
        var box = 角色界面.Content;
        box.Spacing = 10;
        角色界面_玩家名称显示 = box.AddText("角色界面_玩家名称显示", "", TextStyle.Heading.Sized(32), 0, 50);
        角色界面_玩家名称显示.ShrinkToFit = true;
        // One slot a line, the slots' names in one column and what is worn in the next.
        var 纸 = box.AddSheet("角色界面_装备栏", 460, 300, new Insets(30, 22, 30, 22), 10);
        FieldList 装备(string name) => 纸.Put(new FieldList(name, 400, 184, 44, 32, 26));
        角色界面_头部装备显示 = 装备("角色界面_头部装备显示");
        角色界面_上身装备显示 = 装备("角色界面_上身装备显示");
        角色界面_下身装备显示 = 装备("角色界面_下身装备显示");
        角色界面_武器装备显示 = 装备("角色界面_武器装备显示");
        角色界面_坐骑装备显示 = 装备("角色界面_坐骑装备显示");
        box.AddSpacer();
        box.AddButton("角色界面_属性按钮", "角色属性", 控制角色属性界面显示, 200, 56, Skin.SealButton);

        // Made after the character panel, so that it opens above it.
        角色属性界面 = gui.新建窗口("角色属性界面", "角色属性", 560, 620, 控制角色属性界面显示);
        var 属性纸 = 角色属性界面.Content.AddSheet("角色属性界面_纸", 460, 520, new Insets(20, 22, 20, 22));
        角色属性界面_属性显示 = 属性纸.Put(new FieldList("角色属性界面_属性显示", 420, 196, 34, 28));
    }

    /// <summary>Each opening recomposes the texts first.</summary>
    public void 控制角色界面显示()
    {
        if (!角色界面.Active) 刷新角色界面UI显示();
        角色界面.Toggle();
    }

    public void 控制角色属性界面显示()
    {
        if (!角色属性界面.Active) 刷新角色界面UI显示();
        角色属性界面.Toggle();
    }

    /// <summary>Both panels' texts.</summary>
    public void 刷新角色界面UI显示()
    {
        var p = PlayerData.Instance;
        角色界面_玩家名称显示.Text = RichText.Escape(p.获取玩家姓名());
        角色属性界面_属性显示.Text =
            "身份:<color=black>" + PlayerData.返回身份名称(p.获取玩家身份序号()) +
            "</color>\r\n官职体系:<color=black>" + 官爵名称.官职体系(p.获取玩家官职体系序号()) +
            "</color>\r\n官职品级:<color=black>" + 官爵名称.官职品级(p.获取玩家官职序号()) +
            "</color>\r\n爵位性质:<color=black>" + 官爵名称.爵位性质(p.获取玩家爵位性质序号()) +
            "</color>\r\n爵位体系:<color=black>" + 官爵名称.爵位体系(p.获取玩家爵位体系序号()) +
            "</color>\r\n爵位等级:<color=black>" + 官爵名称.爵位等级(p.获取玩家爵位体系序号(), p.获取玩家爵位序号()) +
            "</color>\r\n政绩值:<color=black>" + p.获取玩家政绩值() +
            "</color>\r\n军功值:<color=black>" + p.获取玩家军功值() +
            "</color>\r\n功勋值:<color=black>" + p.获取玩家功勋值() +
            "</color>\r\n声望值:<color=black>" + p.获取玩家声望值() +
            "</color>\r\n传国玉玺:<color=black>" + PlayerData.返回传国玉玺拥有状态名称(p.获取玩家传国玉玺状态()) +
            "</color>\r\n成就点:<color=black>" + p.获取玩家成就点() +
            "</color>\r\n铜钱:<color=black>" + p.获取玩家铜钱() +
            "</color>文\r\n白银:<color=black>" + p.获取玩家白银() + "</color>两";
        角色界面_头部装备显示.Text = "头部装备：<color=black>" + PlayerData.返回装备名称显示(1, p.获取玩家头部装备序号()) + "</color>";
        角色界面_上身装备显示.Text = "上身装备：<color=black>" + PlayerData.返回装备名称显示(2, p.获取玩家上身装备序号()) + "</color>";
        角色界面_下身装备显示.Text = "下身装备：<color=black>" + PlayerData.返回装备名称显示(3, p.获取玩家下身装备序号()) + "</color>";
        角色界面_武器装备显示.Text = "武器装备：<color=black>" + PlayerData.返回装备名称显示(4, p.获取玩家武器装备序号()) + "</color>";
        角色界面_坐骑装备显示.Text = "坐骑装备：<color=black>" + PlayerData.返回装备名称显示(5, p.获取玩家坐骑装备序号()) + "</color>";
    }
}
