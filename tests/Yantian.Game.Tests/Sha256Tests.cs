/*
 * Checks the game's own Yantian.Save.Sha256 in two ways, against fixed known digests and against
 * the runtime's SHA256 over the same bytes, with both routes going through Digest.
 */
using System.Text;

namespace Yantian.Tests;

public class Sha256Tests
{
    static byte[] Digest(ReadOnlySpan<byte> data)
    {
        var digest = new byte[32];
        Yantian.Save.Sha256.HashData(data, digest);
        return digest;
    }

    /// <summary>
    /// Lowercase, because the expected strings are lowercase and Assert.Equal compares case.
    /// </summary>
    static string Hex(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(Digest(data));

    /// <summary>
    /// The messages are 0, 3, 56 and 112 bytes; at 56 the padding's marker byte and 8-byte length
    /// no longer fit the first 64-byte block and need a second.
    /// </summary>
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    [InlineData("abcdefghbcdefghicdefghijdefghijkefghijklfghijklmghijklmnhijklmnoijklmnopjklmnopqklmnopqrlmnopqrsmnopqrstnopqrstu",
        "cf5b16a778af8380036ce59e7b0492370b249b11e8f07a51afac45037afee9d1")]
    public void The_standard_test_messages_have_their_published_digests(string message, string digest)
        => Assert.Equal(digest, Hex(Encoding.ASCII.GetBytes(message)));

    /// <summary>
    /// 1,000,000 bytes are exactly 15,625 blocks, so the padding takes a block of its own.
    /// </summary>
    [Fact]
    public void A_million_a_has_its_published_digest()
        => Assert.Equal("cdc76e5c9914fb9281a1c7e284d73e67f1809a48a497200e046d39ccc7112cd0", Hex(Enumerable.Repeat((byte)'a', 1_000_000).ToArray()));

    [Fact]
    public void Every_length_around_the_block_edges_agrees_with_the_runtimes_digest()
    {
        // The fixed seed keeps a failing length repeatable.
        var rand = new Random(5);
        var data = new byte[1000];
        rand.NextBytes(data);
        // 0 to 199 crosses the padding edges 55/56 and 119/120 and the block edges 63/64 and
        // 127/128; 448 and 512 are whole blocks.
        foreach (int length in Enumerable.Range(0, 200).Concat([447, 448, 511, 512, 513, 999, 1000]))
            Assert.True(System.Security.Cryptography.SHA256.HashData(data.AsSpan(0, length)).AsSpan().SequenceEqual(Digest(data.AsSpan(0, length))),
                $"length {length}");
    }
}
