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
        var title = Translations.Get("Level_X");
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(file) is not (LocalFileUserProfile or Preferences.FileName)) Spoil(file, damage);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Restart(killed: true);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 100 << 20);

        new WayOut(game).IntoALevel();
        Assert.Equal(21, game.Wait(0.3f).Solve().Wait(1).Profile.OpenedLevel);
        Assert.Equal(title, Translations.Get("Level_X"));
        Assert.All(game.Restart().Host.Errors, error => Assert.Contains(AdmostRemoteHelper.InvalidQuestionList, error));
    }

    [Fact]
    public void ACopyThatTheDiskRefusedIsToldAndMadeAtTheNextStart()
    {
        DirectoryInfo? obstacle = null;
        using var game = HeadlessGame.Start(options: new() { Prepare = () => obstacle = Directory.CreateDirectory(FileUtilities.GetWritablePath("Languages/Thai.txt.tmp")) });
        Assert.Equal([SaveGuard.Notice], game.Expect("Could not save Languages/Thai.txt").Host.Notices);

        obstacle!.Delete();
        game.Restart();
        Assert.True(FileUtilities.IsFileExist("Languages/Thai.txt"));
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
            case Damage.Random: File.WriteAllBytes(path, new Random(length).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 999)); break;
            case Damage.ClaimsAGigabyte: File.WriteAllBytes(path, [.. DataFile.Wrap("")[..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0x03, 1, 2]); break;
        }

        void Resize(long bytes)
        {
            using var file = File.OpenWrite(path);
            file.SetLength(bytes);
        }
    }
}
