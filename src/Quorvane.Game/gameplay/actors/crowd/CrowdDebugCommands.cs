using System.Globalization;

namespace Quorvane;

/// <summary>Development commands that put a crowd into a running level, for looking at it without a finger on the screen.</summary>
public static class CrowdDebugCommands
{
    // Scene start-up finishes over the first frames; the run starts once the level is in place.
    private const float StartDelay = 0.3f;

    public static void Register()
    {
        DebugCommands.Register("crowd.run", args => Tween.DelayedCall(StartDelay, () => Run(args)));
        DebugCommands.Register("crowd.hurt", args => Tween.DelayedCall(StartDelay, () => Hurt(Number(args, 0, 1f), Number(args, 1, 0.5f))));
    }

    /// <summary>"crowd.hurt [damage] [interval]": every interval, every other character takes the damage, to see bars and flashes.</summary>
    private static void Hurt(float damage, float interval)
    {
        if (PlayerBehavior.Instance is not { } player) return;
        var characters = player.Characters;
        for (int i = characters.Count - 1; i >= 0; i -= 2) characters[i].TakeDamage(damage, characters[i].transform.position);
        if (player.CharactersCount > 0 && interval > 0f) Tween.DelayedCall(interval, () => Hurt(damage, interval));
    }

    private static float Number(string[] args, int index, float fallback)
        => args.Length > index && float.TryParse(args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : fallback;

    /// <summary>"crowd.run [count] [gunId] [shoot]": starts the level with that many characters carrying that gun, shooting unless told "noshoot".</summary>
    private static void Run(string[] args)
    {
        if (!GameController.IsGameplayActive) GameController.StartLevel();
        var player = PlayerBehavior.Instance;
        if (player is null)
        {
            Log.Warning("[Debug]: crowd.run needs a crowd in the scene.");
            return;
        }
        int count = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 12;
        if (args.Length > 1) player.ChangeGun(args[1]);
        while (player.CharactersCount < count)
        {
            int before = player.CharactersCount;
            player.AddCharacter(CrowdLinks.Registry?.GetDefaultCharacter(player.CharacterType));
            if (player.CharactersCount == before) break;
        }
        if (args.Length <= 2 || args[2] != "noshoot") player.StartShooting();
    }
}
