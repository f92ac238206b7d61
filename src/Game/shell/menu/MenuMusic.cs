/*
 * Starts one random clip, looped, on the AudioSource of its own object and keeps its mute state in
 * step with GameData.Music. Turning music off mutes the source instead of stopping it, so the tune
 * is not started anew when music returns.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Plays one of the menu tunes, drawn at random, and follows the music setting.</summary>
public sealed class MenuMusic : Component
{
    public AudioSource? audioSource;

    public AudioClip[] clips = [];

    public void SetAudio()
    {
        if (audioSource != null && audioSource.IsAlive)
        {
            audioSource.Mute = !GameData.Music;
        }
    }

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        if (audioSource != null && clips.Length > 0)
        {
            audioSource.Clip = clips[Runtime.Random.Range(0, clips.Length)];
            audioSource.Loop = true;
            audioSource.Play();
        }

        SetAudio();
        // The handler must be removed in OnDestroy, or the event would keep calling into a
        // destroyed component.
        GameData.onMusicChanged += SetAudio;
    }

    protected override void OnDestroy() => GameData.onMusicChanged -= SetAudio;
}
