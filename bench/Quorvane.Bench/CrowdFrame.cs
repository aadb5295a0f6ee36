using System.Numerics;
using Quorvane.Engine;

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
        using var host = new HeadlessHost();
        GameApp.Register();
        new GameObject("Tween").AddComponent<Tween>().Init(300, 30, 20, false);
        var registry = new Registry();
        registry.Guns["shotgun"] = new GunData { id = "shotgun", bulletsCount = 5, spread = 30f, fireRateMultiplier = 2f, bulletSpeed = 15f };
        var flow = new Flow();
        CrowdLinks.Registry = registry;
        CrowdLinks.Flow = flow;
        CrowdLinks.Upgrades = flow;
        var player = EngineObject.Instantiate(Template.Find(PlayerTemplate.NAME)!).GetComponent<PlayerBehavior>()!;
        player.playerStats.bullerRange = 24f;
        player.Init();
        player.StartLevel(CharacterType.Humanoid);
        for (int i = 1; i < characters; i++) player.AddCharacter(registry.GetDefaultCharacter(CharacterType.Humanoid));
        for (int i = 0; i < 12; i++)
        {
            var go = new GameObject("Target") { layer = Layers.Obstacle };
            go.transform.position = new Vector3(-6f + i, 1f, 60f);
            go.AddComponent<Target>();
            go.AddComponent<BoxCollider>().size = new Vector3(1f, 2f, 1f);
        }
        player.SetIsMovingForward(true);
        player.StartShooting();
        var position = Vector3.Zero;
        void Frame()
        {
            position.Z += 0.1f;
            position.X = MathF.Sin(position.Z * 0.3f);
            player.UpdatePosition(position);
            host.Step();
        }
        // Long enough for the bullet pools to reach the size the volley rate needs.
        for (int i = 0; i < 900; i++) Frame();
        var (micros, bytes) = FrameTimer.Measure(frames, Frame);
        int bullets = BulletPools.Find(BulletPools.POOL_PREFIX + BulletTemplates.PELLET)?.ActiveCount ?? 0;
        return (micros, bytes, bullets, Physics.PairCount);
    }
}
