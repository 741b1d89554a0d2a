namespace Yantian.Core;

public static partial class 悬浮说明
{
    // ---- independence: the emperor's standing and the era of the calendar ----

    public static string 皇帝身份(string 国号) =>
        "身份：" + 黑("皇帝") + "。\r\n您已自立为" + 黑(国号) + "之君，官职与爵位尽去；国库、赋税与兵马皆归您掌管。\r\n国破则身死，不能继承，也不能复活。";

    public static string 纪年(string 年号, int 年份, bool 皇帝) =>
        "纪年：" + 黑(年号 + 年份 + "年") + "。\r\n" +
        (皇帝 ? "您自立为帝之日改元新纪，自此年号不再随大明改元而更替。" : "年号随大明改元而更替；正一品官员有爵位并拥有传国玉玺，可自立为帝，改元新纪。");
}
