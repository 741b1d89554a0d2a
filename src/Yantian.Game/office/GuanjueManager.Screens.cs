/*
 * Builds the windows of officialdom and nobility, opens and closes them, and composes the text
 * they show. The constructor runs 建立界面 once, which creates the windows with their information
 * views still empty. After that a 控制 method fills a window's text through its 刷新 method just
 * before showing it, and action methods call the same 刷新 methods when a change must appear in a
 * window already open. The text is read from the player, post and faction records each time, so no
 * figures are cached here.
 */
namespace Yantian.Office;

public sealed partial class GuanjueManager
{
    /// <summary>
    /// These fields are null until 建立界面 assigns them, so no toggle or refresh may run before the
    /// constructor has got that far.
    /// </summary>
    public Window 官爵界面 = null!, 无官职界面 = null!, 文官官职界面 = null!, 武官官职界面 = null!, 官职晋升界面 = null!;
    public Window 爵位分界面 = null!, 爵位晋升界面 = null!, 官职特殊选项界面 = null!, 官职朝廷派系界面 = null!;
    public Window 官职捐献界面 = null!, 官职府库提取界面 = null!;
    public TextView 官爵界面_概况显示 = null!;
    public FieldList 无官职界面_条件显示 = null!;
    public FieldList 官职界面_文官信息显示 = null!, 官职界面_武官信息显示 = null!;
    public TextView 官职晋升界面_晋升条件显示 = null!, 爵位晋升界面_晋升条件显示 = null!;
    public TextView 官职晋升界面_现有显示 = null!, 爵位晋升界面_现有显示 = null!, 官职捐献_现有显示 = null!, 官职府库提取_状态显示 = null!;
    public FieldList 爵位分界面_信息显示 = null!, 官职特殊选项_信息显示 = null!, 朝廷派系_信息显示 = null!;
    public InputField 官职朝廷派系_数值输入框 = null!, 官职捐献_数值输入框 = null!, 官职府库提取_数值输入框 = null!;

    /// <summary>
    /// One box variable is reused for successive windows, so each reassignment has to come before
    /// the controls meant for the new window. Buttons take their handlers directly, and those
    /// handlers read the player's state when clicked, not when built.
    /// </summary>
    void 建立界面(GameUIManager gui)
    {
        官爵界面 = gui.新建窗口("官爵界面", "官 爵", 620, 400, 控制官爵界面显示);
        var box = 官爵界面.Content;
        box.Spacing = 18;
        var 概况纸 = box.AddSheet("官爵界面_概况纸", 440, 0, new Insets(20, 14, 20, 14));
        概况纸.Fit = true;
        官爵界面_概况显示 = 概况纸.AddText("官爵界面_概况显示", "", TextStyle.Value with { Align = HAlign.Center, LineSpacing = 1.3f }, 400, 84);
        var 格 = box.AddGrid("官爵界面_按钮格", 3, 160, 56, 20);
        格.AddButton("官爵界面_官职按钮", "官 职", 控制官职界面显示, 0, 0, Skin.SealButton);
        格.AddButton("官爵界面_爵位按钮", "爵 位", 控制爵位分界面显示, 0, 0);
        格.AddButton("官爵界面_特殊选项按钮", "特殊选项", 控制官职特殊选项界面显示, 0, 0);
        box.AddSpacer();
        // The thresholds in this note are plain text. 任职 and 正四品 hold the rules that apply, so a
        // change there must be copied here.
        box.AddText("官爵界面_说明", "任职需学业二级、声望十五点与铜钱二百文；官至正四品可入朝廷派系、提取府库。", TextStyle.Note, 0, 56);

        // Closing hides this window by name instead of using 控制官职界面显示, which picks its window from
        // 体系 and would act on a post panel once a post is held. The lambda reads the field at
        // click time, when it is already assigned.
        无官职界面 = gui.新建窗口("无官职界面", "入 仕", 600, 470, () => 无官职界面.Hide());
        box = 无官职界面.Content;
        box.Spacing = 14;
        box.AddText("无官职界面_说明", "您尚未任职。文官凭【文学】，武官凭【武学】。", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34);
        无官职界面_条件显示 = 信息纸(box, "无官职界面_条件显示", 4);
        box.AddSpacer();
        var 入仕 = box.AddRow("无官职界面_按钮行", 56, 40);
        入仕.AddButton("无官职_文官按钮", "任职文官", 无官职_文官, 200, 56, Skin.SealButton);
        入仕.AddButton("无官职_武官按钮", "任职武官", 无官职_武官, 200, 56, Skin.SealButton);

        // The two post panels differ in names, labels and information view only. They share their
        // button handlers, which branch on 体系 where civil and military differ.
        文官官职界面 = 建立官职界面(gui, "文官官职界面", "文 官", "官职界面_文官信息显示", "处理政务", out 官职界面_文官信息显示);
        武官官职界面 = 建立官职界面(gui, "武官官职界面", "武 官", "官职界面_武官信息显示", "处理军务", out 官职界面_武官信息显示);

        官职晋升界面 = 建立晋升界面(gui, "官职晋升界面", "官职晋升", "官职晋升界面_晋升条件显示", "官职晋升_晋升按钮", 官职晋升_晋升, 控制官职晋升界面显示, out 官职晋升界面_晋升条件显示, out 官职晋升界面_现有显示);
        爵位晋升界面 = 建立晋升界面(gui, "爵位晋升界面", "爵位晋升", "爵位晋升界面_晋升条件显示", "爵位晋升_晋升按钮", 爵位晋升_晋升, 控制爵位晋升界面显示, out 爵位晋升界面_晋升条件显示, out 爵位晋升界面_现有显示);

        爵位分界面 = gui.新建窗口("爵位分界面", "爵 位", 600, 480, 控制爵位分界面显示);
        box = 爵位分界面.Content;
        box.Spacing = 16;
        爵位分界面_信息显示 = 信息纸(box, "爵位分界面_信息显示", 5);
        box.AddSpacer();
        box.AddButton("爵位分界面_晋升按钮", "爵位晋升", 控制爵位晋升界面显示, 200, 56, Skin.SealButton);
        // Fixed text again: the 300 repeats the first-rank test in 爵位晋升_晋升逻辑, and merit is not
        // spent because that method only compares it.
        box.AddText("爵位分界面_说明", "功勋值满<color=black>300</color>可封伯，<color=black>650</color>封侯，<color=black>1000</color>封公；晋升不耗功勋。", TextStyle.Note, 0, 34);

        官职特殊选项界面 = gui.新建窗口("官职特殊选项界面", "特殊选项", 600, 430, 控制官职特殊选项界面显示);
        box = 官职特殊选项界面.Content;
        box.Spacing = 16;
        官职特殊选项_信息显示 = 信息纸(box, "官职特殊选项_信息显示", 2);
        box.AddButton("官职特殊选项_自动处理事务按钮", "自动处理事务", 开关自动处理事务, 240, 56, Skin.SealButton);
        box.AddText("官职特殊选项_途径标签", "俸禄发放途径", TextStyle.Section, 0, 34);
        var 途径 = box.AddRow("官职特殊选项_途径行", 56, 30);
        途径.AddButton("官职特殊选项_个人按钮", "发给个人", () => 官职特殊选项_更改俸禄途径(俸禄途径码.个人), 180, 56);
        途径.AddButton("官职特殊选项_家族按钮", "发至家族", () => 官职特殊选项_更改俸禄途径(俸禄途径码.家族), 180, 56);

        官职朝廷派系界面 = gui.新建窗口("官职朝廷派系界面", "朝廷派系", 640, 500, 控制官职朝廷派系界面显示);
        box = 官职朝廷派系界面.Content;
        box.Spacing = 16;
        朝廷派系_信息显示 = 信息纸(box, "朝廷派系_信息显示", 3);
        官职朝廷派系_数值输入框 = 数额行(box, "官职朝廷派系", "白银", "花费的白银（两）");
        官职朝廷派系界面.FirstInput = 官职朝廷派系_数值输入框;
        var 派 = box.AddRow("官职朝廷派系_按钮行", 56, 30);
        派.AddButton("朝廷派系_加入派系按钮", "加入派系", 朝廷派系_加入派系, 180, 56);
        官职朝廷派系界面.DefaultButton = 派.AddButton("朝廷派系_扩大影响按钮", "扩大影响", 朝廷派系_扩大影响, 180, 56, Skin.SealButton);
        // Matches 朝廷派系_扩大影响逻辑: 10 taels give 50 influence through 五倍 and 10 post points, unless a
        // field's limit stops them.
        box.AddText("官职朝廷派系_说明", "每两白银增加派系影响力<color=black>5</color>点、官职点<color=black>1</color>点；每年正月按派系强弱得赏。", TextStyle.Note, 0, 56);

        官职捐献界面 = gui.新建窗口("官职捐献界面", "捐 献", 640, 400, 控制官职捐献界面显示);
        box = 官职捐献界面.Content;
        box.Spacing = 18;
        官职捐献_现有显示 = box.AddText("官职捐献_现有显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34);
        官职捐献_数值输入框 = 数额行(box, "官职捐献", "数额", "捐献的数目");
        官职捐献界面.FirstInput = 官职捐献_数值输入框; // three kinds and none of them the obvious one: no default button
        var 捐 = box.AddGrid("官职捐献_按钮格", 3, 160, 56, 20);
        捐.AddButton("官职捐献_铜钱按钮", "捐献铜钱", () => 官职捐献_捐献(捐献铜钱), 0, 0);
        捐.AddButton("官职捐献_白银按钮", "捐献白银", () => 官职捐献_捐献(捐献白银), 0, 0);
        捐.AddButton("官职捐献_粮食按钮", "捐献粮食", () => 官职捐献_捐献(捐献粮食), 0, 0);
        box.AddSpacer();
        box.AddText("官职捐献_说明", "铜钱<color=black>1000</color>文、白银<color=black>1</color>两或家族储粮<color=black>500</color>斤，各换官职点<color=black>1</color>点。", TextStyle.Note, 0, 56);

        官职府库提取界面 = gui.新建窗口("官职府库提取界面", "府库提取", 640, 380, 控制官职府库提取界面显示);
        box = 官职府库提取界面.Content;
        box.Spacing = 18;
        官职府库提取_状态显示 = box.AddText("官职府库提取_状态显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34);
        官职府库提取_数值输入框 = 数额行(box, "官职府库提取", "铜钱", "提取的铜钱（文）");
        官职府库提取界面.FirstInput = 官职府库提取_数值输入框;
        官职府库提取界面.DefaultButton = box.AddButton("官职府库提取_提取按钮", "提 取", 官职府库提取_提取, 200, 56, Skin.SealButton);
        box.AddSpacer();
        box.AddText("官职府库提取_说明", "正四品以上每年可尝试一次。事败则罢官削爵，家产尽数查抄。", TextStyle.Note, 0, 56);
    }

    Window 建立官职界面(GameUIManager gui, string 名称, string 标题, string 信息名, string 处理名, out FieldList 信息)
    {
        // Declared before the call because the close lambda captures w, and C# rejects reading a
        // local inside its own initializer. The lambda captures the variable, not its value, so by
        // the time of a click it holds the finished window.
        Window w = null!;
        w = gui.新建窗口(名称, 标题, 720, 600, () => w.Hide());
        var box = w.Content;
        box.Spacing = 16;
        // The 7 is the number of lines 刷新官职详情界面UI显示 writes for either system; adding a line there
        // means raising it here.
        信息 = 信息纸(box, 信息名, 7);
        box.AddSpacer();
        var 格 = box.AddGrid(名称 + "_按钮格", 3, 190, 54, 20, 14);
        w.DefaultButton = 格.AddButton(名称 + "_处理事务按钮", 处理名, 官职界面_处理事务, 0, 0, Skin.SealButton);
        格.AddButton(名称 + "_晋升按钮", "官职晋升", 控制官职晋升界面显示, 0, 0);
        格.AddButton(名称 + "_朝廷派系按钮", "朝廷派系", 控制官职朝廷派系界面显示, 0, 0);
        格.AddButton(名称 + "_捐献按钮", "捐 献", 控制官职捐献界面显示, 0, 0);
        格.AddButton(名称 + "_府库提取按钮", "府库提取", 控制官职府库提取界面显示, 0, 0);
        格.AddButton(名称 + "_辞官按钮", "辞 官", 官职界面_辞官, 0, 0);
        return w;
    }

    /// <summary>
    /// Shared by post and noble promotion. The caller supplies the promote and close actions and
    /// receives both text views, the condition and the current figure, which stay empty until its
    /// 刷新 method fills them.
    /// </summary>
    Window 建立晋升界面(GameUIManager gui, string 名称, string 标题, string 文本名, string 按钮名, Action 晋升, Action 关闭, out TextView 条件, out TextView 现有)
    {
        var w = gui.新建窗口(名称, 标题, 560, 310, 关闭);
        var box = w.Content;
        box.Spacing = 10;
        box.AddGap(6);
        条件 = box.AddText(文本名, "", TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.2f }, 480, 64);
        现有 = box.AddText(名称 + "_现有显示", "", TextStyle.Note.Sized(22), 480, 34);
        box.AddSpacer();
        w.DefaultButton = box.AddButton(按钮名, "晋 升", 晋升, 200, 56, Skin.SealButton);
        return w;
    }

    /// <summary>
    /// 行数 does not limit the list; it only selects a size below. Seven rows get 40, while five or
    /// fewer get 44.
    /// </summary>
    static FieldList 信息纸(Column box, string 名称, int 行数)
    {
        var 纸 = box.AddSheet(名称 + "纸", 460, 0, new Insets(20, 12, 20, 12));
        纸.Fit = true;
        return 纸.Put(new FieldList(名称, 420, 190, 行数 > 5 ? 40 : 44, 24, 24));
    }

    /// <summary>
    /// 名称 must be unique to the window, since it prefixes the names of the row, label and input.
    /// </summary>
    static InputField 数额行(Column box, string 名称, string 标签, string 提示)
    {
        var 行 = box.AddRow(名称 + "_数额行", 50, 0);
        行.AddText(名称 + "_数额标签", 标签, TextStyle.Label, 90, 0);
        // The length limit comes from AmountInput, the class that also parses the faction amount,
        // so what can be typed and what is parsed are governed in one place.
        return 行.Put(new InputField(名称 + "_数值输入框", new RectF(0, 0, 320, 50), 提示) { MaxLength = AmountInput.最长 });
    }

    // ---- panels ---------------------------------------------------------------------------

    /// <summary>The emperor has left officialdom behind: the screen stays shut.</summary>
    public void 控制官爵界面显示()
    {
        if (P.获取玩家身份序号() == 身份码.皇帝) { G.弹出提示("您是皇帝身份，官爵界面已锁定！"); return; }
        // Active is still false when the toggle is about to open the window, so the text is
        // rebuilt on opening and left alone on closing.
        if (!官爵界面.Active) 刷新官爵界面UI显示();
        官爵界面.Toggle();
    }

    public void 刷新官爵界面UI显示() =>
        官爵界面_概况显示.Text = "官职：<color=black>" + 返回官职体系名称(体系) + "·" + 返回官职名称(品级) + "</color>\r\n爵位：<color=black>" +
            返回爵位等级名称(爵系, 爵等) + "</color>（" + 返回爵位性质名称(P.获取玩家爵位性质序号()) + "）";

    /// <summary>
    /// Chooses the window by 体系; a value outside the three cases opens nothing. 任职 calls this last,
    /// after setting the post, creating its record and hiding the entry window, so taking a civil
    /// post ends with the civil panel open and filled. Called any earlier, it would show the entry
    /// window again or a record of zeros.
    /// </summary>
    public void 控制官职界面显示()
    {
        switch (体系)
        {
            case 官职体系码.无:
                if (!无官职界面.Active) 刷新无官职界面UI显示();
                无官职界面.Toggle();
                break;
            case 官职体系码.文官: 切换官职界面(文官官职界面); break;
            case 官职体系码.武官: 切换官职界面(武官官职界面); break;
        }
    }

    /// <summary>What the player has against what entry asks.</summary>
    public void 刷新无官职界面UI显示()
    {
        // The requirements in brackets are literals that repeat the tests in 任职: study above 1,
        // fame above 14 and copper of at least 200. Change both together, or the panel will
        // promise something the entry check refuses.
        var 学业 = XueyeData.Instance;
        无官职界面_条件显示.Text = "文学：<color=black>" + 学业.获取学业等级(文学) + "</color>级（需2级）\r\n武学：<color=black>" + 学业.获取学业等级(武学) +
            "</color>级（需2级）\r\n声望值：<color=black>" + P.获取玩家声望值() + "</color>点（需15点）\r\n铜钱：<color=black>" + P.获取玩家铜钱() + "</color>文（需200文）";
    }

    /// <summary>
    /// The refresh comes before Show because affairs, morale and reserves may have changed since
    /// the panel was last open.
    /// </summary>
    void 切换官职界面(Window w)
    {
        if (w.Active) { w.Hide(); return; }
        刷新官职详情界面UI显示();
        w.Show();
    }

    /// <summary>Closes whichever post panel is open, before the post is changed.</summary>
    void 关闭官职界面()
    {
        // All three are hidden without consulting 体系, so the result does not depend on the order
        // of calls: resignation closes the panels before clearing the post, promotion after
        // raising the grade.
        文官官职界面.Hide();
        武官官职界面.Hide();
        无官职界面.Hide();
    }

    public void 控制官职晋升界面显示()
    {
        if (官职晋升界面.Active) { 官职晋升界面.Hide(); return; }
        刷新官职晋升界面UI显示();
        官职晋升界面.Show();
    }

    public void 刷新官职详情界面UI显示()
    {
        // Without a post there is nothing to describe, so the old text stays. This matters because
        // the affairs button and the closing of the donation window call this method
        // unconditionally.
        if (品级 <= 0) return;
        var 府县 = CityData.Instance;
        // Only the current system's panel is rewritten. The other may hold old text, which does no
        // harm because 切换官职界面 refreshes before showing.
        if (体系 == 官职体系码.文官)
            官职界面_文官信息显示.Text = "官职品级：<color=black>" + 返回官职名称(品级) + "</color>\r\n官职属地：<color=black>" + 府县.获取府县名称(获取文官官职属地序号()) +
                "</color>\r\n管辖人口：<color=black>" + 获取文官人口() + "</color>人\r\n民心值：<color=black>" + 获取文官民心() +
                "</color>\r\n政绩值：<color=black>" + P.获取玩家政绩值() + "</color>\r\n储备白银：<color=black>" + 获取文官储备白银() +
                "</color>两\r\n待批政务：<color=black>" + 获取文官待批政务() + "</color>件";
        else if (体系 == 官职体系码.武官)
            官职界面_武官信息显示.Text = "官职品级：<color=black>" + 返回官职名称(品级) + "</color>\r\n官职属地：<color=black>" + 府县.获取府县名称(获取武官官职属地序号()) +
                "</color>\r\n管辖兵力：<color=black>" + 获取武官兵力() + "</color>人\r\n军心值：<color=black>" + 获取武官军心() +
                "</color>\r\n军功值：<color=black>" + P.获取玩家军功值() + "</color>\r\n储备白银：<color=black>" + 获取武官储备白银() +
                "</color>两\r\n待批军务：<color=black>" + 获取武官待批军务() + "</color>件";
    }

    public void 刷新官职晋升界面UI显示()
    {
        if (体系 is not (官职体系码.文官 or 官职体系码.武官)) return;
        官职晋升界面_现有显示.Text = (体系 == 官职体系码.文官 ? "现有政绩值：<color=black>" : "现有军功值：<color=black>") + 官职点 + "</color>";
        // The top grade is tested first, so no mark or name is looked up beyond grade 18. At grade
        // 17 the text gives the mark for 17 and the name of grade 18. The bound must agree with
        // the one in 官职晋升_晋升.
        官职晋升界面_晋升条件显示.Text = 品级 > 17 ? "您的官职品级已达到最高！"
            : (体系 == 官职体系码.文官 ? "您的政绩值需达到<color=black>" : "您的军功值需达到<color=black>") + 获取官职晋升所需点(品级) +
              "</color>点方可晋升至<color=black>" + 返回官职名称(品级 + 1) + "</color>！";
    }

    public void 控制爵位分界面显示()
    {
        if (!爵位分界面.Active) 刷新爵位界面UI显示();
        爵位分界面.Toggle();
    }

    public void 控制爵位晋升界面显示()
    {
        if (!爵位晋升界面.Active) 刷新爵位晋升UI显示();
        爵位晋升界面.Toggle();
    }

    public void 控制官职特殊选项界面显示()
    {
        if (!官职特殊选项界面.Active) 刷新官职特殊选项界面UI显示();
        官职特殊选项界面.Toggle();
    }

    public void 刷新爵位界面UI显示() =>
        爵位分界面_信息显示.Text = "爵位等级：<color=black>" + 返回爵位等级名称(爵系, 爵等) + "</color>\r\n爵位体系：<color=black>" + 返回爵位体系名称(爵系) +
            "</color>\r\n爵位性质：<color=black>" + 返回爵位性质名称(P.获取玩家爵位性质序号()) + "</color>\r\n爵位待遇：<color=black>" + 获取爵位俸禄(爵系, 爵等) +
            "</color>文/月\r\n功勋值：<color=black>" + P.获取玩家功勋值() + "</color>";

    public void 刷新爵位晋升UI显示()
    {
        爵位晋升界面_现有显示.Text = "现有功勋值：<color=black>" + P.获取玩家功勋值() + "</color>";
        // The highest-rank test comes first so that no next rank is looked up past the end: 公,
        // rank 3 of 功臣爵, gets the closing message instead of a rank 4. 爵位晋升_晋升 writes the same
        // message into this view.
        爵位晋升界面_晋升条件显示.Text = 爵位已最高 ? "您的爵位已达到最高级别！"
            : "您的功勋值需达到<color=black>" + 获取爵位晋升所需功勋(爵位码.功臣爵, 爵等) + "</color>点方可晋升<color=black>" + 返回爵位等级名称(爵位码.功臣爵, 爵等 + 1) + "</color>。";
    }

    /// <summary>
    /// Also called after the automatic handling switch or the salary route changes, since those
    /// buttons leave this window open.
    /// </summary>
    public void 刷新官职特殊选项界面UI显示() =>
        官职特殊选项_信息显示.Text = "自动处理事务：<color=black>" + 返回自动处理事务状态显示(P.获取玩家自动处理事务状态()) +
            "</color>\r\n俸禄发放途径：<color=black>" + PlayerData.返回玩家俸禄发放途径显示(P.获取玩家俸禄发放途径()) + "</color>";

    /// <summary>Opens only from 正四品.</summary>
    public void 控制官职朝廷派系界面显示()
    {
        // Closing is handled before the grade test, so a player who falls from grade 12 to 11
        // while the window is open can still shut it.
        if (官职朝廷派系界面.Active) { 官职朝廷派系界面.Hide(); return; }
        if (品级 < 正四品) { G.弹出提示("官职品级未达到正四品！"); return; }
        刷新朝廷派系界面UI显示();
        官职朝廷派系界面.Show();
    }

    /// <summary>
    /// Joining and buying influence call this too, so the open window shows the new figures at
    /// once.
    /// </summary>
    public void 刷新朝廷派系界面UI显示() =>
        朝廷派系_信息显示.Text = "我的派系：<color=black>" + 返回派系名称(获取我的派系序号()) + "</color>\r\n一号派系影响力：<color=black>" + 获取第一派系影响力() +
            "</color>\r\n二号派系影响力：<color=black>" + 获取第二派系影响力() + "</color>";

    public void 控制官职捐献界面显示()
    {
        if (!官职捐献界面.Active) { 刷新官职捐献界面UI显示(); 官职捐献界面.Show(); return; }
        官职捐献界面.Hide();
        // A donation trades goods for post points, which the post panel also displays, so that
        // panel is brought up to date when this window closes.
        刷新官职详情界面UI显示();
    }

    /// <summary>What the player could give: the purse and the clan's granary.</summary>
    public void 刷新官职捐献界面UI显示() =>
        官职捐献_现有显示.Text = "现有铜钱<color=black>" + P.获取玩家铜钱() + "</color>文　白银<color=black>" + P.获取玩家白银() +
            "</color>两　家族储粮<color=black>" + JiazuData.Instance.获取家族粮食() + "</color>斤";

    public void 控制官职府库提取界面显示()
    {
        // The window opens even when this year's attempt is spent; the status line only reports
        // the player's flag and changes nothing.
        if (!官职府库提取界面.Active) 刷新官职府库提取界面UI显示();
        官职府库提取界面.Toggle();
    }

    public void 刷新官职府库提取界面UI显示() =>
        官职府库提取_状态显示.Text = P.获取玩家可否提取府库() ? "今年尚可尝试<color=black>一</color>次" : "今年已尝试过，来年正月再议";
}
