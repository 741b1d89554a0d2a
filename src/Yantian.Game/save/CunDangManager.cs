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
    public const string 读取丢失备份提示 = "该档位的存档已丢失。\r\n是否读取该档位上一次的备份存档？";
    public const string 目录占用提示 = "另一个游戏窗口正在使用同一存档文件夹。\r\n为免两局互相覆盖存档，本局不能存档。\r\n请关闭另一个游戏后重新打开本游戏。";
    public const string 目录占用存档提示 = "另一个游戏正在使用存档文件夹，本局无法存档！";
    public const string 目录只读提示 = "存档文件夹无法写入（只读或无写入权限）。\r\n本局仍可读取已有存档，但不能存档。\r\n请检查存档文件夹的权限后重新打开本游戏。";
    public const string 目录只读存档提示 = "存档文件夹无法写入，本局无法存档！";

    readonly IPlatform platform;
    public SlotFiles 文件 { get; }

    /// <summary>The slot in use: set by saving into or loading from a slot; 0 until one is chosen and again for each new game.</summary>
    public int 操作档号;

    /// <summary>Held for the life of the game; nothing is saved unless it says the folder may be written (<see cref="存档目录状态"/>).</summary>
    readonly 存档目录锁 锁;

    public CunDangManager(IPlatform platform, GameUIManager gui, ISlotDisk? disk = null, ILockFile? lockFile = null)
    {
        Instance = this;
        this.platform = platform;
        文件 = new SlotFiles(platform.DataFolder, disk);
        锁 = 存档目录锁.获取(文件.ConfigFolder, platform.DebugLog, lockFile);
        建立界面(gui);
    }

    /// <summary>Whether another game on this data folder keeps this one from saving.</summary>
    public bool 目录被占用 => 锁.状态 == 存档目录状态.他局占用;
    /// <summary>Whether the data folder cannot be written (or locked) at all; its slots still load.</summary>
    public bool 目录不可写 => 锁.状态 == 存档目录状态.无法写入;
    bool 已释放;
    bool 不能存档 => 锁.状态 != 存档目录状态.可存档 || 已释放;

    /// <summary>Tells the player, once at start-up, that this game cannot save, and why.</summary>
    public void 提示目录占用()
    {
        if (目录被占用) TiShiManager.Instance.打开提示(目录占用提示, () => { });
        else if (目录不可写) TiShiManager.Instance.打开提示(目录只读提示, () => { });
    }

    /// <summary>Lets the data folder go, for the next game started in this process.</summary>
    public void 释放目录()
    {
        锁.Dispose();
        已释放 = true;
    }

    /// <summary>A new game belongs to no slot until the player picks one, so it never writes over another game.</summary>
    public void 开始新游戏() => 操作档号 = 0;

    string 隐私政策路径 => Path.Combine(文件.ConfigFolder, "cfg_status");

    /// <summary>Writes the current game into a slot; a refusal of the disk is reported and changes nothing.</summary>
    bool 写入存档(int 序号)
    {
        if (不能存档)
        {
            GameUIManager.Instance.弹出提示(目录不可写 ? 目录只读存档提示 : 目录占用存档提示);
            return false;
        }
        // A state the game could not load back is never written over the slot: the old save stays.
        var 存档 = 创建存档();
        if (存档校验.校验(存档) is { } 问题)
        {
            platform.DebugLog($"save to slot {序号} refused, it would not load back: {问题}");
            GameUIManager.Instance.弹出提示("存档失败：当前数据异常（" + RichText.Escape(问题) + "），原存档未被覆盖！");
            return false;
        }
        try
        {
            文件.Write(序号, 存档, platform.Now);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"save to slot {序号} failed: {e.Message}");
            GameUIManager.Instance.弹出提示("存档保存失败！");
            return false;
        }
    }

    /// <summary>
    /// A slot button of the save panel. An empty slot saves at once (the first save of a new game
    /// asks nothing); one that holds a save asks first, naming the save it would replace, and OK
    /// writes exactly that slot.
    /// </summary>
    public void 选择写档(int 序号)
    {
        var 概况 = 文件.Look(序号);
        // A game that cannot save is told so at once rather than asked first.
        if (!概况.存在 || 不能存档) { 保存手动存档(序号); return; }
        TiShiManager.Instance.打开提示(覆盖提示(序号, 概况), () => 保存手动存档(序号));
    }

    public void 保存手动存档(int 序号)
    {
        操作档号 = 序号;
        写入存档(序号);
        存档界面.Hide();
    }

    public void 读取存档(int 序号)
    {
        bool 存在 = 存档文件是否存在(序号);
        if (!存在 && !文件.BackupExists(序号))
        {
            操作档号 = 序号;
            GameUIManager.Instance.弹出提示("该档位没有存档！");
            return;
        }
        if (存在 && 文件.ReadSlot(序号) is { } 存档)
        {
            操作档号 = 序号;
            载入(存档);
            return;
        }
        // A damaged or lost slot changes nothing; its backup is offered when it reads.
        platform.DebugLog(存在 ? $"slot {序号} is damaged" : $"slot {序号} is missing; its backup is left");
        if (文件.ReadBackup(序号) != null)
            TiShiManager.Instance.打开提示(存在 ? 读取备份提示 : 读取丢失备份提示, () =>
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
        gui.继续游戏界面.Hide();
        gui.开始界面.Hide();
        gui.刷新游戏主界面tips显示();
        设置游戏数据(存档);
        gui.游戏主界面.Show();   // once the game is in: the screen reads it as it opens
        gui.弹出提示("存档读取成功！");
        载入完成时();
    }

    /// <summary>After a save is put into the stores and the main screen shows it (a save made at death opens the death screen).</summary>
    public Action 载入完成时 = () => { };

    /// <summary>The save at death: into the slot in use; with none chosen yet there is nowhere to write.</summary>
    public void 游戏中存档()
    {
        if (操作档号 is < 1 or > 4) return;
        if (写入存档(操作档号)) GameUIManager.Instance.弹出提示("存档保存成功！");
    }

    public void 游戏中自动存档()
    {
        if (操作档号 is >= 1 and <= 4) 写入存档(操作档号);
    }

    /// <summary>How often the game saves by itself, as chosen on the main screen (not saved).</summary>
    public static class 自动存档码 { public const int 关闭 = 0, 每回合 = 1, 每月 = 2, 每年 = 3; }

    /// <summary>The automatic-save choice of this run (<see cref="自动存档码"/>).</summary>
    public int 自动存档方式 { get; private set; } = 自动存档码.关闭;

    /// <summary>
    /// After a completed turn, by the automatic-save choice: never, every turn, when the turn passed
    /// a 1st of a month, when it passed New Year. A day passed counts wherever in the turn it fell,
    /// so ten-day turns save monthly and yearly as one-day turns do.
    /// </summary>
    public void 判断自动存档逻辑(bool 过月初, bool 过新年)
    {
        bool 到期 = 自动存档方式 switch
        {
            自动存档码.每回合 => true,
            自动存档码.每月 => 过月初,
            自动存档码.每年 => 过新年,
            _ => false,
        };
        if (!到期) return;
        // No slot chosen yet in this run: ask for one rather than write a file no slot shows.
        if (操作档号 is < 1 or > 4)
        {
            打开存档界面();
            return;
        }
        游戏中自动存档();
    }

    public void 删除存档()
    {
        if (操作档号 is < 1 or > 4 || 不能存档) return;
        try
        {
            文件.Delete(操作档号);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            platform.DebugLog($"slot {操作档号} not deleted: {e.Message}");
        }
    }

    public void 设置档号(int 序号) => 操作档号 = 序号;
    public bool 存档文件是否存在(int 序号) => 文件.Exists(序号);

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
}
