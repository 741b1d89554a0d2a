namespace Yantian.Market;

/// <summary>What every shop of the street reaches: the player's purse, the clan's estate, toasts, questions and the log.</summary>
static class 街市
{
    public const string 铜钱不足提示 = "您的铜钱不足！";

    public static PlayerData P => PlayerData.Instance;
    public static JiazuData D => JiazuData.Instance;
    public static void 提示(string txt) => GameUIManager.Instance.弹出提示(txt);
    /// <summary>The question; <paramref name="逻辑"/> runs on its OK.</summary>
    public static void 确认(string txt, Action 逻辑) => TiShiManager.Instance.打开提示(txt, 逻辑);
    public static void 日志(string txt) => GameUIManager.Instance.新增日志(txt);
}
