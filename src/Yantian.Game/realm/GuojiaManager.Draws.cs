namespace Yantian.Realm;

public sealed partial class GuojiaManager
{
    /// <summary>The states' random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A new game: the Ming's morale (90–100).</summary>
        public static readonly 抽签 国家军心 = new("国家军心");
        /// <summary>A new game: the Ming's support (90–100).</summary>
        public static readonly 抽签 国家民心 = new("国家民心");
        /// <summary>A new game: the Ming's stability (90–100).</summary>
        public static readonly 抽签 国家稳定 = new("国家稳定");
        /// <summary>Independence: the new state's morale (90–100).</summary>
        public static readonly 抽签 自立军心 = new("自立军心");
        /// <summary>Independence: the new state's support (90–100).</summary>
        public static readonly 抽签 自立民心 = new("自立民心");
        /// <summary>Independence: the new state's stability (90–100).</summary>
        public static readonly 抽签 自立稳定 = new("自立稳定");
        /// <summary>Independence: a loyal Ming prefecture answers on 0 of 0–1.</summary>
        public static readonly 抽签 府县响应 = new("府县响应");
        /// <summary>Independence: any Ming prefecture defects on 0 of 0–8.</summary>
        public static readonly 抽签 府县投奔 = new("府县投奔");
    }
}
