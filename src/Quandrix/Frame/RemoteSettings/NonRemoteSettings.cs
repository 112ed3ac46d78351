/*
 * Answers setting lookups from an in-memory table instead of a server. Initialize builds the
 * table: first the switches and constants, then the questions and bonus chapters, then the weekly
 * riddle, the last two from local files. Until it has run the table is empty, so each lookup logs
 * an error and gives its fallback. The values are copies, so a switch changed later is not seen
 * here until Initialize runs again.
 */
using System.Globalization;
using Quandrix.Models;
using static Quandrix.Frame.AppConstants;

namespace Quandrix.Frame;

/// <summary>Remote settings that fetch nothing: a table built once from the switches and the local files.</summary>
public sealed class NonRemoteSettings : IRemoteSettings
{
    public const int defaultAdDelay = AppConstants.defaultAdDelay;
    public const int defaultAdCap = AppConstants.defaultAdCap;

    /// <summary>
    /// Values keep the type they were added with (bool, int, float, string or Question), and the
    /// getters depend on that.
    /// </summary>
    private Dictionary<string, object> defaults = [];
    private Action<string>? Print;

    public string UserId => "";

    /// <summary>Never, as nothing is fetched.</summary>
    public bool IsInitialized => false;

    public void Initialize() => PrepareRemoteConfigDefaults();

    public void PostInitialize() { }

    /// <summary>
    /// Keeps one listener, the last one given. It must be set before Initialize to hear of a stage
    /// that failed.
    /// </summary>
    public void AddLogListener(Action<string> action) => Print = action;

    /// <summary>
    /// The cast only unboxes, so a key that holds anything but a bool throws InvalidCastException.
    /// </summary>
    public bool GetBoolValue(string key) => (bool)Find(key, false);

    public string GetStringValue(string key) => Convert.ToString(Find(key, ""), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// Goes through text, so the win reward, held as "50", and the ad delay, held as an int, are
    /// both readable. A missing key or text that is no whole number gives defaultValue.
    /// </summary>
    public int GetIntValue(string key, int defaultValue) => int.TryParse(GetStringValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public int GetIntValue(string key) => throw new NotImplementedException("A default value is needed.");

    public double GetDoubleValue(string key) => (double)Find(key, 0.0);

    /// <summary>
    /// The caller casts the result, so missing must be boxed as the type it expects: 0.0 for a
    /// double, not 0.
    /// </summary>
    private object Find(string key, object missing)
    {
        if (defaults.TryGetValue(key, out var value)) return value;

        Log.Error(key + " is not defined in defaults.");
        return missing;
    }

    private void PrepareRemoteConfigDefaults()
    {
        // Starting from a new table lets Initialize run twice, as the stages below use Add, which
        // throws on a key already present.
        defaults = new()
        {
            [FirebaseRemoteConfigRewardedAdsEnabled] = Settings.IsRewardedAdEnabled,
            [FirebaseRemoteConfigBannerAdsEnabled] = Settings.IsBannerAdEnabled,
            [FirebaseRemoteConfigInterstitialAdsEnabled] = Settings.IsInterstitialAdEnabled,
            [FirebaseRemoteConfigProfileLoadEnabled] = true,
            [FirebaseRemoteConfigProfileSaveEnabled] = true,
            [FirebaseRemoteConfigNavigateStoreRate] = true,
            [FirebaseRemoteConfigFacebookLoginEnabled] = Settings.FacebookLoginEnabled,
            [FirebaseRemoteConfigPlayFirstLevelEnabled] = Settings.PlayFirstLevelEnabled,
            [FirebaseRemoteConfigNoThanksDelay] = Settings.ButtonDelay,
            [WeeklyReviewEnabled] = Settings.WeeklyReviewEnabled,
            [FirebaseRemoteConfigOfferWallEnabled] = Settings.IsOfferWallEnabled,
            [FirebaseRemoteConfigCharacterHidingEnabled] = Settings.IsCharacterHidingEnabled,
            [FirebaseRemoteConfigInterstitialFirstLevelsDisabled] = Settings.InterstitialFirstLevelsDisabled,
            [FirebaseRemoteConfigInterstitialAfterWinEnabled] = Settings.InterstitialAfterWinEnabled,
            [FirebaseRemoteConfigIDFAIOSVersion] = Settings.IDFAIOSVersion,
            [FirebaseRemoteConfigWinReward] = "50",
            [FirebaseRemoteConfigAdDelay] = defaultAdDelay,
            [FirebaseRemoteConfigAdCap] = defaultAdCap,
        };
        // Each stage is guarded by itself, so an unreadable question file does not cost the weekly
        // riddle its entries.
        AddWhatCanBeRead(AddQuestionsAndChapters);
        AddWhatCanBeRead(AddWeeklyRiddle);
    }

    private void AddWhatCanBeRead(Action stage)
    {
        try
        {
            stage();
        }
        catch (Exception error)
        {
            // What the stage added before it failed stays in the table.
            Print?.Invoke(error.Message);
        }
    }

    private void AddQuestionsAndChapters()
    {
        var questions = FileUtilities.ReadRecord<QuestionPool>(LocalFileQuestionPool)?.Questions ?? [];
        // A question without picture data is entered as its number alone, one with data as the
        // whole Question. The first in the pool becomes "Level1".
        AddNumbered("Level", questions.Select(question => question.Data.Length == 0 ? question.No : (object)question));
        foreach (var chapter in FileUtilities.ReadRecord<SpecialQuestionsPool>(LocalFileBonusPool)?.chapters ?? [])
        {
            var prefix = chapter.category switch
            {
                BonusCategory.Movie => BonusRemoteLevelCategory.Movie,
                BonusCategory.Logo => BonusRemoteLevelCategory.Logo,
                BonusCategory.City => BonusRemoteLevelCategory.City,
                BonusCategory.Band => BonusRemoteLevelCategory.Band,
                _ => throw new KeyNotFoundException("Trivia Error: Unknown category"),
            };
            AddNumbered(prefix, chapter.levels.Cast<object>());
            // The built-in Movie chapter gives "TriviaMovieLevel1" = 930 and so on, and
            // "OpenTriviaMovieLevel" = 5.
            defaults.Add("Open" + prefix, chapter.levelNo);
        }
    }

    private void AddWeeklyRiddle()
    {
        if (FileUtilities.ReadRecord<WeeklyReview>(LocalFileWeeklyReview) is not { } riddle) return;

        defaults.Add(WeeklyQuestion, riddle.WeeklyQuestion);
        defaults.Add(WeeklyImage, riddle.WeeklyImage);
        defaults.Add(InstagramPostUrl, riddle.InstagramPostUrl);
        defaults.Add(FacebookPostUrl, riddle.FacebookPostUrl);
        AddNumbered(ReviewText, riddle.Reviews.Select(review => review.ReviewText));
    }

    private void AddNumbered(string prefix, IEnumerable<object> values)
    {
        // Keys count from 1 while the index counts from 0. A second chapter of the same category
        // would repeat a key, and Add would end the stage there.
        foreach (var (index, value) in values.Index()) defaults.Add(prefix + (index + 1), value);
    }
}
