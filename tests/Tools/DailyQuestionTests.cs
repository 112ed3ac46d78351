/*
 * Checks that a file mapping days to question numbers is read into dated entries, with 44 as the
 * only question that exists.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class DailyQuestionTests : FrameRun
{
    [Fact]
    public void EveryDayBecomesADate() => Assert.Equal(["03/01/2027", "31/01/2027"], Read("3: 44\n31: 44").Select(daily => daily.Date));

    [Theory]
    [InlineData("1: 44\n32: 44", "'32' is not a day of the month")]
    [InlineData("1: 44\n2: 45", "there is no question 45")]
    public void AMistakeNamesItsLine(string text, string reason)
    {
        var problem = Assert.Throws<ContentException>(() => Read(text));

        Assert.Equal((2, reason), (problem.Line, problem.Reason));
    }

    private List<DailyQuestion> Read(string text)
    {
        File.WriteAllText(Private("daily.yaml"), text);
        return DataFileBuilder.ReadDaily(Private("daily.yaml"), number => number == 44);
    }
}
