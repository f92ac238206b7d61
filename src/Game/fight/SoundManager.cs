using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The persistent table from sound id to clip and the source that plays them; one instance survives scene loads.</summary>
public sealed class SoundManager : Component
{
    public SoundSource[] soundList = [];

    private static SoundManager? _instance;
    private AudioSourceState? _source;

    /// <summary>The live manager, found in the scenes or created with the generated clips of the content folder.</summary>
    public static SoundManager Instance
    {
        get
        {
            if (_instance != null && _instance.IsAlive)
            {
                return _instance;
            }

            var runtime = Runtime.Current ?? throw new InvalidOperationException("Sounds need a running engine.");
            _instance = runtime.FindFirst<SoundManager>() ?? new GameObject(nameof(SoundManager)).AddComponent<SoundManager>();
            return _instance;
        }
    }

    public AudioSourceState AudioSource => _source ??= Runtime.Audio.CreateSource();

    /// <summary>Plays a clip once over whatever already plays; nothing for no clip.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip != null)
        {
            AudioSource.PlayOneShot(clip);
        }
    }

    internal static void ResetForTests() => _instance = null;

    protected override void Awake()
    {
        if (_instance != null && _instance.IsAlive && _instance != this)
        {
            GameObject.Destroy();
            return;
        }

        _instance = this;
        GameObject.DontDestroyOnLoad();
        if (soundList.Length == 0)
        {
            soundList = SoundLibrary.Build(ContentFile.RootOf(Runtime), Runtime.AudioClips);
        }
    }

    protected override void OnDestroy()
    {
        _source?.Dispose();
        _source = null;
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>One row of the table.</summary>
    public sealed class SoundSource
    {
        public Sound.SoundData data;

        public AudioClip? clip;
    }
}
