/*
 * Checks stored values, binders, the value registry, kept music, preset sets and random picks.
 * xUnit makes a new instance of the class for each test, so each gets a fresh Player from the
 * field and Dispose ends it. The Set helper turns JSON into the preset sets that two of the tests
 * use.
 */
namespace Mirvanta.Kits.Values.Tests;

public sealed class ValueTests : IDisposable
{
    private readonly Player _player = Player.Showing(() => new Node());

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AValueIsStoredUnderItsIdAndRaisesInOrderEvenWhenUnchanged()
    {
        var (value, heard) = (new Vector2IntValue(new(1, 2)) { Id = "spot" }, new List<string>());
        value.Binder.Bind(_ => heard.Add("typed"), this);
        value.Changed += _ => heard.Add("event");
        value.BaseBinder.Bind(_ => heard.Add("base"), this);
        value.Set(new(1, 2));
        // The order is base, event, typed, the reverse of how they were added, and setting an
        // equal value still raises all three.
        Assert.Equal(["base", "event", "typed"], heard);

        value.Set(new(5, 6));
        new IntValue { Id = "passing", IsTemp = true }.Set(3);
        _player.Restart();
        // The default is (1, 2) again, so reading (5, 6) shows that the value came back from the
        // settings after the restart.
        var again = new Vector2IntValue(new(1, 2)) { Id = "spot" };
        Assert.Equal((new Vector2Int(5, 6), false), (again.Get(), StoredSettings.HasKey("passing")));
        again.ClearValue();
        Assert.Equal((new Vector2Int(1, 2), false), (again.Get(), StoredSettings.HasKey("spot")));
    }

    [Fact]
    public void ABinderTakesOneCallbackAnOwnerAndMayBeChangedWhileRaising()
    {
        var (binder, heard, other) = (new Binder<int>(), "", new object());
        binder.Bind(_ => binder.UnBind(this), this);
        binder.Bind(_ => heard += "a", other);
        binder.Bind(_ => heard += "b", "id");
        Assert.Throws<InvalidOperationException>(() => binder.Bind(_ => { }, other));
        // The first callback unbinds itself during this raise, and a and b must still be heard.
        // The second raise gives b, then c, because a callback bound again goes to the end: ab and
        // bc make abbc.
        binder.Raised(1);
        binder.UnBind(other);
        binder.Bind(_ => heard += "c", other);
        binder.Raised(2);
        Assert.Equal("abbc", heard);
    }

    [Fact]
    public void TheRegistryLooksThroughChildrenAndFailsOnceOnADuplicate()
    {
        var own = new IntValue();
        var registry =
            new Values
            {
                Items = { new("A", own) },
                Children =
                { new Values { Items = { new("B", new BoolValue()), new("A", new IntValue()) } } }
            };
        // A is held by both the registry and its child, so the first lookup throws. Later lookups
        // work, and the registry's own item wins.
        Assert.Throws<ArgumentException>(() => registry["A"]);
        // A holds an int, so asking for it as bool gives null without a log line. Keys are
        // case-sensitive, so b is not found, and that is logged.
        Assert.True(registry["A"] == own && registry.Get<bool>("B") != null && registry.Get<bool>("A") == null && registry["b"] == null);
        Assert.True(_player.HasLogged("Value Key NotFound:b") && !_player.HasLogged("Value Key NotFound:A"));
    }

    [Fact]
    public void KeptMusicFollowsItsSwitchAndLeavesWithItsScenes()
    {
        var (tune, scene) = (Tunes.Gameplay[1], Scenes.ActiveIndex);
        var music = _player.App.Stage.Add(new BackgroundMusic(tune, "id", [scene]));
        _player.Open("Test");
        // The first music outlives the scene change, so a second one with the same id is destroyed
        // as it is added.
        Assert.True(_player.App.Stage.Add(new BackgroundMusic(tune, "id", [scene])).IsDestroyed);
        Assert.Same(tune, _player.App.Mixer.Music);
        AudioSettings.ToggleEnable(AudioType.Music);
        Assert.NotSame(tune, _player.App.Mixer.Music);
        _player.Open(HubSetup.MenuScene);
        Assert.True(music.IsDestroyed);
    }

    [Fact]
    public void ChildSetsWinAliasesResolveAndCyclesFail()
    {
        var set = Set("""
            {"childPresets": [{"keyAndValues": [{"key": "A", "value": 1}]}, {"keyAndValues": [{"key": "A", "value": 2}]}],
             "keyAndValues": [{"key": "A", "value": 3}, {"key": "B", "useAnotherPreset": true, "sourcePresetKey": "A"},
                              {"key": "C", "useAnotherPreset": true, "sourcePresetKey": "Z"}]}
            """);
        // The first child's 1 beats the second child's 2 and the set's own 3, and B follows A to
        // it. C exists but its source does not, so it gives 0 and not the fallback; only the
        // missing key Z gives 7.
        Assert.Equal((1f, 1f, 0f, 7f, false, true),
            (set["A"], set["B"], set.Get("C", 7), set.Get("Z", 7), set.HasSelfContained("A"), set.HasSelfContained("B")));
        var cycle = Assert.Throws<InvalidOperationException>(() => Set("""{"keyAndValues": [{"key": "A", "useAnotherPreset": true, "sourcePresetKey": "A"}]}"""));
        Assert.Equal("Cycling keys:A", cycle.Message);
    }

    [Fact]
    public void AKeptPresetIgnoresEditsAndALiveOneAnnouncesThem()
    {
        const string Key = "GRID_SPACING";
        PresetValue<float> kept = new(Key), live = new(Key, cache: false);
        // Reading kept.Value here fixes it at the shipped number; a first read after the edit
        // would find 99.
        var (shipped, heard, set) = (kept.Value, new List<float> { live.Value }, (ValuePresets)PresetServer.Get<float>()!);
        live.Binder.Bind(heard.Add, this);
        set.ChildPresets.Add(Set($$"""{"keyAndValues": [{"key": "{{Key}}", "value": 99}]}"""));
        set.OnEdited();
        set.ChildPresets[0].OnEdited();
        Assert.Equal([shipped, 99], heard);
        Assert.Equal(shipped, kept.Value);
        kept.ForceUpdate();
        Assert.Equal((99f, 4), (kept.Value, new PresetValue<int>(Key, 4).Value));
    }

    [Fact]
    public void RandomPicksKeepTheirPromises()
    {
        int[] items = [1, 2, 3];
        // Nothing is drawn until the result is enumerated, so the exception comes from First and
        // not from this call.
        var tooMany = items.GetRandom(4, allowRepeating: true);
        Assert.Throws<InvalidOperationException>(() => tooMany.First());
        Assert.Equal(items, items.GetRandom(3).Order());
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(2, items.GetRandomWithProbabilities([0, 5, 0])));
        // The picks must all be one item; five separate draws at equal weights would agree only
        // once in 81 times.
        Assert.Single(items.GetRandomWithProbabilities([1, 1, 1], 5).Distinct());
    }

    private static ValuePresets Set(string json) => Json.Read(json, document =>
    {
        var set = new ValuePresets();
        set.Read(document);
        return set;
    });
}
