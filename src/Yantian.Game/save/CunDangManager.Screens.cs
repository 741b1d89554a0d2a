namespace Yantian.Save;

public sealed partial class CunDangManager
{
    /// <summary>Four slot buttons that save into their slot.</summary>
    public Panel 存档界面 = null!;
    public Panel 隐私政策界面 = null!;
    public Scrollbar 隐私政策界面滑动条 = null!;
    /// <summary>0 never, 1 every turn, 2 on the 1st of a month, 3 on New Year.</summary>
    public Dropdown 自动存档选择框 = null!;
    public readonly TextView[] 写档文本 = new TextView[4];
    public readonly TextView[] 读档文本 = new TextView[4];

    static readonly string[] 档位名 = ["第一档", "第二档", "第三档", "第四档"];

    void 建立界面(GameUIManager gui)
    {
        存档界面 = gui.新建窗口("存档界面", "选择存档档位", 640, 420, gui.控制存档界面显示);
        建立档位(GameUIManager.窗口内容(存档界面), "写档_存档", 写档文本, 保存手动存档);
        建立档位(GameUIManager.窗口内容(gui.继续游戏界面), "读档_存档", 读档文本, 读取存档);

        隐私政策界面 = gui.新建窗口("隐私政策界面", "隐私政策", 820, 600);
        var box = GameUIManager.窗口内容(隐私政策界面);
        var area = box.Add(new ScrollArea("隐私政策内容区域", new RectF(30, 76, 760, 400),
            new TextView("隐私政策内容", new RectF(10, 0, 720, 0), GameTexts.隐私政策, 22) { AutoHeight = true, LineSpacing = 1.1f }, Skin.PaperInset));
        隐私政策界面滑动条 = area.Scrollbar;
        gui.隐私政策选择框 = box.Add(new Toggle("隐私政策选择框", new RectF(40, 488, 500, 40), "我已阅读并同意《隐私政策》"));
        gui.隐私政策选择框.OnValueChanged.AddListener(_ => gui.控制隐私政策状态());
        box.Add(new Button("隐私政策_拒绝按钮", new RectF(200, 536, 180, 50), "拒绝")).OnClick.AddListener(拒绝隐私政策);
        box.Add(new Button("隐私政策_同意按钮", new RectF(440, 536, 180, 50), "同意", Skin.SealButton)).OnClick.AddListener(同意隐私政策);

        自动存档选择框 = gui.添加选项("自动存档标签", "自动存档", "自动存档选择框", "关闭", "每回合", "每月", "每年");
    }

    static void 建立档位(Panel box, string 前缀, TextView[] 文本, Action<int> 处理)
    {
        for (int i = 0; i < 4; i++)
        {
            int 档号 = i + 1;
            float x = 40 + (i % 2) * 290, y = 90 + (i / 2) * 150;
            var b = box.Add(new Button(前缀 + 档号 + "按钮", new RectF(x, y, 270, 130), "", Skin.Button));
            b.Add(new TextView(前缀 + 档号 + "_名称", new RectF(0, 22, 270, 40), 档位名[i], 28) { Align = HAlign.Center, Color = Palette.OnWood });
            文本[i] = b.Add(new TextView(前缀 + 档号, new RectF(0, 72, 270, 36), "无存档", 22) { Align = HAlign.Center, Color = Palette.OnWood });
            b.OnClick.AddListener(() => 处理(档号));
        }
    }
}
