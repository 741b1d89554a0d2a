namespace Yantian.Realm;

/// <summary>The siege panel, opened from the prefecture detail's attack button.</summary>
public sealed partial class CityManager
{
    public Window 城池战争界面 = null!;
    public TextView 城池战争_信息显示 = null!;

    void 建立城池战争界面(GameUIManager gui)
    {
        // Closing the panel is lifting the siege: it asks, and the defenders recover.
        城池战争界面 = gui.新建窗口("城池战争界面", "攻 城", 600, 0, 城池战争_撤军);
        var box = 城池战争界面.Content;
        box.Spacing = 12;
        var 纸 = box.AddSheet("城池战争_纸", 460, 0, new Insets(16, 22, 16, 22));
        纸.Fit = true;
        城池战争_信息显示 = 纸.AddText("城池战争_信息显示", "", TextStyle.Label with { Align = HAlign.Center }, 416, 120)
            .Bind(() => 城池战争信息显示(预操作府县号))
            .WithTooltip(() => 悬浮说明.攻城战况(D.获取府县兵力(预操作府县号), GuojiaData.Instance.获取国家可调动兵力(我国)));
        var 行 = box.AddRow("城池战争_按钮行", ControlSize.Button.H, 30);
        行.AddButton("城池战争_进攻按钮", "进攻", 城池战争_进攻, ControlSize.Button, Skin.SealButton)
            .WithTooltip(() => 悬浮说明.攻城战况(D.获取府县兵力(预操作府县号), GuojiaData.Instance.获取国家可调动兵力(我国)));
        行.AddButton("城池战争_撤军按钮", "撤军", 城池战争_撤军, ControlSize.Button).WithTooltip(悬浮说明.攻城撤军);
    }

    public void 控制城池战争界面显示() => 城池战争界面.Toggle();

    public void 刷新城池战争界面UI显示() => 城池战争界面.RefreshBindings();

    /// <summary>The siege panel, the prefecture detail and the prefecture list closed, each through its toggle.</summary>
    void 关闭攻城面板()
    {
        if (城池战争界面.Active) 控制城池战争界面显示();
        if (府县详情界面.Active) 控制府县详情界面显示();
        if (府县界面.Active) 控制府县界面显示();
    }

    public void 府县详情_攻打()
    {
        int 府县号 = 预操作府县号;
        if (!可攻打(府县号)) return;
        TiShiManager.Instance.打开提示("您确定要攻打<color=black>" + D.获取府县名称(府县号) + "</color>吗？", () =>
        {
            if (!府县详情_攻打逻辑(府县号) || 城池战争界面.Active) return;
            预操作府县号 = 府县号;
            控制城池战争界面显示();
        });
    }

    /// <summary>One assault; a prefecture taken or a siege lost closes the three panels.</summary>
    public void 城池战争_进攻()
    {
        var 结果 = 城池战争_进攻逻辑(预操作府县号);
        if (结果 is 战果.胜利 or 战果.失利) 关闭攻城面板();
    }

    public void 城池战争_撤军()
    {
        int 府县号 = 预操作府县号;
        TiShiManager.Instance.打开提示("您确定要撤军吗？敌方将迅速恢复兵力！", () =>
        {
            关闭攻城面板();
            城池战争_撤军逻辑(府县号);
        });
    }
}
