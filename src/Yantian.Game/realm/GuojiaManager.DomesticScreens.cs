/*
 * Builds the donation, domestic affairs, naming and economy windows and runs their buttons. A
 * build method creates each window once and binds its texts to lambdas that read the treasury and
 * the player when evaluated, so nothing needs rebuilding when those change. A button handler
 * checks its input or cost, puts the figure into a question opened through TiShiManager, and keeps
 * that figure in the OK callback. The callback then passes it to a rule method returning bool,
 * which does the actual spending. Handlers and toggles use the window and input fields directly,
 * so the build methods must have run first.
 */
using 说 = Yantian.Core.悬浮说明.国家;

namespace Yantian.Realm;

/// <summary>
/// The donation window (anyone) and the emperor's windows: domestic affairs, naming, the economy.
/// A question carries the figure it asked about; at OK the field is read again and a figure that
/// changed meanwhile is refused, so what is spent is always what was shown.
/// </summary>
public sealed partial class GuojiaManager
{
    /// <summary>
    /// These stay null until 建立捐献界面 and 建立内政界面 assign them; a toggle or handler called earlier
    /// would throw.
    /// </summary>
    public Window 国家捐献界面 = null!, 国家内政界面 = null!, 国家国号拟定界面 = null!, 国家经济调整界面 = null!;
    public InputField 国家捐献输入框 = null!, 国家经济调整输入框 = null!, 国家国号拟定_国号输入框 = null!, 国家国号拟定_年号输入框 = null!;
    public FieldList 内政界面_货币显示 = null!;
    public TextView 国家捐献_现有显示 = null!, 国家经济调整_国库显示 = null!;

    /// <summary>How long a state's or an era's name may be.</summary>
    public const int 国号最长 = 6, 年号最长 = 4;

    void 建立捐献界面(GameUIManager gui)
    {
        国家捐献界面 = gui.新建窗口("国家捐献界面", "捐 献", 640, 0, 控制国家捐献界面显示);
        var box = 国家捐献界面.Content;
        box.Spacing = 18;
        // The initial text is empty because the bound lambda supplies it. Copper and silver come
        // from the player, while grain comes from the family store.
        国家捐献_现有显示 = box.AddText("国家捐献_现有显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center }, 0, 34)
            .Bind(() => "现有铜钱<color=black>" + P.获取玩家铜钱() + "</color>文，白银<color=black>" + P.获取玩家白银() + "</color>两，家族储粮<color=black>" + JiazuData.Instance.获取家族粮食() + "</color>斤")
            .WithTooltip(() => 说.捐献现有(P.获取玩家铜钱(), P.获取玩家白银(), JiazuData.Instance.获取家族粮食(), G.获取国家国号(我国)));
        国家捐献输入框 = 数额行(box, "国家捐献", "数额", "捐献的数目");
        国家捐献界面.FirstInput = 国家捐献输入框;
        var 捐 = box.AddGrid("国家捐献_按钮格", 3, ControlSize.Small.W, ControlSize.Small.H, 20);
        // The 1000, 1 and 500 given to these tooltips are repeated as plain text in the paragraph
        // below, so a change of rate has to reach both places.
        捐.AddButton("国家捐献_铜钱按钮", "捐献铜钱", () => 国家捐献_捐献(捐献码.铜钱), 0, 0).WithTooltip(() => 说.捐献种类("铜钱", "文", 1000, false));
        捐.AddButton("国家捐献_白银按钮", "捐献白银", () => 国家捐献_捐献(捐献码.白银), 0, 0).WithTooltip(() => 说.捐献种类("白银", "两", 1, true));
        捐.AddButton("国家捐献_粮食按钮", "捐献粮食", () => 国家捐献_捐献(捐献码.粮食), 0, 0).WithTooltip(() => 说.捐献种类("家族储粮", "斤", 500, false));
        box.AddParagraph("国家捐献_说明", "铜钱每<color=black>1000</color>文、白银每<color=black>1</color>两、储粮每<color=black>500</color>斤，得声望值<color=black>10</color>点；唯白银入国库。", TextStyle.Note);
    }

    void 建立内政界面(GameUIManager gui)
    {
        国家内政界面 = gui.新建窗口("国家内政界面", "内 政", 680, 0, 控制国家内政界面显示);
        var box = 国家内政界面.Content;
        box.Spacing = 16;
        var 纸 = box.AddSheet("内政界面_货币纸", 540, 0, new Insets(20, 12, 20, 12));
        纸.Fit = true;
        // 我国 is read inside the lambda, not at build time, so after independence the same list
        // shows the player's own state.
        内政界面_货币显示 = 纸.Put(new FieldList("内政界面_货币显示", 500, 230, 38, 24, 24)).Bind(() => 内政信息(我国));
        // Rows find their explanation by label text. A label changed in 内政信息 must be changed in
        // 内政信息说明 too, or its row loses the tooltip.
        内政界面_货币显示.RowTooltip = 内政信息说明;
        var 格 = box.AddGrid("国家内政界面_按钮格", 3, ControlSize.Small.W, ControlSize.Small.H, 20, 16);
        格.AddButton("国家内政_安抚军心按钮", "安抚军心", 国家内政_安抚军心, 0, 0)
            .WithTooltip(() => 说.安抚军心(安抚军心花费(我国), G.获取国家白银(我国)));
        格.AddButton("国家内政_安抚民心按钮", "安抚民心", 国家内政_安抚民心, 0, 0)
            .WithTooltip(() => 说.安抚民心(安抚民心花费(我国), G.获取国家铜钱(我国)));
        格.AddButton("国家内政_拟定按钮", "国号年号", 控制国家国号拟定界面显示, 0, 0).WithTooltip(() => 说.拟定(G.获取国家白银(我国)));
        格.AddButton("国家内政_赋税调整按钮", "赋税调整", 控制国家赋税调整界面显示, 0, 0, Skin.SealButton).WithTooltip(() => 说.赋税调整);
        格.AddButton("国家内政_经济调整按钮", "经济调整", 控制国家经济调整界面显示, 0, 0).WithTooltip(() => 说.经济调整);

        国家国号拟定界面 = gui.新建窗口("国家国号拟定界面", "拟定国号年号", 640, 0, 控制国家国号拟定界面显示);
        // box is reused: from here it means the naming window's column, and further down the
        // economy window's. A control added out of order lands in the wrong window.
        box = 国家国号拟定界面.Content;
        box.Spacing = 16;
        国家国号拟定_国号输入框 = 名称行(box, "国家国号拟定_国号", "国号", "新的国号", 国号最长, 国家内政_国号拟定, "拟定国号");
        国家国号拟定_年号输入框 = 名称行(box, "国家国号拟定_年号", "年号", "新的年号", 年号最长, 国家内政_年号拟定, "拟定年号");
        国家国号拟定界面.FirstInput = 国家国号拟定_国号输入框;
        // The price is literal text here and again in the question built by 问拟定; neither reads a
        // constant.
        box.AddParagraph("国家国号拟定_说明", "每次拟定花费国库白银<color=black>10000</color>两；改元之后纪年自元年重新计起。", TextStyle.Note);

        国家经济调整界面 = gui.新建窗口("国家经济调整界面", "经济调整", 660, 0, 控制国家经济调整界面显示);
        box = 国家经济调整界面.Content;
        box.Spacing = 18;
        国家经济调整_国库显示 = box.AddParagraph("国家经济调整_国库显示", "", TextStyle.Label.Sized(22) with { Align = HAlign.Center, LineSpacing = 1.2f })
            .Bind(() => "国库储钱<color=black>" + G.获取国家铜钱(我国) + "</color>文，储银<color=black>" + G.获取国家白银(我国) + "</color>两，储粮<color=black>" + G.获取国家粮食(我国) + "</color>斤")
            .WithTooltip(() => 说.国库(G.获取国家铜钱(我国), G.获取国家白银(我国), G.获取国家粮食(我国)));
        // One field serves four exchanges. The number typed is always the silver or grain side,
        // never the copper side, which 国家经济调整_选项 works out.
        国家经济调整输入框 = 数额行(box, "国家经济调整", "数额", "白银（两）或粮食（斤）的数目");
        国家经济调整界面.FirstInput = 国家经济调整输入框;
        var 换 = box.AddGrid("国家经济调整_按钮格", 2, ControlSize.Button.W, ControlSize.Button.H, 20, 16);
        换.AddButton("国家经济调整_钱换银按钮", "储钱换银", () => 国家经济调整_选项(经济调整码.钱换银), 0, 0).WithTooltip(() => 说.钱换银);
        换.AddButton("国家经济调整_银换钱按钮", "储银换钱", () => 国家经济调整_选项(经济调整码.银换钱), 0, 0).WithTooltip(() => 说.银换钱);
        换.AddButton("国家经济调整_买粮按钮", "购买储粮", () => 国家经济调整_选项(经济调整码.买粮), 0, 0).WithTooltip(() => 说.买粮);
        换.AddButton("国家经济调整_卖粮按钮", "卖出储粮", () => 国家经济调整_选项(经济调整码.卖粮), 0, 0).WithTooltip(() => 说.卖粮);
        box.AddParagraph("国家经济调整_说明", "比价恒定：白银<color=black>1</color>两合铜钱<color=black>1000</color>文，粮食<color=black>1</color>斤合铜钱<color=black>2</color>文。", TextStyle.Note);
    }

    /// <summary>
    /// Returns only the input, which the caller keeps for reading later. The prefix names the
    /// parts: "国家捐献" gives "国家捐献_数额行" and "国家捐献输入框".
    /// </summary>
    static InputField 数额行(Column box, string 名称, string 标签, string 占位)
    {
        var 行 = box.AddRow(名称 + "_数额行", ControlSize.Field.H, 0);
        行.AddText(名称 + "_数额标签", 标签, TextStyle.Label, 90, 0);
        return 行.Put(new InputField(名称 + "输入框", new RectF(0, 0, 340, ControlSize.Field.H), 占位) { MaxLength = AmountInput.最长 });
    }

    static InputField 名称行(Column box, string 名称, string 标签, string 占位, int 最长, Action 拟定, string 按钮文字)
    {
        var 行 = box.AddRow(名称 + "行", ControlSize.Field.H, 16);
        行.AddText(名称 + "标签", 标签, TextStyle.Label, 70, 0);
        var 框 = 行.Put(new InputField(名称 + "输入框", new RectF(0, 0, 240, ControlSize.Field.H), 占位) { MaxLength = 最长, ShowsCount = true });
        行.AddButton(名称 + "按钮", 按钮文字, 拟定, ControlSize.Small, Skin.SealButton);
        return 框;
    }

    /// <summary>Domestic affairs: the tax level, the treasury and what the state spends.</summary>
    public static IEnumerable<FieldLine> 内政信息(int 国)
    {
        // Rows are yielded lazily, so each figure is read as the list is walked.
        yield return new("赋税等级", GuojiaData.返回国家赋税等级名称显示(G.获取国家赋税等级(国)), "", "：");
        yield return new("国库储钱", G.获取国家铜钱(国).ToString(), "文", "：");
        yield return new("国库储银", G.获取国家白银(国).ToString(), "两", "：");
        yield return new("国库储粮", G.获取国家粮食(国).ToString(), "斤", "：");
        // Copper and silver are monthly figures but grain is daily, so the three can't be compared
        // or summed without converting.
        yield return new("预计储钱消耗", G.获取铜钱月耗(国).ToString(), "文/月", "：");
        yield return new("预计储银消耗", G.获取白银月耗(国).ToString(), "两/月", "：");
        yield return new("预计储粮消耗", G.获取粮食日耗(国).ToString(), "斤/日", "：");
    }

    /// <summary>
    /// Returns a delegate instead of finished text, so the figure is read when the tooltip is
    /// evaluated. It looks up 我国 itself, which matches the list only because that list is bound to
    /// 我国 as well.
    /// </summary>
    static Func<string>? 内政信息说明(string 标签) => 标签 switch
    {
        "赋税等级" => () => 说.赋税(GuojiaData.返回国家赋税等级名称显示(G.获取国家赋税等级(我国))),
        "国库储钱" => () => 说.储钱(G.获取国家铜钱(我国)),
        "国库储银" => () => 说.储银(G.获取国家白银(我国)),
        "国库储粮" => () => 说.储粮(G.获取国家粮食(我国)),
        "预计储钱消耗" => () => 说.储钱消耗(G.获取铜钱月耗(我国)),
        "预计储银消耗" => () => 说.储银消耗(G.获取白银月耗(我国)),
        "预计储粮消耗" => () => 说.储粮消耗(G.获取粮食日耗(我国), G.获取国家总兵力(我国)),
        _ => null,
    };

    // ---- opening and closing ----------------------------------------------------------------

    /// <summary>Anyone may give; the field starts empty each time.</summary>
    public void 控制国家捐献界面显示()
    {
        if (国家捐献界面.Active) { 国家捐献界面.Hide(); return; }
        国家捐献输入框.Text = "";
        国家捐献界面.Show();
    }

    public void 控制国家内政界面显示()
    {
        // Closing is tested before the emperor check, so an open window can still be closed by a
        // player who no longer rules.
        if (国家内政界面.Active) { 国家内政界面.Hide(); return; }
        if (!皇帝在位()) return;
        国家内政界面.Show();
    }

    public void 刷新内政界面UI显示() => 国家内政界面.RefreshBindings();

    public void 控制国家国号拟定界面显示()
    {
        if (国家国号拟定界面.Active) { 国家国号拟定界面.Hide(); return; }
        if (!皇帝在位()) return;
        国家国号拟定界面.Show();
    }

    public void 控制国家经济调整界面显示() => 国家经济调整界面.Toggle();

    // ---- the handlers -----------------------------------------------------------------------

    /// <summary>Every amount field of the realm: anything but a whole number above 0 that fits in 64 bits asks for an amount.</summary>
    static bool 读数额(InputField 框, out long 数额)
    {
        // 数额 is assigned before the test because an out parameter must be set on every path; it is
        // meaningful only when the method returns true.
        var (状态, v) = AmountInput.读取(框.Text);
        数额 = v;
        if (状态 == 数额状态.有效) return true;
        提示("请输入数值！");
        return false;
    }

    /// <summary>At OK: the field read again must still hold the amount the question named.</summary>
    static void 仍为(InputField 框, long 问时, Func<long, bool> 逻辑)
    {
        // If the question named 500 and the field now holds 800, the player gets 已变提示 and nothing
        // runs; if it still holds 500, the rule runs with 500. An emptied field is refused by 读数额
        // with its own message.
        if (!读数额(框, out long 现)) return;
        if (现 != 问时) { 提示(已变提示); return; }
        逻辑(现);
    }

    public void 国家内政_安抚军心()
    {
        // T is computed once and used for both the question and the call, so the rule receives the
        // very number the player saw.
        long T = 安抚军心花费(我国);
        TiShiManager.Instance.打开提示("您确定要花费国库储银<color=black>" + T + "</color>两提升总军心值*<color=black>5</color>及地方军心*<color=black>10</color>吗？",
            () => 国家内政_安抚军心逻辑(T));
    }

    public void 国家内政_安抚民心()
    {
        // The cost is nullable: null means no payable cost, and it is refused before any question
        // opens. Otherwise the pattern unwraps it to a plain long.
        if (安抚民心花费(我国) is not long 花费) { 提示("国库储钱不足！"); return; }
        TiShiManager.Instance.打开提示("您确定要花费国库储钱<color=black>" + 花费 + "</color>文提升总民心值*<color=black>5</color>及地方民心*<color=black>10</color>吗？",
            () => 国家内政_安抚民心逻辑(花费));
    }

    public void 国家内政_国号拟定() => 问拟定(国家国号拟定_国号输入框, "请输入国号！", "国号", 国家内政_国号拟定逻辑);
    public void 国家内政_年号拟定() => 问拟定(国家国号拟定_年号输入框, "请输入年号！", "年号", 国家内政_年号拟定逻辑);

    /// <summary>Asks about the name typed; at OK the field must still hold it, and once named both windows close.</summary>
    void 问拟定(InputField 框, string 空提示, string 称, Func<string, bool> 逻辑)
    {
        // The name is kept exactly as typed, without trimming, because the OK callback compares it
        // with the field character by character.
        string 名 = 框.Text;
        if (string.IsNullOrWhiteSpace(名)) { 提示(空提示); return; }
        // Escape is applied only to the displayed copy, where angle brackets could be taken for
        // markup; the rule gets the raw name.
        TiShiManager.Instance.打开提示("您确定要拟定" + 称 + "为<color=black>" + RichText.Escape(名) + "</color>吗？这将花费国库白银<color=black>10000</color>两！", () =>
        {
            // Emptiness is tested before the comparison, so a cleared field gets the "please
            // enter" message instead of the "changed" one.
            if (string.IsNullOrWhiteSpace(框.Text)) { 提示(空提示); return; }
            if (框.Text != 名) { 提示(已变提示); return; }
            // A refusal by the rule leaves both windows open, so the player can try again.
            if (!逻辑(名)) return;
            国家国号拟定界面.Hide();
            国家内政界面.Hide();
        });
    }

    public void 国家捐献_捐献(int 种类)
    {
        if (!读数额(国家捐献输入框, out long A)) return;
        var (名, 单位) = 种类 switch { 捐献码.铜钱 => ("铜钱", "文"), 捐献码.白银 => ("白银", "两"), 捐献码.粮食 => ("粮食", "斤"), _ => ("", "") };
        // A kind outside the three codes has no name and ends here silently.
        if (名 == "") return;
        // The reputation shown is worked out from A, and 仍为 lets the donation through only for
        // that same A.
        TiShiManager.Instance.打开提示("您确定要捐献" + 名 + "<color=black>" + A + "</color>" + 单位 + "吗？您将获得声望值*<color=black>" + 捐献声望(种类, A) + "</color>！",
            () => 仍为(国家捐献输入框, A, 数额 => 捐献(种类, 数额)));
    }

    public void 国家经济调整_选项(int 选项)
    {
        if (!读数额(国家经济调整输入框, out long N)) return;
        // Works out the copper side: at the rates the window states, 5 两 makes 5000 文 and 300 斤
        // makes 600 文. The result is null when the product overflows.
        long? 钱 = 金额.乘(N, 选项 is 经济调整码.买粮 or 经济调整码.卖粮 ? 粮钱比 : 银钱比);
        (string 问, Func<long, bool> 逻辑)? 选 = 选项 switch
        {
            经济调整码.钱换银 => ("您确定要用国库储钱<color=black>" + 钱 + "</color>文兑换成国库储银<color=black>" + N + "</color>两吗？", 经济调整_钱换银),
            经济调整码.银换钱 => ("您确定要用国库储银<color=black>" + N + "</color>两兑换成国库储钱<color=black>" + 钱 + "</color>文吗？", 经济调整_银换钱),
            经济调整码.买粮 => ("您确定要为国库购买储粮<color=black>" + N + "</color>斤吗？这将花费国库储钱<color=black>" + 钱 + "</color>文！", 经济调整_买粮),
            经济调整码.卖粮 => ("您确定要卖出国库储粮<color=black>" + N + "</color>斤吗？这将获得国库储钱<color=black>" + 钱 + "</color>文！", 经济调整_卖粮),
            _ => null,
        };
        // An unknown option gives null and stops here; otherwise the pattern unpacks the question
        // and its rule.
        if (选 is not var (问, 逻辑)) return;
        // A copper side past 64 bits is more than any treasury holds: refused as the exchange itself would refuse it.
        if (钱 is null) { 逻辑(N); return; }
        // The rule is handed N alone, not the copper figure, so it must apply the same rates as
        // the question.
        TiShiManager.Instance.打开提示(问, () => 仍为(国家经济调整输入框, N, 逻辑));
    }
}
