namespace Quandrix.Frame;

public static class CameraExtensions
{
    /// <summary>The part of the world that the camera shows on the whole screen.</summary>
    public static Rect OrthographicBounds(this Camera camera)
    {
        var size = Screen.Size * (2 * camera.OrthographicSize / Screen.Height);
        return new(camera.Node.WorldPosition - (size / 2), size);
    }
}
