namespace Quorvane;

/// <summary>A gate or booster of a row; the crowd may take one element of each row.</summary>
public interface IPickableGameplayElement
{
    delegate void PickedUp(IPickableGameplayElement element);

    bool CanBePickedUp { get; set; }
    float PosZ { get; }

    event PickedUp OnPickedUp;
}
