/*
 * Builds the sons' training panel and turns its two buttons into confirmed actions. 建立家族培养界面 binds
 * the texts and the table to queries over JiazuData, and RefreshBindings brings the panel up to
 * date with them. The button handlers only check and ask; the change itself is made by 家族培养_集体培养逻辑
 * or 开关家族自动培养逻辑, run from the question's callback.
 */
namespace Yantian.Clan;

/// <summary>The training panel: the eligible sons with their abilities, the window and the automatic switch, and who works on the 28th.</summary>
public sealed partial class JiazuManager
{
    /// <summary>
    /// Null until 建立家族培养界面 has run; the methods that show, refresh or clear the panel use these
    /// controls without a null check.
    /// </summary>
    public Window 家族培养界面 = null!;
    public TextView 家族培养_培养状态显示 = null!;
    public TextView 家族培养_自动培养状态显示 = null!;
    public TextView 家族培养_人数显示 = null!;
    public TextView 家族培养_务工人数显示 = null!;
    public Panel 家族培养_列表 = null!;
    public RecordTable<家族成员属性, NoItem> 家族培养表 = null!;

    /// <summary>
    /// The flag reads 否 on days other than the 10th and 20th, and also on those days once either
    /// kind of training has used the window.
    /// </summary>
    static string 培养状态显示() => "可培养状态：<color=black>" + (D.获取家族培养状态() ? "是" : "否") + "</color>";
    static string 自动培养状态显示() => "自动培养：<color=black>" + (D.获取家族自动培养状态() ? "已开启" : "未开启") + "</color>";

    void 建立家族培养界面(GameUIManager gui)
    {
        家族培养界面 = gui.新建窗口("家族培养界面", "家族培养", 820, 0, 控制家族培养界面显示);
        var box = 家族培养界面.Content;
        box.Spacing = 6;
        var 头 = box.AddRow("家族培养_状态行", 40, 20);
        家族培养_培养状态显示 = 头.AddText("家族培养_培养状态显示", "", TextStyle.Label, 240, 40).Bind(培养状态显示)
            .WithTooltip(() => 悬浮说明.培养状态(D.获取家族培养状态(), TimeData.Instance.获取日期日()));
        家族培养_自动培养状态显示 = 头.AddText("家族培养_自动培养状态显示", "", TextStyle.Label, 240, 40).Bind(自动培养状态显示)
            .WithTooltip(() => 悬浮说明.自动培养状态(D.获取家族自动培养状态(), D.获取家族自动培养权限()));
        var 数 = box.AddRow("家族培养_人数行", 40, 20);
        家族培养_人数显示 = 数.AddText("家族培养_人数显示", "", TextStyle.Label, 240, 40)
            .Bind(() => "可培养子嗣：<color=black>" + 获取符合培养子嗣人数() + "</color>人")
            .WithTooltip(() => 悬浮说明.培养子嗣人数(获取符合培养子嗣人数(), 集体培养费用(获取符合培养子嗣人数())));
        家族培养_务工人数显示 = 数.AddText("家族培养_务工人数显示", "", TextStyle.Label, 240, 40)
            .Bind(() => "可务工成员：<color=black>" + 获取可务工成员人数() + "</color>人")
            .WithTooltip(() => 悬浮说明.务工人数(获取可务工成员人数()));

        // One row per eligible son in list order; a click only remembers him.
        家族培养表 = new RecordTable<家族成员属性, NoItem>(box, "家族培养界面", "家族培养行",
        [
            new("姓名", ColumnWidth.Rest, 姓名显示),
            new("年龄", ColumnWidth.Px(120), m => m.成员年龄 + "岁"),
            new("军事能力", ColumnWidth.Px(120), m => m.军事能力.ToString()),
            new("政治能力", ColumnWidth.Px(120), m => m.政治能力.ToString()),
            new("商业能力", ColumnWidth.Px(120), m => m.商业能力.ToString()),
        ], 740, 行高, 250, (n, r) => new NoItem(n, r));
        ((TextView)家族培养表.Template[0]).ShrinkToFit = true;
        // The source is passed as a method, so 可培养 filters the members anew at each call and a son
        // turning 16 drops out.
        GameUIManager.绑定列表(家族培养表, 符合培养子嗣, m => m.成员序号, () => { });
        家族培养_列表 = 家族培养表.List;
        家族培养_列表.OnRefresh(() =>
        {
            foreach (var row in 家族培养_列表.Children.OfType<NoItem>())
            {
                // A row that already has its tooltips is skipped, so repeated refreshes do not
                // attach them again.
                if (row[0].Tooltip != null) continue;
                int 序号 = row.序号;
                // Looks the son up by number whenever a tooltip is evaluated, so it shows present
                // values; a number no longer found gives a blank member instead of a null
                // reference.
                家族成员属性 成员() => D.查找家族成员(序号) ?? new 家族成员属性();
                row[0].WithTooltip(悬浮说明.成员姓名);
                row[1].WithTooltip(() => 悬浮说明.成员年龄(成员().成员年龄));
                row[2].WithTooltip(() => 悬浮说明.成员能力("军事能力", 成员().军事能力));
                row[3].WithTooltip(() => 悬浮说明.成员能力("政治能力", 成员().政治能力));
                row[4].WithTooltip(() => 悬浮说明.成员能力("商业能力", 成员().商业能力));
            }
        });

        box.AddSpacer();
        var 按钮 = box.AddRow("家族培养_按钮行", ControlSize.Button.H, 40);
        按钮.AddButton("家族培养_集体培养按钮", "集体培养", 家族培养_集体培养, ControlSize.Button, Skin.SealButton);
        按钮.AddButton("家族培养_自动培养按钮", "自动培养", 开关家族自动培养, ControlSize.Button);
        // The 20, 6–15 and 1–2 in this note are plain text: changing the training constants or the
        // roll in 培养一次 means editing it too.
        box.AddText("家族培养_说明",
            "每月初十、二十可培养一次，每人铜钱<color=black>20</color>文，随机一项能力+1–2点。\r\n可培养者为<color=black>6–15</color>岁的儿子；自动培养免除培养费用。",
            TextStyle.Note, 0, 58);
    }

    /// <summary>Shows the panel with the sons and the switches as they stand, or hides it and lets its rows go.</summary>
    public void 控制家族培养界面显示()
    {
        if (家族培养界面.Active)
        {
            家族培养界面.Hide();
            销毁家族培养列表();
            return;
        }
        家族培养界面.Show();   // it reads the sons and its texts as it opens
    }

    public void 生成家族培养列表() => 家族培养界面.RefreshBindings();
    public void 销毁家族培养列表() => 家族培养_列表.DestroyChildren();
    public void 刷新家族培养UI显示() => 家族培养界面.RefreshBindings();

    public void 家族培养_集体培养()
    {
        if (集体培养拒绝() is { } 拒绝) { 提示(拒绝); return; }
        // Three eligible sons make the question quote 3 × 20 = 60 文; the amount charged is worked
        // out again after OK.
        确认("您确定要对子嗣进行集体培养吗？每人培养费用为20文，这将消耗铜钱<color=black>" + 集体培养费用(获取符合培养子嗣人数()) + "</color>文！",
            () => 家族培养_集体培养逻辑());
    }

    /// <summary>The question names the state OK brings: the opposite of now, or on through the advertisement.</summary>
    public void 开关家族自动培养()
    {
        if (!D.获取家族自动培养权限())
        {
            // The true takes effect only if the privilege has arrived by the time OK is pressed;
            // otherwise 开关家族自动培养逻辑 starts the advertisement.
            确认("您当前没有开启自动培养的权限，您可通过观看广告获取此权限，您确定要观看广告吗？\r\n【自动培养可以免除培养费用】", () => 开关家族自动培养逻辑(true));
            return;
        }
        // Fixed before the question opens, so OK applies the state that was named rather than
        // flipping whatever holds by then.
        bool 开启 = !D.获取家族自动培养状态();
        确认(开启 ? "您确定要开启自动培养吗？" : "您确定要关闭自动培养吗？", () => 开关家族自动培养逻辑(开启));
    }
}
