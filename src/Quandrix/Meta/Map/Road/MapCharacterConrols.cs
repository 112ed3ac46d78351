namespace Quandrix.Meta;

/// <summary>A character who waits by the road, covered until it is met when character hiding is on.</summary>
public sealed class MapCharacterConrols : MapButtonClickManager
{
    public int infoCardIndex;
    public TransitionGroup? transition;
    public Node hiddenImage = null!;

    /// <summary>The pictures that show who it is.</summary>
    public Image[] portraits = [];

    /// <summary>Shown once its info card can be read.</summary>
    public Node infoBadge = null!;

    private bool IsMet => infoCardIndex < MapLevelControls.CharactersMet;

    protected override void OnCreate() => MapLevelControls.OnInfoCardOpen += Reveal;

    protected override void OnEnable()
    {
        infoBadge.Active = IsMet;
        foreach (var portrait in portraits) portrait.Sprite = MapLevelControls.Instance.characters[infoCardIndex];
    }

    protected override void OnStart() => hiddenImage.Active = Settings.IsCharacterHidingEnabled && !IsMet;

    protected override void OnDestroy() => MapLevelControls.OnInfoCardOpen -= Reveal;

    private void Reveal(int index)
    {
        if (Settings.IsCharacterHidingEnabled && hiddenImage.Active && index == infoCardIndex) transition?.Begin();
    }
}
