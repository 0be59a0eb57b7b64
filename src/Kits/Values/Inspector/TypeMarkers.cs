// Markers that give a type its inspector's trimmings and its place in a dashboard.
namespace Mirvanta.Kits.Values.Attributes;

/// <summary>
/// Not a TypeMarker, because it goes on methods and TypeMarker is limited to classes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ButtonAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}

/// <summary>
/// Derived markers inherit this usage: classes only, and one of each marker type on a class.
/// Inherited is true by default, so a reflection lookup that includes base classes finds the
/// markers of ObjectScriptable on its subclasses too.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class TypeMarker : Attribute;

/// <summary>
/// The default is the grey of FieldMarker at full alpha, where DefaultColor has half.
/// </summary>
public sealed class FooterLogo(float r = FieldMarker.Grey, float g = FieldMarker.Grey, float b = FieldMarker.Grey, float a = 1) : TypeMarker
{
    public string LogoName => "HALVOX";
    public Color Color => new(r, g, b, a);
}

public sealed class ScriptLogo : TypeMarker
{
    public string LogoName => "HALVOX";
}

public sealed class HideScriptField : TypeMarker;

public class TypeMessageAttribute(string message) : TypeMarker
{
    public string Message => message;
}

/// <summary>
/// A class may carry this together with DashboardMessageAttribute, since they are different types,
/// so a lookup by TypeMessageAttribute can find more than one.
/// </summary>
public sealed class DashboardTabMessageAttribute(string message) : TypeMessageAttribute(message);

public sealed class DashboardMessageAttribute(string message, bool forInstance = true) : TypeMessageAttribute(message)
{
    public bool ForInstance => forInstance;
}

public sealed class ObjectMessageAttribute(string propertyPath) : TypeMarker
{
    public string PropertyPath => propertyPath;
}

public sealed class TreeBasedResourceItem(string childrenName) : TypeMarker
{
    public string ChildrenName => childrenName;
}

/// <summary>
/// Classes such as HierarchyIconSettings pass these values by parameter name, so renaming a
/// constructor parameter in a derived marker breaks its users.
/// </summary>
public abstract class BaseDashboardItemAttribute(string path, string tabPath, int order, string? displayName) : TypeMarker
{
    public string Path => path;
    public string TabPath => tabPath;
    public int Order => order;
    public string? DisplayName => displayName;
}

public sealed class DashboardTypeAttribute(string path = "", string tabPath = "", int order = 0, string? displayName = null)
    : BaseDashboardItemAttribute(path, tabPath, order, displayName);

/// <summary>
/// A first unnamed argument is the file name here, but the path in DashboardTypeAttribute.
/// </summary>
public sealed class DashboardResourceItemAttribute(
    string fileName = "", string path = "", string tabPath = "", string subFolderPath = "", int order = 0, string? displayName = null)
    : BaseDashboardItemAttribute(path, tabPath, order, displayName)
{
    public string FileName => fileName;
    public string SubFolderPath => subFolderPath;
}

/// <summary>
/// Only the property name is required. Name is held apart from DisplayName, which goes to the base.
/// </summary>
public sealed class DashboardResourceListAttribute(
    string propertyName, string name = "", string path = "", string tabPath = "", string subFolderPath = "", int order =
        0, string? displayName = null)
    : BaseDashboardItemAttribute(path, tabPath, order, displayName)
{
    public string PropertyName => propertyName;
    public string Name => name;
    public string SubFolderPath => subFolderPath;
}
