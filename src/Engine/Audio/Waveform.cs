namespace ArenaDeck.Engine.Audio;

/// <summary>The wave shape of a generated tone.</summary>
public enum Waveform
{
    /// <summary>A pure tone.</summary>
    Sine,

    /// <summary>A hollow, buzzy tone.</summary>
    Square,

    /// <summary>A soft tone between sine and square.</summary>
    Triangle,

    /// <summary>A bright, brassy tone.</summary>
    Saw,
}
