using MessagePack;

namespace Yantian.Clan;

/// <summary>The clan's estate: house, farmland, its own purse and granary, servants, taxes owed and training switches.</summary>
[MessagePackObject]
public sealed class 家族数据属性
{
    [Key(1)] public int 房屋等级 = 1;
    [Key(2)] public long 家族私田;
    [Key(3)] public long 家族铜钱;
    [Key(4)] public long 家族白银;
    [Key(5)] public long 家族粮食 = 1800;
    [Key(6)] public int 农田状态;
    [Key(7)] public int 管家类型;
    [Key(8)] public long 侍卫人数;
    [Key(9)] public long 待缴赋税;
    [Key(10)] public int 待缴赋税期限;
    [Key(11)] public bool 农田托管状态;
    [Key(12)] public bool 家族培养状态;
    [Key(13)] public bool 家族自动培养状态;
    [Key(14)] public bool 家族自动培养权限;
}

/// <summary>A relative, wife, concubine or child of the player character.</summary>
[MessagePackObject]
public sealed class 家族成员属性
{
    [Key(1)] public int 成员序号;
    [Key(2)] public string 成员姓氏 = "";
    [Key(3)] public string 成员名称 = "";
    [Key(4)] public int 成员年龄;
    /// <summary>Years left: alive above 0; −10…0 dead and not yet announced; −100 announced.</summary>
    [Key(5)] public int 成员生命值;
    [Key(6)] public int 成员健康值;
    [Key(7)] public int 成员关系序号;
    [Key(8)] public int 军事能力;
    [Key(9)] public int 政治能力;
    [Key(10)] public int 商业能力;
    [Key(11)] public int 成婚年数;
    [Key(12)] public bool 成婚状态;
}

/// <summary>A running pregnancy of a wife or concubine.</summary>
[MessagePackObject]
public sealed class 家族怀孕属性
{
    [Key(1)] public int 怀孕者序号;
    /// <summary>1 a son, 2 a daughter.</summary>
    [Key(2)] public int 怀孕待产类别;
    [Key(3)] public int 怀孕待产天数;
}

/// <summary>
/// Everything the game knows about the player's family. It only stores and answers; the clan's
/// screens and scheduled rules live in the clan manager. The player is not a member record but is
/// counted wherever the clan's head count matters.
/// </summary>
public sealed partial class JiazuData
{
    public static JiazuData Instance { get; private set; } = null!;

    public List<家族数据属性> 家族数据列表 = new();
    public List<家族成员属性> 家族成员列表 = new();
    public List<家族怀孕属性> 家族怀孕列表 = new();
    public int 家族成员序号基数 = 1;

    public readonly string[] 姓氏库 =
    [
        "赵", "钱", "孙", "李", "周", "吴", "郑", "王", "冯", "陈", "褚", "卫", "蒋", "沈", "韩", "杨", "朱", "秦", "尤", "许",
        "何", "吕", "施", "张", "孔", "曹", "严", "华", "金", "魏", "陶", "姜", "戚", "于", "谢", "邹", "喻", "柏", "水", "窦",
        "章", "云", "苏", "潘", "葛", "奚", "范", "彭", "郎", "鲁", "韦", "昌", "马", "苗", "凤", "花", "方", "俞", "任", "袁",
        "柳", "鲍", "史", "唐", "费", "廉", "岑", "薛", "雷", "贺", "司", "倪", "汤", "高", "邰", "丁", "慕容", "宇文", "夏侯", "司马",
        "上官", "皇甫", "公孙", "欧阳", "尉迟", "诸葛", "孟", "马", "林", "叶", "佟",
    ];

    public readonly string[] 男名库 =
    [
        "承", "权", "礼", "恭", "威", "远", "超", "云", "思", "泽", "承", "照", "宇", "羽", "光", "烨", "策", "博", "岚", "平",
        "秀", "璋", "仁", "彰", "植", "安", "文", "武", "昭", "襄", "睿", "瓒", "良", "协", "封", "彻", "兴", "建", "迁", "祥",
        "谦", "庄", "宏", "懿", "隆", "秉", "膑", "坚", "弘", "旻", "渊", "忠", "广", "旦", "斯", "贤", "景", "盈", "贡", "飞",
        "彻", "贺", "康", "抗", "祜", "炳", "登", "奋", "匡", "朗", "嵩", "据",
    ];

    public readonly string[] 女名库 =
    [
        "静", "琳", "涵", "琦", "月", "惠", "秀", "乐", "慧", "彤", "婷", "纤", "薇", "妍", "瑶", "怡", "颖", "莹", "诗", "欣",
        "瑶", "寒", "晓", "潇", "瑜", "舒", "璐", "依", "婉", "宛", "萱",
    ];

    public JiazuData()
    {
        Instance = this;
        // An estate exists from the start, so nothing that reads it can find it missing.
        家族数据列表.Add(new 家族数据属性());
    }

    家族数据属性 E => 家族数据列表[0];

    // ---- set-up and creation -------------------------------------------------------------

    /// <summary>A new game: counter at 1, empty lists, a fresh estate, then the father and mother.</summary>
    public void 初始化数据()
    {
        家族成员序号基数 = 1;
        家族怀孕列表.Clear();
        家族数据列表.Clear();
        家族成员列表.Clear();
        家族数据列表.Add(new 家族数据属性
        {
            房屋等级 = 1,
            家族私田 = 0,
            家族铜钱 = 0,
            家族白银 = 0,
            家族粮食 = 1800,
            农田状态 = 农田状态码.闲置,
            管家类型 = 管家类型码.无,
            侍卫人数 = 0,
            待缴赋税 = 0,
            待缴赋税期限 = 0,
            农田托管状态 = false,
            家族培养状态 = false,
            家族自动培养状态 = false,
            家族自动培养权限 = false,
        });
        初始化游戏家族成员();
    }

    /// <summary>The father and the mother, 19 to 23 years older than the player, named from the whole pools.</summary>
    public void 初始化游戏家族成员()
    {
        var p = PlayerData.Instance;
        int 父序号 = 获取家族成员序号基数();
        string 父名 = 男名库[RandomRange(JiazuManager.抽签码.双亲名字, 0, 男名库.Length)];
        int 父年龄 = p.获取玩家年龄() + RandomRange(JiazuManager.抽签码.双亲年龄, 19, 24);
        int 父生命 = RandomRange(JiazuManager.抽签码.双亲寿命, 30, 65);
        新增家族成员(父序号, p.获取玩家姓氏(), 父名, 父年龄, 100, 父生命, 成员关系码.父);

        int 母序号 = 获取家族成员序号基数();
        string 母姓 = 姓氏库[RandomRange(JiazuManager.抽签码.双亲名字, 0, 姓氏库.Length)];
        string 母名 = 女名库[RandomRange(JiazuManager.抽签码.双亲名字, 0, 女名库.Length)];
        int 母年龄 = p.获取玩家年龄() + RandomRange(JiazuManager.抽签码.双亲年龄, 19, 24);
        int 母生命 = RandomRange(JiazuManager.抽签码.双亲寿命, 30, 65);
        新增家族成员(母序号, 母姓, 母名, 母年龄, 100, 母生命, 成员关系码.母);
    }

    /// <summary>The next member identifier; the counter moves on, so no identifier is ever handed out twice.</summary>
    public int 获取家族成员序号基数() => 家族成员序号基数++;

    public void 新增家族成员(int 序号, string 姓氏, string 名称, int 年龄, int 健康, int 生命, int 关系) =>
        家族成员列表.Add(new 家族成员属性
        {
            成员序号 = 序号,
            成员姓氏 = 姓氏,
            成员名称 = 名称,
            成员年龄 = 年龄,
            成员健康值 = 健康,
            成员生命值 = 生命,
            成员关系序号 = 关系,
        });

    /// <summary>A pregnancy of 290 to 320 days.</summary>
    public void 新增怀孕(int 怀孕者序号, int 待产类别) =>
        家族怀孕列表.Add(new 家族怀孕属性 { 怀孕者序号 = 怀孕者序号, 怀孕待产类别 = 待产类别, 怀孕待产天数 = RandomRange(JiazuManager.抽签码.待产天数, 290, 321) });

    // The last entry of each pool is never drawn here: the bound is the pool's length less one.
    public string 返回随机姓氏() => 姓氏库[RandomRange(JiazuManager.抽签码.随机姓氏, 0, 姓氏库.Length - 1)];
    public string 返回随机男名() => 男名库[RandomRange(JiazuManager.抽签码.随机男名, 0, 男名库.Length - 1)];
    public string 返回随机女名() => 女名库[RandomRange(JiazuManager.抽签码.随机女名, 0, 女名库.Length - 1)];

    // ---- members -------------------------------------------------------------------------

    /// <summary>The first member with that identifier, or null.</summary>
    public 家族成员属性? 查找家族成员(int 序号)
    {
        foreach (var m in 家族成员列表)
            if (m.成员序号 == 序号) return m;
        return null;
    }

    public string 获取家族成员姓氏(int 序号) => 查找家族成员(序号)?.成员姓氏 ?? "";
    public string 获取家族成员名称(int 序号) => 查找家族成员(序号)?.成员名称 ?? "";
    public bool 获取家族成员成婚状态(int 序号) => 查找家族成员(序号)?.成婚状态 ?? false;
    public int 获取家族成员成婚年数(int 序号) => 查找家族成员(序号)?.成婚年数 ?? 0;
    public int 获取家族成员军事能力(int 序号) => 查找家族成员(序号)?.军事能力 ?? 0;
    public int 获取家族成员政治能力(int 序号) => 查找家族成员(序号)?.政治能力 ?? 0;
    public int 获取家族成员商业能力(int 序号) => 查找家族成员(序号)?.商业能力 ?? 0;
    public int 获取家族成员关系序号(int 序号) => 查找家族成员(序号)?.成员关系序号 ?? 0;
    public int 获取家族成员健康值(int 序号) => 查找家族成员(序号)?.成员健康值 ?? 0;
    public int 获取家族成员生命值(int 序号) => 查找家族成员(序号)?.成员生命值 ?? 0;

    public bool 获取家族成员是否存活(int 家族成员序号) => 家族成员列表.Any(m => m.成员序号 == 家族成员序号 && m.成员生命值 > 0);

    public void 增加家族成员健康值(int 序号, int 数值)
    {
        if (查找家族成员(序号) is { } m) m.成员健康值 = PlayerData.封顶((long)m.成员健康值 + 数值, 100);
    }

    /// <summary>No floor (a member's health may fall below 0); a huge amount stops at the smallest whole number instead of wrapping.</summary>
    public void 扣除家族成员健康值(int 序号, int 数值)
    {
        if (查找家族成员(序号) is { } m) m.成员健康值 = (int)Math.Clamp((long)m.成员健康值 - 数值, int.MinValue, int.MaxValue);
    }

    public void 设置家族成员名称(int 序号, string 内容)
    {
        if (查找家族成员(序号) is { } m) m.成员名称 = 内容;
    }

    // ---- estate --------------------------------------------------------------------------

    public int 获取房屋等级() => E.房屋等级;
    public void 设置房屋等级(int 序号) => E.房屋等级 = 序号;
    public long 获取家族私田() => E.家族私田;
    /// <summary>Land and grain are held at the largest amount rather than wrapping.</summary>
    public void 增加家族私田(long 数值) => E.家族私田 = 金额.加(E.家族私田, 数值);
    public void 扣除家族私田(long 数值) => E.家族私田 = 金额.减(E.家族私田, 数值);
    public long 获取家族铜钱() => E.家族铜钱;
    public void 增加家族铜钱(long 数值) => E.家族铜钱 = 金额.加(E.家族铜钱, 数值);
    public void 扣除家族铜钱(long 数值) => E.家族铜钱 = 金额.减(E.家族铜钱, 数值);
    public long 获取家族白银() => E.家族白银;
    public void 增加家族白银(long 数值) => E.家族白银 = 金额.加(E.家族白银, 数值);
    public void 扣除家族白银(long 数值) => E.家族白银 = 金额.减(E.家族白银, 数值);
    public long 获取家族粮食() => E.家族粮食;
    public void 增加家族粮食(long 数值) => E.家族粮食 = 金额.加(E.家族粮食, 数值);
    public void 扣除家族粮食(long 数值) => E.家族粮食 = 金额.减(E.家族粮食, 数值);
    public int 获取农田状态() => E.农田状态;
    public void 设置农田状态(int 农田状态) => E.农田状态 = 农田状态;
    public int 获取家族管家类型() => E.管家类型;
    public void 设置家族管家类型(int 数值) => E.管家类型 = 数值;
    public long 获取家族侍卫人数() => E.侍卫人数;
    public void 增加家族侍卫(long 数值) => E.侍卫人数 = 金额.加(E.侍卫人数, 数值);
    public void 扣除家族侍卫(long 数值) => E.侍卫人数 = 金额.减(E.侍卫人数, 数值);
    public long 获取待缴赋税() => E.待缴赋税;
    public void 设置待缴赋税(long 数值) => E.待缴赋税 = 数值;
    public int 获取待缴赋税期限() => E.待缴赋税期限;
    public void 设置待缴赋税期限(int 数值) => E.待缴赋税期限 = 数值;
    public bool 获取农田托管状态() => E.农田托管状态;
    public void 设置农田托管状态(bool 状态) => E.农田托管状态 = 状态;
    public bool 获取家族培养状态() => E.家族培养状态;
    public void 设置家族培养状态(bool 状态) => E.家族培养状态 = 状态;
    public bool 获取家族自动培养状态() => E.家族自动培养状态;
    public void 设置家族自动培养状态(bool 状态) => E.家族自动培养状态 = 状态;
    public bool 获取家族自动培养权限() => E.家族自动培养权限;
    public void 设置家族自动培养权限(bool 状态) => E.家族自动培养权限 = 状态;

    // ---- derived values ------------------------------------------------------------------

    /// <summary>The player plus every living member.</summary>
    public int 获取家族成员存活人数() => 1 + 家族成员列表.Count(m => m.成员生命值 > 0);

    /// <summary>One 斤 a day for each living person, the player included.</summary>
    public long 获取家族粮食日耗() => 获取家族成员存活人数();

    /// <summary>100 文 a guard plus the steward's wage, held at the largest amount.</summary>
    public long 获取家族铜钱月耗() => 金额.加(金额.乘(100, E.侍卫人数) ?? long.MaxValue, E.管家类型 switch
    {
        管家类型码.初级 => 200,
        管家类型码.中级 => 600,
        管家类型码.高级 => 1200,
        _ => 0,
    });

    public int 获取家族房屋可容纳人数(int 数值) => 数值 switch
    {
        1 => 5,
        2 => 10,
        3 => 15,
        4 => 50,
        5 => 500,
        _ => 0,
    };

    /// <summary>A year's clan tax: 80 a head and 40 a 亩 of land, the land mortgaged at the bank included.</summary>
    public long 获取预估赋税() =>
        金额.总和([80L * 获取家族成员存活人数(), 金额.乘(40, 金额.总和([E.家族私田, 已抵押农田()])) ?? long.MaxValue]);

    /// <summary>Farmland mortgaged at the bank.</summary>
    static long 已抵押农田() => JieshiManager.Instance.获取钱庄借款已抵押农田();

    // ---- display -------------------------------------------------------------------------

    public static string 返回家族成员关系(int 关系序号) => 关系序号 switch
    {
        成员关系码.父 => "父",
        成员关系码.母 => "母",
        成员关系码.妻 => "妻",
        成员关系码.妾 => "妾",
        成员关系码.子 => "子",
        成员关系码.女 => "女",
        _ => "",
    };

    public static string 返回家族成员状态(int 生命值, int 健康值) =>
        生命值 <= 0 ? "已逝"
        : 健康值 >= 60 ? "良好"
        : 健康值 >= 30 ? "抱恙"
        : 健康值 >= 0 ? "重疾"
        : "濒死";

    public static string 返回房屋等级显示(int 房屋等级) => 房屋等级 switch
    {
        1 => "草房",
        2 => "砖房",
        3 => "民宅",
        4 => "府邸",
        5 => "宫殿",
        _ => "",
    };

    public static string 返回家族农田状态显示(int 农田序号) => 农田序号 switch
    {
        农田状态码.闲置 => "闲置",
        农田状态码.耕种 => "耕种",
        农田状态码.出租 => "出租",
        _ => "",
    };

    /// <summary>The steward type's name (the parameter is the steward type).</summary>
    public static string 返回家族管家类型显示(int 房屋等级) => 房屋等级 switch
    {
        管家类型码.初级 => "初级管家",
        管家类型码.中级 => "中级管家",
        管家类型码.高级 => "高级管家",
        _ => "无",
    };

    public static string 返回家族成员成婚状态显示(bool 成婚状态) => 成婚状态 ? "已婚" : "未婚";
}
