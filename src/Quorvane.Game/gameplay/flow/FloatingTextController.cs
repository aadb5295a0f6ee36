namespace Quorvane;

/// <summary>Floating texts by kind (damage numbers and the like), each kind pooled from its template.</summary>
public sealed class FloatingTextController : Behaviour
{
    public void Init() { }
}
