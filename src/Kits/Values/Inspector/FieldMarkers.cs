// Markers that tell an inspector how to draw a field. They only hold their arguments; the running program never reads them.
namespace Mirvanta.Kits.Values.Attributes;

public enum ConditionType { Show, Enable }

public enum CompareOperator { Equal, GreaterThan, LessThan, GreaterThanOrEqual, LessThanOrEqual }

public enum MessageType { None, Info, Warning, Error }

/// <summary>
/// The members are single bits so that they combine: Android | iOS is 3, which Platforms in
/// ScriptableSymbolsFieldAttribute splits again. A new member needs the next free bit, 4.
/// </summary>
[Flags]
public enum BuildTargetGroup { Android = 1, iOS = 2 }

/// <summary>
/// Derived markers inherit this usage unless they declare their own: fields and properties only,
/// and one marker of each type on a member, since AllowMultiple is false by default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class FieldMarker : Attribute
{
    /// <summary>
    /// About 0.165. It must stay a constant, because FooterLogo uses it as a default argument.
    /// </summary>
    internal const float Grey = 42 / 255f;

    protected static Color DefaultColor => new(Grey, Grey, Grey, 0.5f);
}

public abstract class SimpleFoldAttribute : FieldMarker;

public sealed class SpriteFoldAttribute(float height = -1, float offsetWidth = 20, string? propertyPath =
    null, float minIfPropertyPathWidth = 400) : SimpleFoldAttribute
{
    /// <summary>
    /// Zero and negative heights both give 100, and so does the default of -1.
    /// </summary>
    public float Height => height <= 0 ? 100 : height;
    public float OffsetWidth => offsetWidth;
    public string? PropertyPath => propertyPath;
    public float MinIfPropertyPathWidth => minIfPropertyPathWidth;
}

public abstract class BaseConditionAttribute(ConditionType type) : FieldMarker
{
    public ConditionType Type => type;
}

public sealed class ConditionAttribute(
    string propertyToCheck, object? compareValue = null, ConditionType type = ConditionType.Show, CompareOperator compareOperator =
        CompareOperator.Equal)
    : BaseConditionAttribute(type)
{
    public string PropertyToCheck => propertyToCheck;
    public object? CompareValue => compareValue;
    public CompareOperator Operator => compareOperator;
}

public sealed class BoxAttribute(bool forceRemoveSpaceForFold = false) : FieldMarker
{
    /// <summary>
    /// The Color initializer runs first, and this body then replaces its value. The other
    /// constructor therefore leaves the half-transparent grey of DefaultColor.
    /// </summary>
    public BoxAttribute(float r, float g, float b, float a, bool forceRemoveSpaceForFold = false) : this(forceRemoveSpaceForFold) =>
        Color = new(r, g, b, a);
    public bool ForceRemoveSpaceForFold => forceRemoveSpaceForFold;
    public bool HasColor => true;
    public Color Color { get; } = DefaultColor;
}

public sealed class ForceExpandAttribute : FieldMarker;

public sealed class HideFieldAttribute : FieldMarker;

public sealed class HelpBoxAttribute(string message, MessageType type = MessageType.Info) : FieldMarker
{
    public string Message => message;
    public MessageType Type => type;
}

public sealed class RequiredAttribute(string? message = null) : FieldMarker
{
    public string Message => string.IsNullOrEmpty(message) ? "Required!" : message;
}

public sealed class InlineAttribute(float minWidth = 400, bool drawBox = false) : FieldMarker
{
    /// <summary>
    /// Three or more numbers choose this constructor: Inline(1, 0, 0) has alpha 1, a drawn box and
    /// a minimum width of 500. Inline(250) takes the primary constructor instead, with no box and
    /// DefaultColor.
    /// </summary>
    public InlineAttribute(float r, float g, float b, float a = 1, float minWidth = 500) : this(minWidth, true) => Color = new(r, g, b, a);
    public float MinWidth => minWidth;
    public bool DrawBox => drawBox;
    public Color Color { get; } = DefaultColor;
}

public sealed class NoFoldAttribute(bool noColor, params string[]? excepts) : FieldMarker
{
    public NoFoldAttribute(params string[]? excepts) : this(false, excepts) { }
    /// <summary>
    /// Passing false for noColor keeps HasColor true, in step with the colour set here.
    /// </summary>
    public NoFoldAttribute(float r, float g, float b, float a, params string[]? excepts) : this(false, excepts) => Color = new(r, g, b, a);
    /// <summary>
    /// A lone null argument makes the params array itself null, which is read as an empty list.
    /// </summary>
    public IReadOnlyList<string> Excepts => excepts ?? [];
    public bool HasColor => !noColor;
    /// <summary>
    /// Follows the same flag as HasColor: when noColor is true, HasColor is false and this is
    /// default(Color), not the grey.
    /// </summary>
    public Color Color { get; } = noColor ? default : DefaultColor;
}

public sealed class MinMaxAttribute(float min = 0, float max = 1, bool showFields = true, bool disableField = true) : FieldMarker
{
    public float Min => min;
    public float MAX => max;
    public bool ShowFields => showFields;
    public bool DisableField => disableField;
}

/// <summary>
/// NoLabelAttribute and NoSpaceLabelAttribute derive from this and only fix the count, at 0 and
/// 200. A lookup by this type finds them as well, so code that reads LettersCount must accept 0.
/// </summary>
public class ShortLabelAttribute(int lettersCount = 1) : FieldMarker
{
    public int LettersCount => lettersCount;
}

public sealed class NoLabelAttribute() : ShortLabelAttribute(0);

public sealed class NoSpaceLabelAttribute() : ShortLabelAttribute(200);

public abstract class ButtonField(string name, float width = -1, string icon = "", ButtonField.Direction direction =
    ButtonField.Direction.Right) : FieldMarker
{
    public enum Direction { Right, Bottom }
    public string Name => name;
    public float Width => width;
    public string Icon => icon;
    public Direction ButtonDirection => direction;
}

/// <summary>
/// Fixes the width at 25 with an empty name, and leaves the direction at its default, Right.
/// </summary>
public sealed class PlayAudioAttribute() : ButtonField("", 25, "d_PlayButton On");

public sealed class ProtectedPropertyAttribute(bool show = false, string? editPath = null) : FieldMarker
{
    public bool Show => show;
    public string? EditPath => editPath;
}

public abstract class ScriptableSymbolsFieldAttribute(string path, BuildTargetGroup platform, params string[]? otherBool) : FieldMarker
{
    public string Path => path;
    /// <summary>
    /// Tests each declared member against the combined value: 3 gives Android and iOS, 2 gives iOS
    /// alone, and 0 gives an empty list. A member with the value zero would appear in every result,
    /// since HasFlag is true for zero. The list is rebuilt at each read.
    /// </summary>
    public IReadOnlyList<BuildTargetGroup> Platforms => [.. Enum.GetValues<BuildTargetGroup>().Where(group => platform.HasFlag(group))];
    /// <summary>
    /// Copied once at construction, with null taken as empty, so later changes to the passed array
    /// do not show here.
    /// </summary>
    public IReadOnlyList<string> OtherBool { get; } = [.. otherBool ?? []];
}

public sealed class ScriptableSymbolsToggleAttribute(string symbol, string path, BuildTargetGroup platform)
    : ScriptableSymbolsFieldAttribute(path, platform)
{
    public string Symbol => symbol;
}

public sealed class ScriptableSymbolsEnumAttribute(
    Type enumType, string symbolPrefix, string path, BuildTargetGroup platform, params string[]? otherBool)
    : ScriptableSymbolsFieldAttribute(path, platform, otherBool)
{
    public Type EnumType => enumType;
    public string SymbolPrefix => symbolPrefix;
}

public sealed class SectionTitleAttribute(string title, int above = 1, int below = 1) : FieldMarker
{
    public string Title => title;
    public int Above => above;
    public int Below => below;
}

public sealed class SectionFoldAttribute(string? title = null, int above = 0, int below = 0) : FieldMarker
{
    public string? Title => title;
    public int Above => above;
    public int Below => below;
}

public sealed class StringDropDown(params Type[] types) : FieldMarker
{
    public IReadOnlyList<Type> Types => types;
}

public sealed class ToggleGroupAttribute(string path, string? name = null, bool drawFull = false) : FieldMarker
{
    public string Path => path;
    public string? Name => name;
    public bool DrawFull => drawFull;
}

public sealed class UseTabAttribute(params string[]? hideFields) : FieldMarker
{
    /// <summary>
    /// A null array becomes an empty list, so a reader can loop over it without a test.
    /// </summary>
    public IReadOnlyList<string> HideFields => hideFields ?? [];
}
