namespace Mirvanta.Games.MathCross;

/// <summary>The base of this game's managers, which outlive its scenes.</summary>
public abstract class SingletonMath<T> : PersistentSingleton<T> where T : SingletonMath<T>;

/// <summary>This game's way to the stored settings.</summary>
public sealed class PrefManagerMath : PlainPrefs;

/// <summary>This game's timed routines.</summary>
public sealed class SimpleCoroutineMath : SimpleCoroutine
{
    /// <summary>Plays a preset tween. One that the presets lack jumps to its end.</summary>
    public static IEnumerator Play(TweenInfo tween, Action<float> onFrame) =>
        MoveTowardsEnumerator(tween.curve ?? AnimationCurve.Linear, onFrame, time: tween.time);
}

/// <summary>Integer helpers.</summary>
public static class PrimitiveExtensions
{
    /// <summary>Sets the last digits to 0, toward zero.</summary>
    public static int FloorTo(this int value, int digit) => value - value % (int)Math.Pow(10, digit);
}

/// <summary>The brackets of an expression.</summary>
public static class CharConstants
{
    public const char LEFT_BRACKET = '(';
    public const char RIGHT_BRACKET = ')';
}

/// <summary>Tells the characters of an expression apart.</summary>
public static class CharExtensions
{
    public static bool IsNumber(this char c) => char.IsNumber(c);

    public static bool IsPrimaryArithmeticOperator(this char c) => c is '+' or '-' or '/' or 'x';

    public static bool IsBrackets(this char c) => c is CharConstants.LEFT_BRACKET or CharConstants.RIGHT_BRACKET;
}

/// <summary>Curve helpers.</summary>
public static class AnimationCurveExtensions
{
    /// <summary>The value at a share of the way from the first key to the last.</summary>
    public static float GetValueForNormalized(this AnimationCurve curve, float n) =>
        curve.Evaluate(float.Lerp(curve.Keys.Min(key => key.Time), curve.Keys.Max(key => key.Time), n));
}

/// <summary>Tells an inspector to show a member only while another has a certain value. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null) : Attribute
{
    public string PropertyToCheck => propertyToCheck;

    public object? CompareValue => compareValue;
}
