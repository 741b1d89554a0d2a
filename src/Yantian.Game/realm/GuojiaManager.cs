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
            s.铜钱 = Math.Min(s.铜钱, 国库上限);
            s.白银 = Math.Min(s.白银, 国库上限);
            s.粮食 = Math.Min(s.粮食, 国库上限);
            s.军心 = 限定(s.军心);
            s.民心 = 限定(s.民心);
            s.稳定 = 限定(s.稳定);
        }
        foreach (var c in CityData.Instance.府县列表)
        {
            c.商业发展 = Math.Min(c.商业发展, 发展上限);
            c.农业发展 = Math.Min(c.农业发展, 发展上限);
            c.军心值 = 限定(c.军心值);
            c.民心值 = 限定(c.民心值);
            c.治安值 = 限定(c.治安值);
        }
    }

    static int 限定(int v) => Math.Max(Math.Min(v, 数值上限), 0);
}
