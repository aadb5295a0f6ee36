namespace Quorvane;

/// <summary>A healing pick-up that needs no arc: it lies where it is thrown and heals the crowd at the first touch.</summary>
public sealed class HealDropBehaviour : BaseDropBehaviour
{
    public override bool IsPickable(CharacterBehavior character) => true;

    public override void Throw(Vector3 position, AnimationCurve horizontal, AnimationCurve vertical, float time)
        => transform.position = position;

    public override void Drop() { }

    public override void Pick(CharacterBehavior character, bool moveToPlayer)
    {
        if (isPicked) return;
        isPicked = true;
        CompletePick(character);
    }
}
