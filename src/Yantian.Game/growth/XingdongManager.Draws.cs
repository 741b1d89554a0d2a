namespace Yantian.Growth;

public sealed partial class XingdongManager
{
    /// <summary>The personal actions' random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>Odd jobs: the copper earned (15–20).</summary>
        public static readonly 抽签 打杂铜钱 = new("打杂铜钱");
        /// <summary>Charity: whether the fame is 1 (0–80 of 0–100) or more.</summary>
        public static readonly 抽签 行善判定 = new("行善判定");
        /// <summary>Charity beyond 80: the fame gained (2–3).</summary>
        public static readonly 抽签 行善声望 = new("行善声望");
        /// <summary>Hunting: the grain the game is sold for (1–7).</summary>
        public static readonly 抽签 狩猎粮食 = new("狩猎粮食");
        /// <summary>A contest: the opponent's level, the player's own level −3 to +3.</summary>
        public static readonly 抽签 比拼对手等级 = new("比拼对手等级");
        /// <summary>Storytelling: whether a drunkard breaks up the show (0 of 0–30).</summary>
        public static readonly 抽签 说书醉汉 = new("说书醉汉");
        /// <summary>Storytelling: the copper earned (15–25).</summary>
        public static readonly 抽签 说书铜钱 = new("说书铜钱");
        /// <summary>Exercise or self-cultivation: whether the gain is 1 (0–80 of 0–100) or 2.</summary>
        public static readonly 抽签 调养判定 = new("调养判定");
    }
}
