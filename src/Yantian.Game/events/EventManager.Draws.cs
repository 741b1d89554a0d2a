namespace Yantian.Events;

public sealed partial class EventManager
{
    /// <summary>The events' random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>Sending troops against the bandits: beaten unless the draw of 0–5 is 0.</summary>
        public static readonly 抽签 剿匪胜负 = new("剿匪胜负");
        /// <summary>The growth pack's copper (600–700 wen).</summary>
        public static readonly 抽签 成长礼包铜钱 = new("成长礼包铜钱");
        /// <summary>The New Year pack's copper (1000–1300 wen).</summary>
        public static readonly 抽签 新年礼包铜钱 = new("新年礼包铜钱");
        /// <summary>The New Year pack's grain for the clan's granary (200–400 jin).</summary>
        public static readonly 抽签 新年礼包粮食 = new("新年礼包粮食");
    }
}
