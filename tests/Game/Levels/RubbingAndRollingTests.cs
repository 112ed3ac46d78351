/*
 * Tests rubbing and rolling levels by driving a HeadlessGame with gestures and reading how much of
 * an image is still filled or covered. The rubbing tests look at single points of the mud or at
 * the win flag, while the rolling tests read the strips held by the level's
 * CanvasRollerSplatCellManager.
 */
using Quandrix.Workbench;

namespace Quandrix.Tests;

public sealed class RubbingAndRollingTests
{
    [Fact]
    public void AQuickRubLeavesAnUnbrokenTrackButLiftingTheFingerBreaksIt()
    {
        using var game = HeadlessGame.AtQuestion(635);
        var mud = game.Level.Find("polar")!.Find("mud")!;
        // Covers is asked in the image's own terms, so the world height is taken relative to the
        // mud and shifted by the screen centre.
        bool IsMuddy(float y) => mud.Get<Image>()!.Covers(new(0, y - mud.WorldPosition.Y + Screen.Centre.Y));

        game.Do("tap (335 -550)", "tap (335 -250)");
        // The tap at -550 clears 45 units away but not 60, so the stretch between the two taps
        // stays muddy.
        Assert.Equal((false, true, false), (IsMuddy(-505), IsMuddy(-490), IsMuddy(-250)));

        // The same two ends joined by one very quick drag must also clear -400, which is 150 from
        // either.
        game.Do("drag (335 -550) to (335 -250) in 0.02");
        Assert.False(IsMuddy(-400));
    }

    [Fact]
    public void OnlyTheEraserRubsWhereThereIsOne()
    {
        using var game = HeadlessGame.AtQuestion(636);

        game.Do("drag rubber to wool", "wait 1", "rub wool", "rub wool with pencil").Wait(2);

        Assert.False(game.IsWon);
    }

    [Fact]
    public void AWrongSwipeKeepsTheStripsAlreadyRolled()
    {
        using var game = HeadlessGame.AtQuestion(637);

        game.Do("tap lint", "wait 0.8", "tap paint", "swipe rug right", "wait 1.3", "swipe rug up", "wait 1.5");
        // A strip at 0 has been rolled; the swipe up fails but must not refill it.
        Assert.Equal([0, 1, 1], game.Level.Get<CanvasRollerSplatCellManager>()!.segmentImages.Select(strip => strip.FillAmount));

        game.Do("swipe rug left", "wait 1.3", "swipe rug right", "wait 3");
        Assert.Equal((true, 1), (game.IsWon, game.Logged(" - Failure")));
    }

    [Fact]
    public void ARollerThatMovesOnNeverCoversItsLastStripAgain()
    {
        using var game = HeadlessGame.AtQuestion(637).Do("tap lint", "wait 0.8");
        var strips = game.Level.Get<CanvasRollerSplatCellManager>()!.segmentImages;

        // The second strip now begins where the first did, so the roller hurries back along the first.
        strips[1].FillOrigin = strips[0].FillOrigin;
        game.Do("swipe rug right");
        // ToList runs the waits at once, giving 90 samples one sixtieth of a second apart.
        var fills = Enumerable.Range(0, 90).Select(_ => { game.Wait(1 / 60f); return strips[0].FillAmount; }).ToList();

        // Equality with its own descending order means that the fill never rises between samples.
        Assert.Equal(fills.OrderDescending(), fills);
        Assert.Equal(0, fills[^1]);
    }

    [Fact]
    public void ARollTooQuickToSeeStillEnds()
    {
        using var game = HeadlessGame.AtQuestion(638);
        // The roll is now shorter than a sixtieth of a second, so it can begin and end between two
        // frames.
        game.Level.Get<CanvasRollerSplatCellManager>()!.rollDuration = 0.01f;

        Assert.True(game.Solve().IsWon);
    }
}
