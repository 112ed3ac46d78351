/*
 * Collects the identifiers under which the game is known to attribution, advertising, messaging
 * and leaderboard services, grouped by purpose. They are compile-time constants with no logic of
 * their own: code picks one by name and passes it to the service concerned. Since the compiler
 * copies a constant's value into the code that uses it, every assembly that reads one must be
 * rebuilt after a change.
 */
namespace Quandrix.Frame;

// Identifiers at outside services; most are placeholders, as those services are idle.
public static partial class AppConstants
{
    // Attribution
    public const string ADJUST_IOS_APP_TOKEN = "x";
    /// <summary>
    /// The app token exists once per platform, whereas the event tokens in this group are all for
    /// Android.
    /// </summary>
    public const string ADJUST_ANDROID_APP_TOKEN = "x";
    /// <summary>
    /// Tokens for rewarded videos, one for each place that offers one, so that the places can be
    /// told apart in reports.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_REWARDED_2XHINT = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_60S = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_2XREWARD = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_AFTER_HINT = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_AFTER_SKIP = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_GAMEPLAY = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_WIN_PANEL = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_WIN_PANEL_DOUBLE = "x";
    /// <summary>
    /// Tokens are opaque: copy them exactly, as nothing here checks their form and a wrong one
    /// still compiles.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_REWARDED_AFTER_WHEEL = "pwokel";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_AFTER_WHEEL_DOUBLE = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_CLAIM = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_OPEN_GIFT = "x";
    public const string ADJUST_TOKEN_ANDROID_INSTAGRAM_SHARE = "7hm2dq";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_SHOP = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_HINT_SHOP = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_BONUS_FETCH_PROGRESS = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_BONUS_SECOND_CHANCE = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_MISC = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_LIFE_FILL = "x";
    /// <summary>
    /// Tokens for interstitials, named after the moment at which the advertisement appears.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_NEXT_LEVEL = "x";
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_TIMER_FAIL = "x";
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_BONUS_WIN = "x";
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_SETTINGS = "x";
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_SUCCESS = "x";
    public const string ADJUST_TOKEN_ANDROID_INTERSTITIAL_MISC = "";
    /// <summary>
    /// Tokens for the shop, told apart by the screen it was opened from.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_SHOP_COMP_SCREEN = "x";
    public const string ADJUST_TOKEN_ANDROID_SHOP_GAMEPLAY = "x";
    public const string ADJUST_TOKEN_ANDROID_SHOP_MAIN_MENU = "u3tz8k";
    public const string ADJUST_TOKEN_ANDROID_SHOP_SETTINGS = "x";
    public const string ADJUST_TOKEN_ANDROID_WEEKLY_RIDDLE = "x";
    public const string ADJUST_TOKEN_ANDROID_WEEKLY_RIDDLE_REVIEW = "x";
    public const string ADJUST_TOKEN_ANDROID_WEEKLY_RIDDLE_INSTAGRAM = "x";
    public const string ADJUST_TOKEN_ANDROID_WEEKLY_RIDDLE_FACEBOOK = "x";
    /// <summary>
    /// One token per rating from 1 to 5. Constants cannot be indexed, so the caller has to map the
    /// number to a name.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_RATE_1 = "xx";
    public const string ADJUST_TOKEN_ANDROID_RATE_2 = "xx";
    public const string ADJUST_TOKEN_ANDROID_RATE_3 = "xx";
    public const string ADJUST_TOKEN_ANDROID_RATE_4 = "xx";
    public const string ADJUST_TOKEN_ANDROID_RATE_5 = "xx";
    /// <summary>
    /// Revenue tokens by advertisement format. The spelling INTERSTIAL is part of the name, so a
    /// search for INTERSTITIAL misses it.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_BANNER = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_INTERSTIAL = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_REWARDED = "x";
    /// <summary>
    /// Tokens for revenue above 10, 50, 100, 300, 500 and 1000. The limit appears only in the name,
    /// so the sender does the comparison and must be changed along with it.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_10 = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_50 = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_100 = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_300 = "";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_500 = "x";
    public const string ADJUST_TOKEN_ANDROID_ADS_REVENUE_GT_1000 = "x";
    /// <summary>
    /// A separate series for cumulative revenue, with limits of its own; do not mix it with the
    /// series above.
    /// </summary>
    public const string ADJUST_TOKEN_ANDROID_ADS_CUMULATIVE_REVENUE_GT_05 = "";
    public const string ADJUST_TOKEN_ANDROID_ADS_CUMULATIVE_REVENUE_GT_1 = "";
    public const string ADJUST_TOKEN_ANDROID_ADS_CUMULATIVE_REVENUE_GT_2 = "";
    public const string ADJUST_TOKEN_ANDROID_NEWGAME_BUTTON = "x";
    public const string ADJUST_TOKEN_ANDROID_REWARDED_CLICK = "x";

    // Advertising and messaging
    public const string MoPubAndroidInterstitialAdUnit1 = " ";
    /// <summary>
    /// Ad unit identifiers belong to one network and one format, so an interstitial unit cannot
    /// serve for a rewarded video.
    /// </summary>
    public const string MoPubAndroidRewardedAdUnit1 = " ";
    public const string AMRApplicationIdAndroid = " ";
    public const string AdmobAppIdAndroid = " ";
    public const string AppLovin_InterstitialAdUnitId = " ";
    public const string AppLovin_RewardedAdUnitId = " ";
    public const string AppLovin_BannerAdUnitId = " ";
    public const string ONESIGNAL_IOS_APP_ID = " ";
    public const string ONESIGNAL_ANDROID_APP_ID = " ";
    public const string FACEBOOK_APP_ID = " ";
    public const string IronSourceAndroidAppKey = " ";
    public const string MoPubAndroidBannerAdUnit1 = "";
    /// <summary>
    /// Identifies the account to the network's library, unlike the unit identifiers, which name
    /// single placements.
    /// </summary>
    public const string AppLovinSdkKey = " - - ";

    // Leaderboards
    public const string LEVEL_LEADERBORD_ID_IOS = "level_leaderboard_iOS";
    /// <summary>
    /// Each board has one identifier per platform. Scores sent under the other platform's
    /// identifier would not reach this board.
    /// </summary>
    public const string LEVEL_LEADERBORD_ID_ANDROID = "level_leaderboard_android";
    /// <summary>
    /// The two identifiers of this board follow different patterns, so neither can be derived from
    /// the other by changing a suffix.
    /// </summary>
    public const string DQ_LEADERBORD_ID_IOS = "com.quandrix.dailychallenge";
    public const string DQ_LEADERBORD_ID_ANDROID = "daily_challenge_android";
}
