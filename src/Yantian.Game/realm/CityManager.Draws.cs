namespace Yantian.Realm;

public sealed partial class CityManager
{
    /// <summary>The prefectures' random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A new prefecture's population (300000–600000).</summary>
        public static readonly 抽签 府县人口 = new("府县人口");
        /// <summary>A new prefecture's garrison (20000–30000).</summary>
        public static readonly 抽签 府县兵力 = new("府县兵力");
        /// <summary>A new prefecture's morale (90–100).</summary>
        public static readonly 抽签 府县军心 = new("府县军心");
        /// <summary>A new prefecture's order (90–100).</summary>
        public static readonly 抽签 府县治安 = new("府县治安");
        /// <summary>A new prefecture's support (90–100).</summary>
        public static readonly 抽签 府县民心 = new("府县民心");
        /// <summary>A new prefecture's farming (100–160).</summary>
        public static readonly 抽签 府县农业 = new("府县农业");
        /// <summary>A new prefecture's trade (130–180).</summary>
        public static readonly 抽签 府县商业 = new("府县商业");
        /// <summary>Each day, each prefecture: more people (1) or fewer (2).</summary>
        public static readonly 抽签 人口浮动方向 = new("人口浮动方向");
        /// <summary>How many more (34–50).</summary>
        public static readonly 抽签 人口增加 = new("人口增加");
        /// <summary>How many fewer (10–30).</summary>
        public static readonly 抽签 人口减少 = new("人口减少");
        /// <summary>The first of a month under an emperor: whether farming grows a point (0 or 1).</summary>
        public static readonly 抽签 农业增长 = new("农业增长");
        /// <summary>The first of a month under an emperor: whether trade grows a point (0 or 1).</summary>
        public static readonly 抽签 商业增长 = new("商业增长");
        /// <summary>The first of a month: whether support grows a point (0 or 1).</summary>
        public static readonly 抽签 民心增长 = new("民心增长");
        /// <summary>The first of a month: whether morale grows a point (0 or 1).</summary>
        public static readonly 抽签 军心增长 = new("军心增长");
        /// <summary>The first of a month: whether order grows a point (0 or 1).</summary>
        public static readonly 抽签 治安增长 = new("治安增长");
        /// <summary>A siege lifted or lost: the prefecture's garrison recovers (30000–35999).</summary>
        public static readonly 抽签 守军恢复 = new("守军恢复");
    }
}
