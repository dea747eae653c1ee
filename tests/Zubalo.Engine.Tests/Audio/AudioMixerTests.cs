/*
 * Checks the mixer through what a silent device reports as playing. The constructor builds a fresh
 * mixer over forty one-second effects and four loops, and each test asks for sounds, moves time on
 * with Wait and compares the device's list. Time passes only through Wait, so the lengths and
 * fades can be worked out exactly.
 */
using Zubalo.Engine.Audio;

namespace Zubalo.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    private readonly SilentAudioDevice _device = new();
    private readonly AudioMixer _mixer;

    public AudioMixerTests()
    {
        var sounds = Enumerable.Range(0, 40).ToDictionary(n => $"hit{n}", _ => new SoundInfo(1f, Loops: false));
        sounds["drill"] = sounds["sea"] = sounds["calm"] = sounds["storm"] = new SoundInfo(1f, Loops: true);
        _mixer = new(_device, new SoundIndex(sounds)) { MusicCrossFadeSeconds = 0.5f };
    }

    [Fact]
    public void AnEffectEndsSoonerAtAHigherPitchAndALoopOnlyWhenStopped()
    {
        var (plain, high, loop) = (_mixer.Play("hit0"), _mixer.Play("hit1"), _mixer.Play("drill"));
        high.Pitch = 2f;

        // At pitch 2 the one-second hit1 lasts 0.5 s and is gone by now, while hit0 has 0.4 s
        // left.
        Wait(0.6f);
        Assert.Equal([plain, loop], _device.Playing);
        Wait(5f);
        Assert.Equal([loop], _device.Playing);
        loop.Stop();
        Assert.Empty(_device.Playing);
    }

    [Fact]
    public void NewMusicCrossFadesAtItsCategorysVolume()
    {
        _mixer.PlayMusic("calm");
        Wait(1f);
        _mixer.SetCategoryVolume(AudioCategory.BGM, 0.5f);
        _mixer.PlayMusic("storm");

        // Half of the 0.5 s cross-fade has passed, so each track is at half of the category's 0.5,
        // which is 0.25.
        Wait(0.25f);
        Assert.Equal([0.25f, 0.25f], _device.Playing.Select(sound => MathF.Round(sound.Gain, 2)));
        Wait(0.3f);
        Assert.Equal(("storm", 0.5f), _device.Playing.Select(sound => (sound.Id, sound.Gain)).Single());
    }

    [Fact]
    public void StoppingTheMusicFadesTheAmbienceWithIt()
    {
        _mixer.PlayMusic("calm");
        _mixer.PlayAmbience("sea");
        Wait(1f);
        _mixer.StopCategory(AudioCategory.BGM, 0.8f);

        // The 0.8 s fade still has 0.1 s to run, so both loops must still be there.
        Wait(0.7f);
        Assert.Equal(2, _device.Playing.Count);
        Wait(0.2f);
        Assert.Empty(_device.Playing);
    }

    [Fact]
    public void AFloodOfEffectsIsCappedWithoutCuttingOffALoop()
    {
        var loop = _mixer.Play("drill");
        for (var n = 0; n < 50; n++)
        {
            // Each of hit0 to hit38 is asked for once and hit39 eleven times, which presses on
            // both the total cap and the cap on copies.
            _mixer.Play($"hit{Math.Min(n, 39)}");
            Wait(1f / 60);
        }

        Assert.True(loop.IsPlaying);
        Assert.Equal(AudioMixer.MaxEffects, _device.Playing.Count);
        Assert.Equal(AudioMixer.MaxCopies, _device.Playing.Count(sound => sound.Id == "hit39"));
    }

    [Fact]
    public void AnEffectAskedForTwiceInAFrameSoundsOnceButEachLoopKeepsItsOwner()
    {
        Sound[] sounds = [_mixer.Play("hit0"), _mixer.Play("hit0"), _mixer.Play("drill"), _mixer.Play("drill")];

        Assert.Equal(sounds[1..], _device.Playing);
    }

    private void Wait(float seconds)
    {
        // Rounding keeps float error from adding a frame: 0.7 s must be 42 frames, even if the
        // product comes out slightly above 42.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            _mixer.Advance(1f / 60);
        }
    }
}
