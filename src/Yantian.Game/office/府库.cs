using static Yantian.Office.GuanjueManager;

namespace Yantian.Office;

/// <summary>What a withdrawal from the treasury came to.</summary>
public enum 提取结果
{
    /// <summary>Refused before the attempt (the year's attempt is kept).</summary>
    未尝试,
    成功,
    /// <summary>Found out: the post, the nobility and nearly everything the family owns are gone.</summary>
    查抄,
}

/// <summary>Donations for post points, and the yearly gamble on the treasury with its confiscation.</summary>
public sealed class 府库(仕途 仕途)
{
    static PlayerData P => PlayerData.Instance;
    static GameUIManager G => GameUIManager.Instance;

    /// <summary>
    /// Run when the player's assets are confiscated: the bank empties its deposit list without
    /// payment here (mortgaged farmland and loans stay as they are).
    /// </summary>
    public event Action? 查抄钱庄存款;

    /// <summary>A kind of donation: its name, its unit, how much of it makes one post point.</summary>
    public static (string 名, string 单位, long 比率)? 捐献种类(int 种类) => 种类 switch
    {
        捐献码.铜钱 => ("铜钱", "文", 1000),
        捐献码.白银 => ("白银", "两", 1),
        捐献码.粮食 => ("粮食", "斤", 500),
        _ => null,
    };

    /// <summary>The amount the question named, whole; points are amount ÷ rate, stopping at the field's limit.</summary>
    public void 捐献(int 种类, long 数额)
    {
        if (捐献种类(种类) is not var (_, _, 比率) || 数额 <= 0) return;
        if (仕途.当前 == null) { G.弹出提示("您当前没有官职！"); return; }
        var 家族 = JiazuData.Instance;
        long 现有 = 种类 switch { 捐献码.铜钱 => P.获取玩家铜钱(), 捐献码.白银 => P.获取玩家白银(), _ => 家族.获取家族粮食() };
        if (现有 < 数额)
        {
            G.弹出提示(种类 switch { 捐献码.铜钱 => "您的铜钱不足！", 捐献码.白银 => "您的白银不足！", _ => "家族储粮不足！" });
            return;
        }
        switch (种类)
        {
            case 捐献码.铜钱: P.扣除玩家铜钱(数额); break;
            case 捐献码.白银: P.扣除玩家白银(数额); break;
            default: 家族.扣除家族粮食(数额); break;
        }
        int 点 = 金额.至32位(数额 / 比率);
        仕途.增加官职点(点);
        G.弹出提示("捐献完成！官职点+" + 点);
    }

    /// <summary>
    /// Once a year from 正四品: success when a draw of 0…grade reaches one of 0…99. Refusals leave the
    /// year's attempt; a failure costs the post, the nobility and nearly everything the family owns.
    /// </summary>
    public 提取结果 提取(string 输入)
    {
        if (!P.获取玩家可否提取府库()) { G.弹出提示("每年仅可尝试一次！"); return 提取结果.未尝试; }
        if (!AmountInput.取数额(输入, "请输入铜钱数额！", out long 数额)) return 提取结果.未尝试;
        int 品级 = 仕途.品级;
        if (品级 < 正四品) { G.弹出提示("官职品级未达到正四品！"); return 提取结果.未尝试; }
        int a = RandomRange(抽签码.府库提取, 0, 品级 + 1);
        int b = RandomRange(抽签码.府库揭发, 0, 100);
        P.设置玩家可否提取府库(false);
        if (a >= b)
        {
            P.增加玩家铜钱(数额);
            G.弹出提示("提取成功！");
            return 提取结果.成功;
        }
        查抄();
        return 提取结果.查抄;
    }

    void 查抄()
    {
        G.弹出提示("提取失败！");
        仕途.离任();
        爵禄.削爵();
        P.扣除玩家功勋值(金额.份额(P.获取玩家功勋值(), 0.7f));
        仕途.扣除七成政绩与军功();
        var 家族 = JiazuData.Instance;
        家族.扣除家族私田(家族.获取家族私田());
        家族.扣除家族铜钱(Math.Max(0, 家族.获取家族铜钱()));
        家族.扣除家族白银(Math.Max(0, 家族.获取家族白银()));
        家族.扣除家族粮食(金额.份额(家族.获取家族粮食(), 0.7f));
        P.扣除玩家铜钱(Math.Max(0, P.获取玩家铜钱()));   // what is there; a debt stays as it stands
        P.扣除玩家白银(Math.Max(0, P.获取玩家白银()));
        查抄钱庄存款?.Invoke();
        G.新增日志("官职通知：你被揭发了，皇帝饶恕了你的性命但罢免了你的官职及爵位并派锦衣卫查抄了你的资产。");
    }
}
