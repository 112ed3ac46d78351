namespace Quandrix.Frame;

/// <summary>Owns the player's two progress records. Callers change one in place and assign it back, which saves it.</summary>
public sealed partial class ProfileManager : MonoSingleton<ProfileManager>
{
    private UserProfile? m_user;
    private BonusProfile? _mBonusUser;

    public bool isInitialized { get; private set; }

    public UserProfile User
    {
        get => m_user ??= CreateProfile();
        set
        {
            m_user = value;
            SaveProfile();
        }
    }

    public BonusProfile BonusUser
    {
        get => _mBonusUser ??= new();
        set
        {
            _mBonusUser = value;
            SaveBonusProfile();
        }
    }

    public string DeviceUniqueIdentifier =>
        Runtime.Host.Activity?.SecureSetting("android_id") is { } id && id.Trim().Length > 4 ? id : Runtime.Host.DeviceId;

    public void Initialize() => isInitialized = true;

    public void SaveProfile() => Save(User, AppConstants.LocalFileUserProfile);

    public void SaveBonusProfile() => Save(BonusUser, AppConstants.LocalFileBonusProfile);

    public UserProfile CreateProfile() => new()
    {
        UserId = DeviceUniqueIdentifier,
        Coin = AppConstants.GameDataStartUpCoin,
        Hint = AppConstants.GameDataStartUpHint,
        Skip = AppConstants.GameDataStartUpSkip,
        LevelIndex = 1,
        OpenedLevel = 1,
    };

    public IEnumerator<Wait> C_AuthenticateUser()
    {
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> C_LoadUserProfile()
    {
        var user = Load(AppConstants.LocalFileUserProfile, (UserProfile record) => record.HoldWithinBounds());
        this.Print(user?.UserId ?? DeviceUniqueIdentifier);
        if (user is null) this.Print("Creating local profile...");
        User = user ?? CreateProfile();

        var bonus = Load(AppConstants.LocalFileBonusProfile, (BonusProfile record) => record.HoldWithinBounds());
        if (bonus is null) this.Print("Creating local bonus profile...");
        BonusUser = bonus ?? new();
        yield return Wait.Frame;
    }

    /// <summary>
    /// Brings the progress in line with the pool. Entries that name no place on the map are dropped; every other one is kept,
    /// and the open level never falls below the kept lists and the level last chosen.
    /// </summary>
    public void FixLocalProfile(QuestionPool? localPool)
    {
        this.Print("Fixing local profile..");
        var user = User;
        user.SkippedLevels = [.. user.SkippedLevels.Distinct()];
        user.PassedLevels = [.. user.PassedLevels.Distinct()];
        foreach (var passed in user.PassedLevels)
        {
            var skipped = user.SkippedLevels.FindLastIndex(level => level.LN == passed.LN);
            if (skipped >= 0) user.SkippedLevels.RemoveAt(skipped);
        }

        MatchQuestions(user.PassedLevels, localPool);
        MatchQuestions(user.SkippedLevels, localPool);
        var reached = user.PassedLevels.Concat(user.SkippedLevels).Select(level => level.LN).DefaultIfEmpty().Max() + 1;
        user.OpenedLevel = Math.Clamp(Math.Max(reached, user.LevelIndex), 1, UserProfile.PastTheEnd);
        if (user.LevelIndex == 0) user.LevelIndex = user.OpenedLevel;
        SaveProfile();
    }

    // Closing pauses first, so this is the last chance for progress that the disk refused.
    protected override void OnPause(bool paused)
    {
        if (SaveGuard.IsUnsaved(AppConstants.LocalFileUserProfile)) SaveProfile();
        if (SaveGuard.IsUnsaved(AppConstants.LocalFileBonusProfile)) SaveBonusProfile();
    }

    // A level beyond a pool that cannot be read, or that is short, keeps the question it has: the progress matters more.
    private static void MatchQuestions(List<Level> levels, QuestionPool? pool)
    {
        var dropped = levels.RemoveAll(level => level.LN is < 1 or > AppConstants.GameDataLastLevel);
        if (dropped > 0)
        {
            Log.Warning($"Dropped {dropped} levels that are not on the map.");
            FileUtilities.KeepAsideBeforeWriting(AppConstants.LocalFileUserProfile);
        }

        for (var i = 0; i < levels.Count; i++)
        {
            var number = levels[i].LN;
            if (pool is not null && number <= pool.Questions.Count) levels[i] = new(number, pool.Questions[number - 1].No);
        }
    }

    // What cannot be read, and what is out of range, takes its default; the rest of the progress stays.
    private T? Load<T>(string fileName, Func<T, List<string>> holdWithinBounds) where T : class
    {
        T? record = null;
        this.Attempt(() => record = FileUtilities.ReadRecord<T>(fileName));
        if (record is not null && holdWithinBounds(record) is { Count: > 0 } held)
        {
            Log.Warning($"{fileName}: {string.Join(", ", held)} were out of range and were held within it.");
            FileUtilities.KeepAsideBeforeWriting(fileName);
        }

        return record;
    }

    private void Save<T>(T record, string fileName) => SaveGuard.Try(fileName, () => FileUtilities.WriteRecord(record, fileName));
}
