namespace Yantian.Save;

public sealed partial class CunDangManager
{
    /// <summary>Four slot buttons that save into their slot.</summary>
    public Window 存档界面 = null!;
    public Window 隐私政策界面 = null!;
    public Scrollbar 隐私政策界面滑动条 = null!;
    /// <summary>0 never, 1 every turn, 2 on the 1st of a month, 3 on New Year.</summary>
    public Dropdown 自动存档选择框 = null!;
    public readonly TextView[] 写档文本 = new TextView[4];
    public readonly TextView[] 读档文本 = new TextView[4];

    static readonly string[] 档位名 = ["第一档", "第二档", "第三档", "第四档"];

    void 建立界面(GameUIManager gui)
    {
        存档界面 = gui.新建窗口("存档界面", "选择存档档位", 640, 420, gui.控制存档界面显示);
        建立档位(存档界面.Content, "写档_存档", 写档文本, 保存手动存档);
        建立档位(gui.继续游戏界面.Content, "读档_存档", 读档文本, 读取存档);

        隐私政策界面 = gui.新建窗口("隐私政策界面", "隐私政策", 820, 600);
        var box = 隐私政策界面.Content;
        box.Padding = new Insets(30, 8, 30, 14);
        box.Spacing = 10;
        隐私政策界面滑动条 = box.AddScrollText("隐私政策内容区域", "隐私政策内容", GameTexts.隐私政策, TextStyle.Body, 760, 400).Scrollbar;
        var 同意行 = box.AddRow("隐私政策_同意行", 40, 0, Justify.Start);
        同意行.Padding = new Insets(10, 0, 0, 0);
        gui.隐私政策选择框 = 同意行.Put(new Toggle("隐私政策选择框", new RectF(0, 0, 500, 40), "我已阅读并同意《隐私政策》"));
        gui.隐私政策选择框.OnValueChanged.AddListener(_ => gui.控制隐私政策状态());
        var 按钮 = box.AddRow("隐私政策_按钮行", 50, 60);
        按钮.AddButton("隐私政策_拒绝按钮", "拒绝", 拒绝隐私政策, 180, 50);
        按钮.AddButton("隐私政策_同意按钮", "同意", 同意隐私政策, 180, 50, Skin.SealButton);

        自动存档选择框 = gui.添加选项("自动存档标签", "自动存档", "自动存档选择框", "关闭", "每回合", "每月", "每年");
    }

    /// <summary>The four slots, two a row; each shows its name and what it holds.</summary>
    static void 建立档位(Column box, string 前缀, TextView[] 文本, Action<int> 处理)
    {
        box.Padding = box.Padding with { Top = 22 };
        var 格 = box.AddGrid(前缀 + "格", 2, 270, 130, 20);
        for (int i = 0; i < 4; i++)
        {
            int 档号 = i + 1;
            var b = 格.AddButton(前缀 + 档号 + "按钮", "", () => 处理(档号), 0, 0);
            b.AddText(前缀 + 档号 + "_名称", 档位名[i], TextStyle.OnWood.Sized(28), new RectF(0, 22, 270, 40));
            文本[i] = b.AddText(前缀 + 档号, "无存档", TextStyle.OnWood, new RectF(0, 72, 270, 36));
        }
    }
}
