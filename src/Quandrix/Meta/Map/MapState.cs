namespace Quandrix.Meta;

/// <summary>The step that the way back to the map has reached. The map takes taps only while idle.</summary>
public enum MapState { Idle, InfoCard, MapGift, LuckyWheel, BonusMap, DailyReward }
