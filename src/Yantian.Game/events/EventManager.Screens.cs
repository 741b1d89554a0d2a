namespace Yantian.Events;

public sealed partial class EventManager
{
    public Window 随机事件界面 = null!;
    public TextView 标题显示 = null!;
    public TextView 内容显示 = null!;
    public Scrollbar 滑动条 = null!;
    public Panel 按钮1显示 = null!, 按钮2显示 = null!, 按钮3显示 = null!;
    public TextView 按钮1文本 = null!, 按钮2文本 = null!, 按钮3文本 = null!;
    public Button 按钮1 = null!, 按钮2 = null!, 按钮3 = null!;

    void 建立界面(UiRoot ui)
    {
        // A modal window with no close button: an event is answered by one of its choices. Esc is
        // taken here so that it never closes a window lying under the event.
        随机事件界面 = new Window(ui.Screens, "随机事件界面", "", 760, 480, closable: false, frameName: "随机事件_窗口", titleName: "随机事件_标题显示");
        标题显示 = 随机事件界面.Title;
        var box = 随机事件界面.Content;
        var 区域 = box.AddScrollText("随机事件_内容区域", "随机事件_内容显示", "", TextStyle.Value with { LineSpacing = 1.15f }, 660, 272, 14, "随机事件_内容页");
        内容显示 = (TextView)区域.Content[0];
        滑动条 = 区域.Scrollbar;

        // The shown choices sit side by side in the middle.
        box.AddSpacer();
        var 选项行 = box.AddRow("随机事件_选项行", 62, 30);
        (Panel, TextView, Button) 选项(int n)
        {
            var 显示 = 选项行.Put(new Panel("随机事件_按钮" + n + "显示", new RectF(0, 0, 200, 62)) { Active = false });
            var 按钮 = 显示.Add(new Button("随机事件_按钮" + n, new RectF(0, 0, 200, 62), "", Skin.Button));
            var 文本 = 按钮.AddText("随机事件_按钮" + n + "文本", "", TextStyle.OnWood.Sized(26), new RectF(0, 0, 200, 62));
            return (显示, 文本, 按钮);
        }
        (按钮1显示, 按钮1文本, 按钮1) = 选项(1);
        (按钮2显示, 按钮2文本, 按钮2) = 选项(2);
        (按钮3显示, 按钮3文本, 按钮3) = 选项(3);
    }
}
