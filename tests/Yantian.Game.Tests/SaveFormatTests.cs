/*
 * Checks what SaveFormat.Decode accepts and what it turns down with null, on bytes from a
 * first-release fixture, from a record with extra keys and from the running game. The two record
 * types exist to be decoded into; their defaults show whether a nil or missing key was left alone
 * or overwritten. Tests that need a live game create a TestGame and go through its slot manager,
 * which also covers the step from an old file to a new save and its backup.
 */
using MessagePack;

namespace Yantian.Tests;

/// <summary>A record of the same kind as a later build's: new keys of every kind, some where today's files hold nil.</summary>
[MessagePackObject]
public sealed class 后来的存档
{
    /// <summary>
    /// Integer keys are positions in a MessagePack array, so a number not declared here, such as 0
    /// or 2, is skipped on reading and written as nil.
    /// </summary>
    [Key(1)] public List<玩家属性> players = new();
    [Key(7)] public List<家族成员属性> 家族成员列表 = new();
    [Key(8)] public int 家族成员序号基数;
    [Key(9)] public int 日期年;
    [Key(10)] public int 日期月;
    [Key(11)] public int 日期日;
    [Key(12)] public int 推送次数;
    [Key(14)] public List<后来的记录> 农田买入列表 = new();
    /// <summary>
    /// This default and those of 粮食价格, 行动开启 and 贸易商队序号基数 are neither zero nor false. If decoding
    /// replaced a nil with the type's empty value, the first test would see 0 or false instead.
    /// </summary>
    [Key(15)] public int 农田买入序号基数 = 1;
    [Key(16)] public long 粮食价格 = 120;
    [Key(17)] public bool 行动开启 = true;
    [Key(20)] public List<后来的记录> 钱庄存款列表 = new();
    [Key(27)] public List<家族怀孕属性> 家族怀孕列表 = new();
    [Key(28)] public int 贸易商队序号基数 = 1;
    [Key(30)] public string 纪年年号 = "";
    [Key(31)] public List<后来的记录> 文官数据 = new();
    [Key(34)] public List<外交属性> 外交列表 = new();
    /// <summary>
    /// Keys 40 to 42 lie past the other keys here, so they test an array that ends too early for
    /// the reader, and one that is too long when SaveManager reads it.
    /// </summary>
    [Key(40)] public long 新字段 = 9;
    [Key(41)] public bool 新开关 = true;
    [Key(42)] public List<后来的记录> 后来列表 = new();
}

[MessagePackObject]
public sealed class 后来的记录
{
    [Key(1)] public int 序号;
    [Key(2)] public long 数量 = 5;
    [Key(3)] public bool 状态;
}

public class SaveFormatTests
{
    /// <summary>Slot 2 as the first release wrote it: 1567-3-13 隆庆, after forty turns, a concubine 王婉 with child.</summary>
    internal static byte[] FirstReleaseSlot => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "save_first_release"));

    [Fact]
    public void A_first_release_slot_reads_into_a_later_record_with_new_keys_of_every_kind()
    {
        // The plain generated formatter is what failed on these files: nil where a later build has an int.
        Assert.Throws<MessagePackSerializationException>(() => MessagePackSerializer.Deserialize<后来的存档>(FirstReleaseSlot, cancellationToken: TestContext.Current.CancellationToken));

        var later = SaveFormat.Decode<后来的存档>(FirstReleaseSlot);
        Assert.NotNull(later);
        Assert.Equal(("李", "守拙", 19, 96), (later.players[0].玩家姓氏, later.players[0].玩家名称, later.players[0].年龄, later.players[0].健康值));
        Assert.Equal((1567, 3, 13, "隆庆", 7, 4), (later.日期年, later.日期月, later.日期日, later.纪年年号, later.推送次数, later.家族成员序号基数));
        Assert.Equal(["李承", "赵静", "王婉"], later.家族成员列表.Select(m => m.成员姓氏 + m.成员名称));
        Assert.Equal((3, 1, 290), (later.家族怀孕列表[0].怀孕者序号, later.家族怀孕列表[0].怀孕待产类别, later.家族怀孕列表[0].怀孕待产天数));
        Assert.Equal(9, later.外交列表.Count);
        // Keys the file holds as nil or not at all keep the later build's own defaults.
        Assert.Equal((1, 120L, true, 1, 9L, true), (later.农田买入序号基数, later.粮食价格, later.行动开启, later.贸易商队序号基数, later.新字段, later.新开关));
        Assert.Empty(later.农田买入列表);
        Assert.Empty(later.钱庄存款列表);
        Assert.Empty(later.文官数据);
    }

    [Fact]
    public void A_later_record_written_today_reads_back_in_a_later_build_and_today_skips_what_it_does_not_know()
    {
        var later = SaveFormat.Decode<后来的存档>(FirstReleaseSlot)!;
        // 4,000,000,000 is above int.MaxValue (2,147,483,647), so it comes back only if the value
        // stays a long all the way.
        later.后来列表.Add(new 后来的记录 { 序号 = 3, 数量 = 4_000_000_000L, 状态 = true });
        // Both values differ from the defaults 120 and true, so getting them back proves they were
        // read from the bytes.
        later.粮食价格 = 77;
        later.行动开启 = false;
        var bytes = SaveFormat.Payload(later);

        var again = SaveFormat.Decode<后来的存档>(bytes)!;
        Assert.Equal((3, 4_000_000_000L, true), (again.后来列表[0].序号, again.后来列表[0].数量, again.后来列表[0].状态));
        Assert.Equal((77L, false), (again.粮食价格, again.行动开启));

        var today = SaveFormat.Decode<SaveManager>(bytes)!;
        Assert.Equal((1567, 3, 13, "守拙"), (today.日期年, today.日期月, today.日期日, today.players[0].玩家名称));
    }

    [Fact]
    public void A_first_release_slot_loads_into_the_game()
    {
        using var g = new TestGame();
        // The test writes the slot file itself, and File.WriteAllBytes does not create missing
        // folders.
        Directory.CreateDirectory(g.Slots.文件.ConfigFolder);
        File.WriteAllBytes(g.Slots.文件.SlotPath(2), FirstReleaseSlot);
        g.Slots.读取存档(2);
        Assert.Equal(["存档读取成功！"], g.Toasts);
        Assert.Equal("1567-3-13", g.Date);
        Assert.Equal(("李守拙", 3200L, 12L), (g.Player.获取玩家姓名(), g.Player.获取玩家铜钱(), g.Player.获取玩家白银()));
        Assert.Equal((7, 5, 6), (RewardManager.Instance.推送次数, XueyeData.Instance.学业点, XueyeData.Instance.学业列表.Count));
        Assert.Equal((140, 15, 9), (CityData.Instance.府县列表.Count, CityData.Instance.省份列表.Count, GuojiaData.Instance.外交列表.Count));
        Assert.Equal(7L, JiazuData.Instance.获取家族私田());

        // Saving it again writes the new layout, which still holds the same game.
        var before = SlotFiles.Serialize(g.Slots.创建存档());
        g.Slots.保存手动存档(2);
        // The backup must equal the old file byte for byte: saving keeps the previous file as it
        // was and does not encode it anew.
        Assert.Equal(FirstReleaseSlot, File.ReadAllBytes(g.Slots.文件.BackupPath(2)));
        Assert.Equal(before, SlotFiles.Serialize(g.Slots.文件.ReadSlot(2)!));
    }

    [Fact]
    public void The_header_catches_any_flipped_bit_a_truncation_and_a_later_format()
    {
        using var g = new TestGame();
        var file = SaveFormat.Encode(g.Slots.创建存档());
        Assert.NotNull(SaveFormat.Decode<SaveManager>(file));
        Assert.Equal("YTSV"u8.ToArray(), file[..4]);
        // Steps of 3 share no factor with 8, so each byte gets two or three flips and all eight
        // bit positions are reached across the file. Bit 9, for example, is byte 1 with mask 2.
        for (int bit = 0; bit < file.Length * 8; bit += 3)
        {
            var bad = (byte[])file.Clone();
            bad[bit / 8] ^= (byte)(1 << (bit % 8));
            Assert.Null(SaveFormat.Decode<SaveManager>(bad));
        }
        Assert.Null(SaveFormat.Decode<SaveManager>(file[..^1]));
        // Twenty bytes still hold the magic and the version but end inside the header, so the
        // length must be checked before later fields are read.
        Assert.Null(SaveFormat.Decode<SaveManager>(file[..20]));
        var later = (byte[])file.Clone();
        later[4] = 3; // format version 3, whatever it will be, is not guessed at
        Assert.Null(SaveFormat.Decode<SaveManager>(later));
    }

    [Fact]
    public void Deep_nesting_and_bytes_after_the_record_are_refused()
    {
        // 0x91 opens a one-element array and 0xc0 is nil, so this is 100,000 nested arrays. A
        // decoder that recursed without a limit would overflow the stack, which .NET cannot catch,
        // and the whole test run would end.
        var deep = Enumerable.Repeat((byte)0x91, 100_000).Append((byte)0xc0).ToArray(); // [[[[…nil…]]]]
        Assert.Null(SaveFormat.Decode<SaveManager>(deep));
        // The same bytes decode without the extra one, so the refusal can only come from checking
        // that the record ends where the input does.
        Assert.Null(SaveFormat.Decode<SaveManager>(FirstReleaseSlot.Append((byte)0x00).ToArray()));
    }
}
