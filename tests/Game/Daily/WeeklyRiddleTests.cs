/*
 * Runs the weekly riddle panel in a headless game, once with a full record and once with none or
 * with an unreadable one. Both tests go through OpenRiddle, which switches the feature on and
 * writes the record in the prepare step, so the game finds it on disk as a player's would.
 */
namespace Quandrix.Tests;

public class WeeklyRiddleTests
{
    [Fact]
    public void TheRiddleShowsItsRecordAndFoldsOutItsReviews()
    {
        using var game = OpenRiddle(DataFile.Of(new WeeklyReview
        {
            WeeklyQuestion = "Two ducks ahead of a duck, two behind a duck. How many ducks?",
            WeeklyImage = ShippedFiles.RiddlePictures[0],
            InstagramPostUrl = "https://example.org/post",
            Reviews = [new() { ReviewText = "<b>Mia:</b> Three!" }, new() { ReviewText = "I counted five, then seven, and then I asked my grandmother, who laughed at me all evening." }, new() { ReviewText = "Quack." }],
        }));

        Assert.StartsWith("Two ducks", game.Read("RiddleText"));
        Assert.True(game.IsShown("RiddlePicture") && !game.IsShown("Review") && !game.IsShown("NoRiddle"));
        var reviews = game.Tap("ShowReviews").Player.Find("ReviewList").AllInChildren<Label>().ToList();
        // The count of three labels also demands that each one fits, and the long second review is
        // the one that tests it.
        Assert.Equal(3, reviews.Count(review => review.Fits));
        // Closing and reopening must fold the reviews in again, while the link opened just once.
        game.Tap("PhotoPost").Tap("CloseRiddle").Tap("WeeklyRiddleButton");
        Assert.False(game.IsShown("Review"));
        Assert.Equal(["https://example.org/post"], game.Host.Opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingOrDamagedRecordShowsTheEmptyPanel(bool damaged)
    {
        using var game = OpenRiddle(damaged ? [0, 1, 2, 255] : null);

        Assert.True(game.IsShown("NoRiddle") && !game.IsShown("RiddlePicture") && !game.IsShown("ShowReviews"));
        game.Tap("CloseRiddle").AssertMapWorks();
    }

    private static HeadlessGame OpenRiddle(byte[]? record) => DailyPlayer.OnMap(prepare: () =>
    {
        Preferences.SetFlag(AppConstants.PlayerPrefKeyWeeklyReviewEnabled, true);
        // A null record writes nothing here, which makes the missing case.
        if (record is not null) File.WriteAllBytes(Path.Combine(Runtime.Host.DataFolder, AppConstants.LocalFileWeeklyReview), record);
    }).Tap("WeeklyRiddleButton");
}
