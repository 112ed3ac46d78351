/*
 * Checks the scrolling map: its road, level buttons, walking character, gifts and windows. A test
 * starts a game from a prepared profile, acts through taps, drags and the wheel, and compares the
 * result with the live road and map controllers. WinAndReturn plays a level and comes back to the
 * map, which sets off the character's walk and whatever window follows it. The profile's open
 * level and the level where the character stands are separate values, and several tests set them
 * apart on purpose.
 */
namespace Quandrix.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Read through Instance on each use, so that a test gets the object of the game running at
    /// that moment.
    /// </summary>
    private static MapRoadControls Road => MapRoadControls.Instance;
    private static MapLevelControls Map => MapLevelControls.Instance;
    private static float CameraHeight => Camera.Main!.Node.Y;

    [Fact]
    public void The_road_stays_under_the_finger_and_a_drag_taps_nothing()
    {
        using var game = OnMap(12);
        var start = OnScreen(12);

        // The half second of rest before the release takes the speed out of the drag, so the road
        // must stay exactly where it was left.
        game.Do("press Level12", "move by 0 -500 in 0.5", "wait 0.5");
        Assert.Equal(start.Y - 500, OnScreen(12).Y, 2f);
        game.Do("release", "wait 1");
        Assert.Equal(start.Y - 500, OnScreen(12).Y, 2f);
        Assert.False(Map.levelWindow.On);

        // Let go in motion, it runs on.
        game.Do("press (0 0)", "move by 0 500 in 0.15", "release", "wait 1");
        // The drags of -500 and +500 cancel out, so what remains beyond the start is the distance
        // the road ran on by itself.
        Assert.InRange(OnScreen(12).Y - start.Y, 100, 1000);
    }

    [Fact]
    public void The_road_scrolls_from_the_first_button_to_the_last_and_the_pointer_leads_back()
    {
        using var game = OnMap(1);
        // The starting camera height is what DownPointer must lead back to. The sorted set drops
        // levels seen twice and keeps them in order for the comparison with 1 to 361.
        var (foot, seen) = (CameraHeight, new SortedSet<int>());
        // The time limit ends the loop even if the top window does not appear.
        while (!game.IsShown("TopWindow") && Clock.RealTime < 120)
        {
            var blocks = Scene.FindAll<BgNumberControl>().ToList();
            // Scrolling must keep the number of blocks constant, and the camera may not get more
            // than 2.7 beyond the centres of the outermost ones, or the player would look past the
            // road.
            Assert.Equal(Road.maxElemanOnList, blocks.Count);
            Assert.InRange(CameraHeight, blocks.Min(block => block.Node.Y) - 2.7f, blocks.Max(block => block.Node.Y) + 2.7f);
            // A button counts only while its place lies within the height of the screen; merely
            // existing is not enough.
            seen.UnionWith(Scene.FindAll<NumberButtonControls>().Select(button => button.ButtonNumber).Where(level => OnScreen(level).Y is > 0 and < Screen.Height));
            game.Do("wheel (0 0) 4", "wait 0.3");
        }

        Assert.Equal(Enumerable.Range(1, 361), seen);
        // Level 1 is skipped because it has no predecessor to measure from.
        Assert.All(seen.Skip(1), level => Assert.InRange(Vector2.Distance(Road.GetButtonPosition(level), Road.GetButtonPosition(level - 1)), 4.4f, 18));
        // Levels 5, 10, 15 and so on glow, and the others must not.
        Assert.All(seen, level => Assert.Equal(level % 5 == 0, Road.GetNumberButton(level)!.glowEffect.Active));

        game.Wait(1).Tap("DownPointer").Wait(3);
        Assert.Equal(foot, CameraHeight, 5f);
        Assert.False(game.IsShown("DownPointer") || game.IsShown("TopWindow"));
        Assert.True(game.Tap("Level1").IsShown("LevelWindow"));
    }

    [Fact]
    public void Only_reached_levels_open_and_the_open_level_has_no_lock_wherever_the_character_stands()
    {
        var profile = Profiles.AtLevel(45);
        // The character stands on 2 although 45 is open. Level 3 moves from the passed to the
        // skipped list, so its button is not marked as passed but must still open.
        profile.LevelIndex = 2;
        profile.PassedLevels.RemoveAll(level => level.LN == 3);
        profile.SkippedLevels.Add(new(3, 0));
        using var game = HeadlessGame.Start(profile).Wait(1);

        Assert.False(Road.GetNumberButton(3)!.IsPassed);
        game.Tap("Level3");
        Assert.Equal("Level 3", Map.levelWindow.Node.Get<LevelPopupControls>()!.levelText.Text);

        game.Tap("CloseLevelWindow").Do("wheel (0 0) 37", "wait 2");
        // Level 45 is open but not yet won, and still its button reports IsPassed; 46 is the first
        // one that must refuse a tap.
        Assert.True(Road.GetNumberButton(45)!.IsPassed);
        Assert.False(game.Tap("Level46").IsShown("LevelWindow"));
    }

    [Fact]
    public void A_skipped_level_just_above_the_character_opens_its_own_window_and_is_played()
    {
        var profile = Profiles.AtLevel(45);
        // With the character on 3, the skipped level 4 is the very next place on the road, though
        // the player's open level is 45.
        profile.LevelIndex = 3;
        profile.PassedLevels.RemoveAll(level => level.LN == 4);
        profile.SkippedLevels.Add(new(4, 0));
        using var game = HeadlessGame.Start(profile).Wait(1);

        // Where its number is, which an upright pin over level 3 would cover.
        var number = Camera.Main!.WorldToScreen(Road.GetButtonPosition(4));
        // A raw touch at a screen point goes to whatever lies there, unlike a tap by name.
        Touches.Down(1, number);
        Touches.Up(1, number);
        game.Player.WaitFor("LevelWindow");
        Assert.Equal("Level 4", Map.levelWindow.Node.Get<LevelPopupControls>()!.levelText.Text);
        game.Tap("PlayButton").Player.WaitUntil(() => game.State == GameState.Playing, 5);
        Assert.Equal(4, GameManager.Instance.ActiveLevel.LN);
    }

    [Fact]
    public void A_level_window_closed_unplayed_leaves_the_character_where_it_stood_after_a_restart()
    {
        using var game = OnMap(12);

        game.Tap("Level11").Player.WaitFor("LevelWindow").Wait(0.5f);
        game.Tap("CloseLevelWindow").Restart().Wait(1);
        // Both the stored index and the level the road shows must still be 12, not the 11 whose
        // window was opened.
        Assert.Equal((12, 12), (game.Profile.LevelIndex, Road.currentLevelNo));
    }

    [Fact]
    public void After_a_win_the_character_walks_on_while_the_map_is_deaf_and_then_the_next_level_is_offered()
    {
        using var game = WinAndReturn(OnMap(5), 5);

        // Level 6 is already won open by now, but its button changes only when the character
        // arrives, shortly before the window appears.
        Assert.False(Road.GetNumberButton(6)!.IsPassed);
        game.Do("tap (-442 862)");
        Assert.False(game.IsShown("SettingsPanel"));

        game.Player.WaitFor("LevelWindow", 1).Wait(0.2f);
        Assert.True(Road.GetNumberButton(6)!.IsPassed && game.IsShown("ArrivalEffect"));
        Assert.Equal(Map.characters[1], Road.character.GetCurrentSprite());
        // The pin's node sits one pin height away from the button, and measuring the distance
        // leaves its direction open.
        Assert.Equal(PinStance.Height, Vector2.Distance(Road.GetButtonPosition(6), Road.character.Node.Position), 1.2f);

        game.Player.Tap("LevelWindow/PlayButton").Wait(1);
        Assert.Equal((GameState.Playing, 6), (game.State, GameManager.Instance.ActiveLevel.LN));
    }

    [Fact]
    public void A_gift_waits_on_the_road_and_is_granted_once()
    {
        // The gift lies one level ahead of the player, so its box is already visible before level
        // 5 is reached.
        using var game = OnMap(4, new(5, 0));
        Assert.True(game.IsShown("Level5/GiftBox"));

        WinAndReturn(game, 4).Player.WaitFor("MapGiftWindow", 2).Wait(0.5f);
        Assert.Equal(2, game.Profile.Hint);
        Assert.False(game.IsShown("GiftBox"));

        game.Tap("GiftContinue").Player.WaitFor("LevelWindow", 2);
        // Winning level 4 again after a restart must lead straight to the level window. A second
        // grant would raise the hints from 2 to 4.
        WinAndReturn(game.Restart(), 4).Player.WaitFor("LevelWindow", 1.2f);
        Assert.Equal(2, game.Profile.Hint);
    }

    [Fact]
    public void A_row_that_names_no_gift_does_not_hold_the_player_up()
    {
        // The row's second number is 1 instead of the 0 used for the valid gift, which causes the
        // announced out-of-range error. The walk must still end at the level window.
        using var game = OnMap(4, new(5, 1)).Expect("Index was out of range");

        Assert.False(game.IsShown("GiftBox"));
        WinAndReturn(game, 4).Player.WaitFor("LevelWindow", 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_without_content_is_explained_and_leaves_a_working_map(bool pastTheEnd)
    {
        var missing = LevelEntry.MapLength + 1;
        // When the map's content reaches the last level of the game data, there is no missing
        // level to try.
        if (missing > AppConstants.GameDataLastLevel) return;

        // Also for a player past the end of the road, to whom every place is open.
        var profile = Profiles.AtLevel(pastTheEnd ? UserProfile.PastTheEnd : missing);
        // Set in both cases, so that the character starts on the missing level even for a player
        // past the end.
        profile.LevelIndex = missing;
        using var game = HeadlessGame.Start(profile).Wait(1);

        game.Tap($"Level{missing}").Tap("LevelWindow/PlayButton").Wait(4).Tap("CloseWarning");
        // The wheel does not come up in every run, so it is closed only if it is there.
        if (game.IsShown("LeaveWheel")) game.Tap("LeaveWheel");
        game.Wait(4).Tap("CloseLevelWindow");
        Assert.True(Road.GetNumberButton(missing)!.IsPassed);

        // Solving the level before it proves that the map can still start one.
        game.Tap($"Level{missing - 1}").Tap("LevelWindow/PlayButton").Solve();
    }

    [Fact]
    public void The_button_past_the_last_level_opens_the_final_window()
    {
        var profile = Profiles.AtLevel(361);
        // Level 361 is open and last on the road, with the character one step before it.
        profile.LevelIndex = 360;
        using var game = HeadlessGame.Start(profile).Wait(1).Tap("Level361");

        Assert.True(game.IsShown("FinalWindow"));
        Assert.False(game.IsShown("LevelWindow"));
    }

    [Fact]
    public void A_window_left_open_is_closed_when_the_map_comes_back()
    {
        using var game = DailyPlayer.OnMap().When("BonusButton");

        // The window with Chapter1 is still open when the review takes over, and closing the
        // review must not bring it back.
        GameManager.Instance.ShowWeeklyReviews();
        game.Wait(1);
        Scene.Find<WeeklyReviewControls>()!.ClosePanel();

        Assert.False(game.Wait(1).IsShown("Chapter1"));
        game.AssertMapWorks();
    }

    [Fact]
    public void A_character_tells_about_itself_only_once_it_has_been_met()
    {
        using var game = OnMap(6);

        // At level 6 the first character has been met and the second has not.
        Assert.False(game.Tap("Character1").IsShown("InfoWindow"));
        Assert.True(game.Wait(1).Tap("Character0").IsShown("InfoWindow"));
        Assert.False(game.Tap("InfoContinue").IsShown("InfoWindow"));

        var card = Map.infoWindow.Node.Get<ProdigyInfoControl>()!;
        Assert.Equal(72, Map.characters.Distinct().Count());
        // Zip pairs each sprite with the key at the same index, so both lists must keep the same
        // order.
        foreach (var (sprite, key) in Map.characters.Zip(Map.infoCardKeys))
        {
            card.Initialize(sprite, key, isFirstTime: false, () => { });
            // A text equal to its key means that no translation was found.
            Assert.True(card.nameText.Text.Length > 0 && card.infoTexts[0].Text != key, $"{key} has no text.");
            LevelCheck.RequireFittingTexts(card.Node);
        }
    }

    private static Vector2 OnScreen(int level) => Camera.Main!.WorldToScreen(Road.GetButtonPosition(level));

    private static HeadlessGame OnMap(int level) => HeadlessGame.Start(Profiles.AtLevel(level)).Wait(1);

    /// <summary>
    /// Prepare stores the row together with a gift of two hints, the amount the gift tests expect
    /// in the profile.
    /// </summary>
    private static HeadlessGame OnMap(int level, GiftRow row) =>
        HeadlessGame.Start(Profiles.AtLevel(level), new() { Prepare = () => Profiles.StoreMapGift(row, new(2, Gift.Hints)) }).Wait(1);

    /// <summary>
    /// A win ends in either a next button or the wheel's refusal, depending on the level, so it
    /// waits for whichever comes and taps that one. It returns the same game for chaining, on the
    /// map but with the walk possibly still under way.
    /// </summary>
    private static HeadlessGame WinAndReturn(HeadlessGame game, int level)
    {
        game.PlayLevel(level).Solve().Player.WaitUntil(() => game.IsShown("NextButton") || game.IsShown("NoThanksButton")).Wait(1);
        game.Player.Tap(game.IsShown("NextButton") ? "NextButton" : "NoThanksButton").WaitUntil(() => game.State == GameState.Map, 5);
        return game;
    }
}
