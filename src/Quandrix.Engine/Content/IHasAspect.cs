namespace Quandrix.Engine.Content;

/// <summary>A component with a shape of its own: a node given one number as its size takes that shape, the number being its longer side.</summary>
public interface IHasAspect
{
    /// <summary>Width over height.</summary>
    float Aspect { get; }
}
