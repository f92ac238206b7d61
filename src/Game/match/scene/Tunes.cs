using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Game.Match;

/// <summary>Short looping tunes written as note lists and rendered to clips: the match theme and the menu themes.</summary>
public static class Tunes
{
    /// <summary>Semitones from A3 per eighth note; 99 is a rest.</summary>
    public static readonly int[] MatchTheme = [0, 7, 12, 7, 3, 10, 15, 10, 5, 12, 17, 12, 7, 14, 19, 14];

    public static readonly int[] MenuThemeA = [12, 99, 15, 17, 19, 99, 17, 15, 12, 99, 10, 12, 7, 99, 99, 99];

    public static readonly int[] MenuThemeB = [0, 4, 7, 11, 12, 11, 7, 4, 2, 5, 9, 12, 14, 12, 9, 5];

    private const int SampleRate = 22050;
    private const float Base = 220f;

    /// <summary>Renders the notes as plucked square-ish tones over a soft bass on the first note of each bar.</summary>
    public static AudioClip Loop(string name, int[] notes, float bpm)
    {
        ArgumentNullException.ThrowIfNull(notes);
        var eighth = 30f / bpm;
        var perNote = (int)(eighth * SampleRate);
        var samples = new short[perNote * notes.Length];
        for (var n = 0; n < notes.Length; n++)
        {
            var bass = Base * 0.5f * MathF.Pow(2f, notes[n - (n % 4)] == 99 ? 0 : notes[n - (n % 4)] / 12f);
            var freq = notes[n] == 99 ? 0f : Base * MathF.Pow(2f, notes[n] / 12f);
            for (var i = 0; i < perNote; i++)
            {
                var t = i / (float)SampleRate;
                var decay = MathF.Exp(-t * 9f);
                var lead = freq > 0f ? MathF.Sign(MathF.Sin(2f * MathF.PI * freq * t)) * 0.18f * decay : 0f;
                var low = MathF.Sin(2f * MathF.PI * bass * ((n % 4 * perNote) + i) / SampleRate) * 0.12f;
                samples[(n * perNote) + i] = (short)(Math.Clamp(lead + low, -1f, 1f) * short.MaxValue);
            }
        }

        return new AudioClip(name, samples, SampleRate);
    }
}
