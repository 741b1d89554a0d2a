namespace Yantian.Core;

/// <summary>
/// What the main screen's log shows of the lines the rules wrote: the page's header (the month's or
/// the opening text) always, then the lines of the chosen kind, a run of identical lines once with
/// its count. The lines themselves (<see cref="日志内容"/>) stay as they were written.
/// </summary>
public sealed partial class GameUIManager
{
    /// <summary>A kind of notice the log can be narrowed to: the word on its button and the prefixes its lines begin with (none: every line).</summary>
    public sealed record 日志类别(string 名称, params string[] 前缀)
    {
        public bool 包含(string 行) => 前缀.Length == 0 || 前缀.Any(p => 行.StartsWith(p, StringComparison.Ordinal));
    }

    /// <summary>The log's kinds, in the order of their buttons; the first shows every line.</summary>
    public static readonly IReadOnlyList<日志类别> 日志类别表 =
    [
        new("全部"),
        new("系统", "系统通知："),
        new("家族", "家族通知：", "农田通知："),
        new("学业", "学业通知："),
        new("行动", "行动通知："),
        new("官爵", "官职通知：", "爵位通知：", "派系通知："),
        new("钱庄", "钱庄通知："),
    ];

    /// <summary>The page's first line, shown whatever kind is chosen.</summary>
    string 日志标题 = "";
    /// <summary>The lines written since the page began, each as one entry (an entry may hold line breaks).</summary>
    readonly List<string> 日志条目 = new();
    /// <summary>Moves with every line and every new page, so the shown text is composed again only when needed.</summary>
    int 日志版本;

    int 日志筛选值;
    (int 版本, int 筛选) 显示键 = (-1, -1);
    string 显示缓存 = "";

    /// <summary>The kind of lines the log shows (an index into <see cref="日志类别表"/>); another kind shows its last lines.</summary>
    public int 日志筛选
    {
        get => 日志筛选值;
        set
        {
            value = Math.Clamp(value, 0, 日志类别表.Count - 1);
            if (value == 日志筛选值) return;
            日志筛选值 = value;
            日志待滚动 = true;
        }
    }

    void 换页(string 标题)
    {
        日志标题 = 标题;
        日志条目.Clear();
        日志版本++;
        往月查看值 = 0;
    }

    int 往月查看值;

    /// <summary>
    /// How many months back the log shows (0 this month's page; 1 the last finished month's, up to
    /// the twelve kept); a new month's page brings the log back to it.
    /// </summary>
    public int 往月查看
    {
        get => 往月查看值;
        set
        {
            value = Math.Max(0, value);
            if (value > 0 && 往月日志(value) == null) return;
            if (value == 往月查看值) return;
            往月查看值 = value;
            日志版本++;
            日志待滚动 = true;
        }
    }

    /// <summary>The log as the screen shows it: the header, then the chosen kind's lines, a run of identical ones once with "（×n）" after it.</summary>
    public string 日志显示内容
    {
        get
        {
            if (显示键 == (日志版本, 日志筛选值)) return 显示缓存;
            var 类别 = 日志类别表[日志筛选值];
            显示缓存 = 往月查看值 > 0 && 往月日志(往月查看值) is { } 页
                ? 日志页文本(页.标题, 页.行, 类别)
                : 日志页文本(日志标题, 日志条目, 类别);
            显示键 = (日志版本, 日志筛选值);
            return 显示缓存;
        }
    }

    /// <summary>A page as the log shows it: the header, then the lines of the kind (every line when none), a run of identical ones once with "（×n）" after it.</summary>
    public static string 日志页文本(string 标题, IEnumerable<string> 条目, 日志类别? 类别 = null)
    {
        var sb = new System.Text.StringBuilder(标题);
        string? 上一行 = null;
        int 次数 = 0;
        void 写出()
        {
            if (上一行 == null) return;
            sb.Append("\r\n").Append(上一行);
            if (次数 > 1) sb.Append("（×").Append(次数).Append('）');
        }
        foreach (var 行 in 条目)
        {
            if (类别 != null && !类别.包含(行)) continue;
            if (行 == 上一行) { 次数++; continue; }
            写出();
            (上一行, 次数) = (行, 1);
        }
        写出();
        return sb.ToString();
    }
}
