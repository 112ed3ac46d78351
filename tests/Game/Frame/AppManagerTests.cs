/*
 * Tests the app's central services without a scene: first-run installation, remote question order
 * and map gifts, ad timing, stored languages and links. Each test gets a private folder and a run
 * from FrameRun, prepares settings or records there, and then calls AppManager directly. Start
 * must follow the changes to the host or folder that it should see, because it initialises the
 * app, launches the localization routine and steps a few frames. Time stands still unless Pass
 * steps the run or a test moves the host's clock.
 */
using System.Globalization;
using Quandrix.Models;

namespace Quandrix.Tests;

public sealed class AppManagerTests : FrameRun
{
    /// <summary>
    /// Looked up on each use, so after a Restart the tests do not hold on to the manager of the
    /// earlier run.
    /// </summary>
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

        // The same folder is used again without setting the language, so German must be remembered
        // or detected, and no file may be copied a second time.
        Restart();
        Start();
        Assert.Equal("German", Translations.CurrentLanguage);
        Assert.DoesNotContain(Host.Entries, entry => entry.Text.Contains("copied"));
    }

    [Fact]
    public void MissingShippedDataWritesNothingAndIsTriedAgain()
    {
        // The read-only folder does not exist, so there is nothing to install from.
        Restart(Private("../nothing"));
        Start();
        Assert.ThrowsAny<IOException>(() => FileUtilities.ReadAndWriteFile2("Languages/English.txt"));
        // No empty or partial copy may be left, since a later start could take it for a finished
        // one.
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
        // The answer's ratio repeats the question's number, so a mix-up that moved only the
        // numbers and not whole records would show.
        var pool = new QuestionPool { Questions = [.. numbers.Select(number => new Question { No = number, Type = 1, Answers = [new() { Ratio = number }] })] };
        FileUtilities.WriteRecord(pool, AppConstants.LocalFileQuestionPool);
        // The wanted order runs from 360 down to 1, the reverse of the stored one.
        App.AdmostRemoteHelper!.levelString = string.Join(',', numbers.OrderDescending());

        // While offline the order is not applied and question 1 stays in front.
        Assert.Equal(1, FirstAfterRefresh().No);
        Host.IsOnline = true;
        // The run needs some time to notice that the network is back before the next refresh can
        // work.
        Pass(2);
        // The var pattern always matches and only gives the result a name, so the default is never
        // used.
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
        // The list is read in pairs of level and gift, so level 10 gets gift 2. Three values leave
        // a pair incomplete, and gift 4 at level 10 is refused, each with its own reason.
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
            // The waits add up to 59, 61, 179, 181 and then 81 seconds after the first login. The
            // cap ends between 59 and 61, and the ad delay between 179 and 181. The last step sets
            // the clock back by 100 seconds, and the gate that has opened must stay open.
            foreach (var (wait, capped, afterDelay) in new[] { (59, true, false), (2, false, false), (118, false, false), (2, false, true), (-100, false, true) })
            {
                Host.Origin += TimeSpan.FromSeconds(wait);
                Assert.Equal((capped, afterDelay), (Settings.IsInAdCapPeriod, Settings.IsAfterAdDelayPeriod));
            }

            Runtime.Current.Pause(true);
            // The clock stands 81 seconds after noon. The stamp must use the Gregorian year and
            // plain digits even where the culture has another calendar.
            Assert.StartsWith("2027-03-10T12:01:21", Preferences.GetString(AppConstants.PlayerPrefKeyLastActiveTime));
        }
        finally
        {
            // Restored even on failure, because the culture belongs to the thread and later tests
            // may run on it.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(1, 61, false)]
    [InlineData(1, null, false)]
    [InlineData(2, 30, false)]
    public void InterstitialsAreCappedOnlyAtTheListedLevelsAndWithinTheInterval(int cappedLevel, int? secondsSinceLast, bool capping)
    {
        var config = App.AdCappingConfig;
        (config.Enabled, config.Levels, config.Interval) = (true, [cappedLevel], 60);
        // Null leaves the time of the last ad unwritten, and without one nothing is capped. With
        // an interval of 60, an ad 30 seconds ago caps and one 61 seconds ago does not.
        if (secondsSinceLast is { } seconds) StoredTime.Write(AppConstants.PlayerPrefKeyLastInterstialAdTime, Clock.SteadyNow.AddSeconds(-seconds));

        Assert.Equal(capping, App.IsCapping());
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 9)]
    public void MapGiftsMoveOnlyWhenSwitchedOnAndKeepTheirAmounts(bool enabled, int level)
    {
        Settings.MapGiftsEnabled = enabled;
        FileUtilities.WriteRecord(new MapGifts { Rows = [new(9, 0)], Gifts = [new(25, Gift.BrainPoints)] }, AppConstants.LocalFileMapGifts);
        // The remote list asks for the gift at level 5 instead of 9. It says nothing about
        // amounts, so the 25 has to come from the stored record.
        App.AdmostRemoteHelper!.mapGiftString = "5,0";
        App.CheckAndUpdateAdmostRemoteMapGifts();

        Assert.Equal((level, 25), (Assert.Single(App.MapGifts.Rows).Level, Assert.Single(App.MapGifts.Gifts).Amount));
    }

    [Fact]
    public void AnUnknownChapterEndsOnlyItsOwnStageOfTheRemoteDefaults()
    {
        var pool = new SpecialQuestionsPool();
        // Only the second chapter is spoilt. Its value stays empty, while the movie value and the
        // weekly question must still be set.
        pool.chapters[1].category = "Cat_Unknown";
        FileUtilities.WriteRecord(pool, AppConstants.LocalFileBonusPool);
        FileUtilities.WriteRecord(new WeeklyReview { WeeklyQuestion = "Why?" }, AppConstants.LocalFileWeeklyReview);
        App.mainRemote.Initialize();

        Assert.Equal(["939", "", "Why?"], new[] { "TriviaMovieLevel10", "TriviaCityLevel1", "WeeklyQuestion" }.Select(App.mainRemote.GetStringValue));
    }

    [Fact]
    public void ADamagedLanguageListIsLoggedAndLeavesEnglish()
    {
        File.WriteAllText(Private(AppConstants.LocalFileLanguages), "rubbish");

        Assert.Equal("English", LanguageNames.OwnName(LanguageNames.Current));
        Assert.Single(Host.Errors);
    }

    [Fact]
    public void StoredLanguagesCannotNameAFileOutside()
    {
        // This lies beside the private folder but inside the test's temporary one, so it is
        // deleted with the rest.
        File.WriteAllText(Private("../Outside.txt"), "Secret = found");
        FileUtilities.WriteRecord(new LanguageList { Languages = [new() { Name = "English", StoragePath = "../Outside.txt" }] }, AppConstants.LocalFileLanguages);
        Scheduler.Run(App.C_MakeLocalizationSetUp());
        Pass(0.1f);
        Assert.Equal("none", Translations.Get("Secret", "none"));

        // The second way out is the stored language name, given as a relative path that climbs
        // from the languages folder to the outside file.
        Translations.CurrentLanguage = Path.GetRelativePath(ReadOnlyData.PathOf(AppConstants.FolderLanguages), Private("../Outside"));
        new Node("Title").Add<TitleTextSource>();
        Pass(0.1f);
        Assert.Equal("none", Translations.Get("Secret", "none"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void ALinkWithoutAWebAddressOnlySaysSo(string address)
    {
        Links.OpenPromotion(address, address);

        Assert.Single(Host.Notices);
        // The address must reach neither the browser nor the network.
        Assert.Empty(Host.Opened.Concat(Host.Requested));
    }

    private static void Start()
    {
        App.Initialize();
        Scheduler.Run(App.C_MakeLocalizationSetUp());
        Pass(0.1f);
    }
}
