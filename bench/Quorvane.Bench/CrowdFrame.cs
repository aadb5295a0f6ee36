using System.Numerics;

namespace Quorvane.Bench;

/// <summary>
/// A headless frame of a run: a crowd of humanoids with shotguns firing into a long range, so about
/// 1,500 bullets are in flight with their triggers, with targets ahead on the obstacle layer.
/// </summary>
public static class CrowdFrame
{
    private sealed class Registry : ICharacterRegistry
    {
        public readonly Dictionary<string, GunData> Guns = new();
        public string DefaultGunId => "shotgun";

        public CharacterBehavior? GetDefaultCharacter(CharacterType type)
        {
            var character = EngineObject.Instantiate(Template.Find(CharacterTemplates.HUMANOID)!).GetComponent<CharacterBehavior>()!;
            character.SetData(new CharacterData { id = "bench", shootingImpactType = ShootingImpactType.Both });
            return character;
        }

        public GunBehavior? GetGun(string id)
        {
            var gun = EngineObject.Instantiate(Template.Find(GunTemplates.PREFIX + id)!).GetComponent<GunBehavior>()!;
            gun.SetData(Guns[id]);
            return gun;
        }
    }

    private sealed class Flow : IRunFlow, IStatUpgrades
    {
        public bool IsGameplayActive => true;
        public int StageId => 1;
        public bool IsInvulnerableAfterRevive => false;
        public float InvulnerabilityAfterReviveDuration => 0f;
        public void OnGameFail() { }
        public void OnLevelComplete() { }
        public void ReachedSecondStage() { }
        public bool TryGetCurrentValue(string upgradeType, out float value)
        {
            value = upgradeType == PlayerStats.HEALTH_UPGRADE ? 10f : 1f;
            return true;
        }
    }

    private sealed class Target : Behaviour, ITargetable
    {
        public void GetHit(float damage, Vector3 hitPoint, float gunModifier) { }
    }

    public static (double MicrosPerFrame, double BytesPerFrame, int Bullets, int Pairs) Measure(int characters, int frames)
    {
        var (stats, bullets, pairs) = MeasureStats(characters, frames);
        return (stats.MeanMs * 1000.0, stats.BytesPerFrame, bullets, pairs);
    }

    /// <summary>
    /// A crowd of <paramref name="characters"/>; past the crowd's cap of 100 it is several crowds of
    /// up to 100 running side by side, so the growth past 100 can be measured at all.
    /// </summary>
    public static (FrameStats Stats, int Bullets, int Pairs) MeasureStats(int characters, int frames, int warmFrames = 900)
    {
        using var host = new HeadlessHost();
        GameApp.Register();
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        var registry = new Registry();
        registry.Guns["shotgun"] = new GunData { id = "shotgun", bulletsCount = 5, spread = 30f, fireRateMultiplier = 2f, bulletSpeed = 15f };
        var flow = new Flow();
        CrowdLinks.Registry = registry;
        CrowdLinks.Flow = flow;
        CrowdLinks.Upgrades = flow;
        int crowds = (characters + PlayerBehavior.MAX_CHARACTERS - 1) / PlayerBehavior.MAX_CHARACTERS;
        var players = new PlayerBehavior[crowds];
        for (int k = 0; k < crowds; k++)
        {
            int size = characters / crowds + (k < characters % crowds ? 1 : 0);
            players[k] = StartCrowd(registry, size);
            AddTargets(Offset(k, crowds));
        }
        var position = Vector3.Zero;
        void Frame()
        {
            position.Z += 0.1f;
            position.X = MathF.Sin(position.Z * 0.3f);
            for (int k = 0; k < players.Length; k++) players[k].UpdatePosition(position + new Vector3(Offset(k, players.Length), 0f, 0f));
            host.Step();
        }
        // Long enough for the bullet pools to reach the size the volley rate needs, and for the
        // optimising compiler to have replaced the first code of every hot method.
        for (int i = 0; i < warmFrames; i++) Frame();
        var stats = FrameStats.Measure(frames, Frame);
        int bullets = BulletPools.Find(BulletPools.POOL_PREFIX + BulletTemplates.PELLET)?.ActiveCount ?? 0;
        return (stats, bullets, Physics.PairCount);
    }

    private static float Offset(int crowd, int crowds) => (crowd - (crowds - 1) / 2f) * 14f;

    private static PlayerBehavior StartCrowd(Registry registry, int size)
    {
        var player = EngineObject.Instantiate(Template.Find(PlayerTemplate.NAME)!).GetComponent<PlayerBehavior>()!;
        player.playerStats.bullerRange = 24f;
        player.Init();
        player.StartLevel(CharacterType.Humanoid);
        for (int i = 1; i < size; i++) player.AddCharacter(registry.GetDefaultCharacter(CharacterType.Humanoid));
        player.SetIsMovingForward(true);
        player.StartShooting();
        return player;
    }

    private static void AddTargets(float x)
    {
        for (int i = 0; i < 12; i++)
        {
            var go = new GameObject("Target") { layer = Quorvane.GameLayers.Obstacle };
            go.transform.position = new Vector3(x - 6f + i, 1f, 60f);
            go.AddComponent<Target>();
            go.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 1f);
        }
    }
}
