namespace Yantian.Realm;

/// <summary>
/// The realm's scheduled rules: the yearly taxes (.Taxes), the armies' upkeep, the emperor's
/// stability drift and household supply (.Upkeep), and the daily ceiling check here, which brings
/// every state and prefecture value back within its bounds after the other realm rules of the day.
/// </summary>
public sealed partial class GuojiaManager
{
    public static GuojiaManager Instance { get; private set; } = null!;

    public GuojiaManager(GameUIManager gui)
    {
        Instance = this;
        建立界面(gui);
        建立军事外交界面(gui);
    }

    /// <summary>The most a state's copper, silver or grain store can hold.</summary>
    public const long 国库上限 = 9_999_999_999_999;
    /// <summary>The most a prefecture's commerce or agriculture can reach.</summary>
    public const int 发展上限 = 300;
    /// <summary>Morale, support, stability and order run from 0 to this.</summary>
    public const int 数值上限 = 100;

    /// <summary>
    /// Daily, after the other realm rules of the day: every state (fallen ones too) and every
    /// prefecture, in list order, has the values beyond a bound replaced by the bound. Stores and
    /// development have no floor; the 0–100 values are capped first, then raised to 0.
    /// </summary>
    public void 国家资源上限判断逻辑()
    {
        foreach (var s in GuojiaData.Instance.国家列表)
        {
            if (s.铜钱 > 国库上限) s.铜钱 = 国库上限;
            if (s.白银 > 国库上限) s.白银 = 国库上限;
            if (s.粮食 > 国库上限) s.粮食 = 国库上限;
            限定(ref s.军心);
            限定(ref s.民心);
            限定(ref s.稳定);
        }
        // Every day, 140 prefectures, nearly always within bounds: one test of all five values
        // each, and the writes only for the rare one beyond a bound.
        var 府县 = CityData.Instance.府县列表;
        for (int i = 0; i < 府县.Count; i++)
        {
            var c = 府县[i];
            if (c.商业发展 > 发展上限 | c.农业发展 > 发展上限 | (uint)c.军心值 > 数值上限 | (uint)c.民心值 > 数值上限 | (uint)c.治安值 > 数值上限)
                限定(c);
        }
    }

    static void 限定(府县属性 c)
    {
        if (c.商业发展 > 发展上限) c.商业发展 = 发展上限;
        if (c.农业发展 > 发展上限) c.农业发展 = 发展上限;
        限定(ref c.军心值);
        限定(ref c.民心值);
        限定(ref c.治安值);
    }

    static void 限定(ref int v)
    {
        if ((uint)v > 数值上限) v = v < 0 ? 0 : 数值上限;
    }
}
