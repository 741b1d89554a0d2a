using static Yantian.Save.存档校验;

namespace Yantian.Services;

public sealed partial class RewardManager : I存档部分<RewardManager>
{
    public void 写入存档记录(SaveManager 存档) => 存档.推送次数 = 推送次数;
    public void 读取存档记录(SaveManager 存档) => 推送次数 = 存档.推送次数;

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>A new game has 20 offers and each one shown takes one.</summary>
    public static string? 校验存档记录(SaveManager 存档) => 范围("推送次数", 存档.推送次数, 0, 20);
}
