/*
 * Compares the project's own MD5 with known digests and with the platform's implementation, which
 * serves as the reference for random data.
 */
using System.Text;

namespace Quandrix.Tests;

public sealed class Md5DigestTests
{
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57EDF4A22BE3C955AC49DA2E2107B67A")]
    public void TheKnownDigestsComeOut(string text, string digest) => Assert.Equal(digest, text.CalculateMD5Hash());

    [Fact]
    public void EveryLengthAroundTheBlockEdgesMatchesTheSystemsDigest()
    {
        var bytes = new byte[200];
        // The fixed seed gives the same bytes on each run, so a failing length can be repeated.
        new Random(7).NextBytes(bytes);
        // Lengths 0 to 200 cross the 64-byte blocks several times, including 55 to 56, where the
        // padding first needs another block.
        for (var length = 0; length <= bytes.Length; length++)
        {
            var data = bytes.AsSpan(0, length);
            Assert.Equal(System.Security.Cryptography.MD5.HashData(data), Md5Digest.HashData(data));
        }
    }
}
