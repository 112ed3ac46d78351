/*
 * Tests what surrounds the start of the desktop program: the command line, the lock on the data
 * folder, the log files and the check on web addresses. xUnit creates a new instance for each test
 * case, so each has its own temporary folder, which Dispose deletes.
 */
using Quandrix.Desktop;

namespace Quandrix.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("startup").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse("--data saves --level 44 --size 540x960 --software --offline --partner-ads --debug --verbose".Split(' '), TextWriter.Null);

        // Comparing the whole object also catches an option that sets the wrong property.
        Assert.Equal(
            new Options { DataFolder = "saves", Level = 44, Size = (540, 960), Software = true, Offline = true, PartnerAds = true, Debug = true, Verbose = true },
            options);
    }

    /// <summary>
    /// Covers an unknown option, a size that is incomplete, zero or too large, a level that is no
    /// number, and a value that is missing or replaced by another option. The second argument is
    /// the text that the message must contain.
    /// </summary>
    [Theory]
    [InlineData("--nonsense", "--nonsense")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 99999x960", "--size")]
    [InlineData("--level seven", "seven")]
    [InlineData("--level", "--level")]
    [InlineData("--data --verbose", "--data")]
    public void A_bad_option_gets_one_sentence_that_names_it(string arguments, string named)
    {
        var failure = Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' '), TextWriter.Null));

        Assert.Contains(named, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [Fact]
    public void Help_is_written_in_place_of_playing()
    {
        var output = new StringWriter();

        // Null tells the caller that there is nothing to play.
        Assert.Null(CommandLine.Parse(["--help"], output));
        Assert.Contains("--partner-ads", output.ToString());
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using (new FolderLock(folder))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new FolderLock(folder)).Message);
        }

        // Succeeds only because leaving the using block released the first lock.
        using var next = new FolderLock(folder);
        // The held lock keeps exactly one file in the folder. A path beneath a file cannot become
        // a directory, so this lock must fail for a different reason.
        var belowAFile = Path.Combine(Directory.GetFiles(folder).Single(), "saves");
        Assert.Contains("cannot be created", Assert.Throws<StartupException>(() => new FolderLock(belowAFile)).Message);
    }

    [Fact]
    public void The_log_keeps_the_run_before_and_cannot_grow_without_end()
    {
        // Closed before the second log opens, which must move this text to the previous log and
        // not overwrite it.
        using (var first = new LogFile(folder, null)) first.Write(new(LogLevel.Error, "first run"));
        using var second = new LogFile(folder, null);
        Assert.Contains("error: first run", File.ReadAllText(Path.Combine(folder, "quandrix.previous.log")));

        // Writes 200 × 100,000 = 20 million characters, while the files together may take at most
        // 9 << 20 = 9,437,184 bytes.
        for (var i = 0; i < 200; i++) second.Write(new(LogLevel.Error, new string('x', 100_000)));
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1, 9 << 20);
    }

    /// <summary>
    /// The scheme decides, in either letter case; local paths, other schemes and an empty address
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool allowed) => Assert.Equal(allowed, Links.IsWebAddress(address));
}
