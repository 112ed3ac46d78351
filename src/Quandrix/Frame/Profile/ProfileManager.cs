namespace Quandrix.Frame;

/// <summary>Owns the player's two progress records. Callers change one in place and assign it back, which saves it.</summary>
public sealed partial class ProfileManager : MonoSingleton<ProfileManager>
{
    // Unreadable files that could not be moved aside yet; a save must do that first.
    private readonly HashSet<string> damagedFiles = [];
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
        var user = Load<UserProfile>(AppConstants.LocalFileUserProfile);
        this.Print(user?.UserId ?? DeviceUniqueIdentifier);
        if (user is null) this.Print("Creating local profile...");
        User = user ?? CreateProfile();

        var bonus = Load<BonusProfile>(AppConstants.LocalFileBonusProfile);
        if (bonus is null) this.Print("Creating local bonus profile...");
        BonusUser = bonus ?? new();
        yield return Wait.Frame;
    }

    /// <summary>Brings the progress in line with the pool. A level that the pool lacks is a failure, and nothing is saved.</summary>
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
        user.OpenedLevel = user.PassedLevels.Concat(user.SkippedLevels).Select(level => level.LN).DefaultIfEmpty().Max() + 1;
        if (user.LevelIndex == 0) user.LevelIndex = user.OpenedLevel;
        SaveProfile();
    }

    // Closing pauses first, so this is the last chance for progress that the disk refused.
    protected override void OnPause(bool paused)
    {
        if (SaveGuard.IsUnsaved(AppConstants.LocalFileUserProfile)) SaveProfile();
        if (SaveGuard.IsUnsaved(AppConstants.LocalFileBonusProfile)) SaveBonusProfile();
    }

    private static void MatchQuestions(List<Level> levels, QuestionPool? pool)
    {
        for (var i = 0; i < levels.Count; i++)
        {
            var number = levels[i].LN;
            if (pool is null || number < 1 || number > pool.Questions.Count) throw new InvalidDataException($"The question pool has no level {number}.");

            levels[i] = new(number, pool.Questions[number - 1].No);
        }
    }

    private T? Load<T>(string fileName) where T : class
    {
        T? record = null;
        if (!this.Attempt(() => record = FileUtilities.ReadRecord<T>(fileName))) damagedFiles.Add(fileName);
        return record;
    }

    private void Save<T>(T record, string fileName) => SaveGuard.Try(fileName, () =>
    {
        if (damagedFiles.Contains(fileName)) AtomicFile.KeepAside(FileUtilities.GetWritablePath(fileName));
        damagedFiles.Remove(fileName);
        FileUtilities.WriteRecord(record, fileName);
    });
}
