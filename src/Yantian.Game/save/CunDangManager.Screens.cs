namespace Yantian.Save;

public sealed partial class CunDangManager
{
    /// <summary>Four slot buttons that save into their slot.</summary>
    public Window 存档界面 = null!;
    public Window 隐私政策界面 = null!;
    public Scrollbar 隐私政策界面滑动条 = null!;
    /// <summary>0 never, 1 every turn, 2 on the 1st of a month, 3 on New Year.</summary>
    public Dropdown 自动存档选择框 = null!;
    /// <summary>The slots' status texts: "已有存档" or "无存档".</summary>
    public readonly TextView[] 写档文本 = new TextView[4];
    public readonly TextView[] 读档文本 = new TextView[4];
    /// <summary>The lines beneath each status: whose save, when in the game, when written.</summary>
    public readonly 档位摘要显示[] 写档摘要 = new 档位摘要显示[4];
    public readonly 档位摘要显示[] 读档摘要 = new 档位摘要显示[4];

    static readonly string[] 档位名 = ["第一档", "第二档", "第三档", "第四档"];

    public const string 存档损坏显示 = "存档已损坏";
    /// <summary>The time of writing, quieter than the lines above it on the wood.</summary>
    static readonly Color32 时间颜色 = new(214, 192, 160);
    /// <summary>A damaged slot's line: a warning red that still reads on the wood.</summary>
    static readonly Color32 损坏颜色 = new(255, 168, 140);

    /// <summary>A slot panel's width: two slot buttons of <see cref="档位宽"/> side by side; its height is that of its two rows.</summary>
    public const float 档位界面宽 = 2 * 档位宽 + 20 + 60;
    const float 档位宽 = 300, 档位高 = 176;

    void 建立界面(GameUIManager gui)
    {
        存档界面 = gui.新建窗口("存档界面", "选择存档档位", 档位界面宽, 0, gui.控制存档界面显示);
        建立档位(存档界面.Content, "写档_存档", 写档文本, 写档摘要, 选择写档);
        gui.继续游戏界面 = gui.新建窗口("继续游戏界面", "继续游戏", 档位界面宽, 0);
        建立档位(gui.继续游戏界面.Content, "读档_存档", 读档文本, 读档摘要, 读取存档);

        隐私政策界面 = gui.新建窗口("隐私政策界面", "隐私政策", 820, 0);
        var box = 隐私政策界面.Content;
        box.Padding = new Insets(30, 8, 30, 14);
        box.Spacing = 10;
        隐私政策界面滑动条 = box.AddScrollText("隐私政策内容区域", "隐私政策内容", GameTexts.隐私政策, TextStyle.Body, 760, 400).Scrollbar;
        var 同意行 = box.AddRow("隐私政策_同意行", 40, 0, Justify.Start);
        同意行.Padding = new Insets(10, 0, 0, 0);
        gui.隐私政策选择框 = 同意行.Put(new Toggle("隐私政策选择框", new RectF(0, 0, 500, 40), "我已阅读并同意《隐私政策》"));
        gui.隐私政策选择框.OnValueChanged.AddListener(_ => gui.控制隐私政策状态());
        var 按钮 = box.AddRow("隐私政策_按钮行", ControlSize.Button.H, 60);
        按钮.AddButton("隐私政策_拒绝按钮", "拒绝", 拒绝隐私政策, ControlSize.Button);
        按钮.AddButton("隐私政策_同意按钮", "同意", 同意隐私政策, ControlSize.Button, Skin.SealButton);

        自动存档选择框 = gui.添加选项("自动存档标签", "自动存档", "自动存档选择框", "关闭", "每回合", "每月", "每年");
        自动存档选择框.OnValueChanged.AddListener(v => 自动存档方式 = v);
    }

    /// <summary>
    /// The four slots, two a row. Each shows its name and what it holds; a slot with a save shows
    /// beneath it the player's name, the date and era reached, and when it was written. The lines
    /// of an empty slot are hidden, and the column closes around what is left. The slots are looked
    /// at (each file's head once) as the panel opens and whenever the state changes while it is shown.
    /// </summary>
    void 建立档位(Column box, string 前缀, TextView[] 文本, 档位摘要显示[] 摘要, Action<int> 处理)
    {
        box.Padding = box.Padding with { Top = 22 };
        var 格 = box.AddGrid(前缀 + "格", 2, 档位宽, 档位高, 20);
        for (int i = 0; i < 4; i++)
        {
            int 档号 = i + 1;
            var b = 格.AddButton(前缀 + 档号 + "按钮", "", () => 处理(档号), 0, 0);
            var 列 = b.Put(new Column(前缀 + 档号 + "_内容", new RectF(0, 0, 档位宽, 档位高)) { Padding = new Insets(14, 8), Justify = Justify.Center, Spacing = 2 });
            列.AddText(前缀 + 档号 + "_名称", 档位名[i], TextStyle.OnWood.Sized(26), 0, 38);
            文本[i] = 列.AddText(前缀 + 档号, "无存档", TextStyle.OnWood, 0, 30);
            var 姓名 = 列.AddText(前缀 + 档号 + "_姓名", "", TextStyle.OnWood.Sized(20), 0, 28);
            姓名.ShrinkToFit = true;
            摘要[i] = new 档位摘要显示(姓名,
                列.AddText(前缀 + 档号 + "_日期", "", TextStyle.OnWood.Sized(18), 0, 26),
                列.AddText(前缀 + 档号 + "_写入时间", "", TextStyle.OnWood.Sized(18) with { Color = 时间颜色 }, 0, 26),
                列.AddText(前缀 + 档号 + "_损坏", 存档损坏显示, TextStyle.OnWood.Sized(20) with { Color = 损坏颜色 }, 0, 28));
            显示档位(文本[i], 摘要[i], default);
        }
        格.OnRefresh(() =>
        {
            for (int i = 0; i < 4; i++) 显示档位(文本[i], 摘要[i], 文件.Look(i + 1));
        });
    }

    /// <summary>Both panels look at their slots again now, the hidden one too; each file's head is read once.</summary>
    public void 刷新全部存档状态()
    {
        for (int i = 1; i <= 4; i++)
        {
            var 概况 = 文件.Look(i);
            显示档位(写档文本[i - 1], 写档摘要[i - 1], 概况);
            显示档位(读档文本[i - 1], 读档摘要[i - 1], 概况);
        }
    }

    /// <summary>One slot's status text, whether its file exists.</summary>
    public void 刷新存档状态(TextView 文本, int 序号) => 文本.Text = 存档文件是否存在(序号) ? "已有存档" : "无存档";

    /// <summary>The save panel, opened for the player to choose a slot; it looks at its slots as it opens.</summary>
    public void 打开存档界面() => 存档界面.Show();

    /// <summary>A slot's status and, beneath it, its summary, or "存档已损坏" when its file cannot be shown.</summary>
    static void 显示档位(TextView 状态, 档位摘要显示 摘要, 档位概况 概况)
    {
        状态.Text = 概况.存在 ? "已有存档" : "无存档";
        var s = 概况.摘要;
        摘要.姓名.Text = s != null ? 摘要姓名(s) : "";
        摘要.日期.Text = s != null ? 摘要日期(s) : "";
        摘要.写入时间.Text = s != null ? 摘要写入时间(s) ?? "" : "";
        摘要.姓名.Active = s != null;
        摘要.损坏.Active = 概况.已损坏;
        摘要.日期.Active = s != null;
        摘要.写入时间.Active = s?.写入于 != null;
    }

    /// <summary>The name as it was typed, safe in markup.</summary>
    static string 摘要姓名(存档摘要 s) => RichText.Escape(s.玩家姓氏 + s.玩家名称);
    static string 摘要日期(存档摘要 s) => $"{RichText.Escape(s.纪年年号)}{s.纪年年份}年 {s.日期年}年{s.日期月}月{s.日期日}日";
    /// <summary>The wall-clock time the slot was written, to the minute; null when a file written before slots carried a summary does not say.</summary>
    static string? 摘要写入时间(存档摘要 s) => s.写入于?.ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The question before a save goes over slot <paramref name="序号"/>, naming what it holds.</summary>
    static string 覆盖提示(int 序号, 档位概况 概况)
    {
        string 档 = 档位名[序号 - 1];
        if (概况.摘要 is not { } s) return $"{档}的存档已损坏。\r\n您确定要将当前游戏存入{档}吗？";
        string 时间 = 摘要写入时间(s) is { } t ? $"\r\n（存于 {t}）" : "";
        return $"{档}已有存档：\r\n<color=black>{摘要姓名(s)}</color>  {摘要日期(s)}{时间}\r\n存入后这份存档将被替换，您确定吗？";
    }
}

/// <summary>The lines beneath a slot's status: the summary's three, or the one of a damaged slot.</summary>
public sealed record 档位摘要显示(TextView 姓名, TextView 日期, TextView 写入时间, TextView 损坏);
