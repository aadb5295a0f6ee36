/*
 * Carries provider and format to listeners of loaded, displayed and closed events.
 */
namespace Quorvane;

public delegate void AdsEventsCallback(AdProvider provider, AdType type);
