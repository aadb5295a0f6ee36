/*
 * Tracks a module's start; COMPLETED covers failure too, so IsInitialized must be read for the
 * result.
 */
namespace Tarnwick.Core;

public enum InitializationStatus
{
    NOT_INITIALIZED = 0,
    IN_PROGRESS = 1,
    COMPLETED = 2,
}
