using ArenaDeck.Engine.Audio;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Fight;

/// <summary>Plays a game sound effect by its id when the player has sound on.</summary>
public static class Sound
{
    public enum SoundData
    {
        Jump = 0,
        OffHandBlock = 1,
        OffHandBombard = 2,
        OffHandIceStorm = 3,
        OffHandRing = 4,
        OffHandMedic = 5,
        ButtonClick = 6,
        CardSelected = 7,
        DiamondPurchase = 8,
        GoldPurchase = 9,
        Upgrade = 10,
    }

    public static void Play(SoundData data)
    {
        if (!GameData.Sound)
        {
            return;
        }

        var manager = SoundManager.Instance;
        manager.PlayOneShot(Clip(data));
    }

    /// <summary>The clip of the first table entry with the id; none when no entry matches.</summary>
    public static AudioClip? Clip(SoundData data)
    {
        foreach (var entry in SoundManager.Instance.soundList)
        {
            if (entry.data == data)
            {
                return entry.clip;
            }
        }

        return null;
    }
}
