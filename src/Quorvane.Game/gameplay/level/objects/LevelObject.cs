namespace Quorvane;

/// <summary>
/// What every placed level object does with its record: move with the mode, stand where the record
/// says, and switch off (back to its pool) when cleared.
/// </summary>
public abstract class LevelObject : OppositeMover, ILevelInitable, IClearable
{
    public virtual void Init(AbstractLevelData data)
    {
        if (data is null)
        {
            Log.Error($"You are trying to init {GetType().Name} with the wrong data!");
            return;
        }
        RegisterMovement();
        transform.position = data.position;
    }

    public virtual void Clear()
    {
        RemoveMover();
        if (Exists(gameObject)) gameObject.SetActive(false);
    }

    protected override void OnDestroy() => RemoveMover();
}
