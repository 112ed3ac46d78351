namespace Quandrix.Meta;

/// <summary>Which panel of the daily challenge is up.</summary>
public enum DailyState { Idle, Start, Play, Exit, Fail, Success, Hint }
