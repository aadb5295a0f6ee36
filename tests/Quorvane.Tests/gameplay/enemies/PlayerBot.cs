using System.Numerics;

namespace Quorvane.Tests;

/// <summary>
/// A player on the headless host who steers and shoots well: it holds the pointer down (so the crowd
/// shoots) and, row by row, drags the crowd to the place across the road that the next row makes
/// best. That means good gates over bad ones, weak obstacles over strong ones, and enemies the crowd
/// can beat over enemies it cannot.
/// </summary>
public sealed class PlayerBot
{
    private const float LookAhead = 22f;
    private const float RowDepth = 2.5f;
    private const float MaxPixelsPerStep = 12f;
    private const float HalfRoad = 2.6f;

    private readonly HeadlessHost host;
    private readonly bool charge;
    private Vector2 pointer;

    /// <param name="chargeEnemies">A reckless player instead: straight at every enemy, whatever its strength.</param>
    public PlayerBot(HeadlessHost host, bool chargeEnemies = false)
    {
        this.host = host;
        charge = chargeEnemies;
    }

    /// <summary>Plays until the level is complete or lost (or <paramref name="until"/> holds); true when it completed.</summary>
    public bool Play(int maxFrames = 9000, Func<bool>? until = null)
    {
        pointer = new Vector2(Screen.width / 2f, Screen.height * 0.4f);
        host.PointerDown(pointer);
        host.StepFrames(2);
        for (int i = 0; i < maxFrames; i++)
        {
            if (UIController.IsDisplayed<UIComplete>() || UIController.IsDisplayed<UIGameOver>()) break;
            if (until is not null && until()) break;
            Steer();
            host.Step();
        }
        host.PointerUp();
        host.Step();
        return UIController.IsDisplayed<UIComplete>();
    }

    private void Steer()
    {
        var mode = MovementManager.CurrentMovementMode;
        var crowd = PlayerBehavior.Instance;
        if (mode is null || crowd is null || crowd.CharactersCount == 0) return;
        float dx = BestX(crowd) - mode.Position.X;
        if (MathF.Abs(dx) < 0.05f) return;
        pointer.X = Math.Clamp(pointer.X + MathF.Sign(dx) * MathF.Min(MaxPixelsPerStep, MathF.Abs(dx) * 40f), 1f, Screen.width - 1f);
        host.PointerMove(pointer);
    }

    /// <summary>Where across the road the nearest row ahead is best met.</summary>
    private float BestX(PlayerBehavior crowd)
    {
        // The front of the crowd meets things first; in the sideways mode the road comes to the crowd.
        var things = new List<Thing>(Things(crowd.transform.position.Z, charge));
        float rowZ = float.PositiveInfinity;
        foreach (var thing in things) rowZ = MathF.Min(rowZ, thing.Z);
        if (float.IsPositiveInfinity(rowZ)) return 0f;
        float bestX = 0f, bestScore = float.NegativeInfinity;
        for (float x = -HalfRoad; x <= HalfRoad + 0.01f; x += 0.2f)
        {
            float score = Score(x, rowZ, things) - 0.05f * MathF.Abs(x);
            if (score > bestScore) { bestScore = score; bestX = x; }
        }
        return bestX;
    }

    private readonly record struct Thing(float X, float Z, float Value, float HalfWidth);

    private static IEnumerable<Thing> Things(float front, bool charge)
    {
        var spawner = LevelController.LevelSpawner;
        if (spawner is null) yield break;
        var crowd = PlayerBehavior.Instance!;
        float crowdHealth = 0f;
        foreach (var c in crowd.Characters) crowdHealth += c.CurrentHealth;
        // The spawner keeps the gates in the order of the level's records.
        var records = LevelController.LevelData?.gatesData;
        for (int i = 0; i < spawner.Gates.Count; i++)
        {
            var gate = spawner.Gates[i];
            if (!Live(gate) || !gate.CanBePickedUp || !Ahead(gate.transform, front)) continue;
            var record = records is not null && i < records.Count ? records[i] : null;
            yield return new Thing(gate.transform.position.X, gate.transform.position.Z, GateValue(record), 1.2f);
        }
        foreach (var obstacle in Obstacles(spawner))
            if (Live(obstacle) && obstacle.Health > 0f && Ahead(obstacle.transform, front))
                yield return new Thing(obstacle.transform.position.X, obstacle.transform.position.Z, ObstacleValue(obstacle.Health, crowd), 1.15f);
        foreach (var enemy in spawner.Enemies)
            if (Live(enemy) && !enemy.IsDead && Ahead(enemy.transform, front))
                yield return new Thing(enemy.transform.position.X, enemy.transform.position.Z, charge || enemy.CurrentHealth < crowdHealth * 0.6f ? 20f : -enemy.CurrentHealth, 1f);
    }

    private static IEnumerable<ObstacleBehavior> Obstacles(LevelSpawner spawner)
    {
        foreach (var o in spawner.Obstacles) yield return o;
        if (spawner.BonusStage is { } bonus) foreach (var o in bonus.Obstacles) yield return o;
    }

    private static bool Live(Component c) => EngineObject.Exists(c) && c.gameObject.activeInHierarchy;

    private static bool Ahead(Transform t, float front)
    {
        float ahead = t.position.Z - front;
        return ahead > -0.5f && ahead < LookAhead;
    }

    private static float Score(float x, float rowZ, List<Thing> things)
    {
        float score = 0f;
        foreach (var thing in things)
        {
            if (thing.Z > rowZ + RowDepth) continue;
            if (MathF.Abs(x - thing.X) < thing.HalfWidth) score += thing.Value;
        }
        return score;
    }

    /// <summary>A strong obstacle kills the runners that meet it; a weak one breaks under the crowd's fire.</summary>
    private static float ObstacleValue(float health, PlayerBehavior crowd)
    {
        float firepower = 0f;
        foreach (var c in crowd.Characters) firepower += c.Damage * c.FireRate;
        return health <= firepower * 1.5f ? 0.5f : -health;
    }

    private static float GateValue(GateLevelData? data)
    {
        if (data is null) return 0f;
        return data.gateType switch
        {
            GateType.GiveCharacter => 8f,
            GateType.GiveWeapon => 2f,
            _ => data.operationType is OperationType.Plus or OperationType.Multiply
                ? (data.gateType == GateType.Health ? 4f : data.gateType == GateType.Money ? 1f : 3f)
                : -6f,
        };
    }
}
