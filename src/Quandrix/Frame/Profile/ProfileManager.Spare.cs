/*
 * Reports the results of a sign-in and its achievements to the log, and can store the device's
 * identifier as the user's id.
 */
namespace Quandrix.Frame;

// Sign-in is never started at present, so nothing calls these.
public sealed partial class ProfileManager
{
    public bool IsSigned;

    public bool socialAuth { get; private set; }

    public void ProcessAuthentication(bool success)
    {
        this.Print(success ? "Authenticated, checking achievements" : "Failed to authenticate");
        socialAuth = success;
    }

    public void ProcessLoadedAchievements(IReadOnlyCollection<string> achievements) =>
        this.Print(achievements.Count == 0 ? "Error: no achievements found" : $"Got {achievements.Count} achievements");

    public void SetIDFA()
    {
        if (AppManager.Instance.State != AppState.ONLINE) return;

        // Changing a field of User does not save by itself, hence the call below.
        User.UserId = DeviceUniqueIdentifier;
        SaveProfile();
    }

    public void DisplayProfile(IDictionary<string, object> profile, int indentLevel)
    {
        // Two spaces a level: a dictionary at level 0 prints its key with a colon, and its own
        // entries follow at level 1, indented by two.
        var indent = new string(' ', 2 * indentLevel);
        foreach (var (key, value) in profile)
        {
            var nested = value as IDictionary<string, object>;
            this.Print(nested is null ? $"{indent}{key}: {value}" : $"{indent}{key}:");
            if (nested is not null) DisplayProfile(nested, indentLevel + 1);
        }
    }
}
