/*
 * Checks how the player's profile is loaded, repaired and saved, using files in the run's private
 * folder. A test typically plants a file or assigns Profiles.User, calls Load, in some cases
 * FixLocalProfile, and compares the object in memory with what is on disk. Restart followed by
 * Load shows that a repair was written and not just held in memory. Several tests also expect the
 * bytes of a damaged file to survive under a name that starts with .damaged after the file's own.
 */
using System.Text.Json.Nodes;

namespace Quandrix.Tests;

public sealed class ProfileTests : FrameRun
{
    private const string FileName = AppConstants.LocalFileUserProfile;

    /// <summary>
    /// Looked up at each use, so a test that calls Restart does not hold on to an instance from
    /// before it.
    /// </summary>
    private static ProfileManager Profiles => ProfileManager.Instance;

    /// <summary>
    /// Ranges from an empty file to a sound envelope with useless content: no bytes, the first 40
    /// bytes of a valid file, plain text, JSON cut short, and the JSON value null.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
        [Array.Empty<byte>(), DataFile.Of(new UserProfile())[..40], "not an envelope"u8.ToArray(), DataFile.Wrap("{\"Coin\":"), DataFile.Wrap("null")];

    [Fact]
    public void AFirstStartWritesTheStartingProfile()
    {
        Load();

        Assert.Equal(
            """{"UserId":"headless-device","Coin":50,"Hint":0,"Skip":0,"LevelIndex":1,"OpenedLevel":1,"PassedLevels":[],"SkippedLevels":[],"DailyLevels":[]}""",
            FileUtilities.DeserializeObjectFromFile(FileName));
        Assert.Equal(-1, FileUtilities.ReadRecord<BonusProfile>(AppConstants.LocalFileBonusProfile)!.OpenedCityTriviaLevel);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedProfileIsKeptBesideTheNewOne(byte[] damaged)
    {
        // The name .damaged is already taken, so the copy has to go to .damaged2.
        File.WriteAllText(Private(FileName + ".damaged"), "an earlier one");
        File.WriteAllBytes(Private(FileName), damaged);
        Load();

        Assert.Equal(50, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin);
        Assert.Equal(damaged, File.ReadAllBytes(Private(FileName + ".damaged2")));
    }

    // A player at level 20 with a little of everything.
    private const string Kept =
        """{"UserId":"ada","Coin":120,"Hint":3,"Skip":2,"LevelIndex":20,"OpenedLevel":20,"PassedLevels":[{"LN":18,"LQ":7},{"LN":19,"LQ":8}],"SkippedLevels":[{"LN":17,"LQ":6}],"DailyLevels":[4]}""";

    /// <summary>
    /// The values are valid JSON of the wrong kind or range: 2147483648 is one more than an int can
    /// hold, and -1e3 is refused although it equals the whole number -1000.
    /// </summary>
    public static TheoryData<string, string, string> UnreadableValues => new()
    {
        { FileName, "Coin", "null" },
        { FileName, "Coin", "1.5" },
        { FileName, "Coin", "\"500\"" },
        { FileName, "Coin", "2147483648" },
        { FileName, "Hint", "[]" },
        { FileName, "UserId", "{}" },
        { FileName, "DailyLevels", "7" },
        { AppConstants.LocalFileBonusProfile, "OpenedCityTriviaLevel", "\"3\"" },
        { AppConstants.LocalFileBonusProfile, "OpenedBandTriviaLevel", "-1e3" },
    };

    [Theory]
    [MemberData(nameof(UnreadableValues))]
    public void AnUnreadableValueTakesItsDefaultAndEveryOtherStays(string file, string field, string value)
    {
        var stored = file == FileName ? JsonNode.Parse(Kept)! : JsonNode.Parse(Json.Write(new BonusProfile { OpenedMovieTriviaLevel = 4, OpenedLogoTriviaLevel = 2 }))!;
        // The clone is made before the field is spoilt and then gets the default from a new
        // record. That default is cloned too, since a JsonNode that already has a parent cannot be
        // placed under another.
        var expected = stored.DeepClone();
        expected[field] = JsonNode.Parse(file == FileName ? Json.Write(new UserProfile()) : Json.Write(new BonusProfile()))![field]!.DeepClone();
        stored[field] = JsonNode.Parse(value);
        var damaged = DataFile.Wrap(stored.ToJsonString());
        File.WriteAllBytes(Private(file), damaged);
        Load();

        Assert.Equal(expected.ToJsonString(), file == FileName ? Json.Write(Profiles.User) : Json.Write(Profiles.BonusUser));
        Assert.Equal(expected.ToJsonString(), FileUtilities.DeserializeObjectFromFile(file));
        Assert.Equal(damaged, File.ReadAllBytes(Private(file + ".damaged")));
        Assert.Contains(Host.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains($"{field} could not be read"));
    }

    [Fact]
    public void UnreadableItemsOfAListAreLeftOutAndTheRestStay()
    {
        FileUtilities.SerializeObjectToFile("""{"Coin":7,"PassedLevels":[{"LN":1,"LQ":10},"two",{"LN":3,"LQ":"x"},{"LN":4,"LQ":40}]}""", FileName);
        Load();

        // The text "two" is dropped whole, while the third item keeps its LN and gets 0 for LQ.
        // The warning counts positions in the stored list, so that item is [2] there although it
        // ends up at index 1.
        Assert.Equal([new(1, 10), new(3, 0), new(4, 40)], Profiles.User.PassedLevels);
        Assert.Contains(Host.Entries, entry => entry.Text.Contains("PassedLevels[1], PassedLevels[2].LQ could not be read"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1,2]")]
    public void ARepairOpensNoLessThanTheLevelLastChosenAndKeepsTheFileFirst(string passed)
    {
        var damaged = DataFile.Wrap($$"""{"Coin":7,"LevelIndex":20,"OpenedLevel":20,"PassedLevels":{{passed}}}""");
        File.WriteAllBytes(Private(FileName), damaged);
        Load();
        // None of the three values leaves a usable passed level. Counting from passed levels alone
        // would therefore give level 1, and the repair has to hold on to the stored 20.
        Profiles.FixLocalProfile(ShippedPool);
        Restart();
        Load();

        Assert.Equal((7, 20, 20), (Profiles.User.Coin, Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
        Assert.Equal(damaged, File.ReadAllBytes(Private(FileName + ".damaged")));
    }

    /// <summary>
    /// A level number that is too high is not cut to the last level but worked out from the passed
    /// ones: in the second row level 4 is passed, so 99999 becomes 5. In the third row level 2 is
    /// the one valid entry, which gives 3. With nothing passed the result is 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Coin":-5,"Hint":-1,"Skip":-2147483648}""", 0, 1, 1)]
    [InlineData("""{"Coin":2147483647,"LevelIndex":99999,"OpenedLevel":99999,"PassedLevels":[{"LN":4,"LQ":0}]}""", 2147483647, 5, 5)]
    [InlineData("""{"LevelIndex":-3,"OpenedLevel":-3,"PassedLevels":[{"LN":0,"LQ":0},{"LN":-4,"LQ":0},{"LN":99999,"LQ":0},{"LN":2,"LQ":0}]}""", 0, 3, 3)]
    public void NumbersOutOfRangeAreHeldWithinIt(string text, int coins, int opened, int index)
    {
        FileUtilities.SerializeObjectToFile(text, FileName);
        Load();
        Profiles.FixLocalProfile(ShippedPool);

        Assert.Equal((coins, opened, index), (Profiles.User.Coin, Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
        Assert.All(Profiles.User.PassedLevels.Concat(Profiles.User.SkippedLevels), level => Assert.InRange(level.LN, 1, AppConstants.GameDataLastLevel));
        Assert.Equal((0, 0), (Profiles.User.Hint, Profiles.User.Skip));
        Assert.True(File.Exists(Private(FileName + ".damaged")));
    }

    [Fact]
    public void AbsentAndNullListsAreEmpty()
    {
        FileUtilities.SerializeObjectToFile("""{"Coin":7,"PassedLevels":null}""", FileName);
        Load();
        // The repair has to cope with a null pool as well as with lists that are null or absent.
        Profiles.FixLocalProfile(null);

        Assert.Equal((7, 1, 1), (Profiles.User.Coin, Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
    }

    [Fact]
    public void TheRepairFollowsThePool()
    {
        // Level n belongs to the nth question of the pool, so level 5 changes from question 50 to
        // 55. The repeated level 3 is merged, and the skipped entry for level 5 goes because that
        // level is also passed. OpenedLevel is not set here and must come out as 12, like
        // LevelIndex.
        Profiles.User = new() { LevelIndex = 12, PassedLevels = [new(3, 30), new(3, 30), new(5, 50)], SkippedLevels = [new(4, 40), new(5, 51)] };
        Profiles.FixLocalProfile(new() { Questions = [.. new[] { 10, 20, 30, 40, 55 }.Select(number => new Question { No = number })] });
        Restart();
        Load();

        Assert.Equal([new(3, 30), new(5, 55)], Profiles.User.PassedLevels);
        Assert.Equal([new(4, 40)], Profiles.User.SkippedLevels);
        Assert.Equal((12, 12), (Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
    }

    [Fact]
    public void ARefusedSaveIsToldOnceAndTheGameGoesOn()
    {
        Load();
        var block = BlockSaves(FileName);
        // Assigning User saves, so these are two refused saves that may give one notice between
        // them. The file still holds the 50 from Load, and quitting after the block is gone writes
        // the 70 kept in memory.
        Profiles.User = new() { Coin = 60 };
        Profiles.User = new() { Coin = 70 };

        Assert.Equal([SaveGuard.Notice], Host.Notices);
        Assert.Equal((70, 50), (Profiles.User.Coin, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin));

        block.Delete();
        Runtime.Current.Quit();
        Assert.Equal(70, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin);
    }

    private static QuestionPool ShippedPool => FileUtilities.ReadShippedRecord<QuestionPool>(AppConstants.LocalFileQuestionPool);

    /// <summary>
    /// Callers read the result straight after this without letting time pass, so the coroutine has
    /// to finish inside Run.
    /// </summary>
    private static void Load() => Scheduler.Run(Profiles.C_LoadUserProfile());
}
