namespace Quandrix.Engine.Scenes;

/// <summary>The parts of a frame, in order. Components' hooks run before the systems of the same phase.</summary>
public enum Phase { Input, Physics, Frame, Animation, Late, Layout, End }

/// <summary>A service (<see cref="Runtime.Service{T}"/>) that is stepped once a frame.</summary>
public interface IFrameSystem
{
    Phase Phase { get; }

    void Step();
}
