namespace Yantian.Events;

public sealed partial class EventManager
{
    /// <summary>The events' random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>Sending troops against the bandits: beaten unless the draw of 0–5 is 0.</summary>
        public static readonly 抽签 剿匪胜负 = new("剿匪胜负");
    }
}
