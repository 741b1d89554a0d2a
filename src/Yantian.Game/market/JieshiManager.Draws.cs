namespace Yantian.Market;

public sealed partial class JieshiManager
{
    /// <summary>The market street's random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>Each day: whether the pawnshop takes in a new farmland offer (0–3 of 0–20).</summary>
        public static readonly 抽签 典当铺新增农田 = new("典当铺新增农田");
        /// <summary>Each day: whether the silver ratio moves (0 of 0–50).</summary>
        public static readonly 抽签 银钱比例变动 = new("银钱比例变动");
    }
}
