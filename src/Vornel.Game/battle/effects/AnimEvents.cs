namespace Vornel.Game;

/// <summary>A sound for a motion's cue to play.</summary>
public sealed class AnimEvents : Component
{
    public AudioSource? audioSource;

    public void showMsg(string msg)
    {
        if (XmlHelper.GetInstance().SoundIsOn)
            audioSource?.Play();
    }
}
