namespace Quandrix.Engine.Input;

/// <summary>A scripted player could not do what it was told, as no real one could have.</summary>
public sealed class GestureException(string message) : Exception(message);
