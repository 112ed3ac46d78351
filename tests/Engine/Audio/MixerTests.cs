/*
 * Checks the mixer, the clips, the synthesiser and the built sound files by their samples. Some
 * tests pull output with Mixer.Read and compare the numbers, while others move the clock with Pass
 * and look at IsPlaying or at the names in Mixer.Played.
 */
using Quandrix.ContentBuilder;

namespace Quandrix.Tests;

public sealed class MixerTests : MotionFixture
{
    [Fact]
    public void Loud_sounds_are_limited_and_a_stop_does_not_click()
    {
        var source = Stage.Add<AudioSource>();
        var loud = new AudioClip("loud", [.. Enumerable.Repeat(short.MaxValue, Mixer.SampleRate)]);
        var output = new float[1000];
        source.PlayOneShot(loud);
        // Two sounds at full scale add up to about 2, so only the limiter can bring the output
        // under 1.
        source.PlayOneShot(loud);
        Mixer.Read(output);
        Assert.All(output, sample => Assert.InRange(sample, 0.9f, 1));

        source.Stop();
        Mixer.Read(output);
        // The fade may never rise and may fall by at most 0.01 a sample, so going from 1 to 0
        // takes at least 100 of the 1000 samples.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal((1, 0), (MathF.Round(output[0]), output[^1]));
    }

    [Fact]
    public void A_sound_ends_by_the_clock_unless_it_loops_and_the_step_obeys_its_switch()
    {
        var once = Stage.Add(new AudioSource { Clip = AudioClip.Load("SoundFX/Click"), PlayOnEnable = true });
        var looping = Stage.Add(new AudioSource { Clip = AudioClip.Load("pop"), PlayOnEnable = true, Loop = true });
        Assert.True(once.IsPlaying);
        Pass(1);
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));

        var hen = Make("TransitionGroup: { steps: [sound: cluck] }");
        hen.BeginTransitions();
        Pass(0.1f);
        SoundStep.SoundFX = false;
        hen.BeginTransitions();
        // The second round ran with the switch off, so cluck is listed once.
        Assert.Equal(["click", "pop", "cluck"], Mixer.Played);
        Assert.Null(AudioClip.Load("../sounds/pop"));
    }

    [Fact]
    public void The_built_sounds_neither_clip_nor_click()
    {
        var music = AudioClip.Load("BackgroundMusic/1")!;
        Assert.True(music.Length >= 30);
        // The last sample is followed by the first when the music loops, so a large step between
        // them would be heard as a click.
        Assert.InRange(music.Samples[0] - music.Samples[^1], -500, 500);
        Assert.All(Directory.GetFiles(ReadOnlyData.PathOf("sounds"), "*.wav"), file =>
        {
            var samples = WaveFile.Read(file);
            // The cast to int matters: Math.Abs of the lowest short throws an overflow.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 5000, 30000);
            if (!file.EndsWith(music.Name + ".wav", StringComparison.Ordinal)) Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 300);
        });
    }

    [Fact]
    public void The_music_is_read_from_its_file_as_it_plays_and_loops_without_a_gap()
    {
        var music = AudioClip.Load("BackgroundMusic/1")!;
        var tail = new short[100];
        Assert.Equal(10, music.Read(music.SampleCount - 10, tail));
        Assert.Equal(music.Samples[^10..], tail[..10]);

        // At half volume nothing reaches the limiter's knee.
        var source = Stage.Add(new AudioSource { Clip = music, Loop = true, Volume = 0.5f });
        var from = music.Length - (100f / Mixer.SampleRate);
        source.PlayFrom(from);
        var output = new float[300];
        Mixer.Read(output);
        // Worked out from the same float as the position given to PlayFrom, so that rounding
        // cannot shift the expected samples against the played ones. About 100 come from the end
        // and the other 200 from the beginning.
        var start = (int)(long)(from * Mixer.SampleRate);
        var expected = music.Samples[start..].Concat(music.Samples).Take(300).Select(sample => 0.5f * sample / 32768f);
        Assert.Equal(expected, output, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Fact]
    public void A_written_note_sounds_at_its_pitch()
    {
        var samples = Synthesiser.Render(new() { layers = [new() { notes = "C5", length = 1 }] });
        // Counts the rises through zero, one for each wave, in the first second. C5 is about
        // 523.25 Hz.
        Assert.InRange(samples.Take(Mixer.SampleRate).Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 521, 525);
    }
}
