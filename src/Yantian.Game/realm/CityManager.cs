using System.Runtime.InteropServices;

namespace Yantian.Realm;

/// <summary>The prefecture list and detail screens, relations with a prefecture, and the prefectures' daily and monthly changes.</summary>
public sealed partial class CityManager
{
    public static CityManager Instance { get; private set; } = null!;

    /// <summary>The prefecture the detail panel shows.</summary>
    public int 预操作府县号;

    public const int 提升关系白银 = 40;

    static CityData D => CityData.Instance;

    public CityManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        建立地图界面(gui);
    }

    /// <summary>A prefecture's details, "label：value unit" a line.</summary>
    public static IEnumerable<FieldLine> 府县详情(int n)
    {
        FieldLine 行(string 名, object 值, string 单位 = "") => new(名, 值.ToString()!, 单位, "：");
        yield return 行("人口", D.获取府县人口(n), "人");
        yield return 行("兵力", D.获取府县兵力(n), "人");
        yield return 行("商业发展", D.获取府县商业发展(n));
        yield return 行("农业发展", D.获取府县农业发展(n));
        yield return 行("军心值", D.获取府县军心值(n));
        yield return 行("民心值", D.获取府县民心值(n));
        yield return 行("治安值", D.获取府县治安值(n));
        yield return 行("赋税等级", D.获取中央地方赋税等级名称(n, D.获取府县赋税等级(n)));
        yield return 行("关系值", D.获取府县关系值(n));
    }

    /// <summary>Asks before spending on the prefecture the details show.</summary>
    public void 府县详情_提升关系()
    {
        int 府县号 = 预操作府县号;
        TiShiManager.Instance.打开提示(
            "您确定要提高与此地的关系吗？您将花费白银<color=black>40</color>两支持当地发展，您与此地的关系+<color=black>1</color>以及声望值+<color=black>10</color>点！",
            () => 府县详情_提升关系逻辑(府县号));
    }

    /// <summary>Any prefecture, whoever owns it: 40 两 of silver for one point of relation and ten of fame.</summary>
    public void 府县详情_提升关系逻辑(int 府县号)
    {
        var gui = GameUIManager.Instance;
        var p = PlayerData.Instance;
        if (D.查找府县(府县号) is not { } c) return;
        if (c.关系值 >= 100) { gui.弹出提示("关系值已达到最高！"); return; }
        if (p.获取玩家白银() < 提升关系白银) { gui.弹出提示("您的白银不足！"); return; }
        p.扣除玩家白银(提升关系白银);
        c.关系值 += 1;
        p.增加玩家声望值(10);
        gui.弹出提示("提高关系成功！");
    }

    /// <summary>Every day, every prefecture: half the days a few dozen more people, the other half a few dozen fewer. No bound.</summary>
    public void 府县人口浮动逻辑()
    {
        foreach (var c in CollectionsMarshal.AsSpan(D.府县列表))
        {
            if (RandomRange(抽签码.人口浮动方向, 1, 3) == 1) c.人口 += RandomRange(抽签码.人口增加, 34, 51);
            else c.人口 -= RandomRange(抽签码.人口减少, 10, 31);
        }
    }

    /// <summary>
    /// On the first of a month: under an emperor every prefecture's farming and trade may grow a
    /// point; support, morale and order may grow a point everywhere. The day's ceiling check
    /// brings anything beyond its bound back.
    /// </summary>
    public void 地方数值增长逻辑()
    {
        if (TimeData.Instance.日期日 != 1) return;
        var list = D.府县列表;
        if (PlayerData.Instance.获取玩家身份序号() == 身份码.皇帝)
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                int a = RandomRange(抽签码.农业增长, 0, 2);
                int b = RandomRange(抽签码.商业增长, 0, 2);
                c.农业发展 += a;
                c.商业发展 += b;
            }
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            c.民心值 += RandomRange(抽签码.民心增长, 0, 2);
            c.军心值 += RandomRange(抽签码.军心增长, 0, 2);
            c.治安值 += RandomRange(抽签码.治安增长, 0, 2);
        }
    }
}
