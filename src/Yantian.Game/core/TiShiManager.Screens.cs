namespace Yantian.Core;

/// <summary>The confirmation dialog: a message, Cancel, and OK that runs the operation it was opened with.</summary>
public sealed class TiShiManager
{
    public static TiShiManager Instance { get; private set; } = null!;

    /// <summary>The dim root, then the dialog panel: title, message area, Cancel and OK, one under another.</summary>
    public readonly TiShiDst 提示界面预制体;

    public TiShiManager()
    {
        Instance = this;
        提示界面预制体 = 建立模板();
    }

    public TiShiDst 打开提示(string txt, Action action)
    {
        var dlg = Widget.Instantiate(提示界面预制体, GameUIManager.Instance.系统画布);
        dlg.Name = "提示对话框";
        dlg.消息.Text = txt;
        dlg.消息区域.Scrollbar.Value = 1;
        dlg.确定按钮.OnClick.AddListener(action);
        return dlg;
    }

    /// <summary>The dialog's width; its height is that of its message, within <see cref="提示内容区"/>'s bounds.</summary>
    public const float 宽 = 600;

    static TiShiDst 建立模板()
    {
        var root = new TiShiDst();
        var panel = root.Add(new Column("提示面板", new RectF(0, 0, 宽, 0), Skin.Wood) { Padding = new Insets(40, 22, 40, 28), Spacing = 14, Fit = true });
        panel.AddText("提示标题", "提 示", TextStyle.Title.Sized(28), 0, 40);
        panel.Put(new 提示内容区("提示内容区域", 宽 - 80, new TextView("提示内容", default, "", 24) { AutoHeight = true, Color = Palette.InkBlack }));
        // The buttons' handlers are added to each copy (a copy has no listeners).
        var 按钮 = panel.AddRow("提示按钮行", ControlSize.Small.H, 60);
        按钮.Put(new Button("提示取消按钮", new RectF(0, 0, ControlSize.Small.W, ControlSize.Small.H), "取消"));
        按钮.Put(new Button("提示确定按钮", new RectF(0, 0, ControlSize.Small.W, ControlSize.Small.H), "确定", Skin.SealButton));
        return root;
    }

    /// <summary>The message's area: as high as the message, never lower than two lines; a message taller than the highest scrolls.</summary>
    sealed class 提示内容区(string name, float w, Widget content) : ScrollArea(name, new RectF(0, 0, w, 最低), content)
    {
        public const float 最低 = 72, 最高 = 320;

        /// <summary>After the message has been measured, before the dialog's column places it.</summary>
        public override void Measure(ITextMeasurer m)
        {
            float h = Math.Clamp(Content.Rect.H, 最低, 最高);
            Rect = Rect with { H = h };
            Scrollbar.Rect = Scrollbar.Rect with { H = h };
            base.Measure(m);
        }
    }
}

/// <summary>The dialog's own behaviour: both buttons close it, and Esc cancels.</summary>
public sealed class TiShiDst : Panel
{
    public TiShiDst() : base("提示界面预制体", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim)
    {
        Modal = true;
    }

    /// <summary>The veil covers its layer and the dialog, once it has taken its message's height, sits in the middle.</summary>
    public override void Measure(ITextMeasurer m)
    {
        base.Measure(m);
        if (Parent is { } layer) Rect = Rect with { W = layer.Rect.W, H = layer.Rect.H };
        var panel = this[0];
        panel.Rect = panel.Rect with { X = (Rect.W - panel.Rect.W) / 2, Y = MathF.Max(0, (Rect.H - panel.Rect.H) / 2) };
    }

    public ScrollArea 消息区域 => Find<ScrollArea>("提示内容区域")!;
    public TextView 消息 => (TextView)消息区域.Content;
    public Button 取消按钮 => Find<Button>("提示取消按钮")!;
    public Button 确定按钮 => Find<Button>("提示确定按钮")!;

    protected override void OnAwake()
    {
        取消按钮.OnClick.AddListener(关闭提示);
        确定按钮.OnClick.AddListener(关闭提示);
        OnEscape = 关闭提示;
        DefaultButton = 确定按钮; // Enter answers the question with OK
    }

    public void 关闭提示() => Destroy();
}
