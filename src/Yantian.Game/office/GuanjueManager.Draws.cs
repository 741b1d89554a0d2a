namespace Yantian.Office;

public sealed partial class GuanjueManager
{
    /// <summary>Officialdom's random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A new post's territory: one of the 140 prefectures.</summary>
        public static readonly 抽签 官职属地 = new("官职属地");
        /// <summary>A new civil post's population (18000–60000).</summary>
        public static readonly 抽签 属地人口 = new("属地人口");
        /// <summary>A new faction record: each faction's influence (20–50), faction one first.</summary>
        public static readonly 抽签 派系初始势力 = new("派系初始势力");
        /// <summary>Each day: a civil territory grows by 5–8.</summary>
        public static readonly 抽签 人口增长 = new("人口增长");
        /// <summary>Each 1st: two to four affairs arrive.</summary>
        public static readonly 抽签 新增事务 = new("新增事务");
        /// <summary>One affair handled by hand: 5–7 post points.</summary>
        public static readonly 抽签 批阅得点 = new("批阅得点");
        /// <summary>Whether a handled affair raises a duty event (0 of 0–30).</summary>
        public static readonly 抽签 任务事件 = new("任务事件");
        /// <summary>Which of the post's two duty events (1 or 2).</summary>
        public static readonly 抽签 任务事件种类 = new("任务事件种类");
        /// <summary>New Year: merit of grade + 6 to grade + 11.</summary>
        public static readonly 抽签 每年功勋 = new("每年功勋");
        /// <summary>The faction the player's lot falls on (1 or 2).</summary>
        public static readonly 抽签 加入派系 = new("加入派系");
        /// <summary>Each 1st: each faction gains 1–5 influence, faction one first.</summary>
        public static readonly 抽签 派系影响力增长 = new("派系影响力增长");
        /// <summary>New Year: the faction's reward in post points.</summary>
        public static readonly 抽签 派系奖励官职点 = new("派系奖励官职点");
        /// <summary>New Year: the faction's reward in merit.</summary>
        public static readonly 抽签 派系奖励功勋 = new("派系奖励功勋");
        /// <summary>A withdrawal from the treasury: the official's draw of 0…grade.</summary>
        public static readonly 抽签 府库提取 = new("府库提取");
        /// <summary>A withdrawal from the treasury: the draw of 0–99 it must reach.</summary>
        public static readonly 抽签 府库揭发 = new("府库揭发");
    }
}
