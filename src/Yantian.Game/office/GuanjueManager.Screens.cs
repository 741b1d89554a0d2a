/*
 * Builds each of officialdom's windows once, when the manager is constructed, and supplies the
 * text they show. 建立界面 fills the window and control fields, using two builders for the post and
 * promotion windows and small helpers for sheets, button grids, amount rows and notes. Text
 * methods such as 官职详情 and 爵位信息 are passed as delegates, so they read 仕途, 爵禄, 派系 and the player's
 * data when a display asks, not while the window is built. Button handlers and the hover texts
 * under the alias 说 live elsewhere; hover texts are matched to rows by position.
 */
using 说 = Yantian.Core.悬浮说明.官场;

namespace Yantian.Office;

/// <summary>
/// Officialdom's windows. Every figure is bound to the state it shows, so an open window is current
/// after every press without a refresh; the handlers read the fields and pass plain values on.
/// </summary>
public sealed partial class GuanjueManager
{
    /// <summary>
    /// Null until 建立界面 has run, which the constructor does last but for registering rewards;
    /// closing lambdas and handlers read these fields later, when a button is pressed.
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
    /// <summary>
    /// Handlers take the typed amount from these boxes as text and parse it through AmountInput, so
    /// nothing here holds a number.
    /// </summary>
    public InputField 官职朝廷派系_数值输入框 = null!, 官职捐献_数值输入框 = null!, 官职府库提取_数值输入框 = null!;

    /// <summary>
    /// Must run after 仕途, 爵禄 and 府库 are assigned, since the bound texts reach through them. The
    /// local box is pointed at each new window's content in turn, so a window's controls have to be
    /// added before the next reassignment; the lambdas use fields and never box.
    /// </summary>
    void 建立界面(GameUIManager gui)
    {
        官爵界面 = gui.新建窗口("官爵界面", "官 爵", 620, 0, 控制官爵界面显示);
        var box = 官爵界面.Content;
        box.Spacing = 18;
        var 概况纸 = box.AddSheet("官爵界面_概况纸", 440, 0, new Insets(20, 14, 20, 14));
        概况纸.Fit = true;
        官爵界面_概况显示 = 概况纸.AddText("官爵界面_概况显示", "", TextStyle.Value with { Align = HAlign.Center, LineSpacing = 1.3f }, 400, 84).Bind(官爵概况).WithTooltip(说.官爵概况);
        var 格 = 按钮格(box, "官爵界面_按钮格", ControlSize.Small);
        格.AddButton("官爵界面_官职按钮", "官 职", 控制官职界面显示, 0, 0, Skin.SealButton);
        格.AddButton("官爵界面_爵位按钮", "爵 位", 控制爵位分界面显示, 0, 0);
        格.AddButton("官爵界面_特殊选项按钮", "特殊选项", 控制官职特殊选项界面显示, 0, 0);
        // The entry figures are typed out here and again in 入仕条件, and 正四品 is the constant 12; a
        // change to any of these rules needs the wording changed too.
        说明(box, "官爵界面_说明", "任职需学业二级、声望十五点与铜钱二百文；官至正四品可入朝廷派系、提取府库。");

        无官职界面 = gui.新建窗口("无官职界面", "入 仕", 600, 0, () => 无官职界面.Hide());
        box = 无官职界面.Content;
        box.Spacing = 14;
        box.AddText("无官职界面_说明", "您尚未任职。文官凭【文学】，武官凭【武学】。", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34);
        无官职界面_条件显示 = 附说明(信息纸(box, "无官职界面_条件显示", 4).Bind(入仕条件), 入仕说明);
        box.AddGap(10);
        var 入仕 = box.AddRow("无官职界面_按钮行", ControlSize.Action.H, 40);
        入仕.AddButton("无官职_文官按钮", "任职文官", 无官职_文官, ControlSize.Action, Skin.SealButton);
        入仕.AddButton("无官职_武官按钮", "任职武官", 无官职_武官, ControlSize.Action, Skin.SealButton);

        // Both windows come from one builder and differ by the post handed in; the out argument
        // fills the field for that post's list.
        文官官职界面 = 建立官职界面(gui, "文官官职界面", "文 官", "官职界面_文官信息显示", 文职, out 官职界面_文官信息显示);
        武官官职界面 = 建立官职界面(gui, "武官官职界面", "武 官", "官职界面_武官信息显示", 武职, out 官职界面_武官信息显示);

        // The condition and holding texts are passed as methods, so the same window serves
        // whichever post 仕途.当前 returns.
        官职晋升界面 = 建立晋升界面(gui, "官职晋升界面", "官职晋升", "官职晋升界面_晋升条件显示", "官职晋升_晋升按钮", 官职晋升_晋升, 控制官职晋升界面显示,
            官职晋升条件, 现有官职点, out 官职晋升界面_晋升条件显示, out 官职晋升界面_现有显示);
        官职晋升界面_晋升条件显示.WithTooltip(官职晋升说明);
        官职晋升界面_现有显示.WithTooltip(官职晋升说明);
        爵位晋升界面 = 建立晋升界面(gui, "爵位晋升界面", "爵位晋升", "爵位晋升界面_晋升条件显示", "爵位晋升_晋升按钮", 爵位晋升_晋升, 控制爵位晋升界面显示,
            爵位晋升条件, () => "现有功勋值：<color=black>" + P.获取玩家功勋值() + "</color>", out 爵位晋升界面_晋升条件显示, out 爵位晋升界面_现有显示);
        爵位晋升界面_晋升条件显示.WithTooltip(爵位等级说明);
        爵位晋升界面_现有显示.WithTooltip(爵位等级说明);

        爵位分界面 = gui.新建窗口("爵位分界面", "爵 位", 600, 0, 控制爵位分界面显示);
        box = 爵位分界面.Content;
        box.Spacing = 16;
        爵位分界面_信息显示 = 附说明(信息纸(box, "爵位分界面_信息显示", 5).Bind(爵位信息), 爵位说明);
        box.AddButton("爵位分界面_晋升按钮", "爵位晋升", 控制爵位晋升界面显示, ControlSize.Action, Skin.SealButton);
        // These thresholds repeat the 功臣爵 row of 爵位表: 300 to leave 无 for 伯, 650 for 侯, 1000 for 公.
        // Changing the table does not change this text.
        说明(box, "爵位分界面_说明", "功勋值满<color=black>300</color>可封伯，<color=black>650</color>封侯，<color=black>1000</color>封公；晋升不耗功勋。");

        官职特殊选项界面 = gui.新建窗口("官职特殊选项界面", "特殊选项", 600, 0, 控制官职特殊选项界面显示);
        box = 官职特殊选项界面.Content;
        box.Spacing = 16;
        官职特殊选项_信息显示 = 附说明(信息纸(box, "官职特殊选项_信息显示", 2).Bind(特殊选项信息), 特殊选项说明);
        box.AddButton("官职特殊选项_自动处理事务按钮", "自动处理事务", 开关自动处理事务, ControlSize.Large, Skin.SealButton);
        box.AddText("官职特殊选项_途径标签", "俸禄发放途径", TextStyle.Section, 0, 34);
        var 途径 = box.AddRow("官职特殊选项_途径行", ControlSize.Button.H, 30);
        // The lambda binds the route code to a handler that takes an argument: 0 for the person
        // here, 1 for the clan on the next button.
        途径.AddButton("官职特殊选项_个人按钮", "发给个人", () => 官职特殊选项_更改俸禄途径(俸禄途径码.个人), ControlSize.Button);
        途径.AddButton("官职特殊选项_家族按钮", "发至家族", () => 官职特殊选项_更改俸禄途径(俸禄途径码.家族), ControlSize.Button);

        官职朝廷派系界面 = gui.新建窗口("官职朝廷派系界面", "朝廷派系", 640, 0, 控制官职朝廷派系界面显示);
        box = 官职朝廷派系界面.Content;
        box.Spacing = 16;
        朝廷派系_信息显示 = 附说明(信息纸(box, "朝廷派系_信息显示", 3).Bind(派系信息), 派系说明);
        官职朝廷派系_数值输入框 = 数额行(box, "官职朝廷派系", "白银", "花费的白银（两）");
        官职朝廷派系界面.FirstInput = 官职朝廷派系_数值输入框;
        var 派 = box.AddRow("官职朝廷派系_按钮行", ControlSize.Button.H, 30);
        派.AddButton("朝廷派系_加入派系按钮", "加入派系", 朝廷派系_加入派系, ControlSize.Button);
        // The default goes to spending silver, the action that uses the amount box focused as
        // FirstInput; joining a faction needs no amount.
        官职朝廷派系界面.DefaultButton = 派.AddButton("朝廷派系_扩大影响按钮", "扩大影响", 朝廷派系_扩大影响, ControlSize.Button, Skin.SealButton);
        说明(box, "官职朝廷派系_说明", "每两白银增加派系影响力<color=black>5</color>点、官职点<color=black>1</color>点；每年正月按派系强弱得赏。");

        官职捐献界面 = gui.新建窗口("官职捐献界面", "捐 献", 640, 0, 控制官职捐献界面显示);
        box = 官职捐献界面.Content;
        box.Spacing = 18;
        官职捐献_现有显示 = box.AddText("官职捐献_现有显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34).Bind(可捐现有)
            .WithTooltip(() => 说.捐献(P.获取玩家铜钱(), P.获取玩家白银(), JiazuData.Instance.获取家族粮食()));
        官职捐献_数值输入框 = 数额行(box, "官职捐献", "数额", "捐献的数目");
        官职捐献界面.FirstInput = 官职捐献_数值输入框; // three kinds and none of them the obvious one: no default button
        var 捐 = 按钮格(box, "官职捐献_按钮格", ControlSize.Small);
        捐.AddButton("官职捐献_铜钱按钮", "捐献铜钱", () => 官职捐献_捐献(捐献码.铜钱), 0, 0);
        捐.AddButton("官职捐献_白银按钮", "捐献白银", () => 官职捐献_捐献(捐献码.白银), 0, 0);
        捐.AddButton("官职捐献_粮食按钮", "捐献粮食", () => 官职捐献_捐献(捐献码.粮食), 0, 0);
        // The rates are literals that must agree with the donation rule. Division there is whole:
        // 2500 文 at 1000 a point yields 2 points.
        说明(box, "官职捐献_说明", "铜钱<color=black>1000</color>文、白银<color=black>1</color>两或家族储粮<color=black>500</color>斤，各换官职点<color=black>1</color>点。");

        官职府库提取界面 = gui.新建窗口("官职府库提取界面", "府库提取", 640, 0, 控制官职府库提取界面显示);
        box = 官职府库提取界面.Content;
        box.Spacing = 18;
        // Follows the yearly flag, which an attempt clears whether it succeeds or fails; a refusal
        // for a low grade or an unreadable amount leaves it set.
        官职府库提取_状态显示 = box.AddText("官职府库提取_状态显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34)
            .Bind(() => P.获取玩家可否提取府库() ? "今年尚可尝试<color=black>一</color>次" : "今年已尝试过，来年正月再议")
            .WithTooltip(() => 说.府库提取(仕途.品级, P.获取玩家可否提取府库()));
        官职府库提取_数值输入框 = 数额行(box, "官职府库提取", "铜钱", "提取的铜钱（文）");
        官职府库提取界面.FirstInput = 官职府库提取_数值输入框;
        官职府库提取界面.DefaultButton = box.AddButton("官职府库提取_提取按钮", "提 取", 官职府库提取_提取, ControlSize.Action, Skin.SealButton);
        说明(box, "官职府库提取_说明", "正四品以上每年可尝试一次。事败则罢官削爵，家产尽数查抄。");
    }

    /// <summary>
    /// Builds the window of one post. 职 is captured by the row and hover lambdas, so each window
    /// keeps reading its own post even when the player holds the other or none.
    /// </summary>
    Window 建立官职界面(GameUIManager gui, string 名称, string 标题, string 信息名, 官职 职, out FieldList 信息)
    {
        // Assigned null first because the closing lambda captures w before 新建窗口 has returned; by
        // the time anyone closes the window, w holds it.
        Window w = null!;
        w = gui.新建窗口(名称, 标题, 720, 0, () => w.Hide());
        var box = w.Content;
        box.Spacing = 16;
        // Bind comes before 附说明 so that the hover texts are set after the rows are rebuilt.
        信息 = 附说明(信息纸(box, 信息名, 7).Bind(() => 官职详情(职)), () => 官职说明(职));
        box.AddGap(10);
        var 格 = 按钮格(box, 名称 + "_按钮格", ControlSize.Button, 14);
        // The wording is read from 职.名目 once, at build time. The handler takes no post, so one
        // method serves both windows.
        w.DefaultButton = 格.AddButton(名称 + "_处理事务按钮", "处理" + 职.名目.事务, 官职界面_处理事务, 0, 0, Skin.SealButton);
        格.AddButton(名称 + "_晋升按钮", "官职晋升", 控制官职晋升界面显示, 0, 0);
        格.AddButton(名称 + "_朝廷派系按钮", "朝廷派系", 控制官职朝廷派系界面显示, 0, 0);
        格.AddButton(名称 + "_捐献按钮", "捐 献", 控制官职捐献界面显示, 0, 0);
        格.AddButton(名称 + "_府库提取按钮", "府库提取", 控制官职府库提取界面显示, 0, 0);
        格.AddButton(名称 + "_辞官按钮", "辞 官", 官职界面_辞官, 0, 0);
        return w;
    }

    /// <summary>
    /// Shared by post and noble promotion. The two texts are handed back through out parameters so
    /// the caller can keep them in fields and attach its own tooltips.
    /// </summary>
    Window 建立晋升界面(GameUIManager gui, string 名称, string 标题, string 文本名, string 按钮名, Action 晋升, Action 关闭,
        Func<string> 条件文本, Func<string> 现有文本, out TextView 条件, out TextView 现有)
    {
        var w = gui.新建窗口(名称, 标题, 560, 0, 关闭);
        var box = w.Content;
        box.Spacing = 10;
        box.AddGap(6);
        条件 = box.AddText(文本名, "", TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.2f }, 480, 64).Bind(条件文本);
        // This control's name is derived from the window's, while the condition text's name is
        // passed in; callers should keep 文本名 from colliding with it.
        现有 = box.AddText(名称 + "_现有显示", "", TextStyle.Note.Sized(22), 480, 34).Bind(现有文本);
        box.AddGap(10);
        w.DefaultButton = box.AddButton(按钮名, "晋 升", 晋升, ControlSize.Action, Skin.SealButton);
        return w;
    }

    /// <summary>
    /// 行数 does not limit or create rows, which come from the later Bind; it only picks the 40 or 44
    /// given to FieldList. Seven post rows get 40, five noble rows get 44.
    /// </summary>
    static FieldList 信息纸(Column box, string 名称, int 行数)
    {
        var 纸 = box.AddSheet(名称 + "纸", 460, 0, new Insets(20, 12, 20, 12));
        纸.Fit = true;
        return 纸.Put(new FieldList(名称, 420, 190, 行数 > 5 ? 40 : 44, 24, 24));
    }

    /// <summary>
    /// Each line's value, and its label, explain themselves with the text of the same place in
    /// <paramref name="说明"/>(); set again after the lines' own binding, so rebuilt rows have theirs too.
    /// </summary>
    static FieldList 附说明(FieldList 表, Func<IReadOnlyList<Func<string>>> 说明)
    {
        表.OnRefresh(() =>
        {
            // Asked for again at each refresh; the entries are themselves functions, so the
            // figures in a text are read when it is produced. The parameter 说明 hides the method of
            // that name here.
            var 各行 = 说明();
            // Pairs row i with text i and stops at the shorter list, so a row without a text keeps
            // no tooltip from here and a surplus text is ignored. Reordering rows without
            // reordering texts would mislabel them.
            for (int i = 0; i < 表.Count && i < 各行.Count; i++)
                表.ValueAt(i).Tooltip = 表.LabelAt(i).Tooltip = 各行[i];
        });
        return 表;
    }

    /// <summary>
    /// Three columns throughout: the post window's six buttons fill two rows, the donation window's
    /// three fill one. A null 行距 leaves the row gap to AddGrid.
    /// </summary>
    static Grid 按钮格(Column box, string 名称, ControlSize 大小, float? 行距 = null) => box.AddGrid(名称, 3, 大小.W, 大小.H, 20, 行距);

    /// <summary>
    /// Names the row, label and input from one prefix, so 官职捐献 gives 官职捐献_数值输入框. The length cap
    /// comes from AmountInput, which also parses the text.
    /// </summary>
    static InputField 数额行(Column box, string 名称, string 标签, string 提示)
    {
        var 行 = box.AddRow(名称 + "_数额行", ControlSize.Field.H, 0);
        行.AddText(名称 + "_数额标签", 标签, TextStyle.Label, 90, 0);
        return 行.Put(new InputField(名称 + "_数值输入框", new RectF(0, 0, 320, ControlSize.Field.H), 提示) { MaxLength = AmountInput.最长 });
    }

    /// <summary>
    /// A small gap followed by a paragraph in note style, used to close a window's content.
    /// </summary>
    static void 说明(Column box, string 名称, string 文本)
    {
        box.AddGap(2);
        box.AddParagraph(名称, 文本, TextStyle.Note);
    }

    // ---- what the windows show -------------------------------------------------------------

    static FieldLine 行(string 名, object 值, string 单位 = "") => new(名, 值.ToString() ?? "", 单位, "：");

    /// <summary>
    /// For a civil post at grade 12 and a hereditary 伯 it reads 文官·正四品, then 伯（世袭） on the second
    /// line.
    /// </summary>
    string 官爵概况() =>
        "官职：<color=black>" + 返回官职体系名称(仕途.体系) + "·" + 返回官职名称(仕途.品级) + "</color>\r\n爵位：<color=black>" +
        返回爵位等级名称(爵禄.体系, 爵禄.等级) + "</color>（" + 返回爵位性质名称(爵禄.性质) + "）";

    /// <summary>What the player has against what entry asks.</summary>
    static IEnumerable<FieldLine> 入仕条件()
    {
        // The required amounts in the unit texts are for display only; nothing is compared here.
        // Row order must match 入仕说明.
        var 学业 = XueyeData.Instance;
        return
        [
            行("文学", 学业.获取学业等级(官职名目.文官.学业), "级（需2级）"),
            行("武学", 学业.获取学业等级(官职名目.武官.学业), "级（需2级）"),
            行("声望值", P.获取玩家声望值(), "点（需15点）"),
            行("铜钱", P.获取玩家铜钱(), "文（需200文）"),
        ];
    }

    /// <summary>
    /// The grade comes from 仕途 and the remaining figures from the post passed in. The seven rows
    /// must stay in the order of 官职说明.
    /// </summary>
    IEnumerable<FieldLine> 官职详情(官职 职) =>
    [
        行("官职品级", 返回官职名称(仕途.品级)),
        行("官职属地", CityData.Instance.获取府县名称(职.官职属地)),
        行("管辖" + 职.名目.管辖名, 职.管辖, "人"),
        行(职.名目.心名 + "值", 职.人心),
        行(职.名目.点名, 职.官职点),
        行("储备白银", 职.储备白银, "两"),
        行("待批" + 职.名目.事务, 职.待批事务, "件"),
    ];

    /// <summary>
    /// Empty without a post. Grade 18 is caught before the lookup, because the table ends at 17 and
    /// would return 0 points and a blank next name. At grade 12 the text asks for 4200 points to
    /// reach 从三品.
    /// </summary>
    string 官职晋升条件() => 仕途.当前 is not { } 职 ? ""
        : 仕途.品级 > 17 ? "您的官职品级已达到最高！"
        : "您的" + 职.名目.点名 + "需达到<color=black>" + 获取官职晋升所需点(仕途.品级) + "</color>点方可晋升至<color=black>" + 返回官职名称(仕途.品级 + 1) + "</color>！";

    string 现有官职点() => 仕途.当前 is not { } 职 ? "" : "现有" + 职.名目.点名 + "：<color=black>" + 职.官职点 + "</color>";

    /// <summary>
    /// The allowance is looked up by system and rank, so 侯 in 功臣爵 shows 2400 a month and no rank
    /// shows 0. Five rows, in the order of 爵位说明.
    /// </summary>
    IEnumerable<FieldLine> 爵位信息() =>
    [
        行("爵位等级", 返回爵位等级名称(爵禄.体系, 爵禄.等级)),
        行("爵位体系", 返回爵位体系名称(爵禄.体系)),
        行("爵位性质", 返回爵位性质名称(爵禄.性质)),
        行("爵位待遇", 获取爵位俸禄(爵禄.体系, 爵禄.等级), "文/月"),
        行("功勋值", P.获取玩家功勋值()),
    ];

    /// <summary>
    /// The top rank is tested first, since its merit entry is 0 and the rank above it would read 无.
    /// From 伯, rank 1 of 功臣爵, the text asks for 650 merit to reach 侯.
    /// </summary>
    string 爵位晋升条件() => 爵禄.已最高 ? "您的爵位已达到最高级别！"
        : "您的功勋值需达到<color=black>" + 获取爵位晋升所需功勋(爵位码.功臣爵, 爵禄.等级) + "</color>点方可晋升<color=black>" + 返回爵位等级名称(爵位码.功臣爵, 爵禄.等级 + 1) + "</color>。";

    /// <summary>
    /// Both rows turn a stored state into words through a lookup; their order is that of 特殊选项说明.
    /// </summary>
    static IEnumerable<FieldLine> 特殊选项信息() =>
    [
        行("自动处理事务", 返回自动处理事务状态显示(P.获取玩家自动处理事务状态())),
        行("俸禄发放途径", PlayerData.返回玩家俸禄发放途径显示(P.获取玩家俸禄发放途径())),
    ];

    /// <summary>
    /// Faction one precedes faction two, as in 派系说明, whose texts also take the rival's influence
    /// for comparison.
    /// </summary>
    IEnumerable<FieldLine> 派系信息() =>
    [
        行("我的派系", 返回派系名称(派系.我的派系)),
        行("一号派系影响力", 派系.第一派系影响力),
        行("二号派系影响力", 派系.第二派系影响力),
    ];

    /// <summary>What the player could give: the purse and the clan's granary.</summary>
    static string 可捐现有() =>
        "现有铜钱<color=black>" + P.获取玩家铜钱() + "</color>文　白银<color=black>" + P.获取玩家白银() +
        "</color>两　家族储粮<color=black>" + JiazuData.Instance.获取家族粮食() + "</color>斤";
}
