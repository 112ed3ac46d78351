namespace Quandrix.Tests;

public sealed class ProfileTests : FrameRun
{
    private const string FileName = AppConstants.LocalFileUserProfile;

    private static ProfileManager Profiles => ProfileManager.Instance;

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
        File.WriteAllText(Private(FileName + ".damaged"), "an earlier one");
        File.WriteAllBytes(Private(FileName), damaged);
        Load();

        Assert.Equal(50, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin);
        Assert.Equal(damaged, File.ReadAllBytes(Private(FileName + ".damaged2")));
    }

    [Fact]
    public void AbsentAndNullListsAreEmpty()
    {
        FileUtilities.SerializeObjectToFile("""{"Coin":7,"PassedLevels":null}""", FileName);
        Load();
        Profiles.FixLocalProfile(null);

        Assert.Equal((7, 1, 1), (Profiles.User.Coin, Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
    }

    [Fact]
    public void TheRepairFollowsThePool()
    {
        Profiles.User = new() { LevelIndex = 12, PassedLevels = [new(3, 30), new(3, 30), new(5, 50)], SkippedLevels = [new(4, 40), new(5, 51)] };
        Profiles.FixLocalProfile(new() { Questions = [.. new[] { 10, 20, 30, 40, 55 }.Select(number => new Question { No = number })] });
        Restart();
        Load();

        Assert.Equal([new(3, 30), new(5, 55)], Profiles.User.PassedLevels);
        Assert.Equal([new(4, 40)], Profiles.User.SkippedLevels);
        Assert.Equal((6, 12), (Profiles.User.OpenedLevel, Profiles.User.LevelIndex));
    }

    [Fact]
    public void ARefusedSaveIsToldOnceAndTheGameGoesOn()
    {
        Load();
        var block = BlockSaves(FileName);
        Profiles.User = new() { Coin = 60 };
        Profiles.User = new() { Coin = 70 };

        Assert.Equal([SaveGuard.Notice], Host.Notices);
        Assert.Equal((70, 50), (Profiles.User.Coin, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin));

        block.Delete();
        Runtime.Current.Quit();
        Assert.Equal(70, FileUtilities.ReadRecord<UserProfile>(FileName)!.Coin);
    }

    private static void Load() => Scheduler.Run(Profiles.C_LoadUserProfile());
}
