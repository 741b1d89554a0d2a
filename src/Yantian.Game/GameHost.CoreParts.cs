using static Yantian.Save.存档校验;

namespace Yantian;

public sealed partial class GameHost
{

    /// <summary>The player record's part of the save. The record lives in core/, which knows nothing of saving, so the root keeps its part.</summary>
    public sealed class 玩家存档部分 : I存档部分<玩家存档部分>
    {
        public static 玩家存档部分 Instance { get; } = new();
        static PlayerData P => PlayerData.Instance;

        public void 新局重置(新局 局) => P.初始化数据(局.姓氏, 局.名称);

        public void 写入存档记录(SaveManager 存档) => 存档.players = P.players;
        public void 读取存档记录(SaveManager 存档) => P.players = 存档.players;

        /// <summary>Exactly one player, with values the rules keep: health and mood 0–100, lifespan and age not negative, a saved state.</summary>
        public static string? 校验存档记录(SaveManager 存档)
        {
            if (存档.players.Count != 1) return $"{存档.players.Count} players";
            var p = 存档.players[0];
            return 有名("玩家姓氏", p.玩家姓氏)
                ?? 有名("玩家名称", p.玩家名称)
                ?? 范围("年龄", p.年龄, 0, int.MaxValue)
                ?? 范围("健康值", p.健康值, 0, 100)
                ?? 范围("心情值", p.心情值, 0, 100)
                ?? 范围("生命值", p.生命值, 0, 1000)
                ?? 范围("身份序号", p.身份序号, 1, 3)
                ?? 范围("官职体系序号", p.官职体系序号, 0, 2)
                ?? 范围("官职等级序号", p.官职等级序号, 0, 18)
                ?? 范围("爵位体系序号", p.爵位体系序号, 0, 2)
                ?? 范围("爵位等级序号", p.爵位等级序号, 0, 8)
                ?? (存档.国家列表.Any(g => g.序号 == p.国家序号) ? null : $"the player's state {p.国家序号} is not saved");
        }
    }

    /// <summary>The calendar's part of the save (the date and the era), kept for the calendar in core/.</summary>
    public sealed class 日期存档部分 : I存档部分<日期存档部分>
    {
        public static 日期存档部分 Instance { get; } = new();
        static TimeData T => TimeData.Instance;

        public void 新局重置(新局 局) => T.初始化数据();

        public void 写入存档记录(SaveManager 存档)
        {
            存档.日期年 = T.日期年;
            存档.日期月 = T.日期月;
            存档.日期日 = T.日期日;
            存档.纪年年份 = T.纪年年份;
            存档.纪年年号 = T.纪年年号;
        }

        public void 读取存档记录(SaveManager 存档)
        {
            T.日期年 = 存档.日期年;
            T.日期月 = 存档.日期月;
            T.日期日 = 存档.日期日;
            T.纪年年份 = 存档.纪年年份;
            T.纪年年号 = 存档.纪年年号 ?? "";
        }

        /// <summary>A date the calendar can reach (from 2/1/1567, no leap years) and an era year from 1 (an emperor's era runs as long as he reigns).</summary>
        public static string? 校验存档记录(SaveManager 存档)
        {
            int 月 = 存档.日期月;
            int 月日数 = 月 switch { 2 => 28, 4 or 6 or 9 or 11 => 30, _ => 31 };
            return 范围("日期年", 存档.日期年, 1567, int.MaxValue)
                ?? 范围("日期月", 月, 1, 12)
                ?? 范围("日期日", 存档.日期日, 1, 月日数)
                ?? (存档.日期年 == 1567 && 月 == 1 ? "a date before the game begins" : null)
                ?? 范围("纪年年份", 存档.纪年年份, 1, int.MaxValue)
                ?? (存档.纪年年号.Length == 0 ? "no era" : null);
        }
    }
}
