/*
 * Slides an object along -z in FixedUpdate at a speed pushed in from outside. RegisterMovement
 * puts it on MovementManager's list, which sets the speed from the current mode; RemoveMover takes
 * it off again.
 */
namespace Quorvane;

/// <summary>A level object that can slide toward the crowd along -z while the mode says so.</summary>
public abstract class OppositeMover : Behaviour
{
    public FloatToggle speedMultiplier = new(false, 1f);
    protected bool isMoving;
    protected float moveSpeed;

    public bool IsMoving => isMoving;
    public float MoveSpeed => moveSpeed;

    public virtual void SetMoveSpeed(bool isMoving, float moveSpeed)
    {
        this.isMoving = isMoving;
        this.moveSpeed = moveSpeed;
    }

    public virtual void RegisterMovement() => MovementManager.RegisterOppositeMover(this);

    public virtual void RemoveMover() => MovementManager.RemoveOppositeMover(this);

    protected override void FixedUpdate()
    {
        if (!CrowdLinks.IsGameplayActive || !isMoving) return;
        // With a speed of 5, an enabled multiplier of 2 and a step of 0.02, z drops by 0.2.
        float speed = speedMultiplier.Enabled ? moveSpeed * speedMultiplier.Value : moveSpeed;
        transform.position += new Vector3(0f, 0f, -speed * Time.fixedDeltaTime);
    }
}
