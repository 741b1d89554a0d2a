/*
 * Builds the street window, whose buttons toggle the shops' windows, and the five shop windows
 * opened from it that have no builder of their own elsewhere in the class. 疗养界面 lays out clinic
 * and theatre alike from a list of 疗养 records, handing each button's number to the callback it was
 * given; 店面 makes a window holding only a paragraph. 建立街市界面 must run before a toggle method here
 * is called, since it fills the window fields they use.
 */
using 说 = Yantian.Core.悬浮说明.市井;

namespace Yantian.Market;

/// <summary>The street screen with its seven shops, the clinic's and theatre's panels and the three shops that only show themselves.</summary>
public sealed partial class JieshiManager
{
    public Window 街市界面 = null!;
    public Window 医馆分界面 = null!;
    public Window 戏院分界面 = null!;
    public Window 成衣铺分界面 = null!;
    public Window 铁匠铺分界面 = null!;
    public Window 驯马场分界面 = null!;

    void 建立街市界面(GameUIManager gui)
    {
        街市界面 = gui.新建窗口("街市界面", "街 市", 700, 0, 控制街市界面显示);
        var box = 街市界面.Content;
        box.Spacing = 18;
        box.AddText("街市_说明", "城中街市，百业俱全。", TextStyle.Note, 0, 34);
        var 店 = box.AddGrid("街市_店铺格", 3, 190, 60, 24, 20);
        店.AddButton("街市_钱庄按钮", "钱 庄", 控制钱庄分界面显示, 0, 0, Skin.SealButton);
        店.AddButton("街市_粮铺按钮", "粮 铺", 控制粮铺分界面显示, 0, 0);
        店.AddButton("街市_典当铺按钮", "典当铺", 控制典当铺分界面显示, 0, 0);
        // The handler reads 医馆分界面 at the click, so the window can be assigned further down, as
        // with the shops that follow.
        店.AddButton("街市_医馆按钮", "医 馆", 控制医馆分界面显示, 0, 0);
        店.AddButton("街市_戏院按钮", "戏 院", 控制戏院分界面显示, 0, 0);
        店.AddButton("街市_成衣铺按钮", "成衣铺", 控制成衣铺分界面显示, 0, 0);
        店.AddButton("街市_铁匠铺按钮", "铁匠铺", 控制铁匠铺分界面显示, 0, 0);
        店.AddButton("街市_驯马场按钮", "驯马场", 控制驯马场分界面显示, 0, 0);

        // Labels pair with the 疗养 records by position: 普通治疗 stands for the first, 200 copper for
        // 20 health.
        医馆分界面 = 疗养界面(gui, "医馆分界面", "医 馆", "医馆", 医馆.项目, ["普通治疗", "中度治疗", "精心治疗"], "免费治疗", 街市医馆_一级方法,
            "坐堂大夫望闻问切，对症下药。健康值至多<color=black>100</color>。");
        戏院分界面 = 疗养界面(gui, "戏院分界面", "戏 院", "戏院", 戏院.项目, ["听首曲子", "听场大戏", "包场听戏"], "免费听戏", 街市戏院_一级方法,
            "台上昆腔婉转，台下茶香满座。心情值至多<color=black>100</color>。");
        成衣铺分界面 = 店面(gui, "成衣铺分界面", "成衣铺", "绫罗绸缎、布衣短褐，量体裁衣。掌柜说新货尚在路上，过些时日再来。");
        铁匠铺分界面 = 店面(gui, "铁匠铺分界面", "铁匠铺", "炉火正旺，锤声叮当，打的是农具刀剑。铁匠忙着赶官府的活计，暂不接散客。");
        驯马场分界面 = 店面(gui, "驯马场分界面", "驯马场", "场中骏马奔腾，驯马师正在调教新驹。马匹尚未驯好，暂不出售。");
    }

    /// <summary>A size's button in the clinic's and the theatre's grid of four.</summary>
    static readonly ControlSize 项目按钮 = new(240, 54);

    /// <summary>A shop of three paid sizes and a free one: each button with its price and gain.</summary>
    static Window 疗养界面(GameUIManager gui, string 名称, string 标题, string 前缀, IReadOnlyList<疗养> 项目, string[] 名目, string 免费名目, Action<int> 方法, string 说明)
    {
        var w = gui.新建窗口(名称, 标题, 640, 0, null);
        var box = w.Content;
        box.Spacing = 16;
        box.AddText(前缀 + "_说明", 说明, TextStyle.Note, 0, 40);
        var 格 = box.AddGrid(前缀 + "_项目格", 2, 260, 92, 30, 14);
        // A prefix other than 医馆 gets the mood wording and value.
        string 值 = 前缀 == "医馆" ? "健康值" : "心情值";
        Func<int> 现值 = 前缀 == "医馆" ? () => PlayerData.Instance.获取玩家健康值() : () => PlayerData.Instance.获取玩家心情值();
        // One pass beyond the paid sizes makes the free button: with three records, i = 3 gives 种类
        // 4, which equals 免费种类. A list of another length would break that match.
        for (int i = 0; i <= 项目.Count; i++)
        {
            // Declared inside the loop so each click handler keeps its own number; i itself is
            // shared and ends at 4.
            int 种类 = i + 1;
            // Button 54, gap 4 and text 30 make 88, within the cell's 92.
            var 格子 = 格.Put(new Column(前缀 + "_项目" + 种类, new RectF(0, 0, 260, 92)) { Spacing = 4 });
            bool 免费 = 种类 == 疗养铺.免费种类;
            Func<string> 提示 = 免费 ? () => 说.免费疗养(值, 现值()) : 疗养说明(值, 项目[i], 现值);
            格子.WithTooltip(提示);
            格子.AddButton(前缀 + "_项目" + 种类 + "按钮", 免费 ? 免费名目 : 名目[i], () => 方法(种类), 项目按钮, 免费 ? Skin.SealButton : Skin.Button)
                .WithTooltip(提示);
            格子.AddText(前缀 + "_项目" + 种类 + "说明",
                免费 ? "观看广告，" + 值 + "回满" : "铜钱<color=black>" + 项目[i].花费 + "</color>文，" + 值 + "+<color=black>" + 项目[i].回复 + "</color>",
                TextStyle.Note, 260, 30);
        }
        return w;
    }

    /// <summary>
    /// Taking the record as a parameter fixes it per button, while 现值 is called anew for each text.
    /// </summary>
    static Func<string> 疗养说明(string 值, 疗养 项, Func<int> 现值) => () => 说.调养(值, 项.花费, 项.回复, 现值());

    static Window 店面(GameUIManager gui, string 名称, string 标题, string 文字)
    {
        var w = gui.新建窗口(名称, 标题, 560, 0, null);
        w.Content.Padding = new Insets(50, 20, 50, 34);
        w.Content.AddParagraph(名称 + "_说明", 文字, TextStyle.Body);
        return w;
    }

    public void 控制街市界面显示() => 街市界面.Toggle();
    public void 控制医馆分界面显示() => 医馆分界面.Toggle();
    public void 控制戏院分界面显示() => 戏院分界面.Toggle();
    public void 控制成衣铺分界面显示() => 成衣铺分界面.Toggle();
    public void 控制铁匠铺分界面显示() => 铁匠铺分界面.Toggle();
    public void 控制驯马场分界面显示() => 驯马场分界面.Toggle();
}
