/*
 * Gives the analytics hub its own settings file, found by this type's name.
 */
using Tarnwick.Core;

namespace Tarnwick.Analytics;

public sealed class TWAnalyticsSettings : TWModuleSettings;
