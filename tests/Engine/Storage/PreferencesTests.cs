/*
 * Checks that stored preferences come through restarts, damaged JSON and blocked writes. The tests
 * work on the preferences file found through the FrameRun helper Private: they either write it by
 * hand before the first read, or change values and let a frame step, Pass or Save put them on
 * disk. Reads after Restart then show what reached the file and not what was held in memory.
 */
namespace Quandrix.Tests;

public sealed class PreferencesTests : FrameRun
{
    [Fact]
    public void ChangesSurviveAKillAfterTheFrame()
    {
        Preferences.SetInt("int", -3);
        Preferences.SetFloat("float", 1.5f);
        Preferences.SetString("text", "çay \"ไทย\"\n");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        // Save is not called, so stepping the frame alone has to write the changes.
        Runtime.Current.Step();
        Restart();

        Assert.Equal((-3, 1.5f, "çay \"ไทย\"\n"), (Preferences.GetInt("int"), Preferences.GetFloat("float"), Preferences.GetString("text")));
        Assert.False(Preferences.Has("gone"));
        // An entry of another type yields the caller's default instead of an error.
        Assert.Equal(7, Preferences.GetInt("text", 7));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\": {\"Int\": 4")]
    [InlineData("{\"a\": {\"Int\": \"four\"}}")]
    public void ADamagedFileIsKeptAside(string text)
    {
        File.WriteAllText(Private(Preferences.FileName), text);

        Assert.Equal(9, Preferences.GetInt("a", 9));
        Assert.Equal(text, File.ReadAllText(Private(Preferences.FileName + ".damaged")));
    }

    /// <summary>
    /// 2147483648 is one more than an int can hold, and a number in quotes is text, so both count
    /// as unreadable.
    /// </summary>
    [Theory]
    [InlineData("{\"Int\": \"500\"}")]
    [InlineData("{\"Int\": 1.5}")]
    [InlineData("{\"Int\": 2147483648}")]
    [InlineData("{\"Text\": 5}")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1]")]
    public void AnUnreadableEntryTakesItsDefaultAndTheOthersStay(string entry)
    {
        // Three dollar signs make the triple braces the placeholder, so single and double braces
        // stay plain JSON.
        var text = $$$"""{"coins": {"Int": 120}, "bad": {{{entry}}}, "name": {"Text": "Ada"}}""";
        File.WriteAllText(Private(Preferences.FileName), text);

        Assert.Equal((120, "Ada", 9), (Preferences.GetInt("coins"), Preferences.GetString("name"), Preferences.GetInt("bad", 9)));
        Assert.Contains(Host.Entries, line => line.Text.Contains("bad could not be read"));
        Assert.Equal(text, File.ReadAllText(Private(Preferences.FileName + ".damaged")));

        Restart();
        Assert.Equal((120, "Ada", false), (Preferences.GetInt("coins"), Preferences.GetString("name"), Preferences.Has("bad")));
        // A second copy would mean that the restart met the bad entry again.
        Assert.False(File.Exists(Private(Preferences.FileName + ".damaged2")));
    }

    [Fact]
    public void AFailedWriteIsToldOnceKeepsTheOldFileAndIsMadeUpFor()
    {
        Preferences.SetInt("a", 1);
        Preferences.Save();
        var saved = File.ReadAllBytes(Private(Preferences.FileName));
        var block = BlockSaves(Preferences.FileName);
        for (var value = 2; value <= 4; value++)
        {
            Preferences.SetInt("a", value);
            Pass(0.1f);
        }

        Assert.Equal([SaveGuard.Notice], Host.Notices);
        Assert.Equal(saved, File.ReadAllBytes(Private(Preferences.FileName)));

        // The values 2, 3 and 4 were refused, yet the last must still be in memory for this Save
        // to write.
        block.Delete();
        Preferences.Save();
        Restart();
        Assert.Equal(4, Preferences.GetInt("a"));
    }
}
