/*
 * Checks messaging, key trees, presets with themes, layout paths and state snapshots, each on a
 * few objects built inside the test. The tests share no state: those that need nodes or the log
 * start their own Player, which ends with the test. Catalogue and Entry fill in the generic tree.
 */
using Mirvanta.Kits.Values.Infos;
using Mirvanta.Kits.Values.Messaging;
using Mirvanta.Kits.Values.Trees;

namespace Mirvanta.Kits.Values.Tests;

public sealed class FrameworkTests
{
    [Fact]
    public void EventsCommandsAndQueriesReachTheirListenersOnce()
    {
        using var player = Player.Showing(() => new Node());
        var (heard, raised, query) = (new List<string>(), new Event(), new Query { Name = "Moves" });
        raised.Raised += _ => heard.Add("plain");
        // Bound callbacks are heard before plain handlers, although this one is added second.
        raised.Bind(source => heard.Add($"bound {source.Caller}"), this);
        raised.Raise("me", null);
        ICommandItem command = new Command { Action = item => heard.Add($"command {item.GetArgs<int>()}") };
        command.Execute(7);
        Assert.Equal(["bound me", "plain", "command 7"], heard);

        Assert.Equal(0, query.Ask<int, string>("left"));
        Assert.True(player.HasLogged("No Runner Found For:Moves"));
        query.Runner = text => ((string)text!).Length;
        Assert.Equal(4, query.Ask<int, string>("left"));
    }

    [Fact]
    public void AKeyThatOnlyADescendantHoldsIsUpdatedThere()
    {
        var (root, child, grandchild) = (new Catalogue(), new Catalogue(), new Catalogue());
        (child.Parent, grandchild.Parent) = (root, child);
        root.Add("a", 1);
        grandchild.Add("b", 2);
        Assert.Equal(2, root["b"]);
        // The root does not hold b itself, so the update goes down two levels to the grandchild's
        // entry. Had the root been given a copy, HasKey would still find it after the children are
        // cleared.
        root.UpdateItem("b", 3);
        Assert.Equal((3, 3, 9), (root["b"], grandchild["b"], root.Get("c", 9)));

        // Only the root's list is emptied; child.Parent is not touched here. After OnEdited the
        // child must count as a root itself, with the grandchild still under it.
        root.ChildItems.Clear();
        root.OnEdited();
        Assert.Equal((false, child), (root.HasKey("b"), grandchild.Root));
        // Add accepts the second a; the duplicate fails only when the key is read.
        root.Add("a", 4);
        Assert.Throws<ArgumentException>(() => root["a"]);
    }

    [Fact]
    public void PresetComponentsFollowTheirSetWhileEnabledAndAThemeAppliesThemAfresh()
    {
        var (colors, numbers) = (new ColorPresets(), new ValuePresets());
        colors.Entries.Add(new() { Key = "K", Value = Palette.Coral });
        numbers.Entries.Add(new() { Key = "K", Value = 0.25f });
        var (box, label) = (new Box(Color.Black.WithAlpha(0.5f)), new Label("", Styles.Body));
        using var player = Player.Showing(() => new Node().With(
            box.With(new ColorPreset("K", ignoreAlpha: true) { Presets = colors },
                new ValuePropertyPreset("K", 1, "Parent.Alpha", label) { Presets = numbers }),
            label.With(
                new TextPreset("K", "0", "Score: {0}") { Presets = new PresetAdapter<string, float>(numbers) }, new IntPreset("K"))));
        player.Frames();
        // Coral takes the box's own alpha of 0.5 because of ignoreAlpha. The path Parent.Alpha
        // starts at the label, so 0.25 lands on the node that holds it.
        Assert.Equal((Palette.Coral.WithAlpha(0.5f), "Score: 0.25", 0.25f), (box.Color, label.Shown, label.Parent!.Alpha));
        Assert.True(player.HasLogged("Presets Not Registered"));

        // With its colour preset off, the box must keep Coral when the theme brings Sky, while the
        // label still goes from 0.25 to 1.
        box.DisablePresetIfExist<Color>();
        (colors.Entries[0].Value, numbers.Entries[0].Value) = (Palette.Sky, 1);
        new Themes(new Theme("Day", "day", [colors, numbers])).LoadTheme("day");
        Assert.Equal((Palette.Coral.WithAlpha(0.5f), "Score: 1"), (box.Color, label.Shown));
        Assert.ThrowsAny<Exception>(() => Themes.LoadTheme(new Theme("Out", "x/../../../../out", [])));
    }

    /// <summary>
    /// Empty parts are dropped, the shorter list is filled up with __Default__, and group and path
    /// parts alternate: a, b, __Default__ with x, y, z gives x/a/y/b/z/__Default__. The group path
    /// lacks the last part.
    /// </summary>
    [Theory]
    [InlineData("Stats/Speed", "Main", "Main/Stats/__Default__/Speed", "Main/Stats/__Default__")]
    [InlineData("a//b/", "x/y/z", "x/a/y/b/z/__Default__", "x/a/y/b/z")]
    [InlineData("", "", "__Default__/__Default__", "__Default__")]
    public void LayoutPathsArePaddedAndInterleaved(string path, string groupPath, string full, string fullGroup) =>
        Assert.Equal((full, fullGroup), new Attributes.Tab(path, groupPath) is var tab ? (tab.FullPath, tab.FullGroupPath) : default);

    [Fact]
    public void ASnapshotRestoresOnlyTheNodeItWasTakenOf()
    {
        var (node, other, animator, states) = (new Node(), new Node().Hidden(), new Animator(), new StateInfos());
        using var player = Player.Showing(() => new Node().With(node.With(new Node().With(animator)), other));
        // Taken while both are on, the snapshot must also cover the animator, which sits on a
        // child of node.
        states.AddState("scene", new StateInfo("on", [SceneObjectStateInfo.CreateInfo(node)]));
        (node.Active, animator.Enabled) = (false, false);
        new[] { node, other }.ForEach(states.GetState("scene", "on").SceneObjectInfos![0].Restore);
        Assert.Equal((true, true, false), (node.Active, animator.Enabled, other.Active));
        Assert.Throws<ArgumentOutOfRangeException>(() => states.UpdateState("scene", default, "off"));
    }

    private sealed record Entry(string Key, int Value) : IKeyAndValue<string, int>;

    private sealed class Catalogue : KeyBasedTreeCollection<string, int, Entry>
    {
        protected override Entry CreateKeyAndValue(string key, int value) => new(key, value);
    }
}
