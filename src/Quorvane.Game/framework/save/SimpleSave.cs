namespace Quorvane;

/// <summary>A save object of one stored value, named "value" in its JSON.</summary>
public abstract class SimpleSave<T> : ISaveObject
{
    public T value = default!;

    public T Value
    {
        get => value;
        set => this.value = value;
    }

    public void Flush() { }

    public override string ToString() => SaveJson.ToJson(this);
}
