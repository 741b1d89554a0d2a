namespace Yantian.Events;

/// <summary>
/// The event panel: a title, a text and one to three choices. There is a single panel, so an
/// event raised while another is showing replaces it and the first one's choice is never made.
/// </summary>
public sealed partial class EventManager
{
    public static EventManager Instance { get; private set; } = null!;

    public EventManager(UiRoot ui)
    {
        Instance = this;
        建立界面(ui);
        登记奖励();
    }

    static GameUIManager G => GameUIManager.Instance;

    // ---- historical events ----------------------------------------------------------------

    /// <summary>No historical event is shown yet.</summary>
    public void 史实事件触发方法() { }

    public void 关闭史实事件() => 关闭随机事件();

    // ---- event 1: a funeral ---------------------------------------------------------------

    /// <summary>A clan member has died: the notice with the day's date and three funerals at different costs.</summary>
    public void 触发事件1(string 亲戚关系, string 亲戚姓名, int 年龄)
    {
        var t = TimeData.Instance;
        string 内容 = "您的<color=black>" + 亲戚关系 + RichText.Escape(亲戚姓名) + "</color>于<color=black>" + t.日期年 + "</color>年<color=black>" + t.日期月 +
            "</color>月<color=black>" + t.日期日 + "</color>日逝世，终年<color=black>" + 年龄 +
            "</color>岁。\r\n规模宏大：<color=black>花费铜钱2000文</color>\r\n大操大办：<color=black>花费铜钱1000文</color>\r\n一切从简：<color=black>无费用</color>";
        触发事件("哀讯", 内容, "规模宏大", "大操大办", "一切从简", 事件1_规模宏大, 事件1_大操大办, 事件1_一切从简);
    }

    /// <summary>A funeral of the chosen cost, for the fame it brings; false when the purse cannot pay it.</summary>
    public bool 操办丧事逻辑(long 花费, int 声望, string 消息)
    {
        var p = PlayerData.Instance;
        if (p.获取玩家铜钱() < 花费) { G.弹出提示("您的铜钱不足！"); return false; }
        p.扣除玩家铜钱(花费);
        p.增加玩家声望值(声望);
        G.弹出提示(消息);
        return true;
    }
}
