using System.Buffers.Binary;
using ArenaDeck.Engine.Audio;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Diagnostics;

namespace ArenaDeck.Engine.Tests.Audio;

public sealed class UiSoundPlayerTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so parallel runs cannot disturb
    /// each other and Dispose can delete it whole.
    /// </summary>
    private readonly string _content = Path.Combine(Path.GetTempPath(), "arenadeck-uisound-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingAudioOutput _output = new();
    private readonly RecordingLog _log = new();

    public UiSoundPlayerTests()
    {
        var lattice = Path.Combine(_content, "lattice");
        Directory.CreateDirectory(Path.Combine(lattice, "Snd"));
        // "named" lists a chime.wav that is never written, so it can play only through a
        // registered clip. "outside" climbs two levels up from the lattice folder, out of the
        // content folder too.
        File.WriteAllText(Path.Combine(lattice, "Snd.json"), """
            { "name": "Snd", "sounds": [
                { "name": "click", "file": "Snd/click.wav" },
                { "name": "stereo", "file": "Snd/stereo.wav" },
                { "name": "named", "file": "Snd/chime.wav" },
                { "name": "broken", "file": "Snd/broken.wav" },
                { "name": "outside", "file": "../../secret.wav" } ],
              "components": [] }
            """);
        File.WriteAllBytes(Path.Combine(lattice, "Snd", "click.wav"), Wav(1, 22050, 100, -100, 200));
        File.WriteAllBytes(Path.Combine(lattice, "Snd", "stereo.wav"), Wav(2, 44100, 100, 300, -50, -150));
        File.WriteAllText(Path.Combine(lattice, "Snd", "broken.wav"), "not a wave");
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Package_sounds_reach_the_audio_output_and_follow_the_sound_switch()
    {
        using var rt = new Runtime(new RuntimeOptions { AudioOutput = _output, ContentRoot = _content, Log = _log, RealClock = new ManualClock() });
        // Registered under the file's name without folder or extension, which is how the missing
        // chime.wav is found.
        rt.AudioClips.Register("chime", new AudioClip("chime", new short[] { 1, 2, 3 }, 8000));
        rt.Ui.Packages.AddPackage("Snd");

        Assert.True(rt.Ui.PlaySound("ui://Snd/click"));
        var click = Assert.Single(_output.Voices).Clip;
        Assert.Equal(22050, click.SampleRate);
        Assert.Equal(new short[] { 100, -100, 200 }, click.Samples.ToArray());
        Assert.Equal(VoiceState.Playing, _output.Voices[0].State);

        rt.Ui.PlaySound("ui://Snd/stereo");
        // The two channels are averaged into one: (100 + 300) / 2 = 200 and (-50 - 150) / 2 =
        // -100.
        Assert.Equal(new short[] { 200, -100 }, _output.Voices[^1].Clip.Samples.ToArray());
        rt.Ui.PlaySound("ui://Snd/named");
        Assert.Equal("chime", _output.Voices[^1].Clip.Name);

        // Unreadable and outside files are logged and play nothing.
        var before = _output.Voices.Count;
        rt.Ui.PlaySound("ui://Snd/broken");
        rt.Ui.PlaySound("ui://Snd/outside");
        // A refused sound must not even create a voice, so the count is compared rather than any
        // voice's state.
        Assert.Equal(before, _output.Voices.Count);
        Assert.True(_log.Contains("UiSoundPlayer->unreadable sound, Snd/broken.wav"));
        Assert.True(_log.Contains("UiSoundPlayer->refused a sound outside the package folder"));

        rt.Ui.SoundEnabled = false;
        Assert.False(rt.Ui.PlaySound("ui://Snd/click"));
        Assert.Equal(before, _output.Voices.Count);
    }

    /// <summary>
    /// Builds a 16-bit PCM wave file in memory. For stereo the samples alternate left and right, so
    /// their number should be a multiple of the channels.
    /// </summary>
    private static byte[] Wav(short channels, int rate, params short[] samples)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes: 44 + data - 8. Three mono samples make 6
        // bytes of data, a 50-byte file and a size of 42.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(s[8..]);
        // The format block: 16 bytes long, type 1 for plain PCM, then channels, sample rate, bytes
        // per second, bytes per frame and bits per sample. The sizes derived from channels must
        // agree with the two-byte samples written below.
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], data);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + (i * 2))..], samples[i]);
        }

        return bytes;
    }
}
