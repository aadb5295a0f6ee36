namespace Quorvane;

/// <summary>Sits on an enemy's animated model: an animation event on it fires the enemy's gun.</summary>
public sealed class EnemyAnimationCallbackHandler : Behaviour
{
    private EnemyBehavior? enemy;

    public EnemyBehavior? Enemy => enemy;

    public void Init(EnemyBehavior enemy) => this.enemy = enemy;

    /// <summary>The hook of a clip's shot event; a shot here comes on top of the enemy's own rhythm.</summary>
    public void OnGunShot() => enemy?.Shoot();
}
