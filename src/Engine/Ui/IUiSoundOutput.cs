namespace ArenaDeck.Engine.Ui;

/// <summary>Plays UI sounds for the root; the host implements it over its audio output.</summary>
public interface IUiSoundOutput
{
    /// <summary>Plays a sound file of the package folder once.</summary>
    void Play(string file, float volume);
}
