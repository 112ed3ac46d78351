/*
 * Runs LevelCheck on the question number of each entry in LevelEntry.All, one case per level.
 */
namespace Quandrix.Tests;

public sealed class LevelSolutionTests
{
    public static TheoryData<int> Questions => [.. LevelEntry.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Questions))]
    public void TheLevelIsWonByItsSolutionAndOnlySo(int question) => LevelCheck.Run(LevelEntry.Of(question));
}
