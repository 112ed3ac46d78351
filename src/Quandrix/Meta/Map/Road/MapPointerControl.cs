/*
 * Shows the player's picture on the road and moves it between buttons. MapRoadControls decides
 * when and where it walks, and on arrival refreshes the picture and sets CurrentLevelIndex. That
 * number is later compared with the profile's level to tell whether another walk is due.
 */
namespace Quandrix.Meta;

/// <summary>The player's character on the road.</summary>
public sealed class MapPointerControl : MapButtonClickManager
{
    private static readonly PerRun<MapPointerControl?> instance = new();

    public Image spCharacter = null!;

    /// <summary>The hops that go with a walk.</summary>
    public TransitionGroup? walkTransitions;

    public static MapPointerControl? Instance => instance.Value;

    /// <summary>The level at which it last arrived.</summary>
    public int CurrentLevelIndex { get; set; }

    private static int LevelIndex => ProfileManager.Instance.User.LevelIndex;

    public void SetCharacterImage() => spCharacter.Sprite = MapLevelControls.Instance.GetCharacterSprite(LevelIndex);

    public void SetFacebookImage(Sprite sprite) => spCharacter.Sprite = sprite;

    public Sprite? GetCurrentSprite() => spCharacter.Sprite;

    public Tween WalkTo(Vector2 position, float seconds)
    {
        // The pictures look to the left.
        spCharacter.Flip = position.X > Node.X;
        walkTransitions?.Begin();
        // The caller chains the arrival to this tween; the lean is turned separately by
        // MapRoadControls.
        return Node.MoveTo(position, seconds).Eased(Ease.Sine);
    }

    public override void OnClick()
    {
        Log.Info("<TEST> SetMapLevel called MapPointerControl.OnClick");
        // The road changes currentLevelNo as a walk begins, so a tap on the way already gives the
        // level being walked to.
        MapLevelControls.Instance.SetMapLevel(MapRoadControls.Instance.currentLevelNo);
        OvikManager.Instance.ShowBigNative();
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        SetCharacterImage();
        CurrentLevelIndex = LevelIndex;
    }
}
