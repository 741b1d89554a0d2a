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
    }

    /// <summary>Opening recomposes the rows in place when they exist already, so 140 rows are not rebuilt each time.</summary>
    public void 控制府县界面显示()
    {
        if (!府县界面.Active)
        {
            if (府县界面_列表.ChildCount > 1 && 府县界面_列表.ChildCount == D.府县列表.Count) 刷新府县列表();
            else
            {
                销毁府县列表();
                生成府县列表();
            }
            府县界面.Show();
        }
        else 府县界面.Hide();
    }

    public void 生成府县列表()
    {
        销毁府县列表();
        GameUIManager.生成列表(府县界面_列表, 府县行模板, D.府县列表, c => c.序号, 行文本, 控制府县详情界面显示);
    }

    string[] 行文本(府县属性 c) => [c.名称, D.返回省份标签显示(c.隶属省份序号), GuojiaData.Instance.获取国家国号(c.占领势力序号)];

    /// <summary>Row k gets the k-th prefecture's texts again, so a changed owner shows.</summary>
    public void 刷新府县列表()
    {
        var rows = 府县界面_列表.Children;
        for (int k = 0; k < rows.Count && k < D.府县列表.Count; k++)
        {
            var c = D.府县列表[k];
            var row = (NoItem)rows[k];
            row.序号 = c.序号;
            ((TextView)row[0]).Text = c.名称;
            ((TextView)row[1]).Text = D.返回省份标签显示(c.隶属省份序号);
            ((TextView)row[2]).Text = GuojiaData.Instance.获取国家国号(c.占领势力序号);
        }
    }

    public void 销毁府县列表() => 府县界面_列表.DestroyChildren();

    public void 控制府县详情界面显示()
    {
        预操作府县号 = GameUIManager.Instance.统一序号;
        if (!府县详情界面.Active)
        {
            刷新府县详情界面UI显示();
            府县详情界面.Show();
        }
        else 府县详情界面.Hide();
    }

    public void 刷新府县详情界面UI显示()
    {
        int n = 预操作府县号;
        府县详情_地点显示.Text = D.获取府县名称(n);
        府县详情_内容显示.Text =
            "人口：<color=black>" + D.获取府县人口(n) +
            "</color>人\r\n兵力：<color=black>" + D.获取府县兵力(n) +
            "</color>人\r\n商业发展：<color=black>" + D.获取府县商业发展(n) +
            "</color>\r\n农业发展：<color=black>" + D.获取府县农业发展(n) +
            "</color>\r\n军心值：<color=black>" + D.获取府县军心值(n) +
            "</color>\r\n民心值：<color=black>" + D.获取府县民心值(n) +
            "</color>\r\n治安值：<color=black>" + D.获取府县治安值(n) +
            "</color>\r\n赋税等级：<color=black>" + D.获取中央地方赋税等级名称(n, D.获取府县赋税等级(n)) +
            "</color>\r\n关系值：<color=black>" + D.获取府县关系值(n) + "</color>";
    }

    public void 府县详情_提升关系() =>
        TiShiManager.Instance.打开提示(
            "您确定要提高与此地的关系吗？您将花费白银<color=black>40</color>两支持当地发展，您与此地的关系+<color=black>1</color>以及声望值+<color=black>10</color>点！",
            府县详情_提升关系逻辑);

    /// <summary>Any prefecture, whoever owns it: 40 两 of silver for one point of relation and ten of fame.</summary>
    public void 府县详情_提升关系逻辑()
    {
        var gui = GameUIManager.Instance;
        var p = PlayerData.Instance;
        预操作府县号 = gui.统一序号;
        if (D.查找府县(预操作府县号) is not { } c) return;
        if (c.关系值 >= 100) { gui.弹出提示("关系值已达到最高！"); return; }
        if (p.获取玩家白银() < 提升关系白银) { gui.弹出提示("您的白银不足！"); return; }
        p.扣除玩家白银(提升关系白银);
        c.关系值 += 1;
        p.增加玩家声望值(10);
        gui.弹出提示("提高关系成功！");
        刷新府县详情界面UI显示();
    }

    /// <summary>Every day, every prefecture: half the days a few dozen more people, the other half a few dozen fewer. No bound.</summary>
    public void 府县人口浮动逻辑()
    {
        var list = D.府县列表;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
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
