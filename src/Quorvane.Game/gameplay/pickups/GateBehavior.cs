namespace Quorvane;

/// <summary>A gate across part of the road. Its effect on the crowd comes with the gates' own work.</summary>
public class GateBehavior : LevelObject, IPickableGameplayElement
{
    public GateType GateType { get; private set; }
    public bool CanBePickedUp { get; set; } = true;
    public float PosZ => transform.position.Z;

    public event IPickableGameplayElement.PickedUp? OnPickedUp;

    public override void Init(AbstractLevelData data)
    {
        if (data is not GateLevelData gate)
        {
            Log.Error($"You are trying to init {GetType().Name} with the wrong data!");
            return;
        }
        base.Init(data);
        GateType = gate.gateType;
        CanBePickedUp = true;
    }

    /// <summary>Tells the row this gate was taken.</summary>
    internal void RaisePickedUp() => OnPickedUp?.Invoke(this);
}
