namespace Quandrix.Meta;

// The character's bobbing and its walk from button to button.
public sealed partial class MapRoadControls
{
    private const float WalkSeconds = 1;
    private const float EffectSeconds = 2;

    // The half of the road's width in which the pin stays whole.
    private const float HalfWidth = 12.7f;
    private static readonly Vector2 buttonCentre = new(0.25f, -0.6f);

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

        var stance = StanceAt(target);
        var destination = target.Node.WorldPosition + stance.Offset;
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
        character.Node.TurnTo(stance.Angle, WalkSeconds);
        character.spCharacter.Node.TurnTo(-stance.Angle, WalkSeconds);
        character.WalkTo(destination, WalkSeconds).Then(() => Arrive(target, celebrates));
    }

    /// <summary>Puts the character by its button at once.</summary>
    private void StandAt(NumberButtonControls? button)
    {
        var stance = button is null ? new(new(0, PinStance.Height), 0) : StanceAt(button);
        character.Node.Position = (button?.Node.WorldPosition ?? Vector2.Zero) + stance.Offset;
        character.Node.Angle = stance.Angle;

        // The pin leans, but the face in it stays upright.
        character.spCharacter.Node.Angle = -stance.Angle;
    }

    /// <summary>The middles of the buttons on the live blocks, where a tap finds them.</summary>
    public IEnumerable<Vector2> ButtonCentres(NumberButtonControls? except = null) =>
        numberButtonList.Where(button => button != except && button.Node.IsActiveInScene).Select(button => button.Node.WorldPosition + buttonCentre);

    private PinStance StanceAt(NumberButtonControls button)
    {
        var characters = Scene.FindAll<MapCharacterConrols>().Select(other => other.Node.WorldPosition);
        return PinStance.By(button.Node.WorldPosition, ButtonCentres(except: button).Concat(characters), HalfWidth);
    }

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
