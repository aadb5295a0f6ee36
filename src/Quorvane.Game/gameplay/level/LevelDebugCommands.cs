using System.Globalization;

namespace Quorvane;

/// <summary>Development command that jumps to a level, for looking at any of them.</summary>
public static class LevelDebugCommands
{
    // The scene's controllers read the save at their start, which follows the command by a frame.
    private const float StartDelay = 0.1f;

    public static void Register()
    {
        DebugCommands.Register("level.load", args =>
        {
            if (args.Length < 1 || !int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) || number < 1)
            {
                Log.Warning("[Debug]: usage: level.load N (the level number the player sees, from 1)");
                return;
            }
            Tween.DelayedCall(StartDelay, () => Load(number - 1));
        });
    }

    private static void Load(int index)
    {
        GameController.Save.SetLevelNumber(index);
        UILevelNumberText.Instance?.UpdateText();
        LevelController.Instance?.LoadLevel(index);
    }
}
