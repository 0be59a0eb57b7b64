namespace Mirvanta.Hub;

/// <summary>A goal with a counter and a prize.</summary>
public sealed record Achievement(string name, string AchievementId, int counter, int Goal, int GiftCoin, bool IsTaken);
