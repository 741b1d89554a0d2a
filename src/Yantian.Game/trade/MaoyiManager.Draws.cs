namespace Yantian.Trade;

public sealed partial class MaoyiManager
{
    /// <summary>The road's random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A travelling caravan's day: a natural disaster on 0 of 0–110.</summary>
        public static readonly 抽签 自然灾害 = new("商队自然灾害");
        /// <summary>A disaster's delay, 1–9 days.</summary>
        public static readonly 抽签 灾害延期 = new("商队灾害延期");
        /// <summary>In the last twenty days: robbers met on 0 of the destination's roll.</summary>
        public static readonly 抽签 遇劫 = new("商队遇劫");
        /// <summary>How many robbers, by the destination.</summary>
        public static readonly 抽签 劫匪人数 = new("商队劫匪人数");
        /// <summary>What the goods sell for at the journey's end, their value ±10%.</summary>
        public static readonly 抽签 售价 = new("商队售价");
    }
}
