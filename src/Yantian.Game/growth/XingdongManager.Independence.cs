namespace Yantian.Growth;

public sealed partial class XingdongManager
{
    /// <summary>The post grade independence needs (正一品).</summary>
    public const int 自立官职等级 = 18;

    /// <summary>
    /// The declaration itself, once every condition holds: the new state, its prefectures, the
    /// player made emperor, the new era, the panel closed and the toast. It belongs to the realm
    /// (GuojiaManager.自立宣告逻辑), which the root hands in here.
    /// </summary>
    public Action? 自立宣告;

    public void 行动界面_自立() => TiShiManager.Instance.打开提示(
        "您确定要自立吗？您的官职品级需达到<color=black>正一品</color>，爵位需达到<color=black>伯爵</color>，且需拥有<color=black>传国玉玺</color>，您将放弃您的官职以及爵位，并以您的官职属地为根基，开弓没有回头箭，请您慎重决定！\r\n【传国玉玺可通过成就兑换获取，自立后请阅读国家帮助界面内容，国破将无法继承与复活。】",
        行动界面_自立逻辑);

    /// <summary>The conditions in their order, the first that fails answering with its toast and changing nothing; then the declaration.</summary>
    public void 行动界面_自立逻辑()
    {
        if (自立条件不足() is { } 提示) { G.弹出提示(提示); return; }
        自立宣告?.Invoke();
    }

    /// <summary>The toast of the first condition that fails, or null when independence may be declared.</summary>
    public string? 自立条件不足()
    {
        if (行动点 <= 0) return "行动点不足！";
        int 身份 = P.获取玩家身份序号();
        if (身份 == 身份码.皇帝) return "您已经是皇帝了！";
        if (身份 != 身份码.官员) return "您不是官员身份！";
        if (P.获取玩家官职序号() < 自立官职等级) return "官职品级未达到条件！";
        if (P.获取玩家爵位序号() <= 0) return "爵位等级未达到条件！";
        if (!P.获取玩家传国玉玺状态()) return "您未拥有传国玉玺！";
        return null;
    }
}
