/*
 * Decides whether a parent's success starts the module: DEFAULT children are started, MANUAL ones
 * are skipped.
 */
namespace Tarnwick.Core;

public enum InitializationMode
{
    MANUAL = 0,
    DEFAULT = 1,
}
