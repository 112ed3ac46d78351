namespace Quandrix.Tests;

public sealed class RandomPlayTests
{
    // Between them, the seeds start from a fresh install and from early, middle and late profiles.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheGameSurvivesRandomPlay(int seed) => Monkey.Run(new() { Seed = seed }, minutes: 3);

    [Fact]
    public void ASeedRepeatsItsRun() => Assert.Equal(Monkey.Run(new() { Seed = 7 }, minutes: 2), Monkey.Run(new() { Seed = 7 }, minutes: 2));

    [Theory]
    [InlineData("logged an error")]
    [InlineData("cannot be read")]
    [InlineData("no way")]
    public void APlantedFaultIsFound(string verdict)
    {
        Action fault = verdict switch
        {
            "logged an error" => () => Log.Error("Planted."),
            "cannot be read" => () => File.WriteAllText(FileUtilities.GetWritablePath(AppConstants.LocalFileQuestionPool), "{"),
            _ => () => new Node("Glass") { Persistent = true }.Add(new Canvas { SortingOrder = 1000 }).Node.Add(new InputBlocker()),
        };

        var failure = Assert.Throws<WorkbenchException>(() => Monkey.Run(new() { Seed = 2, Prepare = () => Scheduler.AfterReal(3, fault) }, minutes: 0.1));
        Assert.Contains(verdict, failure.Message);
    }

    [Theory]
    [MemberData(nameof(LevelSolutionTests.Questions), MemberType = typeof(LevelSolutionTests))]
    public void AfterRandomInputTheLevelCanBeWonNowOrOnTheNextTry(int question) => RecoveryCheck.Run(LevelEntry.Of(question), new(), seconds: 8);

    [Fact]
    public void AProcessKilledWhileItSavesLosesNothing() => KillCheck.Kill(times: 3, seed: 1);
}
