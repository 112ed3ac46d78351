using System.Globalization;

namespace Quandrix.Tests;

public sealed class AppManagerTests : FrameRun
{
    private static AppManager App => AppManager.Instance;

    [Fact]
    public void TheFirstRunInstallsEverythingOnceInTheSystemsLanguage()
    {
        Host.SystemLanguage = "German";
        Start();

        Assert.Empty(Host.Errors);
        Assert.Equal("German", Translations.CurrentLanguage);
        Assert.Equal(29, App.Node.Children.Count);
        Assert.All(ShippedFiles.RiddlePictures, path => Assert.NotNull(FileUtilities.GetCacheSprite("/" + path)));
        Assert.All(App.CrossPromo.Games.SelectMany(game => game.MediumImages.Concat(game.SmallImages)), image => Assert.NotNull(FileUtilities.GetCacheSprite("CrossPromo/" + image.Name)));

        Restart();
        Start();
        Assert.Equal("German", Translations.CurrentLanguage);
        Assert.DoesNotContain(Host.Entries, entry => entry.Text.Contains("copied"));
    }

    [Fact]
    public void MissingShippedDataWritesNothingAndIsTriedAgain()
    {
        Restart(Private("../nothing"));
        Start();
        Assert.ThrowsAny<IOException>(() => FileUtilities.ReadAndWriteFile2("Languages/English.txt"));
        Assert.Equal([Private(Preferences.FileName)], Directory.GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories));

        Restart();
        Start();
        Assert.True(FileUtilities.IsFileExist(AppConstants.LocalFileQuestionPool) && FileUtilities.IsFileExist(AppConstants.LocalFileBonusPool));
    }

    [Fact]
    public void ANewOrderCarriesWholeRecordsOnceTheNetworkIsBack()
    {
        Host.IsOnline = false;
        Start();
        var numbers = Enumerable.Range(1, AppConstants.GameDataLastLevel).ToArray();
        var pool = new QuestionPool { Questions = [.. numbers.Select(number => new Question { No = number, Type = 1, Answers = [new() { Ratio = number }] })] };
        FileUtilities.WriteRecord(pool, AppConstants.LocalFileQuestionPool);
        App.AdmostRemoteHelper!.levelString = string.Join(',', numbers.OrderDescending());

        Assert.Equal(1, FirstAfterRefresh().No);
        Host.IsOnline = true;
        Pass(2);
        Assert.Equal((360, 1, 360), FirstAfterRefresh() is var first ? (first.No, first.Type, first.Answers[0].Ratio) : default);

        static Question FirstAfterRefresh()
        {
            App.CheckAndUpdateAdmostRemotePool();
            return FileUtilities.ReadRecord<QuestionPool>(AppConstants.LocalFileQuestionPool)!.Questions[0];
        }
    }

    [Fact]
    public void TheConfiguredOrderIsThePools()
    {
        Start();
        var pool = FileUtilities.ReadRecord<QuestionPool>(AppConstants.LocalFileQuestionPool)!;

        Assert.Equal(string.Join(',', pool.Questions.Select(question => question.No)), App.AdmostRemoteHelper!.levelString);
    }

    [Theory]
    [InlineData("5,1,10", "Length 3")]
    [InlineData("5,1,10,4", "LI-GI 10-4")]
    public void ABadGiftListLeavesTheOldOne(string list, string reason)
    {
        var helper = new AdmostRemoteHelper { mapGiftString = "5,1,10,2" };
        Assert.Equal(2, helper.MapGifts![10]);

        helper.UpdateMapGiftsList(list);
        Assert.EndsWith(reason, Assert.Single(Host.Errors));
        Assert.Equal(2, helper.MapGifts[10]);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void TheAdGatesOpenOnTimeInAnyCulture(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(culture);
        try
        {
            App.mainRemote.Initialize();
            Settings.FirstLoginDateTime = Clock.Now;
            foreach (var (wait, capped, afterDelay) in new[] { (59, true, false), (2, false, false), (118, false, false), (2, false, true), (-100, false, true) })
            {
                Host.Origin += TimeSpan.FromSeconds(wait);
                Assert.Equal((capped, afterDelay), (Settings.IsInAdCapPeriod, Settings.IsAfterAdDelayPeriod));
            }

            Runtime.Current.Pause(true);
            Assert.StartsWith("2027-03-10T12:01:21", Preferences.GetString(AppConstants.PlayerPrefKeyLastActiveTime));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void ALinkWithoutAWebAddressOnlySaysSo(string address)
    {
        Links.OpenPromotion(address, address);

        Assert.Single(Host.Notices);
        Assert.Empty(Host.Opened.Concat(Host.Requested));
    }

    private static void Start()
    {
        App.Initialize();
        Scheduler.Run(App.C_MakeLocalizationSetUp());
        Pass(0.1f);
    }
}
