/*
 * Works out a level's score from a table of consecutive segments. GetScore finds the segment that
 * holds the level, subtracts the levels before it, and lets the segment read its curve at the
 * remainder.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Says what a level is worth.</summary>
public interface ILevelScoreCalculator
{
    float GetScore(int level);
}

public enum SegmentType { AnimCurve }

/// <summary>A run of levels and their scores.</summary>
public abstract record LevelScoreSegment(int LevelsCount)
{
    public abstract float GetScore(int levelElapsed);
}

/// <summary>Scores that follow a curve, whose value 1 stands for <paramref name="NormScore"/>.</summary>
public sealed record CurveScoreSegment(int LevelsCount, AnimationCurve Curve, float NormScore) : LevelScoreSegment(LevelsCount)
{
    /// <summary>
    /// The cast keeps the division from dropping its fraction: level 5 of 20 reads the curve at
    /// 0.25. The clamp holds levels beyond the count at the curve's end.
    /// </summary>
    public override float GetScore(int levelElapsed) =>
        NormScore * Curve.GetValueForNormalized(Math.Clamp((float)levelElapsed / LevelsCount, 0, 1));
}

/// <summary>A score table in segments, the last of which covers every later level.</summary>
public sealed record LevelScoreCalculator(LevelScoreCalculator.ScoreSegmentGroup[] Segments) : ILevelScoreCalculator
{
    public const string DEFAULT_NAME = "LevelScoreCalculator";

    /// <summary>
    /// Null when there is no such resource.
    /// </summary>
    public static LevelScoreCalculator? Default =>
        Resources.Exists(DEFAULT_NAME + ".json") ? Resources.Shared(DEFAULT_NAME + ".json", Json.Parse<LevelScoreCalculator>) : null;

    public float GetScore(int level) => GetSegmentForLevel(level, out var baseLevel).GetScore(level - baseLevel);

    /// <summary>
    /// With counts 10 and 20 before the last segment, level 12 falls in the second with base 10,
    /// and level 35 in the last with base 30. At least one segment is required.
    /// </summary>
    public LevelScoreSegment GetSegmentForLevel(int level, out int baseLevel)
    {
        baseLevel = 0;
        foreach (LevelScoreSegment segment in Segments[..^1])
        {
            if (level < baseLevel + segment.LevelsCount)
                return segment;
            baseLevel += segment.LevelsCount;
        }

        return Segments[^1];
    }

    public readonly record struct ScoreSegmentGroup(CurveScoreSegment CurveScoreSegment, SegmentType Type = SegmentType.AnimCurve)
    {
        public LevelScoreSegment Value =>
            Type == SegmentType.AnimCurve ? CurveScoreSegment : throw new ArgumentOutOfRangeException(nameof(Type));

        public static implicit operator LevelScoreSegment(ScoreSegmentGroup group) => group.Value;
    }
}
