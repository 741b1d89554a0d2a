using static Yantian.Tests.ClanPlay;

namespace Yantian.Tests;

/// <summary>The keyboard in the game's windows: where the caret is when one opens, and what Enter does.</summary>
public class KeyboardTests
{
    /// <summary>What the player sees after Enter: the question asked, else the newest toast, else nothing.</summary>
    static string Seen(TestGame g) =>
        g.Dialogs.Count > 0 ? RichText.Plain(g.Dialogs[^1].消息.Text) : g.Toasts.Count > 0 ? g.Toasts[^1] : "";

    [Theory]
    // Opened by, the field with the caret, typed without a click, what Enter then brings.
    [InlineData("游戏界面_礼包按钮", "游戏礼包_激活码输入框", "yantianji", "激活成功，铜钱+888！")]
    [InlineData("家族成员详情_更名按钮", "家族更名_名称输入框", "素娥", "您确定要更改名称吗？更改后其姓名为赵素娥，这将花费铜钱100文！")]
    // Four money moves and none the obvious one: Enter only lets the field go.
    [InlineData("游戏界面_家族资产按钮", "家族资产_数额输入框", "50", "")]
    public void A_window_with_one_input_opens_with_the_caret_in_it(string opener, string field, string typed, string seen)
    {
        using var g = new TestGame();
        if (opener == "家族成员详情_更名按钮") g.OpenMember(2);
        g.Host.Press(opener);
        Assert.Equal(field, g.Ui.Focused?.Name);
        g.Ui.TextInput(typed);
        Assert.Equal(typed, g.Host.Text(field));
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal(seen, Seen(g));
        Assert.Equal(3200L + (seen.StartsWith("激活成功") ? 888 : 0), g.Player.获取玩家铜钱());
    }

    [Fact]
    public void A_rename_is_typed_and_confirmed_with_the_keyboard_alone()
    {
        using var g = new TestGame();
        g.OpenMember(2);
        g.Host.Press("家族成员详情_更名按钮");
        g.Ui.TextInput("素娥");
        g.Ui.KeyDown(Key.Enter);
        Assert.Single(g.Dialogs);
        // The question covers the field: what is typed now does not go into it.
        g.Ui.TextInput("月");
        Assert.Equal("素娥", g.Host.Text("家族更名_名称输入框"));
        g.Ui.KeyDown(Key.Enter);
        Assert.Empty(g.Dialogs);
        Assert.Equal(("素娥", 3100L), (Store.获取家族成员名称(2), g.Player.获取玩家铜钱()));
        Assert.Equal("更名完成！", g.Toasts[^1]);
        Assert.False(Jm.家族更名界面.Active);
        g.Ui.Layout();
        Assert.Null(g.Ui.Focused);                     // the caret went with the window its handler closed
    }

    [Fact]
    public void Character_creation_is_done_with_the_keyboard_once_its_fields_are_filled()
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_新游戏按钮");
        Assert.Same(g.Gui.角色创建_姓氏输入框, g.Ui.Focused);
        g.Ui.TextInput("张");
        g.Ui.KeyDown(Key.Enter);                       // on to the name
        Assert.Same(g.Gui.角色创建_名称输入框, g.Ui.Focused);
        g.Ui.TextInput("三");
        g.Ui.KeyDown(Key.Enter);                       // no background chosen yet
        Assert.Equal(["请选择出身！"], g.Toasts);
        Assert.False(g.Player.有玩家);
        g.Host.Choose("角色创建_身份选择框", 1);
        g.Ui.KeyDown(Key.Enter);
        Assert.Equal(("张三", true), (g.Player.获取玩家姓名(), g.Gui.游戏主界面.Active));
    }

    [Theory]
    // Opened by, the field with the caret, the window that must still be open beneath.
    [InlineData("游戏界面_礼包按钮", "游戏礼包_激活码输入框", "游戏主界面")]
    [InlineData("家族成员详情_更名按钮", "家族更名_名称输入框", "家族成员详情界面")]
    [InlineData("开始界面_新游戏按钮", "角色创建_姓氏输入框", "开始界面")]
    public void One_Esc_closes_the_window_whose_field_has_the_caret(string opener, string field, string beneath)
    {
        using var g = new TestGame(newGame: opener != "开始界面_新游戏按钮");
        if (opener == "家族成员详情_更名按钮") g.OpenMember(2);
        g.Host.Press(opener);
        g.Ui.TextInput("甲");
        Assert.Equal(field, g.Ui.Focused?.Name);
        g.Ui.KeyDown(Key.Escape);
        Assert.False(g.Host.Find(field)!.ActiveInHierarchy, "the window is still open");
        Assert.Null(g.Ui.Focused);
        Assert.True(g.Host.Find(beneath)!.ActiveInHierarchy, "more than the top window closed");
    }

    [Fact]
    public void A_name_field_counts_its_characters_and_warns_for_a_moment_when_typing_was_cut()
    {
        using var g = new TestGame(newGame: false);
        g.Host.Press("开始界面_新游戏按钮");
        InputField 姓 = g.Gui.角色创建_姓氏输入框, 名 = g.Gui.角色创建_名称输入框;
        // The field with the caret counts even while empty; an empty field without it shows nothing.
        Assert.Equal(("0/4", null), (姓.Count, 名.Count));
        g.Ui.KeyDown(Key.Tab);
        var seen = new List<(string? Count, bool Warns)>();
        void Step(Action act)
        {
            act();
            seen.Add((名.Count, 名.CountWarns(g.Ui.Clock.Now)));
        }
        Step(() => g.Ui.TextInput("素娥"));
        Step(() => g.Ui.TextInput("一二三四"));           // fills it exactly: nothing was cut
        Step(() => g.Ui.KeyDown(Key.Backspace));
        Step(() => g.Ui.TextInput("月亮"));               // one character fits, the other is cut
        Step(() => g.Host.Frame(InputField.CutWarning + 0.1));
        Step(() => g.Ui.TextInput("星"));                 // full already: nothing goes in
        Step(() => g.Host.Frame(InputField.CutWarning + 0.1));
        Step(() => g.Ui.KeyDown(Key.Tab));                // the caret leaves; a full field keeps its count
        Assert.Equal([("2/6", false), ("6/6", false), ("5/6", false), ("6/6", true), ("6/6", false),
                      ("6/6", true), ("6/6", false), ("6/6", false)], seen);
        Assert.Equal("素娥一二三月", 名.Text);
        // Tab took the caret round to the surname; a pasted name is cut the same way, and says so.
        Assert.Equal("0/4", 姓.Count);
        g.Ui.Clipboard = () => "欧阳上官氏";
        g.Ui.KeyDown(Key.V, ctrl: true);
        Assert.Equal(("欧阳上官", "4/4", true), (姓.Text, 姓.Count, 姓.CountWarns(g.Ui.Clock.Now)));
        // Full names fit beside their counters: neither field had to scroll its text under the count.
        g.Ui.Layout();
        Assert.Equal((0f, 0f), (姓.ScrollX, 名.ScrollX));
        Assert.True(姓.CountWidth > 0 && 名.CountWidth > 0);
    }
}
