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
    }
}
