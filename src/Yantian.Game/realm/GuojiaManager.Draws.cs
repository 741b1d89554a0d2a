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
        /// <summary>Before independence, a state's exhausted morale refilled (80–90).</summary>
        public static readonly 抽签 救济军心 = new("救济军心");
        /// <summary>Before independence, a state's exhausted support refilled (80–90).</summary>
        public static readonly 抽签 救济民心 = new("救济民心");
        /// <summary>Before independence, a state's exhausted stability refilled (80–90).</summary>
        public static readonly 抽签 救济稳定 = new("救济稳定");
        /// <summary>Before independence, a state's exhausted grain refilled (100,000,000–959,999,999).</summary>
        public static readonly 抽签 救济粮食 = new("救济粮食");
        /// <summary>Before independence, a bankrupt state's copper refilled (500,000–899,999).</summary>
        public static readonly 抽签 救济铜钱 = new("救济铜钱");
        /// <summary>Before independence, a bankrupt state's silver refilled (8,000,000–18,999,999).</summary>
        public static readonly 抽签 救济白银 = new("救济白银");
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
        /// <summary>A battle: the attacker's loss, from half to 1.2 times the defender's troops.</summary>
        public static readonly 抽签 攻方伤亡 = new("攻方伤亡");
        /// <summary>A battle: the defender's loss, from 0.7 to 1.1 times the attacker's.</summary>
        public static readonly 抽签 守方伤亡 = new("守方伤亡");
    }
}
