/*
 * Uses reflection to learn which per-frame callbacks a behaviour type overrides and what execution
 * order it declares, then caches the result by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine.Core;

/// <summary>What a behaviour type overrides, found once per type, so passes call only those who listen.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    public bool HasUpdate { get; private init; }
    public bool HasFixedUpdate { get; private init; }
    public bool HasLateUpdate { get; private init; }
    public int Order { get; private init; }

    /// <summary>
    /// Racing threads may each run Build for one type, but they all receive the single stored
    /// instance.
    /// </summary>
    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, Build);

    private static BehaviourTraits Build(Type type) => new()
    {
        HasUpdate = Overrides(type, "Update"),
        HasFixedUpdate = Overrides(type, "FixedUpdate"),
        HasLateUpdate = Overrides(type, "LateUpdate"),
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(true)?.Order ?? 0,
    };

    private static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // An override's base definition sits in the class that first declared the method, so the
        // declaring types differ; an untouched inherited method yields the same class twice.
        return info is not null && info.GetBaseDefinition().DeclaringType != info.DeclaringType;
    }
}
