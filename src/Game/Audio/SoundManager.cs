namespace KRV.Managers;

/// <summary>Plays the sounds and the music.</summary>
public class SoundManager : Node
{
    public void PlayButtonGeneral() { }

    public void PlayButtonClose() { }
}
