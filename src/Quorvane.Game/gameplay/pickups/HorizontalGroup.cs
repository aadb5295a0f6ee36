namespace Quorvane;

/// <summary>A row of gates and boosters across the road: picking one makes the whole row unpickable.</summary>
public sealed class HorizontalGroup
{
    public const float ROW_TOLERANCE = 0.2f;

    private readonly List<IPickableGameplayElement> pickables = new();
    private readonly float posZ;

    public HorizontalGroup(IPickableGameplayElement gameplayElement)
    {
        posZ = gameplayElement.PosZ;
        Add(gameplayElement);
    }

    public IReadOnlyList<IPickableGameplayElement> Pickables => pickables;
    public float PosZ => posZ;

    public void Add(IPickableGameplayElement gameplayElement)
    {
        pickables.Add(gameplayElement);
        gameplayElement.OnPickedUp += OnPickedUp;
    }

    /// <summary>Takes the element when it lies within the tolerance of the row's first element.</summary>
    public bool TryAdd(IPickableGameplayElement gameplayElement)
    {
        if (MathF.Abs(gameplayElement.PosZ - posZ) >= ROW_TOLERANCE) return false;
        Add(gameplayElement);
        return true;
    }

    public void OnPickedUp(IPickableGameplayElement gameplayElement)
    {
        for (int i = 0; i < pickables.Count; i++)
        {
            pickables[i].CanBePickedUp = false;
            pickables[i].OnPickedUp -= OnPickedUp;
        }
    }

    /// <summary>Lets go of every element without touching them, so pooled elements of later levels stay pickable.</summary>
    public void Unsubscribe()
    {
        for (int i = 0; i < pickables.Count; i++) pickables[i].OnPickedUp -= OnPickedUp;
        pickables.Clear();
    }
}
