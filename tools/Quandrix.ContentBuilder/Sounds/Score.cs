/*
 * Lays a layer's tune out in slots, one step apart, and yields a note for each name in a slot. The
 * notes are made lazily and draw on the caller's random numbers, so both the order of enumeration
 * and the number of draws affect the sound.
 */
namespace Quandrix.ContentBuilder;

/// <summary>A note to play: when, for how long, and the factors on its layer's pitch and level.</summary>
internal readonly record struct Note(float Start, float Length, float Pitch, float Gain);

/// <summary>Turns a layer's tune and repeats into notes.</summary>
internal static class Score
{
    private static readonly string[] scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static IEnumerable<Note> Of(SoundLayer layer, Random random)
    {
        // Without a tune the single A4 has the factor 1, so the layer's own pitch sounds.
        var tune = layer.notes == "" ? ["A4"] : layer.notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var slots = Enumerable.Repeat(tune, layer.repeat).SelectMany(slot => slot).ToArray();
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is "." or "-") continue;

            // With a length of 0.2 and a step of 0.1, the C4 of "C4 - - E4" lasts 0.4 s.
            var held = slots.Skip(i + 1).TakeWhile(slot => slot == "-").Count();
            foreach (var name in slots[i].Split('+'))
            {
                // A scatter of 0.2 delays a note by up to 0.2 steps, moves its pitch by up to 0.1
                // octave either way and takes up to 14% off its level. The floor of 1 in the last
                // line avoids dividing by zero for a single slot.
                yield return new(
                    layer.at + ((i + Stray()) * layer.step),
                    layer.length + (held * layer.step),
                    PitchOf(name) * MathF.Pow(2, Stray() - (layer.scatter / 2)),
                    layer.gain * (1 - (0.7f * Stray())) * float.Lerp(1, layer.dwindle, i / Math.Max(1f, slots.Length - 1)));
            }
        }

        float Stray() => layer.scatter * random.NextSingle();
    }

    private static float PitchOf(string name)
    {
        var semitone = name.Length > 1 && char.IsAsciiDigit(name[^1]) ? Array.IndexOf(scale, name[..^1]) : -1;
        // The factor is relative to A4, which has index 9 in the scale: C5 gives 2 to the power 1
        // - 9/12, about 1.19. The octave is a single digit.
        return semitone >= 0 ? MathF.Pow(2, name[^1] - '4' + ((semitone - 9) / 12f)) : throw new FormatException($"'{name}' is not a note");
    }
}
