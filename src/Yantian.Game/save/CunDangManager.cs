namespace Yantian.Save;

/// <summary>
/// The four save slots: builds the save record from the stores and puts a loaded one back, shows
/// which slots hold a save, saves automatically by the player's choice, and keeps the
/// privacy-consent marker.
/// </summary>
public sealed partial class CunDangManager
{
    public static CunDangManager Instance { get; private set; } = null!;

    public const string 存档损坏提示 = "存档已损坏，无法读取！";
    public const string 读取备份提示 = "该档位的存档已损坏，无法读取。\r\n是否读取该档位上一次的备份存档？";

    readonly IPlatform platform;
    public SlotFiles 文件 { get; }

    /// <summary>The slot in use: set by saving into or loading from a slot; 0 until one is chosen.</summary>
    public int 操作档号;

    public CunDangManager(IPlatform platform, GameUIManager gui)
    {
        Instance = this;
        this.platform = platform;
        文件 = new SlotFiles(platform.DataFolder);
        建立界面(gui);
    }

    string 隐私政策路径 => Path.Combine(文件.ConfigFolder, "cfg_status");

    public SaveManager 创建存档()
    {
        var t = TimeData.Instance;
        var j = JiazuData.Instance;
        return new SaveManager
        {
            players = PlayerData.Instance.players,
            学业列表 = XueyeData.Instance.学业列表,
            国家列表 = GuojiaData.Instance.国家列表,
            府县列表 = CityData.Instance.府县列表,
            省份列表 = CityData.Instance.省份列表,
            家族数据列表 = j.家族数据列表,
            家族成员列表 = j.家族成员列表,
            家族成员序号基数 = j.家族成员序号基数,
            日期年 = t.日期年,
            日期月 = t.日期月,
            日期日 = t.日期日,
            推送次数 = RewardManager.Instance.推送次数,
            学业点 = XueyeData.Instance.学业点,
            产业列表 = new List<产业属性>(),
            产业待结收益 = 0,
            家族怀孕列表 = j.家族怀孕列表,
            纪年年份 = t.纪年年份,
            纪年年号 = t.纪年年号,
            外交列表 = GuojiaData.Instance.外交列表,
        };
    }

    public void 设置游戏数据(SaveManager 存档)
    {
        var t = TimeData.Instance;
        PlayerData.Instance.players = 存档.players;
        var j = JiazuData.Instance;
        // A save from before the clan was kept has no estate: it starts with a fresh one.
        j.家族数据列表 = 存档.家族数据列表 is { Count: > 0 } 家族数据 ? 家族数据 : [new 家族数据属性()];
        j.家族成员列表 = 存档.家族成员列表 ?? new();
        j.家族成员序号基数 = 存档.家族成员序号基数;
        j.家族怀孕列表 = 存档.家族怀孕列表 ?? new();
        t.日期年 = 存档.日期年;
        t.日期月 = 存档.日期月;
        t.日期日 = 存档.日期日;
        RewardManager.Instance.推送次数 = 存档.推送次数;
        t.纪年年份 = 存档.纪年年份;
        t.纪年年号 = 存档.纪年年号 ?? "";

        // A save from before the studies and the realm were kept gets fresh ones.
        var x = XueyeData.Instance;
        x.学业列表 = 存档.学业列表 ?? new();
        x.学业点 = 存档.学业点;
        if (x.学业列表.Count == 0) x.初始化数据();
        var c = CityData.Instance;
        c.府县列表 = 存档.府县列表 ?? new();
        c.省份列表 = 存档.省份列表 ?? new();
        if (c.府县列表.Count == 0 || c.省份列表.Count == 0) c.初始化列表();
        var g = GuojiaData.Instance;
        g.国家列表 = 存档.国家列表 ?? new();
        g.外交列表 = 存档.外交列表 ?? new();
        if (g.国家列表.Count == 0 || g.外交列表.Count == 0) g.初始化数据();
    }

    /// <summary>Writes the current game into a slot; a refusal of the disk is reported and changes nothing.</summary>
    bool 写入存档(int 序号)
    {
        try
        {
            文件.Write(序号, 创建存档());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"save to slot {序号} failed: {e.Message}");
            GameUIManager.Instance.弹出提示("存档保存失败！");
            return false;
        }
    }

    public void 保存手动存档(int 序号)
    {
        操作档号 = 序号;
        写入存档(序号);
        存档界面.Hide();
    }

    public void 读取存档(int 序号)
    {
        if (!存档文件是否存在(序号))
        {
            操作档号 = 序号;
            GameUIManager.Instance.弹出提示("该档位没有存档！");
            return;
        }
        if (文件.ReadSlot(序号) is { } 存档)
        {
            操作档号 = 序号;
            载入(存档);
            return;
        }
        // A damaged slot changes nothing; its backup is offered when it reads.
        platform.DebugLog($"slot {序号} is damaged");
        if (文件.ReadBackup(序号) != null)
            TiShiManager.Instance.打开提示(读取备份提示, () =>
            {
                // Read again: the file may have changed while the question was open.
                if (文件.ReadBackup(序号) is { } 备份)
                {
                    操作档号 = 序号;
                    载入(备份);
                }
                else GameUIManager.Instance.弹出提示(存档损坏提示);
            });
        else GameUIManager.Instance.弹出提示(存档损坏提示);
    }

    void 载入(SaveManager 存档)
    {
        var gui = GameUIManager.Instance;
        gui.重置日志内容();
        gui.游戏主界面.Show();
        gui.继续游戏界面.Hide();
        gui.开始界面.Hide();
        gui.刷新游戏主界面tips显示();
        设置游戏数据(存档);
        gui.弹出提示("存档读取成功！");
    }

    public void 游戏中存档()
    {
        if (写入存档(操作档号)) GameUIManager.Instance.弹出提示("存档保存成功！");
    }

    public void 游戏中自动存档() => 写入存档(操作档号);

    /// <summary>After a completed turn, by the automatic-save choice: never, every turn, on the 1st, on New Year.</summary>
    public void 判断自动存档逻辑()
    {
        var t = TimeData.Instance;
        bool 到期 = 自动存档选择框.Value switch
        {
            1 => true,
            2 => t.日期日 == 1,
            3 => t.日期月 == 1 && t.日期日 == 1,
            _ => false,
        };
        if (!到期) return;
        // No slot chosen yet in this run: ask for one rather than write a file no slot shows.
        if (操作档号 is < 1 or > 4)
        {
            刷新全部存档状态();
            存档界面.Show();
            return;
        }
        游戏中自动存档();
    }

    public void 删除存档()
    {
        if (操作档号 is >= 1 and <= 4) 文件.Delete(操作档号);
    }

    public void 设置档号(int 序号) => 操作档号 = 序号;
    public bool 存档文件是否存在(int 序号) => 文件.Exists(序号);

    public void 刷新存档状态(TextView 文本, int 序号) => 文本.Text = 存档文件是否存在(序号) ? "已有存档" : "无存档";

    public void 刷新全部存档状态()
    {
        for (int i = 1; i <= 4; i++) 刷新存档状态(写档文本[i - 1], i);
        for (int i = 1; i <= 4; i++) 刷新存档状态(读档文本[i - 1], i);
    }

    public void 保存隐私政策状态()
    {
        try
        {
            Directory.CreateDirectory(文件.ConfigFolder);
            File.Create(隐私政策路径).Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"consent marker not written: {e.Message}");
        }
    }

    public void 删除隐私政策状态()
    {
        try
        {
            if (File.Exists(隐私政策路径)) File.Delete(隐私政策路径);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"consent marker not deleted: {e.Message}");
        }
    }

    public bool 隐私政策已同意 => File.Exists(隐私政策路径);

    public void 同意隐私政策()
    {
        隐私政策界面.Hide();
        GameUIManager.Instance.隐私政策选择框.IsOn = true;
        保存隐私政策状态();
    }

    public void 拒绝隐私政策()
    {
        GameUIManager.Instance.隐私政策选择框.IsOn = false;
        删除隐私政策状态();
        GameUIManager.Instance.弹出提示("您拒绝了隐私政策，请您手动退出游戏！");
    }
}
