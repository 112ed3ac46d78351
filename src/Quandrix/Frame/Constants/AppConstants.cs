/*
 * Compile-time constants only, grouped by use, with no state and no code that runs. The compiler
 * copies each value into the code that uses it, so an assembly built against this class keeps an
 * old value until it is built again. Most strings have to match something outside the class, such
 * as a file or a key, and a misspelt one still compiles. Where one value repeats the text of
 * another, they are tied together only if the declaration says so, as with the share text.
 */
namespace Quandrix.Frame;

/// <summary>The game's shared numbers, names and keys.</summary>
public static partial class AppConstants
{
    // Prices, rewards and limits; coins are brain points, times are seconds
    public const int GameDataStartUpCoin = 50;
    public const int GameDataStartUpHint = 0;
    public const int GameDataStartUpSkip = 0;
    /// <summary>
    /// Equal to the 50 coins of GameDataStartUpCoin, so an untouched starting balance pays for one
    /// skip or one hint and leaves 0, not enough for the other.
    /// </summary>
    public const int GameDataSkipLevelAmount = 50;
    public const int GameDataShowHintAmount = 50;
    public const int GameDataWatchAdsRewardAmount = 50;
    /// <summary>
    /// Worth 25 more than the plain reward of 50 above, and set separately from it.
    /// </summary>
    public const int GameDataWatchAdsWhenSuccess = 75;
    public const int GameDataInstagramRewardAmount = 100;
    public const int GameDataShareRewardAmount = 50;
    public const int GameDataFollowRewardAmount = 50;
    /// <summary>
    /// A string, unlike the numbers around it, so it has to be parsed before it can be compared as
    /// a number. As a number it lies below question 1.
    /// </summary>
    public const string GameDataStartLevel = "-1";
    /// <summary>
    /// In seconds, so 180 is three minutes.
    /// </summary>
    public const int defaultAdDelay = 180;
    public const int defaultAdCap = 60;
    /// <summary>
    /// Written by hand and not counted from the catalogue's level keys, so adding levels does not
    /// move it.
    /// </summary>
    public const int GameDataLastLevel = 360;
    public const int REWARDED_ADS_HINT_SIDE_BUTTONS = 2;
    public const int LUCKYWHEEL_HINT_REWARD = 1;
    /// <summary>
    /// The amount is also part of the name here and in the two constants below, so a new value
    /// calls for a new name.
    /// </summary>
    public const int LUCKYWHEEL_COIN_REWARD_100 = 100;
    public const int LUCKYWHEEL_COIN_REWARD_25 = 25;
    public const int LUCKYWHEEL_COIN_REWARD_50 = 50;
    public const int LUCKYWHEEL_SKIP_REWARD = 1;
    public const int BGMusicCount = 1;
    public const float InstagramStoryLength = 5;
    public const float FirebaseThresholdTime = 7;

    // Tags and layers
    public const string TagTarget = "Target";
    public const string TagPlayer = "Player";
    public const string TagDCLevelContainer = "DCLevelContainer";
    public const string TagDCCanvas = "DCCanvas";
    public const string TagSSCamera = "SSCamera";
    public const string TagSSLevelContainer = "SSLevelContainer";
    public const string TagShield = "Shield";
    public const string TagTranslate = "Translate";
    public const string SettingsButton = "SettingsButton";
    public const string LevelNumberButton = "LevelNumberButton";
    /// <summary>
    /// An identifier cannot begin with a digit but a tag can, so only the value starts with 94.
    /// </summary>
    public const string Tag94ImageTypeAnswerPanel = "94ImageTypeAnswerPanel";
    public const string LayerQuestions = "Questions";

    // Data files
    public const string LocalFileUserProfile = "UserProfileFile.dat";
    /// <summary>
    /// FileUtilities.ReadAndWriteFile takes one name for both the read-only file and its private
    /// copy. Renaming a file handled that way means renaming the read-only one too, and a copy
    /// saved under the old name is no longer found.
    /// </summary>
    public const string LocalFileBonusProfile = "BonusProfileFile.dat";
    public const string LocalFileBundleContent = "BundleContentFile.dat";
    public const string LocalFileQuestionPool = "QuestionPoolFile.dat";
    public const string LocalFileBonusPool = "BonusPoolFile.dat";
    public const string LocalFileLanguages = "LanguagesFile.dat";
    public const string LocalFileVersion = "Version.dat";
    public const string LocalFileWeeklyReview = "WeeklyReview.dat";
    public const string LocalFileCrossPromo = "CrossPromo.dat";
    public const string LocalFileMapGifts = "MapGifts.dat";

    // Sounds, folders and media
    public const string SfxClick = "Click";
    public const string SfxSuccess = "Success";
    /// <summary>
    /// The value does not follow the constant's name as its neighbours do, so look for the sound
    /// under this text.
    /// </summary>
    public const string SfxLevelUp = "level_success_claps";
    public const string SfxFailure = "Failure";
    public const string FolderSFX = "SoundFX";
    public const string FolderBGMusic = "BackgroundMusic";
    public const string FolderLanguages = "Languages";
    public const string FolderWeeklyReview = "WeeklyReview";
    public const string FolderMedia = "Media";
    /// <summary>
    /// Repeats the text of FolderWeeklyReview instead of being built from it, so a move of that
    /// folder must be made in both.
    /// </summary>
    public const string FolderReviews = "WeeklyReview/Reviews";
    public const string FolderLanguagesSprite = "Sprites/Languages";
    public const string FolderVideo = "Videos";
    public const string FolderPibbetsJourney = "Sprites/PibbetsJourney";
    /// <summary>
    /// Fonts are given without a file extension, whereas the media paths below include theirs.
    /// </summary>
    public const string FontThai = "Fonts/ianVCD";
    public const string FontDefault = "Fonts/appleberry";
    public const string FolderCrossPromo = "CrossPromo";
    /// <summary>
    /// This path and the two after it spell out the folder in FolderMedia, so they do not follow a
    /// change there.
    /// </summary>
    public const string AppDefaultSSPath = "Media/Quandrix.png";
    public const string AppTemplatePath = "Media/Template.png";
    public const string AppDefaultVideo = "Media/Quandrix.mp4";
    public const string WeeklyRiddle01 = "weeklyriddle01.png";
    public const string WeeklyRiddle02 = "weeklyriddle02.png";
    public const string WeeklyRiddle03 = "weeklyriddle03.png";

    // Content keys
    public const string ContentKeyHintPanel = "HintPanelPrefab";
    public const string ContentKeyWarningPanel = "WarningPanelPrefab";
    public const string ContentKeyPercent94Image = "Percent94ImagePrefab";
    public const string ContentKeyPercent94Text = "Percent94TextPrefab";
    public const string ContentKeyPibbetsJourneyIntro = "PibbetsJourneyIntroPrefab";
    public const string ContentKeyDailyBonusPanelPrefab = "DailyBonusPanelPrefab";
    public const string ContentKeyIDFAConsentPrefab = "IDFAConsentPrefab";
    /// <summary>
    /// Names a scene, while the other keys in this group name prefabs.
    /// </summary>
    public const string LevelDesignerScene = "LevelDesigner";

    // Localisation keys, and stems that take a question number
    public const string GameDataCongratulateQuestion = "Congratulate";
    /// <summary>
    /// Begins with the whole of the stem above, so a search by the prefix "Congratulate" finds this
    /// key as well.
    /// </summary>
    public const string GameDataCongratulateQuestionFallback = "CongratulateFallback";
    public const string GameDataHintQuestion = "Hint";
    public const string ForceOfferTitle = "ForceOfferTitle";
    public const string ForceUpdateMessage = "ForceUpdateMessage";
    public const string OfferUpdateMessage = "OfferUpdateMessage";
    public const string ForceButtonTitle = "ForceButtonTitle";
    public const string GetOneMoreDailyReward = "GetOneMoreDailyReward";
    public const string GetOneMoreLuckyWheelReward = "GetOneMoreLuckyWheelReward";
    public const string DoubleYourReward = "DoubleYourReward";
    public const string LookHintFirst = "LookHintFirst";
    public const string GetMoreCoinFromSkip = "GetMoreCoinFromSkip";
    public const string GetMoreCoinFromHint = "GetMoreCoinFromHint";
    public const string SundayNotification = "SundayNotification";
    /// <summary>
    /// The spelling is part of the key: it has to agree letter for letter with the language data,
    /// here and in the next one.
    /// </summary>
    public const string DailyChallangeReminderNotification = "DailyChallangeReminderNotification";
    public const string DailyChallangeStartedNotification = "DailyChallangeStartedNotification";

    // Button words and animation states
    public const string Day = "Day";
    public const string Claim = "Claim";
    public const string Double = "Double";
    public const string Open = "Open";
    public const string BOX_LOOP = "boxloop";
    public const string BOX_OPEN = "boxopen";

    // Messages
    public const string NetworkNotAvailableWarning = "No internet connection!";
    public const string NotEnoughCoin = "You don't have enough brain point to skip level!";
    public const string RewardAdsNotFinished = "Stopping video! No reward!";
    public const string AppShareInvitation = "Hey ✋ This app is full of relax and fun!";
    /// <summary>
    /// Joined at compile time, so an edit to the invitation carries over. It ends in a colon for a
    /// link to follow. The hand sign and the curly apostrophe need the source kept in a Unicode
    /// encoding.
    /// </summary>
    public const string AppShareText = AppShareInvitation + " Let’s download here:";
    public const string AppDefaultLang = "English";
}
