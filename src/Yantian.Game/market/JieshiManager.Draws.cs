namespace Yantian.Market;

public sealed partial class JieshiManager
{
    /// <summary>The market street's random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>Each day: whether the pawnshop takes in a new farmland offer (0–3 of 0–20).</summary>
        public static readonly 抽签 典当铺新增农田 = new("典当铺新增农田");
        /// <summary>A new offer's acres (1–5).</summary>
        public static readonly 抽签 典当铺农田亩数 = new("典当铺农田亩数");
        /// <summary>A new offer's price per mu (2000–4000).</summary>
        public static readonly 抽签 典当铺农田价格 = new("典当铺农田价格");
        /// <summary>Each day with more than five offers: whether one is taken off (1 of 0–5).</summary>
        public static readonly 抽签 典当铺撤下农田 = new("典当铺撤下农田");
        /// <summary>Which offer is taken off: its place in the list.</summary>
        public static readonly 抽签 典当铺撤下位置 = new("典当铺撤下位置");

        /// <summary>Each day: whether the silver ratio moves (0 of 0–50).</summary>
        public static readonly 抽签 银钱比例变动 = new("银钱比例变动");
        /// <summary>Which way it moves: 0 up, 1 down.</summary>
        public static readonly 抽签 银钱比例涨跌 = new("银钱比例涨跌");
        /// <summary>By how much (3–10).</summary>
        public static readonly 抽签 银钱比例幅度 = new("银钱比例幅度");
        /// <summary>Fallen to 900 or below: the ratio set anew (930–980).</summary>
        public static readonly 抽签 银钱比例跌破重定 = new("银钱比例跌破重定");
        /// <summary>Risen to 1100 or above: the ratio set anew (980–1099).</summary>
        public static readonly 抽签 银钱比例涨破重定 = new("银钱比例涨破重定");
    }
}
