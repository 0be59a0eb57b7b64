/*
 * Checks when DataFolderClaim.Take locks a data folder, when it goes on without the lock and when
 * it refuses to start. The test framework makes a new instance for each case, so the constructor
 * and Dispose give each one a fresh folder. Where a real disk could not easily be made to refuse,
 * a test passes its own opener, which throws what the file system would.
 */
using System.Runtime.Versioning;

namespace Mirvanta.Desktop.Tests;

public sealed class DataFolderClaimTests : IDisposable
{
    /// <summary>
    /// Passed as the HResult of an IOException; besides the message, this is what tells the two
    /// disk cases apart.
    /// </summary>
    private const int ReadOnlyFileSystem = 30, InputOutputError = 5;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "mirvanta-claim-" + Guid.NewGuid().ToString("N"));

    public DataFolderClaimTests() => Directory.CreateDirectory(_folder);

    public static TheoryData<string, string?> Refusals => new()
    {
        // What refuses, and what the start says: null where it goes on without the lock.
        { "read-only disk", null },
        { "folder not ours to write", null },
        { "lock file not ours, folder writable", "Cannot write" },
        { "disk fault", "Cannot write" },
    };

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void OneCopyHoldsAWritableFolderAndASecondIsTurnedAway()
    {
        // The block ends the first claim before the folder is claimed again, which proves that
        // disposing releases the lock. Without it, the last claim would be refused like the
        // second.
        using (var first = DataFolderClaim.Take(_folder))
        {
            Assert.True(first.Held);
            var second = Assert.Throws<StartupException>(() => DataFolderClaim.Take(_folder));
            Assert.Contains("already running", second.Message, StringComparison.Ordinal);
        }

        using var again = DataFolderClaim.Take(_folder);
        Assert.True(again.Held);
        // A lock file left by the first claim does not block the next, and no other file stays
        // behind.
        Assert.Equal([DataFolderClaim.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefused()
    {
        // No folder can be made beneath a plain file, whatever rights the user has, so this fails
        // for root as well.
        var file = Path.Combine(_folder, "a file");
        SafeFile.Write(file, "");

        var refusal = Assert.Throws<StartupException>(() => DataFolderClaim.Take(Path.Combine(file, "inside")));
        Assert.Contains("Cannot write", refusal.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A folder of one's own that has lost its write right gets it back, as the program keeps its folder private anyway: it is then
    /// written, so it must be locked. The opener refuses as the file system refuses a user other than root.
    /// </summary>
    [Fact, SupportedOSPlatform("linux"), SupportedOSPlatform("macos")]
    public void AFolderOfOnesOwnIsLockedEvenWhenItsWriteRightWasTakenAway()
    {
        File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The opener looks at the folder's mode at each call, so it succeeds only if Take has
        // given the write right back by then.
        using var claim = DataFolderClaim.Take(_folder, path => File.GetUnixFileMode(_folder).HasFlag(UnixFileMode.UserWrite)
            ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)
            : throw new UnauthorizedAccessException("Permission denied"));
        Assert.True(claim.Held);
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void OnlyAFolderThatTakesNoWritesRunsWithoutTheLock(string refusing, string? said)
    {
        // The third case refuses the lock file alone and really opens any other path, so the
        // folder still proves writable. The first two refuse every path, as does the disk fault,
        // which must nevertheless stop the start.
        Func<string, Stream> open = refusing switch
        {
            "read-only disk" => _ => throw new IOException("Read-only file system", ReadOnlyFileSystem),
            "folder not ours to write" => _ => throw new UnauthorizedAccessException("Permission denied"),
            "lock file not ours, folder writable" => path => Path.GetFileName(path) == DataFolderClaim.FileName
                ? throw new UnauthorizedAccessException("Permission denied")
                : new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write),
            _ => _ => throw new IOException("Input/output error", InputOutputError),
        };
        if (said == null)
        {
            using var claim = DataFolderClaim.Take(_folder, open);
            Assert.False(claim.Held);
        }
        else
        {
            var refusal = Assert.Throws<StartupException>(() => DataFolderClaim.Take(_folder, open));
            Assert.Contains(said, refusal.Message, StringComparison.Ordinal);
        }

        // Holds for both outcomes: neither running without the lock nor refusing may leave a file
        // behind, including one that the third opener really created.
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }
}
