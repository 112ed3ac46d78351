/*
 * Sets up the pairing game and holds what its other halves share: the toys by name, the camera,
 * the hatch and the count of toys left. OnStart fixes the limits and the table's depth first,
 * since spawning draws places from them, and finds the hatch controller, which names the toys.
 * From then on the lids move each frame, a timer tidies the toys, and finger calls lift and drop
 * them.
 */
namespace Quandrix.Levels;

/// <summary>
/// A tray of toys, two of each, that the player carries pair by pair to a hatch. It sits on the camera,
/// so x runs right, y up the screen and z down to the table.
/// </summary>
public sealed partial class TableTopPairingGameController : ThreeDimWorldControllerBase
{
    private const string ItemTag = "Target";
    /// <summary>
    /// With limits of 5 and 7.5 and a depth of 15, toys appear within 2 sideways, within 3 up or
    /// down, and between depths 9 and 15.
    /// </summary>
    private const float SpawnShare = 0.4f;

    /// <summary>One template for each pair.</summary>
    public Template[] TableTopObjects = [];

    public Node Target = null!;
    public Node LeftLid = null!;
    public Node RightLid = null!;

    /// <summary>Its z is the depth at which a toy is carried.</summary>
    public Node LiftPositionIndicator = null!;

    public AudioSource AudioPlayer = null!;
    public AudioClip? OpeningClip;
    public AudioClip? PickClip;
    public AudioClip? AcceptClip;
    public AudioClip? RejectClip;
    public AudioClip? DoorOpeningClip;
    public AudioClip? DoorClosingClip;

    /// <summary>
    /// Accepted toys stay in here but are made inactive, so whoever walks through it has to check
    /// Active.
    /// </summary>
    private readonly Dictionary<string, Node> tableTopObjectInstances = [];
    private PerspectiveCamera cameraComponent = null!;
    private TableTopPairingTargetController TargetController = null!;

    /// <summary>
    /// Falls by two once an accepted pair has sunk; reaching zero wins the level.
    /// </summary>
    public int numberOfRemainingItems { get; private set; }

    /// <summary>
    /// TablePosition holds two depths, not a place: X is the table's and Y the near end from which
    /// depth is measured.
    /// </summary>
    private float TableDepth => TablePosition.X - TablePosition.Y;

    public void SpawnObjects()
    {
        foreach (var (index, template) in TableTopObjects.Index())
        {
            for (var order = 1; order <= 2; order++)
            {
                var item = InstantiateObjectRandomly(template);
                // The two names of a pair differ only in their last character, as in item_3_1 and
                // item_3_2; IsInPair cuts it off and compares the rest.
                item.Name = TargetController.GetItemName(index, order);
                tableTopObjectInstances.Add(item.Name, item);
            }
        }

        numberOfRemainingItems = tableTopObjectInstances.Count;
        PlayClip(OpeningClip, isOnShot: true);
    }

    public Node InstantiateObjectRandomly(Template template) => template.Instantiate(Node, item => (item.Tag, item.Position3D) = (ItemTag, RandomPlace()));

    public void PlayClip(AudioClip? clip, bool isOnShot)
    {
        if (clip is null) return;

        if (isOnShot)
        {
            AudioPlayer.PlayOneShot(clip);
            return;
        }

        // The source has one such clip at a time, so the closing sound of the lids replaces the
        // opening one.
        AudioPlayer.Clip = clip;
        AudioPlayer.Play();
    }

    protected override void OnStart()
    {
        (LeftLidInitPosition, RightLidInitPosition) = (LeftLid.Position3D, RightLid.Position3D);
        ViewportLimits = new(5, 7.5f);
        TablePosition = new(15, 0);
        cameraComponent = Node.Get<PerspectiveCamera>()!;
        TargetController = Target.Get<TableTopPairingTargetController>()!;
        TargetController.GameController = this;
        SpawnObjects();
        // An indicator at z = 3 over a depth of 15 gives 0.2, so a touch at x = 5 on the table
        // carries the toy at x = 1, on the same line of sight.
        elevationCoefficient = (LiftPositionIndicator.Z - TablePosition.Y) / TableDepth;
        Every(TidyingInterval, TidyingInterval, KeepInReach);
    }

    protected override void OnFrame() => MoveLids();

    private static Body3D BodyOf(Node item) => item.Get<Body3D>()!;

    private static float Within(float limit) => Dice.Range(-limit, limit);

    private Vector3 RandomPlace() =>
        new(Within(SpawnShare * ViewportLimits.X), Within(SpawnShare * ViewportLimits.Y), Dice.Range(TablePosition.X - (SpawnShare * TableDepth), TablePosition.X));
}
