/*
 * Gives the attribution hub its own settings file, found by this type's name.
 */
using Tarnwick.Core;

namespace Tarnwick.MMP;

public sealed class TWMMPSettings : TWModuleSettings;
