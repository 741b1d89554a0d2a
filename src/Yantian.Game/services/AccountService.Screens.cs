/*
 * Draws two modal boxes on the system layer: one creates the local account, the other has its
 * birth year confirmed. Both are built on 框, which returns the veil to destroy when the box is
 * answered and the column to fill. Login answers through the task it returns, the check through
 * 回调, so a callback must be registered before a check starts or its result goes nowhere. The check
 * reads back the account that login stored through 登记.
 */
namespace Yantian.Services;

/// <summary>The stand-in's own boxes: the login box and the compliance check, drawn over the game as an outside service's pages are.</summary>
public sealed partial class LocalAccountService
{
    /// <summary>
    /// The task stays pending until the box is answered: an account after a valid entry, null after
    /// the close button or Esc.
    /// </summary>
    public Task<账号?> 登录(string[] 权限)
    {
        var done = new TaskCompletionSource<账号?>();
        var (veil, box) = 框("本机账号登录界面", "本机账号登录");
        box.AddText("本机账号登录_说明", "本版本使用本机账号：填写显示名称与出生年份即可登录，账号保存在本机。", TextStyle.Body.Sized(20) with { LineSpacing = 1f }, 0, 56);
        var 名称行 = box.AddRow("本机账号登录_名称行", 46, 12, Justify.Start);
        名称行.AddText("本机账号登录_名称标签", "显示名称", TextStyle.Label.Sized(22), 110, 46);
        var 名称框 = 名称行.Put(new InputField("本机账号登录_名称输入框", new RectF(0, 0, 280, 46), "如：砚田客") { MaxLength = 12 });
        var 年份行 = box.AddRow("本机账号登录_年份行", 46, 12, Justify.Start);
        年份行.AddText("本机账号登录_年份标签", "出生年份", TextStyle.Label.Sized(22), 110, 46);
        var 年份框 = 年份行.Put(new InputField("本机账号登录_年份输入框", new RectF(0, 0, 280, 46), "如：1990") { MaxLength = AmountInput.最长 });
        box.AddSpacer();
        var 按钮 = box.AddRow("本机账号登录_按钮行", 52, 24);
        void 取消() { if (veil.Destroyed) return; veil.Destroy(); done.TrySetResult(null); }
        void 确定()
        {
            // On bad input 登记 has already shown its toast, so the box stays open with the typed
            // text and the task still pending.
            if (登记(名称框.Text, 年份框.Text) is not { } r) return;
            veil.Destroy();
            done.TrySetResult(new 账号(r.名称, r.标识));
        }
        veil.DefaultButton = 按钮.AddButton("本机账号登录_确定按钮", "登 录", 确定, ControlSize.Small, Skin.SealButton);
        按钮.AddButton("本机账号登录_关闭按钮", "关 闭", 取消, ControlSize.Small);
        veil.OnEscape = 取消;
        ui.Focus(名称框);
        return done.Task;
    }

    public void 开始合规检查(string userIdentifier)
    {
        var r = 读取();
        // Each login makes a new identifier, so one kept from an earlier login no longer matches
        // and is answered without a box.
        if (r == null || r.标识 != userIdentifier) { 回调?.Invoke(合规码.需重新登录, "账号信息已失效"); return; }
        var (veil, box) = 框("防沉迷认证界面", "防沉迷认证");
        box.AddText("防沉迷认证_信息", $"账号：<color=black>{RichText.Escape(r.名称)}</color>\r\n出生年份：<color=black>{r.出生年}</color>年\r\n未满{成年年龄}周岁的玩家无法进入游戏。",
            TextStyle.Body with { Align = HAlign.Center, LineSpacing = 1.2f }, 0, 110);
        box.AddSpacer();
        var 按钮 = box.AddRow("防沉迷认证_按钮行", 52, 24);
        // The veil goes first because the callback may open other screens, which it would cover.
        void 关闭() { if (veil.Destroyed) return; veil.Destroy(); 回调?.Invoke(合规码.关闭界面, "用户关闭了认证界面"); }
        void 确认()
        {
            veil.Destroy();
            // Only years are compared: in 2024, birth year 2006 gives 18 and passes, 2007 gives 17
            // and reports 未成年.
            bool 成年 = platform.Now.Year - r.出生年 >= 成年年龄;
            回调?.Invoke(成年 ? 合规码.通过 : 合规码.未成年, 成年 ? "认证通过" : "未成年人");
        }
        veil.DefaultButton = 按钮.AddButton("防沉迷认证_确认按钮", "确 认", 确认, ControlSize.Small, Skin.SealButton);
        按钮.AddButton("防沉迷认证_关闭按钮", "关 闭", 关闭, ControlSize.Small);
        veil.OnEscape = 关闭;
    }

    /// <summary>The service's own box above everything, as an outside service draws its pages over the game.</summary>
    (Panel veil, Column box) 框(string 名称, string 标题)
    {
        const float 高 = 400;   // taller than the game's login panel, which it covers whole
        var veil = ui.SystemLayer.Add(new Panel(名称, new RectF(0, 0, UiRoot.CanvasWidth, UiRoot.CanvasHeight), Skin.Dim) { Modal = true });
        // Centred on the 1280×720 canvas: left (1280 - 600) / 2 = 340, top (720 - 400) / 2 = 160.
        var box = veil.Add(new Column(名称 + "_面板", new RectF((UiRoot.CanvasWidth - 600) / 2, (UiRoot.CanvasHeight - 高) / 2, 600, 高), Skin.Wood)
        { Padding = new Insets(40, 28, 40, 34), Spacing = 14 });
        box.AddText(名称 + "_标题", 标题, TextStyle.Title, 0, 44);
        return (veil, box);
    }
}
