/*
 * Turns a description into 16-bit samples. Render has Score list the notes of all layers, lets
 * Play add each into one shared buffer, then treats that buffer as a whole: echo, rumble, fade,
 * loop and final level, in that order. One random generator with a fixed seed serves both the
 * scores and the oscillators, so a change in the order of draws changes the sound.
 */
namespace Quandrix.ContentBuilder;

/// <summary>Makes the samples of a described sound; the same description always gives the same ones.</summary>
public static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    /// <summary>
    /// Pitch, filters and envelope are worked out once in so many samples, which saves work; the
    /// level glides between these points.
    /// </summary>
    private const int SamplesPerTuning = 16;
    private const float ReverbTail = 0.7f;
    private const float ShortestRamp = 0.001f;

    public static short[] Render(SoundDescription sound)
    {
        var random = new Random(1);
        // The list is walked twice below. Without ToList each walk would draw new random numbers
        // and give other notes.
        var notes = sound.layers.SelectMany(layer => Score.Of(layer, random).Select(note => (Layer: layer, Note: note))).ToList();
        if (notes.Count == 0) throw new FormatException("it has no notes");

        var seconds = notes.Max(played => played.Note.Start + played.Note.Length) + (sound.reverb > 0 ? ReverbTail : 0.01f);
        // The buffer is at least as long as the loop, so a loop longer than its notes ends in
        // silence. The extra sample makes up for rounding down.
        var samples = new float[(int)(Math.Max(seconds, sound.loop) * Rate) + 1];
        foreach (var (layer, note) in notes) Play(layer, note, random, samples.AsSpan((int)(note.Start * Rate), (int)(note.Length * Rate)));

        if (sound.reverb > 0) AddReverb(samples, sound.reverb);
        RemoveRumble(samples);
        // The fade follows the echo and the rumble filter because both can ring on to the end of
        // the buffer. It precedes the wrapping, so that the part folded onto the start ends at
        // zero.
        FadeOut(samples.AsSpan(samples.Length - (int)((sound.reverb > 0 ? ReverbTail / 2 : 0.01f) * Rate)));
        if (sound.loop > 0) samples = Wrapped(samples, (int)Math.Round((double)sound.loop * Rate));

        var loudest = samples.Max(MathF.Abs);
        // Zero is not a normal number, so this keeps the division below from giving an infinite
        // gain.
        if (!float.IsNormal(loudest)) throw new FormatException("it is silent");

        // With a peak of 0.45 and a loudest sample of 2, the gain is about 7373 and that sample
        // becomes 14745. The cap of 0.95 keeps the result within a short.
        var gain = Math.Clamp(sound.peak, 0, 0.95f) * short.MaxValue / loudest;
        return Array.ConvertAll(samples, sample => (short)MathF.Round(sample * gain));
    }

    private static void Play(SoundLayer layer, Note note, Random random, Span<float> output)
    {
        var oscillator = new Oscillator(layer.wave, random);
        var (low, band, throat, lips) = (new Filter(), new Filter(), new Filter(), new Filter());
        var formants = layer.vowels.Select(FormantsOf).ToArray();
        var (throatSweep, lipsSweep) = (Array.ConvertAll(formants, pair => pair.X), Array.ConvertAll(formants, pair => pair.Y));
        var (level, levelStep) = (0f, 0f);
        for (var i = 0; i < output.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var (time, share) = ((float)i / Rate, (float)i / output.Length);
                oscillator.Tune(note.Pitch * Sweep(layer.pitch, share) * (1 + (layer.vibrato.Y * float.SinPi(2 * layer.vibrato.X * time))), time);
                // Aims at the envelope's value one tuning ahead and gets there in equal steps. The
                // level starts from 0, so a note does not begin with a click.
                levelStep = ((note.Gain * Envelope(layer, time + ((float)SamplesPerTuning / Rate), note.Length)) - level) / SamplesPerTuning;
                low.Tune(Sweep(layer.low, share), 0.7f);
                // The band moves with the note's pitch, while the low sweep above stays at the
                // frequencies given. An empty sweep tunes its filter to 0, but that filter is then
                // not used below.
                band.Tune(note.Pitch * Sweep(layer.band, share), layer.sharpness);
                throat.Tune(layer.mouth * Sweep(throatSweep, share), 4);
                lips.Tune(layer.mouth * Sweep(lipsSweep, share), 6);
            }

            var sample = oscillator.Next();
            if (formants.Length > 0) sample = 2 * (throat.Pass(sample).Band + (0.8f * lips.Pass(sample).Band));
            if (layer.band.Length > 0) sample = band.Pass(sample).Band;
            if (layer.low.Length > 0) sample = low.Pass(sample).Low;
            // Adds to the buffer, because the notes of chords and layers overlap.
            output[i] += sample * (level += levelStep);
        }
    }

    /// <summary>
    /// A product of attack, release, decay and tremolo. The shortest ramp keeps an attack or
    /// release of 0 from dividing by zero. A tremolo depth of 0.5 swings between the full level and
    /// half of it, starting at full.
    /// </summary>
    private static float Envelope(SoundLayer layer, float time, float length) =>
        Ease.Sine.At(time / Math.Max(layer.attack, ShortestRamp))
        * Ease.Sine.At((length - time) / Math.Max(layer.release, ShortestRamp))
        * (layer.decay > 0 ? MathF.Exp(-time / layer.decay) : 1)
        * (1 - (layer.tremolo.Y * (1 - float.CosPi(2 * layer.tremolo.X * time)) / 2));

    /// <summary>Glides through evenly spaced frequencies by equal musical steps.</summary>
    private static float Sweep(float[] points, float share)
    {
        // An empty sweep gives 0 and a single point holds steady.
        if (points.Length < 2) return points.FirstOrDefault();

        var place = share * (points.Length - 1);
        // Keeps the last segment in use when the share reaches 1. For 200 to 800 Hz, a share of
        // 0.5 gives 400 and not 500, since equal steps multiply; points must therefore be above 0.
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    /// <summary>The two resonances by which the ear tells a vowel.</summary>
    private static Vector2 FormantsOf(char vowel) => vowel switch
    {
        'a' => new(780, 1250),
        'e' => new(530, 1850),
        'i' => new(320, 2300),
        'o' => new(500, 860),
        'u' => new(320, 720),
        _ => throw new FormatException($"'{vowel}' is not a vowel"),
    };

    /// <summary>Echoes of unrelated lengths, each duller than the one before.</summary>
    private static void AddReverb(float[] samples, float amount)
    {
        // Every delay line is fed from this untouched copy, so the echoes run side by side and do
        // not feed one another.
        var dry = samples.ToArray();
        foreach (var delay in (int[])[1327, 1693, 2039, 2411, 2897])
        {
            var line = new float[delay];
            var dulled = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                // The slot still holds what was written one delay earlier, so it must be read
                // before the next line overwrites it. The running average dulls each pass, and the
                // factor of 0.7 makes the echo die away.
                dulled += 0.55f * (line[i % delay] - dulled);
                line[i % delay] = dry[i] + (0.7f * dulled);
                samples[i] += 0.3f * amount * dulled;
            }
        }
    }

    private static void RemoveRumble(float[] samples)
    {
        var drift = 0f;
        // The drift slowly follows the signal and is taken away from it, which removes a constant
        // offset and very slow swings but leaves faster ones nearly whole.
        for (var i = 0; i < samples.Length; i++) samples[i] -= drift += 0.003f * (samples[i] - drift);
    }

    private static void FadeOut(Span<float> tail)
    {
        // The last factor is exactly 0: a tail of four samples gets 0.75, 0.5, 0.25 and 0.
        for (var i = 0; i < tail.Length; i++) tail[i] *= 1 - ((i + 1f) / tail.Length);
    }

    private static float[] Wrapped(float[] samples, int length)
    {
        var loop = new float[length];
        // With a length of 100 and 130 samples, the last 30 are added onto the first 30, so the
        // ringing carries across the seam.
        for (var i = 0; i < samples.Length; i++) loop[i % length] += samples[i];
        return loop;
    }
}
