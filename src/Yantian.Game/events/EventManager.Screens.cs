namespace Yantian.Events;

public sealed partial class EventManager
{
    public Panel 随机事件界面 = null!;
    public TextView 标题显示 = null!;
    public TextView 内容显示 = null!;
    public Scrollbar 滑动条 = null!;
    public Panel 按钮1显示 = null!, 按钮2显示 = null!, 按钮3显示 = null!;
    public TextView 按钮1文本 = null!, 按钮2文本 = null!, 按钮3文本 = null!;
    public Button 按钮1 = null!, 按钮2 = null!, 按钮3 = null!;

    const float 宽 = 760, 高 = 480;

    void 建立界面(UiRoot ui)
    {
        // A modal veil with no close button: an event is answered by one of its choices. Esc is
        // taken here so that it never closes a window lying under the event.
        随机事件界面 = ui.Screens.Add(new FloatingPanel("随机事件界面", new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim)
        {
            Modal = true,
            Active = false,
            OnEscape = () => { },
        });
        var box = 随机事件界面.Add(new Panel("随机事件_窗口", new RectF((UiRoot.CanvasWidth - 宽) / 2, (UiRoot.CanvasHeight - 高) / 2, 宽, 高), Skin.Wood));
        标题显示 = box.Add(new TextView("随机事件_标题显示", new RectF(0, 20, 宽, 44), "", 30) { Align = HAlign.Center, Color = Palette.Vermilion });

        var 页 = new Panel("随机事件_内容页", new RectF(0, 0, 宽 - 100 - ScrollArea.BarWidth - 4, 0)) { StackSpacing = 0, StackPadding = 14 };
        var 区域 = box.Add(new ScrollArea("随机事件_内容区域", new RectF(50, 78, 宽 - 100, 272), 页, Skin.PaperInset));
        内容显示 = 页.Add(new TextView("随机事件_内容显示", new RectF(20, 0, 页.Rect.W - 34, 0), "", 24) { AutoHeight = true, LineSpacing = 1.15f });
        滑动条 = 区域.Scrollbar;

        (Panel, TextView, Button) 选项(int n, float x)
        {
            var 显示 = box.Add(new Panel("随机事件_按钮" + n + "显示", new RectF(x, 378, 200, 62)) { Active = false });
            var 按钮 = 显示.Add(new Button("随机事件_按钮" + n, new RectF(0, 0, 200, 62), "", Skin.Button));
            var 文本 = 按钮.Add(new TextView("随机事件_按钮" + n + "文本", new RectF(0, 0, 200, 62), "", 26)
            { Align = HAlign.Center, VAlign = VAlign.Middle, Color = Palette.OnWood });
            return (显示, 文本, 按钮);
        }
        (按钮1显示, 按钮1文本, 按钮1) = 选项(1, 50);
        (按钮2显示, 按钮2文本, 按钮2) = 选项(2, 280);
        (按钮3显示, 按钮3文本, 按钮3) = 选项(3, 510);
    }
}
