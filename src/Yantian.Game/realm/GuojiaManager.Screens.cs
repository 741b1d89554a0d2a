using 说 = Yantian.Core.悬浮说明.国家;

namespace Yantian.Realm;

/// <summary>
/// The realm overview and the windows anyone may open from it (help, donation). Every figure is
/// bound to the state it shows, so an open window follows the treasury and the prefectures day by
/// day; the handlers read their fields and pass plain values on.
/// </summary>
public sealed partial class GuojiaManager
{
    public Window 国家界面 = null!, 国家帮助界面 = null!;
    public FieldList 国家界面_国家信息显示 = null!;
    public Grid 国家界面_按钮栏 = null!;

    static GuojiaData G => GuojiaData.Instance;
    static PlayerData P => PlayerData.Instance;
    /// <summary>The state the player belongs to: the Ming before independence, the player's own after it.</summary>
    public static int 我国 => P.获取玩家国家序号();
    public static bool 玩家为帝 => P.获取玩家身份序号() == 身份码.皇帝;
    static void 提示(string 文本) => GameUIManager.Instance.弹出提示(文本);
    const string 非皇帝提示 = "您不是皇帝身份！";

    /// <summary>Whether the player is emperor; if not, says so.</summary>
    internal static bool 皇帝在位()
    {
        if (玩家为帝) return true;
        提示(非皇帝提示);
        return false;
    }

    /// <summary>Every window of the realm, built once as the manager is made.</summary>
    void 建立界面(GameUIManager gui)
    {
        建立国家界面(gui);
        建立捐献界面(gui);
        建立内政界面(gui);
        建立赋税界面(gui);
    }

    void 建立国家界面(GameUIManager gui)
    {
        国家界面 = gui.新建窗口("国家界面", "国 家", 860, 0, 控制国家界面显示);
        var box = 国家界面.Content;
        box.Spacing = 16;
        var 纸 = box.AddSheet("国家界面_信息纸", 520, 0, new Insets(20, 12, 20, 12));
        纸.Fit = true;
        国家界面_国家信息显示 = 纸.Put(new FieldList("国家界面_国家信息显示", 480, 190, 34, 24, 24)).Bind(() => 国家信息(我国));
        国家界面_国家信息显示.RowTooltip = 国家信息说明;
        box.AddGap(4);
        国家界面_按钮栏 = 建立国家界面按钮栏(box);
        box.AddParagraph("国家界面_说明", "人人皆可向国家捐献；内政、赋税唯皇帝可以处置。", TextStyle.Note);

        国家帮助界面 = gui.新建窗口("国家帮助界面", "国家说明", 760, 0, 控制国家帮助界面显示);
        var help = 国家帮助界面.Content;
        help.AddScrollText("国家帮助界面_滚动区域", "国家帮助界面_内容", 国家帮助文本, TextStyle.Body with { LineSpacing = 1.3f }, 700, 470);
    }

    /// <summary>
    /// The overview's row of sub-panels, one entry a panel, in the order the row shows them: a new
    /// panel of the realm is one more line here (name, caption, the toggle that opens it).
    /// </summary>
    List<(string 名称, string 文字, Action 打开)> 国家界面按钮() =>
    [
        ("国家界面_帮助按钮", "帮 助", 控制国家帮助界面显示),
        ("国家界面_捐献按钮", "捐 献", 控制国家捐献界面显示),
        ("国家界面_内政按钮", "内 政", 控制国家内政界面显示),
        ("国家界面_军事按钮", "军 事", 控制国家军事界面显示),
        ("国家界面_外交按钮", "外 交", 控制国家外交界面显示),
        ("国家界面_战争按钮", "战 争", 控制发起战争界面显示),
    ];

    /// <summary>The buttons of <see cref="国家界面按钮"/>, all on one line, so the window stays clear of the banner strip.</summary>
    Grid 建立国家界面按钮栏(Column box)
    {
        var 栏 = box.AddGrid("国家界面_按钮栏", 6, 120, ControlSize.Small.H, 16, 16);
        foreach (var (名称, 文字, 打开) in 国家界面按钮())
            栏.AddButton(名称, 文字, 打开, 0, 0, 名称 == "国家界面_内政按钮" ? Skin.SealButton : Skin.Button);
        return 栏;
    }

    /// <summary>The overview of a state: its name, power, people, tax level, economy, army and the three spirits.</summary>
    public static IEnumerable<FieldLine> 国家信息(int 国)
    {
        yield return new("国号", RichText.Escape(G.获取国家国号(国)), "", "：");
        yield return new("国力", G.获取国家国力(国).ToString(), "", "：");
        yield return new("人口", G.获取国家人口(国).ToString(), "人", "：");
        yield return new("赋税", GuojiaData.返回国家赋税等级名称显示(G.获取国家赋税等级(国)), "", "：");
        yield return new("经济实力", G.获取国家经济实力(国).ToString(), "", "：");
        yield return new("军事实力", G.获取国家军事实力(国).ToString(), "", "：");
        yield return new("稳定", G.获取国家稳定(国).ToString(), "", ":");
        yield return new("军心", G.获取国家军心(国).ToString(), "", ":");
        yield return new("民心", G.获取国家民心(国).ToString(), "", ":");
    }

    /// <summary>What a line of the overview says when hovered, by its label, for the player's state as it stands.</summary>
    static Func<string>? 国家信息说明(string 标签) => 标签 switch
    {
        "国号" => () => 说.国号(RichText.Escape(G.获取国家国号(我国)), 玩家为帝),
        "国力" => () => 说.国力(G.获取国家国力(我国), G.获取国家军事实力(我国), G.获取国家人口(我国), G.获取国家经济实力(我国)),
        "人口" => () => 说.人口(G.获取国家人口(我国), G.获取国家拥兵上限(我国)),
        "赋税" => () => 说.赋税(GuojiaData.返回国家赋税等级名称显示(G.获取国家赋税等级(我国))),
        "经济实力" => () => 说.经济实力(G.获取国家经济实力(我国), G.获取国家铜钱(我国), G.获取国家白银(我国), G.获取国家粮食(我国)),
        "军事实力" => () => 说.军事实力(G.获取国家军事实力(我国), G.获取国家地方兵力(我国), G.获取国家可调动兵力(我国)),
        "稳定" => () => 说.稳定(G.获取国家稳定(我国), G.获取国家军心(我国), G.获取国家民心(我国)),
        "军心" => () => 说.军心(G.获取国家军心(我国)),
        "民心" => () => 说.民心(G.获取国家民心(我国)),
        _ => null,
    };

    public void 控制国家界面显示() => 国家界面.Toggle();

    /// <summary>The overview's figures are bound to the state; composing it reads them again.</summary>
    public void 刷新UI显示() => 国家界面.RefreshBindings();

    public void 控制国家帮助界面显示() => 国家帮助界面.Toggle();

    const string 国家帮助文本 =
        "【国家】\r\n" +
        "天下府县各有所属。自立之前，您是大明的子民，此处所见便是大明；官至正一品、有爵位并得传国玉玺，便可自立为帝，" +
        "以属地为根基另立新国，此后此处所见便是您的国家。\r\n" +
        "国力由军事实力、人口的一半与经济实力相加而成：军事实力是驻军与可调动兵力各半，" +
        "经济实力是储钱每2000文、储银每2两、储粮每1000斤各计一点。\r\n\r\n" +
        "【赋税】\r\n" +
        "每年正月初一，各府县按所行的赋税等级缴纳铜钱、白银与粮食入国库。免税不收分文，人口大增、民心治安大涨；" +
        "低税收五成，人口小增；中税照常征收；高税多收两成，却使人口流失、民心治安骤降、农商凋敝。" +
        "府县未设特殊税率的，随国家的赋税等级。皇帝可在内政中调整全国与地方的赋税。\r\n\r\n" +
        "【开支】\r\n" +
        "每名兵士每月初一耗国库白银1两，每日耗储粮1斤。身为皇帝，家眷亦由国库供养：每人每月铜钱1000文、每日粮食65斤；" +
        "皇室每月初一另得供给。\r\n\r\n" +
        "【兵马与人心】\r\n" +
        "军心、民心与稳定皆在0至100之间。为帝之后，每月初一国家军心或民心低于60，稳定便下降；高于80，稳定便回升。" +
        "内政中可动用国库安抚军心与民心。拥兵之数不得超过人口的一成。\r\n\r\n" +
        "【国破】\r\n" +
        "自立之前，大明的府库与人心耗尽时总有补足，不会灭亡。自立之后再无补足：军心、民心、稳定跌至0，" +
        "兵马或储粮、人口耗尽，储钱储银皆空，或储钱欠至五十万文、储银欠至十万两，国家即刻灭亡。" +
        "您的国家一旦灭亡，您亦随之身死，不能继承，也不能复活。";
}
