namespace Quandrix.Workbench;

/// <summary>The game did not do what a check or a script expected.</summary>
public sealed class WorkbenchException(string reason) : Exception(reason);
