using ArenaDeck.Desktop.Audio;
using ArenaDeck.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace ArenaDeck.Desktop.Tests.Audio;

public sealed class SoundEffectOutputTests
{
    public static TheoryData<Exception> DeviceFailures => new()
    {
        new NoAudioHardwareException("no device"),
        new DllNotFoundException("libopenal.so"),
    };

    [Theory]
    [MemberData(nameof(DeviceFailures))]
    public void A_failed_probe_turns_sound_off_for_good_without_throwing(Exception failure)
    {
        var log = new RecordingLog();
        var attempts = 0;
        using var audio = new SoundEffectOutput(log, (_, _) =>
        {
            attempts++;
            throw failure;
        });

        Assert.True(audio.IsSilent);
        var clip = audio.CreateClip(new short[] { 0, 1000, -1000, 0 }, 22050);
        var voice = audio.Play(clip, 1f, 0f, 0f, loop: true);
        audio.SetVolume(voice, 0.5f);
        audio.Stop(voice);
        audio.StopAll();

        Assert.Equal(0, voice);
        Assert.False(audio.IsPlaying(voice));
        Assert.Equal(1, attempts);
        Assert.True(log.Contains("sound is off"));
    }
}
