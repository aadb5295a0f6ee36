namespace Quorvane.Engine.Core;

/// <summary>The order <see cref="InsertionSort"/> keeps: whether <c>a</c> goes before <c>b</c>. A struct, so the sort calls it without a delegate.</summary>
public interface IListOrder<T>
{
    bool Before(T a, T b);
}
