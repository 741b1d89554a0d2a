using System.Buffers.Binary;
using System.Buffers;
using MessagePack;

namespace Yantian.Save;

/// <summary>
/// The bytes of a slot file. A file is a header (magic "YTSV", format version, payload length,
/// SHA-256 of the payload; from version 2 also the length and SHA-256 of a summary block and the
/// block itself: who, when in the game and when written, see <see cref="存档摘要"/>) followed by
/// the payload: the save record in MessagePack. The slot panels read only the head of a file for
/// its summary. Every record type ([MessagePackObject] with numbered [Key]s) is written as a map
/// from key to value, so no key is ever written as a gap, and read from a map or from the array
/// layout of the first release (index = key). A key that is missing, nil or unknown keeps the
/// field's own default, so a save written by any build reads in every later build that adds keys
/// of any type. Files of the first release have no header; they are read without a checksum.
/// </summary>
public static class SaveFormat
{
    public const int FormatVersion = 2;
    /// <summary>No real save comes near this; a larger file is damaged (or is not a save at all).</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;
    /// <summary>A summary is a name, a date and a time: far less than this.</summary>
    public const int MaxSummaryBytes = 1024;

    static readonly byte[] Magic = "YTSV"u8.ToArray();
    /// <summary>Magic, version, payload length, payload SHA-256: the whole header of version 1.</summary>
    const int HeaderBytes = 4 + 4 + 4 + 32;
    /// <summary>Version 2 adds the summary's length and SHA-256; the summary follows them.</summary>
    const int SummaryAt = HeaderBytes + 4 + 32;
    /// <summary>All the slot panels read of a file: enough for any header and summary.</summary>
    public const int HeadBytes = SummaryAt + MaxSummaryBytes;

    /// <summary>Just the payload: the record, as this build writes it.</summary>
    public static byte[] Payload<T>(T record)
    {
        // A fresh slot is some 8 KB, a century on some 18 KB.
        var buffer = new ArrayBufferWriter<byte>(16 * 1024);
        var writer = new MessagePackWriter(buffer);
        ValueFormat<T>.Instance.Write(ref writer, record);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>A whole file: header with the summary of the record written at <paramref name="written"/> (now if not given), then payload.</summary>
    public static byte[] Encode(SaveManager record, DateTimeOffset? written = null)
    {
        var payload = Payload(record);
        var summary = Payload(存档摘要.从记录(record, written ?? DateTimeOffset.Now));
        var file = new byte[SummaryAt + summary.Length + payload.Length];
        Magic.CopyTo(file, 0);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), payload.Length);
        Sha256.HashData(payload, file.AsSpan(12, 32));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(HeaderBytes), summary.Length);
        Sha256.HashData(summary, file.AsSpan(HeaderBytes + 4, 32));
        summary.CopyTo(file, SummaryAt);
        payload.CopyTo(file, SummaryAt + summary.Length);
        return file;
    }

    /// <summary>
    /// Where a file's parts lie, from its first bytes and its whole length: the summary block
    /// (empty before version 2) and the payload. False when the file starts as a slot file but its
    /// header does not hold: a version this build does not know, or lengths that do not add up.
    /// </summary>
    static bool Layout(ReadOnlySpan<byte> head, long fileLength, out int version, out Range summary, out int payloadAt)
    {
        version = 0;
        summary = default;
        payloadAt = 0;
        if (head.Length < 4 || !head[..4].SequenceEqual(Magic)) return true;   // the first release: no header
        if (head.Length < HeaderBytes) return false;
        version = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
        int length = BinaryPrimitives.ReadInt32LittleEndian(head[8..]);
        // A later format version may change the payload; this build does not guess at it.
        if (version < 1 || version > FormatVersion) return false;
        payloadAt = HeaderBytes;
        if (version >= 2)
        {
            if (head.Length < SummaryAt) return false;
            int s = BinaryPrimitives.ReadInt32LittleEndian(head[HeaderBytes..]);
            if (s < 1 || s > MaxSummaryBytes) return false;
            summary = SummaryAt..(SummaryAt + s);
            payloadAt = SummaryAt + s;
        }
        return length >= 0 && length == fileLength - payloadAt;
    }

    static bool HashHolds(ReadOnlySpan<byte> data, ReadOnlySpan<byte> sum)
    {
        Span<byte> actual = stackalloc byte[32];
        Sha256.HashData(data, actual);
        return actual.SequenceEqual(sum);
    }

    /// <summary>The record in a file's bytes, or null when the header, a checksum or the payload does not hold.</summary>
    public static T? Decode<T>(ReadOnlyMemory<byte> file) where T : class
    {
        if (!Layout(file.Span, file.Length, out int version, out var summary, out int payloadAt)) return null;
        var payload = file[payloadAt..];
        if (version >= 1 && !HashHolds(payload.Span, file.Span.Slice(12, 32))) return null;
        if (version >= 2 && !HashHolds(file.Span[summary], file.Span.Slice(HeaderBytes + 4, 32))) return null;
        return DecodePayload<T>(payload);
    }

    /// <summary>
    /// The summary in a file's first <see cref="HeadBytes"/> bytes (fewer when the file is shorter),
    /// given the file's whole length. <see cref="摘要块.无"/> for a file written before slots carried one.
    /// The payload is not read: a file of the right length with a good summary is taken at its word
    /// until it is loaded.
    /// </summary>
    public static 摘要块 ReadSummary(ReadOnlySpan<byte> head, long fileLength, out 存档摘要? 摘要)
    {
        摘要 = null;
        if (!Layout(head, fileLength, out int version, out var range, out _)) return 摘要块.损坏;
        if (version < 2) return 摘要块.无;
        var (at, length) = range.GetOffsetAndLength(int.MaxValue);
        if (head.Length < at + length || !HashHolds(head.Slice(at, length), head.Slice(HeaderBytes + 4, 32))) return 摘要块.损坏;
        摘要 = DecodePayload<存档摘要>(head.Slice(at, length).ToArray());
        if (摘要 != null && 摘要.校验() == null) return 摘要块.有;
        摘要 = null;
        return 摘要块.损坏;
    }

    /// <summary>The value in a payload written by <see cref="Payload{T}"/>, or null when the bytes are not one.</summary>
    public static T? DecodePayload<T>(ReadOnlyMemory<byte> payload) where T : class
    {
        if (payload.Length == 0) return null;
        try
        {
            if (!WellFormed(payload)) return null;
            var reader = new MessagePackReader(payload);
            var record = ValueFormat<T?>.Instance.Read(ref reader);
            return reader.End ? record : null;
        }
        catch (Exception e) when (e is MessagePackSerializationException or InvalidOperationException or OverflowException
                                      or EndOfStreamException or ArgumentException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Walks the payload without recursion: exactly one value, nested no deeper than any record
    /// nests, so a hostile file can neither exhaust the stack nor leave bytes after the record.
    /// </summary>
    static bool WellFormed(ReadOnlyMemory<byte> payload)
    {
        const int MaxDepth = 16;
        var reader = new MessagePackReader(payload);
        Span<long> left = stackalloc long[MaxDepth + 1];
        int depth = 0;
        left[0] = 1;
        while (true)
        {
            while (depth >= 0 && left[depth] == 0) depth--;
            if (depth < 0) return reader.End;
            left[depth]--;
            if (reader.End) return false;
            long items;
            switch (reader.NextMessagePackType)
            {
                case MessagePackType.Array: items = reader.ReadArrayHeader(); break;
                case MessagePackType.Map: items = 2L * reader.ReadMapHeader(); break;
                default: reader.Skip(); continue;
            }
            if (items == 0) continue;
            if (++depth > MaxDepth) return false;
            left[depth] = items;
        }
    }
}
