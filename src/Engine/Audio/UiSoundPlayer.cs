/*
 * Turns a UI sound name and volume into a one-shot on one shared audio source. A request is
 * resolved first against the registered clips, then against a per-name cache of files, and only
 * then by reading the package folder and parsing the bytes as WAV. Failures expected while
 * loading, such as a missing file or an unsupported format, are logged and become a null clip,
 * which plays nothing.
 */
using System.Buffers.Binary;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Audio;

/// <summary>
/// Plays the package UI's sounds through the audio system: the clip registered under the sound's file name
/// (with or without its extension), else a 16-bit PCM WAV file of the package folder, read once. UI sounds
/// keep playing while the game's audio is paused, as menus and dialogs sound over a paused match.
/// </summary>
public sealed class UiSoundPlayer : IUiSoundOutput
{
    private readonly AudioSystem _audio;
    private readonly AudioClipLibrary _clips;
    private readonly string _folder;
    private readonly Action<string> _log;
    /// <summary>
    /// Keyed by the name as requested, case-sensitive. A null value records a failed load, so that
    /// name is neither read nor logged again.
    /// </summary>
    private readonly Dictionary<string, AudioClip?> _files = new(StringComparer.Ordinal);
    private AudioSourceState? _source;

    public UiSoundPlayer(AudioSystem audio, AudioClipLibrary clips, string folder, Action<string> log)
    {
        _audio = audio;
        _clips = clips;
        _folder = Path.GetFullPath(folder);
        _log = log;
    }

    public void Play(string file, float volume)
    {
        var clip = Resolve(file);
        if (clip == null)
        {
            return;
        }

        // Made on the first sound that resolves, then reused, since one-shots overlap on a single
        // source. The flag is set before the shot is added, so the shot starts at once even under
        // a listener pause.
        if (_source == null)
        {
            _source = _audio.CreateSource();
            _source.IgnoreListenerPause = true;
        }

        _source.PlayOneShot(clip, volume);
    }

    private AudioClip? Resolve(string file)
    {
        // Looked up on every call, ahead of the file cache, so a clip registered later replaces a
        // file already loaded.
        var clip = _clips.Get(file) ?? _clips.Get(Path.GetFileNameWithoutExtension(file));
        if (clip != null)
        {
            return clip;
        }

        if (!_files.TryGetValue(file, out clip))
        {
            clip = Load(file);
            _files[file] = clip;
        }

        return clip;
    }

    private AudioClip? Load(string file)
    {
        var path = Path.GetFullPath(Path.Combine(_folder, file));
        // The separator is part of the prefix so that a sibling folder does not match: with
        // /pkg/ui, "../ui2/a.wav" becomes /pkg/ui2/a.wav and is refused.
        if (Path.IsPathRooted(file) || !path.StartsWith(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            _log("UiSoundPlayer->refused a sound outside the package folder, " + file);
            return null;
        }

        try
        {
            return File.Exists(path) ? Wav.Read(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(path)) : Missing(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            _log("UiSoundPlayer->unreadable sound, " + file + ", " + e.Message);
            return null;
        }
    }

    private AudioClip? Missing(string file)
    {
        _log("UiSoundPlayer->no sound file, " + file);
        return null;
    }

    /// <summary>The RIFF WAV subset the packages use: 16-bit PCM, mono or stereo (mixed down).</summary>
    internal static class Wav
    {
        public static AudioClip Read(string name, byte[] bytes)
        {
            var span = bytes.AsSpan();
            if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span.Slice(8, 4).SequenceEqual("WAVE"u8))
            {
                throw new FormatException("not a WAV file");
            }

            int channels = 0, rate = 0, bits = 0;
            for (var at = 12; at + 8 <= span.Length;)
            {
                var id = span.Slice(at, 4);
                var size = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(at + 4, 4));
                var body = at + 8;
                if (size < 0 || body + size > span.Length)
                {
                    throw new FormatException("a chunk runs past the end");
                }

                // Only the first 16 bytes are read; a longer chunk's extra fields are skipped.
                if (id.SequenceEqual("fmt "u8) && size >= 16)
                {
                    var format = BinaryPrimitives.ReadInt16LittleEndian(span.Slice(body, 2));
                    channels = BinaryPrimitives.ReadInt16LittleEndian(span.Slice(body + 2, 2));
                    rate = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(body + 4, 4));
                    bits = BinaryPrimitives.ReadInt16LittleEndian(span.Slice(body + 14, 2));
                    if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                    {
                        throw new FormatException("only 16-bit PCM, mono or stereo");
                    }
                }
                else if (id.SequenceEqual("data"u8))
                {
                    // Zero means no format chunk was accepted yet, as accepted ones set 1 or 2.
                    if (channels == 0)
                    {
                        throw new FormatException("data before its format");
                    }

                    // Division drops an incomplete last frame: 10 bytes of stereo give 10 / 4 = 2
                    // frames.
                    var frames = size / (2 * channels);
                    var samples = new short[frames];
                    for (var i = 0; i < frames; i++)
                    {
                        var sum = 0;
                        for (var c = 0; c < channels; c++)
                        {
                            sum += BinaryPrimitives.ReadInt16LittleEndian(span.Slice(body + (((i * channels) + c) * 2), 2));
                        }

                        // Averaging keeps the result within 16 bits: 30000 and 20000 sum to 50000
                        // in an int, then give 25000.
                        samples[i] = (short)(sum / channels);
                    }

                    return new AudioClip(name, samples, rate);
                }

                // Chunks are padded to even length: a 5-byte body at 20 puts the next header at
                // 26.
                at = body + size + (size & 1);
            }

            throw new FormatException("no data chunk");
        }
    }
}
