namespace Yantian.Growth;

/// <summary>The study screen: one level a month for one point and some copper.</summary>
public sealed partial class XueyeManager
{
    public static XueyeManager Instance { get; private set; } = null!;

    /// <summary>The study the player picked last.</summary>
    public int 预操作学业号;

    static XueyeData D => XueyeData.Instance;

    public XueyeManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
    }

    /// <summary>What the points text shows.</summary>
    public static string 学业点显示() => "学业点\r\n<color=black>" + D.获取学业点() + "</color>";

    /// <summary>A study row's level and description, marked black.</summary>
    static string 等级显示(学业属性 s) => "<color=black>" + s.等级 + "</color>";
    static string 介绍显示(学业属性 s) => "<color=black>" + s.介绍 + "</color>";

    /// <summary>Asks before studying the study whose row was pressed; a full study or no point is refused first.</summary>
    public void 学业界面_学习()
    {
        var gui = GameUIManager.Instance;
        预操作学业号 = gui.统一序号;
        int 序号 = 预操作学业号;
        int 等级 = D.获取学业等级(序号);
        if (等级 >= XueyeData.最高等级) { gui.弹出提示("此学业已满级！"); return; }
        if (D.获取学业点() <= 0) { gui.弹出提示("您的学业点不足！"); return; }
        TiShiManager.Instance.打开提示(
            "您确定要学习<color=black>" + D.获取学业名称(序号) + "</color>吗？此学业等级将提升至<color=black>" + (等级 + 1) +
            "</color>级，您需消耗铜钱<color=black>" + D.获取学业学习费用(序号) + "</color>文，并消耗学业点*<color=black>1</color>！",
            () => 学业界面_学习逻辑(序号));
    }

    /// <summary>The confirmed study: the level, the copper and the point are checked again, then the study rises a level.</summary>
    public void 学业界面_学习逻辑(int 序号)
    {
        var gui = GameUIManager.Instance;
        var p = PlayerData.Instance;
        if (D.获取学业等级(序号) >= XueyeData.最高等级) { gui.弹出提示("此学业已满级！"); return; }
        int 费用 = D.获取学业学习费用(序号);
        if (p.获取玩家铜钱() < 费用) { gui.弹出提示("您的铜钱不足！"); return; }
        if (D.获取学业点() <= 0) { gui.弹出提示("您的学业点不足！"); return; }
        p.扣除玩家铜钱(费用);
        D.设置学业点(D.获取学业点() - 1);
        int 新等级 = D.获取学业等级(序号) + 1;
        D.设置学业等级(序号, 新等级);
        gui.弹出提示("学习完成！");
        gui.新增日志("学业通知：学业<color=black>" + D.获取学业名称(序号) + "</color>等级已提升至<color=black>" + 新等级 + "</color>级。");
    }

    /// <summary>The study last asked about (<see cref="预操作学业号"/>).</summary>
    public void 学业界面_学习逻辑() => 学业界面_学习逻辑(预操作学业号);

    /// <summary>First of every month: the point is 1 again, whether or not last month's was used.</summary>
    public void 每月恢复学业点逻辑() => D.设置学业点(1);
}
