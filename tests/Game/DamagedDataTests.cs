/*
 * Damages the data folder of a headless game in many ways, restarts the game, and checks that the
 * player can still open and win levels with progress and texts kept. Most tests follow one path:
 * start from a prepared profile, change files behind the game's back, call Restart, then play or
 * look at what lies on disk. Restart keeps the folder, so what the next start finds is just what
 * the test left there. Spoil applies one kind of damage to one file, and the damage that needs
 * special files is set up in the Prepare step instead.
 */
using System.Diagnostics;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Tests;

public sealed class DamagedDataTests
{
    public enum Damage { Missing, Empty, Truncated, Random, Oversized, ClaimsAGigabyte }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Theory]
    [MemberData(nameof(Damages))]
    public void WithEveryOtherFileDamagedThePlayerGoesOnWhereTheyWere(Damage damage)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(20), new() { Language = "German" }).Expect("");
        // Taken before the damage, in German, so that the comparison at the end shows the language
        // and its texts came back.
        var title = Translations.Get("Level_X");
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            // The profile and the preferences are spared because they hold what has no shipped
            // copy to be restored from: the player's own state.
            if (Path.GetFileName(file) is not (LocalFileUserProfile or Preferences.FileName)) Spoil(file, damage);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart(killed: true);
        // The limit is 100 MiB. Reading a 40 MiB file fits under it, but reserving the gigabyte
        // that a false length claims would not.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);

        new WayOut(game).IntoALevel();
        // Winning level 20 must open 21, so the restored data has to be playable and not merely
        // readable.
        Assert.Equal(21, game.Wait(0.3f).Solve().Wait(1).Profile.OpenedLevel);
        Assert.Equal(title, Translations.Get("Level_X"));
        // After a second start the damage should be repaired; the only error still accepted is the
        // one about an invalid question list.
        Assert.All(game.Restart().Host.Errors, error => Assert.Contains(AdmostRemoteHelper.InvalidQuestionList, error));
    }

    [Fact]
    public void ACopyThatTheDiskRefusedIsToldAndMadeAtTheNextStart()
    {
        DirectoryInfo? obstacle = null;
        // A directory takes the name of the draft file, so writing the copy of this one language
        // fails while the others can be made.
        using var game = HeadlessGame.Start(options: new() { Prepare = () => obstacle = Directory.CreateDirectory(FileUtilities.GetWritablePath("Languages/Thai.txt.tmp")) });
        Assert.Equal([SaveGuard.Notice], game.Expect("Could not save Languages/Thai.txt").Host.Notices);

        // Prepare has run during Start, so the obstacle is set by now. Once it is gone, the next
        // start has to make the missing copy by itself.
        obstacle!.Delete();
        game.Restart();
        Assert.True(FileUtilities.IsFileExist("Languages/Thai.txt"));
    }

    /// <summary>
    /// These records decode without error, so only a check of their content can reject them.
    /// </summary>
    public static TheoryData<string, string> UnusableCopies => new()
    {
        { LocalFileQuestionPool, "empty" },
        { LocalFileQuestionPool, "negated" },
        { LocalFileQuestionPool, "unknown" },
        { LocalFileLanguages, "empty" },
        { LocalFileLanguages, "unknown" },
    };

    [Theory]
    [MemberData(nameof(UnusableCopies))]
    public void ACopyThatReadsButCannotServeIsKeptAsideAndMadeAgain(string file, string how)
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(20), new() { Language = "German" });
        var title = Translations.Get("Level_X");
        var pool = FileUtilities.ReadShippedRecord<QuestionPool>(file == LocalFileQuestionPool ? file : LocalFileQuestionPool);
        var languages = FileUtilities.ReadShippedRecord<LanguageList>(LocalFileLanguages);
        // With question 44 as an example, "negated" gives -44 and "unknown", the default arm,
        // gives 5044. Both records are altered in memory, but only the one named by the file
        // argument is written.
        pool.Questions = how switch
        {
            "empty" => [],
            "negated" => pool.Questions.ConvertAll(question => question with { No = -question.No }),
            _ => pool.Questions.ConvertAll(question => question with { No = question.No + 5000 }),
        };
        languages.Languages = how == "empty" ? [] : [.. languages.Languages.Select(language => language with { Name = "Klingon" + language.Name })];
        var damaged = file == LocalFileQuestionPool ? DataFile.Of(pool) : DataFile.Of(languages);
        File.WriteAllBytes(Path.Combine(game.DataFolder, file), damaged);

        game.Restart(killed: true);
        // The rejected copy must be kept byte for byte under the new name, so nothing of it is
        // lost when a fresh one is made.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(game.DataFolder, file + ".damaged")));
        Assert.Equal(title, Translations.Get("Level_X"));
        new WayOut(game).IntoALevel();
        Assert.Equal(21, game.Wait(0.3f).Solve().Wait(1).Profile.OpenedLevel);
    }

    [Fact]
    public void ALanguageListOfEarlierTextsIsNoDamage()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(3));
        var list = FileUtilities.ReadShippedRecord<LanguageList>(LocalFileLanguages);
        // An MD5 digest in hex has 32 digits, so "0" matches no text. A list that merely disagrees
        // with the texts must not be set aside as damaged.
        list.Languages = list.Languages.ConvertAll(language => language with { Md5Hash = "0" });
        FileUtilities.WriteRecord(list, LocalFileLanguages);

        game.Restart(killed: true);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, LocalFileLanguages + ".damaged")));
    }

    [Fact]
    public void AnUnreadableFirstStartLeavesEveryWinItsWayOn()
    {
        // The stored time is expected to be a number, as the last assertion shows, so this word
        // cannot be read as one.
        using var game = HeadlessGame.Start(Profiles.AtLevel(5), new() { Prepare = () => Preferences.SetString(PlayerPrefFirstLoginTime, "yesterday") });
        // Either button counts as a way on, since which of the two appears is not the point here.
        game.PlayLevel(5).Solve().Player.WaitUntil(() => game.IsShown("NextButton") || game.IsShown("NoThanksButton"), 5);

        Assert.Equal(6, game.Profile.OpenedLevel);
        Assert.Equal(game.Host.Now.Date, Settings.FirstLoginDateTime.Date);
        Assert.True(long.TryParse(Preferences.GetString(PlayerPrefFirstLoginTime), out _));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    [InlineData("a link out of the folder")]
    public void OnlyAPlainFileInsideTheFolderIsRead(string what)
    {
        // This profile stands at level 30. If the game followed the link it would show up as
        // progress, where a fresh profile has level 1.
        var outside = Path.GetTempFileName();
        File.WriteAllBytes(outside, DataFile.Of(Profiles.AtLevel(30)));
        var saved = File.ReadAllBytes(outside);
        using var game = HeadlessGame.Start(options: new()
        {
            Prepare = () =>
            {
                var path = FileUtilities.GetWritablePath(LocalFileUserProfile);
                // Waiting for the command makes sure the pipe exists before the game looks for its
                // profile. Opening a pipe that has no writer can block for ever, and the zero
                // device never ends, so neither may be read like a file.
                if (what == "a pipe") Process.Start("mkfifo", path).WaitForExit();
                else File.CreateSymbolicLink(path, what == "a link to a device" ? "/dev/zero" : outside);
                // The draft's name is a link too, so a save that wrote through it would overwrite
                // the outside file; the comparison with the saved bytes would show that.
                File.CreateSymbolicLink(path + ".tmp", outside);
            },
        }).Expect(LocalFileUserProfile);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart(killed: true);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);

        Assert.Equal(1, game.Profile.OpenedLevel);
        Assert.Equal(saved, File.ReadAllBytes(outside));
        // A link would carry the ReparsePoint flag, so this shows that a plain file has taken its
        // place. Archive is masked out because it does not matter here.
        Assert.Equal(FileAttributes.Normal, File.GetAttributes(Path.Combine(game.DataFolder, LocalFileUserProfile)) & ~FileAttributes.Archive);
        Assert.True(Path.Exists(Path.Combine(game.DataFolder, LocalFileUserProfile + ".damaged")));
        File.Delete(outside);
    }

    [Fact]
    public void AnUpdateBringsItsLevelsAndTextsToAnOlderDataFolderAndKeepsTheProgress()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(20, coins: 120));
        // With level 20 skipped, 19 passed levels and one skipped level lie before the opened
        // level 21.
        game.Profile.SkippedLevels.Add(new(20, 0));
        game.Profile.OpenedLevel = 21;
        ProfileManager.Instance.SaveProfile();

        // What an older game left: an earlier edition with fewer levels, and a text that has changed since at the same length.
        var shipped = FileUtilities.ReadShippedRecord<QuestionPool>(LocalFileQuestionPool);
        FileUtilities.WriteRecord(new QuestionPool { Questions = shipped.Questions[..30] }, LocalFileQuestionPool);
        // The version record has to agree with the shortened pool of 30 questions, so the folder
        // looks old but not damaged.
        FileUtilities.WriteRecord(new Version { Lang = 1, Pool = 1, Total = 30 }, LocalFileVersion);
        var english = Path.Combine(game.DataFolder, FileUtilities.LanguagePath(AppDefaultLang));
        var text = Translations.Get("Level_X");
        File.WriteAllText(english, File.ReadAllText(english).Replace(text, new string('x', text.Length)));

        game.Restart(killed: true);
        // Comparing the JSON text compares the nested lists by content, where lists themselves
        // compare by reference.
        Assert.Equal(Json.Write(shipped), Json.Write(FileUtilities.ReadRecord<QuestionPool>(LocalFileQuestionPool)));
        Assert.Equal(text, Translations.Get("Level_X"));
        Assert.Equal((120, 21, 19), (game.Profile.Coin, game.Profile.OpenedLevel, game.Profile.PassedLevels.Count));
        // Level numbers start at 1 and the list at 0, so level 20 must name the question at index
        // 19. The skipped entry was stored with 0 and must have been filled in.
        Assert.All(game.Profile.PassedLevels.Concat(game.Profile.SkippedLevels), level => Assert.Equal(shipped.Questions[level.LN - 1].No, level.LQ));
        Assert.Contains(game.Host.Entries, entry => entry.Text.Contains("The data was updated: pool 1"));

        // An update that did not record its new version would run again here.
        game.Restart();
        Assert.DoesNotContain(game.Host.Entries, entry => entry.Text.Contains("The data was updated"));
    }

    [Fact]
    public void ABrokenMessageListStillLetsThePauseStampAndSave()
    {
        using var game = HeadlessGame.Start(Profiles.AtLevel(5));
        Settings.LocalNotificationsEnabled = true;
        // The null entry makes any code that uses the list's items without a check throw during
        // the pause.
        AppManager.Instance.CustomNotifications.LocalNotifications.Add(null!);
        Preferences.SetString(PlayerPrefKeyLastActiveTime, "");

        game.Pause(TimeSpan.FromMinutes(5));
        Assert.NotNull(StoredTime.Read(PlayerPrefKeyLastActiveTime));
        Assert.Empty(game.UnexpectedErrors);
    }

    private static void Spoil(string path, Damage damage)
    {
        var length = (int)new FileInfo(path).Length;
        switch (damage)
        {
            case Damage.Missing: File.Delete(path); break;
            case Damage.Empty: Resize(0); break;
            case Damage.Truncated: Resize(length / 2); break;
            case Damage.Oversized: Resize(40 << 20); break;
            // The old length is the seed, so a file of the same size gets the same 999 bytes on
            // each run and a failure can be repeated.
            case Damage.Random: File.WriteAllBytes(path, new Random(length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 999)); break;
            // Dropping the last two bytes of an empty envelope removes its length and end marker.
            // The five bytes that follow encode 1,073,741,823 in groups of seven bits, yet only
            // two bytes come after them.
            case Damage.ClaimsAGigabyte: File.WriteAllBytes(path, [.. DataFile.Wrap("")[..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0x03, 1, 2]); break;
        }

        void Resize(long bytes)
        {
            // OpenWrite keeps the existing content, so halving the length leaves a true first half
            // of the file.
            using var file = File.OpenWrite(path);
            file.SetLength(bytes);
        }
    }
}
