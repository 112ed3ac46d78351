namespace Quandrix.Levels;

/// <summary>The script of a level that is played in a world of its own: it passes the world's outcome on to the game.</summary>
public abstract class WorldCellManager : BaseCellManager
{
    public AudioSource? firstSfxSource;
    public Template threeDimWorldObject = null!;

    /// <summary>What the level around the world does when the world is lost.</summary>
    public ContentEvent onFailure = new();

    public Node worldInstance => worldController.Node;
    public ThreeDimWorldControllerBase worldController { get; private set; } = null!;

    public virtual void OnSuccess() => Succeed();

    public virtual void OnFailure()
    {
        Fail();
        onFailure.Invoke();
    }

    /// <summary>For a button that lets the player start again.</summary>
    public void ResetWorld() => worldController.Reset();

    protected abstract ThreeDimWorldControllerBase CreateWorld();

    protected override void OnCreate()
    {
        worldController = CreateWorld();
        worldController.OnSuccessDelegate += OnSuccess;
        worldController.OnFailureDelegate += OnFailure;
    }

    protected override void OnStart()
    {
        base.OnStart();
        firstSfxSource?.Play();
    }
}
