namespace Quandrix.ContentBuilder;

/// <summary>One entry of a file in content/sounds.</summary>
public sealed class SoundDescription
{
    public SoundLayer[] layers = [];

    /// <summary>The level of the loudest sample.</summary>
    public float peak = 0.45f;

    /// <summary>How much room echo is added.</summary>
    public float reverb;

    /// <summary>When set, the sound is this many seconds long and what rings past its end is heard at its start.</summary>
    public float loop;
}

/// <summary>The first five hold their tone; in the struck ones the overtones die first.</summary>
public enum Waveform { Sine, Triangle, Square, Saw, Noise, Bell, Metal, Mallet, Pluck }

/// <summary>One voice of a sound. Times are in seconds and pitches in hertz; a list of pitches is a sweep through them.</summary>
public sealed class SoundLayer
{
    public Waveform wave;
    public float[] pitch = [440];
    public float gain = 1;
    public float at;
    public float length = 0.2f;
    public float attack = 0.004f;
    public float release = 0.03f;

    /// <summary>The time in which it falls to about a third; 0 holds the level.</summary>
    public float decay;

    /// <summary>Rate, and depth as a share of the pitch.</summary>
    public Vector2 vibrato;

    /// <summary>Rate, and depth as a share of the level.</summary>
    public Vector2 tremolo;

    /// <summary>Keeps what is below this sweep.</summary>
    public float[] low = [];

    /// <summary>Keeps what is near this sweep, the more narrowly the higher <see cref="sharpness"/> is.</summary>
    public float[] band = [];

    public float sharpness = 1.5f;

    /// <summary>The vowels (a, e, i, o, u) that a mouth passes through.</summary>
    public string vowels = "";

    /// <summary>Above 1 the mouth is smaller than a grown-up's, below 1 larger.</summary>
    public float mouth = 1;

    /// <summary>A tune such as "C4 E4+G4 - . F#4": + makes a chord, - holds, . rests and | is ignored. The pitch given stands for A4.</summary>
    public string notes = "";

    /// <summary>The time from one note or repeat to the next.</summary>
    public float step = 0.1f;

    public int repeat = 1;

    /// <summary>How far the time, pitch and level of each note stray, from 0 to 1.</summary>
    public float scatter;

    /// <summary>The level of the last note against the first.</summary>
    public float dwindle = 1;
}
