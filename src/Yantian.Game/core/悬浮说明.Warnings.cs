namespace Yantian.Core;

/// <summary>The main screen's warnings: what each figure means and what to do about it.</summary>
public static partial class 悬浮说明
{
    static string 警示值(object 值) => "<color=black>" + 值 + "</color>";

    /// <summary>Pending affairs of the post held: 事务 is 政务 or 军务, 点名 the points they earn.</summary>
    public static string 警示_待批事务(string 事务, string 点名, int 件数, int 上限, bool 自动处理, bool 告急) =>
        "待批" + 事务 + "：" + 警示值(件数) + "/" + 上限 + "件。\r\n" +
        "每月初一新增2～4件，新增后积压到" + 上限 + "件即遭官降一级、" + 点名 + "减两成；从九品则罢免官职。\r\n" +
        (自动处理
            ? "自动处理事务已开启，每日替您批阅完毕。"
            : "打开“官爵”，在官职界面批阅" + 事务 + "：每件得" + 点名 + "5～7点。" +
              (告急 ? "\r\n<color=" + GameUIManager.告急色 + ">" + 事务 + "将满，请尽快批阅！</color>" : ""));

    /// <summary>The clan's granary: 天数 the days it lasts at today's use.</summary>
    public static string 警示_存粮(long 粮食, long 日耗, int 人数, long 天数, long 粮价, bool 告急) =>
        "家族储粮：" + 警示值(粮食) + "斤，每日耗粮" + 警示值(日耗) + "斤（家中" + 人数 + "人，每人每日一斤），可食" + 警示值(天数) + "日。\r\n" +
        "储粮不足一日之需时，家中每人每日健康值减1。\r\n" +
        "到“街市”的粮铺买入粮食（每斤" + 粮价 + "文），或待九月十五秋收入仓。" +
        (告急 ? "\r\n<color=" + GameUIManager.告急色 + ">存粮将尽，请及早买粮！</color>" : "");

    /// <summary>The change against the oldest day the trend keeps: 跨度 days ago, or the start of the game or the load.</summary>
    static string 警示_走势(int 变化, int 跨度) =>
        "较" + (跨度 == 0 ? "开局或读档时" : 跨度 + "日前") +
        (变化 > 0 ? "升" + 警示值(变化) + "点" : 变化 < 0 ? "降" + 警示值(-(long)变化) + "点" : "未变") + "。";

    public static string 警示_健康(int 值, int 变化, int 跨度, bool 告急) =>
        "健康值：" + 警示值(值) + "/100，" + 警示_走势(变化, 跨度) + "\r\n" +
        "每月初一、初十、二十各降1～2点，家中缺粮时每日再降1点；低于1即身故。\r\n" +
        "到“街市”的医馆医治可回复" + (告急 ? "，<color=" + GameUIManager.告急色 + ">已近危殆，请速去！</color>" : "。");

    public static string 警示_心情(int 值, int 变化, int 跨度, bool 告急) =>
        "心情值：" + 警示值(值) + "/100，" + 警示_走势(变化, 跨度) + "\r\n" +
        "每月初一降1～2点，家人离世时骤降10～20点；低于1即身故。\r\n" +
        "到“街市”的戏院听曲看戏可回复" + (告急 ? "，<color=" + GameUIManager.告急色 + ">已近危殆，请速去！</color>" : "。");

    /// <summary>The next harvest: 状态 is the farmland's state as the estate shows it; 有收成 while it is cultivated or leased.</summary>
    public static string 警示_秋收(long 亩数, string 状态, bool 有收成, bool 出租, int 年, int 月, int 日, int 余日) =>
        亩数 <= 0
            ? "家族尚无农田。\r\n可到“街市”的典当铺买入农田，耕种或出租后每年九月十五秋收。"
            : "家族农田：" + 警示值(亩数) + "亩，农田状态为" + 状态 + "。\r\n" +
              (有收成
                  ? "下次秋收：" + 警示值(年 + "年" + 月 + "月" + 日 + "日") + "，还有" + 警示值(余日) + "日。\r\n" +
                    (出租 ? "出租的农田秋收时家族只分得四成。" : "每亩约收225～310斤，缴税粮3%；逢灾年颗粒无收。")
                  : "农田未耕种，秋收将一无所得。\r\n打开“家族资产”，选择耕种（每亩35文）或出租。");
}
