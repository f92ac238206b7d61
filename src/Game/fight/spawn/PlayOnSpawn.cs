using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Rendering;

namespace ArenaDeck.Game.Fight;

/// <summary>Plays an effect's particles and sound at the start of each of its lives.</summary>
public sealed class PlayOnSpawn : PooledComponent
{
    public ParticleEmitter? particles;
    public AudioClip? sound;
    public float volume = 1f;

    protected override void Begin()
    {
        particles?.Play();
        if (sound != null)
        {
            GetComponent<AudioSource>()?.PlayOneShot(sound, volume);
        }
    }
}
