namespace Yantian.Clan;

public sealed partial class JiazuManager
{
    /// <summary>The clan's random draws, each named by the rule that makes it.</summary>
    public static class 抽签码
    {
        /// <summary>A new game: the father's name (the whole boys' pool), the mother's surname and name (the whole pools).</summary>
        public static readonly 抽签 双亲名字 = new("双亲名字");
        /// <summary>A new game: how much older than the player each parent is (19–23).</summary>
        public static readonly 抽签 双亲年龄 = new("双亲年龄");
        /// <summary>A new game: each parent's years to live (30–64).</summary>
        public static readonly 抽签 双亲寿命 = new("双亲寿命");
        /// <summary>A surname from the pool, its last entry left out.</summary>
        public static readonly 抽签 随机姓氏 = new("随机姓氏");
        /// <summary>A boy's name from the pool, its last entry left out.</summary>
        public static readonly 抽签 随机男名 = new("随机男名");
        /// <summary>A girl's name from the pool, its last entry left out.</summary>
        public static readonly 抽签 随机女名 = new("随机女名");
        /// <summary>A wife's age around the player's, a concubine's 16–20.</summary>
        public static readonly 抽签 新妇年龄 = new("新妇年龄");
        /// <summary>A wife's years around the player's, a concubine's 50–65.</summary>
        public static readonly 抽签 新妇寿命 = new("新妇寿命");
        /// <summary>The lineage action: whether the partner conceives (0 of 0–4).</summary>
        public static readonly 抽签 传承怀孕 = new("传承怀孕");
        /// <summary>The lineage action: a son (1) or a daughter (2).</summary>
        public static readonly 抽签 待产类别 = new("待产类别");
        /// <summary>A pregnancy's days (290–320).</summary>
        public static readonly 抽签 待产天数 = new("待产天数");
        /// <summary>A newborn's years to live (80–95).</summary>
        public static readonly 抽签 新生儿寿命 = new("新生儿寿命");
        /// <summary>The bride price a daughter brings (10000–15000 文).</summary>
        public static readonly 抽签 女儿聘礼 = new("女儿聘礼");
        /// <summary>Days 1, 10 and 20: whether a member's health falls (0 of 0–4).</summary>
        public static readonly 抽签 健康降低 = new("健康降低");
        /// <summary>How much it falls (1–2).</summary>
        public static readonly 抽签 健康降低点数 = new("健康降低点数");
        /// <summary>The mood a death costs the player (10–20).</summary>
        public static readonly 抽签 逝世心情 = new("逝世心情");
        /// <summary>The health the physician gives back to each living member (5–10).</summary>
        public static readonly 抽签 医治恢复 = new("医治恢复");
        /// <summary>The harvest day: a disaster when 5 or less of 0–100.</summary>
        public static readonly 抽签 秋收灾害 = new("秋收灾害");
        /// <summary>The harvest day: 斤 a 亩 (225–310).</summary>
        public static readonly 抽签 秋收亩产 = new("秋收亩产");
        /// <summary>A training: which ability of a son rises (1 military, 2 political, 3 commercial).</summary>
        public static readonly 抽签 培养能力 = new("培养能力");
        /// <summary>A training: by how much (1–2).</summary>
        public static readonly 抽签 培养点数 = new("培养点数");
        /// <summary>The 28th: what one able member earns (50–70 文).</summary>
        public static readonly 抽签 务工所得 = new("务工所得");
    }
}
