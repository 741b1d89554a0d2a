namespace Yantian.Clan;

/// <summary>The clan's yearly tax (<see cref="家族赋税"/>), under the names the game calls.</summary>
public sealed partial class JiazuManager
{
    readonly 家族赋税 赋税 = new();

    public const int 赋税缴纳期限 = 家族赋税.缴纳期限;
    public const string 赋税通知 = 家族赋税.通知;
    public static long 赋税罚金(long 待缴) => 家族赋税.罚金(待缴);

    public void 家族赋税产生逻辑() => 赋税.产生();
    public void 家族赋税通知逻辑() => 赋税.发出通知();
    public void 家族赋税强征逻辑() => 赋税.强征();
    public bool 家族赋税_缴纳赋税逻辑() => 赋税.缴纳();
}
