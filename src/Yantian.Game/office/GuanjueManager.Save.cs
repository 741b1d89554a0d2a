using static Yantian.Save.存档校验;

namespace Yantian.Office;

public sealed partial class GuanjueManager : I存档部分<GuanjueManager>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.文官数据 = 文官数据;
        存档.武官数据 = 武官数据;
        存档.官职派系数据 = 官职派系数据;
    }

    /// <summary>A save from before officialdom was kept has no post records and no faction.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        文官数据 = 存档.文官数据 ?? new();
        武官数据 = 存档.武官数据 ?? new();
        官职派系数据 = 存档.官职派系数据 ?? new();
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>At most one record of each; a territory is a prefecture, morale 0–100, the faction one of the two or none.</summary>
    public static string? 校验存档记录(SaveManager 存档) =>
        范围("文官数", 存档.文官数据.Count, 0, 1)
        ?? 范围("武官数", 存档.武官数据.Count, 0, 1)
        ?? 范围("派系数", 存档.官职派系数据.Count, 0, 1)
        ?? 逐项(存档.文官数据, c => 范围("文官属地", c.官职属地, 1, 140) ?? 范围("民心", c.民心, 0, 100) ?? 范围("待批政务", c.待批政务, 0, int.MaxValue))
        ?? 逐项(存档.武官数据, c => 范围("武官属地", c.官职属地, 1, 140) ?? 范围("军心", c.军心, 0, 100) ?? 范围("待批军务", c.待批军务, 0, int.MaxValue))
        ?? 逐项(存档.官职派系数据, f => 范围("我的派系", f.我的派系, 派系码.无, 派系码.二号派系));
}
