/*
 * Ties a short placement tag to an event-name constant from the generated EventNames class.
 * Rewarded placements are RwParameters with REWARDED constants, and interstitial ones are
 * InterParameters with INTERSTITIAL constants. Each is a static read-only field, so callers share
 * one instance per placement.
 */
using static Quandrix.MirravelModule.Generated.EventNames;

namespace Quandrix.Services;

/// <summary>Every placement of the game.</summary>
public static class AdEventConstants
{
    public static readonly RwParameters LuckyWheel = new("luckywheel", REWARDEDAFTERWHEEL);
    public static readonly RwParameters BonusProgress = new("bonusprogress", REWARDEDBONUSFETCHPROGRESS);
    public static readonly RwParameters BonusSecondChance = new("bonussecondchance", REWARDEDBONUSSECONDCHANCE);
    /// <summary>
    /// The tag is data, not a label: a change to its spelling changes the value handed to
    /// RwParameters, while the field's own name has no effect on it.
    /// </summary>
    public static readonly RwParameters DailyChallange = new("dailychallange", REWARDED60S);
    public static readonly RwParameters LifeRefill = new("liferefill", REWARDEDLIFEFILL);
    public static readonly RwParameters HintShop = new("hintshop", REWARDEDHINTSHOP);
    public static readonly RwParameters Shop = new("shop", REWARDEDSHOP);
    public static readonly RwParameters Win = new("win", REWARDEDWINPANEL);
    public static readonly RwParameters GamePlay = new("gameplay", REWARDEDGAMEPLAY);
    public static readonly RwParameters Hint2x = new("hint2x", REWARDED2XHINT);
    /// <summary>
    /// Differs from LuckyWheel in both arguments, which keeps the doubled offer distinct from the
    /// first one; Win and WinDouble are split in the same way.
    /// </summary>
    public static readonly RwParameters LuckyWheelDouble = new("luckywheeldouble", REWARDEDAFTERWHEELDOUBLE);
    public static readonly RwParameters DailyReward = new("dailyreward", REWARDED2XREWARD);
    public static readonly RwParameters WinDouble = new("windouble", REWARDEDWINPANELDOUBLE);
    public static readonly RwParameters BonusSkip = new("bonusskip", REWARDEDBONUSSKIP);
    public static readonly RwParameters Misc = new("misc", REWARDEDMISC);

    public static readonly InterParameters NextLevel = new("nextlevel", INTERSTITIALNEXTLEVEL);
    public static readonly InterParameters TimerFail = new("timerfail", INTERSTITIALTIMERFAIL);
    public static readonly InterParameters BonusWin = new("bonuswin", INTERSTITIALBONUSWIN);
    public static readonly InterParameters Settings = new("settings", INTERSTITIALSETTINGS);
    public static readonly InterParameters Success = new("success", INTERSTITIALSUCCESS);
}
