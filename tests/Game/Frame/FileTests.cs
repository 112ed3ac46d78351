/*
 * Checks how files are wrapped, copied, locked and named, using the private folder that FrameRun
 * provides. The tests write bytes or call the helpers directly, then read the result from disk,
 * partly with the platform's own decoder so that the format is judged independently.
 */
using System.Formats.Nrbf;

namespace Quandrix.Tests;

public sealed class FileTests : FrameRun
{
    [Fact]
    public void TheEnvelopeHasTheAgreedBytes() =>
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000027B7D0B", Convert.ToHexString(DataFile.Wrap("{}")));

    // At 123 and 15,800 bytes a length byte is itself an opening brace.
    [Theory]
    [InlineData(123)]
    [InlineData(128)]
    [InlineData(15_800)]
    public void AFirstRunCopyKeepsTheText(int bytes)
    {
        // The fixed characters take 6 bytes, because é needs two in UTF-8, so the text has exactly
        // the wanted size. At 128 the length itself first needs two bytes.
        var text = "{\"é" + new string('x', bytes - 6) + "\"}";
        Restart(Directory.CreateDirectory(Private("../shipped")).FullName);
        File.WriteAllBytes(ReadOnlyData.PathOf("a.dat"), DataFile.Wrap(text));

        FileUtilities.ReadAndWriteFile("a.dat");

        using var copy = File.OpenRead(Private("a.dat"));
        Assert.Equal(text, ((PrimitiveTypeRecord<string>)NrbfDecoder.Decode(copy)).Value);
    }

    [Fact]
    public void ALengthThatLiesAllocatesNothingLarge()
    {
        // The length claims 1,073,741,823 bytes but a single one follows, so it must be checked
        // before a buffer is made.
        byte[] file = [.. DataFile.Wrap("")[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x03, (byte)'{'];
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.ThrowsAny<Exception>(() => DataFile.Unwrap(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Languages/../../secret.txt")]
    [InlineData("../private-too/secret.txt")]
    public void PathsCannotLeaveThePrivateFolder(string path)
    {
        // The third path leads to a sibling whose name begins like the private folder's, which a
        // plain prefix comparison would let through.
        var outside = Path.GetFullPath(Private(path));
        AtomicFile.Write(outside, "secret"u8);

        Assert.False(FileUtilities.IsFileExist(path));
        Assert.Equal("", FileUtilities.LoadFileContent(path));
        Assert.Throws<UnauthorizedAccessException>(() => FileUtilities.SaveFile([1], path));
        // Deleting outside is ignored without an exception, so only the file's survival shows it.
        FileUtilities.DeleteFile(path);
        Assert.Equal("secret", File.ReadAllText(outside));
    }

    [Fact]
    public void APasswordRoundTripsAndHidesTheText()
    {
        FileUtilities.SerializeObjectToFile(new UserProfile { UserId = "Zoë" }, "locked", "sesame");

        Assert.DoesNotContain("UserId", File.ReadAllText(Private("locked")));
        Assert.Equal("Zoë", FileUtilities.DeserializeObjectFromFile<UserProfile>("locked", "sesame")!.UserId);
    }

    [Theory]
    [InlineData("a/b.png", "a_b.png")]
    [InlineData("Đặng/..", "Dang_")]
    public void NamesAreSanitised(string name, string expected) => Assert.Equal(expected, FileUtilities.SanitizeFileName(name));

    /// <summary>
    /// The string holds an escaped quote, a comma and a brace, none of which may end it or start a
    /// new line.
    /// </summary>
    [Fact]
    public void JsonIsIndentedOutsideItsTexts() =>
        Assert.Equal("{\n  \"a\": [\n    1,\n    \"\\\",{\"\n  ]\n}", FileUtilities.FormatJson("{\"a\":[1,\"\\\",{\"]}"));
}
