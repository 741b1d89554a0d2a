namespace Yantian.Core;

/// <summary>
/// Toasts: short notices that fade two seconds after they appear. At most three show, newest on
/// top, stacked downwards under the player panel (its figures stay readable) and clear of the open
/// dialogs' frames; the same notice again while it shows is one strip with its count.
/// </summary>
public sealed partial class GameUIManager
{
    /// <summary>The strip a toast is copied from: the notice, then its count once it came more than once.</summary>
    public Panel 弹出提示预制体 = null!;

    public const float 提示时长 = 2.0f;
    /// <summary>How many toasts show at once; a newer one makes the oldest go.</summary>
    public const int 最多提示 = 3;
    const float 提示间距 = 6, 提示内边距 = 24, 提示最小宽 = 160;

    /// <summary>A toast on screen: its strip, its notice, how many times it came while shown, the timer that fades and removes it.</summary>
    sealed class 在显提示项(Widget 面板, string 文本)
    {
        public Widget 面板 = 面板;
        public string 文本 = 文本;
        public int 次数 = 1;
        public IDisposable 计时 = null!;
    }

    /// <summary>The toasts on screen, the one shown (or repeated) longest ago first.</summary>
    readonly List<在显提示项> 在显提示 = new();
    double 上次排列 = -1;

    void 建立弹出提示()
    {
        // A compact strip, made as wide as its text when shown, placed where it hides no dialog.
        var 条 = new Row("弹出提示", new RectF(0, 0, 600, 38), Skin.Toast) { Padding = new Insets(提示内边距, 0), Spacing = 2, Fit = true };
        条.AddText("弹出提示内容", "", TextStyle.OnWood.Sized(22) with { Wrap = false }, 552, 0).ShrinkToFit = true;
        条.AddText("弹出提示次数", "", TextStyle.OnWood.Sized(20) with { Wrap = false }, 0, 0).Active = false;
        弹出提示预制体 = 条;
    }

    /// <summary>
    /// A short notice that fades and is gone two seconds after it appears. The same notice again
    /// while it shows goes on top with its count ("（×2）") and starts its two seconds over.
    /// </summary>
    public void 弹出提示(string txt)
    {
        var 项 = 在显提示.Find(t => t.文本 == txt);
        if (项 != null)
        {
            项.计时.Dispose();
            项.次数++;
            在显提示.Remove(项);
            项.面板.BringToFront();
        }
        else
        {
            项 = new 在显提示项(Widget.Instantiate(弹出提示预制体, 系统画布), txt);
            ((TextView)项.面板[0]).Text = txt;
        }
        定宽(项);
        项.计时 = 提示计时(项.面板, 淡入: 项.次数 == 1);
        在显提示.Add(项);
        排列提示();
    }

    /// <summary>As wide as its notice and count, within the canvas; a notice too long for that is drawn smaller.</summary>
    void 定宽(在显提示项 项)
    {
        var 条 = (Row)项.面板;
        TextView 文 = (TextView)条[0], 计 = (TextView)条[1];
        计.Text = 项.次数 > 1 ? "（×" + 项.次数 + "）" : "";
        计.Active = 项.次数 > 1;
        float 计宽 = 计.Active ? MathF.Ceiling(自然宽(计)) + 条.Spacing : 0;
        float 余 = 2 * 提示内边距 + 计宽;
        文.Rect = 文.Rect with { W = Math.Clamp(MathF.Ceiling(自然宽(文)), 提示最小宽 - 余, UiRoot.CanvasWidth - 2 * 提示间距 - 余) };
        计.Rect = 计.Rect with { W = MathF.Max(0, 计宽 - 条.Spacing) };
        条.Arrange();
    }

    float 自然宽(TextView t) => TextLayout.Layout(t.Spans, ui.Measurer, t.FontSize, t.Color, 0, HAlign.Left, 1).Width;

    IDisposable 提示计时(Widget toast, bool 淡入) => ui.Clock.Tween(提示时长, p =>
    {
        float t = p * 提示时长;
        toast.Alpha = 淡入 && t < 0.15f ? t / 0.15f : t > 提示时长 - 0.5f ? MathF.Max(0, (提示时长 - t) / 0.5f) : 1f;
        // Once a frame: a dialog opened or closed meanwhile moves the toasts out of its way.
        if (ui.Clock.Now != 上次排列) 排列提示();
    }, () => 移除提示(toast));

    void 移除提示(Widget toast)
    {
        toast.Destroy();
        在显提示.RemoveAll(t => t.面板 == toast);
        排列提示();
    }

    /// <summary>
    /// Places the toasts, the newest at the top, centred across the canvas: downwards from under the
    /// player panel (from the top of the canvas when it is not shown) while there is room above the
    /// frames of the open dialogs, then downwards from just under them, never over one, so no
    /// dialog's title or buttons are hidden. Toasts that do not fit make way for newer ones, the
    /// oldest first. They are drawn above every dialog.
    /// </summary>
    void 排列提示()
    {
        上次排列 = ui.Clock.Now;
        var frame = ui.ModalFrames();   // lays the tree out first
        float h = 弹出提示预制体.Rect.H;
        float 顶 = 游戏界面_玩家面板.ActiveInHierarchy ? 游戏界面_玩家面板.WorldRect.Bottom + 提示间距 : 提示间距;
        var 位置 = new List<float>();
        void 排(float from, float to)
        {
            for (float y = from; y + h <= to && 位置.Count < 最多提示; y += h + 提示间距) 位置.Add(y);
        }
        if (frame is { } f)
        {
            排(顶, f.Y);
            排(MathF.Max(顶, f.Bottom + 提示间距), UiRoot.CanvasHeight - 提示间距);
        }
        else 排(顶, UiRoot.CanvasHeight - 提示间距);
        if (位置.Count == 0) 位置.Add(顶);
        while (在显提示.Count > 位置.Count)
        {
            var oldest = 在显提示[0];
            oldest.计时.Dispose();
            oldest.面板.Destroy();
            在显提示.RemoveAt(0);
        }
        // Oldest first, so that toasts brought over a dialog keep their order on the layer.
        for (int i = 0; i < 在显提示.Count; i++)
        {
            var toast = 在显提示[i].面板;
            toast.Rect = toast.Rect with { X = (UiRoot.CanvasWidth - toast.Rect.W) / 2, Y = 位置[在显提示.Count - 1 - i] };
            if (窗口在上(toast)) toast.BringToFront();
        }
    }

    /// <summary>Whether a dialog opened after the toast is drawn above it.</summary>
    bool 窗口在上(Widget toast)
    {
        var layer = 系统画布.Children;
        for (int i = layer.Count - 1; i >= 0 && layer[i] != toast; i--)
            if (layer[i].Name != toast.Name) return true;
        return false;
    }
}
