namespace Quorvane;

/// <summary>A piece of scenery beside the road. It stands still in every mode.</summary>
public sealed class EnvironmentBehavior : Behaviour, ILevelInitable, IClearable
{
    public void Init(AbstractLevelData data)
    {
        if (data is null)
        {
            Log.Error("You are trying to init EnvironmentBehavior with the wrong data!");
            return;
        }
        transform.position = data.position;
    }

    public void Clear() => gameObject.SetActive(false);
}
