using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Game.Fight;

/// <summary>The blast's sound.</summary>
public sealed partial class Explosion
{
    /// <summary>The clip played when the blast hurts someone (registered in the runtime's clip library).</summary>
    public string? blastClip;

    private AudioSourceState? _audioSource;

    public AudioSourceState audioSource => _audioSource ??= Runtime.Audio.CreateSource();

    partial void PlayBlastSound()
    {
        var clip = Runtime.AudioClips.Get(blastClip);
        if (clip != null)
        {
            audioSource.PlayOneShot(clip);
        }
    }

    protected override void OnDestroy()
    {
        _audioSource?.Dispose();
        _audioSource = null;
    }
}
