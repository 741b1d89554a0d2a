using static Yantian.Save.存档校验;

namespace Yantian.Market;

public sealed partial class JieshiManager : I存档部分<JieshiManager>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.农田买入列表 = 农田买入列表;
        存档.农田买入序号基数 = 农田买入序号基数;
        存档.粮食价格 = 粮食价格;
        存档.银钱比例 = 银钱比例;
        存档.钱庄兑换券 = 钱庄兑换券;
        存档.钱庄存款列表 = 钱庄存款列表;
        存档.钱庄存入序号基数 = 钱庄存入序号基数;
        存档.钱庄借款数据 = 钱庄借款数据;
    }

    /// <summary>A save from before the street was kept has no loan account: the street starts afresh.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        if (存档.钱庄借款数据 is not { Count: 1 })
        {
            初始化数据();
            return;
        }
        农田买入列表 = 存档.农田买入列表;
        农田买入序号基数 = 存档.农田买入序号基数;
        粮食价格 = 存档.粮食价格;
        银钱比例 = 存档.银钱比例;
        钱庄兑换券 = 存档.钱庄兑换券;
        钱庄存款列表 = 存档.钱庄存款列表;
        钱庄存入序号基数 = 存档.钱庄存入序号基数;
        钱庄借款数据 = 存档.钱庄借款数据;
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>
    /// One loan account (or none, from before the street was kept, when the rest is not read);
    /// the ratio within its drift; deposits and offers with distinct numbers below their counters
    /// and the values the shops make.
    /// </summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        if (范围("钱庄借款数", 存档.钱庄借款数据.Count, 0, 1) is { } e) return e;
        if (存档.钱庄借款数据.Count == 0) return null;
        var 借款 = 存档.钱庄借款数据[0];
        return 范围("银钱比例", 存档.银钱比例, 901, 1099)
            ?? 范围("钱庄兑换券", 存档.钱庄兑换券, 0, int.MaxValue)
            ?? 范围("粮食价格", 存档.粮食价格, 1, long.MaxValue)
            ?? 范围("未还借款", 借款.未还借款, 0, long.MaxValue)
            ?? 范围("已抵押农田", 借款.已抵押农田, 0, long.MaxValue)
            ?? 范围("剩余天数", 借款.剩余天数, 0, 180)
            ?? 范围("钱庄存入序号基数", 存档.钱庄存入序号基数, 1, int.MaxValue)
            ?? 不重复("钱庄存款列表", 存档.钱庄存款列表, d => d.序号)
            ?? 逐项(存档.钱庄存款列表, d =>
                范围("存款序号", d.序号, 1, (long)存档.钱庄存入序号基数 - 1)
                ?? 范围("本金", d.本金, 1, long.MaxValue)
                ?? 范围("到期可获", d.到期可获, d.本金, long.MaxValue)
                ?? 范围("到期天数", d.到期天数, 0, 365)
                ?? 范围("存款类型", d.存款类型, 存款类型码.铜钱, 存款类型码.白银))
            ?? 范围("农田买入序号基数", 存档.农田买入序号基数, 1, int.MaxValue)
            ?? 范围("农田买入数", 存档.农田买入列表.Count, 0, 20)
            ?? 不重复("农田买入列表", 存档.农田买入列表, o => o.序号)
            ?? 逐项(存档.农田买入列表, o =>
                范围("农田序号", o.序号, 1, (long)存档.农田买入序号基数 - 1)
                ?? 范围("农田亩数", o.农田亩数, 1, 5)
                ?? 范围("每亩价格", o.每亩价格, 2000, 4000));
    }
}
