namespace Quandrix.Meta;

// The character's bobbing and its walk from button to button.
public sealed partial class MapRoadControls
{
    private const float WalkSeconds = 1;
    private const float EffectSeconds = 2;

    // How high above its button the character stands.
    private const float jumpValue = 4;

    public MapPointerControl character = null!;
    public Template nextLevelEffect = null!;
    public AudioClip? characterMoveClip;

    /// <summary>The level at which the character stands, or to which it is walking.</summary>
    public int currentLevelNo;

    public int GetCurrentLevelNo() => currentLevelNo;

    public void SetCameraPositionToCharacter() => cameraScrollControl.TweenCameraToPosition(character.Node.Y);

    /// <summary>Walks to the profile's level: silently when that level is about to start, and else as the reward for a win.</summary>
    public void MoveCharacterToNextPosition(bool levelStartMove, bool playFirstTime)
    {
        if (!playFirstTime && character.CurrentLevelIndex == User.LevelIndex)
        {
            UnlockOpenedLevel();
            return;
        }

        // A newly opened level keeps its lock until the character gets there.
        var stays = currentLevelNo == User.LevelIndex;
        foreach (var button in numberButtonList) ShowState(button, isOpenedLevelFree: stays || User.LevelIndex != User.OpenedLevel);
        if (stays) return;

        character.Node.StopTweens(nameof(Node.Position));
        currentLevelNo = User.LevelIndex;
        if (GetNumberButton(currentLevelNo) is not { } target) return;

        var destination = Above(target.Node.WorldPosition);
        cameraScrollControl.SetCameraPosition(target.Node.WorldPosition, isCheckNewBg: true);
        cameraScrollControl.SetChracterThreshold(destination.Y);
        if (!levelStartMove)
        {
            IsEnableButton = false;
            After(WalkSeconds, () => IsEnableButton = true);
            AudioManager.Instance.PlaySFX(characterMoveClip);
        }

        var isPassed = target.IsPassed;
        var celebrates = playFirstTime ? !isPassed : isPassed && User.LevelIndex == User.OpenedLevel;
        character.WalkTo(destination, WalkSeconds).Then(() => Arrive(target, celebrates));
    }

    private static Vector2 Above(Vector2 button) => button + new Vector2(0, jumpValue);

    private void Arrive(NumberButtonControls target, bool celebrates)
    {
        CharacterIdleMove();
        target.UnlockLevel();
        IsEnableButton = true;
        character.SetCharacterImage();
        character.CurrentLevelIndex = target.ButtonNumber;
        if (celebrates) PassedLevelAnim(currentLevelNo);
        UnlockOpenedLevel();
    }

    private void UnlockOpenedLevel() => GetNumberButton(User.OpenedLevel)?.UnlockLevel();

    private void CharacterIdleMove()
    {
        var node = character.Node;
        cameraScrollControl.SetChracterThreshold(node.Y);
        node.MoveYTo(node.Y + 1, 1).Eased(Ease.Sine).Yoyo();
    }

    private void PassedLevelAnim(int level) => nextLevelEffect.Instantiate(Node, effect => effect.Position = GetButtonPosition(level)).Destroy(EffectSeconds);
}
