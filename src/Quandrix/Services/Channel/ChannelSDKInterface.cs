/*
 * Defines both directions of the talk with the channel: abstract methods for requests and delegate
 * fields for replies. Most requests return nothing; ChannelSDKCallback later calls the matching
 * field when a reply arrives. A caller must therefore set its handlers before it sends a request,
 * as FirstIn does before the login. Requests that return a bool or an int answer at once instead.
 */
namespace Quandrix.Services;

/// <summary>The requests that the partner's channel understands, and the handlers of its replies. The handler assigned last gets the reply.</summary>
public abstract class ChannelSDKInterface
{
    /// <summary>The reply code of a rewarded video that was watched to its end.</summary>
    public const string VideoWatched = "1";

    /// <summary>
    /// The one place that chooses the implementation; callers see only the abstract type.
    /// </summary>
    private static readonly PerRun<ChannelSDKInterface> instance = new(() => new SDKInterfaceAndroid());

    /// <summary>
    /// These are plain fields, not events, so an assignment with = replaces the handler of another
    /// caller. A field left null drops its reply.
    /// </summary>
    public InitSDKSuccessful? OnInitSDKSuccessful;
    public InitSDKFail? OnInitSDKFail;
    public LoginSuccess? OnLoginSuccess;
    public LoginFailResult? OnLoginFail;
    public LogOutResult? OnLoginOut;
    public SwitchAccountResult? OnSwitchAccount;
    public RewardVideo? OnRewardVideo;
    public RedeemResult? OnRedeemResult;
    public ResourceResult? OnResourceResult;
    public GameArchiveResult? OnGameArchiveResult;
    public BlockedWordsResult? OnBlockedWordsResult;

    public delegate void InitSDKSuccessful();
    public delegate void InitSDKFail();
    public delegate void LoginSuccess();
    public delegate void LoginFailResult();
    public delegate void LogOutResult();
    public delegate void SwitchAccountResult();
    /// <summary>
    /// The code arrives as the text that was received; compare it with VideoWatched to tell whether
    /// the reward is due.
    /// </summary>
    public delegate void RewardVideo(string code);
    /// <summary>
    /// The three values come from the members of one JSON reply, in which all three are required.
    /// </summary>
    public delegate void RedeemResult(int propNumber, string propType, string msg);
    public delegate void ResourceResult(string msg);
    /// <summary>
    /// The text is passed on unread, so the handler must parse it.
    /// </summary>
    public delegate void GameArchiveResult(string msg);
    /// <summary>
    /// The first flag tells whether the check itself worked, the second whether a blocked word was
    /// found.
    /// </summary>
    public delegate void BlockedWordsResult(bool reqSuccess, bool isContain);

    public static ChannelSDKInterface Instance => instance.Value;

    public abstract void Login();
    public abstract void SwitchAccount();
    public abstract void Logout();
    public abstract void ShowBanner(string msg);
    public abstract void HideBanner();
    public abstract void ShowSplash();
    public abstract bool getIntersFlag();
    public abstract void ShowInters();
    public abstract bool getVideoFlag();
    public abstract void ShowReward();
    public abstract bool getBigNativeFlag();
    public abstract void showBigNative();
    public abstract void hideBigNative();
    public abstract void checkBigNative();
    public abstract void Gift(string msg);
    public abstract bool isSupportExit();
    public abstract void Exit();
    public abstract void queryGameData(string Url);
    public abstract void setGameArchive(string gameArchiveVersion, string gameArchive);
    public abstract void getGameArchive(string gameArchiveVersion);
    public abstract void ClearGameArchive(string gameArchiveVersion);
    public abstract void Openforum();
    public abstract void OpenMoreGame();
    public abstract void UmCustomEvent(string Event);
    public abstract void UmCustomEvents(string key, string value);
    public abstract void UmRegisterEvent(string Event);
    public abstract void getBlockedWords(string words);
    public abstract int requestChannelValue();
}
