/*
 * Finds the checkout's root once, by climbing from the running program's folder to the nearest one
 * that holds Mirvanta.slnx, and builds the assets path and partial copies of the assets from it.
 */
namespace Mirvanta.Harness;

/// <summary>The checkout that the tests and tools run from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    internal static string CopyAssets(IEnumerable<string> folders, string destination)
    {
        foreach (var file in folders.SelectMany(folder =>
            Directory.EnumerateFiles(Path.Combine(Assets, folder), "*", SearchOption.AllDirectories)))
        {
            // The path relative to Assets keeps the folder tree in the copy. File.Copy throws when
            // the file is already there, so the folders must not overlap.
            var copy = Path.Combine(destination, Path.GetRelativePath(Assets, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return destination;
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the top of the drive, which ends the climb with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Mirvanta.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This runs only from inside the repository.");
        return folder.FullName;
    }
}
