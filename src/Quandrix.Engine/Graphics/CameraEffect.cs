namespace Quandrix.Engine.Graphics;

/// <summary>Changes the finished picture of the camera on its node.</summary>
public abstract class CameraEffect : Component
{
    /// <summary>The result may have any size; it is stretched over the view.</summary>
    public abstract Texture Apply(Texture source);
}
