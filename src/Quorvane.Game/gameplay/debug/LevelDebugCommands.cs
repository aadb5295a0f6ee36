namespace Quorvane;

/// <summary>Development command that jumps to a level, for looking at any of them.</summary>
public static class LevelDebugCommands
{
    // The scene's controllers read the save at their start, which follows the command by a frame.
    private const float StartDelay = 0.1f;

    public static void Register()
    {
        DebugCommands.Register("level.load", args => Tween.DelayedCall(StartDelay, () =>
        {
            int count = LevelController.Database?.levels.Count ?? 0;
            if (count == 0)
            {
                Log.Warning("[Debug]: level.load needs the game scene with its levels loaded.");
                return;
            }
            if (DebugArguments.NoMoreThan("level.load", args, 1, "level.load N (the level number the player sees)")
                && DebugArguments.TryWhole("level.load", args, 0, "the level number", 1, count, null, out long number)) Load((int)number - 1);
        }));
    }

    private static void Load(int index)
    {
        GameController.Save.SetLevelNumber(index);
        UILevelNumberText.Instance?.UpdateText();
        LevelController.Instance?.LoadLevel(index);
    }
}
