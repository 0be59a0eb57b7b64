/*
 * Guards two rules of structure, one by reading the project files under src and one by reflecting
 * over the built assemblies. Each query collects the offenders as text, so a failing test names
 * them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Xml.Linq;

namespace Mirvanta.Desktop.Tests;

public sealed class HouseRulesTests
{
    /// <summary>
    /// Ordered from the lowest floor up; a folder's index is its floor, so moving a name changes
    /// which references are allowed.
    /// </summary>
    private static readonly string[] Floors = ["Engine", "Look", "Hub", "StandIns", "Kits", "Games", "Desktop"];

    private static string Source => Path.Combine(Repository.Root, "src");

    [Fact]
    public void ReferencesOnlyPointDown()
    {
        // A reference within one floor counts as upward too. Games (5) may refer to Engine (0),
        // but not the reverse.
        var upward =
            from project in Directory.EnumerateFiles(Source, "*.csproj", SearchOption.AllDirectories)
            from reference in XDocument.Load(project).Descendants("ProjectReference")
            let target = reference.Attribute("Include")!.Value.Replace("$(RepositoryRoot)", Repository.Root + "/", StringComparison.Ordinal)
            where FloorOf(Path.GetFullPath(target, Path.GetDirectoryName(project)!)) >= FloorOf(project)
            select $"{Path.GetFileName(project)} -> {target}";
        Assert.Empty(upward);
    }

    [Fact]
    public void NoStateIsStaticButTheCurrentApp()
    {
        // Constants pass, and so do readonly fields unless they hold a Behaviour. Generated types
        // are left out because the compiler keeps static caches in them, for lambdas among others.
        var statics =
            from file in Directory.EnumerateFiles(AppContext.BaseDirectory, "Mirvanta*.dll")
            where !file.EndsWith(".Tests.dll", StringComparison.Ordinal)
            from type in Assembly.LoadFrom(file).GetTypes()
            where !IsGenerated(type)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(Behaviour)))
            select $"{type.Name}.{field.Name}";
        Assert.Equal(["App.t_current"], statics);
    }

    private static int FloorOf(string path) =>
        Array.IndexOf(Floors, Path.GetRelativePath(Source, path).Split(Path.DirectorySeparatorChar)[0]);

    /// <summary>
    /// Looks through the enclosing types as well, since a type nested in a generated one need not
    /// carry the attribute itself.
    /// </summary>
    private static bool IsGenerated(Type? type) =>
        type != null && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || IsGenerated(type.DeclaringType));
}
