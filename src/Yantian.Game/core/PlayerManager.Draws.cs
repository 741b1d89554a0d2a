namespace Yantian.Core;

public sealed partial class PlayerManager
{
    /// <summary>The random draws of the turn's own steps and the main screen, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>On the 1st of each month the player's mood falls by 1–2.</summary>
        public static readonly 抽签 玩家心情降低 = new("玩家心情降低");
        /// <summary>On the 1st, 10th and 20th the player's health falls by 1–2.</summary>
        public static readonly 抽签 玩家健康降低 = new("玩家健康降低");
        /// <summary>Each day: which of the 14 tips the main screen shows.</summary>
        public static readonly 抽签 每日提示 = new("每日提示");
    }
}

public sealed partial class PlayerData
{
    /// <summary>The draws of a new player record, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A new player's age: 19–24.</summary>
        public static readonly 抽签 玩家年龄 = new("玩家年龄");
        /// <summary>A new player's lifespan: 58–72.</summary>
        public static readonly 抽签 玩家生命值 = new("玩家生命值");
    }
}
