namespace Quorvane;

/// <summary>What every press of a game button plays: the button sound (and the light haptic preset).</summary>
public static class UIFeedback
{
    public static void PlayButtonPress()
    {
        AudioController.PlaySound(AudioController.AudioClips.buttonSound);
    }
}
