/*
 * Kills a writing process at varied moments and checks that what it had committed is still there
 * and whole. The test assembly is its own victim: the test starts it with dotnet and a folder,
 * which runs Main. Each round then opens the same folder in the test's process, and closes it
 * before the next victim starts.
 */
using System.Diagnostics;

namespace Mirvanta.Engine.Tests;

public sealed class CrashTests
{
    private const string File = "save.txt";
    private const int Repeats = 20_000;

    /// <summary>The victim: writes one number everywhere, frame after frame, and announces each once its frame is over.</summary>
    private static void Main(string[] args)
    {
        using var app = Open(args[0]);
        // Goes on from the stored number, so the numbers keep rising over the rounds.
        for (var n = StoredSettings.GetInt("plain") + 1; ; n++)
        {
            StoredSettings.SetInt("plain", n);
            SaveStore.Save("secret", n, "password");
            // With so many copies, a file cut short has fewer parts, and one mixed from two writes
            // has two distinct numbers.
            DataFiles.Write(File, string.Join(',', Enumerable.Repeat(n, Repeats)));
            app.Frame(0.01f);
            Console.WriteLine(n);
        }
    }

    [Fact]
    public void AKilledProcessKeepsEveryCommittedValueAndTearsNoFile()
    {
        var folder = Directory.CreateTempSubdirectory("mirvanta-").FullName;
        for (var round = 0; round < 50; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(CrashTests).Assembly.Location, folder]) { RedirectStandardOutput = true };
            using var victim = Process.Start(start)!;
            // Waiting for the first line ensures that at least one frame was committed before the
            // kill.
            var first = victim.StandardOutput.ReadLine();
            Thread.Sleep(round % 17);
            victim.Kill();
            victim.WaitForExit();
            // The last part is empty or a line cut short, so the one before it is the last whole
            // line: "5\n6\n" gives 6.
            var announced = Invariant.Int((first + "\n" + victim.StandardOutput.ReadToEnd()).Split('\n')[^2]);

            using var app = Open(folder);
            var numbers = DataFiles.Load(File, text => text.Split(','))!;
            // One more than announced is right too, for the kill may fall after the commit and
            // before the line is printed.
            Assert.InRange(StoredSettings.GetInt("plain"), announced, announced + 1);
            Assert.Equal(StoredSettings.GetInt("plain"), SaveStore.Load<int>("secret", "password"));
            Assert.Equal(Repeats, numbers.Length);
            Assert.InRange(Invariant.Int(Assert.Single(numbers.Distinct())), announced, announced + 1);
            Assert.Empty(DataFiles.Trouble.SetAside);
            Assert.Empty(DataFiles.Trouble.SetAsideValues);
        }

        Directory.Delete(folder, recursive: true);
    }

    private static App Open(string folder) => new(new AppOptions { DataFolder = folder, AssetsFolder = folder });
}
