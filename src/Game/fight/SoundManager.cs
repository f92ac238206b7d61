using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Fight;

/// <summary>The persistent table from sound id to clip and the source that plays them; one instance survives scene loads.</summary>
public sealed class SoundManager : DontDestroy<SoundManager>
{
    public SoundSource[] soundList = [];

    private AudioSourceState? _source;

    public AudioSourceState AudioSource => _source ??= Runtime.Audio.CreateSource();

    /// <summary>Plays a clip once over whatever already plays; nothing for no clip.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip != null)
        {
            AudioSource.PlayOneShot(clip);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (!IsAlive)
        {
            return;
        }

        // The table is generated from the recipes in the content folder.
        if (soundList.Length == 0)
        {
            var root = ContentFile.RootOf(Runtime);
            var recipes = ContentShelf.For(Runtime).Take(SoundLibrary.RecipesPath, () => SoundLibrary.LoadRecipes(root));
            soundList = SoundLibrary.Build(recipes, Runtime.AudioClips);
        }
    }

    protected override void OnDestroy()
    {
        _source?.Dispose();
        _source = null;
    }

    /// <summary>One row of the table.</summary>
    public sealed class SoundSource
    {
        public Sound.SoundData data;

        public AudioClip? clip;
    }
}
