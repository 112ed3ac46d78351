/*
 * Picks the character for a level and shows the info cards. OpenInfoCardPanel introduces the
 * newest character once and then resumes the walk, while OpenQuickInfoCard reopens a card already
 * earned and merely closes it afterwards. Both go through ShowInfoCard and differ in the continue
 * action they pass. User.OpenedLevel decides which characters count as met.
 */
namespace Quandrix.Meta;

// The characters, one for every five levels, and their info cards.
public sealed partial class MapLevelControls
{
    public const int LevelsPerCharacter = 5;

    private static readonly PerRun<Action<int>?> infoCardOpen = new();

    public Window infoWindow = null!;
    public Sprite[] characters = [];
    public string[] infoCardKeys = [];

    private ProdigyInfoControl? infoController;

    /// <summary>The character of that index was introduced.</summary>
    public static Action<int>? OnInfoCardOpen { get => infoCardOpen.Value; set => infoCardOpen.Value = value; }

    /// <summary>How many characters the player has walked up to.</summary>
    public static int CharactersMet => User.OpenedLevel / LevelsPerCharacter;

    private static string InfoCardKey => FormattableString.Invariant($"{AppConstants.PlayerPrefKeyInfoCard}{User.OpenedLevel}");

    public Sprite GetCharacterSprite(int number)
    {
        // Levels 1 to 5 give index 0 and level 6 gives 1; the Max keeps 0 and below on the first
        // character.
        var index = Math.Max(number - 1, 0) / LevelsPerCharacter;
        // Past the last character the pick is random, so repeated calls for one level may differ.
        // The array must not be empty.
        return characters[index < characters.Length ? index : Dice.Range(0, characters.Length)];
    }

    public void OpenQuickInfoCard(int infoCardIndex)
    {
        // At opened level 11 two characters are met, so only indexes 0 and 1 pass.
        if (infoCardIndex < 0 || infoCardIndex >= Math.Min(characters.Length, CharactersMet)) return;

        ShowInfoCard(infoCardIndex, isFirstTime: false, OnQuickInfoCardContinue);
    }

    public void OnQuickInfoCardContinue() => infoWindow.TurnOff();

    /// <summary>Introduces the character that was reached last, then walks on.</summary>
    public void OpenInfoCardPanel()
    {
        var isDefined = CharactersMet <= Math.Min(characters.Length, infoCardKeys.Length);
        if (!isDefined) Log.Warning($"Suitable character index is not defined at: {User.OpenedLevel}");

        if (isDefined && CharactersMet > 0 && this.Attempt(() => ShowInfoCard(CharactersMet - 1, isFirstTime: true, OnInfoCardContinue)))
        {
            // Stored only once the card was shown, so a failed introduction can be tried again.
            Preferences.SetInt(InfoCardKey, 1);
        }
        else
        {
            // Walks on without a card, so a missing character cannot stall the sequence.
            OnInfoCardContinue();
        }
    }

    public void OnInfoCardContinue()
    {
        infoWindow.TurnOff();
        After(1, () => OnInfoCardOpen?.Invoke(CharactersMet - 1));
        WalkOn();
    }

    public bool IsHaveInfoCard()
    {
        // Asking already changes the state and raises the button shield, even when the answer is
        // no; EndSequence lowers it again.
        mapState = MapState.InfoCard;
        // True at levels 6, 11, 16 and so on, just after a character's five levels. Level 1 also
        // leaves remainder 1, hence the first condition.
        return User.OpenedLevel > LevelsPerCharacter && User.OpenedLevel % LevelsPerCharacter == 1 && Preferences.GetInt(InfoCardKey) == 0;
    }

    private void ShowInfoCard(int index, bool isFirstTime, Action onContinue)
    {
        infoController ??= infoWindow.Node.Get<ProdigyInfoControl>()!;
        // An index outside either array throws here, before the window opens.
        infoController.Initialize(characters[index], infoCardKeys[index], isFirstTime, onContinue);
        infoWindow.TurnOn();
    }
}
