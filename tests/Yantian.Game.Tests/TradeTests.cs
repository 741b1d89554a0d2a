/*
 * Exercises the caravan rules of MaoyiManager and the records MaoyiData keeps for them. A test
 * builds its game first, adds caravans with Form or Ready, runs a rule directly or by pressing
 * named widgets through g.Host, and then reads back toasts, copper and caravan fields. Caravans
 * are addressed by their number (序号), not by their place in the list, and several tests make the
 * two differ on purpose. Rules run against idle caravans (state 0) unless a test sets another
 * state, and a refusal is expected to change nothing.
 */
namespace Yantian.Tests;

/// <summary>Caravans at home: forming, numbering, goods, staff, leaders, dispatch and disbanding.</summary>
public sealed class TradeTests
{
    /// <summary>A game whose player may form caravans: commerce 5 and copper to spare.</summary>
    internal static TestGame Game(long copper = 100_000, bool adsComplete = true)
    {
        var g = new TestGame(adsComplete: adsComplete);
        XueyeData.Instance.设置学业等级(学业码.经商, 5);
        // Copper is written after the game is built, so the sums asserted later start from this
        // amount and not from what the background gives.
        g.Player.玩家.铜钱 = copper;
        // Quiet roads unless a test scripts them: no disaster, no robbers.
        g.Random.Resting[MaoyiManager.抽签码.自然灾害] = 1;
        g.Random.Resting[MaoyiManager.抽签码.遇劫] = 1;
        return g;
    }

    internal static MaoyiManager M => MaoyiManager.Instance;
    internal static MaoyiData D => MaoyiData.Instance;

    /// <summary>Forms a caravan of 20 members and 10 guards and returns its number.</summary>
    internal static int Form(int 成员 = 20, int 护卫 = 10)
    {
        // 组建商队 answers with the refusal text, and "" means success, so a test whose set-up caravan
        // is refused stops here. The leading 0 is the count of people still unassigned.
        Assert.Equal("", M.组建商队(0, 成员, 护卫));
        // A new caravan goes to the end of the list, so its number can be read there without
        // knowing how many were formed or disbanded before.
        return D.贸易列表[^1].序号;
    }

    /// <summary>A caravan ready to go: 20 members, 10 guards, goods of 10,000.</summary>
    internal static int Ready(int 货物 = 10_000)
    {
        int n = Form();
        // Writes the goods straight into the record: no copper is paid, so tests that compare
        // copper see only the rule under test.
        D.设置商队货物总值(n, 货物);
        return n;
    }

    /// <summary>
    /// Assert.Single makes this fail when no question is open or when a second one is, so a test
    /// cannot confirm the wrong dialog.
    /// </summary>
    static void Ok(TestGame g) => g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);

    /// <summary>Back to the title screen and into a new game of the background.</summary>
    static void Again(TestGame g, int background)
    {
        // Leaving for the title screen asks first; the new game can start only after that question
        // is answered.
        g.Host.Press("游戏界面_返回主界面按钮");
        Ok(g);
        g.NewGame("王", "五", background);
    }

    [Fact]
    public void Numbers_are_never_given_again_after_a_caravan_is_disbanded_and_a_new_game_starts_at_one()
    {
        using var g = Game();
        // Tuple elements are evaluated from left to right, so the first Form gets 1 and the second
        // 2.
        Assert.Equal((1, 2), (Form(), Form()));
        Assert.True(M.商队详情_解散逻辑(2));
        // The list is empty after this. A number derived from the list's length or its highest
        // member would start at 1 again, so the 3 below shows that the counter is kept apart from
        // the list.
        Assert.True(M.商队详情_解散逻辑(1));
        Assert.Equal(3, Form());
        // Three formings at 500 each leave 98,500; the two disbandings give nothing back.
        Assert.Equal(100_000 - 3 * 500, g.Player.获取玩家铜钱());
        Again(g, 1);
        // The counter holds the next number to give out, so a game without caravans reads 1 and
        // not 0.
        Assert.Equal((0, 1), (D.获取商队总数量(), D.贸易商队序号基数));
    }

    /// <summary>
    /// The refused rows pass the other limits, so the toast can come from one rule only: 9 + 21 is
    /// still 30 people, and 499 is one copper short. The last row sits on the limits and succeeds:
    /// 10 members, a 30th caravan, and 500 copper spent down to 0.
    /// </summary>
    [Theory]
    // pool | members | guards | caravans already | copper | toast
    [InlineData(1, 19, 10, 0, 500, "存在未分配人员！")]
    [InlineData(0, 9, 21, 0, 500, "成员需达到10人！")]
    [InlineData(0, 20, 10, 30, 500, "最多组建30支商队！")]
    [InlineData(0, 20, 10, 0, 499, "您的铜钱不足！")]
    [InlineData(0, 10, 20, 29, 500, "")]
    public void Forming_refuses_in_order_and_costs_500(int pool, int members, int guards, int existing, long copper, string toast)
    {
        using var g = Game();
        // The existing caravans are written through the data class, past the checks and the fee;
        // the copper is set after the loop, so the rule sees exactly the row's amount.
        for (int i = 0; i < existing; i++) D.新增商队(D.获取贸易商队序号基数(), 20, 10, 0, 0, 0, 0, 0);
        g.Player.玩家.铜钱 = copper;
        Assert.Equal(toast, M.组建商队(pool, members, guards));
        Assert.Equal(existing + (toast == "" ? 1 : 0), D.获取商队总数量());
        Assert.Equal(toast == "" ? copper - 500 : copper, g.Player.获取玩家铜钱());
    }

    [Fact]
    public void The_forming_panel_moves_people_between_pool_members_and_guards_and_needs_commerce_5()
    {
        using var g = Game();
        // One level below what Game() grants: the button answers with a toast alone and no
        // question opens.
        XueyeData.Instance.设置学业等级(学业码.经商, 4);
        g.Host.Press("游戏界面_贸易按钮");
        g.Host.Press("贸易_组建商队按钮");
        g.Host.Press("我的队伍_组建商队");
        Assert.Equal(["【经商】等级需达到5级！"], g.Toasts);
        Assert.Empty(g.Dialogs);
        XueyeData.Instance.设置学业等级(学业码.经商, 5);
        g.Host.Press("我的队伍_减少成员");
        Assert.Equal("成员人数不足！", g.Toasts[^1]);
        // The pool starts at 30, so 20 members and 10 guards empty it and the next press has
        // nobody left to take.
        for (int i = 0; i < 20; i++) g.Host.Press("我的队伍_增加成员");
        for (int i = 0; i < 10; i++) g.Host.Press("我的队伍_增加护卫");
        g.Host.Press("我的队伍_增加护卫");
        Assert.Equal("待分配人数不足！", g.Toasts[^1]);
        // A removed guard returns to the pool, which keeps the sum at 30: 1 + 20 + 9.
        g.Host.Press("我的队伍_减少护卫");
        Assert.Equal("待组商队人员分配\r\n待分配:1人\r\n成员:20人        护卫:9人", g.Host.Text("我的队伍_人员组成显示"));
        g.Host.Press("我的队伍_组建商队");
        // The question opens although one person is unassigned; the refusal comes only after OK,
        // when the people are counted.
        Ok(g);
        Assert.Contains("存在未分配人员！", g.Toasts);
        g.Host.Press("我的队伍_增加护卫");
        g.Host.Press("我的队伍_组建商队");
        Ok(g);
        Assert.Equal(("组建成功！", 20, 10), (g.Toasts[^1], D.获取商队成员(1), D.获取商队护卫(1)));
        Assert.False(M.我的队伍界面.Active);
    }

    /// <summary>
    /// The limit is inclusive: 999,999 + 1 is accepted, 1,000,000 + 1 is not. In the fourth row the
    /// copper would not suffice either, yet the toast names the limit, so the limit is checked
    /// before the copper. In the fifth, forming takes 500 of 1,500, which leaves 1,000 against a
    /// load of 1,001.
    /// </summary>
    [Theory]
    // copper | goods already | X | toast | goods after
    [InlineData(2_000_000, 0, 1_000_000, "装载完成！", 1_000_000)]
    [InlineData(2_000_000, 1_000_000, 1, "货物总值不可超过100万文！", 1_000_000)]
    [InlineData(2_000_000, 999_999, 1, "装载完成！", 1_000_000)]
    [InlineData(2_000_000, 5, 2_147_483_647, "货物总值不可超过100万文！", 5)]   // the sum would wrap a 32-bit value
    [InlineData(1_500, 0, 1_001, "您的铜钱不足！", 0)]
    [InlineData(2_000_000, 0, 0, "请输入数额！", 0)]
    public void Loading_keeps_the_goods_within_a_million_and_the_copper_pays(long copper, int before, long x, string toast, int after)
    {
        using var g = Game(copper: copper);
        int n = Form();
        D.设置商队货物总值(n, before);
        // Read after forming, so the fee of 500 stays out of the difference checked below.
        long 前 = g.Player.获取玩家铜钱();
        M.商队详情_装载货物逻辑(n, x);
        Assert.Equal((toast, after), (g.Toasts[^1], D.获取商队货物总值(n)));
        // Copper falls by exactly what the goods grew by; on a refusal both differences are 0.
        Assert.Equal(前 - (after - before), g.Player.获取玩家铜钱());
    }

    [Fact]
    public void Unloading_sells_at_face_value_and_only_what_is_loaded()
    {
        // Forming spends the whole 500, so the 3,000 copper at the end can only come from
        // unloading.
        using var g = Game(copper: 500);
        int n = Form();
        D.设置商队货物总值(n, 3000);
        M.商队详情_卸下货物逻辑(n, 3001);
        Assert.Equal("已装载货物总值不足！", g.Toasts[^1]);
        M.商队详情_卸下货物逻辑(n, 3000);
        Assert.Equal(("卸下完成！", 0, 3000L), (g.Toasts[^1], D.获取商队货物总值(n), g.Player.获取玩家铜钱()));
    }

    /// <summary>
    /// Most refused rows miss their limit by one: 20 + 9 is 29 people, 999 is one copper short.
    /// With 9 + 21 the total is met, so the member rule is the one that refuses. Destinations run
    /// from 1 to 4, which is why 0 and 5 are both turned down.
    /// </summary>
    [Theory]
    // trips | passes | members | guards | goods | destination | toast
    [InlineData(0, 1, 20, 10, 1000, 1, "可出行次数不足！")]
    [InlineData(1, 0, 20, 10, 1000, 1, "通行文书不足！")]
    [InlineData(1, 1, 20, 9, 1000, 1, "商队人员总数不足30人！")]
    [InlineData(1, 1, 9, 21, 1000, 1, "商队成员不可低于10人！")]
    [InlineData(1, 1, 20, 10, 999, 1, "货物总值需达到1000文！")]
    [InlineData(1, 1, 20, 10, 1000, 0, "请选择目的地！")]
    [InlineData(1, 1, 20, 10, 1000, 5, "请选择目的地！")]
    [InlineData(1, 1, 20, 10, 1000, 4, "商队现已出行！")]
    public void Dispatch_refuses_in_order_and_checks_the_destination_again(int trips, int passes, int members, int guards, int goods, int dest, string toast)
    {
        using var g = Game();
        // Formed as a valid caravan and overwritten afterwards, because forming itself would
        // refuse 9 members. Dispatch therefore has to check the staff again.
        int n = Form();
        (D.查找商队(n)!.成员, D.查找商队(n)!.护卫, D.查找商队(n)!.货物价值) = (members, guards, goods);
        g.Player.设置玩家贸易出行次数(trips);
        g.Player.设置玩家贸易通行文书(passes);
        bool sent = M.商队详情_出行逻辑(n, dest);
        Assert.Equal((toast, toast == "商队现已出行！"), (g.Toasts[^1], sent));
        var c = D.查找商队(n)!;
        // A dispatch uses up one trip and one pass and sets state, destination and remaining days
        // together. A refusal leaves the trips and passes as they were and the caravan idle.
        Assert.Equal(sent ? (1, 4, 60, 0, 0) : (0, 0, 0, trips, passes),
            (c.状态, c.目的地, c.商队剩余期限, g.Player.获取玩家贸易出行次数(), g.Player.获取玩家贸易通行文书()));
    }

    [Theory]
    // a travelling and a robbed caravan
    [InlineData(1)]
    [InlineData(2)]
    public void Only_an_idle_caravan_is_loaded_staffed_led_dispatched_or_disbanded(int state)
    {
        using var g = Game();
        int n = Ready();
        D.设置商队状态(n, state);
        // Taken after the state is set, so a difference at the end could only come from the
        // operations below.
        var before = (D.获取商队货物总值(n), D.获取商队成员(n), D.获取商队护卫(n), D.获取商队领队序号(n), g.Player.获取玩家铜钱());
        // The staffing call is made without looking at a result; its refusal shows only in the
        // toast count and the unchanged snapshot.
        Action[] 操作 =
        [
            () => Assert.False(M.商队详情_装载货物逻辑(n, 1000)),
            () => Assert.False(M.商队详情_卸下货物逻辑(n, 1000)),
            () => M.商队详情_人员操作(n, 3),
            () => Assert.False(M.商队详情_出行逻辑(n, 1)),
            () => Assert.False(M.商队详情_解散逻辑(n)),
            () => Assert.False(M.商队领队_更换NPC逻辑(n)),
        ];
        foreach (var a in 操作) a();
        // Equal toasts in succession are merged into one entry, so the list holds a single text
        // and the repeat label has to prove that six refusals happened.
        Assert.Equal(["商队不处于待命状态！"], g.Toasts);
        var 提示条 = g.Gui.系统画布.Children.Single(w => w.Name == "弹出提示");
        Assert.Equal("（×6）", ((TextView)提示条[1]).Text);   // each of the six refused
        Assert.Equal(before, (D.获取商队货物总值(n), D.获取商队成员(n), D.获取商队护卫(n), D.获取商队领队序号(n), g.Player.获取玩家铜钱()));
        Assert.Equal(1, D.获取商队总数量());
    }

    [Fact]
    public void Staffing_keeps_at_most_30_people_and_disbanding_needs_the_goods_unloaded()
    {
        using var g = Game();
        // Goods worth 1 are already enough to block disbanding at the end.
        int n = Ready(1);
        // Starts full at 20 + 10. Operations 1 and 2 are refused, 4 takes the guards to 9, and the
        // second 1 finds room and makes 21 members, again 30 in total.
        M.商队详情_人员操作(n, 1);
        M.商队详情_人员操作(n, 2);
        M.商队详情_人员操作(n, 4);
        M.商队详情_人员操作(n, 1);
        Assert.Equal(["商队人员总数不可超过30人！"], g.Toasts);   // twice, shown once with its count
        Assert.Equal((21, 9), (D.获取商队成员(n), D.获取商队护卫(n)));
        Assert.False(M.商队详情_解散逻辑(n));
        Assert.Equal("请卸下已装载的所有货物！", g.Toasts[^1]);
    }

    [Fact]
    public void A_confirmation_acts_on_the_caravan_it_named_not_on_the_one_opened_since()
    {
        using var g = Game();
        int a = Form(), b = Form();
        M.商队详情_解散(a);
        // 预操作商队号 is shared and follows the panel. The confirmed action must use the number held
        // when the question was asked; reading this field on OK would disband b.
        M.预操作商队号 = b;   // another caravan opened while the question was on screen
        Ok(g);
        Assert.Equal([b], D.贸易列表.Select(c => c.序号));
    }

    /// <summary>
    /// Each refused row differs from the first in one condition only, so it shows that this
    /// condition alone excludes the candidate.
    /// </summary>
    [Theory]
    // age | life | relation | leads another caravan | listed and assignable
    [InlineData(16, 30, 成员关系码.子, false, true)]
    [InlineData(15, 30, 成员关系码.子, false, false)]
    [InlineData(16, 30, 成员关系码.女, false, false)]
    [InlineData(16, 0, 成员关系码.子, false, false)]
    [InlineData(16, 30, 成员关系码.子, true, false)]
    public void A_leader_is_a_living_son_above_15_who_leads_no_other_caravan(int age, int life, int relation, bool leading, bool listed)
    {
        using var g = Game();
        JiazuData.Instance.新增家族成员(900, "李", "远", age, 80, life, relation);
        // 37 differs from the 20 of an NPC leader, so finding it on the caravan shows that the
        // ability came from the member.
        JiazuData.Instance.家族成员列表[^1].商业能力 = 37;
        int n = Form(), other = Form();
        if (leading) D.设置商队领队序号(other, 900);
        Assert.Equal(listed, MaoyiManager.可选领队().Any(m => m.成员序号 == 900));
        Assert.Equal(listed, M.商队领队_指派领队逻辑(n, 900));
        // On a refusal the caravan keeps what forming stored, leader 0 with ability 0. Switching
        // to an NPC further down stores 20 explicitly.
        Assert.Equal(listed ? (900, 37) : (0, 0), (D.获取商队领队序号(n), D.获取商队领队能力(n)));
        // This flag tells only whether some caravan is led by the member, not whether he may lead:
        // a boy of 15 still reads as available.
        Assert.Equal(!listed && !leading, D.获取商队领队可用状态(900));
        if (!listed) return;
        Assert.True(M.商队领队_更换NPC逻辑(n));
        Assert.Equal((0, 20, true), (D.获取商队领队序号(n), D.获取商队领队能力(n), D.获取商队领队可用状态(900)));
    }

    [Fact]
    public void The_merchant_s_son_inherits_a_caravan_of_20_members_and_10_guards()
    {
        // Built without a game, so that character creation runs with background 3, the one that
        // starts with a caravan.
        using var g = new TestGame(newGame: false);
        g.NewGame("沈", "万", 3);
        g.Host.Press("存档界面_关闭按钮");
        g.Host.Press("新手教程界面_关闭按钮");
        var c = Assert.Single(D.贸易列表);
        Assert.Equal((1, 20, 10, 0, 0, 0, 0, 20), (c.序号, c.成员, c.护卫, c.货物价值, c.目的地, c.状态, c.头领序号, c.头领能力));
        Assert.Equal(2, D.贸易商队序号基数);
        Assert.Contains("系统通知：你继承了父亲所剩下的商队。", g.LogText);
        Again(g, 1);
        // A new game of another background clears the inherited caravan.
        Assert.Empty(D.贸易列表);
    }

    [Fact]
    public void The_caravans_and_their_counter_travel_with_the_save_and_an_older_save_has_none()
    {
        using var g = Game();
        Form();
        int n = Form();
        // With caravan 1 gone, number 2 is the only entry, so a mix-up of number and list position
        // would show after loading.
        M.商队详情_解散逻辑(1);
        D.设置商队货物总值(n, 4321);
        // The save is encoded and decoded again, so the record is separate from the live list and
        // the caravan formed next cannot slip into it.
        var record = SaveFormat.Decode<SaveManager>(SaveFormat.Payload(g.Slots.创建存档()))!;
        Form();
        // Loading must drop the third caravan and also take the counter back from 4 to 3.
        g.Slots.设置游戏数据(record);
        Assert.Equal(("2", 4321, 3), (string.Join(",", D.贸易列表.Select(c => c.序号)), D.获取商队货物总值(2), D.贸易商队序号基数));
        (record.贸易列表, record.贸易商队序号基数) = (new(), null);
        // An empty list with a null counter is loaded as an older save, and null has to become 1,
        // the first number.
        g.Slots.设置游戏数据(record);
        Assert.Equal((0, 1), (D.获取商队总数量(), D.贸易商队序号基数));
    }

    [Fact]
    public void A_player_loads_and_dispatches_a_caravan_from_its_panel_and_the_list_follows()
    {
        using var g = Game();
        Form();
        g.Host.Press("游戏界面_贸易按钮");
        g.Host.Press("商队行");
        Assert.StartsWith("序号:1\n商队领队:NPC\n领队商业能力:20\n装载货物总值:0", g.Host.Text("商队详情信息显示").Replace("\r", ""));
        g.Host.Type("商队详情货物输入框", "1500");
        g.Host.Press("商队详情_装载货物");
        // The button only asks, naming the amount; the goods are loaded after OK.
        Assert.Contains("1500", g.Dialogs.Single().消息.Text);
        Ok(g);
        g.Host.Press("商队详情_出行");
        Assert.Equal("请选择目的地！", g.Toasts[^1]);
        g.Host.Choose("商队详情目的地选择框", 3);
        g.Host.Press("商队详情_出行");
        Assert.Equal("您确定要出行<color=black>西域诸国</color>吗？出行此地需<color=black>160</color>天，被劫风险<color=black>极高</color>，收益<color=black>较高</color>！",
            g.Dialogs.Single().消息.Text);
        Ok(g);
        Assert.Equal(("商队现已出行！", false), (g.Toasts[^1], M.商队详情界面.Active));
        Assert.Equal((1, 3, 160, 1500), (D.获取商队状态序号(1), D.获取商队目的地序号(1), D.获取商队剩余期限(1), D.获取商队货物总值(1)));
        // Rebuilds the screens from the data, so the row shows the new destination and state.
        g.Ui.Refresh();
        Assert.Equal("1\n20\n10\n西域诸国\n出行", g.Host.Text("商队行"));
        Assert.StartsWith("剩余出行次数：3\n剩余通行文书：0", g.Host.Text("贸易界面_次数显示").Replace("\r", ""));
    }
}
