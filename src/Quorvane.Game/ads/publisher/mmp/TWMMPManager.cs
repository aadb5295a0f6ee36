/*
 * Groups attribution under the core module; completing at once with success is what lets its child
 * TWAttribution start.
 */
using Tarnwick.Core;

namespace Tarnwick.MMP;

/// <summary>The attribution hub.</summary>
public sealed class TWMMPManager : TWModuleAbstract<TWMMPManager, TWModuleCallbacks, TWMMPSettings>
{
    public override ITWModule? Parent => TWCore.Instance;
    public override string EventName => "MMP";

    protected override void InitializeModule() => CompleteInitialization(true);
}
