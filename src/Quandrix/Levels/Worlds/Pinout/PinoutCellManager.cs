/*
 * Draws at random whether the phone must end face up or face down, and gives that pose to the game
 * controller, which tests for it. The draw happens in OnCreate so that OnStart can already put it
 * into the question.
 */
namespace Quandrix.Levels;

/// <summary>Dig out the robot, then lay the phone the way that its screen asks for.</summary>
public sealed class PinoutCellManager : ThreeDimWorldBaseCellManager
{
    public Label questionText = null!;

    public DeviceOrientation targetOrientation { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The added 1 lets FaceDown be drawn too. The range has to stay within the two face poses,
        // because the game controller accepts no others as a win.
        targetOrientation = (DeviceOrientation)Dice.Range((int)DeviceOrientation.FaceUp, (int)DeviceOrientation.FaceDown + 1);
        ((PinoutGameController)worldController).targetOrientation = targetOrientation;
    }

    protected override void OnStart()
    {
        base.OnStart();
        questionText.Text = Translations.Get("GyroTest", "Gyro test: Orientation -") + " " + targetOrientation switch
        {
            DeviceOrientation.Portrait => "Roll Nowhere",
            DeviceOrientation.PortraitUpsideDown => "Roll Upside Down",
            DeviceOrientation.LandscapeLeft => "Roll Left",
            DeviceOrientation.LandscapeRight => "Roll Right",
            DeviceOrientation.FaceUp => Translations.Get("GyroTest_FaceUp", "Face Up"),
            DeviceOrientation.FaceDown => Translations.Get("GyroTest_FaceDown", "Face Down"),
            _ => "",
        };
    }
}
