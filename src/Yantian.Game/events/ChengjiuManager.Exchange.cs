namespace Yantian.Events;

/// <summary>The exchange shop: eight items bought with achievement points.</summary>
public sealed partial class ChengjiuManager
{
    public static class 兑换码
    {
        public const int 传国玉玺 = 1, 铜钱 = 2, 军功值 = 3, 功勋值 = 4, 白银 = 5, 政绩值 = 6, 声望值 = 7, 农田 = 8;
    }

    /// <summary>An exchange item: its name in the confirmation, its price in points and what it gives, as the button shows it.</summary>
    public readonly record struct 兑换项(int 序号, string 名称, int 价格, string 所得);

    public static readonly IReadOnlyList<兑换项> 兑换表 =
    [
        new(兑换码.传国玉玺, "传国玉玺", 188, "传国玉玺"),
        new(兑换码.铜钱, "铜钱", 5, "铜钱1000文"),
        new(兑换码.军功值, "军功值", 5, "军功值10点"),
        new(兑换码.功勋值, "功勋值", 5, "功勋值2点"),
        new(兑换码.白银, "白银", 5, "白银1两"),
        new(兑换码.政绩值, "政绩值", 5, "政绩值10点"),
        new(兑换码.声望值, "声望值", 5, "声望值10点"),
        new(兑换码.农田, "农田", 10, "农田1亩"),
    ];

    public static 兑换项? 查找兑换项(int 序号) => 序号 >= 1 && 序号 <= 兑换表.Count ? 兑换表[序号 - 1] : null;

    public static string 成就点显示() => "成就点：<color=black>" + P.获取玩家成就点() + "</color>";

    public static string 兑换确认(兑换项 项) => "您确定要兑换<color=black>" + 项.名称 + "</color>吗？";

    /// <summary>
    /// An exchange button: asks about the item it names. The dialog's OK buys that item, whatever
    /// was chosen since, so two dialogs open at once never buy the wrong one.
    /// </summary>
    public void 成就兑换_兑换(int 序号)
    {
        预操作成就兑换号 = 序号;
        if (查找兑换项(序号) is not { } 项) return;
        TiShiManager.Instance.打开提示(兑换确认(项), () => 成就兑换_兑换逻辑(序号));
    }

    /// <summary>The confirmed exchange of item 序号: the points are checked again now, then taken and the item given.</summary>
    public void 成就兑换_兑换逻辑(int 序号)
    {
        if (查找兑换项(序号) is not { } 项) return;
        if (P.获取玩家成就点() < 项.价格) { G.弹出提示("您的成就点不足！"); return; }
        P.设置玩家成就点(金额.减(P.获取玩家成就点(), 项.价格));
        switch (序号)
        {
            case 兑换码.传国玉玺: P.设置玩家传国玉玺状态(true); break;   // bought again while held, the price is taken again
            case 兑换码.铜钱: P.增加玩家铜钱(1000); break;
            case 兑换码.军功值: P.增加玩家军功值(10); break;
            case 兑换码.功勋值: P.增加玩家功勋值(2); break;
            case 兑换码.白银: P.增加玩家白银(1); break;
            case 兑换码.政绩值: P.增加玩家政绩值(10); break;
            case 兑换码.声望值: P.增加玩家声望值(10); break;
            case 兑换码.农田: JiazuData.Instance.增加家族私田(1); break;
        }
        G.弹出提示("兑换完成！");
    }

    /// <summary>The item last asked about (<see cref="预操作成就兑换号"/>).</summary>
    public void 成就兑换_兑换逻辑() => 成就兑换_兑换逻辑(预操作成就兑换号);
}
