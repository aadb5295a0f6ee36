namespace Quorvane;

/// <summary>What every press of a game button gives back: the light haptic pattern and the button sound.</summary>
public static class UIFeedback
{
    public static void PlayButtonPress()
    {
        Haptic.Play(Haptic.PATTERN_LIGHT);
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
