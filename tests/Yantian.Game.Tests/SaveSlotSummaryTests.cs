using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Yantian.Tests;

/// <summary>What the slot panels show of each slot, read from the slot file alone, and the question before a save goes over one.</summary>
public class SaveSlotSummaryTests
{
    /// <summary>The moment the test's saves are written: 01:30 in a zone eight hours ahead of UTC.</summary>
    static readonly DateTimeOffset Written = new(2026, 12, 24, 1, 30, 0, TimeSpan.FromHours(8));

    /// <summary>A game of 欧阳相如很长很长 on 1568-3-5 (隆庆2), saved into slot 2 at <see cref="Written"/>.</summary>
    static TestGame Saved()
    {
        var g = new TestGame();
        g.Platform.Clock = Written;
        g.Player.玩家.玩家姓氏 = "欧阳";
        g.Player.玩家.玩家名称 = "相如很长很长";
        g.SetDate(1568, 3, 5);
        g.Time.设置纪年年份(2);
        g.Slots.保存手动存档(2);
        return g;
    }

    /// <summary>A file of format version 1: the header without a summary, then the record.</summary>
    static byte[] Version1(SaveManager record)
    {
        var payload = SaveFormat.Payload(record);
        var file = new byte[44 + payload.Length];
        "YTSV"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), 1);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), payload.Length);
        SHA256.HashData(payload, file.AsSpan(12, 32));
        payload.CopyTo(file, 44);
        return file;
    }

    /// <summary>What slot 2 holds for each case, made from the game's own save where it needs one.</summary>
    static byte[]? SlotFile(string kind, TestGame g, byte[] saved) => kind switch
    {
        "none" => null,
        "this build" => saved,
        "format version 1" => Version1(g.Slots.文件.ReadSlot(2)!),
        "first release" => SaveFormatTests.FirstReleaseSlot,
        "garbage" => [0xde, 0xad, 0xbe, 0xef],
        "truncated" => saved[..^1],
        "a byte more" => [.. saved, 0],
        "summary changed" => Flip(saved, 90),
        "summary length changed" => Flip(saved, 45),
        "format version 3" => Flip(saved, 4, 0x01),
        "version 1 with a damaged record" => Flip(Version1(g.Slots.文件.ReadSlot(2)!), 200),
        _ => throw new ArgumentException(kind),
    };

    static byte[] Flip(byte[] file, int at, byte bits = 0x10)
    {
        var copy = (byte[])file.Clone();
        copy[at] ^= bits;
        return copy;
    }

    [Theory]
    [InlineData("none", "无存档", null, null, null, false)]
    [InlineData("this build", "已有存档", "欧阳相如很长很长", "隆庆2年 1568年3月5日", "2026-12-24 01:30", false)]
    // Written before slots carried a summary: read whole, and the time of writing is not known.
    [InlineData("format version 1", "已有存档", "欧阳相如很长很长", "隆庆2年 1568年3月5日", null, false)]
    [InlineData("first release", "已有存档", "李守拙", "隆庆1年 1567年3月13日", null, false)]
    [InlineData("garbage", "已有存档", null, null, null, true)]
    [InlineData("truncated", "已有存档", null, null, null, true)]
    [InlineData("a byte more", "已有存档", null, null, null, true)]
    [InlineData("summary changed", "已有存档", null, null, null, true)]
    [InlineData("summary length changed", "已有存档", null, null, null, true)]
    [InlineData("format version 3", "已有存档", null, null, null, true)]
    [InlineData("version 1 with a damaged record", "已有存档", null, null, null, true)]
    public void Both_panels_show_who_when_and_when_written_or_that_the_slot_is_damaged(string kind, string status, string? name, string? date, string? written, bool damaged)
    {
        using var g = Saved();
        var path = g.Slots.文件.SlotPath(2);
        var file = SlotFile(kind, g, File.ReadAllBytes(path));
        if (file == null) File.Delete(path);
        else File.WriteAllBytes(path, file);

        g.Host.Press("游戏界面_存档按钮");
        foreach (var panel in new[] { "写档_存档2", "读档_存档2" })
        {
            Assert.Equal(status, g.Host.Text(panel));
            string? Shown(string line) => g.Host.Get<TextView>(panel + line) is { Active: true } t ? t.PlainText : null;
            Assert.Equal((name, date, written, damaged ? "存档已损坏" : null), (Shown("_姓名"), Shown("_日期"), Shown("_写入时间"), Shown("_损坏")));
        }
        // The other slots are empty and show nothing beneath their status.
        Assert.Equal(("无存档", false, false), (g.Host.Text("写档_存档1"), g.Host.Get<TextView>("写档_存档1_姓名").Active, g.Host.Get<TextView>("写档_存档1_损坏").Active));
    }

    /// <summary>A disk that counts how files are read: whole, or only their head.</summary>
    sealed class CountingDisk : ISlotDisk
    {
        public int WholeReads, HeadReads;
        static ISlotDisk Real => RealSlotDisk.Instance;
        public void CreateFolder(string folder) => Real.CreateFolder(folder);
        public bool Exists(string path) => Real.Exists(path);
        public void WriteFlushed(string path, byte[] bytes) => Real.WriteFlushed(path, bytes);
        public void Rename(string from, string to) => Real.Rename(from, to);
        public void FlushFolder(string folder) => Real.FlushFolder(folder);
        public void Delete(string path) => Real.Delete(path);
        public byte[]? ReadRegular(string path, int cap) { WholeReads++; return Real.ReadRegular(path, cap); }
        public (byte[] Head, long Length)? ReadHead(string path, int count, int cap) { HeadReads++; return Real.ReadHead(path, count, cap); }
    }

    [Fact]
    public void A_slot_of_this_build_is_shown_from_the_head_of_its_file_and_an_older_one_from_one_whole_read()
    {
        using var g = Saved();
        // A record far larger than the head: the slot panels must not need the rest of the file.
        var big = g.Slots.创建存档();
        big.家族成员列表.AddRange(Enumerable.Range(0, 200).Select(_ => big.家族成员列表[0]));
        var bytes = SaveFormat.Encode(big, Written);
        Assert.True(bytes.Length > 4 * SaveFormat.HeadBytes);
        File.WriteAllBytes(g.Slots.文件.SlotPath(3), bytes);
        File.WriteAllBytes(g.Slots.文件.SlotPath(4), Version1(g.Slots.文件.ReadSlot(2)!));

        var disk = new CountingDisk();
        var files = new SlotFiles(g.DataFolder, disk);
        var look = files.Look(3);
        Assert.Equal(("欧阳", "相如很长很长", Written), (look.摘要!.玩家姓氏, look.摘要.玩家名称, look.摘要.写入于));
        Assert.Equal((0, 1), (disk.WholeReads, disk.HeadReads));

        Assert.Equal("欧阳", files.Look(4).摘要!.玩家姓氏);
        Assert.Equal((1, 2), (disk.WholeReads, disk.HeadReads));
    }

    [Fact]
    public void Saving_over_a_slot_that_holds_a_save_asks_first_and_OK_writes_exactly_that_slot()
    {
        using var g = Saved();   // slot 2 holds 欧阳相如很长很长 on 1568-3-5, and is the slot in use
        g.Slots.保存手动存档(3);
        g.Slots.设置档号(2);
        var slot3 = File.ReadAllBytes(g.Slots.文件.SlotPath(3));
        g.SetDate(1568, 4, 9);
        g.Platform.Clock = Written.AddHours(2);

        // An empty slot saves at once.
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档1按钮");
        Assert.Empty(g.Dialogs);
        Assert.False(g.Slots.存档界面.Active);
        Assert.Equal((1568, 4, 9), DateIn(g, 1));

        // One that holds a save asks, naming it; Cancel leaves the slot and the panel as they were.
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档3按钮");
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal("第三档已有存档：\r\n欧阳相如很长很长  隆庆2年 1568年3月5日\r\n（存于 2026-12-24 01:30）\r\n存入后这份存档将被替换，您确定吗？", dlg.消息.PlainText);
        g.Ui.Click(dlg.取消按钮);
        Assert.Equal(slot3, File.ReadAllBytes(g.Slots.文件.SlotPath(3)));
        Assert.True(g.Slots.存档界面.Active);

        // OK writes slot 3, not the slot that was in use, and closes the panel.
        var slot2 = File.ReadAllBytes(g.Slots.文件.SlotPath(2));
        g.Host.Press("写档_存档3按钮");
        g.Ui.Click(Assert.Single(g.Dialogs).确定按钮);
        Assert.Equal((1568, 4, 9), DateIn(g, 3));
        Assert.Equal(slot2, File.ReadAllBytes(g.Slots.文件.SlotPath(2)));
        Assert.Equal(3, g.Slots.操作档号);
        Assert.False(g.Slots.存档界面.Active);
        Assert.Empty(g.Dialogs);
        g.Host.Press("游戏界面_存档按钮");
        Assert.Equal("2026-12-24 03:30", g.Host.Text("写档_存档3_写入时间"));
    }

    [Fact]
    public void A_damaged_slot_is_named_as_damaged_in_the_question()
    {
        using var g = Saved();
        File.WriteAllBytes(g.Slots.文件.SlotPath(4), [0xc1]);
        g.Host.Press("游戏界面_存档按钮");
        g.Host.Press("写档_存档4按钮");
        var dlg = Assert.Single(g.Dialogs);
        Assert.Equal("第四档的存档已损坏。\r\n您确定要将当前游戏存入第四档吗？", dlg.消息.PlainText);
        g.Ui.Click(dlg.确定按钮);
        Assert.Equal((1568, 3, 5), DateIn(g, 4));
    }

    [Fact]
    public void A_name_full_of_markup_shows_as_typed_on_the_panels_and_in_the_question()
    {
        using var g = Saved();
        g.Player.玩家.玩家姓氏 = "<color=red>";
        g.Player.玩家.玩家名称 = "</color><size=28><";
        g.Slots.保存手动存档(1);
        g.Host.Press("游戏界面_存档按钮");
        Assert.Equal("<color=red></color><size=28><", g.Host.Text("写档_存档1_姓名"));
        Assert.Equal("<color=red></color><size=28><", g.Host.Text("读档_存档1_姓名"));
        g.Host.Press("写档_存档1按钮");
        Assert.StartsWith("第一档已有存档：\r\n<color=red></color><size=28><  隆庆2年", Assert.Single(g.Dialogs).消息.PlainText);
    }

    static (int, int, int) DateIn(TestGame g, int slot) =>
        g.Slots.文件.ReadSlot(slot) is { } s ? (s.日期年, s.日期月, s.日期日) : (0, 0, 0);
}
