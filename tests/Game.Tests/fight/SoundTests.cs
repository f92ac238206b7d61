/*
 * Checks that each sound id leads to a usable clip and that Sound.Play starts it only when it
 * should. The tests swap the audio device for CountingOutput, which notes the clip name whenever a
 * voice starts, so a sound can be followed from the id through the SoundManager table to the
 * device. Sound.Play takes no runtime argument, so a test runtime must exist before it is called.
 */
using ArenaDeck.Engine.Audio;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Tests.Fight;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_id_has_a_generated_clip_that_is_short_and_not_silent()
    {
        using var t = new FightTestRuntime();
        var table = SoundManager.Instance.soundList;
        // Sequence equality also fixes the order: one entry per enum value, sorted as the enum is,
        // with no gaps or duplicates.
        Assert.Equal(Enum.GetValues<Sound.SoundData>(), table.Select(e => e.data));
        foreach (var entry in table)
        {
            var clip = entry.clip!;
            Assert.InRange(clip.LengthSeconds, 0.02f, 1f);
            // Math.Abs throws on a 16-bit -32768; widened to int first, it gives 32768.
            Assert.Contains(clip.Samples.ToArray(), s => Math.Abs((int)s) > 1000);
            Assert.Same(clip, t.Runtime.AudioClips.Get(entry.data.ToString()));
        }
    }

    [Fact]
    public void Play_plays_the_clip_of_the_id_once_and_nothing_while_sound_is_off()
    {
        var audio = new CountingOutput();
        using var t = new FightTestRuntime(audio: audio);
        Sound.Play(Sound.SoundData.Upgrade);
        Sound.Play(Sound.SoundData.Jump);
        Assert.Equal(["Upgrade", "Jump"], audio.Played);

        GameData.Sound = false;
        Sound.Play(Sound.SoundData.Jump);
        // The count stays at the two starts from before the switch, so the muted call never
        // reached the device.
        Assert.Equal(2, audio.Played.Count);
    }

    [Fact]
    public void An_id_without_a_table_entry_gives_no_clip_and_plays_nothing()
    {
        var audio = new CountingOutput();
        using var t = new FightTestRuntime(audio: audio);
        // The table is replaced by a copy without Jump, which makes the lookup miss while the
        // other ids stay valid.
        SoundManager.Instance.soundList = SoundManager.Instance.soundList.Where(e => e.data != Sound.SoundData.Jump).ToArray();
        Assert.Null(Sound.Clip(Sound.SoundData.Jump));
        Sound.Play(Sound.SoundData.Jump);
        Assert.Empty(audio.Played);
    }

    [Fact]
    public void A_jump_plays_the_jump_sound()
    {
        var audio = new CountingOutput();
        using var scene = new FightScene(audio: audio);
        var p = scene.Fighter(new System.Numerics.Vector3(0f, 5f, 0f), playing: false);
        scene.Frames(1);
        // There is no floor under the fighter, so grounded is forced by hand, with no frame
        // between this and the jump.
        p.isGrounded = true;
        p.jump.Jump(false, 1f);
        Assert.Equal(["Jump"], audio.Played);
    }

    /// <summary>Counts clips started on the device.</summary>
    private sealed class CountingOutput : IAudioOutput
    {
        public List<string> Played { get; } = new();

        /// <summary>
        /// Voices share their creator's list, so starts from different clips land in one sequence,
        /// in playing order.
        /// </summary>
        public IAudioVoice CreateVoice(AudioClip clip) => new Voice(clip, this);

        private sealed class Voice(AudioClip clip, CountingOutput owner) : IAudioVoice
        {
            public void Play() => owner.Played.Add(clip.Name);

            public void Stop()
            {
            }

            public void Pause()
            {
            }

            public void Resume()
            {
            }

            public void SetVolume(float volume)
            {
            }

            public void SetPitch(float pitch)
            {
            }

            public void SetLoop(bool loop)
            {
            }

            public void Dispose()
            {
            }
        }
    }
}
