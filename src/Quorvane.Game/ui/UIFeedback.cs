namespace Quorvane;

/// <summary>What every press of a game button gives back: the light haptic preset and the button sound.</summary>
public static class UIFeedback
{
    public static void PlayButtonPress()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
