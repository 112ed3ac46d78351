/*
 * Plays the bonus chapters through a headless game and checks the questions reached, the saved
 * record, the coins and the way back to the map. A test starts with OnMap, usually goes in through
 * Enter, and moves on with Answer and Miss, which act on the question that is open at that moment,
 * so the order of calls matters. These helpers return the game for chaining and rest on the
 * DailyPlayer extensions When, Read and AskForVideo. Finish closes a completed chapter and proves
 * that the map is back.
 */
namespace Quandrix.Tests;

public sealed class BonusChapterTests
{
    private const string WatchVideo = "BonusLevelPanel/WatchVideo";
    private const string Decline = "BonusLevelPanel/Decline";

    /// <summary>
    /// Looked up at each use, so it follows the profile that the manager holds after a restart.
    /// </summary>
    private static BonusProfile Progress => ProfileManager.Instance.BonusUser;

    [Fact]
    public void A_player_finishes_all_four_chapters_with_a_second_chance_and_a_continued_run()
    {
        using var game = OnMap(20);

        // Questions are named by number, and chapter 1 runs from 930 to 939. Four are solved here,
        // the miss happens on 934, and the accepted offer lets 934 be played again.
        Answer(Enter(game, 1), 930, 933);
        Miss(game).AcceptBonusOffer();
        Answer(game, 934, 939);
        Finish(game);

        // The second miss of a run ends it; what was solved survives even a killed game.
        Answer(Enter(game, 2), 960, 961);
        Answer(Miss(game).AcceptBonusOffer(), 962, 963);
        AssertBackOnMap(Miss(game));
        game.Restart(killed: true).When("BonusButton");
        // Chapter 2 had 960 and 961 solved before the first miss and 962 and 963 after it, which
        // makes 4.
        Assert.Equal(["10/10", "4/10"], [game.Read("Chapter1/Solved"), game.Read("Chapter2/Solved")]);
        game.Tap("Chapter2").AcceptBonusOffer();
        // The title counts the question being played: four are solved, so this is the fifth.
        Assert.Equal("5/10", game.Read("LevelTitle"));
        Finish(Answer(game, 964, 969));

        Finish(Answer(Enter(game, 3), 980, 989));
        Finish(Answer(Enter(game, 4), 990, 999));

        // A finished chapter starts afresh without an offer, and keeps its record.
        Answer(Enter(game, 1), 930, 930).Restart();
        Assert.All(ChapterKind.All, kind => Assert.Equal(10, Progress.ProgressOf(kind.Category)));
        // The map level and the 50 coins from OnMap are unchanged by four finished chapters.
        Assert.Equal((20, 20, 50), (game.Profile.OpenedLevel, game.Profile.LevelIndex, game.Profile.Coin));
        AssertMapLevelCanBeWon(game.PlayLevel(20));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_chapter_opens_at_its_level(int level, bool opens)
    {
        using var game = OnMap(level).When("BonusButton");

        // A closed tile shows the level that opens it, an open one its solved count.
        Assert.Equal(opens ? "0/10" : "10", game.Read(opens ? "Chapter2/Solved" : "Chapter2/UnlockLevel"));
        Assert.Equal(opens ? GameState.Playing : GameState.Map, game.Tap("Chapter2").State);
    }

    [Theory]
    [InlineData(VideoFate.Watched)]
    [InlineData(VideoFate.ClosedEarly)]
    [InlineData(VideoFate.Unavailable)]
    [InlineData(VideoFate.Offline)]
    public void Both_offers_give_only_for_a_watched_video_and_lead_back_to_a_working_map(VideoFate fate)
    {
        using var game = OnMap(7);
        var watched = fate == VideoFate.Watched;
        // A record of 4 brings up the offer on entry: a watched video continues at 934, and
        // declining starts over at 930.
        Progress.OpenedMovieTriviaLevel = 4;

        Enter(game, 1).AskForVideo(WatchVideo, fate).Wait(1);
        if (!watched) game.Tap(Decline);
        Assert.Equal(watched ? "934" : "930", game.Level.Name);

        Miss(game).AskForVideo(WatchVideo, fate).Wait(1);
        if (watched) Miss(Answer(game, 934, 934));
        else game.Tap(Decline);

        game.When("PlayButton").Wait(0.5f);
        // After a watched video 934 is solved before the final miss, which lifts the record from 4
        // to 5. Otherwise the run ends on 930 with nothing solved, and the 4 must not drop.
        Assert.Equal(watched ? 5 : 4, Progress.OpenedMovieTriviaLevel);
        AssertMapLevelCanBeWon(game);
    }

    [Fact]
    public void A_miss_straight_after_the_second_chance_ends_the_run()
    {
        using var game = OnMap(7);
        // The tap comes as soon as the offer is gone, without the 0.4 seconds that When would
        // wait, to catch the question just as it returns.
        Miss(Enter(game, 1)).When(WatchVideo).Player.WaitUntil(() => !game.IsShown(WatchVideo)).Tap("a");

        AssertBackOnMap(game);
    }

    [Fact]
    public void A_run_left_at_any_moment_leaves_nothing_behind()
    {
        using var game = OnMap(7);

        // Left under the success mark, with the next question about to come.
        Enter(game, 1).Solve();
        // Solve is not followed by the wait that Answer makes, so the move to the next question is
        // still pending. The four seconds below give it time to fire wrongly.
        GameManager.Instance.ReturnToMapFromSettings();
        Assert.Equal(GameState.Map, game.Wait(4).State);

        // Left and entered again before the declined popup is released.
        game.Tap("BonusButton").Tap("Chapter1").Tap(Decline).Tap("SettingsButton").Tap("MapButton");
        game.Do("tap BonusButton", "wait 0.3", "tap Chapter1").AcceptBonusOffer();
        // The first run solved 930, so the record is 1 and the accepted offer continues at 931.
        Assert.Equal("931", game.Level.Name);
    }

    [Fact]
    public void A_skip_costs_one_item_or_fifty_points_even_when_double_clicked()
    {
        using var game = OnMap(7, coins: 120);
        game.Profile.Skip = 1;
        // With a record of 7 the accepted offer begins at 937.
        Progress.OpenedMovieTriviaLevel = 7;

        // A question that is answered already is not skipped.
        Enter(game, 1).AcceptBonusOffer().Do("tap a", "tap SkipButton", "wait 3.5");
        game.Do("tap SkipButton", "tap SkipButton", "wait 1");
        // The answer to 937 led to 938 and the skip tapped after it did nothing. The double tap
        // then moved on by one question and took the single item, leaving the coins alone.
        Assert.Equal(("939", 0, 120), (game.Level.Name, game.Profile.Skip, game.Profile.Coin));

        Finish(game.Tap("SkipButton"));
        // With no item left the skip costs 50 of the 120 coins. The record grows by one only, for
        // the answered 937; the skipped 938 and 939 do not count.
        Assert.Equal((70, 8), (game.Profile.Coin, Progress.OpenedMovieTriviaLevel));
    }

    [Theory]
    [InlineData(VideoFate.Watched, "931")]
    [InlineData(VideoFate.ClosedEarly, "930")]
    [InlineData(VideoFate.Unavailable, "930")]
    [InlineData(VideoFate.Offline, "930")]
    public void A_skip_that_cannot_be_paid_is_offered_for_a_video_and_leaves_the_run_playable(VideoFate video, string question)
    {
        using var game = OnMap(7, coins: 30);

        // 30 coins are less than the price of 50, so the tap opens a popup instead of skipping.
        Enter(game, 1).When("SkipButton").Wait(0.5f);
        Assert.True(Settings.IsPopupActive);
        game.AskForVideo("ClaimSkip", video).Wait(1);

        // The video pays for the skip, so the coins stay at 30 whichever way it goes.
        Assert.Equal((question, 30, false), (game.Level.Name, game.Profile.Coin, Settings.IsPopupActive));
        Assert.True(game.Solve().IsWon);
    }

    [Fact]
    public void The_map_can_announce_a_new_chapter()
    {
        using var game = OnMap(15).AnnounceChapter();

        Assert.Equal("City Trivia", game.Read("BonusIntroWindow/ChapterTitle"));
        AssertBackOnMap(game.Tap("BonusIntroContinue"));
    }

    [Fact]
    public void An_episode_tells_its_story_and_leaves_the_map_progress_alone()
    {
        using var game = OnMap(7).OpenEpisode(502);

        Assert.Equal("PIBBET'S JOURNEY\nEPISODE 2", game.Read("EpisodeTitle"));
        Assert.StartsWith("The brook carries Pibbet", game.Read("Story"));
        game.Tap("PlayEpisode").Solve().Wait(4).Restart();
        Assert.Equal(7, game.Profile.OpenedLevel);
    }

    private static HeadlessGame OnMap(int level, int coins = 50) => HeadlessGame.Start(Profiles.AtLevel(level, coins)).Wait(1);

    private static HeadlessGame Enter(HeadlessGame game, int tile) => game.When("BonusButton").Tap($"Chapter{tile}");

    /// <summary>
    /// Both ends are included. The name is checked before each solve, so a repeated or left-out
    /// question fails at once, and the wait covers the change to the next one.
    /// </summary>
    private static HeadlessGame Answer(HeadlessGame game, int first, int last)
    {
        for (var question = first; question <= last; question++)
        {
            Assert.Equal($"{question}", game.Level.Name);
            game.Solve().Wait(2.3f);
        }

        return game;
    }

    /// <summary>
    /// Plays the wrong move recorded for the open question, so LevelEntry has to know its name.
    /// </summary>
    private static HeadlessGame Miss(HeadlessGame game) => game.Do(LevelEntry.Find(game.Level.Name)!.Mistake);

    private static void Finish(HeadlessGame game)
    {
        Assert.Equal(GameState.BonusFinalSuccess, game.State);
        AssertBackOnMap(game.When("FinishChapter"));
    }

    private static void AssertBackOnMap(HeadlessGame game) => Assert.Equal(GameState.Map, game.When("CloseLevelWindow").State);

    private static void AssertMapLevelCanBeWon(HeadlessGame game)
    {
        // Read before solving, because the win raises it by one.
        var opened = game.Profile.OpenedLevel;
        Assert.Equal($"Level {opened}", game.Read("LevelTitle"));
        Assert.Equal(opened + 1, game.Solve().Profile.OpenedLevel);
    }
}
