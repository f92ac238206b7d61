using ArenaDeck.Engine.Audio;

namespace ArenaDeck.Game.Fight;

/// <summary>The sound object a projectile hit creates: a wall or a character sound, played once.</summary>
public sealed class BulletHitSound : PooledComponent
{
    public AudioSource? audioSource;
    public AudioClip? hitWall;
    public AudioClip? hitCharacter;

    public void PlaySound(bool wall)
    {
        audioSource ??= GetComponent<AudioSource>();
        var clip = wall ? hitWall : hitCharacter;
        if (clip != null)
        {
            audioSource?.PlayOneShot(clip);
        }
    }
}
