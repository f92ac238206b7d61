/*
 * Checks generated clips by measuring their samples rather than comparing them with stored sound.
 * RisingZeroCrossings stands in for pitch and Peak for loudness, both over any slice, so a test
 * can compare the start of a clip with its end. The remaining tests cover mixing, refused
 * arguments and the clip library.
 */
using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Engine.Tests.Audio;

public sealed class ProceduralSoundTests
{
    /// <summary>
    /// A plain wave rises through zero once per cycle, so the count divided by the slice's seconds
    /// is roughly its frequency.
    /// </summary>
    private static int RisingZeroCrossings(ReadOnlySpan<short> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            // Counting zero as already risen means that a sample of exactly zero is counted once,
            // not twice or not at all.
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                count++;
            }
        }
        return count;
    }

    private static int Peak(ReadOnlySpan<short> samples)
    {
        int peak = 0;
        foreach (short s in samples)
        {
            // Widened to int first, because Math.Abs on a short throws for -32768.
            peak = Math.Max(peak, Math.Abs((int)s));
        }
        return peak;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void A_tone_has_its_length_pitch_loudness_and_soft_ends(Waveform waveform)
    {
        AudioClip clip = ProceduralSound.Tone(440f, 0.5f, volume: 0.5f, waveform: waveform, name: "beep");
        ReadOnlySpan<short> samples = clip.Samples.Span;

        Assert.Equal("beep", clip.Name);
        Assert.Equal(ProceduralSound.DefaultSampleRate, clip.SampleRate);
        Assert.Equal(22050, samples.Length);
        Assert.Equal(0.5f, clip.LengthSeconds, 4);
        // 440 Hz for half a second is 220 cycles; the range allows for the cycles cut at the ends.
        Assert.InRange(RisingZeroCrossings(samples), 218, 221);
        // Half volume is about 16384 of 32767. The lower bound leaves room for waves whose samples
        // miss the exact top.
        Assert.InRange(Peak(samples), 15000, 16400);
        // Both ends must be near silence even for a square wave, which without a fade would begin
        // at full height and click.
        Assert.InRange(Math.Abs((int)samples[0]), 0, 400);
        Assert.InRange(Math.Abs((int)samples[^1]), 0, 400);
    }

    [Fact]
    public void A_sweep_glides_from_its_start_to_its_end_frequency()
    {
        AudioClip clip = ProceduralSound.Sweep(200f, 2000f, 1f, sampleRate: 8000);
        ReadOnlySpan<short> samples = clip.Samples.Span;

        // 800 samples at 8000 per second are a tenth of a second. The pitch rises there from 200
        // to 380 Hz, about 290 on average, which gives some 29 crossings.
        int firstTenth = RisingZeroCrossings(samples[..800]);
        int lastTenth = RisingZeroCrossings(samples[7200..]);

        Assert.InRange(firstTenth, 26, 32);   // about 290 Hz on average
        Assert.InRange(lastTenth, 185, 195);  // about 1910 Hz on average
    }

    [Fact]
    public void A_noise_burst_is_the_same_for_one_seed_and_fades_out()
    {
        AudioClip a = ProceduralSound.Noise(0.3f, seed: 5);
        AudioClip b = ProceduralSound.Noise(0.3f, seed: 5);
        AudioClip c = ProceduralSound.Noise(0.3f, seed: 6);

        Assert.Equal(a.Samples.ToArray(), b.Samples.ToArray());
        Assert.NotEqual(a.Samples.ToArray(), c.Samples.ToArray());
        ReadOnlySpan<short> s = a.Samples.Span;
        int third = s.Length / 3;
        // The first third must be more than twice as loud as the last, which shows the fade
        // without fixing its shape.
        Assert.True(Peak(s[..third]) > 2 * Peak(s[(2 * third)..]));
        Assert.InRange(Peak(s), 8000, 16400);
    }

    [Fact]
    public void Smoothing_dulls_noise()
    {
        // No release fade on either clip, so smoothing is the only setting that differs.
        AudioClip hiss = ProceduralSound.Noise(0.2f, smoothing: 0f, release: 0f);
        AudioClip rumble = ProceduralSound.Noise(0.2f, smoothing: 0.95f, release: 0f);

        Assert.True(RisingZeroCrossings(hiss.Samples.Span) > 4 * RisingZeroCrossings(rumble.Samples.Span));
    }

    [Fact]
    public void Mix_sums_to_the_longest_length_and_clips_at_full_scale()
    {
        var loud = new AudioClip("loud", new short[] { 30000, -30000, 100 }, 1000);
        var other = new AudioClip("other", new short[] { 10000, -10000, 100, 7 }, 1000);

        AudioClip mixed = ProceduralSound.Mix("both", loud, other);

        Assert.Equal("both", mixed.Name);
        // 30000 + 10000 is clipped to 32767 and its negative to -32768 instead of wrapping round;
        // 100 + 100 gives 200, and the 7 stands alone past the end of the shorter clip.
        Assert.Equal(new short[] { short.MaxValue, short.MinValue, 200, 7 }, mixed.Samples.ToArray());
        // Clips with different sample rates cannot be mixed, and neither can an empty list.
        Assert.Throws<ArgumentException>(() => ProceduralSound.Mix("x", loud, new AudioClip("y", new short[1], 2000)));
        Assert.Throws<ArgumentException>(() => ProceduralSound.Mix("x"));
    }

    [Fact]
    public void Bad_arguments_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralSound.Tone(440f, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralSound.Tone(-1f, 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => ProceduralSound.Noise(1f, sampleRate: 0));
        // A length of zero is allowed and gives a clip without samples, unlike a negative one.
        Assert.Empty(ProceduralSound.Tone(440f, 0f).Samples.ToArray());
    }

    [Fact]
    public void The_library_finds_clips_by_name_and_answers_null_for_missing_ones()
    {
        var library = new AudioClipLibrary();
        AudioClip first = ProceduralSound.Tone(300f, 0.1f), second = ProceduralSound.Tone(600f, 0.1f);
        library.Register("Jump", first);
        library.Register("Jump", second);

        // Registering a name again replaces the earlier clip, so the count stays at one. Lookup is
        // case-sensitive and accepts null.
        Assert.Same(second, library.Get("Jump"));
        Assert.Null(library.Get("jump"));
        Assert.Null(library.Get(null));
        Assert.Equal(1, library.Count);
    }
}
