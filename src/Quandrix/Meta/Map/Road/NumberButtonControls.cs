/*
 * Shows one level as locked, open or won, and starts it when tapped. Its block assigns
 * ButtonNumber, the road then picks the state from the profile, and the label moves to the road's
 * shared canvas. Because the label is no longer a child of the button, it is switched on and off
 * along with it by hand. A gift box may stand on a level not yet opened, until OnMapGiftOpen names
 * that level.
 */
namespace Quandrix.Meta;

/// <summary>A level's button on the road.</summary>
public sealed class NumberButtonControls : MapButtonClickManager
{
    private const int GlowEvery = 5;

    private static readonly Vector2 labelOffset = new(0.25f, -0.45f);
    private static readonly Vector2 giftOffset = new(0.2f, 1.2f);

    public TransitionGroup unlockedLevelTransitions = null!;
    public TransitionGroup lockedLevelTransitions = null!;
    public Image lockedLevel = null!;
    public Image unlockedLevel = null!;

    /// <summary>What an unlocked button looks like once its level has been won.</summary>
    public Sprite wonSprite = null!;

    public Template giftBoxTemplate = null!;
    public Node glowEffect = null!;
    public Label numberText = null!;

    private int buttonNumber;
    private Node? giftBox;

    public int ButtonNumber
    {
        get => buttonNumber;
        set
        {
            buttonNumber = value;
            numberText.Node.Name = numberText.Text = value.Digits();
            Node.Name = "Level" + numberText.Text;
            // Levels 5, 10, 15 and so on glow.
            if (value % GlowEvery == 0) glowEffect.Active = true;
        }
    }

    /// <summary>It shows no lock.</summary>
    public bool IsPassed => !lockedLevel.Node.Active;

    private static int OpenedLevel => ProfileManager.Instance.User.OpenedLevel;

    public void UnlockLevel() => lockedLevel.Node.Active = false;

    public void LockLevel() => lockedLevel.Node.Active = true;

    public void MarkWon()
    {
        UnlockLevel();
        // LockLevel doesn't undo this: the won picture stays on unlockedLevel.
        unlockedLevel.Sprite = wonSprite;
    }

    public void SetNumberParent(Node canvas)
    {
        numberText.Node.SetParent(canvas);
        // Placed after the change of parent, in world units, so the canvas's own position doesn't
        // matter. The button must already be where it belongs, since the label doesn't follow it.
        numberText.Node.WorldPosition = Node.WorldPosition + labelOffset;
    }

    public override void OnClick()
    {
        this.Print($"{ButtonNumber}. Level");
        // The road turns this off while the character walks to its reward for a win.
        if (!MapRoadControls.Instance.IsEnableButton) return;

        // The profile decides, not the lock picture, which can stay on a newly opened level until
        // the character arrives. With OpenedLevel 7, button 8 only plays its locked transitions,
        // while 7 and below start.
        if (OpenedLevel < ButtonNumber)
        {
            lockedLevelTransitions.Begin();
            return;
        }

        unlockedLevelTransitions.Begin();
        After(0.1f, () =>
        {
            Log.Info("<TEST> NumberButtonControls.OnClick called SetMapLevel");
            MapLevelControls.Instance.SetMapLevel(ButtonNumber);
        });
    }

    /// <summary>
    /// The event is static and outlives the button, so OnDestroy has to take the handler off again.
    /// </summary>
    protected override void OnCreate() => MapLevelControls.OnMapGiftOpen += RemoveGiftBox;

    // The label lives on the shared canvas, where hundreds of them would otherwise be drawn out of sight.
    protected override void OnEnable() => numberText.Enabled = true;

    protected override void OnStart() => this.Attempt(PlaceGiftBox);

    protected override void OnDisable() => numberText.Enabled = false;

    protected override void OnDestroy() => MapLevelControls.OnMapGiftOpen -= RemoveGiftBox;

    private void PlaceGiftBox()
    {
        // ButtonNumber must be set by now, as both the level check and the gift lookup use it.
        var haveGift = Settings.MapGiftsEnabled && ButtonNumber > OpenedLevel && MapLevelControls.IsGiftWaitingAt(ButtonNumber);
        if (!haveGift) return;

        // A row that names no gift fails here, and gets no box.
        _ = MapLevelControls.GiftAt(ButtonNumber);
        giftBox = giftBoxTemplate.Instantiate(Node, box => (box.Position, box.Scale) = (giftOffset, new(0.5f)));
    }

    private void RemoveGiftBox(int level)
    {
        // Every subscribed button hears of each opened gift, so the level picks the right one;
        // without a box nothing happens.
        if (level == ButtonNumber) giftBox?.Destroy();
    }
}
