using static Yantian.Save.存档校验;

namespace Yantian.Clan;

public sealed partial class JiazuData : I存档部分<JiazuData>
{
    public void 写入存档记录(SaveManager 存档)
    {
        存档.家族数据列表 = 家族数据列表;
        存档.家族成员列表 = 家族成员列表;
        存档.家族成员序号基数 = 家族成员序号基数;
        存档.家族怀孕列表 = 家族怀孕列表;
    }

    /// <summary>A save from before the clan was kept has no estate: it starts with a fresh one.</summary>
    public void 读取存档记录(SaveManager 存档)
    {
        家族数据列表 = 存档.家族数据列表 is { Count: > 0 } 家族数据 ? 家族数据 : [new 家族数据属性()];
        家族成员列表 = 存档.家族成员列表 ?? new();
        家族成员序号基数 = 存档.家族成员序号基数;
        家族怀孕列表 = 存档.家族怀孕列表 ?? new();
    }

    public void 新局重置(新局 局) => 初始化数据();

    /// <summary>One estate with codes the rules use; members (the parents at least, whom nothing removes) with
    /// distinct identifiers below the counter; each pregnancy of a saved member.</summary>
    public static string? 校验存档记录(SaveManager 存档)
    {
        var 成员 = 存档.家族成员列表;
        var 序号 = 成员.Select(m => m.成员序号).ToHashSet();
        int 基数 = 存档.家族成员序号基数;
        return 范围("家族数据数", 存档.家族数据列表.Count, 1, 1)
            ?? 逐项(存档.家族数据列表, e =>
                范围("房屋等级", e.房屋等级, 1, 5)
                ?? 范围("农田状态", e.农田状态, 0, 2)
                ?? 范围("管家类型", e.管家类型, 0, 3)
                ?? 范围("家族私田", e.家族私田, 0, long.MaxValue)
                ?? 范围("侍卫人数", e.侍卫人数, 0, long.MaxValue)
                ?? 范围("待缴赋税期限", e.待缴赋税期限, 0, int.MaxValue))
            ?? 范围("成员数", 成员.Count, 1, int.MaxValue)
            ?? 不重复("家族成员列表", 成员, m => m.成员序号)
            ?? 逐项(成员, m =>
                有名("成员姓氏", m.成员姓氏)
                ?? 有名("成员名称", m.成员名称)
                ?? 范围("成员序号", m.成员序号, 1, (long)基数 - 1)
                ?? 范围("成员关系序号", m.成员关系序号, 1, 6)
                ?? 范围("成员年龄", m.成员年龄, 0, int.MaxValue)
                ?? 范围("成员健康值", m.成员健康值, int.MinValue, 100)
                ?? 范围("成员生命值", m.成员生命值, -100, 1000)
                ?? 范围("成婚年数", m.成婚年数, 0, int.MaxValue))
            ?? 逐项(存档.家族怀孕列表, h =>
                (序号.Contains(h.怀孕者序号) ? null : $"pregnancy of member {h.怀孕者序号}, who is not saved")
                ?? 范围("怀孕待产类别", h.怀孕待产类别, 1, 2)
                ?? 范围("怀孕待产天数", h.怀孕待产天数, 0, 400));
    }
}
