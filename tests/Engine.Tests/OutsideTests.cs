/*
 * Checks what reaches beyond the program: web requests to a loopback server, addresses handed to
 * the platform's browser, and the samples the mixer produces. Requests are started first and
 * looked at after frames have run, since their results arrive with the frames. The sound test asks
 * the mixer for samples directly and judges them by their numbers, so it needs no sound device.
 */
namespace Mirvanta.Engine.Tests;

/// <summary>The network, the browser and the loudspeaker.</summary>
public sealed class OutsideTests
{
    [Fact]
    public void RequestsSucceedFailAndTimeOutWithoutHoldingUpFrames()
    {
        using var player = Player.Showing(() => new Node());
        var png = player.App.Stage.Capture();
        // Null leaves a request without an answer, which is how "/stall" comes to time out.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/echo" => request.Body,
            "/picture" => new LoopbackServer.Reply(png),
            "/broken" => new LoopbackServer.Reply([], 500),
            _ => null,
        });
        var (echo, picture, broken) =
            (Web.Post(server.Url + "/echo", [new("a b", "c&d")]), Web.Get(server.Url + "/picture"), Web.Get(server.Url + "/broken"));
        player.Frames();
        // The form is encoded on its way out: the space becomes "+" and the "&" inside the value
        // becomes %26.
        Assert.Equal(("a+b=c%26d", true, false), (echo.Text, picture.Picture != null, broken.Succeeded));

        // With no patience the player does not wait for the real network, so game time alone
        // brings the timeout, between 9.9 and 10.1 seconds.
        player.NetworkPatience = TimeSpan.Zero;
        var stalled = Web.Get(server.Url + "/stall");
        player.Wait(9.9f);
        Assert.False(stalled.IsDone);
        player.Wait(0.2f);
        Assert.Equal("Request timeout", stalled.Error);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/program", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        using var player = Player.Showing(() => new Node());
        Assert.Equal((opens, opens), (Device.OpenUrl(address), player.Platform.Opened.Count == 1));
    }

    [Fact]
    public void EverySoundAtOnceOverMusicNeitherClipsNorClicksAndMuteIsSilence()
    {
        using var player = Player.Showing(() => new Node());
        var (mixer, samples) = (player.App.Mixer, new float[3 * Mixer.SampleRate]);
        foreach (var effect in VorsAudioManager.Instance.SfxList)
            AudioSource.PlayClip(effect.clip);
        mixer.Mix(samples);
        // The lower bound shows that something is heard; the upper one keeps the peak below full
        // scale, which is 1.
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.95f);

        // Across the loop's seam, then a cut to another track, then to silence.
        samples = new float[(int)(Tunes.Menu.Length * Mixer.SampleRate)];
        // Three seconds are already mixed, so a first piece two seconds shorter than the tune ends
        // one second past its seam. The last two seconds are for the other track and for silence.
        var second = samples.Length - 2 * Mixer.SampleRate;
        mixer.Mix(samples.AsSpan(..second));
        new AudioSource { Clip = Tunes.Gameplay[0], Loop = true }.Play();
        Assert.Same(Tunes.Gameplay[0], mixer.Music);
        mixer.Mix(samples.AsSpan(second, Mixer.SampleRate));
        mixer.MusicMuted = true;
        mixer.Mix(samples.AsSpan(^Mixer.SampleRate..));
        // A click is a jump between neighbouring samples. The lower bound rules out passing on
        // silence alone.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.001f, 0.04f);
        // Only the last half second must be silent, which leaves the music time to fade after the
        // mute.
        Assert.Equal(0, samples[^(Mixer.SampleRate / 2)..].Max(Math.Abs));
    }
}
