namespace Quandrix.Levels;

/// <summary>
/// A level's piece that takes the place of one of the screen's own buttons or icons. The original is only switched off,
/// and only while the piece is in the scene, so it is back however the level ends.
/// </summary>
public sealed class StandIn : Component
{
    private Node? original;

    /// <summary>The tagged elements of the screen around a level, also those that are hidden because their reward was taken.</summary>
    public static List<Node> Elements(Node level, string tag) => level.Parent?.InParents<Canvas>()?.Node.FindObjectsWithTag(tag) ?? [];

    public static Node? Element(Node level, string tag) => Elements(level, tag).FirstOrDefault();

    /// <summary>Puts the piece where the element is. Without an element the piece stays as the content made it.</summary>
    public static void Replace(Node? element, Node piece)
    {
        if (element is null) return;

        piece.WorldPosition = element.WorldPosition;
        var standIn = piece.GetOrAdd<StandIn>();
        standIn.original = element;
        standIn.ShowOriginal(!standIn.IsRunning);
    }

    /// <summary>A tap on the piece, which must have a collider, begins the group.</summary>
    public static void HearTaps(Node piece, TransitionGroup? group) => piece.Add<MenuButtonClickListener>().SetClickTransitions(group);

    /// <summary>Does what the real button does, so that the player loses nothing while it is borrowed.</summary>
    public void PressOriginal()
    {
        if (original is not { IsActiveInScene: true } || original.Get<Button>() is not { Interactable: true } button) return;

        SoundStep.Play(button.sound);
        button.onClick.Invoke(original);
    }

    protected override void OnEnable() => ShowOriginal(false);

    protected override void OnDisable() => ShowOriginal(true);

    private void ShowOriginal(bool shown)
    {
        if (!original.Exists()) return;

        original.Get<Image>()?.Enabled = shown;
        original.Get<Button>()?.Enabled = shown;
    }
}
