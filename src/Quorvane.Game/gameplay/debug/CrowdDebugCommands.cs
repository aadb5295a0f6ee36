using System.Globalization;

namespace Quorvane;

/// <summary>Development commands that put a crowd into a running level, for looking at it without a finger on the screen.</summary>
public static class CrowdDebugCommands
{
    // Scene start-up finishes over the first frames; the run starts once the level is in place.
    private const float StartDelay = 0.3f;

    public static void Register()
    {
        DebugCommands.Register("crowd.run", args =>
        {
            // The gun is looked up once the level is in place.
            Tween.DelayedCall(StartDelay, () =>
            {
                if (RunArguments(args, out int count, out string? gun, out bool shoot)) Run(count, gun, shoot);
            });
        });
        DebugCommands.Register("crowd.hurt", args =>
        {
            if (!DebugArguments.NoMoreThan("crowd.hurt", args, 2, "crowd.hurt [DAMAGE] [INTERVAL]")
                || !DebugArguments.TryReal("crowd.hurt", args, 0, "the damage", 0f, 1_000_000f, 1f, out float damage)
                || !DebugArguments.TryReal("crowd.hurt", args, 1, "the interval in seconds", 0f, 3600f, 0.5f, out float interval)) return;
            // A shorter interval than a frame would hurt every frame; 0 hurts once.
            if (interval > 0f) interval = MathF.Max(interval, MinHurtInterval);
            Tween.DelayedCall(StartDelay, () => Hurt(damage, interval));
        });
    }

    private const float MinHurtInterval = 0.05f;

    private static bool RunArguments(string[] args, out int count, out string? gun, out bool shoot)
    {
        const string usage = "crowd.run [COUNT] [GUN] [noshoot]";
        count = DefaultCount;
        gun = args.Length > 1 ? args[1] : null;
        shoot = args.Length <= 2;
        if (!DebugArguments.NoMoreThan("crowd.run", args, 3, usage)) return false;
        if (args.Length > 2 && args[2] != "noshoot")
        {
            Log.Warning($"[Debug]: crowd.run takes 'noshoot' as its third argument, not '{DebugArguments.Short(args[2])}': {usage}");
            return false;
        }
        if (gun is not null && LoadedLevel.Database is { } database && database.GetGunData(gun) is null)
        {
            Log.Warning($"[Debug]: crowd.run: there is no gun '{DebugArguments.Short(gun)}'; the guns are {string.Join(", ", database.gunsData.Select(g => g.id))}.");
            return false;
        }
        return DebugArguments.TryCount("crowd.run", args, 0, "the character count", PlayerBehavior.MAX_CHARACTERS, DefaultCount, out count);
    }

    private const int DefaultCount = 12;

    /// <summary>"crowd.hurt [damage] [interval]": every interval, every other character takes the damage, to see bars and flashes.</summary>
    private static void Hurt(float damage, float interval)
    {
        if (PlayerBehavior.Instance is not { } player) return;
        var characters = player.Characters;
        for (int i = characters.Count - 1; i >= 0; i -= 2) characters[i].TakeDamage(damage, characters[i].transform.position);
        if (player.CharactersCount > 0 && interval > 0f) Tween.DelayedCall(interval, () => Hurt(damage, interval));
    }

    /// <summary>"crowd.run [count] [gunId] [shoot]": starts the level with that many characters carrying that gun, shooting unless told "noshoot".</summary>
    private static void Run(int count, string? gun, bool shoot)
    {
        if (!GameController.IsGameplayActive) GameController.StartLevel();
        var player = PlayerBehavior.Instance;
        if (player is null)
        {
            Log.Warning("[Debug]: crowd.run needs a crowd in the scene.");
            return;
        }
        if (gun is not null) player.ChangeGun(gun);
        while (player.CharactersCount < count)
        {
            int before = player.CharactersCount;
            player.AddCharacter(CrowdLinks.Registry?.GetDefaultCharacter(player.CharacterType));
            if (player.CharactersCount == before) break;
        }
        // Past what the level needs, the crowd's bullets are made now rather than by the next fire-rate gate.
        if (LevelController.SkinsManager is { } skins && LevelController.LevelData is { } level)
            CrowdWarmup.ReserveBullets(skins, level, player.GunId, player.CharactersCount);
        if (shoot) player.StartShooting();
    }
}
