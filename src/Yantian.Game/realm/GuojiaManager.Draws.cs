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
        /// <summary>The yearly taxes: an exempt prefecture's growth (100–150).</summary>
        public static readonly 抽签 免税人口增长 = new("免税人口增长");
        /// <summary>The yearly taxes: a low-taxed prefecture's growth (50–75).</summary>
        public static readonly 抽签 低税人口增长 = new("低税人口增长");
        /// <summary>The yearly taxes: the people a high-taxed prefecture loses (100–150).</summary>
        public static readonly 抽签 高税人口流失 = new("高税人口流失");
        /// <summary>The monthly drift: stability lost to army morale below 60 (1–2).</summary>
        public static readonly 抽签 军心低稳定下降 = new("军心低稳定下降");
        /// <summary>The monthly drift: stability lost to support below 60 (1–2).</summary>
        public static readonly 抽签 民心低稳定下降 = new("民心低稳定下降");
        /// <summary>The monthly drift: stability gained from army morale above 80 (1–2).</summary>
        public static readonly 抽签 军心高稳定上升 = new("军心高稳定上升");
        /// <summary>The monthly drift: stability gained from support above 80 (1–2).</summary>
        public static readonly 抽签 民心高稳定上升 = new("民心高稳定上升");
    }
}
