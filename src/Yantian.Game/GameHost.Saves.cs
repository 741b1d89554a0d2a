using System.Runtime.CompilerServices;

namespace Yantian;

/// <summary>Which stores keep a part of the save record, and the order a new game resets the stores in.</summary>
public sealed partial class GameHost
{
    /// <summary>
    /// The parts of the save record, in the order a loaded record is put back into the stores.
    /// To add a store's part: implement <see cref="I存档部分{TSelf}"/> in its <c>XxxData.Save.cs</c>
    /// and add its row here (and its reset to <see cref="新局次序"/>).
    /// </summary>
    public static readonly IReadOnlyList<存档部分> 存档部分表 =
    [
        存档部分.之<玩家存档部分>(),
        存档部分.之<JiazuData>(),
        存档部分.之<日期存档部分>(),
        存档部分.之<RewardManager>(),
        存档部分.之<XueyeData>(),
        存档部分.之<XingdongManager>(),
        存档部分.之<CityData>(),
        存档部分.之<GuojiaData>(),
        存档部分.之<JieshiManager>(),
        存档部分.之<GuanjueManager>(),
        存档部分.之<ChengjiuManager>(),
        存档部分.之<MaoyiData>(),
        存档部分.之<JishiData>(),
    ];

    /// <summary>One step of starting a new game: a store's reset, or the background's bonus.</summary>
    public readonly record struct 新局步骤(string 名称, Action<新局> 执行)
    {
        /// <summary>The reset of the store's part of the save record.</summary>
        public static 新局步骤 重置<T>() where T : class, I存档部分<T>
        {
            var 部分 = 存档部分.之<T>();
            return new(部分.名称, 部分.重置);
        }
    }

    /// <summary>
    /// A new game: the stores are reset in this order (not the save order: a store's reset may
    /// build on one made before it), then the background's bonus is applied to the fresh game.
    /// To add a row: put the store's <c>新局步骤.重置&lt;T&gt;()</c> where its reset must come.
    /// </summary>
    public static readonly IReadOnlyList<新局步骤> 新局次序 =
    [
        新局步骤.重置<玩家存档部分>(),
        新局步骤.重置<RewardManager>(),
        新局步骤.重置<CityData>(),
        新局步骤.重置<GuojiaData>(),
        新局步骤.重置<JiazuData>(),
        新局步骤.重置<日期存档部分>(),
        新局步骤.重置<XueyeData>(),
        新局步骤.重置<XingdongManager>(),
        新局步骤.重置<JieshiManager>(),
        新局步骤.重置<ChengjiuManager>(),
        // then caravans
        新局步骤.重置<MaoyiData>(),
        新局步骤.重置<GuanjueManager>(),
        新局步骤.重置<JishiData>(),
        new("出身加成", 局 => PlayerManager.Instance.角色出身加成逻辑(局.出身)),
    ];

    /// <summary>Starts a new game in the stores: every step of <see cref="新局次序"/> in turn.</summary>
    public static void 开始新局(string 姓氏, string 名称, int 出身)
    {
        var 局 = new 新局(姓氏, 名称, 出身);
        foreach (var 步骤 in 新局次序) 步骤.执行(局);
    }

    /// <summary>
    /// The slot files check every part as soon as the game's code is loaded, with or without a
    /// running game (a tool may read a slot file alone), so the parts are registered then.
    /// </summary>
#pragma warning disable CA2255 // this is the game's own code, loaded once by the program that runs it
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void 登记存档部分() => CunDangManager.登记部分(存档部分表, 日期存档部分.校验存档记录);
}
