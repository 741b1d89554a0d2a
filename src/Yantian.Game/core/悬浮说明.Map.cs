/*
 * Builds the map's hover texts: the prefecture tooltip is composed from the names and flag passed
 * in, while button and legend entries are constants.
 */
namespace Yantian.Core;

public static partial class 悬浮说明
{
    // ---- the map of the realm ----

    public static string 地图府县(string 名称, string 省份, string 国号, bool 官职属地) =>
        黑(名称) + "（" + 省份 + "）\r\n归属：" + 黑(国号) + "。" +
        (官职属地 ? "\r\n此地是您官职的属地：宣布独立时随您立国。" : "") +
        "\r\n点击查看此地的人口、兵力与各项数值。";

    public const string 地图按钮 = "打开舆图：天下府县各按归属着色，可缩放、拖动，点击府县查看详情。";
    public const string 地图大明 = "大明治下的府县。开局时天下140府尽属大明；宣布独立或攻城之后可易主。";
    /// <summary>
    /// The threshold of 100 and the even odds are plain wording, so a rule change must be copied
    /// here.
    /// </summary>
    public const string 地图玩家国 = "您所立之国的府县：宣布独立时，官职属地随您立国，与您关系达100的府县有一半机会响应，另有数府投奔；此后攻城可得更多。";
    public const string 地图亡国 = "已亡之国的府县：国库耗尽、国力衰竭之国即告灭亡，其府县染作灰色。";
    public const string 地图属地 = "您所任文官或武官官职的属地，朱框朱印标出。宣布独立时此地首先归您；属地民心或军心低于50则当年不得功勋值。";
}
