namespace Quorvane.Engine.Core;

/// <summary>Something kept in a <see cref="SwapRegistry{T}"/>: it remembers its own slot (-1 when out).</summary>
internal interface ISwapRegistered
{
    int registryIndex { get; set; }
}
