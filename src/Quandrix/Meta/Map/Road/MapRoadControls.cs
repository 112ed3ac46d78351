namespace Quandrix.Meta;

/// <summary>The road: a few live blocks that follow the camera, their level buttons, and the character on them.</summary>
public sealed partial class MapRoadControls : MonoSingleton<MapRoadControls>
{
    // The height of a block.
    private const float stepPosValue = 50.6f;

    private const float FirstBlockY = 5;
    private const float ThresholdDistance = 0.75f * stepPosValue;

    /// <summary>Used in turn, without end.</summary>
    public RoadBlock[] bgList = [];

    public Template numberCanvas = null!;
    public Window topObject = null!;

    /// <summary>How many blocks are live. With fewer than four, the two thresholds would undo each other.</summary>
    public int maxElemanOnList = 4;

    public float topObjYPos;

    private readonly List<BgNumberControl> numberBgList = [];
    private readonly Dictionary<int, BgNumberControl> bgImagePool = [];
    private readonly List<int> baseNumberList = [1];
    private readonly List<NumberButtonControls> numberButtonList = [];
    private CameraScrollControl cameraScrollControl = null!;
    private Node numbers = null!;

    // The index of the block above the topmost live one.
    private int numberCounter;

    /// <summary>The camera height below which another block is needed; 0 at the foot of the road.</summary>
    public float DownThreshold { get; private set; }

    public float UpThreshold { get; private set; }
    public bool IsEnableButton { get; private set; } = true;

    private static UserProfile User => ProfileManager.Instance.User;

    public void AddNewBgUp() => UpdateListandPositions(GetNextObject(numberCounter++), isUp: true);

    public void AddNewBgDown() => UpdateListandPositions(GetNextObject(--numberCounter - maxElemanOnList), isUp: false);

    public void CheckToAddNumberButton(NumberButtonControls button)
    {
        ShowState(button, isOpenedLevelFree: true);
        numberButtonList.Add(button);
    }

    /// <summary>None while its block has not been made.</summary>
    public NumberButtonControls? GetNumberButton(int level) => numberButtonList.Find(button => button.ButtonNumber == level);

    public Vector2 GetButtonPosition(int level) => GetNumberButton(level)?.Node.WorldPosition ?? Vector2.Zero;

    public int GetUserCurrentLevel() => User.OpenedLevel;

    public Node GetNumberCanvas() => numbers;

    // Claimed now, because it is also asked for while the map is hidden.
    protected override void OnCreate() => _ = Instance;

    protected override void OnStart()
    {
        cameraScrollControl = Scene.Find<CameraScrollControl>()!;
        currentLevelNo = User.LevelIndex;
        numbers = numberCanvas.Instantiate(Node);

        var block = 0;
        while (currentLevelNo >= BaseNumberOf(block + 1)) block++;
        numberCounter = Math.Max(block - 1, 0);
        for (var i = 0; i < maxElemanOnList; i++) AddNewBgUp();

        var position = GetButtonPosition(currentLevelNo);
        cameraScrollControl.Enabled = true;
        cameraScrollControl.SetDefaultPosition(position);
        StandAt(GetNumberButton(currentLevelNo));
        CharacterIdleMove();
        topObject.Node.Position = new(0, topObjYPos);
    }

    private static void ShowState(NumberButtonControls button, bool isOpenedLevelFree)
    {
        if (User.PassedLevels.Exists(level => level.LN == button.ButtonNumber)) button.MarkWon();
        else if (isOpenedLevelFree && button.ButtonNumber == User.OpenedLevel) button.UnlockLevel();
        else button.LockLevel();
    }

    private int BaseNumberOf(int index)
    {
        while (baseNumberList.Count <= index) baseNumberList.Add(baseNumberList[^1] + bgList[(baseNumberList.Count - 1) % bgList.Length].buttons);
        return baseNumberList[index];
    }

    private BgNumberControl GetNextObject(int index)
    {
        index = Math.Max(index, 0);
        if (!bgImagePool.TryGetValue(index, out var block))
        {
            var bgImagePosition = new Vector2(0, FirstBlockY + (index * stepPosValue));
            var node = bgList[index % bgList.Length].block.Instantiate(Node, made => made.Position = bgImagePosition);
            block = bgImagePool[index] = node.Get<BgNumberControl>()!;
            block.BaseNumber = BaseNumberOf(index);
            block.SetNumberPositions();
        }

        block.Node.Active = true;
        return block;
    }

    /// <summary>Adds a live block at one end of the road, and hides the one too many at the other.</summary>
    private void UpdateListandPositions(BgNumberControl block, bool isUp)
    {
        numberBgList.Insert(isUp ? numberBgList.Count : 0, block);
        if (numberBgList.Count > maxElemanOnList)
        {
            var place = isUp ? 0 : maxElemanOnList;
            numberBgList[place].Node.Active = false;
            numberBgList.RemoveAt(place);
        }

        var down = numberBgList[0].Node.Y + ThresholdDistance;
        DownThreshold = down < stepPosValue ? 0 : down;
        UpThreshold = numberBgList[^1].Node.Y - ThresholdDistance;
    }
}
