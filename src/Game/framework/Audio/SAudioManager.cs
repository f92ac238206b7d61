/*
 * Plays music on a looping player, and game and UI sounds as one-shots on two more, through static
 * methods that look up the current runtime's instance. Awake registers the instance, creates the
 * players and reads the saved switches; Start subscribes to running changes and passes the sound
 * switch on to the UI toolkit. Update then ages the rate-limit tables and moves the music pitch,
 * and OnDestroy undoes the two registrations. Pausing works through the listener, which only the
 * game-sound player obeys, so music and UI sounds are held back separately.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Framework;

/// <summary>
/// The framework's audio service on the "SPlayer" object: music, game-sound and UI-sound players, the music
/// and sound switches in the preference store, rate-limited sounds, a music pitch tween, and game sounds
/// held while the framework is not running.
/// </summary>
public sealed partial class SAudioManager : Component
{
    /// <summary>
    /// The switches are stored under these keys as 1 or 0. Changing a key makes players' saved
    /// choices unreadable, and the switch falls back to on.
    /// </summary>
    public const string S_PREF_MUSIC_OPEN = "S_PREF_MUSIC_OPEN";
    public const string S_PREF_SOUND_OPEN = "S_PREF_SOUND_OPEN";

    private readonly TweenItem _musicPitchTween = new();
    /// <summary>
    /// Game and UI sounds count in separate tables, so the same key can reach its limit in one and
    /// still play in the other.
    /// </summary>
    private readonly Dictionary<string, LimitSoundItem> _limitSounds = new();
    private readonly Dictionary<string, LimitSoundItem> _uiLimitSounds = new();
    private AudioSource? _musicPlayer;
    private AudioSource? _soundPlayer;
    private AudioSource? _uiSoundPlayer;
    /// <summary>
    /// The last clip asked for, kept even while music is off, so that turning the switch on has
    /// something to start.
    /// </summary>
    private AudioClip? _currentMusicClip;
    private bool _isMusicOpen = true;
    private bool _isSoundOpen = true;
    /// <summary>
    /// Set when a clip starts and cleared by StopMusicPlayer; pausing leaves it alone.
    /// </summary>
    private bool _isMusicPlaying;
    private bool _isPause;
    private string? _currentMusicName;

    /// <summary>The current runtime's audio manager, from its creation to its destruction.</summary>
    public static SAudioManager? instance => SingletonRegistry.FindCurrent<SAudioManager>();

    public static string? currentMusicName => instance?._currentMusicName;

    /// <summary>
    /// Setting the same value again neither writes the preferences nor restarts the track. Turning
    /// music on plays the remembered clip from its beginning.
    /// </summary>
    public bool isMusicOpen
    {
        get => _isMusicOpen;
        set
        {
            if (_isMusicOpen == value)
            {
                return;
            }

            _isMusicOpen = value;
            PlayerPrefsMgr.SetInt(S_PREF_MUSIC_OPEN, value ? 1 : 0);
            PlayerPrefsMgr.Save();
            if (value)
            {
                PlayMusicClip(_currentMusicClip);
            }
            else
            {
                StopMusicPlayer();
            }
        }
    }

    /// <summary>
    /// The play methods read this switch on each call, so turning it off holds back new one-shots
    /// and lets those already sounding run out.
    /// </summary>
    public bool isSoundOpen
    {
        get => _isSoundOpen;
        set
        {
            if (_isSoundOpen == value)
            {
                return;
            }

            _isSoundOpen = value;
            PlayerPrefsMgr.SetInt(S_PREF_SOUND_OPEN, value ? 1 : 0);
            PlayerPrefsMgr.Save();
            ApplySoundSwitchToUi();
        }
    }

    internal AudioSource? MusicPlayer => _musicPlayer;

    internal AudioSource? SoundPlayer => _soundPlayer;

    internal AudioSource? UiSoundPlayer => _uiSoundPlayer;

    internal float MusicPitch => _musicPitchTween.curValue;

    internal bool IsPaused => _isPause;

    public static void PlayMusic(AudioClip? clip)
    {
        if (clip == null || instance is not { } self)
        {
            return;
        }

        self._currentMusicName = clip.Name;
        self.PlayMusicClip(clip);
    }

    public static void PlayMusic(string? musicName)
    {
        if (musicName == null || instance is not { } self)
        {
            return;
        }

        var clip = LoadManager.Load<AudioClip>(musicName);
        // A failed load returns before anything changes, so the current track and its name stay.
        if (clip == null)
        {
            FrameworkLog.Error("AudioManager->PlayMusic not found audio:" + musicName);
            return;
        }

        self._currentMusicName = musicName;
        self.PlayMusicClip(clip);
    }

    public static void StopMusic() => instance?.StopMusicPlayer();

    /// <summary>
    /// Starts from the present pitch, so a call during a running tween does not jump. Halfway from
    /// 1 to 2 the next tween starts at 1.5. The pitch itself moves in Update.
    /// </summary>
    public static void MusicPitchTo(float value, float duration)
    {
        if (instance is not { } self)
        {
            return;
        }

        var tween = self._musicPitchTween;
        tween.running = true;
        tween.startValue = tween.curValue;
        tween.endValue = value;
        tween.duration = duration;
        tween.passTime = 0f;
    }

    public static void PlaySound(AudioClip? clip) => instance?.PlayGameSound(clip);

    public static void PlaySound(string soundName) => instance?.PlayGameSound(LoadManager.Load<AudioClip>(soundName));

    public static void PlayUISound(AudioClip? clip) => instance?.PlayUiSound(clip);

    public static void PlayUISound(string soundName) => instance?.PlayUiSound(LoadManager.Load<AudioClip>(soundName));

    public static void PlaySoundLimit(AudioClip? clip, string key, float duration, int limit) =>
        instance?.PlayLimited(clip, key, duration, limit, ui: false);

    public static void PlaySoundLimit(AudioClip? clip, float duration, int limit)
    {
        if (clip != null)
        {
            PlaySoundLimit(clip, clip.Name, duration, limit);
        }
    }

    public static void PlaySoundLimit(string name, float duration, int limit) => PlayLimitedByName(name, duration, limit, ui: false);

    public static void PlayUISoundLimit(AudioClip? clip, string key, float duration, int limit) =>
        instance?.PlayLimited(clip, key, duration, limit, ui: true);

    public static void PlayUISoundLimit(AudioClip? clip, float duration, int limit)
    {
        if (clip != null)
        {
            PlayUISoundLimit(clip, clip.Name, duration, limit);
        }
    }

    public static void PlayUISoundLimit(string name, float duration, int limit) => PlayLimitedByName(name, duration, limit, ui: true);

    /// <summary>
    /// Only asks, and counts nothing; the play itself takes the slot. The answer is yes for a key
    /// not played yet and when there is no manager, while the overloads taking a clip say no to
    /// null.
    /// </summary>
    public static bool AllowPlaySoundLimit(string key) => instance is not { } self || Allow(self._limitSounds, key);

    public static bool AllowPlaySoundLimit(AudioClip? clip) => clip != null && AllowPlaySoundLimit(clip.Name);

    public static bool AllowPlayUISoundLimit(string key) => instance is not { } self || Allow(self._uiLimitSounds, key);

    public static bool AllowPlayUISoundLimit(AudioClip? clip) => clip != null && AllowPlayUISoundLimit(clip.Name);

    /// <summary>
    /// Calls do not nest: a second Pause does nothing, and one Resume ends the pause.
    /// </summary>
    public static void Pause()
    {
        var self = instance;
        if (self == null || self._isPause)
        {
            return;
        }

        self._isPause = true;
        // The music player ignores the listener's pause, so it has to be paused by itself.
        self._musicPlayer?.Pause();
        self.Runtime.Audio.ListenerPaused = true;
    }

    public static void Resume()
    {
        var self = instance;
        if (self == null || !self._isPause)
        {
            return;
        }

        self._isPause = false;
        self._musicPlayer?.UnPause();
        self.Runtime.Audio.ListenerPaused = false;
    }

    protected override void Awake()
    {
        SingletonRegistry.For(Runtime).Register(this);
        _musicPlayer = AddComponent<AudioSource>();
        _musicPlayer.Loop = true;
        _musicPlayer.IgnoreListenerPause = true;
        _musicPlayer.Pitch = 1f;
        // The tween starts from this value, which would otherwise be 0 and make the first pitch
        // change rise from silence-like zero speed.
        _musicPitchTween.curValue = 1f;
        _soundPlayer = AddComponent<AudioSource>();
        _soundPlayer.Loop = false;
        _soundPlayer.IgnoreListenerPause = false;
        _uiSoundPlayer = AddComponent<AudioSource>();
        _uiSoundPlayer.Loop = false;
        _uiSoundPlayer.IgnoreListenerPause = true;
        // With nothing stored, the field's initial true gives 1 and the switch is on. Any stored
        // number other than 1 reads as off.
        _isMusicOpen = PlayerPrefsMgr.GetInt(S_PREF_MUSIC_OPEN, _isMusicOpen ? 1 : 0) == 1;
        _isSoundOpen = PlayerPrefsMgr.GetInt(S_PREF_SOUND_OPEN, _isSoundOpen ? 1 : 0) == 1;
    }

    protected override void Start()
    {
        SPlayer.listener.OnRunningChange(this, OnRunningChange);
        // Awake wrote the field directly and not through the setter, so the UI toolkit has not
        // been told the loaded value yet.
        ApplySoundSwitchToUi();
    }

    protected override void Update()
    {
        var dt = Time.FrameDeltaTime;
        StepLimits(_limitSounds, dt);
        StepLimits(_uiLimitSounds, dt);
        var tween = _musicPitchTween;
        if (tween.running && _musicPlayer != null)
        {
            tween.passTime += dt;
            if (tween.passTime >= tween.duration)
            {
                // Clamping makes the last step land on the end value instead of beyond it.
                tween.passTime = tween.duration;
                tween.running = false;
            }

            // From 1 to 0.5 over 2 seconds, the pitch after half a second is 1 - 0.5 * 0.5 / 2 =
            // 0.875. A zero duration skips the division and takes the end value on the next
            // Update.
            var pitch = tween.duration > 0f
                ? tween.startValue + ((tween.endValue - tween.startValue) * tween.passTime / tween.duration)
                : tween.endValue;
            tween.curValue = pitch;
            _musicPlayer.Pitch = pitch;
        }
    }

    protected override void OnDestroy()
    {
        SPlayer.listener.Remove(this);
        SingletonRegistry.For(Runtime).Unregister(this);
    }

    private static bool Allow(Dictionary<string, LimitSoundItem> table, string key) =>
        !table.TryGetValue(key, out var item) || item.count < item.limit;

    private static void PlayLimitedByName(string name, float duration, int limit, bool ui)
    {
        // Loaded before the manager is looked up, so a missing clip is logged even when there is
        // no manager. The given name also serves as the limit key.
        var clip = LoadManager.Load<AudioClip>(name);
        if (clip == null)
        {
            FrameworkLog.Error("AudioManager->not found audio:" + name);
            return;
        }

        instance?.PlayLimited(clip, name, duration, limit, ui);
    }

    /// <summary>
    /// Each key has one timer that releases one play per duration. Three plays at once with a
    /// duration of 0.5 count 3, then 2, 1 and 0 at about 0.5, 1 and 1.5 seconds. The timer also
    /// runs at count 0, so a later play may be released before a full duration has passed.
    /// </summary>
    private static void StepLimits(Dictionary<string, LimitSoundItem> table, float dt)
    {
        foreach (var item in table.Values)
        {
            item.passTime += dt;
            if (item.passTime >= item.duration)
            {
                item.passTime = 0f;
                if (item.count > 0)
                {
                    item.count--;
                }
            }
        }
    }

    /// <summary>
    /// Writes the same listener flag as Pause and Resume, so the last of them to run decides. Music
    /// plays on, because its player ignores the listener.
    /// </summary>
    private void OnRunningChange()
    {
        if (_isSoundOpen)
        {
            Runtime.Audio.ListenerPaused = !SPlayer.isRunning;
        }
    }

    private void PlayMusicClip(AudioClip? clip)
    {
        // Stored before the checks, so a track requested while music is off is the one that starts
        // when it is turned on.
        _currentMusicClip = clip;
        if (clip == null || !_isMusicOpen || _musicPlayer == null)
        {
            return;
        }

        _musicPlayer.Stop();
        _musicPlayer.Clip = clip;
        _musicPlayer.Play();
        _isMusicPlaying = true;
    }

    private void StopMusicPlayer()
    {
        if (_musicPlayer != null && _isMusicPlaying)
        {
            _isMusicPlaying = false;
            _musicPlayer.Stop();
        }
    }

    /// <summary>
    /// Needs no pause check, since this player obeys the listener's pause.
    /// </summary>
    private void PlayGameSound(AudioClip? clip)
    {
        if (_isSoundOpen && clip != null)
        {
            _soundPlayer?.PlayOneShot(clip);
        }
    }

    private void PlayUiSound(AudioClip? clip)
    {
        // The UI player ignores the listener's pause, so the pause flag must be tested here.
        if (_isSoundOpen && clip != null && !_isPause)
        {
            _uiSoundPlayer?.PlayOneShot(clip);
        }
    }

    private void PlayLimited(AudioClip? clip, string key, float duration, int limit, bool ui)
    {
        // Returns before counting, so calls made while paused or with sound off use up no slots.
        if (_soundPlayer == null || !_isSoundOpen || _isPause)
        {
            return;
        }

        var table = ui ? _uiLimitSounds : _limitSounds;
        if (table.TryGetValue(key, out var item))
        {
            // The latest call's duration and limit replace the stored ones, even when that call is
            // then refused. With a limit of 2 a third quick play is dropped until StepLimits
            // releases one.
            item.duration = duration;
            item.limit = limit;
            if (item.count >= limit)
            {
                return;
            }

            item.count++;
        }
        else
        {
            table[key] = new LimitSoundItem { count = 1, passTime = 0f, duration = duration, limit = limit };
        }

        if (ui)
        {
            PlayUiSound(clip);
        }
        else
        {
            PlayGameSound(clip);
        }
    }

    private partial void ApplySoundSwitchToUi();
}
